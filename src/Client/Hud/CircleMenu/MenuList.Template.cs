namespace Zyr.Hud;

public sealed partial class MenuList
{
    private const int SlotCount = 8;
    private const int TitleCount = 3;
    private const int PanelDepth = 10;
    private const int OverTheWorld = 1000;
    private const float CityScale = 0.03f;

    /// <summary>The widest a title may print beside its entry before it is cut short: a title is any text it is sent.</summary>
    private const int TitleRoom = 240;

    /// <summary>A march's words stand on the side of the ring that its entries leave free.</summary>
    private static readonly Vector3 MarchPanelPlace = new(-250, 0, 0);

    /// <summary>
    /// A menu with a panel of its own, sized for the city's or the map's camera. It goes under a root that lies flat on the ground
    /// and is not scaled, on a layer that the camera's <see cref="PointerCamera"/> takes.
    /// </summary>
    public static MenuList Build(IN_WHERE where)
    {
        var view = new MenuList { inWhere = where };
        view.slots = [.. Enumerable.Range(0, SlotCount).Select(index => new Node($"slot{index}"))];
        view.titleList = [.. Enumerable.Range(0, TitleCount).Select(_ => TitleLabel())];
        view.marchLineMenu = MarchLineMenu.Build();
        view.marchLineMenu.Node.LocalPosition = MarchPanelPlace;
        view.content = new Node("content").Add(view.slots).Add([.. view.titleList]).Add(view.marchLineMenu.Node);
        view.Node.LocalScale = new Vector3(where == IN_WHERE.IN_CITY ? CityScale : 1);
        return view.Named("CircleMenu")
            .With(new Panel { Depth = PanelDepth, SortingOrder = OverTheWorld })
            .Holding(view.circle = Ring("menu_ring"), view.circle1 = Ring("menu_ring_inner"), view.content);
    }

    private static Sprite Ring(string sprite) =>
        Kit.Sprite(sprite).Set(ring => (ring.FillDirection, ring.FillAmount) = (FillDirection.Radial, 0));

    private static Label TitleLabel()
    {
        var title = Kit.Caption().Small().Toned(Tone.Gold).Leading().Set(label => label.MaxWidth = TitleRoom).AtDepth(3);
        Kit.Sprite("shade_plate").Fill(title, new Insets(-8, 1, -8, 1)).AtDepth(1);
        Kit.Icon("", 32).Named("ico").Pin(title, Pivot.Left, -20).AtDepth(3);
        return title;
    }
}

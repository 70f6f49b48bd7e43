/*
 * Draws an alliance building on its cell and keeps its status line up to date. Show runs the
 * inherited steps, resets the work signs and calls showName, which sets the labels, badge and
 * plate. While time is left, showName also starts CountDown, which rewrites the status and refits
 * the plate until the time runs out, the building is gone or Hide cancels it. MapAnimElement, the
 * bobbing sign, holds one icon per size, and Play picks among them by name.
 */
namespace Zyr.Map;

/// <summary>An alliance's city, flag or resource tower: its picture, whole or ruined, its name and status, and the work going on.</summary>
public sealed class MapBuildingObj : MapRenderObj
{
    /// <summary>
    /// Despite their names these go to the Y of the labels. The template and Hide use NameZ;
    /// showName puts a city's name at -130 and others at -110, with the status 30 less.
    /// </summary>
    private const float NameZ = -100, CityNameZ = -130, OtherNameZ = -110;
    private const int PlatePadding = 10;

    public MapAnimElement animBuilding = null!, animRepairing = null!;
    public Label lblName = null!, lblStatusName = null!;

    /// <summary>The name and the status under it lie on one plate, as the castles' names do.</summary>
    public Sprite namePlate = null!;
    public Sprite icoFlag = null!;
    public MapBadge badge = null!;
    public Sprite flagSprite = null!;
    public Picture towerSickle = null!;
    public Node sideEffect = null!;
    public Node flags = null!;

    private AllianceBuildingVO Building => vo.building!;

    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        if (!vo.IsView && !vo.HaveDragonView)
            flagSprite.SetActive(false);
        // Both signs go off first, because showName starts a sign only when it finds it inactive;
        // one left on would keep the size chosen for the earlier record.
        animBuilding.SetActive(false);
        animRepairing.SetActive(false);
        if (vo.building is null)
            return;
        showName();
        sideEffect.SetActive(Building.IsSameAlliance && (Building.IsCity || Building.IsTower));
    }

    public void showName()
    {
        lblName.SetActive(true);
        badge.SetActive(true);
        icoFlag.SetActive(false);
        flags.SetActive(Building is { IsCity: true, IsDamaged: false, IsFinished: true });
        MapKit.Paint(lblName, vo.IsSameAlliance);
        MapKit.Paint(lblStatusName, vo.IsSameAlliance);

        switch (Building.CurrentStatus)
        {
            // The when clause covers both statuses, so a direct call of showName leaves a running
            // sign alone.
            case AllianceBuildingStatus.BUILDING or AllianceBuildingStatus.REPAIRING when !animBuilding.Node.ActiveSelf:
                animBuilding.Play(Building.IsCity ? MapAnimElement.Big : Building.IsTower ? MapAnimElement.Middle : MapAnimElement.Normal);
                break;
            // In spite of its name, animRepairing is the sign of an attack; repairs share
            // animBuilding with construction.
            case AllianceBuildingStatus.BE_ATTACK when !animRepairing.Node.ActiveSelf:
                animRepairing.Play(Building.IsCity ? MapAnimElement.Big : MapAnimElement.Normal);
                break;
        }

        // The text comes first, since the status line, the badge and the plate are all placed by
        // the width of the name.
        lblName.Text = Utils.AddBrackets(vo.alliance_tag, Building.buildingName);
        ShowStatus();
        // The old timer is cancelled before a new one starts, so repeated calls do not leave
        // several running.
        Cancel(CountDown);
        if (Building.FormatStatusTime.Length > 0 && Building.leftTime >= 1)
            Every(1, 1, CountDown);
        lblName.Node.Y = Building.IsCity ? CityNameZ : OtherNameZ;
        lblStatusName.Node.Y = lblName.Node.Y - 30;
        badge.SetBadge(new AllianceBadgeVO(vo.alliance_icon));
        badge.Node.X = -lblName.Width / 2 - 30;
        badge.Node.Y = lblName.Node.Y;
        AllianceTerritoryProxy.Instance.SetTowerSickle(towerSickle, Building);
        LayOutPlate();
    }

    /// <summary>The status, and while the building is being built, repaired or burnt, the time that the work has left.</summary>
    private void ShowStatus()
    {
        // With leftTime below 1 the time is left out. The shift at the end lines up the right
        // edges: a name 120 wide ends at 60, and a status 80 wide moved to X 20 ends at 20 + 40 =
        // 60.
        var time = Building.leftTime >= 1 ? Building.FormatStatusTime : "";
        lblStatusName.Text = time.Length > 0 ? $"{Building.statusDesc} {time}" : Building.statusDesc;
        // Both lines are read from the right, where they start together.
        lblStatusName.Node.X = (lblName.Width - lblStatusName.Width) * 0.5f;
    }

    private void CountDown()
    {
        // On the last tick the timer is cancelled but the rest still runs, so the time drops out
        // of the text and the plate is fitted again. Without a building there is nothing to write,
        // hence the second test.
        if (vo.building is null || Building.leftTime < 1)
            Cancel(CountDown);
        if (vo.building is null)
            return;
        ShowStatus();
        LayOutPlate();
    }

    /// <summary>The plate spans the name and, when there is one, the status under it.</summary>
    private void LayOutPlate()
    {
        var words = Box(lblName);
        if (lblStatusName.Text.Length > 0)
            words = words.Union(Box(lblStatusName));
        // Padding goes to the width alone: words 120 wide and 54 high get a plate of 140 by 54,
        // with fractions cut off.
        namePlate.SetSize((int)words.Width + 2 * PlatePadding, (int)words.Height);
        namePlate.Node.LocalPosition = new Vector3(words.Centre, 0);
        namePlate.SetActive(true);

        static Rect Box(Label line) => Rect.Around(new Vector2(line.Node.X, line.Node.Y), new Vector2(line.Width, line.Height));
    }

    public override void Hide()
    {
        base.Hide();
        // The timer must not outlive the showing: CountDown ends in LayOutPlate, which turns the
        // plate on again.
        Cancel(CountDown);
        lblName.Node.Y = NameZ;
        lblName.SetActive(false);
        namePlate.SetActive(false);
        lblStatusName.Text = "";
        sideEffect.SetActive(false);
        badge.SetActive(false);
        flags.SetActive(false);
    }

    protected override void LayoutWithMove()
    {
        var (side, x) = vo.building switch
        {
            { IsCity: true } => (400f, 6f),
            { IsTower: true } => (280f, -10f),
            _ => (300f, -10f),
        };
        Lay(side, side, x, 0.2f);
    }

    protected override void DisplayPath() =>
        tilePath = vo.building is { } building ? AllianceTerritoryProxy.Instance.GetBuildingIco(building) : "";

    protected override void DisplayTexture()
    {
        // DisplayPath gives an empty path when there is no building; the quad is then cleared
        // instead of looking up a texture by that path.
        if (tilePath.Length == 0)
            tile.Texture = null;
        else
            base.DisplayTexture();
    }

    [Template(MapCache.Folder + "buildingTile")]
    private static Node Template(MapBuildingObj view) => Kit.Group(
        view.sideEffect = MapKit.Decal("Textures/Map/map_king_safety", MapQueues.Objects - 1).Set(ring => ring.Size = new Vector2(460)).Hidden(),
        view.tile = MapKit.Quad().With(new CityTeleportAnimation()),
        view.flags = MapKit.Decal("Textures/Map/map_city/deco/banners", MapQueues.Objects + 1).Placed(-40, 1, 90).Hidden(),
        MapKit.Marks(
            view.namePlate = Kit.Sprite("shade_plate", 0, 0).Hidden(),
            view.animBuilding = MapAnimElement.Build("alliance_building").At(0, 40).Hidden(),
            view.animRepairing = MapAnimElement.Build("alliance_destory").At(0, 40).Hidden(),
            view.lblName = MapKit.NameLine().At(0, NameZ).Hidden(),
            view.lblStatusName = MapKit.NameLine().Small().At(0, NameZ - 30),
            view.icoFlag = Kit.Icon("common_red_point", 18).Hidden(),
            view.badge = MapKit.Badge(40).Hidden(),
            view.flagSprite = Kit.Icon("map_alliance_site_tag", 36).At(70, 40).Hidden(),
            view.towerSickle = Kit.Picture(44, 44).Set(sickle => sickle.Texture = Resources.RequireTexture("Textures/alliancecity/sickle"))
                .At(60, -20).Hidden()));
}

/// <summary>A sign of work on a building that bobs above it, in one of three sizes.</summary>
public sealed class MapAnimElement : Component
{
    public const string Normal = "normal", Middle = "middle", Big = "big";

    private static readonly (string Name, int Side)[] Variants = [(Normal, 44), (Middle, 56), (Big, 72)];

    private const float BobSeconds = 1.2f, BobHeight = 6;

    public void Play(string variant)
    {
        // The variant is matched against the names that Build gave the icons; one that is not
        // among them leaves them all hidden.
        Node.SetActive(true);
        foreach (var child in Node.Children)
            child.SetActive(child.Name == variant);
    }

    protected override void Update()
    {
        // The sine runs from -1 to 1, so the rise goes between 0 and 12 once in 1.2 seconds: at
        // 0.3 seconds it is 6 * 2 = 12, at 0.9 it is 0. It is written to the icons and not to the
        // node, which keeps the place its owner gave it.
        var rise = BobHeight * (1 + MathF.Sin((float)Time.Now * MathF.Tau / BobSeconds));
        foreach (var child in Node.Children)
            child.Y = rise;
    }

    internal static MapAnimElement Build(string icon)
    {
        var element = new MapAnimElement();
        foreach (var (name, side) in Variants)
            element.Node.Add(Kit.Icon(icon, side).Named(name).Hidden());
        return element;
    }
}

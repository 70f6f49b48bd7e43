namespace Zyr.City;

/// <summary>The templates of the flags that float over the city.</summary>
public sealed class CityFlag
{
    private const int IconSide = 38;

    public readonly Template<CollectionFlag> foodPrefab = Store("ico_food"), woodPrefab = Store("ico_wood");
    public readonly Template<CollectionFlag> stonePrefab = Store("ico_stone"), oreFlag = Store("ico_ore");
    public readonly Template<CollectionFlag> trapFlag = Ready("flag_trap"), hospitalFlag = Ready("flag_healed");

    public readonly Template<CollectionFlag> troopFlag = Flag<CollectionFlag>(
        _ => Bubble("flag_blue", Kit.Icon("flag_troops", IconSide)), marker: "CollectTroopsButton");

    public readonly Template<CollectionFlag> equipFlag = Flag<CollectionFlag>(
        view => Bubble("flag_blue", view.texture = Kit.Picture(42, 42)));

    public readonly Template<CollectionFlag> helpFlag = Flag<CollectionFlag>(view =>
    {
        view.isHelp = true;
        return Bubble("flag_purple", Kit.Icon("flag_help", IconSide));
    });

    public readonly Template<CollectionFlag> freeFlag = Flag<FreeCollection>(FreeLook, marker: "FreeBuild");

    /// <summary>The cave's free attacks wear the free finish's flag, but are not what a tutorial's free finish points at.</summary>
    public readonly Template<CollectionFlag> freeGameFlag = Flag<FreeCollection>(FreeLook);

    public readonly Template<CollectionFlag> castleFireFlag = Flag<CastleFireFlag>(view =>
    {
        PointerListener.On(view).Clicked += _ => CastleFireFlag.OnClickCastleFire();
        view.fire = Kit.Area(0, 0, [.. Enumerable.Range(0, CastleFireFlag.FIRE_COUNT).Reverse().Select(Flame)]);
        return Kit.Group(view.fire, Gauge(view, "flag_fire"));
    });

    public readonly Template<CollectionFlag> peddlerFlag = Flag<CollectionFlag>(view =>
    {
        view.isPeddler = true;
        var tip = Kit.Sprite("flag_sign").Named("tip").Holding(Kit.Text(I18n.T("tip.market.beginner")).Small().Fit(164).At(0, 16));
        return Kit.Group(
            tip, Kit.Text().Small().Toned(Tone.Good).Named("time").At(0, -8),
            Bubble("flag_red", Kit.Icon("flag_peddler", IconSide)).Named("icon"));
    });

    private static Node FreeLook(FreeCollection view) => Bubble("flag_green", view.free = Kit.Caption().Small().Fit(50));

    /// <summary>Null for a type from which nothing is collected.</summary>
    public Template<CollectionFlag>? OfBuilding(int type) => type switch
    {
        BuildingConstants.CASTLE => castleFireFlag,
        BuildingConstants.WALLS => trapFlag,
        >= BuildingConstants.BARRACKS and <= BuildingConstants.CHARIOT => troopFlag,
        BuildingConstants.BLACKSMITH => equipFlag,
        BuildingConstants.HOSPITAL => hospitalFlag,
        BuildingConstants.FARM => foodPrefab,
        BuildingConstants.LOGGINGCAMP => woodPrefab,
        BuildingConstants.QUARRY => stonePrefab,
        BuildingConstants.MINE => oreFlag,
        _ => null,
    };

    /// <summary>A round plate with a point beneath, centred on what it shows.</summary>
    internal static Node Bubble(string plate, params ReadOnlySpan<Node> face) => Kit.Group(Kit.Sprite(plate).At(0, -6)).Add(face);

    internal static Node Bobbing(Node look) => Kit.Group(look.With(new PositionTween
    {
        To = new Vector3(0, 6, 0),
        Duration = 0.9f,
        Easing = Ease.SineInOut,
        Style = TweenStyle.PingPong,
        Enabled = true,
    }));

    private static Template<CollectionFlag> Store(string icon) => Flag<CollectionFlag>(view => Gauge(view, icon));

    private static Template<CollectionFlag> Ready(string icon) => Flag<CollectionFlag>(_ => Bubble("flag_blue", Kit.Icon(icon, IconSide)));

    private static Node Gauge(CollectionFlag view, string icon)
    {
        var ring = Kit.Sprite("flag_gauge");
        return Bubble("flag_navy", ring.With(view.circle = new CircleProgress(ring)), Kit.Icon(icon, IconSide - 2));
    }

    /// <summary>The first flame is the middle one; the others stand to its left and right in turn.</summary>
    /// <summary>The fire's flames stand as one blaze: the tallest in the middle, each pair beside it smaller, lower and overlapping it.</summary>
    private static Node Flame(int index)
    {
        var rank = (index + 1) / 2;
        var side = 64 - 10 * rank;
        return Kit.Sprite("flag_blaze", side, side).Named($"{index}").At((index % 2 == 0 ? 20 : -20) * rank, -58 + 7 * rank);
    }

    private static Template<CollectionFlag> Flag<T>(Func<T, Node> look, string? marker = null) where T : CollectionFlag, new() => new(() =>
    {
        var view = new T();
        view.With(view.Collider);
        // The body is a panel of its own, so that it can step back alone when the HUD stands over it.
        view.body = Bobbing(look(view)).With(new Panel { SortingOrder = CityOrder.Overlay });
        view.Holding(view.body).Named(typeof(T).Name).Node.LocalScale = new Vector3(CityKit.LabelScale);
        return marker is null ? view : view.With(new TutorialHighlightTargetMarker { ID = marker });
    });
}

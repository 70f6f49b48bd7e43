using static Zyr.City.CityKit;

namespace Zyr.Army;

/// <summary>
/// The army on the drill ground: a squad of figures for each class, growing a rank for every 200 units in the city. New figures march
/// in to their places with a trail of dust, and then drill.
/// </summary>
public sealed class DrillgroundsTroops : Component
{
    public const int ARMORED_ROW_MAX = 6, ARCHER_ROW_MAX = 9, CAVALRY_ROW_MAX = 6, CHARIOT_ROW_MAX = 3;

    /// <summary>Units for each further rank.</summary>
    public const int UnitsPerRank = 200;

    /// <summary>From the tables' units to pixels of the city's picture.</summary>
    private const float Scale = 0.36f;

    private const float MarchSeconds = 1.6f, TrailDelay = 0.6f, TrailEnd = 0.2f;

    public static readonly Vector2[] ARMORED_POS =
    [
        new(7.6f, -5.5f), new(-15.8f, -15), new(-39.2f, -24.5f), new(39.9f, -22.6f), new(16.5f, -32.1f), new(-6.9f, -41.6f),
        new(71.9f, -38.4f), new(48.5f, -47.9f), new(25.1f, -57.4f), new(134.1f, -70), new(111.1f, -79.5f), new(87.1f, -89),
        new(166.4f, -87), new(142.4f, -96.5f), new(119.4f, -106), new(199.1f, -102), new(175.1f, -111.5f), new(152.1f, -121),
    ];

    public static readonly Vector2[] ARCHER_POS =
    [
        new(202, -91), new(177, -103), new(152, -116), new(231, -104), new(206, -116), new(181, -129), new(258, -119), new(233, -131),
        new(208, -143), new(317, -148), new(292, -160), new(267, -173), new(346, -161), new(321, -173), new(296, -186), new(373, -176),
        new(348, -188), new(323, -200), new(88, -155), new(63, -167), new(38, -179), new(116, -168), new(91, -180), new(66, -192),
        new(144, -182), new(119, -195), new(94, -207),
    ];

    public static readonly Vector2[] CAVALRY_POS =
    [
        new(-9.5f, -4.4f), new(-43.2f, -21.8f), new(-76.9f, -39.2f), new(43.1f, -30.3f), new(9.4f, -47.7f), new(-24.3f, -65.1f),
        new(95.7f, -56.4f), new(62, -73.8f), new(28.3f, -91.2f), new(-146.9f, -73.5f), new(-180.6f, -90.9f), new(-214.3f, -108.3f),
        new(-94.3f, -99.4f), new(-128, -116.8f), new(-161.7f, -134.2f), new(-41.7f, -125.5f), new(-75.4f, -142.9f), new(-109.1f, -160.3f),
    ];

    public static readonly Vector2[] CHARIOT_POS = [new(-11.4f, -5.7f), new(-93.15f, -46.7f), new(-174.9f, -87.7f)];

    /// <summary>Where the squads stand as a whole, so that the tables' middle falls on the middle of the ground.</summary>
    private static readonly Vector2 TablesCentre = new(40, -70);

    /// <summary>Where a figure sets out from, before its place; the squads come in from the ground's far corner.</summary>
    private static readonly Vector2 MarchFrom = new(-60, 30);

    private readonly Squad[] squads =
    [
        new(TroopTypeConstants.BARRACKS, "infantry", ARMORED_POS, ARMORED_ROW_MAX, 3),
        new(TroopTypeConstants.RANGE, "archer", ARCHER_POS, ARCHER_ROW_MAX, 3),
        new(TroopTypeConstants.STABLES, "rider", CAVALRY_POS, CAVALRY_ROW_MAX, 3),
        new(TroopTypeConstants.CHARIOT, "chariot", CHARIOT_POS, CHARIOT_ROW_MAX, 1),
    ];

    public Node armoredGroup => squads[0].Group;
    public Node archerGroup => squads[1].Group;
    public Node cavalryGroup => squads[2].Group;
    public Node chariotGroup => squads[3].Group;

    public List<TroopVO> troops = [];

    public static DrillgroundsTroops Create()
    {
        var drill = new DrillgroundsTroops();
        foreach (var squad in drill.squads)
            drill.Node.Add(squad.Group);
        return drill;
    }

    /// <summary>How many figures a class shows for its units in the city: a rank of three, or one chariot, for each 200 begun.</summary>
    public static int FiguresFor(int units, int rowMax, int perRank) => units <= 0 ? 0 : Math.Min(units / UnitsPerRank + 1, rowMax) * perRank;

    public void delayUpdateTroops()
    {
        Cancel(updateTroops);
        After(0.88f, updateTroops);
    }

    public void updateTroops()
    {
        troops = CityProxy.Instance.City.troops.FindAll(troop => troop.count > 0);
        foreach (var (index, squad) in squads.Index())
        {
            if (index == 0)
                Refresh(squad);
            else
                After(0.3f * index, () => Refresh(squad));
        }
    }

    protected override void Start() => delayUpdateTroops();

    private void Refresh(Squad squad)
    {
        var units = troops.Where(troop => troop.TroopType == squad.Class).Sum(troop => troop.count);
        foreach (var trail in squad.Group.GetAllInChildren<WorldSprite>().Where(sprite => sprite.Node.Name == "trail"))
            trail.Node.SetActive(false);
        if (units == squad.PreCount)
            return;
        squad.PreCount = units;
        var wanted = FiguresFor(units, squad.RowMax, squad.PerRank);
        var standing = squad.Group.Children.Count;
        for (var index = standing; index < wanted; index++)
            squad.Group.Add(NewFigure(squad, index));
        while (squad.Group.Children.Count > wanted)
            squad.Group.Children[^1].DestroyNow();

        // When the squad grew, those who stood there already blink in with the newcomers.
        if (wanted >= standing)
        {
            foreach (var figure in squad.Group.Children.Take(standing))
                figure.GetInChildren<FadeIn>()?.Restart();
        }
    }

    private Node NewFigure(Squad squad, int index)
    {
        var place = (squad.Places[index] - TablesCentre) * Scale;
        var puppet = Person(squad.Figure);
        puppet.Phase = index * 0.13f % 1;
        puppet.Face(new Vector3(1, 0, -0.5f));
        var trail = Picture("Textures/City/Effects/puff").Named("trail").Set(dust => dust.Tint = Color.FromRgb(0xC8B088, 0.7f)).Hidden();
        var marcher = Kit.Group(puppet.Node, trail.Node);
        var march = marcher.Attach(new PositionTween { From = Pixels(MarchFrom.X, MarchFrom.Y), To = Vector3.Zero, Duration = MarchSeconds });
        march.Finished += () => onPositionTweenFinished(trail.Node, puppet);
        puppet.Play(FigureSheet.Walking);
        march.Restart();
        marcher.Attach(new FadeIn { Duration = MarchSeconds / 2 }).Restart();
        After(TrailDelay, () => trail.Node.SetActive(Node.ActiveInHierarchy && !march.Node.IsDestroyed));
        return Kit.Group(marcher).Placed(Pixels(place.X, place.Y)).Named($"{squad.Figure}{index}");
    }

    /// <summary>At its place the dust settles and the figure drills.</summary>
    private void onPositionTweenFinished(Node trail, Puppet puppet)
    {
        if (!Node.ActiveInHierarchy)
            return;
        After(TrailEnd, () => trail.SetActive(false));
        puppet.Play(FigureSheet.Attacking);
    }

    /// <summary>Fades a figure in, its dust apart.</summary>
    private sealed class FadeIn() : TweenPlayer<float>(0, 1)
    {
        protected override void Apply(float amount)
        {
            var alpha = From + (To - From) * amount;
            foreach (var picture in Node.GetAllInChildren<PictureRenderer>().Where(picture => picture.Node.Name != "trail"))
                picture.Tint = picture.Tint with { A = alpha };
        }
    }

    private sealed class Squad(int troopClass, string figure, Vector2[] places, int rowMax, int perRank)
    {
        public int Class { get; } = troopClass;
        public string Figure { get; } = figure;
        public Vector2[] Places { get; } = places;
        public int RowMax { get; } = rowMax;
        public int PerRank { get; } = perRank;
        public Node Group { get; } = new(figure);
        public int PreCount { get; set; }
    }
}

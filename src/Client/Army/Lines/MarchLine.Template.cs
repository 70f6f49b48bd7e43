namespace Zyr.Army;

/// <summary>
/// The march line as it is laid on the map: the line itself, and the figures of every kind of march, of which code shows one.
/// The figures stand in a model whose unit is a man's length; it is scaled up to the map and turned towards the target.
/// </summary>
public static class MarchLineTemplate
{
    public const string Id = "Map/MarchLine";
    public const string ThroneEffect = "throne_troop_effect";
    public const string LinePicture = "Textures/March/line";
    public const string AuraPicture = "Textures/March/throne_aura";

    /// <summary>Map units to a man's length.</summary>
    public const float FigureScale = 24;

    /// <summary>How much more room than their length the figures of a column leave between them.</summary>
    public const float ColumnSpread = 1.7f;

    public const float SoldierHeight = 2;
    public const float BoxDepth = 2.6f;

    private const float BoxWidth = 3;

    /// <summary>The men of each kind's figure, side by side, and where each kind fights around the target.</summary>
    private static readonly Dictionary<string, (string Figure, float[] Abreast, Vector3[] Places)> Kinds = new()
    {
        [MarchLine.TROOP_NAME_ARMOREDS] = ("infantry", [-0.75f, 0, 0.75f], Arc(3.4f, 4, 70)),
        [MarchLine.TROOP_NAME_HORSE] = ("rider", [-0.6f, 0.6f], [new(-4.2f, 0, -1.2f), new(4.2f, 0, -1.2f)]),
        [MarchLine.TROOP_NAME_ARCHERS] = ("archer", [-0.75f, 0, 0.75f], Arc(5, 3, 44)),
        [MarchLine.TROOP_NAME_CHARIOT] = ("chariot", [0], [new(0, 0, -6.4f)]),
    };

    private static readonly Dictionary<string, Template> Squads =
        Kinds.ToDictionary(kind => kind.Key, kind => new Template(() => Squad(kind.Key)));

    private static readonly Dictionary<string, Template> Men =
        Kinds.ToDictionary(kind => kind.Key, kind => new Template(() => Man(kind.Value.Figure, 0)));

    [Template(Id)]
    private static Node Template(MarchLine view)
    {
        view.line = new LineStrip
        {
            Texture = Resources.RequireTexture(LinePicture),
            RenderQueue = MarchLine.LineRenderQueue,
        };
        var root = new Node("MarchLine");
        root.Add(view.line.Node.Named("line"));
        view.imageGroup = new Node("imageGroup");
        view.obj3d = new Node("obj3d") { LocalScale = new Vector3(FigureScale) };
        view.box = view.obj3d.Attach(new BoxCollider { Size = new Vector3(BoxWidth, 1, BoxDepth) });
        view.obj3d.Attach(new FigureTap { line = view });
        view.army = Walking(view);
        view.attackArmy = Fighting(view).Hidden();
        view.obj3d.Add(view.army, view.attackArmy);
        root.Add(view.imageGroup.Add(view.obj3d));
        return root;
    }

    private static Node Walking(MarchLine view)
    {
        view.soldiersArmoreds = Squads[MarchLine.TROOP_NAME_ARMOREDS].Build();
        view.soldiersHorses = Squads[MarchLine.TROOP_NAME_HORSE].Build();
        view.soldiersArchers = Squads[MarchLine.TROOP_NAME_ARCHERS].Build();
        view.soldiersChariots = Squads[MarchLine.TROOP_NAME_CHARIOT].Build();
        view.soldierWalkingGroup = new Node("soldierWalkingGroup")
            .Add(view.soldiersArmoreds, view.soldiersHorses, view.soldiersArchers, view.soldiersChariots);
        view.heroWalkingGroup = new Node("heroWalkingGroup").Add(Man("lord_male", 0).Named("male"), Man("lord_female", 0).Named("female"));
        view.spyWalkingGroup = new Node("spyWalkingGroup").Add(Man("scout", 0));
        view.gatherWalkingGroup = new Node("gatherWalkingGroup").Add(Man("gatherer", 0));
        view.tradeWalkingGroup = new Node("tradeWalkingGroup").Add(Man("trader", 0));
        view.dragon = new Node("dragon");
        view.dragonWalkingGroup = new Node("dragonWalkingGroup") { LocalPosition = new(2.6f, 4, -0.6f) }.Add(view.dragon);
        return new Node("army").Add(
            view.soldierWalkingGroup, view.heroWalkingGroup, view.spyWalkingGroup, view.gatherWalkingGroup, view.tradeWalkingGroup,
            view.dragonWalkingGroup);
    }

    private static Node Fighting(MarchLine view)
    {
        view.soldierAttackingGroup = new Node("soldierAttackingGroup");
        foreach (var (kind, (_, _, places)) in Kinds)
        {
            var rank = new Node(kind);
            for (var i = 0; i < places.Length; i++)
                rank.Add(new Node($"{i}") { LocalPosition = places[i] with { Y = 1.3f } });
            view.soldierAttackingGroup.Add(rank);
        }

        view.heroAttackingGroup = new Node("heroAttackingGroup") { LocalPosition = new(0, 1.3f, -3.2f) };
        view.dragonAttackingGroup = new Node("dragonAttackingGroup") { LocalPosition = new(2.4f, 4, -2.4f) }.Hidden();
        return new Node("attackArmy").Add(view.soldierAttackingGroup, view.heroAttackingGroup, view.dragonAttackingGroup);
    }

    /// <summary>The men of one figure of a column, side by side; the king's also stand in a glow.</summary>
    private static Node Squad(string kind)
    {
        var (figure, abreast, _) = Kinds[kind];
        var squad = new Node(kind);
        for (var i = 0; i < abreast.Length; i++)
        {
            var man = Men[kind].Build();
            man.LocalPosition = new Vector3(abreast[i], 0, 0.35f * (i % 2));
            man.GetInChildren<Puppet>()!.Phase = 0.37f * i;
            squad.Add(man);
        }

        return squad;
    }

    private static Node Man(string figure, float phase)
    {
        var puppet = Puppet.OnGround(figure, Puppet.MarchUnitsPerPixel);
        (puppet.TurnsWithParent, puppet.Phase, puppet.Sprite.RenderQueue) = (true, phase, MarchLine.LineRenderQueue + 1);
        var aura = new GroundQuad { Texture = Resources.RequireTexture(AuraPicture), RenderQueue = MarchLine.LineRenderQueue, Size = new(1.6f, 1.6f) };
        return new Node(figure).Add(puppet.Node, aura.Node.Named(ThroneEffect).Hidden());
    }

    /// <summary>Places on the near side of the target, spread over an arc of so many degrees.</summary>
    private static Vector3[] Arc(float radius, int count, float degrees) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var angle = float.DegreesToRadians(-degrees / 2 + degrees * i / Math.Max(1, count - 1));
            return new Vector3(radius * MathF.Sin(angle), 0, -radius * MathF.Cos(angle));
        }),
    ];
}

/// <summary>Passes a tap on the figures, where the collider moves with them, to their line.</summary>
public sealed class FigureTap : Component, IClickHandler
{
    public MarchLine line = null!;

    public void OnClick() => line.OnClick();
}

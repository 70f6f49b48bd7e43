namespace Zyr.Map;

/// <summary>The pieces that the map's templates share. On the map x runs right, z runs up the screen and y only sorts.</summary>
public static class MapKit
{
    /// <summary>Colliders on this layer are pressed like widgets, and keep the finger from the ground.</summary>
    public const int PressableLayer = 10;

    /// <summary>The layer of the cells and all they hold; its colliders answer the map's own tap test.</summary>
    public const int TerrainLayer = 11;

    // The widest a name over the map may be: some half as much again as a cell.
    private const int NameRoom = 300;

    public static readonly Vector2 CellSize = new(173.2f, 200);

    private static readonly Color OwnText = Color.FromRgb(0xD38D12), OwnOutline = Color.FromRgb(0x061B12);
    private static readonly Color OtherText = Color.FromRgb(0x8FAFC1), OtherOutline = Color.FromRgb(0x071B27);

    /// <summary>A picture lying on the ground, one unit square: its node's x and z scale are its size.</summary>
    public static GroundQuad Quad(int queue = MapQueues.Objects, string? picture = null) =>
        new() { RenderQueue = queue, Texture = picture is null ? null : Resources.RequireTexture(picture) };

    /// <summary>A picture lying on the ground at the size it was painted.</summary>
    public static GroundQuad Decal(string picture, int queue) =>
        Quad(queue, picture).Set(quad => quad.Size = quad.Texture?.Size ?? default);

    /// <summary>
    /// A picture of the ground itself, terrain or fog, which the map keeps in blocks with its neighbours, since each fades out over
    /// them: at the size it was painted, or one unit square without a picture.
    /// </summary>
    public static GroundQuad Ground(int queue, string? picture = null) =>
        (picture is null ? Quad(queue) : Decal(picture, queue)).Set(quad => quad.KeptInBlocks = true);

    /// <summary>
    /// Lets widgets lie on the ground, laid out in x and y as on any screen, above the objects and the fog. They are drawn with the
    /// map, not kept as the interface is: a drag moves them on every frame and brings new cells with theirs every few.
    /// </summary>
    public static Node Marks(params ReadOnlySpan<Node> widgets) =>
        Kit.Group(widgets).With(new Panel { RenderQueue = MapQueues.Marks, IsKept = false }).Set(node => node.LocalRotation = Rotation.Flat);

    /// <summary>Whether a panel holds the <see cref="Marks"/> of an object.</summary>
    public static bool IsMarks(Panel panel) => panel.RenderQueue == MapQueues.Marks;

    /// <summary>The medallion of a <see cref="MapDataObj"/>; it goes inside <see cref="Marks"/>.</summary>
    public static Node LevelBadge(out Label level) => Kit.Group(Kit.Sprite("map_level_badge").Named("Sprite"), level = Kit.Caption());

    /// <summary>
    /// A name line over the map, in the colours of its owner's relation to the player. It may run past its cell a little, and a
    /// longer name is cut short.
    /// </summary>
    public static Label NameLine() => Kit.Caption().Set(line => (line.Effect, line.MaxWidth) = (TextEffect.Outline, NameRoom));

    /// <summary>Colours a name line: the player's own in gold, anyone else's in grey-blue.</summary>
    public static void Paint(Label line, bool isOwn) =>
        (line.Color, line.EffectColor) = isOwn ? (OwnText, OwnOutline) : (OtherText, OtherOutline);

    /// <summary>The dot beside a name: own, same alliance, or anyone else.</summary>
    public static string RelationDot(bool isOwn, bool isSameAlliance) =>
        isOwn ? "common_green_p" : isSameAlliance ? "common_blue_point" : "common_red_point";

    /// <summary>An alliance's badge of three layered pictures; it goes inside <see cref="Marks"/>.</summary>
    public static MapBadge Badge(int side = 44) => MapBadge.Build(side);

    public static T Placed<T>(this T part, float x, float y, float z) where T : Component =>
        part.Set(it => it.Node.LocalPosition = new Vector3(x, y, z));
}

/// <summary>The order in which the map is drawn. Within a queue, what is higher or lower on the screen is in front.</summary>
public static class MapQueues
{
    public const int Sea = 2950;
    public const int Terrain = 2990;
    public const int Edges = 3001;
    public const int Selection = 3005;
    public const int Decorations = 3010;
    public const int Objects = 3020;
    public const int Fog = 3100;

    /// <summary>Marches are seen through the fog; their figures are drawn one queue above their lines.</summary>
    public const int MarchLines = 3150;
    public const int Marks = 3200;
    public const int Effects = 3300;
}

namespace Zyr.UI;

/// <summary>Makes the <see cref="Mesh"/> beside it wave like cloth. A vertex's phase is its position in the mesh.</summary>
public class FlagFloat : Component
{
    private const int SheetColumns = 6, SheetRows = 10;

    /// <summary>A flag of a picture on a sheet of cloth that waves down its length, held still along its pole.</summary>
    public static Figure Banner(string picture, Vector2 size)
    {
        var cloth = Mesh.Sheet(size, SheetColumns, SheetRows);
        cloth.Texture = Sprite.Find(picture);
        var waving = new FlagFloat
        {
            direction = FloatDirection.Vertical,
            cols = SheetColumns + 1,
            notMoveEndVerticesCount = SheetColumns + 1,
            useOreginal = true,
            isStop = false,
            scale = 4,
            increaseRate = -1f / SheetRows,
        };
        return new Figure().Holding(cloth.With(waving));
    }

    public float scale = 2;
    public float speed = 2;

    /// <summary>Moves the vertices along x, which a flat view shows, instead of z.</summary>
    public bool useOreginal;
    public FloatDirection direction;

    /// <summary>When false, the cloth waves whatever <see cref="isStop"/> says.</summary>
    public bool notRun = true;

    /// <summary>How many vertices stay put at each end of the list: the pole side.</summary>
    public int notMoveBeginVerticesCount;
    public int notMoveEndVerticesCount = 11;
    public int cols = 11;

    /// <summary>How much the amplitude grows with each row or column.</summary>
    public float increaseRate;

    /// <summary>Counts rows and columns from the other end, and reverses the wave.</summary>
    public bool isClip;

    private Mesh mesh = null!;
    private Vector3[] baseHeight = [];

    public enum FloatDirection { Horizontal, Vertical }

    public bool isStop { get; set; } = true;

    protected override void Start()
    {
        mesh = Node.Get<Mesh>()!;
        baseHeight = [.. mesh.Vertices];
    }

    protected override void Update()
    {
        if (isStop && notRun)
            return;
        for (var i = notMoveBeginVerticesCount; i < baseHeight.Length - notMoveEndVerticesCount; i++)
            mesh.Vertices[i] = Waved(baseHeight[i], isClip ? baseHeight.Length - 1 - i : i);
    }

    private Vector3 Waved(Vector3 rest, int place)
    {
        var (fromPole, along) = direction == FloatDirection.Vertical ? (place / cols, rest.Y) : (place % cols, rest.X);
        var phase = (isClip ? -speed : speed) * Time.Now + along + rest.Z + (useOreginal ? rest.Y : 0);
        var swing = (1 + increaseRate * fromPole) * scale * (float)Math.Sin(phase);
        return rest + swing * (useOreginal ? Vector3.UnitX : Vector3.UnitZ);
    }
}

namespace Zyr.Widgets;

/// <summary>
/// A rectangle of the interface, drawn by the nearest <see cref="Widgets.Panel"/> above it in the order of depth, then of the tree.
/// A plain widget draws nothing and serves as a box for layout.
/// </summary>
public class Widget : Component
{
    private int width = 100;
    private int height = 100;

    /// <summary>The size or the pivot changed.</summary>
    public event Action? Resized;

    public virtual int Width { get => width; set => Resize(value, height); }
    public virtual int Height { get => height; set => Resize(width, value); }

    /// <summary>The point that stands on the node's position. Changing it shifts the rectangle.</summary>
    public Pivot Pivot { get; set { field = value; Resized?.Invoke(); } } = Pivot.Centre;

    public int Depth { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Stored as given, even beyond 0..1. It fades the widgets below this one too.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool Grey { get; set; }

    /// <summary>Light added to (or, below zero, taken from) a picture.</summary>
    public float Glow { get; set; }

    /// <summary>Never drawn mirrored, whatever its own and its parents' scales: for text, icons and portraits.</summary>
    public bool Upright { get; set; }

    public Panel? Panel => Node.GetInParents<Panel>();

    public Rect LocalBounds => new(-Width * Pivot.Fraction().X, -Height * Pivot.Fraction().Y, Width, Height);

    public Vector3 WorldCentre => WorldPoint(Pivot.Centre);

    public bool IsMirrored => Node.WorldScale is var scale && scale.X * scale.Y < 0;

    protected bool IsWatched => Resized is not null;

    public Vector3 WorldPoint(Pivot point) => Node.ToWorld(new Vector3(LocalBounds.PointAt(point), 0));

    public virtual void SetSize(int newWidth, int newHeight) => Resize(newWidth, newHeight);

    /// <summary>Gives the node a collider that follows this rectangle.</summary>
    public BoxCollider AddCollider()
    {
        var collider = Node.GetOrAttach<BoxCollider>();
        Follow(() => (collider.Centre, collider.Size) = (new Vector3(LocalBounds.Centre, 0), new Vector3(Width, Height, 0)));
        return collider;
    }

    /// <summary>Runs a piece of layout now and after every change of this rectangle.</summary>
    public void Follow(Action layout)
    {
        layout();
        Resized += layout;
    }

    /// <summary>The canvas is set to the node's plane; the tint already holds the alpha of everything above.</summary>
    protected internal virtual void Draw(Canvas canvas, Color tint) { }

    protected override void Start()
    {
        if (Panel is null)
            Log.Warning($"{Node} is under no panel and will not be drawn.");
    }

    private void Resize(int newWidth, int newHeight)
    {
        var size = (Math.Max(0, newWidth), Math.Max(0, newHeight));
        if (size == (width, height))
            return;
        (width, height) = size;
        Resized?.Invoke();
    }
}

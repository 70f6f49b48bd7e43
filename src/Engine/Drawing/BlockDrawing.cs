using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// The pixels kept of some renderers that lie on the ground, as a map's terrain does, in square blocks of the target fixed to the
/// world: while the camera pans, a block is copied as long as the calls that reach into it are as they were, and one is drawn
/// anew only when they change or it comes into view. Pictures that overlap their neighbours, as tiles fading out over the next
/// do, are so blended once when a block is kept instead of on every frame. The blocks share one page, so that those kept in a
/// frame are drawn on one target, and all are copied in one draw.
/// </summary>
internal sealed class BlockDrawing
{
    /// <summary>The side of a block, in pixels of the target.</summary>
    public const int Side = 256;

    /// <summary>The blocks side by side on a row of the page.</summary>
    private const int PageColumns = 8;

    /// <summary>How far past its bounds, in pixels, what a call draws may reach.</summary>
    private const float Bleed = 2;

    private readonly Dictionary<(int X, int Y), Block> blocks = [];
    private readonly List<(int X, int Y)> gone = [];
    private readonly Stack<int> freeSlots = new();
    private DrawnLooks current = new(), before = new();

    // The blocks of the grid last shared out, row by row, that grid, and the point of the target its squares lie from.
    private Block[] shown = [];
    private (int Left, int Top, int Right, int Bottom) shownGrid;
    private SKPointI shownOrigin;
    private (float ScaleX, float SkewX, float SkewY, float ScaleY) linear;
    private Vector3? anchor;

    /// <summary>
    /// The blocks drawn straight in this frame that are to be kept before the next is drawn, where they lie on the target, and the
    /// shift that put the plane's origin on a whole pixel. Keeping them apart from the frame that shows them spares the graphics
    /// driver a wait in its middle for pixels it is still drawing.
    /// </summary>
    public List<(Block Block, SKPointI Corner)> ToKeep { get; } = [];

    public Vector2 Shift { get; set; }

    /// <summary>The calls of the frame last drawn, which those to be kept are drawn from, until the next is written down.</summary>
    public DrawnLooks Drawn => before;

    /// <summary>The page that the blocks' pixels are kept on.</summary>
    public KeptPicture Page { get; } = new();

    /// <summary>How many blocks the page has room for.</summary>
    public int Slots { get; private set; }

    /// <summary>The pixels of one block, where on the page they lie, the calls they were drawn from, and the frame those last changed in.</summary>
    internal sealed class Block
    {
        public readonly List<DrawnLooks.Look> Looks = [];
        public readonly List<int> Calls = [];
        public int Slot = -1;
        public int HeldOn = -1;
        public long ChangedAt = long.MinValue;
        public long SeenAt;

        /// <summary>Where its pixels lie on the page.</summary>
        public SKRectI Window => SKRectI.Create(Slot % PageColumns * Side, Slot / PageColumns * Side, Side, Side);
    }

    /// <summary>The point of the world that a camera standing somewhere writes the calls down from, as for kept interface pixels.</summary>
    public Vector3 AnchorFor(Vector3 camera) => KeptDrawing.AnchorNear(ref anchor, camera);

    /// <summary>Starts writing down a frame's calls, over a plane whose origin lands at a point of the screen.</summary>
    public DrawnLooks Begin(Vector2 planeOrigin)
    {
        current.Begin(planeOrigin);
        return current;
    }

    /// <summary>Ends the frame: its calls are those the next is compared with.</summary>
    public void End() => (current, before) = (before, current);

    /// <summary>
    /// Whether the calls can be drawn from blocks at all: not when one adds its light to what is behind, clips, or draws what is not
    /// written down. Blocks kept at another scale or turn are forgotten.
    /// </summary>
    public bool CanKeep((float, float, float, float) scaleAndTurn)
    {
        if (scaleAndTurn != linear)
        {
            Forget();
            linear = scaleAndTurn;
            return false;
        }
        if (current.IsUnmatched)
            return false;
        for (var i = 0; i < current.Count; i++)
        {
            if (!current.IsFlatPicture(i))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Hands each call of this frame to the blocks of a grid, from corner to corner, whose squares of the target it reaches into,
    /// in the order of the calls. The squares lie side by side from the point of the target that the plane's origin falls on, and a
    /// call is tried only against those about where it lands, rather than every block against every call.
    /// </summary>
    public void Share(SKPointI origin, (int Left, int Top, int Right, int Bottom) grid, long frame)
    {
        var (columns, rows) = (grid.Right - grid.Left + 1, grid.Bottom - grid.Top + 1);
        if (shown.Length < columns * rows)
            shown = new Block[columns * rows];
        (shownGrid, shownOrigin) = (grid, origin);
        for (var y = grid.Top; y <= grid.Bottom; y++)
        {
            for (var x = grid.Left; x <= grid.Right; x++)
            {
                if (!blocks.TryGetValue((x, y), out var block))
                    blocks[(x, y)] = block = new Block();
                block.SeenAt = frame;
                block.Calls.Clear();
                shown[(y - grid.Top) * columns + x - grid.Left] = block;
            }
        }
        for (var i = 0; i < current.Count; i++)
        {
            var landed = current.Landed(i);
            landed.Inflate(Bleed, Bleed);
            var (left, right) = Around(landed.Left - origin.X, landed.Right - origin.X, grid.Left, grid.Right);
            var (top, bottom) = Around(landed.Top - origin.Y, landed.Bottom - origin.Y, grid.Top, grid.Bottom);
            for (var y = top; y <= bottom; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    if (landed.IntersectsWith(Square(x, y)))
                        shown[(y - grid.Top) * columns + x - grid.Left].Calls.Add(i);
                }
            }
        }
    }

    /// <summary>The square of the target that a block of the grid last shared out covers.</summary>
    public SKRect Square(int x, int y) => SKRect.Create(shownOrigin.X + x * Side, shownOrigin.Y + y * Side, Side, Side);

    /// <summary>
    /// The blocks of the grid, among some, that a stretch of pixels from the origin may reach into: one more on either side than
    /// it falls in, for the rounding, as each is then tried exactly.
    /// </summary>
    private static (int From, int To) Around(float from, float to, int first, int last)
    {
        var (low, high) = (MathF.Floor(from / Side) - 1, MathF.Floor(to / Side) + 1);
        return low <= last && high >= first && low <= high ? ((int)Math.Max(low, first), (int)Math.Min(high, last)) : (first, first - 1);
    }

    /// <summary>
    /// The block at a place of the grid last shared out, with the calls of this frame that reach into its square of the target,
    /// and whether they are other than those its pixels were kept from.
    /// </summary>
    public (Block Block, bool Changed) At(int x, int y)
    {
        var block = shown[(y - shownGrid.Top) * (shownGrid.Right - shownGrid.Left + 1) + x - shownGrid.Left];
        var changed = block.Calls.Count != block.Looks.Count;
        for (var i = 0; !changed && i < block.Calls.Count; i++)
            changed = !DrawnLooks.Alike(current.LookAt(block.Calls[i]), block.Looks[i]);
        if (changed)
        {
            block.Looks.Clear();
            foreach (var call in block.Calls)
                block.Looks.Add(current.LookAt(call));
            block.HeldOn = -1;
        }
        return (block, changed);
    }

    /// <summary>Whether the page holds a block's pixels as its calls draw them now.</summary>
    public bool Holds(Block block) => block.Slot >= 0 && block.HeldOn == Page.Surfaces && Page.HasSurface;

    /// <summary>
    /// Gives the page room for at least so many blocks, and a surface on a graphics card's context, or none. Whatever it held is
    /// forgotten when it must grow, or has lost its surface.
    /// </summary>
    public void Fit(int count, GRRecordingContext? context)
    {
        if (count > Slots)
        {
            Forget();
            Slots = (count + PageColumns - 1) / PageColumns * PageColumns;
            freeSlots.Clear();
            for (var slot = Slots - 1; slot >= 0; slot--)
                freeSlots.Push(slot);
            Page.Release();
        }
        if (Page.HasSurface && Page.Context == context)
            return;
        Page.Release();
        Page.Begin(context, SKRectI.Create(0, 0, PageColumns * Side, Slots / PageColumns * Side), default);
    }

    /// <summary>A place on the page for a block that holds none.</summary>
    public void Place(Block block)
    {
        if (block.Slot < 0)
            block.Slot = freeSlots.Pop();
    }

    /// <summary>Lets go of the blocks that did not show in a frame, and of their places on the page.</summary>
    public void Sweep(long frame)
    {
        gone.Clear();
        foreach (var (place, block) in blocks)
        {
            if (block.SeenAt != frame)
                gone.Add(place);
        }
        foreach (var place in gone)
        {
            if (blocks[place].Slot >= 0)
                freeSlots.Push(blocks[place].Slot);
            blocks.Remove(place);
        }
    }

    /// <summary>Forgets all blocks.</summary>
    public void Forget()
    {
        foreach (var block in blocks.Values)
        {
            if (block.Slot >= 0)
                freeSlots.Push(block.Slot);
        }
        blocks.Clear();
    }
}

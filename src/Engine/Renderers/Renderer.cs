namespace Zyr.Engine;

/// <summary>Something a camera draws. The order is by sorting order, then render queue, then distance, then place in the tree.</summary>
public abstract class Renderer : Component
{
    public const int DefaultQueue = 3000;

    public virtual int SortingOrder { get; set; }
    public virtual int RenderQueue { get; set; } = DefaultQueue;

    /// <summary>False for renderers whose order must not depend on where they stand.</summary>
    public virtual bool SortsByDistance => true;

    /// <summary>Drawn by something that holds it, such as a widget, and not by the cameras.</summary>
    public bool IsHosted { get; set; }

    /// <summary>
    /// Set by an owner whose renderer paints the whole screen opaque, such as a still behind windows: nothing that would be drawn
    /// before it is drawn.
    /// </summary>
    public bool CoversScreen { get; set; }

    /// <summary>
    /// Whether what it draws may be kept, together with what the renderers drawn next to it that may too, and copied while they
    /// draw the same: so for flat drawing such as the interface's, whose calls cost little to go through without drawing them.
    /// </summary>
    public virtual bool MayBeKept => false;

    /// <summary>
    /// Whether it draws flat pictures on the ground that may be kept in blocks fixed to the world, together with those of the
    /// renderers drawn next to it that may too, and copied while they draw the same: so for a map's terrain, whose pictures
    /// overlap and fade into their neighbours'.
    /// </summary>
    public bool KeptInBlocks { get; set; }

    /// <summary>The last frame of the window that a camera drew it in.</summary>
    internal long DrawnInFrame { get; set; } = long.MinValue;

    /// <summary>The canvas arrives set to this node's x-y plane.</summary>
    public abstract void Draw(Canvas canvas);
}

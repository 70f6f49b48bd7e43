namespace Zyr.Engine;

/// <summary>Something a camera draws. The order is by sorting order, then render queue, then distance, then place in the tree.</summary>
public abstract class Renderer : Component
{
    public const int DefaultQueue = 3000;

    public int SortingOrder { get; set; }
    public int RenderQueue { get; set; } = DefaultQueue;

    /// <summary>The canvas arrives set to this node's x-y plane.</summary>
    public abstract void Draw(Canvas canvas);
}

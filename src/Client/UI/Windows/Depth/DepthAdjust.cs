namespace Zyr.UI;

/// <summary>Holds the renderer beside it at a place in the drawing order. In a window, prefer a <see cref="Figure"/>.</summary>
public sealed class DepthAdjust : Component
{
    public bool isupdate = true;
    public bool setorder;
    public int sortingOrder;
    public int renderQueue = 4000;

    public void SetDepth()
    {
        if (Node.Get<Renderer>() is not { } render)
            return;
        if (setorder)
            render.SortingOrder = sortingOrder;
        render.RenderQueue = renderQueue;
    }

    protected override void Start() => SetDepth();

    protected override void Update()
    {
        if (isupdate)
            SetDepth();
    }
}

namespace Zyr.UI;

/// <summary>Shows one toaster at a time, and runs the lane in which broadcasts scroll two at a time, in the order they came.</summary>
public sealed class ToasterFactory(Grid grid) : Component
{
    private const int VisibleBroadcasts = 2;

    private const int DesignLaneY = 214;

    /// <summary>Where the lane's first line scrolls: under the HUD's figures, or, while a window is open, at the very top of the screen.</summary>
    private static float LaneY => DesignLaneY + ScreenInfo.Growth.Y;

    private static float OverWindowsY => (Screen.Height - ZyrBroadcast.Height) / 2f;

    /// <summary>Over a window the lane keeps to the strip's far end, this far in, and leaves the rest to a toaster.</summary>
    private const int LaneMargin = 12;

    private static float OverWindowsX => (Screen.Width - ZyrBroadcast.Width) / 2f - LaneMargin;

    private readonly Queue<BroadCastVO> broadcast_queue = [];
    private ToasterView? running;
    private int increment;

    public void AddToaster(string msg, string icon)
    {
        running?.Delete();
        running = ToasterView.Template.Create(Node);
        running.Show(msg, icon);
    }

    public void Withdraw(string msg)
    {
        if (running is not { } shown || !shown.Exists() || shown.Message != msg)
            return;
        shown.Delete();
        running = null;
    }

    public void AddBroadcast(BroadCastVO vo)
    {
        if (grid.Node.Children.Count >= VisibleBroadcasts)
        {
            broadcast_queue.Enqueue(vo);
            return;
        }
        var line = ZyrBroadcast.Template.Create(grid).Named($"{++increment}");
        line.OnRemove += RemoveBoradcast;
        line.Show(vo);
        grid.Reposition();
    }

    /// <summary>
    /// Over a window the lane keeps to the strip above its frame, where it covers neither the window's title nor its content, as a
    /// toaster does there, side by side with the toaster so that neither hides the other; a window may open or close while a line
    /// scrolls.
    /// </summary>
    protected override void LateUpdate()
    {
        var overWindow = ZyrFrameManager.Instance.ZyrFrame?.CurrentWindow is { content.Node.ActiveInHierarchy: true };
        (grid.Node.X, grid.Node.Y) = overWindow ? (OverWindowsX, OverWindowsY) : (0, LaneY);
        if (running is { } toaster && toaster.Exists())
            toaster.LaneRoom = overWindow && grid.Items.Count > 0 ? ZyrBroadcast.Width + 2 * LaneMargin : 0;
    }

    public void RemoveBoradcast(string name)
    {
        if (grid.Node.Find(name) is not { } line)
            return;
        grid.RemoveChild(line);
        line.Destroy();
        if (broadcast_queue.TryDequeue(out var next))
            AddBroadcast(next);
    }
}

namespace Zyr.UI;

/// <summary>Told, on a window's node or above it, that the window has joined or left the numbering.</summary>
public interface IWindowDepthReceiver
{
    void windowdepthupdate();
}

/// <summary>Beside a window's root panel: gets the window its depth from the <see cref="WindowManager"/> while it is active.</summary>
public sealed class UIWindow : Component
{
    private WindowManager? manager;
    private bool isStarted;

    /// <summary>Kept above all windows instead of among them.</summary>
    public bool IsForegroundLayer { get; init; }

    /// <summary>Off for a window that is always active, whose owner says when it is in use.</summary>
    public bool JoinsByItself { get; init; } = true;

    public void addWindow()
    {
        if (manager is not null)
            return;
        WindowSubPanel.Record(Node);
        (manager = WindowManager.Instance()).AddWindow(this);
        Announce();
    }

    public void removeWindow()
    {
        if (manager is null)
            return;
        manager.RemoveWindow(this);
        manager = null;
        Announce();
    }

    /// <summary>Moves every recorded panel, also those of contents that came after the window opened.</summary>
    public void UpdatePos(int depth) => Node.GetAllInChildren<WindowSubPanel>().ForEach(inner => inner.OnUpdate(depth));

    protected override void Start()
    {
        isStarted = true;
        if (IsForegroundLayer)
        {
            WindowSubPanel.Record(Node);
            WindowManager.Instance().AddForegroundLayer(this);
        }
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (isStarted && JoinsByItself && !IsForegroundLayer)
            addWindow();
    }

    protected override void OnDisable() => removeWindow();

    private void Announce() => Node.SendUp<IWindowDepthReceiver>(receiver => receiver.windowdepthupdate());
}

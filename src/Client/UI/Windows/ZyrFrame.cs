namespace Zyr.UI;

/// <summary>What came of the back key.</summary>
public enum BackResult { Closed = 1, WentBack, Unused }

/// <summary>The stack of open windows: their order, which one is current, and where the mask and the HUD's strips lie among them.</summary>
[Register(typeof(ZyrFrameMediator))]
public sealed class ZyrFrame(ZyrScreen overlay) : ZyrUI
{
    private const int StripDepth = 30;
    private const float HandOverSeconds = 0.1f;

    private static readonly string[] Unmasked =
        [WindowID.TOP_WINDOW, WindowID.RES_QUICKGET_WINDOW, WindowID.PLAYER_LEVELUP_WINDOW];

    /// <summary>The HUD's two top strips, which stay usable beside a pop-up window. The HUD sets them.</summary>
    public Panel? top, topright;

    private readonly OrderedDictionary<string, ZyrWindow> windowLib = [];

    public event Action<string>? onCloseWindowHandler;

    public ZyrScreen screen => overlay;

    public bool HaveOpenWindows => windowLib.Count > 0;

    public ZyrWindow? CurrentWindow => windowLib.Values.FirstOrDefault(window => window.isCurrentWindow);

    /// <summary>The window that stands over all the others, whose dimming is the one seen.</summary>
    public ZyrWindow? FrontWindow => windowLib.Values.MaxBy(window => window.panel.Depth);

    /// <summary>The windows of the stack, in the order in which they opened.</summary>
    public IEnumerable<ZyrWindow> OpenWindows => windowLib.Values;

    public IEnumerable<Panel> Strips => new[] { top, topright }.OfType<Panel>();

    public bool HasWindow(string id) => windowLib.ContainsKey(id);

    public ZyrWindow? getOpenWindow(string id) => windowLib.GetValueOrDefault(id);

    public ZyrWindow OpenWindow(string id, string styleId)
    {
        if (getOpenWindow(id) is { } open)
            return open;
        var window = windowLib[id] = (ZyrWindow)Add(PrefabManager.Instance.GetStylePath(styleId))!;
        window.resize();
        (window.id, window.styleId, window.frame) = (id, styleId, this);
        return window;
    }

    public void CloseWindow(string id)
    {
        if (getOpenWindow(id) is not { } window)
            return;

        // A window that only registered here is used again, so it must outlive its closing.
        if (window.Node.Parent != Node)
        {
            window.OnClose();
            return;
        }
        window.Hide();
        Remove(window);
        RemoveQuickWindow(id);
        onCloseWindowHandler?.Invoke(id);
    }

    public void CloseAllWindow()
    {
        foreach (var id in windowLib.Keys.ToList())
        {
            CloseWindow(id);
        }
    }

    /// <summary>Takes a window that lives elsewhere in the scene into the stack. Its owner shows and hides it.</summary>
    public void AddQuickWindow(ZyrWindow window)
    {
        if (windowLib.TryAdd(window.id, window))
            InvokeUpdateCurrentWindow();
    }

    public void RemoveQuickWindow(string id)
    {
        if (!windowLib.Remove(id))
            return;
        if (HaveOpenWindows)
        {
            ShowMask();
            After(HandOverSeconds, InvokeUpdateCurrentWindow);
        }
        else
        {
            screen.HideMaskAfterLastWindow();
        }
        UpdateChrome();
    }

    public void UpdateCurrentWindow(string id)
    {
        foreach (var (key, window) in windowLib)
            window.isCurrentWindow = key == id;
    }

    public void InvokeUpdateCurrentWindow()
    {
        if (HaveOpenWindows)
            UpdateCurrentWindow(windowLib.Keys.Last());
    }

    /// <summary>Lays the mask just under the topmost window, and the blurred picture under them all.</summary>
    public void ShowMask()
    {
        if (FrontWindow is not { } front)
            return;
        if (windowLib.Count == 1 && Unmasked.Contains(front.id))
        {
            screen.HideMask();
            screen.hideClear(front);
            return;
        }
        var (highest, lowest) = (front.panel.Depth, windowLib.Values.Min(window => window.panel.Depth));
        screen.showClear(front);
        screen.ShowMask(highest - 2, highest == lowest ? highest - 3 : lowest - 2, front.styleId, isOverWindow: highest != lowest);
    }

    public void UpdateChrome()
    {
        var isBesidePopUp = windowLib.Values.LastOrDefault()?.styleId == WindowStyle.POP_WINDOW;
        foreach (var strip in Strips)
        {
            strip.Depth = isBesidePopUp ? windowLib.Values.First().panel.Depth - 1 : StripDepth;

            // Sharp and at their usual depth, the strips would cut through a window of any other style.
            if (isBesidePopUp)
                screen.showClear(strip);
            else
                screen.hideClear(strip);
        }
    }

    public BackResult OnBack()
    {
        if (!PlayerProxy.Instance.FTEComplete || CurrentWindow is not { } window)
            return BackResult.Unused;

        // A card of rules lies over its window, so it is the one thing that the press closes.
        if (window.Node.GetAllInChildren<UIHelpContent>(includeInactive: false).LastOrDefault() is { } help)
        {
            help.OnClickMask();
            return BackResult.WentBack;
        }
        if (window.ContentCount != 1)
        {
            window.OnBack();
            return BackResult.WentBack;
        }
        if (window.getCurrentContent()?.OnBackKey() is { } result)
            return result;
        window.OnClose();
        return BackResult.Closed;
    }

    protected override void Awake()
    {
        ArabicFlip.Mirror(Node);
        screen.MaskPressed += () => CurrentWindow?.OnMaskPressed();
    }
}

/*
 * Hands each UIWindow a base depth, to which its WindowSubPanels add their own offsets. Adding a
 * window numbers it last, then raises the foreground layers if more windows are open than at the
 * last raise. Removing one renumbers only those that came after it, and leaves the layers where
 * they are.
 */
namespace Zyr.UI;

/// <summary>Numbers the windows in steps of ten, in the order in which they came, and keeps foreground layers above them.</summary>
public sealed class WindowManager : Component
{
    public const int DepthStep = 10;

    private static WindowManager? instance;

    private readonly List<UIWindow> windows = [];
    private readonly List<UIWindow> foregroundLayers = [];
    private int windowsAtLastRaise;

    public static WindowManager Instance()
    {
        if (!instance.Exists())
        {
            Log.Info("Generating a default window manager with a min depth layer of 1.");
            Stage.Current.Root.Add(new Node("Window Manager").With(new WindowManager()));
        }
        return instance!;
    }

    public void AddWindow(UIWindow window)
    {
        windows.Add(window);
        UpdateWindows(windows.Count - 1);
        UpdateForegroundLayer();
    }

    /// <summary>
    /// The window must be listed, since RemoveAt throws on -1; UIWindow ensures it by calling only
    /// while its manager field is set.
    /// </summary>
    public void RemoveWindow(UIWindow window)
    {
        var position = windows.IndexOf(window);
        windows.RemoveAt(position);
        UpdateWindows(position);
    }

    public void AddForegroundLayer(UIWindow layer)
    {
        foregroundLayers.Add(layer);
        UpdateForegroundLayer();
    }

    protected override void Awake() => instance = this;

    private static int DepthAt(int position) => DepthStep * (position + 1);

    private void UpdateWindows(int startAt)
    {
        for (var position = startAt; position < windows.Count; position++)
            windows[position].UpdatePos(DepthAt(position));
    }

    /// <summary>Foreground layers only ever rise.</summary>
    private void UpdateForegroundLayer()
    {
        foregroundLayers.RemoveAll(layer => !layer.Exists());
        // Without layers the count is not recorded, so a first layer added over open windows is
        // still raised.
        if (windowsAtLastRaise >= windows.Count || foregroundLayers.Count == 0)
            return;
        // With three windows at 10, 20 and 30, the layers get 40.
        foregroundLayers.ForEach(layer => layer.UpdatePos(DepthAt(windows.Count)));
        windowsAtLastRaise = windows.Count;
    }
}

namespace Zyr.UI;

/// <summary>A second quick window, which comes down from the top of the screen.</summary>
public sealed class TopWindow : QuickWindow
{
    public static new TopWindow instance { get; private set; } = null!;

    public static new Node Create() => Build(new TopWindow(), from: new Vector2(0, Screen.Height), to: new Vector2(0, 50));

    protected override void init() => (instance, id) = (this, WindowID.TOP_WINDOW);
}

namespace Zyr.Core;

/// <summary>Keeps a widget as wide as the screen, or as wide and as high, times a share, as the window's shape changes.</summary>
public sealed class ScreenFill(bool isHighToo, float times = 1) : Component
{
    private int placedFor = -1;

    protected override void OnEnable() => Fill();

    protected override void LateUpdate()
    {
        if (placedFor != Screen.Version)
            Fill();
    }

    private void Fill()
    {
        placedFor = Screen.Version;
        var widget = Node.Get<Widget>()!;
        widget.SetSize(Numbers.CeilToInt(Screen.Width * times), isHighToo ? Numbers.CeilToInt(Screen.Height * times) : widget.Height);
    }
}

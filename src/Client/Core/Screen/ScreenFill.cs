namespace Zyr.Core;

/// <summary>Keeps a widget as wide as the screen, or as wide and as high, times a share, as the window's shape changes.</summary>
public sealed class ScreenFill(bool isHighToo, float times = 1) : ScreenShaped
{
    protected override void OnEnable() => Refit();

    protected override void Fit()
    {
        var widget = Node.Get<Widget>()!;
        widget.SetSize(Numbers.CeilToInt(Screen.Width * times), isHighToo ? Numbers.CeilToInt(Screen.Height * times) : widget.Height);
    }
}

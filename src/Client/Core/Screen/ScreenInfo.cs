namespace Zyr.Core;

/// <summary>The size that the interface is designed for, and how a wider screen with a notch departs from it.</summary>
public static class ScreenInfo
{
    public const int DESIGN_WIDHT = 1334;
    public const int DESIGN_HEIGHT = 750;

    private const float WidestPlainRatio = 1.933f;

    private static readonly WideLayout? Current = Measure(Screen.Width, Screen.Height);

    public static bool IsFullScreen => Current is not null;
    public static int currDesignWidth => Current?.Width ?? DESIGN_WIDHT;

    /// <summary>The layout for a screen of that many pixels; null when it is not wide enough to need one.</summary>
    public static WideLayout? Measure(int width, int height)
    {
        if ((float)width / height <= WidestPlainRatio)
            return null;
        var notch = (int)(width - WidestPlainRatio * height);
        var designHeight = height * DESIGN_WIDHT / (width - notch);
        return new WideLayout(notch, DESIGN_WIDHT * DESIGN_HEIGHT / designHeight, designHeight);
    }

    /// <summary>The notch in pixels, and the design size that keeps the interface clear of it.</summary>
    public readonly record struct WideLayout(int Notch, int Width, int Height);
}

using System.Drawing;
using System.Globalization;

namespace Zyr.Desktop;

/// <summary>
/// Where the window stood, how large it was out of fullscreen, and whether it filled the screen, as kept among the preferences from
/// one launch to the next. Positions and sizes are those of the window's inside, in the desktop's units.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool IsFullscreen)
{
    public const string PreferenceKey = "window_placement";

    private const string Fullscreen = "fullscreen", Windowed = "windowed";

    /// <summary>How much of the window, across and down, must lie on one display for it to be found again there.</summary>
    private const float VisibleShare = 0.5f;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height} {(IsFullscreen ? Fullscreen : Windowed)}");

    /// <summary>
    /// The placement written in the preferences, when it is whole, no smaller than the window may be, and shows the window's top edge
    /// and at least half of it on one of the displays; otherwise null, and the window opens as on a first launch.
    /// </summary>
    public static WindowPlacement? Read(string? written, IReadOnlyList<Rectangle> displays, int minimumWidth, int minimumHeight)
    {
        if (Parse(written) is not { } placement || placement.Width < minimumWidth || placement.Height < minimumHeight)
            return null;
        return displays.Any(placement.ShowsOn) ? placement : null;
    }

    private static WindowPlacement? Parse(string? written)
    {
        if (written?.Split(' ') is not [var x, var y, var width, var height, var state and (Fullscreen or Windowed)])
            return null;
        int[] numbers = [0, 0, 0, 0];
        string[] parts = [x, y, width, height];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return new WindowPlacement(numbers[0], numbers[1], numbers[2], numbers[3], state == Fullscreen);
    }

    /// <summary>Whether the window's top edge, where its title hangs, is on the display with enough of the window below it.</summary>
    private bool ShowsOn(Rectangle display)
    {
        var shown = Rectangle.Intersect(display, new Rectangle(X, Y, Width, Height));
        return Y >= display.Top && Y < display.Bottom && Width <= display.Width && Height <= display.Height
            && shown.Width >= Width * VisibleShare && shown.Height >= Height * VisibleShare;
    }
}

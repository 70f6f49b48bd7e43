namespace Zyr.Engine;

/// <summary>
/// The one logical screen the game sees, counted from the bottom left. It is never smaller than the design size: the window's
/// shape grows it along one side, so that the window is filled and a layout made for the design size stays whole in its middle.
/// </summary>
public static class Screen
{
    public const int DesignWidth = 1334;
    public const int DesignHeight = 750;
    public const float DesignAspect = (float)DesignWidth / DesignHeight;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;

    /// <summary>The window's size in its own pixels, which the logical screen fills; the design size without a window.</summary>
    public static (int Width, int Height) Pixels { get; private set; } = (DesignWidth, DesignHeight);

    /// <summary>Changes whenever the logical screen does, for parts that follow its edges to see that they must move.</summary>
    public static int Version { get; private set; }

    public static float Aspect => (float)Width / Height;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>How far each edge lies beyond where it lies at the design size, in logical pixels.</summary>
    public static Vector2 Growth => (Size - new Vector2(DesignWidth, DesignHeight)) / 2;

    /// <summary>The logical screen that fills a window of so many pixels: the design size, widened or heightened to its shape.</summary>
    public static (int Width, int Height) ShapeFor(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return (DesignWidth, DesignHeight);
        var aspect = (double)pixelWidth / pixelHeight;
        return aspect >= DesignAspect
            ? ((int)Math.Round(DesignHeight * aspect), DesignHeight)
            : (DesignWidth, (int)Math.Round(DesignWidth / aspect));
    }

    /// <summary>Shapes the logical screen to a window of so many pixels; a window of none, as a minimised one, leaves it as it is.</summary>
    public static void Fit(int pixelWidth, int pixelHeight)
    {
        var (width, height) = ShapeFor(pixelWidth, pixelHeight);
        var pixels = (pixelWidth, pixelHeight);
        if (pixelWidth <= 0 || pixelHeight <= 0 || (width, height, pixels) == (Width, Height, Pixels))
            return;
        (Width, Height, Pixels) = (width, height, pixels);
        Version++;
    }

    /// <summary>Back to the design size, as a new stage begins.</summary>
    public static void Reset() => Fit(DesignWidth, DesignHeight);
}

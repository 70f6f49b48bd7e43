namespace Zyr.Core;

/// <summary>
/// The design size of the interface, and whether the window is of the very wide shape whose sides are left to the world: past a
/// width of 1.933 heights, the interface keeps to a middle band of <see cref="currDesignWidth"/>. The answer is kept until the
/// window's size changes.
/// </summary>
public static class ScreenInfo
{
    public const int DESIGN_WIDHT = 1334;
    public const int DESIGN_HEIGHT = 750;

    private const float WidestShare = 1.933f;

    private static bool _isInit, _isFullScreen;
    private static (int Width, int Height) checkedPixels;

    public static int notchHeight { get; private set; } = 261;
    public static int currDesignWidth { get; private set; } = 1450;
    public static int currDesignHeight { get; private set; } = 690;

    public static bool IsFullScreen
    {
        get
        {
            if (!_isInit || checkedPixels != Screen.Pixels)
                Check(Screen.Pixels);
            return _isFullScreen;
        }
    }

    /// <summary>How far each edge of the interface lies beyond where it lies at the design size, in logical pixels.</summary>
    public static Vector2 Growth
    {
        get
        {
            var width = IsFullScreen ? Math.Min(currDesignWidth, Screen.Width) : Screen.Width;
            return new Vector2(width - DESIGN_WIDHT, Screen.Height - DESIGN_HEIGHT) / 2;
        }
    }

    private static void Check((int Width, int Height) pixels)
    {
        (_isInit, checkedPixels) = (true, pixels);
        var (width, height) = pixels;
        Log.Info("Check Full Screen, ScreenWidth: " + width + ", ScreenHeight: " + height);
        _isFullScreen = (float)width / height > WidestShare;
        if (!_isFullScreen)
        {
            Log.Info("Check Full Screen, Result False");
            return;
        }
        notchHeight = (int)(width - WidestShare * height);
        currDesignHeight = height * DESIGN_WIDHT / (width - notchHeight);
        currDesignWidth = DESIGN_WIDHT * DESIGN_HEIGHT / currDesignHeight;
        Log.Info("Check Full Screen, Result True, DesignWidth: " + currDesignWidth + ", DesignHeight: " + currDesignHeight
            + ", NotchHeight:" + notchHeight);
    }
}

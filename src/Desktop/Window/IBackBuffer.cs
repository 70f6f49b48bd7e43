using SkiaSharp;

namespace Zyr.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    /// <summary>Null when there is nothing to draw on, as for a window without area.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>
    /// Ends the frame, and shows it unless told not to, leaving the one before it on the screen. The graphics card's spare textures
    /// are swept now and then after a frame of the game alone.
    /// </summary>
    void Present(bool show, bool isGameFrame);
}

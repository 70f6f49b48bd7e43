using System.Runtime.InteropServices;

namespace Zyr.Desktop.Tests;

/// <summary>
/// A request on a window that is gone, as one the window manager has just torn down while the game quits: the X library would end
/// the whole process at the server's answer, where the game tells it and goes on.
/// </summary>
public sealed unsafe partial class DisplayErrorsTests
{
    private const nuint NoSuchWindow = 0x3FFFFF;

    [Fact]
    public void A_request_on_a_window_that_is_gone_ends_nothing()
    {
        using var display = new VirtualDisplay();
        DisplayErrors.TellAndGoOn();
        var connection = XOpenDisplay(display.Name);
        Assert.NotEqual(0, connection);
        try
        {
            var root = XDefaultRootWindow(connection);
            _ = XTranslateCoordinates(connection, NoSuchWindow, root, 0, 0, out _, out _, out _);
            _ = XSync(connection, 0);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XTranslateCoordinates(nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}

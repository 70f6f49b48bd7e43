using System.Runtime.InteropServices;

namespace Zyr.Desktop;

/// <summary>
/// What the X server answers to a request that failed. Left to itself, the X library ends the process at the first such answer:
/// a window that the window manager has just torn down, as one that filled the screen while the game quits, makes a request on it
/// fail, and the game, its world saved, would end with an error rather than cleanly. Such an answer is told on the console, and the
/// game goes on.
/// </summary>
internal static unsafe partial class DisplayErrors
{
    private static bool isTold;

    /// <summary>Before the window system is started, so that its own handling of errors, where it has one, falls back on this.</summary>
    public static void TellAndGoOn()
    {
        if (isTold || !OperatingSystem.IsLinux())
            return;
        try
        {
            _ = XSetErrorHandler(&Tell);
            isTold = true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library: the game runs on another window system.
        }
    }

    [UnmanagedCallersOnly]
    private static int Tell(nint display, XErrorEvent* error)
    {
        Console.Error.WriteLine($"The display refused a request (error {error->ErrorCode} to request {error->RequestCode}); the game goes on.");
        return 0;
    }

    /// <summary>The X library's record of a failed request, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);
}

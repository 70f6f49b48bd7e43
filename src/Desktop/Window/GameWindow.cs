using System.Drawing;
using System.Numerics;
using SDL;
using SkiaSharp;
using Zyr.Engine;
using static SDL.SDL3;

namespace Zyr.Desktop;

/// <summary>
/// The resizable window. The game's one logical screen takes the window's shape and is scaled to fill it. It may fill the screen,
/// and it opens where it was left.
/// </summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    private const string Title = "Zyr";
    private const int MinimumWidth = Screen.DesignWidth / 2, MinimumHeight = Screen.DesignHeight / 2;

    /// <summary>What a window on a small desktop leaves free round it, so that its frame and the panels stay in sight.</summary>
    private const float DesktopShare = 0.9f;

    // Hidden until it is in its place, so that it is not seen to jump there.
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IBackBuffer backBuffer;
    private SDL_Window* handle;
    private Rectangle windowed;

    /// <param name="kept">The placement kept from the last launch, as <see cref="WindowPlacement"/> writes it; where it is missing,
    /// damaged or off every display, the window opens as on a first launch.</param>
    public GameWindow(bool useOpenGL, string? kept = null)
    {
        NativeHeap.ReturnWhatIsFreed();
        DisplayErrors.TellAndGoOn();
        // Without a desktop SDL would pick a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open the game's window on.");
        backBuffer = (useOpenGL ? OpenWithOpenGL() : null) ?? OpenPlain();
        SDL_SetWindowMinimumSize(handle, MinimumWidth, MinimumHeight);
        Place(WindowPlacement.Read(kept, Displays(), MinimumWidth, MinimumHeight));
    }

    public bool UsesOpenGL => backBuffer is OpenGLBackBuffer;

    public bool IsFullscreen { get; private set; }

    /// <summary>Where the window is, and how large it is out of fullscreen, to be kept for the next launch.</summary>
    public WindowPlacement Placement => new(windowed.X, windowed.Y, windowed.Width, windowed.Height, IsFullscreen);

    /// <summary>Fills the screen, or goes back to the window's own size and place.</summary>
    public void ToggleFullscreen()
    {
        NoteMoved();
        // Set first, as the desktop may report the new size before it says that the window fills the screen.
        IsFullscreen = !IsFullscreen;
        if (!SDL_SetWindowFullscreen(handle, IsFullscreen))
        {
            IsFullscreen = !IsFullscreen;
            Log.Warning($"The window cannot {(IsFullscreen ? "leave" : "fill")} the screen: {SDL_GetError()}");
        }
    }

    /// <summary>Keeps the window's place and size out of fullscreen, where the desktop or the player has moved or sized it.</summary>
    public void NoteMoved()
    {
        if (IsFullscreen || (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0)
            return;
        int x, y, width, height;
        SDL_GetWindowPosition(handle, &x, &y);
        SDL_GetWindowSize(handle, &width, &height);
        windowed = new Rectangle(x, y, width, height);
    }

    /// <summary>Follows the desktop where it filled the screen with the window or took it out, as a window manager's own keys may.</summary>
    public void NoteFullscreen(bool isFullscreen) => IsFullscreen = isFullscreen;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsTyping
    {
        get => SDL_TextInputActive(handle);
        set => _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    // The desktop's opener is started with the address as its one argument, never through a shell.
    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Draws the stage's frame, and shows it unless it was drawn apart, only for a still to be made of it.</summary>
    public void Draw(Stage stage) => Draw(stage, static (canvas, stage) =>
    {
        stage.Compositor.Draw(canvas, stage.Cameras, isFrame: true);
        return !stage.Compositor.WasFrameApart;
    }, isGameFrame: true);

    /// <summary>
    /// Shows one frame, painted in logical pixels from the top left, without the sweeps of the heaps and of the graphics card's
    /// spare textures that a frame of the game makes now and then: what such a painter draws is its own, and a frame drawn between
    /// the game's to compare them with would otherwise take some of the game's sweeps.
    /// </summary>
    public void Draw(Action<SKCanvas> paint) => Draw(paint, static (canvas, paint) =>
    {
        paint(canvas);
        return true;
    }, isGameFrame: false);

    /// <summary>
    /// Draws one frame, painted with some state by a painter that need not capture it, as each frame's is, and that tells whether it
    /// is to be shown.
    /// </summary>
    private void Draw<T>(T state, Func<SKCanvas, T, bool> paint, bool isGameFrame)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Texture.FreeForsaken();
        if (backBuffer.Begin(width, height) is not { } canvas)
            return;
        var (scale, margin) = Fit(width, height);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale);
        backBuffer.Present(show: paint(canvas, state), isGameFrame);
        if (!isGameFrame)
            return;
        NativeHeap.Sweep();
        ManagedHeap.Sweep();
    }

    /// <summary>Gives the logical screen the window's shape, before a step, so that the step lays out what the frame will show.</summary>
    public void FitScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Fit(width, height);
    }

    /// <summary>A point of the window as a point of the logical screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        var (scale, margin) = Fit(width, height);
        return new Vector2((x - margin.X) / scale, Screen.Height - (y - margin.Y) / scale);
    }

    public void Dispose()
    {
        backBuffer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>The design size where it fits the desktop's free area, or the largest of its shape that fits.</summary>
    public static (int Width, int Height) OpeningSize(int freeWidth, int freeHeight)
    {
        const int Width = Screen.DesignWidth, Height = Screen.DesignHeight;
        if (freeWidth <= 0 || freeHeight <= 0 || (freeWidth >= Width && freeHeight >= Height))
            return (Width, Height);
        var scale = Math.Min(freeWidth / (float)Width, freeHeight / (float)Height) * DesktopShare;
        return ((int)(Width * scale), (int)(Height * scale));
    }

    private static (int Width, int Height) OpeningSize()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? OpeningSize(free.w, free.h) : (Screen.DesignWidth, Screen.DesignHeight);
    }

    /// <summary>The usable area of each display, in the desktop's units.</summary>
    private static List<Rectangle> Displays()
    {
        var found = new List<Rectangle>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; displays is not null && i < count; i++)
        {
            SDL_Rect free;
            if (SDL_GetDisplayUsableBounds(displays[i], &free))
                found.Add(new Rectangle(free.x, free.y, free.w, free.h));
        }
        SDL_free(displays);
        return found;
    }

    private void Place(WindowPlacement? kept)
    {
        if (kept is { } placement)
        {
            SDL_SetWindowSize(handle, placement.Width, placement.Height);
            SDL_SetWindowPosition(handle, placement.X, placement.Y);
        }
        else
        {
            SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);
        NoteMoved();
        if (kept is { IsFullscreen: true })
            ToggleFullscreen();
    }

    private static (float Scale, Vector2 Margin) Fit(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        return (scale, Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2));
    }

    private OpenGLBackBuffer? OpenWithOpenGL()
    {
        OpenGLBackBuffer.RequestFormat();
        var (width, height) = OpeningSize();
        handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && OpenGLBackBuffer.Create(handle) is { } created)
            return created;
        Log.Warning($"OpenGL is not available, so the processor draws: {SDL_GetError()}");
        if (handle is not null)
            SDL_DestroyWindow(handle);
        return null;
    }

    private IBackBuffer OpenPlain()
    {
        var (width, height) = OpeningSize();
        handle = SDL_CreateWindow(Title, width, height, Flags);
        return handle is null ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}") : new SoftwareBackBuffer(handle);
    }
}

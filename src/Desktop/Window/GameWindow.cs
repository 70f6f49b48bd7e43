using System.Numerics;
using SDL;
using SkiaSharp;
using Zyr.Engine;
using static SDL.SDL3;

namespace Zyr.Desktop;

/// <summary>The resizable window. The game's one logical screen is scaled into it, with black bars where the shapes differ.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    private const string Title = "Zyr";

    /// <summary>What a window on a small desktop leaves free round it, so that its frame and the panels stay in sight.</summary>
    private const float DesktopShare = 0.9f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IBackBuffer backBuffer;
    private SDL_Window* handle;

    public GameWindow(bool useOpenGL)
    {
        NativeHeap.KeepLargeBlocksApart();
        // Without a desktop SDL would pick a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open the game's window on.");
        backBuffer = (useOpenGL ? OpenWithOpenGL() : null) ?? OpenPlain();
        SDL_SetWindowMinimumSize(handle, Screen.Width / 2, Screen.Height / 2);
    }

    public bool UsesOpenGL => backBuffer is OpenGLBackBuffer;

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

    public void Draw(Stage stage) => Draw(stage, static (canvas, stage) => stage.Compositor.Draw(canvas, stage.Cameras, isFrame: true));

    /// <summary>Shows one frame, painted in logical pixels from the top left.</summary>
    public void Draw(Action<SKCanvas> paint) => Draw(paint, static (canvas, paint) => paint(canvas));

    /// <summary>Shows one frame, painted with some state by a painter that need not capture it, as each frame's is.</summary>
    private void Draw<T>(T state, Action<SKCanvas, T> paint)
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
        paint(canvas, state);
        backBuffer.Present();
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

    /// <summary>The logical screen's size where it fits the desktop's free area, or the largest of its shape that fits.</summary>
    public static (int Width, int Height) OpeningSize(int freeWidth, int freeHeight)
    {
        if (freeWidth <= 0 || freeHeight <= 0 || (freeWidth >= Screen.Width && freeHeight >= Screen.Height))
            return (Screen.Width, Screen.Height);
        var scale = Math.Min(freeWidth / (float)Screen.Width, freeHeight / (float)Screen.Height) * DesktopShare;
        return ((int)(Screen.Width * scale), (int)(Screen.Height * scale));
    }

    private static (int Width, int Height) OpeningSize()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? OpeningSize(free.w, free.h) : (Screen.Width, Screen.Height);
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

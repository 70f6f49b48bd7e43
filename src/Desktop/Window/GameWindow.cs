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
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly IBackBuffer backBuffer;
    private SDL_Window* handle;

    public GameWindow(bool useOpenGL)
    {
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

    public void OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Draw(Stage stage) => Draw(canvas => stage.Compositor.Draw(canvas, stage.Cameras));

    /// <summary>Shows one frame, painted in logical pixels from the top left.</summary>
    public void Draw(Action<SKCanvas> paint)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (backBuffer.Begin(width, height) is not { } canvas)
            return;
        var (scale, margin) = Fit(width, height);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale);
        paint(canvas);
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

    private static (float Scale, Vector2 Margin) Fit(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        return (scale, Vector2.Round((new Vector2(width, height) - Screen.Size * scale) / 2));
    }

    private OpenGLBackBuffer? OpenWithOpenGL()
    {
        OpenGLBackBuffer.RequestFormat();
        handle = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && OpenGLBackBuffer.Create(handle) is { } created)
            return created;
        Log.Warning($"OpenGL is not available, so the processor draws: {SDL_GetError()}");
        if (handle is not null)
            SDL_DestroyWindow(handle);
        return null;
    }

    private IBackBuffer OpenPlain()
    {
        handle = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Flags);
        return handle is null ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}") : new SoftwareBackBuffer(handle);
    }
}

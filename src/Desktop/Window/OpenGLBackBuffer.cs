using SDL;
using SkiaSharp;
using Zyr.Engine;
using static SDL.SDL3;

namespace Zyr.Desktop;

/// <summary>Skia drawing straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGLBackBuffer(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IBackBuffer
{
    private const int StencilBits = 8;
    private const long TextureBudget = 128 << 20, DecodedBudget = 8 << 20;

    /// <summary>
    /// What the pictures held on the card may take of the card's budget; the rest is for stills, layers and glyphs. The card fills to
    /// it as windows come and go, and where the card is the machine's own memory, as under a software rasterizer, the game holds all
    /// of it. Beside the pages and the pictures of the scene under a window, it holds those of the last few windows alone; with 8 MB
    /// more for them, windows opened again no faster, and the game held 5 MB more at its peak, as the city's pictures came back to
    /// the card after the store.
    /// </summary>
    private const long PictureBudget = 76 << 20;

    /// <summary>
    /// What the sheets of drawn glyphs may take on the card. A screen's text fits in far less than the library's own 8 MB, which
    /// grows to it as every size of every label of the game passes by, and holds it for good.
    /// </summary>
    private const int GlyphBudget = 2 << 20;

    /// <summary>
    /// How long the library keeps what nothing draws with any longer, such as the layers, stills and glyph runs of a window that has
    /// closed. It would keep them up to the card's budget, for a window of the same sizes; where the card is the machine's own
    /// memory, as under a software rasterizer, the game would hold that memory for nothing, and making such a texture again costs
    /// little more than clearing it.
    /// </summary>
    internal const long UnusedMilliseconds = 2_000;

    /// <summary>How often the library is told to let go of what has stood unused; the look through its cache is wasted on most frames.</summary>
    internal const int FramesBetweenSweeps = 60;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int framesSinceSweep;

    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGLBackBuffer? Create(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Under GLX the loader answers for any name at all, and Skia would then call EGL functions that are not there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphBudget }) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(0);
        context.SetResourceCacheLimit(TextureBudget);
        Texture.KeepsOnGraphicsCard(DecodedBudget);
        return new OpenGLBackBuffer(window, gl, context);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Size != new SKSizeI(width, height))
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present(bool show, bool isGameFrame)
    {
        context.Flush();
        Texture.EndFrameOnCard(PictureBudget);
        if (isGameFrame && ++framesSinceSweep >= FramesBetweenSweeps)
        {
            framesSinceSweep = 0;
            context.PurgeUnusedResources(UnusedMilliseconds);
        }
        if (show)
            SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Texture.FreeForsaken();
        Texture.LeaveGraphicsCard();
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

/*
 * Draws into a bitmap kept from frame to frame: Begin hands out its canvas, remade when the size
 * changes, and Present copies the pixels to the window's surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zyr.Desktop;

/// <summary>Skia drawing on the processor, copied to the window afterwards.</summary>
internal sealed unsafe class SoftwareBackBuffer(SDL_Window* window) : IBackBuffer
{
    private SKBitmap pixels = new();
    private SKCanvas? canvas;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels.Width != width || pixels.Height != height)
        {
            Dispose();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            // An empty bitmap, as for a width of zero, gets no canvas, and Begin then returns
            // null.
            canvas = pixels.IsEmpty ? null : new SKCanvas(pixels);
        }
        return canvas;
    }

    public void Present(bool show, bool isGameFrame)
    {
        if (!show)
            return;
        // The surface borrows the bitmap's memory, and its format ignores the alpha byte.
        var frame = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels.Dispose();
    }
}

using System.Numerics;
using System.Runtime.InteropServices;
using Zyr.Engine;

namespace Zyr.Desktop.Tests;

/// <summary>Pictures on the graphics card, drawn by the window in this process.</summary>
public sealed partial class DrawingLifetimeTests
{
    private const int Frames = 300;

    /// <summary>
    /// The collector runs beside the drawing, as it does in play, while every frame shows a new still and drops the last one
    /// unreleased. Freed from the collector's thread, a still's picture on the card corrupts the context and the process falls.
    /// </summary>
    [Fact]
    public void Stills_dropped_unreleased_while_the_window_draws_are_freed_safely()
    {
        using var display = new VirtualDisplay();
        _ = setenv("DISPLAY", display.Name, 1);
        _ = setenv("SDL_VIDEO_DRIVER", "x11", 1);
        using var window = new GameWindow(useOpenGL: true);
        Assert.True(window.UsesOpenGL);
        using var stage = new Stage(new StageOptions(TimeProvider.System) { Host = window });
        var camera = new Camera { Size = 7.5f, Background = Color.Black };
        stage.Add(camera.Node);
        camera.Node.LocalPosition = new Vector3(0, 30, 0);
        camera.Node.LocalRotation = Rotation.Flat;
        var quad = new GroundQuad { Texture = Texture.White, Tint = Color.Red };
        stage.Add(quad.Node);
        quad.Node.LocalScale = new Vector3(4);

        var drawing = true;
        var collector = new Thread(() =>
        {
            while (Volatile.Read(ref drawing))
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        });
        collector.Start();
        for (var frame = 0; frame < Frames; frame++)
        {
            quad.Texture = Texture.Capture([camera], blur: 1, resolution: 0.5f);
            window.Draw(stage);
        }
        Volatile.Write(ref drawing, false);
        collector.Join();
    }

    /// <summary>
    /// A picture drawn shrunk goes to the card with its sides halved, and is read from its file again and sent whole once it is drawn
    /// larger. Whichever copy the card holds, the picture shows as the processor draws it: whole, where only bands of it are filled,
    /// a window on it, or repeated. Each case draws the picture at some sizes in turn, in design units of 50 pixels, and compares the last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f }, 0f, 1f)]
    [InlineData(new[] { 1f }, 0.5f, 0.5f)]
    [InlineData(new[] { 2f, 6f }, 0f, 1f)]
    [InlineData(new[] { 2f, 6f }, 0.5f, 0.5f)]
    [InlineData(new[] { 6f, 2f }, 0f, 1f)]
    [InlineData(new[] { 2f }, -0.5f, 2f)]
    [InlineData(new[] { 6f, 1f, 6f }, -0.25f, 1.5f)]
    public void Pictures_on_the_card_show_as_the_processor_draws_them(float[] sides, float from, float width)
    {
        var uv = new Rect(from, from, width, width);
        var expected = Drawn(null, [sides[^1]], uv);

        using var display = new VirtualDisplay();
        _ = setenv("DISPLAY", display.Name, 1);
        _ = setenv("SDL_VIDEO_DRIVER", "x11", 1);
        using var window = new GameWindow(useOpenGL: true);
        Assert.True(window.UsesOpenGL);
        var shown = Drawn(window, sides, uv);

        var unlike = Enumerable.Range(0, expected.Length).Count(i => Distance(expected[i], shown[i]) > 12f / 255);
        // The picture covers a quarter of what is compared, and the card may blend its edges a little unlike the processor.
        Assert.True(unlike <= expected.Length / 400, $"{unlike} of {expected.Length} pixels differ.");
    }

    /// <summary>The pixels around the middle of the screen, where a picture is drawn at each size in turn, and what lies around it.</summary>
    private static Color[] Drawn(GameWindow? window, float[] sides, Rect uv)
    {
        var options = new StageOptions(TimeProvider.System);
        using var stage = new Stage(window is null ? options : options with { Host = window });
        var camera = new Camera { Size = 7.5f, Background = Color.Black };
        stage.Add(camera.Node);
        camera.Node.LocalPosition = new Vector3(0, 0, 10);
        var file = Path.GetTempFileName();
        var picture = Staircase(file);
        var sprite = new WorldSprite { Texture = picture, Uv = uv, Pivot = new Vector2(0.5f) };
        stage.Add(sprite.Node);
        foreach (var side in sides)
        {
            sprite.UnitsPerPixel = side / (picture.Width * uv.Width);
            window?.Draw(stage);
        }
        var pixels = sides[^1] * 50 * 2;
        var still = Texture.Capture([camera], region: Rect.Around(new Vector2(667, 375), new Vector2(pixels)));
        var copy = Texture.Decode("copy", still.EncodePng())!;
        still.Release();
        File.Delete(file);
        return [.. Enumerable.Range(0, copy.PixelWidth * copy.PixelHeight).Select(i => copy.ReadPixel(i % copy.PixelWidth, i / copy.PixelWidth))];
    }

    /// <summary>
    /// Cells of strongly unlike colours, some clear, so that the rows of the picture that show differ in width. The rest are not
    /// opaque either, so a texel filled twice shows. It is opened from a file, as built-in pictures are.
    /// </summary>
    private static Texture Staircase(string file)
    {
        const int Side = 256, Cells = 4, Cell = Side / Cells;
        var pixels = new Color[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (column, row) = (i % Side / Cell, i / Side / Cell);
            pixels[i] = column + row > Cells ? Color.Clear
                : (column + row) % 2 == 0 ? Color.FromBytes(240, 200 - 40 * row, 40 * column, 160)
                : Color.FromBytes(20, 40 * row, 250 - 40 * column, 200);
        }
        File.WriteAllBytes(file, Texture.FromPixels("staircase", Side, Side, pixels).EncodePng());
        return Texture.Open("staircase", file)!;
    }

    private static float Distance(Color a, Color b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(MathF.Abs);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}

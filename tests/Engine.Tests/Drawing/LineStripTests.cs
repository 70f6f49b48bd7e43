using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>A ribbon drawn a repeat of its picture at a time, and only where it shows, must look as one repeating picture.</summary>
public sealed class LineStripTests : StageTest
{
    private const float PixelsPerUnit = 2;
    private const int Texels = 64;

    private readonly LineStrip strip;

    public LineStripTests()
    {
        var camera = Live(new Camera { Size = Screen.Height / 2f / PixelsPerUnit, Background = Color.Black });
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (new Vector3(0, 30, 0), Rotation.Flat);

        // Bands that change smoothly across the picture and wrap round at its ends, as a march's arrows do, so that a repeat's
        // edges blend the same whether the picture is repeated or drawn again.
        var pixels = Enumerable.Range(0, Texels * Texels).Select(i =>
        {
            var (x, y) = (i % Texels, i / Texels);
            var wave = (MathF.Sin(x * MathF.Tau / Texels) + 1) / 2;
            return new Color(wave, 1 - wave, y / (float)Texels, 0.4f + 0.6f * wave);
        }).ToArray();
        strip = Live(new LineStrip
        {
            Texture = Texture.FromPixels("arrows", Texels, Texels, pixels),
            Width = 30,
            TileLength = 45,
            Uv = new Rect(0.37f, 0, 1, 1),
            Tint = new Color(1, 0.8f, 0.6f),
        });

        // Across the screen, turned, and on beyond its edge, far off.
        strip.Points.AddRange([new Vector3(-300, 0, -120), new Vector3(250, 0, 90), new Vector3(2000, 0, -1400)]);
        Frames();
    }

    public static TheoryData<string, Action<LineStrip>> Strips => new()
    {
        { "scrolled", _ => { } },
        { "scrolled backwards past zero", line => line.Uv = line.Uv with { X = -2.81f } },
        { "repeated so often that it is drawn as one picture", line => line.TileLength = 0.5f },
        { "with a plain colour", line => line.Texture = null },
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void Drawn_a_repeat_at_a_time_it_looks_as_one_repeating_picture(string kind, Action<LineStrip> make)
    {
        make(strip);
        var pieces = Pixels(isFrame: false);
        strip.Enabled = false;
        var whole = Live(new Repeated(strip));
        var repeated = Pixels(isFrame: false);
        whole.Enabled = false;

        // Only pixels on the ribbon's edges, which each repeat's own edge may round the other way, come out otherwise.
        var drawn = pieces.Count(pixel => pixel != SKColors.Black);
        var differences = pieces.Zip(repeated, (a, b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)));
        Assert.True(differences.Count(difference => difference > 8) < drawn / 25, kind);
        Assert.True(drawn > Screen.Width * 30, kind);
    }

    public static TheoryData<string, Vector2, Vector2, (float, float)?> Segments => new()
    {
        { "inside", new(10, 10), new(50, 20), (0, 1) },
        { "out across the right", new(50, 50), new(100, 0), (0, 0.5f) },
        { "in from below and out at the top", new(30, -50), new(0, 200), (0.25f, 0.75f) },
        { "beside it, upright", new(-10, 20), new(0, 40), null },
        { "past a corner", new(80, -30), new(60, 60), null },
        { "a point inside", new(20, 20), Vector2.Zero, (0, 1) },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void A_segment_shows_between_where_it_enters_the_screen_and_where_it_leaves(
        string segment, Vector2 from, Vector2 along, (float, float)? shows)
    {
        var found = LineStrip.Shows(new Rect(0, 0, 100, 100), from, along);
        Assert.True(shows.HasValue == found.HasValue, segment);
        if (shows is var (enters, leaves))
            Assert.Equal((enters, leaves), (MathF.Round(found!.Value.Enters, 4), MathF.Round(found.Value.Leaves, 4)));
    }

    /// <summary>A strip's segments drawn as repeating pictures whole, as a strip was drawn before it was drawn a repeat at a time.</summary>
    private sealed class Repeated(LineStrip strip) : Renderer
    {
        public override void Draw(Canvas canvas)
        {
            var (scale, travelled, uv) = (canvas.Camera.PixelsPerUnit, 0f, strip.Uv);
            for (var i = 1; i < strip.Points.Count; i++)
            {
                var from = canvas.Camera.WorldToScreen(strip.Points[i - 1]).AsVector2();
                var along = canvas.Camera.WorldToScreen(strip.Points[i]).AsVector2() - from;
                var length = along.Length() / scale;
                along /= length;
                canvas.SetScreenTransform(new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y));
                var window = uv with { X = Numbers.Wrap(uv.X + travelled / strip.TileLength, 1), Width = uv.Width * length / strip.TileLength };
                var brush = new Brush(strip.Tint, false, 0, false);
                canvas.DrawPicture(strip.Texture ?? Texture.White, new Rect(0, -strip.Width / 2, length, strip.Width), window, brush);
                travelled += length;
            }
        }
    }
}

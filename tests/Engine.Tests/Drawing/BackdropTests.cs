using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>A ground whose pixels are kept between frames must look as it would drawn straight, whatever changed since.</summary>
public sealed class BackdropTests : StageTest
{
    // Fifty screen pixels to a unit of the world, and ground tiles forty units wide, so that the ground overflows the screen.
    private const float PixelsPerUnit = 50, TileUnits = 40;
    private const int Texels = 128;

    private readonly Camera camera;
    private readonly Backdrop ground = new() { IsOpaque = true };
    private readonly List<WorldSprite> tiles = [];
    private readonly WorldSprite marker;

    public BackdropTests()
    {
        camera = Live(new Camera { Size = Screen.Height / 2f / PixelsPerUnit, Background = Color.Black });
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (new Vector3(0.313f, 30, -0.271f), Rotation.Flat);
        var chance = new Random(7);
        var node = new Node("ground").With(ground);
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var pixels = Enumerable.Range(0, Texels * Texels)
                .Select(_ => Color.FromBytes((byte)chance.Next(256), (byte)chance.Next(256), (byte)chance.Next(256)))
                .ToArray();
            var tile = new WorldSprite { Texture = Texture.FromPixels("tile", Texels, Texels, pixels), UnitsPerPixel = TileUnits / Texels };
            var part = new Node("tile").With(tile);
            (part.LocalPosition, part.LocalRotation) = (new Vector3(x, 0, z) * TileUnits / 2, Rotation.Flat);
            node.Add(part);
            tiles.Add(tile);
        }
        Stage.Add(node);

        // Something over the ground, which it must stay under.
        marker = Live(new WorldSprite { Texture = Texture.White, Tint = Color.Red, UnitsPerPixel = 3, SortingOrder = 1 });
        marker.Node.LocalRotation = Rotation.Flat;
        Frames();
    }

    public static TheoryData<string, Action<BackdropTests>, bool> Changes => new()
    {
        { "a pan by whole pixels", test => test.Pan(new Vector2(12, -7)), false },
        { "a pan beyond what is kept", test => test.Pan(new Vector2(700, 260)), true },
        { "a new tint", test => test.tiles.ForEach(tile => tile.Tint = Color.FromBytes(125, 138, 193)), true },
        { "a new tint seen first by a capture", test => test.Capture(() => test.tiles[0].Tint = Color.Green), true },
        { "a fade", test => test.tiles.ForEach(tile => tile.Tint = Color.White.WithAlpha(0.5f)), true },
        { "a zoom", test => test.camera.Size *= 0.8f, true },
        { "a tile hidden", test => test.tiles[1].Node.SetActive(false), true },
        { "a tile with another picture", test => test.tiles[2].Texture = Texture.White, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Kept_pixels_look_as_the_ground_drawn_straight(string change, Action<BackdropTests> make, bool drawsAgain)
    {
        Settle();
        Assert.Equal(1, ground.KeptDraws);

        make(this);
        Frames();
        for (var frame = 0; frame < 10; frame++)
            AssertAsStraight($"{change}, frame {frame}");
        Assert.Equal(drawsAgain ? 2 : 1, ground.KeptDraws);
    }

    [Fact]
    public void A_pan_by_part_of_a_pixel_moves_the_ground_to_the_nearest_whole_one()
    {
        Settle();
        var before = Pixels(isFrame: true);
        Pan(new Vector2(0.3f, 0));
        Assert.Equal(before, Pixels(isFrame: true));
        Pan(new Vector2(0.3f, 0));
        var moved = Pixels(isFrame: true);
        Assert.Equal(before.AsSpan(1, 200).ToArray(), moved.AsSpan(0, 200).ToArray());
        Assert.Equal(1, ground.KeptDraws);
    }

    [Fact]
    public void Kept_pixels_go_when_a_frame_does_not_show_them_and_are_kept_again_once_it_shows_them_steadily()
    {
        Settle();
        ground.Enabled = false;
        Pixels(isFrame: true);
        ground.Enabled = true;
        AssertAsStraight("shown again");
        Assert.Equal(1, ground.KeptDraws);
        Settle();
        Assert.Equal(2, ground.KeptDraws);
    }

    [Fact]
    public void Pictures_that_add_their_light_are_always_drawn_straight()
    {
        tiles[0].Additive = true;
        Frames();
        for (var frame = 0; frame < 10; frame++)
            AssertAsStraight($"frame {frame}");
        Assert.Equal(0, ground.KeptDraws);
    }

    /// <summary>
    /// A ground that covers less than a pixel, as every ground does in a window shrunk to one pixel, has no whole pixel to keep and
    /// is drawn without an error.
    /// </summary>
    [Fact]
    public void A_ground_within_a_pixel_is_drawn_without_an_error()
    {
        tiles.Skip(1).ToList().ForEach(tile => tile.Node.SetActive(false));
        (tiles[0].UnitsPerPixel, tiles[0].Node.LocalPosition) = (0.5f / PixelsPerUnit / Texels, Vector3.Zero);
        for (var frame = 0; frame < 10; frame++)
            Pixels(isFrame: true);
        Expect("");
    }

    private void Capture(Action change)
    {
        change();
        Stage.Screenshot().Release();
    }

    private void Settle()
    {
        for (var frame = 0; frame < 10; frame++)
            AssertAsStraight($"settling, frame {frame}");
    }

    private void Pan(Vector2 pixels)
    {
        camera.Node.LocalPosition += new Vector3(pixels.X, 0, -pixels.Y) / PixelsPerUnit;
        Frames();
    }

    /// <summary>
    /// Kept pixels are drawn through another translation, which on the processor may round a sample a little otherwise, so a few
    /// may be a shade off where the texels are seen close.
    /// </summary>
    private void AssertAsStraight(string when)
    {
        var (kept, straight) = (Pixels(isFrame: true), Pixels(isFrame: false));
        var differences = kept.Zip(straight, static (a, b) => Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).ToArray();
        var (off, most) = (differences.Count(difference => difference > 1), differences.Max());
        Assert.True(off <= kept.Length / 500 && most <= 16, $"{when}: {off} pixels differ, by {most} at most");
        Assert.Contains(kept, pixel => pixel == SKColors.Red);
    }
}

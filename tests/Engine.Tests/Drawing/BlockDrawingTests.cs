using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>Ground kept in blocks must look as it would drawn straight, whatever changed since, and be copied while it pans.</summary>
public sealed class BlockDrawingTests : StageTest
{
    private readonly Camera camera;
    private readonly List<Tile> tiles = [];

    public BlockDrawingTests()
    {
        // One unit of the world to a pixel, looking down on tiles that lie flat and overlap their neighbours half clear.
        camera = Live(new Camera { Background = Color.FromBytes(40, 60, 80) });
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (new Vector3(0, 30, 0), Rotation.Flat);
        var chance = new Random(5);
        for (var row = -5; row <= 5; row++)
        {
            for (var column = -8; column <= 8; column++)
            {
                var colour = Color.FromBytes((byte)chance.Next(256), (byte)chance.Next(256), (byte)chance.Next(256));
                var texture = Texture.FromPixels($"tile {row} {column}", 2, 2, [colour, colour.WithAlpha(0.7f), Color.White.WithAlpha(0.4f), colour]);
                // Edges a quarter of a pixel off the middle between two, where a rounding of the transform could tip them either way.
                var tile = Live(new Tile(texture, new Vector2(130, 110)) { KeptInBlocks = true });
                (tile.Node.LocalPosition, tile.Node.LocalRotation) = (new Vector3(column * 100 + 0.25f, 0, row * 80 + 0.25f), Rotation.Flat);
                tiles.Add(tile);
            }
        }
        Frames();
    }

    private BlockDrawing Blocks => camera.BlockRuns[0];

    public static TheoryData<string, Action<BlockDrawingTests>> Changes => new()
    {
        { "a pan", test => test.Pan(new Vector2(17, -9)) },
        { "a tile tinted", test => test.tiles[40].Tint = Color.Green },
        { "a tile moved", test => test.tiles[41].Node.LocalPosition += new Vector3(33, 0, 12) },
        { "a tile hidden", test => test.tiles[42].Enabled = false },
        { "a tile that adds its light", test => test.tiles[43].Additive = true },
        { "a zoom", test => test.camera.Size *= 0.8f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Blocks_look_as_the_tiles_drawn_straight(string change, Action<BlockDrawingTests> make)
    {
        Settle();
        make(this);
        for (var frame = 0; frame < 6; frame++)
            AssertFrameAsStraight($"{change}, frame {frame}");
    }

    [Fact]
    public void A_pan_copies_the_blocks_and_keeps_only_those_that_come_into_view()
    {
        Settle();
        var keptBefore = Blocks.Page.Draws;
        for (var step = 0; step < 20; step++)
        {
            Pan(new Vector2(3, 2));
            AssertFrameAsStraight($"step {step}");
        }

        // Sixty pixels across and forty down cross a row and a column of blocks once each at most.
        Assert.InRange(Blocks.Page.Draws - keptBefore, 0, 2);
    }

    [Fact]
    public void A_tile_that_keeps_changing_is_drawn_straight_and_its_blocks_kept_once_it_stands_still()
    {
        Settle();
        var keptBefore = Blocks.Page.Draws;
        for (var frame = 0; frame < 10; frame++)
        {
            tiles[60].Tint = frame % 2 == 0 ? Color.Red : Color.Blue;
            AssertFrameAsStraight($"changing, frame {frame}");
        }

        // Kept when it first changed, then drawn straight while it went on changing.
        Assert.Equal(keptBefore + 1, Blocks.Page.Draws);
        for (var frame = 0; frame < 4; frame++)
            AssertFrameAsStraight($"still, frame {frame}");
        Assert.Equal(keptBefore + 2, Blocks.Page.Draws);
    }

    private void Settle()
    {
        for (var frame = 0; frame < 3; frame++)
            AssertFrameAsStraight($"settling, frame {frame}");
    }

    private void Pan(Vector2 pixels)
    {
        camera.Node.LocalPosition += new Vector3(pixels.X, 0, -pixels.Y);
        Frames();
    }


    /// <summary>One picture lying flat, as a map's terrain tile does.</summary>
    private sealed class Tile(Texture texture, Vector2 size) : Renderer
    {
        public Color Tint { get; set; } = Color.White;
        public bool Additive { get; set; }

        public override bool SortsByDistance => false;

        public override void Draw(Canvas canvas) =>
            canvas.DrawPicture(texture, Rect.Around(default, size), new Brush(Tint, Additive: Additive));
    }
}

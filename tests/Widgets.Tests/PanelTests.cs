/*
 * Checks how panels, widgets and figures are ordered, clipped, faded, filled and measured. Each
 * test mounts a small tree under the mirrored root, then samples pixels with Seen; where presses
 * matter it asks Pointer.Pick about the same point, so drawing and hit testing are held to one
 * answer. Coordinates are those of the mirrored space, with x growing to the left on the screen.
 */
namespace Zyr.Widgets.Tests;

public class PanelTests : InterfaceTest
{
    [Theory]
    [InlineData(0, 0, 0, false)] // all equal: the later in the tree
    [InlineData(0, 1, 0, true)] // widget depth beats the tree
    [InlineData(1, 9, 0, false)] // panel depth beats widget depth
    [InlineData(-1, 0, -50, true)] // and z
    public void What_is_seen_on_top_is_what_is_pressed(int bluePanelDepth, int redDepth, float blueZ, bool redWins)
    {
        var (red, blue) = (Block(Color.Red).AtDepth(redDepth), Block(Color.Blue));
        blue.Node.Z = blueZ;
        // A depth of 0 gives blue no panel of its own, so both blocks are then ordered within the
        // same panel. Blue is added last, which decides a full tie.
        Mirror.Add(red, bluePanelDepth == 0 ? blue : blue.With(new Panel { Depth = bluePanelDepth }));

        Assert.Equal(redWins ? Color.Red : Color.Blue, Seen(0, 0));
        Assert.Equal(redWins ? red.Node : blue.Node, Pointer.Pick(OnScreen(0, 0)));
    }

    /// <summary>
    /// The inner clip covers x 50 to 150 once offset and the outer one x 0 to 100, so only x 50 to
    /// 100, y 0 to 100 is left. Each outside point fails one of the two, and -75,50 would show if
    /// the clip ignored the mirror.
    /// </summary>
    [Fact]
    public void Nested_clips_cut_both_drawing_and_presses_under_a_mirror()
    {
        var block = Block(Color.Red, 600, 600);
        var inner = Show(new Panel { ClipRegion = new Rect(0, 0, 100, 100), ClipOffset = new Vector2(50, 0) }.Holding(block));
        Show(new Panel { ClipRegion = new Rect(0, 0, 100, 200) }.Holding(inner));

        foreach (var (x, y, inside) in new[] { (75, 50, true), (25, 50, false), (125, 50, false), (75, 150, false), (-75, 50, false) })
        {
            Assert.Equal(inside, Seen(x, y) == Color.Red);
            Assert.Equal(inside, Pointer.Pick(OnScreen(x, y)) == block.Node);
        }
        Assert.True(inner.IsVisible(block));
        // The block's near edge is at 410 - 300 = 110, inside the inner clip but beyond the outer
        // one's 100, so the inner panel must take its parent's clip into account.
        Assert.False(inner.IsVisible(block.At(410, 0)));
    }

    [Fact]
    public void Soft_edges_and_the_alpha_of_everything_above_fade_a_widget()
    {
        var clip = new Panel { ClipRegion = Rect.Around(default, new Vector2(200)), ClipSoftness = new Vector2(0, 40) };
        var holder = Show(new Widget().Holding(clip.Holding(Block(Color.Red, 400, 400))));
        // The clip ends at y 100 and fades over its last 40, from 60 on, so y 80 is halfway.
        Assert.Equal((1, 0.5), (Seen(0, 0).R, Math.Round(Seen(0, 80).R, 1)));

        (holder.Alpha, clip.Alpha) = (0.5f, 0.4f);
        // Alphas multiply down the tree: 0.5 * 0.4 = 0.2.
        Assert.Equal(0.2, Seen(0, 0).R, 1);
    }

    [Theory]
    [InlineData(FillDirection.Horizontal, false, false, -40, 20)]
    [InlineData(FillDirection.Horizontal, true, false, 40, 20)]
    [InlineData(FillDirection.Horizontal, false, true, 40, 20)]
    [InlineData(FillDirection.Vertical, false, false, 20, -40)]
    [InlineData(FillDirection.Radial, false, false, 30, 30)]
    [InlineData(FillDirection.Radial, true, false, -30, 30)]
    public void A_quarter_fill_starts_at_the_proper_end(FillDirection direction, bool invert, bool upright, float x, float y)
    {
        var picture = Show(new Picture { Texture = Texture.White, Upright = upright });
        (picture.FillAmount, picture.FillDirection, picture.InvertFill) = (0.25f, direction, invert);

        Assert.Equal(Color.White, Seen(x, y));
        // The point across the middle must be empty, or a picture filled whole would pass too.
        Assert.Equal(Color.Black, direction == FillDirection.Vertical ? Seen(x, -y) : Seen(-x, y));
    }

    [Fact]
    public void A_figure_is_drawn_at_its_widgets_depth_and_inside_its_clip()
    {
        var figure = new Figure();
        figure.Show(new WorldSprite { Texture = Texture.White, UnitsPerPixel = 300 });
        Show(new Panel { ClipRegion = Rect.Around(default, new Vector2(200)) }.Holding(figure, Block(Color.Red, 50, 50)));

        // The 50-wide block covers the figure only in the middle, 70 is past the block but within
        // the clip, and 120 is past the clip's edge at 100.
        Assert.Equal([Color.Red, Color.White, Color.Black], [Seen(0, 0), Seen(70, 0), Seen(120, 0)]);
    }

    [Fact]
    public void A_figure_fades_with_its_panel_and_keeps_its_own_colour()
    {
        var sprite = new WorldSprite { Texture = Texture.White, UnitsPerPixel = 300 };
        var figure = new Figure();
        figure.Show(sprite);
        Show(new Panel { Alpha = 0.5f }.Holding(figure));

        Assert.InRange(Seen(0, 0).R, 0.45f, 0.55f);
        // The fade must not be written into the sprite's tint, or the sprite's own colour would be
        // lost.
        Assert.Equal(Color.White, sprite.Tint);
    }

    [Fact]
    public void Bounds_are_whole_numbers_in_any_space_and_may_include_the_hidden()
    {
        var row = Show(Kit.Area(100, 40, Block(Color.Red, 20, 20).At(200, -50).Hidden()).At(7, 3));

        Assert.Equal(new Rect(0, -40, 100, 40), row.Node.Bounds());
        // The hidden block spans x 190 to 210 and y -60 to -40, which stretches the box to 210 by
        // 60.
        Assert.Equal(new Rect(0, -60, 210, 60), row.Node.Bounds(includeInactive: true));
        // In the unmirrored parent, x 7 to 107 turns into -107 to -7, while y only moves up by 3.
        Assert.Equal(new Rect(-107, -37, 100, 40), row.Node.Bounds(Mirror.Parent));
    }
}

/*
 * Drives scroll views with drags, flicks, the wheel and bar clicks, and checks how far the content
 * went. ShowRows builds a 300 by 300 area of 100-sized rows and stores its view in the field that
 * Travelled reads. The content can therefore travel its length less 300: 700 for ten rows.
 */
namespace Zyr.Widgets.Tests;

public class ScrollViewTests : InterfaceTest
{
    private ScrollView view = null!;
    private int clicks;

    /// <summary>
    /// The view's node moves with the content, so its position is the distance scrolled; rounding
    /// drops the fractions left by the motion.
    /// </summary>
    private Vector2 Travelled => Vector2.Round(view.Node.LocalPosition.AsVector2());

    [Theory]
    [InlineData(Movement.Vertical, 0, 120)]
    [InlineData(Movement.Horizontal, -120, 0)]
    public void Dragging_a_row_moves_the_content_with_the_pointer_and_the_clip_against_it(Movement movement, float x, float y)
    {
        ShowRows(10, movement);
        var reported = Vector2.Zero;
        view.Moved += displacement => reported += displacement;

        Stage.Drag(OnScreen(150, -150), OnScreen(150 + x, -150 + y));
        Stage.Wait(1);

        // The clip offset runs opposite to the node, which keeps the visible window still while
        // the content moves under it.
        Assert.Equal([new(x, y), new(x, y), new(x, y)], [Travelled, Vector2.Round(reported), Vector2.Round(-view.Panel.ClipOffset)]);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_flick_coasts_and_a_pull_past_the_end_springs_back()
    {
        ShowRows(20);
        var events = new List<string>();
        view.DragStarted += () => events.Add("started");
        view.DragFinished += () => events.Add("finished");
        view.Stopped += () => events.Add("stopped");

        Stage.Drag(OnScreen(50, -250), OnScreen(50, -100), frames: 5, fling: true);
        Stage.Wait(3);
        // The finger covers only 150, so anything from 300 up is coasting, and the end at 2000 -
        // 300 = 1700 is not reached.
        Assert.InRange(Travelled.Y, 300, 900);
        Assert.Equal(["started", "finished", "stopped"], events);

        view.ResetPosition();
        Stage.Drag(OnScreen(50, -50), OnScreen(50, -250));
        // A pull of 200 past the start moves the content by at most 100, so it resists before it
        // springs back.
        Assert.InRange(Travelled.Y, -100, -20);
        Stage.Wait(2);
        Assert.Equal(Vector2.Zero, Travelled);
    }

    [Fact]
    public void The_wheel_the_bar_and_new_bounds_keep_the_content_within_its_ends()
    {
        ShowRows(10);
        Stage.Scroll(OnScreen(50, -50), -100);
        Assert.Equal((700, 1), (Travelled.Y, MathF.Round(view.Bar!.Value, 2)));

        // The bar lies just past the area's edge at 300; halfway down its length means half of
        // 700.
        Stage.Click(OnScreen(306, -150));
        Assert.Equal(350, Travelled.Y);

        // Content of 400 leaves 100 to travel, and the view is brought back from 350 by the
        // explicit call.
        view.ContentBounds = new Rect(0, -400, 300, 400);
        view.RestrictWithinBounds();
        Assert.Equal(100, Travelled.Y);
    }

    [Fact]
    public void A_drag_across_an_inner_view_or_on_one_that_fits_goes_to_the_outer()
    {
        ShowRows(10, Movement.Horizontal);
        // The inner view is kept here because the next call overwrites the field, after which
        // Travelled reads the outer one.
        var inner = view;
        Show(Kit.ScrollArea(out view, 300, 300, inner.Node.Parent!, Block(Color.Blue).At(50, -900)));

        // The drag goes 60 up and 10 across, so the outer, vertical view takes it although it
        // starts on the inner one.
        Stage.Drag(OnScreen(50, -80), OnScreen(40, -20));
        Assert.Equal((60, 0), (Travelled.Y, inner.Node.X));

        (view.Enabled, inner.DisableDragIfFits, inner.ContentBounds) = (false, true, new Rect(0, -100, 200, 100));
        Stage.Drag(OnScreen(150, -20), OnScreen(50, -20));
        Assert.Equal((60, 0), (Travelled.Y, inner.Node.X));
    }

    [Fact]
    public void Centring_snaps_the_nearest_entry_to_the_middle()
    {
        var grid = ShowRows(10);
        var centring = grid.Node.Attach<ChildCentring>();
        centring.CentreOn(grid.Items[0]);
        Stage.Wait(2);
        // The first row's middle is at -50 and the area's at -150, so centring carries the content
        // 100 past its normal start.
        Assert.Equal(-100, Travelled.Y);

        // The drag of 170 leaves the content at 70. Rows are centred at -100, 0, 100 and so on, so
        // the third is nearest.
        Stage.Drag(OnScreen(50, -280), OnScreen(50, -110));
        Stage.Wait(2);
        Assert.Equal((grid.Items[2], 100), (centring.Current, Travelled.Y));
    }

    [Fact]
    public void A_grid_gives_no_cell_to_hidden_or_doomed_children()
    {
        Node[] cells = [new("10"), new("2"), new Node("3").Hidden(), new("4"), new("1")];
        var grid = Show(Kit.Cells(100, 50, 2, cells).Set(it => it.SortsByName = true));
        cells[3].Destroy();
        grid.Centred();

        // Names sort by their number, with 2 before 10. The three cells left fill two lines of 100
        // by 50, centred round zero, and the destroyed one is skipped before any frame has passed.
        Assert.Equal([("1", -50, 25), ("2", 50, 25), ("10", -50, -25)], grid.Items.Select(cell => (cell.Name, cell.X, cell.Y)));
    }

    /// <summary>
    /// Offsetting the grid by half a cell puts the first row's corner at the area's corner. Every
    /// row counts its taps in clicks, so a drag that wrongly ends as a tap is noticed.
    /// </summary>
    private Grid ShowRows(int count, Movement movement = Movement.Vertical)
    {
        var rows = Enumerable.Range(0, count).Select(_ => Block(Color.Red).OnTap(() => clicks++).Node).ToArray();
        var grid = (movement == Movement.Vertical ? Kit.Column(100, rows) : Kit.Row(100, rows)).At(50, -50);
        Show(Kit.ScrollArea(out view, 300, 300, movement, grid));
        return grid;
    }
}

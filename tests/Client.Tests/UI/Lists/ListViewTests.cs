/*
 * Checks which rows a list view lays out, where they stand and how they answer drags, wheel
 * notches and reloads. A test shows a list, a scroll area or a single row on its own PaperStage,
 * and moves it through Focus, MoveRelative or simulated input. Row counts come from a callback, so
 * a test can change a captured local and call ReloadData. Scrolling on raises the drag panel's Y
 * in a vertical list and lowers its X in a horizontal one. A move may pass the ends until
 * RestrictWithinBounds brings the panel back.
 */
namespace Zyr.Client.Tests.UI;

public class ListViewTests
{
    [Theory]
    [InlineData(Movement.Vertical, false)]
    [InlineData(Movement.Vertical, true)]
    [InlineData(Movement.Horizontal, false)]
    public void Any_sequence_of_scrolls_jumps_and_reloads_shows_the_rows_that_lie_in_view(Movement movement, bool isUneven)
    {
        using var stage = new PaperStage();
        // A fixed seed repeats the same 2,000 moves on each run, so a failure can be reproduced.
        var (random, count, isVertical) = (new Random(7), 100, movement == Movement.Vertical);
        float Length(int index) => isUneven ? 50 + index % 4 * 50 : 100;
        var list = Kit.ListView(400, 400, PaperStage.Row(100, 100), movement);
        list.heightForRowAtIndexPath = isUneven ? (_, index) => Length(index) : null;
        stage.Show(list, () => count);
        // Steps of 50 land exactly on row edges, small ones mostly between them, and large ones
        // can go far past either end. Focus is also asked for -1 and for count, both out of range,
        // and about one reload in four draws 0 to 5 rows, so short and empty lists come up.
        Action[] moves =
        [
            () => Move(random.Next(-6, 7) * 50),
            () => Move(random.Next(-90, 91)),
            () => Move(random.Next(-3000, 3000)),
            () => list.Focus(random.Next(-1, count + 1), 0, instant: true),
            () => list.Set(_ => count = random.Next(4) == 0 ? random.Next(6) : random.Next(200)).ReloadData(),
        ];

        for (var step = 0; step < 2000; step++)
        {
            moves[random.Next(moves.Length)]();
            list.dragPanel.RestrictWithinBounds();

            var offset = isVertical ? list.dragPanel.Node.Y : -list.dragPanel.Node.X;
            // Works out each row's start by adding up the lengths before it, slowly but without
            // the list's own search, so the two cannot share a mistake.
            var expected = Enumerable.Range(0, count)
                .Select(index => (Index: index, Start: Enumerable.Range(0, index).Sum(Length)))
                .Where(row => IsLaid(row.Start, row.Start + Length(row.Index)));
            Assert.Equal(expected, list.VisibleItems.Select(row => ((int)row.Data!, isVertical ? -row.Position.Y : row.Position.X)));
            Assert.Equal(list.NumItems, stage.All<NumberRow>().Count);
        }
        // A view of 400 touches at most five rows of 100, so a panel with more than eight children
        // after 2,000 moves would mean that rows are not reused.
        Assert.InRange(list.dragPanel.Node.Children.Count, 5, 8);

        void Move(float by) => list.MoveRelative(isVertical ? new Vector2(0, by) : new Vector2(-by, 0));

        // Uneven rows keep the one that ends right on the view's edge, as the first row is found from the sum of heights.
        bool IsLaid(float start, float end)
        {
            var offset = isVertical ? list.dragPanel.Node.Y : -list.dragPanel.Node.X;
            return (end > offset || (isUneven && offset > 0 && end == offset)) && start < offset + 400;
        }
    }

    /// <summary>
    /// The lead is half of the free space: two rows of 100 leave 200 of 400, so 100; uneven rows of
    /// 50 and 100 leave 250, so 125. Six rows need 600 and start at 0.
    /// </summary>
    [Theory]
    [InlineData(Movement.Vertical, false, 2, 100)]
    [InlineData(Movement.Vertical, true, 2, 125)]
    [InlineData(Movement.Vertical, false, 6, 0)]
    [InlineData(Movement.Horizontal, false, 3, 50)]
    public void A_run_that_centres_stands_in_the_middle_of_its_view_while_it_is_short(Movement movement, bool isUneven, int count, float lead)
    {
        using var stage = new PaperStage();
        var list = Kit.ListView(400, 400, PaperStage.Row(100, 100), movement).Set(it => it.centresShortRun = true);
        list.heightForRowAtIndexPath = isUneven ? (_, index) => 50 + index * 50 : null;
        stage.Show(list, () => count);
        var isVertical = movement == Movement.Vertical;
        var starts = list.VisibleItems.OrderBy(row => (int)row.Data!).Select(row => isVertical ? -row.Position.Y : row.Position.X).ToList();
        Assert.Equal(lead, starts[0]);
        Assert.Equal(lead + (isUneven ? 50 : 100), starts[1]);
    }

    /// <summary>
    /// Uneven rows here are 50, 100 and 150 long, so the first three end at 50, 150 and 300. An
    /// offset of 300 still belongs to row 2, clipped by its whole 150, and 301 to row 3, clipped by
    /// 1. Even rows switch on the edge itself: 100 gives row 1, clipped by 0. Above the top, row 0
    /// stays first with a negative clip.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(false, 100, 1, 0)]
    [InlineData(false, 150, 1, 50)]
    [InlineData(false, 2000, 20, 0)]
    [InlineData(false, -30, 0, -30)]
    [InlineData(true, 50, 0, 50)]
    [InlineData(true, 51, 1, 1)]
    [InlineData(true, 150, 1, 100)]
    [InlineData(true, 300, 2, 150)]
    [InlineData(true, 301, 3, 1)]
    [InlineData(true, -30, 0, -30)]
    public void The_first_row_is_found_from_the_scroll_offset_and_on_a_boundary_keeps_an_uneven_row(
        bool isUneven, float offset, int first, float clipped)
    {
        using var stage = new PaperStage();
        var list = Kit.ListView(400, 400);
        list.heightForRowAtIndexPath = isUneven ? (_, index) => 50 * (index % 3 + 1) : null;
        stage.Show(list, () => 100);

        list.MoveRelative(new Vector2(0, offset));

        Assert.Equal((first, clipped, first), (list.startIndex, list.clippedItemSize, list.Index));
        Assert.Equal(first, list.VisibleItems[0].ItemIndex);
    }

    [Fact]
    public void Scrolling_deep_in_ten_thousand_rows_asks_no_more_of_the_owner_than_in_a_hundred()
    {
        using var stage = new PaperStage();
        Assert.Equal(HeightsAsked(100), HeightsAsked(10_000));

        int HeightsAsked(int count)
        {
            var asked = 0;
            var list = Kit.ListView(400, 400);
            list.heightForRowAtIndexPath = (_, _) =>
            {
                asked++;
                return 80;
            };
            stage.Show(list, () => count);
            // Both lists start 50 rows from their end, and the heights asked for by the jump
            // itself are not counted. The 100 steps cover 3,000 of the 3,600 left below (50 rows
            // of 80, less the view), so neither reaches the end.
            list.Focus(count - 50, 0, instant: true);
            asked = 0;
            for (var step = 0; step < 100; step++)
                list.MoveRelative(new Vector2(0, 30));
            return asked;
        }
    }

    /// <summary>
    /// Beside a plain scroll area the shadows follow it by themselves: a SCALE shadow darkens the side beyond which content lies,
    /// a SIMPLE one the other side, and content that fits shows neither.
    /// </summary>
    [Theory]
    [InlineData(ZyrListViewShadow.ShadowType.SCALE, false, true)]
    [InlineData(ZyrListViewShadow.ShadowType.SIMPLE, true, false)]
    public void A_plain_scroll_areas_shadows_mark_where_its_content_lies(ZyrListViewShadow.ShadowType type, bool topAtStart, bool bottomAtStart)
    {
        using var stage = new PaperStage();
        var content = Kit.Area(400, 1000);
        stage.Show(Kit.ScrollArea(out var scroll, 400, 300, content.Node).WithEdgeShadows(out var shadow));
        shadow.type = type;
        shadow.UpdateShadow();
        var atStart = Shadows();

        scroll.MoveRelative(new Vector2(0, 350));
        var inMiddle = Shadows();
        // Overshoots the 700 of travel (1,000 less 300) and is then brought back to the exact end,
        // where the expected pair is the start's, swapped.
        scroll.MoveRelative(new Vector2(0, 2000));
        scroll.RestrictWithinBounds();
        var atEnd = Shadows();
        content.SetSize(400, 200);
        scroll.RestrictWithinBounds();
        shadow.UpdateShadow();

        Assert.Equal((topAtStart, bottomAtStart), atStart);
        Assert.Equal((true, true), inMiddle);
        Assert.Equal((bottomAtStart, topAtStart), atEnd);
        Assert.Equal((false, false), Shadows());

        (bool, bool) Shadows() => (shadow.topshadow!.Node.ActiveSelf, shadow.bottomshadow!.Node.ActiveSelf);
    }

    /// <summary>A row's plate leaves its gap half above and half below, so what stands at the cell's middle stands at the plate's.</summary>
    [Theory]
    [InlineData(104)]
    [InlineData(111)]
    [InlineData(60)]
    public void What_is_centred_on_a_rows_cell_is_centred_on_its_plate(int height)
    {
        using var stage = new PaperStage();
        // One part is put at the cell's middle, the other at Kit.PlateMiddle, and both must meet
        // the plate's centre. Dividing by 2f keeps the half of an odd height: 111 gives -55.5.
        var row = stage.Show<NumberRow>(_ => Kit.ListRow(
            400,
            height,
            Kit.Icon("sign_plus", 40).At(40, -height / 2f).Node,
            Kit.PrimaryButton(null).Small(120).At(200, Kit.PlateMiddle(height)).Node));
        var (cell, plate) = (row.Node.ScreenBounds(), row.Node.Children[0].ScreenBounds());

        Assert.Equal(height - Kit.RowGap, plate.Height, 0.01);
        Assert.Equal(cell.Centre.Y, plate.Centre.Y, 0.01);
        Assert.All(row.Node.Children.Skip(1), part => Assert.Equal(plate.Centre.Y, part.ScreenBounds().Centre.Y, 0.01));
    }

    [Fact]
    public void A_reload_keeps_the_place_and_gives_each_row_its_object_back()
    {
        using var stage = new PaperStage();
        var count = 100;
        var list = stage.Show(Kit.ListView(400, 400), () => count);
        Assert.Equal((false, true), Shadows());

        list.Focus(40, 0, instant: true);
        var before = list.ItemList;
        list.ReloadData();
        Assert.Equal(before, list.ItemList);
        Assert.Equal((40, (true, true)), (list.Index, Shadows()));

        // Ten rows of 100 leave 600 to scroll, so the place at row 40 is pulled back to row 6, the
        // last that can stand at the top.
        count = 10;
        list.ReloadData();
        Assert.Equal((6, (true, false)), (list.Index, Shadows()));

        count = 0;
        list.ReloadData();
        Assert.Equal((-1, (false, false)), (list.Index, Shadows()));

        (bool, bool) Shadows() => (list.shadow!.topshadow!.Node.ActiveSelf, list.shadow.bottomshadow!.Node.ActiveSelf);
    }

    /// <summary>
    /// Pages are 420 wide, so a pull of 140, a third, turns one page away from page 2, while 60
    /// falls back to it. A negative pull or notch goes forward.
    /// </summary>
    [Theory]
    [InlineData(-140, 0, 3)]
    [InlineData(140, 0, 1)]
    [InlineData(-60, 0, 2)]
    [InlineData(0, -1, 3)]
    [InlineData(0, 1, 1)]
    public void A_carousel_turns_a_page_for_a_third_of_its_width_or_a_notch(float pull, float notches, int page)
    {
        using var stage = new PaperStage();
        var list = stage.Show(Kit.Carousel(420, 200), () => 5);
        var events = new List<string>();
        list.onMoveFinished = () => events.Add("moved");
        list.onListViewDragFinished = () => events.Add($"page {list.FocusedItemIndex}");
        list.onFinished = () => events.Add("rested");
        list.Focus(2, 0.5f, instant: false);
        // Asked while the move to page 2 is still running, this has no effect: a pull of -60 ends
        // on page 2, not 4, and "moved" is recorded once.
        list.Focus(4, 0.5f, instant: false);
        stage.Wait(1);

        if (notches == 0)
            stage.Pull(list, pull, 0);
        else
            stage.Scroll(list.Node.ScreenBounds().Centre, notches);
        stage.Wait(2);

        Assert.Equal(["moved", $"page {page}", "rested"], events);
        Assert.Equal(page, Assert.Single(list.VisibleItems).Data);
    }

    [Fact]
    public void The_loading_row_asks_once_it_has_been_in_view_a_moment_unless_it_is_reset()
    {
        using var stage = new PaperStage();
        var asked = 0;
        var list = stage.Show(Kit.ListView(400, 400), () => 9);
        var (plain, more) = (list.itemForRowAtIndexPath!, Kit.LoadingRow(400));
        // Row 8 is the loading row. Its click handler is attached when the row is created, not
        // when it is reused, or one request would be counted twice after a reload. Its state is
        // reset each time it is handed out.
        list.itemForRowAtIndexPath = (_, index) => index < 8 ? plain(list, index)
            : list.ReuseOrCreate(more, row => row.clickItemHandler += (_, _) => asked++).Set(row => row.state = default);

        list.Focus(8, 0, instant: true);
        stage.Wait(0.4);
        // The reload resets the row, so its wait starts over: 0.8 has passed in view by the first
        // check, yet nothing is asked.
        list.ReloadData();
        stage.Wait(0.4);
        Assert.Equal(0, asked);
        stage.Wait(2);
        Assert.Equal(1, asked);
    }

    [Theory]
    [InlineData(80, true, false, true)]
    [InlineData(45, true, false, false)]
    [InlineData(80, false, false, false)]
    [InlineData(45, true, true, true)]
    [InlineData(80, true, true, false)]
    public void A_drag_on_a_row_with_a_swipe_menu_swipes_or_scrolls_by_the_angle_of_its_first_movement(
        int degrees, bool hasMenu, bool isDouble, bool swipes)
    {
        using var stage = new PaperStage();
        var prototype = Kit.Prototype<SwipeRow>(row =>
            Kit.ListRow(600, 100).With(new ZyrDraggableListItem { item = row, isDouble = isDouble }));
        var list = Kit.ListView(600, 400, prototype);
        list.numOfRows = _ => 20;
        list.itemForRowAtIndexPath = (_, index) => list.ReuseOrCreate(prototype).Set(row =>
        {
            (row.Data, row.HasMenu) = (index, hasMenu);
            row.Node.Get<ZyrDraggableListItem>()!.item = row;
        });
        stage.Show(list).ReloadData();
        var (row, before) = (stage.All<SwipeRow>().First(row => (int)row.Data! == 1), list.dragPanel.Node.Y);

        // The first movement decides; a later turn of the same drag changes nothing.
        var start = row.Node.ScreenBounds().Centre;
        // The angle is measured from the vertical. At 80 degrees the first movement is about 39
        // across and 7 along the list, at 45 about 28 each way. A single menu takes the flatter
        // one and leaves the diagonal to the list; isDouble turns that round.
        var angle = degrees * MathF.PI / 180;
        var turn = start + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 40;
        stage.Stage.Input.Press(start);
        stage.Frames();
        foreach (var point in new[] { turn, turn + new Vector2(0, 60), turn + new Vector2(0, 120) })
        {
            stage.Stage.Input.Move(point);
            stage.Frames();
        }
        stage.Stage.Input.Release(turn + new Vector2(0, 120));
        stage.Frames(30);

        Assert.Equal(swipes, row.Swiped.Count > 0);
        Assert.Equal(swipes ? ZyrDraggableListItem.Mode.Swipe : ZyrDraggableListItem.Mode.Table, row.Node.Get<ZyrDraggableListItem>()!.currentMode);
        // The > binds tighter than ==, so this reads: the list moved by more than 40 exactly when
        // the row did not swipe.
        Assert.True(!swipes == list.dragPanel.Node.Y > before + 40, $"moved {list.dragPanel.Node.Y - before}");
    }

    private sealed class SwipeRow : ViewListItem
    {
        public bool HasMenu;
        public readonly List<Vector2> Swiped = [];

        public override bool UseSwipeMenu => HasMenu;

        public override void DragSwipMenu(Vector2 delta) => Swiped.Add(delta);
    }
}

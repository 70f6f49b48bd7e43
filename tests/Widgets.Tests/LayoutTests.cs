/*
 * Checks where Stack and Flow put their children and what size they then report. Most expectations
 * are strings from Corner, which gives a child's left and top edge in the layout's own plane,
 * where y falls towards the bottom. Some tests build a layout off the stage and read it straight
 * away; the others mount it with Show, because pixels, presses, destroyed children and plain nodes
 * need a mirrored root or passing frames.
 */
namespace Zyr.Widgets.Tests;

public class LayoutTests : InterfaceTest
{
    private const string Sentence = "ترقية القلعة تفتح مباني جديدة وتزيد سعة المسيرة";

    /// <summary>
    /// With padding 10,5 and spacing 10, the vertical stack is 50 + 20 = 70 wide and 5 + 50 + 10 +
    /// 30 + 10 + 20 + 5 = 130 high. Centring shifts the 30-wide block by (50 - 30) / 2 = 10, hence
    /// x 20. A breadth of 100 ends the children at x 90, hence 40, 60 and 70.
    /// </summary>
    [Theory]
    // direction, alignment, breadth: where the three blocks' top-left corners land, and the stack's size
    [InlineData(Movement.Vertical, Align.Start, 0, "10,-5 10,-65 10,-105", "70x130")]
    [InlineData(Movement.Vertical, Align.Centre, 0, "10,-5 20,-65 25,-105", "70x130")]
    [InlineData(Movement.Vertical, Align.End, 100, "40,-5 60,-65 70,-105", "100x130")]
    [InlineData(Movement.Horizontal, Align.Start, 0, "10,-5 70,-5 110,-5", "140x60")]
    [InlineData(Movement.Horizontal, Align.End, 0, "10,-5 70,-25 110,-35", "140x60")]
    public void A_stack_puts_its_children_a_spacing_apart_and_takes_their_size(
        Movement direction, Align align, int breadth, string corners, string size)
    {
        // The green block has another pivot than the rest, so the expected corners hold only if
        // the stack places children by their bounds and not by their node positions.
        Sprite[] blocks = [Block(Color.Red, 50, 50), Block(Color.Blue, 30, 30), Block(Color.Green, 20, 20).Pivoted(Pivot.TopLeft)];
        var stack = new Stack { Direction = direction, Spacing = 10, Align = align, Padding = new Insets(10, 5, 10, 5), Breadth = breadth };
        stack.Add([.. blocks.Select(block => block.Node)]);

        Assert.Equal(corners, string.Join(' ', blocks.Select(block => Corner(block, stack))));
        Assert.Equal(size, $"{stack.Width}x{stack.Height}");
    }

    [Fact]
    public void A_stack_of_another_pivot_holds_its_children_round_its_position_and_measures_plain_nodes_each_frame()
    {
        // A plain node has no size of its own, so its room must come from the bounds of what it
        // holds.
        var group = new Node().Add(Block(Color.Red, 40, 40));
        var stack = Show(new Stack { Spacing = 10 }.Add(Block(Color.Blue, 60, 20), group));
        stack.Pivot = Pivot.Centre;
        // The stack is 60 wide and 20 + 10 + 40 = 70 high, so round a central pivot its corner is
        // -30,35 and the group starts 30 lower, at 5.
        Assert.Equal(("-30,35", "-30,5"), (Corner(stack.Node.Children[0].Get<Widget>()!, stack), GroupCorner()));

        // The added block doubles the group's height to 80. Nothing tells the stack, so a frame
        // has to pass before its height is 110, its top 55 and the group's top 55 - 30 = 25.
        group.Add(Block(Color.Green, 40, 40).At(0, -40));
        Stage.Frames();
        Assert.Equal((110, "-30,25"), (stack.Height, GroupCorner()));

        string GroupCorner() => group.Bounds(stack.Node) is var box ? $"{box.Left},{box.Top}" : "";
    }

    [Fact]
    public void Hidden_children_take_no_room_and_take_it_back_when_shown()
    {
        var (first, second, third) = (Block(Color.Red, 40, 40), Block(Color.Blue, 40, 40), Block(Color.Green, 40, 40));
        var stack = Show(new Stack { Spacing = 10 }.Add(first, second, third.Node.Hidden()));
        Assert.Equal((90, "0,-50"), (stack.Height, Corner(second, stack)));

        // Switching children on and off is read back with no frame between, so the layout must
        // follow at once; the destroyed child below is given a frame first.
        first.SetActive(false);
        third.SetActive(true);
        Assert.Equal((90, "0,0", "0,-50"), (stack.Height, Corner(second, stack), Corner(third, stack)));

        second.Node.Destroy();
        Stage.Frames();
        Assert.Equal((40, "0,0"), (stack.Height, Corner(third, stack)));
    }

    [Fact]
    public void A_new_text_moves_what_follows_it_at_once_through_nested_stacks()
    {
        var label = Kit.Paragraph(200, "القلعة");
        var under = Block(Color.Red, 200, 20);
        var inner = new Stack { Spacing = 4 }.Add(label, under);
        var footer = Block(Color.Blue, 200, 30);
        var outer = new Stack { Spacing = 6 }.Add(inner, footer);
        // The height and corner are taken before the text changes, to prove below that the label
        // really grew and the footer really moved.
        var (short_, before) = (label.Height, Corner(footer, outer));

        label.Text = $"{Sentence} {Sentence}";

        Assert.True(label.Height > 2 * short_);
        // The footer lies below the label, the inner spacing 4, the red block 20 and the outer
        // spacing 6. No frame has run, so the change must have passed through both stacks by
        // itself.
        Assert.Equal($"0,{-(label.Height + 4 + 20 + 6)}", Corner(footer, outer));
        Assert.NotEqual(before, Corner(footer, outer));
        Assert.Equal(label.Height + 4 + 20 + 6 + 30, outer.Height);
    }

    [Fact]
    public void Stretched_labels_wrap_at_the_stack_breadth()
    {
        var label = Kit.Paragraph(900, Sentence);
        var stack = new Stack { Align = Align.Stretch, Breadth = 180, Padding = new Insets(10, 0, 10, 0) }
            .Add(label, Block(Color.Red, 20, 20));

        // Stretching overrides the label's own 900 with the breadth less the side padding, 180 -
        // 10 - 10 = 160, and the narrower width forces the wrap.
        Assert.Equal(160, label.Width);
        Assert.True(label.LineCount > 1);
        Assert.Equal((180, label.Height + 20), (stack.Width, stack.Height));
    }

    [Theory]
    // widths of the children, alignment: the lines that they fall on and the flow's height
    [InlineData("60 60 60 60", Align.Start, "0,0 70,0 140,0 0,-50", 90)]
    [InlineData("100 100 30", Align.Start, "0,0 110,0 0,-50", 90)]
    [InlineData("260 30", Align.Start, "0,0 0,-50", 90)]
    [InlineData("60 60", Align.Centre, "50,0 120,0", 40)]
    [InlineData("60 60", Align.End, "100,0 170,0", 40)]
    public void A_flow_wraps_its_children_into_lines_as_words_are(string widths, Align align, string corners, int height)
    {
        var blocks = widths.Split(' ').Select(width => Block(Color.Red, int.Parse(width), 40)).ToList();
        var flow = new Flow { Spacing = 10, LineSpacing = 10, Align = align }.Set(it => it.Width = 230);
        flow.Add([.. blocks.Select(block => block.Node)]);

        Assert.Equal(corners, string.Join(' ', blocks.Select(block => Corner(block, flow))));
        Assert.Equal((230, height), (flow.Width, flow.Height));
    }

    [Fact]
    public void A_row_reads_from_the_right_under_the_mirror_and_its_labels_stay_readable()
    {
        var label = Kit.Text("القلعة");
        var row = Show(new Stack { Direction = Movement.Horizontal, Spacing = 20 }
            .Add(Block(Color.Red, 60, 60), label, Block(Color.Blue, 60, 60)));
        row.Node.At(-200, 100);

        // The points are the middles of the red and blue blocks in mirrored space, counted from
        // the row's top-left corner at -200,100. The blue one depends on the measured width of the
        // label between them.
        Assert.Equal((Color.Red, Color.Blue), (Seen(-170, 70), Seen(-200 + 60 + 20 + label.Width + 20 + 30, 70)));
        // Red's far edge is at -200 + 60, and the mirror turns "after" into "left of", so the
        // label must end to the left of that edge on the screen.
        Assert.True(label.Node.ScreenBounds().Right < OnScreen(-200 + 60, 0).X);
    }

    [Fact]
    public void A_stack_at_its_limit_clips_what_lies_beyond_both_in_drawing_and_in_presses()
    {
        var (top, bottom) = (Block(Color.Red, 100, 80), Block(Color.Blue, 100, 80));
        var stack = Show(new Stack { MaxLength = 120 }.Add(top, bottom));

        // The children need 160, so 40 of the blue block is cut off: y -100 falls in its visible
        // part and y -140 in the cut part.
        Assert.Equal(120, stack.Height);
        Assert.Equal((Color.Blue, Color.Black), (Seen(50, -100), Seen(50, -140)));
        Assert.Equal(bottom.Node, Pointer.Pick(OnScreen(50, -100)));
        Assert.Null(Pointer.Pick(OnScreen(50, -140)));

        // Without the red block the content is 80, under the limit, so the stack shrinks to it and
        // blue moves up to the top.
        top.SetActive(false);
        Assert.Equal((80, Color.Blue), (stack.Height, Seen(50, -40)));
    }

    /// <summary>
    /// Going through the child's bounds and the plane between the nodes makes the result
    /// independent of the child's pivot and of how deep it is nested.
    /// </summary>
    private static string Corner(Widget child, Widget layout)
    {
        var box = child.LocalBounds.Transform(child.Node.PlaneIn(layout.Node));
        return $"{box.Left},{box.Top}";
    }
}

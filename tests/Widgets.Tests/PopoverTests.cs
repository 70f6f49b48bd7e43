/*
 * Checks the popover in two layers. PopoverPlacement.Find is tested as plain geometry, from an
 * opener, a card size and the screen to a side and a notch. The remaining tests open real popovers
 * on the stage and look at pixels, node parents and open states. Placements are in the unmirrored
 * plane of the interface root, while openers sit in mirrored space, so the two need different
 * conversions to the screen: ToScreen and OnScreen.
 */
namespace Zyr.Widgets.Tests;

public class PopoverTests : InterfaceTest
{
    /// <summary>
    /// The card's edge stands Reach + Gap = 18 from the opener: one that ends at y -20 gets its
    /// card's top, and so the middle of the notch, at -38.
    /// </summary>
    private static readonly PopoverMetrics Metrics = new(Reach: 16, Gap: 2, Margin: 8, Corner: 44);
    /// <summary>
    /// This hides the engine's Screen within the class, so the engine's size has to be reached as
    /// Engine.Screen.
    /// </summary>
    private static readonly Rect Screen = Rect.Around(default, Engine.Screen.Size);

    /// <summary>
    /// Openers about the screen (x, y of the middle, width, height) and a card of 300 x 200: the side it stands on, and where the middle
    /// of its notch is. The screen runs from -667 to 667 across and from -375 to 375 up.
    /// </summary>
    public static TheoryData<string, Rect, PopoverSide, PopoverSide, Vector2> Cases => new()
    {
        { "room below", Around(0, 0, 100, 40), PopoverSide.Below, PopoverSide.Below, new(0, -38) },
        { "room above", Around(0, 0, 100, 40), PopoverSide.Above, PopoverSide.Above, new(0, 38) },
        { "at the bottom it flips up", Around(0, -340, 100, 40), PopoverSide.Below, PopoverSide.Above, new(0, -302) },
        { "at the top it flips down", Around(0, 340, 100, 40), PopoverSide.Above, PopoverSide.Below, new(0, 302) },
        { "at the right edge it slides left, aiming at the opener", Around(600, 0, 80, 40), PopoverSide.Below, PopoverSide.Below, new(600, -38) },
        { "at the left edge it slides right", Around(-600, 0, 80, 40), PopoverSide.Below, PopoverSide.Below, new(-600, -38) },
        { "in a corner the notch keeps off the card's corner", Around(630, 340, 80, 40), PopoverSide.Below, PopoverSide.Below, new(615, 302) },
        { "too tall to go over or under, beside it", Around(200, 0, 80, 600), PopoverSide.Below, PopoverSide.Left, new(142, 0) },
        { "beside, with no room on that side", Around(-560, 100, 80, 80), PopoverSide.Left, PopoverSide.Right, new(-502, 100) },
        { "no room anywhere: on the roomier of the two asked, over the opener", Around(0, 60, 1300, 700), PopoverSide.Below, PopoverSide.Below, new(0, -167) },
    };

    /// <summary>
    /// Under an opener that ends at -360 the card would reach -360 - 18 - 200 = -578, past the
    /// margin at -367, so it flips up. In the corner the card's right edge stops at 667 - 8 = 659
    /// and the notch at 659 - 44 = 615, short of the opener's middle at 630. With no room anywhere,
    /// the card rests on the bottom margin, its top at -367 + 200 = -167.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_card_stands_beside_its_opener_wholly_on_the_screen_with_its_notch_towards_it(
        string situation, Rect opener, PopoverSide preferred, PopoverSide side, Vector2 notch)
    {
        var card = new Vector2(300, 200);
        var placement = PopoverPlacement.Find(opener, card, Screen, preferred, Metrics);

        // The pair is compared inside Assert.True so that a failure can name the situation and
        // print the whole placement.
        Assert.True((side, notch) == (placement.Side, placement.Notch), $"{situation}: {placement}");
        Assert.Equal(card, placement.Card.Size);
        // The card has to keep the margin of 8 as well, so it is held to a smaller rectangle than
        // the screen.
        var room = Screen.Inflate(-Metrics.Margin, -Metrics.Margin);
        Assert.True(room.Contains(placement.Card.Min) && room.Contains(placement.Card.Max), $"{situation}: {placement.Card} is off the screen");

        // The notch stands on the edge that faces the opener, clear of the card's corners, and its tip stops short of the opener.
        var edge = side switch
        {
            PopoverSide.Below => placement.Card.Top,
            PopoverSide.Above => placement.Card.Bottom,
            PopoverSide.Left => placement.Card.Right,
            _ => placement.Card.Left,
        };
        // Along is the notch's coordinate on the card's edge, which may slide; across is the one
        // that has to equal the edge itself.
        var (along, across) = side is PopoverSide.Below or PopoverSide.Above ? (notch.X, notch.Y) : (notch.Y, notch.X);
        var (from, to) = side is PopoverSide.Below or PopoverSide.Above
            ? (placement.Card.Left, placement.Card.Right)
            : (placement.Card.Bottom, placement.Card.Top);
        Assert.Equal(edge, across);
        Assert.InRange(along, from + Metrics.Corner, to - Metrics.Corner);
        // With these sizes the check runs for openers lower than 734 - 200 - 36 = 498. The taller
        // ones are left out, as one of them can only be covered.
        if (room.Height > card.Y + 2 * (Metrics.Reach + Metrics.Gap) + opener.Height)
            Assert.False(placement.Card.Overlaps(opener), $"{situation}: the card covers its opener");
    }

    [Fact]
    public void The_dim_is_drawn_over_the_window_and_a_tap_on_it_closes_the_card_which_goes_back_home_hidden()
    {
        var window = Show(Block(Color.White, 1000, 600));
        var opener = Block(Color.Red, 120, 60).At(300, 200);
        var words = Kit.Text("أبراج المراقبة").Leading();
        var content = Kit.VStack(8, words, Block(Color.Blue, 260, 80)).Node;
        var popover = Kit.Popover(content);
        window.Node.Add(opener.Node, popover.Node);
        Stage.Frames();
        var closings = 0;
        popover.Closed += () => closings++;
        // The content is hidden as soon as the popover holds it, before any opening.
        Assert.False(content.ActiveInHierarchy);

        popover.Open(opener);
        Stage.Frames();
        Assert.True(content.ActiveInHierarchy);
        // This point is on the white window but far from card and opener, so it shows the dim
        // alone and later serves as the tap outside the card.
        var far = OnScreen(-450, -250);
        var seen = Stage.Stage.Screenshot().ReadPixel((int)far.X, (int)far.Y);
        Assert.True(seen.R < 0.6f && seen.G < 0.6f, $"The window at the far corner shows {seen}, not dimmed.");

        // The card, sized round its words, stands below the opener; the mirrored words start at its right.
        var card = popover.Card!.Node.ScreenBounds();
        var (printed, block) = (words.PrintedScreenBounds(), opener.Node.ScreenBounds());
        Assert.True(block.Bottom - card.Top is > 0 and < 24, $"{card} under {block}");
        // The blue block of 260 is the widest content, so the rest of the width is the card's
        // padding, 30 to 34 on each side.
        Assert.InRange(card.Width, 260 + 2 * 30, 260 + 2 * 34);
        Assert.InRange(card.Right - printed.Right, 28, 36);
        Assert.InRange(block.Centre.X, card.Left, card.Right);

        // A tap on the card itself must not fall through to the dim behind it.
        Stage.Click(card.Centre);
        Assert.True(popover.IsOpen);
        Stage.Click(far);
        Stage.Frames();
        Assert.Equal((false, 1), (popover.IsOpen, closings));
        // The content moves under the card while open, so closing has to return it to the
        // popover's node, switched off, for the next opening.
        Assert.Same(popover.Node, content.Parent);
        Assert.False(content.ActiveSelf);
        Assert.Equal(Color.White, Seen(-450, -250));
    }

    [Fact]
    public void The_notch_is_drawn_between_the_card_and_its_opener_on_whichever_side_the_card_goes()
    {
        var content = Block(Color.Blue, 240, 100).Node;
        var popover = Kit.Popover(content);
        // The second opener is too low for a card below it, and the third is near a side edge,
        // where the card has to slide while the notch stays with the opener.
        foreach (var (x, y, side) in new[] { (0, 0, PopoverSide.Below), (0, -340, PopoverSide.Above), (560, -160, PopoverSide.Below) })
        {
            var opener = Block(Color.Red, 80, 40).At(x, y);
            Show(opener);
            Mirror.Add(popover.Node);
            popover.Open(opener);
            Stage.Frames();

            var placement = popover.Placement;
            Assert.Equal(side, placement.Side);
            var tip = ToScreen(placement.Tip(0) + PopoverPlacement.Outwards(side) * 8);
            // At 70 to the side the sample is past the notch but still between card and opener, so
            // only the dim may show. This proves that the first sample hit the notch and not the
            // card.
            var aside = tip + new Vector2(70, 0);
            var (shot, dim) = (Stage.Stage.Screenshot(), Seen(-600, 300));
            Assert.NotEqual(dim, shot.ReadPixel((int)tip.X, (int)tip.Y));
            Assert.Equal(dim, shot.ReadPixel((int)aside.X, (int)aside.Y));
            popover.Close();
            // The opener goes at once, so that it cannot show up in the next round's samples.
            opener.Node.DestroyNow();
        }
    }

    [Fact]
    public void The_back_key_closes_the_last_card_opened_and_a_card_closes_with_the_window_it_was_opened_in()
    {
        var (first, second) = (Kit.Popover(Block(Color.Blue).Node), Kit.Popover(Block(Color.Green).Node));
        var window = Show(Block(Color.White, 800, 500).Holding(first.Node, second.Node));
        var opener = Block(Color.Red, 60, 60).At(-200, 0);
        window.Node.Add(opener.Node);
        Stage.Frames();
        first.Open(opener);
        second.Open(opener);

        // Both cards are open on the same opener, so only the order of opening can decide which
        // one closes.
        Assert.True(Popover.CloseTopmost());
        Assert.Equal((true, false), (first.IsOpen, second.IsOpen));
        window.Node.SetActive(false);
        // No frame runs after the window is switched off, so the card must close at once;
        // CloseTopmost then finds nothing left and returns false.
        Assert.False(first.IsOpen || Popover.CloseTopmost());
    }

    /// <summary>
    /// Takes the middle of the rectangle, not a corner.
    /// </summary>
    private static Rect Around(float x, float y, float width, float height) => Rect.Around(new Vector2(x, y), new Vector2(width, height));

    /// <summary>A point of the interface root's plane, which is not mirrored, on the screen.</summary>
    private static Vector2 ToScreen(Vector2 point) => Engine.Screen.Size / 2 + point;
}

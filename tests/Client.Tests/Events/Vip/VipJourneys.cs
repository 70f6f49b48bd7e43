/*
 * Drives the VIP window from the HUD through one life of a VIP: inactive, activated by an item,
 * raised a level by points, then paged by dragging. Each page compares a level with the next, and
 * FocusedPage, currentIndex and the lit dot must agree on which one is in view. The second test
 * covers the help panel, which trades places with its button.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>The player looks at his VIP standing, starts the VIP time, raises the level with points and leafs through the levels.</summary>
public class VipJourneys
{
    private const int HourOfVip = 40801, HundredPoints = 40702;

    [Fact]
    public void Activating_shows_the_time_left_points_raise_the_level_and_a_swipe_turns_to_the_next_pair_of_levels()
    {
        // One of each item is given, so the single activation and the single rise in level use up
        // the stock.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5).Item(HourOfVip, 1).Item(HundredPoints, 1));
        game.Tap(game.Hud.avatar.lblVIP);
        var view = game.Find<VIPView>();
        // A page needs two neighbouring levels, so there is one page fewer than there are levels.
        var pages = GDSManager.Instance.vipServiceGDS.Count - 1;
        Assert.Equal((0, pages, 0), (view.FocusedPage, view.Dots.Count, view.currentIndex));
        Assert.Equal("common_lighton", view.Dots[0].SpriteName);
        Assert.True(view.activeAnimation.ActiveInHierarchy);
        // The pulsing prompt is set to its largest size by hand, so the overlap check does not
        // depend on the moment of the animation.
        view.activeAnimation.LocalScale = new Vector3(1.06f);
        Assert.False(view.clickActiveText.PrintedScreenBounds().Overlaps(view.percent.Node.ScreenBounds()), "the prompt at its widest keeps off the bar");
        Assert.False(view.remainTime.Node.ActiveInHierarchy);
        var first = game.Find<VIPItem>(page => page.Page?.Lower == 1);
        Assert.Equal(I18n.T("common.vip") + " 2", first.nextLevel.Text);
        Assert.True(first.count > 0);

        // The second tap of a double tap falls beside the card that the first brought, which stays.
        game.DoubleTap(view.activeVIPBtn);
        Assert.True(game.Shows<GetAndUseItemWindow>());
        game.TakeOffer();
        game.Until(() => view.remainTime.Node.ActiveInHierarchy, what: "the VIP time shows");
        Assert.False(view.activeAnimation.ActiveInHierarchy);
        // Within moments of activation the hour has dropped below 01:00, and two seconds later it
        // must still be in the same minute, so the clock runs at the right pace.
        Assert.StartsWith("00:59", view.remainTime.Text);
        game.Wait(2);
        Assert.StartsWith("00:59", view.remainTime.Text);
        Assert.True(game.Hud.avatar.objVIPFlag.ActiveSelf);

        game.Tap(view.addPointsBtn);
        game.Tap(game.Find<GetAndUseItem>(cell => cell.ID == HundredPoints).Node);
        game.TakeOffer();
        game.Until(() => view.vipLevel.Text.StartsWith('2'), what: "the level rises with the points");
        game.Back();
        game.Until(() => !game.Shows<GetAndUseItemWindow>());
        // Level 2 belongs to the page of levels 2 and 3, which is index 1, and the view must have
        // turned there without a swipe.
        Assert.Equal((1, 1), (view.FocusedPage, view.currentIndex));
        // The server's own count is read, which proves that the item was spent there and not just
        // hidden in the client.
        Assert.Equal(0, game.Server.Read(world => world.Player.State.ItemCount(HundredPoints)));
        game.LetNoticesPass();
        game.Picture(ContentID.VIPVIEW_CONTENT);

        // The point is taken once, from a cell of the page in view, and serves both drags as a
        // fixed place on the screen.
        var middle = game.PointOf(game.Find<VIPItem>(page => page.Page?.Lower == 2).grid.Node.Children[0]);
        // The pages run from right to left, as the reading does: the next one is pulled in from the left.
        game.Drag(middle, middle + new Vector2(300, 0), frames: 6);
        game.Settle();
        Assert.Equal((2, 2), (view.FocusedPage, view.currentIndex));
        Assert.Equal("common_lighton", view.Dots[2].SpriteName);
        // The opposite drag has to lead back one page, from 2 to 1.
        game.Drag(middle, middle + new Vector2(-300, 0), frames: 6);
        game.Settle();
        Assert.Equal(1, view.FocusedPage);
    }

    [Fact]
    public void The_help_button_makes_way_for_the_rules_and_comes_back_when_they_are_dismissed()
    {
        using var game = Game.Start(world => world.QuietLords());
        game.Tap(game.Hud.avatar.lblVIP);
        var view = game.Find<VIPView>();

        game.Tap(view.helpButton);
        Assert.True(view.helpContent.Node.ActiveInHierarchy);
        Assert.False(view.helpButton.Node.ActiveInHierarchy);
        // The opening 20 characters are enough to recognise the rules without matching the whole
        // text.
        Assert.True(game.Reads(I18n.T("content.vip_help")[..20]));
        // Tapping the mask around the rules dismisses them, and the button must be usable again
        // afterwards.
        game.Tap(view.helpContent.mask);
        Assert.True(view.helpButton.Node.ActiveInHierarchy);
    }
}

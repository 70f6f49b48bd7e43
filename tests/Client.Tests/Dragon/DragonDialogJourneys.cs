/*
 * Checks how the dragon dialog hands over the guard of the city and how a dragon answers taps and
 * strokes. The first test runs in one game, so its parts build on each other: the second dragon
 * takes the guard from the first, then is refused a stroke while fully attached and accepts one an
 * hour later. The second test has a single dragon and no guard, which needs no confirmation.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonDialogJourneys
{
    [Fact]
    public void Another_dragon_takes_the_guard_once_the_lord_confirms_and_answers_a_tap_with_a_gesture_and_a_stroke_with_a_heart_once_it_is_not_fully_attached()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 3, onGuard: true).Dragon(type: 1, level: 3));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        var dialog = game.Find<DragonDialog>();
        Assert.Equal(I18n.T("common.status.troopreside"), dialog.lblStatus.Text);
        Assert.False(dialog.btnGarrison.Node.ActiveSelf);
        Assert.Equal(($"+{dialog.dragon.touchPoint}", $"+{dialog.dragon.talkPoint}"), (dialog.lblTouchPoint.Text, dialog.lblTalkPoint.Text));
        // Without this, two zero values would satisfy the comparison above.
        Assert.NotEqual("+0", dialog.lblTouchPoint.Text);

        game.Tap(dialog.spin.Node);
        Assert.True(dialog.spin.isAnimationPlaying);
        // Which gesture plays is left open; it only has to be one of the model's list.
        Assert.Contains(dialog.ShownPage!.Model!.Animator.Current!.Name, DragonModel.Gestures);
        game.Wait(3);
        Assert.False(dialog.spin.isAnimationPlaying);

        game.Tap(dialog.pager.rightArrow.Node);
        game.Wait(1);
        Assert.Equal(1, dialog.dragon.DragonType);
        Assert.Equal(I18n.T("common.idle"), dialog.lblStatus.Text);
        game.Tap(dialog.btnGarrison.Node);
        Assert.True(game.Reads(I18n.T("confirm.notice.dragon.switch")));
        // Declining comes first: the button must be usable again and the guard unchanged before
        // the same request is confirmed.
        game.Tap<ZyrAlert>(alert => alert.btnCanel);
        Assert.True(dialog.btnGarrison.IsUsable);
        Assert.True(DragonProxy.Instance.getDragonVOByType(0)!.IsGarrison);

        game.Tap(dialog.btnGarrison.Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Wait(1);
        Assert.Equal(I18n.T("common.status.troopreside"), dialog.lblStatus.Text);
        Assert.False(dialog.btnGarrison.Node.ActiveSelf);
        Assert.False(DragonProxy.Instance.getDragonVOByType(0)!.IsGarrison);

        // A dragon as attached as it can be is told to be so, and its stroke waits for nothing.
        Assert.True(dialog.dragon.LoveFull);
        game.Tap(dialog.btnStroke.Node);
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.DragonAttached}")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal((false, true, ""), (dialog.heart.ActiveSelf, dialog.btnStroke.IsUsable, dialog.lblStrokeTime.Text));

        game.Wait(TimeSpan.FromHours(1));
        // An hour has lowered the attachment, so the same tap is now accepted and starts the wait
        // before the next stroke.
        game.Tap(dialog.btnStroke.Node);
        Assert.True(dialog.heart.ActiveSelf);
        game.Picture("scene-dragon-heart");
        game.Wait(2);
        // The heart is gone within two seconds, while the button stays blocked longer.
        Assert.False(dialog.heart.ActiveSelf);
        Assert.False(dialog.btnStroke.IsUsable);
    }

    [Fact]
    public void A_dragon_takes_the_guard_of_a_city_that_none_guards_at_once_without_being_told_of_another_going_home()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 3));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        var dialog = game.Find<DragonDialog>();
        game.Tap(dialog.btnGarrison.Node);
        game.Wait(1);
        Assert.False(game.Reads(I18n.T("confirm.notice.dragon.switch")));
        Assert.True(DragonProxy.Instance.getDragonVOByType(0)!.IsGarrison);
        Assert.Equal(I18n.T("common.status.troopreside"), dialog.lblStatus.Text);
    }
}

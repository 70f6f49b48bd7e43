/*
 * Plays the wheel from a paid spin to a free one on a game clock that starts shortly before
 * midnight. The chips cover a single spin, so the second tap is refused and leads to the window
 * for getting more. The day's end then turns the spin button into a free one, and the second
 * jackpot's button closes the journey at the offers. Each finished spin goes through TakeJackpot,
 * since a reward window left open would cover the wheel.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Events;

public sealed class WheelJourneys
{
    [Fact]
    public void A_spin_blocks_closing_stops_on_a_prize_of_the_wheel_then_too_few_chips_lead_to_them_and_midnight_brings_a_free_spin()
    {
        // Begun a little before midnight, so that the day's end comes without a long wait.
        var evening = new DateTimeOffset(TestStage.Morning.Date.AddHours(23).AddMinutes(58).AddSeconds(30), TimeSpan.Zero);
        // 150 chips pay for one spin and leave 50, too few for another.
        using var game = Game.Start(world => world.Player.Castle(6).Chips(150), new() { Start = evening });
        game.Tap(game.City.Reveal(game.City.Scene.wheelGameBuilding));
        game.Wait(2);
        var wheel = game.Find<WheelGame>();
        var before = wheel.infoVO!.player_pokers!;
        // Jackpots and ordinary items are drawn by different widgets, and together they must fill
        // the wheel's eight slices.
        Assert.Equal(8, wheel.jackpots.Count(jackpot => jackpot.ActiveSelf) + wheel.rewardListItems.Count(item => item.Node.ActiveSelf));
        Assert.True(wheel.spinBtn.Node.ActiveSelf && !wheel.freeBtn.Node.ActiveSelf);
        game.Picture("wheel_game_content");
        Assert.Equal("2 x", wheel.lbl2ndJackpotCount.Text);
        Assert.True(wheel.lbl2ndJackpotCount.Node.ActiveInHierarchy);
        var winners = wheel.infoVO.jackpot_players ?? [];
        Assert.NotEmpty(winners);
        Assert.Equal(
            string.Concat(winners.Select(winner =>
                I18n.T("wheelgame.winner", ("player", winner.player_name), ("count", winner.jackpot.FormatWithComma())) + "   ")),
            wheel.lblHorseRaceLamp.Text);

        game.Tap(wheel.spinBtn.Node);
        game.Wait(1);
        Assert.True(wheel.panel.isSpin());
        Assert.False(wheel.window.head!.closeButton!.IsUsable || wheel.spinBtn.IsUsable);
        game.Until(() => !wheel.panel.isSpin(), seconds: 20);
        var prize = wheel.result.index;
        // Eight slices of 45 degrees: slice 2 rests at 270, since 270 + 90 wraps to 0. A rest just
        // short of the mark wraps to nearly 360, so both ends of the range are accepted.
        var rest = Numbers.Wrap(wheel.panel.Angle + 45 * prize, 360);
        Assert.True(rest < 1 || rest > 359, $"the wheel rests at {wheel.panel.Angle} for slice {prize}");
        Assert.True(wheel.window.head!.closeButton!.IsUsable);
        game.Wait(1);
        TakeJackpot(game, wheel);
        Assert.Equal("50", wheel.lblCurrBalance.Text);
        Assert.True(wheel.spinBtn.IsUsable);
        Assert.NotNull(before[prize]);

        game.Tap(wheel.spinBtn.Node);
        Assert.True(game.Reads(I18n.T("toaster.wheelgame.nobalance")));
        game.Wait(1);
        Assert.True(game.Shows<GetAndUseItemWindow>());
        game.Back();
        // The refused tap must not reach the server, so the count still stands at the first spin.
        Assert.Equal(1, game.Requests(Cmd.WheelSpin));

        // Midnight: the free spin is due at once, before the state that counts it is fetched again on the day's last second.
        var infos = game.Requests(Cmd.WheelInfo);
        // Stops six seconds before midnight, so the wait of eight seconds that follows spans the
        // change of day.
        game.Wait(TimeSpan.FromSeconds(Utils.getToNextDaySeconds() - 6));
        game.Until(() => wheel.IsFreeShown, seconds: 8);
        Assert.Equal(infos, game.Requests(Cmd.WheelInfo));
        game.Tap(wheel.freeBtn.Node);
        Assert.Equal(2, game.Requests(Cmd.WheelSpin));
        game.Until(() => !wheel.panel.isSpin(), seconds: 20);
        // The state is fetched once more only by the end of the free spin; up to then the count
        // was unchanged.
        Assert.Equal(infos + 1, game.Requests(Cmd.WheelInfo));

        // The second jackpot is found among the offers.
        game.Wait(1);
        TakeJackpot(game, wheel);
        game.Tap(wheel.secJackpotBtn.Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Wait(1);
        Assert.True(game.Shows<IAPView>() && !game.Shows<WheelGame>());
    }

    /// <summary>A jackpot is shown in the reward window, which is closed to go on; an item flies off by itself.</summary>
    private static void TakeJackpot(Game game, WheelGame wheel)
    {
        // Checked both ways: a jackpot must show the window, and an ordinary item must not.
        Assert.Equal(wheel.result.is_jackpot == 1, game.Shows<ObtainView>());
        if (wheel.result.is_jackpot == 1)
            game.Back();
    }
}

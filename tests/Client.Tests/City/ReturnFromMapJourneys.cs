/*
 * Goes to the map and back eight times in one game and counts how often the offers stand open
 * afterwards, closing them before the next trip so that no window is counted twice.
 */
using Zyr.Events;

namespace Zyr.Client.Tests.City;

/// <summary>The way back from the map, which now and then shows a grown lord the offers.</summary>
public sealed class ReturnFromMapJourneys
{
    private const int Returns = 8;

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Past_castle_level_five_about_half_the_returns_from_the_map_open_the_offers(int castle, bool offers)
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(castle), new GameOptions { Greets = true });
        // Windows that greet the player at the start are cleared first, or they could be taken for
        // offers.
        CloseWindows(game);

        var opened = 0;
        for (var back = 0; back < Returns; back++)
        {
            game.SwitchScene();
            Assert.False(game.Shows<IAPView>(), "the offers opened on the way to the map");
            game.SwitchScene();
            if (game.Shows<IAPView>())
                opened++;
            CloseWindows(game);
        }

        // Were the returns independent even chances, none or all of eight would come up in 2 of
        // 256 runs.
        if (offers)
            Assert.InRange(opened, 1, Returns - 1);
        else
            Assert.Equal(0, opened);
    }

    private static void CloseWindows(Game game)
    {
        var frame = MainGame.Instance.frame;
        foreach (var window in new[] { WindowID.SEVENDAYS_LOGIN_DIALOG, WindowID.WEEKMONTHCARDVIEW_DIALOG, WindowID.PAYMENT_DIALOG })
            if (frame.HasWindow(window))
                frame.CloseWindow(window);
        game.Settle();
    }
}

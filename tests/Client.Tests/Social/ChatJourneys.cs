using Zyr.LocalServer;

namespace Zyr.Client.Tests.Social;

/// <summary>The chat window as a lord uses it: writing, the wait between two sendings, links, history, translation and blocking.</summary>
public sealed class ChatJourneys
{
    [Fact]
    public void A_line_with_an_emoji_and_a_cell_shows_on_top_the_same_again_waits_and_the_cell_moves_the_map()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4));
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        Assert.NotEmpty(kingdom._ChatList);

        const string typed = "نلتقي عند 123:456 #005 [ff0000]";
        game.Fill(kingdom.inputTxt, typed);
        game.Tap(kingdom.sendButton.Node);
        var mine = kingdom._ChatList[0];
        Assert.Equal((typed, PlayerProxy.Instance.playerId), (mine.source_msg, mine.player_id));
        Assert.Equal("", kingdom.inputTxt.Value);
        Assert.True(kingdom.sendButton.IsUsable);
        var cell = game.Find<ChatMessageListItem>(row => row.chatVO == mine);
        Assert.Equal(typed, Markup.Strip(cell.lblContent.Text));
        game.Picture(ContentID.CHAT_NAVIGATION);

        game.Fill(kingdom.inputTxt, typed);
        game.Tap(kingdom.sendButton.Node);
        Assert.True(game.Reads(I18n.T("toaster.chat.cd")));
        Assert.Equal((mine, ""), (kingdom._ChatList[0], kingdom.inputTxt.Value));
        Assert.Equal(1, game.Requests(Push.KingdomChat));

        game.TapLink(game.Find<ChatMessageListItem>(row => row.chatVO == mine).lblContent, link => link.EndsWith("*123*456"));
        Assert.False(game.Shows<ChatNavigation>());
        Assert.Equal(CoordUtils.FormatCoord2D(123, 456), game.Hud.bottom.lblCoord.Text);
    }
}

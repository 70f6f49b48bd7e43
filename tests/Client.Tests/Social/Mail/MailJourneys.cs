using Zyr.LocalServer;

namespace Zyr.Client.Tests.Social.Mail;

/// <summary>The mail window as a player reads, claims, ticks and deletes.</summary>
public sealed class MailJourneys
{
    internal static MessageList OpenMail(Game game)
    {
        game.Until(() => MessageProxy.Instance.GetAllUnReadMessageCount() > 0);
        game.Tap(game.Hud.left.tipIco.Node.Parent!);
        return game.Find<MessageList>();
    }

    [Fact]
    public void A_news_mail_gives_its_rewards_once_and_its_button_then_reads_claimed()
    {
        using var game = Game.Start();
        var mail = OpenMail(game);
        game.Picture(ContentID.MESSAGE_LIST);
        Assert.Equal(1, mail.counts[(int)MessageViewTab.NEWS].Count);
        var welcome = game.Find<MessageListItem>(row => row.row?.contentList[0] is NewsContent);
        Assert.True(welcome.rewardIco.Node.ActiveSelf);
        var before = ItemProxy.Instance.getPlayerItemCount(40002);

        game.Tap(welcome.Node);
        var news = game.Find<NewsTemplate>();
        Assert.Equal((0, 0), (mail.counts[(int)MessageViewTab.NEWS].Count, game.Hud.left.tipIco.Count));
        Assert.True(news.btnCollect.IsUsable);
        game.Picture("mail-news");
        game.Tap(news.btnCollect.Node);

        Assert.Equal(before + 3, ItemProxy.Instance.getPlayerItemCount(40002));
        Assert.Equal((false, I18n.T("common.claimed")), (news.btnCollect.IsUsable, news.lblCollect.Text));
        game.Back();
        Assert.False(game.Find<MessageListItem>(row => row.row?.contentList[0] is NewsContent).rewardIco.Node.ActiveSelf);
    }
}

/*
 * Checks news mail in two ways: a whole game with a local server claims rewards through the
 * window's button, and a bare model stage opens links. The claim test takes one expired and one
 * live news from the mail list and compares button, labels, item balance and stored reward_time as
 * it taps. The link test reads which addresses the host was asked to open.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Social.Mail;

/// <summary>What a news mail does with its rewards and its links when things go otherwise than planned.</summary>
public sealed class NewsJourneys
{
    [Fact]
    public void A_refused_claim_leaves_the_rewards_waiting_and_the_button_usable_and_an_expired_one_cannot_be_claimed()
    {
        // The refusal covers one collect request, so the first tap on the live mail's button fails
        // and the second goes through.
        using var game = Game.Start(world => world.RefuseNext(Cmd.MailCollect).Player.ExpiredNews());
        var mail = MailJourneys.OpenMail(game);
        var rows = mail.Rows.Select(row => (NewsContent)row.contentList[0]).ToList();
        var (expired, welcome) = (rows.Single(news => news.LeftTime < 0), rows.Single(news => news.LeftTime > 0));

        game.Tap(game.Find<MessageListItem>(row => row.row?.contentList[0] == expired).Node);
        var shown = game.Find<NewsTemplate>();
        Assert.Equal((false, I18n.T("common.claim"), I18n.T("common.msgrewardexpired")),
            (shown.btnCollect.IsUsable, shown.lblCollect.Text, shown.lblRewardTime.Text));
        game.Back();

        game.Tap(game.Find<MessageListItem>(row => row.row?.contentList[0] == welcome).Node);
        shown = game.Find<NewsTemplate>();
        var before = ItemProxy.Instance.getPlayerItemCount(40002);
        game.Tap(shown.btnCollect.Node);
        game.Tap(I18n.T("common.ok"));
        Assert.Equal((true, I18n.T("common.claim"), before), (shown.btnCollect.IsUsable, shown.lblCollect.Text, ItemProxy.Instance.getPlayerItemCount(40002)));
        // The store must agree with the window: a refused claim leaves reward_time at 0.
        Assert.Equal(0, MessageProxy.Instance.GetGroupedMessageListByType(MessageContentType.SYSTEM, 1).Single(news => news.id == welcome.id).reward_time);

        game.Tap(shown.btnCollect.Node);
        Assert.Equal((false, I18n.T("common.claimed")), (shown.btnCollect.IsUsable, shown.lblCollect.Text));
        Assert.Equal(before + 3, ItemProxy.Instance.getPlayerItemCount(40002));
    }

    [Theory]
    [InlineData("https://zyr.example/news?id=3", true)]
    [InlineData("http://zyr.example", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("mailto:someone@zyr.example", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("zyr.example/news", false)]
    [InlineData("", false)]
    public void Only_an_absolute_web_address_in_news_goes_to_the_browser(string target, bool opened)
    {
        using var stage = new ModelStage();
        NewsLinks.Open(target);
        // The conditional builds the Uri only for rows that expect opening; new Uri would throw on
        // a relative target such as zyr.example/news.
        Assert.Equal(opened ? [new Uri(target)] : [], stage.Host.OpenedUrls);
    }
}

using Zyr.Client.Tests.Social.Mail;

namespace Zyr.Client.Tests.Social.Reports;

/// <summary>How a player comes to a report: through the mail window's tab of its kind, opening the window unless it is open.</summary>
internal static class ReportJourney
{
    public static TTemplate Open<TTemplate>(Game game, MessageViewTab tab, Func<MessageContentVO, bool> which)
        where TTemplate : BaseMessageContentTemplate
    {
        var mail = game.Shows<MessageList>() ? game.Find<MessageList>() : MailJourneys.OpenMail(game);
        game.Tap(mail.tabs[(int)tab]);
        game.Tap<MessageListItem>(row => row.row?.contentList[0] is { } first && which(first));
        return game.Find<TTemplate>();
    }
}

namespace Zyr.Alliance;

// The alliance's event feed, and the notice line that shows its newest unseen event or else the alliance's notice.
public sealed partial class AllianceDialogMediator
{
    /// <summary>Whatever alliance is shown, the feed is the player's own.</summary>
    private static void AskEvents(int page) => NetProxy.Instance.OnGetChatList((int)CHAT_TYPE.ALLIANCE_DYNAMIC, page);

    /// <summary>
    /// The server gives the total with the newest page only. So a page that comes with a total is the newest one, asked for again
    /// (after a join both this window and the join ask for it): it replaces what is loaded instead of being added to it.
    /// </summary>
    private void PageArrived(List<ChatVO> events, int total)
    {
        if (total > 0)
        {
            msgList.Clear();
            msgTotal = total;
            msgList.AddRange(events);
        }
        else
        {
            // A page starts where the last loaded event was when the count was last told, so it may bring some again; one that brings
            // none, as past the oldest events the server keeps, ends the feed.
            var older = events.Where(line => !msgList.Exists(loaded => Same(loaded, line))).ToList();
            msgList.AddRange(older);
            if (older.Count == 0) msgTotal = msgList.Count;
        }
        View.ShowFeed(msgList, msgTotal);
        ChangeDynamic();
    }

    private static bool Same(ChatVO one, ChatVO other) => (one.time, one.msg) == (other.time, other.msg);

    private void EventArrived(ChatVO line)
    {
        msgList.Insert(0, line);
        msgTotal++;
        View.ShowFeed(msgList, msgTotal);
        if (!View.IsFeedOpen) View.UpdateNotice(AllianceDynamicViewItem.Text(line));
    }

    private void SeeEvents(int count)
    {
        Prefs.SetInt(SeenEventsKey, count);
        ChangeDynamic();
    }

    /// <summary>The newest event while some have not been seen, else the alliance's notice; without either the line keeps its text.</summary>
    private void ChangeDynamic()
    {
        if (View.Sight is not { IsMemberView: true } sight) return;

        if (Prefs.GetInt(SeenEventsKey) < msgTotal && msgList.Count > 0)
            View.UpdateNotice(AllianceDynamicViewItem.Text(msgList[0]));
        else if (sight.Alliance.notice.Length > 0)
            View.UpdateNotice(Markup.Plain(sight.Alliance.notice));
    }
}

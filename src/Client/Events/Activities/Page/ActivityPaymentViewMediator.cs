/*
 * Connects the activity page to the network, the map and the other windows: the view raises events
 * and the handlers here answer them. Opening a log tab raises an event that sends a request, and
 * the reply comes back as a notification that fills the same tab. The reward handlers build their
 * rows from the details in View.vo, which View.SetData stores, so OnCreate must have run before
 * them.
 */
namespace Zyr.Events;

/// <summary>
/// Titles an activity's page and fills its tabs: the stage rewards and lists it leads to, and the log of past runs, which it
/// asks for each time the log tab opens.
/// </summary>
public sealed class ActivityPaymentViewMediator(ActivityPaymentView view) : ZyrContentMediator<ActivityPaymentView, Activity_PaymentDataVO>(view)
{
    /// <summary>
    /// Both halves of a pair name the same method, because -= takes off only a delegate equal to
    /// the one added; a lambda written out in each half would stay attached.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.LogOpened += RequestLogData, () => View.LogOpened -= RequestLogData },
        { () => View.LordLogOpened += RequestLordLog, () => View.LordLogOpened -= RequestLordLog },
        { () => View.Activity_tab_event.LordRewardsTapped += ShowLordRanks, () => View.Activity_tab_event.LordRewardsTapped -= ShowLordRanks },
        { () => View.CheckMoreHandler += ShowRewards, () => View.CheckMoreHandler -= ShowRewards },
        { () => View.Activity_tab_event.StageTapped += ShowStage, () => View.Activity_tab_event.StageTapped -= ShowStage },
        { () => View.Activity_tab_event.MoreRewardsTapped += ShowRanks, () => View.Activity_tab_event.MoreRewardsTapped -= ShowRanks },
        { () => View.Activity_tab_event.MembersTapped += ShowMembers, () => View.Activity_tab_event.MembersTapped -= ShowMembers },
        { () => View.Activity_tab_event.KingdomTapped += GoToKingdom, () => View.Activity_tab_event.KingdomTapped -= GoToKingdom },
    };

    /// <summary>
    /// UpdateList runs here with its default showEmpty, so an empty reply brings up the mark that
    /// Show keeps hidden during the wait. The note must carry a log.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { ActivityNotification.GET_PAYMENT_ACTIVITY_LOG, note => View.Activity_tab_log.UpdateList(note.log!.list) },
        { ActivityNotification.GET_PAYMENT_ACTIVITY_LORD_LOG, note => View.Activity_tab_lord.UpdateList(note.log!.list) },
    };

    protected override void OnCreate(Activity_PaymentDataVO details)
    {
        SetTitle(details.info.activity_title);
        View.SetData(details);
        Utils.setHNavigationWindowPaper(Window);
    }

    /// <summary>
    /// Coming back keeps the tab that was open, since View.SetData, which returns to the first tab,
    /// is not called. OpenPage fills that tab again, and on a log tab this also sends its request
    /// again.
    /// </summary>
    protected override void OnBack(Activity_PaymentDataVO details)
    {
        SetTitle(details.info.activity_title);
        View.OpenPage();
        Utils.setHNavigationWindowPaper(Window);
    }

    private void RequestLogData()
    {
        var (details, list) = (View.vo!, View.Activity_tab_log.listView.Node);
        var waiting = new NetIndicatorVO { trigger = list, POS = INDICATOR_POS.LIST, Mask = true };
        NetProxy.Instance.OnGetActivityLog(details.id, 1, details.info.event_type, waiting);
    }

    /// <summary>The middle of a kingdom's map, with its menu; the map closes the windows.</summary>
    private static void GoToKingdom(int kingdom) => MapProxy.Instance.GoToMap(MapVO.MIDDLE.x, MapVO.MIDDLE.y, kingdom, isShowMenu: true);

    private void RequestLordLog()
    {
        var (details, list) = (View.vo!, View.Activity_tab_lord.listView.Node);
        var waiting = new NetIndicatorVO { trigger = list, POS = INDICATOR_POS.LIST, Mask = true };
        NetProxy.Instance.OnGetActivityLordLog(details.id, 1, details.info.event_type, waiting);
    }

    /// <summary>The strongest lords' rewards, with the points a lord needs in all the stages.</summary>
    private void ShowLordRanks()
    {
        // The flag is set before order_view_rewards is read, and ShowRanks reads the same property
        // after setting it the other way, so keep this order in both.
        var details = View.vo!;
        details.isShowLordReward = true;
        var notice = I18n.T("event.tab.view.strongest.lord.desc", ("num", details.event_group_access_point.FormatWithComma()));
        ShowRewards(new ActivityRewardRows(details.order_view_rewards, notice));
    }

    private void ShowStage(int stage)
    {
        // A stage with no rewards listed at its index, or a page without details, gives null and
        // opens nothing. Each reward needs at least three entries, as entries 1 and 2 make the
        // item.
        if (View.vo?.rewardGDSList.ElementAtOrDefault(stage) is not { } rewards) return;
        var items = rewards.Select(reward => new ItemVO(reward[1], reward[2])).ToList();
        var shown = new ObtainViewVO(items, playAnim: true, displayButton: true, hasEffect: false, title: I18n.T("common.reward"));
        ZyrFrameManager.Instance.Show(WindowID.OBTAIN_DIALOG, ObtainView.Content, shown, WindowStyle.TRANSFORM_WINDOW);
    }

    /// <summary>The ranked rewards, with the points a lord needs to enter the ranking.</summary>
    private void ShowRanks()
    {
        var details = View.vo!;
        details.isShowLordReward = false;
        var notice = I18n.T("event.tab.view.leader.reward.desc", ("num", details.info.access_leadboard.FormatWithComma()));
        ShowRewards(new ActivityRewardRows(details.order_view_rewards, notice));
    }

    private void ShowRewards(ActivityRewardRows rows) => Window.ShowContent(ActivityRewardDisplayView.Content, rows);

    private void ShowMembers()
    {
        // An empty list of members opens nothing.
        if (View.vo is { alliance_points.Count: > 0 } details)
            Window.ShowContent(ActivityAllianceView.Content, details.alliance_points);
    }
}

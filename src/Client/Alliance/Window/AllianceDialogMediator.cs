namespace Zyr.Alliance;

/// <summary>
/// Works out what the alliance window shows, keeps its event feed, and opens what its buttons lead to. A push that re-seeds the
/// player's own alliance refreshes the window only while it shows that alliance, never one it was asked to show of another.
/// </summary>
public sealed partial class AllianceDialogMediator(AllianceDialog view) : ZyrContentMediator<AllianceDialog, AllianceVisit>(view)
{
    public const string SeenEventsKey = "alliance_dynamic_number";

    /// <summary>Starts the guide that leads a new member, once he has first opened the window, to the lands of his leader.</summary>
    public static readonly Note<DefaultNotication> START_JOINALLIANCE_FTE = new("start_join_alliance_fte");

    private const int OutsideView = 0, TipSeconds = 5;

    private readonly List<ChatVO> msgList = [];
    private int msgTotal;
    private AllianceVO? shown;

    public long allianceID { get; private set; }

    private static long OwnId => PlayerProxy.Instance.allianceID;

    // Letters and the notice are written in the writing window.
    private static bool CanWrite => IsBuilt(ContentID.SEND_MESSAGE);
    private bool IsOwnShown => shown is { } record && record.Id == OwnId && OwnId > 0;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnAllianceJoinHandler += Join, () => View.OnAllianceJoinHandler -= Join },
        { () => View.OnAllianceCommentsHandler += Comments, () => View.OnAllianceCommentsHandler -= Comments },
        { () => View.OnAllianceMembersHandler += Members, () => View.OnAllianceMembersHandler -= Members },
        { () => View.OnAllianceGiftHandler += Gift, () => View.OnAllianceGiftHandler -= Gift },
        { () => View.OnAllianceBattlesHandler += Battles, () => View.OnAllianceBattlesHandler -= Battles },
        { () => View.OnAllianceStoreHander += Store, () => View.OnAllianceStoreHander -= Store },
        { () => View.OnAllianceHelpHandler += Help, () => View.OnAllianceHelpHandler -= Help },
        { () => View.OnAllianceTerritoryHandler += Territory, () => View.OnAllianceTerritoryHandler -= Territory },
        { () => View.OnAllianceTechHandler += Research, () => View.OnAllianceTechHandler -= Research },
        { () => View.OnOpenMarketHandler += Market, () => View.OnOpenMarketHandler -= Market },
        { () => View.OnOpenReinforceHandler += Reinforce, () => View.OnOpenReinforceHandler -= Reinforce },
        { () => View.OnAllianceSettingsHandler += Settings, () => View.OnAllianceSettingsHandler -= Settings },
        { () => View.OnAllianceSendInvitesHandler += Invites, () => View.OnAllianceSendInvitesHandler -= Invites },
        { () => View.OnAllianceMessageBlockHandler += Blocks, () => View.OnAllianceMessageBlockHandler -= Blocks },
        { () => View.OnAllianceViewRankHandler += Ranks, () => View.OnAllianceViewRankHandler -= Ranks },
        { () => View.OnAllianceDonateRankHandler += Donations, () => View.OnAllianceDonateRankHandler -= Donations },
        { () => View.OnAllianceDisbandQuitHandler += Quit, () => View.OnAllianceDisbandQuitHandler -= Quit },
        { () => View.OnAllianceEditDescHandler += EditDesc, () => View.OnAllianceEditDescHandler -= EditDesc },
        { () => View.OnUpdateDynamicNumberHandler += SeeEvents, () => View.OnUpdateDynamicNumberHandler -= SeeEvents },
        { () => View.OnGetDynamicMsgListHandler += AskEvents, () => View.OnGetDynamicMsgListHandler -= AskEvents },
        { () => View.OnSendMessageHandler += WriteToLeader, () => View.OnSendMessageHandler -= WriteToLeader },
        { () => View.OnMassMessageHandler += WriteToAll, () => View.OnMassMessageHandler -= WriteToAll },
        { () => View.OnEditNoticeHandler += EditNotice, () => View.OnEditNoticeHandler -= EditNotice },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_ALLIANCE_INFO, OwnChanged },
        { DefaultNotication.UPDATE_NOTICE_TIP, () => View.SetRedFlags(CountsOf(shown)) },
        { AllianceNoticeNotification.CHANGE_ALLIANCE_NOTICE, note => View.UpdateNotice(Markup.Plain(note.notice)) },
        { AllianceDescNotification.CHANGE_ALLIANCE_DESC, () => View.RestoreAllianceDesc() },
        { ExitAllianceNotication.EXIT_ALLIANCE, Left },
        { DefaultNotication.KICKED_FROM_ALLIANCE, Kicked },
        { ChatNotification.UPDATE_ALLIANCE_DYNAMIC, note => PageArrived(note.chatList, note.maxCount) },
        { ChatNotification.ADD_ALLIANCE_DYNAMIC, note => EventArrived(note.vo!) },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        AskEvents(0);
    }

    protected override void OnCreate(AllianceVisit visit)
    {
        SetTitle(I18n.T("common.alliance"));
        View.hideButtons();
        allianceID = visit.Id;
        if (visit.From != OutsideView)
            Show(AllianceProxy.Instance.alliance);
        var window = Window;
        NetProxy.Instance.OnGetAllianceInfo(allianceID, record =>
        {
            if (View.Exists() && window.Exists() && ZyrFrameManager.Instance.ZyrFrame.getOpenWindow(window.id) == window && Data == visit)
                Show(record);
        });
        if (visit.IsUI && AllianceProxy.Instance.IsFirstOpen)
        {
            // Owed before the server hears of the opening, so that a cut between its record and its reply does not lose the guide.
            if (!AllianceProxy.Instance.LeadsAlliance)
                JoinAllianceFTECommand.Owe();
            NetProxy.Instance.OnUpdateAllianceFirstState(StartJoinGuide);
        }
        else if (visit.IsUI && JoinAllianceFTECommand.IsOwed)
            StartJoinGuide();
    }

    protected override void OnBack(AllianceVisit visit)
    {
        SetTitle(I18n.T("common.alliance"));
        if (shown is { } record)
            Show(record);
        else
            OnCreate(visit);
    }

    /// <summary>
    /// The leader has no lands of a leader to be led to. A tutorial that runs already is not replaced, but for quest guidance: the
    /// guide waits for a later opening of the window, as a feature tutorial waits for the running one to end.
    /// </summary>
    private void StartJoinGuide()
    {
        if (AllianceProxy.Instance.LeadsAlliance)
            return;
        JoinAllianceFTECommand.Owe();
        if (TutorialProxy.Instance.CurrentTask is null or QuestTutorialTask)
            SendNotification(START_JOINALLIANCE_FTE);
    }

    /// <summary>Shows a record; the own alliance is then refreshed from the server every few seconds.</summary>
    private void Show(AllianceVO record)
    {
        shown = record;
        View.ShowAlliance(SightOf(record, Data.From));
        View.Cancel(RefreshTips);
        if (IsOwnShown)
            View.Every(0, TipSeconds, RefreshTips);
        ChangeDynamic();
    }

    private static void RefreshTips() => AllianceTipProxy.Instance.GetTipList();

    private static AllianceSight SightOf(AllianceVO record, int from)
    {
        var own = record.Id == OwnId && OwnId > 0;
        var position = own ? PlayerProxy.Instance.alliancePos : 0;
        if (from != OutsideView)
        {
            AlliancePage[] pages = !own ? []
                : AlliancePageOneItem.Leads.Any(AllianceTiles.IsBuilt) ? [AlliancePage.Functions, AlliancePage.Management, AlliancePage.Description]
                : [AlliancePage.Management, AlliancePage.Description];
            return new(record, true, own, position, pages, null, false) { CanWrite = CanWrite, MemberLimit = Limit(record) };
        }
        var applied = AllianceProxy.Instance.AppliedDictionary.ContainsKey($"{record.Id}");
        var join = applied ? "common.cancel" : record.recruitment ? "common.apply" : "common.join";
        return new(record, false, own, position, [AlliancePage.Description], I18n.T(join), OwnId < 1) { CanWrite = CanWrite, MemberLimit = Limit(record) };
    }

    private static int Limit(AllianceVO record) => AllianceProxy.Instance.getMaxMemberCount(record.MaxMemberCount);

    private static AllianceCounts CountsOf(AllianceVO? record)
    {
        if (record is null) return AllianceCounts.None;

        var tips = AllianceTipProxy.Instance;
        int Count(AllianceTipConstants kind) => tips.GetTipCountByType(record.Id, kind);
        return new(
            Count(AllianceTipConstants.RALLY), Count(AllianceTipConstants.HELP), Count(AllianceTipConstants.BUILDING),
            Count(AllianceTipConstants.MEMBER), Count(AllianceTipConstants.GIFT), Count(AllianceTipConstants.COMMENTS));
    }

    /// <summary>The own record was seeded anew: that changes the window only while it shows the own alliance, or nothing yet.</summary>
    private void OwnChanged()
    {
        if (shown is null ? Data?.From != OutsideView : IsOwnShown)
            Show(AllianceProxy.Instance.alliance);
    }

    private void Left(ExitAllianceNotication note)
    {
        if (note.playerId != PlayerProxy.Instance.playerId) return;

        Window.CloseWindow();
        Toast("toaster.quitalliance.ok");
    }

    private static void Kicked()
    {
        ZyrFrameManager.Instance.Hide(WindowID.ALLIANCE_DIALOG);
        Toast("toaster.kickalliance.ok");
    }

    private static void Toast(string key) => ToasterProxy.Instance.ShowToaster(I18n.T(key), "common_tanhao");
}

namespace Zyr.Alliance;

/// <summary>Holds the player's alliance and asks for changes to it; the replies seed the record back through here.</summary>
public sealed partial class AllianceProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceProxy";

    /// <summary>The highest rank that is not an officer's.</summary>
    public const int MANAGER_POSITION = 3;

    /// <summary>The longest name an alliance may take, which is as much as its name fields let one type.</summary>
    public const int MaxNameLength = 20;

    private const int MinNameLength = 3, TagLength = 3;
    private const int Accept = 1, Reject = 2;

    public int LeaderX, LeaderY;
    public int RecommendX, RecommendY;
    public bool isLeader;

    public static AllianceProxy Instance => Find<AllianceProxy>(NAME)!;

    /// <summary>Outlives quitting: ask <see cref="HasAlliance"/> whether the player is a member.</summary>
    public AllianceVO alliance { get; private set; } = new();

    /// <summary>The player's pending applications, by the alliance's id written in decimal.</summary>
    public Dictionary<string, long> AppliedDictionary
    {
        get;
        set
        {
            field.Clear();
            field = value;
        }
    } = [];

    public bool HasAlliance => OwnId > 0;
    public int AllianceFunds => alliance.allianceFunds;
    public bool IsFirstOpen => !PlayerProxy.Instance.IsExistFirstAttr(FIRST_ATTR.OPEN_ALLIANCE);

    /// <summary>
    /// Whether the player leads the alliance. <see cref="isLeader"/> is set only by the reply that asks where the leader is, so the
    /// player's own rank counts as well.
    /// </summary>
    public bool LeadsAlliance => isLeader || PlayerProxy.Instance.alliancePos == (int)AlliancePosition.R5;

    private static long OwnId => PlayerProxy.Instance.allianceID;
    private static NetProxy Requests => NetProxy.Instance;

    public int getMaxMemberCount(int max_member_count) => max_member_count != 0 ? max_member_count : AllianceVO.MAX_MEMBER_COUNT;

    public void SeedAllianceVO(
        ZyrServer.AllianceInfoVO? seedVO, List<ZyrServer.ApiAllianceTitleVO>? titles, int apply_count, int comment_count)
    {
        if (seedVO is null) return;

        alliance.Seed(seedVO, titles, apply_count, comment_count);
        SendNotification(DefaultNotication.UPDATE_ALLIANCE_INFO);
    }

    public void ClearAlliance() => alliance = new();

    /// <summary>Tells the player what is wrong with a name that is not allowed.</summary>
    public bool VerifyAllianceName(string alliancename) => Passes(alliancename.Length switch
    {
        0 => "alert.notice.input.name.nothing",
        < MinNameLength or > MaxNameLength => "alert.notice.alliance.search.range",
        _ => Utils.Is_Number_Space_Letter(alliancename) ? null : "alliance.name.rules",
    });

    /// <summary>Tells the player what is wrong with a tag that is not allowed.</summary>
    public bool VerifyAllianceTag(string tag) => Passes(tag.Length switch
    {
        not TagLength => "alert.notice.alliance.tag.len.rules",
        _ => Utils.Is_Alphanumeric(tag) ? null : "alert.notice.alliance.tag.name.rules",
    });

    public void CreateAlliance(string name, string tag, string lang, string badge, Action? callBack, NetIndicatorVO? waiting = null) =>
        Requests.OnCreateAlliance(name, tag, lang, badge, callBack, waiting);

    public void ChangeAllianceName(string name, Action? callback) =>
        Requests.OnChangeAllianceName(OwnId, alliance.ChangeNameGold, name, callback);

    public void ChangeAllianceTag(string tag, Action? callback) =>
        Requests.OnChangeAllianceTag(OwnId, alliance.ChangeTagGold, tag, callback);

    public void ChangeAllianceBadge(string badge, Action? callback) =>
        Requests.OnChangeAllianceBadge(OwnId, alliance.ChangeBadgeGold, badge, callback);

    public void ChangeAllianceRecruitment(int needCheck) => Requests.OnChangeAllianceRecruitment(OwnId, needCheck);

    public void ChangeAllianceDesc(string desc, Action errCallBack) => Requests.OnChangeAllianceDesc(OwnId, desc, errCallBack);

    public void EditNotice(string notice) => Requests.EditNotice(OwnId, notice);

    public void SendMessageToAll(string message) => Requests.OnSendMessageToAll(OwnId, message);

    public void InvitesPlayer(int playerId, Action? callBack) => Requests.InvitesPlayer(OwnId, playerId, callBack);

    public void SearchPlayer(string playerName, int page, Action<List<PlayerVO>, int> callBack) =>
        Requests.SearchPlayer(playerName, page, callBack);

    public void AcceptInvite(AllianceContent invitation, Action<int>? callback, NetIndicatorVO? waiting = null) =>
        Answer(invitation, Accept, callback, waiting);

    public void RejectInvite(AllianceContent invitation, Action<int>? callback, NetIndicatorVO? waiting = null) =>
        Answer(invitation, Reject, callback, waiting);

    public void AppointAllianceTitle(long pid, int title) => Requests.AppointAllianceTitle(pid, title);

    public void CancelAllianceTitle(long pid) => Requests.CancelAllianceTitle(pid);

    /// <summary>Asks before leaving. The leader can only go last, which disbands the alliance.</summary>
    public void QuitAlliance()
    {
        var leads = PlayerProxy.Instance.alliancePos == (int)AlliancePosition.R5;
        if (leads && alliance.MemberCount > 1)
        {
            Explain("alert.notice.alliance.disband");
            return;
        }

        ZyrAlert.Show(
            I18n.T(leads ? "redconfirm.warning.alliance.disband" : "redconfirm.warning.alliance.quit"), I18n.T("common.warning"),
            ALERT_LEVEL.WARNING, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            I18n.T("common.ok"), () => Requests.QuitAlliance(PlayerProxy.Instance.playerId, OwnId), null, I18n.T("common.cancel"));
    }

    /// <summary>Asks how many troops the city, throne or alliance building in the cell can take, then offers to send them.</summary>
    public void ReinforcePlayer(MapCellVO mapCell)
    {
        var isCity = mapCell.obj_type is not (MapTypeConstants.THRONE or MapTypeConstants.ALLIANCE_BUILDING);
        Requests.GetReinforceCapacity(isCity ? mapCell.playerId : mapCell.obj_id, isCity ? 0 : mapCell.obj_type, room =>
        {
            var (x, y) = (mapCell.localX, mapCell.localY);
            var target = isCity
                ? room
                : new(room.totalCapacity, room.usedCapacity, x, y, mapCell.obj_id, mapCell.obj_type, mapCell.obj_typeid);
            ZyrFrameManager.Instance.Show(WindowID.REINFORCE_CONFIRM, ReinforceConfirm.Content, target, WindowStyle.POP_SMALL_WINDOW);
        });
    }

    /// <summary>Finds an ally's city in order to send resources there. A caller that shows the page itself passes isChild.</summary>
    public void OpenMarket(int PlayerID, string PlayerName, bool isChild = false, Action<MarketHelpInfo>? callback = null) =>
        Requests.RequestCheckMarket(PlayerID, (x, y, cityId, level) =>
        {
            var target = new MarketHelpInfo(PlayerID, PlayerName, x, y, cityId, level);
            if (!isChild)
                ZyrFrameManager.Instance.Show(WindowID.MARKET_DIALOG, MarketView.Content, target, WindowStyle.POP_BIG_WINDOW);
            callback?.Invoke(target);
        });

    private static void Answer(AllianceContent invitation, int status, Action<int>? callback, NetIndicatorVO? waiting) =>
        Requests.OnReplyInviteMessage(invitation.invite_id, status, invitation.id, callback, waiting);

    private static bool Passes(string? complaint)
    {
        if (complaint is not null) Explain(complaint);
        return complaint is null;
    }

    private static void Explain(string key) => ZyrAlert.Show(I18n.T(key));
}

namespace Zyr.Events;

/// <summary>Who the board's header shows: the player, or on the alliance lists his alliance when he has one.</summary>
public sealed record RankOwner(string Name, string? AllianceTitle, AllianceBadgeVO? Badge);

/// <summary>
/// The kingdom's leaderboards: lords by power, kills, castle and level, alliances by power and kills, each with the player's
/// own place and the time to the next hourly ranking. A row opens that lord's profile or that alliance.
/// </summary>
[Register(typeof(RankViewMediator))]
public sealed partial class RankView : ZyrContent
{
    public ZyrListView listView = null!;
    public RankViewItem[] templates = [];
    public List<RankVO> rankList = [];
    public int myRank;

    public Label lblTime = null!, lblRankName = null!, lblRank = null!, lblKingdom = null!;
    public Label lblUserName = null!;
    public Toggle btnAlliance = null!, btnKingdom = null!;
    public Toggle btnAlliancePower = null!, btnAllianceKill = null!, btnKingdomPower = null!, btnKingdomKill = null!;
    public Toggle btnKingdomCityLevel = null!, btnKingdomLordLevel = null!;
    public Node btnAllianceGroup = null!, btnKingdomGroup = null!;
    public Sprite btnAllianceOpen = null!, btnAllianceClose = null!, btnKingdomOpen = null!, btnKingdomClose = null!;
    public AllianceBadge badge = null!;
    public Node badgeNode = null!, avatar = null!;
    public Picture avatarIcon = null!;

    public event Action<int, Node>? OnGetRankList;
    public event Action<int>? OnGetUserInfo;
    public event Action<long>? OnGetAllianceInfo;

    /// <summary>Raised every second, for the countdown and the turn of the hour.</summary>
    public event Action? OnSecond;

    private RankOwner owner = new("", null, null);

    public void SetOwner(RankOwner shown)
    {
        owner = shown;
        ShowHeader();
    }

    public void SetOwnAvatar(Texture? texture) => avatarIcon.Texture = texture;

    public void UpdateRankList(int rank, List<RankVO> list)
    {
        myRank = rank;
        lblRank.Text = rank > 0 ? rank.FormatWithComma() : I18n.T("rank.ui.unranked");
        rankList = list;
        listView.ResetPosition();
        listView.ReloadData();
    }

    public void ShowTime(int seconds) => lblTime.Text = Formatter.FormatTime(seconds);

    public void getUserInfo(int playerId) => OnGetUserInfo?.Invoke(playerId);

    public void getAllianceInfo(long allianceId) => OnGetAllianceInfo?.Invoke(allianceId);

    protected override void Awake()
    {
        base.Awake();
        Every(0, 1, () => OnSecond?.Invoke());
    }

    public void ClickAlliance()
    {
        var isOn = btnAlliance.Value;
        ShowGroup(isOn, btnAllianceOpen, btnAllianceClose, btnAllianceGroup);
        if (isOn)
        {
            lblRankName.Text = I18n.T("rank.ui.alliancerank");
            if (!btnAlliancePower.Value)
                btnAlliancePower.Value = true;
            Raise(RankConstants.ALLIANCE_POWER);
        }

        ShowHeader();
    }

    public void ClickKingdom()
    {
        var isOn = btnKingdom.Value;
        ShowGroup(isOn, btnKingdomOpen, btnKingdomClose, btnKingdomGroup);
        if (!isOn)
            return;
        lblRankName.Text = I18n.T("rank.ui.myrank");
        if (!btnKingdomPower.Value)
            btnKingdomPower.Value = true;
        Raise(RankConstants.PLAYER_POWER);
    }

    /// <summary>A sub-tab asks for its list only while it is on and its group is open.</summary>
    public void ClickSub(Toggle tab, Toggle group, RankConstants type)
    {
        if (tab.Value && group.Value)
            Raise(type);
    }

    private static void ShowGroup(bool isOn, Sprite open, Sprite closed, Node group)
    {
        open.SetActive(isOn);
        closed.SetActive(!isOn);
        group.SetActive(isOn);
    }

    private void Raise(RankConstants type) => OnGetRankList?.Invoke((int)type, listView.Node);

    private void ShowHeader()
    {
        var showsAlliance = btnAlliance.Value && owner.AllianceTitle is not null;
        badgeNode.SetActive(showsAlliance);
        avatar.SetActive(!showsAlliance);
        if (showsAlliance)
            badge.SetBadge(owner.Badge ?? new());
        lblUserName.Text = Markup.Plain(showsAlliance ? owner.AllianceTitle! : owner.Name);
    }

    private void Fill(RankViewItem row, int index)
    {
        row.Tapped = Open;
        row.Data = rankList[index];
    }

    private void Open(RankVO entry)
    {
        if (entry.is_alliance_rank)
            getAllianceInfo(entry.alliance_id);
        else
            getUserInfo(entry.player_id);
    }
}

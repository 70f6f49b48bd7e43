namespace Zyr.Alliance;

/// <summary>The members of the alliance by what they have donated in the day, the week or all along, and the player's own place.</summary>
[Register(typeof(AllianceDonateRankMediator))]
public sealed class AllianceDonateRank : ZyrContent
{
    public const int Day = 1, Week = 2, Ever = 3;

    private const int Width = AllianceStore.Width, Left = AllianceStore.Left, TabsHeight = 50, TopHeight = 96, HeaderHeight = 40;
    private const int ListHeight = 380;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_DONATE_RANK_PREVIEW);

    public ZyrListView listView = null!;
    public AllianceDonateRankListItem[] templates = [];
    public List<ZyrServer.AllianceDonateRankServerVO> rankList = [];
    public Label lblMyRank = null!, myNameLabel = null!, lblPoint = null!, lblMyPoint = null!;
    public Picture myAvatarIcon = null!;

    /// <summary>The day, the week and all along, in that order; the chosen one is the period shown.</summary>
    public Toggle[] tabs = [];

    /// <summary>The period shown, −1 until a tab is chosen.</summary>
    public int period = -1;

    public event Action<int>? OnBtnClick;

    public void SetOwn(string name) => myNameLabel.Text = name;

    public void SetOwnAvatar(Texture? texture) => myAvatarIcon.Texture = texture;

    /// <summary>A player missing from this period's list is shown as unranked, not at a place of another period.</summary>
    public void UpdateRankList(List<ZyrServer.AllianceDonateRankServerVO> rows, int ownId)
    {
        rankList = rows;
        listView.ResetPosition();
        listView.ReloadData();
        var own = rows.Find(row => row.player_id == ownId);
        lblMyRank.Text = own is null ? I18n.T("rank.ui.unranked") : $"{own.order_id}";
        lblMyPoint.Node.Parent!.SetActive(own is not null);
        lblMyPoint.Text = own?.val.FormatWithComma() ?? "";
    }

    /// <summary>The tabs stand in the order of the periods' codes, from the day's.</summary>
    public void ChoosePeriod(int tab)
    {
        if (tab + Day == period) return;

        period = tab + Day;
        OnBtnClick?.Invoke(period);
    }

    private void Fill(AllianceDonateRankListItem row, int index) => row.Data = rankList[index];

    [Template(ContentID.ALLIANCE_DONATE_RANK_PREVIEW)]
    private static Node Template(AllianceDonateRank view)
    {
        view.templates = [.. Enumerable.Range(0, RankRows.Styles).Select(style => AllianceDonateRankListItem.Prototype(style, Width))];
        view.listView = Kit.ListView(Width, ListHeight, view.templates[0]);
        RankRows.Show(view.listView, view.templates, () => view.rankList.Count, view.Fill);
        const float mid = -TopHeight / 2f, plateY = -10 - TabsHeight - 14;
        return Kit.Paper(
            Kit.Tabs(
                Width,
                out view.tabs,
                view.ChoosePeriod,
                I18n.T("donation.rank.ui.dayrank"),
                I18n.T("donation.rank.ui.weekrank"),
                I18n.T("donation.rank.ui.historyrank")).At(Left, -10),
            Kit.DarkPlate(
                Width,
                TopHeight,
                Kit.ItemCell(out view.myAvatarIcon, 84).At(62, mid),
                Kit.VStack(
                    6,
                    view.myNameLabel = Kit.Caption().Large().Leading().Set(it => it.MaxWidth = Width - 200),
                    Kit.HStack(
                        8,
                        Kit.Caption(I18n.T("rank.ui.myrank")),
                        view.lblMyRank = Kit.Caption().Toned(Tone.Gold).Set(it => it.MaxWidth = 160))).At(120, -22),
                // The player's own donations stand over the column of everyone's, in the same coin.
                Kit.HStack(
                    8,
                    Kit.Icon("common_gold", 36),
                    view.lblMyPoint = Kit.Caption().Large().Toned(Tone.Gold).Set(it => it.MaxWidth = 150))
                    .Pivoted(Pivot.Left).At(Width - 218, mid).Hidden().Node).At(Left, plateY),
            view.lblPoint = Kit.Note(I18n.T("donation.rank.ui.progress")).At(Left + Width - 174, plateY - TopHeight - HeaderHeight / 2f),
            view.listView.Node.At(Left, plateY - TopHeight - HeaderHeight));
    }
}

public sealed class AllianceDonateRankMediator(AllianceDonateRank view) : ZyrContentMediator<AllianceDonateRank>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBtnClick += OnTabClick, () => View.OnBtnClick -= OnTabClick },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { AllianceDonateRankNotication.UPDATE_DONATE_RANK_LIST, note => View.UpdateRankList(note.arrs, PlayerProxy.Instance.playerId) },
    };

    /// <summary>The day's ranking comes first: its tab is chosen when the strip starts, which may be before the mediator listens.</summary>
    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.alliancedonation.title"));
        var player = PlayerProxy.Instance;
        View.SetOwn(player.Name);
        player.loadIconTexture(player.Avatar, View.Node, texture =>
        {
            if (View.Exists()) View.SetOwnAvatar(texture);
        });
        if (View.period >= 0) OnTabClick(View.period);
    }

    private static void OnTabClick(int type) => NetProxy.Instance.RequestAllianceDonateRankList(type);
}

namespace Zyr.Alliance;

/// <summary>The members of the alliance by what they have donated in the day, the week or all along, and the player's own place.</summary>
[Register(typeof(AllianceDonateRankMediator))]
public sealed class AllianceDonateRank : ZyrContent
{
    public const int Day = 1, Week = 2, Ever = 3;

    private const int Width = AllianceStore.Width, Left = AllianceStore.Left, TopHeight = 110, HeaderHeight = 40, ListHeight = 380;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_DONATE_RANK_PREVIEW);

    public ZyrListView listView = null!;
    public AllianceDonateRankListItem[] templates = [];
    public List<ZyrServer.AllianceDonateRankServerVO> rankList = [];
    public Label lblMyRank = null!, myNameLabel = null!, lblPoint = null!, lblDay = null!, lblWeek = null!, lblBefore = null!;
    public Picture myAvatarIcon = null!;
    public Button btnDay = null!, btnWeek = null!, btnBefore = null!;

    public event Action<int>? OnBtnClick;

    public void SetOwn(string name) => myNameLabel.Text = name;

    public void SetOwnAvatar(Texture? texture) => myAvatarIcon.Texture = texture;

    /// <summary>A player missing from this period's list is shown as unranked, not at a place of another period.</summary>
    public void UpdateRankList(List<ZyrServer.AllianceDonateRankServerVO> rows, int ownId)
    {
        rankList = rows;
        listView.ResetPosition();
        listView.ReloadData();
        lblMyRank.Text = rows.Find(row => row.player_id == ownId) is { } own ? $"{own.order_id}" : I18n.T("rank.ui.unranked");
    }

    public void OnDayClick() => OnBtnClick?.Invoke(Day);

    public void OnWeekClick() => OnBtnClick?.Invoke(Week);

    public void OnBeforeClick() => OnBtnClick?.Invoke(Ever);

    private void Fill(AllianceDonateRankListItem row, int index) => row.Data = rankList[index];

    [Template(ContentID.ALLIANCE_DONATE_RANK_PREVIEW)]
    private static Node Template(AllianceDonateRank view)
    {
        view.templates = [.. Enumerable.Range(0, RankRows.Styles).Select(style => AllianceDonateRankListItem.Prototype(style, Width))];
        view.listView = Kit.ListView(Width, ListHeight, view.templates[0]);
        RankRows.Show(view.listView, view.templates, () => view.rankList.Count, view.Fill);
        const float mid = -TopHeight / 2f;
        return Kit.Paper(
            Kit.DarkPlate(
                Width,
                TopHeight,
                Kit.ItemCell(out view.myAvatarIcon, 84).At(62, mid),
                Kit.VStack(
                    6,
                    view.myNameLabel = Kit.Caption().Large().Leading().Set(it => it.MaxWidth = 300),
                    Kit.HStack(
                        8,
                        Kit.Caption(I18n.T("rank.ui.myrank")),
                        view.lblMyRank = Kit.Caption().Toned(Tone.Gold).Set(it => it.MaxWidth = 160))).At(120, -22),
                Kit.HStack(
                    12,
                    view.btnDay = Kit.PlainButton(view.OnDayClick, I18n.T("donation.rank.ui.dayrank")).Wide(170).WithCaption(out view.lblDay),
                    view.btnWeek = Kit.PlainButton(view.OnWeekClick, I18n.T("donation.rank.ui.weekrank")).Wide(170).WithCaption(out view.lblWeek),
                    view.btnBefore = Kit.PlainButton(view.OnBeforeClick, I18n.T("donation.rank.ui.historyrank")).Wide(170).WithCaption(out view.lblBefore))
                    .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Width - 300, mid)).At(Left, -14),
            view.lblPoint = Kit.Note(I18n.T("donation.rank.ui.progress")).At(Left + Width - 174, -14 - TopHeight - HeaderHeight / 2f),
            view.listView.Node.At(Left, -14 - TopHeight - HeaderHeight));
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

    /// <summary>The day's ranking comes first.</summary>
    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.alliancedonation.title"));
        var player = PlayerProxy.Instance;
        View.SetOwn(player.Name);
        player.loadIconTexture(player.Avatar, View.Node, texture =>
        {
            if (View.Exists()) View.SetOwnAvatar(texture);
        });
        OnTabClick(AllianceDonateRank.Day);
    }

    private static void OnTabClick(int type) => NetProxy.Instance.RequestAllianceDonateRankList(type);
}

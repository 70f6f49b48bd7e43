namespace Zyr.Alliance;

/// <summary>One alliance of the join list, and what its button offers; no button for a player who has an alliance.</summary>
public sealed record JoinAllianceRow(ZyrServer.AllianceInfoVO Alliance, string Members, string? Button);

/// <summary>The alliances the server recommends, or those of a searched name, a page at a time, each with a button to join.</summary>
[Register(typeof(JoinAllianceViewMediator))]
public sealed class JoinAllianceView : SimpleListView
{
    public const int RowWidth = 1040, RowHeight = 112, SearchLimit = AllianceProxy.MaxNameLength;

    /// <summary>
    /// The tray's depth: down to a margin over the paper's foot as wide as the one at its sides, in the window and on the settings
    /// search's tab, whose paper starts lower under its tabs.
    /// </summary>
    private const int WindowListHeight = 506, TabListHeight = 450;

    public static readonly ContentKey Content = new(ContentID.JOINALLIANCEVIEW_CONTENT);

    public TextInput searchInput = null!;
    public Button btnSearch = null!;

    public event Action<string>? OnSearchHandler;
    public event Action<long>? OnOpenHandler;

    /// <summary>Told the alliance and the row's button, which waits for the reply.</summary>
    public event Action<long, Node>? OnJoinHandler;

    public void onClickSearch() => OnSearchHandler?.Invoke(searchInput.Value);

    public void clickAllianceItem(long id) => OnOpenHandler?.Invoke(id);

    public void OnClickAllianceJoin(long id, Node button) => OnJoinHandler?.Invoke(id, button);

    /// <summary>The search button waits, greyed, for its reply.</summary>
    public void doSearching(bool isButtonDoing) => btnSearch.IsUsable = !isButtonDoing;

    /// <summary>Shows the rows again with their buttons worked out anew, the list staying where it is scrolled to.</summary>
    public void Relabel(Func<ZyrServer.AllianceInfoVO, JoinAllianceRow> row) =>
        ReplaceItems(shown => row(((JoinAllianceRow)shown).Alliance));

    /// <summary>Set on the same list built as the settings search's tab for alliances, whose window keeps its own title.</summary>
    public bool IsSearchTab { get; private set; }

    /// <summary>The settings search finds alliances by name with this same list, on a tab beside the one for lords.</summary>
    [Template(ContentID.SETTINGS_SEARCH_ALLIANCE_CONTENT)]
    private static Node SearchTabTemplate(JoinAllianceView view)
    {
        view.IsSearchTab = true;
        return Template(view, TabListHeight);
    }

    [Template(ContentID.JOINALLIANCEVIEW_CONTENT)]
    private static Node WindowTemplate(JoinAllianceView view) => Template(view, WindowListHeight);

    private static Node Template(JoinAllianceView view, int listHeight)
    {
        const int TrayWidth = RowWidth + 2 * Kit.TrayMargin;
        var list = Kit.ListView(
            view, RowWidth, listHeight - 2 * Kit.TrayMargin, Kit.Prototype<JoinAllianceItem>(JoinAllianceItem.Template), I18n.T("alliance.join.empty"));
        return Kit.Paper(
            Kit.SearchBar(
                RowWidth, RowWidth - 250, I18n.T("alliance.search.input.limit"), SearchLimit, view.onClickSearch, out view.searchInput,
                out view.btnSearch).At(30, -40),
            Kit.Tray(TrayWidth, listHeight, list)
                .At(30 - Kit.TrayMargin, -86));
    }
}

/// <summary>An alliance found: its badge, name, leader, power, members and language, and its join button.</summary>
public sealed class JoinAllianceItem : ViewListItem
{
    public AllianceBadge badge = null!;
    public Label nameLabel = null!, lblLeader = null!, powerLabel = null!, numberLabel = null!, languageLabel = null!, lblJoin = null!;
    public Button btnJoin = null!;

    public ZyrServer.AllianceInfoVO allianceRecommentVO { get; private set; } = new();

    public override object? Data
    {
        get => allianceRecommentVO;
        set => initData((JoinAllianceRow)value!);
    }

    public static Node Template(JoinAllianceItem item) => Kit.ListRow(
        JoinAllianceView.RowWidth,
        JoinAllianceView.RowHeight,
        AllianceBadge.Build(out item.badge, 72).At(64, Kit.PlateMiddle(JoinAllianceView.RowHeight)),
        item.nameLabel = Kit.Heading().Leading().Fit(420).At(126, -32),
        item.lblLeader = Kit.Note().Leading().Fit(420).At(126, -76),
        item.powerLabel = Kit.Text().Leading().Fit(170).At(570, -32),
        item.numberLabel = Kit.Text().Leading().Fit(170).At(570, -76),
        item.languageLabel = Kit.Note().Leading().Fit(100).At(750, Kit.PlateMiddle(JoinAllianceView.RowHeight)),
        item.btnJoin = Kit.PrimaryButton(item.OnJoin).Small(170).WithCaption(out item.lblJoin)
            .At(JoinAllianceView.RowWidth - 104, Kit.PlateMiddle(JoinAllianceView.RowHeight)))
        .OnTap(item.OnOpen).Node;

    public void initData(JoinAllianceRow row)
    {
        var vo = allianceRecommentVO = row.Alliance;
        badge.SetBadge(new AllianceBadgeVO(vo.icon));
        nameLabel.Text = Markup.Plain(Utils.AddBrackets(vo.tag, vo.name));
        lblLeader.Text = $"{I18n.T("alliance.leader")}: {Markup.Plain(vo.leader_name ?? "")}";
        powerLabel.Text = $"{I18n.T("common.power")}: {vo.alliance_power.FormatWithComma()}";
        numberLabel.Text = $"{I18n.T("common.alliancemembers")}: {row.Members}";
        languageLabel.Text = LanguageManager.GetLangName(vo.language);
        btnJoin.Node.SetActive(row.Button is not null);
        lblJoin.Text = row.Button ?? "";
    }

    private void OnOpen() => Node.SendUp<JoinAllianceView>(list => list.clickAllianceItem(allianceRecommentVO.id));

    private void OnJoin() => Node.SendUp<JoinAllianceView>(list => list.OnClickAllianceJoin(allianceRecommentVO.id, btnJoin.Node));
}

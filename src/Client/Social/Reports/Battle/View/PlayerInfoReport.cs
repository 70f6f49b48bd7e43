/*
 * Fills one side's column of a battle report in two steps. SetData clears the state of the last
 * report and at once writes the leader, badge, dragon and figures through ShowAttackers or
 * ShowDefenders, which also gather boost icons in icoDic. After a short delay delayLoadItem turns
 * those icons into cells. nodisplayStr links the two steps: once set, its text takes the place of
 * the icons. A tap on the throne title is passed up to the ReportTemplate that holds the panel.
 */
namespace Zyr.Social;

/// <summary>One side of a battle: its leader, what it lost, its dragon and the boosts it fought with.</summary>
public sealed class PlayerInfoReport : Component
{
    public const int Width = ReportParts.ColumnWidth, Height = 432;

    /// <summary>What the attacker of a wiped-out army is told of the defence.</summary>
    public const string Hidden = "???";

    /// <summary>
    /// Seconds between filling the panel and building the icon cells; whatever is put in icoDic
    /// meanwhile is still shown.
    /// </summary>
    private const float IconDelay = 0.2f;
    private const int BadgeCodeLength = 6;
    /// <summary>
    /// Offsets from the panel's top, negative downwards. The figures start at -184, just under the
    /// dragon's level at -136 - 33 = -169, and their six rows of 32 end at -376, which leaves -410
    /// free for the boosts.
    /// </summary>
    private const int Top = 56, TableTop = -200, BoostY = -410;

    // The badge, and under it the dragon with its level, stand in the band between the banner and the table of figures.
    private const int BadgeSide = 44, DragonSide = 44, DragonY = -Top - 80;

    public Label lblTitle = null!, lblName = null!, lblPower = null!, lblNone = null!;
    public Label lblTroops = null!, lblTroopsNumber = null!, lblWounded = null!, lblWoundedNumber = null!;
    public Label lblKilledNumber = null!, lblSurvivedNumber = null!;
    public Label lblTroopsLostNumber = null!, lblTrapNumber = null!;
    public Picture playerIco = null!;
    public Sprite banner = null!;
    public AllianceBadge badge = null!;
    public Node badgeNode = null!;
    public LinkButton linkCoord = null!;
    public DragonReportItem dragon = null!;
    public Node dragonNode = null!;
    public ThroneTitleIco throneico = null!;
    public Grid listView = null!;
    public ReportBoostItem listItem = null!;

    public ReportContent? report;
    public bool isAttacker;
    /// <summary>
    /// Textures of the boost cells, taken from icoDic when the delay is over; stays empty while
    /// nodisplayStr is set.
    /// </summary>
    public readonly List<Texture?> datas = [];
    /// <summary>
    /// Icons by name. A second icon under the same name replaces the first, so a name gives one
    /// cell at most.
    /// </summary>
    public readonly Dictionary<string, Texture?> icoDic = [];
    /// <summary>
    /// Null when the side's boosts may be shown, otherwise the text that delayLoadItem writes
    /// instead of them.
    /// </summary>
    public string? nodisplayStr;

    public static PlayerInfoReport Create() => Kit.Prototype<PlayerInfoReport>(panel =>
    {
        // The rows stand in the same order as the labels in Numbers. A new row with a number needs
        // its label there and its value in both calls of ShowFigures.
        var figures = new[]
        {
            ReportParts.Figure(Width, 0, out panel.lblTroops, out panel.lblTroopsNumber, I18n.T("dialogs.report.troops.title")),
            ReportParts.Figure(Width, 1, out panel.lblWounded, out panel.lblWoundedNumber, I18n.T("dialogs.report.wounded.title")),
            ReportParts.Figure(Width, 2, out _, out panel.lblKilledNumber, I18n.T("dialogs.report.killed.title")),
            ReportParts.Figure(Width, 3, out _, out panel.lblSurvivedNumber, I18n.T("dialogs.report.survived.title")),
            ReportParts.Figure(Width, 4, out _, out panel.lblTrapNumber, I18n.T("dialogs.report.trap.title")),
            ReportParts.Figure(Width, 5, out _, out panel.lblTroopsLostNumber, I18n.T("dialogs.report.trooplost.title")),
        };
        // Made bare: its icon and level are assigned while the group below is built, before With
        // ties it to dragonNode.
        var dragonView = panel.dragon = new DragonReportItem();
        return Kit.Group(
            Kit.Plate("common_out_bg", Width, Height).Pivoted(Pivot.TopLeft),
            panel.banner = ReportParts.Banner(Width, "common_messagetab_red", out panel.lblTitle),
            Kit.Portrait(out panel.playerIco, 112, 112).At(12, -Top),
            panel.badgeNode = AllianceBadge.Build(out panel.badge, BadgeSide).At(Width - 44, -Top - 24),
            panel.lblName = Kit.Text().Leading().Set(it => it.MaxWidth = Width - 220).At(138, -Top - 24),
            Kit.Group(panel.linkCoord = LinkButton.On(Kit.Text().Small().Leading())).At(138, -Top - 58),
            panel.lblPower = Kit.Note().Leading().Set(it => it.MaxWidth = Width - 220).At(138, -Top - 92),
            panel.dragonNode = Kit.Group(
                Kit.ItemCell(out dragonView.icon, DragonSide).At(0, 0),
                dragonView.level = Kit.Note().Tiny().At(0, -DragonSide / 2 - 11)).With(dragonView).At(Width - 44, DragonY),
            (panel.throneico = ThroneTitleIco.Create(40, 120)).Set(it => it.ico.OnTap(panel.ClickThroneIcon)).Node.At(Width - 150, -Top - 90),
            Kit.Column(32, [.. figures.Select(figure => figure.Node)]).At(0, TableTop + 16),
            Kit.Text(I18n.T("dialogs.report.boost.title")).Small().Leading().Set(it => it.MaxWidth = 150).At(14, BoostY),
            panel.listView = Kit.Row(ReportBoostItem.Side + 10).At(170, BoostY + 30),
            panel.lblNone = Kit.Note().Leading().At(170, BoostY),
            (panel.listItem = ReportBoostItem.Prototype()).Node.Hidden());
    });

    public void SetBadge(bool visible, string? icon)
    {
        // A null code, or one that is not exactly 6 characters long, hides the badge, and no
        // AllianceBadgeVO is made from it.
        badgeNode.SetActive(visible && icon is { Length: BadgeCodeLength });
        if (badgeNode.ActiveSelf)
            badge.SetBadge(new AllianceBadgeVO(icon!));
    }

    public void SetData(ReportContent report, bool isAttacker, PvPReportTypeConstants type)
    {
        (this.report, this.isAttacker, nodisplayStr) = (report, isAttacker, null);
        // Both are emptied before the side is shown, because Collect writes to icoDic during that
        // call; clearing later would lose the boosts.
        datas.Clear();
        icoDic.Clear();
        ReportParts.OpensMap(linkCoord);
        if (isAttacker)
            ShowAttackers(report);
        else
            ShowDefenders(report, type);
        ShowThroneTitle(isAttacker ? report.attack_throne_title_type : report.defence_throne_title_type);
        After(IconDelay, delayLoadItem);
    }

    /// <summary>Asks the report that holds the panel to explain the title; a window that has no room for it lets it be.</summary>
    public void ClickThroneIcon()
    {
        // There is no report before the first SetData, so a tap does nothing until then.
        if (report is not { } shown)
            return;
        // The first id of the side goes with the title; an empty list gives the default value and
        // does not throw.
        var side = shown.GetPlayerIds(isAttacker);
        var title = new ThroneTitleVO
        {
            titleType = (ThroneTitleType)(isAttacker ? shown.attack_throne_title_type : shown.defence_throne_title_type),
            playerId = side.FirstOrDefault(),
            playerName = isAttacker ? shown.attackername : shown.defendername,
        };
        Node.SendUp<ReportTemplate>(template => template.ShowThroneBuf(title, throneico.ico));
    }

    private void ShowThroneTitle(int title)
    {
        // Title 0 means no title: the icon is hidden and SetThroneTitle is not called.
        throneico.Node.SetActive(title != 0);
        if (title != 0)
            throneico.SetThroneTitle((ThroneTitleType)title);
    }

    private void ShowAttackers(ReportContent report)
    {
        (lblTitle.Text, banner.SpriteName) = (I18n.T("dialgos.report.attacker.title"), "common_messagetab_red");
        ShowLord(report.GetPlayerAvatars(true), report.attackername, report.aCityX, report.aCityY, report.aLostPower);
        SetBadge(true, report.aAllianceBadge);
        ShowDragon(report.aDragonType, report.aDragonLevel);
        ShowFigures(report.totalATroops, report.woundedATroops, report.killedATroops, report.survivedATroops, report.lostATraps, report.lostATroops);
        Collect("troopAttackBoostA", report.troopAttackBoostA);
        Collect("troopDefenseBoostA", report.troopDefenseBoostA);
        report.dragonAttackTalents(icoDic);
    }

    private void ShowDefenders(ReportContent report, PvPReportTypeConstants type)
    {
        (lblTitle.Text, banner.SpriteName) = (I18n.T("dialogs.report.defender.title"), "common_messagetab_green");
        var isCamp = report.IsCampsite || report.IsAllianceCampsite;
        // A camp passes null, so no player portrait is requested that could arrive later and
        // replace the camp picture set just below.
        ShowLord(isCamp ? null : report.GetPlayerAvatars(false), report.defendername, report.dCityX, report.dCityY, report.dLostPower);
        if (isCamp)
            playerIco.Texture = report.IsCampsite ? MapProxy.Instance.MapCampsiteIco : MapProxy.Instance.MapAllianceCampsiteIco;
        SetBadge(!isCamp, report.dAllianceBadge);
        ShowDragon(report.dDragonType, report.dDragonLevel);
        // The leader, lost power, badge and dragon above are shown even here. The return skips the
        // figures and the boosts, so the real numbers never reach the labels and Collect adds
        // nothing to icoDic.
        if (type == PvPReportTypeConstants.ATTACK_FAILED_COMPLETELY)
        {
            nodisplayStr = Hidden;
            foreach (var number in Numbers)
                number.Text = Hidden;
            return;
        }

        ShowFigures(report.totalDTroops, report.woundedDTroops, report.killedDTroops, report.survivedDTroops, report.lostDTraps, report.lostDTroops);
        Collect("troopAttackBoostD", report.troopAttackBoostD);
        Collect("troopDefenseBoostD", report.troopDefenseBoostD);
        report.dragonDefenseTalents(icoDic);
    }

    /// <summary>
    /// ShowFigures pairs these labels with its values by position, so the order must match the
    /// arguments in ShowAttackers and ShowDefenders.
    /// </summary>
    private Label[] Numbers =>
        [lblTroopsNumber, lblWoundedNumber, lblKilledNumber, lblSurvivedNumber, lblTrapNumber, lblTroopsLostNumber];

    /// <summary>The leader's name is as the player typed it. A camp has no portrait of a lord.</summary>
    private void ShowLord(List<int>? avatars, string name, int x, int y, int powerLost)
    {
        // An empty list asks for icon 0, the default of int. The texture is set by the callback
        // when it is delivered.
        if (avatars is not null)
            PlayerProxy.Instance.loadIconTexture(avatars.FirstOrDefault(), Node, texture => playerIco.Texture = texture);
        lblName.Text = Markup.Plain(name);
        linkCoord.SetLinkText(x, y);
        lblPower.Text = $"{I18n.T("dialogs.report.powerlost.title")}: {powerLost.FormatWithComma()}";
    }

    private void ShowDragon(int type, int level)
    {
        // Type 0 is shown like any higher one; a negative type hides the dragon together with its
        // level.
        dragonNode.SetActive(type >= 0);
        if (type >= 0)
            dragon.SetData(type, level);
    }

    private void ShowFigures(params ReadOnlySpan<int> figures)
    {
        var labels = Numbers;
        // The labels set the count: fewer than six values would throw, and extra ones would be
        // ignored.
        for (var index = 0; index < labels.Length; index++)
            labels[index].Text = figures[index].FormatWithComma();
    }

    private void Collect(string name, Texture? icon)
    {
        // A boost without a texture gets no entry, so it leaves no empty cell in the row.
        if (icon is not null)
            icoDic[name] = icon;
    }

    /// <summary>Talents whose icons come later have their default icon by now.</summary>
    private void delayLoadItem()
    {
        // Three cases: a hidden defence shows "???", a side with no icons shows the text for none,
        // and a side with icons gets an empty label, because the cells start at the same x of 170.
        lblNone.Text = nodisplayStr ?? (icoDic.Count == 0 ? I18n.T("common.none") : "");
        if (nodisplayStr is null)
            datas.AddRange(icoDic.Values);
        foreach (var texture in datas)
            ReportParts.CopyOf(listItem, listView.Node).Set(cell => cell.Node.SetActive(true)).SetData(texture);
        listView.Reposition();
    }
}

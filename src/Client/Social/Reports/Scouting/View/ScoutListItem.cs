namespace Zyr.Social;

/// <summary>
/// One scout report: its head, and for a scout that got in, the blocks that the scouting lord's watchtower lets him see, stacked
/// top to bottom. The higher the tower, the more blocks, and the more exactly they count.
/// </summary>
public sealed class ScoutListItem : ViewListItem
{
    /// <summary>The room under the blocks, where the share button stands.</summary>
    public const int Foot = 100;

    private const int RowWidth = ReportParts.RowWidth, Inset = 20, Gap = 5;
    private const float HeightDelay = 0.2f;

    /// <summary>The lowest levels of the watchtower that bring back more than the target's lord: of a castle, and of anything else.</summary>
    private const int CityTowerLevel = 2, FieldTowerLevel = 4;

    /// <summary>The lowest level of the scouting lord's watchtower whose scout brings back more than the lord of a castle or of another target.</summary>
    public static int TowerLevelToSee(bool isCity) => isCity ? CityTowerLevel : FieldTowerLevel;

    public ScoutPlayer player = null!;
    public ScoutResource resource = null!;
    public ScoutDefenseCity city = null!, lastlogout = null!;
    public ScoutDefenseTroop troop = null!;
    public ScoutReinforce reinforce = null!;
    public ScoutTrap trap = null!;
    public BonusReport bonus = null!;
    public ScoutWounded wounded = null!, rallying = null!, rallied = null!;
    public Button shardBtn = null!;

    /// <summary>Says why a scout that got in brought back nothing more, which a new lord without a watchtower meets first.</summary>
    public Label lblTowerNote = null!;

    public ScoutContent? content { get; private set; }
    public float itemHeight { get; private set; }

    public event Action<int>? OnHeightChange;

    public static ScoutListItem Prototype() => Kit.Prototype<ScoutListItem>(row => Kit.ListRow(
        RowWidth, ScoutTemplate.DefaultHeight,
        Kit.Group(
            (row.player = ScoutPlayer.Create()).Node,
            (row.resource = ScoutResource.Create()).Node,
            (row.city = ScoutDefenseCity.Create()).Node,
            (row.troop = ScoutDefenseTroop.Create()).Node,
            (row.reinforce = ScoutReinforce.Create()).Node,
            (row.trap = ScoutTrap.Create()).Node,
            (row.wounded = ScoutWounded.Create()).Node,
            (row.rallying = ScoutWounded.Create()).Node,
            (row.rallied = ScoutWounded.Create()).Node,
            (row.bonus = BonusReport.Create(ScoutPanel.Width, "common_messagetab_green")).Node,
            (row.lastlogout = ScoutDefenseCity.Create()).Node,
            row.lblTowerNote = Kit.Paragraph(ScoutPanel.Width).Toned(Tone.Soft)).At(Inset, -Inset),
        (row.shardBtn = Kit.PrimaryButton(row.Share, I18n.T("common.share")).Small(170)).Node));

    public void SetData(ScoutContent report)
    {
        content = report;
        player.SetData(report);
        itemHeight = player.height;
        foreach (var panel in new Node[] { resource, city, troop, reinforce, trap, bonus, lastlogout, wounded, rallying, rallied, lblTowerNote })
            panel.SetActive(false);
        if (report.scoutSuccess)
            ShowContentByWatchTowerLevel();
        var height = (int)itemHeight + Foot;
        Node.Get<Widget>()!.SetSize(RowWidth, height);
        shardBtn.Node.At(RowWidth / 2f, -height + Foot / 2f);
        After(HeightDelay, updateheight);
    }

    public void updateheight()
    {
        Cancel(updateheight);
        OnHeightChange?.Invoke((int)itemHeight);
    }

    public void Share()
    {
        var report = content!;
        var text = I18n.T("share.information.name", ("player1", report.playerNameNoAllianceTag));
        ReportSharing.Share(text + ReportSharing.ScoutLink(report.id, report.type));
    }

    public void ShowContentByWatchTowerLevel()
    {
        var (report, before) = (content!, itemHeight);
        if (report.isCity)
            ShowCity(report, report.watchTowerLevel);
        else
            ShowField(report, report.watchTowerLevel);
        if (itemHeight == before)
            ShowTowerNote(TowerLevelToSee(report.isCity));
    }

    private void ShowTowerNote(int level)
    {
        lblTowerNote.Text = I18n.T("dialogs.scout.towernote", ("level", level));
        Show(lblTowerNote).Node.At(0, -itemHeight - Gap);
        itemHeight += lblTowerNote.Height + 2 * Gap;
    }

    private void ShowCity(ScoutContent report, int level)
    {
        if (level >= 2)
        {
            Show(resource).Node.At(0, -itemHeight);
            resource.SetData(report);
            itemHeight += resource.height + Gap;
            Show(city).SetData(report);
            city.PlaceUnder(resource);
            itemHeight += city.height + Gap;
        }
        if (level >= 4)
        {
            ShowTroops(report, level);
            troop.PlaceUnder(city);
        }
        if (troop.Node.ActiveSelf)
            itemHeight += troop.height;
        if (level >= 8)
        {
            ShowReinforcements(report, level);
            reinforce.PlaceUnder(troop);
            itemHeight += reinforce.height;
        }
        if (level >= 6)
        {
            Show(trap);
            if (level >= 12)
                trap.SetData(report, isRough: level < 20);
            else
                trap.ShowHeader(report, isRough: true);
            trap.PlaceUnder(reinforce.Node.ActiveSelf ? reinforce : troop);
            itemHeight += trap.height;
        }
        ShowGroups(report, level);
        if (level < 28)
            return;
        Show(bonus).SetData(report);
        if (level <= 30)
            PlaceUnder(bonus, trap);
        itemHeight += bonus.height;
        if (level < 30)
            return;
        Show(lastlogout).SetData(I18n.T("dialogs.scout.lastonline.title"), report.lastonline);
        lastlogout.Node.At(0, bonus.bottom - Gap);
        itemHeight += lastlogout.height;
    }

    /// <summary>The wounded, then the rallying and the rallied troops, each under the one before; the bonuses follow the last.</summary>
    private void ShowGroups(ScoutContent report, int level)
    {
        ScoutPanel above = trap;
        foreach (var (panel, type, shownFrom, listedFrom, exactFrom) in new[]
        {
            (wounded, ScoutContent.Wounded, 31, 32, 33),
            (rallying, ScoutContent.Rallying, 35, 36, 35),
            (rallied, ScoutContent.Rallied, 37, 38, 37),
        })
        {
            if (level < shownFrom)
                return;
            Show(panel);
            if (level >= listedFrom)
                panel.SetData(report, level < exactFrom, type);
            else
                panel.ShowHeader(report, level < exactFrom, type);
            panel.PlaceUnder(above);
            PlaceUnder(bonus, panel);
            itemHeight += panel.height;
            above = panel;
        }
    }

    private void ShowTroops(ScoutContent report, int level)
    {
        Show(troop);
        if (level >= 10)
            troop.SetData(report, isRough: level < 18);
        else
            troop.ShowHeader(report, isRough: true);
    }

    private void ShowReinforcements(ScoutContent report, int level)
    {
        Show(reinforce);
        if (level >= 14)
            reinforce.SetData(report, isRough: level < 22);
        else
            reinforce.ShowHeader(report, isRough: true);
    }

    /// <summary>A resource site, a camp or the throne: its troops, and for the throne or an alliance building its reinforcements.</summary>
    private void ShowField(ScoutContent report, int level)
    {
        if (level >= 4)
            ShowTroops(report, level);
        troop.Node.At(0, -itemHeight);
        if (troop.Node.ActiveSelf)
            itemHeight += troop.height + Gap;
        if (!(report.isThrone || report.isAllianceBuilding) || level < 8)
            return;
        ShowReinforcements(report, level);
        reinforce.PlaceUnder(troop);
        itemHeight += reinforce.height + Gap;
    }

    private static void PlaceUnder(BonusReport panel, ScoutPanel above) => panel.Node.At(0, above.bottom - Gap);

    private static T Show<T>(T panel) where T : Component
    {
        panel.Node.SetActive(true);
        return panel;
    }
}

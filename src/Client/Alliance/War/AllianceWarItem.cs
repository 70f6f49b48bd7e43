/*
 * Fills one row from a war and keeps its countdown running. initData copies the war in, draws both
 * sides and starts a tick that calls refreshRallyTime. When the phase is over, the row asks the
 * IWarHost above it to load the wars again, and taps are likewise sent up the node tree. The same
 * row can be given another war later, so initData has to undo what the previous one left behind.
 */
namespace Zyr.Alliance;

/// <summary>
/// One war of the hall of war: the leader and his allies against the target and its defenders, the troops gathered, and the
/// time left of the phase. It is also the head of a war's own window.
/// </summary>
public sealed class AllianceWarItem : ViewListItem
{
    public const int RowWidth = 1056, RowHeight = 150;

    private const int Side = 88, NameWidth = 300, BarWidth = 420;
    private const int MostReloads = 2;
    private const float ReloadDelay = 0.2f;

    public AllianceWarItemVO vo = null!;
    public int rallyStatues;
    /// <summary>
    /// Target of the position label and its tap. It starts as the war's coordinates, but
    /// ShowDefender replaces them for a throne.
    /// </summary>
    public int defenseX, defenseY;
    /// <summary>
    /// Reloads asked for since the phase was last seen running. initData leaves it alone, so a
    /// reload that brings the ended war back to this row doesn't start the count again.
    /// </summary>
    public int refreshCount;

    public Picture icoAttacker = null!, icoDefender = null!;
    /// <summary>
    /// icoThrone and defenderCell share one spot, so ShowDefender shows one and hides the other.
    /// </summary>
    public Sprite icoMiddle = null!, icoThrone = null!, icoTower = null!, defenderCell = null!;
    public Label lblAttacker = null!, lblAttackerCount = null!, lblDefender = null!, lblDefenderCount = null!, lblPosition = null!;
    public Label lblTroops = null!, lblTime = null!;
    public Slider bar = null!;

    public static Node Template(AllianceWarItem row) => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.ItemCell(out row.icoAttacker, Side).At(62, -62),
        row.lblAttacker = Kit.Heading().Leading().Fit(NameWidth).At(118, -40),
        Kit.HStack(8, Kit.Icon("hud_troops", 30), row.lblAttackerCount = Kit.Note()).Aligned(Align.Centre).At(118, -56),
        row.icoMiddle = Kit.Sprite("vs_arabic", 80, 44).At(RowWidth / 2f, -62),
        (row.defenderCell = Kit.ItemCell(out row.icoDefender, Side)).At(RowWidth - 62, -62),
        row.icoThrone = Kit.Icon("hud_throne", 64).At(RowWidth - 62, -62),
        row.icoTower = Kit.Icon("map_throne_tower", 40).At(RowWidth - 36, -90),
        row.lblDefender = Kit.Heading().Trailing().Fit(NameWidth).At(RowWidth - 118, -40),
        Kit.HStack(
            8,
            row.lblPosition = Kit.Note().Toned(Tone.Link).OnTap(row.OnClickDefender),
            Kit.Gap(18),
            row.lblDefenderCount = Kit.Note(),
            Kit.Icon("hud_troops", 30)).Aligned(Align.Centre).Pivoted(Pivot.TopRight).At(RowWidth - 118, -56),
        row.lblTroops = Kit.Text().Leading().Fit(420).At(24, -126),
        (row.bar = Kit.Bar(BarWidth, BarColor.Gold, 32).WithCaption(out row.lblTime)).At(RowWidth - 24 - BarWidth / 2f, -114))
        .OnTap(row.OnClickItem).Node;

    public void initData(AllianceWarItemVO war)
    {
        // Set before ShowAttacker, whose texture callback compares against it.
        vo = war;
        rallyStatues = war.rallyStatus;
        (defenseX, defenseY) = (war.d_x, war.d_y);
        ShowAttacker(war);
        icoMiddle.SpriteName = war.midIcoName;
        (icoMiddle.Width, icoMiddle.Height) = war.midIcoName.Contains("vs", StringComparison.Ordinal) ? (80, 44) : (98, 108);
        lblTroops.Text = $"{I18n.T("common.troops")}: {war.GetTroopCount().FormatWithComma()}/{war.GetCapacity().FormatWithComma()}";
        // Must follow the troops text, which it rewrites for a building without details, and
        // precede the position text, which needs the coordinates it may change.
        ShowDefender(war);
        lblDefenderCount.Text = war.d_member_count.FormatWithComma();
        lblPosition.Text = $"X:{defenseX} Y:{defenseY}";
        // Without this, a second initData would leave two timers ticking on the row and use up the
        // reloads twice as fast.
        CancelAll();
        Every(0, 1, refreshRallyTime);
    }

    /// <summary>Counts the phase down; once it has ended, asks twice for the wars again, a moment after each of two ticks.</summary>
    public void refreshRallyTime()
    {
        if (!this.Exists()) return;
        var total = Math.Max(0, vo.a_rally_end - vo.a_rally_start);
        // Capped at the total so the time left never drops below zero. With start 1000, end 1300
        // and server time 1120, total is 300, elapsed 120, the bar 0.4 and the time left 180.
        var elapsed = Math.Min(Settings.ServerTime - vo.a_rally_start, total);
        // An empty phase shows a full bar, which also avoids dividing by zero.
        bar.Value = total == 0 ? 1 : (float)elapsed / total;
        lblTime.Text = $"{I18n.T(PhaseKey)}: {Formatter.FormatTime(total - elapsed)}";
        if (elapsed < total)
        {
            refreshCount = 0;
        }
        else if (refreshCount < MostReloads)
        {
            refreshCount++;
            After(ReloadDelay, () => Node.SendUp<IWarHost>(host => host.refreshRallyList()));
        }
    }

    public void OnClickItem()
    {
        if (!vo.NoDetails) Node.SendUp<AllianceWarView>(list => list.clickWarRallyItem(vo));
    }

    public void OnClickDefender() => Node.SendUp<IWarHost>(host => host.clickDefenseIco(defenseX, defenseY));

    /// <summary>
    /// NoDetails wins over the rally status.
    /// </summary>
    private string PhaseKey => vo.NoDetails
        ? "common.status.destroying"
        : rallyStatues switch { 1 => "common.rally_attack_master", 2 => "common.returning", _ => "common.rallytime.title" };

    private void ShowAttacker(AllianceWarItemVO war)
    {
        var shown = war;
        PlayerProxy.Instance.loadIconTexture(war.a_player_icon, icoAttacker, texture =>
        {
            // The texture may arrive after the row has moved on to another war; it is then
            // dropped.
            if (vo == shown) icoAttacker.Texture = texture;
        });
        lblAttacker.Text = Markup.Plain(Utils.AddBrackets(war.a_alliance_tag, war.a_player_name));
        lblAttackerCount.Text = war.a_member_count.FormatWithComma();
    }

    private void ShowDefender(AllianceWarItemVO war)
    {
        // Back to the default look, since each case below changes only what it needs.
        icoTower.SetActive(false);
        icoThrone.SetActive(false);
        defenderCell.SetActive(true);
        icoDefender.Texture = null;
        switch (war.d_objtype)
        {
            // A throne tower is shown as the throne itself, with the map's middle as its position.
            case MapTypeConstants.THRONE or MapTypeConstants.THRONE_TOWER:
                (defenseX, defenseY) = (MapVO.MIDDLE.x, MapVO.MIDDLE.y);
                lblDefender.Text = I18n.T("common.throne");
                defenderCell.SetActive(false);
                icoThrone.SetActive(true);
                break;
            case MapTypeConstants.ALLIANCE_CAMPSITE:
                // An unknown campsite type leaves camp null and is named as level 0.
                GDSManager.Instance.campsiteGDS.TryGetValue(war.d_obj_typeid, out var camp);
                lblDefender.Text = Utils.GetCampsiteName(camp?.LEVEL ?? 0, isAlliance: true);
                icoDefender.Texture = MapProxy.Instance.MapAllianceCampsiteIco;
                break;
            case MapTypeConstants.ALLIANCE_BUILDING:
                // An alliance id below 1 means no alliance name to show, so the player's name
                // stands in.
                var owner = war.d_alliance_id < 1 ? war.d_player_name : war.d_alliance_name;
                lblDefender.Text = Markup.Plain(Utils.AddBrackets(war.d_alliance_tag, owner));
                if (war.NoDetails) lblTroops.Text = $"{I18n.T("common.troops")}: {war.GetTroopCount().FormatWithComma()}";
                icoDefender.Texture = Resources.LoadTexture(AllianceTerritoryProxy.Instance.GetBuildingIco(war.d_obj_typeid));
                icoTower.SetActive(war.d_obj_typeid == AllianceBuildingType.TOWER);
                break;
            default:
                lblDefender.Text = Markup.Plain(Utils.AddBrackets(war.d_alliance_tag, war.d_player_name));
                icoDefender.Texture = Resources.LoadTexture(ResourceManager.GetMapCastleTextureByLevel(war.d_city_level));
                break;
        }
    }
}

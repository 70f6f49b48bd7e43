/*
 * Shows a gathering march and keeps its figures moving between updates of the map. UpdateData
 * stores the record the mediator built, writes the labels and restarts a repeating Tick. Tick
 * reads the same record again: its leftTime is measured against the server time and its haveGethed
 * is computed on each read, so the display advances without new data. When the cell changes the
 * mediator calls UpdateData again with a fresh record, and when the time runs out Tick hides the
 * window.
 */
namespace Zyr.Map;

/// <summary>How a march of the lord's is gathering a site: its load, speed, progress and time left, and the troops that hold it.</summary>
[Register(typeof(MapGatherInfoMediator))]
public sealed class MapGatherInfo : ZyrContent
{
    /// <summary>
    /// PanelX comes to 500, which leaves the troop panel 1000 - 500 - 20 = 480 wide.
    /// </summary>
    private const int Column = 460, Row = 62, Gap = 10, PanelX = Column + 40;

    public Label lblLoad = null!, lblLoadValue = null!, lblSpeed = null!, lblSpeedValue = null!, lblBuff = null!;
    public Label lblProgress = null!, lblProgressValue = null!, lblTime = null!;
    public Sprite icoRes = null!;
    public Picture picSite = null!;
    public Label lblSite = null!;
    public Slider barProgress = null!;
    public Button btnHelp = null!;
    public UIHelpContent help = null!;
    public MapTroopInfoContent troopInfo = null!;

    /// <summary>
    /// Kept from the last UpdateData because the help popup is opened later, by a tap.
    /// </summary>
    private string helpTitle = "";

    /// <summary>
    /// Null until the first UpdateData; Tick does nothing while it is.
    /// </summary>
    public MapGatherVO? record { get; private set; }

    public void UpdateData(MapGatherVO gathering, string title, string place, int playerId)
    {
        record = gathering;
        lblLoad.Text = I18n.T("common.loadtotal") + ": ";
        // What this march will bring home, of what its troops can carry; the site's own stock is not the march's to count.
        lblLoadValue.Text = $"{gathering.res_amount_total.FormatWithComma()}/{gathering.capacity.FormatWithComma()}";
        icoRes.SpriteName = gathering.resSpriteName;
        lblSpeed.Text = I18n.T("effect.resource_gethering_speed") + ": ";
        lblSpeedValue.Text = $"{gathering.speed.FormatWithComma()}/{I18n.T("common.hours")}";
        Utils.FormatBuffText(gathering.buff, lblBuff);
        lblProgress.Text = I18n.T("common.progress") + ": ";
        ShowProgress(gathering);
        lblTime.Text = Formatter.FormatTime(gathering.leftTime);
        barProgress.Value = gathering.load >= 1 ? Share(gathering) : 0;

        // A negative dragon type means no dragon. The name is looked up only when the march
        // belongs to this player, as DragonProxy is asked by type alone; in other cases the name
        // stays empty.
        var isOwnDragon = gathering.dragon_type >= 0 && playerId == PlayerProxy.Instance.playerId;
        var dragonName = isOwnDragon ? DragonProxy.Instance.getDragonVOByType(gathering.dragon_type)?.name ?? "" : "";
        troopInfo.setData(gathering.troops, I18n.T("common.totaltroops"), gathering.totalTroops.FormatWithComma(),
            gathering.dragon_type, gathering.dragon_level, dragonName);
        // UpdateData runs again whenever the cell is refreshed, so the old timer is cancelled
        // first to leave a single Tick running.
        Cancel(Tick);
        Every(0, 1, Tick);
        helpTitle = title;
        lblSite.Text = $"{title}\n{place}";
    }

    /// <summary>The site as the map draws it.</summary>
    public void ShowSite(MapCellVO cell) => MapProxy.Instance.setMapResMaterial(picSite, cell.obj_type);

    public void OnHelp() => help.ShowFor(btnHelp, helpTitle, I18n.T("common.gathering.tip"));

    /// <summary>The march's time is up: the window closes with it.</summary>
    public void Tick()
    {
        if (record is not { } gathering)
            return;
        // With end_time 1000, a server time of 999 leaves 1 and the window stays; at 1000 it is 0
        // and the window closes. A time already past closes it as well.
        if (gathering.leftTime < 1)
        {
            // Cancelled before hiding, so that no further Tick asks for the window to be hidden
            // again.
            Cancel(Tick);
            ZyrFrameManager.Instance.Hide(WindowID.MAP_GAHTER_INFO);
            return;
        }

        // The gathered amount has grown since the last call although the record is the same
        // object, so the text must be rebuilt on each Tick.
        ShowProgress(gathering);
        lblTime.Text = Formatter.FormatTime(gathering.leftTime);
        barProgress.Value = gathering.total >= 1 ? Share(gathering) : 0;
    }

    protected override void OnDestroy()
    {
        // Covers a window closed before the march ends, when Tick is still scheduled and would
        // write to destroyed labels.
        CancelAll();
        base.OnDestroy();
    }

    private void ShowProgress(MapGatherVO gathering) =>
        lblProgressValue.Text = $"{gathering.haveGethed.FormatWithComma()}/{gathering.res_amount_total.FormatWithComma()}";

    /// <summary>
    /// A total of zero gives an empty bar rather than a division by zero. The cast comes before the
    /// division, so 300 of 1200 gives 0.25 where integers would give 0.
    /// </summary>
    private static float Share(MapGatherVO gathering) =>
        gathering.res_amount_total == 0 ? 0 : (float)gathering.haveGethed / gathering.res_amount_total;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.MAP_GATHER_INFO);

    /// <summary>
    /// The three plates step down by Row + Gap = 72, at -20, -92 and -164, and the bar and time are
    /// placed from the same step, so changing Row or Gap moves them together; the site inset at
    /// -404 is fixed and does not follow. The speed row is a stack so that its value and bonus
    /// follow the label at whatever width the translation takes.
    /// </summary>
    [Template(ContentID.MAP_GATHER_INFO)]
    private static Node Template(MapGatherInfo view) => Kit.Paper(
        Kit.RowPlate(
            Column, Row,
            view.icoRes = Kit.Icon(side: 40).At(34, -Row / 2f),
            view.lblLoad = Kit.Text().Leading().At(64, -Row / 2f),
            view.lblLoadValue = Kit.Heading().Trailing().At(Column - 20, -Row / 2f)).At(20, -20),
        Kit.RowPlate(
            Column, Row,
            Kit.Icon("ico_speedup", 40).At(34, -Row / 2f),
            Kit.HStack(0, view.lblSpeed = Kit.Text(), view.lblSpeedValue = Kit.Heading(), view.lblBuff = Kit.Heading())
                .Aligned(Align.Centre).Pivoted(Pivot.Left).At(64, -Row / 2f)).At(20, -20 - (Row + Gap)),
        Kit.RowPlate(
            Column, Row,
            Kit.Icon("ico_troop_info", 40).At(34, -Row / 2f),
            view.lblProgress = Kit.Text().Leading().At(64, -Row / 2f),
            view.lblProgressValue = Kit.Heading().Trailing().At(Column - 20, -Row / 2f)).At(20, -20 - 2 * (Row + Gap)),
        view.barProgress = Kit.Bar(Column, BarColor.Green, 36).At(20 + Column / 2f, -20 - 3 * (Row + Gap) - 30),
        Kit.Icon("ico_time", 34).At(20 + Column / 2f - 70, -20 - 3 * (Row + Gap) - 84),
        view.lblTime = Kit.Heading().Leading().At(20 + Column / 2f - 44, -20 - 3 * (Row + Gap) - 84),
        Kit.Inset(
            Column, 132,
            Kit.Portrait(out view.picSite, 112, 112).At(10, -10),
            view.lblSite = Kit.Text().Leading().Wrap(Column - 220, maxLines: 2).At(136, -66),
            view.btnHelp = Kit.HelpButton(view.OnHelp).At(Column - 44, -66)).At(20, -404),
        view.troopInfo = MapTroopInfoContent.Create(1000 - PanelX - 20, 516).At(PanelX, -20),
        view.help = Kit.HelpPopup().At(500, -278));
}

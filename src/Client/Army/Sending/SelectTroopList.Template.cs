/*
 * Builds the troop selection window: a strip of totals on top, the list of troops below it, and a
 * foot with the dragon, the presets, the quick selection and the march button. Template stores the
 * widgets in the view's fields while it builds them, and the other parts of the class then move,
 * fill and hide them. The list's callbacks read the troops when the list asks for rows, not when
 * the template is built.
 */
namespace Zyr.Army;

public sealed partial class SelectTroopList
{
    /// <summary>
    /// Three rows of 132 fill the list's 396, and 1060 centred on 1100 leaves 20 on either side,
    /// the x at which the list stands. The destination's layout and the place of the edit star are
    /// reckoned from these as well, so a change here moves them too.
    /// </summary>
    private const int PaperWidth = 1100, ListWidth = 1060, ListHeight = 396, RowHeight = 132, FootY = -556, RallyGap = 8, TimeGap = 5;

    /// <summary>
    /// Whoever shows this content hands over the MarchVO to fill, as ReinforceConfirmMediator does.
    /// </summary>
    public static readonly ContentKey<MarchVO> Content = new(ContentID.SELECT_TROOP_LIST);

    [Template(ContentID.SELECT_TROOP_LIST)]
    private static Node Template(SelectTroopList view) => Kit.Paper(
        Kit.DarkPlate(ListWidth + 12, 66).At(14, -24),
        Kit.Icon("ico_troop_info", 44).At(58, -57),
        Kit.Caption(I18n.T("common.troops") + ": ").Leading().At(88, -57),
        view.lblTroopNum = Kit.Caption().Large().Fit(220).At(282, -57),
        Kit.PlusButton(view.onAdd).At(424, -57),
        view.lblRallyObj = Kit.HStack(
            RallyGap,
            Kit.Caption(I18n.T("common.rallytime.title") + ": "),
            view.lblRallyTime = Kit.Caption().Toned(Tone.Gold)).Aligned(Align.Centre).Pivoted(Pivot.Left).At(500, -57).Node,
        view.lblPower = Kit.Caption(I18n.T("common.load") + ": ").Trailing().At(892, -57),
        view.ico_res = Kit.Icon(side: 38).At(916, -57),
        view.lblPowerNum = Kit.Caption().Toned(Tone.Gold).Leading(),
        Kit.Inset(ListWidth + 12, ListHeight + 8).At(14, -96),
        view.emptyWarning = Kit.Area(
            ListWidth, ListHeight,
            Kit.Icon("ico_march_reside", 110).At(ListWidth / 2, -150),
            view.lblEmptyWarning = Kit.Heading(I18n.T("dialog.empty.march")).At(ListWidth / 2, -250)).At(20, -102),
        view.list = Kit.ListView(ListWidth, ListHeight, view.rowTemplate = Kit.Prototype<DoubleSelectTroopListItem>(Row)).At(20, -102)
            .Set(list => list.numOfRows = _ => (view.troops.Count + 1) / 2)
            .Set(list => list.itemForRowAtIndexPath = (_, index) => view.RowAt(index)),
        DragonSlot(view).At(20, FootY),
        Kit.Row(70, [.. MarchPresets.CastleLevels.Select((level, index) => Preset(view, index, level))]).At(392, FootY),
        view.btnQuickSelect = Kit.PlainButton(view.OnQuickSelect).Wide(210).WithCaption(out view.lblQuickSelect).At(985, FootY),
        view.btnMarch = MarchButton(view).At(735, FootY),
        view.imgEditStar = Kit.Icon("march_edit_mark", 22).Hidden());

    /// <summary>
    /// The label sits in a group of its own, so UpdateButtonState can shift it without touching the
    /// time row, which it hides during an edit.
    /// </summary>
    private static Button MarchButton(SelectTroopList view) => Kit.PrimaryButton(view.onMarch).Size(250, 80).Holding(
        Kit.Group(view.lblMarch = Kit.Caption().Large()).At(0, -13),
        view.timeContainer = Kit.HStack(TimeGap, Kit.Icon("ico_time", 22), view.lblTime = Kit.Caption().Small())
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(0, -15).Node)
        .Marked("SendTroops");

    /// <summary>
    /// The plus and the minus share a corner of the icon. They do not collide, as InitDragonUI
    /// shows the first only without a dragon and the second only with one.
    /// </summary>
    private static Node DragonSlot(SelectTroopList view) => Kit.Group(
        view.btnDragon = Kit.ItemCell(out view.txDragonIcon, 80).AsButton(view.OnClickDragon).At(40, 0),
        view.goDragonAdd = Kit.Sprite("round_btn", 32, 32).Holding(Kit.Icon("sign_plus", 18)).At(70, -28),
        view.goUndeploy = Kit.MinusButton(view.OnClickSubDragon).Size(36).At(72, -26),
        view.lblDragonSelect = Kit.Text().Small().Leading().Wrap(230, maxLines: 2).At(98, 0));

    /// <summary>
    /// Toggle and lock take the same place, and ShowOpenPresets shows just one of them; a press on
    /// the lock names the castle level needed.
    /// </summary>
    private static Node Preset(SelectTroopList view, int index, int castleLevel)
    {
        var (disc, glow) = (Kit.Sprite("round_btn", 58, 58).Solid(), Kit.Sprite("march_preset_glow", 58, 58));
        disc.Holding(glow, Kit.Caption($"{index + 1}").Large());
        var toggle = view.modes[index] = disc.Node.Attach(new Toggle { ActiveSprite = glow });
        // The new state is ignored: a press on the toggle already lit chooses its mode again, and
        // ShowChosenPreset lights it again. Index 2 gives MODE3.
        toggle.ChangedByUser += _ => view.ChooseMode(MarchMode.MODE1 + index);
        return Kit.Group(toggle, view.btnLocks[index] = Kit.RoundButton("hud_lock", () => OnAlertMode(castleLevel), side: 58));
    }

    /// <summary>
    /// Each half is 526 wide and the right one starts at 534, so a gap of 8 parts them and 526 + 8
    /// + 526 fills the 1060.
    /// </summary>
    private static Node Row(DoubleSelectTroopListItem row) => Kit.Area(
        ListWidth, RowHeight,
        row.leftItem = Kit.Prototype<SelectTroopListItem>(Half),
        row.rightItem = Kit.Prototype<SelectTroopListItem>(Half).At(ListWidth / 2 + 4, 0)).Solid();

    /// <summary>
    /// The number field, the slider and the two buttons report to the half itself, not to the
    /// window. The plate is 8 lower than its row, which leaves the same gap between rows as between
    /// halves.
    /// </summary>
    private static Node Half(SelectTroopListItem half) => Kit.RowPlate(
        ListWidth / 2 - 4, RowHeight - 8,
        Kit.ItemCell(out half.troopIco, 102).At(63, -62),
        half.lblLevel = Kit.Caption().Toned(Tone.Gold).Leading().At(22, -96),
        half.lblTroopName = Kit.Heading().Leading().Fit(160).At(126, -34),
        half.lblCount = Kit.Note().Trailing().Fit(88).At(382, -34),
        half.txtNum = Kit.NumberInput(130).At(453, -34).Set(input => input.ChangedByUser += half.OnInputChangeValue),
        Kit.MinusButton(half.OnSub).At(148, -89),
        half.slider = Kit.Slider(254).At(318, -89).Set(slider => slider.ChangedByUser += half.OnSlider),
        Kit.PlusButton(half.OnAdd).At(488, -89));
}

/*
 * Builds the widget tree of the training window and fills the view's fields as it goes, so it has
 * to run before Awake subscribes to turn and before SetData touches a label. Cards stand on the
 * left with the description under them, and the panel of the chosen unit on the right. The order,
 * the tip and the job bar share that panel, and OnTroopTrainClick makes one of the three active at
 * a time.
 */
namespace Zyr.Army;

public sealed partial class TroopList
{
    /// <summary>
    /// The cards' 584 hold four normal cards of 142 + 4 or two advanced ones of 286 + 6, so a
    /// change of card size or spacing has to keep that sum. The cards end at 16 + 584 = 600, which
    /// leaves 16 before the panel.
    /// </summary>
    private const int CardsX = 16, CardsWidth = 584, PanelX = 616, PanelWidth = 368, CostHeight = 52, ButtonY = -500;

    /// <summary>
    /// The portrait takes the same space as the order's rows and buttons, so it is shown only while
    /// trainGroup is inactive.
    /// </summary>
    public Node descPlate = null!, portraitPlate = null!;
    public Label lblDesc = null!, lblPower = null!;
    public Picture portrait = null!;
    public Node panel = null!;
    /// <summary>
    /// Narrows the panel to nothing and back; the shown unit is swapped at the end of the forward
    /// run, when the panel has no width.
    /// </summary>
    public ScaleTween turn = null!;

    [Template(ContentID.TROOP_LIST)]
    private static Node Template(TroopList view) => Kit.Paper(
        view.grid = Kit.Cells(TroopListItem.Width + 4, TroopListItem.Height + 4, 4).At(CardsX, -14),
        view.descPlate = Kit.Inset(CardsWidth, 124, view.lblDesc = Kit.Paragraph(CardsWidth - 32).At(16, -14)).At(CardsX, -420).Node,
        view.panel = Kit.Group(
            Kit.Ribbon(PanelWidth, out view.lblUnit).At(0, -34),
            view.portraitPlate = Kit.Portrait(out view.portrait, PanelWidth, 320).At(-PanelWidth / 2f, -214).Node,
            view.trainGroup = Kit.Group(
                Cost(out view.lblFood, "ico_food").At(0, -66),
                Cost(out view.lblWood, "ico_wood").At(PanelWidth / 2f + 4, -66),
                Cost(out view.lblStone, "ico_stone").At(0, -124),
                Cost(out view.lblOre, "ico_ore").At(PanelWidth / 2f + 4, -124),
                view.itemCell = Kit.RowPlate(
                    PanelWidth,
                    CostHeight,
                    Kit.ItemCell(out view.itemIco, 44).At(30, -CostHeight / 2f),
                    Kit.Text(I18n.T("item.training_stone")).Leading().Fit(170).At(62, -CostHeight / 2f),
                    view.lblItemOwned = Kit.Text().Trailing().At(PanelWidth - 16, -CostHeight / 2f)).At(0, -364).Node,
                Kit.RowPlate(
                    PanelWidth,
                    CostHeight,
                    Kit.Icon("hud_power", 36).At(28, -CostHeight / 2f),
                    Kit.Text(I18n.T("troops.power_gained")).Leading().Fit(200).At(56, -CostHeight / 2f),
                    view.lblPower = Kit.Text().Toned(Tone.Good).Trailing().At(PanelWidth - 16, -CostHeight / 2f)).At(0, -306),
                view.count = CountChooser.Create(PanelWidth).At(0, -186).Set(chooser =>
                {
                    chooser.Unreadable = 0;
                    chooser.SlidesFromOne = true;
                    chooser.KnobStays = true;
                    // SetTroopTrainNum prices an order only when given the chooser's present
                    // count; any other number it hands to Choose and returns, so the pricing then
                    // depends on this event.
                    chooser.Changed += view.SetTroopTrainNum;
                }),
                view.labelbusy = Kit.Note(I18n.T("common.busy")).Toned(Tone.Bad).At(PanelWidth / 2f, -438),
                Kit.Pair(
                    view.btnTrain = Kit.PrimaryButton(view.Train).Wide(176).WithPrice(out view.lblTime, "ico_time").Marked("TrainTroopsButton"),
                    view.btnTrainNow = Kit.GoldButton(view.TrainNow).Wide(176).WithPrice(out view.lblGold),
                    PanelWidth / 2f,
                    ButtonY,
                    PanelWidth - 180)).At(-PanelWidth / 2f, 0),
            view.tipGroup = Kit.RowPlate(
                PanelWidth,
                126,
                Kit.Icon("ico_requirement", 48).At(40, -63),
                view.lblTip = Kit.Text().Toned(Tone.Bad).Wrap(PanelWidth - 100).Pivoted(Pivot.Left).At(76, -63)).At(-PanelWidth / 2f, -70).Node,
            view.jobGroup = Kit.Group(view.jobBar = WorkerSpeedAndCancelBar.Create(PanelWidth).At(0, 0)).At(-PanelWidth / 2f, -76).Hidden())
            .At(PanelX + PanelWidth / 2f, 0)
            .Set(group => view.turn = group.Attach(new ScaleTween { To = new Vector3(0, 1, 1), Duration = 0.12f })));

    /// <summary>
    /// Two plates fill a row: each is 368 / 2 - 4 = 180 wide and the second starts at 188, which
    /// leaves a gap of 8.
    /// </summary>
    private static Sprite Cost(out Label amount, string icon) => Kit.RowPlate(
        PanelWidth / 2 - 4,
        CostHeight,
        Kit.Icon(icon, 36).At(28, -CostHeight / 2f),
        amount = Kit.Text().Leading().Fit(120).At(56, -CostHeight / 2f));
}

namespace Zyr.Equipment;

public sealed partial class EquipmentDetailView
{
    public const int CardWidth = 760, CardHeight = 420;

    private const int Room = CardWidth, Left = 0, Top = 0;
    private const int IconSide = 150, IconX = Left + 150, ListX = Left + 300, ListWidth = CardWidth - 330;
    private const int ListRows = 5, ListHeight = ListRows * EquipDetailItem.RowHeight, BoxRim = 6;
    private const float BoxMiddle = Top - 54 - (ListHeight + 2 * BoxRim) / 2f;
    private const int ButtonY = Top - CardHeight + 54, ButtonWidth = 200;

    private static readonly float[] ThreeButtons = [Room / 2f - 220, Room / 2f, Room / 2f + 220];
    private static readonly float[] TwoButtons = [Room / 2f - 115, Room / 2f + 115];

    [Template(ContentID.EQUIP_DETAIL_CONTENT)]
    private static Node Template(EquipmentDetailView view) => Kit.Paper(
        view.cardFrame = Kit.Frame(CardWidth, CardHeight).At(Room / 2f, Top - CardHeight / 2f),
        Kit.Sheet(CardWidth - 36, CardHeight - 52).At(Room / 2f, Top - CardHeight / 2f - 8),
        Kit.Sprite("title_ribbon").At(Room / 2f, Top).Holding(view.lblTitle = Kit.Title().Large().Fit(360)),
        Kit.ItemCell(out view.ico, IconSide).WithQuality(out view.icoBG).At(IconX, Top - 60 - IconSide / 2f),
        view.specialTimer = Timer().At(IconX, Top - 72 - IconSide),
        // The level over the name, hanging from under the timer so that a second line grows downwards.
        view.lblEquipName = Kit.Heading().Wrap(250).Centred().Pivoted(Pivot.Top).At(IconX, Top - 98 - IconSide),
        view.equipmentAnim = Kit.Sprite("window_halo", IconSide + 60, IconSide + 60).At(IconX, Top - 60 - IconSide / 2f).Node,
        // A piece with one or two effects has them in the middle of the room, in a box that fits them.
        view.effectBox = Kit.Inset(ListWidth + 2 * BoxRim, ListHeight + 2 * BoxRim).At(ListX - BoxRim, Top - 54),
        view.listView = Kit.ListView(ListWidth, ListHeight, view.detailItemTemplate = EquipDetailItem.Prototype(ListWidth))
            .Set(list => list.centresShortRun = true).At(ListX, Top - 60),
        view.equip = Kit.Group(
            view.btnEquip = Kit.PrimaryButton(view.OnEquip).Wide(ButtonWidth).WithCaption(out view.lblEquip).At(ThreeButtons[0], ButtonY),
            view.btnBreak = Kit.DangerButton(view.OnBreakItem).Wide(ButtonWidth).WithCaption(out view.lblBreak)
                .At(ThreeButtons[1], ButtonY),
            view.btnDetail = Kit.PlainButton(view.OnDetailItem, I18n.T("equip.set.detail")).Wide(ButtonWidth)
                .WithCaption(out view.lblDetail).At(ThreeButtons[2], ButtonY)),
        view.collection = Kit.Group(
            // Under the effects, beside the level and name.
            Kit.Heading(I18n.T("equipment.player_got_equipment_congratuation")).Toned(Tone.Good)
                .Fit(ListWidth).At(ListX + ListWidth / 2f, ButtonY + 56),
            Kit.GoldButton(view.OnChangeEquip, I18n.T("equipment.equip_now")).Wide(260).WithCaption(out view.lblChangeEquip)
                .At(Room / 2f, ButtonY)),
        view.iap = Kit.Group(Kit.PrimaryButton(view.OnClickOk).Wide(ButtonWidth).WithCaption(out view.lblOk).At(Room / 2f, ButtonY)));

    /// <summary>The box round the effects fits as many as the list shows at once, standing in the middle of the room it has.</summary>
    private void FitEffectBox()
    {
        var height = Math.Clamp(buffs.GetLength(0), 1, ListRows) * EquipDetailItem.RowHeight + 2 * BoxRim;
        effectBox.SetSize(ListWidth + 2 * BoxRim, height);
        effectBox.Node.Y = BoxMiddle + height / 2f;
    }

    private static SpecialEquipTimer Timer() =>
        new SpecialEquipTimer { lblSpecialEquipTime = Kit.Caption().Small() }.Set(timer => timer.Holding(
            Kit.Sprite("dark_pill", IconSide, 30).Node, timer.lblSpecialEquipTime.Node));
}

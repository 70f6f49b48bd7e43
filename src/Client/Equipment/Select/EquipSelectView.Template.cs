/*
 * Lays out the selection card from top to bottom: title ribbon, grid of pieces, name and
 * description, confirm button. Building it also fills the view's label, button and group fields,
 * which setData and the click handlers then use.
 */
namespace Zyr.Equipment;

public sealed partial class EquipSelectView
{
    public const int CardWidth = 740, CardHeight = 540;

    /// <summary>
    /// GridX centres the grid on the card: (740 - 660) / 2 = 40.
    /// </summary>
    private const int GridWidth = 660, GridHeight = 264, GridX = (CardWidth - GridWidth) / 2;

    /// <summary>
    /// The inset is 12 larger than the grid and starts 6 further left and higher, which leaves a
    /// rim of 6 around it.
    /// </summary>
    [Template(ContentID.EQUIP_SELECT_CONTENT)]
    private static Node Template(EquipSelectView view) => Kit.Paper(
        Kit.Frame(CardWidth, CardHeight).At(CardWidth / 2f, -CardHeight / 2f),
        Kit.Sheet(CardWidth - 36, CardHeight - 52).At(CardWidth / 2f, -CardHeight / 2f - 8),
        Kit.Sprite("title_ribbon").At(CardWidth / 2f, 0).Holding(
            (view.lblTitle = Kit.Title(I18n.T("common.equip.select")).Large().Fit(360)).Node),
        Kit.Inset(GridWidth + 12, GridHeight + 12).At(GridX - 6, -54),
        Kit.GridList<PlayerEquipGridItem>(view, GridWidth, GridHeight, PlayerEquipItem.Prototype(), I18n.T("equip.select.empty"))
            .Set(_ => view.emptySlotSide = PlayerEquipItem.Side).At(GridX, -60),
        view.objInfo = Kit.Group(
            view.lblName = Kit.Heading().Fit(CardWidth - 80).At(CardWidth / 2f, -362),
            view.lblDesc = Kit.Text().Wrap(CardWidth - 100).Centred().At(CardWidth / 2f, -404)),
        view.objButtons = Kit.Group(
            view.btnInlay = Kit.PrimaryButton(view.OnClickInlay, I18n.T("common.set")).Wide(220).WithCaption(out _)
                .At(CardWidth / 2f, -CardHeight + 60)));
}

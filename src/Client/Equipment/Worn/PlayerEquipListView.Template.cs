/*
 * Lays out the list view: the status line and the grid on the left, the chosen piece's panel on
 * the right. Template fills the view's label, button and stack fields while it builds the nodes,
 * so they are null until it has run. BuffRow is called later, by setItemDesc, for each row of a
 * description.
 */
namespace Zyr.Equipment;

public sealed partial class PlayerEquipListView
{
    private const int Left = 20, Top = -60, GridWidth = 660, Height = 500;
    /// <summary>
    /// The panel takes what the grid leaves of 1076: it starts at 20 + 660 + 16 = 696 and is 380
    /// wide, with rows of 356.
    /// </summary>
    private const int PanelX = Left + GridWidth + 16, PanelWidth = 1076 - GridWidth - 16 - Left, RowWidth = PanelWidth - 24;
    /// <summary>
    /// Two buttons share the panel with gaps of 12: 12 + 172 + 12 + 172 + 12 = 380.
    /// </summary>
    private const int RowHeight = 38, ButtonWidth = (PanelWidth - 36) / 2;

    [Template(ContentID.PLAYER_EQUIP_LIST_CONTENT)]
    private static Node Template(PlayerEquipListView view) => Kit.Paper(
        view.lblPlayerEquipmentStatus = Kit.Heading().Small().Leading().Fit(GridWidth).At(Left + 8, -30),
        Kit.Inset(GridWidth + 12, Height + 8).At(Left - 6, Top + 4),
        Kit.GridList<PlayerEquipGridItem>(view, GridWidth, Height, PlayerEquipItem.Prototype())
            .Set(_ => view.emptySlotSide = PlayerEquipItem.Side).At(Left, Top),
        Kit.Inset(PanelWidth, Height + 8,
            view.label_name = Kit.Heading().Fit(PanelWidth - 30).At(PanelWidth / 2f, -30),
            view.label_level = Kit.Text().Toned(Tone.Soft).At(PanelWidth / 2f, -62),
            Kit.ScrollArea(out _, RowWidth, 300, view.grid = Kit.VStack(0).Across(RowWidth).Aligned(Align.Stretch)).At(12, -84),
            (view.btn_equip = Kit.PrimaryButton(view.clickItemUse).Wide(PanelWidth - 24).WithCaption(out view.label_equip))
                .At(PanelWidth / 2f, -Height + 100),
            (view.btn_view = Kit.PlainButton(view.clickView).Wide(ButtonWidth).WithCaption(out view.label_view))
                .At(12 + ButtonWidth / 2f, -Height + 32),
            (view.btn_detail = Kit.PlainButton(view.clickDetail, I18n.T("equip.set.detail")).Wide(ButtonWidth))
                .At(PanelWidth - 12 - ButtonWidth / 2f, -Height + 32)).At(PanelX, Top + 4));

    /// <summary>A row of the effects: a title row on its own ground when it has no value, else stripes that alternate.</summary>
    private static Node BuffRow(string name, string value, int index)
    {
        var isTitle = value.Length == 0;
        var plate = isTitle ? Kit.Plate("common_out_bg", RowWidth, RowHeight) : Kit.TableRow(RowWidth, RowHeight, index);
        var title = isTitle ? Kit.Text(name).Toned(Tone.Heading) : Kit.Text(name).Small();
        // A title may fill 356 - 24 = 332, while a name is held to 356 - 120 = 236 because a value
        // of up to 100 stands at the right end.
        plate.Holding(title.Leading().Fit(RowWidth - (isTitle ? 24 : 120)).At(12, -RowHeight / 2f).Node);
        if (!isTitle)
            plate.Holding(Kit.Text(value).Small().Toned(Tone.Good).Trailing().Fit(100).At(RowWidth - 12, -RowHeight / 2f).Node);
        return plate.Node;
    }
}

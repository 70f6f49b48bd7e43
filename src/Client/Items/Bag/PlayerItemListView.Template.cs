/*
 * Lays out the bag's page: the grid of items on the left, the chosen item's description with its
 * count and use button on the right. The template assigns the view's fields as it builds, so code
 * that reads them, such as setLocalPosition with container, must run after it.
 */
namespace Zyr.Items;

public sealed partial class PlayerItemListView
{
    private const int PanelWidth = 356, Middle = PanelWidth / 2;

    // In a window of its own the room that tabs take elsewhere goes to the line about the gift.
    private void setLocalPosition() => container.Y = window.id == WindowID.ITEM_NAVIGATION_DIALOG ? 0 : -56;

    public static readonly ContentKey<PlayerItemData?> Content = new(ContentID.PLAYER_ITEM);

    [Template(ContentID.PLAYER_ITEM)]
    private static Node Template(PlayerItemListView view) => Kit.Paper(
        view.label_type_desc = Kit.Heading().Fit(1000).At(550, -36),
        view.container = Kit.Group(
            Kit.Inset(712, 528).At(12, -12),
            Kit.GridList<PlayerListGridItem>(view, 696, 516, Kit.Prototype<PlayerItem>(PlayerItem.Template), I18n.T("bag.empty"))
                .At(16, -18),
            Kit.RowPlate(PanelWidth, 528, view.descPanel = Description(view)).At(734, -12)));

    /// <summary>
    /// The pieces are stacked by hand: the description's box runs from -218 to -322, just above the
    /// chooser at -328. label_elsewhere spans -420 to -516, across the button at -480, so showing
    /// both would overlap them.
    /// </summary>
    private static Node Description(PlayerItemListView view) => Kit.Group(
        Kit.Ribbon(PanelWidth - 24, out view.label_name).At(Middle, -34),
        view.slot = ItemSlot.Create(124).At(Middle, -128),
        Kit.Divider(280).At(Middle, -206),
        view.label_desc = Kit.Text().Centred().Pivoted(Pivot.Top).Box(20, -218, 316, 104),
        view.count = CountChooser.Create(324).Holding(view.label_useCount = Kit.Text().Trailing().Fit(86).At(86, -78)).At(16, -328),
        view.btn_use = Kit.PrimaryButton(view.clickItemUse).At(Middle, -480),
        view.label_elsewhere = Kit.Note().Centred().Pivoted(Pivot.Top).Box(20, -420, 316, 96));
}

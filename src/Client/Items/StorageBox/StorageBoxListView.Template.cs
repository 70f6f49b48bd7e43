/*
 * Lays out the storage box: tabs above a grid of cells on the left, and a panel with the craft
 * button, its caption and a hint on the right. The view's logic refills the grid and relabels that
 * panel whenever it refreshes.
 */
namespace Zyr.Items;

public sealed partial class StorageBoxListView
{
    public static readonly ContentKey<StorageTAB> Content = new(ContentID.EQUIP_MATERIALS_CONTENT);

    /// <summary>
    /// The tab captions must stay in the order of StorageTAB, because OnSelectTab casts the tab's
    /// index straight to that enum.
    /// </summary>
    [Template(ContentID.EQUIP_MATERIALS_CONTENT)]
    private static Node Template(StorageBoxListView view) => Kit.Paper(
        Kit.Tabs(
            768, out view.tabs, view.OnSelectTab,
            I18n.T("storagebox.tab.equipment"), I18n.T("storagebox.tab.material"), I18n.T("storagebox.tab.gem")).At(16, -14),
        Kit.Inset(768, 524).At(16, -72),
        Kit.GridList<StorageBoxListGridItem>(view, 748, 512, Kit.Prototype<StorageBoxItem>(StorageBoxItem.Template)).At(22, -78),
        Kit.Portrait(out _, 288, 582).At(796, -14).Holding(
            view.aniCraft = Kit.Sprite("window_halo", 260, 260).At(144, -190)
                .With(new AlphaTween { From = 0.3f, Duration = 1.2f, Style = TweenStyle.PingPong, Enabled = true }),
            view.btnCraft = Kit.Icon("equip_crafting", 168).AsButton(view.OnCraft).At(144, -190),
            view.lblCraft = Kit.Title().Fit(250).At(144, -312),
            Kit.Divider(220).At(144, -366),
            view.lblHint = Kit.Caption().Small().Wrap(236).Centred().At(144, -440)));
}

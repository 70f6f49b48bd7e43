/*
 * Lays out the blacksmith's landing board and fills the view's control fields on the way. Template
 * has to run before the view's data methods, since those fields are null until then. It places six
 * slot tiles in three columns, two side tiles in a fourth, eight hidden forge marks, and two bars
 * that share one spot. The view then relies on what was stored: initData walks slotTiles,
 * setEffect finds marks by node name, and setWorker swaps idleGroup with workerGroup.
 */
namespace Zyr.Equipment;

public sealed partial class EquipTypeBoard
{
    private const int Left = 20, Width = 1056, Top = -76, TileHeight = 190, TileGap = 12, IconSide = 124;

    /// <summary>Four columns of one width: three of the slots' kinds and, beyond them, the sets and the event.</summary>
    private const int TileWidth = (Width - 3 * TileGap) / 4, SideX = Left + 3 * (TileWidth + TileGap), SideWidth = TileWidth;
    /// <summary>
    /// The second tile row ends at -76 - 202 - 190 = -468, so the bars start 14 below it; a taller
    /// tile or wider gap means moving BarY by hand.
    /// </summary>
    private const int BarY = -482, MarkerSide = 46;

    /// <summary>
    /// Position matters here: it gives the tile its place in the grid and, counted from 1, the mark
    /// that stands on it. Craft in the mediator passes a design's EQUIP_TYPE as that mark, so
    /// reordering the entries would light the wrong tile. Tap takes the view because the array is
    /// static.
    /// </summary>
    private static readonly (EquipTypeConstants Type, string Caption, Func<EquipTypeBoard, Action> Tap)[] Slots =
    [
        (EquipTypeConstants.WEAPONS, "common.weapons", view => view.OnClickWeapons),
        (EquipTypeConstants.HELMETS, "common.helmets", view => view.OnClickHelmets),
        (EquipTypeConstants.ARMORS, "common.armors", view => view.OnClickArmors),
        (EquipTypeConstants.ARMOR_SET, "common.armor_set", view => view.OnClickArmorSet),
        (EquipTypeConstants.FOOT_ARMOR, "common.foot_armor", view => view.OnClickFootArmor),
        (EquipTypeConstants.ACCESSORIES, "common.accessories", view => view.OnClickAccessories),
    ];

    [Template(ContentID.EQUIP_TYPE_BOARD_CONTENT)]
    private static Node Template(EquipTypeBoard view) => Kit.Paper(
        SilverStrip.Build(out view.lblSliverValue, view.OnClickStorageBox).At(Left, 0),
        view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Left + Width - 24, -36),
        Kit.Group([.. Slots.Select((slot, index) => SlotTile(view, slot.Type, slot.Caption, slot.Tap(view), index))]),
        SideTile(out view.suitIco, "common.setequipment", view.OnClickSuit, 0)
            .Holding(view.suitLock = Kit.Icon("hud_lock", 52).At(SideWidth - 40, -40).Node.Named("lock")),
        SideTile(out view.activityIco, "common.event.equipment", view.OnClickActivity, 1),
        view.effects = Kit.Group([.. Enumerable.Range(1, 8).Select(marker => Marker(marker))]),
        view.idleGroup = IdleBar().At(Left, BarY).Node,
        view.workerGroup = CraftBar(view).At(Left, BarY).Node.Hidden(),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));

    private static Node SlotTile(EquipTypeBoard view, EquipTypeConstants type, string caption, Action tap, int index)
    {
        // Index 4 gives column 1, row 1, so that tile stands at x = 20 + 267 = 287 and y = -76 -
        // 202 = -278.
        var (column, row) = (index % 3, index / 3);
        var ico = Kit.Picture(IconSide, IconSide).At(TileWidth / 2f, -82);
        var label = Kit.Heading(I18n.T(caption)).Fit(TileWidth - 20).At(TileWidth / 2f, -164);
        var tile = Kit.Inset(TileWidth, TileHeight, ico, label);
        view.slotTiles[type] = (ico, label);
        tile.AsButton(tap);
        if (type == EquipTypeConstants.WEAPONS) tile.Marked("ForgeWeaponButton");
        return tile.At(Left + column * (TileWidth + TileGap), Top - row * (TileHeight + TileGap)).Node;
    }

    /// <summary>
    /// Returns the Sprite, not its Node, so that Template can hang the lock on the sets' tile.
    /// </summary>
    private static Sprite SideTile(out Picture ico, string caption, Action tap, int index)
    {
        ico = Kit.Picture(IconSide, IconSide).At(SideWidth / 2f, -82);
        var label = Kit.Heading(I18n.T(caption)).Fit(SideWidth - 20).At(SideWidth / 2f, -164);
        var tile = Kit.Inset(SideWidth, TileHeight, ico, label);
        tile.AsButton(tap);
        return tile.At(SideX, Top - index * (TileHeight + TileGap));
    }

    /// <summary>The forge's mark over the tile whose kind is being crafted: 1 to 6 the slot types, 7 and 8 the event tile.</summary>
    private static Node Marker(int marker)
    {
        // Markers count from 1, hence the subtraction: 5 gives column 1, row 1 and lands at (321,
        // -310). Both 7 and 8 take the second branch and lie at (855, -310).
        var (x, y) = marker <= Slots.Length
            ? (Left + (marker - 1) % 3 * (TileWidth + TileGap) + 34, Top - (marker - 1) / 3 * (TileHeight + TileGap) - 32)
            : (SideX + 34, Top - (TileHeight + TileGap) - 32);
        // setEffect compares this name with the marker's number as text, so it must stay the bare
        // number.
        return Kit.Icon("ico_forge", MarkerSide).At(x, y).Node.Named($"{marker}").Hidden();
    }

    /// <summary>Where the craft's bar stands while the forge is cold: what brings it to work.</summary>
    private static Sprite IdleBar() => Kit.RowPlate(CraftProgress.BarWidth, CraftProgress.BarHeight,
        Kit.ItemCell(out _, 80).Holding(Kit.Icon("ico_forge", 60).Node).At(56, -CraftProgress.BarHeight / 2f),
        Kit.Text(I18n.T("equipment.craft.idle")).Leading().Fit(CraftProgress.BarWidth - 140).At(110, -CraftProgress.BarHeight / 2f));

    private static Sprite CraftBar(EquipTypeBoard view) => CraftProgress.Bar(
        out view.craftIco, out view.lblDesc, out view.progressBar, out view.lblTime, view.OnClickDetails, out view.lblDetails);
}

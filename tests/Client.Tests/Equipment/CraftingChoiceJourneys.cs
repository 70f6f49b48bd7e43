/*
 * Drives the crafting window of a sword that consumes another piece, in one journey through a
 * started game. The path goes from the smithy's menu over the board and the weapons' list to the
 * crafting window, out to the piece selection and back, and last to the list of material sources.
 * Each stage relies on the windows that the stage before left open, so the steps cannot be
 * reordered.
 */
using Zyr.Hud;

namespace Zyr.Client.Tests.Equipment;

/// <summary>From the crafting window to the piece a craft consumes and to the places where missing materials come from.</summary>
public sealed class CraftingChoiceJourneys
{
    /// <summary>
    /// KnightSword is a class, matched against EquipClass, while the guard's swords are whole piece
    /// ids ending in a quality digit: 10211 and 10216 are class 1021 in qualities 1 and 6.
    /// </summary>
    private const int Smithy = 8, KnightSword = 1031, GuardSword = 10211, GuardSwordFine = 10216, Steel = 50011;

    [Fact]
    public void The_consumed_piece_is_chosen_but_not_a_worn_one_and_missing_materials_lead_to_their_sources()
    {
        // Steel at zero leaves the craft short of material, which brings up notEnoughBox and the
        // way to the sources.
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(12)
            .Wearing(GuardSword).Owning(GuardSwordFine).Item(Steel, 0));
        game.ChooseFromMenu(Smithy, MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
        game.Tap(game.Find<EquipTypeListView>().listView.VisibleItems.Cast<EquipTypeItem>()
            .Single(row => row.equipVO!.EquipClass == KnightSword).button);
        var craft = game.Find<EquipCraftingView>();
        Assert.True(craft.notEnoughBox.ActiveSelf && craft.subEquipAdd.ActiveSelf);

        // Both guard's swords are offered, the worn one first; it is refused with a red line that later names the level again.
        game.Tap(craft.subEquipTexture.Node.Parent!);
        var select = game.Find<EquipSelectView>();
        var offered = select.Rows.SelectMany(row => row.items.Values).Select(cell => cell.equipVO!.ID).ToList();
        Assert.Equal([GuardSword, GuardSwordFine], offered);
        Assert.Equal(I18n.T("common.requires.equip", ("num1", 5)), select.lblDesc.Text);
        // No cell has been tapped yet, so the button acts on the selection the window opened with,
        // the worn sword.
        game.Tap(select.btnInlay);
        Assert.Equal(I18n.T("alert.warning.break.equipitem"), select.lblDesc.Text);
        Assert.False(select.btnInlay.IsUsable);
        game.Picture(ContentID.EQUIP_SELECT_CONTENT);
        // The button stays blocked while the warning shows, so choosing the other sword has to
        // come after this wait.
        game.Wait(5);
        Assert.Equal(I18n.T("common.requires.equip", ("num1", 5)), select.lblDesc.Text);
        Assert.True(select.btnInlay.IsUsable);

        game.Tap(select.Rows.SelectMany(row => row.items.Values).Single(cell => cell.equipVO!.ID == GuardSwordFine));
        game.Tap(select.btnInlay);
        Assert.False(game.Shows<EquipSelectView>());
        Assert.True(craft.subReady.ActiveSelf && !craft.subEquipAdd.ActiveSelf);
        Assert.Equal($"{I18n.T("common.lv")} 5", craft.lblSubName.Text);

        // The materials' sources: the store opens over both windows; the map closes them.
        game.Tap(I18n.T("common.more"));
        var sources = game.Find<EquipMaterialGetView>();
        Assert.Equal(4, sources.listView.VisibleItems.Count);
        game.Picture(ContentID.EQUIPMATERIALGETVIEW_CONTENT);
        game.Tap(sources.listView.VisibleItems.Cast<EquipMaterialGetItem>().Single(row => row.type == EquipMaterialGetView.Store).spGoto);
        Assert.True(game.Shows<ItemNavigation>());
        ZyrFrameManager.Instance.Hide(WindowID.ITEM_NAVIGATION_DIALOG);
        game.Settle();
        Assert.True(game.Shows<EquipMaterialGetView>() && game.Shows<EquipCraftingView>());
        game.Tap(sources.listView.VisibleItems.Cast<EquipMaterialGetItem>().Single(row => row.type == EquipMaterialGetView.AttackMonster)
            .spGoto);
        game.Until(() => SceneProxy.Instance.inMap() && !game.Shows<EquipCraftingView>() && !game.Shows<EquipMaterialGetView>(),
            what: "the map, with both windows closed");
    }
}

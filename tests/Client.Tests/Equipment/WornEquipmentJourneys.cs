/*
 * Plays the ways a piece of equipment is reached and used: collected from the blacksmith, put on
 * and taken off, seen as part of a set, broken down, or previewed as a reward. Each test starts
 * its own game and drives the views by taps, then compares what they show with the proxies that
 * hold the player's pieces, items and properties. Changes such as wearing arrive after a delay, so
 * the tests wait for them before reading on. Where a refusal or an ignored tap matters, they also
 * check that no window opened or that no further request was sent.
 */
using Zyr.Hud;

namespace Zyr.Client.Tests.Equipment;

/// <summary>From a piece handed over by the blacksmith, or one in the storage box, to wearing it, its set and breaking it down.</summary>
public sealed class WornEquipmentJourneys
{
    /// <summary>
    /// The building slot handed to TapFlag and ChooseFromMenu, at which the smithy's flag and menu
    /// are found in the grown cities used here.
    /// </summary>
    private const int Smithy = 8;
    private const int HunterSword = 10411, HunterHelmet = 10421, SultanSword = 10711, GuardSword = 10211, GuardHelmet = 10221;

    [Fact]
    public void A_collected_piece_is_worn_from_its_detail_among_the_others_of_its_kind_and_lights_its_set()
    {
        // The helmet already worn and the sword being made are the two pieces of one set that
        // later light its bonus. The sultan's sword is there to be refused at level 20. The craft
        // takes two seconds, so the wait of three sees it finished.
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(20)
            .Wearing(HunterHelmet).Owning(SultanSword).Crafting(HunterSword, TimeSpan.FromSeconds(2)));
        game.Wait(3);
        game.TapFlag(Smithy);
        var detail = game.Find<EquipmentDetailView>();
        Assert.Equal(EquipmentDetailData.Crafted, detail.Mode);
        Assert.True(detail.collection.ActiveSelf && !detail.equip.ActiveSelf && !detail.iap.ActiveSelf);

        // Closing is ignored while the card grows.
        detail.OnClose();
        // The close has to be tried before this wait, because the card counts as grown once
        // isReverse is set. Finding it still shown afterwards proves that the early close did
        // nothing.
        game.Until(() => detail.isReverse, what: "the card grown");
        Assert.True(game.Shows<EquipmentDetailView>());
        game.Picture(ContentID.EQUIP_DETAIL_CONTENT);

        // The button opens the others of its kind on the new piece, which the lord then puts on.
        var attack = PropertyProxy.Instance.GetProperty1(PropertyConstants.TROOP_ATTACK, 100);
        game.Tap(detail.lblChangeEquip.Node.Parent!);
        var list = game.Find<PlayerEquipListView>();
        var made = EquipProxy.Instance.playerEquips.Values.Single(piece => piece.ID == HunterSword);
        Assert.Equal((made.PlayerEquipID, 2), (list.playerEquipmentID, list.equipmentAniStatus));
        // A full second passes with nothing sent, which shows that opening the list on the new
        // piece does not put it on by itself.
        game.Wait(1);
        Assert.Equal(0, game.Requests(Cmd.EquipWear));
        Assert.False(made.isEquiped);
        game.Tap(list.Rows.SelectMany(row => row.items.Values).Single(cell => cell.equipVO == made));
        Assert.Equal(I18n.T("common.equip"), list.label_equip.Text);
        game.Tap(list.btn_equip);
        game.Until(() => made.isEquiped);
        Assert.True(game.Reads(I18n.T("toaster.equipment.equip_equipment", ("name", made.Name))));
        Assert.True(PropertyProxy.Instance.GetProperty1(PropertyConstants.TROOP_ATTACK, 100) > attack);

        // A piece above the lord's level is refused before anything is sent.
        game.Tap(list.Rows.SelectMany(row => row.items.Values).Single(cell => cell.equipVO!.ID == SultanSword));
        game.Tap(list.btn_equip);
        Assert.True(game.Reads(I18n.T("alert.notice.equipment.not_reach_level")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        // Taken off and put on again, a second tap hard on the first, as of a double tap, belongs to it rather than taking the
        // piece off again.
        game.Tap(list.Rows.SelectMany(row => row.items.Values).Single(cell => cell.equipVO!.ID == HunterSword));
        game.Tap(list.btn_equip);
        game.Until(() => !made.isEquiped);
        Assert.Equal(I18n.T("equipment.player_not_equip"), list.lblPlayerEquipmentStatus!.Text);
        // The pause sets this change apart from the tap that took the piece off, so that it counts
        // as a tap of its own.
        game.Wait(1);
        game.Tap(list.Rows.SelectMany(row => row.items.Values).Single(cell => cell.equipVO!.ID == HunterSword));
        game.Tap(list.btn_equip);
        game.Until(() => made.isEquiped);
        game.Tap(list.btn_equip);
        // The one request is the earlier, wanted take-off. Had the second tap been obeyed, there
        // would be two.
        Assert.Equal(1, game.Requests(Cmd.EquipTakeOff));
        // Three seconds on, the piece is still worn, so the second tap had no late effect either.
        // The worn piece now heads the list, marked as worn and selected.
        game.Wait(3);
        var first = list.Rows.First().items.Values.First();
        Assert.True(first.equipVO == made && first.equipStatus.ActiveSelf && first.select.ActiveSelf);
        Assert.Equal(I18n.T("equipment.player_equiped", ("name", made.Name)), list.lblPlayerEquipmentStatus.Text);
        Assert.Equal(I18n.T("common.unequip"), list.label_equip.Text);
        Assert.Empty(game.Disagreements());
        game.LetNoticesPass();
        game.Picture(ContentID.PLAYER_EQUIP_LIST_CONTENT);

        // Two plain pieces of the hunter's set light its two-piece bonus at the plain quality, and nothing else.
        game.Tap(list.btn_detail);
        var set = game.Find<EquipSetDetail>();
        // The first index of sides is the bonus tier, for two, four or six pieces, and the second
        // is the quality from 1 to 6. Only quality 1 of the first tier may be lit.
        Assert.Equal([1], Enumerable.Range(1, 6).Where(quality => set.sides[0][quality].ActiveSelf));
        // Some entries of a tier can be null, hence the guarded access.
        Assert.All(set.sides.Skip(1), tier => Assert.DoesNotContain(tier, side => side?.ActiveSelf == true));
        Assert.Equal(2, set.equips.Count(cell => cell.quality.Node.ActiveSelf));
        // The text is cut just behind the first " : ", whose three characters are the 3 added. The
        // headings are thus compared without the bonuses that follow them.
        Assert.Equal(
            [.. new[] { 2, 4, 6 }.Select(pieces => $"{I18n.T("equip.set.bonus")} ({pieces}) : ")],
            set.lblbouns.Select(tier => tier[0].Text[..(tier[0].Text.IndexOf(" : ", StringComparison.Ordinal) + 3)]));
        game.Picture(ContentID.EQUIP_SET_DETAIL_CONTENT);

        // The lord wears the set's glow, and a plate names it.
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        game.Tap(game.Hud.avatar.avatarIco.Node.Parent!);
        var profile = game.Find<PlayerInfoView>();
        Assert.True(profile.setAura.Node.ActiveSelf && profile.setPlate.Node.ActiveSelf);
        Assert.Equal(I18n.T("equip.set.worn", ("name", set.equipVO!.SetName), ("count", 2), ("all", 6)), profile.lblWornSet.Text);
        game.Wait(1);
        game.Picture("scene-profile-worn-set");
    }

    [Fact]
    public void A_piece_put_on_from_its_gem_holes_flies_to_the_lord()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Level(5).Owning(GuardSword));
        game.ChooseFromMenu(Smithy, MenuItemIcoConstants.STORAGE_BOX);
        var sword = EquipProxy.Instance.playerEquips.Values.Single(piece => piece.ID == GuardSword);
        game.Tap<StorageBoxItem>(cell => cell.vo == sword);
        var detail = game.Find<EquipInlayDetail>();
        // No icon may be flying yet, so the one awaited below can only come from putting the sword
        // on.
        Assert.False(game.Shows<FlyIcon>());

        game.Tap(detail.btnEquip);
        game.Until(() => game.Shows<FlyIcon>(), seconds: 3, what: "the piece flying to the lord");
        // The piece is looked up again by its PlayerEquipID, so the check reads what the proxy
        // holds now rather than the object found at the start.
        Assert.True(EquipProxy.Instance.getPlayerEquipVO(sword.PlayerEquipID)!.isEquiped);
        Assert.Equal(I18n.T("common.unequip"), detail.btnEquip.Caption!.Text);
    }

    [Fact]
    public void A_piece_of_the_storage_box_is_broken_down_for_its_materials_but_a_worn_one_only_warns()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Level(5).Wearing(GuardHelmet).Owning(GuardSword));
        game.ChooseFromMenu(Smithy, MenuItemIcoConstants.STORAGE_BOX);
        var sword = EquipProxy.Instance.playerEquips.Values.Single(piece => piece.ID == GuardSword);

        game.Tap<StorageBoxItem>(cell => cell.vo == EquipProxy.Instance.getPlayerEquiped(EquipTypeConstants.HELMETS));
        var detail = game.Find<EquipInlayDetail>();
        // The button is there for a worn piece too; the refusal comes as an alert after the tap.
        Assert.True(detail.btnBreak.Node.ActiveSelf);
        Assert.Equal(I18n.T("common.unequip"), detail.btnEquip.Caption!.Text);
        game.Tap(detail.btnBreak);
        Assert.True(game.Reads(I18n.T("alert.warning.break.equipitem")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Back();
        // Both pieces open the same kind of view, so the first must be gone before the next
        // search, which could otherwise find the helmet's.
        game.Until(() => !game.Shows<EquipInlayDetail>());

        game.Tap<StorageBoxItem>(cell => cell.vo == sword);
        detail = game.Find<EquipInlayDetail>();
        game.Tap(detail.btnBreak);
        var breaking = game.Find<EquipDisassembleView>();
        // A single material comes out of this sword, so only the first of the five reward cells is
        // shown.
        Assert.Equal([true, false, false, false, false], breaking.rewards.Select(cell => cell.Node.ActiveSelf));
        game.Picture(ContentID.EQUIP_DISASSEMBLE_CONTENT);

        // Counted before confirming, as the gain is checked against it: one more than before.
        var steel = ItemProxy.Instance.getPlayerItemCount(50011);
        game.Tap(breaking.btnConfirm);
        game.Until(() => game.Shows<ObtainView>(), what: "the materials gained");
        Assert.Null(EquipProxy.Instance.getPlayerEquipVO(sword.PlayerEquipID));
        Assert.Equal(steel + 1, ItemProxy.Instance.getPlayerItemCount(50011));
        Assert.Empty(game.Disagreements());
    }

    [Fact]
    public void Below_the_castle_level_that_unlocks_them_the_sets_are_locked_and_say_so()
    {
        // The unlock level is read from the world's own tables, and the city is grown to one below
        // it, so the case stays on the edge when the configuration changes.
        using var game = Game.Start(world => world.Player.GrownCity(world.World.Tables.Config.equip_set_unlock_level - 1).Level(20));
        game.ChooseFromMenu(Smithy, MenuItemIcoConstants.CRAFT);
        var board = game.Find<EquipTypeBoard>();
        Assert.True(board.suitLock.ActiveSelf);
        game.Tap(board.suitIco.Node.Parent!);
        Assert.True(game.Reads(I18n.T("toaster.unlock.equip.set")));
        // The toast alone would not prove the lock: the list must stay closed as well.
        Assert.False(game.Shows<EquipSetListView>());
    }

    [Fact]
    public void A_set_table_downloaded_without_rows_leaves_the_sets_to_come()
    {
        // Keeps the text up to and including its first line break, so "head\nrow1\nrow2" becomes
        // "head\n": a table with its first line and no rows.
        using var game = Game.Start(world => world.ReviseTable(GDS.GDS_equip_set, rows => rows[..(rows.IndexOf('\n') + 1)])
            .Player.GrownCity(15).Level(20));
        // Makes sure the emptied table is the one in use before the board is tried. The city is of
        // level 15, at which the sets are unlocked, so the answer below comes from the missing
        // rows and not from the lock.
        Assert.Empty(GDSManager.Instance.equipSetGDS);
        game.ChooseFromMenu(Smithy, MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().suitIco.Node.Parent!);
        Assert.True(game.Reads(I18n.T("common.comingsoon")));
        Assert.False(game.Shows<EquipSetListView>());
    }

    [Fact]
    public void The_board_leads_to_the_sets_whose_rows_follow_the_craft_and_open_their_pieces_and_detail()
    {
        const int Hunters = 4;
        // An hour's craft cannot finish during the test, so the row of the hunter's set keeps
        // showing its worker.
        using var game = Game.Start(world => world.Player.GrownCity(15).Level(20).Crafting(HunterSword, TimeSpan.FromHours(1)));
        game.ChooseFromMenu(Smithy, MenuItemIcoConstants.CRAFT);
        var board = game.Find<EquipTypeBoard>();
        Assert.False(board.suitLock.ActiveSelf);
        game.Tap(board.suitIco.Node.Parent!);

        var sets = game.Find<EquipSetListView>();
        Assert.True(sets.workerGroup.ActiveSelf);
        var rows = sets.listView.VisibleItems.Cast<EquipSetListItem>().ToList();
        Assert.Equal([4, 5, 6], rows.Select(row => row.equipVO!.EquipSet).Take(3));
        // The worker shows on the row of the set whose piece is being made and on none of the
        // other visible rows.
        Assert.Equal([Hunters], rows.Where(row => row.workerGroup.ActiveSelf).Select(row => row.equipVO!.EquipSet));
        Assert.All(rows, row => Assert.Equal(3, row.buffBGs.Count(stripe => stripe.Node.ActiveSelf)));
        game.Picture(ContentID.EQUIP_SET_LIST_CONTENT);

        // A row opens the catalogue of its six pieces; its button opens its detail in the same window.
        game.Tap(rows[0].bg);
        var pieces = game.Find<EquipTypeListView>();
        Assert.Equal(EquipMainTypeConstants.SUIT, pieces.type);
        Assert.Equal(6, pieces.datas.Count);
        Assert.False(pieces.btnBuy.Node.ActiveSelf);
        game.Tap(pieces.btnHelp);
        Assert.True(game.Reads(I18n.T("equip.set.list_help.content")));
        game.Picture("scene-equip-set-pieces");
        game.Tap(pieces.helpContent.mask);
        game.Tap(pieces.btnSetDetail);
        Assert.Equal(Hunters, game.Find<EquipSetDetail>().equipVO!.EquipSet);
        // The first step back leaves the detail for the pieces, the second leaves the pieces for
        // the list of sets, which is then looked up afresh.
        game.Back();
        game.Back();
        game.Tap(game.Find<EquipSetListView>().listView.VisibleItems.Cast<EquipSetListItem>().First().button);
        Assert.Equal(Hunters, game.Find<EquipSetDetail>().equipVO!.EquipSet);
    }

    [Fact]
    public void A_reward_of_a_piece_or_a_gem_is_shown_in_the_detail_card_and_closed_with_its_button()
    {
        const int Gem = 60103;
        using var game = Game.Start();
        // The cell is put straight on the HUD, so the card can be tried without playing up to a
        // screen that gives rewards.
        var cell = RewardListItem.Create();
        game.Hud.Node.Add(cell);
        cell.SetData(new RewardVO { equip = EquipProxy.Instance.getNewEquipVO(HunterSword + 5), itemCount = 1 });
        game.Tap(cell);
        var detail = game.Find<EquipmentDetailView>();
        // A preview shows the panel with the closing button in place of the one for wearing,
        // unlike the card of a collected piece.
        Assert.True(detail.Mode == EquipmentDetailData.Preview && detail.iap.ActiveSelf && !detail.equip.ActiveSelf);
        Assert.Equal(I18n.T("common.equipment.detail"), detail.lblTitle.Text);
        game.Until(() => detail.isReverse);
        game.Picture("scene-equip-detail-preview");
        game.Tap(detail.lblOk.Node.Parent!);
        Assert.False(game.Shows<EquipmentDetailView>());

        // The same cell is filled again, now with a gem, so this also checks that nothing of the
        // sword's card carries over into the mode and title.
        cell.SetData(RewardVO.OfItem(Gem, 1));
        game.Tap(cell);
        detail = game.Find<EquipmentDetailView>();
        Assert.Equal((EquipmentDetailData.Gem, I18n.T("common.gem.detail")), (detail.Mode, detail.lblTitle.Text));
        Assert.Equal(EquipProxy.Instance.getGemBuffs(Gem)[0, 0], detail.listView.VisibleItems.Cast<EquipDetailItem>().First().bonusTitle.Text);
        game.Until(() => detail.isReverse);
        // A gem's single effect stands in a box that fits it, level with the effect's row, not in a box for five.
        var (row, box) = (detail.listView.VisibleItems.Cast<EquipDetailItem>().First().Node.ScreenBounds(), detail.effectBox.Node.ScreenBounds());
        // The box must be under two rows high and its centre within 4 of the row's: a box sized
        // for several effects fails the first, a misplaced one the second.
        Assert.True(box.Height < 2 * row.Height && MathF.Abs(box.Centre.Y - row.Centre.Y) < 4, $"{row} in {box}");
        game.Picture("scene-equip-detail-gem");
        game.Tap(detail.lblOk.Node.Parent!);
        Assert.False(game.Shows<EquipmentDetailView>());
    }
}

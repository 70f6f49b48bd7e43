using Zyr.LocalServer;

namespace Zyr.Client.Tests.Events;

public sealed class CaveJourneys
{
    [Fact]
    public void The_cave_leads_to_an_open_monster_which_falls_to_free_blows_opens_a_chest_and_gives_way_to_the_next()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Swords(0, freeAttacksUsed: false));
        game.Tap(game.City.Reveal(game.City.Scene.holeSlot));
        game.Wait(2);
        var board = game.Find<SmallGameBoard>();
        Assert.Equal(CaveMonsters.Rows.Count, game.All<SmallGameBoardItem>().Count);
        Assert.Equal("0", board.lblEnergyValue.Text);
        game.Picture("small_game_board_content");

        // What a monster may drop folds open over its card; the next tap on the card folds it away instead of opening the fight.
        var wolf = Card(game, 1);
        game.Tap(wolf.btnRewards.Node);
        game.Wait(0.5);
        Assert.True(wolf.IsShowingRewards);
        Assert.Equal(SmallGameBoardItem.PanelHeight, wolf.rewardBg.Height);
        Assert.False(wolf.rewardBg.Node.ScreenBounds().Overlaps(wolf.lblName.Node.ScreenBounds()), "the drops hide the monster's name");
        var drops = CaveMonsters.Rows[0].ParseRewardsDisplay().Select(drop => ItemProxy.Instance.getItemName(drop[1]));
        Assert.Equal(drops, wolf.listView.VisibleItems.OfType<IAPRewardItem>().OrderBy(row => row.ItemIndex).Select(row => row.name.Text));
        game.Picture("scene-cave-rewards");
        game.Tap(wolf.btnFight.Node);
        game.Wait(0.5);
        Assert.False(wolf.IsShowingRewards || wolf.rewardBg.Node.ActiveSelf);
        Assert.False(game.Shows<SmallGame>());

        // A locked kind's button looks refused, and its tap says why.
        Assert.Equal(Card(game, 2).btnFight.DisabledSprite, Card(game, 2).btnFight.NormalSprite);
        Assert.NotEqual(wolf.btnFight.DisabledSprite, wolf.btnFight.NormalSprite);
        game.Tap(Card(game, 2).btnFight.Node);
        Assert.True(game.Reads(I18n.T("toaster.unlock.dungeon.level", ("level", CaveMonsters.Rows[1].unlock_level))));
        Assert.True(board.Node.ActiveInHierarchy);

        game.Tap(Card(game, 1).btnFight.Node);
        game.Wait(3);
        game.Picture("small_game_content");
        var fight = game.Find<SmallGame>();
        Assert.True(fight.monsterAvatar.Model is not null && fight.lblFreeAttack.Node.ActiveInHierarchy);
        Assert.Equal("0", fight.lblCostVale.Text);
        Assert.True(fight.collected.All(slot => !slot.Node.ActiveSelf), "empty slots before any winnings");
        Assert.DoesNotContain(fight.collectedGroup.GetAllInChildren<Label>(), label => label.Node.ActiveInHierarchy && label != fight.lblRewards);
        var cave = SmallGameProxy.Instance;
        var blows = 0;
        for (; cave.isCanAttackMonster(); blows++)
        {
            Assert.InRange(blows, 0, 4);
            game.Tap(fight.btnAttackMask.Node);
            game.Until(() => fight.btnAttackMask.IsUsable || !cave.isCanAttackMonster(), what: "the blow is answered");
        }

        // The felled monster's chests wait until what its last blow shook loose has landed among the winnings.
        game.Until(() => !fight.contentGroup.ActiveSelf, what: "the chests come in");
        Assert.Equal(blows, fight.SmallGameItemList.Count);
        Assert.Equal(5, fight.SmallGameItemList.Count);
        Assert.Equal(5, fight.collected.Count(slot => slot.Node.ActiveSelf));
        game.Picture("scene-cave-chests");
        Assert.Equal(I18n.T("smallgame.primarymode.selectchest.title"), fight.lblNormalTitle.Text);
        game.Tap(fight.normalSmallGameChests[2].Node);
        game.Wait(1);
        Assert.True(fight.btnNormalClaim.Node.ActiveInHierarchy);
        // The headings stay the choice's once the chest is chosen.
        Assert.Equal(
            (I18n.T("smallgame.primarymode.selectchest.title"), I18n.T("smallgame.primarymode.selectchest.tip")),
            (fight.lblNormalTitle.Text, fight.lblNormalTip.Text));
        game.Picture("scene-cave-claim");
        Assert.All(fight.normalSmallGameChests[..2], chest => Assert.True(chest.isOpen && chest.cross.Node.ActiveSelf));
        Assert.False(fight.normalSmallGameChests[2].cross.Node.ActiveSelf);
        // A card says how many of its item it holds, in one figure: no name under it counts the item again.
        Assert.All(fight.normalSmallGameChests, chest => Assert.Equal(
            [chest.number.FormatWithComma()],
            chest.Node.GetAllInChildren<Label>(includeInactive: false).Where(label => label.Text.Length > 0).Select(label => label.Text)));
        var won = fight.normalSmallGameChests[2].itemID;

        game.Tap(fight.btnNormalClaim.Node);
        // While the next monster steps out of the dark only its figure waits: its full health and the blow stand.
        game.Until(() => fight.contentGroup.ActiveSelf, what: "the cave comes back");
        Assert.False(fight.monsterAvatar.Node.ActiveInHierarchy);
        Assert.True(fight.progressBar.Node.ActiveInHierarchy && fight.btnAttackMask.IsUsable, "the walk-in hides more than the figure");
        Assert.Equal((1f, "100%"), (fight.progressBar.Value, fight.lblPercent.Text));
        game.Wait(4);
        Assert.True(fight.monsterAvatar.Model is not null && fight.monsterAvatar.Node.ActiveInHierarchy);
        Assert.Equal(won, fight.SmallGameItemList[0].itemID);
        game.Picture("scene-cave-next");

        // The free blows are spent: a blow now asks for swords that the player has not got.
        Assert.True(fight.lblTimeValue.Node.ActiveInHierarchy);
        game.Tap(fight.btnAttackMask.Node);
        Assert.True(game.Reads(I18n.T("toaster.smallgame.noenergy")));
        game.Wait(1);
        Assert.True(game.Shows<GetAndUseItemWindow>());
        game.Back();

        // The advanced mode is for those who have bought something: the others are led to the offers.
        game.Tap(fight.btnMaxAttack.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.smallgame.maxattack")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Wait(1);
        Assert.True(game.Shows<IAPView>() && !game.Shows<SmallGame>());
        Assert.Equal(0, game.Requests(Cmd.CaveMonsterSwitchMode));
    }

    [Fact]
    public void A_lord_who_has_paid_fights_the_advanced_monster_and_opens_its_chests_until_the_bomb()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Swords(30).HasPaid());
        game.Tap(game.City.Reveal(game.City.Scene.holeSlot));
        game.Tap(Card(game, 1).btnFight.Node);
        game.Wait(3);
        var fight = game.Find<SmallGame>();
        game.Tap(fight.btnMaxAttack.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.smallgame.switchmode")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Until(() => fight.advanceModeBG.ActiveInHierarchy, what: "the advanced monster comes");
        Assert.Equal(I18n.T("common.back_primarymode"), fight.lblMaxAttack.Text);

        // A blow struck while the advanced monster steps out of the dark costs its price and takes its toll of that monster.
        var swords = game.Server.Read(world => world.Player.State.Cave.Swords);
        Assert.False(fight.monsterAvatar.Node.ActiveInHierarchy);
        game.Tap(fight.btnAttackMask.Node);
        game.Until(() => fight.btnAttackMask.IsUsable, what: "the blow is answered");
        var row = CaveMonsters.Rows[0];
        Assert.Equal(swords - row.cost_advanced, game.Server.Read(world => world.Player.State.Cave.Swords));
        Assert.Equal(((float)(row.hp_advanced - row.deduction_advanced) / row.hp_advanced, "80%"), (fight.progressBar.Value, fight.lblPercent.Text));
        Assert.Equal((swords - row.cost_advanced).ToString(), fight.lblSwordCount.Text);

        while (fight.contentGroup.ActiveSelf)
        {
            game.Tap(fight.btnAttackMask.Node);
            game.Wait(2);
        }

        Assert.True(fight.goAdvanceRewards.ActiveSelf && !fight.btnAdvanceClaim.Node.ActiveSelf);
        for (var chest = 0; !fight.btnAdvanceClaim.Node.ActiveSelf; chest++)
        {
            game.Tap(fight.advanceSmallGameChests[chest].Node);
            game.Wait(1);
        }

        Assert.Equal(I18n.T("smallgame.advancemode.selectchest.title"), fight.lblAdvanceTitle.Text);
        game.Picture("scene-cave-advanced");
        Assert.Contains(fight.advanceSmallGameChests, chest => chest.goBomb.Node.ActiveSelf);
        Assert.All(fight.advanceSmallGameChests, chest => Assert.True(chest.isOpen));
        game.Tap(fight.btnAdvanceClaim.Node);
        game.Wait(4);
        Assert.True(fight.contentGroup.ActiveSelf && fight.advanceModeBG.ActiveInHierarchy);
    }

    private static SmallGameBoardItem Card(Game game, int kind) => game.Find<SmallGameBoardItem>(card => card.vo?.Row.monster_type == kind);
}

/*
 * Opens the list of boosts by the button at the portrait, picks a boost's cell and buys or uses
 * its items in the second list, checking the views against BuffProxy and the lord's gold. The
 * castle's level is set first in each test, because it decides which boosts are listed. In the
 * second list the buttons act on the item in currentItemID, so another item has to be tapped
 * before it can be used.
 */
namespace Zyr.Client.Tests.Journeys;

/// <summary>Keeping boosts running from the lord's portrait.</summary>
public class BuffJourneys
{
    private const int ShieldFor8Hours = 30001, ShieldForADay = 30002, AttackForHalfADay = 30301;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    [Fact]
    public void A_shield_is_bought_and_used_replaced_after_a_question_and_its_bar_goes_at_the_end()
    {
        // The shields are set to none, so they can only be bought, while the attack boost is in
        // stock.
        using var game = Game.Start(world => world.Player.Castle(5).Gold(5_000).Item(AttackForHalfADay, 2).Item(ShieldFor8Hours, 0).Item(ShieldForADay, 0));
        game.Tap(game.Hud.avatar.btnBuff);
        var list = game.Find<BuffItemListView>();
        // Several rows of the table can share a type, so the expected types are made distinct. The
        // shown ones are not, so a boost listed twice would fail. Both sides are sorted, which
        // leaves the order on the screen unchecked.
        Assert.Equal(
            GDSManager.Instance.buffGDS.Select(row => row.TYPE).Where(type => type < 15 && BuffProxy.Instance.isBuffUnlocked(type)).Distinct().Order(),
            list.datas.SelectMany(row => row).Cast<BuffVO>().Select(buff => buff.type).Order());
        game.Picture(ContentID.PLAYER_BUFF_LIST);

        game.Tap(Cell(game, BuffTypeConstants.PEACE_SHIELD));
        var sub = game.Find<BuffSubItemListView>();
        // The first item is chosen without a tap, and no bar shows while no shield runs.
        Assert.Equal(ShieldFor8Hours, sub.currentItemID);
        Assert.False(sub.percentGroup.ActiveSelf);
        var price = sub.storePrice;
        game.Tap(sub.getUse);
        Assert.Equal(5_000 - price, Lord.Gold);
        Assert.True(BuffProxy.Instance.isBuffActive(BuffTypeConstants.PEACE_SHIELD));
        game.Wait(1);
        Assert.True(sub.percentGroup.ActiveSelf);
        game.LetNoticesPass();
        game.Picture(ContentID.PLAYER_BUFF_SUB);

        // One shield is already running, so using another asks first. Both give the same type of
        // boost, and only the item id tells which of them runs afterwards.
        game.Tap(sub.getVisibleItem(ShieldForADay)!);
        Assert.Equal(ShieldForADay, sub.currentItemID);
        game.Tap(sub.getUse);
        Assert.True(game.Reads(I18n.T("alert.notice.buff.effect.simu")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(ShieldForADay, BuffProxy.Instance.getAllPlayerBuffs().Find(buff => buff.type == 1)!.itemId);

        game.Back();
        var cell = Cell(game, BuffTypeConstants.PEACE_SHIELD);
        Assert.True(cell.isPercent());
        game.LetNoticesPass();
        game.Picture("scene-buff-running");
        // Two seconds past a day is enough only if the new shield replaced the first: with the 8
        // hours added it would run for 32 and still be active here.
        game.Wait(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(2));
        Assert.False(cell.isPercent());
        Assert.False(BuffProxy.Instance.isBuffActive(BuffTypeConstants.PEACE_SHIELD));
    }

    [Fact]
    public void An_owned_item_is_used_in_place_and_its_count_drops()
    {
        using var game = Game.Start(world => world.Player.Castle(5).Item(AttackForHalfADay, 2));
        game.Tap(game.Hud.avatar.btnBuff);
        game.Tap(Cell(game, BuffTypeConstants.ATTACK));
        var sub = game.Find<BuffSubItemListView>();
        // An owned item shows the button that uses it, and the one that buys and uses is hidden;
        // only one of the two is there at a time.
        Assert.True(sub.use.Node.ActiveSelf && !sub.getUse.Node.ActiveSelf);
        Assert.Equal("2", sub.getVisibleItem(AttackForHalfADay)!.slot.Number.Text);
        game.Tap(sub.use);
        Assert.Equal("1", sub.getVisibleItem(AttackForHalfADay)!.slot.Number.Text);
        // One item is left, so the button must be ready for another use once the reply is in.
        Assert.True(sub.use.IsUsable);
        Assert.True(BuffProxy.Instance.isBuffActive(BuffTypeConstants.ATTACK));
    }

    [Fact]
    public void Boosts_whose_items_the_castle_has_not_unlocked_appear_when_it_rises()
    {
        // At castle level 3 the shield is already listed but the boost against scouts is not; it
        // comes with level 4.
        using var game = Game.Start(world => world.Player.Castle(3));
        game.Tap(game.Hud.avatar.btnBuff);
        Assert.False(game.Shows<BuffItem>(cell => cell.Id == (int)BuffTypeConstants.ANTI_SCOUT));
        Assert.True(game.Shows<BuffItem>(cell => cell.Id == (int)BuffTypeConstants.PEACE_SHIELD));

        // The sign on a cell turns it over to the boost's description, and a tap turns it back without opening the items.
        var shield = Cell(game, BuffTypeConstants.PEACE_SHIELD);
        game.Tap(shield.btnDesc);
        Assert.True(shield.isDescShowed() && game.Reads(BuffProxy.Instance.getBuffDesc((int)BuffTypeConstants.PEACE_SHIELD)));
        game.Picture("scene-buff-description");
        game.Tap(shield.desc!);
        Assert.False(shield.isDescShowed() || game.Shows<BuffSubItemListView>());

        // The castle rises while the list is open, so the new cell must appear without the list
        // being opened again.
        game.Arrange(world => world.Player.Castle(4));
        game.Settle();
        Assert.True(game.Shows<BuffItem>(cell => cell.Id == (int)BuffTypeConstants.ANTI_SCOUT));
    }

    /// <summary>
    /// Finds the cell by the number of its boost type, so it works only while the list is open and
    /// that boost is unlocked.
    /// </summary>
    private static BuffItem Cell(Game game, BuffTypeConstants type) => game.Find<BuffItem>(cell => cell.Id == (int)type);
}

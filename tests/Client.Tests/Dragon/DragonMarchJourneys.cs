namespace Zyr.Client.Tests.Dragon;

public sealed class DragonMarchJourneys
{
    private const int Infantry = 101;

    [Fact]
    public void A_dragon_chosen_for_a_march_adds_its_leadership_and_one_with_too_little_intimacy_is_refused()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Troops(Infantry, 900).Dragon(0, level: 5).Dragon(1, level: 3));
        game.Arrange(world => world.Player.State.Dragons[1].EndTime = world.Player.State.World.Now + 1000);
        DragonProxy.Instance.GetDragonInfo();
        var open = game.Server.Read(world => world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree));
        game.Choose(open, MenuItemIcoConstants.OCCUPY);
        var view = game.Find<SelectTroopList>();
        var capacity = view.maxCapacity;

        game.Tap(view.btnDragon);
        var select = game.Find<DragonMarchSelect>();
        Assert.Equal([0, 1], select.dragonList.Select(dragon => dragon.DragonType));
        Assert.Equal(0, select.selectIndex);
        Assert.Equal("gray_heart", select.items[1].intimacy.SpriteName);
        game.Picture("dragon_march_select");

        game.Tap(select.items[1].Node);
        game.Tap<DragonMarchSelect>(it => it.btnDeploy.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.dragon.battle.intimacy")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(capacity, view.maxCapacity);

        game.Tap(select.items[0].Node);
        game.Tap<DragonMarchSelect>(it => it.btnDeploy.Node);
        Assert.False(game.Shows<DragonMarchSelect>());
        Assert.Equal(0, view.dragon_type);
        Assert.True(view.maxCapacity > capacity);
    }

    [Fact]
    public void Every_hatched_dragon_has_its_own_row_clear_of_the_buttons()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Troops(Infantry, 900)
            .Dragon(0, level: 5).Dragon(1, level: 3).Dragon(2, level: 3).Dragon(3, level: 3).Dragon(4, level: 3));
        DragonProxy.Instance.GetDragonInfo();
        var open = game.Server.Read(world => world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree));
        game.Choose(open, MenuItemIcoConstants.OCCUPY);
        game.Tap(game.Find<SelectTroopList>().btnDragon);

        var select = game.Find<DragonMarchSelect>();
        Assert.Equal(5, select.dragonList.Count);
        // The rows scroll in a room that ends above the buttons, and the last is reached there and taken.
        var room = select.rows.Node.Parent!.Parent!.ScreenBounds();
        Assert.All([select.btnDeploy, select.btnNotDeploy], button => Assert.False(button.Node.ScreenBounds().Overlaps(room)));
        game.Tap(select.items[4].Node);
        Assert.Equal(4, select.selectIndex);
        game.Picture("scene-dragon-march-five");
    }
}

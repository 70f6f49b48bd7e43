/*
 * Tests how a dragon is picked to go with a march. Both tests give the player troops and dragons,
 * have the client fetch the dragons, choose a free cell near the city to occupy, and open
 * DragonMarchSelect from the troop list. The first follows a choice back into the list's capacity,
 * and the second measures the rows and buttons for one, two and five dragons.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonMarchJourneys
{
    private const int Infantry = 101;

    [Fact]
    public void A_dragon_chosen_for_a_march_adds_its_leadership_and_one_with_too_little_intimacy_is_refused()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Troops(Infantry, 900).Dragon(0, level: 5).Dragon(1, level: 3));
        // Set on the server after the start, so GetDragonInfo must follow to bring it to the
        // client before the window opens.
        game.Arrange(world => world.Player.State.Dragons[1].EndTime = world.Player.State.World.Now + 1000);
        DragonProxy.Instance.GetDragonInfo();
        // The server's map is asked for a cell that is free, since OCCUPY needs an open target.
        var open = game.Server.Read(world => world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree));
        game.Choose(open, MenuItemIcoConstants.OCCUPY);
        var view = game.Find<SelectTroopList>();
        // The capacity without a dragon, against which both the refused and the accepted choice
        // are held.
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
        // The refusal leaves the march as it was and the selection open, so the next tap still
        // works on the same rows.
        Assert.Equal(capacity, view.maxCapacity);

        game.Tap(select.items[0].Node);
        game.Tap<DragonMarchSelect>(it => it.btnDeploy.Node);
        Assert.False(game.Shows<DragonMarchSelect>());
        Assert.Equal(0, view.dragon_type);
        Assert.True(view.maxCapacity > capacity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Every_hatched_dragon_has_its_own_row_clear_of_the_buttons_on_paper_as_tall_as_the_rows(int dragons)
    {
        using var game = Game.Start(world =>
        {
            var player = world.Player.GrownCity(10).Troops(Infantry, 900).Dragon(0, level: 5, onGuard: true);
            // The dragon on guard is type 0, so the loop adds one fewer than the total: types 1 to
            // 4 for five dragons, and none for one.
            for (var type = 1; type < dragons; type++)
                player.Dragon(type, level: 3);
        });
        DragonProxy.Instance.GetDragonInfo();
        var open = game.Server.Read(world => world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree));
        game.Choose(open, MenuItemIcoConstants.OCCUPY);
        game.Tap(game.Find<SelectTroopList>().btnDragon);

        var select = game.Find<DragonMarchSelect>();
        Assert.Equal(dragons, select.dragonList.Count);
        // The rows scroll in a room that ends above the buttons, and the last is reached there and taken.
        var room = select.room.Node.ScreenBounds();
        Assert.All([select.btnDeploy, select.btnNotDeploy], button => Assert.False(button.Node.ScreenBounds().Overlaps(room)));
        // No band of bare paper waits under the last row when they all fit, nor under the buttons.
        var (rows, buttons, paper) = (select.rows.Node.ScreenBounds(), select.btnDeploy.Node.ScreenBounds(), select.window.bg.bg.Node.ScreenBounds());
        // Heights grow upwards. Few rows end above the room's foot and many run on below it, so
        // the higher of the two is where the visible rows end: rows at 320, a room at 300 and
        // buttons at 280 leave a gap of 40.
        Assert.InRange(Math.Max(rows.Bottom, room.Bottom) - buttons.Top, 0, 60);
        Assert.InRange(buttons.Bottom - paper.Bottom, 0, 60);
        game.Tap(select.items[dragons - 1].Node);
        Assert.Equal(dragons - 1, select.selectIndex);
        // The chosen row is seen whole; the dragon on guard reads as the city's garrison.
        var chosen = select.items[dragons - 1].Node.ScreenBounds();
        // One unit of slack at either edge allows for rounding in the scrolled position.
        Assert.True(chosen.Bottom >= room.Bottom - 1 && chosen.Top <= room.Top + 1, $"the chosen row {chosen} stands out of {room}");
        Assert.Equal(I18n.T("common.status.troopreside"), select.items[0].status.Text);
        game.Picture($"scene-dragon-march-{dragons}");
    }
}

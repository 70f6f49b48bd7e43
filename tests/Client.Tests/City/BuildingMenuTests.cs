using static Zyr.Hud.MenuItemIcoConstants;

namespace Zyr.Client.Tests.City;

public class BuildingMenuTests
{
    [Fact]
    public void EachBuildingOffersItsOwnEntries()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10));
        game.OpenMenu(6);
        game.Picture("scene-circle-menu");
        Assert.Equal([BUILDING_INFO, UPGRADE, TRAIN], game.MenuEntries);
    }
}

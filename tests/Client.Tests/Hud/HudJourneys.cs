namespace Zyr.Client.Tests.Hud;

public class HudJourneys
{
    [Fact]
    public void The_city_shows_the_lords_standing()
    {
        using var game = Game.Start(world => world.Player.Castle(5));
        game.Wait(3);
        game.Picture("scene-hud");
    }
}

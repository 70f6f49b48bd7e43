namespace Zyr.Client.Tests.Army;

/// <summary>The wall's defence: its fire put out, its repair and the wait that follows.</summary>
public sealed class WallJourneys
{
    private const int WallsSlot = 1;

    private static CityVO Town => CityProxy.Instance.City;

    [Fact]
    public void A_burning_wall_is_put_out_and_repaired()
    {
        using var game = Game.Start(world => world.Player.Burning());
        var view = OpenWall(game);
        Assert.True(view.burningGroup.ActiveInHierarchy && view.fireEffect.ActiveInHierarchy);
        Assert.False(view.btnUpgrade.Node.ActiveInHierarchy);
        var countdown = view.lblCountdown.Text;
        game.Wait(2);
        Assert.NotEqual(countdown, view.lblCountdown.Text);
        Assert.Equal(GameConfigGDS.wall_out_fire_gold, view.lblOutFireGold.Text);
        Assert.Equal(("1/ثانية", "100/5 دقائق"), (view.lblBurningSpeed.Text, view.lblRepairSpeed.Text));
        game.Picture(ContentID.WALL_DEFENSE);

        var gold = PlayerProxy.Instance.Gold;
        game.Tap(view.btnOutFire);
        Assert.Equal(gold - int.Parse(GameConfigGDS.wall_out_fire_gold), PlayerProxy.Instance.Gold);
        Assert.False(view.burningGroup.ActiveInHierarchy || view.fireEffect.ActiveInHierarchy);
        Assert.Equal(I18n.T("wall.burning.none"), view.lblBurningSpeed.Text);

        var defence = Town.defence;
        var share = view.slider.Value;
        game.Tap(view.btnRepair);
        game.Wait(1.5);
        Assert.Equal(defence + GameConfigGDS.wall_repair_raise, Town.defence);
        Assert.True(view.slider.Value > share);
        Assert.False(view.btnRepair.IsUsable);
        Assert.Equal(Formatter.FormatTime(GameConfigGDS.wall_repair_time - 2), view.lblRepairTime.Text);

        game.Wait(GameConfigGDS.wall_repair_time);
        Assert.Equal(I18n.T("wall.defense.repair"), view.lblRepairTime.Text);
        Assert.True(view.btnRepair.IsUsable);

        // The mason's item mends it at once.
        game.Tap(view.btnInstantRepair);
        Assert.True(game.Shows<GetAndUseItemWindow>());
    }

    [Fact]
    public void Putting_out_the_fire_tapped_twice_before_its_reply_pays_once_and_alerts_nothing()
    {
        using var game = Game.Start(world => world.Player.Burning());
        var view = OpenWall(game);
        var gold = PlayerProxy.Instance.Gold;
        game.TapTwiceBeforeTheReply(view.btnOutFire.Node, Cmd.WallPutOutFire);

        Assert.Equal((1, false), (game.Requests(Cmd.WallPutOutFire), game.Shows<ZyrAlert>()));
        Assert.Equal(gold - int.Parse(GameConfigGDS.wall_out_fire_gold), PlayerProxy.Instance.Gold);
        Assert.False(view.burningGroup.ActiveInHierarchy);
    }

    [Fact]
    public void A_whole_wall_shows_its_tips_and_no_repair()
    {
        using var game = Game.Start();
        var view = OpenWall(game);
        Assert.True(view.lblTips.Node.ActiveInHierarchy);
        Assert.False(view.btnRepair.Node.ActiveInHierarchy || view.btnInstantRepair.Node.ActiveInHierarchy || view.burningGroup.ActiveInHierarchy);

        // Under the tips the facts that hold for a whole wall: nothing burns, and how fast it is mended.
        Assert.Equal(I18n.T("wall.burning.none"), view.lblBurningSpeed.Text);
        Assert.Equal("100/5 دقائق", view.lblRepairSpeed.Text);
        var (tips, facts) = (view.lblTips.Node.ScreenBounds(), view.firePlate.Node.ScreenBounds());
        Assert.False(tips.Overlaps(facts), $"The tips at {tips} run into the facts at {facts}.");
        Assert.True(facts.Height < 120 && view.fireBody.ActiveInHierarchy);
        game.Picture("scene-wall-whole");

        // The picture gives the wall's level, and the room under the facts leads to raising it, which is where more defence comes from.
        var walls = Town.getWallsBuilding()!;
        Assert.Equal(Formatter.Level(walls.level), view.lblLevel.Text);
        Assert.True(view.btnUpgrade.Node.ScreenBounds().Top < facts.Bottom);
        game.Tap(view.btnUpgrade);
        Assert.Same(walls, game.Find<BuildDetail>().Data);
    }

    private static WallDefenseView OpenWall(Game game)
    {
        game.ChooseFromMenu(WallsSlot, MenuItemIcoConstants.DEFENSE);
        return game.Find<WallDefenseView>();
    }
}

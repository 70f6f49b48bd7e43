/*
 * Plays the wall's defence window in a started game and checks what the player sees against the
 * data of the town and the player. Each journey arranges a world, reaches the window from the
 * building's menu through OpenWall, then taps and lets game time pass before it reads labels and
 * buttons again. Gold and defence are noted before a tap, because the checks compare the change
 * and not a fixed amount. AssertBurnsAlong works differently and judges the fire by the pixels of
 * its sprite.
 */
using SkiaSharp;

namespace Zyr.Client.Tests.Army;

/// <summary>The wall's defence: its fire put out, its repair and the wait that follows.</summary>
public sealed class WallJourneys
{
    private const int WallsSlot = 1;

    /// <summary>
    /// The fire over a burning wall reads as fire: flames stand along most of the wall's breadth, not in one heap over its middle,
    /// and grey smoke rises above them.
    /// </summary>
    private static void AssertBurnsAlong(Sprite blaze)
    {
        using var picture = SKBitmap.Decode(Sprite.Find(blaze.SpriteName)!.EncodePng());
        var pixels = Enumerable.Range(0, picture.Width).SelectMany(x => Enumerable.Range(0, picture.Height).Select(y => (x, y, Colour: picture.GetPixel(x, y))))
            .Where(pixel => pixel.Colour.Alpha > 120).ToList();
        var flames = pixels.Where(pixel => IsFlame(pixel.Colour)).Select(pixel => pixel.x).ToList();
        // The span from the leftmost to the rightmost flame pixel must pass 60% of the width: over
        // 120 columns in a picture 200 wide. The count is tested first because Max and Min throw
        // on an empty list.
        Assert.True(flames.Count > 0 && flames.Max() - flames.Min() > picture.Width * 0.6f, $"flames over {flames.Count} pixels, not along the wall");
        // Rows count from the top, so this is the upper third. Smoke has to exceed a hundredth of
        // the whole picture: more than 200 pixels at 200 by 100.
        var smoke = pixels.Count(pixel => pixel.y < picture.Height / 3 && IsGrey(pixel.Colour));
        Assert.True(smoke > picture.Width * picture.Height / 100, $"only {smoke} pixels of smoke");

        static bool IsFlame(SKColor colour) => colour.Red > 200 && colour.Green is > 60 and < 200 && colour.Blue < 90;

        // Grey means channels less than 40 apart and a sum under 480; (150, 140, 130) passes,
        // while white, at 765, is too bright.
        static bool IsGrey(SKColor colour) =>
            Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) - Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue)) < 40
            && colour.Red + colour.Green + colour.Blue < 480;
    }

    private static CityVO Town => CityProxy.Instance.City;

    [Fact]
    public void A_burning_wall_is_put_out_and_repaired()
    {
        using var game = Game.Start(world => world.Player.Burning());
        var view = OpenWall(game);
        Assert.True(view.burningGroup.ActiveInHierarchy && view.fireEffect.ActiveInHierarchy);
        AssertBurnsAlong(view.blaze);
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

        // Read only after the fire is out, so that the repair alone accounts for the exact rise
        // checked below.
        var defence = Town.defence;
        var share = view.slider.Value;
        game.Tap(view.btnRepair);
        game.Wait(1.5);
        Assert.Equal(defence + GameConfigGDS.wall_repair_raise, Town.defence);
        Assert.True(view.slider.Value > share);
        Assert.False(view.btnRepair.IsUsable);
        // After a wait of 1.5 seconds the label is expected two seconds under the full time, as
        // whole seconds rounded down give: 300 would read as 298.
        Assert.Equal(Formatter.FormatTime(GameConfigGDS.wall_repair_time - 2), view.lblRepairTime.Text);

        // A full repair time on top of the 1.5 seconds already waited takes the clock past its
        // end, when the caption and the button must come back.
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
        // Both taps land before the server answers, so the client must hold back the second. The
        // request count shows that it did, and the gold that one price was paid.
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
        // Screen heights grow upwards, so a top below the facts' bottom puts the whole button
        // under them.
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

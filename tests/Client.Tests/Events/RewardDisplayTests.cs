/*
 * Checks how gains are shown to the player: in the obtain window, in single reward cells, as icons
 * flying to the counters, and as rising texts for power and experience. Most of it is timing, so
 * the tests advance the game by frames or seconds and look at which icons exist at that moment.
 * Counts builds the inventories that the server would send, and Watch gathers the flying icons
 * over a stretch of time.
 */
using Zyr.Client.Tests.UI.Windows;

namespace Zyr.Client.Tests.Events;

public sealed class RewardDisplayTests
{
    private const int Food = 10101, Boost = 31101, Gem = 60103, Material = 50012;

    [Fact]
    public void The_window_lists_the_gains_or_shows_a_jackpot()
    {
        using var game = Game.Start();
        GameRewardsProxy.Instance.NotifyChestObtainView(new() { inventory = Counts((Gem, 2), (Material, 5), (Boost, 1), (10103, 12)) });
        game.Frames(1);
        // Closing one frame after the window appears must not dismiss it: two seconds later it is
        // still there with its rows.
        game.Find<ObtainView>().OnClose();
        game.Wait(2);
        game.Picture(ContentID.OBTAIN_CONTENT);
        CardCorner.AssertCloseOnCorner(game.Find<ObtainView>());
        // The rows follow the order in which the gains were given, and a count of one is written
        // out too.
        Assert.Equal(["2×", "5×", "1×", "12×"], game.All<ObtainItem>().Select(row => row.lblNum.Text));
        game.Tap<ObtainView>(view => view.btnConfirm);
        Assert.False(game.Shows<ObtainView>());

        // A counter rather than a flag, so that a callback run twice would also fail.
        var confirmed = 0;
        // Food comes along with the jackpot entry on purpose: the jackpot takes over the window,
        // so no item row may appear for it.
        var jackpot = new ObtainViewVO([new(ObtainView.JackpotId, 1_250_000), new(Food, 1)], playAnim: false, callBack: () => confirmed++);
        ZyrFrameManager.Instance.Show(WindowID.OBTAIN_DIALOG, ObtainView.Content, jackpot, WindowStyle.TRANSFORM_WINDOW);
        game.Settle();
        game.Picture("scene-jackpot");
        CardCorner.AssertCloseOnCorner(game.Find<ObtainView>());
        Assert.True(game.Reads("1,250,000") && !game.Shows<ObtainItem>());
        game.Tap<ObtainView>(view => view.btnConfirm);
        Assert.Equal((1, false), (confirmed, game.Shows<ObtainView>()));
    }

    [Fact]
    public void A_reused_cell_keeps_nothing_of_its_last_reward()
    {
        using var game = Game.Start();
        var cell = RewardListItem.Create();
        game.Hud.Node.Add(cell);
        // A count of 0 is still a count and prints "0", and this first reward fills each mark that
        // the next one must clear.
        cell.SetData(RewardVO.OfItem(Gem, 0).Set(reward => reward.isFirst = true));
        Assert.Equal(("+3", "0", true), (cell.gem_level.Text, cell.lblNumber.Text, cell.firstreward.Node.ActiveSelf));

        // NoCount leaves the number empty, unlike the 0 above. The gem level and the first-reward
        // mark have to be reset, or the reused cell would carry them over.
        cell.SetData(RewardVO.OfSprite("ico_wood", "", RewardVO.NoCount));
        Assert.Equal(("", "", false), (cell.gem_level.Text, cell.lblNumber.Text, cell.firstreward.Node.ActiveSelf));
        Assert.False(cell.ico_item.Node.ActiveSelf);

        cell.SetData(RewardVO.OfItem(Boost, 1));
        game.Tap(cell);
        Assert.True(game.Reads(cell.vo!.itemDesc));
    }

    [Fact]
    public void Gains_fly_to_their_own_counters()
    {
        using var game = Game.Start();
        // The amounts 599 and 600 stand on either side of the step from one icon to two. The
        // number of icons does not grow in proportion: 90,000 is 150 times 600 but gives ten
        // icons, not 300.
        var counters = game.Hud.resource;
        (ResourceConstants Type, long Amount, int Icons, string Sprite, Label Counter)[] finds =
        [
            (ResourceConstants.FOOD, 599, 1, "ico_food", counters.lblFood),
            (ResourceConstants.STONE, 600, 2, "ico_stone", counters.lblStone),
            (ResourceConstants.ORE, 90_000, 10, "ico_ore", counters.lblOre),
        ];
        foreach (var (type, amount, icons, sprite, counter) in finds)
        {
            // The gain is passed as a flat pair of type and amount, which is why the type is cast
            // to a long.
            game.Hud.collectionEffect.collectionExplore(Vector3.Zero, [(long)type, amount]);
            Assert.Contains($"sfx_{type.ToString().ToLowerInvariant()}", game.Heard);
            var flown = Watch(game, seconds: 3);
            Assert.Equal(icons, flown.Count);
            Assert.All(flown, icon => Assert.Equal(sprite, icon.sprite!.SpriteName));
            // The target is the "ico" beside the counter, not the label itself, so each resource
            // must fly to its own place.
            Assert.All(flown, icon => Assert.Equal(counter.Node.Parent!.Find("ico")!.Position, icon.tweenPositionMain.To));
        }

        // The middle item did not change: it keeps its place in the row, but does not fly.
        var totals = new ZyrServer.ApiReceiveRewardsVO { inventory = Counts((Food, 9), (Boost, 9), (Gem, 9)) };
        // The first set holds the new totals and the second the gains. Food has a total of 9 but
        // gained 4, so "4×" must be read and not "9×".
        Facade.Instance.SendNotification(new OpenRewardsEffectNotication(new Vector3(0, -0.3f, 0), totals, Counts((Food, 4), (Gem, 1))));
        game.Frames(6);
        game.Picture("scene-rewards-flying");
        Assert.True(game.Reads("4×") && game.Reads("1×"));
        // Each flies as its own item, once its icon has come, and not as the bag's stand-in for an icon on its way.
        var flying = game.All<FlyIcon>().Select(icon => icon.texture!.Texture).ToList();
        Assert.Equal(2, flying.Distinct().Count());
        Assert.DoesNotContain(Resources.LoadTexture(ItemProxy.DEFAULT_ICON_PATH), flying);
        // Dividing by the interface scale turns the start points back into layout units, so the
        // numbers below hold at other scales.
        var starts = Watch(game, seconds: 2).Select(icon => icon.tweenPositionMain.From.X / InterfaceRoot.Scale);
        // Three items stand 139 apart at -139, 0 and 139. The unchanged one leaves its gap at 0
        // instead of letting the other two close up.
        Assert.Equal([-139, 139], starts.Select(Numbers.RoundToInt));
    }

    [Fact]
    public void A_change_of_power_and_experience_is_announced_and_only_a_gain_reaches_its_counter()
    {
        using var game = Game.Start();
        game.Hud.expPowerFly.expPowerFly(diffExp: 120, diffPower: -35);
        game.Wait(3.45);
        game.Picture("scene-gains");
        Assert.True(game.Reads("+120") && game.Reads("-35"));
        // Power fell, so its text is shown but no collecting effect may be started for it, while
        // the experience gained does light up the avatar.
        Assert.Null(game.Hud.Node.Find(DefaultNotication.COLLECT_POWER_EFFECT.Name));
        game.Until(() => game.Hud.avatar.collectXPEffects[0].Enabled, seconds: 2);
    }

    [Fact]
    public void Each_change_is_told_on_its_own_a_moment_after_it_is_made_whatever_window_is_open()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.avatar.avatarIco.Node.Parent!);
        Assert.True(game.Shows<PlayerInfoView>());
        game.Hud.expPowerFly.expPowerFly(diffExp: 40, diffPower: 0);
        game.Wait(1);
        game.Hud.expPowerFly.expPowerFly(diffExp: 25, diffPower: 0);

        // This is 2.1 seconds after the first change and 1.1 after the second, and neither may
        // show yet.
        game.Wait(1.1);
        Assert.Empty(game.All<ExpPowerFlyIcon>());
        game.Wait(0.2);
        // At 2.3 seconds only the first is told. The two are not summed to "+65", and the second
        // keeps its own delay.
        Assert.Equal(["+40"], game.All<ExpPowerFlyIcon>().Select(icon => icon.exp.Value.Text));
        game.Wait(0.3);
        game.Picture("scene-gains-over-window");
        game.Wait(0.7);
        // At 3.3 seconds the second change is 2.3 seconds old, the age at which the first was
        // seen.
        Assert.Contains("+25", game.All<ExpPowerFlyIcon>().Select(icon => icon.exp.Value.Text));
        Assert.True(game.Shows<PlayerInfoView>());
    }

    [Fact]
    public void What_a_building_s_window_gains_is_told_over_the_window_once_for_each_level()
    {
        const int FarmSlot = 102;
        // The farm starts at level 1, and the castle level and gold are there to allow two instant
        // upgrades in a row.
        using var game = Game.Start(world => world.Player.Castle(5).Gold(5000).Building(BuildingConstants.FARM, 1, FarmSlot));
        var window = game.OpenUpgrade(FarmSlot);
        game.Tap(window.btnBuildNow);
        game.Wait(1);
        game.Tap(window.btnBuildNow);
        game.Until(() => CityProxy.Instance.City.FindBuildingBySlot(FarmSlot) is { level: 3 }, seconds: 5);

        // A set counts each icon once, however many frames it stays on screen. The loop covers 150
        // frames, five seconds at 30 a second, so icons that come and go between are caught.
        HashSet<ExpPowerFlyIcon> told = [];
        for (var frame = 0; frame < 30 * 5; frame++)
        {
            game.Frames();
            told.UnionWith(game.All<ExpPowerFlyIcon>().Where(icon => icon.Node.ActiveInHierarchy));
        }

        Assert.True(game.Shows<BuildDetail>());
        Assert.Equal(2, told.Count);
    }

    /// <summary>
    /// Inventories are keyed by the item id as text. Giving the same id twice throws, so each id
    /// may appear once.
    /// </summary>
    private static Dictionary<string, int> Counts(params (int Id, int Count)[] items) =>
        items.ToDictionary(item => $"{item.Id}", item => item.Count);

    private static List<FlyIcon> Watch(Game game, int seconds)
    {
        List<FlyIcon> seen = [];
        for (var frame = 0; frame < 30 * seconds; frame++)
        {
            // ToList finishes the comparison with seen before AddRange changes it. Only icons not
            // met before are added, in the order in which they appear.
            seen.AddRange(game.All<FlyIcon>().Except(seen).ToList());
            // The frame advances after the look, so icons already flying when Watch is called are
            // counted too.
            game.Frames(1);
        }

        return seen;
    }
}

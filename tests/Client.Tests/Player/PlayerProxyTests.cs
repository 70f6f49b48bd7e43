/*
 * Checks the player model: differences between seeds, alliance changes, name lengths, points that
 * refill with time, level-up notices, avatar loading and the victory rate. Tests write to the
 * shared PlayerProxy instance, then read its properties or the notifications gathered by Hear. For
 * the refill tests the stored time is put 100 seconds into the past, so no clock needs to move.
 */
namespace Zyr.Client.Tests.Player;

public sealed class PlayerProxyTests : IDisposable
{
    private readonly ModelStage stage = new();

    private static PlayerProxy Lord => PlayerProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_seed_keeps_its_own_differences()
    {
        Lord.Seed(new() { player_id = 1, level = 1, wood = 500, gold = 10, power = 100, exp = 5, monsters_killed = 3 });

        // Power goes from 100 to 130 and exp from 5 to 9, giving 30 and 4. Wood and the kill
        // counter are not part of this seed and keep their values.
        Lord.SeedConfig(new() { id = 1, level = 1, power = 130, exp = 9 });
        Assert.Equal((30, 4, 0, 500, 3), (Lord.diffPower, Lord.diffExp, Lord.diffWood, Lord.Wood, Lord.playerVO.counters.monsters_killed));

        Lord.SeedResource(new() { wood = 400, gold = 60, silver = 9 });
        // The resource seed resets the power difference but leaves that of exp; wood falls from
        // 500 to 400.
        Assert.Equal((0, 4, -100), (Lord.diffPower, Lord.diffExp, Lord.diffWood));
        // Gold rose from 10 to 60, listed as 50 under number 6. The loss of wood is not listed,
        // nor is the silver.
        Assert.Equal([[6, 50]], Lord.GetDiffResources());
    }

    [Fact]
    public void Only_joining_or_leaving_is_an_alliance_change()
    {
        Lord.playerVO.allianceID = 25;
        var heard = stage.Hear(RallyStatusNotication.ALLIANCE_CHANGE_NOTIFACTION);

        Lord.SeedConfig(new() { alliance_id = 30 });
        Assert.Empty(heard);

        // Both 0 and -1 stand for having no alliance, so these two seeds together give one notice.
        Lord.SeedConfig(new() { alliance_id = 0 });
        Lord.SeedConfig(new() { alliance_id = -1 });
        Assert.Single(heard);
    }

    [Theory]
    [InlineData("ab", false)]
    [InlineData("a😀", true)]       // counted in UTF-16 units
    [InlineData("1234567890123456", true)]
    [InlineData("12345678901234567", false)]
    public void A_name_of_the_wrong_length_is_refused_with_an_alert(string name, bool passes)
    {
        var alerts = stage.Hear(ShowFrameNotication.SHOW);

        // Lengths from 3 to 16 pass. The emoji takes two units, which makes "a😀" three long.
        Assert.Equal((passes, passes ? 0 : 1), (Lord.VerifyPlayerName(name), alerts.Count));
    }

    /// <summary>
    /// Without a bonus 100 seconds add 6 points, at double rate 13 and not 12, so the fraction is
    /// dropped after multiplying. A 40% bonus makes 1.4, rounded to 1; 1.5 and 2.5 both become 2. A
    /// stored 120 is cut to the cap of 100.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 16)]
    [InlineData(40, 10, 16)]       // the multiplier is rounded to a whole number
    [InlineData(50, 10, 23)]
    [InlineData(150, 10, 23)]      // with halves going to the even one
    [InlineData(0, 120, 100)]
    public void Stamina_refills_for_100_seconds(int bonusPercent, int stored, int expected)
    {
        GDSManager.Instance.buffGDS.Add(new() { ID = 900, EFFECT_1 = 6010010, EFFECT_1_VALUE = bonusPercent });
        PropertyProxy.Instance.addUpdateEffect(900, 1, PropertySourceConstants.BUFF);
        (Lord.playerVO.stamina, Lord.playerVO.staminaTime) = (stored, Settings.ServerTime - 100);

        Assert.Equal(expected, Lord.CurrentStamina);
    }

    /// <summary>
    /// A point takes 20 seconds and the cap is 600, so the time left is (600 - stored) * 20 - 100:
    /// 1900 for 500, -80 for 599. A stock of 650 gains nothing but is not cut down.
    /// </summary>
    [Theory]
    [InlineData(500, 505, 1900)]
    [InlineData(599, 600, -80)]
    [InlineData(650, 650, -1100)]
    public void Action_points_refill_for_100_seconds_and_may_stay_above_the_cap(int stored, int expected, int secondsToFull)
    {
        (Lord.playerVO.campsite_action, Lord.playerVO.campsite_action_time) = (stored, Settings.ServerTime - 100);

        Assert.Equal((expected, secondsToFull), (Lord.CurrentAction, Lord.ActionLeftTime));
    }

    [Fact]
    public void Of_many_levels_gained_only_the_last_three_are_shown_in_turn()
    {
        var heard = stage.Hear(PlayerLevelupNotication.PLAYER_LEVELUP);
        Lord.playerVO.level = 5;
        // With no level saved yet, the first call merely stores the current one, 5, and announces
        // nothing.
        Lord.playerLevelup(10);
        Assert.Equal((0, 5), (heard.Count, Lord.getSavedPlayerLevel()));

        // Saving the level just shown lets the next call announce the one after it. The loop ends
        // once 10 is saved and nothing is left to show.
        for (Lord.playerLevelup(10); Lord.isLevelUping; Lord.playerLevelup(10))
            Lord.savePlayerLevel(((PlayerLevelupNotication)heard[^1]).to);

        Assert.Equal([8, 9, 10], heard.Cast<PlayerLevelupNotication>().Select(note => note.to));
    }

    [Fact]
    public void A_missing_figure_still_ends_the_wait_and_calls_back()
    {
        var root = InterfaceRoot.Create().Node;
        var flat = new Node("flat").Attach<Picture>();
        root.Add(flat.Node);
        stage.Stage.Add(root);
        var done = false;

        Lord.LoadHeroAvatarFigure(99, root, flat, Vector3.Zero, Vector3.One, () => done = true, "figure", Layers.UI);
        // Loading advances through Bundles.OnUpdate, so the test calls it at each poll; without it
        // the callback might never come.
        stage.Until(() =>
        {
            Bundles.OnUpdate();
            return done;
        });

        Assert.Empty(NetIndicatorManager.Instance.IndicatorList);
    }

    /// <summary>
    /// No battles at all give 0 instead of a division by zero, and 1 win out of 3 gives 33.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 33)]
    public void The_victory_rate_is_truncated(int won, int lost, int rate) =>
        Assert.Equal(rate, Lord.getOtherPlayerInfo(new() { attacks_won = won, defenses_lost = lost }).victory_rate);
}

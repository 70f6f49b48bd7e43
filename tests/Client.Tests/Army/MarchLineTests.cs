/*
 * Checks the rules behind a march line without playing a game, on a MapStage that is built for
 * each case and disposed after it. The timing tests work on MarchTiming alone. Those about looks
 * pass a record to Draw, which fills it from Route if it has no id yet and builds the line from
 * its template. The last tests send records through MapProxy.SeedMarchLine, as a push would, and
 * the container then draws, keeps or drops lines by what marchLineLib holds. Times are set
 * relative to Now, so whether a march is under way or has arrived depends on those offsets.
 */
using static Zyr.Client.Tests.MapStage;
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Client.Tests.Army;

/// <summary>The rules of a march line: its timing through the throne's zone, its figures, its colour and the words of its menu.</summary>
public sealed class MarchLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, so no two cases share a stage.
    /// </summary>
    private readonly MapStage stage = new();

    public MarchLineTests() => stage.Stage.Root.Add(new SoundManager());

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Time within the throne's zone counts for a fifth in the duration. In the second row the
    /// march enters at 100 and is still inside at its end, 150: 100 + 50 / 5 = 110. The first row
    /// never comes near the zone, so its duration is the full 300 and both zone times are 0.
    /// </summary>
    [Theory]
    [InlineData(100, 103, 300, 300, 0, 0)]
    [InlineData(369, 379, 150, 110, 100, 150)]
    [InlineData(369, 429, 1200, 327, 55, 1145)]
    public void The_throne_zone_takes_its_share_of_the_time_and_the_legs_add_up(
        int fromX, int toX, int seconds, int duration, int enters, int leaves)
    {
        var timing = new MarchTiming();
        timing.Scale(0, seconds, new(fromX, 399), new(toX, 399));
        Assert.Equal((duration, enters, leaves), (timing.duration, timing.throneStartTime, timing.throneEndTime));

        var legs = timing.Legs(0, seconds).ToList();
        // The seconds must match exactly, or the figure would arrive early or late. Share runs up
        // along the route, so the last leg ends at about 1, within the tolerance for rounding.
        Assert.Equal(seconds, legs.Sum(leg => leg.Seconds));
        Assert.Equal(1, legs[^1].Share, 0.01);
        Assert.Equal(100, timing.Percent(0, seconds), 0.5);
    }

    [Fact]
    public void A_march_met_half_way_is_placed_half_way_and_one_of_no_length_has_arrived()
    {
        var timing = new MarchTiming();
        timing.Scale(1000, 1300, new(100, 100), new(110, 100));
        // 150 of the 300 seconds have passed, which is 50 percent. The first argument is the
        // moment the march is counted from, the second the moment asked about.
        Assert.Equal(50, timing.Percent(1000, 1150));
        // With start and end equal there is no span to divide by, and the march must count as
        // arrived.
        timing.Scale(1000, 1000, new(100, 100), new(110, 100));
        Assert.Equal(100, timing.Percent(1000, 1000));

        // Times far out, as a spoiled push may give them, still leave the march on its route.
        timing.Scale(1000, 1300, new(100, 100), new(110, 100));
        // The result is held between 0 and 100: a moment long before the start gives 0, and a
        // start long before the moment gives 100.
        Assert.Equal((0f, 100f), (timing.Percent(1000, -2_000_000_000), timing.Percent(-2_000_000_000, 1000)));
    }

    /// <summary>
    /// Troops are written as type and count in turn, because an attribute takes arrays but no
    /// dictionary. Types of one hundred are added up, so 101, 102 and 103 at 5000 each give two
    /// figures named 1. In the last row 401 and 402 share one figure 4, which comes after 2
    /// although 301 was named last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 101, 25_000, 201, 3000 }, "1,1,3")]
    [InlineData(new[] { 101, 25_000, 201, 3000, 301, 50_000 }, "1,1,2,3")]
    [InlineData(new[] { 101, 5000, 102, 5000, 103, 5000 }, "1,1")]
    [InlineData(new[] { 401, 10, 402, 10, 301, 5 }, "2,4")]
    public void A_column_has_a_figure_or_two_of_each_kind_in_a_fixed_order(int[] troops, string figures)
    {
        var counts = troops.Chunk(2).ToDictionary(pair => $"{pair[0]}", pair => pair[1]);
        var line = Draw(new() { march_type = ATTACK, target_objtype = MapTypeConstants.CITY, troops = counts });
        Assert.Equal(figures, string.Join(",", line.soldiers.Select(soldier => soldier.Name)));
    }

    /// <summary>
    /// A march that is going BACK is judged by its errand before; otherwise the earlier type does
    /// not count. The target matters as well: an attack on a monster walks as the hero, one on a
    /// food site as gatherers.
    /// </summary>
    [Theory]
    [InlineData(BACK, ATTACK, MapTypeConstants.MONSTER, MarchFigures.Hero, false)]
    [InlineData(ATTACK, BACK, MapTypeConstants.FOOD, MarchFigures.Gatherer, true)]
    [InlineData(SPY, BACK, MapTypeConstants.CITY, MarchFigures.Scout, false)]
    [InlineData(RESOURCEHELP, BACK, MapTypeConstants.CITY, MarchFigures.Trader, false)]
    [InlineData(BACK, RALLY_ATTACK_MASTER, MapTypeConstants.CITY, MarchFigures.Soldiers, true)]
    public void Each_errand_walks_as_its_own_figure_and_only_soldiers_and_gatherers_bring_the_dragon(
        MarchSubType type, MarchSubType before, int target, MarchFigures figures, bool hasDragon)
    {
        var record = new MarchLineVO { march_type = type, last_march_type = before, target_objtype = target, troops = new() { ["101"] = 10 } };
        // Seeded here with a dragon, so that Draw finds an id and leaves the record alone. Draw's
        // own seeding would pass the default of -1, no dragon, and the rows that expect one would
        // fail.
        record.Seed(Route(record, dragon: 2), 1);
        var line = Draw(record);
        Assert.Equal(figures, line.FiguresFor(type, before));
        Assert.Equal(hasDragon, line.dragonWalkingGroup.ActiveSelf);
    }

    /// <summary>
    /// The rows stand at the edges of the groups of five: 4 is still a man, 5 to 9 are women, and
    /// at 10 the men begin again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_lord_rides_as_a_man_or_a_woman_by_the_avatar(int avatar, bool isMale) =>
        Assert.Equal(isMale, MarchLine.IsMaleAvatar(avatar));

    [Theory]
    [InlineData(Me, 0, 9, 0)]
    [InlineData(8, MyAlliance, 0, 0)]
    [InlineData(8, 3, 0, MyAlliance)]
    [InlineData(8, 3, Me, 0)]
    [InlineData(8, 3, 0, 4)]
    public void A_line_is_green_for_friends_red_when_it_comes_at_the_player_and_white_otherwise(
        int owner, long alliance, int targetPlayer, long targetAlliance)
    {
        var line = Draw(new()
        {
            player_id = owner,
            alliance_id = alliance,
            march_type = ATTACK,
            target_objtype = MapTypeConstants.CITY,
            target_player_id = targetPlayer,
            target_alliance_id = targetAlliance,
        });
        // Friendship is asked first, so a march of the player or his alliance stays in the own
        // colour whatever it aims at. The target is looked at only for the marches of others.
        var expected = owner == Me || alliance == MyAlliance ? LineColors.Own
            : targetPlayer == Me || targetAlliance == MyAlliance ? LineColors.Hostile : LineColors.Neutral;
        Assert.Equal(expected, line.line.Tint);
    }

    /// <summary>
    /// Being the player's own is not enough for a link: his gathering march and his returning one
    /// have none, while his march on a food site does.
    /// </summary>
    [Theory]
    [InlineData(GATHER, MapTypeConstants.FOOD, Me, "", false)]
    [InlineData(BACK, MapTypeConstants.FOOD, Me, "common.returning", false)]
    [InlineData(ATTACK, MapTypeConstants.FOOD, Me, "common.occupying", true)]
    [InlineData(ATTACK, MapTypeConstants.FOOD, 8, "common.occupying", false)]
    [InlineData(REINFORCE, MapTypeConstants.CITY, 8, "common.reinforcing", false)]
    public void The_menu_says_whose_a_march_is_what_it_does_and_links_only_the_players_own(
        MarchSubType type, int target, int owner, string doing, bool isLink)
    {
        var menu = MarchLineMenu.Build();
        menu.Node.SetParent(stage.Stage.Root);
        var record = new MarchLineVO
        {
            player_id = owner,
            player_name = "Hind",
            march_type = type,
            target_objtype = target,
            endX = 120,
            endY = 130,
            target_player_name = "Salma",
            start_time = Now - 10,
            end_time = Now,
        };
        menu.UpdateData(record);
        var lines = menu.lblDesc.Text.Split('\n');
        Assert.Equal(3, lines.Length);
        // The errand's words stand before the colon and the destination after it. A gathering
        // march has nothing there, and splitting an empty text still gives one empty piece.
        Assert.Equal(doing.Length == 0 ? "" : I18n.T(doing), lines[1].Split(':')[0]);
        // The line of a returning march is that one word alone, with no destination behind it.
        Assert.Equal(type == BACK, lines[1] == I18n.T("common.returning"));
        Assert.Equal(isLink, lines[1].Contains($"[{MarchLineMenu.LinkColor}]"));
        // At the second of arrival the clock has run out.
        Assert.EndsWith("0S", lines[2]);
    }

    /// <summary>A route is timed cell by cell, so one that runs out of the kingdom, as a spoiled push may have it, once took all memory.</summary>
    [Theory]
    [InlineData(int.MaxValue, 100)]
    [InlineData(100, int.MinValue)]
    [InlineData(MapConstants.MAX_X + 1, 100)]
    [InlineData(-1, 100)]
    public void A_line_that_runs_out_of_the_kingdom_is_passed_over_and_one_shown_keeps_its_route(int endX, int endY)
    {
        ZyrServer.ApiSceneObj Line(int x, int y) => new()
        {
            obj_id = 9,
            job_id = 9,
            march_type = (int)ATTACK,
            start_x = 100,
            start_y = 100,
            end_x = x,
            end_y = y,
            start_time = Now - 60,
            speed_t = Now - 60,
            end_time = Now + 60,
        };
        // Nothing is known under this id yet, so a refused record must leave no entry at all.
        MapProxy.Instance.SeedMarchLine(Line(endX, endY), 1);
        Assert.False(MapProxy.Instance.marchLineLib.ContainsKey(9));

        MapProxy.Instance.SeedMarchLine(Line(104, 100), 1);
        // The same id again, now with a bad end. The record already held must stay as it was, with
        // its end at (104, 100), rather than be overwritten or removed.
        MapProxy.Instance.SeedMarchLine(Line(endX, endY), 1);
        MapProxy.Instance.UpdateMarchLines();
        Assert.Equal((104, 100), (MapProxy.Instance.marchLineLib[9].endX, MapProxy.Instance.marchLineLib[9].endY));
    }

    [Fact]
    public void The_lines_follow_the_table_and_only_an_arrived_attack_on_a_castle_fights()
    {
        var container = new MarchLineContainer();
        container.Node.SetParent(stage.Stage.Root);
        var layout = MapProxy.Instance.Layout;
        // Seeds a march and returns the very record the library holds, so that a later change to
        // its times is seen by the container too.
        MarchLineVO Known(long id, MarchSubType type, int target, int endsIn, MarchSubType before = BACK)
        {
            MapProxy.Instance.SeedMarchLine(
                new()
                {
                    obj_id = id,
                    job_id = id,
                    march_type = (int)type,
                    last_march_type = (int)before,
                    target_objtype = target,
                    start_x = 100,
                    start_y = 100,
                    end_x = 104,
                    end_y = 100,
                    start_time = Now - 60,
                    speed_t = Now - 60,
                    end_time = Now + endsIn
                },
                1);
            return MapProxy.Instance.marchLineLib[id];
        }

        var (attack, site, gone) = (Known(1, ATTACK, MapTypeConstants.CITY, 30), Known(2, ATTACK, MapTypeConstants.FOOD, 30),
            Known(3, SPY, MapTypeConstants.CITY, 30));
        List<MarchLineVO> all = [attack, site, gone];
        container.UpdateMarchLine(all, layout);
        // A copy, so the lines can still be examined after the container has let them go. The
        // indices below rely on the order of adding: 0 the castle attack, 1 the food site, 2 the
        // scout.
        var drawn = container.marchLineDic.Values.ToList();
        container.UpdateMarchLine(all, layout);
        // A second update with the same marches must keep the same line objects and not build them
        // anew.
        Assert.Equal(drawn, container.marchLineDic.Values);

        // Only the library loses the march; the list passed in still names it. The line goes all
        // the same, and as it had not arrived it starts no fight.
        MapProxy.Instance.marchLineLib.Remove(3);
        container.UpdateMarchLine(all, layout);
        stage.Frames(2);
        Assert.True(drawn[2].Node.IsDestroyed && container.fightingMarch.Count == 0);

        (attack.end_time, site.end_time) = (Now - 1, Now - 1);
        // Both marches are now a second past their end. The one at the food site is removed, while
        // the one at the castle stays to fight.
        container.UpdateMarchLine(all, layout);
        stage.Frames(2);
        Assert.True(drawn[1].Node.IsDestroyed);
        Assert.True(drawn[0].IsFighting && !drawn[0].Node.IsDestroyed);

        var home = Known(4, BACK, MapTypeConstants.CITY, 60, before: ATTACK);
        (home.startX, home.startY) = (104, 100);
        // The march home starts at (104, 100), where the attack ended and is still fighting, so
        // its line is added but kept hidden.
        container.AddMarchLine(home, layout);
        var waiting = container.marchLineDic[4];
        Assert.False(waiting.Node.ActiveSelf);

        // Hiding the node ends the fight. Within two frames the line is destroyed, its place
        // leaves fightingMarch, and the march home that waited for it appears.
        drawn[0].Node.SetActive(false);
        stage.Frames(2);
        Assert.True(drawn[0].Node.IsDestroyed && !drawn[0].IsFighting);
        Assert.Empty(container.fightingMarch);
        Assert.True(waiting.Node.ActiveSelf);
    }

    private MarchLine Draw(MarchLineVO record)
    {
        // A record with an id was seeded by the test itself, and seeding it again would overwrite
        // what the test chose.
        if (record.obj_id == 0)
            record.Seed(Route(record), 1);
        var line = Templates.Get(MarchLineTemplate.Id).Build().Get<MarchLine>()!;
        line.Node.SetParent(stage.Stage.Root);
        line.Create(record, MapProxy.Instance.Layout);
        return line;
    }

    /// <summary>The record as the map would send it, with a route of ten cells that is a minute from its end.</summary>
    private static ZyrServer.ApiSceneObj Route(MarchLineVO record, int dragon = -1) => new()
    {
        obj_type = MapTypeConstants.MARCH_ROUTE,
        obj_id = 9,
        job_id = 3,
        player_id = record.player_id,
        alliance_id = record.alliance_id,
        march_type = (int)record.march_type,
        last_march_type = (int)record.last_march_type,
        target_objtype = record.target_objtype,
        target_player_id = record.target_player_id,
        target_alliance_id = record.target_alliance_id,
        troops = record.troops,
        start_x = 100,
        start_y = 100,
        end_x = 110,
        end_y = 100,
        start_time = Now - 60,
        speed_t = Now - 60,
        end_time = Now + 60,
        dragon_type = dragon,
    };
}

/*
 * Drives the skill requests through a Seat, which arranges a lord and then sends requests as his
 * client. Builder and Farmer are paid from the development tree's points and Hunter from the
 * monster tree's, so tests read or reset one pool without the other. Expected numbers come from a
 * reading taken before the request or from the arranged levels.
 */
namespace Zyr.LocalServer.Tests;

public sealed class SkillTests
{
    private const int Builder = 1001, Farmer = 1002, Woodsman = 1003, Scholar = 1004, Hunter = 2001, Rider = 2002;
    private const int DevelopmentReset = 20401, HuntingReset = 20402;

    [Fact]
    public void Each_level_takes_a_point_of_its_tree_and_the_replies_carry_all_that_is_learned()
    {
        using var seat = new Seat(player => player.Level(3));
        var before = seat.Read(player => (player.SkillPoints(Skills.DevelopmentTree), player.SkillPoints(Skills.MonsterTree)));

        // Hunter goes first so that the reply to Builder, from the other tree, shows whether it
        // lists both skills or just the one last raised.
        seat.Client.Request(new SkillLevelUpRequest { skill_id = Hunter, to_level = 1 });
        var reply = seat.Client.Request(new SkillLevelUpRequest { skill_id = Builder, to_level = 1 });

        Assert.Equal(new() { [$"{Builder}"] = 1, [$"{Hunter}"] = 1 }, reply.skills);
        Assert.Equal((before.Item1 - 1, before.Item2 - 1), (reply.player_config!.hero_skill_point, reply.player_config.hero_monster_point));
    }

    [Theory]
    [InlineData(Scholar, 1, ErrorCode.SkillLocked)]
    [InlineData(Farmer, 2, ErrorCode.BadRequest)]
    [InlineData(Builder, 6, ErrorCode.BadRequest)]
    [InlineData(9999, 1, ErrorCode.NotFound)]
    public void A_level_out_of_turn_is_refused(int skill_id, int to_level, int error)
    {
        // Farmer stands at 2 and Builder at 0, so levels 2 and 6 are not their next steps; Scholar
        // stays locked even with Farmer and Woodsman at 2.
        using var seat = new Seat(player => player.Level(20).Skill(Farmer, 2).Skill(Woodsman, 2));
        Assert.Equal(error, seat.Client.Refused(new SkillLevelUpRequest { skill_id = skill_id, to_level = to_level }));
    }

    [Fact]
    public void A_mastered_skill_and_an_empty_purse_are_refused()
    {
        // From level 5 the step to 6 is next in turn and gets SkillMastered, where the same step
        // from 0 gets BadRequest.
        using var seat = new Seat(player => player.Level(2).Skill(Builder, 5));
        Assert.Equal(ErrorCode.SkillMastered, seat.Client.Refused(new SkillLevelUpRequest { skill_id = Builder, to_level = 6 }));
        while (seat.Read(player => player.SkillPoints(Skills.DevelopmentTree)) > 0)
        {
            // The request names the level to reach, so the current one is read before each step;
            // an unlearned skill has no entry and counts as 0.
            var level = seat.Read(player => player.Skills.Levels.GetValueOrDefault(Farmer));
            seat.Client.Request(new SkillLevelUpRequest { skill_id = Farmer, to_level = level + 1 });
        }
        Assert.Equal(ErrorCode.NoSkillPoints, seat.Client.Refused(new SkillLevelUpRequest { skill_id = Woodsman, to_level = 1 }));
    }

    [Fact]
    public void A_reset_forgets_one_tree_for_its_item_and_an_empty_tree_costs_nothing()
    {
        using var seat = new Seat(player => player.Level(10).Skill(Builder, 3).Skill(Farmer, 1).Skill(Hunter, 2).Skill(Rider, 1)
            .Item(DevelopmentReset).Item(HuntingReset, 0).Gold(0));
        var points = seat.Read(player => player.SkillPoints(Skills.DevelopmentTree));

        var reply = seat.Client.Request(new SkillResetRequest { type = Skills.DevelopmentTree, gold = 0 });

        Assert.Equal(new() { [$"{Hunter}"] = 2, [$"{Rider}"] = 1 }, reply.skills);
        Assert.Equal((points + 4, 0), (reply.player_config!.hero_skill_point, reply.item![$"{DevelopmentReset}"]));
        // The reset item is spent and there is no gold, so this error shows that an empty tree is
        // noticed before the price.
        Assert.Equal(ErrorCode.NothingToReset, seat.Client.Refused(new SkillResetRequest { type = Skills.DevelopmentTree, gold = 0 }));
        Assert.Equal(ErrorCode.NotEnoughGold, seat.Client.Refused(new SkillResetRequest { type = Skills.MonsterTree, gold = 1 }));
        Assert.Equal(2, seat.Read(player => player.Skills.Levels.Count));
    }
}

using static Zyr.Contracts.MarchSubType;

namespace Zyr.LocalServer.Tests;

/// <summary>What a hunt files when it finds its monster, and when the monster has gone before the march arrives.</summary>
public sealed class HuntReportTests
{
    [Fact]
    public void A_hunt_that_finds_its_monster_gone_files_a_report_marked_so_with_the_monsters_own_health()
    {
        using var seat = new Seat(player => player.InAlliance().Research(5101));
        var wolf = seat.Find(player => player.Nearest<Monster>(monster => monster.TypeId == 1));
        seat.Look();
        var job = seat.March(ATTACK, wolf.Cell);
        seat.Arrange(player => new Wilderness(player.State.Kingdom).Exhaust(wolf));

        seat.Next(job);
        var report = seat.Report<MonsterJson>(MessageContentType.MONSTER);
        Assert.Equal((PvpReportJson.TargetGone, 1), (report.done_time, report.typeid));
        Assert.True(report.monster_hp_max > 0);
        Assert.Empty(report.looted_items);
    }
}

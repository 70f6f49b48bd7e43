/*
 * Puts buildings, builders, jobs and marches on a CityStage and asks a HelperProxy what work is
 * idle and where it would send the player. Goto answers with a GotoSlotNotication, so those tests
 * start listening through Hear before they call it. The others read the list of kinds or the count
 * of free slots.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Tutorial;

public sealed class AdviserTests : IDisposable
{
    private readonly CityStage stage = new();

    private HelperProxy Adviser { get; } = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Free_kinds_come_first_then_locked_then_full_and_a_building_site_fills_its_kinds_slot()
    {
        Array.ForEach([WALLS, DRILLGROUNDS, COLLEGE, BARRACKS, RANGE], type => stage.Build(type));
        stage.Builder(60, COLLEGE, slot: 10, level: 2);
        stage.Job(WorkerType.BARRACKS, 60);

        Assert.Equal(
            ["train 1/2", "march 0/2", "equipment 0/0", "building 1/1", "research 1/1"],
            Adviser.GetHelperWorkers().Select(work => $"{work.name} {work.busyCount}/{work.totalCount}"));
        // Training has one free slot of two and marching two of two. The other kinds have none,
        // which makes 3.
        Assert.Equal(3, Adviser.GetAvaliableCount());
    }

    [Fact]
    public void Training_is_never_suggested_in_a_building_that_either_builder_works_on()
    {
        var heard = stage.Hear(GotoSlotNotication.GOTO_SLOT);
        stage.Build(BARRACKS);
        // The first builder has no job time and is idle, while the second works on the barracks. A
        // check of the first builder alone would still suggest training there.
        stage.Job(WorkerType.BUILDING, null, id: 1);
        stage.Builder(60, BARRACKS, slot: 6, level: 2, id: 2);

        Adviser.Goto(HelperConstants.TRAIN);

        Assert.Empty(heard);
    }

    /// <summary>
    /// With wood in stock an upgrade can be paid for, and the builder goes to slot 100. With none
    /// he falls back to the lowest building, the HALLOFWAR at level 1 in slot 1.
    /// </summary>
    [Theory]
    [InlineData(99_999, 100)]
    [InlineData(0, 1)]
    public void The_builder_is_sent_to_the_quickest_upgrade_or_else_the_lowest_building(long wood, int slot)
    {
        var heard = stage.Hear(GotoSlotNotication.GOTO_SLOT);
        stage.Build(CASTLE, 5);
        stage.Build(HALLOFWAR, 1);
        stage.Build(WALLS, 2);
        stage.Build(FARM, 2);
        stage.Stock(food: 99_999, wood);

        Adviser.Goto(HelperConstants.BUILDING);

        Assert.Equal(slot, ((GotoSlotNotication)Assert.Single(heard)).slot);
    }

    [Fact]
    public void Traps_are_offered_once_the_first_trap_research_is_learned_and_while_the_walls_have_room()
    {
        stage.Build(WALLS, 5);
        Assert.DoesNotContain(Adviser.GetHelperWorkers(), work => work.type == HelperConstants.TRAP);

        ResearchProxy.Instance.SeedPlayerResearch("4101", 1, isInit: true);
        Assert.Contains(Adviser.GetHelperWorkers(), work => work is { type: HelperConstants.TRAP, busyCount: 0, totalCount: 1 });

        // As many traps as the walls can hold leave no room, so the kind drops out of the list
        // again.
        CityProxy.Instance.City.traps.Add(new() { type_id = 1, count = (int)CityProxy.Instance.getTotalTrapCapacity() });
        Assert.DoesNotContain(Adviser.GetHelperWorkers(), work => work.type == HelperConstants.TRAP);
    }

    [Fact]
    public void More_marches_than_march_slots_take_nothing_from_the_idle_slots_of_other_kinds()
    {
        stage.Job(WorkerType.BUILDING, null, id: 1);
        foreach (var id in new long[] { 11, 12, 13 })
            stage.March(id, unitId: 1, count: 10);
        // Makes sure that the three marches really exceed the slots. With two slots, marching
        // would count as 2 - 3 = -1 and eat up the idle builder's 1 if it were not held at zero.
        Assert.True(Adviser.GetWorkerCount(HelperConstants.MARCH) < 3);

        Assert.Equal(1, Adviser.GetAvaliableCount());
    }
}

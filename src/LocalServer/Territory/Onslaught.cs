namespace Zyr.LocalServer;

/// <summary>Troops on their way to attack another alliance's building.</summary>
public sealed record Onslaught(Party Party, Target Target) : Outward(Party, Target)
{
    internal static Onslaught Prepare(MarchOrder order)
    {
        BuildingWar.CheckOpenTo(order.Lord, order.Found as AllianceBuilding);
        order.GiveUpShield();
        return new(order.Army(), order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        var force = new Force(player, Party);
        var holds = BuildingWar.Storm(Target, [force]);
        BuildingWar.Leave(player, job, this with { Party = force.Survivors }, holds);
    }
}

/// <summary>What holders burn of a building: its value at the start, which falls to nothing between its start and its end.</summary>
public sealed record Burning(int TypeId, int Value, int Start, int End, int PlacedAt, int DoneAt)
{
    public static Burning Of(AllianceBuildingResultVO record) => new(record.building_typeid, record.building_value,
        record.job_start_time, record.job_end_time, record.place_time, record.create_done_time);
}

/// <summary>Victors who hold another alliance's building that they have beaten, while it burns.</summary>
public sealed record Holders(Party Party, Target Target) : BuildingStay(Party, Target)
{
    /// <summary>The job's bar counts the burning down: a value to take away, rather than one to reach.</summary>
    public Burning? Burning { get; init; }

    public override MarchSubType Errand => MarchSubType.ATTACK;

    protected override void Left(World world, Kingdom kingdom, AllianceBuilding building) => BuildingWar.Release(world, kingdom, building);

    protected override void AddContent(Dictionary<string, object> content)
    {
        if (Burning is not { } burning) return;
        (content["building_typeid"], content["building_value"], content["building_job_to_value"]) = (burning.TypeId, burning.Value, -burning.Value);
        (content["building_job_start_time"], content["building_job_end_time"]) = (burning.Start, burning.End);
        (content["building_place_time"], content["building_create_done_time"]) = (burning.PlacedAt, burning.DoneAt);
    }
}

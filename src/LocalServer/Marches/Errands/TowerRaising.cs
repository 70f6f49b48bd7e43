/*
 * Sends builders to put up a fog tower on a free cell. Prepare checks the tower type, the cell and
 * the lord's limit, then loads the materials as cargo; Reach raises the tower if the cell is still
 * free and turns the builders home.
 */
namespace Zyr.LocalServer;

/// <summary>Builders carrying the materials of a fog tower to its site. If that is taken meanwhile, they bring them back.</summary>
public sealed record TowerRaising(Party Party, Target Target, int TowerId) : Outward(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.BUILD_FOG_TOWER;

    internal static TowerRaising Prepare(MarchOrder order, int towerId)
    {
        var (lord, row) = (order.Lord, order.World.Tables.monsterGDS.GetValueOrDefault(towerId));
        Refusal.Unless(row?.TYPE == MonsterConstants.TOWER_MONSTER, ErrorCode.NotFound, $"no tower {towerId}");
        Refusal.Unless(lord.Kingdom.Map.IsFree(order.Target.Cell), ErrorCode.CellNotFree);
        // Towers still on their way count too: with a limit of 3, two standing and one under way
        // rule out another.
        var planned = FogTower.Of(lord).Count() + lord.Marches.In<TowerRaising>().Count;
        Refusal.Unless(planned < (int)lord.Bonuses.Added(PropertyConstants.FOG_TOWER_NUMBER, 0), ErrorCode.LimitReached);

        var materials = row.ParseCost().ToDictionary(cost => (ResourceConstants)cost.Key, cost => (int)cost.Value);
        return new(order.Envoy(GameConfigGDS.OUTPOST_MARCH_SPEED_MULTIPLER) with { Cargo = materials }, order.Target, towerId);
    }

    protected override void Reach(Player player, Job job)
    {
        var isFree = player.Kingdom.Map.IsFree(Target.Cell);
        if (isFree) FogTower.Raise(player, TowerId, Target.Cell);
        // The cargo is emptied only when the tower was raised; otherwise the materials ride home
        // with the builders.
        player.Marches.TurnHome(job, isFree ? this with { Party = Party with { Cargo = [] } } : this);
    }
}

using static Zyr.Contracts.PropertyConstants;

namespace Zyr.City;

// City-wide figures, recomputed on every call.
public partial class CityProxy
{
    public const int BUILDING_FREE_TIME = 300;

    private static PropertyProxy Bonuses => PropertyProxy.Instance;

    /// <summary>The income of food, wood, stone or ore, source by source.</summary>
    public ResourceIncome IncomeOf(ResourceConstants resource) => new(City, Production.OfResource(resource)!);

    /// <summary>Food eaten per hour by the troops, the traps and the marches.</summary>
    public float getTotalUpKeep()
    {
        var units = City.troops.Concat(City.traps).Concat(City.MarchingTroops());
        return Bonuses.GetProperty1(TROOP_UPKEEP, units.Aggregate(0f, (sum, unit) => sum + unit.Upkeep * unit.count));
    }

    // Each count fits an int, but several together need not.
    public long getTotalCityTroop() => City.troops.Sum(troop => (long)troop.count);
    public long getTotalCityTrap() => City.traps.Sum(trap => (long)trap.count);
    public long getTotalMarchTroop() => City.MarchingTroops().Sum(troop => (long)troop.count);

    public Dictionary<int, int> getAllTroops() => City.troops.ToDictionary(troop => troop.type_id, troop => troop.count);
    public Dictionary<int, int> getAllTraps() => City.traps.ToDictionary(trap => trap.type_id, trap => trap.count);

    public float getMaxTroopsPerMarchBase() => DrillGroundsEffect(MARCH_CAPACITY);
    public float getMaxTroopsPerMarchBuff(float value) => Bonuses.GetAbsBuff(MARCH_CAPACITY, value);
    public float getMarchSlotBase() => DrillGroundsEffect(MARCH_SLOTS);
    public float getMarchSlotBuff(float value) => Bonuses.GetAbsBuff(MARCH_SLOTS, value);

    // Only flat bonuses raise the wall's two capacities.
    public float getTotalCityDefenseCapacity() => Bonuses.GetBuff1(CITY_DEFENSE, 0) + WallsEffect(CITY_DEFENSE);
    public float getTotalTrapCapacity() => Bonuses.GetBuff1(TRAP_CAPACITY, 0) + WallsEffect(TRAP_CAPACITY);
    public float getBuildTrapNumber() => WallsEffect(TRAP_BUILD_NUMBER);

    public bool HaveProtection() => City.HasState(CityStatesConstants.PROTECT);
    public bool HaveDepotProtection() => City.HasState(CityStatesConstants.DEPOT_PROTECT);

    /// <summary>A builder's job with at most this many seconds left can be finished for nothing.</summary>
    public int getBuildingFreeTime() => (int)Bonuses.GetProperty1(BUILDING_FREESPEED, BUILDING_FREE_TIME);

    /// <summary>Whether the castle is high enough for a resource to be shown.</summary>
    public bool IsResDisplay(ResourceConstants type) => IsResDisplay(City.CastleLevel, type);

    public bool IsResDisplay(int cityLevel, ResourceConstants type) =>
        cityLevel >= GDSManager.Instance.gatheringResource[type].UNLOCK_LEVEL;

    private static float WallsEffect(PropertyConstants property) =>
        BuildingProxy.Instance.GetBuildingsEffects(BuildingConstants.WALLS, property);

    private float DrillGroundsEffect(PropertyConstants property) =>
        City.FindDrillGroundsBuilding()?.effects.GetValueOrDefault(property) ?? 0;
}

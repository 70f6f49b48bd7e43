using static Zyr.Contracts.PropertyConstants;

namespace Zyr.Contracts;

/// <summary>The percent and flat totals of one property, with the single-precision arithmetic that both ends must share.</summary>
public readonly record struct Bonus(float Percent, float Flat)
{
    public static Bonus operator +(Bonus a, Bonus b) => new(a.Percent + b.Percent, a.Flat + b.Flat);

    public static Bonus Sum(IEnumerable<Effect> effects, PropertyConstants property) =>
        effects.Where(effect => effect.IsValid && effect.Property == property).Aggregate(default(Bonus), (sum, e) => sum + e.Bonus);

    // The same as Sum, for the totals that every building's output asks for each second.
    private static Bonus SumOf(IReadOnlyList<Effect> effects, PropertyConstants property)
    {
        var sum = default(Bonus);
        for (var i = 0; i < effects.Count; i++)
            if (effects[i].IsValid && effects[i].Property == property)
                sum += effects[i].Bonus;
        return sum;
    }

    /// <summary>What this adds to a base value; negative for the speeds, which shorten a duration.</summary>
    public float On(PropertyConstants property, float baseValue) => Shortens(property)
        ? baseValue / (Percent * 0.01f + 1) - baseValue - Flat
        : baseValue * Percent * 0.01f + Flat;

    public static bool Shortens(PropertyConstants property) => property
        is TRAINING_SPEED or INFANTRY_TRAINING_SPEED or ARCHER_TRAINING_SPEED or CAVALRY_TRAINING_SPEED or VEHICLE_TRAINING_SPEED
        or BUILDING_SPEED or RESEARCH_SPEED or FORGING_SPEED or HEALING_SPEED or TRAP_BUILD_SPEED;

    /// <summary>The wider property whose bonuses also count for this one, or NONE.</summary>
    public static PropertyConstants GeneralOf(PropertyConstants property) => property switch
    {
        WOOD_INCOME or FOOD_INCOME or STONE_INCOME or ORE_INCOME => RESOURCE_INCOME,
        WOOD_CAPACITY or FOOD_CAPACITY or STONE_CAPACITY or ORE_CAPACITY => RESOURCE_CAPACITY,
        WOOD_PROTECTION or FOOD_PROTECTION or STONE_PROTECTION or ORE_PROTECTION => RESOURCE_PROTECTION,
        WOOD_GETHERING_SPEED or FOOD_GETHERING_SPEED or STONE_GETHERING_SPEED or ORE_GETHERING_SPEED or GOLD_GETHERING_SPEED =>
            RESOURCE_GETHERING_SPEED,
        INFANTRY_TRAINING_SPEED or ARCHER_TRAINING_SPEED or CAVALRY_TRAINING_SPEED or VEHICLE_TRAINING_SPEED => TRAINING_SPEED,
        INFANTRY_TRAINING_VOLUME or ARCHER_TRAINING_VOLUME or CAVALRY_TRAINING_VOLUME or VEHICLE_TRAINING_VOLUME => TRAINING_VOLUME,
        _ => NONE,
    };

    /// <summary>A property's whole bonus, added up in the one order that gives both ends the same rounding.</summary>
    public static Bonus Total(PropertyConstants property, Func<PropertyConstants, Bonus> stored, IReadOnlyList<Effect> vip)
    {
        var general = GeneralOf(property);
        var total = stored(property) + SumOf(vip, property);
        return general == NONE ? total : total + SumOf(vip, general) + stored(general);
    }

    public static bool Enhances(PropertyConstants property) => property is >= WEAPONS_PROPERTY and <= EQUIP_PROPERTY;

    /// <summary>What the equipment-enhancing properties add to one effect value of a piece of that slot type.</summary>
    public static float EquipmentEnhancement(int slotType, bool timeLimited, float value, Func<PropertyConstants, Bonus> stored)
    {
        var slotProperty = WEAPONS_PROPERTY + (slotType - 1);
        var bySlot = slotProperty is >= WEAPONS_PROPERTY and <= ACCESSORIES_PROPERTY ? stored(slotProperty).On(slotProperty, value) : 0;
        if (timeLimited)
        {
            return bySlot;
        }

        var general = stored(EQUIP_PROPERTY);
        return bySlot + (general.Flat + general.Percent * value * 0.01f);
    }
}

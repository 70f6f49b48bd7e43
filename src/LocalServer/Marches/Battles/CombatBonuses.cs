/*
 * Works out each listed property as the amount that a lord's bonuses add to a base of 100, which
 * makes that amount a percentage. Of asks about bonuses in general and Boosts only about the BUFF
 * source; both hand their question to Percentages, which forms the ids.
 */
using static Zyr.Contracts.PropertyConstants;

namespace Zyr.LocalServer;

/// <summary>A lord's fighting bonuses as reports and the watchtower list them: percentages, by effect id.</summary>
internal static class CombatBonuses
{
    private static readonly PropertyConstants[] Listed =
    [
        TROOP_ATTACK, TROOP_DEFENSE, TROOP_HP, INFANTRY_ATTACK, INFANTRY_DEFENSE, INFANTRY_HP, ARCHER_ATTACK, ARCHER_DEFENSE, ARCHER_HP,
        CAVALRY_ATTACK, CAVALRY_DEFENSE, CAVALRY_HP, VEHICLE_ATTACK, VEHICLE_DEFENSE, VEHICLE_HP, TRAP_ATTACK,
    ];

    public static Dictionary<string, float> Of(Player lord)
    {
        var bonuses = lord.Bonuses;
        return Percentages(property => bonuses.Added(property, 100)).ToDictionary();
    }

    /// <summary>The part that comes from running boosts.</summary>
    public static Dictionary<string, int> Boosts(Player lord)
    {
        var bonuses = lord.Bonuses;
        // The cast cuts fractions off after the zero test, so 7.5 becomes 7 and 0.5 stays listed
        // as 0.
        return Percentages(property => bonuses.AddedBy(PropertySourceConstants.BUFF, property, 100))
            .ToDictionary(boost => boost.Id, boost => (int)boost.Percent);
    }

    /// <summary>
    /// Rounding precedes the zero test, so a bonus of 0.004 is dropped.
    /// </summary>
    private static IEnumerable<(string Id, float Percent)> Percentages(Func<PropertyConstants, float> onHundred) => Listed
        .Select(property => (Id: $"{(int)property}{Effect.PercentKind}", Percent: MathF.Round(onHundred(property), 2)))
        .Where(bonus => bonus.Percent != 0);
}

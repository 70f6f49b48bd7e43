/*
 * Computes the GDS_hero row of each lord level from formulas alone, without a definition file.
 * Experience, power and fighting values grow with the level itself. Rewards follow a tier that
 * moves on every twelve levels and a count that climbs within the tier.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The lord's levels. The top one leaves too few points to master a whole skill tree, so the player must choose.</summary>
internal sealed class LordLevels : ITableGenerator
{
    private const int TopLevel = 60;
    private const int LevelsPerRewardTier = 12;

    // The first item of each run of items that grow in worth.
    private const int FoodPacks = 10101;
    private const int WoodPacks = 10001;
    private const int SpeedUps = 40002;
    /// <summary>
    /// Unlike the other rewards this item stays the same, and only its count grows with the tier.
    /// </summary>
    private const int VipPoints = 40702;

    public void Generate(Catalog catalog)
    {
        var levels = catalog.Table("GDS_hero", RowClass.Header<HeroGDS>());
        for (var level = 1; level <= TopLevel; level++)
        {
            // Runs from 0 to 4 and is added to the first item ids, so each run needs five
            // consecutive items.
            var tier = (level - 1) / LevelsPerRewardTier;
            // Climbs from 2 to 5, a step every three levels, then falls back to 2 at level 13 as
            // the items improve.
            var count = 2 + (level - 1) % LevelsPerRewardTier / 3;
            var isMilestone = level % 5 == 0;
            // Level 1 grants no points, so the top level has brought 118 skill points and 59
            // monster skill points.
            levels.Add(new HeroGDS
            {
                LEVEL = level,
                XP_REQUIRED = (long)Math.Round(4 + 6 * Math.Pow(level, 2.4)) * 10,
                POWER_GAIN = 25L * level * (level + 1),
                STAMINA_MAX = 100 + 5 * (level / 5),
                ATTACK_DAMAGE = 80 + 20 * level + level * level,
                CRITICAL_CHANCE = 5,
                CRITICAL_MULTIPLIER = 2,
                MARCH_SPEED = 10 + level / 6,
                SKILL_POINT = level == 1 ? 0 : 2,
                MONSTER_SKILL_POINT = level == 1 ? 0 : 1,
                REWARD_1 = FoodPacks + tier,
                VALUE1 = count,
                REWARD_2 = WoodPacks + tier,
                VALUE2 = count,
                REWARD_3 = SpeedUps + tier,
                VALUE3 = count,
                REWARD_4 = isMilestone ? VipPoints : 0,
                VALUE4 = isMilestone ? 1 + tier : 0,
            });
        }
    }
}

/*
 * Writes one GDS_research_levels row for each level of each research in the CSV. Generate wraps a
 * definition in a TreeNode, which lists the research itself, then works out the college level each
 * step needs. Level derives time, cost and rewards from that college level, and takes
 * prerequisites and effect from the node.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The seven research trees. A level's time and cost follow from the college level it needs.</summary>
internal sealed class Researches : ITableGenerator
{
    private const int TopCollegeLevel = 30;
    private const int StoneFromCollege = 6;
    private const int OreFromCollege = 11;

    public void Generate(Catalog catalog)
    {
        var levels = catalog.Table("GDS_research_levels", RowClass.Header<ResearchLevelGDS>());
        foreach (var definition in catalog.Read("tables/research/researches.csv"))
        {
            var research = new TreeNode(definition, "research");
            research.AddTo(catalog);
            // Adds up over the levels of one research, so each row holds the total so far: at
            // college 1 and then 2 it is 30, then 90.
            var power = 0;
            for (var level = 1; level <= research.Levels; level++)
            {
                // A research of five levels from college 28 needs 28, 29, 30, 30 and 30; the
                // capped levels cost the same, yet power still rises.
                var college = Math.Min(definition.Int("college") + level - 1, TopCollegeLevel);
                power += 10 * college * college + 20;
                levels.Add(Level(research, level, college, power));
            }
        }
    }

    private static ResearchLevelGDS Level(TreeNode research, int level, int college, int power)
    {
        // Grows by a third per college level, from 300 food at college 1.
        var cost = 300 * Math.Pow(1.33, college - 1);
        var row = new ResearchLevelGDS
        {
            ID = research.Id,
            TYPE = research.Tree,
            NAME = research.Name,
            LEVEL = level,
            COST_TIME = (int)Tens(30 * Math.Pow(college, 2.4)),
            COST_FOOD = Tens(cost),
            COST_WOOD = Tens(cost * 0.8),
            COST_STONE = college >= StoneFromCollege ? Tens(cost * 0.2) : 0,
            COST_ORE = college >= OreFromCollege ? Tens(cost * 0.08) : 0,
            REQ_BUILDING1 = (int)BuildingConstants.COLLEGE,
            REQ_BUILDING1_LV = college,
            REWARD_XP = 8 * college * college + 22,
            REWARD_POWER = power,
        };
        (row.REQ_SCIENCE1, row.REQ_SCIENCE1_LV) = research.Requires(0);
        (row.REQ_SCIENCE2, row.REQ_SCIENCE2_LV) = research.Requires(1);
        (row.REQ_SCIENCE3, row.REQ_SCIENCE3_LV) = research.Requires(2);
        (row.EFFECT_1, row.EFFECT_1_VALUE) = research.EffectAt(level);
        return row;
    }

    /// <summary>
    /// Rounds to the nearest ten, with halves going to the even ten, so 25 becomes 20 and amounts
    /// up to 5 become 0.
    /// </summary>
    private static long Tens(double amount) => (long)Math.Round(amount / 10) * 10;
}

/*
 * Turns each row of the alliance research CSV into a research row, an icon and one row for each
 * level. Level works out a difficulty and reads the time, price and donation goal from the curves
 * by it. The level rows repeat the research's ID and TYPE, which tie them to it.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The alliance's researches. One member's full stock of donations fills the first level of the easiest.</summary>
internal sealed class AllianceResearches : ITableGenerator
{
    private const int ResourcePoints = 10, GoldPoints = 25;

    // By difficulty: a research's tier, plus one for each level after its first.
    private static readonly Curve Donations = Curve.Parse("1:12 5:60 13:400");
    private static readonly Curve Minutes = Curve.Parse("1:2 5:30 13:720");
    private static readonly Curve FoodPrice = Curve.Parse("1:200 5:1000 13:8000");

    public void Generate(Catalog catalog)
    {
        foreach (var definition in catalog.Read("tables/alliance/researches.csv"))
        {
            var research = new ResearchGDS
            {
                ID = definition.Int("id"),
                TYPE = definition.Int("tree"),
                NAME = $"allianceresearch.{definition["name"]}",
                MAX_LEVEL = definition.Int("levels"),
            };
            catalog.AddRow(GDS.GDS_alliance_research, research);
            catalog.AddIcon($"Textures/alliance_research/{research.ID}", definition["glyph"], definition["tint"], "square");
            for (var level = 1; level <= research.MAX_LEVEL; level++)
                catalog.AddRow(GDS.GDS_alliance_research_level, Level(definition, research, level));
        }
    }

    private static AllianceResearchLevelGDS Level(Row definition, ResearchGDS research, int level)
    {
        // Tier 3 at level 2 counts as 4, the same as tier 4 at level 1. Past 13 the curves stay
        // flat while the reward keeps growing; below 1 they would give 0.
        var difficulty = definition.Int("tier") + level - 1;
        var resource = Enum.Parse<ResourceConstants>(definition["resource"]);
        // The price curve is set in food: at difficulty 5 a donation is 1000 food, 250 stone or
        // 100 ore.
        var percentOfFood = resource switch { ResourceConstants.STONE => 25, ResourceConstants.ORE => 10, _ => 100 };
        // At difficulty 1 this is 50, and a gold donation costs 10 and earns 100. The goal is then
        // 120 points: 12 resource donations, or 5 in gold.
        var reward = 40 + 10 * difficulty;
        return new()
        {
            ID = research.ID,
            TYPE = research.TYPE,
            LEVEL = level,
            RESEARCH_TIME = 60 * Minutes.At(difficulty),
            DONATION_RESOURCE = $"[{{{(int)resource},{FoodPrice.At(difficulty, percentOfFood)}}}]",
            DONATION_GOLD = reward / 5,
            SCHEDULE_UPPER_LIMIT = ResourcePoints * Donations.At(difficulty),
            SCHEDULE_RESOURCE = ResourcePoints,
            SCHEDULE_GOLD = GoldPoints,
            REWARD_RESOURCE = Rewards(reward),
            REWARD_GOLD = Rewards(2 * reward),
            EFFECTS = new EffectList(definition["effect"]).Cell(level),
        };
    }

    private static string Rewards(int amount) =>
        $"[{{{RewardKind.Alliance},{RewardKind.AllianceFunds},{amount}}},{{{RewardKind.Loyalty},1,{amount}}}]";
}

namespace Zyr.City;

/// <summary>A research and the level it has reached, as a node of a research tree knows them.</summary>
public interface IResearchLevel
{
    string ID { get; }
    int Level { get; }
    string Title { get; }
}

/// <summary>
/// The texts of a table with a row for each level from 1. A special table ends in a column of sentences. A row without one is
/// <see cref="RowHeight"/> high, when it is given.
/// </summary>
public sealed record LevelTable(string[] Head, List<string[]> Rows, int CurrentLevel, bool IsSpecial = false, int RowHeight = 0)
{
    public static LevelTable Of(BuildingVO building)
    {
        var isWatchtower = building.type_id == BuildingConstants.WATCHTOWER;
        var rows = GDSManager.Instance.GetBuildingLevels(building.type_id).Select(string[] (row, index) =>
        [
            $"{index + 1}",
            .. Stats(index + 1).Select(stat => stat.Format(stat.Value)),
            row.REWARD_POWER.FormatWithComma(),
            .. Sentence($"effect.watchtower-{index + 1}.desc"),
        ]);
        string[] head = [.. Titles(Stats(building.level).Select(stat => stat.Name)), .. Sentence("effect.watchtower")];
        return new(head, [.. rows], building.level, isWatchtower);

        string[] Sentence(string key) => isWatchtower ? [I18n.T(key)] : [];

        IEnumerable<BuildingStat> Stats(int level) =>
            BuildingStat.Of(BuildingProxy.Instance.GetEffectsByBuildingTypeAndLevel(building.type_id, level))
                .Where(stat => stat.Property != PropertyConstants.ALLIANCE_HELP_TIME);
    }

    public static LevelTable Of(IResearchLevel research)
    {
        if (!GDSManager.Instance.researchLevelGDS.TryGetValue(research.ID, out var levels))
        {
            Log.Error($"Research ID: {research.ID} is error!");
            return new([], [], 0);
        }
        var rows = Enumerable.Range(1, levels.Count)
            .Select(string[] (level) => [$"{level}", ValueOf(levels[level]), levels[level].REWARD_POWER.FormatWithComma()]);
        return new(Titles([Utils.getPropertyName(levels[1].EFFECT_1)]), [.. rows], research.Level);
    }

    private static string[] Titles(IEnumerable<string> effects) => [I18n.T("common.level"), .. effects, I18n.T("common.power")];

    private static string ValueOf(ResearchLevelGDS row) => PropertyProxy.Instance.getPercent(row.EFFECT_1) == Effect.PercentKind
        ? Formatter.Percent(Math.Abs(row.EFFECT_1_VALUE))
        : Numbers.RoundToInt(Math.Abs(row.EFFECT_1_VALUE)).FormatWithComma();
}

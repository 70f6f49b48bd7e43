namespace Zyr.Social;

/// <summary>What the kinds of report share in reading their records.</summary>
internal static class ReportReading
{
    public static T Parse<T>(string content) => JsonUtil.ToObjectLoosely<T>(content) ?? throw new FormatException("The report is empty.");

    /// <summary>The entries of a map whose keys are ids, without the filler "0" and whatever else is no id.</summary>
    public static IEnumerable<(int Id, T Value)> ById<T>(IEnumerable<KeyValuePair<string, T>>? map) =>
        (map ?? []).Select(entry => (Id: ChatTexts.Number(entry.Key), entry.Value)).Where(entry => entry.Id > 0);

    public static List<TroopVO> Troops(Dictionary<string, int>? counts) =>
        [.. ById(counts).Select(troop => new TroopVO { type_id = troop.Id, count = troop.Value })];

    public static List<ItemVO> Items(Dictionary<string, int>? counts) => [.. ById(counts).Select(item => new ItemVO(item.Id, item.Value))];

    /// <summary>Leaves out the ids that the item table lacks.</summary>
    public static List<RewardVO> Rewards(Dictionary<string, int> counts) =>
        [.. ById(counts).Select(item => RewardVO.OfItem(item.Id, item.Value)).Where(reward => reward.item is not null)];

    public static string ResourceName(int mapType) => I18n.T($"common.{MapTypeConstants.NameOf(mapType)}.name");
}

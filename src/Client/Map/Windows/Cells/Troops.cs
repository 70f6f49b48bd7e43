namespace ZyrView;

/// <summary>Troop records from the dictionaries of cells and replies, which map a type id written as text to a count.</summary>
public static class Troops
{
    public static List<TroopVO> Of(Dictionary<string, int> troops) =>
        [.. troops.Select(pair => new TroopVO { type_id = int.Parse(pair.Key, System.Globalization.CultureInfo.InvariantCulture), count = pair.Value })];
}

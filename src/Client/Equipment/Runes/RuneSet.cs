using System.Globalization;
using System.Text.RegularExpressions;

namespace ZyrClient;

/// <summary>Several runes that give bonuses together. The set can be activated when the player owns one of each.</summary>
public class RuneSet(RuneGDS gds) : ZyrClientVO
{
    private const string BonusPair = @"\{(?<effect>\d+),(?<value>-?\d+(\.\d+)?)}";

    public readonly RuneGDS gds = gds;

    public int id => gds.RUNE_ID;

    public int level => gds.LEVEL;

    public string name => I18n.T($"runeset.{id}.name");

    public int runePower => gds.RUNE_POWER;

    /// <summary>
    /// The runes in the order of the table's cell; its brackets may stand anywhere, as around a group of runes. A part that is no
    /// item's id, as a table revised on the server may hold, names no rune.
    /// </summary>
    public List<Rune> runeList => field ??=
    [
        .. gds.RUNE_SET.Replace("[", "").Replace("]", "").Split(',')
            .Select(part => int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0 ? new Rune(id) : null)
            .OfType<Rune>(),
    ];

    /// <summary>Effect id to value, in the order of the table's cell.</summary>
    public Dictionary<int, float> buffDic => field ??= ParseBonuses(gds.BUFF);

    public Dictionary<int, float> effectDic => buffDic;

    public bool IsAvaliable => runeList.TrueForAll(rune => rune.count > 0);

    private static Dictionary<int, float> ParseBonuses(string cell)
    {
        Dictionary<int, float> bonuses = [];
        foreach (Match pair in Regex.Matches(cell, BonusPair))
        {
            bonuses[int.Parse(pair.Groups["effect"].Value)] = float.Parse(pair.Groups["value"].Value);
        }

        return bonuses;
    }
}

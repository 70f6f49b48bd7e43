namespace Zyr.Contracts;

/// <summary>
/// The chance of fusing 2 to 4 gems of one level into one of the next. The configuration gives a base percent for each number of
/// gems; a luck charm adds its points before the gem-fusing bonus is applied, and no chance is above 100.
/// </summary>
public static class GemFuse
{
    public const int MinGems = 2, MaxGems = 4;
    public const int CharmPoints = 25;
    public const int Certain = 100;

    /// <summary>Used when the configuration leaves the chances empty.</summary>
    public const string DefaultChances = "[{2,25},{3,50},{4,75}]";

    /// <summary>The base percent for so many gems; 0 when the configuration names no such number.</summary>
    public static int BasePercent(string configured, int gems)
    {
        var pairs = ListCell.Parse<int>(string.IsNullOrEmpty(configured) ? DefaultChances : configured);
        return Array.Find(pairs, pair => pair.Length > 1 && pair[0] == gems)?[1] ?? 0;
    }

    /// <summary>The shown and rolled percent: the base with the charm's points, raised by the bonus, truncated and capped.</summary>
    public static int Percent(string configured, int gems, bool withCharm, Func<float, float> withBonus)
    {
        var basis = BasePercent(configured, gems) + (withCharm ? CharmPoints : 0);
        return Math.Min((int)withBonus(basis), Certain);
    }

    /// <summary>The charm that guards a fuse into level <paramref name="nextLevel"/>.</summary>
    public static int CharmFor(int nextLevel) => nextLevel switch
    {
        <= 3 => 44001,
        <= 5 => 44002,
        _ => 44003,
    };
}

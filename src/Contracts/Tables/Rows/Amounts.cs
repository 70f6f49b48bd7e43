/*
 * Filters fixed sets of row columns into dictionaries: Rewards goes through Positive, which tests
 * amounts, and Buildings goes through WithPositiveKeys, which tests keys.
 */
using System.Numerics;
using ZyrClient;

namespace Zyr.Contracts;

/// <summary>Builds the small ordered maps that rows make of their cost, reward and requirement columns.</summary>
internal static class Amounts
{
    /// <summary>
    /// Zero and negative amounts are left out, so a missing key means none; a key that passes twice
    /// makes ToDictionary throw.
    /// </summary>
    public static Dictionary<TKey, T> Positive<TKey, T>(params (TKey Key, T Amount)[] entries) where TKey : notnull where T : INumber<T> =>
        entries.Where(entry => entry.Amount > T.Zero).ToDictionary();

    /// <summary>
    /// Values go untested, so zero stays; (5, 10), (0, 3), (5, 20) gives 5 to 20.
    /// </summary>
    public static Dictionary<int, int> WithPositiveKeys(params IEnumerable<(int Key, int Value)> entries) =>
        entries.Where(entry => entry.Key > 0).GroupBy(entry => entry.Key).ToDictionary(same => same.Key, same => same.Last().Value);

    public static Dictionary<RewardConstatns, int> Rewards(int xp, int power) =>
        Positive((RewardConstatns.REWARD_XP, xp), (RewardConstatns.REWARD_POWER, power));

    /// <summary>
    /// A requirement needs both a positive type and a positive level to be kept.
    /// </summary>
    public static RequireVO Buildings(params (int Type, int Level)[] required) =>
        new() { buildings = WithPositiveKeys(required.Where(building => building.Level > 0)) };
}

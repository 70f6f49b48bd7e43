using System.Globalization;

namespace Zyr.Contracts;

/// <summary>What a lord may be called. The client checks the length before asking; the server checks everything.</summary>
public static class LordNames
{
    public const int Shortest = 3;
    public const int Longest = 16;

    /// <summary>Letters, digits, spaces and a few joiners. Markup brackets, controls and direction marks would change how others see it.</summary>
    public static bool IsClean(string name) => name.All(letter =>
        char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.' || char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark);

    public static bool HasFittingLength(string name) => name.Length is >= Shortest and <= Longest;

    /// <summary>Two names are the same when they differ only in case or in the spaces around them.</summary>
    public static bool Same(string one, string other) => string.Equals(one.Trim(), other.Trim(), StringComparison.OrdinalIgnoreCase);
}

using System.Globalization;

namespace Zyr.Contracts;

/// <summary>What a lord may be called. The client checks the length before asking; the server checks everything.</summary>
public static class LordNames
{
    public const int Shortest = 3;
    public const int Longest = 16;

    /// <summary>
    /// Letters, digits, spaces and a few joiners, with marks only on letters. Markup brackets, controls and direction marks would
    /// change how others see it.
    /// </summary>
    public static bool IsClean(string name) => TypedText.MarksStandOnLetters(name) && name.All(letter =>
        char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.' || char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark);

    /// <summary>What the servers call a new lord before he chooses a name: a prefix and his id.</summary>
    public const string ServersDefault = "empire_";

    /// <summary>The local server's name for a new lord, which reads as a title and a number; the id keeps it unique.</summary>
    public const string Default = "الأمير ";

    public static bool HasFittingLength(string name) => name.Length is >= Shortest and <= Longest;

    public static string DefaultFor(long id) => $"{Default}{id.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Whether a name is one given by default rather than one the lord chose: any that starts with the servers' prefix.</summary>
    public static bool IsDefault(string name) => name.StartsWith(ServersDefault, StringComparison.OrdinalIgnoreCase) || IsLocalDefault(name);

    /// <summary>Whether a name has the local server's default form, its prefix followed by digits alone.</summary>
    public static bool IsLocalDefault(string name) => name.Length > Default.Length && name.StartsWith(Default, StringComparison.Ordinal)
        && name[Default.Length..].All(char.IsAsciiDigit);

    /// <summary>Two names are the same when they differ only in case or in the spaces around them.</summary>
    public static bool Same(string one, string other) => string.Equals(one.Trim(), other.Trim(), StringComparison.OrdinalIgnoreCase);
}

using System.Text.RegularExpressions;

namespace Zyr.LocalServer;

/// <summary>The rules of an alliance's name and tag, the same as the client's, and that both are the alliance's alone.</summary>
internal static partial class CharterRules
{
    public const int CastleLevelToFound = 5;

    // The one space between words is the plain one: a line break or another blank would break up or stretch the name in others' lists.
    [GeneratedRegex("^[A-Za-z0-9](?:[A-Za-z0-9 ]{1,18})[A-Za-z0-9]$")]
    private static partial Regex NamePattern();

    [GeneratedRegex("^[A-Za-z0-9]{3}$")]
    private static partial Regex TagPattern();

    public static string CheckName(World world, string name, long exceptId = 0)
    {
        Refusal.Unless(NamePattern().IsMatch(name), ErrorCode.AllianceNameRules, "bad name");
        Refusal.Unless(!world.Alliances.Any(other => other.Id != exceptId && Same(other.Charter.Name, name)), ErrorCode.AllianceNameTaken);
        return name;
    }

    public static string CheckTag(World world, string tag, long exceptId = 0)
    {
        Refusal.Unless(TagPattern().IsMatch(tag), ErrorCode.AllianceTagRules, "bad tag");
        Refusal.Unless(!world.Alliances.Any(other => other.Id != exceptId && Same(other.Charter.Tag, tag)), ErrorCode.AllianceTagTaken);
        return tag;
    }

    /// <summary>Six digits, two each within the numbers of borders, decorations and emblems.</summary>
    public static string CheckBadge(string badge)
    {
        Refusal.Unless(badge.Length == 6 && badge.All(char.IsAsciiDigit), ErrorCode.BadRequest, "bad badge");
        Refusal.Unless(int.Parse(badge[..2]) < Borders && int.Parse(badge[2..4]) < Decorations && int.Parse(badge[4..]) < Emblems,
            ErrorCode.BadRequest, "no such badge");
        return badge;
    }

    public const int Borders = 24, Decorations = 30, Emblems = 24;

    private static bool Same(string a, string b) => string.Equals(a.Trim(), b.Trim(), StringComparison.OrdinalIgnoreCase);
}

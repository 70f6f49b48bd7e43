using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zyr.UI;

public static partial class Utils
{
    public static string ParseCSVArray(string src) => ListCell.ToJson(src);

    /// <summary>
    /// Whether version <paramref name="src"/> is lower than <paramref name="des"/>, compared number by number; a version with a part
    /// that is no number, as a spoilt push may carry, is lower than none and none is lower than it.
    /// </summary>
    public static bool CompareVersion(string src, string des) =>
        VersionNumbers(src) is { } own && VersionNumbers(des) is { } wanted
        && own.Zip(wanted, (a, b) => a.CompareTo(b)).FirstOrDefault(order => order != 0) < 0;

    private static long[]? VersionNumbers(string version)
    {
        var parts = version.Split('.');
        var numbers = new long[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!long.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }

    public static bool Is_Alphanumeric(string str) => Regex.IsMatch(str, "^[A-Za-z0-9]+$");

    public static bool Is_Number_Space_Letter(string str) => Regex.IsMatch(str, "^[A-Za-z0-9][A-Za-z0-9 ]*[A-Za-z0-9]$");

    public static bool IsNullOrWhiteSpace(string? value) => string.IsNullOrWhiteSpace(value);

    /// <summary>
    /// The text without any character from outside the basic plane, with the joiners and variation selectors that bind such
    /// characters into one emoji. What stood between two spaces, or between a space and either end, takes one of them with it,
    /// so that no double gap or stray blank is left where it was.
    /// </summary>
    public static string FilterEmoji(string source)
    {
        var kept = new StringBuilder(source.Length);
        for (var at = 0; at < source.Length;)
        {
            if (!char.IsSurrogate(source[at]))
            {
                kept.Append(source[at++]);
                continue;
            }
            while (at < source.Length && (char.IsSurrogate(source[at]) || source[at] is ZeroWidthJoiner or EmojiPresentation))
                at++;
            var (spaceBefore, spaceAfter) = (kept.Length == 0 || kept[^1] == ' ', at == source.Length || source[at] == ' ');
            if (spaceBefore && spaceAfter && at < source.Length)
                at++;
            else if (spaceBefore && spaceAfter && kept.Length > 0)
                kept.Length--;
        }
        return kept.ToString();
    }

    private const char ZeroWidthJoiner = '\u200D', EmojiPresentation = '\uFE0F';

    public static int GetLength(string src) => src.Length;

    public static string Base64ToString(string base64str) => Encoding.UTF8.GetString(Convert.FromBase64String(base64str));

    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static string getDoubleQuotationMarks(string src) => $"\"{src}\"";

    /// <summary>Puts an alliance tag, when there is one, before a name.</summary>
    public static string AddBrackets(string? first, string? second) =>
        string.IsNullOrEmpty(first) ? second ?? "" : LanguageManager.isGameLangRTL() ? $" ({first}) {second}" : $"({first}){second}";

    /// <summary>
    /// The tag and name as a sentence holds them. On a line of their own they come with the blanks that set them apart, which
    /// inside a sentence leave a double gap before the tag, and one after it when the lord has no name.
    /// </summary>
    public static string AddBracketsInText(string? tag, string? name) => AddBrackets(tag, name).Trim();

    /// <summary>
    /// The tag in parentheses directly before the name, with no blank between them, as a writer is named on an alliance's wall, a
    /// blocked alliance in the block list and an attacker in the watchtower; the name alone when there is no tag.
    /// </summary>
    public static string TagThenName(string? tag, string? name) => string.IsNullOrEmpty(tag) ? name ?? "" : $"({tag}){name}";
}

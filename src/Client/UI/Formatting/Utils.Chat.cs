using System.Text;
using System.Text.RegularExpressions;

namespace Zyr.UI;

public static partial class Utils
{
    /// <summary>Begins a chat line that is a text key and its arguments, which every reader looks up in their own language.</summary>
    public const string PushChatMarker = "{#&i18&#}";

    private const string LinkOpening = "[url=";
    private const string CoordLinkPrefix = "https://zyr.example/map";

    public static string CreatePushChat(params IEnumerable<string> names) => PushChatMarker + string.Join('@', names);

    /// <summary>Turns each matched place (its groups "x" and "y", as <see cref="Zyr.Map.CoordUtils.Places"/> names them) into a link.</summary>
    public static string CreateCoordURL(IEnumerable<Match> matches, string content)
    {
        var linked = new StringBuilder();
        var copied = 0;
        foreach (var match in matches)
        {
            linked.Append(content, copied, match.Index - copied)
                .Append($"{LinkOpening}{CoordLinkPrefix}*{match.Groups["x"]}*{match.Groups["y"]}][u][00519d]{match}[-][/u][/url]");
            copied = match.Index + match.Length;
        }
        return linked.Append(content[copied..]).ToString();
    }

    /// <summary>The place that a link made by <see cref="CreateCoordURL"/> leads to; null for any other link.</summary>
    public static (int X, int Y)? ParseCoordURL(string? url) =>
        url?.Split('*') is [CoordLinkPrefix, var first, var second] && int.TryParse(first, out var x) && int.TryParse(second, out var y)
            ? (x, y)
            : null;

    /// <summary>The target of the last link in the text.</summary>
    public static string? GetUrlFromText(string text)
    {
        var target = GetTagFromContent(LinkOpening, ref text);
        return target.IndexOf(']') is >= 0 and var end ? target[..end] : null;
    }

    /// <summary>Cuts the content at its last tag, and returns what followed the tag.</summary>
    public static string GetTagFromContent(string tag, ref string content)
    {
        var at = content.LastIndexOf(tag, StringComparison.Ordinal);
        if (at < 0)
            return "";
        (var after, content) = (content[(at + tag.Length)..], content[..at]);
        return after;
    }
}

namespace Zyr.Social;

/// <summary>
/// Turns a line's text into what its label shows. What a player typed shows as typed, brackets and all, with the chat's emoji
/// drawn and the cells it names turned into links; a shared report or a rally invitation, which the game wrote, shows its words
/// as one link, but only when its target is one that leads somewhere.
/// </summary>
public static partial class ChatLineText
{
    /// <summary>The colour of a shared report's or a rally's link.</summary>
    public const string SharedLinkColor = "9d1e0c";

    private const string LinkOpening = "[url=";

    /// <summary>Whether a symbol code is one of the chat's emoji, which alone draw as pictures in what a player typed.</summary>
    public static bool IsEmoji(string code) => int.TryParse(code.AsSpan(1), out var number) && number is >= 0 and < ChatEmojiPanel.totalNum;

    /// <summary>What a player typed, as a label shows it: brackets as letters, the chat's emoji as pictures.</summary>
    public static string Typed(string text) => Markup.PlainWithSymbols(text, IsEmoji);

    /// <summary>The label's text for a line's text.</summary>
    public static string Display(string text)
    {
        if (text.Contains(LinkOpening, StringComparison.Ordinal) && ChatLink.Parse(Utils.GetUrlFromText(text)) is { } link
            && link is not ChatLink.Cell)
            return $"[url={Utils.GetUrlFromText(text)}][u][{SharedLinkColor}]{Typed(Markup.Strip(text).Trim())}[-][/u][/url]";
        var plain = Typed(text);
        return Utils.CreateCoordURL(CoordUtils.Places.Matches(plain), plain);
    }
}

namespace Zyr.Services;

/// <summary>The game's fonts, each in two weights, and the choice among them for a character.</summary>
public static class ZyrFontManager
{
    private static readonly Dictionary<(int Code, bool Bold), Font> Chosen = [];

    /// <summary>Arabic in all its presentation forms.</summary>
    public static Font arabicFont(bool bold) => Load(bold ? "Bold" : "Regular");

    /// <summary>Digits, signs and the European alphabets.</summary>
    public static Font staticFont(bool bold) => Load(bold ? "FallbackBold" : "Fallback");

    /// <summary>An installed font, for a script that the game ships none for.</summary>
    public static Font? dynamicFont(int code) => Font.FromSystem(code);

    /// <summary>Chosen per character, so that one foreign letter in a name does not cost the rest of the line its Arabic.</summary>
    public static Font FontFor(int code, bool bold) => Chosen.TryGetValue((code, bold), out var font) ? font : Choose(code, bold);

    // Apart from the lookup, which every letter measured makes, as the search's lambda would cost each of those calls its capture.
    private static Font Choose(int code, bool bold)
    {
        Font[] own = Bidi.IsRightToLeft(code) ? [arabicFont(bold)] : [staticFont(bold), arabicFont(bold)];
        return Chosen[(code, bold)] = Array.Find(own, font => font.HasGlyph(code)) ?? dynamicFont(code) ?? own[0];
    }

    private static Font Load(string name) =>
        Resources.LoadFont($"Fonts/{name}") ?? throw new InvalidOperationException($"The font \"{name}\" is missing from the content.");
}

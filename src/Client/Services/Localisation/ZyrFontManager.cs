namespace Zyr.Services;

/// <summary>The game's fonts, and the choice among them for a character.</summary>
public static class ZyrFontManager
{
    private static readonly Dictionary<(int Code, bool Bold), Font> Chosen = [];

    /// <summary>Arabic in all its presentation forms, with Latin letters and digits.</summary>
    public static Font arabicFont => field ??= Load("Regular");

    public static Font boldFont => field ??= Load("Bold");

    /// <summary>For the signs and scripts that the Arabic font lacks.</summary>
    public static Font dynamicFont => field ??= Load("Fallback");

    /// <summary>Chosen per character, so that one foreign letter in a name does not cost the rest of the line its Arabic.</summary>
    public static Font FontFor(int code, bool bold)
    {
        if (Chosen.TryGetValue((code, bold), out var font))
            return font;
        var own = bold ? boldFont : arabicFont;
        return Chosen[(code, bold)] = own.HasGlyph(code) ? own : dynamicFont.HasGlyph(code) ? dynamicFont : Font.FromSystem(code) ?? own;
    }

    private static Font Load(string name) =>
        Resources.LoadFont($"Fonts/{name}") ?? throw new InvalidOperationException($"The font \"{name}\" is missing from the content.");
}

namespace Zyr.UI;

/// <summary>
/// What a text is for, which decides its colour. The first six are for paper; the rest are outlined, for any other ground.
/// </summary>
public enum Tone { Ink, Soft, Heading, Good, Bad, Link, Light, Gold, LightGood, LightBad }

/// <summary>The colours and type sizes of the interface. The shapes are sprites, painted by the bake.</summary>
public static class Theme
{
    public const int TinySize = 16;
    public const int SmallSize = 19;
    public const int NormalSize = 22;
    public const int LargeSize = 26;
    public const int TitleSize = 32;

    public static readonly Color Outline = Color.FromRgb(0x1E1206);
    public static readonly Color GoldFoot = Color.FromRgb(0xFFD070);
    public static readonly Color Dimming = Color.FromRgb(0x050A16, 0.6f);
    public static readonly Color Blurred = Color.FromRgb(0xA4A8B8);

    /// <summary>The deep water between kingdoms, behind the world seen from afar.</summary>
    public static readonly Color Sea = Color.FromRgb(0x0E3A5A);

    public static Color ColorOf(Tone tone) => Color.FromRgb(tone switch
    {
        Tone.Soft => 0x7C6040,
        Tone.Heading => 0x7A3C0C,
        Tone.Good => 0x1C7430,
        Tone.Bad => 0xB4221A,
        Tone.Link => 0x00519D,
        Tone.Light => 0xFFF8E6,
        Tone.Gold => 0xFFF0B0,
        Tone.LightGood => 0x9CEE84,
        Tone.LightBad => 0xFF8A76,
        _ => 0x38240Fu,
    });

    /// <summary>The title of a tab, in every tabbed window: cream edged in brown on the chosen tab's gold, slate blue on the dark ones.</summary>
    public static (Color Text, Color Outline) TabTitle(bool isChosen) => isChosen
        ? (Color.FromRgb(0xFCFFCC), Color.FromRgb(0x432400))
        : (Color.FromRgb(0x8FAFC1), Color.FromRgb(0x071B27));

    /// <summary>A piece of text in markup that gives it a tone's colour.</summary>
    public static string InTone(this string text, Tone tone) => $"[{ColorOf(tone).ToHex()}]{text}[-]";
}

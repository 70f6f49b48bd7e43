namespace Zyr.UI;

/// <summary>The colours that views share: as tags of the label markup, as bare hexadecimal texts, and as values.</summary>
public static class ColorConstants
{
    public const string HEX_BLACK = "242217";
    public const string HEX_GREEN = "9FDCB9";
    public const string FONT_BLACK = "[242217]";
    public const string FONT_RED_DARK = "[9D1E0C]";
    public const string FONT_RED = "[9D1E00]";
    public const string FONT_GREEN_DARK = "[2A5E2F]";
    public const string FONT_BLUE_TIME = "[00519D]";
    public const string FONT_BLUE_LIGHT = "[3ABDE1]";
    public const string FONT_GREEN_LIGHT = "66FF71";
    public const string FONT_ORANGE_DERK = "ff6815";
    public const string FONT_GRAY = "999999";
    public const string FONT_LIGHT_GRAY = "[8FAFC1]";
    public const string FONT_WHITE_GRAY = "[EBE9E5]";
    public const string FONT_YELLOW_LIGHT = "FFF843";
    public const string FONT_GREEN = "[9FDCB9]";
    public const string FONT_GREEN_HIGH = "[66FF71]";
    public const string FONT_RED_HIGH = "[E12E14]";
    public const string FONT_GREEN_GRAY = "[446044]";
    public const string FONT_RED_GRAY = "[604444]";

    public static readonly Color PRICE_COLOR = Color.FromRgb(0xD38D12);
    public static readonly Color COST_GREEN_COLOR_TINT = Color.FromRgb(0x6DE760);
    public static readonly Color COST_GREEN_COLOR_OUTLINE = Color.FromRgb(0x494217);
    public static readonly Color COST_RED_COLOR_TINT = Color.FromRgb(0xFF6815);
    public static readonly Color COST_RED_COLOR_OUTLINE = Color.FromRgb(0x061B12);
    public static readonly Color COST_WHITE_COLOR_TINT = Color.FromRgb(0xEBE9E5);
    public static readonly Color COST_WHITE_COLOR_OUTLINE = Color.FromRgb(0x000000);
    public static readonly Color BLUE_COLOR_TIME = Color.FromRgb(0x00519D);
    public static readonly Color BLUE_COLOR_TIME_OUTLINE = Color.FromRgb(0x061B12);
    public static readonly Color DARK_RED_COLOR = Color.FromRgb(0x9A3032);
    public static readonly Color BROWN_COLOR = Color.FromRgb(0x572B00);
    public static readonly Color GREEN_COLOR_BUTTON_TEXT = Color.FromRgb(0x9FDCB9);
    public static readonly Color GREEN_COLOR_BUTTON_TEXT_OUTLINE = Color.FromRgb(0x061B12);
    public static readonly Color BLUE_COLOR_BUTTON_TEXT = Color.FromRgb(0x47FDFF);
    public static readonly Color BLUE_COLOR_BUTTON_TEXT_OUTLINE = Color.FromRgb(0x18222E);
}

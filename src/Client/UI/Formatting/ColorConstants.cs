/*
 * Holds colours written as 0xRRGGBB numbers and built once, when the type is initialised. The
 * green, red and white cost colours come as pairs of tint and outline, while the price and brown
 * colours stand alone.
 */
namespace Zyr.UI;

/// <summary>The colours that views share.</summary>
public static class ColorConstants
{
    public static readonly Color PRICE_COLOR = Color.FromRgb(0xD38D12);
    public static readonly Color COST_GREEN_COLOR_TINT = Color.FromRgb(0x6DE760);
    public static readonly Color COST_GREEN_COLOR_OUTLINE = Color.FromRgb(0x494217);
    public static readonly Color COST_RED_COLOR_TINT = Color.FromRgb(0xFF6815);
    public static readonly Color COST_RED_COLOR_OUTLINE = Color.FromRgb(0x061B12);
    public static readonly Color COST_WHITE_COLOR_TINT = Color.FromRgb(0xEBE9E5);
    public static readonly Color COST_WHITE_COLOR_OUTLINE = Color.FromRgb(0x000000);
    public static readonly Color BROWN_COLOR = Color.FromRgb(0x572B00);
}

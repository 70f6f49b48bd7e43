/*
 * Picks an item's colour by casting its quality number to ItemQualityConstants; an unlisted number
 * gives 0xFFFFFF, a little brighter than the 0xF3F3F3 of WHITE.
 */
namespace Zyr.UI;

public static partial class Utils
{
    public static Color getQualityColor(int quality) => Color.FromRgb((ItemQualityConstants)quality switch
    {
        ItemQualityConstants.WHITE => 0xF3F3F3,
        ItemQualityConstants.GREEN => 0x54D82F,
        ItemQualityConstants.BLUE => 0x457BFD,
        ItemQualityConstants.PURPLE => 0xEB60FF,
        ItemQualityConstants.RED => 0xFD4745,
        ItemQualityConstants.ORANGE => 0xFDAB45,
        _ => 0xFFFFFF,
    });
}

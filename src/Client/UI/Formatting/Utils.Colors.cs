namespace Zyr.UI;

public static partial class Utils
{
    private const float GOLDEN_RATIO_CONJUGATE = 0.618034f;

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

    /// <summary>A pastel colour of random hue.</summary>
    public static Color GetGoldenRatioColor()
    {
        const float Saturation = 0.5f;
        const float Brightness = 0.95f;
        var hue = (Chance.Value + GOLDEN_RATIO_CONJUGATE) % 1;
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sextant)
        {
            var angle = (sextant + hue * 6) % 6;
            return Brightness * (1 - Saturation * Numbers.Clamp01(MathF.Min(angle, 4 - angle)));
        }
    }
}

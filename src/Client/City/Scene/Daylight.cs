namespace Zyr.City;

/// <summary>The hours at which a season's day turns, and the colour that the city takes in each.</summary>
public sealed record Daylight(int Dawn, int Morning, int Dusk, int Night)
{
    public static readonly Color COLOR_NIGHT = Color.FromBytes(125, 138, 193);

    private static readonly Daylight Summer = new(Dawn: 5, Morning: 8, Dusk: 18, Night: 21);
    private static readonly Daylight Winter = new(Dawn: 7, Morning: 10, Dusk: 17, Night: 19);

    public static Daylight In(int month) => month is >= 5 and <= 9 ? Summer : Winter;

    /// <summary>The same hue with its brightest channel at full, for what should not grow dark at night.</summary>
    public static Color Brightened(Color color)
    {
        var max = getSpriteColorMax(color);
        return new Color(color.R / max, color.G / max, color.B / max);
    }

    public Color getCityColor(int hour) => hour <= Morning
        ? Color.Lerp(COLOR_NIGHT, Color.White, Numbers.InverseLerp(Dawn, Morning, hour))
        : Color.Lerp(Color.White, COLOR_NIGHT, Numbers.InverseLerp(Dusk, Night, hour));

    public bool isShowLights(int hour) => hour <= Morning || hour > Dusk;

    private static float getSpriteColorMax(Color color) => Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, 0.5f));
}

/*
 * Builds and blends colours channel by channel; Lighter and Darker mix towards a fixed warm tone
 * that first takes on the colour's own alpha, so they leave its opacity as it was.
 */
namespace Zyr.Bake;

/// <summary>Colour arithmetic for painters.</summary>
public static class Colors
{
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), Between(from.Alpha, to.Alpha));

        byte Between(byte start, byte end) => (byte)MathF.Round(float.Lerp(start, end, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>Towards warm sunlight.</summary>
    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(Rgb(0xFFFBE6).WithAlpha(color.Alpha), amount);

    /// <summary>Towards a warm dark, which keeps shade from looking grey.</summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Rgb(0x24100C).WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Scales the alpha that the colour already has and cuts off the fraction: 255 at 0.5 gives
    /// 127.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}

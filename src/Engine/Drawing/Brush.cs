namespace Zyr.Engine;

/// <summary>How a picture's colours are changed on their way to the screen.</summary>
/// <param name="Tint">Multiplies every pixel.</param>
/// <param name="Grey">Drains the colour first.</param>
/// <param name="Glow">Light added to every pixel, from 0 to 1: a highlight.</param>
/// <param name="Additive">Adds to what is behind instead of covering it.</param>
public readonly record struct Brush(Color Tint, bool Grey = false, float Glow = 0, bool Additive = false)
{
    public static readonly Brush Plain = new(Color.White);

    public static implicit operator Brush(Color tint) => new(tint);
}

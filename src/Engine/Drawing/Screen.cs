namespace Zyr.Engine;

/// <summary>The one logical screen the game sees, counted from the bottom left. The window scales it to fit.</summary>
public static class Screen
{
    public const int Width = 1334;
    public const int Height = 750;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);
}

namespace Zyr.Engine;

/// <summary>Layers are numbers from 0 to 31; a mask has a bit for each. Games name their own beyond these two.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>Drawn over every scene and the interface, by a camera of its own: what a device shows over the game, such as its store.</summary>
    public const int Overlay = 30;
    public const int All = -1;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}

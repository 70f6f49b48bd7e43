namespace Zyr.Contracts;

/// <summary>A part of a picture, in shares of its size from the bottom left.</summary>
public readonly record struct SheetWindow(float X, float Y, float Width, float Height);

/// <summary>The pictures that the city takes from shared sheets, for the views that show them and the painters that fill them.</summary>
public static class CityClips
{
    public const string Path = "Textures/City/city_clips";
    public const int Side = 1024;

    public static readonly SheetWindow TownGround = new(0.46289f, 0.725586f, 0.25f, 0.138672f);
    public static readonly SheetWindow FieldGround = new(0.42188f, 0.607422f, 0.23145f, 0.11816f);
    public static readonly SheetWindow WheelBooth = new(0.667f, 0.196f, 0.252f, 0.2f);
    public static readonly SheetWindow Wheel = new(0.667f, 0.413f, 0.087f, 0.087f);

    /// <summary>On the map's sheet.</summary>
    public static readonly SheetWindow MerchantStall = new(0.69f, 0.447f, 0.299f, 0.268f);
}

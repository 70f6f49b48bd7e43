using System.Numerics;

namespace Zyr.Contracts;

/// <summary>
/// Where everything stands in the city, for the scene and for the painter of its ground. Places are given on the ground from the middle
/// of the town: x runs down to the right of the picture, y down to the left, and a unit of either is one pixel long.
/// </summary>
public static class CityPlan
{
    public const int PictureWidth = 4096;
    public const int PictureHeight = 2048;

    /// <summary>The ground is painted in square tiles of this side, so that only those in view are unpacked.</summary>
    public const int TileSide = 1024;

    /// <summary>From the middle of the town to each of its four walls.</summary>
    public const float WallReach = 480;
    public const float WallSpan = 160;

    /// <summary>The x of the street from the main gate to the castle, and of the lane that runs beside it.</summary>
    public const float Avenue = -210, Lane = 140;

    /// <summary>The y of the street that leaves by the field gate.</summary>
    public const float HighStreet = -40;

    /// <summary>The x of the track between the near and the far fields.</summary>
    public const float FieldTrack = 1030;

    public const float FieldPitch = 135;

    private const float Across = 0.8660254f;

    /// <summary>In pixels from the top left of the picture.</summary>
    public static readonly Vector2 TownCentre = new(1241, 684);

    public static readonly Vector2 MainGate = new(Avenue, WallReach);
    public static readonly Vector2 FieldGate = new(WallReach, HighStreet);
    public static readonly Vector2 Bridge = new(Avenue, 690);
    public static readonly Vector2 Fountain = new(-105, 66);
    public static readonly Vector2 WishingTree = new(48, 66);
    public static readonly Vector2 EventCentre = new(232, 220);
    public static readonly Vector2 Windmill = new(610, -450);
    public static readonly Vector2 RuneSpire = new(-640, -150);
    public static readonly Vector2 Cave = new(-640, 96);
    public static readonly Vector2 DragonLair = new(-60, -640);
    public static readonly Vector2 WheelGame = new(1330, -560);
    public static readonly Vector2 Merchant = Under(2064, 235);
    public static readonly Vector2 Ship = Under(1353, -95);
    public static readonly Vector2 Waterfall = Under(1640, -440);

    private static readonly Vector2[] TownPlots =
    [
        new(Avenue, -210), MainGate, new(385, -365), new(-100, 368), new(56, 368), new(-335, 220), new(-105, 215), new(232, 66),
        new(48, 215), new(382, 66), new(232, -148), new(378, -190), new(-335, 66), new(38, -148), new(232, -335), new(38, -345),
    ];

    /// <summary>Each area is three plots by two. The sixth is taken by a well.</summary>
    private static readonly Vector2[] AreaCorners =
        [new(640, 75), new(640, -285), new(640, 400), new(1150, 75), new(1150, -285), new(1150, 400)];

    public static Vector2 PlotOf(int slot) =>
        CitySlots.IsField(slot)
            ? FieldPlot(CitySlots.AreaOf(slot), (slot - CitySlots.FirstField) % CitySlots.FieldsPerArea) : TownPlots[slot];

    public static Vector2 FieldPlot(int area, int index) => AreaCorners[area - 1] + FieldPitch * new Vector2(index / 2, index % 2);

    public static Vector2 CentreOf(int area) => AreaCorners[area - 1] + FieldPitch * new Vector2(1, 0.5f);

    /// <summary>How far right and down a step on the ground is seen, in pixels.</summary>
    public static Vector2 Seen(Vector2 step) => new((step.X - step.Y) * Across, (step.X + step.Y) / 2);

    /// <summary>The ground that is seen this far right of and below the middle of the town.</summary>
    public static Vector2 Under(float right, float down) => new(down + right / (2 * Across), down - right / (2 * Across));
}

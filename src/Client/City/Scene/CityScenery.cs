/*
 * Lays out the fixed scenery from tables of places on the plan, which World turns into world
 * positions. Create returns the ground, houses, plants, lamps and fountain as one node and hands
 * out the lights as a second, because the city tints the first by the hour and switches the second
 * on and off. The caller has to put both into its tree.
 */
using static Zyr.City.CityKit;
using static Zyr.Contracts.CityPlan;

namespace Zyr.City;

/// <summary>
/// The ground, and the houses, trees and lamps that people walk between. What stands farther off is painted into the ground.
/// </summary>
internal static class CityScenery
{
    /// <summary>
    /// Each name stands for two textures: the house itself and the same name with _lights added.
    /// </summary>
    private static readonly (string Picture, Vector2 Place)[] Houses =
    [
        ("houses_1", new(382, 222)), ("houses_2", new(232, 375)), ("houses_3", new(-345, 372)), ("houses_3", new(-408, -140)),
        ("houses_2", new(-140, -410)),
    ];

    /// <summary>
    /// The wells take the plot with index FieldsPerArea, just after the last field, since the
    /// fields use 0 to FieldsPerArea - 1.
    /// </summary>
    private static readonly (string Picture, Vector2[] Places)[] Standing =
    [
        ("garden", [new(380, 378)]),
        ("well", [.. Enumerable.Range(1, CitySlots.AreaCount).Select(area => FieldPlot(area, CitySlots.FieldsPerArea))]),
        ("palm_1", [new(-425, 145), new(-25, 140), new(300, -275), new(-290, 545), new(545, 20), new(100, -250), new(-400, -300)]),
        ("palm_2", [new(-255, 142), new(308, 146), new(-130, 540), new(545, -110), new(-300, -400), new(430, -100), new(180, 560)]),
        ("palm_3", [new(-425, 298), new(108, 140), new(-415, -410), new(550, 300), new(-20, -255), new(380, 555)]),
        ("tree_1", [new(-425, -90), new(195, -245), new(305, -425)]),
        ("bush_2", [new(-168, 140), new(-168, 292), new(-252, 296), new(112, 292), new(172, 142), new(172, 298), new(40, -250)]),
        ("bush_1", [new(-30, 292), new(425, 146), new(255, -245), new(-60, -430)]),
    ];

    /// <summary>
    /// Each place serves both the lamp and its glow, so moving an entry moves the two together.
    /// </summary>
    private static readonly Vector2[] Lamps =
    [
        new(-242, -8), new(-178, -8), new(-240, 440), new(112, -8), new(168, -72), new(305, -12), new(-28, -12), new(166, 440),
        new(-240, 585), new(-180, 585), new(FieldTrack - 30, -70), new(700, -12),
    ];

    /// <param name="lampLight">The light of the street lamps and the houses, which is not tinted with the rest.</param>
    public static Node Create(out Node lampLight)
    {
        lampLight = Kit.Group(
        [
            .. Lamps.Select(place => Glow("lantern").Placed(World(place)).Node),
            .. Houses.Select(house => Scenery($"{house.Picture}_lights").Placed(World(house.Place)).Node),
        ]).Hidden();
        return Kit.Group(
        [
            Kit.Group([.. GroundTiles()]).With(new Backdrop { SortingOrder = CityOrder.Ground, IsOpaque = true }).Named("ground"),
            .. Houses.Select(house => Scenery(house.Picture).Placed(World(house.Place)).Node),
            .. Standing.SelectMany(kind => kind.Places, (kind, place) => Scenery(kind.Picture).Placed(World(place)).Node),
            .. Lamps.Select(place => Scenery("lamp").Placed(World(place)).Node),
            Looping("fountain").Placed(World(Fountain)),
        ]).Named("scenery");
    }

    /// <summary>
    /// Rows count from the top, and tiles are placed by their centres around the picture's middle.
    /// With tiles of 512 in a picture 2048 wide, column 0 would lie at 256 - 1024 = -768 pixels.
    /// The divisions drop remainders, so the tiles cover the picture only if its sides are whole
    /// multiples of TileSide.
    /// </summary>
    private static IEnumerable<Node> GroundTiles() =>
        from row in Enumerable.Range(0, PictureHeight / TileSide)
        from column in Enumerable.Range(0, PictureWidth / TileSide)
        select Picture($"Textures/City/Ground/ground_{row}_{column}", CityOrder.Ground)
            .Placed(Pixels((column + 0.5f) * TileSide - PictureWidth / 2f, PictureHeight / 2f - (row + 0.5f) * TileSide)).Node;
}

using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// What lords and alliances raise on the world map: castles that grow through forty levels, alliance cities, flags and towers with
/// their ruined twins, the throne and its towers, camps of barbarians and the fog towers.
/// </summary>
internal sealed partial class MapBuildingPainter : IPainter
{
    private const string Map = "Textures/Map/";

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        foreach (var stage in MapCastleStages.All)
            yield return Alone(MapCastleStages.PathOf(stage), 300, 280, at => Castle(at, stage));
        foreach (var (band, first) in MapCastleStages.PortraitFirstLevels.Index())
            yield return Alone(MapCastleStages.PortraitPath(band + 1), 300, 280, at => Castle(at, MapCastleStages.Of(first)));
        yield return Alone(Map + "map_city/deco/pennants", 150, 110, at => Pennants(at, 2));
        yield return Alone(Map + "map_city/deco/banners", 190, 130, at => Pennants(at, 4));
        yield return Alone(Map + "map_city/deco/water", 300, 180, Moat);
        yield return new(Map + "map_city/deco/glow", 300, 240, canvas =>
            canvas.Draw(Shapes.Oval(new(150, 125), 130, 85), Brush.Radial(new(150, 125), 130,
                Colors.Rgb(0xFFE9A0).Faded(0.55f), Colors.Rgb(0xFFD060).Faded(0.25f), Colors.Rgb(0xFFD060).Faded(0))));
        yield return new(Map + "fire", 260, 300, Fire);

        foreach (var (name, design, ruin) in AllianceDesigns)
        {
            yield return Alone("Textures/alliancecity/" + name, 260, 240, design);
            yield return new("Textures/alliancecity/" + name + "_destroy", 260, 240, canvas =>
            {
                Iso.Draw(canvas, new(130, 240 * 0.62f), ruin);
                Smoke(canvas);
            })
            { Density = 1.5f };
        }

        yield return Alone("Textures/alliancecity/alliance_city_unfinished", 260, 240, UnfinishedCity);
        yield return Alone(Map + "king", 620, 520, Throne) with { Density = 1.25f };
        yield return Alone(Map + "thronetower/attack_tower", 200, 240, ThroneTower);
        yield return new(Map + "map_king_safety", 320, 320, canvas => Ring(canvas, 320, Colors.Rgb(0xFFD878))) { Density = 1 };
        yield return Alone(Map + "map_camp", 240, 200, at => Camp(at, alliance: false));
        yield return Alone(Map + "map_alliance_camp", 240, 200, at => Camp(at, alliance: true));
        yield return Alone("Textures/Building/mapfog/fogtower", 160, 220, FogTower);
        foreach (var (name, colour) in ((string, uint)[])[("lines_white", 0xFFFFFF), ("lines_cyan", 0x5FE6F0), ("lines_yellow", 0xF2C14E)])
            yield return new(Map + name, 64, 32, canvas => Border(canvas, Colors.Rgb(colour))) { Density = 1 };
        yield return new("ico_maplevelbg", 34, 40, canvas => Plate.Round.Draw(canvas, SKRect.Create(1, 4, 32, 32))) { Density = 3 };
        yield return new(SickleSheet, SheetSide, SheetSide, canvas => Sickles(canvas, studio)) { Density = 1 };
        foreach (var (item, design) in Skins)
            yield return Alone("Textures/Skins/castle_skin_" + item, 300, 280, design);
    }

    private const string SickleSheet = "Textures/alliancecity/sickle";
    private const int SheetSide = 256;

    /// <summary>The castle skins that the store sells, by item id.</summary>
    private static readonly (int Item, Action<Model> Design)[] Skins =
    [
        (12001, at =>
        {
            var garden = at.Patch(200, 200, Material.Grass);
            garden.At(-70, 60).Pool(40, 60);
            foreach (var (x, y) in ((float, float)[])[(-80, -70), (80, 70), (74, -74), (-30, 84)])
                garden.At(x, y).Palm(40);
            Court.Castle(at.In(Style.Bands[2]).Scale(0.72f));
        }),
        (12002, at =>
        {
            at.Patch(200, 200, Material.Rock.Toned(-0.1f));
            Court.Castle(at.In(Style.Bands[3] with { Wall = Material.Granite, Roof = Material.Iron }).Scale(0.78f));
        }),
    ];

    private static readonly (string Name, Action<Model> Design, Action<Model> Ruin)[] AllianceDesigns =
    [
        ("alliance_city", AllianceCity, CityRuin), ("alliance_city_flag", AllianceFlag, FlagRuin), ("alliance_resource_tower", ResourceTower, TowerRuin),
    ];

    private static Artwork Alone(string name, int width, int height, Action<Model> design) =>
        new(name, width, height, canvas => Iso.Draw(canvas, new(width / 2f, height * 0.62f), design)) { Density = 1.5f };

    /// <summary>The castle of a level band, a little larger and richer at each stage within it.</summary>
    internal static void Castle(Model at, MapCastleStage stage)
    {
        var style = Style.Bands[stage.Band - 1];
        var place = at.In(style);
        if (stage.Step >= 1)
        {
            var yard = place.Patch(170, 170, style.Floor);
            yard.At(-70, 66).Palm(34);
            if (stage.Step >= 2)
                yard.At(70, -66).Palm(30);
        }
        Court.Castle(place.Scale(0.62f + 0.05f * stage.Band + 0.025f * stage.Step));
    }

    private static void Pennants(Model at, int count)
    {
        Material[] cloths = [Material.Crimson, Material.Navy, Material.Gold, Material.Teal];
        foreach (var (i, pole) in at.Along(30f * count, count).Index())
            pole.Flag(34 + 6 * (i % 2), cloths[i % cloths.Length]);
    }

    private static void Moat(Model at)
    {
        at.At(-62, 0).Pool(34, 150);
        at.At(0, 62).Pool(120, 30);
    }

    internal static void Camp(Model at, bool alliance)
    {
        var ground = at.Patch(120, 120, Material.Earth.Toned(-0.1f));
        ground.At(-24, -20).Tent(alliance ? 26 : 20, alliance ? Material.Crimson : Material.Linen.Toned(-0.3f)).Flag(20, Material.Crimson);
        ground.At(26, -16).Tent(16, Material.Linen.Toned(-0.35f));
        ground.At(-20, 30).Tent(15, Material.Linen.Toned(-0.35f));
        ground.At(16, 20).Brazier();
        ground.At(40, 24).WeaponRack();
        if (!alliance)
        {
            ground.Fence(new(-56, -56), new(56, -56), new(56, 56), new(-56, 56), new(-56, -56));
            return;
        }
        ground.At(40, -44).Tent(14, Material.Crimson);
        ground.At(-44, 44).Catapult();
        // A fortress, which only a rally takes, keeps behind a wall of sharpened logs with a lookout at its far corners, where a
        // camp has a rail fence: the two read apart on the map and in the lists.
        Stockade(ground, new(-56, 56), new(-56, -56), new(56, -56), new(56, 56));
        foreach (var (x, y) in ((float, float)[])[(-56, -56), (56, -56), (-56, 56)])
            ground.At(x, y).Tower(8, 30, Material.DarkWood, sides: 8).Top.Lathe(Material.Crimson, (10.5f, 0), (0, 12));
    }

    /// <summary>A wall of upright logs, each cut to a point, along a line of points.</summary>
    private static void Stockade(Model at, params Vector2[] points)
    {
        const float Log = 2.3f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var logs = Math.Max(1, (int)(Vector2.Distance(from, to) / (2 * Log)));
            for (var i = 0; i <= logs; i++)
            {
                var height = 17 + i % 3 * 1.5f;
                at.At(new(Vector2.Lerp(from, to, (float)i / logs), 0)).Lathe(Material.DarkWood, (Log, 0), (Log, height), (0, height + 4));
            }
        }
    }

    internal static void FogTower(Model at)
    {
        var foot = at.In(Style.Bands[1]).Patch(70, 70, Material.Earth);
        var tower = foot.Tower(16, 96, Material.Sandstone).Slits().Windows(10, z: 66, height: 10).Frieze().Parapet(5);
        tower.Top.Brazier();
        foot.At(24, 20).Crate(10);
    }

    /// <summary>
    /// A castle on fire, laid over its picture: smoke rising from the keep and a tower and drifting with the wind, tongues of flame
    /// on the keep and along the walls, each red at its edge and pale at its heart, their glow on the stones and a few sparks.
    /// </summary>
    private static void Fire(SKCanvas canvas)
    {
        // The castle stands in the lower 260 units, as its own picture does; the smoke rises into the rest.
        canvas.Translate(0, 40);
        Flames.Smoke(canvas, new(128, 96), 96, 1);
        Flames.Smoke(canvas, new(66, 146), 74, 0.7f);
        Flames.Blaze(canvas,
        [
            (62, 162, 17, -0.2f), (198, 160, 17, 0.25f), (96, 190, 13, 0.1f), (168, 192, 14, -0.1f), (130, 210, 12, 0.15f),
            (110, 132, 22, -0.15f), (150, 130, 24, 0.2f), (130, 126, 32, 0),
        ]);
        Flames.Sparks(canvas, [(120, 70, 1.6f), (146, 84, 1.3f), (104, 96, 1.2f), (160, 62, 1.1f), (84, 128, 1.2f), (186, 122, 1.3f)]);
    }

    /// <summary>One repeat of a territory's border: a dark edge, so that it shows on sand and snow too, and a bright dash on it.</summary>
    private static void Border(SKCanvas canvas, SKColor colour)
    {
        var band = SKRect.Create(0, 6, 64, 20);
        var shade = Colors.Rgb(0x10202C);
        canvas.Draw(Shapes.Rounded(band, 0), Brush.Vertical(band, shade.Faded(0), shade.Faded(0.55f), shade.Faded(0)));
        canvas.Draw(Shapes.Rounded(SKRect.Create(0, 11, 64, 10), 0), Brush.Vertical(SKRect.Create(0, 11, 64, 10),
            colour.Faded(0.2f), colour.Faded(0.7f), colour.Faded(0.2f)));
        canvas.Draw(Shapes.Rounded(SKRect.Create(6, 13, 40, 6), 3), Brush.Soft(colour.Faded(0.95f), 1));
    }
}

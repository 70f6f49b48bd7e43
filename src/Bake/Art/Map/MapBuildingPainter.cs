using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// What lords and alliances raise on the world map: castles that grow through forty levels, alliance cities, flags and towers with
/// their ruined twins, the throne and its towers, camps of barbarians and the fog towers.
/// </summary>
internal sealed class MapBuildingPainter : IPainter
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
        yield return new(Map + "fire", 120, 140, Fire);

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

    /// <summary>The mark that a resource tower wears, whole and broken, where the territory's sheet keeps them.</summary>
    private static void Sickles(SKCanvas canvas, Studio studio)
    {
        (float Left, float Width, Tint Tint)[] marks = [(0.3105f, 0.187f, Tint.Gold), (0.8222f, 0.1757f, Tint.Of(Colors.Rgb(0x9A4030)))];
        foreach (var (left, width, tint) in marks)
        {
            var box = SKRect.Create(left * SheetSide, (1 - 0.1777f) * SheetSide, width * SheetSide, 0.1777f * SheetSide);
            Icon.Draw(canvas, studio.Glyphs, "sickle", box, tint);
        }
    }

    private static readonly (string Name, Action<Model> Design, Action<Model> Ruin)[] AllianceDesigns =
    [
        ("alliance_city", AllianceCity, CityRuin), ("alliance_city_flag", AllianceFlag, FlagRuin), ("alliance_resource_tower", ResourceTower, TowerRuin),
    ];

    private static Artwork Alone(string name, int width, int height, Action<Model> design) =>
        new(name, width, height, canvas => Iso.Draw(canvas, new(width / 2f, height * 0.62f), design)) { Density = 1.5f };

    /// <summary>The castle of a level band, a little larger and richer at each stage within it.</summary>
    private static void Castle(Model at, MapCastleStage stage)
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

    private static void AllianceCity(Model at)
    {
        var court = at.In(Style.Bands[2]).Terrace(150, 150);
        Vector2[] corners = [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)];
        foreach (var (i, corner) in corners.Index())
        {
            court.Rampart(corner, corners[(i + 1) % 4], 22, thickness: 9).Battlements();
            court.At(corner.X, corner.Y).Tower(13, 40).Slits().Battlements().Top.Flag(22, Material.Navy);
        }
        court.At(0, 62).Gatehouse(34, 18, 36);
        var hall = court.At(-6, -10).Hall(66, 60, 44).Windows(16).Frieze().Battlements();
        hall.Top.Hall(36, 34, 18).Arcade(12).Roof(20, Material.Lapis).Flag(28, Material.Navy);
        court.At(36, 30).Tent(13, Material.Navy);
    }

    private static void AllianceFlag(Model at)
    {
        var plinth = at.Patch(80, 80, Material.Paving);
        plinth.Box(40, 40, 10, Material.Sandstone).Box(28, 28, 6, Material.Limestone).Scale(2.2f).Flag(44, Material.Navy);
        plinth.At(-30, 26).Brazier();
        plinth.At(28, -30).Brazier();
    }

    private static void ResourceTower(Model at)
    {
        var yard = at.In(Style.Bands[2]).Patch(110, 110, Material.Earth);
        var tower = yard.Tower(22, 92).Buttress().Slits().Windows(12, z: 60, height: 10).Frieze().Battlements();
        tower.Top.Tower(12, 16).Roof(22, Material.Lapis).Flag(26, Material.Navy);
        yard.At(30, 30).Scale(0.8f).Field(40, 30);
        yard.At(-34, 26).Sacks();
        yard.At(32, -30).Turn(30).Cart();
    }

    /// <summary>A stormed city: its walls and towers broken down to stumps, its hall open to the sky, rubble and fire in the court.</summary>
    private static void CityRuin(Model at)
    {
        var court = at.In(Style.Bands[2]).Terrace(150, 150);
        Vector2[] corners = [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)];
        foreach (var (i, corner) in corners.Index())
        {
            court.Rampart(corner, corners[(i + 1) % 4], 6 + 5 * (i % 2), thickness: 9);
            court.At(corner.X, corner.Y).Tower(13, 12 + 9 * ((i + 1) % 2));
        }
        court.At(-6, -10).Hall(66, 60, 18);
        Rubble(court, 7, 50);
    }

    private static void FlagRuin(Model at)
    {
        var plinth = at.Patch(80, 80, Material.Soil.Toned(-0.2f));
        plinth.Box(40, 40, 6, Material.Sandstone.Toned(-0.15f));
        plinth.At(10, 26, 4).Turn(30).Tip(78).Flag(40, Material.Navy);
        Rubble(plinth, 3, 30);
    }

    private static void TowerRuin(Model at)
    {
        var yard = at.In(Style.Bands[2]).Patch(110, 110, Material.Soil.Toned(-0.2f));
        yard.Tower(22, 30).Slits(18);
        Rubble(yard, 5, 44);
    }

    /// <summary>Stones of the walls strewn about, with fires among them.</summary>
    private static void Rubble(Model at, int seed, float reach)
    {
        var chance = new Random(seed);
        for (var i = 0; i < 12; i++)
            at.At(chance.Between(-reach, reach), chance.Between(-reach, reach)).Boulder(chance.Between(4, 9), Material.Sandstone.Toned(-0.2f));
        at.At(reach * 0.3f, reach * 0.5f).Flame(7);
        at.At(-reach * 0.5f, -reach * 0.1f).Flame(6);
    }

    /// <summary>Smoke rising from a stormed building, drifting with the wind.</summary>
    private static void Smoke(SKCanvas canvas)
    {
        foreach (var (x, y, radius, shade) in ((float, float, float, float)[])[(120, 118, 26, 0.5f), (138, 88, 30, 0.42f), (162, 58, 34, 0.32f), (100, 96, 18, 0.4f)])
        {
            var centre = new SKPoint(x, y);
            canvas.Draw(Shapes.Circle(centre, radius), Brush.Radial(centre, radius, Colors.Rgb(0x3A3430).Faded(shade), Colors.Rgb(0x3A3430).Faded(0)));
        }
    }

    /// <summary>The palace on the throne's hill, ringed by walls and gardens.</summary>
    private static void Throne(Model at)
    {
        var style = Style.Bands[3];
        var hill = at.In(style).Terrace(300, 300);
        Vector2[] corners = [new(-130, -130), new(130, -130), new(130, 130), new(-130, 130)];
        foreach (var (i, corner) in corners.Index())
        {
            hill.Rampart(corner, corners[(i + 1) % 4], 30, thickness: 12).Frieze().Battlements();
            hill.At(corner.X, corner.Y).Tower(20, 62).Buttress().Slits().Frieze().Battlements().Top.Tower(12, 18).Roof(24).Flag(28, Material.Gold);
        }
        hill.At(0, 132).Gatehouse(60, 26, 52).Left.Stairs(40, 3);
        var palace = hill.At(-20, -20).Hall(140, 130, 70).Windows(18, height: 16).Frieze().Frieze(50).Battlements();
        var crown = palace.Top.Hall(90, 84, 30).Arcade(16).Frieze();
        crown.Top.Dome(34, Material.Gold).Finial();
        foreach (var corner in palace.Top.Corners(124, 114))
            corner.Tower(9, 26).Slits(12).Roof(16, Material.Gold).Finial();
        foreach (var (x, y) in ((float, float)[])[(80, 60), (80, -60), (-60, 90)])
            hill.At(x, y).Palm(50);
        hill.At(70, 90).Fountain(18);
        hill.At(-90, 40).Pool(40, 70);
    }

    private static void ThroneTower(Model at)
    {
        var base_ = at.In(Style.Bands[3]).Terrace(90, 90);
        var tower = base_.Tower(26, 110).Buttress().Slits().Windows(12, z: 70, height: 12).Frieze().Frieze(90).Battlements();
        tower.Top.Catapult();
        base_.At(-34, 34).Brazier();
        base_.At(34, -34).Flag(40, Material.Gold);
    }

    private static void Camp(Model at, bool alliance)
    {
        var ground = at.Patch(120, 120, Material.Earth.Toned(-0.1f));
        ground.At(-24, -20).Tent(alliance ? 26 : 20, alliance ? Material.Crimson : Material.Linen.Toned(-0.3f)).Flag(20, Material.Crimson);
        ground.At(26, -16).Tent(16, Material.Linen.Toned(-0.35f));
        ground.At(-20, 30).Tent(15, Material.Linen.Toned(-0.35f));
        ground.At(16, 20).Brazier();
        ground.At(40, 24).WeaponRack();
        ground.Fence(new(-56, -56), new(56, -56), new(56, 56), new(-56, 56), new(-56, -56));
        if (alliance)
        {
            ground.At(40, -44).Tent(14, Material.Crimson);
            ground.At(-44, 44).Catapult();
        }
    }

    private static void FogTower(Model at)
    {
        var foot = at.In(Style.Bands[1]).Patch(70, 70, Material.Earth);
        var tower = foot.Tower(16, 96, Material.Sandstone).Slits().Windows(10, z: 66, height: 10).Frieze().Parapet(5);
        tower.Top.Brazier();
        foot.At(24, 20).Crate(10);
    }

    private static void Fire(SKCanvas canvas)
    {
        foreach (var (x, y, size) in ((float, float, float)[])[(60, 92, 40), (34, 104, 26), (86, 106, 28)])
        {
            var flame = Shapes.Build(path =>
            {
                path.MoveTo(x - size * 0.5f, y);
                path.CubicTo(x - size * 0.6f, y - size * 0.8f, x - size * 0.1f, y - size * 1.2f, x, y - size * 1.9f);
                path.CubicTo(x + size * 0.2f, y - size * 1.1f, x + size * 0.65f, y - size * 0.8f, x + size * 0.5f, y);
                path.Close();
            });
            canvas.Draw(flame, Brush.Linear(new(x, y), new(x, y - size * 1.9f), Colors.Rgb(0xD2341C), Colors.Rgb(0xF5A623), Colors.Rgb(0xFFF2A0)));
        }
        canvas.Draw(Shapes.Oval(new(60, 109), 46, 13), Brush.Radial(new(60, 109), 46, Colors.Rgb(0x301C10).Faded(0.5f), Colors.Rgb(0x301C10).Faded(0)));
    }

    /// <summary>One repeat of a territory's border: a dark edge, so that it shows on sand and snow too, and a bright dash on it.</summary>
    private static void Border(SKCanvas canvas, SKColor colour)
    {
        var band = SKRect.Create(0, 6, 64, 20);
        canvas.Draw(Shapes.Rounded(band, 0), Brush.Vertical(band, Colors.Rgb(0x10202C).Faded(0), Colors.Rgb(0x10202C).Faded(0.55f), Colors.Rgb(0x10202C).Faded(0)));
        canvas.Draw(Shapes.Rounded(SKRect.Create(0, 11, 64, 10), 0), Brush.Vertical(SKRect.Create(0, 11, 64, 10),
            colour.Faded(0.2f), colour.Faded(0.7f), colour.Faded(0.2f)));
        canvas.Draw(Shapes.Rounded(SKRect.Create(6, 13, 40, 6), 3), Brush.Soft(colour.Faded(0.95f), 1));
    }

    private static void Ring(SKCanvas canvas, int side, SKColor colour)
    {
        var centre = new SKPoint(side / 2f, side / 2f);
        canvas.Draw(Shapes.Circle(centre, side / 2f - 4), Brush.Radial(centre, side / 2f - 4, colour.Faded(0), colour.Faded(0.1f), colour.Faded(0.45f)));
        canvas.Draw(Shapes.Circle(centre, side / 2f - 10), Brush.Soft(colour.Faded(0.8f), 3).Stroked(5));
    }
}

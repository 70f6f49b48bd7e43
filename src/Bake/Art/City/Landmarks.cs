/*
 * Models the city's scenery in code and turns it into pictures. Paint pairs picture paths with
 * methods that build on the Model they are handed, and passes the pairs to Iso.Picture. The house
 * groups, the event centre and the windmill go a second time to WindowLight.Picture, under the
 * same path with "_lights" added. The groups in Quarters share one builder, Houses, and differ
 * only in its arguments. Sails, MerchantCamp and WheelBooth are public and stand outside Paint's
 * table, so Paint makes no picture of them.
 */
namespace Zyr.Bake;

/// <summary>
/// The buildings of the city that are not the player's to build: the doors to other features, and the townsfolk's houses.
/// </summary>
internal sealed class Landmarks : IPainter
{
    private const string Folder = "Textures/City/Scenery/";

    private static readonly Style Plain = Style.Bands[1], Fine = Style.Bands[2];
    private static readonly Material Petals = Material.Leaf with { Color = Colors.Rgb(0xF48CB4) };
    private static readonly Material Crystal = Material.Of(0x58C8FF) with { Shine = 0.9f };

    /// <summary>
    /// A light picture has to be built by the same method as its day picture, or the lit windows
    /// would not lie over the painted ones. A group added to Quarters gets both pictures by itself;
    /// a building added to the table gets a light only if it is also appended below.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) => new Dictionary<string, Action<Model>>
    {
        [Folder + "event_centre"] = EventCentre,
        [Folder + "wishing_tree"] = WishingTree,
        [Folder + "rune_spire"] = RuneSpire,
        [Folder + "cave"] = Cave,
        [Folder + "cliff"] = Cliff,
        [Folder + "garden"] = Garden,
        [Folder + "well"] = Well,
        [Folder + "lamp"] = Lamp,
        ["Textures/Building/windmill/windmill"] = Windmill,
        ["Textures/Building/bigShip/bigShip"] = at => Ship(at.Turn(-8).Scale(1.25f), Material.Crimson),
    }
    .Concat(Quarters.Select(quarter => KeyValuePair.Create(Folder + quarter.Key, quarter.Value)))
    .Select(picture => Iso.Picture(picture.Key, picture.Value) with { Density = 1.5f })
    .Concat(Quarters.Select(quarter => WindowLight.Picture($"{Folder}{quarter.Key}_lights", quarter.Value)))
    .Append(WindowLight.Picture(Folder + "event_centre_lights", EventCentre))
    .Append(WindowLight.Picture("Textures/Building/windmill/windmill_lights", Windmill));

    /// <summary>
    /// The order within a group matters, because Houses picks walls and roof by a house's index as
    /// well as its height.
    /// </summary>
    private static Dictionary<string, Action<Model>> Quarters => new()
    {
        ["houses_1"] = at => Houses(at, (-26, -26, 40, 40), (24, -28, 36, 26), (-28, 24, 34, 24), (22, 20, 30, 20)),
        ["houses_2"] = at => Houses(at, (-24, -24, 44, 28), (26, -22, 34, 42), (-22, 26, 40, 22)),
        ["houses_3"] = at => Houses(at, (-16, -28, 46, 38), (-22, 22, 34, 22), (24, 16, 30, 26)),
    };

    /// <summary>A lateen-rigged trader that sails along x.</summary>
    public static void Ship(Model at, Material stripe)
    {
        (float X, float Beam, float Sheer)[] ribs =
            [(-70, 13, 27), (-52, 19, 21), (-20, 23, 16), (20, 22, 16), (52, 13, 21), (82, 0.5f, 33)];
        // A rib gives a place along the keel, half the hull's width there and the height of the
        // rail. The hull is made of strips between lines drawn through all the ribs, one side at a
        // time.
        foreach (var side in (float[])[-1, 1])
        {
            // The lower edge is drawn in to 0.82 of the length at height 0, so the ends overhang:
            // the last rib has its foot at 82 * 0.82 = 67 and its rail at 82.
            at.Sheet(Material.DarkWood, Strake(side, 0.7f, _ => 0, 0.82f), Strake(side, 0.97f, sheer => sheer - 6, 0.97f));
            // Neighbouring strips pass the same numbers to Strake for the edge they share. Change
            // one of the pair alone and a gap opens in the hull.
            at.Sheet(Material.Teal.Smooth(), Strake(side, 0.97f, sheer => sheer - 6, 0.97f), Strake(side, 1, sheer => sheer - 2, 1));
            at.Sheet(Material.Gold, Strake(side, 1, sheer => sheer - 2, 1), Strake(side, 1, sheer => sheer, 1));
        }

        // The deck joins the two sides 4 below the rail, which leaves the rail standing above it.
        at.Sheet(Material.Wood.Toned(0.2f), Strake(-1, 0.97f, sheer => sheer - 4, 1), Strake(1, 0.97f, sheer => sheer - 4, 1));
        at.In(Fine).At(-52, 0, 14).Hall(30, 27, 20, Material.Wood).Windows(10, z: 8, height: 7).Roof(8).Flag(18);
        at.At(34, 4, 14).Crate();
        at.At(22, 10, 12).Barrel();
        at.At(-18, 10, 12).Sacks();
        Sail(at.At(2, 0, 12), 1);
        Sail(at.At(48, 0, 16), 0.62f);

        Vector3[] Strake(float side, float beam, Func<float, float> height, float length) =>
            [.. ribs.Select(rib => new Vector3(rib.X * length, side * rib.Beam * beam, height(rib.Sheer)))];

        void Sail(Model step, float size)
        {
            // The rig is measured in the scaled units of its step, so it keeps its shape at any
            // size: at 0.62 the mast of 88 comes out at about 55.
            var mast = step.Scale(size);
            mast.Cylinder(1.8f, 88, Material.DarkWood).Flag(14, stripe);
            var (peak, tack, clew) = (new Vector3(-38, 3, 112), new Vector3(44, 3, 30), new Vector3(-40, 8, 24));
            mast.Beam(peak, tack, 1.2f, Material.DarkWood);
            for (var cloth = 0; cloth < 7; cloth++)
                mast.Sheet(cloth % 2 == 1 ? stripe : Material.Linen, Seam(cloth / 7f), Seam((cloth + 1) / 7f));

            // At along = 1 both ends of a seam are the tack, so the last cloth runs to a point.
            // The belly is 0 at down = 0, which keeps the cloth on its yard, and still 11 * 0.31 =
            // 3.4 at the foot of the first seam; the last factor flattens it towards the tack.
            Vector3[] Seam(float along) => [.. Enumerable.Range(0, 7).Select(i => i / 6f).Select(down =>
                Vector3.Lerp(Vector3.Lerp(peak, tack, along), Vector3.Lerp(clew, tack, along), down)
                + Vector3.UnitY * 11 * float.SinPi(down * 0.9f) * (1 - along * along))];
        }
    }

    /// <summary>The windmill's sails, a share of the way to where the next one stood.</summary>
    public static void Sails(Model at, float turn)
    {
        // A turn of 0.5 rotates the sails by 30 degrees. At 1 they have gone 60 and look as they
        // did at 0, so a loop closes without a jump.
        const int Count = 6;
        // This is the outer end of the axle in Windmill. Move both together, or the sails leave
        // their axle.
        var hub = at.Turn(-12).At(0, 29, 76);
        hub.Ball(3.5f, Material.DarkWood);
        // Tipping comes before turning, so the sails go round the axle and not round the upright.
        // The radius of 0 puts the arms on the hub, apart only in direction.
        foreach (var arm in hub.Tip(90).Turn(turn * 360 / Count).Ring(0, Count))
        {
            arm.Beam(default, new(0, 48, 0), 1, Material.DarkWood);
            arm.Polygon(Material.Linen, new(0, 10, 0), new(0, 47, 0), new(17, 40, -2));
        }
    }

    /// <summary>The caravan's camp.</summary>
    public static void MerchantCamp(Model at)
    {
        var ground = at.In(Plain).Patch(150, 150, Material.Earth);
        var purple = Material.Of(0x7A3C9C);
        ground.At(-24, -26).Tent(36, purple).Flag(18, Material.Gold);
        ground.At(44, -30).Scale(1.2f).Stall(Material.Teal, Material.Gold);
        ground.At(-42, 38).Scale(1.2f).Stall(Material.Crimson, Material.Of(0xF08A24));
        // The upper box is 5 smaller each way, which leaves a gold border of 2.5 all round.
        var carpet = ground.At(10, 32).Box(40, 28, 0.5f, Material.Gold).Box(35, 23, 0.2f, Material.Crimson);
        carpet.At(-8, -4).Scale(1.3f).Person(purple);
        carpet.At(10, 4).Heap(5, Material.Gold);
        carpet.At(12, -8).Jar(Material.Teal);
        ground.At(54, 26).Turn(-30).Scale(1.4f).Camel();
        ground.At(30, 60).Sacks();
    }

    /// <summary>The fairground booth, with the mast that its wheel turns on.</summary>
    public static void WheelBooth(Model at)
    {
        var stage = at.In(Fine).Terrace(104, 104).Tower(30, 7, Material.Crimson).Frieze(4, Material.Gold).Top;
        stage.At(-3, -3).Lathe(Material.Gold, (9, 0), (3, 8), (3, 50));
        stage.Turn(-45).At(0, -6, 56).Tip(90).Cylinder(35, 2, Material.DarkWood);
        // The slice takes the corners at index 1 and 2 only. These start from the ground and not
        // from the terrace, hence the lift of 4, here and for the goods below.
        foreach (var corner in at.Up(4).Corners(88, 88)[1..3])
            corner.Column(30).Flag(22, Material.Of(0x7A3C9C));
        at.At(36, 36, 4).Heap(8, Material.Gold);
        at.At(14, 40, 4).Crate();
    }

    private static void Windmill(Model at)
    {
        var yard = at.In(Plain).Patch(100, 100, Material.Earth);
        // A profile lists radius and height, and a chained one starts on top of the last: 12 + 52
        // = 64. The cap at 62 overlaps that by 2, so no gap shows.
        yard.Lathe(Material.Sandstone, (29, 0), (27, 12)).Lathe(Material.Plaster, (26, 0), (19, 52));
        yard.Up(62).Tower(20, 18, Material.Plaster).Windows(20, z: 3, height: 8).Roof(24).Finial();
        yard.Turn(-60).At(0, 27).Arch(12, 20, Material.DarkWood);
        yard.Turn(-60).At(0, 22.5f, 34).Arch(6, 11);
        yard.Turn(-12).Beam(new(0, 16, 76), new(0, 29, 76), 2, Material.DarkWood);
        yard.At(38, -14).Sacks();
        yard.At(-16, 40).Heap(8, Material.Wheat);
    }

    private static void EventCentre(Model at)
    {
        var yard = at.In(Fine).Terrace(122, 120);
        var purple = Material.Of(0x8A3CA8);
        var arena = yard.At(-4, -6).Tower(42, 26, Material.Limestone).Arcade(19).Frieze(material: Material.Gold).Parapet(2);
        arena.Top.Lathe(purple.Striped(), (42, 2), (22, 15), (8, 32)).Lathe(Material.Gold, (9, 0), (0, 9)).Flag(20, Material.Gold);
        Material[] colours = [Material.Teal, Material.Crimson, Material.Gold, Material.Navy];
        // Zip stops at the shorter list, so a corner without a colour would get no flag.
        foreach (var (corner, colour) in yard.Corners(106, 104).Zip(colours))
            corner.Flag(46, colour);
        yard.At(-4, 34).Awning(26, 16, 24, purple);
    }

    private static void WishingTree(Model at)
    {
        var bed = at.In(Fine).Tower(44, 4, Material.Limestone, sides: 8).Parapet(2).Top.Cylinder(39, 0.5f, Material.Water)
            .Lathe(Material.Grass, (25, 0), (20, 4), (0, 6));
        // The mound slopes from 6 at its centre to 4.8 at the trunk's radius of 12. Sinking the
        // trunk by 3 buries its foot.
        bed.Up(-3).Lathe(Material.DarkWood, (12, 0), (6.5f, 9), (5.5f, 30));
        // The crowns draw from this one source in turn, so a further draw, or another order of
        // calls, changes the crowns that come after it.
        var chance = at.Chance();
        foreach (var (i, bough) in bed.Up(26).Ring(0, 7).Index())
        {
            // Boughs end at 16 and 25 by turns, and the ball of fire hangs 17 below its bough's
            // end, so both heights must change together.
            var end = new Vector3(0, 27, 16 + 9 * (i % 2));
            bough.Tube(Material.DarkWood, (default, 3.6f), (new(0, 13, 7), 2.6f), (end, 1.6f));
            Blossom(bough.At(end), 17);
            bough.At(0, 36, -1 + 9 * (i % 2)).Scale(1, 1, 1.4f).Ball(2.6f, Material.Fire);
        }

        Blossom(bed.Up(64), 22);

        void Blossom(Model crown, float radius)
        {
            for (var i = 0; i < 26; i++)
            {
                // Steps of the golden angle keep the balls from lining up in columns, while the
                // tip goes from 110 degrees, a little below the crown's middle, to 110 - 25 * 4.2
                // = 5, almost its top.
                crown.Turn(i * 137.5f).Tip(110 - i * 4.2f).Up(radius * 0.7f)
                    .Ball(radius * chance.Between(0.26f, 0.4f), Petals.Toned(chance.Between(-0.08f, 0.4f)));
            }
        }
    }

    private static void RuneSpire(Model at)
    {
        var slate = Material.Granite with { Color = Colors.Rgb(0x8C90A8) };
        var dais = at.In(Fine).Tower(52, 4, slate, sides: 8).Top.Tower(38, 5, slate.Toned(0.2f), sides: 8).Frieze(1, Crystal).Top;
        // The inlay is 5.8 deep in a stone of 5, so it stands out by 0.4 on both faces.
        foreach (var stone in at.Up(4).Turn(15).Ring(45, 6))
            stone.Box(8, 5, 20, slate).Up(-10).Box(3, 5.8f, 7, Crystal);
        var shaft = dais.Hall(24, 24, 12, slate).Frieze(8, Material.Gold).Top;
        shaft.Loft(slate.Smooth(), (size, z) => Model.Rectangle(size, size, z), (19, 0), (11, 72), (15, 76), (0, 78));
        // The shaft narrows from 19 to 11 over a height of 72, so it is 19 - z / 9 wide, and each
        // band is one unit wider than the shaft behind it. A new profile needs a new formula here.
        for (var z = 12; z < 66; z += 14)
            shaft.Up(z).Box(20 - z / 9f, 20 - z / 9f, 2.5f, Crystal);
        shaft.Up(84).Loft(Crystal, (radius, z) => Model.Circle(radius, z, 6), (0, 0), (11, 14), (0, 36));
    }

    private static void Cave(Model at)
    {
        var ground = at.Patch(130, 130, Material.Earth.Toned(-0.12f));
        foreach (var (x, y, radius) in ((float, float, float)[])[(-14, -20, 48), (34, -22, 30), (-44, 8, 27), (34, 16, 14), (-34, 38, 10)])
            ground.At(x, y).Scale(1, 1, 1.35f).Boulder(radius, Wilds.Cliff.Toned(-0.12f));
        var mouth = ground.At(4, 16).Turn(-22);
        // The slab is 9 deep. The fire at 9.5 and the linen tubes at 12 to 13 lie further out, or
        // it would swallow them.
        mouth.Slab(9, Material.Of(0x1A0E14), (-19, 0), (19, 0), (15, 25), (0, 37), (-15, 25));
        foreach (var side in (float[])[-1, 1])
        {
            mouth.At(side * 5, 9.5f, 19).Ball(2, Material.Fire);
            mouth.Tube(Material.Linen, (new(side * 23, 12, 0), 4), (new(side * 24, 13, 20), 3), (new(side * 12, 13, 38), 0.5f));
        }

        ground.At(36, 44).Brazier();
    }

    /// <summary>It faces the viewer squarely, with a flat face in the middle for the water to fall down.</summary>
    private static void Cliff(Model at)
    {
        (float, float, float, float)[] shoulders = [(48, -24, 40, 3.1f), (96, -26, 44, 1.9f), (140, -16, 32, 1.2f), (40, 8, 17, 1.6f)];
        var face = at.Turn(-45);
        face.At(0, -22).Box(46, 40, 110, Wilds.Cliff.Toned(-0.3f)).Box(38, 40, 1, Material.Water);
        foreach (var side in (float[])[-1, 1])
        {
            // The last number stretches the height alone: the innermost boulder reaches about 40 *
            // 3.1 = 124, over the face of 110, and the one at 140 only about 38.
            foreach (var (x, y, radius, rise) in shoulders)
                face.At(side * x, y).Scale(1, 1, rise).Boulder(radius, Wilds.Cliff);
            face.At(side * 82, 16).Bush(13);
            face.At(side * 120, 20).Palm(54 + side * 6);
        }
    }

    private static void Houses(Model at, params (float X, float Y, float Side, float Height)[] houses)
    {
        var yard = at.In(Plain).Patch(116, 116, Material.Paving.Toned(-0.06f));
        foreach (var (i, (x, y, side, height)) in houses.Index())
        {
            // Windows start 17 below the roof, so a house must be higher than that; the lowest
            // here, at 20, has them 3 above its floor.
            var house = yard.At(x, y).Hall(side, side * 0.9f, height, i % 2 == 0 ? Material.Plaster : Material.Mudbrick)
                .Windows(17, z: height - 17, height: 7).Door(8, x: -4).Rafters().Parapet(2);
            // Height is tested before index: in houses_2 the second house, 42 high, gets the wind
            // tower, and the others, at 28 and 22, get awnings. Exactly 30 counts as low.
            if (height > 30)
                house.Top.At(-6, -6).WindTower(13, 18);
            else if (i % 2 == 0)
                house.Top.At(0, -8).Awning(side * 0.6f, 14, 11, Material.Navy);
            else
                house.Top.At(5, 3).Jar();
        }

        yard.At(46, 46).Bush(7, Material.Of(0xF06A9A));
        yard.At(0, 50).Jar(Material.Teal);
    }

    private static void Garden(Model at)
    {
        var lawn = at.In(Fine);
        lawn.Box(92, 92, 0.6f, Material.Paving).Pool(44, 44).Pavilion(24, 24, 18).Roof(13).Finial();
        foreach (var corner in lawn.Corners(78, 78))
            corner.Bush(9, Material.Of(0xFFE9A0));
    }

    private static void Well(Model at)
    {
        at.Patch(56, 56, Material.Earth).Scale(1.25f).Well();
        at.At(-30, -22).Palm(50);
        at.At(26, -16).Heap(11, Material.Thatch);
        at.At(-4, 22).Jar();
    }

    private static void Lamp(Model at) => at.Lathe(Material.Iron, (2.4f, 0), (0.9f, 3), (0.8f, 19))
        .Lathe(Material.Of(0xFFE2A0), (1.6f, 0), (2.6f, 5)).Lathe(Material.Iron, (3.2f, 0), (0, 3.5f));
}

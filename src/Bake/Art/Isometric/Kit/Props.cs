/*
 * Assembles furnishings, vehicles and weapons from the basic solids and from Blocks. Many are
 * written as one chain, in which each call starts from the place the previous one returned, so the
 * order of the calls is also the order of stacking. Larger props are put together from smaller
 * ones, as Cart and Catapult use Wheel, Stall uses Heap and Brazier uses Flame.
 */
namespace Zyr.Bake.Isometric;

/// <summary>The small things that tell what a building is for.</summary>
public static class Props
{
    /// <summary>A pennant on a pole. It flies to the picture's right unless the place is turned.</summary>
    public static void Flag(this Model at, float height = 22, Material? cloth = null)
    {
        var top = at.Cylinder(0.7f, height, Material.DarkWood);
        top.Ball(1.3f, Material.Gold);
        top.Turn(-20).Sheet(cloth ?? at.Style.Cloth, Hem(1), Hem(-1));

        // Both hems share the same wave in y, so the cloth ripples as one sheet. They start 8.4
        // apart at the pole and close to 1.2 at x = 18, which makes the pennant's taper.
        static Vector3[] Hem(float side) => [.. Enumerable.Range(0, 11)
            .Select(i => new Vector3(i * 1.8f, 1.5f * MathF.Sin(i * 0.9f), -5.5f - i * 0.15f + side * (4.2f - i * 0.36f)))];
    }

    /// <summary>A cloth hanging down from the place, on the wall that it faces out of.</summary>
    public static void Banner(this Model at, float length = 22, Material? cloth = null)
    {
        at.Slab(1.4f, cloth ?? at.Style.Cloth, (-4, 0), (-4, 4 - length), (0, -length), (4, 4 - length), (4, 0));
        // The emblem is 0.2 thicker than the cloth, so it shows in front of it. It keeps its size
        // whatever the length.
        at.Up(-length * 0.45f).Slab(1.6f, Material.Gold, (-2.2f, 0), (0, -3), (2.2f, 0), (0, 3));
        at.Beam(new(-5.5f, 1.2f, 0), new(5.5f, 1.2f, 0), 0.8f, Material.Gold);
    }

    /// <summary>
    /// The second band starts 2.5 below the top and is 2.6 high, so it just covers the upper edge.
    /// The place returned is the lid, ready for another crate.
    /// </summary>
    public static Model Crate(this Model at, float size = 9) =>
        at.Hall(size, size, size, Material.Wood).Frieze(0, Material.DarkWood).Frieze(size - 2.5f, Material.CutWood).Top;

    public static void Barrel(this Model at)
    {
        at.Lathe(Material.Wood, (3.4f, 0), (4.3f, 3.3f), (4.3f, 6.7f), (3.4f, 10)).Cylinder(3.4f, 0.1f, Material.CutWood);
        // The hoops are slightly wider than the staves at their widest, 4.45 against 4.3, or they
        // would vanish inside.
        foreach (var z in (float[])[2.2f, 7])
            at.Up(z).Cylinder(4.45f, 0.8f, Material.Iron);
    }

    /// <summary>
    /// After the lip at 10 the profile turns inward and down to 8, which leaves a hollow mouth.
    /// </summary>
    public static void Jar(this Model at, Material? clay = null) =>
        at.Lathe((clay ?? Material.Terracotta).Smooth(), (2, 0), (3.8f, 3.5f), (3.8f, 6), (1.8f, 8.5f), (2.5f, 10), (1.5f, 10), (0, 8));

    public static void Sacks(this Model at)
    {
        // Flattened to a half-height of 3 but centred at 2.5, the lower sacks sink a little into
        // the ground. The fourth lies across them at 6.5.
        foreach (var sack in (Model[])[at.At(-4, 0, 2.5f), at.At(4, 0, 2.5f), at.At(0, 7, 2.5f).Turn(90), at.At(0, 1, 6.5f).Turn(70)])
            sack.Scale(0.8f, 1.15f, 0.6f).Ball(5, Material.Of(0xE6CB98));
    }

    /// <summary>A heap of anything loose: hay, grain, ore, coins.</summary>
    public static void Heap(this Model at, float radius, Material material) =>
        at.Scale(radius).Lathe(material, (1, 0), (0.85f, 0.4f), (0.55f, 0.8f), (0.25f, 1), (0, 1.06f));

    public static void LogPile(this Model at, int rows = 3, float length = 26)
    {
        for (var row = 0; row < rows; row++)
        {
            // Each log gets 6 units, its own diameter, and each row one log fewer, so the upper
            // logs lie over the gaps. Rows rise by only 5.1 because round logs settle into those
            // gaps. Tipped logs run towards +y, hence the start at -length / 2.
            foreach (var log in at.At(0, -length / 2, 3 + row * 5.1f).Along(6 * (rows - row), rows - row))
                log.Tip(90).Cylinder(3, length, Material.DarkWood).Cylinder(2.5f, 0.2f, Material.CutWood);
        }
    }

    /// <summary>Dressed stones, or ingots, stacked in a pyramid.</summary>
    public static void Stack(this Model at, int rows, Material material)
    {
        for (var row = 0; row < rows; row++)
        {
            // The step of 9 across and 6 up leaves narrow joints between pieces 8 wide and 5.8
            // high.
            foreach (var piece in at.Up(row * 6).Along(9 * (rows - row), rows - row))
                piece.Box(8, 12, 5.8f, material.Smooth());
        }
    }

    /// <summary>A market table under its own awning.</summary>
    public static void Stall(this Model at, Material cloth, Material goods)
    {
        at.At(0, -9).Awning(24, 16, 22, cloth);
        foreach (var pole in at.At(0, -9).Along(44, 2))
            pole.Cylinder(0.9f, 22, Material.DarkWood);
        // Each basket has 7 units of table for a heap 6.4 across, so the heaps stay apart.
        foreach (var basket in at.At(0, 8).Box(22, 9, 6, Material.Wood).Along(21, 3))
            basket.Heap(3.2f, goods);
    }

    public static void Well(this Model at)
    {
        // The parapet reaches 1.5 inward from the wall, so a radius of 8 leaves 6.5 for the water.
        at.Tower(8, 6, Material.Granite).Parapet(1).Top.Cylinder(6.5f, 0.3f, Material.Water.Toned(-0.3f));
        foreach (var post in at.Along(32, 2))
            post.Cylinder(1, 19, Material.DarkWood);
        at.Beam(new(-10, 0, 17), new(10, 0, 17), 1.2f, Material.Wood);
        // The bucket ends at 13.5 and its rope at 17.5, inside the crossbeam, so it appears to
        // hang from it.
        at.Up(10).Cylinder(2, 3.5f, Material.Wood).Cylinder(0.3f, 4, Material.Linen);
    }

    /// <summary>
    /// The stem's profile ends in the middle of the bowl at 9, and the last lathe starts its water
    /// there, kept inside the bowl by 0.36 of the radius against 0.42.
    /// </summary>
    public static void Fountain(this Model at, float radius = 14) => at.Tower(radius, 3, at.Style.Trim, sides: 8).Parapet(1.5f).Top
        .Cylinder(radius - 2, 0.4f, Material.Water)
        .Lathe(at.Style.Trim, (2.5f, 0), (1.5f, 6), (radius * 0.42f, 9), (0, 9))
        .Lathe(Material.Water.Toned(0.45f), (radius * 0.36f, 0.1f), (1, 0.6f), (0.8f, 5), (2, 7), (0, 8));

    /// <summary>A spoked wheel with its hub at the place and its axle along y.</summary>
    public static void Wheel(this Model at, float radius, int spokes = 8)
    {
        // Tipping turns the lathe's upright axis to lie along y. The rim is at least 1.2 thick,
        // which applies up to a radius of 10; at 20 it is 2.4.
        var (flat, rim) = (at.Tip(90), Math.Max(1.2f, radius * 0.12f));
        // The last point repeats the first to close the rim's cross-section.
        flat.Lathe(Material.DarkWood, (radius - rim, -1), (radius, -1), (radius, 1), (radius - rim, 1), (radius - rim, -1));
        foreach (var spoke in flat.Ring(0, spokes))
            spoke.Beam(default, new(0, radius - 0.5f, 0), rim / 2.4f, Material.Wood);
        at.Ball(rim * 1.2f, Material.Iron);
    }

    /// <returns>The cart's bed, for a load.</returns>
    public static Model Cart(this Model at)
    {
        foreach (var y in (float[])[-8, 8])
        {
            // A wheel's place is its hub, so it must be lifted by its own radius to stand on the
            // ground.
            at.At(0, y, 6).Wheel(6);
            at.Beam(new(8, y * 0.7f, 7), new(26, y * 0.5f, 1), 0.8f, Material.DarkWood);
        }

        var bed = at.Up(6).Hall(22, 13, 1.5f, Material.Wood);
        // The side boards are measured from the bed's foot, not its top: they rise to 6, while the
        // load rests at 1.5 between them.
        return bed.Moulding(Material.Wood, (0, 0), (0.6f, 6), (-0.4f, 6), (-1, 0)).Top;
    }

    /// <summary>A stone-thrower that aims along -x.</summary>
    public static void Catapult(this Model at)
    {
        foreach (var corner in at.Up(4.5f).Corners(22, 19))
            corner.Wheel(4.5f, 6);
        foreach (var y in (float[])[-7, 7])
        {
            at.At(0, y, 4).Box(32, 2.6f, 2.6f, Material.Wood);
            at.Tube(Material.Wood, (new(-13, y, 6), 1.2f), (new(-5, y, 21), 1.2f), (new(2, y, 6), 1.2f));
        }

        // Joins the two side frames just below their peaks at x = -5.
        at.Beam(new(-5, -8, 20), new(-5, 8, 20), 1.5f, Material.DarkWood);
        at.Beam(new(-6, 0, 7), new(15, 0, 24), 1.3f, Material.DarkWood);
        at.At(16, 0, 26).Ball(3.4f, Material.Rock);
    }

    public static void Target(this Model at)
    {
        foreach (var foot in (Vector3[])[new(-5, 1, 0), new(5, 1, 0), new(0, -7, 0)])
            at.Beam(foot, new(0, -1.5f, 17), 0.8f, Material.DarkWood);
        // Each disc lies on the one before and is smaller, so a ring of every colour stays
        // visible. The tip of 80 rather than 90 leans the face back.
        at.Up(11).Tip(80).Cylinder(7, 1.8f, Material.Thatch).Cylinder(5.6f, 0.2f, Material.Crimson)
            .Cylinder(3.8f, 0.2f, Material.Linen).Cylinder(1.9f, 0.2f, Material.Crimson);
    }

    /// <summary>
    /// The head adds 6 to the given length, so the default spear is 30 long.
    /// </summary>
    public static void Spear(this Model at, float length = 24) =>
        at.Cylinder(0.5f, length, Material.DarkWood).Lathe(Material.Steel, (0.4f, 0), (1.3f, 1.5f), (0, 6));

    /// <summary>A round shield with its back to the place.</summary>
    public static void Shield(this Model at, float radius = 4, Material? face = null) => at.Tip(90).Cylinder(radius, 0.8f, Material.Gold)
        .Lathe(face ?? at.Style.Cloth, (radius * 0.8f, 0), (0, 1)).Ball(radius * 0.25f, Material.Gold);

    public static void WeaponRack(this Model at)
    {
        at.Fence(new(-10, 0), new(10, 0));
        // The spears stand 3 in front of the fence, and the negative tip leans them back towards
        // it.
        foreach (var spear in at.At(0, 3).Along(16, 4))
            spear.Tip(-10).Spear(18);
    }

    public static void Flame(this Model at, float size = 4)
    {
        // Offsets are multiplied by size as well, so the three tongues keep their grouping at any
        // scale. The tallest reaches 2.4 times size.
        foreach (var (x, y, scale) in ((float, float, float)[])[(0, 0, 1), (0.5f, -0.3f, 0.65f), (-0.3f, 0.5f, 0.7f)])
            at.At(x * size, y * size).Scale(size * scale).Lathe(Material.Fire, (0.5f, 0), (0.75f, 0.5f), (0.45f, 1.3f), (0, 2.4f));
    }

    public static void Brazier(this Model at) => at.Lathe(Material.Iron, (3, 0), (1, 2), (1, 7), (4.2f, 10), (0, 10)).Flame(3.2f);

    /// <summary>
    /// The slab is 4 thick and grows towards +y from its place, so the step back by 2 centres it on
    /// the block.
    /// </summary>
    public static void Anvil(this Model at) =>
        at.Cylinder(4.5f, 5, Material.Wood).Box(4, 3, 2.5f, Material.Iron).At(0, -2)
            .Slab(4, Material.Iron, (-5, 3), (-3, 0), (3, 0), (8, 3));
}

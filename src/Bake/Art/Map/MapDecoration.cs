/*
 * Builds the woods, shrubs, ruins, ice and mountains that stand on the world map's cells. Each
 * group ties a run of decoration numbers to a design, which takes a model to build on and a
 * variant. Most designs go through Strew, which scatters small things over spots in the cell; the
 * rest go through Range, which raises four mountains with Peak and dresses their feet. Both seed a
 * Random from the variant and hand it on to what they plant, so adding, dropping or reordering one
 * draw changes everything drawn after it.
 */
namespace Zyr.Bake;

/// <summary>A group of the world map's decorations: the numbers it takes, and the design that each of them is a variant of.</summary>
internal sealed record MapDecoration(int First, int Count, Action<Model, int> Design)
{
    private static readonly Material Frost = Material.Of(0xF6FAFF), Slate = Material.Of(0x9AA2B0), Needles = Material.Of(0x357A48);
    private static readonly Material Redstone = Material.Of(0xD89458) with { Pattern = Pattern.Rough };

    /// <summary>Where things stand in a cell, as seen in the picture.</summary>
    private static readonly SKPoint[] Spots =
        [new(0, 16), new(-56, 6), new(54, 4), new(-32, 52), new(30, 56), new(-26, -26), new(26, -28), new(62, 40), new(-4, 76)];

    /// <summary>
    /// The count runs from 4 to 9 over variants 0 to 5 and starts again at 4, so it stays within
    /// the nine spots. Variants 0 and 6 both plant 4, but their seeds are 4 and 46, so they differ.
    /// </summary>
    public static readonly MapDecoration Groves = new(31, 10, (at, variant) => Strew(at, variant, 4 + variant % 6, Broadleaf));
    public static readonly MapDecoration Palms = new(41, 5, (at, variant) => Strew(at, variant, 2 + variant % 3, Palm));
    /// <summary>
    /// Variant 2 plants 7 + 2 = 9 pines and so fills all the spots; a higher variant would ask for
    /// more and still get nine.
    /// </summary>
    public static readonly MapDecoration Pines =
        new(46, 3, (at, variant) => Strew(at, variant, 7 + variant, (spot, chance) => Pine(spot, chance, Needles.Toned(0.12f))));
    public static readonly MapDecoration SnowyPines =
        new(49, 3, (at, variant) => Strew(at, variant, 4 + 2 * variant, (spot, chance) => Pine(spot, chance, Frost)));
    public static readonly MapDecoration Shrubs = new(58, 6, (at, variant) => Strew(at, variant, 2 + variant % 3, Shrub));
    public static readonly MapDecoration Ruins = new(64, 3, (at, variant) => Strew(at, variant, 2 + variant % 2, Ruin));
    public static readonly MapDecoration Icicles = new(67, 3, (at, variant) => Strew(at, variant, 1 + variant, Crystals));
    public static readonly MapDecoration Crags =
        new(70, 3, (at, variant) => Range(at, variant, Material.Rock, Material.Rock.Toned(0.35f), Broadleaf));
    public static readonly MapDecoration Mesas = new(73, 3, (at, variant) => Range(at, variant, Redstone, Redstone.Toned(0.4f), null));
    public static readonly MapDecoration Peaks =
        new(76, 2, (at, variant) => Range(at, variant, Slate, Frost, (spot, chance) => Pine(spot, chance, Frost)));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the groups, or
    /// it would hold nulls.
    /// </summary>
    public static readonly MapDecoration[] All = [Groves, Palms, Pines, SnowyPines, Shrubs, Ruins, Icicles, Crags, Mesas, Peaks];

    private static void Strew(Model at, int variant, int count, Action<Model, Random> plant)
    {
        var chance = new Random(variant * 7 + count);
        // Sorting by random keys shuffles the spots, and taking from the front gives each plant a
        // spot of its own. The sort draws its nine keys before the first plant is placed; each
        // plant then draws a shift of up to 6 either way.
        foreach (var spot in Spots.OrderBy(_ => chance.Next()).Take(count))
            plant(at.At(Iso.Ground(spot + new SKPoint(chance.Between(-6, 6), chance.Between(-6, 6)))), chance);
    }

    private static void Broadleaf(Model at, Random chance)
    {
        if (chance.Next(6) == 0)
            at.Cypress(chance.Between(42, 54));
        else
            at.Tree(chance.Between(36, 50), chance.Next(7) == 0 ? Material.Of(0xF59A28) : null);
    }

    private static void Palm(Model at, Random chance)
    {
        at.Palm(chance.Between(36, 52));
        at.At(6, 7).Bush(5);
    }

    private static void Pine(Model at, Random chance, Material tips)
    {
        var tree = at.Scale(chance.Between(0.85f, 1.2f));
        tree.Cylinder(2, 10, Material.DarkWood);
        // Each tier is a ribbed skirt with a cone on it that ends 19 above the tier's foot. The
        // lowest cone ends at 7 + 19 = 26, inside the tier that starts at 18, so no gap shows
        // between them.
        foreach (var (z, radius) in ((float, float)[])[(7, 13), (18, 10.5f), (29, 7.5f)])
        {
            tree.Up(z).Lathe(Needles with { Pattern = Pattern.Ribs }, (radius, 0), (radius * 0.7f, 5));
            tree.Up(z).Lathe(tips, (radius * 0.72f, 5), (0, 19));
        }
    }

    private static void Shrub(Model at, Random chance)
    {
        // A third are boulders, a third bushes with no colour given, and a sixth each bushes in
        // one of the two colours.
        if (chance.Next(3) == 0)
            at.Boulder(chance.Between(6, 10));
        else
            at.Bush(chance.Between(8, 12), chance.Next(2) == 0 ? Material.Of(chance.Next(2) == 0 ? 0xF06A9Au : 0xFFE070u) : null);
        at.At(11, 4).Bush(4.5f);
    }

    private static void Ruin(Model at, Random chance)
    {
        if (chance.Next(3) == 0)
        {
            var wall = at.Turn(chance.Next(2) * -90);
            // The wall steps down along x: pieces 24, 12 and 8 wide, centred on -4, 14 and 24,
            // meet at 8 and 20.
            wall.At(-4, 0).Hall(24, 7, 30, Material.Sandstone).Left.Arch(11, 20, Material.Earth.Toned(-0.35f));
            wall.At(14, 0).Box(12, 7, 19, Material.Sandstone);
            wall.At(24, 0).Box(8, 7, 8, Material.Sandstone);
            wall.At(-8, 0, 30).Box(14, 7, 6, Material.Sandstone);
        }
        else
        {
            at.Boulder(chance.Between(8, 14), Redstone);
            at.At(-4, 13).Bush(5);
        }
        at.At(12, 6).Boulder(4, Redstone.Toned(0.2f));
    }

    private static void Crystals(Model at, Random chance)
    {
        foreach (var foot in at.Ring(4, 5))
        {
            var length = chance.Between(14, 34);
            // Four-sided, widening from 4 to 5 over the first 0.7 of the length and then closing
            // to a point: a crystal 20 long is widest at 14.
            foot.Tip(chance.Between(4, 32)).Loft(
                Material.Of(0xB4E6F8) with { Shine = 0.7f },
                (radius, z) => Model.Circle(radius, z, 4), (4, 0), (5, 0.7f * length), (0, length));
        }
    }

    private static void Range(Model at, int variant, Material rock, Material cap, Action<Model, Random>? plant)
    {
        var chance = new Random(variant + 3);
        foreach (var (x, y, radius) in ((float, float, float)[])[(4, -4, 54), (-36, 20, 33), (46, 22, 37), (6, 44, 22)])
        {
            var foot = at.At(Iso.Ground(new(x + chance.Between(-5, 5), y + chance.Between(-8, 8))));
            // The height follows the radius, so the main mountain of radius 54 stands about 78 to
            // 105 high and the small ones keep its proportions.
            Peak(foot, radius, radius * chance.Between(1.45f, 1.95f), rock, cap);
        }
        foreach (var spot in (SKPoint[])[new(-40, 58), new(48, 60)])
        {
            at.At(Iso.Ground(spot + new SKPoint(16, 6))).Boulder(6, rock);
            // Without a plant, as for the mesas, only the boulder is set here.
            plant?.Invoke(at.At(Iso.Ground(spot)).Scale(0.65f), chance);
        }
    }

    /// <summary>A mountain of facets, whose ridges run from its foot to its top.</summary>
    public static void Peak(Model at, float radius, float height, Material rock, Material cap)
    {
        const int Sides = 12, Tiers = 5;
        var chance = at.Chance();
        // Six rings of twelve points shrink from the full radius to nothing, with odd points drawn
        // in to 0.8 to make the ridges. Heights shift by at most 0.35 of a tier, so neighbouring
        // rings cannot cross, while the foot and the top stay exact. The arrays fix the random
        // points; read lazily, they would be drawn anew on each pass and the facets would no
        // longer meet.
        var rings = Enumerable.Range(0, Tiers + 1).Select(tier => Model.Circle(radius * MathF.Pow(1 - tier / (float)Tiers, 1.1f), 0, Sides)
            .Select((point, side) => point * ((side % 2 == 0 ? 1 : 0.8f) + chance.Between(-0.1f, 0.1f))
                + Vector3.UnitZ * height * (tier + (tier % Tiers == 0 ? 0 : chance.Between(-0.35f, 0.35f))) / Tiers).ToArray()).ToList();
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var side = 0; side < Sides; side++)
            {
                Facet(lower[side], lower[(side + 1) % Sides], upper[side]);
                Facet(lower[(side + 1) % Sides], upper[(side + 1) % Sides], upper[side]);
            }
        }

        void Facet(params Vector3[] corners)
        {
            // The mean height of the corners picks the material, so height must not be zero.
            // Between tiers 2 and 3, before the shifts, one facet has a share of 7/15 and takes
            // the rock, its neighbour 8/15 and takes the cap, which makes the cap's edge jagged.
            var share = corners.Average(corner => corner.Z) / height;
            // In the top ring all points coincide, so every second facet there has no area and is
            // left out.
            if (corners[1] != corners[2])
                at.Polygon(share > 0.5f ? cap : rock.Toned(0.4f * share - 0.16f), corners);
        }
    }
}

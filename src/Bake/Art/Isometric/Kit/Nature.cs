/*
 * Grows plants, ground, boulders and water from simple solids, varied by random numbers. A method
 * that varies its shape takes one generator from at.Chance() and draws from it in sequence through
 * Between, so adding, dropping or reordering a draw alters whatever is drawn after it. Larger
 * plants reuse smaller parts: Tree sets a Bush on a trunk, and Palm hangs its crown with Fronds.
 */
namespace Zyr.Bake.Isometric;

/// <summary>Plants, rocks, fields and water. Each takes its variation from where it stands.</summary>
public static class Nature
{
    private static readonly Material Bark = Material.Of(0x96683C) with { Pattern = Pattern.Tiles };

    /// <summary>Flat ground with an uneven, rounded edge.</summary>
    /// <returns>The middle of its surface.</returns>
    public static Model Patch(this Model at, float width, float depth, Material material)
    {
        const int Points = 40;
        var chance = at.Chance();
        // The outline starts with the centre point and then runs once round the edge, ending on
        // the point where it began.
        at.Polygon(material, [Vector3.UnitZ * 0.3f, .. Enumerable.Range(0, Points + 1).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Points);
            // The sixth powers give a rectangle with rounded corners: the edge reaches 0.5 of the
            // width at 0 degrees, and about 0.445 of both width and depth at 45. The first and
            // last points skip the random draw, so the edge closes without a notch.
            var reach = (i % Points == 0 ? 0.5f : chance.Between(0.485f, 0.515f)) / MathF.Pow(MathF.Pow(sin, 6) + MathF.Pow(cos, 6),
                1 / 6f);
            return new Vector3(cos * reach * width, sin * reach * depth, 0.3f);
        })]);
        return at.Up(0.3f);
    }

    public static void Palm(this Model at, float height = 48)
    {
        var chance = at.Chance();
        var lean = new Vector3(chance.Between(-0.16f, 0.16f), chance.Between(-0.16f, 0.16f), 0) * height;
        // Lean grows with t squared, so the trunk leaves the ground upright and bends towards the
        // top, thinning from 2.7 to 1.7. At t = 1 it ends at lean plus height, which is where the
        // crown is placed.
        at.Tube(Bark, [.. Enumerable.Range(0, 6).Select(i => i / 5f).Select(t => (lean * t * t + Vector3.UnitZ * height * t, 2.7f - t))]);
        // The crown grows more slowly than the trunk: its scale is 1 at height 48 and 1.5 at 96.
        var crown = at.At(lean).Up(height).Turn(chance.Between(0, 90)).Scale(0.5f + height / 96);
        foreach (var dates in crown.Up(-3).Ring(2.6f, 4))
            dates.Ball(2, Material.Of(0xD0782A));
        // Three tiers from low to high: the low fronds are more numerous, longer and darker.
        // Turning each tier by lift * 70, so 24.5, 59.5 and 98 degrees, keeps them from lining up.
        foreach (var (count, lift, tone) in ((int, float, float)[])[(7, 0.35f, -0.16f), (6, 0.85f, 0), (4, 1.4f, 0.12f)])
        {
            foreach (var stem in crown.Turn(lift * 70).Ring(0, count))
                Frond(stem.Turn(chance.Between(-10, 10)), chance.Between(22, 27) - 5 * lift, lift, Material.Leaf.Smooth().Toned(tone));
        }
    }

    /// <summary>A broad-leaved tree, with fruit when a colour is given.</summary>
    public static void Tree(this Model at, float height = 36, Material? fruit = null)
    {
        // The trunk runs to 0.6 of the height, past the base of the Bush at 0.5, so its end is
        // hidden among the leaves.
        at.Lathe(Bark, (height * 0.09f, 0), (height * 0.055f, height * 0.15f), (height * 0.05f, height * 0.6f));
        at.Up(height * 0.5f).Bush(height * 0.4f, fruit);
    }

    public static void Bush(this Model at, float radius = 7, Material? blossom = null)
    {
        var chance = at.Chance();
        at.Up(radius * 0.55f).Ball(radius * 0.75f, Material.Leaf);
        for (var i = 0; i < 14; i++)
        {
            // A turn of 137.5 degrees, the golden angle, spreads the clumps without visible rows,
            // while the tip falls from 100 to 15.5 degrees, so they wind from just below level up
            // to near the top.
            var clump = at.Up(radius * 0.4f).Turn(i * 137.5f).Tip(100 - i * 6.5f).Up(radius * 0.66f);
            clump.Ball(radius * chance.Between(0.32f, 0.44f), Material.Leaf.Toned(chance.Between(-0.14f, 0.06f) + i * 0.008f));
            // Blossom makes no random draw, so a bush keeps the same leaves with or without it.
            if (blossom is not null)
                clump.Up(radius * 0.4f).Ball(1.3f, blossom);
        }
    }

    /// <summary>
    /// The profile is written for a height of 34 and scaled whole, so a taller tree is also wider
    /// in proportion.
    /// </summary>
    public static void Cypress(this Model at, float height = 34) => at.Scale(height / 34)
        .Lathe(Material.Leaf.Toned(-0.25f), (1, 0), (1, 3), (4, 5), (5.2f, 10), (4.8f, 17), (3, 26), (0, 34));

    /// <summary>A faceted boulder; scale the place for a crag or a ridge.</summary>
    public static void Boulder(this Model at, float radius, Material? material = null)
    {
        const int Sides = 7;
        var chance = at.Chance();
        // The last ring has no reach, which also cancels its jitter, so its points meet in a
        // single peak.
        var rings = ((float Reach, float Z)[])[(1, -0.1f), (0.92f, 0.45f), (0.55f, 0.92f), (0, 1.05f)];
        // ToArray and ToList fix the random points once. Left lazy, the two passes made by Zip
        // would draw different ones, and neighbouring bands would no longer meet.
        var points = rings.Select(ring => Model.Circle(ring.Reach * radius, ring.Z * radius, Sides).Select(point =>
            point + ring.Reach * radius * 0.2f * new Vector3(chance.Between(-1, 1), chance.Between(-1, 1), chance.Between(-1, 1)))
                .ToArray())
            .ToList();
        var turned = at.Turn(chance.Between(0, 360));
        foreach (var (lower, upper) in points.Zip(points.Skip(1)))
        {
            for (var i = 0; i < Sides; i++)
            {
                turned.Polygon(material ?? Material.Rock, lower[i], lower[(i + 1) % Sides], upper[i]);
                turned.Polygon(material ?? Material.Rock, lower[(i + 1) % Sides], upper[(i + 1) % Sides], upper[i]);
            }
        }
    }

    /// <summary>Tilled soil with rows of a crop, wheat by default.</summary>
    public static void Field(this Model at, float width, float depth, Material? crop = null, float height = 7)
    {
        var (soil, chance) = (at.Box(width, depth, 1, Material.Soil), at.Chance());
        // The casts round down: a field 60 by 47 gets 5 rows of 20 plants.
        var furrows = soil.Turn(90).Along(depth - 2, (int)(depth / 8));
        foreach (var plant in furrows.SelectMany(row => row.Turn(90).Along(width - 4, (int)(width / 3))))
        {
            var tall = height * chance.Between(0.85f, 1.15f);
            plant.At(0, chance.Between(-0.5f, 0.5f)).Loft((crop ?? Material.Wheat).Toned(chance.Between(-0.1f, 0.14f)),
                (radius, z) => Model.Circle(radius, z, 5), (1.2f, 0), (2.4f, tall * 0.65f), (0, tall));
        }
    }

    /// <summary>A rectangular basin.</summary>
    /// <returns>The middle of the water.</returns>
    public static Model Pool(this Model at, float width, float depth)
    {
        // A Block that is not raised draws no walls, so only this rim appears. It stands outside
        // the given width and depth, adding 5 to each, and rises 1.4 above the water.
        new Block(at, width, depth, 0, at.Style.Trim).Moulding(at.Style.Trim, (2.5f, 0), (2.5f, 3), (0, 3), (0, 0));
        return at.Box(width, depth, 1.6f, Material.Water);
    }

    /// <summary>
    /// Takes exactly one number from the generator.
    /// </summary>
    public static float Between(this Random chance, float least, float most) => float.Lerp(least, most, chance.NextSingle());

    /// <summary>A rib that rises and droops, with pointed leaflets hanging to both sides.</summary>
    private static void Frond(Model stem, float length, float lift, Material leaf)
    {
        const int Leaflets = 8;
        for (var i = 0; i < Leaflets; i++)
        {
            // Each leaflet's base runs a quarter step into the next, so the rib shows no gaps.
            var (from, to) = (Rib((float)i / Leaflets), Rib((i + 1.25f) / Leaflets));
            // Leaflets are widest near the middle of the rib, about 0.21 of its length, and about
            // half that at the stem.
            var reach = length * 0.21f * MathF.Sin(MathF.PI * (i + 1.6f) / (Leaflets + 1.6f));
            foreach (var side in (float[])[-1, 1])
                stem.Polygon(leaf, from, to, to + new Vector3(side * reach, length * 0.05f, -reach * 0.45f));
        }

        // The rib peaks at t = lift / 1.56 and ends at a height of (lift - 0.78) * length: with
        // lift 0.35 the tip hangs 0.43 of the length below the stem, with 1.4 it stands 0.62
        // above.
        Vector3 Rib(float t) => length * new Vector3(0, t, lift * t - 0.78f * t * t);
    }
}

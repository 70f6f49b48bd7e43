/*
 * Models two kinds of city scenery and bakes them as pictures: scaffolds in three sizes and the
 * scrub of areas 4 to 6. Paint wraps each model in a picture and gives them all one density. Site
 * builds its two visible sides with a single loop by turning the model, then adds a crane, a
 * worker and a stack of stone. Scrub scatters plants and rocks from a seeded sequence and fences
 * the area.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The scaffolds that are put in front of a building at work, and the field areas that have yet to be cleared.</summary>
internal sealed class BuildingSites : IPainter
{
    private const string Folder = "Textures/City/Scenery/";

    public IEnumerable<Artwork> Paint(Studio studio) => new[]
    {
        Iso.Picture(Folder + "scaffold_normal", at => Site(at, 104, 104, 40)),
        Iso.Picture(Folder + "scaffold_middle", at => Site(at, 130, 60, 60)),
        Iso.Picture(Folder + "scaffold_big", at => Site(at.Scale(1.2f), 208, 208, 60)),
    }
    .Concat(Enumerable.Range(4, 3).Select(area => Iso.Picture($"{Folder}wild_{area}", at => Scrub(at, area))))
    .Select(picture => picture with { Density = 1.25f });

    /// <summary>Only the two sides that face the viewer, since the picture is drawn over the building.</summary>
    public static void Site(Model at, float width, float depth, float height)
    {
        const float Bay = 26, Lift = 20;
        // The second side is the first turned by 90 degrees, so width and depth change places in
        // it.
        foreach (var (front, length) in ((Model, float)[])[(at.At(0, depth / 2), width), (at.Turn(-90).At(0, width / 2), depth)])
        {
            // The cast drops a part bay: a side of 130 has 5 bays of 26, and one of 60 has 2.
            foreach (var (i, bay) in front.Along(length, (int)(length / Bay)).Index())
            {
                foreach (var pole in bay.Along(2 * Bay, 2))
                    pole.Cylinder(1.2f, height + 6, Material.DarkWood);
                // Decks lie at each full lift up to and including the height: at 20 and 40 for a
                // height of 40. A height below 20 has none.
                for (var z = Lift; z <= height; z += Lift)
                {
                    bay.At(0, -3, z).Box(Bay + 2, 8, 1.4f, Material.CutWood);
                    // Braces lean in turn: in even bays x runs from -13 up to 13, in odd bays from
                    // 13 up to -13, which makes a zigzag along the side.
                    bay.Beam(new(i % 2 * Bay - Bay / 2, 1, z - Lift), new(Bay / 2 - i % 2 * Bay, 1, z), 0.7f, Material.Wood);
                }
            }
        }

        var crane = at.At(width / 2, -depth / 4);
        crane.Cylinder(2, height + 46, Material.DarkWood).Beam(new(8, -8, -10), new(-26, 26, 2), 1.5f, Material.Wood);
        // The load hangs at (-25, 25), just short of the beam's end at (-26, 26); move both
        // together.
        crane.At(-25, 25, height + 18).Box(10, 10, 8, Material.Limestone).Cylinder(0.5f, 21, Material.DarkWood);
        // Lift + 1.4 is the top of the first deck, and 3 back from the front is its middle line,
        // so the worker stands on the boards.
        at.At(-width / 5, depth / 2 - 3, Lift + 1.4f).Person(Material.Navy);
        at.At(-width / 3, depth / 2 + 11).Scale(0.8f).Stack(2, Material.Limestone);
    }

    private static void Scrub(Model at, int area)
    {
        // Seeded by the area, so that each area differs but is the same in each bake. A draw added
        // or removed below changes everything placed after it.
        var chance = new Random(area);
        var dry = Material.Leaf with { Color = Colors.Rgb(0x9C9A48) };
        for (var index = 0; index < CitySlots.FieldsPerArea; index++)
        {
            // Plots are placed relative to the area's centre, which is the origin of the picture.
            var offset = CityPlan.FieldPlot(area, index) - CityPlan.CentreOf(area);
            var plot = at.At(offset.X, offset.Y).Patch(128, 128, Material.Earth with { Color = Colors.Rgb(0xB4A462) });
            // Seven places to a plot, six on a ring turned at random and one in the middle.
            foreach (var place in plot.Turn(chance.Between(0, 90)).Ring(36, 6).Append(plot))
            {
                var spot = place.At(chance.Between(-10, 10), chance.Between(-10, 10));
                switch (chance.Next(5))
                {
                    case 0: spot.Boulder(chance.Between(10, 19)); break;
                    case 1: spot.Tree(chance.Between(28, 40)); break;
                    case 2: spot.Turn(chance.Between(0, 180)).LogPile(1); break;
                    case 3: spot.Bush(chance.Between(9, 14)); break;
                    default: spot.Boulder(chance.Between(8, 12), dry); break;
                }
            }
        }

        // The fence bounds 3 by 2 field pitches but leaves the corner at (Long, Short) open for
        // one pitch each way: one run stops at Long / 3, half a pitch, and the other at 0.
        const float Long = 1.5f * CityPlan.FieldPitch, Short = CityPlan.FieldPitch;
        at.Fence(new(-Long, -Short), new(-Long, Short), new(Long / 3, Short));
        at.Fence(new(-Long, -Short), new(Long, -Short), new(Long, 0));
    }
}

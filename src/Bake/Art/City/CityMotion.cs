/*
 * Makes the numbered frames of the city's moving things by posing a model at successive phases and
 * drawing it through Iso.Picture. Frames turns a count into phases from 0 up to, but not
 * including, 1, and the poses here repeat after a whole phase, so the last frame leads back into
 * the first. The boat is the exception: its sixteen pictures are headings, not moments.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The frames of whatever moves in the city: sparring soldiers, sails, pennants, the fountain and the boats.</summary>
internal sealed class CityMotion : IPainter
{
    private const string Folder = "Textures/City/Animation/";
    private const float FigureScale = 1.45f;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. Frames(Folder + "sparring", 8, Sparring),
        .. Frames(Folder + "sails", 8, Landmarks.Sails).Select(frame => frame with { Density = 1.5f }),
        .. Frames(Folder + "pennant", 8, Pennant),
        .. Frames(Folder + "fountain", 8, Fountain).Select(frame => frame with { Density = 1.5f }),
        .. Enumerable.Range(0, 16)
            .Select(heading => Iso.Picture($"{Folder}boat{heading}", at => Boat(at, heading / 8f)) with { Density = 1.5f }),
    ];

    /// <summary>
    /// Names count from 1 but phases from 0: with 8 frames, the first has phase 0 and the eighth
    /// 0.875. Phase 1 would only repeat the first.
    /// </summary>
    private static IEnumerable<Artwork> Frames(string name, int count, Action<Model, float> pose) =>
        Enumerable.Range(0, count).Select(frame => Iso.Picture($"{name}{frame + 1}", at => pose(at, (float)frame / count)));

    /// <summary>
    /// One full swing between -1 and 1 per phase, started 30 degrees in, so phase 0 gives 0.5.
    /// </summary>
    private static float Swing(float phase) => float.SinPi(2 * phase + 1 / 6f);

    private static void Sparring(Model at, float phase)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // The sway is not multiplied by side, so both move the same way and stay 20 apart: one
            // advances as the other gives ground.
            var fighter = at.Scale(FigureScale).At(side * 10 + 2.5f * Swing(phase), 0).Turn(side * 90);
            fighter.Person(side < 0 ? Material.Crimson : Material.Navy, Swing(phase)).Lathe(Material.Steel, (2.1f, 0), (0, 4));
            // Here side does count, so the weapons move in opposition: at a swing of 1 the angles
            // are 90 and 20.
            fighter.At(-3, 2, 9).Tip(55 - side * 35 * Swing(phase)).Cylinder(0.6f, 12, Material.Steel);
            fighter.At(3, 2.5f, 8.5f).Shield(3.3f);
        }
    }

    private static void Pennant(Model at, float phase)
    {
        var top = at.Lathe(Material.Limestone, (4, 0), (3, 4)).Cylinder(1, 50, Material.DarkWood);
        top.Ball(2, Material.Gold);
        top.Turn(-30).Sheet(Material.Crimson, Hem(1), Hem(-1));

        // The wave grows from nothing at the pole to 3.36 at the tip and travels outwards; 2 *
        // phase is one full wave, which closes the loop. The half height shrinks from 6.5 to 1.7.
        Vector3[] Hem(float side) => [.. Enumerable.Range(0, 13).Select(i =>
            new Vector3(i * 2.2f, i * 0.28f * float.SinPi(i / 4f - 2 * phase), -8 + side * (6.5f - i * 0.4f)))];
    }

    private static void Fountain(Model at, float phase)
    {
        var place = at.In(Style.Bands[2]).Scale(1.5f);
        var water = place.Tower(25, 3, Material.Limestone, sides: 8).Frieze(0.2f).Parapet(1.5f).Top.Cylinder(22, 0.4f, Material.Water);
        var bowl = water.Lathe(Material.Limestone, (5, 0), (2.5f, 7), (11, 11), (10, 11)).Cylinder(10, 0.1f, Material.Water);
        bowl.Lathe(Material.Gold, (2, 0), (1.2f, 7), (3, 9), (0, 13));
        foreach (var jet in bowl.Ring(0, 8))
        {
            // Drops follow each other a seventh of the path apart, and over one loop each moves to
            // the start of the next. They rise from 10 to about 12.4, then fall to -11 at t = 1.
            for (var t = phase / 7; t < 1; t += 1 / 7f)
                jet.At(0, 2 + 16 * t, 10 + 20 * t - 41 * t * t).Ball(1.1f, Material.Of(0xDDF8FF) with { Glows = true });
        }
    }

    /// <param name="heading">In half turns, clockwise from the top of the picture.</param>
    private static void Boat(Model at, float heading)
    {
        // The heading is a direction in the picture: 0 gives (0, -1), upwards, and 0.5 gives (1,
        // 0), right. It is converted to the plan before the angle is taken, because the model
        // turns on the ground.
        var course = CityPlan.Under(float.SinPi(heading), -float.CosPi(heading));
        Landmarks.Ship(at.Turn(float.RadiansToDegrees(MathF.Atan2(course.Y, course.X))).Scale(0.4f), Material.Navy);
    }
}

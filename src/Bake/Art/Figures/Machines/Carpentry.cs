/*
 * Supplies the shared parts of engines and traps, each built on the Rig it is given. Carriage
 * stands a platform on two calls to Axle and returns a rig at deck height for the caller to build
 * on. Beam, Standard, Trunk and Stake add single pieces and return nothing.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The wheels, beams and banners that engines and traps are put together from.</summary>
internal static class Carpentry
{
    public static void Beam(Rig at, Vector3 from, Vector3 to, float side, Stuff? stuff = null)
    {
        var span = to - from;
        // A slab stands along y, so it is yawed to the span's heading and then pitched down from
        // upright. A span of (0, 38, -23) gives yaw 180, pitch about 31 and length 44.4. The ends
        // must differ, or the division yields NaN.
        at.At((from + to) / 2).Yaw(float.RadiansToDegrees(MathF.Atan2(span.X, span.Z)))
            .Pitch(float.RadiansToDegrees(MathF.Acos(span.Y / span.Length())))
                .Slab(stuff ?? DarkTimber, 0, 0, 0, side, span.Length(), side);
    }

    /// <summary>A pair of wheels standing on the ground.</summary>
    public static void Axle(Rig ground, float z, float halfTrack, float radius, Stuff metal, float phase = 0)
    {
        foreach (var side in ground.Pair)
        {
            // Raising the hub by its radius rests the rim on the ground. The wheel is modelled at
            // about radius 14 and scaled from there. Pitch comes before Roll so that it spins
            // about the axle.
            var hub = side.At(halfTrack, radius, z).Pitch(120 * phase).Roll(-90).Sized(radius / 14);
            hub.Hoop(Timber, 0, 11.4f, 1.7f, 2).Hoop(metal, 0, 13.2f, 0.9f, 2.2f).Turned(metal, (0, 5.4f), (2.8f, 3), (3.4f, -2));
            // Three full-width bars make six arms 60 degrees apart, so the 120 degrees turned in
            // one phase bring the wheel back to the same look and a clip loops.
            for (var spoke = 0; spoke < 3; spoke++)
                hub.Yaw(spoke * 60).Tube(Timber, (0, 0, -11, 1.2f), (0, 0, 11, 1.2f));
        }
    }

    /// <summary>A platform on four wheels. Returns its top.</summary>
    public static Rig Carriage(Rig ground, Stuff metal, float length = 84)
    {
        Axle(ground, length * 0.32f, 27, 14, metal);
        Axle(ground, -length * 0.32f, 27, 14, metal);
        foreach (var side in ground.Slab(Timber, 0, 19, 0, 42, 4, length - 6).Pair)
        {
            side.Slab(DarkTimber, 20, 19, 0, 7, 8, length).Slab(metal, 20, 19, length / 2 - 2, 8, 9, 6).Slab(metal, 20, 19, 0, 8, 9, 5);
        }

        // Deck heights count from here, one unit above the platform's top face at 21.
        return ground.At(0, 22, 0);
    }

    public static void Standard(Rig foot, Stuff cloth) => Armoury.Spear(cloth, 38)(foot.At(0, 38, 0).Yaw(-70));

    public static void Trunk(Rig centre, float half, float radius)
    {
        var log = centre.Roll(90).Turned(DarkTimber, (radius, half), (radius, -half));
        // The pale cut ends are very shallow cones that bulge 0.3 beyond the bark.
        log.Turned(Dyed(0xE8C088, Weave.Banded).Accented(0xC8985C), (radius, -half), (0, -half - 0.3f));
        log.Turned(Dyed(0xE8C088, Weave.Banded).Accented(0xC8985C), (0, half + 0.3f), (radius, half));
    }

    /// <summary>
    /// The point is 4 * radius + 5 tall and slightly wider than the shaft, so it caps it: radius 2
    /// gives 13.
    /// </summary>
    public static void Stake(Rig foot, float length, float radius, Stuff point) =>
        foot.Tube(DarkTimber, (0, 0, 0, radius), (0, length, 0, radius))
            .Turned(point, (0, length + 4 * radius + 5), (radius * 1.1f, length));
}

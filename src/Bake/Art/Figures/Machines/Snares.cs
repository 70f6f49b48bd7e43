/*
 * Sculpts fifteen wall traps, each as a method that takes a rig and adds shapes to it. `All` is
 * the way in: it binds the arguments that tell a small trap from a large one, so one method can
 * serve two levels. Shape calls hand back a rig to chain on, and calls such as `At`, `Pitch` and
 * `Yaw` move the frame for what follows, so their order decides where a part lands. Timber comes
 * from `Carpentry`, and jars, spears, arrows and flames are borrowed from `Armoury` and scaled up.
 * The methods share no state.
 */
using static Zyr.Bake.Sculpting.Carpentry;
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The traps on a city's walls: at each of five levels one that crushes, one that burns and one that impales.</summary>
internal static class Snares
{
    /// <summary>
    /// Order carries meaning: three entries to a level, crushing, burning, impaling, so level n
    /// counted from 0 starts at index 3n. The fourth level's hammer is at index 9.
    /// </summary>
    public static readonly Action<Rig>[] All =
    [
        at => Heap(at, 11, Boulder), FireArrows, at => Palisade(at, 1, Dyed(0xE8C088)),
        Logs, FireJars, Barrier,
        at => Chute(at, 1), at => Cauldron(at, Blackened, Dyed(0xB88418) with { Gloss = 1 }), Caltrops,
        Hammer, Siphon, at => Palisade(at, 3, Silvered),
        at => Chute(at, 5), at => Cauldron(at, Gilt, Ember), Fangs,
    ];

    private static void Heap(Rig at, float radius, Stuff stone)
    {
        for (var rock = 0; rock < 12; rock++)
        {
            // The layers hold 7, 4 and 1 rocks. At radius 11 their heights are 9.9, 22 and 35.2,
            // since a smaller reach leaves more height. `rock / 7` is whole division, so it adds
            // nothing to the first seven, which step 0.9 radians (a seventh of a turn), and turns
            // the next four by 1.57 (a quarter).
            var reach = (rock < 7 ? 2.3f : rock < 11 ? 1.2f : 0) * radius;
            at.Crag(stone.Dimmed(0.85f + rock % 3 * 0.12f), reach * MathF.Sin(rock * 0.9f + rock / 7 * rock * 0.67f),
                radius * 3.2f - reach, reach * MathF.Cos(rock * 0.9f + rock / 7 * rock * 0.67f), radius * 1.15f);
        }
    }

    private static void FireArrows(Rig at)
    {
        at.Turned(Timber, (17, 34), (19, 17), (16, 0)).Hoop(Blackened, 30, 18, 1.4f).Hoop(Blackened, 6, 17.6f, 1.4f)
            .Orb(Jet, 0, 32, 0, 17, 1, 17);
        // Six arrows lean out by 24 degrees at 60 degree steps; the seventh comes back to the
        // first heading but stands upright.
        for (var arrow = 0; arrow < 7; arrow++)
            Armoury.Arrow(at.Yaw(arrow * 60).At(0, 14, 4).Pitch(arrow == 6 ? 0 : 24).Sized(1.9f), isAlight: true);
    }

    private static void Palisade(Rig at, int rows, Stuff point)
    {
        at.Orb(Dyed(0x9A6C3C, Weave.Mottled), 0, 0, 0, 52, 7, 18 + 9 * rows);
        // Five stakes to a row, 17 apart from -34 to 34, fanned by rolls of 8 down to -8. `rows /
        // 2` is whole division, which centres an odd number of rows: one row stands at z 0, three
        // at -20, 0 and 20.
        for (var stake = 0; stake < 5 * rows; stake++)
            Stake(at.At(stake % 5 * 17 - 34, 2, (stake / 5 - rows / 2) * 20).Pitch(24)
                .Roll(8 - stake % 5 * 4), 44 - stake % 2 * 7 - stake / 5 * 8, 4.4f, point);
        // The rail lies 3 in front of the hindmost row: z 3 for one row, -17 for three.
        Trunk(at.At(0, 20, 3 - rows / 2 * 20), 44, 3.4f);
    }

    private static void Logs(Rig at)
    {
        // Logs of radius 11 in rows of 3, 2 and 1. Each upper log sits 11.5 across and 19 above
        // its neighbours, about 22 from centre to centre, so they just touch.
        foreach (var (y, z) in new (float, float)[] { (11, -23), (11, 0), (11, 23), (30, -11.5f), (30, 11.5f), (49, 0) })
        {
            // Shifting each log lengthwise by a fifth of its z staggers the ends, from -4.6 to 4.6
            // in the bottom row.
            Trunk(at.At(z / 5, y, z), 40, 11);
            at.At(0, y, z).Roll(90).Hoop(Cord, 22, 11, 1.4f).Hoop(Cord, -22, 11, 1.4f);
        }
    }

    private static void FireJars(Rig at)
    {
        foreach (var (x, z, size) in new (float, float, float)[] { (0, -12, 3.2f), (-26, 12, 2.3f), (24, 14, 2.5f) })
        {
            Armoury.Jar(at.At(x, 0, z).Sized(size), Dyed(0xC86838, Weave.Banded).Accented(0x7A3420));
            // `Armoury.Jar` has its rim at 17, so 17 times the jar's size puts the fire at the
            // mouth.
            Armoury.Flame(at.At(x, 17 * size, z), size / 2.4f);
        }
    }

    private static void Barrier(Rig at)
    {
        Trunk(at.At(0, 26, 0), 48, 6.5f);
        // Neighbouring spears tilt opposite ways and cross at the beam. The scale thickens them by
        // 1.7 but lengthens them by only 1.05.
        for (var spear = 0; spear < 8; spear++)
            Armoury.Spear(length: 36)(at.At(spear * 11 - 38, 26, 0).Pitch(spear % 2 == 0 ? 46 : -46).Sized(1.7f, 1.05f, 1.7f));
    }

    private static void Chute(Rig at, int boulders)
    {
        var (slope, trim) = (at.At(0, 24, 0).Pitch(24).Slab(Timber, 0, 0, 0, 54, 4, 92), boulders > 1 ? Gilt : Blackened);
        foreach (var side in slope.Pair)
            side.Slab(DarkTimber, 28, 5, 0, 5, 14, 94).Slab(trim, 28, 5, 42, 6, 15, 6).Slab(trim, 28, 5, -42, 6, 15, 6)
                .Slab(trim, 28, 5, 0, 6, 15, 6);
        foreach (var side in at.Pair)
            Beam(side, new(26, 0, -36), new(26, 40, -36), 7);
        // Five boulders zigzag between x -11 and 11 at z -33, -16, 1, 18 and 35; a single larger
        // one rests in the middle at z -13.
        for (var boulder = 0; boulder < boulders; boulder++)
            slope.Crag(Boulder, boulders > 1 ? boulder % 2 * 22 - 11 : 0, boulders > 1 ? 18 : 25, boulder * 17 - 8 - 5 * boulders,
                boulders > 1 ? 17 : 25);
    }

    private static void Cauldron(Rig at, Stuff metal, Stuff liquid)
    {
        foreach (var side in at.Tube(metal, (-36, 50, 0, 2.6f), (36, 50, 0, 2.6f)).Pair)
        {
            Beam(side, new(35, 0, 20), new(35, 54, 0), 6);
            Beam(side, new(35, 0, -20), new(35, 54, 0), 6);
        }

        at.At(0, 48, 0).Pitch(32).Turned(metal, (22, 16), (27, 2), (21, -15), (0, -22)).Hoop(metal, 16, 23, 2.6f)
            .Orb(liquid, 0, 15, 0, 21, 2, 21);
        at.Tube(liquid, (0, 52, 25, 5), (0, 44, 35, 4.4f), (0, 22, 41, 3.6f), (0, 2, 42, 4.4f)).Orb(liquid, 0, 0, 44, 22, 2, 15);
        Armoury.Flame(at.At(0, 0, -4), 1.3f);
        // The test on `Glows` sits in the loop's condition, so a liquid that does not glow adds no
        // fires here. Otherwise the middle one burns above the pot and the outer two beside the
        // puddle.
        for (var fire = -1; liquid.Glows && fire <= 1; fire++)
            Armoury.Flame(at.At(fire * 15, fire == 0 ? 62 : 0, fire == 0 ? 6 : 48), fire == 0 ? 1.7f : 0.9f);
    }

    private static void Caltrops(Rig at)
    {
        foreach (var (x, z, size) in new (float, float, float)[] { (0, -14, 1.5f), (-32, 16, 1), (28, 22, 1.1f) })
        {
            var core = at.At(x, 11 * size, z).Sized(size).Yaw(x + 20).Orb(Blackened, 0, 0, 0, 7);
            // Three spikes point 20 degrees below level and the fourth straight up. A spike of 32
            // pitched by 110 drops about 11, the height of the core at size 1, so the tips meet
            // the ground.
            for (var spike = 0; spike < 4; spike++)
                core.Yaw(spike * 120).Pitch(spike == 3 ? 0 : 110).Turned(Silvered, (0, 32), (5, 4));
        }
    }

    private static void Hammer(Rig at)
    {
        foreach (var side in at.Slab(DarkTimber, 0, 84, 0, 88, 9, 9).Pair)
        {
            Beam(side, new(36, 0, 0), new(36, 84, 0), 9);
            side.Slab(DarkTimber, 36, 4, 0, 10, 8, 46).Slab(Silvered, 36, 84, 0, 11, 11, 11);
        }

        // The pitch comes before the move down by 54, so handle and head swing together about the
        // crossbeam at 84.
        var head = at.At(0, 84, 0).Pitch(-24).Slab(Timber, 0, -22, 0, 7, 46, 7).At(0, -54, 0).Slab(Blackened, 0, 0, 0, 30, 28, 42);
        head.Slab(Gilt, 0, 0, 14, 32, 30, 5).Slab(Gilt, 0, 0, -14, 32, 30, 5).Pitch(90).Turned(Silvered, (0, 38), (10, 21));
    }

    private static void Siphon(Rig at)
    {
        var tank = at.Slab(Timber, 0, 4, -12, 50, 8, 56).At(0, 8, -16).Turned(Bronze, (0, 48), (15, 42), (21, 22), (17, 0))
            .Hoop(Gilt, 22, 21, 1.8f);
        tank.Tube(Bronze, (0, 44, 0, 5), (0, 58, 10, 5), (0, 54, 28, 5));
        Armoury.Flame(Anatomy.Muzzle(tank.At(0, 54, 32), Gilt, Gilt, 6, 0.9f).At(0, -5, 18).Pitch(98), 1.7f);
    }

    private static void Fangs(Rig at)
    {
        at.Orb(Blackened, 0, 3, 0, 18, 4, 18).Orb(Ruby, 0, 6, 0, 6).Tube(Gilt, (-50, 4, 0, 4), (50, 4, 0, 4));
        // Both jaws hinge on the gilt bar at height 4; the second is turned about and opened
        // wider, 52 degrees against 22.
        foreach (var jaw in (Rig[])[at.At(0, 4, 0).Pitch(-22), at.At(0, 4, 0).Yaw(180).Pitch(-52)])
        {
            // Seven knots trace a half circle of radius 42 whose ends lie on the hinge. Dividing
            // by `6f` matters: whole division would leave the first six knots on one spot.
            jaw.Tube(Gilt, [.. Enumerable.Range(0, 7).Select(i => (Knot)(42 * float.CosPi(i / 6f), 0f, 42 * float.SinPi(i / 6f), 4f))]);
            for (var tooth = -3; tooth <= 3; tooth++)
                jaw.Yaw(tooth * 24).At(0, 1, 42).Pitch(-14).Turned(Silvered, (0, 25), (5.4f, 0));
        }
    }
}

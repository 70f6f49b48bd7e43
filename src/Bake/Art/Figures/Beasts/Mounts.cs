/*
 * Sculpts a horse or camel in harness, and what it carries, onto a Rig. Horse and Camel let
 * Quadruped shape the trunk and legs first, then attach neck, tail, head and harness to the trunk
 * rig it returns, so those parts follow its bob and rear. Both lay the cloth with Blanket and
 * return a rig at the saddle. A caller hands that rig to Seat for a rider or to Laden for baggage.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>Horses and camels in harness. Each returns its saddle.</summary>
internal static class Mounts
{
    /// <summary>
    /// Subtracting Human.Hips puts the rider's hips, not the feet, 4 units above the saddle's
    /// origin.
    /// </summary>
    public static void Seat(Rig saddle, Costume rider, Stance pose) => Human.Sculpt(saddle.At(0, 4 - Human.Hips, 0), rider, pose.Astride());

    public static Rig Horse(Rig ground, Gait gait, uint color, Stuff cloth, Stuff? barding = null, Stuff? plume = null)
    {
        var coat = Dyed(color) with { Gloss = 0.2f };
        var hair = (coat.Color.Z > 0.6f ? Dyed(0xD8D0C8) : Dyed(0x30201C)).Woven(Weave.Strands);
        var trunk = new Quadruped(coat, 60, 44, 16.5f, 3.5f) { Hooves = DarkHide, Rump = 1 }.Sculpt(ground, gait);
        // Neck, mane, head and reins share this offset, so they stay joined as the head moves. It
        // stays within 1.5 either way; at phase 0.02 it is about 0.19.
        var nod = 1.5f * gait.Sway;
        trunk.Sized(0.74f, 1, 1).Tube(barding?.Woven(Weave.Scaled) ?? coat, (0, 3, 24, 15), (0, 20, 33, 11), (0, 34 + nod, 42, 8));
        trunk.Sized(0.55f, 1, 1).Tube(hair, (0, 44 + nod, 45, 3), (0, 39 + nod, 35, 5.5f), (0, 27, 25, 6), (0, 16, 17, 4));
        // The sway grows from 0 to 3 times nod along the tail, so the root stays fixed to the rump
        // while the tip swings furthest.
        trunk.Tube(hair, (0, 9, -35, 2.4f), (nod, 10, -48, 4.4f), (2 * nod, -5, -57, 5.4f), (3 * nod, -28, -62, 0.8f));

        var head = trunk.At(0, 37 + nod, 45).Pitch(48);
        head.Sized(0.82f, 1, 1).Tube(coat, (0, 0, 0, 7.4f), (0, -0.6f, 7, 6.8f), (0, 0.4f, 15, 4.6f), (0, 0, 21, 4.5f));
        head.Tube(barding ?? Cotton, (0, 5.2f, 2, 2.8f), (0, 3.8f, 10, 2.3f), (0, 3, 19, 1.8f));
        // Pitch(90) lays the hoops' axis along the muzzle, so heights 0 and -15 become bands at z
        // 16 and z 1 of the head.
        head.At(0, 0.3f, 16).Pitch(90).Sized(0.85f, 1, 1).Hoop(cloth, 0, 4.8f, 0.8f).Hoop(cloth, -15, 7.5f, 0.8f);
        foreach (var side in head.Pair)
        {
            side.Orb(Jet, 4.7f, 2.8f, 5.5f, 1.4f).Orb(Jet, 2.2f, 1.8f, 23.6f, 0.9f).At(3.4f, 5, -3).Pitch(-42)
                .Blade(coat, 0.7f, (0, 0, 1.8f), (4, 0, 2), (9, 0, 0));
        }

        foreach (var side in trunk.Pair)
            side.Tube(DarkHide, (4.4f, 24 + nod, 56, 0.5f), (10, 16, 36, 0.5f), (8, 24, 12, 0.5f));
        if (plume is not null)
            head.Tube(plume.Woven(Weave.Strands), (0, 7, -2, 0.8f), (0, 13, -7, 2.8f), (0, 14, -16, 0.4f));
        trunk.At(0, 2, 22).Pitch(52).Hoop(barding is null ? cloth : Gilt, 4, 15.6f, 1.2f, 2).Orb(Gilt, 0, 4, 17, 3);
        // Barding lengthens the cloth from 30 to 54, so it ends at z -40, past the trunk's end at
        // -22, instead of at -16.
        Blanket(trunk, cloth, 19.2f, barding is null ? 30 : 54, barding is null ? 6 : 17);
        return trunk.Tube(Hide, (0, 21, -13, 3.6f), (0, 15, 0, 6), (0, 20, 12, 3)).At(0, 18, 0);
    }

    public static Rig Camel(Rig ground, Gait gait, Stuff cloth)
    {
        var coat = Dyed(0xD8A662, Weave.Mottled);
        // The orb is the hump; its top is at 10 + 18 = 28, which sets the heights of the blanket
        // and saddle below.
        var trunk = new Quadruped(coat, 72, 38, 17, 3.6f) { Hooves = coat.Dimmed(0.7f) }.Sculpt(ground, gait)
            .Orb(coat, 0, 10, -2, 13, 18, 19);
        trunk.Tube(coat, (0, 0, 26, 11), (0, -2, 44, 7.4f), (0, 14, 55, 5.8f), (0, 31 + gait.Sway, 56, 5.4f));
        trunk.Tube(coat, (0, 6, -33, 2), (gait.Sway, -8, -38, 1.4f), (2 * gait.Sway, -22, -37, 2.4f));
        var head = trunk.At(0, 34 + gait.Sway, 57).Tube(coat, (0, 0, 0, 6.4f), (0, -0.5f, 8, 4.8f), (0, -1.6f, 14, 4.4f));
        head.At(0, -0.6f, 9).Pitch(90).Hoop(cloth, 0, 4.9f, 0.8f);
        foreach (var side in head.Pair)
            side.Orb(Jet, 5, 2.2f, 3, 1.3f).Orb(coat, 5, 5, -3, 1.4f, 2.6f, 1.4f).Orb(Jet, 1.8f, 0.6f, 17.2f, 0.7f);
        // The vertical stretch lifts the blanket's crown to 2 + 1.45 * 19.5, about 30.3, which
        // clears the hump.
        Blanket(trunk.At(0, 2, -2).Sized(1, 1.45f, 1), cloth.Woven(Weave.Banded), 18.5f, 34, 8);
        return trunk.At(0, 29, -2);
    }

    public static void Laden(Rig saddle)
    {
        // The sack stands on the chest: the slab's top is at -22 + 18 / 2 = -13.
        foreach (var side in saddle.Pair)
            Armoury.Sack(side.Slab(Timber, 21, -22, -7, 12, 18, 20).At(21, -20, 13).Sized(0.9f));
        saddle.Tube(Dyed(0x179CA0, Weave.Banded), (-20, 4, -7, 6), (20, 4, -7, 6))
            .Tube(Dyed(0x6E2C94, Weave.Banded), (-17, 4, 6, 5.4f), (17, 4, 6, 5.4f));
    }

    private static void Blanket(Rig trunk, Stuff cloth, float radius, float length, float hang)
    {
        foreach (var side in trunk.Pair)
        {
            side.Surface(cloth.Hemmed(4), (u, v) =>
            {
                // The first 0.6 of v wraps a quarter circle from the spine to the flank: v 0 is
                // the crown, 0.3 is 45 degrees, 0.6 the side. Both halves meet at x 0.
                var (sin, cos) = float.SinCosPi(Math.Min(v / 0.6f, 1) / 2);
                // The rest of v drops straight down by hang, flaring outwards as it falls, with a
                // ripple every 10 units of length.
                var fall = Math.Max(0, v - 0.6f) / 0.4f;
                return new((radius + 0.6f) * sin + fall * (1 + float.SinPi(u * length / 5) * 0.8f), 1 + radius * cos - hang * fall,
                    14 - u * length);
            });
        }
    }
}

/*
 * Dresses a head in one of eight kinds of headwear. `Dress` is the way in: it tilts a rig to the
 * brow, lets one method draw the headwear on it, and keeps the rig that method returns as the
 * place where a plume would stand. Each method therefore both draws and reports its crest, and a
 * new kind must do the same. A jewel in the costume does more than add a stone: it also turns
 * cords and trims to gold. Long hair for women is added afterwards, on the untilted head.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>What people wear on their heads, placed about the head's centre.</summary>
internal static class Millinery
{
    public static void Dress(Rig head, Costume who)
    {
        var brow = head.Sized(1, 1, 1.08f).Pitch(-9);
        // The veil is drawn first and its rig passed on, so the diadem sits over the cloth. A
        // headband falls to the last arm, a hoop around bare hair.
        var crest = who.Headwear switch
        {
            Headwear.Turban => Turban(brow, who),
            Headwear.Headcloth => Headcloth(brow, who),
            Headwear.Helmet => Helmet(brow, who),
            Headwear.Crown => Crown(brow, who),
            Headwear.Hood => Hood(brow, who),
            Headwear.Tresses => Diadem(brow, who),
            Headwear.Veil => Diadem(Veil(brow, who), who),
            _ => Locks(brow, who).Hoop(who.Wrap, 4.6f, 7.7f, 0.8f, 1.4f),
        };
        if (who.Face.IsWoman)
            Tresses(head, who);
        if (who.Plume is not { } plume)
            return;
        // Three feathers fan out at rolls of -27, -10 and 7 degrees, the outer two at 0.8 of the
        // size.
        for (var feather = -1; feather <= 1; feather++)
        {
            var quill = crest.Roll(feather * 17 - 10).Sized(1 - 0.2f * MathF.Abs(feather));
            quill.Tube(plume.Woven(Weave.Strands, 0.6f), (0, 0, 0, 0.4f), (0, 5, -0.5f, 1.5f), (0, 9.5f, -4, 2), (0, 9, -10, 0.3f));
        }
    }

    /// <summary>
    /// Shared base of hair under turban, crown and headband; it returns its rig so that they can
    /// chain on.
    /// </summary>
    private static Rig Locks(Rig head, Costume who) =>
        head.Orb(who.Face.Hair, 0, 4.6f, -0.5f, 8, 6.4f, 8).Draped(who.Face.Hair, 0.3f, 78, (7.9f, 5), (8.1f, 0), (7.2f, -4), (6.6f, -7));

    private static Rig Turban(Rig head, Costume who)
    {
        var wrap = who.Wrap.Woven(Weave.Twisted);
        Locks(head, who).Orb(who.Jewel is null ? wrap : who.Cloth, 0, 9.5f, -0.5f, 7.6f, 5.6f, 7.6f);
        // Four rolls climb by 1.35 and tilt 13 degrees to alternate sides, which crosses them like
        // wound cloth. Their radii are 7.7, 7.98, 8.02 and 7.82, so the turban bulges in the
        // middle.
        for (var turn = 0; turn < 4; turn++)
            head.At(0, 5.4f + turn * 1.35f, -0.4f).Roll(turn % 2 == 0 ? 13 : -13)
                .Hoop(wrap, 0, 7.7f - 0.12f * turn * turn + 0.4f * turn, 1.7f, 2.1f);
        head.Tube(wrap, (5, 5, -7, 2), (8, -4, -8, 2.3f), (10, -13, -7, 1.6f));
        if (who.Jewel is { } jewel)
            head.Orb(Gilt, 0, 7.4f, 9.2f, 1.9f, 2.4f, 0.9f).Orb(jewel, 0, 7.4f, 9.8f, 1.2f, 1.6f, 0.8f);
        // The crest is at the front, just behind the jewel, so a plume rises from the brow.
        return head.At(0, 9, 8.6f);
    }

    private static Rig Headcloth(Rig head, Costume who)
    {
        head.Turned(who.Wrap, (0, 11.2f), (5.4f, 9.8f), (8, 6.2f), (8.6f, 3.4f));
        head.Draped(who.Wrap.Hemmed(1.2f), 0.8f, 58, (8.2f, 5.5f), (9.3f, 0), (10.2f, -7), (13, -15));
        var cord = who.Jewel is null ? Jet : Gilt;
        // The cords sit at 5.8 and 7.2, above the top edge of the hanging cloth at 5.5, and so
        // seem to hold it down.
        return head.Hoop(cord, 5.8f, 8.3f, 0.75f).Hoop(cord, 7.2f, 7.8f, 0.75f).At(0, 8, 7);
    }

    private static Rig Helmet(Rig head, Costume who)
    {
        var trim = who.Jewel is null ? who.Metal.Dimmed(0.8f) : Gilt;
        head.Turned(who.Metal, (0, 19), (1.2f, 14.8f), (5.2f, 11.6f), (7.9f, 7.5f), (8.3f, 3.6f)).Hoop(trim, 4.3f, 8.2f, 0.6f, 1.3f);
        head.Orb(trim, 0, 18, 0, 1.1f).Tube(trim, (0, 13.2f, 3.2f, 0.4f), (0, 9, 7.3f, 0.55f), (0, 4, 8.7f, 0.7f), (0, 1.2f, 8.6f, 0.35f));
        head.Draped(Silvered.Woven(Weave.Rings, 0.8f).Hemmed(who.Jewel is null ? 0 : 1), 0.2f, 64, (8.2f, 4), (8.8f, -2), (9, -7),
            (10.6f, -11));
        if (who.Jewel is { } jewel)
            head.Orb(Gilt, 0, 5.4f, 8.7f, 1.7f, 2.1f, 0.8f).Orb(jewel, 0, 5.4f, 9.3f, 1, 1.3f, 0.6f);
        // The crest lies a little below the helmet's tip at 19, so the foot of a plume is sunk
        // into the metal.
        return head.At(0, 17.5f, 0);
    }

    private static Rig Crown(Rig head, Costume who)
    {
        Locks(head, who).Orb(who.Cloth, 0, 9, 0, 7, 5.5f, 7).Hoop(Gilt, 5.8f, 8.1f, 0.7f, 1.7f);
        for (var point = 0; point < 10; point++)
        {
            // Ten points, every other one at three quarters of the size. The stone is set before
            // the tilt and the scale, so all ten stones stay equal.
            var spike = head.Yaw(point * 36).At(0, 6, 8.2f).Orb(who.Jewel ?? Ruby, 0, 0, 0.6f, 0.8f).Pitch(12)
                .Sized(point % 2 == 0 ? 1 : 0.75f);
            spike.Orb(Ivory, 0, 8.6f, 0, 0.7f).Yaw(90).Blade(Gilt, 0.25f, (0, 0, 2.4f), (3, 0, 1.5f), (5, 0, 1.7f), (8.5f, 0, 0));
        }

        return head.At(0, 13, 0);
    }

    private static Rig Hood(Rig head, Costume who)
    {
        head.Surface(who.Wrap.Hemmed(1), (u, v) =>
        {
            // u goes once around the face, from the chin at 0 over the crown at 0.5, and v runs
            // from the back of the head to the opening.
            var (sin, cos) = float.SinCosPi(2 * u);
            // Girth is 0 at v = 0, which closes the hood behind. The sine's argument stays within
            // 0 to 0.64 of a half turn, so the root never meets a negative number.
            var girth = MathF.Sqrt(float.SinPi(v * 0.64f));
            // Raises a narrow ridge at the very top. The clamp is needed because an even power
            // would turn the lower half's negative values positive and put a second ridge under
            // the chin.
            var peak = MathF.Pow(Math.Max(0, -cos), 12);
            return new(10 * girth * sin, -1.5f - (12.4f + 1.5f * peak) * girth * cos, -11 + v * (17 - 2.6f * cos + peak));
        });
        return head.Orb(who.Face.Hair, 0, 6, -1, 7, 4.8f, 7.2f).Hoop(who.Wrap.Woven(Weave.Twisted), -13.5f, 6.4f, 2).At(0, 11, 0);
    }

    /// <summary>
    /// The cloth hangs 1 further back; the closing move undoes that, so the diadem gets the brow's
    /// own frame.
    /// </summary>
    private static Rig Veil(Rig head, Costume who) =>
        head.At(0, 0, -1).Draped(who.Wrap.Hemmed(), 1, 72, (0, 12.2f), (6.6f, 10.2f), (9.8f, 3), (11, -8), (15, -22)).At(0, 0, 1);

    private static Rig Diadem(Rig head, Costume who)
    {
        // Without a jewel there is no diadem, and the rig goes back untouched as the crest.
        if (who.Jewel is not { } jewel)
            return head;
        head.Pitch(-6).Hoop(Gilt, 5.2f, 8.3f, 0.4f, 0.7f).Orb(Gilt, 0, 4, 8.1f, 1, 1.4f, 0.5f).Orb(jewel, 0, 4, 8.5f, 0.65f, 0.95f, 0.4f);
        // Seven points span 51 degrees to either side of the brow, their heights falling from 5 in
        // the middle to 2 at the ends.
        for (var point = -3; point <= 3; point++)
            head.Pitch(-6).Yaw(point * 17).At(0, 5.4f, 8.3f).Yaw(90)
                .Blade(Gilt, 0.3f, (0, 0, 0.9f), (1.4f, 0, 1), (5 - Math.Abs(point), 0, 0));
        return head.At(0, 9, 6);
    }

    private static void Tresses(Rig head, Costume who)
    {
        var hair = who.Face.Hair;
        // A hood brings its own cap of hair, so the full mass is left out under it; the locks
        // beside the face are drawn either way.
        if (who.Headwear != Headwear.Hood)
            head.Orb(hair, 0, 3.4f, -1.4f, 8.4f, 7.6f, 8.6f).Draped(hair, 0.6f, 88, (8, 4), (8.9f, -3), (9, -11), (10.5f, -21));
        foreach (var side in head.Pair)
        {
            side.Tube(hair, (0.9f, 8, 5.6f, 1.5f), (4, 6.2f, 6, 1.9f), (6.7f, 2.4f, 4, 1.6f), (7.6f, -2, 1, 1.4f));
            side.Tube(hair, (7, 1, 0, 1.4f), (7.4f, -6, 0.5f, 1.9f), (8.4f, -12, 3.5f, 2.3f), (7, -18, 7.5f, 1.9f),
                (7.6f, -25, 9.4f, 0.4f));
            if (who.Jewel is { } jewel)
                side.Orb(Gilt, 7.3f, -4, 3, 0.6f).Orb(jewel, 7.3f, -5.8f, 3, 0.75f, 1.2f, 0.75f);
        }
    }
}

/*
 * Models fanged and beaked heads, and feathered and leathery wings, on a frame that the caller has
 * already placed, turned and sized. The heads' paired features are written once, for a side of
 * Pair. Both head methods return the head's own frame, on which callers go on to put ears, horns
 * or flames, while the wings return nothing.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The heads and wings that several beasts share.</summary>
internal static class Anatomy
{
    private static readonly Stuff Glare = Dyed(0xFFC818) with { Glows = true }, Gums = Dyed(0xA82838);

    /// <summary>A fanged head about 10 in radius.</summary>
    public static Rig Muzzle(Rig head, Stuff coat, Stuff chin, float snout, float jaws)
    {
        head.Orb(coat, 0, 0, 0, 9.6f, 8.6f, 10).Sized(1.15f, 0.85f, 1).Tube(coat, (0, 0, 5, 6.4f), (0, -1.5f, 7 + snout, 4));
        // Jaws of 0 leave the mouth 8 degrees open and 1 opens it to 42; the value isn't clamped.
        var jaw = head.At(0, -4.5f, 2).Pitch(8 + 34 * jaws).Sized(1, 0.6f, 1);
        jaw.Tube(chin, (0, -1, 0, 6), (0, -1.5f, 4 + snout, 3.6f)).Tube(Gums, (0, 1, 2, 4.4f), (0, 0.8f, 3 + snout, 2.4f));
        foreach (var side in head.Pair)
        {
            Eye(side, coat).Tube(Ivory, (2.9f, -3.4f, 7 + snout, 1.1f), (2.9f, -8.2f, 7.4f + snout, 0.1f));
            side.Tube(Ivory, (3.9f, -3.4f, 2.5f + snout, 0.9f), (3.9f, -6.6f, 2.5f + snout, 0.1f))
                .Orb(Jet, 1.2f, 0.6f, 10 + snout, 1.5f, 1.2f, 1.3f);
        }

        return head;
    }

    public static Rig Beak(Rig head, Stuff feathers, float jaws)
    {
        var horn = Dyed(0xF4B428) with { Gloss = 0.5f };
        head.Orb(feathers, 0, 0, 0, 9, 9, 10.4f).Tube(horn, (0, 0, 7, 4.8f), (0, 0, 15, 3.6f), (0, -3.5f, 19.5f, 1.8f), (0, -8, 19, 0.1f));
        head.At(0, -4, 5).Pitch(6 + 36 * jaws).Tube(horn, (0, 0, 0, 3.4f), (0, -0.5f, 11, 0.8f));
        foreach (var side in head.Pair)
        {
            Eye(side, feathers);
            // Four feathers a side step outwards and down, each tipped 20 degrees further, to form
            // a ruff.
            for (var tuft = 0; tuft < 4; tuft++)
                side.At(1.5f + 2 * tuft, 6 - 4 * tuft, -3).Pitch(-62 - 20 * tuft).Blade(feathers, 0.5f, (0, 0, 3), (9, 0, 3), (19, 2, 0));
        }

        return head;
    }

    /// <summary>A left wing about 75 long, raised by some degrees.</summary>
    public static void FeatheredWing(Rig shoulder, Stuff feathers, Stuff tips, float raised)
    {
        var wing = shoulder.Roll(raised).Pitch(-62).Tube(feathers, (0, 0, 0, 6), (20, 0, 8, 5), (42, 0, 10, 2.6f));
        for (var quill = 0; quill < 10; quill++)
        {
            // The yaw grows with the square, so inner quills stay nearly parallel and outer ones
            // fan out: 9 degrees at quill 3, 81 at quill 9.
            var root = wing.At(4 + quill * 4.2f, quill * 0.1f, 3 + quill * 0.7f).Yaw(-quill * quill).Pitch(-90).Yaw(90);
            root.Blade(tips, 0.2f, (0, 0, 2.5f), (16 + quill, 0, 4.4f), (26 + quill * 1.3f, 0, 3.6f), (31 + quill * 1.5f, 0, 0));
            root.Blade(feathers, 0.55f, (0, 0, 3), (11, 0, 4), (19 + quill * 0.4f, 0, 0));
        }
    }

    public static void LeatheryWing(Rig shoulder, Stuff bone, Stuff skin, float raised)
    {
        var (wing, wrist) = (shoulder.Roll(raised).Pitch(6), new Vector3(36, 5, 16));
        // Three finger ends, then two points at the body. Each neighbouring pair bounds a panel of
        // skin, four in all, and only the first three have a bone.
        Vector3[] tips = [new(92, -8, 6), new(76, -8, -24), new(48, -5, -38), new(0, 0, -30), default];
        wing.Tube(bone, (0, 0, 0, 5), (17, 2, 3, 3.4f), (wrist, 3)).Tube(Ivory, (wrist, 2), (38, 7, 26, 0.1f));
        for (var finger = 0; finger < tips.Length - 1; finger++)
        {
            var (from, to, scallop) = (tips[finger], tips[finger + 1], finger < 3 ? 0.2f : 0);
            if (finger < 3)
                wing.Tube(bone, (wrist, 2.4f), ((wrist + from) / 2 + new Vector3(0, 2, 0), 1.7f), (from, 0.5f));
            // Every panel starts from the wrist at v 0. The sine is 0 at u 0 and 1, so neighbours
            // meet along a seam; midway the skin bulges by 4 and the rim of the first three panels
            // draws in by a fifth.
            wing.Surface(skin, (u, v) =>
                Vector3.Lerp(wrist, Vector3.Lerp(from, to, u), v * (1 - scallop * float.SinPi(u)))
                    + new Vector3(0, 4 * v * float.SinPi(u), 0));
        }
    }

    private static Rig Eye(Rig side, Stuff brow) =>
        side.Orb(Glare, 5.2f, 3.2f, 6.2f, 2.2f, 1.7f, 2).Orb(Jet, 5.9f, 3.1f, 7.4f, 0.7f, 1.2f, 0.7f)
        .Tube(brow.Dimmed(0.6f), (2.4f, 4, 8.4f, 1.1f), (7.4f, 6, 4.6f, 1.3f));
}

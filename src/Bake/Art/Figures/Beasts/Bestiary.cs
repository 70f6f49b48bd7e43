/*
 * Models the map's monsters and the dragons by chaining shapes onto a Rig. A builder makes the
 * body first and keeps its trunk or chest frame, then hangs neck, head, tail and limbs on it, so
 * these follow when the body sways or rears. Monsters take their motion from a Gait and dragons
 * from a DragonPose. Hound serves the wolf and hyena, Cat the lion and griffin; heads and wings
 * mostly come from Anatomy and flames from Armoury. Moves and turns apply in the frame left by the
 * call before, so their order matters.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The monsters of the map in the order of their levels, and the dragons.</summary>
internal static class Bestiary
{
    /// <summary>
    /// The position is the picture's number: BeastPainter adds 1, so Wolf is monster_1 and Roc
    /// monster_10. Reordering renames pictures, and a 21st entry would collide with the merchant's
    /// number.
    /// </summary>
    public static readonly Action<Rig, Gait>[] Monsters = [Wolf, Hyena, Scorpion, Cobra, Lion, Griffin, Golem, Ifrit, Hydra, Roc];

    /// <summary>By dragon type: scales, wings and breath.</summary>
    public static readonly (uint Scales, uint Wings, uint Breath)[] Dragons =
    [
        (0xCC2C28, 0xF49A48, 0xFF7A14), (0x7C38B4, 0xE08CD8, 0xD050FF), (0x2868CC, 0x8CD8F0, 0x30A8FF),
        (0x2C9448, 0xC8DC68, 0x70D818), (0x3C384C, 0xA83840, 0xFF4A14),
    ];

    /// <summary>
    /// The full-grown dragon in flight that BeastPainter uses for the marching and attacking
    /// sheets; the head dips further when it breathes, to aim the fire down.
    /// </summary>
    public static void Dragon(Rig ground, int type, float phase, bool isBreathing) =>
        Dragon(ground, type, DragonPose.Flying(phase, stage: 3) with { Breathing = isBreathing, Head = isBreathing ? 38 : 14 });

    /// <summary>A dragon of a type in a pose; the younger it is, the smaller, with the larger head and the shorter horns.</summary>
    public static void Dragon(Rig ground, int type, DragonPose pose)
    {
        var (scales, wings) = (Dyed(Dragons[type].Scales, Weave.Scaled) with { Gloss = 0.35f, Grain = 1.6f }, Dyed(Dragons[type].Wings));
        // Both run through one full cycle as Phase goes from 0 to 1, so clips can loop. They are a
        // quarter cycle apart: at 0.25 the beat is 1 and the wave 0.
        var (beat, wave) = float.SinCosPi(2 * pose.Phase);
        var (growth, sway) = (0.55f + 0.15f * pose.Stage, pose.TailSway * wave);
        var body = ground.Sized(growth);
        // Only a lifted dragon bobs with the beat: a Lift of 20 ranges from 16 to 24, while at 0
        // it keeps its height on the ground.
        var trunk = new Quadruped(scales, 26, 30, 12, 3.4f)
            .Sculpt(body.At(0, pose.Lift - (pose.Lift > 0 ? 4 * beat : 0), -14).Pitch(pose.Breathing ? -10 : -4), new(0, Rear: pose.Rear));
        trunk.Tube(scales, (0, 2, 18, 10), (0, 10, 32, 7), (0, 20, 41, 6.4f))
            .Tube(wings.Woven(Weave.Lamellar), (0, -4, 17, 9), (0, 7, 33, 6), (0, 16, 42, 4.6f));
        // The sway changes sign along the tail, which bends it into an S: a sway of 6 shifts the
        // knots by 6, -9 and 7.5. The blade below repeats the last factor to stay on the tip.
        trunk.Tube(scales, (0, 0, -18, 9.6f), (sway, -2, -40, 6), (-1.5f * sway, 3, -58, 3.4f), (1.25f * sway, 9, -74, 1));
        trunk.At(1.25f * sway, 9, -72).Pitch(-75).Yaw(90).Blade(wings, 0.3f, (0, 0, 1), (4, 0, 6), (16, 0, 0));
        var (spines, spike) = (4 + pose.Stage, 0.5f + 0.2f * pose.Stage);
        // Spreads 4 to 7 spines over the back whatever their number: the steps are 19.25 long at
        // stage 0 and 11 at stage 3.
        for (var spine = 0; spine < spines; spine++)
            trunk.At(0, spine < 2 ? 19 - 6 * spine : 14 - spine * spine / 4f, 32 - 11 * spine * 7f / spines).Pitch(-25)
                .Blade(Ivory, 0.4f, (0, 0, 4 * spike), (10 * spike, 0, 0));
        // The factor falls from 1.3 to 1 while the body's growth rises from 0.55 to 1, so a
        // hatchling's head is small in itself but large for its body.
        var neck = trunk.At(0, 23, 46).Yaw(pose.HeadTurn).Pitch(pose.Head).Sized(1.3f - 0.1f * pose.Stage);
        var head = Anatomy.Muzzle(neck, scales, wings, 11, pose.Breathing ? 0.9f : pose.Jaws);
        var horn = 0.35f + 0.22f * pose.Stage;
        // The type shapes the horns: at a horn of 1 the tip moves from 7 out and 19 up for type 0
        // to 15 out and 11 up for type 4.
        foreach (var side in head.Pair)
            side.Tube(Ivory, (5, 6, -2, 2.8f), (5 + 3 * horn, 6 + 5 * horn, -2 - 9 * horn, 2),
                (5 + (2 + 2 * type) * horn, 6 + (13 - 2 * type) * horn, -2 - 18 * horn, 0.1f))
                .Tube(wings, (8, -2, -2, 2.4f), (8 + 7 * horn, -2 + 2 * horn, -2 - 11 * horn, 0.1f));
        foreach (var side in trunk.Pair)
            Anatomy.LeatheryWing(side.At(7, 8, 10).Sized(0.92f), scales.Woven(Weave.Smooth), wings, pose.Wings);
        for (var puff = 0; pose.Breathing && puff < 4; puff++)
        {
            // Each puff drifts 10 forward twice per cycle, ending where the next one began, so the
            // stream seems unbroken. At phase 0.3 the four stand at 6, 16, 26 and 36, and the
            // farther ones are larger.
            var reach = (puff + pose.Phase * 2 % 1) * 10;
            Armoury.Flame(head.At(0, -6, 24 + reach).Pitch(-84)
                .Yaw(puff * 50), 0.7f + reach / 36, pose.Phase + puff, Dyed(Dragons[type].Breath) with { Glows = true });
        }
    }

    private static void Wolf(Rig ground, Gait gait) =>
        Hound(ground, gait, Dyed(0x8C93A4, Weave.Strands), Dyed(0xE4E0DC, Weave.Strands), 0.88f, 11);

    private static void Hyena(Rig ground, Gait gait) =>
        Hound(ground, gait, Dyed(0xCCA060, Weave.Spotted).Accented(0x4A2C1C), Dyed(0x4A3024, Weave.Strands), 0.72f, 7);

    /// <summary>
    /// The last two numbers do double duty: rump also thickens the tail, and snout also sets the
    /// ears' length, 13 for the wolf and 9 for the hyena.
    /// </summary>
    private static void Hound(Rig ground, Gait gait, Stuff coat, Stuff ruff, float rump, float snout)
    {
        var trunk = new Quadruped(coat, 42, 38, 15, 4) { Rump = rump }.Sculpt(ground.At(0, 0, -4).Sized(1.12f), gait);
        trunk.Tube(coat, (0, 3, 20, 14), (0, 12, 33, 10.5f))
            .Tube(coat, (0, 6, -28, 3), (3 * gait.Sway, 4, -42, 3 + 4 * rump), (8 * gait.Sway, -10, -54, 1));
        Mane(trunk.At(0, 10, 31).Pitch(-25), ruff, 9, 19);
        for (var tuft = 0; tuft < 5; tuft++)
            trunk.At(0, 13 - tuft, 18 - 8 * tuft).Pitch(-48).Blade(ruff.Dimmed(0.7f), 0.8f, (0, 0, 4.5f), (12 - tuft, 0, 0));
        foreach (var side in Anatomy.Muzzle(trunk.At(0, 16, 40).Yaw(-14 + 8 * gait.Sway).Pitch(4)
            .Sized(1.2f), coat, ruff, snout, gait.Jaws).Pair)
            side.At(5.5f, 5, -2).Roll(-16).Yaw(70).Blade(coat.Dimmed(0.8f), 0.5f, (0, 0, 3.6f), (5, 0, 3.4f), (snout + 2, 0, 0));
    }

    private static void Lion(Rig ground, Gait gait)
    {
        var (coat, mane) = (Dyed(0xE2A84C), Dyed(0x8C421C, Weave.Strands));
        var trunk = Cat(ground, gait, coat, mane).Orb(mane, 0, 12, 29, 20, 23, 17);
        var head = trunk.At(0, 18, 43).Yaw(-18 + 8 * gait.Sway).Sized(1.35f);
        Mane(head.At(0, 0, -9), mane.Dimmed(0.85f), 13, 15);
        // Turned by 15 degrees, half the spacing of Mane's tufts, so that this front ring fills
        // the gaps of the one behind.
        Mane(head.At(0, 0, -1).Roll(15), mane.Dimmed(1.25f), 9, 12);
        foreach (var side in Anatomy.Muzzle(head, coat, Cotton, 4, gait.Jaws).Pair)
            side.Orb(coat, 7.5f, 8, 0, 3, 3, 1.6f).Orb(Cotton, 2.4f, -2.2f, 11.6f, 3, 2.4f, 3);
    }

    private static void Griffin(Rig ground, Gait gait)
    {
        var (down, feathers) = (Dyed(0xF6F0E4).Woven(Weave.Scaled, 1.6f), Dyed(0xA8622C));
        var trunk = Cat(ground, gait, Dyed(0xD89C48), feathers).Tube(down, (0, 2, 23, 17), (0, 18, 33, 12), (0, 30, 37, 10));
        Anatomy.Beak(trunk.At(0, 35, 39).Yaw(-10).Sized(1.25f), down, gait.Jaws);
        foreach (var side in trunk.Pair)
            Anatomy.FeatheredWing(side.At(9, 11, 10).Yaw(-4).Sized(0.9f), feathers, Dyed(0xF0D8A8), 46 + 10 * gait.Sway);
    }

    /// <summary>
    /// Returns the trunk's frame for the caller to build on. The tuft repeats the last knot's 8 *
    /// Sway; with another factor it would part from the tail as it swings.
    /// </summary>
    private static Rig Cat(Rig ground, Gait gait, Stuff coat, Stuff tuft) =>
        new Quadruped(coat, 45, 44, 17, 5.4f).Sculpt(ground.At(0, 0, -4), gait)
        .Tube(coat, (0, 6, -34, 3), (0, -2, -48, 2.2f), (4 * gait.Sway, 6, -58, 2), (8 * gait.Sway, 18, -57, 1.8f))
            .Orb(tuft, 8 * gait.Sway, 22, -56, 4, 6.5f, 4);

    private static void Mane(Rig neck, Stuff hair, float radius, float length)
    {
        // Twelve tufts 30 degrees apart close the circle. Each rises from inside the neck and
        // sweeps back: for the hounds' 9 and 19 it starts 6.3 from the axis and ends 16.6 out and
        // 15.2 behind.
        for (var tuft = 0; tuft < 12; tuft++)
            neck.Roll(tuft * 30).Tube(hair, (0, radius * 0.7f, 0, 4.6f), (0, radius + length * 0.25f, -length * 0.25f, 3.6f),
                (1, radius + length * 0.4f, -length * 0.8f, 0.2f));
    }

    private static void Scorpion(Rig ground, Gait gait)
    {
        var (shell, limb) = (Dyed(0xA83C24) with { Gloss = 0.7f }, Dyed(0xDC8434) with { Gloss = 0.5f });
        var trunk = ground.At(0, 18 + gait.Sway, 0);
        for (var plate = 0; plate < 5; plate++)
            trunk.Orb(shell, 0, 0, 16 - 9 * plate, 17 - MathF.Abs(plate - 1.5f) * 2, 10, 11);
        var tail = trunk.At(0, 2, -26).Pitch(-62 - gait.Rear * 0.5f);
        // Each joint starts from the frame at the end of the last, so the pitches add up: from
        // -62, six steps of 28 reach 106, which curls the tail over the back. A Rear of 10 takes
        // 14 degrees off that in all.
        for (var joint = 0; joint < 6; joint++)
            tail = tail.Orb(joint % 2 == 0 ? shell : limb, 0, 7, 0, 7.6f - joint * 0.5f, 10, 7.6f - joint * 0.5f).At(0, 14.5f, 0)
                .Pitch(28 + gait.Sway - gait.Rear * 0.15f);
        tail.Orb(shell, 0, 6, 0, 7.5f).Tube(Jet, (0, 10, 0, 4), (0, 19, 3, 2), (0, 25, 10, 0.1f));
        foreach (var side in trunk.Pair)
        {
            // The legs end 18 below the trunk, which stands 18 above the ground, so the two
            // heights must change together.
            for (var leg = 0; leg < 4; leg++)
                side.At(10, 0, 10 - 9 * leg).Yaw(leg * 20 - 15).Tube(limb, (0, 0, 0, 3.2f), (17, 10, 0, 2.8f))
                    .Tube(shell, (17, 10, 0, 3), (27, -2, 0, 2.2f), (31, -18, 0, 0.4f));
            var claw = side.Orb(Ember, 4, 6, 23.5f, 2.2f).Tube(limb, (10, 0, 18, 4.4f), (26, 4, 26, 4), (25, 7, 38, 4.4f)).At(25, 8, 44)
                .Pitch(-gait.Rear).Yaw(-18);
            claw.Orb(shell, 0, 0, 0, 9, 7, 11).Tube(shell, (4, 0, 6, 5), (5, 0, 16, 3.4f), (0, 0, 25, 0.2f));
            // Only this finger turns with the jaws, which opens and shuts the pincer against the
            // fixed one.
            claw.Yaw(-30 * gait.Jaws).Tube(limb, (-4, 0, 6, 3.6f), (-6, 0, 14, 2.4f), (-3, 0, 21, 0.2f));
        }
    }

    private static void Cobra(Rig ground, Gait gait)
    {
        var (scales, belly) =
            (Dyed(0x4C9C3C).Woven(Weave.Scaled, 1.6f) with { Gloss = 0.4f }, Dyed(0xF0DC90, Weave.Banded).Accented(0xC8A858));
        // The coil winds inwards and up from the tail's tip: over 14 knots the circle shrinks from
        // 42 to 10.8 in nearly two turns and the height climbs from 7 to 22. The body reaches its
        // full thickness of 9.5 at the fifth knot.
        ground.Orb(scales, 0, 9, 0, 36, 8, 36).Tube(scales, [.. Enumerable.Range(0, 14).Select(i =>
            (Knot)((42 - 2.4f * i) * MathF.Sin(i * 0.9f + 1), 7 + i * i * 0.09f,
                (42 - 2.4f * i) * MathF.Cos(i * 0.9f + 1), Math.Min(9.5f, 1 + 2.2f * i)))]);
        // A positive pitch tips the front down. Without Rear the neck stands straight; with it,
        // low values lunge forward and high ones lean back, as 5 gives 17.5 degrees and 20 gives
        // -8. Hydra, Roc, Golem and Ifrit use the same pattern with their own numbers.
        var neck = ground.At(0, 20, 4).Pitch(gait.Rear > 0 ? 26 - 1.7f * gait.Rear : 0).Roll(5 * gait.Sway);
        neck.Tube(scales, (0, 0, 4, 9.5f), (0, 22, 7, 8.5f), (0, 46, -3, 7.6f), (0, 66, 3, 7))
            .Tube(belly, (0, 2, 8, 7), (0, 22, 10.5f, 6.6f), (0, 46, 1, 6), (0, 60, 4, 5));
        // The patterned patch sits further forward than the flat hood, so it shows from the front
        // and stays hidden behind.
        neck.Orb(scales, 0, 52, -3, 22, 25, 5).Orb(Dyed(0xE09030, Weave.Banded).Accented(0x8C3C1C), 0, 51, -0.6f, 17.5f, 20, 4);
        Anatomy.Muzzle(neck.At(0, 70, 8).Pitch(8).Sized(1.1f, 0.9f, 1.1f), scales, belly, 5, gait.Jaws + 0.3f);
    }

    private static void Hydra(Rig ground, Gait gait)
    {
        var (scales, belly) = (Dyed(0x1C8C94).Woven(Weave.Scaled, 1.8f) with { Gloss = 0.4f }, Dyed(0xE8DC98));
        // The body takes half the Rear, because the necks lean with it as well.
        var trunk = new Quadruped(scales, 30, 30, 20, 6).Sculpt(ground.At(0, 0, -8), gait with { Rear = gait.Rear / 2 });
        trunk.Tube(scales, (0, 0, -24, 14), (6, -12, -46, 8), (24 + 5 * gait.Sway, -18, -54, 1));
        for (var index = -2; index <= 2; index++)
        {
            // The offset by index keeps the five necks out of step, and the square makes the outer
            // ones shorter: 68, 61 and 40 from the middle outwards.
            var (sway, tall) = (float.SinPi(2 * gait.Phase + index * 0.6f), 68 - 7 * index * index);
            var neck = trunk.At(index * 5, 4, 18).Roll(-index * 20).Pitch(4 * sway + (gait.Rear > 0 ? 18 - gait.Rear : 0));
            neck.Tube(scales, (0, 0, 2, 9), (0, tall * 0.35f, 10, 6.6f), (3 * sway, tall * 0.7f, 3, 5.6f), (0, tall, 10, 5.4f));
            // The roll undoes the neck's own, so that the heads stay upright on the fanned necks,
            // and the yaw turns the outer ones aside.
            var head = Anatomy.Muzzle(neck.At(0, tall + 2, 14).Roll(index * 20).Yaw(index * 14).Pitch(10)
                .Sized(0.85f), scales, belly, 8, gait.Jaws + 0.2f * sway);
            head.At(0, 5, -3).Pitch(-42).Blade(Dyed(0xE85838), 0.2f, (0, 0, 6), (8, 0, 6), (19, -2, 0));
        }
    }

    private static void Roc(Rig ground, Gait gait)
    {
        var (feathers, gold) = (Dyed(0x34448C).Woven(Weave.Scaled, 2), Dyed(0xF0A830));
        var trunk = ground.At(0, 48 + gait.Sway + gait.Rear / 2, 0).Pitch(gait.Rear > 0 ? 20 - gait.Rear : 0);
        trunk.Tube(feathers, (0, -8, -16, 11), (0, 4, 2, 20), (0, 24, 12, 13), (0, 36, 16, 10))
            .Orb(gold.Woven(Weave.Scaled, 2), 0, 9, 13, 14, 19, 12);
        Anatomy.Beak(trunk.At(0, 42, 18).Yaw(8 * gait.Sway).Sized(1.35f), Dyed(0xF4EEE0), gait.Jaws);
        // Five tail feathers fan from -32 to 32 degrees, gold at the even steps.
        for (var quill = -2; quill <= 2; quill++)
            trunk.At(0, -8, -18).Yaw(quill * 16).Pitch(-104).Yaw(90)
                .Blade(quill % 2 == 0 ? gold : feathers, 0.2f, (0, 0, 3), (30, 0, 6), (44, 0, 0));
        foreach (var side in trunk.Pair)
        {
            Anatomy.FeatheredWing(side.At(13, 16, 2).Yaw(-12), feathers, gold, 30 + 12 * gait.Sway + gait.Rear);
            side.Tube(feathers, (10, -6, 0, 10), (12, -24, -2, 5)).Tube(gold, (12, -24, -2, 3.2f), (12, -44, 3, 3));
            for (var toe = -1; toe <= 1; toe++)
                side.At(12, -45, 3).Yaw(toe * 38).Tube(gold, (0, 0, 0, 2.6f), (0, 0, 10, 2.2f))
                    .Tube(Jet, (0, 0.4f, 11, 1.9f), (0, -3, 17, 0.1f));
        }
    }

    private static void Golem(Rig ground, Gait gait)
    {
        var (stone, glow) = (Dyed(0xA8947C, Weave.Mottled), Dyed(0x18B8D8) with { Glows = true });
        var chest = ground.At(0, 44 + gait.Sway, 0).Pitch(gait.Rear > 0 ? 26 - 1.4f * gait.Rear : 8);
        chest.Crag(stone.Dimmed(0.6f), 0, 2, 0, 15).Crag(stone.Dimmed(0.85f), 0, 27, 0, 25).Orb(glow, 0, 27, 21, 7, 8, 5);
        chest.Crag(stone.Dimmed(1.25f), 0, 60, 12, 15).Orb(Jet, 0, 52, 22, 7, 2, 3);
        // The legs hang on the ground's frame and not the chest's, so they stay planted while the
        // chest sways and leans.
        foreach (var side in ground.Pair)
            side.Crag(stone, 15, 28, 1, 13).Crag(stone.Dimmed(0.85f), 18, 11, 3, 14);
        foreach (var side in chest.Pair)
        {
            side.Orb(glow, 5, 61, 24, 3.6f, 2.4f, 3).Crag(stone.Dimmed(1.1f), 33, 42, -3, 16)
                .Tube(Turquoise, (30, 54, -2, 5), (38, 74, -5, 0.3f));
            side.Tube(Turquoise, (21, 54, -8, 4), (21, 69, -13, 0.3f));
            // The frame is moved to the shoulder before it turns, so the arm's three stones swing
            // as one; Rear brings them forward and up.
            side.At(36, 42, 0).Roll(10).Pitch(-14 - 5 * gait.Rear).Crag(stone.Dimmed(0.8f), 6, -19, 0, 12).Crag(stone, 9, -36, 5, 14)
                .Crag(stone.Dimmed(1.1f), 7, -53, 10, 15);
        }
    }

    private static void Ifrit(Rig ground, Gait gait)
    {
        var skin = Dyed(0xC82C24) with { Gloss = 0.3f };
        var (smoke, swirl) = (Dyed(0x5A2430).Woven(Weave.Twisted, 3), ground.Yaw(360 * gait.Phase));
        swirl.Tube(smoke, (0, 46, 0, 12), (3, 30, 2, 10), (-4, 16, -2, 6), (3, 3, 0, 1.5f));
        // Seven flames 51 degrees apart all but close a circle round the smoke. Sizes alternate
        // between 0.7 and 1, and the shifted phases keep them from flickering together.
        for (var fire = 0; fire < 7; fire++)
            Armoury.Flame(ground.Yaw(fire * 51).At(0, 0, 23), 0.7f + fire % 2 * 0.3f, gait.Phase + fire / 3f);
        var chest = ground.At(0, 48 + 3 * gait.Sway, 0).Pitch(gait.Rear > 0 ? 22 - gait.Rear : 4).Hoop(Gilt, 0, 12, 2.4f, 4);
        chest.Sized(1, 1, 0.7f).Turned(skin, (6, 42), (21, 35), (21, 24), (14, 10), (13, 0)).Hoop(Gilt, 39, 13, 2.4f);
        var head = Anatomy.Muzzle(chest.At(0, 50, 6).Sized(1.15f), skin, Jet, 0, gait.Jaws);
        Armoury.Flame(head.At(0, 4, -4).Pitch(-22), 1.15f, gait.Phase);
        foreach (var side in head.Pair)
            side.Tube(Jet, (6, 5, 1, 3.4f), (15, 9, 1, 2.8f), (17, 18, 2, 1.8f), (13, 26, 4, 0.1f));
        foreach (var side in chest.Pair)
        {
            // Chest and shoulder are shaped before the move to the joint, so only what follows
            // swings with Rear. The flame uses this frame too and so stays above the fist.
            var arm = side.Orb(skin, 9, 27, 9, 10, 8, 7).Orb(skin, 4.5f, 14, 8, 5, 5, 4).Orb(skin, 24, 33, 0, 10).At(25, 32, 0)
                .Pitch(-3 * gait.Rear);
            arm.Tube(skin, (0, 0, 0, 7), (7, -10, 0, 8), (12, -19, 0, 5.6f)).Tube(Gilt, (13, -19, 5, 6.4f), (16, -16, 16, 5))
                .Orb(skin, 17, -14, 23, 6);
            Armoury.Flame(arm.At(17, -9, 24), 0.85f, gait.Phase + 0.3f);
        }
    }
}

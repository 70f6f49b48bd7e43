/*
 * Builds a whole person from a `Costume` and a `Stance`. `Sculpt` derives the frames in a chain,
 * ground to hips to chest to head, and hands each body part the one it should move with. Legs are
 * solved on the ground's rig, arms and cloak on the chest's, so feet stay planted while the upper
 * body leans and twists. Layers of dress stay apart only by their radii, each a little wider than
 * the one beneath, so a change to one profile must keep clear of its neighbours. What the hands
 * hold is drawn last in each arm, by calling the costume's action.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>Puts a costume on a pose.</summary>
internal static class Human
{
    public const float Hips = 50, EyeLevel = 93;

    public static void Sculpt(Rig ground, Costume who, Stance pose)
    {
        var hips = ground.At(0, Hips + pose.Rise, 0);
        var chest = hips.Pitch(pose.Lean).Yaw(pose.Twist);
        // Hips are passed as points on the ground's rig, because lean and twist must not shift the
        // feet. The right side has negative x.
        Leg(ground, who, new(-5.5f, Hips + pose.Rise, 0), pose.RightFoot, pose.IsSeated);
        Leg(ground, who, new(5.5f, Hips + pose.Rise, 0), pose.LeftFoot, pose.IsSeated);
        // The skirts take half the twist, easing the turn between the planted legs and the chest.
        Skirts(hips.Yaw(pose.Twist / 2), who, pose);
        Trunk(chest, who);
        Arm(chest, who, -1, pose.Right, pose.RightGrip, who.RightHand);
        Arm(chest, who, 1, pose.Left, pose.LeftGrip, who.LeftHand);
        if (who.Cape is { } cape)
            Cloak(chest, cape, pose);

        // Half the lean is undone so the face stays up: with no twist or gaze, a chest leaning 20
        // leaves the head leaning 10. The scale precedes the move to the head's centre, so a
        // larger head also sits higher.
        var head = chest.At(0, 34, 0.5f).Yaw(pose.Gaze).Pitch(-pose.Lean / 2).Sized(who.HeadSize * (who.Face.IsWoman ? 0.9f : 0.94f))
            .At(0, 9.5f, 0);
        who.Face.Sculpt(head);
        Millinery.Dress(head, who);
    }

    /// <summary>
    /// u runs across the back and v from collar to hem. Folds and wind are multiplied by v, so the
    /// collar stays fixed. A wind of 10 shortens a standing drop of 72 by 5 and blows the hem back
    /// by 13.
    /// </summary>
    public static void Cloak(Rig chest, Stuff cape, Stance pose) => chest.Surface(cape.Hemmed(3), (u, v) =>
    {
        var (sin, cos) = float.SinCosPi((u - 0.5f) * (1.15f - 0.2f * v));
        var fold = 2.2f * v * float.SinPi(9 * u + v);
        // The square root reaches 1 at v = 1/9, so the cloak rounds the shoulders quickly and then
        // flares evenly to the hem.
        var spread = 8 + 8 * MathF.Min(1, MathF.Sqrt(v * 9)) + 12 * v + fold;
        return new(spread * sin + pose.Wind * v * v * 0.6f, 33 - v * (pose.IsSeated ? 44 : 72 - pose.Wind / 2) + fold * 0.4f,
            -1 - spread * 0.62f * cos - pose.Wind * v * v * 1.3f);
    });

    private static void Leg(Rig ground, Costume who, Vector3 hip, Vector3 foot, bool isSeated)
    {
        var (ankle, side) = (foot + new Vector3(0, 4, 0), Math.Sign(hip.X));
        // From a hip at 50 to an ankle at 4 is 46, and two lengths of 23.1 make 46.2, so a figure
        // standing at rest has nearly straight legs. The last argument steers the knee: forwards,
        // and as much sideways when seated.
        var knee = Rig.Bend(hip, ankle, 23.1f, new(side * (isSeated ? 1 : 0.15f), 0, 1));
        var (calf, slim) = (Vector3.Lerp(knee, ankle, 0.3f), who.Face.IsWoman ? 0.82f : 1);
        // A long robe hides the thighs of someone standing, so they are left out; sitting shortens
        // the skirt to 12 and they are needed again.
        if (!who.IsRobed || isSeated)
            ground.Tube(who.Trousers, (hip, 3), ((hip + knee) / 2, (isSeated ? 6 : 3) * slim), (knee, 4.6f * slim), (calf, 3.6f * slim));
        ground.Tube(who.Plates > 0 ? who.Metal : Hide, (calf, 4.5f * slim), ((calf + ankle) / 2, 3.9f * slim), (ankle, 3.1f * slim));
        if (who.Plates > 0 && !who.IsRobed)
            ground.At(knee).Orb(who.Plates > 1 ? Gilt : who.Metal, 0, -1, 2.6f, 3.8f, 4.2f, 3.2f);
        ground.At(foot).Yaw(side * 20).Sized(slim).Tube(DarkHide, (0, 3.6f, -1, 3.6f), (0, 2.8f, 4, 3.2f), (0, 1.8f, 9, 1.7f));
    }

    private static void Skirts(Rig hips, Costume who, Stance pose)
    {
        // Deepens the skirt front to back so striding legs stay inside it: feet 22 apart in z add
        // 0.2 to the depth of 0.8. A lowered hip adds to it as well, since knees then push
        // forwards.
        var stride = MathF.Abs(pose.LeftFoot.Z - pose.RightFoot.Z) / 110 - pose.Rise / 18;
        var (skirt, length) = (hips.Sized(pose.IsSeated ? 1.2f : 1.04f, 1, 0.8f + stride), pose.IsSeated ? 12 : who.IsRobed ? 45 : 19);
        var waist = who.Face.IsWoman ? 7 : 9.4f;
        skirt.Draped(who.Cloth.Hemmed(who.Jewel is null ? 1.6f : 3), 1.1f, 0, (waist, 7), (11.8f, -2),
            (14 + length / 22f, -length / 2f - 2), (15.2f + length / 12f, -length));
        if (who.Coat is { } coat)
            skirt.Draped(coat.Hemmed(3), 1.1f, 32, (waist + 1.4f, 7), (13.4f, -2), (17.5f, -22), (21.5f, -42));
        if (who.Cuirass is { } armour && who.Plates > 0)
            skirt.Draped(armour.Hemmed(who.Plates > 1 ? 1.6f : 0), 0, 16, (waist + 0.8f, 6), (13.4f, -2), (16.6f, -14));
        // The belt hangs on the hips' own rig, so a long stride does not stretch it with the
        // skirt.
        var belt = hips.Sized(1, 1, 0.8f).Hoop(who.Sash.Woven(Weave.Twisted), 6, waist + 0.6f, 1.5f, 2.8f);
        belt.At(4, 4, waist + 2).Pitch(-17).Yaw(90).Blade(who.Sash.Hemmed(), 0.3f, (0, 0, 1.5f), (-9, 1, 2.4f), (-19, 2.5f, 3));
        belt.Orb(who.Jewel is null ? Bronze : Gilt, 0, 6, waist + 2, 2.9f, 2.9f, 1.3f).Orb(who.Jewel ?? Bronze, 0, 6, waist + 3, 1.4f);
    }

    private static void Trunk(Rig chest, Costume who)
    {
        var isWoman = who.Face.IsWoman;
        var trunk = chest.Sized(isWoman ? 0.77f : 1, 1, isWoman ? 0.6f : 0.68f);
        // A cuirass takes the place of the cloth here rather than covering it; vest and coat are
        // further layers with wider profiles.
        trunk.Turned(who.Cuirass ?? who.Cloth, (4, 33.5f), (11.4f, 30), (13.2f, 22), (11, 13), (9.4f, 5));
        chest.Tube(who.Face.Skin, (0, 30, 0, isWoman ? 2.9f : 4.2f), (0, 39, 0.5f, isWoman ? 2.6f : 3.8f));
        if (who.Vest is { } vest)
            trunk.Draped(vest, 0, 22, (7, 34), (12.4f, 30.6f), (14.2f, 22), (12, 13), (10.8f, 7));
        if (who.Coat is { } coat)
        {
            trunk.Draped(coat, 0, 26, (6, 34.2f), (12.4f, 30.6f), (14.2f, 22), (12, 13), (10.4f, 5));
            foreach (var side in trunk.Pair)
                side.Tube(Gilt.Woven(Weave.Rings), (3.4f, 34, 5, 1.2f), (5.4f, 30, 11.2f, 1.3f), (6.2f, 22, 12.8f, 1.3f),
                    (4.8f, 8, 10, 1.2f));
        }

        var collar = chest.At(0, 32.4f, 0).Pitch(14).Sized(isWoman ? 0.8f : 1);
        // A collar wins over the cape, and with neither a thinner roll in the sash's cloth closes
        // the neck.
        var scarf = who.Collar ?? who.Cape;
        collar.Hoop((scarf ?? who.Sash).Woven(Weave.Twisted), 0, 5.6f, scarf is null ? 1.2f : 2.1f);
        // The jewel's boss and chains share the breast with the strap, so a jewelled wearer gets
        // no strap even with a quiver, which is still drawn below.
        if (who.Jewel is { } jewel)
        {
            var boss = chest.At(0, 23, isWoman ? 7.8f : 8.8f).Pitch(84).Sized(who.Cuirass is null ? 0.55f : 1);
            boss.Orb(Gilt, 0, 0, 0, 4.4f, 1.1f, 4.4f).Hoop(Gilt, 0.4f, 4.3f, 0.55f).Orb(jewel, 0, 1, 0, 1.9f, 1.1f, 1.9f);
            foreach (var side in trunk.Pair)
                side.Tube(Gilt, (7, 32, 6, 0.6f), (5, 28, 12, 0.6f), (0, 24, 13.4f, 0.6f));
        }
        else if (who.Cuirass is not null || who.HasQuiver)
        {
            trunk.At(0, 20, 0).Roll(-42).Sized(1.18f, 1, 1).Hoop(DarkHide, 0, 13, 0.6f, 1.6f);
        }

        if (who.HasQuiver)
            Armoury.Quiver(chest.At(-2, 20, -11).Roll(28));
    }

    private static void Arm(Rig chest, Costume who, int side, Vector3 hand, Vector3 grip, Action<Rig>? held)
    {
        var slim = who.Face.IsWoman ? 0.76f : 1;
        var shoulder = new Vector3(side * 13 * slim, 27, 0);
        // The hint pushes the elbow outwards, down and back, so it does not bend through the body.
        var elbow = Rig.Bend(shoulder, hand, 15, new(side * 0.8f, -0.5f, -0.7f));
        var (cuff, wrist) = (Vector3.Lerp(elbow, hand, 0.35f), Vector3.Lerp(elbow, hand, 0.76f));
        var sleeve = who.Coat ?? who.Cloth;
        chest.Tube(sleeve, (shoulder, 4.8f * slim), ((shoulder + elbow) / 2, 4.6f * slim), (elbow, 4 * slim), (cuff, 3.3f * slim));
        chest.Tube(who.Jewel is not null ? Gilt : who.Plates > 0 ? who.Metal : Hide, (cuff, 3.7f * slim), (wrist, 2.7f * slim));
        // Each further plate sits a fifth of the way on towards the elbow, tilts 12 degrees more
        // and is 8% smaller: the third is at 0.4, tilted 52, at 0.84. Zero plates draw none.
        for (var plate = 0; plate < who.Plates; plate++)
        {
            var pad = chest.At(Vector3.Lerp(shoulder, elbow, plate * 0.2f)).Roll(-side * (28 + 12 * plate))
                .Sized(slim * (1 - 0.08f * plate));
            pad.Turned(who.Metal, (0, 6), (4.2f, 4.8f), (6.6f, 1.6f), (7.2f, -0.8f))
                .Hoop(who.Jewel is null ? who.Metal : Gilt, -0.8f, 7.1f, 0.6f);
        }

        var fist = chest.At(hand).Yaw(grip.Y).Pitch(grip.X).Roll(grip.Z);
        // Scaling by `side` mirrors the left and right palms. The held thing gets `fist` instead,
        // so it is neither mirrored nor slimmed.
        var palm = fist.Sized(slim * side, slim, slim).Orb(who.Face.Skin, 0.6f, 0, -0.8f, 2.6f, 3, 2.8f);
        // Four fingers, at -1.5, -0.5, 0.5 and 1.5, stacked along the y axis on which held things
        // lie.
        for (var finger = -1.5f; finger < 2; finger++)
            palm.Orb(who.Face.Skin, 0, finger * 1.35f, 1.2f, 2.4f, 0.85f, 1.5f);
        held?.Invoke(fist);
    }
}

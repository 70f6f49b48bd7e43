namespace Zyr.Bake.Sculpting;

/// <summary>How a beast is moving: where it is in its cycle, how far its feet travel, and how far it rears and opens its jaws.</summary>
internal readonly record struct Gait(float Phase, float Stride = 0, float Rear = 0, float Jaws = 0)
{
    public static readonly Gait Prancing = new(0.02f, Stride: 13, Rear: 3);

    public float Sway => float.SinPi(2 * Phase);

    public static Gait Still(float phase = 0) => new(phase, Jaws: 0.2f + 0.15f * float.SinPi(2 * phase));

    public static Gait Pouncing(float phase) => new(phase, Rear: 26 * (1 - Stance.Blow(phase)), Jaws: 1 - 0.8f * Stance.Blow(phase));
}

/// <summary>The trunk and legs that horses, camels, cats and dragons share.</summary>
internal sealed record Quadruped(Stuff Coat, float Height, float Length, float Girth, float Limb)
{
    public Stuff? Hooves { get; init; }

    /// <summary>How large the hindquarters are beside the chest.</summary>
    public float Rump { get; init; } = 0.9f;

    /// <summary>Returns the middle of the trunk, for the neck, the tail and the load.</summary>
    public Rig Sculpt(Rig ground, Gait gait)
    {
        var half = Length / 2;
        var bob = gait.Stride > 0 ? 1.5f * float.CosPi(4 * gait.Phase) - 2 : gait.Sway - 1;
        var hinge = ground.At(0, Height + bob, -half);
        var trunk = hinge.Pitch(-gait.Rear).At(0, 0, half);
        trunk.Tube(Coat, (0, 1, half, Girth), (0, -1, half * 0.4f, Girth), (0, 0.5f, -half * 0.4f, Girth * Rump * 0.92f),
            (0, 1, -half, Girth * Rump));
        foreach (var side in (int[])[-1, 1])
        {
            Leg(trunk.At(side * Girth * 0.55f, 0, half), Height + bob, gait, side, isFore: true);
            Leg(hinge.At(side * Girth * 0.55f, 0, 0), Height + bob, gait, -side, isFore: false);
        }

        return trunk;
    }

    private void Leg(Rig hip, float drop, Gait gait, int beat, bool isFore)
    {
        var (swing, lift) = float.SinCosPi(2 * gait.Phase + (beat > 0 ? 1 : 0));
        var raised = Math.Max(0, lift) * gait.Stride * (isFore ? 1 : 0.5f) + (isFore ? gait.Rear * 0.3f : 0);
        var foot = new Vector3(0, raised + Limb - drop, swing * gait.Stride + (isFore ? 2 + raised * 0.5f : -5 - 3 * beat));
        var top = new Vector3(0, -Girth * 0.35f, 0);
        var knee = Rig.Bend(top, foot, (Height - Limb + top.Y) * (isFore ? 0.495f : 0.51f), new(0, 0, isFore ? 1 : -1));
        hip.Tube(Coat, (default(Vector3), Girth * 0.6f), ((top + knee) / 2 + new Vector3(0, 1, isFore ? 0 : 3), Limb * 1.65f),
            (knee, Limb * 1.05f));
        hip.Tube(Coat, (knee, Limb * 1.05f), ((knee + foot) / 2, Limb * 0.8f), (foot, Limb * 0.95f));
        var paw = hip.At(foot).Sized(Limb);
        if (Hooves is not null)
        {
            paw.Turned(Hooves, (0.9f, 0.4f), (1.3f, -0.9f), (0, -1));
            return;
        }

        paw.Orb(Coat, 0, -0.2f, 0.5f, 1.25f, 0.85f, 1.5f);
        for (var claw = -0.7f; claw < 1; claw += 0.7f)
            paw.Tube(Stuff.Ivory, (claw, -0.3f, 1.5f, 0.3f), (claw * 1.1f, -0.9f, 2.4f, 0.05f));
    }
}

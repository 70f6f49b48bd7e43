/*
 * Models the weapons and goods that figures carry, with the grip at the origin and the length
 * along y. Plain things are methods that take the rig of the hand; those with options are methods
 * that return such an action, so both kinds fit the hand slots of a `Costume`. `Human` calls the
 * action with the fist's rig once the arm is posed. Bigger pieces are built from smaller ones, as
 * a crossbow holds a bow, a bow an arrow and a burning arrow a flame, so a change to an inner
 * piece shows in the outer ones and in the traps that borrow them.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>What hands hold. Each thing is gripped at its origin and points along y.</summary>
internal static class Armoury
{
    public static void Club(Rig hand) =>
        hand.Tube(DarkTimber, (0, -6, 0, 1.3f), (0, 12, 0, 2), (0, 26, 0, 4)).Hoop(Blackened, 22, 3.5f, 0.8f);

    public static void Mallet(Rig hand) => hand.Tube(DarkTimber, (0, -6, 0, 1.3f), (0, 24, 0, 1.3f)).Slab(Blackened, 0, 24, 0, 8, 8, 15);

    public static void Pickaxe(Rig hand) =>
        hand.Tube(DarkTimber, (0, -8, 0, 1.3f), (0, 32, 0, 1.3f)).Tube(Silvered, (0, 26, -14, 0.4f), (0, 31, 0, 2.4f), (0, 26, 14, 0.4f));

    /// <summary>
    /// The blade's length runs along its rig's y, so the pitch of 90 lays it across the haft,
    /// starting 3 behind it.
    /// </summary>
    public static void Hatchet(Rig hand) => hand.Tube(DarkTimber, (0, -8, 0, 1.3f), (0, 30, 0, 1.3f))
        .At(0, 25, -3).Pitch(90).Blade(Silvered, 0.15f, (0, 0, 2.5f), (7, 0, 3), (13, 0, 7), (15, 0, 0));

    public static void Staff(Rig hand) => hand.Tube(DarkTimber, (0, -58, 0, 1.1f), (0, 24, 0, 1.4f));

    public static void Sceptre(Rig hand) =>
        hand.Tube(Gilt, (0, -60, 0, 0.8f), (0, 30, 0, 1.1f)).Turned(Gilt, (3.4f, 35), (1.4f, 31), (2.2f, 28), (0, 25))
            .Orb(Turquoise, 0, 37, 0, 3.4f);

    public static void Scimitar(Rig hand)
    {
        hand.Tube(DarkHide, (0, -4, 0, 1.1f), (0, 4, 0, 1.1f)).Orb(Gilt, 0, -5, 0, 1.7f);
        var flat = hand.Yaw(-50).Tube(Gilt, (0, 3.4f, -5, 0.9f), (0, 4.6f, 0, 1.2f), (0, 5.8f, 5, 0.9f));
        flat.Blade(Dyed(0xD4E0EE) with { Gloss = 0.9f }, 0.3f, (5, 0, 1.6f), (18, 1, 1.9f), (30, 0, 2.6f), (38, -2.4f, 3), (46, -8, 0));
    }

    /// <summary>
    /// `length` is the reach on each side of the grip, not the whole: at 50 the shaft runs from -50
    /// to 42 and the point ends at 60. Nothing is drawn until the returned action is called.
    /// </summary>
    public static Action<Rig> Spear(Stuff? pennon = null, float length = 50) => hand =>
    {
        hand.Tube(DarkTimber, (0, -length, 0, 1), (0, length - 8, 0, 1)).Orb(Gilt, 0, length - 8, 0, 1.7f);
        hand.Yaw(70).Blade(Silvered, 0.3f, (length - 8, 0, 0.8f), (length - 3, 0, 2.8f), (length + 10, 0, 0));
        // The pennon is 13 high at the shaft, where v is 0, and tapers to 2.6 at its free end, 24
        // away. The sine term ripples it and is 0 at the shaft, which keeps that edge attached.
        if (pennon is not null)
            hand.Surface(pennon.Hemmed(4), (u, v) =>
                new(-24 * v, length - 17 + (u - 0.5f) * 13 * (1 - 0.8f * v) - 3 * v * v, 2.4f * float.SinPi(3 * v) - 8 * v));
    };

    public static Action<Rig> Buckler(Stuff face, Stuff rim, float radius) => hand =>
    {
        // The shield is modelled at radius 12 and scaled to fit, so a radius of 18 also makes the
        // boss and studs half as large again. The pitch turns its face forwards.
        var disc = hand.At(0, 1, 3).Pitch(90).Sized(radius / 12);
        disc.Turned(face, (0, 3.2f), (7, 2.2f), (12, 0)).Hoop(rim, 0, 12, 0.9f).Hoop(rim, 2.2f, 6.4f, 0.35f)
            .Orb(rim, 0, 3, 0, 3.2f, 2.2f, 3.2f);
        for (var stud = 0; stud < 8; stud++)
            disc.Yaw(stud * 45).Orb(rim, 0, 1.4f, 9.2f, 0.8f, 0.8f, 1.5f);
    };

    public static Action<Rig> Bow(Stuff limbs, float reach, bool isAlight = false) => hand =>
    {
        // One limb is drawn twice, the second time with y negated, so the two halves of the bow
        // and its string always match.
        foreach (var limb in (Rig[])[hand.Sized(reach / 30), hand.Sized(reach / 30).Sized(1, -1, 1)])
        {
            limb.Tube(limbs, (0, 0, 0, 1.3f), (0, 9, 1, 1.5f), (0, 19, -3.5f, 1.2f), (0, 26, -8, 0.9f), (0, 31, -6, 0.6f));
            limb.Tube(Cotton, (0, 27, -8.4f, 0.25f), (0, 0, -11, 0.25f));
        }

        // The arrow hangs on the unscaled hand, so it keeps its size whatever the bow's reach.
        Arrow(hand.At(0, 2.5f, -12).Pitch(90), isAlight);
    };

    public static void Crossbow(Rig hand)
    {
        var stock = hand.Pitch(-25).Slab(DarkTimber, 0, 3, 6, 3, 3.5f, 34);
        // The roll lays the limbs across the stock while the arrow still points along it.
        Bow(Blackened, 18)(stock.At(0, 5, 19).Roll(90));
    }

    public static void Sling(Rig hand) => hand.Tube(Cord, (0, 0, 0, 0.4f), (-5, 14, 0, 0.4f), (-3, 25, 0, 0.4f))
        .Tube(Cord, (0, 0, 0, 0.4f), (1, 13, 0, 0.4f), (-3, 25, 0, 0.4f)).Crag(Boulder, -3, 26, 0, 3.6f);

    /// <summary>
    /// The origin is the nock and the tip lies at 34; a bow relies on this to set the tail near its
    /// string.
    /// </summary>
    public static void Arrow(Rig nock, bool isAlight = false)
    {
        nock.Tube(Timber, (0, 0, 0, 0.45f), (0, 28, 0, 0.45f)).Turned(Silvered, (0, 34), (1.5f, 28), (0, 27.5f));
        nock.Blade(Dyed(0xC8352E), 0.4f, (0, 0, 1.8f), (3, 0, 1.7f), (6, 0, 0));
        if (isAlight)
            Flame(nock.At(0, 28, 0), 0.45f);
    }

    public static void Quiver(Rig back)
    {
        back.Tube(Hide, (0, -13, 0, 3), (0, 12, 0, 3.6f)).Hoop(Gilt, 11, 3.6f, 0.7f);
        for (var arrow = -1; arrow <= 1; arrow++)
            back.At(arrow * 2, 13, 0).Roll(-arrow * 8).Yaw(90).Tube(Timber, (0, 0, 0, 0.4f), (0, 13, 0, 0.4f))
                .Blade(Dyed(0xC8352E, Weave.Strands), 0.25f, (6, 0, 0), (8, 0, 1.2f), (12, 0, 1.4f));
    }

    /// <summary>A fire about 22 tall at size 1.</summary>
    public static void Flame(Rig hearth, float size, float phase = 0, Stuff? fire = null)
    {
        for (var tongue = 0; tongue < 5; tongue++)
        {
            // `phase` counts whole cycles: 0 and 1 give the same sway, so frames spread over that
            // range loop without a jump.
            var (sway, reach) = (2 * float.SinPi(2 * phase + tongue * 0.7f), tongue == 0 ? 0 : 3.6f);
            var root = hearth.Sized(size).Yaw(tongue * 90 + 20).At(reach, 0, 0).Sized(tongue == 0 ? 1 : 0.62f + 0.05f * tongue);
            root.Tube(fire ?? Ember, (0, 3, 0, 4.8f), (1.5f, 9, 0, 4), (sway - 1, 15, 0, 2), (1 - sway, 23, 0, 0.1f));
        }
    }

    /// <summary>
    /// The rim stands at 17, a height that the fire jars among the traps depend on.
    /// </summary>
    public static void Jar(Rig foot, Stuff clay) =>
        foot.Turned(clay, (3.6f, 17), (2.8f, 14.5f), (6.6f, 10), (6, 4), (3, 0)).Hoop(clay, 17, 3.5f, 0.8f)
            .Orb(Jet, 0, 16.4f, 0, 3, 0.4f, 3);

    public static void Sack(Rig centre) =>
        centre.Draped(Dyed(0xDDBE88, Weave.Mottled), 0.3f, 0, (3.6f, 13), (2, 9.5f), (8, 4), (9, -4), (0, -9)).Hoop(Hide, 9.5f, 2.3f, 0.7f);
}

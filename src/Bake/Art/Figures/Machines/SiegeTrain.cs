/*
 * Builds one wheeled engine for a tier, in that tier's livery and metal. Sculpt sends tier 4 to
 * Chariot, which brings its own horse and axle. The other tiers get a Carriage, and the builder
 * chosen for the tier works on the deck rig it returns. Sculpt then adds a standard to those above
 * tier 2. Builders keep no state; they place parts relative to the deck, so turning the carriage
 * turns the whole engine.
 */
using static Zyr.Bake.Sculpting.Carpentry;
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The ten tiers of wheeled engines.</summary>
internal static class SiegeTrain
{
    public static void Sculpt(Rig ground, int tier)
    {
        var (cloth, metal) = (Soldiery.Livery(tier), tier >= 8 ? Gilt : tier >= 4 ? Silvered : Blackened);
        if (tier == 4)
        {
            Chariot(ground.Yaw(25), Gait.Prancing, Soldiery.Footman(6), new(), cloth);
            return;
        }

        var deck = Carriage(ground.Yaw(20), metal);
        // The builders share one signature of deck, cloth and metal. Ram takes a roof stuff in
        // place of cloth, so lambdas adapt it: timber for tier 2, metal scales for tier 6. The
        // default arm serves tiers 5 and 8, and would take any number not listed.
        Action<Rig, Stuff, Stuff> build = tier switch
        {
            1 => Wain,
            2 => (at, _, iron) => Ram(at, Timber, iron),
            3 => Ballista,
            6 => (at, _, iron) => Ram(at, iron.Woven(Weave.Lamellar, 2.4f), Blackened),
            7 => Belfry,
            9 => Bombard,
            10 => Trebuchet,
            _ => (at, paint, iron) => Catapult(at, paint, iron, isAlight: tier == 8),
        };
        build(deck, cloth, metal);
        // On the belfry the standard is raised to the ledge between the storeys, whose top is at
        // 50.5.
        if (tier > 2)
            Standard(deck.At(20, tier == 7 ? 50 : 0, -36), cloth);
    }

    public static void Chariot(Rig ground, Gait gait, Costume driver, Stance pose, Stuff cloth)
    {
        Mounts.Horse(ground.At(0, 0, 36).Sized(0.88f), gait, 0xF0E8DC, cloth, plume: cloth);
        // The wheels turn only when the gait has a stride; Prancing, at phase 0.02, turns them 2.4
        // degrees.
        Axle(ground, -42, 25, 21, Gilt, gait.Stride > 0 ? gait.Phase : 0);
        var car = ground.At(0, 22, -42).Slab(Timber, 0, 0, 0, 40, 4, 36);
        car.Yaw(180).Draped(cloth.Woven(Weave.Brocade, 1.6f).Hemmed(5), 0, 55, (20, 0), (20.5f, 18), (23, 34));
        // The shafts end at z 88 - 42 = 46 from the ground's origin, alongside the horse, whose
        // trunk is centred at 36. At x 17 they clear its scaled girth of about 14.5.
        foreach (var side in car.Pair)
            side.Tube(DarkTimber, (16, 2, 14, 1.8f), (18, 22, 44, 1.8f), (17, 32, 88, 1.8f));
        // The feet are overridden so that any stance stands within the car, and y 2 is the top of
        // its floor.
        Human.Sculpt(car.At(0, 2, -3).Sized(0.92f), driver, pose with { RightFoot = new(-7, 0, 0), LeftFoot = new(7, 0, 3) });
    }

    private static void Wain(Rig deck, Stuff cloth, Stuff metal)
    {
        foreach (var side in deck.Slab(Timber, 0, 8, 38, 42, 16, 3).Pair)
            side.Slab(Timber, 21, 8, 0, 3, 16, 78).Tube(DarkTimber, (14, -3, 40, 2), (13, -10, 72, 2));
        // The canvas: u arches from side to side and v runs back from z 14 to -40. The square root
        // makes the arch fuller than a half ellipse, and Abs keeps it real where the sine is
        // negative. The cloth sags by up to 2 between hoops at each third of v: 50 high at a hoop,
        // 48 midway.
        deck.Surface(Cotton.Woven(Weave.Banded, 3).Accented(0xB85838), (u, v) =>
            new(23 * float.CosPi(u), 14 + (36 - MathF.Abs(float.SinPi(3 * v)) * 2) * MathF.Sqrt(MathF.Abs(float.SinPi(u))), 14 - 54 * v));
        Armoury.Sack(deck.At(-9, 18, 26).Sized(1.3f));
        Armoury.Sack(deck.At(0, 24, 6).Sized(1.4f));
        Armoury.Jar(deck.At(11, 8, 27).Sized(1.5f), Dyed(0xC86838));
    }

    private static void Ram(Rig deck, Stuff roof, Stuff metal)
    {
        foreach (var side in deck.Slab(DarkTimber, 0, 55, 0, 6, 6, 84).Pair)
        {
            // Rolled by 46 degrees, each 42-wide panel spans x 0 to 30 and rises to about y 55.6,
            // so the pair meet over the ridge beam at 55.
            side.At(15, 41, 0).Roll(46).Slab(roof, 0, 0, 0, 3, 42, 76);
            foreach (var z in (float[])[-33, 0, 33])
                Beam(side, new(20, 0, z), new(20, 34, z), 5);
        }

        // The rope runs from the ram's log up to y 52, the underside of the ridge beam.
        deck.Tube(DarkTimber, (0, 17, -46, 7), (0, 17, 50, 8)).Tube(Cord, (0, 20, 36, 1.2f), (0, 52, 36, 1.2f));
        var head = deck.At(0, 18, 56).Tube(metal, (0, 1, -4, 10), (0, -2, 12, 6.5f));
        foreach (var side in head.Pair)
            side.Orb(Ruby, 6.6f, 3, 5, 1.8f)
                .Tube(Bronze.Woven(Weave.Twisted), (5, 8, 0, 4), (11, 10, -8, 4), (14, 0, -11, 3.4f), (15, -6, -2, 2.4f), (16, 0, 4, 0.6f));
    }

    private static void Ballista(Rig deck, Stuff cloth, Stuff metal)
    {
        // The aim is set here, and bow, string and arrow all hang from this rig, so changing the
        // yaw or pitch moves them together.
        var stock = deck.Slab(DarkTimber, 0, 13, 0, 12, 28, 14).At(0, 30, 0).Yaw(-22).Pitch(-4).Slab(Timber, 0, 0, 0, 10, 6, 88)
            .Slab(cloth, 0, 1, 26, 30, 14, 6);
        foreach (var side in stock.Pair)
        {
            side.Tube(metal, (14, -8, 26, 3.4f), (14, 10, 26, 3.4f)).Tube(DarkTimber, (14, 2, 26, 3.6f), (34, 2, 21, 3), (52, 2, 6, 1.8f));
            // Each half of the string runs from a bow tip back to z -28, where the arrow's origin
            // is set, so the bow looks drawn.
            side.Tube(Cord, (52, 2, 6, 0.8f), (0, 5, -28, 0.8f));
        }

        Armoury.Arrow(stock.At(0, 6, -28).Pitch(90).Sized(2.8f));
    }

    private static void Catapult(Rig deck, Stuff cloth, Stuff metal, bool isAlight)
    {
        foreach (var side in deck.Slab(DarkTimber, 0, 44, 14, 50, 7, 7).Tube(cloth, (-8, 44, 12, 6.4f), (8, 44, 12, 6.4f)).Pair)
        {
            Beam(side, new(20, 0, 14), new(20, 46, 14), 7);
            Beam(side, new(20, 0, 39), new(20, 38, 16), 5, Timber);
            side.Slab(metal, 20, 44, 14, 8.5f, 8.5f, 8.5f);
            Armoury.Buckler(cloth, metal, 10)(side.At(22, 20, 16).Yaw(90));
        }

        // The arm is pitched about the cord bundle at its foot, so the throw angle can change
        // without parting them.
        var arm = deck.Tube(Cord, (-17, 4, 4, 5.4f), (17, 4, 4, 5.4f)).At(0, 4, 4).Pitch(-42).Slab(Timber, 0, 32, 0, 6, 66, 6)
            .Slab(metal, 0, 50, 0, 7, 5, 7);
        var cup = arm.At(0, 70, 0).Pitch(62).Turned(metal, (13, 6), (10, -2), (0, -5)).Crag(isAlight ? Jet : Boulder, 0, 8, 0, 10);
        // The pitches cancel, -42 + 62 - 20 = 0, so the flame rises straight from the tilted cup.
        // Changing one means changing another.
        if (isAlight)
            Armoury.Flame(cup.At(0, 8, 0).Pitch(-20), 1.8f);
    }

    private static void Belfry(Rig deck, Stuff cloth, Stuff metal)
    {
        deck.Slab(Timber, 0, 24, 0, 42, 48, 60).Slab(Timber, 0, 70, 0, 38, 46, 48).Slab(DarkTimber, 0, 48, 0, 47, 5, 65)
            .Slab(DarkTimber, 0, 94, 0, 48, 6, 58);
        // The gangway hinges at y 56, z 25. Pitched 58 degrees and 34 long, its tip comes to about
        // y 74, z 54, where the cords below are tied.
        deck.Slab(Jet, 0, 72, 24, 24, 30, 1).Slab(cloth.Woven(Weave.Brocade, 2), 0, 27, 31, 26, 36, 1).At(0, 56, 25).Pitch(58)
            .Slab(Timber, 0, 17, 0, 28, 34, 3);
        foreach (var side in deck.Pair)
        {
            side.Tube(Cord, (13, 73, 53, 0.8f), (14, 92, 27, 0.8f));
            // Four steps, at -24, -8, 8 and 24, each set a battlement 10 long, leaving gaps of 6,
            // with a shield below it.
            for (var z = -24; z <= 24; z += 16)
                Armoury.Buckler(cloth, Gilt, 7.5f)(side.Slab(metal, 21, 102, z, 5, 12, 10).At(20, 34, z).Yaw(90));
            Beam(side, new(20, 50, 22), new(20, 92, -22), 4);
        }
    }

    private static void Bombard(Rig deck, Stuff cloth, Stuff metal)
    {
        foreach (var side in deck.Pair)
            side.Slab(cloth.Woven(Weave.Brocade, 1.5f), 17, 14, -2, 6, 28, 46).Slab(metal, 17, 29, -2, 7.4f, 3, 48)
                .Orb(metal, 21, 24, 0, 5);
        // A pitch of 66 from upright leaves the barrel 24 degrees above level. The flat dark disc
        // just inside the lip stands for the bore.
        var barrel = deck.At(0, 30, 0).Pitch(66).Turned(Bronze, (12, 56), (11.5f, 20), (15, -20), (13, -30), (0, -35))
            .Orb(Jet, 0, 55, 0, 11, 1, 11);
        barrel.Hoop(metal, 56, 12.5f, 3).Hoop(metal, 32, 12, 1.8f).Hoop(metal, 8, 13, 1.8f).Hoop(metal, -18, 15, 1.8f);
        Armoury.Flame(barrel.At(0, 58, 0), 1.4f);
    }

    private static void Trebuchet(Rig deck, Stuff cloth, Stuff metal)
    {
        foreach (var side in deck.Pair)
        {
            // Both legs end at (17, 68, 0), on the axle the arm turns about.
            Beam(side, new(20, 0, 36), new(17, 68, 0), 7);
            Beam(side, new(20, 0, -36), new(17, 68, 0), 7);
            Armoury.Buckler(cloth, metal, 13)(side.Slab(metal, 19, 28, 0, 5, 5, 46).Orb(metal, 19, 68, 0, 7).At(21, 28, 0).Yaw(90));
        }

        // The beam reaches from -28 to 68 about the axle, giving a short end for the weight and a
        // long one for the cup.
        var arm = deck.Tube(metal, (-18, 68, 0, 3), (18, 68, 0, 3)).At(0, 68, 0).Pitch(-52).Slab(Timber, 0, 20, 0, 7, 96, 7)
            .Slab(metal, 0, 34, 0, 8, 6, 8);
        // Pitch(52) undoes the arm's -52, so the counterweight hangs plumb; the cup and its flame
        // are levelled the same way.
        arm.At(0, -28, 0).Pitch(52).Slab(cloth.Woven(Weave.Brocade, 1.5f), 0, -14, 2, 24, 24, 26).Slab(metal, 0, -2, 2, 26, 4, 28)
            .Slab(metal, 0, -26, 2, 26, 4, 28);
        Armoury.Flame(arm.At(0, 70, 0).Pitch(52).Turned(metal, (13, 6), (10, -2), (0, -5)).Crag(Jet, 0, 8, 0, 10).At(0, 8, 0), 1.7f);
    }
}

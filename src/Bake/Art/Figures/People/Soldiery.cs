/*
 * Turns a tier from 1 to 10 into a foot soldier, an archer or a rider. `Uniform` works out what
 * the three have in common from the tier alone; `Footman` and `Bowman` copy it with `with` and
 * change weapons and some dress, and `Cavalry` starts from `Footman`. `Infantry`, `Archer` and
 * `Cavalry` then pair the costume with a stance and draw it. A bowman's weapon and pose are chosen
 * in separate places, so both must change together.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The troops of each tier, from a levy in undyed cloth to the gilded guard of the throne.</summary>
internal static class Soldiery
{
    /// <summary>
    /// Ten colours for ten tiers, read at `tier - 1`; a tier outside 1 to 10 throws an out-of-range
    /// exception.
    /// </summary>
    private static readonly uint[] ClothOfTier =
        [0xE4D4B0, 0xC8903C, 0x4C8C44, 0x2A8070, 0xC43430, 0x2C56A4, 0x7434A0, 0x169CA4, 0xE07820, 0xB81C30];

    private static readonly uint[] CoatOfTier =
        [0xA87848, 0x8A4C28, 0xD8A860, 0xB8B4B0, 0x9A5830, 0x8890A0, 0x3A3238, 0xF0E8DC, 0xD8A050, 0xF8F4EC];

    private static readonly Visage[] Faces = [Visage.Young, Visage.Swarthy, Visage.Bearded];

    public static Stuff Livery(int tier) => Dyed(ClothOfTier[tier - 1]);

    public static Costume Footman(int tier)
    {
        var uniform = Uniform(tier);
        // The shield's rim turns to silver at tier 4 and to gold at 7, two tiers before the armour
        // itself is gilded.
        var rim = tier >= 7 ? Gilt : tier >= 4 ? Silvered : Bronze;
        return uniform with
        {
            RightHand = tier switch
            {
                1 => Armoury.Club,
                2 => Armoury.Spear(),
                6 or 8 => Armoury.Spear(Livery(tier)),
                _ => Armoury.Scimitar,
            },
            LeftHand = tier == 1 ? null : Armoury.Buckler(tier == 2 ? Timber : Livery(tier), rim, tier < 4 ? 10 : tier is 4 or 6 ? 18 : 15),
        };
    }

    /// <summary>
    /// Whole division rounds towards zero, so `Plates` is 0 for tiers 1 to 5, 1 for 6 to 8 and 2
    /// for 9 and 10, fewer than a footman has from tier 4 on. Wraps take the livery from tier 4,
    /// which colours the hoods of tiers 4, 6 and 8.
    /// </summary>
    public static Costume Bowman(int tier) => Uniform(tier) with
    {
        Headwear = tier switch { 1 => Headwear.Headcloth, 2 or 3 => Headwear.Turban, 4 or 6 or 8 => Headwear.Hood, _ => Headwear.Helmet },
        Wrap = tier > 3 ? Livery(tier) : Cotton,
        Plates = (tier - 3) / 3,
        Vest = tier == 1 ? null : Uniform(tier).Vest,
        HasQuiver = tier > 1,
        RightHand = tier switch { 1 => Armoury.Sling, 3 => Armoury.Spear(length: 34), 5 or 8 => Armoury.Crossbow, _ => null },
        LeftHand = DrawsBow(tier) ? Armoury.Bow(tier >= 7 ? Gilt : DarkTimber, tier == 2 ? 28 : 38, isAlight: tier is 6 or 10) : null,
    };

    /// <summary>
    /// The hips drop by 2 because the feet stand wide: at full height the left hip would be 46.8
    /// from the ankle, more than the leg's two lengths of 23.1, while lowered it is 44.9.
    /// </summary>
    public static void Infantry(Rig ground, int tier) =>
        Human.Sculpt(ground, Footman(tier),
            new() { RightFoot = new(-12, 0, -4), LeftFoot = new(12, 0, 6), Rise = -2, Right = new(-23, 13, 13) });

    /// <summary>
    /// Those who draw a bow are turned 45 degrees side-on. The cases must match the weapons in
    /// `Bowman`: 1 swings a sling, 3 raises a spear to throw, 5 and 8 hold a crossbow in both
    /// hands, and the rest shoot.
    /// </summary>
    public static void Archer(Rig ground, int tier) => Human.Sculpt(ground.Yaw(DrawsBow(tier) ? 45 : 0), Bowman(tier), tier switch
    {
        1 => new()
        {
            Right = new(-16, 60, 2),
            RightGrip = new(0, 0, 100),
            Left = new(20, 16, 18),
            LeftFoot = new(12, 0, 9)
        },
        3 => new()
        {
            Right = new(-25, 40, 4),
            RightGrip = new(55, 40, 0),
            Left = new(20, 16, 18),
            LeftFoot = new(12, 0, 9)
        },
        5 or 8 => new() { Right = new(-7, 14, 15), RightGrip = new(0, 55, 0), Left = new(10, 19, 22) },
        _ => Stance.Shooting(0.5f) with { Gaze = 25 },
    });

    public static void Cavalry(Rig ground, int tier)
    {
        // Spears go to every third tier from the first; the levy's has no pennon.
        var rider = Footman(tier) with
        {
            RightHand = tier is 1 or 4 or 7 or 10 ? Armoury.Spear(tier > 1 ? Livery(tier) : null)
            : Armoury.Scimitar
        };
        // Tier 3 rides a camel. A horse gets metal only from tier 5, and `rider.Plume` is null
        // below that tier as well. Either mount returns the saddle's rig, on which the rider is
        // then seated.
        var saddle = tier == 3 ? Mounts.Camel(ground.Yaw(25), Gait.Still(), Livery(tier))
            : Mounts.Horse(ground.Yaw(25), Gait.Prancing, CoatOfTier[tier - 1], Livery(tier), tier >= 5 ? rider.Metal : null, rider.Plume);
        Mounts.Seat(saddle, rider with { LeftHand = tier > 3 ? rider.LeftHand : null },
            new() { Right = new(-27, 26, 4), RightGrip = new(-8, -60, 6), Gaze = -22, Wind = 14 });
    }

    /// <summary>
    /// True for tiers 2, 4, 6, 7, 9 and 10. It settles both the bow in the left hand and the turn
    /// of the body, which keeps the two in step.
    /// </summary>
    private static bool DrawsBow(int tier) => tier is not (1 or 3 or 5 or 8);

    /// <summary>
    /// Tests run from the highest tier down or single out one tier first, so their order matters:
    /// tier 7 must be caught before `tier &gt;= 4` or its metal would be silver. Plates grow by one
    /// at tiers 4, 7 and 10. Jewels start at 7 and bring gilt trims with them wherever a costume is
    /// drawn.
    /// </summary>
    private static Costume Uniform(int tier)
    {
        var (cloth, metal) = (Livery(tier), tier >= 9 ? Gilt : tier == 7 ? Blackened : tier >= 4 ? Silvered : Bronze);
        return new(tier >= 8 ? cloth.Woven(Weave.Brocade) : cloth)
        {
            Face = Faces[tier % Faces.Length],
            HeadSize = 1.12f,
            Headwear = tier == 1 ? Headwear.Headband : tier <= 3 || tier == 9 ? Headwear.Turban : Headwear.Helmet,
            Wrap = tier == 1 ? Dyed(0xB84030) : Cotton,
            Metal = metal,
            Cuirass = tier switch
            {
                1 or 2 => null,
                3 => Hide.Woven(Weave.Lamellar),
                4 => metal.Woven(Weave.Rings),
                _ => metal.Woven(tier % 2 == 0 ? Weave.Scaled : Weave.Lamellar),
            },
            Plates = (tier - 1) / 3,
            Trousers = Dyed(tier >= 5 ? 0x3A3648u : 0x6A5A4Cu),
            Vest = tier > 2 ? null : tier == 1 ? Hide.Woven(Weave.Mottled) : Dyed(0x2C5684).Woven(Weave.Brocade, 0.7f),
            Sash = tier >= 5 ? cloth.Dimmed(0.8f) : tier <= 2 ? Dyed(0xB84030) : Hide,
            Cape = tier >= 6 ? cloth.Dimmed(0.85f) : null,
            Plume = tier >= 5 ? tier >= 8 ? Cotton : cloth : null,
            Jewel = tier >= 7 ? tier % 2 == 0 ? Ruby : Turquoise : null,
        };
    }
}

/*
 * Lists the motion sheets of the small figures, each made by handing a MotionSheet a callback that
 * builds the figure for a given phase. Fighter, Labourer and Rider choose which motions a figure
 * has and in how many views. Whatever rides, drives or pushes goes through Moving, which derives
 * gait and stance from one phase so that beast or wheel keeps step with the person. The costumes
 * are shared and varied by with-copies.
 */
using Zyr.Bake.Sculpting;
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake;

/// <summary>The small figures that march on the map and walk in the city.</summary>
internal sealed class WalkerPainter : IPainter
{
    private const int OnFoot = 80, Mounted = 108;
    /// <summary>
    /// Fighter, Rider and the townsfolk set this on the costume they are given. Labourer and
    /// Caravan do not, so their costumes must already carry it, as those copied from Workman do.
    /// </summary>
    private const float HeadSize = 1.3f;

    private static readonly Stuff Red = Dyed(0xC43430), Sea = Dyed(0x179CA0), Blue = Dyed(0x2C56A4);

    private static readonly Costume Workman = new(Dyed(0xD0782C)) { HeadSize = HeadSize, Face = Visage.Swarthy };
    /// <summary>
    /// Static fields are set in the order written, so Workman and Red must stay above this one,
    /// which copies them.
    /// </summary>
    private static readonly Costume Dealer =
        Workman with { Cloth = Cotton, Coat = Dyed(0x7434A0), IsRobed = true, Sash = Red, Jewel = Ruby };

    /// <summary>
    /// The spreads run each helper to its end, the lazy Moving included, so the whole list is built
    /// before this returns.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. Fighter("infantry", Soldiery.Footman(5), Stance.Striking),
        .. Fighter("archer", Soldiery.Bowman(4), Stance.Shooting),
        .. Fighter("builder", Workman with { RightHand = Armoury.Mallet }, Stance.Striking, views: 2),
        .. Labourer("miner", Workman with { Cloth = Blue, RightHand = Armoury.Pickaxe }),
        .. Labourer("woodcutter", Workman with { Cloth = Red, RightHand = Armoury.Hatchet }),
        .. Rider("rider", Soldiery.Footman(5) with { Cloth = Blue, Plume = Blue, RightHand = Armoury.Spear(Blue, 42) }, 0x9A5830, Blue),
        .. Rider("lord_male", Nobility.Lords[0].Costume, 0xF8F4EC, Sea, Gilt),
        .. Rider("lord_female", Nobility.Lords[4].Costume, 0xC8C4C4, Red, Gilt),
        .. Rider("scout", new(Dyed(0x4A4660)) { Headwear = Headwear.Headcloth, Cape = Cotton }, 0xC89050, Sea, fights: false),
        .. Moving(new("chariot", 120), (at, gait, pose) =>
            SiegeTrain.Chariot(at.Sized(0.88f), gait, Soldiery.Footman(5) with { HeadSize = HeadSize, LeftHand = null }, pose, Red)),
        .. Moving(new("trader", Mounted), Caravan, fights: false),
        .. Moving(new("gatherer", OnFoot), Barrow, fights: false),
        .. Townsfolk().Select(walker => new MotionSheet(walker.Name, OnFoot).Walking(
            (at, phase) => Human.Sculpt(at, walker.Costume with { HeadSize = HeadSize }, Carrying(walker.Name, Stance.Striding(phase))),
                views: 2)),
    ];

    private static IEnumerable<(string Name, Costume Costume)> Townsfolk() =>
    [
        ("guard", Soldiery.Footman(5) with { RightHand = Armoury.Spear() }),
        ("merchant", Dealer),
        ("elder", new(Blue) { Face = Visage.Grey, IsRobed = true, Headwear = Headwear.Headcloth, RightHand = Armoury.Staff }),
        ("porter", Workman with { RightHand = hand => Armoury.Sack(hand.At(2, 4, -14).Sized(1.6f)) }),
        ("maiden", new(Sea)
        {
            Face = Visage.Maiden, Headwear = Headwear.Veil, IsRobed = true, Sash = Red,
            RightHand = hand => Armoury.Jar(hand.At(-2, 0, -3).Sized(1.2f), Dyed(0xC86838)),
        }),
    ];

    /// <summary>
    /// Holds the loaded right arm at one place through every phase, so that the sack or jar does
    /// not swing with the stride; the rest of the pose still walks. The names must match those in
    /// Townsfolk, or the arm swings again.
    /// </summary>
    private static Stance Carrying(string walker, Stance pose) =>
        walker is "porter" or "maiden" ? pose with { Right = new(-18, 33, 6), RightGrip = default } : pose;

    private static Artwork[] Fighter(string name, Costume costume, Func<float, Stance> attack, int views = 4)
    {
        var (sheet, who) = (new MotionSheet(name, OnFoot), costume with { HeadSize = HeadSize });
        return
        [
            sheet.Idle((at, phase) => Human.Sculpt(at, who, Stance.Resting(phase))),
            sheet.Walking((at, phase) => Human.Sculpt(at, who, Stance.Striding(phase)), views),
            sheet.Attacking((at, phase) => Human.Sculpt(at, who, attack(phase)), views),
        ];
    }

    /// <summary>
    /// These work on the spot, so there is no walking sheet and a single view is enough for both
    /// motions.
    /// </summary>
    private static Artwork[] Labourer(string name, Costume who) =>
    [
        new MotionSheet(name, OnFoot).Idle((at, phase) => Human.Sculpt(at, who, Stance.Resting(phase)), views: 1),
        new MotionSheet(name, OnFoot).Attacking((at, phase) => Human.Sculpt(at, who, Stance.Striking(phase)), views: 1),
    ];

    /// <summary>
    /// The horse is built first, because Seat needs what Horse returns to place the rider. The
    /// rider's own plume is passed on to the horse as well.
    /// </summary>
    private static IEnumerable<Artwork> Rider(string name, Costume who, uint coat, Stuff cloth, Stuff? barding = null,
        bool fights = true) =>
        Moving(new(name, Mounted), (at, gait, pose) =>
            Mounts.Seat(Mounts.Horse(at.At(0, 0, -4).Sized(0.9f), gait, coat, cloth, barding, who.Plume), who with { HeadSize = HeadSize },
                pose), fights);

    private static IEnumerable<Artwork> Moving(MotionSheet sheet, Action<Rig, Gait, Stance> build, bool fights = true)
    {
        yield return sheet.Idle((at, phase) => build(at, Gait.Still(phase), Stance.Resting(phase)));
        yield return sheet.Walking((at, phase) => build(at, new(phase, Stride: 16), Stance.Striding(phase)));
        // The mount rears against the blow: where Blow gives 0 it is up by the full 14, and where
        // Blow gives 1 it is down again.
        if (fights)
            yield return sheet.Attacking((at, phase) => build(at, new(phase, Rear: 14 * (1 - Stance.Blow(phase))), Stance.Striking(phase)));
    }

    private static void Caravan(Rig at, Gait gait, Stance pose)
    {
        Mounts.Laden(Mounts.Camel(at.At(12, 0, -12).Sized(0.9f), gait, Red));
        Human.Sculpt(at.At(-24, 0, 32).Sized(0.9f), Dealer, pose);
    }

    private static void Barrow(Rig at, Gait gait, Stance pose)
    {
        // Both hands are fixed 15 to either side, the same X as the handles below, so change the
        // two together. Lean and Twist are overridden too, while the rest of the pose keeps
        // striding.
        Human.Sculpt(at.At(0, 0, -28), Workman, pose with { Right = new(-15, 2, 14), Left = new(15, 2, 14), Lean = 12, Twist = 0 });
        // The wheel follows the phase only when the gait has a stride, as the 16 that Moving gives
        // for walking; otherwise it is held at 0 and does not roll under a standing man.
        Carpentry.Axle(at, 26, 20, 15, Blackened, gait.Stride > 0 ? gait.Phase : 0);
        foreach (var side in at.Slab(Timber, 0, 30, 26, 34, 16, 42).Pair)
            side.Tube(DarkTimber, (15, 32, 6, 1.8f), (15, 49, -16, 1.8f));
        // The load is placed from the barrow's origin and not from the slab, so raising the slab
        // means raising these three by hand.
        Armoury.Sack(at.At(-5, 44, 16).Sized(1.3f));
        Carpentry.Trunk(at.At(0, 43, 38), 21, 6);
        Armoury.Pickaxe(at.At(10, 40, 24).Roll(-14).Sized(0.8f));
    }
}

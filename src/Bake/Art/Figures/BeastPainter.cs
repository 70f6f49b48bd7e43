using Zyr.Bake.Sculpting;
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake;

/// <summary>The monsters and merchants of the map, in motion and as stills, and the dragons that fly with marches.</summary>
internal sealed class BeastPainter : IPainter
{
    private const int Merchant = 21, Station = 22, StillSide = 256, EggSide = 160, LairWidth = 360, LairHeight = 220;

    // The side of a grown dragon's cell at each stage, from a hatchling's to a dragon's with wings spread in flight.
    private static readonly int[] GrownCells = [112, 136, 160, 200];

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. Bestiary.Monsters.SelectMany((monster, index) => Monster(index + 1, monster)),
        .. Trading(Merchant, Pedlar),
        .. Trading(Station, Stall),
        .. Enumerable.Range(0, Bestiary.Dragons.Length).SelectMany(Dragon),
        .. Enumerable.Range(0, Bestiary.Dragons.Length).SelectMany(type => Enumerable.Range(0, GrownCells.Length).SelectMany(stage => Grown(type, stage))),
        .. Enumerable.Range(0, Bestiary.Dragons.Length).Select(Egg),
        new("Textures/Dragon/dragon_lair", LairWidth, LairHeight, canvas =>
            new Statue(Nest, turn: 30, elevation: 32).DrawInto(canvas, new(4, 4, LairWidth - 4, LairHeight - 4))) { Density = 1.5f },
    ];

    /// <summary>A ring of boulders on a bed of straw, where the egg lies and the dragon rests.</summary>
    private static void Nest(Rig at)
    {
        var straw = Dyed(0xD8B060, Weave.Strands);
        at.Orb(straw.Dimmed(0.8f), 0, 2, 0, 70, 6, 50);
        for (var stone = 0; stone < 16; stone++)
        {
            var (sin, cos) = float.SinCosPi(stone / 8f);
            at.At(cos * 78, 0, sin * 56).Orb(Boulder.Dimmed(0.85f + 0.1f * (stone % 3)), 0, 8, 0, 15 + 4 * (stone % 2), 12 + 3 * (stone % 3), 13);
        }

        for (var tuft = 0; tuft < 24; tuft++)
        {
            var (sin, cos) = float.SinCosPi(tuft / 12f);
            at.At(cos * 52, 4, sin * 36).Yaw(tuft * 15).Pitch(-70).Blade(straw, 0.5f, (0, 0, 2), (18, 0, 0));
        }
    }

    /// <summary>A large egg in its dragon's colours, scaled and speckled with its wings' hue.</summary>
    private static Artwork Egg(int type) => new($"Textures/Dragon/dragon_egg_big_{type}", EggSide, EggSide, canvas => new Statue(
        at =>
        {
            var shell = Dyed(Bestiary.Dragons[type].Scales, Weave.Scaled) with { Gloss = 0.5f, Grain = 2.4f };
            at.Orb(shell, 0, 30, 0, 22, 30, 22).Orb(shell.Accented(Bestiary.Dragons[type].Wings), 0, 40, 0, 20, 18, 20);
        },
        turn: 20,
        elevation: 14).DrawInto(canvas, new(8, 8, EggSide - 8, EggSide - 8)))
    { Density = 1.5f };

    /// <summary>
    /// The dragon of a type at a stage in every clip that its window and the city play. Windows show it up to two and a half times
    /// its size, so it is painted densely enough that none of its pixels spreads over much more than one of the screen's, on cells
    /// only as large as its stage's dragon at full stretch, so that the denser sheets take little more memory.
    /// </summary>
    private static IEnumerable<Artwork> Grown(int type, int stage)
    {
        var sheet = new MotionSheet($"dragon_{type}_{stage}", GrownCells[stage], Scale: 0.9f, Density: 1.75f);
        return DragonPose.Clips.Select(clip => sheet.Motion(clip.Clip, (at, phase) => Bestiary.Dragon(at, type, clip.Pose(phase, stage))));
    }

    private static Artwork[] Monster(int avatar, Action<Rig, Gait> build) =>
    [
        Sheet(avatar).Idle((at, phase) => build(at, Gait.Still(phase)), views: 1),
        (Sheet(avatar) with { Cell = 200, Density = 1 })
            .Attacking((at, phase) => build(at.At(0, 0, 12 * Stance.Blow(phase) - 6), Gait.Pouncing(phase))),
        Still(avatar, at => build(at, Gait.Still() with { Jaws = 0.6f })),
    ];

    private static Artwork[] Trading(int avatar, Action<Rig, float> build) =>
        [Sheet(avatar).Idle(build, views: 1), Still(avatar, at => build(at, 0))];

    private static Artwork[] Dragon(int type)
    {
        var sheet = new MotionSheet($"dragon_{type}", 160, Scale: 0.66f, Density: 1);
        return
        [
            sheet.Walking((at, phase) => Bestiary.Dragon(at, type, phase, isBreathing: false)),
            sheet.Attacking((at, phase) => Bestiary.Dragon(at, type, phase, isBreathing: true), views: 2),
        ];
    }

    private static MotionSheet Sheet(int avatar) => new($"monster_{avatar}", 160, Scale: 0.8f);

    private static Artwork Still(int avatar, Action<Rig> build) => new($"Textures/Monsters/monster_{avatar}", StillSide, StillSide,
        canvas => new Statue(build, turn: 36, elevation: 14).DrawInto(canvas, new(6, 6, StillSide - 6, StillSide - 18)))
    { Density = 1.5f };

    internal static void Pedlar(Rig at, float phase)
    {
        Mounts.Laden(Mounts.Camel(at.At(18, 0, -16).Yaw(25).Sized(0.85f), Gait.Still(phase), Dyed(0xC43430)));
        Hawker(at.At(-34, 0, 20), phase);
    }

    internal static void Stall(Rig at, float phase)
    {
        var canvas = Cotton.Woven(Weave.Banded, 2.4f).Accented(0x179CA0).Hemmed(4);
        var tent = at.At(12, 0, -22).Draped(Cotton, 1.4f, 38, (40, 56), (43, 0)).Orb(Gilt, 0, 96, 0, 4);
        tent.Draped(canvas, 1.2f, 0, (0, 94), (16, 74), (45, 57), (46, 48)).Orb(Dyed(0x7A2430), 0, 0, 8, 40, 1, 46);
        Armoury.Jar(at.At(34, 0, 34).Sized(1.7f), Dyed(0xC86838));
        Armoury.Sack(at.Slab(Timber, 10, 10, 42, 22, 20, 20).Orb(Gilt, 10, 20, 42, 9, 5, 8).At(-44, 11, -8).Sized(1.3f));
        Hawker(at.At(-26, 0, 32), phase);
    }

    private static void Hawker(Rig at, float phase) => Human.Sculpt(
        at.Yaw(-35).Sized(0.8f),
        new(Cotton) { Coat = Dyed(0x7434A0), IsRobed = true, Sash = Dyed(0xC43430), Jewel = Ruby, Plume = Dyed(0x179CA0), HeadSize = 1.3f },
        Stance.Resting(phase) with { Right = new(-27 + 4 * float.SinPi(4 * phase), 40, 9), Left = new(13, 7, 6) });
}

using Zyr.Bake.Sculpting;
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The large picture and the icon of every troop and trap. An icon's plate shows the tier.</summary>
internal sealed class TroopPainter : IPainter
{
    private const int Side = 400, IconSide = 128, TrapKinds = 3;

    private static readonly string[] PlateOfTier = ["grey", "grey", "green", "green", "blue", "blue", "purple", "purple", "orange", "gold"];

    /// <summary>
    /// By troop class: how it is built, and the part of it, in its own units, that its icon shows (all of it when empty).
    /// </summary>
    private static readonly (Action<Rig, int> Build, SKRect Closeup)[] Classes =
    [
        (Soldiery.Infantry, SKRect.Create(-35, -119, 72, 72)),
        (Soldiery.Archer, SKRect.Create(-30, -117, 76, 76)),
        (Soldiery.Cavalry, SKRect.Create(-38, -156, 108, 108)),
        (SiegeTrain.Sculpt, SKRect.Empty),
    ];

    /// <summary>Kinds whose icon must show more than their class's close-up to be told apart: the slinger's whirling stone.</summary>
    private static readonly Dictionary<int, SKRect> CloseupOfKind = new() { [201] = SKRect.Create(-50, -128, 90, 90) };

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. Classes.SelectMany((kind, index) => Enumerable.Range(1, PlateOfTier.Length).SelectMany(tier =>
            Unit((index + 1) * 100 + tier, tier, () => new(at => kind.Build(at, tier), 24, kind.Closeup.IsEmpty ? 16 : 7),
                CloseupOfKind.GetValueOrDefault((index + 1) * 100 + tier, kind.Closeup)))),
        .. Snares.All.SelectMany((trap, index) =>
            Unit(TroopTypeConstants.FIRST_TRAP_ID + 1 + index, index / TrapKinds * 2 + 1, () => new(trap, 36, 20), SKRect.Empty)),
    ];

    private static Artwork[] Unit(int id, int tier, Func<Statue> pose, SKRect closeup) =>
    [
        new($"Textures/troop/avatar/troop_avatar_{id}", Side, Side, canvas => pose().DrawInto(canvas, new(10, 8, Side - 10, Side - 20)))
        {
            Density = 1.25f,
        },
        new($"Textures/troop/ico/troop_ico_{id}", IconSide, IconSide, canvas => Framed(canvas, pose(), tier, closeup)) { Density = 1.5f },
    ];

    private static void Framed(SKCanvas canvas, Statue statue, int tier, SKRect closeup)
    {
        var box = SKRect.Create(IconSide, IconSide);
        Plate.Named[PlateOfTier[tier - 1]]!.Draw(canvas, box);
        var shown = closeup.IsEmpty ? statue.Bounds : closeup;
        var scale = (IconSide - 12) / Math.Max(shown.Width, shown.Height);
        canvas.Within(Shapes.Rounded(SKRect.Inflate(box, -6, -6), 12), () =>
            statue.DrawAt(canvas, new(box.MidX - shown.MidX * scale, box.MidY - shown.MidY * scale), scale));
    }
}

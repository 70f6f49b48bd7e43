namespace Zyr.Bake;

/// <summary>
/// The adviser's pictures of the seven kinds of work, "Textures/helper/helper_kind": the building where the work is done, as the
/// building window shows it, with the work's emblem on a medallion in its lower corner. The lit ground is the portrait frame's.
/// </summary>
internal sealed class AdviserPainter : IPainter
{
    private const int Side = 160, Medallion = 54, Margin = 6;

    private static readonly (string Kind, string Emblem, Action<Model> Scene)[] Kinds =
    [
        ("building", "hammer-nails", UnderScaffold),
        ("research", "scroll-quill", BuildingPainter.DesignOf("college")),
        ("train", "crossed-swords", BuildingPainter.DesignOf("barracks")),
        ("march", "flying-flag", BuildingPainter.DesignOf("militarytent")),
        ("equipment", "anvil-impact", BuildingPainter.DesignOf("blacksmith")),
        ("hospital", "healing", BuildingPainter.DesignOf("hospital")),
        ("trap", "wolf-trap", Fortifications.Gate),
    ];

    public IEnumerable<Artwork> Paint(Studio studio) => Kinds.Select(kind =>
        new Artwork($"Textures/helper/helper_{kind.Kind}", Side, Side, canvas =>
        {
            Iso.Fit(canvas, new(Margin, Margin, Side - Margin, Side - Medallion / 3f), kind.Scene);
            var badge = SKRect.Create(Side - Medallion - 2, Side - Medallion - 2, Medallion, Medallion);
            Icon.Draw(canvas, studio.Glyphs, kind.Emblem, badge, Tint.Gold, Plate.Round);
        })
        { Density = 1.5f });

    /// <summary>A hall with its scaffold still standing in front of it.</summary>
    private static void UnderScaffold(Model at)
    {
        BuildingPainter.DesignOf("depot")(at);
        BuildingSites.Site(at, 104, 104, 40);
    }
}

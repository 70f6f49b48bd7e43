/*
 * Paints the town wall's pieces, one picture for each pairing of an entry in Pieces with a style
 * in Style.Bands. Paint puts the model into the style before the entry's builder runs, so the
 * builders can read height and ornament from the model's band.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The pieces that the scene puts the town wall together from, in each level band.</summary>
internal sealed class WallRing : IPainter
{
    private static readonly Dictionary<string, Action<Model>> Pieces = new()
    {
        ["span_x"] = Span,
        ["span_y"] = at => Span(at.Turn(90)),
        ["gate_x"] = at => Gate(at.Scale(1.25f)),
        ["gate_y"] = at => Gate(at.Turn(-90).Scale(1.1f)),
        ["turret"] = Turret,
        ["bastion"] = at => Fortifications.Curtain(at.Scale(1.3f), Vector2.Zero),
    };

    public IEnumerable<Artwork> Paint(Studio studio) =>
        from piece in Pieces
        from style in Style.Bands
        select Iso.Picture($"Textures/Building/walls/{piece.Key}_{style.Band}", at => piece.Value(at.In(style))) with { Density = 1.5f };

    /// <summary>
    /// Spans and turrets share this so that they grow together: 25 at band 1 and 34 at band 4, with
    /// turrets 13 higher.
    /// </summary>
    private static float Height(Model at) => 22 + 3 * at.Band;

    private static void Span(Model at)
    {
        const float Half = CityPlan.WallSpan / 2 - 8;
        var wall = at.Rampart(new(-Half, 0), new(Half, 0), Height(at), thickness: 14).Frieze();
        // Below band 3 the list is empty and no banner hangs.
        foreach (var side in at.Band >= 3 ? [wall.Left, wall.Foot.Turn(180).At(0, 7)] : (Model[])[])
            side.At(0, 1.5f, Height(at) - 4).Banner(18);
    }

    private static void Turret(Model at)
    {
        var turret = at.Hall(24, 24, Height(at) + 13).Buttress().Slits().Frieze();
        if (at.Band == 4)
            turret.Roof(15).Finial();
        else
            turret.Battlements();
    }

    private static void Gate(Model at)
    {
        Fortifications.Gate(at);
        foreach (var tower in at.At(0, 3, 52 + 3 * at.Band).Along(132, 2))
            (at.Band >= 2 ? tower.Pavilion(16, 18, 10).Roof(13) : tower).Flag(20);
    }
}

namespace Zyr.Bake;

/// <summary>Trees and rocks to set about the city, as "Textures/City/Scenery/palm_1" and so on.</summary>
internal sealed class Scenery : IPainter
{
    private const int Variants = 3;

    private static readonly Dictionary<string, Action<Model, int>> Kinds = new()
    {
        ["palm"] = (at, variant) => at.Palm(38 + 8 * variant),
        ["tree"] = (at, variant) => at.Tree(30 + 6 * variant, variant == 1 ? Material.Of(0xF59A28) : null),
        ["bush"] = (at, variant) => at.Bush(6 + 2 * variant, variant == 2 ? Material.Of(0xF06A9A) : null),
        ["rock"] = (at, variant) => at.Boulder(3 + 4 * variant),
    };

    // A part varies with the place it stands on, so each variant stands a little aside.
    public IEnumerable<Artwork> Paint(Studio studio) =>
        from kind in Kinds
        from variant in Enumerable.Range(1, Variants)
        select Iso.Picture($"Textures/City/Scenery/{kind.Key}_{variant}", at => kind.Value(at.At(variant / 10f, 0), variant));
}

namespace Zyr.Bake;

/// <summary>Paints the decorations around their cell's centre, with room for shadows; a rock's picture is three cells wide.</summary>
internal sealed class DecorationPainter : IPainter
{
    private const int FirstRock = 70;

    public IEnumerable<Artwork> Paint(Studio studio) =>
        from kind in MapDecoration.All
        from variant in Enumerable.Range(0, kind.Count)
        select Picture(kind.First + variant, at => kind.Design(at, variant));

    private static Artwork Picture(int number, Action<Model> design)
    {
        var (width, height, centre) = number >= FirstRock ? (519, 400, new SKPoint(86.5f, 250)) : (260, 200, new SKPoint(130, 100));
        return new($"{TilePainter.Folder}deco/{number}", width, height, canvas => Iso.Draw(canvas, centre, design)) { Density = 1.25f };
    }
}

namespace Zyr.Bake;

/// <summary>Trees and rocks that are rendered once and then stamped all over the city's countryside.</summary>
internal sealed class Wilds
{
    public static readonly Material Cliff = Material.Rock with { Color = Colors.Rgb(0xD09868) };

    public Stamp[] Palms { get; } = Variants(5, (at, i) => at.Palm(42 + 6 * i));

    public Stamp[] Trees { get; } = Variants(3, (at, i) => at.Tree(34 + 5 * i, i == 0 ? Material.Of(0xF59A28) : null));

    public Stamp[] Bushes { get; } =
        Variants(4, (at, i) => at.Bush(7 + 1.5f * i, i % 2 == 0 ? null : Material.Of(i == 1 ? 0xF06A9Au : 0xFFE9A0u)));

    public Stamp[] Rocks { get; } = Variants(5, (at, i) => Outcrop(at, 7 + 4 * i, 1, Material.Rock with { Color = Colors.Rgb(0xD0AC80) }));

    public Stamp[] Crags { get; } = Variants(5, (at, i) => Outcrop(at, 48 + 7 * i, 1.15f + i % 3 * 0.2f, Cliff));

    private static void Outcrop(Model at, float radius, float rise, Material stone)
    {
        at.Scale(1, 1, rise).Boulder(radius, stone);
        foreach (var (i, foot) in at.Turn(at.Chance().Between(0, 360)).Ring(radius * 0.95f, 4).Index())
            foot.Scale(1, 1, rise).Boulder(radius * (0.62f - 0.13f * i), stone.Toned(0.06f * i));
    }

    // A part varies with the place it stands on, so each variant stands a little aside.
    private static Stamp[] Variants(int count, Action<Model, int> design) =>
        [.. Enumerable.Range(0, count).Select(i => new Stamp(at => design(at.At(i / 7f, 0), i)))];
}

/// <summary>A model rendered once, to be drawn at many places.</summary>
internal sealed class Stamp
{
    private readonly SKImage image;
    private readonly SKPoint origin;

    public Stamp(Action<Model> design)
    {
        var box = SKRectI.Ceiling(Mesh.Measure(design).BoundsWithShadow, outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height));
        Iso.Draw(surface.Canvas, origin = new(-box.Left, -box.Top), design);
        image = surface.Snapshot();
    }

    public void Draw(SKCanvas canvas, SKPoint at, SKPaint? paint = null) =>
        canvas.DrawImage(image, MathF.Round(at.X) - origin.X, MathF.Round(at.Y) - origin.Y, SKSamplingOptions.Default, paint);
}

namespace Zyr.Bake.Isometric;

/// <summary>The body of a hall or tower. Its methods dress it and return it, so that a building reads as one chain.</summary>
/// <param name="Sides">4 for a rectangle; more for an octagonal or round tower, whose width is its diameter.</param>
public sealed record Block(Model Foot, float Width, float Depth, float Height, Material Wall, int Sides = 4)
{
    public Model Top => Foot.Up(Height);

    /// <summary>The foot of the lit wall, facing out of it.</summary>
    public Model Left => Foot.At(0, Depth / 2);

    /// <summary>The foot of the shaded wall, facing out of it.</summary>
    public Model Right => Foot.Turn(-90).At(0, Width / 2);

    private Style Style => Foot.Style;
    private float Span => Math.Min(Width, Depth) / 2;

    /// <summary>Places on the walls all round, about <paramref name="spacing"/> apart and facing out.</summary>
    public IEnumerable<Model> Around(float spacing, float offset = 0)
    {
        if (Sides > 4)
            return Foot.Ring(Width / 2 * MathF.Cos(MathF.PI / Sides) + offset, Sides == 8 ? 8 : Math.Max(4, Count(MathF.PI * Width)));
        return Enumerable.Range(0, 4).SelectMany(side =>
        {
            var (length, reach) = side % 2 == 0 ? (Width, Depth) : (Depth, Width);
            return Foot.Turn(90 * side).At(0, reach / 2 + offset).Along(length + 2 * offset, Count(length));
        });

        int Count(float length) => Math.Max(1, (int)MathF.Round(length / spacing));
    }

    /// <summary>A skin that follows the walls, each step of the profile standing that far out from them at that height.</summary>
    public Block Moulding(Material material, params (float Offset, float Z)[] profile)
    {
        Foot.Loft(material, Outline, profile);
        return this;
    }

    /// <summary>A coloured course, by default just under the top.</summary>
    public Block Frieze(float? z = null, Material? material = null)
    {
        var from = z ?? Height - 7;
        return Moulding((material ?? Style.Accent).Smooth(), (0, from), (0.5f, from), (0.5f, from + 2.6f), (0, from + 2.6f));
    }

    /// <summary>A sloping foot, as forts have.</summary>
    public Block Buttress(float height = 12) => Moulding(Wall.Toned(-0.08f), (height / 4, 0), (0.8f, height), (0, height));

    /// <summary>A low wall around a flat roof.</summary>
    public Block Parapet(float height = 3) => Moulding(Style.Trim,
        (0, Height - 3), (1.5f, Height - 1.5f), (1.5f, Height + height), (-1.5f, Height + height), (-1.5f, Height));

    public Block Battlements()
    {
        Parapet(2);
        foreach (var merlon in Around(Sides == 8 ? Width / 3 : 8.5f))
            merlon.Up(Height + 2).Box(4.8f, 3, 4, Style.Trim);
        return this;
    }

    /// <summary>A row of arched windows with their sills at <paramref name="z"/>, by default in the upper half.</summary>
    public Block Windows(float spacing = 18, float? z = null, float height = 12) =>
        Each(spacing, wall => wall.Up(z ?? Math.Max(6, Height - 11 - height)).Arch(height * 0.5f, height));

    /// <summary>Arrow slits.</summary>
    public Block Slits(float? z = null) => Each(20, wall => wall.Up(z ?? Height - 20).Box(2, 0.8f, 8, Material.Shade));

    /// <summary>Tall open arches from the ground.</summary>
    public Block Arcade(float spacing = 17) => Each(spacing, wall => wall.Arch(spacing * 0.6f, Math.Min(Height - 9, spacing * 1.35f)));

    /// <summary>The ends of roof poles, as mud-brick houses show them.</summary>
    public Block Rafters() => Each(9, wall => wall.Beam(new(0, 0, Height - 6), new(0, 3.5f, Height - 6), 1, Material.DarkWood));

    public Block Banners(float spacing = 30, Material? cloth = null) =>
        Each(spacing, wall => wall.Up(Height - 8).Banner(Math.Min(26, Height * 0.5f), cloth));

    public Block Door(float width = 12, float x = 0)
    {
        Left.At(x, 0.4f).Arch(width, Math.Min(Height - 6, width * 1.6f), Material.DarkWood);
        return this;
    }

    /// <summary>A hipped roof; on a square or round block, a spire.</summary>
    /// <returns>The middle of the ridge.</returns>
    public Model Roof(float? rise = null, Material? material = null)
    {
        var top = Height + (rise ?? Span * 0.9f);
        Moulding(Style.Trim, (0, Height - 3), (3.5f, Height - 1), (3.5f, Height));
        Moulding(material ?? Style.Roof, (4, Height), (-Span * 0.4f, float.Lerp(Height, top, 0.42f)), (-Span, top));
        return Foot.Up(top);
    }

    /// <summary>A pitched roof whose gable stands over the lit wall.</summary>
    public Block Gable(float? rise = null, Material? material = null)
    {
        var (x, y, z) = (Width / 2, Depth / 2 + 3, rise ?? Width * 0.32f);
        Top.At(0, -Depth / 2).Slab(Depth, Wall, (-x, 0), (x, 0), (0, z));
        foreach (var eave in (float[])[-x - 3, x + 3])
            Top.Sheet(material ?? Style.Roof, [new(eave, -y, -1), new(eave, y, -1)], [new(0, -y, z + 1.5f), new(0, y, z + 1.5f)]);
        Top.Beam(new(0, -y - 1, z + 1.5f), new(0, y + 1, z + 1.5f), 1.3f, Style.Trim);
        return this;
    }

    /// <summary>A barrel vault whose round end stands over the lit wall.</summary>
    public Block Vault(Material? material = null)
    {
        Top.At(0, 2 - Depth / 2).Slab(Depth - 4, material ?? Style.Roof, HalfRound(Width / 2 - 2));
        foreach (var end in (float[])[-Depth / 2, Depth / 2 - 3])
            Top.At(0, end).Slab(3, Style.Trim, HalfRound(Width / 2));
        return this;

        static (float, float)[] HalfRound(float radius) =>
            [.. Enumerable.Range(0, 13).Select(i => float.SinCosPi(i / 12f)).Select(p => (radius * p.CosPi, 0.75f * radius * p.SinPi))];
    }

    internal Block Raise()
    {
        Foot.Polygon(Wall.Toned(-0.07f) with { Pattern = Pattern.Rough }, Outline(0, Height));
        return Moulding(Wall, (0, 0), (0, Height));
    }

    private Block Each(float spacing, Action<Model> add)
    {
        foreach (var wall in Around(spacing))
            add(wall);
        return this;
    }

    private Vector3[] Outline(float offset, float z) =>
        Sides == 4 ? Model.Rectangle(Width + 2 * offset, Depth + 2 * offset, z) : Model.Circle(Width / 2 + offset, z, Sides);
}

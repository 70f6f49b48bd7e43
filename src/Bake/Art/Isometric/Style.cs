namespace Zyr.Bake.Isometric;

/// <summary>The materials that parts use unless told otherwise. A town grows from mud brick to limestone and gold in four bands.</summary>
public sealed record Style(int Band, Material Wall, Material Trim, Material Roof, Material Accent, Material Floor, Material Cloth)
{
    public static readonly IReadOnlyList<Style> Bands =
    [
        new(1, Material.Mudbrick, Material.Mudbrick.Toned(0.3f), Material.Thatch, Material.Wood, Material.Earth, Material.Crimson),
        new(2, Material.Sandstone, Material.Plaster, Material.Terracotta, Material.Terracotta, Material.Paving, Material.Crimson),
        new(3, Material.Sandstone, Material.Plaster, Material.Teal, Material.Teal, Material.Paving, Material.Crimson),
        new(4, Material.Limestone, Material.Plaster, Material.Teal, Material.Gold, Material.Paving.Toned(0.25f), Material.Crimson),
    ];
}

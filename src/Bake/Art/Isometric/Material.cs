/*
 * Describes surfaces by colour, pattern, shine and glow, and offers a palette of ready ones. A
 * Material is an immutable record, so the palette can be shared by every model: Striped, Smooth
 * and Toned return altered copies and can be chained. Callers take an optional Material as null
 * and fill it in with ??, since C# does not allow these static fields as default parameter values.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake.Isometric;

/// <summary>What a surface is made of. <c>Material.Teal with { Color = ... }</c> gives any other colour.</summary>
public sealed record Material(SKColor Color, Pattern Pattern = Pattern.Plain, float Shine = 0, bool Glows = false)
{
    public static readonly Material Mudbrick = new(Rgb(0xDDB27C), Pattern.Rough);
    public static readonly Material Sandstone = new(Rgb(0xF0CF96), Pattern.Masonry);
    public static readonly Material Limestone = new(Rgb(0xFAE8C4), Pattern.Masonry);
    public static readonly Material Granite = new(Rgb(0xB4B0AA), Pattern.Masonry);
    public static readonly Material Plaster = new(Rgb(0xFDEFD0));
    public static readonly Material Paving = new(Rgb(0xE4CA9C), Pattern.Paving);
    public static readonly Material Earth = new(Rgb(0xCFA468), Pattern.Rough);
    public static readonly Material Soil = new(Rgb(0x94653A), Pattern.Rough);
    public static readonly Material Rock = new(Rgb(0xC2AE94), Pattern.Rough);
    public static readonly Material Wood = new(Rgb(0xAE7840), Pattern.Planks);
    /// <summary>
    /// Planks suit long timbers; CutWood below has no pattern, which sets off sawn ends and lids.
    /// </summary>
    public static readonly Material DarkWood = new(Rgb(0x744624), Pattern.Planks);
    public static readonly Material CutWood = new(Rgb(0xEBC488));
    public static readonly Material Thatch = new(Rgb(0xD9AE54), Pattern.Ribs);
    /// <summary>
    /// The tile pattern suits roofs, so a pot made of this calls Smooth first.
    /// </summary>
    public static readonly Material Terracotta = new(Rgb(0xCC6A3E), Pattern.Tiles);
    public static readonly Material Teal = new(Rgb(0x27ADB0), Pattern.Tiles, Shine: 0.45f);
    public static readonly Material Lapis = new(Rgb(0x3563B4), Pattern.Tiles, Shine: 0.4f);
    public static readonly Material Gold = new(Rgb(0xFFC034), Shine: 0.9f);
    public static readonly Material Steel = new(Rgb(0xB4C2D2), Shine: 0.8f);
    public static readonly Material Iron = new(Rgb(0x565C68), Shine: 0.35f);
    /// <summary>
    /// A flat dark brown without shine, which makes a shallow box on a wall read as an opening, as
    /// arrow slits do.
    /// </summary>
    public static readonly Material Shade = new(Rgb(0x38221C));
    public static readonly Material Linen = new(Rgb(0xFBF0D8));
    public static readonly Material Crimson = new(Rgb(0xC8352E));
    public static readonly Material Navy = new(Rgb(0x2C4A84));
    public static readonly Material Skin = new(Rgb(0xDDA06C));
    public static readonly Material Leaf = new(Rgb(0x58A03C), Pattern.Rough);
    public static readonly Material Grass = new(Rgb(0x8FB64E), Pattern.Rough);
    public static readonly Material Wheat = new(Rgb(0xF5C846), Pattern.Rough);
    public static readonly Material Water = new(Rgb(0x3CBDCC), Pattern.Ripples, Shine: 0.3f);
    /// <summary>
    /// The one entry here that glows.
    /// </summary>
    public static readonly Material Fire = new(Rgb(0xFFA22E), Glows: true);

    /// <summary>
    /// Gives a plain, matt surface; add a pattern or shine with a with expression, as Bark does.
    /// </summary>
    public static Material Of(uint rgb) => new(Rgb(rgb));

    /// <summary>Cloth in stripes of this colour and white.</summary>
    public Material Striped() => this with { Pattern = Pattern.Stripes };

    /// <summary>
    /// Removes only the pattern: shine and glow stay, so smoothed Teal is still glossy.
    /// </summary>
    public Material Smooth() => this with { Pattern = Pattern.Plain };

    /// <summary>Lighter for a positive amount, darker for a negative one.</summary>
    public Material Toned(float amount) => this with { Color = amount > 0 ? Color.Lighter(amount) : Color.Darker(-amount) };
}

/// <summary>The fine detail drawn on a surface.</summary>
public enum Pattern { Plain, Rough, Masonry, Paving, Planks, Tiles, Ribs, Stripes, Ripples }

namespace Zyr.Bake;

/// <summary>
/// Paints each design in the four level bands, as "Textures/Building/type/type_1" to "_4", with its lit windows as
/// "type_lights_1" to "_4", and as the portrait "type_ui"; a building whose window shows it as the city does at its level has a
/// portrait of each band as well, "type_ui_1" to "_4".
/// </summary>
internal abstract class BuildingPainter : IPainter
{
    private const int PortraitSize = 320;

    /// <summary>The city is seen zoomed out most of the time.</summary>
    private const float CityDensity = 1.5f;

    private static readonly BuildingPainter[] Painters = [new Court(), new Garrison(), new Trades()];

    /// <summary>By the building's type name. A design reads <see cref="Model.Band"/> to grow with its level.</summary>
    protected abstract Dictionary<string, Action<Model>> Designs { get; }

    /// <summary>The types whose windows show the building of the band its level is in.</summary>
    protected virtual IReadOnlySet<string> PortraitsByBand => new HashSet<string>();

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        foreach (var (type, design) in Designs)
        {
            var name = $"Textures/Building/{type}/{type}";
            foreach (var style in Style.Bands)
            {
                yield return Iso.Picture($"{name}_{style.Band}", at => design(at.In(style))) with { Density = CityDensity };
                yield return WindowLight.Picture($"{name}_lights_{style.Band}", at => design(at.In(style)));
                if (PortraitsByBand.Contains(type))
                    yield return Portrait($"{name}_ui_{style.Band}", at => design(at.In(style)));
            }
            yield return Portrait($"{name}_ui", design);
        }
    }

    /// <summary>A building's design by its type's name, for pictures that show the building away from the city.</summary>
    public static Action<Model> DesignOf(string type) => Painters.Select(painter => painter.Designs).First(designs => designs.ContainsKey(type))[type];

    public static Artwork Portrait(string name, Action<Model> design) =>
        new(name, PortraitSize, PortraitSize, canvas => Iso.Fit(canvas, new(14, 8, PortraitSize - 22, PortraitSize - 12), design))
        {
            Density = CityDensity,
        };
}

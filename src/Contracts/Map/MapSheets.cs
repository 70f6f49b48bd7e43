/*
 * Gives, for a resource site's object type, the part of a shared texture that shows it, in
 * fractions of the sheet; the two tables cut different sheets, so a window is only right with its
 * own table's path.
 */
namespace Zyr.Contracts;

/// <summary>Where the resource sites lie on their two sheets, by object type.</summary>
public static class MapSheets
{
    public const string SitesPath = "Textures/Map/map_reses";
    public const string AllianceSitesPath = "Textures/Map/map_resource";

    /// <summary>
    /// Columns start 0.33398 apart, a hair more than the width, which leaves a thin gap; the row at
    /// 0.72266 ends exactly at 1.
    /// </summary>
    private const float SiteWidth = 0.33203f, SiteHeight = 0.27734f;

    /// <summary>
    /// RESIDE has a window although MapTypeConstants.IsResource rejects it, so that test does not
    /// tell which keys exist.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SheetWindow> Sites = new Dictionary<int, SheetWindow>
    {
        [MapTypeConstants.FOOD] = new(0, 0.72266f, SiteWidth, SiteHeight),
        [MapTypeConstants.WOOD] = new(0.33398f, 0.72266f, SiteWidth, SiteHeight),
        [MapTypeConstants.STONE] = new(0.66797f, 0.72266f, SiteWidth, SiteHeight),
        [MapTypeConstants.ORE] = new(0, 0.44531f, SiteWidth, SiteHeight),
        [MapTypeConstants.GOLD] = new(0, 0.16797f, SiteWidth, SiteHeight),
        [MapTypeConstants.RESIDE] = new(0.33398f, 0.44531f, SiteWidth, SiteHeight),
    };

    /// <summary>
    /// Sizes vary here, so each window spells out its own. GOLD and RESIDE have no entry, and
    /// indexing with them throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SheetWindow> AllianceSites = new Dictionary<int, SheetWindow>
    {
        [MapTypeConstants.FOOD] = new(0, 0.53515f, 0.49414f, 0.4082f),
        [MapTypeConstants.WOOD] = new(0.5f, 0.5f, 0.5f, 0.5f),
        [MapTypeConstants.STONE] = new(0, 0, 0.48632f, 0.44335f),
        [MapTypeConstants.ORE] = new(0.49218f, 0, 0.5f, 0.5f),
    };
}

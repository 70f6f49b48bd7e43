/*
 * Draws the gathering sites, the tents and a monster's hoard, as windows of two shared sheets and
 * as separate pictures. Paint only lists the artworks; the drawing itself sits in the callbacks
 * given to them. Those callbacks go through Fill, which scales a design into each window of a
 * sheet, or through Alone, which draws one design unscaled in its own picture. Both hand a model
 * to a method that builds the scene on a square of ground, and Designs picks that method by map
 * type.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The resource sites and the tents of the world map, each about as wide as a cell.</summary>
internal sealed class SitePainter : IPainter
{
    private const int SheetSide = CityClips.Side;
    /// <summary>
    /// Fill divides a window's width by these, so a smaller number draws the site larger: in equal
    /// windows, alliance sites come out 191/180, about 6% larger.
    /// </summary>
    private const float SiteWidth = 191, AllianceSiteWidth = 180;
    /// <summary>
    /// Side of the square of ground in model units. The offsets in the designs are fixed numbers
    /// chosen to fit it and do not follow when it changes.
    /// </summary>
    private const float Plot = 98;

    private static readonly Material Stone = Material.Granite.Toned(0.35f) with { Pattern = Pattern.Rough };
    private static readonly Material Ore = Material.Of(0x7C9CC4) with { Shine = 0.7f };

    /// <summary>
    /// Fill looks types up here without a check, so a window whose type has no entry throws. Each
    /// key that counts as a resource also gets an alliance_site picture from Paint.
    /// </summary>
    internal static readonly Dictionary<int, Action<Model>> Designs = new()
    {
        [MapTypeConstants.FOOD] = Fields,
        [MapTypeConstants.WOOD] = Timber,
        [MapTypeConstants.STONE] = Quarry,
        [MapTypeConstants.ORE] = at => Diggings(at, Material.Of(0x7C7480), Ore),
        [MapTypeConstants.GOLD] = at => Diggings(at, Material.Of(0xB8844C), Material.Gold),
        [MapTypeConstants.RESIDE] = Tents,
    };

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new(MapSheets.SitesPath, SheetSide, SheetSide, canvas =>
        {
            Fill(canvas, MapSheets.Sites, SiteWidth, (_, _) => { });
            CitySheets.MerchantStall(canvas);
        }) { Density = 1.25f },
        new(MapSheets.AllianceSitesPath, SheetSide, SheetSide, canvas => Fill(canvas, MapSheets.AllianceSites, AllianceSiteWidth, Claim))
        {
            Density = 0.6f,
        },
        Alone("map_gold", 256, 256, Designs[MapTypeConstants.GOLD]),
        Alone("mon_res", 191, 160, Hoard),
        .. Designs.Keys.Where(MapTypeConstants.IsResource)
            .Select(type => Alone("alliance_site/" + MapTypeConstants.NameOf(type), 140, 170, at => Lodge(at, type))),
    ];

    /// <summary>
    /// Width and height set only the room around the design, not its scale. The origin lies 14
    /// below the centre, as in Fill.
    /// </summary>
    private static Artwork Alone(string name, int width, int height, Action<Model> design) =>
        new("Textures/Map/" + name, width, height, canvas => Iso.Draw(canvas, new(width / 2f, height / 2f + 14), design))
        {
            Density = 1.5f,
        };

    /// <param name="width">What a window's width is drawn at on the map.</param>
    private static void Fill(SKCanvas canvas, IReadOnlyDictionary<int, SheetWindow> windows, float width, Action<Model, int> add)
    {
        foreach (var (type, window) in windows)
        {
            // The shape is 3 smaller than the window on each side, while the scale below still
            // uses the full width.
            var box = CitySheets.BoxOf(window);
            canvas.Within(Shapes.Rounded(SKRect.Inflate(box, -3, -3), 0), () =>
            {
                // Moving comes before scaling, so the window's centre is not scaled itself. A
                // window 95.5 wide at a width of 191 gives a scale of 0.5, and the offset of 14
                // then covers 7.
                canvas.Translate(box.MidX, box.MidY);
                canvas.Scale(box.Width / width);
                Iso.Draw(canvas, new(0, 14), at =>
                {
                    Designs[type](at);
                    add(at, type);
                });
            });
        }
    }

    /// <summary>
    /// Skips the first corner. The type is unused and is there to fit Fill's last parameter.
    /// </summary>
    private static void Claim(Model at, int type)
    {
        foreach (var corner in at.Corners(Plot - 18, Plot - 18)[1..])
            corner.Flag(26, Material.Navy);
    }

    /// <summary>Stands at the back of an alliance's site, under a roof in the colour of what is gathered.</summary>
    private static void Lodge(Model at, int type)
    {
        // Indexed by distance from FOOD, so the order must follow the numeric order of the
        // resource types; a type more than four above FOOD throws.
        Material[] roofs = [Material.Thatch, Material.Terracotta, Material.Teal, Material.Lapis, Material.Gold];
        var hall = at.In(Style.Bands[2]).At(-8, -8).Hall(36, 32, 26).Door(10).Frieze().Battlements();
        hall.Top.Tower(10, 14).Roof(15, roofs[type - MapTypeConstants.FOOD]).Flag(14, Material.Navy);
    }

    private static void Fields(Model at)
    {
        var land = at.Patch(Plot, Plot, Material.Earth);
        land.At(0, 21).Field(80, 40);
        land.At(22, -22).Field(38, 38);
        var mill = land.At(-22, -22).Tower(12, 34, Material.Plaster).Door(8);
        mill.Roof(14, Material.Terracotta);
        // Starts from the mill's foot rather than its roof, rises 33, then tips so that the ring
        // of sails stands upright.
        var hub = mill.Foot.Turn(-25).At(0, 16, 33).Tip(90);
        foreach (var sail in hub.Turn(20).Ring(14, 4))
            sail.Box(1.4f, 28, 1.4f, Material.DarkWood).At(4, 3).Box(7, 19, 0.4f, Material.Linen);
    }

    private static void Timber(Model at)
    {
        var clearing = at.Patch(Plot, Plot, Material.Earth.Toned(-0.06f));
        foreach (var (x, y, height) in ((float, float, float)[])[(-26, -26, 52), (8, -34, 42), (-34, 8, 40)])
            clearing.At(x, y).Tree(height);
        clearing.At(16, 20).Scale(1.3f).LogPile(3, 30);
        clearing.At(30, -14).Turn(-90).LogPile(2, 22);
        foreach (var stump in clearing.At(-22, 34).Along(28, 2))
            stump.Lathe(Material.DarkWood, (5.5f, 0), (4, 2), (4, 5)).Cylinder(3.9f, 0.2f, Material.CutWood);
    }

    private static void Quarry(Model at)
    {
        var pit = at.Patch(Plot, Plot, Material.Rock.Toned(0.2f));
        // Only the height is stretched: a radius of 27 counts as 37.8 upwards.
        foreach (var (x, y, radius) in ((float, float, float)[])[(-20, -22, 27), (14, -30, 18), (-30, 12, 17)])
            pit.At(x, y).Scale(1, 1, 1.4f).Boulder(radius, Stone);
        pit.At(-4, -4).Box(34, 34, 10, Stone).At(-6, -6).Box(22, 22, 10, Stone);
        pit.At(0, 32).Stack(3, Stone);
        pit.At(32, 8).Turn(90).Cart().Box(12, 9, 8, Stone);
    }

    private static void Diggings(Model at, Material rock, Material vein)
    {
        var site = at.Patch(Plot, Plot, Material.Soil.Toned(0.25f));
        foreach (var (x, y, radius) in ((float, float, float)[])[(-12, -16, 34), (20, -24, 22), (-28, 8, 19)])
            MapDecoration.Peak(site.At(x, y), radius, 1.7f * radius, rock, rock.Toned(0.25f));
        // These heights are set by hand against the peaks above, so moving or resizing a peak
        // means adjusting them too.
        foreach (var (x, y, z) in ((float, float, float)[])[(2, -12, 26), (26, -14, 10), (-26, 18, 8), (-12, -6, 36)])
            site.At(x, y, z).Boulder(5, vein);
        site.At(-2, 10).Hall(22, 18, 20, Material.Wood).Gable(7).Left.Arch(13, 16);
        foreach (var rail in site.At(-2, 32).Along(14, 2))
            rail.Box(1, 26, 1, Material.Iron);
        site.At(-2, 35, 2).Box(11, 14, 7, Material.DarkWood).Boulder(6.5f, vein);
        // Four lumps in a ring and a fifth raised by 6 in the middle make the pile.
        foreach (var lump in site.At(28, 20).Ring(8, 4).Append(site.At(28, 20, 6)))
            lump.Boulder(7.5f, vein);
    }

    private static void Tents(Model at)
    {
        var camp = at.Patch(Plot, Plot, Material.Earth);
        camp.At(-18, -18).Tent(23).Flag(18);
        camp.At(26, -18).Tent(15, Material.Navy);
        camp.At(-22, 26).Tent(14, Material.Navy);
        camp.At(14, 16).Brazier();
        camp.At(32, 14).Soldier();
        camp.At(14, 36).WeaponRack();
    }

    /// <summary>What a slain monster had carried off.</summary>
    private static void Hoard(Model at)
    {
        var lair = at.Patch(Plot - 8, Plot - 8, Material.Soil.Toned(0.2f));
        foreach (var (x, y, radius) in ((float, float, float)[])[(-22, -24, 21), (8, -30, 14), (-30, 4, 13)])
            lair.At(x, y).Boulder(radius);
        lair.At(0, 0).Heap(16, Material.Gold);
        lair.At(26, -6).Crate(14).Turn(20).Crate();
        lair.At(-12, 26).Scale(1.3f).Sacks();
        lair.At(20, 24).Barrel();
        lair.At(30, 16).Jar(Material.Teal);
    }
}

/*
 * Draws a resource site in one of two ways: an ordinary site loads the picture named by its path,
 * while an alliance site takes a material from MapProxy and raises a separate building on top. The
 * base Show runs LayoutWithMove, then DisplayPath, then DisplayTexture, which also sets the
 * gathering flag, tag and shield. MapDataObj adds the level badge after that.
 */
namespace Zyr.Map;

/// <summary>A resource site, with the mark of whoever gathers there and its shield.</summary>
public sealed class MapResObj : MapDataObj
{
    public const float SiteWidth = 191, SiteHeight = 159.5f, RestingZ = 0.2f;

    private const float AllianceSiteSide = 180, GoldSiteSide = 256, ShieldSide = 220;
    private const int Shielded = 2;

    public Sprite flagSprite = null!;
    public GroundQuad safeMask = null!;
    public Node alliace_tag = null!;
    public MapAllianceSite alliance_site = null!;

    private bool IsGold => vo.obj_type == MapTypeConstants.GOLD;

    protected override void LayoutWithMove()
    {
        // The alliance test comes first, so an alliance's gold site is 180 square and not 256. Lay
        // applies RestingZ only to a tile that is not lifted, so a redraw does not drop a lifted
        // one.
        var size = vo.isAllianceResourceSite ? new(AllianceSiteSide) : IsGold ? new(GoldSiteSide) : new Vector2(SiteWidth, SiteHeight);
        Lay(size.X, size.Y, -1, RestingZ);
    }

    protected override void DisplayPath()
    {
        var name = "map_" + MapTypeConstants.NameOf(vo.obj_type);
        // A monster's drop takes its picture whatever the resource. Gold lies directly in the Map
        // folder, and other types in a folder of their own name, as in map_x/map_x.
        tilePath = "Textures/Map/" + (vo.isMonsterDropRes ? "mon_res" : IsGold ? name : $"{name}/{name}");
    }

    protected override void DisplayTexture()
    {
        if (vo.isAllianceResourceSite)
        {
            MapProxy.Instance.SetMapAllianceResMaterial(tile, vo.obj_type);
            alliance_site.ShowSite(vo.obj_type);
        }
        else
        {
            base.DisplayTexture();
            // The view may have shown an alliance site before, whose building would otherwise stay
            // on top of this one.
            alliance_site.Hide();
        }

        flagSprite.SetActive(vo.IsOccupy);
        // Own gathering is tested before the alliance; a gatherer who is neither gets the third
        // sign.
        flagSprite.SpriteName = vo.IsBySelfOccupy ? "ico_gather_tip2" : vo.IsSameAlliance ? "ico_gather_tip1" : "ico_gather_tip3";
        alliace_tag.SetActive(vo.isAllianceResourceSite);
        // Comparing with true turns a null list of states into no shield.
        safeMask.SetActive(vo.states?.Contains(Shielded) == true);
    }

    [Template(MapCache.Folder + "resTile")]
    private static Node Template(MapResObj view) => Kit.Group(
        view.tile = MapKit.Quad(),
        view.alliance_site = MapAllianceSite.Build(),
        view.safeMask = MapKit.Quad(picture: "Textures/Map/map_resourcesite_safety").Placed(4.4f, 2, 1.2f)
            .Set(shield => shield.Size = new Vector2(ShieldSide)),
        MapKit.Marks(
            view.lblGroup = MapKit.LevelBadge(out view.lblLevel).At(48, -48),
            view.alliace_tag = Kit.Icon("map_alliance_site_tag", 40).At(-52, -46),
            view.flagSprite = Kit.Icon("ico_gather_tip1", 52).At(0, 62)));
}

/// <summary>The hall that an alliance raises on a resource site of its own.</summary>
public sealed class MapAllianceSite : Component
{
    private GroundQuad building = null!;

    public void ShowSite(int type)
    {
        building.Texture = Resources.RequireTexture("Textures/Map/alliance_site/" + MapTypeConstants.NameOf(type));
        // The size follows the picture, so each type's building keeps its own proportions; without
        // a texture it is zero.
        building.Size = building.Texture?.Size ?? default;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    internal static MapAllianceSite Build()
    {
        var view = new MapAllianceSite();
        return view.Holding(view.building = MapKit.Quad().Placed(0, 0.5f, 20));
    }
}

/*
 * Shows a castle from its cell's record: a picture, and around it the marks for name, level,
 * states and kingdom. Show runs the inherited steps, lets UpdateSkin choose between the pieces of
 * CastleSlot and a loaded skin, and shows or hides the name by IsInSight. DisplayTexture is
 * overridden to set fire, shield and title from the record's states. HideMarks and ShowMarks
 * bracket the time in the air, and the two preview methods swap the picture without touching the
 * record.
 */
namespace Zyr.Map;

/// <summary>A lord's castle: its picture by level or skin, the name in the colours of the relation, its level, shield, fire and title.</summary>
public sealed class MapCastleObj : MapDataObj, ICastleObj
{
    public const string SkinPrefix = "castle_skin_";

    /// <summary>
    /// Values looked for in vo.states. Titles take 6 to 23, and setStates subtracts FirstTitle, so
    /// state 6 asks for title 0 and state 23 for title 17.
    /// </summary>
    private const int Burning = 2, Shielded = 3, FirstTitle = 6, LastTitle = 23;
    private const int BigLevel = 31;
    private const float ShieldSide = 256;

    /// <summary>The room that a name's plate leaves round the name and the dot beside it, and the gap between the two.</summary>
    private const int PlatePadding = 10, DotGap = 6;

    /// <summary>Where the title sits above a castle of each height: up to the level, x, z.</summary>
    private static readonly (int UpTo, float X, float Z)[] TitlePlaces =
    [
        (6, 6.1f, 103.6f), (9, 16.6f, 118.4f), (12, 17.5f, 128.9f), (14, 16.6f, 115.8f), (18, 17.5f, 139.4f),
        (24, 6.2f, 125.5f), (26, 4.5f, 133.3f), (29, 5.4f, 141.1f), (int.MaxValue, 4.5f, 154.2f),
    ];

    public Label lblName = null!;

    /// <summary>The name and its dot lie on a plate of their own, as the busy ground and the marches crossing it swallow bare letters.</summary>
    public Sprite namePlate = null!;
    public GroundQuad safeMask = null!;
    /// <summary>
    /// The same quad as the inherited tile: Template assigns both, so a change to one is a change
    /// to the other.
    /// </summary>
    public GroundQuad skin = null!;
    public Node fire = null!;
    public MapBadge badge = null!;
    public CastleSlot castle = null!;
    public Sprite flag = null!;
    public Node titleGroup = null!;
    public Sprite title = null!;
    public Node kvkTag = null!;
    public Node safetyEffect = null!;
    public Sprite levelBG = null!;
    public GroundQuad[] flagAnis = [], waterAnis = [], effets = [];

    public bool HasSkin => vo.skin > 0;

    public override void Show(MapCellVO vo, int moveState)
    {
        castle.SetActive(true);
        badge.SetActive(false);
        base.Show(vo, moveState);
        // Reads the inherited vo, not the parameter, so it follows base.Show.
        UpdateSkin();
        var (x, z) = TitlePlace(vo.level);
        titleGroup.LocalPosition = new Vector3(x, z, 0);
        if (IsInSight)
            showName(vo.obj_type);
        else
            HideFlag();
        kvkTag.SetActive(!IsOfPlayersKingdom(vo));
        safetyEffect.SetActive(false);
    }

    public static (float X, float Z) TitlePlace(int level)
    {
        // The rows rise by UpTo and the first that fits wins: level 9 takes the second row, level
        // 10 the third. The int.MaxValue row takes 30 and up, so a row is found for every level.
        var place = Array.Find(TitlePlaces, place => level <= place.UpTo);
        return (place.X, place.Z);
    }

    /// <summary>A castle of another kingdom is tagged, unless it came from the player's kingdom or the player looks at its own.</summary>
    public static bool IsOfPlayersKingdom(MapCellVO vo)
    {
        var home = CityProxy.Instance.City.from_world_id;
        // One of the three is enough to leave off the tag. With home 5 while kingdom 9 is on view,
        // another lord's castle from 9 is tagged and one from 5 is not; with 5 on view, none is.
        return vo.playerId == PlayerProxy.Instance.playerVO.id || vo.from_world_id == home || ZyrGameVO.CurrentKid == home;
    }

    public override bool showLevel(int mapType)
    {
        base.showLevel(mapType);
        return true;
    }

    /// <summary>False when no name is shown.</summary>
    public bool showName(int mapType)
    {
        if (mapType is MapTypeConstants.NONE or MapTypeConstants.MONSTER || vo is null)
            return false;
        if (string.IsNullOrEmpty(vo.playerName) || !vo.isCity)
            return false;

        lblName.SetActive(true);
        MapKit.Paint(lblName, vo.IsBySelfOccupy);
        if (vo.alliance_id > 0)
        {
            lblName.Text = Utils.AddBrackets(vo.alliance_tag, vo.playerName);
            badge.SetBadge(new AllianceBadgeVO(vo.alliance_icon));
            badge.SetActive(false);
        }
        else
        {
            lblName.Text = vo.playerName;
            badge.SetActive(false);
        }

        flag.SpriteName = MapKit.RelationDot(vo.IsBySelfOccupy, vo.IsSameAlliance);
        flag.SetActive(true);
        // Needs the text to be set already, as it builds on the label's width. For a name 100 wide
        // at X 0 and a dot 18 wide, the dot goes to 50 + 9 + 6 = 65 and the plate runs from -60 to
        // 84, so it is 144 wide with its centre at 12.
        flag.Node.X = lblName.Node.X + lblName.Width / 2 + flag.Width / 2 + DotGap;
        var (left, right) = (lblName.Node.X - lblName.Width / 2f - PlatePadding, flag.Node.X + flag.Width / 2f + PlatePadding);
        namePlate.SetSize((int)(right - left), lblName.Height);
        namePlate.Node.X = (left + right) / 2;
        namePlate.SetActive(true);
        return true;
    }

    /// <summary>
    /// Takes more than the name: the shield and the title go too, and setStates is what turns those
    /// two on again.
    /// </summary>
    public void HideFlag()
    {
        lblName.SetActive(false);
        namePlate.SetActive(false);
        flag.SetActive(false);
        badge.SetActive(false);
        safeMask.SetActive(false);
        titleGroup.SetActive(false);
    }

    public void HideMarks()
    {
        safeMask.SetActive(false);
        fire.SetActive(false);
        lblGroup.SetActive(false);
        HideFlag();
    }

    public void ShowMarks()
    {
        // setStates reads vo, so there is nothing to bring back without a record.
        if (vo is null)
            return;
        setStates();
        if (IsInSight)
        {
            showLevel(vo.obj_type);
            showName(vo.obj_type);
        }
    }

    public override void UpdateColor(Color color)
    {
        safeMask.Tint = color;
        castle.UpdateColor(color);
    }

    /// <summary>
    /// Adds to the present height instead of setting it, so each lift needs one rest with the same
    /// height: 0 to 10 and back to 0. A second lift in a row would reach 20.
    /// </summary>
    public override void Move(int state, float time, float height) =>
        castle.Node.Z += state switch { Lifted => height, Resting => -height, _ => 0 };

    public override void Hide()
    {
        base.Hide();
        HideFlag();
        fire.SetActive(false);
        skin.Texture = null;
        kvkTag.SetActive(false);
    }

    /// <summary>
    /// A skin replaces the pieces and the decorations alike. Otherwise the level picks them: at 20
    /// the banners and the water are on, the pennants and the glow off.
    /// </summary>
    public void UpdateSkin()
    {
        if (HasSkin)
        {
            ChangeSkin(vo.skin);
            return;
        }

        castle.ShowLevel(vo.level);
        Decorate(flagAnis, vo.level);
        Decorate(waterAnis, vo.level);
        Decorate(effets, vo.level);
        skin.Texture = null;
        skin.SetActive(false);
        setLevel();
    }

    /// <summary>
    /// vo.skin stays as it was, which lets CancelPreviewSkin bring back the recorded look through
    /// UpdateSkin.
    /// </summary>
    public void PriviewSkin(int itemId) => ChangeSkin(itemId);

    public void CancelPreviewSkin() => UpdateSkin();

    /// <summary>Shows a skin in place of the castle. The picture arrives later; the next show decides again.</summary>
    public void ChangeSkin(int itemId)
    {
        castle.HideLevel();
        foreach (var member in flagAnis.Concat(waterAnis).Concat(effets))
            member.SetActive(false);
        skin.SetActive(true);
        // When no picture comes, the quad keeps what it had. The 0.9 equals the scale that
        // CastleSlot gives its pieces, so a skin 300 wide lies 270 wide, in step with them.
        Bundles.LoadAsset<Texture>(this, SkinPrefix + itemId, picture =>
        {
            if (picture is null)
                return;
            (skin.Texture, skin.Size) = (picture, picture.Size * 0.9f);
        });
        setLevel();
    }

    /// <summary>Turns on the one member whose name, "lowest-highest", takes in the level.</summary>
    public static void Decorate(IEnumerable<Component> members, int level)
    {
        Component? chosen = null;
        foreach (var member in members)
        {
            member.SetActive(false);
            var range = member.Node.Name.Split('-');
            // A name that is not two numbers joined by a dash is passed over, and where ranges
            // overlap the first member wins. With "1-18" and "19-40", level 18 picks the first, 19
            // the second and 41 neither.
            if (chosen is null && range.Length == 2 && int.TryParse(range[0], out var low) && int.TryParse(range[1], out var high)
                && low <= level && level <= high)
            {
                chosen = member;
            }
        }
        chosen?.SetActive(true);
    }

    /// <summary>
    /// Left empty, as ShowLevel and ChangeSkin size the quads themselves.
    /// </summary>
    protected override void Layout() { }

    protected override void DisplayName() => Node.Name = "City";

    protected override void DisplayTexture() => setStates();

    private void setStates()
    {
        // All three start off, so a null or empty list leaves the castle without them. States add
        // up: a castle can burn under a shield, and of two titles the later in the list is seen.
        fire.SetActive(false);
        safeMask.SetActive(false);
        titleGroup.SetActive(false);
        if (vo.states is not { Count: > 0 } states)
            return;
        foreach (var state in states)
        {
            if (state == Burning)
            {
                fire.SetActive(true);
            }
            else if (state == Shielded)
            {
                safeMask.SetActive(true);
                (safeMask.Node.LocalPosition, safeMask.Size) = (new Vector3(4.4f, 2, 1.2f), new Vector2(ShieldSide));
            }
            else if (state is >= FirstTitle and <= LastTitle)
            {
                titleGroup.SetActive(true);
                // A title with no entry gets an empty sprite name instead of failing on null.
                title.SpriteName = GDSManager.Instance.GetTitleGDS(state - FirstTitle)?.ICON_NAME ?? "";
            }
        }
    }

    private void setLevel()
    {
        var big = vo.level >= BigLevel;
        levelBG.SpriteName = big ? "ico_maplevelbg2" : "ico_maplevelbg";
        levelBG.Node.LocalPosition = big ? new Vector3(-3.9f, 7, 0) : Vector3.Zero;
        (levelBG.Width, levelBG.Height) = (40, big ? 51 : 48);
        // The level's group moves out to the farther place from level 31 on, or at any level when
        // the castle wears a skin.
        var (x, z) = vo.level > 30 || HasSkin ? (-48.1f, -58.7f) : (-30.3f, -52.8f);
        lblGroup.LocalPosition = new Vector3(x, z, 0);
    }

    [Template(MapCache.Folder + "Castle")]
    private static Node Template(MapCastleObj view)
    {
        // The names given to these decals are data: Decorate reads the range of levels from them,
        // so renaming one changes when it shows.
        view.waterAnis = [MapKit.Decal("Textures/Map/map_city/deco/water", MapQueues.Objects - 2).Named("19-40").Placed(0, 0, -10)];
        view.effets = [MapKit.Decal("Textures/Map/map_city/deco/glow", MapQueues.Objects - 1).Named("31-40").Placed(0, 0.5f, 0)];
        view.flagAnis =
        [
            MapKit.Decal("Textures/Map/map_city/deco/pennants", MapQueues.Objects + 1).Named("1-18").Placed(-70, 1, 40),
            MapKit.Decal("Textures/Map/map_city/deco/banners", MapQueues.Objects + 1).Named("19-40").Placed(-80, 1, 46),
        ];
        return Kit.Group(
            view.safeMask = MapKit.Quad(MapQueues.Objects - 1, "Textures/Map/map_resourcesite_safety").Hidden(),
            Kit.Group([.. view.waterAnis.Select(member => member.Node)]),
            Kit.Group([.. view.effets.Select(member => member.Node)]),
            view.castle = CastleSlot.Build().With(new CityTeleportAnimation()),
            view.tile = view.skin = MapKit.Quad().Hidden(),
            Kit.Group([.. view.flagAnis.Select(member => member.Node)]),
            view.fire = MapKit.Decal("Textures/Map/fire", MapQueues.Objects + 2).Placed(0, 1.5f, 60).Hidden(),
            view.safetyEffect = MapKit.Decal("Textures/Map/map_king_safety", MapQueues.Objects - 1).Hidden(),
            // The plate comes first, beside the other pictures, so that it goes to the driver in one draw with them.
            MapKit.Marks(
                view.namePlate = Kit.Sprite("shade_plate", 0, 0).At(0, -100).Hidden(),
                view.lblGroup = Kit.Group(view.levelBG = Kit.Sprite("ico_maplevelbg", 40, 48), view.lblLevel = Kit.Caption()),
                view.lblName = MapKit.NameLine().At(0, -100).Hidden(),
                view.flag = Kit.Icon("common_red_point", 18).At(0, -100).Hidden(),
                view.badge = MapKit.Badge().At(-40, -100),
                view.kvkTag = Kit.Icon("map_kvk_tag", 40).At(56, -52).Hidden(),
                view.titleGroup = Kit.Group(view.title = Kit.Icon("title_gw", 44)).Hidden()));
    }
}

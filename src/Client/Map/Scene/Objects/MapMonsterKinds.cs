/*
 * Provides three map objects that depart from the usual figure or picture. The tower and the
 * merchant pass through MapMonsterObj's Show and Hide and override single steps: the tower puts a
 * texture in place of the pooled figure, while the merchant keeps the figure and adds a ring, a
 * status sign and alliance marks. The campsite builds on MapRenderObj instead, chooses its picture
 * in Show and may put off its hiding by a timer.
 */
namespace Zyr.Map;

/// <summary>A fog tower: a picture of the tower in place of a figure, with its owner's name.</summary>
public sealed class MapTowerObj : MapMonsterObj
{
    public GroundQuad tower = null!;

    public override void AddMonster()
    {
        tower.Texture = MonsterProxy.Instance.loadFogTowerTexture(vo.level);
        tower.Size = tower.Texture?.Size ?? default;
        tower.SetActive(true);
    }

    /// <summary>
    /// The base calls ReadyRemoveMonster only when a figure is attached. A tower has none, so it
    /// must make the call itself, or neither the picture's removal nor the delay after a death
    /// would ever start.
    /// </summary>
    public override void RemoveMoster(bool isForce)
    {
        ReadyRemoveMonster(isForce);
        hideMonsterProgress();
    }

    public override void DestroyMonster() => tower.SetActive(false);

    public override void SetMonsterState(int startX, int startY, int state) { }

    /// <summary>
    /// Shifts the picture, since the base moves only monsterOBJ, which stays null here. The change
    /// is relative: with a height of 5, Lifted adds 5 and Resting takes 5 away, so the calls must
    /// come in pairs with the same height; NotSelected changes nothing.
    /// </summary>
    public override void Move(int state, float time, float height) =>
        tower.Node.Z += state switch { MapRenderObj.Lifted => height, MapRenderObj.Resting => -height, _ => 0 };

    [Template(MapCache.Folder + "tower")]
    private static Node Template(MapTowerObj view) => Kit.Group(view.tower = MapKit.Quad().Placed(0, 0, 24), Plate(view, -70));
}

/// <summary>A travelling merchant in its ring, or an alliance's trading station, with a sign of whether it is open.</summary>
public sealed class MapMerchantObj : MapMonsterObj
{
    public Sprite merchantStatus = null!;
    public GroundQuad circle = null!;
    public Label? lblAllianceName;
    public MapBadge badge = null!;

    public override void initAddMonster()
    {
        // The base switches the whole plate on, so hiding it out of sight has to come afterwards.
        base.initAddMonster();
        var isInSight = vo.IsView || vo.HaveDragonView;
        if (!isInSight)
            hideMonsterProgress();
        merchantStatus.SetActive(isInSight);
    }

    public override void AddMonster()
    {
        // The base returns early when the right figure is already attached, but the marks below
        // are set anew on each call. They are switched off first because the view may have shown
        // another kind of merchant before.
        base.AddMonster();
        lblAllianceName?.SetActive(false);
        badge.SetActive(false);
        if (vo.IsMapMerchant)
        {
            circle.SetActive(true);
        }
        else if (vo.IsMapMerchantStation)
        {
            circle.SetActive(false);
            if (lblAllianceName is not null && vo.alliance_id > 0)
            {
                lblAllianceName.SetActive(true);
                lblAllianceName.Text = Utils.AddBrackets(vo.alliance_tag, vo.alliance_name);
                badge.SetBadge(new AllianceBadgeVO(vo.alliance_icon));
            }
        }

        // Without merchant data, or with a status not listed here, the sign keeps the sprite it
        // already has.
        merchantStatus.SpriteName = vo.merchant?.status switch
        {
            MapMerchantStatus.PREPARE or MapMerchantStatus.CLOSE => "mapclose",
            MapMerchantStatus.OPEN => "mapopen",
            _ => merchantStatus.SpriteName,
        };
    }

    /// <summary>
    /// Makes the base reserve no width for level digits, so the name stays centred on its plate.
    /// </summary>
    protected override bool ShowsLevel => false;

    /// <summary>A merchant or a station is traded with, never fought: its plate has its name and hours, without a level or health.</summary>
    public override void setMonsterProgress()
    {
        // showMonsterProgress has already switched these parts on by the time initAddMonster comes
        // here, so switching them off now is what lasts.
        base.setMonsterProgress();
        foreach (var part in (ReadOnlySpan<Component>)[lblMonsterLevel, monsterHP, monsterHPBg])
            part.SetActive(false);
    }

    public override void SetMonsterState(int startX, int startY, int state) { }

    public override void PlayOnMove() { }

    [Template(MapCache.Folder + "merchant")]
    private static Node Template(MapMerchantObj view) => Kit.Group(
        view.circle = MapKit.Decal("Textures/Map/map_resourcesite_safety", MapQueues.Objects - 1).Hidden(),
        Plate(view, -60),
        MapKit.Marks(
            view.merchantStatus = Kit.Icon("mapopen", 40).At(52, 40),
            view.lblAllianceName = MapKit.NameLine().Small().At(0, -128).Hidden(),
            view.badge = MapKit.Badge(36).At(0, 70).Hidden()));
}

/// <summary>A camp of barbarians, or one that only alliances may storm. A stormed camp stays for the length of the last blow.</summary>
public sealed class MapCampsiteObj : MapRenderObj
{
    public const float ATTACK_TIME = 3.4f;

    public Label name = null!, level = null!;
    public Sprite monsterNameBg = null!, flag = null!;

    private string prePath = "";

    public override void Show(MapCellVO vo, int moveState)
    {
        // A hide still pending from a stormed camp would otherwise make the newly shown camp
        // vanish when its time runs out.
        Cancel(delayHide);
        base.Show(vo, moveState);
        level.Text = vo.level.ToString();
        name.Text = Utils.CampsiteKind(vo.isAllianceCampsite);
        var path = vo.isCampsite ? MapProxy.MapCampPath : MapProxy.MapAllianceCampPath;
        // The picture is loaded only when the kind of camp changes; DisplayPath and DisplayTexture
        // are empty so that base.Show leaves the tile's texture alone.
        if (prePath != path)
        {
            tile.Texture = Resources.RequireTexture(path);
            tile.Size = tile.Texture?.Size ?? default;
            prePath = path;
        }

        // The name's text must be set before its width is read. A name 100 wide gives a plate of
        // 170, an 18 wide flag at 85 - 9 - 8 = 68 and the level at -85 + 14 = -71.
        monsterNameBg.Width = (int)name.Width + 70;
        flag.Node.X = monsterNameBg.Width / 2 - flag.Width / 2 - 8;
        level.Node.X = -(monsterNameBg.Width / 2) + 14;
        setViewFlag(vo.IsView || vo.HaveDragonView);
    }

    /// <summary>In the fog the whole plate goes, or its ground and dot would hang over the camp with nothing on them.</summary>
    public void setViewFlag(bool isView)
    {
        name.SetActive(isView);
        level.SetActive(isView);
        monsterNameBg.SetActive(isView);
        flag.SetActive(isView);
    }

    public override void Hide()
    {
        // A level of -1 with a type id still set delays the hiding by ATTACK_TIME; other cells,
        // and a view that has not been given a cell, hide at once.
        if (vo is { level: -1, obj_typeid: > 0 })
            After(ATTACK_TIME, delayHide);
        else
            delayHide();
    }

    public void delayHide()
    {
        // Also drops a timer left by an earlier Hide when this one hides at once.
        Cancel(delayHide);
        base.Hide();
    }

    protected override void LayoutWithMove() { }

    protected override void DisplayPath() { }

    protected override void DisplayTexture() { }

    [Template(MapCache.Folder + "campsite")]
    private static Node Template(MapCampsiteObj view) => Kit.Group(
        view.tile = MapKit.Quad().Placed(0, 0, 10),
        MapKit.Marks(
            view.monsterNameBg = Kit.Sprite("shade_plate", 160, 34).At(0, -78),
            view.name = MapKit.NameLine().Small().At(0, -78),
            view.flag = Kit.Icon("common_red_point", 18).At(-60, -78),
            view.level = Kit.Caption().Small().At(40, -78)));
}

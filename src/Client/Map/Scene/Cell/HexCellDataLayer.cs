/*
 * Keeps the object on a cell in step with the cell's record. Show decides between three paths: a
 * dead monster is removed after a short delay, a camp at level -1 is cleared at once, and anything
 * else goes through Swap. Swap keeps the present object if the kind is unchanged, or trades it for
 * one from the spares. dataObj and shownKind change together, since GiveBack needs both to return
 * an object under its right name. The remaining calls pass on to dataObj and do nothing if it is
 * of another sort.
 */
namespace Zyr.Map;

/// <summary>
/// Shows what stands on a cell. It holds the one object of the kind it shows, and gives it back to the map's spares when the cell
/// comes to show another kind.
/// </summary>
public sealed class HexCellDataLayer : Component
{
    private const float MonsterExitDelay = 0.1f;
    private const int BurntOut = -1;

    private static readonly Vector3 OnTheGround = new(0, 1, 0), MonsterPlace = new(0, 3, 2.1f);

    private static readonly Kind Decoration = new("decTile", OnTheGround);
    private static readonly Kind Site = new("resTile", OnTheGround);
    private static readonly Kind Castle = new("Castle", new Vector3(0, 1, 18));
    private static readonly Kind Reside = new("resideTile", OnTheGround);
    private static readonly Kind Throne = new("king", OnTheGround);
    private static readonly Kind Monster = new("monster", MonsterPlace);
    private static readonly Kind FogTower = new("tower", MonsterPlace);
    private static readonly Kind ThroneTower = new("thronetower", OnTheGround);
    private static readonly Kind Merchant = new("merchant", new Vector3(0, 3, 2));
    private static readonly Kind AllianceBuilding = new("buildingTile", OnTheGround);
    private static readonly Kind Camp = new("campsite", OnTheGround);

    private MapCellVO? vo;
    private Kind? shownKind;
    private MapExploreEffect? _effect;
    /// <summary>
    /// Changes only when an object has really been moved; Swap passes it on to the object it shows.
    /// </summary>
    private int currentMoveState = MapRenderObj.NotSelected;

    /// <summary>The object that stands for the cell now.</summary>
    public IMapBaseObj? dataObj { get; private set; }

    /// <summary>
    /// The active check matters because HexCell.Place switches this layer off while dataObj may
    /// still belong to the last place.
    /// </summary>
    public bool ShowsAllianceBuilding => Node.ActiveSelf && dataObj is not null && shownKind == AllianceBuilding;

    /// <summary>
    /// Looked up once and then kept, so the layer must already hang under its HexLayer at first
    /// use; otherwise it gets spares of its own.
    /// </summary>
    private MapObjectSpares Spares => field ??= Node.GetInParents<HexLayer>()?.spares ?? new MapObjectSpares();

    private CityTeleportAnimation? Flight => dataObj is ICastleObj || ShowsAllianceBuilding
        ? ((Component)dataObj!).Node.GetInChildren<CityTeleportAnimation>()
        : null;

    public void Show(MapCellVO record, Color color)
    {
        // Reads the previous record before the next line replaces it, so a monster that was dead
        // there still gets its delayed exit when the new record is something else. While the delay
        // is pending, later records wait too.
        var isDead = IsDeadMonster(vo) || IsDeadMonster(record) || IsPending(delayHideMonster);
        vo = record;
        Node.SetActive(true);
        if (isDead && dataObj is not null)
            BuryMonster();
        else if (record is { level: BurntOut } and ({ isCampsite: true } or { isAllianceCampsite: true }))
            ClearCamp(record);
        else if (!IsDeadMonster(record))
            Swap(record, isForce: true);

        _effect?.Clear();
        (dataObj as MapRenderObj)?.UpdateColor(color);
        if (record.isShowTeleportAni)
            AnnounceArrival(record);
    }

    /// <summary>
    /// Acts only on a change between lifted and not lifted, so a repeated lift is ignored.
    /// </summary>
    public void Move(int state, float time, float height)
    {
        // An object that appeared after its cell was selected never rose, and so must not sink.
        if (dataObj is not IMoveObj movable || (state == MapRenderObj.Lifted) == (currentMoveState == MapRenderObj.Lifted))
            return;
        movable.Move(state, time, height);
        currentMoveState = state;
    }

    public void HideCastleState() => (dataObj as ICastleObj)?.HideMarks();

    public void ShowCastleState() => (dataObj as ICastleObj)?.ShowMarks();

    public void PriviewSkin(int itemId) => (dataObj as ICastleObj)?.PriviewSkin(itemId);

    public void CancelPreviewSkin() => (dataObj as ICastleObj)?.CancelPreviewSkin();

    /// <summary>Lets the cell's castle or alliance building fly in.</summary>
    public void PlayTeleportAnim() => Flight?.play();

    public void PlayInvokeAllianceBuildingAnim() => Flight?.AlliedCityPlay();

    public void ResetTeleportAnim() => Flight?.reset();

    public void SetMonsterState(int startX, int startY, int state) => (dataObj as IMonsterObj)?.SetMonsterState(startX, startY, state);

    public void setMonsterProgress() => (dataObj as IMonsterObj)?.setMonsterProgress();

    public void Play(HexCell cell, ZyrServer.ApiReceiveRewardsVO? rewards) =>
        (_effect ??= MapCache.Spawn<MapExploreEffect>("explore_effect", Node)!).Play(cell, rewards);

    private static bool IsDeadMonster(MapCellVO? cell) =>
        cell is not null && MonsterProxy.Instance.isMonsterDeath(cell.obj_type, cell.extraInfo.hp);

    /// <summary>
    /// The first arm that fits wins, so order counts for a cell that meets several of these tests.
    /// A cell that fits none gets no object.
    /// </summary>
    private static Kind? KindOf(MapCellVO cell) => cell switch
    {
        { IsEmpty: true } => Decoration,
        { isResource: true } => Site,
        { isCity: true } => Castle,
        { IsFogTower: true } => FogTower,
        { IsMapMerchant: true } or { IsMapMerchantStation: true } => Merchant,
        { isMonster: true } => Monster,
        { isReside: true } => Reside,
        { isThrone: true } => Throne,
        { isThroneTower: true } => ThroneTower,
        { isAllianceBuilding: true } => AllianceBuilding,
        { isCampsite: true } or { isAllianceCampsite: true } => Camp,
        _ => null,
    };

    /// <param name="isForce">Removes a monster without letting it fall.</param>
    private void Swap(MapCellVO record, bool isForce)
    {
        var kind = KindOf(record);
        // An unchanged kind keeps its object, a new kind takes a spare, and no kind gives null.
        var wanted = kind == shownKind && dataObj is not null ? dataObj : kind is null ? null : Spares.Take(kind.Name, Node, kind.Position, kind.LiesFlat);
        // A monster is also hidden when it stays the wanted object, provided the swap is not
        // forced; a forced swap of the same kind goes straight on to Show.
        if (dataObj is IMonsterObj monster && (wanted != dataObj || !isForce))
            monster.Hide(isForce);
        else if (wanted != dataObj)
            dataObj?.Hide();
        // Must run before the fields are reassigned, because GiveBack reads the old object and its
        // kind from them.
        if (wanted != dataObj)
            GiveBack();
        (dataObj, shownKind) = (wanted, kind);
        dataObj?.Show(record, currentMoveState);
    }

    private void BuryMonster()
    {
        // Further records during the wait do not start it again, so the exit comes once and on
        // time.
        if (!IsPending(delayHideMonster))
            After(MonsterExitDelay, delayHideMonster);
    }

    /// <summary>
    /// Uses the record held when the delay ends, which may be newer than the one that started it.
    /// </summary>
    private void delayHideMonster() => Swap(vo!, isForce: false);

    private void ClearCamp(MapCellVO record)
    {
        dataObj?.Hide();
        // Changes the record itself, not just this view, and HexCell shares that record with the
        // cell cache.
        record.ToNormalTile();
        GiveBack();
        (dataObj, shownKind) = (null, null);
    }

    private void GiveBack()
    {
        if (dataObj is not null && shownKind is not null)
            Spares.Give(shownKind.Name, dataObj);
    }

    private void AnnounceArrival(MapCellVO record)
    {
        // Cleared before anything else, and for other objects than cities too, so that drawing the
        // same record again does not announce the arrival twice.
        record.isShowTeleportAni = false;
        if (!record.isCity)
            return;
        HideCastleState();
        Facade.Instance.SendNotification(new RelocateCityNotication(isJump: false));
    }

    private sealed record Kind(string Name, Vector3 Position, bool LiesFlat = false);
}

/*
 * Answers questions about a cell from its current fields, and asks the proxies for what the cell
 * does not hold, such as monster kinds, fog, territory and the player's own data. No answer is
 * stored, so each follows the fields and proxies as they change. The kind tests on obj_type are
 * the base on which the ownership, naming and scouting answers build. MapCellVO's Seed methods
 * also use them to decide which detail objects to create, so they must set obj_type and obj_typeid
 * before that.
 */
namespace ZyrClient;

// What the rest of the game asks about a cell.
public sealed partial class MapCellVO
{
    /// <summary>A castle's state list carries its lord's title as this number plus the title.</summary>
    private const int TitleStateBase = 6;

    public bool IsEmpty => obj_type == MapTypeConstants.NONE;
    public bool isCity => obj_type == MapTypeConstants.CITY;
    public bool isMonster => obj_type == MapTypeConstants.MONSTER;
    public bool isReside => obj_type == MapTypeConstants.RESIDE;
    public bool isThrone => obj_type == MapTypeConstants.THRONE;
    public bool isThroneTower => obj_type == MapTypeConstants.THRONE_TOWER;
    public bool isAllianceBuilding => obj_type == MapTypeConstants.ALLIANCE_BUILDING;
    public bool isCampsite => obj_type == MapTypeConstants.CAMPSITE;
    public bool isAllianceCampsite => obj_type == MapTypeConstants.ALLIANCE_CAMPSITE;
    public bool isResource => MapTypeConstants.IsResource(obj_type);
    public bool isAllianceResourceSite => isResource && kind == ResourceKindConstants.ALLIANCE;
    public bool isMonsterDropRes => isResource && kind == ResourceKindConstants.MON_DROP;
    /// <summary>
    /// isMonster is tested first, so the proxy is only asked about type ids that belong to
    /// monsters.
    /// </summary>
    public bool IsFogTower => isMonster && MonsterProxy.Instance.isFogTower(obj_typeid);
    public bool IsMapMerchant => isMonster && MonsterProxy.Instance.isMapMerchant(obj_typeid);
    public bool IsMapMerchantStation => isMonster && MonsterProxy.Instance.isMapMerchantStation(obj_typeid);
    public bool isSelfTower => IsFogTower && playerId == Me.playerId;
    /// <summary>
    /// A null state list gives null here, and the comparison with true turns that into false.
    /// </summary>
    public bool isKing => isCity && states?.Contains(TitleStateBase + (int)ThroneTitleType.GW) == true;

    public bool IsOccupy => playerId != 0;
    /// <summary>
    /// Covers only empty ground and reside cells that have an owner; an owned castle or resource
    /// site gives false.
    /// </summary>
    public bool isOccupyTile => (isReside || IsEmpty) && IsOccupy;
    public bool IsBySelfOccupy => IsOccupy && playerId == Me.playerId;
    /// <summary>
    /// Not the opposite of IsBySelfOccupy: a cell with neither owner nor alliance is false for
    /// both. An alliance's object with playerId 0 still counts when that alliance is not the
    /// player's.
    /// </summary>
    public bool IsByOtherPlayerOccupy => (IsOccupy && playerId != Me.playerId) || (HaveAlliance && alliance_id != Me.allianceID);
    public bool HaveAlliance => alliance_id > 0;
    public bool IsSameAlliance => AllianceSummary.IsOwn(alliance_id);

    /// <summary>
    /// One reason is enough. Two do not depend on the fog: a castle whose lord holds the GW title
    /// is visible to everyone, and a player who holds it sees every cell.
    /// </summary>
    public bool IsView =>
        MapFogProxy.Instance.IsView(this) || isKing || Me.playerVO.title == (int)ThroneTitleType.GW
        || AllianceTerritoryProxy.Instance.IsInTerritoryCoord(this) || CrossKVKProxy.Instance.isViewTravelingKingdom();

    public bool IsFog => !IsView;
    public Color FogColor => MapFogProxy.Instance.GetFogColor(localX, localY);
    public bool HaveDragonView => DragonProxy.Instance.getTravalDragon() is not null;
    public bool IsInAllianceCityRange => AllianceTerritoryProxy.Instance.IsInAllianceCityRange(this);

    /// <summary>
    /// Ground tests read the stored type, which MapVO.GetCell sets after seeding. Stone and tree
    /// tests read the decoration instead, and IsBlock needs both.
    /// </summary>
    public bool IsLake => MapConstants.IsLake(type);
    public bool IsSnow => MapConstants.IsSnow(type);
    public bool IsSand => MapConstants.IsSand(type);
    public bool IsGrass => MapConstants.IsGrass(type);
    public bool IsIce => MapConstants.IsIce(type);
    public bool IsFire => MapConstants.IsFire(type);
    public bool IsStone => MapConstants.IsStone(Decoration);
    public bool IsTree => MapConstants.IsTree(Decoration);
    public bool IsBlock => MapConstants.IsBlock(type, Decoration);

    /// <summary>The owner as the map names it.</summary>
    public string playerName
    {
        // The order matters: the player's own fog tower matches the first case and shows tag and
        // name, not the "my castle" text. The setter stores the bare name, so a read need not
        // return what was set.
        get => IsFogTower ? Utils.AddBrackets(alliance_tag, _playerName)
            : playerId == Me.playerId ? I18n.T("common.mycastle")
            : _playerName;
        set => _playerName = value;
    }

    public string objTypeName => IsEmpty ? "" : I18n.T($"common.{MapTypeConstants.NameOf(obj_type)}.name");

    public string objTypeSpriteName => isResource ? "ico_" + MapTypeConstants.NameOf(obj_type) : "";

    /// <summary>The <see cref="ThroneTitleType"/> of the castle's lord, or -1.</summary>
    public int titleType =>
        states?.Select(code => code - TitleStateBase).LastOrDefault(title => title is >= 0 and <= (int)ThroneTitleType.LG, -1) ?? -1;

    /// <summary>The level that scouting this cell is priced by.</summary>
    public int soutLevel =>
        isCity ? level
        : isThrone || isThroneTower || isAllianceBuilding ? GDSManager.Instance.GetBuildingGDS(BuildingConstants.CASTLE)!.MAX_LEVEL
        : city_level;

    private static PlayerProxy Me => PlayerProxy.Instance;

    /// <summary>
    /// Looked up by local position on each read, not kept in the cell, so it stays right when the
    /// cache moves the cell to another place.
    /// </summary>
    private int Decoration => MapProxy.Instance.MapVO.GetDecType(localX, localY);
}

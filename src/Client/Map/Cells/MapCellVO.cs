namespace ZyrClient;

/// <summary>One cell of the world map: where it is, its terrain and the object that stands on it.</summary>
public sealed partial class MapCellVO : ZyrClientVO
{
    public int from_world_id;
    public int kid;

    /// <summary>The terrain type.</summary>
    public int type;

    public long obj_id;
    public int obj_type = MapTypeConstants.NONE;
    public int obj_typeid = -1;
    public int localX;
    public int localY;
    public int level;

    /// <summary>One of <see cref="ResourceKindConstants"/>.</summary>
    public int kind;

    public string name = "";
    public int city_level;
    public List<int>? states;
    public Vector3 worldPos;
    public int playerId;
    public long alliance_id;
    public string alliance_name = "";
    public string alliance_tag = "";
    public string alliance_icon = "";
    public int building_value;
    public int place_time;
    public int done_time;
    public AllianceBuildingVO? building;
    public ThroneVO? throne;
    public MapMerchantVO? merchant;
    public AllianceVO? occupyAlliance;
    public int skin;
    public ExtraInfo extraInfo = new();

    /// <summary>The world coordinate of the kingdom's corner.</summary>
    public MapCoord offsetCoord;

    /// <summary>The castle has just moved here; its view plays the arrival once and clears this.</summary>
    public bool isShowTeleportAni;

    private string _playerName = "";

    public MapCellVO() { }

    public MapCellVO(int localX, int localY, int kid) => Seed(localX, localY, kid);

    public bool IsMarching { get; set; }
    public bool IsPlayerMarch { get; set; }

    public int worldx => localX + offsetCoord.x;
    public int worldy => localY + offsetCoord.y;
    public MapCoord LocalCoord => new(localX, localY);

    public int Distance(int x, int y) => LocalCoord.Distance(new MapCoord(x, y));

    public void UpdateMapCoord(int kid)
    {
        this.kid = kid;
        offsetCoord = ServerProxy.Instance.GetOffsetCoordByKid(kid);
    }

    public void Seed(int localX, int localY, int kid)
    {
        UpdateMapCoord(kid);
        (this.localX, this.localY) = (localX, localY);
    }

    public void Seed(ZyrServer.ApiSceneObj obj, int kid)
    {
        Seed(obj.x, obj.y, kid);
        (obj_id, obj_type, obj_typeid, level, kind) = (obj.obj_id, obj.obj_type, obj.obj_typeid, obj.level, obj.kind);
        (playerId, _playerName, city_level, from_world_id) = (obj.player_id, obj.player_name ?? "", obj.city_level, obj.from_world_id);
        (name, states, skin) = (obj.name ?? "", obj.states, obj.skin);
        (alliance_id, alliance_name) = (obj.alliance_id, obj.alliance_name ?? "");
        (alliance_tag, alliance_icon) = (obj.alliance_tag ?? "", obj.alliance_icon ?? "");
        (building_value, place_time, done_time) = (obj.building_value, obj.place_time, obj.done_time);

        building = isAllianceBuilding ? new AllianceBuildingVO(obj) : null;
        occupyAlliance = AllianceSummary.Of(obj.occupier_alliance);
        merchant = IsMapMerchant || IsMapMerchantStation ? new MapMerchantVO(obj) : null;
        throne = obj.throne_detail is null ? null : new ThroneVO();
        throne?.SeedDetails(obj.throne_detail);
    }

    /// <summary>Becomes a copy of another cell, which stays right when the cache reuses that one for another place.</summary>
    public void Seed(MapCellVO other)
    {
        (kid, offsetCoord, localX, localY, type) = (other.kid, other.offsetCoord, other.localX, other.localY, other.type);
        (obj_id, obj_type, obj_typeid, level, kind) = (other.obj_id, other.obj_type, other.obj_typeid, other.level, other.kind);
        (playerId, _playerName, city_level, from_world_id) = (other.playerId, other.playerName, other.city_level, other.from_world_id);
        (name, states, skin) = (other.name, other.states?.ToList(), other.skin);
        (alliance_id, alliance_name) = (other.alliance_id, other.alliance_name);
        (alliance_tag, alliance_icon) = (other.alliance_tag, other.alliance_icon);
        (building_value, place_time, done_time) = (other.building_value, other.place_time, other.done_time);
        (worldPos, isShowTeleportAni) = (other.worldPos, other.isShowTeleportAni);
        (IsMarching, IsPlayerMarch) = (other.IsMarching, other.IsPlayerMarch);

        building = isAllianceBuilding ? other.building?.Copy() : null;
        occupyAlliance = other.occupyAlliance;
        merchant = IsMapMerchant || IsMapMerchantStation ? other.merchant?.CopyWithoutItems() : null;
        extraInfo = other.extraInfo.Copy();
        throne = other.throne is null ? null : throne ?? new ThroneVO();
        throne?.SeedDetails(other.throne!);
    }

    /// <summary>Takes the object off the cell. Its details stay until the next object overwrites them.</summary>
    public void ToNormalTile()
    {
        (obj_id, obj_type, obj_typeid, level) = (0, MapTypeConstants.NONE, -1, -1);
        (playerId, _playerName, states, skin) = (0, "", null, 0);
        (worldPos, isShowTeleportAni) = (Vector3.Zero, false);
    }

    public void Clear()
    {
        if (!IsEmpty) ToNormalTile();
    }

    /// <summary>Whether both show the same object in the same place, whoever owns it.</summary>
    public override bool Equals(object? obj) => obj is MapCellVO other && HasSameObject(other) && LocalCoord == other.LocalCoord;

    // A cell changes all the time, so only its identity gives a stable hash.
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    private bool HasSameObject(MapCellVO other) =>
        (type, obj_id, obj_type, level) == (other.type, other.obj_id, other.obj_type, other.level);
}

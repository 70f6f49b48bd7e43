/*
 * Holds the state of one march as plain fields and answers questions about it from them. Seed
 * fills the fields from a server map object, while RouteTo makes a bare record that has only a
 * route and an avatar. The properties store nothing: they are worked out at each read against the
 * server clock, the logged-in player and the player's own jobs, so an answer can change while the
 * fields stay the same.
 */
namespace ZyrClient;

/// <summary>A march on the map, whoever sent it. Cells are local to the kingdom unless their name says "World".</summary>
public sealed class MarchLineVO : ZyrClientVO
{
    private const int NoDragon = -1;

    public int kid;
    public int obj_type;
    public long obj_id;
    public long job_id;
    public int player_id;
    public string player_name = "";
    public int start_time, end_time;
    public int startX, startY;
    public int cornerX, cornerY;
    public int endX, endY;
    /// <summary>
    /// Stays null when the map object brings no troops, whereas Seed turns missing names, tags and
    /// icons into empty strings.
    /// </summary>
    public Dictionary<string, int>? troops;
    public MarchSubType last_march_type;
    public MarchSubType march_type;
    public int target_objtype;
    public int target_objtypeid;
    public long target_objid;
    public int target_player_id;
    public string target_player_name = "";
    public long target_alliance_id;
    public string target_alliance_name = "", target_alliance_tag = "", target_alliance_icon = "";
    public float speed_x, speed_y;

    /// <summary>When the march would have set out, had it always gone at its present speed.</summary>
    public int speed_t;

    public long alliance_id;
    public string alliance_name = "", alliance_tag = "", alliance_icon = "";
    public int avatar;
    public MapCoord offsetCoord;

    /// <summary>
    /// Keeps the -1 type until Seed runs, and a seeded type of -1 also sends Dragon to the player's
    /// own job.
    /// </summary>
    private (int Type, int Level) sentDragon = (NoDragon, 0);

    public int startWorldX => startX + offsetCoord.x;
    public int startWorldY => startY + offsetCoord.y;
    public int endWorldX => endX + offsetCoord.x;
    public int endWorldY => endY + offsetCoord.y;
    public int duration => end_time - start_time;
    /// <summary>
    /// Held between 0 and duration, so a clock behind start_time can't show more than the whole
    /// trip. With start 100 and end 160, time 90 gives 60 rather than 70, and time 170 gives 0.
    /// </summary>
    public int Lefttime => Math.Max(0, Math.Min(duration, end_time - Settings.ServerTime));

    /// <summary>
    /// The properties below test this first, so that they answer false, rather than read a missing
    /// player, before the player's data is there.
    /// </summary>
    public bool isPlayerActive => PlayerProxy.Instance?.playerVO is not null;
    public bool self => isPlayerActive && player_id == PlayerProxy.Instance.playerId;
    public bool isSameAlliance => isPlayerActive && AllianceSummary.IsOwn(alliance_id);
    public bool attackSelf => IsForeignThreat && target_player_id == PlayerProxy.Instance.playerId;
    /// <summary>
    /// A sender from the player's own alliance is left out here, but attackSelf doesn't make that
    /// exception.
    /// </summary>
    public bool attackAlliance => IsForeignThreat && !isSameAlliance && AllianceSummary.IsOwn(target_alliance_id);
    public bool IsSpyType => Errand == MarchSubType.SPY;

    public bool IsAttackType =>
        Errand is MarchSubType.ATTACK or MarchSubType.RALLY_ATTACK_MASTER
            or MarchSubType.RALLY_ATTACK_SLAVE or MarchSubType.RALLY_ATTACK_DONE;

    public int dragon_type => Dragon.Type;
    public int dragon_level => Dragon.Level;

    /// <summary>What the march is for; one on its way home still counts as what it did.</summary>
    private MarchSubType Errand => march_type == MarchSubType.BACK ? last_march_type : march_type;

    /// <summary>
    /// Goes by Errand, so a foreign attack or scouting march still counts on its way home.
    /// </summary>
    private bool IsForeignThreat => isPlayerActive && !self && (IsAttackType || IsSpyType);

    // The map object of an own march may lack the dragon that its job names.
    private (int Type, int Level) Dragon =>
        sentDragon.Type != NoDragon ? sentDragon : OwnMarch is { } march ? (march.dragon_type, march.dragon_level) : (NoDragon, 0);

    /// <summary>
    /// Searches the march jobs at each read; jobs without a marchWorker are passed over before
    /// their id is compared with job_id.
    /// </summary>
    private MarchWorker? OwnMarch => CityProxy.Instance.GetWorkers(WorkerType.MARCH)
        .Find(job => job.marchWorker is not null && WorkerProxy.Instance.getWorkerID(job) == job_id)?.marchWorker;

    /// <summary>The route that a new march of the player takes from the castle to a cell.</summary>
    public static MarchLineVO RouteTo(MapCellVO target)
    {
        var route = new MarchLineVO { avatar = PlayerProxy.Instance.Avatar };
        // The path must hold at least three cells, read as start, corner and end.
        var path = MapVO.FindPath(MapProxy.Castle, target.LocalCoord);
        ((route.startX, route.startY), (route.cornerX, route.cornerY), (route.endX, route.endY)) = (path[0], path[1], path[2]);
        return route;
    }

    /// <summary>
    /// Strictly past the end: at end_time itself Lefttime is already 0, yet the march isn't
    /// complete until the clock moves on.
    /// </summary>
    public bool IsComplete() => end_time < Settings.ServerTime;

    /// <summary>
    /// The kingdom's offset is looked up here once, and the World cells add it to the local ones,
    /// so kid and offsetCoord must change together.
    /// </summary>
    public void Seed(ZyrServer.ApiSceneObj obj, int kid)
    {
        (this.kid, offsetCoord) = (kid, ServerProxy.Instance.GetOffsetCoordByKid(kid));
        (obj_id, obj_type, job_id, start_time, end_time) = (obj.obj_id, obj.obj_type, obj.job_id, obj.start_time, obj.end_time);
        (player_id, player_name, avatar) = (obj.player_id, obj.player_name ?? "", obj.player_avatar);
        (startX, startY, cornerX, cornerY, endX, endY) = (obj.start_x, obj.start_y, obj.corner_x, obj.corner_y, obj.end_x, obj.end_y);
        (last_march_type, march_type) = ((MarchSubType)obj.last_march_type, (MarchSubType)obj.march_type);
        (target_objid, target_objtype, target_objtypeid) = (obj.target_objid, obj.target_objtype, obj.target_objtypeid);
        (target_player_id, target_player_name) = (obj.target_player_id, obj.target_player_name ?? "");
        (target_alliance_id, target_alliance_name) = (obj.target_alliance_id, obj.target_alliance_name ?? "");
        (target_alliance_tag, target_alliance_icon) = (obj.target_alliance_tag ?? "", obj.target_alliance_icon ?? "");
        (troops, speed_x, speed_y, speed_t) = (obj.troops, obj.speed_x, obj.speed_y, obj.speed_t);
        (alliance_id, alliance_name) = (obj.alliance_id, obj.alliance_name ?? "");
        (alliance_tag, alliance_icon) = (obj.alliance_tag ?? "", obj.alliance_icon ?? "");
        sentDragon = (obj.dragon_type, obj.dragon_level);
    }
}

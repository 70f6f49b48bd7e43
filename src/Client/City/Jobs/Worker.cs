namespace ZyrClient;

/// <summary>One timed job that the server runs. A finished job goes idle, and its record serves the next job of that id and type.</summary>
public class Worker : ZyrClientVO
{
    public WorkerType type;
    public int sub_type;
    public int playerId;
    public long allianceId;
    public long id;
    public int forHelp;
    public int helpCount;
    public int start_time;
    public int end_time;

    /// <summary>The duration as first seen. It outlives a speed-up, so that progress jumps ahead.</summary>
    public int resDuration;

    /// <summary>For the hired builder: the server time until which he stays.</summary>
    public int life_time;
    public int jw_channel;

    public BuildingWorker? buildingWorker;
    public ResearchWorker? researchWorker;
    public AllianceResearchWorker? allianceResearchWorker;
    public TroopWorker? troopWorker;
    public MarchWorker? marchWorker;
    public HospitalWorker? hospitalWorker;
    public EquipWorker? equipWorker;

    public WorkerStatus status
    {
        get;
        set => (previousStatus, field) = (field, value);
    }

    public WorkerStatus previousStatus { get; private set; }

    public string uid => $"{id}_{type}_{sub_type}";

    public bool IsIdle => status == WorkerStatus.IDLE;
    public bool isBusy => status == WorkerStatus.BUSY;
    public bool IsFinish => Settings.ServerTime > end_time && IsIdle;
    public bool ReachEndTime => end_time >= 1 && Settings.ServerTime > end_time;

    public int duration => end_time - start_time;
    public int Lefttime => SecondsLeft(start_time, end_time);
    public int RallyLefttime => marchWorker is null ? 0 : SecondsLeft(marchWorker.rally_start_time, marchWorker.rally_end_time);

    /// <summary>Progress; not clamped, so it passes 1 while a job waits to be collected.</summary>
    public float percent => IsFinish || resDuration == 0 ? 1 : (float)(resDuration + Settings.ServerTime - end_time) / resDuration;

    /// <summary>The gold that finishes the job now. A builder beyond the free time pays for all the time left.</summary>
    public int LeftTime2Gold => type == WorkerType.BUILDING && Lefttime <= CityProxy.Instance.getBuildingFreeTime()
        ? 0
        : GDSManager.Instance.TimePrice(Lefttime);

    public bool isPayBuildingWorker => jw_channel >= 1 && type == WorkerType.BUILDING;
    public bool isTrapWorker => type == WorkerType.TRAP;
    public bool isTroopWorker => type is >= WorkerType.BARRACKS and <= WorkerType.CHAIOT;
    public bool IsTrainWorker => isTroopWorker || isTrapWorker;

    public string workerico => type switch
    {
        WorkerType.BUILDING => sub_type == BuilderSubType.UPGRADE ? "ico_upgrading" : "ico_building",
        WorkerType.RESEARCH => "ico_researching",
        WorkerType.BARRACKS => "ico_bu_training",
        WorkerType.RANGE => "ico_gong_training",
        WorkerType.STABLES => "ico_qi_training",
        WorkerType.CHAIOT => "ico_che_training",
        WorkerType.TRAP => "ico_trap_training",
        WorkerType.HOSPITAL => "ico_healing",
        WorkerType.EQUIPMENT => "ico_crafting",
        _ => "",
    };

    /// <summary>Takes a record whole. One whose content will not read changes nothing: it throws before any field is set.</summary>
    public void Seed(ZyrServer.ApiJobVO job)
    {
        var content = job.content is { Count: > 0 } raw ? Read((WorkerType)job.type, raw) : null;
        type = (WorkerType)job.type;
        sub_type = job.sub_type;
        playerId = job.player_id;
        allianceId = job.alliance_id;
        id = job.id;
        start_time = job.start_time;
        end_time = job.end_time;
        forHelp = job.for_help;
        helpCount = job.help_count;
        status = (WorkerStatus)job.status;
        jw_channel = job.jw_channel;
        life_time = job.life_time;
        resDuration = IsFinish ? 0 : resDuration == 0 ? duration : resDuration;
        if (job.content is { Count: > 0 })
        {
            Take(content);
        }
        else
        {
            ClearContent();
        }
    }

    public void Idle()
    {
        status = WorkerStatus.IDLE;
        start_time = end_time = resDuration = 0;
        ClearContent();
    }

    /// <summary>Drops the kind-specific parts, except the crafting part, which the blacksmith still reads afterwards.</summary>
    public void ClearContent()
    {
        buildingWorker = null;
        researchWorker = null;
        allianceResearchWorker = null;
        troopWorker = null;
        marchWorker = null;
        hospitalWorker = null;
    }

    private static int SecondsLeft(int start, int end) => Math.Max(0, Math.Min(end - start, end - Settings.ServerTime));

    private static T GetContent<T>(object content) => JsonUtil.ToObject<T>(JsonUtil.ToJson(content))!;

    private static object? Read(WorkerType kind, object content) => kind switch
    {
        WorkerType.BUILDING => GetContent<BuildingWorker>(content),
        WorkerType.RESEARCH => GetContent<ResearchWorker>(content),
        WorkerType.MARCH => GetContent<MarchWorker>(content),
        >= WorkerType.BARRACKS and <= WorkerType.TRAP => GetContent<TroopWorker>(content),
        WorkerType.HOSPITAL => GetContent<HospitalWorker>(content),
        WorkerType.EQUIPMENT => GetContent<EquipWorker>(content),
        WorkerType.ALLIANCE_RESEARCH => GetContent<AllianceResearchWorker>(content),
        _ => null,
    };

    private void Take(object? content)
    {
        switch (content)
        {
            case BuildingWorker building:
                buildingWorker = building;
                AddBuildingSite(building);
                break;
            case ResearchWorker research:
                researchWorker = research;
                break;
            case MarchWorker march:
                marchWorker = march;
                break;
            case TroopWorker troops:
                troopWorker = troops;
                break;
            case HospitalWorker hospital:
                hospitalWorker = hospital;
                hospitalWorker.troop_list ??= [];
                break;
            case EquipWorker equipment:
                equipWorker = equipment;
                break;
            case AllianceResearchWorker allianceResearch:
                allianceResearchWorker = allianceResearch;
                break;
        }
    }

    // A building under construction exists in the city from the moment its job is known.
    private static void AddBuildingSite(BuildingWorker work)
    {
        var city = CityProxy.Instance.City;
        if (city.FindBuildingBySlot(work.slot) is null)
        {
            city.AddBuildings(work.Building);
        }
    }
}

namespace ZyrClient;

/// <summary>What a builder works on. As in every part of a job, the fields are named as the keys of the job's content.</summary>
public class BuildingWorker
{
    public long b_id;
    public int b_type;
    public int to_level;
    public int slot;

    /// <summary>The building as it stands while the work goes on.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public BuildingVO Building =>
        field ??= new BuildingVO(CityProxy.Instance.City) { id = b_id, type_id = b_type, level = to_level - 1, slot = slot };
}

/// <summary>The research that a job raises.</summary>
public class ResearchWorker
{
    public int t_id;
    public int to_level;
}

/// <summary>The alliance research that a job raises.</summary>
public class AllianceResearchWorker
{
    public int r_id;
    public int to_level;
}

/// <summary>The unit id and the number of troops or traps in training.</summary>
public class TroopWorker
{
    public int t_type;
    public int t_count;
}

/// <summary>The troops being healed, by unit id.</summary>
public class HospitalWorker
{
    public Dictionary<string, int> troop_list = [];
}

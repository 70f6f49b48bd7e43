namespace Zyr.Alliance;

/// <summary>What a research card shows: the research at its current level, how far its next level has come, and its job if it runs.</summary>
public sealed record ResearchCard(AllianceResearchVO Research, int Level, int Status, int Points, int Limit, bool IsRecommended, Worker? Job)
{
    public bool IsMax => Level >= Research.MaxLevel;

    public bool IsResearching => !IsMax && Status == AllianceResearchStatus.Researching && Job is not null;

    /// <summary>The card of a research from what the alliance has of it, and the job that raises it.</summary>
    public static ResearchCard Of(AllianceResearchVO research)
    {
        var proxy = AllianceResearchProxy.Instance;
        var (id, type) = (research.id, research.Type);
        var level = proxy.getAllianceResearchLevel(id, type);
        var limit = proxy.getScheduleUpperLimit(id, level + 1);
        var points = Math.Min(proxy.getCurrentSchedule(id, type), limit);
        var job = RunningJob() is { allianceResearchWorker.r_id: var running } found && running == id ? found : null;
        return new(research, level, proxy.getStatus(id, type), points, limit, proxy.isRecommend(id, type), job);
    }

    /// <summary>The alliance's research job under way, if any.</summary>
    public static Worker? RunningJob() =>
        CityProxy.Instance.GetWorkers(WorkerType.ALLIANCE_RESEARCH).Find(job => job.isBusy && job.allianceResearchWorker is not null);
}

namespace Zyr.City;

// A job's flags in the city go the moment its request is sent, from wherever that is done, and come back if it fails.
public partial class CityProxy
{
    /// <summary>Null until the main scene exists.</summary>
    private static InCityUI? Overlay => MainGame.Instance?.city.cityUI;

    /// <summary>Finishes a builder's job that is within the free time.</summary>
    public void PressFreeJob(Worker job)
    {
        Overlay?.RemoveFree(job.id);
        MainGame.Instance?.chrome.RemoveBuilderWorker(job);
        NetProxy.Instance.OnInstantJob(job, job.Lefttime, 0, () => Overlay?.RemoveFreeFinal(job.id), _ => Overlay?.ShowFreeFinal(job.id));
    }

    public void RemoveFreeJob(Worker job)
    {
        Overlay?.RemoveFreeFinal(job.id);
        MainGame.Instance?.chrome.RemoveBuilderWorker(job);
    }

    public void RemoveHelpJob(long jobId) => Overlay?.RemoveHelp(jobId);

    public void RemoveHelpJobFinal(long jobId) => Overlay?.RemoveHelpFinal(jobId);

    public void ShowHelpJobFinal(long jobId) => Overlay?.ShowHelpFinal(jobId);

    public bool isRemoveCollectContains(long id) => Overlay?.isRemoveCollectContains(id) == true;
}

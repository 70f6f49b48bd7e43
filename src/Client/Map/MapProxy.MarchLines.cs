namespace Zyr.Map;

// The marches on the map, the player's and everybody else's.
public sealed partial class MapProxy
{

    /// <summary>The lines that the server has removed; they leave on the next tick.</summary>
    private readonly HashSet<long> marchLineDeleteLib = [];

    public OrderedDictionary<long, MarchLineVO> marchLineLib { get; } = [];

    public void SeedMarchLines(List<ZyrServer.ApiSceneObj>? list, int kid) => list?.ForEach(obj => SeedMarchLine(obj, kid));

    public void SeedMarchLine(ZyrServer.ApiSceneObj obj, int kid)
    {
        if (obj.job_id == -1 || obj.obj_id == 0) return;
        // A line is timed and drawn cell by cell along its route, so one whose ends lie outside the kingdom, as no march's can, would
        // take without end; it is passed over, and a line that was shown keeps its route.
        if (!new MapCoord(obj.start_x, obj.start_y).IsLocal || !new MapCoord(obj.end_x, obj.end_y).IsLocal)
        {
            Log.Warning($"The march {obj.obj_id} runs outside the kingdom, from ({obj.start_x},{obj.start_y}) to ({obj.end_x},{obj.end_y}).");
            return;
        }

        marchLineLib.TryAdd(obj.obj_id, new MarchLineVO());
        marchLineLib[obj.obj_id].Seed(obj, kid);
    }

    /// <summary>The one-second tick: drops the lines that have arrived or were removed, and has the others redrawn.</summary>
    public void UpdateMarchLines()
    {
        foreach (var line in marchLineLib.Values.Where(line => marchLineDeleteLib.Remove(line.obj_id) || line.IsComplete()).ToList())
        {
            SendNotification(new UpdateMarchLineNotication(line));
            marchLineLib.Remove(line.obj_id);
        }

        if (marchLineLib.Count > 0) SendNotification(DefaultNotication.UPDATE_MARCH_LINE);
    }

    public bool HasMarchLine(Worker? worker) =>
        worker?.marchWorker is not null && marchLineLib.Values.Any(line => line.job_id == WorkerProxy.Instance.getWorkerID(worker));
}

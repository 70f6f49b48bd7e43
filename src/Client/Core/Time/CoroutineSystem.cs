namespace Zyr.Core;

/// <summary>Runs routines and downloads on behalf of code that is not itself in the scene.</summary>
public sealed class CoroutineSystem : PersistentComponent<CoroutineSystem>
{
    /// <summary>Sends a plain notification at the end of this frame.</summary>
    public static void DelaySendNotification(Note<DefaultNotication> notification) => Instance.Run(DelayNotification(notification));

    /// <summary>Loads the word filter, then the texts, each in a frame of its own.</summary>
    public static void PollingInitGDS(Action completeCallback) => Instance.Run(FinalTables(completeCallback));

    /// <summary>One attempt. The callback runs exactly once, on the main thread, whatever the outcome.</summary>
    public static void SyncDownload(string url, Action<DownLoadResponse> callback, DownLoadRequest request) => Http.Get(url, result =>
    {
        if (result.Body is null)
            Log.Warning($"{url} could not be downloaded: {result.Error}");
        callback(DownLoadResponse.To(request, result.Body));
    });

    private static IEnumerable<Wait> DelayNotification(Note<DefaultNotication> name)
    {
        yield return Wait.EndOfFrame;
        Facade.Instance.SendNotification(name);
    }

    private static IEnumerable<Wait> FinalTables(Action completeCallback)
    {
        var tables = GDSManager.Instance;
        foreach (var step in new[] { tables.InitWordFilter, tables.InitI18n, completeCallback })
        {
            // After a restart these steps belong to a login that is over.
            if (tables != GDSManager.Instance)
                yield break;
            step();
            yield return Wait.NextFrame;
        }
    }
}

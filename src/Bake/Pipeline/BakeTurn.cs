namespace Zyr.Bake;

/// <summary>
/// The sole right to bake into a workspace, since parallel builds may all ask at once, and whether there is anything to do.
/// </summary>
internal sealed class BakeTurn : IDisposable
{
    private readonly Mutex mutex;
    private readonly string stampFile;
    private readonly string stamp;

    public BakeTurn(Workspace workspace)
    {
        mutex = new Mutex(false, $@"Global\zyr-bake-{Digest.Of(workspace.Output)}");
        try
        {
            mutex.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // The bake before us was killed. It left no stamp, so this one completes its work.
        }

        // A bake deletes whatever it did not produce from the output folder, the old stamp included.
        stampFile = Path.Combine(workspace.Output, ".stamp");
        var inputs = workspace.Sources("", "*").Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "Zyr.*.dll").Order());
        stamp = Digest.Of(inputs.Select(path => new FileInfo(path)).Select(file => $"{file} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
    }

    public bool IsUpToDate => File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp;

    public void MarkUpToDate() => File.WriteAllText(stampFile, stamp);

    public void Dispose()
    {
        mutex.ReleaseMutex();
        mutex.Dispose();
    }
}

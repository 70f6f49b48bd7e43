namespace Zyr.Core;

/// <summary>Base of a service of which the process has one, created on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;
    private static object? _syncobj;

    public static T Instance => LazyInitializer.EnsureInitialized(ref _instance, ref _syncobj, () => new T());
}

namespace Zyr.Services;

/// <summary>Starts customer support with the first scene, and tells it who is calling.</summary>
public sealed class HelpshiftCallbacks : PersistentComponent<HelpshiftCallbacks>
{
    public static Dictionary<string, int> updateMetaData() =>
        new() { ["id"] = PlayerProxy.Instance?.UserId ?? 0, ["level"] = PlayerProxy.Instance?.Level ?? 0 };

    protected override void Start() => HelpshiftProxy.Instance.initHelpshift();
}

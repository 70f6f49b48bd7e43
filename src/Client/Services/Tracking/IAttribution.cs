namespace Zyr.Services;

/// <summary>A service that learns of the installation and of a few marks in the player's progress.</summary>
public interface IAttribution
{
    void Start(string developerKey, string appId, bool verbose);

    void Identify(string playerId);

    void Track(string name, IReadOnlyList<(string Key, string Value)> values);
}

/// <summary>Tells the log and nobody else.</summary>
public sealed class LoggedAttribution : IAttribution
{
    public void Start(string developerKey, string appId, bool verbose) => Log.Info("Attribution: started");

    public void Identify(string playerId) => Log.Info($"Attribution: player {playerId}");

    public void Track(string name, IReadOnlyList<(string Key, string Value)> values) =>
        Log.Info($"Attribution: {name} {string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}"))}");
}

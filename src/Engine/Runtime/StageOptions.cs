namespace Zyr.Engine;

/// <summary>Everything the engine takes from outside.</summary>
public sealed record StageOptions(TimeProvider Clock)
{
    public int Seed { get; init; }

    /// <summary>The folder of built-in resources.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Where preferences and caches are kept. Without one, preferences last only for the run.</summary>
    public string? DataFolder { get; init; }

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>Named values from the settings file and the command line.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}

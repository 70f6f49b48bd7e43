using Newtonsoft.Json;

namespace Zyr.LocalServer;

/// <summary>One building of a city. It is changed through <see cref="City"/>.</summary>
public sealed class Building
{
    public long Id { get; init; }
    public int Type { get; init; }
    public int Slot { get; init; }

    /// <summary>0 while it is first being built.</summary>
    public int Level { get; internal set; }

    /// <summary>Production counts from this time, on top of <see cref="Stored"/>.</summary>
    public int CountedAt { get; internal set; }
    public int Stored { get; internal set; }

    [JsonIgnore]
    internal Tidings? Announced { get; set; }
}

/// <summary>A building reached another level, which is 0 when it was demolished.</summary>
public sealed record BuildingChanged(Player Player, Building Building, int FromLevel);

/// <summary>A builder has started to raise a building to a level, which it reaches when the job ends.</summary>
public sealed record UpgradeStarted(Player Player, Building Building, int ToLevel);

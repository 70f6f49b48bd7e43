namespace Zyr.LocalServer;

/// <summary>How a simulated lord behaves. The first neighbours keep their alliances; the wider population comes and goes.</summary>
public sealed class Conduct
{
    /// <summary>May leave an alliance, join another, and be turned out.</summary>
    public bool Restless { get; set; }

    /// <summary>Away for good: never stirs, so that his alliance may replace him as leader.</summary>
    public bool Dormant { get; set; }
}

public sealed partial class Player
{
    public bool IsRestless => Peek<Conduct>().Restless;

    /// <summary>A simulated lord who stirs: all but the dormant ones.</summary>
    public bool IsAwake => Lordship.IsAwake(this);
}

namespace Zyr.LocalServer;

/// <summary>How a simulated lord behaves. The first neighbours keep their alliances; the wider population comes and goes.</summary>
public sealed class Conduct
{
    /// <summary>May leave an alliance, join another, and be turned out.</summary>
    public bool Restless { get; set; }
}

public sealed partial class Player
{
    public bool IsRestless => Peek<Conduct>().Restless;

    /// <summary>A simulated lord who still stirs: one idle for over ten days sleeps for good.</summary>
    public bool IsAwake => Lordship.IsAwake(this);
}

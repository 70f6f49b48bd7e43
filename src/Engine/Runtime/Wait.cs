namespace Zyr.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After this frame's updates.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

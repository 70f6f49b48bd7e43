namespace Zyr.Driver;

/// <summary>
/// The device's clock as the game reads it: the test's clock, but for the hours that the player has put it forward or back. Its
/// steady readings, by which frames and waits are measured, are the test's own, as a device's are whatever its wall clock says.
/// </summary>
public sealed class DeviceClock(TimeProvider steady) : TimeProvider
{
    /// <summary>How far the device's clock stands from the test's, ahead when positive.</summary>
    public TimeSpan Shift { get; set; }

    public override TimeZoneInfo LocalTimeZone => steady.LocalTimeZone;

    public override long TimestampFrequency => steady.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => steady.GetUtcNow() + Shift;

    public override long GetTimestamp() => steady.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        steady.CreateTimer(callback, state, dueTime, period);
}

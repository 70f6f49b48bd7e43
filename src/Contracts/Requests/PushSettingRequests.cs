namespace Zyr.Contracts;

/// <summary>
/// Sets the switches of the remote notifications, 1 on and 0 off, and the device's <c>end_point</c>; what is left out stays as it
/// is. The reply gives every switch by its key.
/// </summary>
[Request(Cmd.PushSettings)]
public sealed record PushSettingsRequest : IRequest<Dictionary<string, int>>
{
    public string? end_point { get; init; }
    public int? worldmap { get; init; }
    public int? alliance { get; init; }
    public int? alliance_war { get; init; }
    public int? resource { get; init; }
    public int? social { get; init; }
    public int? @event { get; init; }
    public int? buff { get; init; }
}

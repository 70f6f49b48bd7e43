/*
 * Carries march presets and the training, healing and dismissal of troops. Training and healing
 * each have a form that can name a job in jw_id and an instant form that takes gems and no job.
 * Collecting, or cancelling a training, refers back to a job by its id, which is required there.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.TroopPresets)]
public sealed record TroopPresetsRequest : IRequest<TroopSettingList>;

/// <summary>Keeps a march preset: <c>troops</c> counts by troop type.</summary>
[Request(Cmd.TroopPresetSave)]
public sealed record TroopPresetSaveRequest : IRequest<TroopSettingList>
{
    public required int pos { get; init; }
    public required Dictionary<int, int> troops { get; init; }
}

/// <summary>
/// Trains troops with a training job. <c>resource</c> lists what is bought with gold, and <c>buy_and_use</c> is 1 when items are
/// among it.
/// </summary>
[Request(Cmd.Train)]
public sealed record TrainRequest : IRequest<ReceiveTrainVO>
{
    public long? jw_id { get; init; }
    public required int troop_type { get; init; }
    public required int troop_count { get; init; }
    /// <summary>
    /// Left out, this is null rather than an empty map, so a reader must allow for both.
    /// </summary>
    public Dictionary<string, long>? resource { get; init; }
    public int? buy_and_use { get; init; }
}

[Request(Cmd.TrainCollect)]
public sealed record TrainCollectRequest : IRequest<ReceiveTrainCollectVO>
{
    public required long jw_id { get; init; }
}

[Request(Cmd.TrainInstantly)]
public sealed record TrainInstantlyRequest : IRequest<ReceiveInstantTrainVO>
{
    public required int troop_type { get; init; }
    public required int troop_count { get; init; }
    public required int gems { get; init; }
}

[Request(Cmd.TrainCancel)]
public sealed record TrainCancelRequest : IRequest<ReceiveTrainCancelVO>
{
    public required long jw_id { get; init; }
}

/// <summary>Heals the wounded with a hospital job: <c>cure_troops</c> counts by troop type.</summary>
[Request(Cmd.Heal)]
public sealed record HealRequest : IRequest<ReceiveHealTroopVO>
{
    public long? jw_id { get; init; }
    public required Dictionary<int, int> cure_troops { get; init; }
    /// <summary>
    /// Keyed by text, as in TrainRequest, while cure_troops is keyed by the number of the troop
    /// type.
    /// </summary>
    public Dictionary<string, long>? resource { get; init; }
    public int? buy_and_use { get; init; }
}

[Request(Cmd.HealInstantly)]
public sealed record HealInstantlyRequest : IRequest<ReceiveInstantHealTroopVO>
{
    public required int gems { get; init; }
    /// <summary>
    /// One request can heal several types: {1: 5, 2: 3} asks for eight troops of two types, where
    /// TrainInstantlyRequest takes a single type and count.
    /// </summary>
    public required Dictionary<int, int> cure_troops { get; init; }
}

[Request(Cmd.HealCollect)]
public sealed record HealCollectRequest : IRequest<ReceiveHospitalCollectVO>
{
    public required long jw_id { get; init; }
}

/// <summary>
/// Has the same fields as DismissWoundedRequest, so the record chosen, through its code, says which
/// troops are meant.
/// </summary>
[Request(Cmd.DismissTroops)]
public sealed record DismissTroopsRequest : IRequest<ReceiveDismissTroopInCityVO>
{
    public required int utype { get; init; }
    public required int ucount { get; init; }
}

[Request(Cmd.DismissWounded)]
public sealed record DismissWoundedRequest : IRequest<ReceiveDismissTroopWoundedVO>
{
    public required int utype { get; init; }
    public required int ucount { get; init; }
}

/*
 * Holds the replies for training, healing and dismissing troops, and for saved formations. The
 * timed and instant ways differ in shape: replies that start timed work carry a job and no troops,
 * which come with the collect reply, while the instant replies carry troops at once and no job.
 * The dictionaries map text keys to whole numbers, and they stay null until assigned.
 */
namespace ZyrServer;

/// <summary>The reply to 13021.</summary>
public sealed class ReceiveTrainVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public ApiJobVO? job;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13024.</summary>
public sealed class ReceiveTrainCollectVO : ZyrServerVO
{
    public ApiJobVO? job;
    /// <summary>
    /// Kept apart from the traps, so a reader that merges training results has to go through both
    /// dictionaries.
    /// </summary>
    public Dictionary<string, int>? troops;
    public Dictionary<string, int>? traps;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13023.</summary>
public sealed class ReceiveTrainCancelVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
    public ApiJobVO? job;
}

/// <summary>The reply to 13022.</summary>
public sealed class ReceiveInstantTrainVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
    public Dictionary<string, int>? troops;
    public Dictionary<string, int>? traps;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13071.</summary>
public sealed class ReceiveHealTroopVO : ZyrServerVO
{
    public ApiJobVO? job;
    /// <summary>
    /// Separate from the troops dictionary that the instant and collect replies carry; this reply
    /// has no such dictionary, so only this count can be refreshed from it.
    /// </summary>
    public Dictionary<string, int>? hold_troops;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13074.</summary>
public sealed class ReceiveInstantHealTroopVO : ZyrServerVO
{
    public Dictionary<string, int>? hold_troops;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? troops;
    public ApiPlayerConfig? player_config;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13073.</summary>
public sealed class ReceiveHospitalCollectVO : ZyrServerVO
{
    public ApiJobVO? job;
    public Dictionary<string, int>? troops;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13025.</summary>
public sealed class ReceiveDismissTroopInCityVO : ZyrServerVO
{
    public Dictionary<string, int>? troops;
    public Dictionary<string, int>? traps;
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13072.</summary>
public sealed class ReceiveDismissTroopWoundedVO : ZyrServerVO
{
    /// <summary>
    /// The sole content of this reply: unlike a dismissal in the city, it brings no resources or
    /// player configuration to refresh.
    /// </summary>
    public Dictionary<string, int>? hold_troops;
}

/// <summary>The reply to 13026 and 13027.</summary>
public sealed class TroopSettingList : ZyrServerVO
{
    public ApiTroopSetting? troop_setting;
}

/// <summary>The saved troop formations.</summary>
public sealed class ApiTroopSetting : ZyrServerVO
{
    /// <summary>
    /// Each formation has a field of its own instead of a place in a list, so a fourth would need a
    /// new field and changes wherever the three are read.
    /// </summary>
    public Dictionary<string, int>? setting_1;
    public Dictionary<string, int>? setting_2;
    public Dictionary<string, int>? setting_3;
    public int unlock_count;
}

/*
 * Supplies the strings that SoundManager works with: clip names for its play requests, and channel
 * names that group sounds for muting, priority and duplicate removal. A clip name is completed to
 * a path under "Sounds/", looked up first among the built-in resources and then in the bundles, so
 * a value must match its asset exactly. The caller pairs clip and channel on each request.
 */
namespace Zyr.Core;

/// <summary>The names of the game's music and effects.</summary>
public static class SoundConstants
{
    /// <summary>
    /// The prefix picks no channel: PlaySound(CITY) alone plays once on the default channel, while
    /// PlayMusic(CITY) loops on the music channel.
    /// </summary>
    public const string CITY = "mx_city";
    public const string LOADING = "mx_loading";
    public const string MAP = "mx_map";

    public const string BARRACKS = "sfx_barracks";
    public const string BLACKSMITH = "sfx_blacksmith";
    /// <summary>
    /// Has no sfx_ prefix, so an "sfx_" entry in SoundNamePrefixesToIgnore would drop CASTLE but
    /// not this.
    /// </summary>
    public const string BUILDING_LEVELUP = "building_levelup";
    public const string CASTLE = "sfx_castle";
    public const string CHARIOT = "sfx_chariot";
    public const string COLLEGE = "sfx_college";
    public const string DEPOT = "sfx_depot";
    public const string DRILLGROUNDS = "sfx_drillgrounds";
    public const string EMBASSY = "sfx_embassy";
    public const string FARM = "sfx_farm";
    public const string FIGHTING = "sfx_fighting";
    public const string FOOD = "sfx_food";
    public const string HALLOFWAR = "sfx_hallofwar";
    public const string HOSPITAL = "sfx_hospital";
    public const string LOGGINGCAMP = "sfx_loggingcamp";
    public const string MARCH = "sfx_march";
    public const string MARKET = "sfx_market";
    public const string MINE = "sfx_mine";
    public const string MIRACLE = "sfx_miracle";
    public const string ORE = "sfx_ore";
    public const string QUARRY = "sfx_quarry";
    public const string RANGE = "sfx_range";
    public const string SELECT_MONSTER = "sfx_monster";
    public const string SELECT_TILE = "sfx_tile";
    public const string SELECT_TROOP = "sfx_selecttroop";
    public const string STABLES = "sfx_stables";
    public const string STONE = "sfx_stone";
    public const string SWITCH = "sfx_switch";
    public const string TAP = "sfx_tap";
    public const string TELEPORT = "teleport";
    public const string TOASTER = "toaster";
    public const string WALLS = "sfx_walls";
    public const string WATCHTOWER = "sfx_watchtower";
    public const string WHEELGAME_JACKPOT = "sfx_jackpot";
    public const string WHEELGAME_SPIN = "sfx_spin";
    public const string WOOD = "sfx_wood";
}

/// <summary>The channels other than the default one, which carries the effects.</summary>
public static class SoundChannel
{
    public const string BGM = "bgm";
    /// <summary>
    /// The sound_toggle preference mutes this together with the default channel, but priorities are
    /// compared within each channel separately.
    /// </summary>
    public const string SWITCH = "switch";
}

/*
 * Names a picture for each kind of report and, for fights, mostly for each outcome. Some kinds
 * share a picture, such as gathering and transport with msg_2, yet each has its own constant, so
 * one can change alone.
 */
namespace Zyr.Social;

/// <summary>The pictures at the head of reports.</summary>
public static class MessageConstants
{
    public const string SCOUT_SUCC_REPORT_PATH = "msg_0";
    public const string BESCOUT_SUCC_REPORT_PATH = "msg_0";
    public const string GATHERING_REPORT_PATH = "msg_2";
    public const string TRANSPORT_REPORT_PATH = "msg_2";
    public const string MONSTER_REPORT_PATH = "msg_3";
    public const string RESIDE_REPORT_PATH = "msg_4";
    public const string PVP_ATTACK_CITY_SUCC_REPORT_PATH = "msg_5";
    public const string PVP_ATTACK_CITY_FAIL_REPORT_PATH = "msg_8";
    public const string PVP_DEFENSE_CITY_SUCC_REPORT_PATH = "msg_9";
    public const string PVP_DEFENSE_CITY_FAIL_REPORT_PATH = "msg_10";
    public const string PVP_TILE_SUCC_REPORT_PATH = "msg_11";
    public const string PVP_TILE_FAIL_REPORT_PATH = "msg_12";
    public const string PVP_TOWER_REPORT_PATH = "msg_13";
    /// <summary>
    /// Failure has the lower number here, unlike the pairs above, so a name cannot be worked out
    /// from the outcome.
    /// </summary>
    public const string PVE_ATTACK_CAMPISTE_FAIL_REPORT_PATH = "msg_14";
    public const string PVE_ATTACK_CAMPISTE_SUCC_REPORT_PATH = "msg_15";
}

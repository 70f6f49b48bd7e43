namespace Zyr.Social;

/// <summary>How a battle went for one side.</summary>
public enum PvPReportTypeConstants
{
    ATTACK_SUCCEED,
    ATTACK_FAILED,

    /// <summary>A small army of which nobody came back to tell what happened.</summary>
    ATTACK_FAILED_COMPLETELY,
    DEFENSE_SUCCEED,
    DEFENSE_FAILED,
    PROTECTION_FAILED,
    CAMPSITE_DISAPPEAR,
}

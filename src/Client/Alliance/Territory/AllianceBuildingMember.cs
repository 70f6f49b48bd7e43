/*
 * Copies one entry of a building's garrison from the server's reply and derives its troop total
 * and march times. AllianceBuildingVO.Seed makes a fresh set for each reply, and its HaveTroops
 * and TotalTroops read them.
 */
namespace Zyr.Alliance;

/// <summary>A march that is stationed in an alliance building or on its way there.</summary>
public sealed class AllianceBuildingMember(ZyrServer.AllianceJoinMemberVO vo)
{
    public int march_id { get; } = vo.march_id;
    public long job_id { get; } = vo.job_id;
    public int player_id { get; } = vo.player_id;
    public string player_name { get; } = vo.player_name ?? "";
    public int player_icon { get; } = vo.player_icon;
    public MarchSubType march_type { get; } = (MarchSubType)vo.march_type;
    /// <summary>
    /// Counts by troop key; a missing table becomes an empty one, so TroopCount gives 0.
    /// </summary>
    public Dictionary<string, int> troops { get; } = vo.troops ?? [];
    public int start_time { get; } = vo.start_time;
    public int end_time { get; } = vo.end_time;
    /// <summary>
    /// Settable because AllianceBuildingVO.Seed writes -1 over all but the garrison's first dragon.
    /// </summary>
    public int dragon_type { get; set; } = vo.dragon_type;
    public int dragon_level { get; } = vo.dragon_level;

    /// <summary>Its row in the garrison list is unfolded.</summary>
    public bool isExtended { get; set; }

    public int TroopCount => troops.Values.Sum();
    /// <summary>
    /// Measured against the server's clock, and negative once end_time has passed.
    /// </summary>
    public int leftTime => end_time - Settings.ServerTime;
    public int duration => end_time - start_time;
    public bool IsMarching => march_type != MarchSubType.REINFORCE_RESIDE;
    public string statusDesc => I18n.T("helper.desc.march");
}

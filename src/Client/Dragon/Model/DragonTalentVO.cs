/*
 * Tells whether a talent is locked, cooling down or active, from the dragon's record, the talent's
 * table row and the server time. The cool-down is read from the dragon at each call, but
 * effectEndTime is read once at construction, so an instance kept across a seeding still has the
 * old end. DragonVO.TalentList builds new instances on each read. Activity has two sources:
 * WaitingState names a player attribute for some talents, and the others use effectEndTime.
 */
using static Zyr.Contracts.DragonTalentID;

namespace Zyr.Dragon;

/// <summary>One talent of a dragon. It either works for a time, or waits as a state of the player for the next occasion.</summary>
public class DragonTalentVO(DragonVO dragon, DragonTalentGDS gds)
{
    private const int CoolDownPosition = 3;

    public readonly DragonVO dragon = dragon;
    public readonly DragonTalentGDS gds = gds;

    /// <summary>When the running effect ends; 0 when there is none.</summary>
    public readonly int effectEndTime = ReadEffectEnd(dragon, gds.DRAGON_TALENT_ID);

    public int talent_id => gds.DRAGON_TALENT_ID;

    public string name => NameOf(talent_id);

    public string desc => DescOf(talent_id);

    public string icoPath => DragonProxy.Instance.getDragonTalentIconPath(talent_id);

    public bool isLock => dragon.stage < UnlockStage;

    public string reqDescSimple => DragonVO.StageName(UnlockStage);

    public string reqDesc => I18n.T("dragontalent.unlock.stage", ("stage", reqDescSimple));

    /// <summary>
    /// Turns the stored end into seconds left. With an end of 1000 at server time 850, 150 are
    /// left, and a USE_COOL_DOWN of 600 makes Percent 0.75. A talent without an entry counts as
    /// ending at 0, which gives a negative number and so no cool-down.
    /// </summary>
    public int CoolDownTime =>
        (int)(dragon.talent?.FirstOrDefault(entry => entry[0] == talent_id)?[CoolDownPosition] ?? 0) - Settings.ServerTime;

    public bool IsCoolDown => CoolDownTime > 0;

    /// <summary>The part of the cool-down that has passed.</summary>
    public float Percent => IsCoolDown ? (float)(gds.USE_COOL_DOWN - CoolDownTime) / gds.USE_COOL_DOWN : 0;

    /// <summary>The seconds that a timed effect still runs; 1 while a talent waits for its occasion.</summary>
    public int ActiveTime => WaitingState is { } state
        ? PlayerProxy.Instance.IsExistFirstAttr(state) ? 1 : 0
        : effectEndTime == 0 ? 0 : effectEndTime - Settings.ServerTime;

    /// <summary>
    /// An effect whose end has passed leaves ActiveTime negative, hence the test for more than 0
    /// and not for a difference from 0.
    /// </summary>
    public bool IsActive => ActiveTime > 0;

    public bool isShowActiveTime => talent_id != (int)INSTANT_HARVEST && WaitingState is null;

    /// <summary>
    /// A talent that no stage row unlocks gets stage 0.
    /// </summary>
    private int UnlockStage => dragon.nextStepList.Find(row => row.UNLOCK_TALENT == talent_id)?.STAGE ?? 0;

    private FIRST_ATTR? WaitingState => (DragonTalentID)talent_id switch
    {
        INFANTRY_OVERKILL => FIRST_ATTR.InfantryOverkill,
        TOTAL_RESCUE => FIRST_ATTR.TotalRescue,
        CAVALRY_OVERKILL => FIRST_ATTR.CavalryOverkill,
        MASSACRE => FIRST_ATTR.Massacre,
        SECRET_SCOUT => FIRST_ATTR.SecretScout,
        ARCHER_OVERKILL => FIRST_ATTR.ArcherOverkill,
        SIEGE_OVERKILL => FIRST_ATTR.SiegeOverkill,
        _ => null,
    };

    public static string NameOf(int talentId) => I18n.T($"dragontalent.{talentId}.name");

    public static string DescOf(int talentId) => I18n.T($"dragontalent.{talentId}.desc");

    /// <summary>
    /// The section that holds the end time depends on the talent; one that is not listed here has
    /// no timed effect and gets 0.
    /// </summary>
    private static int ReadEffectEnd(DragonVO dragon, int talentId)
    {
        var section = (DragonTalentID)talentId switch
        {
            INSANE_GATHERING => "player_buff",
            DEPOT_PROTECT => "warehouse_protect",
            BLOOD_THIRST or DOUBLE_HOSPITAL or MASS_RALLY => "talent_buffs",
            MUD_MARCH => "mud_march",
            GATHER_RESCUE => "talent_effect_job",
            _ => null,
        };
        // Walks talent id, section, end_time. A missing key or a value that is not a dictionary
        // turns into null, which Member passes along and Convert.ToInt32 turns into 0.
        return section is null ? 0 : Convert.ToInt32(Member(Member(Member(dragon.talentEffects, $"{talentId}"), section), "end_time"));

        static object? Member(object? json, string key) => (json as Dictionary<string, object>)?.GetValueOrDefault(key);
    }
}

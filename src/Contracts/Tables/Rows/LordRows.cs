/*
 * Holds table rows for the lord, research, skills, boosts, titles, VIP levels and castle-level
 * goals as plain public fields. The rows carry no shared state and do not refer to one another.
 * Two of them also turn raw columns into collections: a research level builds its cost map through
 * Amounts, and a level achievement parses its reward text through ListCell. Both results are built
 * anew on each call, so they follow later changes to the fields, and a caller may alter what it
 * receives without changing the row.
 */
using ZyrClient;

namespace Zyr.Contracts;

/// <summary>A level of the lord.</summary>
public sealed class HeroGDS
{
    public int LEVEL;
    public long XP_REQUIRED;
    public long POWER_GAIN;
    public long STAMINA_MAX;
    public int ATTACK_DAMAGE;
    public int CRITICAL_CHANCE;
    public int CRITICAL_MULTIPLIER;
    public int MARCH_SPEED;
    public int SKILL_POINT;
    public int MONSTER_SKILL_POINT;
    /// <summary>
    /// Rewards lie flat in numbered pairs: REWARD_1 goes with VALUE1, and so on up to 4. This row
    /// has no method that gathers them or drops unused slots, so a reader must do both.
    /// </summary>
    public int REWARD_1;
    public int VALUE1;
    public int REWARD_2;
    public int VALUE2;
    public int REWARD_3;
    public int VALUE3;
    public int REWARD_4;
    public int VALUE4;
}

/// <summary>The bonus for attacking one monster again and again.</summary>
public sealed class HeroAttackStreakGDS
{
    public int ATTACK_STREAK_LEVEL;
    public int ATTACK_BONUS_RATE;
}

/// <summary>A research of the city (read by column position) or of the alliance.</summary>
public sealed class ResearchGDS
{
    public int ID;
    public int TYPE;
    public string NAME = "";
    public int MAX_LEVEL;
}

/// <summary>What one level of a research costs, needs and gives. Read by column position.</summary>
public sealed class ResearchLevelGDS
{
    /// <summary>
    /// Because this row is filled by position, a field's place among the others matters as well as
    /// its name; inserting or reordering fields can shift values into the wrong ones.
    /// </summary>
    public int ID;
    public int TYPE;
    public string NAME = "";
    public int LEVEL;
    public int INSTANT_BUILD;
    public int COST_TIME;
    public long COST_FOOD;
    public long COST_WOOD;
    public long COST_STONE;
    public long COST_ORE;
    public int REQ_BUILDING1;
    public int REQ_BUILDING1_LV;
    public int REQ_SCIENCE1;
    public int REQ_SCIENCE1_LV;
    public int REQ_SCIENCE2;
    public int REQ_SCIENCE2_LV;
    public int REQ_SCIENCE3;
    public int REQ_SCIENCE3_LV;
    public int REWARD_XP;
    public int REWARD_POWER;
    public int EFFECT_1;
    /// <summary>
    /// A float, where the effect values of a building level are whole numbers, so a fraction
    /// survives here and code shared between the two must not assume int.
    /// </summary>
    public float EFFECT_1_VALUE;
    public string EFFECTS = "";
    public string UNLOCK = "";

    /// <summary>
    /// Only amounts above zero get an entry, so callers must treat a missing key as no cost rather
    /// than index it blindly. With COST_TIME 60, COST_WOOD 500 and the rest 0, the map holds just
    /// those two. Building and science requirements are not part of it.
    /// </summary>
    public Dictionary<CostConstants, long> ParseCost() => Amounts.Positive<CostConstants, long>(
        (CostConstants.COST_TIME, COST_TIME),
        (CostConstants.COST_WOOD, COST_WOOD),
        (CostConstants.COST_FOOD, COST_FOOD),
        (CostConstants.COST_STONE, COST_STONE),
        (CostConstants.COST_ORE, COST_ORE));
}

/// <summary>A skill of the lord.</summary>
public sealed class SkillGDS
{
    public int ID;
    public int TYPE;
    public string NAME = "";
    public int MAX_LEVEL;
}

/// <summary>What one level of a skill needs and gives. Read by column position.</summary>
public sealed class SkillLevelGDS
{
    public int ID;
    public int TYPE;
    public string NAME = "";
    public int LEVEL;
    public int SKILL_TYPE;
    public int REQ_SKILL1;
    public int REQ_SKILL_LV1;
    public int REQ_SKILL2;
    public int REQ_REQ_SKILL2_LV;
    public int EFFECT_1;
    public float EFFECT_1_VALUE;
    public string EFFECTS = "";
    public string UNLOCK = "";
}

/// <summary>A timed boost and its effects.</summary>
public sealed class BuffGDS : ZyrClientVO
{
    public int ID;
    public string NAME = "";
    public int TYPE;
    public int SUBTYPE;
    public int LIFETIME;
    /// <summary>
    /// Five numbered code and value pairs, one more than a building level has; code that walks a
    /// building's four would miss the last.
    /// </summary>
    public int EFFECT_1;
    public int EFFECT_1_VALUE;
    public int EFFECT_2;
    public int EFFECT_2_VALUE;
    public int EFFECT_3;
    public int EFFECT_3_VALUE;
    public int EFFECT_4;
    public int EFFECT_4_VALUE;
    public int EFFECT_5;
    public int EFFECT_5_VALUE;
    public string EFFECTS = "";
}

/// <summary>A title that the king may bestow.</summary>
public sealed class TitleGDS
{
    public int ID;
    public string NAME = "";
    public string ICON_NAME = "";
    public int BUFF;
    public int CLASS;
}

/// <summary>A VIP level and its privileges.</summary>
public sealed class VIPServiceGDS
{
    public int VIP_LV;
    public int VIPLVUP_COUNT;
    public int VIPLVUP_COUNT_END;
    /// <summary>
    /// Sixteen privileges follow, each a code with its number in the field of the same index; a new
    /// slot needs both fields.
    /// </summary>
    public int VIP_PRIVILEGE_1;
    public int VIP_PRIVILEGE_NUM_1;
    public int VIP_PRIVILEGE_2;
    public int VIP_PRIVILEGE_NUM_2;
    public int VIP_PRIVILEGE_3;
    public int VIP_PRIVILEGE_NUM_3;
    public int VIP_PRIVILEGE_4;
    public int VIP_PRIVILEGE_NUM_4;
    public int VIP_PRIVILEGE_5;
    public int VIP_PRIVILEGE_NUM_5;
    public int VIP_PRIVILEGE_6;
    public int VIP_PRIVILEGE_NUM_6;
    public int VIP_PRIVILEGE_7;
    public int VIP_PRIVILEGE_NUM_7;
    public int VIP_PRIVILEGE_8;
    public int VIP_PRIVILEGE_NUM_8;
    public int VIP_PRIVILEGE_9;
    public int VIP_PRIVILEGE_NUM_9;
    public int VIP_PRIVILEGE_10;
    public int VIP_PRIVILEGE_NUM_10;
    public int VIP_PRIVILEGE_11;
    public int VIP_PRIVILEGE_NUM_11;
    public int VIP_PRIVILEGE_12;
    public int VIP_PRIVILEGE_NUM_12;
    public int VIP_PRIVILEGE_13;
    public int VIP_PRIVILEGE_NUM_13;
    public int VIP_PRIVILEGE_14;
    public int VIP_PRIVILEGE_NUM_14;
    public int VIP_PRIVILEGE_15;
    public int VIP_PRIVILEGE_NUM_15;
    public int VIP_PRIVILEGE_16;
    public int VIP_PRIVILEGE_NUM_16;
}

/// <summary>The VIP points for a run of daily logins.</summary>
public sealed class VIPLoginPointGDS
{
    public int CWLOGIN;
    public int CWLOGIN_END;
    public int REWARD;
}

/// <summary>A goal tied to a castle level, and its reward.</summary>
public sealed class LevelAchievementGDS
{
    public int ID;
    public int C_LEVEL;
    public int LOCATION;
    public int MISSION_TYPE;
    public int TYPE_TARGET;
    public int COUNT;
    public string REWARD = "";

    /// <summary>
    /// ListCell swaps braces for brackets and reads the result as JSON, so "[{2,1,500}]" becomes
    /// one group, [2, 1, 500]. Nothing here checks a group's length or its kind, so callers must do
    /// that before they index into it.
    /// </summary>
    public int[][] ParseReward() => ListCell.Parse<int>(REWARD);
}

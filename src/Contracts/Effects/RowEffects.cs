/*
 * Turns the numbered columns of table rows into arrays, so that callers can loop over them.
 * Effects and Privileges keep a place for each column, empty or not, and leave the filtering to
 * Effect.IsValid. Prerequisites and Rewards go through Named, which drops the unused pairs. Each
 * read builds a new array, so a loop should hold on to the result.
 */
namespace Zyr.Contracts;

/// <summary>Reads the numbered columns of a row as a list: its effects, prerequisites or rewards.</summary>
public static class RowEffects
{
    extension(BuildingLevelGDS row)
    {
        // Always four entries. A column with id 0 stays in as an Effect whose IsValid is false,
        // which Bonus.Sum skips.
        public Effect[] Effects =>
        [
            new(row.EFFECT_1, row.EFFECT_1_VALUE), new(row.EFFECT_2, row.EFFECT_2_VALUE),
            new(row.EFFECT_3, row.EFFECT_3_VALUE), new(row.EFFECT_4, row.EFFECT_4_VALUE),
        ];
    }

    extension(BuffGDS row)
    {
        public Effect[] Effects =>
        [
            new(row.EFFECT_1, row.EFFECT_1_VALUE), new(row.EFFECT_2, row.EFFECT_2_VALUE), new(row.EFFECT_3, row.EFFECT_3_VALUE),
            new(row.EFFECT_4, row.EFFECT_4_VALUE), new(row.EFFECT_5, row.EFFECT_5_VALUE),
        ];
    }

    extension(ResearchLevelGDS row)
    {
        public Effect[] Effects => [new(row.EFFECT_1, row.EFFECT_1_VALUE)];

        // Holds zero to three entries; an empty array means that no other research is required.
        public (int Id, int Level)[] Prerequisites => Named(
            (row.REQ_SCIENCE1, row.REQ_SCIENCE1_LV), (row.REQ_SCIENCE2, row.REQ_SCIENCE2_LV), (row.REQ_SCIENCE3, row.REQ_SCIENCE3_LV));
    }

    extension(SkillLevelGDS row)
    {
        public Effect[] Effects => [new(row.EFFECT_1, row.EFFECT_1_VALUE)];

        // The second level column is spelled REQ_REQ_SKILL2_LV in the row type, and it pairs with
        // REQ_SKILL2.
        public (int Id, int Level)[] Prerequisites => Named((row.REQ_SKILL1, row.REQ_SKILL_LV1), (row.REQ_SKILL2, row.REQ_REQ_SKILL2_LV));
    }

    extension(HeroGDS row)
    {
        public (int Id, int Count)[] Rewards =>
            Named((row.REWARD_1, row.VALUE1), (row.REWARD_2, row.VALUE2), (row.REWARD_3, row.VALUE3), (row.REWARD_4, row.VALUE4));
    }

    /// <summary>
    /// Because the empty columns stay, index i always matches column i + 1: Privileges[4] is
    /// VIP_PRIVILEGE_5.
    /// </summary>
    extension(VIPServiceGDS row)
    {
        /// <summary>All sixteen columns in order, the empty ones included.</summary>
        public Effect[] Privileges =>
        [
            new(row.VIP_PRIVILEGE_1, row.VIP_PRIVILEGE_NUM_1), new(row.VIP_PRIVILEGE_2, row.VIP_PRIVILEGE_NUM_2),
            new(row.VIP_PRIVILEGE_3, row.VIP_PRIVILEGE_NUM_3), new(row.VIP_PRIVILEGE_4, row.VIP_PRIVILEGE_NUM_4),
            new(row.VIP_PRIVILEGE_5, row.VIP_PRIVILEGE_NUM_5), new(row.VIP_PRIVILEGE_6, row.VIP_PRIVILEGE_NUM_6),
            new(row.VIP_PRIVILEGE_7, row.VIP_PRIVILEGE_NUM_7), new(row.VIP_PRIVILEGE_8, row.VIP_PRIVILEGE_NUM_8),
            new(row.VIP_PRIVILEGE_9, row.VIP_PRIVILEGE_NUM_9), new(row.VIP_PRIVILEGE_10, row.VIP_PRIVILEGE_NUM_10),
            new(row.VIP_PRIVILEGE_11, row.VIP_PRIVILEGE_NUM_11), new(row.VIP_PRIVILEGE_12, row.VIP_PRIVILEGE_NUM_12),
            new(row.VIP_PRIVILEGE_13, row.VIP_PRIVILEGE_NUM_13), new(row.VIP_PRIVILEGE_14, row.VIP_PRIVILEGE_NUM_14),
            new(row.VIP_PRIVILEGE_15, row.VIP_PRIVILEGE_NUM_15), new(row.VIP_PRIVILEGE_16, row.VIP_PRIVILEGE_NUM_16),
        ];
    }

    /// <summary>
    /// Keeps the pairs whose id is above zero, in column order; the amount is not checked. Ids 7,
    /// 0, 9 give two entries, with 9 at index 1, so an index here does not tell the column.
    /// </summary>
    private static (int, int)[] Named(params (int Id, int Amount)[] pairs) => [.. pairs.Where(pair => pair.Id > 0)];
}

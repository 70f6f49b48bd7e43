/*
 * Carries one quest's conditions, target and rewards as flat fields, with no parsing or checks of
 * its own.
 */
using ZyrClient;

namespace Zyr.Contracts;

/// <summary>The description of a quest. The client loads no table of them: each arrives inside its task record.</summary>
public sealed class TaskGDS : ZyrClientVO
{
    public int mission_id;
    public int on_off;
    public int start_lv;
    public int end_lv;
    public int classification;
    public int classification_first;
    public int mission_type;
    public int mission_next;
    public int type_target;
    public int count;
    public int cycle;
    public int mission_time;
    public string script = "";
    public string mission_name = "";
    public int mission_lv;
    public int reward_exp;
    public int reward_food;
    public int reward_wood;
    public int reward_stone;
    public int reward_ore;
    public int reward_silver;
    public int reward_gold;
    public int reward_clan;
    /// <summary>
    /// Item rewards are four id and count pairs matched by number, item_id1 with item_count1.
    /// Nothing here drops empty slots, and an unset field reads as 0, so readers must filter them.
    /// </summary>
    public int item_id1;
    public int item_count1;
    public int item_id2;
    public int item_count2;
    public int item_id3;
    public int item_count3;
    public int item_id4;
    public int item_count4;
}

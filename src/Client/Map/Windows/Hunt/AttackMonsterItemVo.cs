namespace ZyrClient;

/// <summary>The kinds of reward that a reward row shows.</summary>
public enum RewardTypeConstants
{
    ITEM = 1,
    RESOURCE = 2,
    ALLIANCE = 3,
    PLAYER = 4,
    TROOP = 5,
    EQUIP = 6,
}

/// <summary>One row of a list of rewards: an item, or an amount of something drawn by a sprite.</summary>
public sealed class AttackMonsterItemVo : ZyrClientVO
{
    public RewardTypeConstants type;
    public ItemVO? item;

    /// <summary>A texture's path for an item, a sprite's name for the rest.</summary>
    public string ico = "";

    public int count;

    /// <summary>The least and the most of a reward given as a range.</summary>
    public int sCount, tCount;

    public string desc = "";
}

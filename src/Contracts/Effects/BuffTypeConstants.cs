namespace Zyr.Contracts;

/// <summary>The kinds of timed boost; a player has at most one of each. Those before TITLE_BUFF come from items.</summary>
public enum BuffTypeConstants
{
    PEACE_SHIELD = 1,
    GATHERER = 2,
    MARCH_SIZE = 3,
    ATTACK = 4,
    DEFENSE = 5,
    UPKEEP_REDUCTION = 6,
    ANTI_SCOUT = 7,
    FAKE_ARMY = 8,
    MONSTER_ATTACK = 9,
    HERO_XP = 10,
    WOOD = 11,
    FOOD = 12,
    STONE = 13,
    ORE = 14,
    TITLE_BUFF = 15,
    SKIN_BUFF = 16,
    DRAGON_BUFF_1 = 17,
    DRAGON_BUFF_2 = 18,
    DRAGON_BUFF_3 = 19,
    DRAGON_BUFF_4 = 20,
}

namespace Zyr.Contracts;

/// <summary>A level of one kind of dragon.</summary>
public sealed class DragonGDS
{
    public int DRAGON_LEVEL;
    public int DRAGON_TYPE;
    public int DRAGON_EXP;
    public int LEVEL_UNLOCK_SKILL;
    public int DRAGON_STAGE;
    public int CLOSE_VALUE;
    public int TOUCH_ADD_CLOSE;
    public int DIALOG_ADD_CLOSE;
    public int POWER;
    public int FOOD_FEED_TIMES;
    public int LEADERSHIP;
    public string EFFECT = "";

    public float[][] ParseEffects() => ListCell.Parse<float>(EFFECT);
}

/// <summary>A step within a stage of a dragon's growth.</summary>
public sealed class DragonStepGDS
{
    public int DRAGON_TYPE;
    public int STAGE;
    public int STEP;
    public string COST_ITEM = "";
    public int COST_TIME;
    public string EFFECT = "";
    public int UNLOCK_TALENT;
    public int LEADERSHIP;

    public int[][]? ParseCostItem() => ListCell.ParseIfList<int>(COST_ITEM);

    public float[][] ParseEffects() => ListCell.Parse<float>(EFFECT);
}

/// <summary>A dragon skill at one star.</summary>
public sealed class DragonSkillGDS
{
    public int ID;
    public int DRAGON_TYPE;
    public int DRAGON_SKILL_ID;
    public int DRAGON_SKILL_STAR;
    public string NEED_SKILL_STONE = "";
    public string SKILL_EFFECT = "";

    public int[][] ParseSkillEffect() => ListCell.Parse<int>(SKILL_EFFECT);

    public int[][] ParseNeedSkillStone() => ListCell.Parse<int>(NEED_SKILL_STONE);
}

/// <summary>A talent that a dragon can use now and then.</summary>
public sealed class DragonTalentGDS
{
    public int DRAGON_TALENT_ID;
    public int TALENT_TYPE;
    public int USE_COOL_DOWN;
    public int EFFECT_TIME;
    public int BUFF_ID;
}

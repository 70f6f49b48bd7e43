namespace Zyr.Contracts;

/// <summary>A piece of equipment at any quality, and how it is crafted. Read by column position.</summary>
public sealed class EquipClassGDS
{
    public int EQUIP_CLASS;
    public int EQUIP_TYPE;
    public int EQUIP_LV;
    public string EQUIP_NAME = "";
    public int EQUIP_TIME;
    public int EQUIP_SLIVER;
    public string EQUIP_MATERIAL = "";
    public int EQUIP_OUTER;
    public string EQUIP_GROUP = "";
    [Column(Optional = true)] public int EQUIP_GROUP_ORDER;
    [Column(Optional = true)] public int IS_OPEN;
    [Column(Optional = true)] public int EFFECTIVE_TIME;
    [Column(Optional = true)] public string SUB_EQUIP = "[]";

    private int[][]? subEquips;

    public int[][] ParseMaterial() => ListCell.Parse<int>(EQUIP_MATERIAL);

    public int[][] ParseSubEquip() => subEquips ??= ListCell.Parse<int>(SUB_EQUIP);
}

/// <summary>A piece of equipment at one quality. Read by column position.</summary>
public sealed class EquipGDS
{
    public int EQUIP_ID;
    public int EQUIP_CLASS;
    public int EQUIP_QUALITY;
    public string ICON_NAME = "";
    public string ICON_BG = "";
    public string EQUIP_BUFF = "";
    public string REWARD_TYPE = "";
    public string EQUIP_DECOMPOSE_REWARD = "";
    public int REWARD_POWER;
    public int EQUIP_SET_ID;
    public int HOLE_1;
    public int HOLE_2;
    public int HOLE_3;
    public int HOLE_4;

    public float[][] ParseMaterialBuff() => ListCell.Parse<float>(EQUIP_BUFF);

    /// <summary>What breaking the piece down gives back: rows of [unused, item id, count].</summary>
    public int[][] ParseDecompose() => ListCell.Parse<int>(EQUIP_DECOMPOSE_REWARD);
}

/// <summary>A set of equipment, and the bonuses for wearing two, four and six of its pieces.</summary>
public sealed class EquipSetGDS
{
    public int EQUIP_SET_ID;
    public int EQUIP_SET;
    public string INCLUDE_EQUIP = "";
    public string EQUIP_SET_BUFF_2 = "";
    public string EQUIP_SET_BUFF_4 = "";
    public string EQUIP_SET_BUFF_6 = "";
    public int EQUIP_SET_POWER_2;
    public int EQUIP_SET_POWER_4;
    public int EQUIP_SET_POWER_6;
    public string SET_ICON_NAME = "";

    public int[][] ParseIncludeEquip() => ListCell.Parse<int>(INCLUDE_EQUIP);

    public float[][] ParseSetBuff2() => ListCell.Parse<float>(EQUIP_SET_BUFF_2);

    public float[][] ParseSetBuff4() => ListCell.Parse<float>(EQUIP_SET_BUFF_4);

    public float[][] ParseSetBuff6() => ListCell.Parse<float>(EQUIP_SET_BUFF_6);
}

/// <summary>A gem at one level.</summary>
public sealed class EquipGemGDS
{
    public int GEM_ID;
    public int GEM_CLASS;
    public string GEM_CLASS_NAME = "";
    public int SHAPE;
    public string GEM_BUFF = "";
    public int GEM_POWER;
    public int GEM_LEVEL;
    public int COMPOSE_TO_ID;

    public int GemType => GEM_ID / 100;

    public float[][] ParseGemBuff() => ListCell.Parse<float>(GEM_BUFF);
}

/// <summary>A crafting material at one quality.</summary>
public sealed class MaterialGDS
{
    public int MATERIAL_ID;
    public int MATERIAL_TYPE;
    public int MATERIAL_QUALITY;
    public int MATERIAL_WEIGHT;
    public int COMPOSE_TO_ID;
}

/// <summary>A rune at one level.</summary>
public sealed class RuneGDS
{
    public int RUNE_ID;
    public int LEVEL;
    public string NAME = "";
    public string RUNE_SET = "";
    public string BUFF = "";
    public int RUNE_POWER;
}

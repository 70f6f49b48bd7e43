namespace ZyrServer;

/// <summary>The reply to 13620.</summary>
public sealed class ApiEquipmentOnListVO : ZyrServerVO
{
    public Dictionary<string, long>? equip_on_list;
}

/// <summary>The reply to 13621.</summary>
public sealed class ApiEquipmentListVO : ZyrServerVO
{
    public List<PlayerEqupment>? equip_list;
}

/// <summary>The reply to 13622.</summary>
public sealed class ApiEquipmentCraftVO : ZyrServerVO
{
    public PlayerEqupment? equip_info;
    public Dictionary<string, int>? inventory;
    public ApiJobVO? job;
    public ApiResourceVO? player_resource;
    public PlayerEqupment? sub_equip;
}

/// <summary>The reply to 13623.</summary>
public sealed class ApiEquipmentInstantCraftVO : ZyrServerVO
{
    public PlayerEqupment? equip_info;
    public Dictionary<string, int>? inventory;
    public ApiResourceVO? player_resource;
    public PlayerEqupment? sub_equip;
}

/// <summary>The reply to 13624.</summary>
public sealed class ApiEquipmentCancelCraftVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
    public ApiJobVO? job;
    public ApiResourceVO? player_resource;
    public PlayerEqupment? sub_equip;
}

/// <summary>The reply to 13630.</summary>
public sealed class ApiEquipmentCollectVO : ZyrServerVO
{
    public ApiJobVO? job;
    public PlayerEqupment? equip_info;
}

/// <summary>The reply to 13625.</summary>
public sealed class ApiEquipmentDecomposeVO : ZyrServerVO
{
    public PlayerEqupment? equip_info;
    public ApiReceiveRewardsVO? rewards;
}

/// <summary>The reply to 13626.</summary>
public sealed class ApiEquipmentEquipVO : ZyrServerVO
{
    public Dictionary<string, long>? equip_on_list;
    public ApiPlayerConfig? player_config;
    public PlayerEqupment? equip_info;
}

/// <summary>The reply to 13627.</summary>
public sealed class ApiEquipmentUnequipVO : ZyrServerVO
{
    public Dictionary<string, long>? equip_on_list;
    public ApiPlayerConfig? player_config;
}

/// <summary>A piece of equipment with its sockets (<c>h_</c>) and gems (<c>g_</c>).</summary>
public sealed class PlayerEqupment : ZyrServerVO
{
    public long id;
    public int e_type_id;
    public int e_type;
    public int e_lv;
    public int status;
    public int h_1;
    public int h_2;
    public int h_3;
    public int h_4;
    public int g_1;
    public int g_2;
    public int g_3;
    public int g_4;
    public long job_id;
    public int job_end_time;
}

/// <summary>The reply to 13628 and 13640.</summary>
public sealed class MaterialCombineVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
}

/// <summary>The reply to 13629.</summary>
public sealed class ApiUnlockBoxVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public Dictionary<string, int>? inventory;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13634.</summary>
public sealed class ApiEquipOpenHole : ZyrServerVO
{
    public PlayerEqupment? equip_info;
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13633.</summary>
public sealed class ApiGemCombine : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13632.</summary>
public sealed class ApiGemUnInlay : ZyrServerVO
{
    public PlayerEqupment? equip_info;
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13631.</summary>
public sealed class ApiGemInlay : ZyrServerVO
{
    public PlayerEqupment? equip_info;
    public Dictionary<string, int>? item;
    public ApiPlayerConfig? player_config;
}

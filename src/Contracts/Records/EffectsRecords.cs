namespace ZyrServer;

/// <summary>The reply to 13090.</summary>
public sealed class ReceiveInitBuffVO : ZyrServerVO
{
    public List<ApiBuffVO>? buff_list;
}

/// <summary>The reply to 13110.</summary>
public sealed class ReceiveInitSkillVO : ZyrServerVO
{
    public Dictionary<string, int>? skills;
}

/// <summary>The reply to 13111.</summary>
public sealed class ReceiveLevelUpSkillVO : ZyrServerVO
{
    public Dictionary<string, int>? skills;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13112.</summary>
public sealed class ReceiveResetSkillVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
    public Dictionary<string, int>? skills;
}

/// <summary>The reply to 13120.</summary>
public sealed class ReceiveInitResearchVO : ZyrServerVO
{
    public Dictionary<string, int>? techs;
}

/// <summary>The reply to 13121.</summary>
public sealed class ReceiveStudyResearchVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public ApiJobVO? job;
}

/// <summary>The reply to 13122.</summary>
public sealed class ReceiveInstantStudyResearchVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? techs;
}

/// <summary>The reply to 13123.</summary>
public sealed class ReceiveCancelResearchVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public ApiJobVO? job;
}

/// <summary>The reply to 13171.</summary>
public sealed class ReceiveVIPStartVO : ZyrServerVO
{
    public Dictionary<string, int>? item;
    public ApiResourceVO? player_resource;
    public ApiJobVO? job;
}

/// <summary>The reply to 13172.</summary>
public sealed class ReceiveVIPPointVO : ZyrServerVO
{
    public Dictionary<string, int>? item;
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
}

namespace Zyr.Contracts;

/// <summary>What a march is doing; also the sub-type of its job.</summary>
public enum MarchSubType
{
    /// <summary>Also sent to occupy a resource site or an empty cell.</summary>
    ATTACK = 1,
    BACK,
    REINFORCE,
    RESOURCEHELP,
    SPY,
    GATHER,
    RESIDE,

    /// <summary>A rally that its leader is still gathering.</summary>
    RALLY_STARTUP,
    RALLY_JOIN,
    RALLY_ATTACK_MASTER,

    /// <summary>A garrison in a city or an alliance building.</summary>
    REINFORCE_RESIDE,
    RALLY_RESIDE,
    RALLY_ATTACK_SLAVE,
    RALLY_ATTACK_DONE,
    BUILD_FOG_TOWER,
}

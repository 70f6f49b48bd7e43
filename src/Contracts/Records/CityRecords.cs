/*
 * Holds the replies to city requests such as construction, collecting, relocation and wall repair.
 * Each reply combines shared sections (building, job, resources, player, city) and declares just
 * those its request can change. The sections are nullable, so a reader checks for null before
 * applying one.
 */
namespace ZyrServer;

/// <summary>The reply to 13011, 13013 and 13014.</summary>
public sealed class ReceiveBuildingConstructVO : ZyrServerVO
{
    public ApiBuildingVO? building;
    public ApiResourceVO? player_resource;
    public ApiJobVO? job;
    public ApiPlayerConfig? player_config;
    /// <summary>
    /// Named inventory here but item in the relocation and wall replies. Both are string-to-int
    /// maps, yet the names are JSON keys and cannot be swapped.
    /// </summary>
    public Dictionary<string, int>? inventory;
}

/// <summary>The reply to 13016.</summary>
public sealed class ReceiveBuildingInstantConstructVO : ZyrServerVO
{
    public ApiBuildingVO? building;
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
    /// <summary>
    /// The whole city record goes along with the single building, a section that the ordinary
    /// construction reply lacks.
    /// </summary>
    public ReceiveInitCityVO? city;
    public Dictionary<string, int>? inventory;
}

/// <summary>The reply to 13015.</summary>
public sealed class ReceiveResourceCollectVO : ZyrServerVO
{
    public ApiBuildingVO? building;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13051.</summary>
public sealed class ReceiveInstantJobVO : ZyrServerVO
{
    public ApiBuildingVO? building;
    public ApiJobVO? job;
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
    public ReceiveInitCityVO? city;
    /// <summary>
    /// Sits beside building because one reply type serves jobs with different results; a job that
    /// touches no research can leave it null.
    /// </summary>
    public Dictionary<string, int>? techs;
}

/// <summary>The reply to 13080 and 13081.</summary>
public sealed class ReceiveRelocateCityVO : ZyrServerVO
{
    public ReceiveInitCityVO? city;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13083.</summary>
public sealed class ReceiveFillUpDurability : ZyrServerVO
{
    public ReceiveInitCityVO? city;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13084.</summary>
public sealed class ReceiveFillUpDefense : ZyrServerVO
{
    public ReceiveInitCityVO? city;
    public Dictionary<string, int>? item;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13085 and 13160.</summary>
public sealed class ApiResourceHelpCheck : ZyrServerVO
{
    public ReceiveInitCityVO? city;
}

/// <summary>The reply to 13086.</summary>
public sealed class WallOutFireVO : ZyrServerVO
{
    public ReceiveInitCityVO? city;
    public ApiResourceVO? player_resource;
    public ApiJobVO? job;
}

/*
 * Turns game codes into what the interface needs: translated names, sprite names, worker and troop
 * types, and the fill of a staged bar. Overloads that take a number convert it and hand over to
 * the typed ones, so each text key is built in one place.
 */
namespace Zyr.UI;

public static partial class Utils
{
    public static string getPropertyName(int code) => getPropertyName(PropertyProxy.Instance.GetProperyEnum(code));

    public static string getPropertyName(PropertyConstants property) => I18n.T(property.ToString().ToLowerInvariant() switch
    {
        var name when name.EndsWith("_debuff") => "effect." + name.Replace("_debuff", ".debuff"),
        var name when name.EndsWith("_received") => "effect." + name.Replace("_received", ".received"),
        var name => "effect." + name,
    });

    public static string getPropertyDesc(int code) => getPropertyDesc(PropertyProxy.Instance.GetProperyEnum(code));

    /// <summary>
    /// Unlike the name's key, this one keeps a suffix whole: effect.abc_debuff.desc.
    /// </summary>
    public static string getPropertyDesc(PropertyConstants property) => I18n.T($"effect.{property.ToString().ToLowerInvariant()}.desc");

    public static string getResourceTypeName(int typeID) => getResourceTypeName((ResourceConstants)typeID);

    public static string getResourceTypeName(ResourceConstants type) => I18n.T($"common.{type.ToString().ToLowerInvariant()}.name");

    public static string getResourceSpriteName(int type) =>
        type == MapTypeConstants.ALLIANCE_BUILDING ? "ico_alliancecity_defense" : ResourceManager.GetMapResourceIco(type);

    /// <summary>A camp's name with its level. A camp that only an alliance's rally takes is a fortress, and is named so everywhere.</summary>
    public static string GetCampsiteName(int level, bool isAlliance) => Formatter.WithLevel(CampsiteKind(isAlliance), level);

    public static string GetCampsiteName(CampsiteGDS row) => GetCampsiteName(row.LEVEL, row.isAllianceCampsite());

    public static string CampsiteKind(bool isAlliance) => I18n.T(isAlliance ? "common.alliance_campsite.name" : "common.barbariancamp");

    /// <summary>The name of the set of lights that a building switches on; every level has the same.</summary>
    public static string getBuildingShowLevel(int buildLevel) => "1";

    public static WorkerType TroopType2WorkerType(int troopType) => troopType switch
    {
        TroopTypeConstants.RANGE => WorkerType.RANGE,
        TroopTypeConstants.STABLES => WorkerType.STABLES,
        TroopTypeConstants.CHARIOT => WorkerType.CHAIOT,
        TroopTypeConstants.TRAP => WorkerType.TRAP,
        _ => WorkerType.BARRACKS,
    };

    /// <summary>
    /// Chains with TroopType2WorkerType: walls give TRAP, which gives the TRAP worker. Unlisted
    /// values fall to barracks in both.
    /// </summary>
    public static int BuildingType2TroopType(int buildingType) => buildingType switch
    {
        BuildingConstants.WALLS => TroopTypeConstants.TRAP,
        BuildingConstants.STABLES => TroopTypeConstants.STABLES,
        BuildingConstants.RANGE => TroopTypeConstants.RANGE,
        BuildingConstants.CHARIOT => TroopTypeConstants.CHARIOT,
        _ => TroopTypeConstants.BARRACKS,
    };

    /// <summary>The fill, 0 to 1, of a bar whose stage marks stand for the ascending thresholds.</summary>
    public static float calculateStage(IReadOnlyList<long> requirement, long num)
    {
        // Also keeps the index below in range, since past the last threshold the stage would equal
        // the count. The list must not be empty.
        if (num > requirement[^1])
            return 1;
        var marks = ACTIVITY_STAGE.GetSegments(requirement.Count);
        // The comparison is strict, so a number equal to a threshold still ends that stage and
        // lands exactly on its mark.
        var stage = requirement.TakeWhile(threshold => threshold < num).Count();
        var (from, fromMark) = stage == 0 ? (0, 0f) : (requirement[stage - 1], marks[stage - 1]);
        // Runs evenly between two marks: with thresholds 100 and 300 at marks 0.5 and 1, 200 gives
        // 0.5 + 0.5 × 100 / 200 = 0.75. The float factor comes first, which keeps the division
        // from being a whole-number one.
        return fromMark + (marks[stage] - fromMark) * (num - from) / (requirement[stage] - from);
    }
}

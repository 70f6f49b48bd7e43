/*
 * Turns game ids and levels into the names under which art and sounds are looked up. The static
 * methods keep no state and load nothing: a caller passes the name on to a loader. Map tiles are
 * first translated to a resource and then share the resource icons, while city building art is
 * picked by level band. The instance methods act instead of naming: one forwards a load to the
 * bundle cache, the other shows a toast.
 */
namespace Zyr.Services;

/// <summary>The naming rules for resource icons, troop pictures, castle and building art, and building sounds.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>
    /// The first level of the second, third and fourth band; lower levels fall in the first.
    /// </summary>
    private static readonly int[] CityBandLevels = [6, 12, 18];

    /// <summary>
    /// A resource without an icon gives the empty text, for which the bundle loader takes no hold
    /// and runs no callback.
    /// </summary>
    public static string GetResourceIco(ResourceConstants type) => type switch
    {
        ResourceConstants.FOOD => "ico_food",
        ResourceConstants.WOOD => "ico_wood",
        ResourceConstants.STONE => "ico_stone",
        ResourceConstants.ORE => "ico_ore",
        ResourceConstants.GOLD => "ico_gold",
        ResourceConstants.SLIVER => "ico_silver",
        _ => "",
    };

    /// <summary>
    /// A map type that yields no resource falls back to ANY, which has no icon here, so the result
    /// is the empty text.
    /// </summary>
    public static string GetMapResourceIco(int type) => GetResourceIco(MapTypeConstants.ResourceOf(type) ?? ResourceConstants.ANY);

    public static string getTroopIcoPath(int type_id) => $"Textures/troop/ico/troop_ico_{type_id}";

    public static string getTroopAvatarPath(int type_id) => $"Textures/troop/avatar/troop_avatar_{type_id}";

    /// <summary>
    /// Levels up to 5 give 1, 6 to 11 give 2, 12 to 17 give 3, and 18 or more give 4.
    /// </summary>
    public static int GetCityBuildingTextureIndexByLevel(int level) => Band(level, CityBandLevels);

    /// <summary>The main piece of a castle of that level as the map draws it.</summary>
    public static string GetMapCastleTextureByLevel(int level) => MapCastleStages.PortraitOf(level);

    /// <summary>
    /// The military tent borrows the troop selection sound; a type not listed gives the empty text.
    /// </summary>
    public static string GetSoundByType(int type_id) => type_id switch
    {
        BuildingConstants.CASTLE => SoundConstants.CASTLE,
        BuildingConstants.WALLS => SoundConstants.WALLS,
        BuildingConstants.WATCHTOWER => SoundConstants.WATCHTOWER,
        BuildingConstants.DEPOT => SoundConstants.DEPOT,
        BuildingConstants.BARRACKS => SoundConstants.BARRACKS,
        BuildingConstants.STABLES => SoundConstants.STABLES,
        BuildingConstants.RANGE => SoundConstants.RANGE,
        BuildingConstants.CHARIOT => SoundConstants.CHARIOT,
        BuildingConstants.MARKET => SoundConstants.MARKET,
        BuildingConstants.EMBASSY => SoundConstants.EMBASSY,
        BuildingConstants.BLACKSMITH => SoundConstants.BLACKSMITH,
        BuildingConstants.HALLOFWAR => SoundConstants.HALLOFWAR,
        BuildingConstants.DRILLGROUNDS => SoundConstants.DRILLGROUNDS,
        BuildingConstants.COLLEGE => SoundConstants.COLLEGE,
        BuildingConstants.HOSPITAL => SoundConstants.HOSPITAL,
        BuildingConstants.FARM => SoundConstants.FARM,
        BuildingConstants.LOGGINGCAMP => SoundConstants.LOGGINGCAMP,
        BuildingConstants.QUARRY => SoundConstants.QUARRY,
        BuildingConstants.MINE => SoundConstants.MINE,
        BuildingConstants.MIRACLE => SoundConstants.MIRACLE,
        BuildingConstants.MILITARYTENT => SoundConstants.SELECT_TROOP,
        _ => "",
    };

    /// <summary>
    /// The handle is not returned, so a hold is given back through Bundles.UnloadAsset with the
    /// same name, type and owner. With isProxy set, no hold is taken and the callback does not run.
    /// </summary>
    public void getBundleAssets<T>(object? obj, string asset_name, Action<T?>? callBack, string? proxyName = null, bool isProxy = false)
        where T : class => Bundles.LoadAsset(obj, asset_name, callBack, proxyName, isProxy);

    /// <summary>Tells the castle level at which a resource comes into play.</summary>
    public void showUnlockToaster(string key, ResourceConstants resource)
    {
        var level = GDSManager.Instance.gatheringResource[resource].UNLOCK_LEVEL;
        ToasterProxy.Instance.ShowToaster(I18n.T(key, ("level", level)), "common_tanhao", 0);
    }

    /// <summary>
    /// Counts the thresholds reached, so their order does not matter and the result runs from 1 to
    /// one more than their number.
    /// </summary>
    private static int Band(int level, int[] firstLevels) => 1 + firstLevels.Count(first => level >= first);
}

namespace Zyr.City;

/// <summary>Questions about buildings that the build windows, the wall and the special buildings share.</summary>
public class BuildingProxy() : Proxy(NAME)
{
    public const string NAME = "BuildingProxy";

    public static BuildingProxy Instance => Find<BuildingProxy>(NAME)!;

    /// <summary>The item type of the first resource that the player lacks for a building's cost, or <c>NONE</c>.</summary>
    public ItemTypeConstants IsEnoughResource(BuildingVO building) => LackingResource(building.cost);

    /// <summary>The item type of the first resource of a cost that the stores lack, or <c>NONE</c>; items in the cost are not asked.</summary>
    public ItemTypeConstants LackingResource(IReadOnlyDictionary<CostConstants, long> cost)
    {
        foreach (var (kind, amount) in cost)
        {
            if (ResourceOf(kind) is var (resource, itemType) && !PlayerProxy.Instance.IsEnoughRes(resource, amount))
            {
                return itemType;
            }
        }

        return ItemTypeConstants.NONE;
    }

    /// <summary>
    /// What a build, a training or a march whose button looks not ready answers to a tap while its resources are short: it says so,
    /// and offers the items that add the resource lacking first.
    /// </summary>
    public void ShowShortOf(ItemTypeConstants lacking, string? icon = ToasterIconConstants.DEFAULT)
    {
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.notenough.resource"), icon);
        SendNotification(new ResQuickGetNotication(lacking));
    }

    public Dictionary<PropertyConstants, int> GetEffectsByBuildingTypeAndLevel(int type, int level) =>
        GDSManager.Instance.GetBuildingLevelGDS(type, level)!.ParseEffect().ToDictionary(e => (PropertyConstants)e.Key, e => e.Value);

    /// <summary>A property summed over the city's buildings of a type, whether they list it by code or by effect id. No bonuses.</summary>
    /// <remarks>Without lists or captures: the city's totals ask every second.</remarks>
    public float GetBuildingsEffects(int type, PropertyConstants property)
    {
        var sum = 0;
        foreach (var building in CityProxy.Instance.City.Buildings)
        {
            if (building.type_id != type)
                continue;
            foreach (var (key, value) in building.effects)
            {
                if (key == property || Effect.PropertyOf((int)key) == property)
                {
                    sum = checked(sum + value);
                    break;
                }
            }
        }
        return sum;
    }

    /// <summary>The next unit that a higher level of the building unlocks.</summary>
    public UnitsGDS? GetUnLockTroops(BuildingVO building) =>
        GDSManager.Instance.unitsGDS.Find(unit => unit.REQ_BUILDING == building.type_id && unit.REQ_BUILDING_LV > building.level);

    /// <summary>Closes any circle menu, lights a landmark and moves the camera so that a menu around it would fit the screen.</summary>
    public void ClickSpecialSlot(Node landmark, Action? callback, Action? hitEffect = null)
    {
        CircleMenuProxy.Instance.HideMenu();
        hitEffect?.Invoke();
        var city = MainGame.Instance.city;
        city.MoveCameraByPos(city.getCameraPositionForMenu(landmark, 0), 0.3f, callback, isOffset: false);
    }

    private static (ResourceConstants, ItemTypeConstants)? ResourceOf(CostConstants kind) => kind switch
    {
        CostConstants.COST_FOOD => (ResourceConstants.FOOD, ItemTypeConstants.FOOD),
        CostConstants.COST_WOOD => (ResourceConstants.WOOD, ItemTypeConstants.WOOD),
        CostConstants.COST_STONE => (ResourceConstants.STONE, ItemTypeConstants.STONE),
        CostConstants.COST_ORE => (ResourceConstants.ORE, ItemTypeConstants.ORE),
        _ => null,
    };
}

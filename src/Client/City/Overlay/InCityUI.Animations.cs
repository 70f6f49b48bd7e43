/*
 * Shows, updates and removes the lasting effects over buildings, keeping one live node per key in
 * a dictionary or field so that a repeated show call reuses it and a removal without a match does
 * nothing. ShowProgressBar and RemoveProgressBar are the two ends of a job: besides the bar, they
 * switch the sleeping, training and smithing animations to match. Upgrade lights work differently,
 * being reused across calls until a timer destroys them. Effects hang under this component's node,
 * and the long ones go behind their siblings.
 */
namespace Zyr.City;

// The bars and animations, which show what a building is doing and take no taps.
public sealed partial class InCityUI
{
    private const float BarDrop = 2.5f;
    private const float UpgradeEffectSeconds = 1;
    private const string Spikes = "Spikes";

    private readonly Dictionary<long, CityWorkerBar> workerBarDic = [];

    /// <summary>By building type.</summary>
    private readonly Dictionary<int, Node> buildingSleepAniDic = [];

    /// <summary>By slot.</summary>
    private readonly Dictionary<int, Node> resourceUpAniDic = [];

    private Node? blacksmithWorkingAni, castleLight, buildingLight;

    /// <summary>
    /// False when there is no craft worker, when it is idle, and also once its end time is reached,
    /// even if it still counts as busy.
    /// </summary>
    private static bool IsCrafting => CityProxy.Instance.getEquipCraftWorker() is { isBusy: true, ReachEndTime: false };

    /// <param name="ico">Only a new bar takes it.</param>
    /// <param name="levelSign">The building's level sign, which a new bar stands clear of.</param>
    public void ShowProgressBar(int buildingType, float percent, string time, string ico, Vector3 position, long buildid, Node? levelSign = null)
    {
        // Later calls for the same building skip this block, so a changed position has no effect
        // until the bar is removed.
        if (!workerBarDic.TryGetValue(buildid, out var bar))
        {
            workerBarDic[buildid] = bar = CityWorkerBar.Template.Create(Node);
            // The drop must follow Place, which sets the whole position and would undo it.
            Place(bar, position, CityKit.LabelScale).Y -= BarDrop;
            bar.ico.SpriteName = ico;
            if (levelSign is { ActiveInHierarchy: true })
                StepBelow(bar.Node, levelSign);
        }

        (bar.slider.Value, bar.lblTime.Text) = (percent, time);
        // A building at work does not sleep.
        RemoveBuildingSleepAni(buildingType);
        TrainingGround(buildingType)?.showTrainAnimator();
        if (buildingType == BuildingConstants.BLACKSMITH && IsCrafting)
            blacksmithWorkingAni ??= PlayBehind(BlacksmithWorkingAni(), position);
    }

    public void RemoveProgressBar(int buildingType, Vector3 position, long buildid, bool isShowBuildingSleep)
    {
        // Taking the entry out along with the node lets the next ShowProgressBar build a new bar.
        if (workerBarDic.Remove(buildid, out var bar))
            bar.Node.Destroy();
        if (isShowBuildingSleep)
            ShowBuildingSleepAni(buildingType, position);
        TrainingGround(buildingType)?.hideTrainAnimator();
        // The animation outlives its bar for as long as crafting still runs.
        if (buildingType == BuildingConstants.BLACKSMITH && !IsCrafting)
        {
            blacksmithWorkingAni?.Destroy();
            blacksmithWorkingAni = null;
        }
    }

    /// <summary>Removes every bar; the next tick brings back those of the jobs that still run.</summary>
    public void RemoveAllRes() => Clear(workerBarDic, bar => bar);

    public void ShowBuildingSleepAni(int buildingType, Vector3 position)
    {
        // Other building types are ignored. The key is the type, so a second building of the same
        // type gets no animation of its own.
        var sleeps = BuildingConstants.IsTroopBuilding(buildingType) || buildingType == BuildingConstants.COLLEGE;
        if (sleeps && !buildingSleepAniDic.ContainsKey(buildingType))
            buildingSleepAniDic[buildingType] = PlayBehind(BuildingSleepAni(), position);
    }

    public void RemoveBuildingSleepAni(int buildingType)
    {
        if (buildingSleepAniDic.Remove(buildingType, out var ani))
            ani.Destroy();
    }

    public void ShowResourceUpAni(int slotID, Vector3 position, int buildingType)
    {
        if (!resourceUpAniDic.ContainsKey(slotID))
            resourceUpAniDic[slotID] = PlayBehind(ResourceUpAni(BoostTint(buildingType)), position);
    }

    public void RemoveResourceUpAni(int slotID)
    {
        if (resourceUpAniDic.Remove(slotID, out var ani))
            ani.Destroy();
    }

    /// <summary>Lets each kind of troop that has grown in number rise from the building, a second after the one before.</summary>
    public void ShowTroopCollectAni(Vector3 position, Dictionary<int, int> resTroops, List<TroopVO> curTroops)
    {
        // A type missing from the old counts starts from 0. With 100 before and 120 now, 20 rise;
        // a type that stayed level or shrank is left out.
        var arrivals = curTroops
            .Select(troop => (Troop: troop, Gained: troop.count - resTroops.GetValueOrDefault(troop.type_id)))
            .Where(arrival => arrival.Gained > 0);
        // Numbering comes after the filter, so the delays run 0, 1, 2 without gaps for types that
        // gained nothing.
        foreach (var (index, (troop, gained)) in arrivals.Index())
            Play(TroopCollectAnimation.Create(troop, gained, delay: index), position);
    }

    public void showBuildingUpgradeEffect(Slot slot)
    {
        var type = slot.Building?.type_id;
        // The castle has its own light; all other buildings share one, so a second upgrade within
        // the second moves it away from the first.
        var effect = type == BuildingConstants.CASTLE
            ? castleLight ??= AddLight("Castle_ResurrectionLight_Circle", size: 3)
            : buildingLight ??= AddLight("Building_ResurrectionLight_Circle", size: 1);
        // The shared light may still carry the last building's scale, so it is set anew on each
        // call.
        if (type != BuildingConstants.CASTLE)
            effect.LocalScale = new Vector3(type == BuildingConstants.WALLS ? 2 : CitySlots.IsField(slot.Id) ? 1 : 1.5f);
        effect.Position = slot.Node.Position;
        foreach (var spray in effect.GetAllInChildren<Particles>())
        {
            // Set both ways, because a light last used on the walls has its spikes switched off.
            spray.Node.SetActive(type != BuildingConstants.WALLS || spray.Node.Name != Spikes);
            spray.Play();
        }

        // Without this, the timer of an earlier upgrade would cut the new effect short.
        Cancel(hideBuildingUpgradeEffect);
        After(UpgradeEffectSeconds, hideBuildingUpgradeEffect);
        SoundManager.Instance.PlaySound(SoundConstants.BUILDING_LEVELUP);
    }

    /// <summary>On a large building the sign stands where the bar would: the bar then drops until a little space parts them.</summary>
    private void StepBelow(Node bar, Node sign)
    {
        var (barBox, signBox) = (bar.Bounds(Node), sign.Bounds(Node));
        // With the bar's top at 10, the sign's bottom at 4 and its height 16, the bar drops 10 - 4
        // + 2 = 8 and ends 2 below the sign.
        if (barBox.Overlaps(signBox))
            bar.Y -= barBox.Top - signBox.Bottom + signBox.Height / 8;
    }

    private static Node Place(Node marker, Vector3 position, float scale) =>
        marker.Set(it => (it.LocalScale, it.Position) = (new Vector3(scale), position));

    private static Color BoostTint(int buildingType) => buildingType switch
    {
        BuildingConstants.FARM => new(0.5f, 0.99f, 0.5f),
        BuildingConstants.LOGGINGCAMP => new(0.99f, 0.99f, 0),
        BuildingConstants.QUARRY => new(0, 0.99f, 0.99f),
        BuildingConstants.MINE => new(0.5f, 0.5f, 0.99f),
        _ => Color.White,
    };

    /// <summary>
    /// Null when the city has no such building or its view is not a TrainingBuilding; callers then
    /// skip the animation.
    /// </summary>
    private TrainingBuilding? TrainingGround(int buildingType) =>
        CityProxy.Instance.City.FindOneBuildingByType(buildingType) is { } building
            ? Node.GetInParents<City>()!.buildings.FindBuilding(building.slot) as TrainingBuilding
            : null;

    private Node Play(Node animation, Vector3 position)
    {
        Node.Add(animation);
        return Place(animation, position, CityKit.UnitsPerPixel);
    }

    /// <summary>What goes on for long must not hide the flags and bars.</summary>
    private Node PlayBehind(Node animation, Vector3 position) => Play(animation, position).Set(it => it.SetSiblingIndex(0));

    private Node AddLight(string name, float size)
    {
        var light = UpgradeEffect(size).Named(name);
        light.LocalAngles = new Vector3(-90, 0, 0);
        Node.Add(light);
        return light;
    }

    private void hideBuildingUpgradeEffect()
    {
        castleLight?.Destroy();
        buildingLight?.Destroy();
        // Cleared so that the next upgrade creates new lights instead of reusing destroyed nodes.
        castleLight = buildingLight = null;
    }
}

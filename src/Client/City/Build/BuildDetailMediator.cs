namespace Zyr.City;

/// <summary>Starts the work that the build window offers, or leads the player to whatever is missing for it.</summary>
public sealed class BuildDetailMediator(BuildDetail view) : ZyrContentMediator<BuildDetail, BuildingVO>(view)
{
    private const int LevelThatEndsNovice = 6, LevelThatEndsProtection = 8;

    /// <summary>The server chooses the builder.</summary>
    private const long AnyBuilder = 0;

    /// <summary>What the window shows; its next level is the one that the buttons start.</summary>
    private BuildOffer? offer;

    private static CityVO Town => CityProxy.Instance.City;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuildHandler += OnBuildHandler, () => View.OnBuildHandler -= OnBuildHandler },
        { () => View.OnBuildNowHandler += OnBuildNowHandler, () => View.OnBuildNowHandler -= OnBuildNowHandler },
        { () => View.OnGotoHandler += OnGotoHandler, () => View.OnGotoHandler -= OnGotoHandler },
    };

    public override Interests ListNotificationInterests() => new() { { DefaultNotication.RESOURCE_CHANGE, ChangeResource } };

    protected override void OnCreate(BuildingVO building) => InitView(building);

    /// <summary>Two castle levels cost the player something for good, so they are confirmed first.</summary>
    private static void AfterCastleWarning(BuildingVO next, Action proceed)
    {
        var warning = next.type_id != BuildingConstants.CASTLE ? null : next.level switch
        {
            LevelThatEndsNovice => "alert.warning.newplayer.upgrade.castle",
            LevelThatEndsProtection when !Town.is_finish_new_user_protect => "alert.warning.protection.upgrade.castle",
            _ => null,
        };
        if (warning is null)
            proceed();
        else
            ZyrAlert.Ask(I18n.T(warning), proceed, ALERT_LEVEL.WARNING, I18n.T("common.warning"));
    }

    private void InitView(BuildingVO building)
    {
        if (building.level >= building.maxLevel)
        {
            Window.CloseWindow();
            ToasterProxy.Instance.ShowToaster(I18n.T("common.maxlevel"));
            return;
        }
        var next = building.NextLevel();
        SetTitle(building.level < 1
            ? building.Name
            : I18n.T("dialogs.building.upgrade.title", ("build", building.Name), ("level", next.level)));
        Show(building, next);
    }

    private void Show(BuildingVO building, BuildingVO next) => View.SetData(offer = new BuildOffer(
        building,
        next,
        Numbers.FloorToInt(PropertyProxy.Instance.GetProperty1(PropertyConstants.BUILDING_SPEED, next.buildTime)),
        PlayerProxy.Instance.InstantGold(next.UpgradeCost),
        CityProxy.Instance.GetBusyBuildWorker() is not null,
        BuildingProxy.Instance.IsEnoughResource(next) == ItemTypeConstants.NONE,
        HoldOf(building, next)));

    /// <summary>What keeps the level from being started: the most the city may have of it, or a building it needs first.</summary>
    private static BuildHold? HoldOf(BuildingVO building, BuildingVO next)
    {
        if (building is { level: < 1, ReachMaxCount: true })
            return new BuildHold(I18n.T("common.reachmaxcount"), null);
        if (next.UnmetRequirement() is not var (type, level))
            return null;
        // A building the city lacks is gone to on a free plot where it can be raised, as a quest to build it does.
        var reachable = building.city.FindBuildingByType(type) || TaskProxy.Instance.GetTargetSlot(type, upgrade: false) is not null;
        return new BuildHold(BuildingVO.RequirementNote(type, level), reachable ? type : null);
    }

    // A reply seeds its building before its stock (see NetProxy.SeedShared), so when an instant build's new stock is heard the
    // building has risen, and the level after it is shown.
    private void ChangeResource()
    {
        if (PlayerProxy.Instance.FTEComplete && offer is { } shown && shown.Next.level > shown.Building.level)
            Show(shown.Building, shown.Next);
    }

    private void OnBuildHandler()
    {
        var next = offer!.Next;
        var lacking = BuildingProxy.Instance.IsEnoughResource(next);
        if (lacking == ItemTypeConstants.NONE)
        {
            AfterCastleWarning(next, () => doClickBuildingUpgrade(next));
            return;
        }
        BuildingProxy.Instance.ShowShortOf(lacking);
    }

    private void doClickBuildingUpgrade(BuildingVO next)
    {
        var bill = new QuickShopVO(
            null, next.costFood, next.costWood, next.costStone, next.costOre, (bought, gold) => Build(next, bought.Purchase(gold)),
            next.needItemID, (int)next.cost.GetValueOrDefault(CostConstants.COST_ITEM),
            next.needItemID2, (int)next.cost.GetValueOrDefault(CostConstants.COST_ITEM_2));
        if (CityProxy.Instance.GetBusyBuildWorker() is { } job)
            QuickWindow.instance.Show(QuickShop.Content, new QuickShopVO(job));
        else if (bill.IsAnythingMissing)
            QuickWindow.instance.Show(QuickShop.Content, bill);
        else
            Build(next, null);
    }

    private void Build(BuildingVO next, Dictionary<string, long>? bought)
    {
        NetProxy.Instance.OnBuildingConstruct(AnyBuilder, next, bought);
        Window.CloseWindow();
    }

    private void OnBuildNowHandler()
    {
        var next = offer!.Next;
        AfterCastleWarning(next, () => NetProxy.Instance.OnBuildingInstantConstruct(
            next, PlayerProxy.Instance.InstantGold(next.UpgradeCost), () => ShowFollowingLevel(next.slot),
            new NetIndicatorVO { trigger = View.btnBuildNow }));
    }

    private void ShowFollowingLevel(int slot)
    {
        if (View.Exists() && Town.FindBuildingBySlot(slot) is { } building)
            InitView(building);
    }

    private void OnGotoHandler()
    {
        if (offer?.Hold?.GotoType is not { } type)
            return;
        Window.CloseWindow();
        if (Town.FindBuildingsByType(type).MaxBy(building => building.level) is { } have)
            SendNotification(new GotoSlotNotication(have.slot));
        else
            TaskProxy.Instance.gotoBuilding(null, type, showMenu: false);
    }
}

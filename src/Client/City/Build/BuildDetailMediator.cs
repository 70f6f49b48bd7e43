namespace Zyr.City;

/// <summary>Starts the work that the build window offers, or leads the player to whatever is missing for it.</summary>
public sealed class BuildDetailMediator(BuildDetail view) : ZyrContentMediator<BuildDetail, BuildingVO>(view)
{
    private const int LevelThatEndsNovice = 6, LevelThatEndsProtection = 8;
    private const int NoSlot = -1;

    /// <summary>The server chooses the builder.</summary>
    private const long AnyBuilder = 0;

    private BuildingVO buildVO = null!;
    private BuildingVO? nextBuildVO;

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
        buildVO = building;
        nextBuildVO = building.level < building.maxLevel ? building.NextLevel() : null;
        if (nextBuildVO is null)
        {
            Window.CloseWindow();
            ToasterProxy.Instance.ShowToaster(I18n.T("common.maxlevel"));
            return;
        }
        SetTitle(building.level < 1
            ? building.Name
            : I18n.T("dialogs.building.upgrade.title", ("build", building.Name), ("level", nextBuildVO.level)));
        View.SetData(building, nextBuildVO, PlayerProxy.Instance.InstantGold(nextBuildVO.UpgradeCost));
    }

    // A reply seeds its building before its stock (see NetProxy.SeedShared), so when an instant build's new stock is heard the
    // building has risen, and the level after it is shown.
    private void ChangeResource()
    {
        if (PlayerProxy.Instance.FTEComplete && nextBuildVO?.level > buildVO?.level)
            View.SetData(buildVO, nextBuildVO, PlayerProxy.Instance.InstantGold(nextBuildVO.UpgradeCost));
    }

    private void OnBuildHandler(BuildingVO next)
    {
        var lacking = BuildingProxy.Instance.IsEnoughResource(next);
        if (lacking == ItemTypeConstants.NONE)
        {
            AfterCastleWarning(next, () => doClickBuildingUpgrade(next));
            return;
        }
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.notenough.resource"));
        SendNotification(new ResQuickGetNotication(lacking));
    }

    private void doClickBuildingUpgrade(BuildingVO next)
    {
        var bill = new QuickShopVO(
            null, next.costFood, next.costWood, next.costStone, next.costOre, (bought, gold) => Build(next, bought.Purchase(gold)),
            next.needItemID, (int)next.cost.GetValueOrDefault(CostConstants.COST_ITEM),
            next.needItemID2, (int)next.cost.GetValueOrDefault(CostConstants.COST_ITEM_2));
        if (CityProxy.Instance.GetBusyBuildWorker() is { } job)
            QuickWindow.instance.Show(ContentID.QUICK_SHOP, new QuickShopVO(job));
        else if (bill.IsAnythingMissing)
            QuickWindow.instance.Show(ContentID.QUICK_SHOP, bill);
        else
            Build(next, null);
    }

    private void Build(BuildingVO next, Dictionary<string, long>? bought)
    {
        NetProxy.Instance.OnBuildingConstruct(AnyBuilder, next, bought);
        Window.CloseWindow();
    }

    private void OnBuildNowHandler(BuildingVO next) => AfterCastleWarning(next, () => NetProxy.Instance.OnBuildingInstantConstruct(
        next, PlayerProxy.Instance.InstantGold(next.UpgradeCost), () => ShowFollowingLevel(next.slot),
        new NetIndicatorVO { trigger = View.btnBuildNow }));

    private void ShowFollowingLevel(int slot)
    {
        if (View.Exists() && Town.FindBuildingBySlot(slot) is { } building)
            InitView(building);
    }

    private void OnGotoHandler(int type)
    {
        SendNotification(new GotoSlotNotication(Town.FindBuildingsByType(type).MaxBy(building => building.level)?.slot ?? NoSlot));
        Window.CloseWindow();
    }
}

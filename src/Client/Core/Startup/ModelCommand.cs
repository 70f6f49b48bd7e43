/*
 * Creates the models and hands them to the facade in one synchronous pass. Each constructor runs
 * just before its own registration and after the previous one has returned, so the order of the
 * lines is an order of dependencies. Filling the models with game and player data is largely left
 * to the start-up chain, whose links reach them through their Instance properties. A few more
 * proxies join later, in MainGameCommand.
 */
namespace Zyr.Core;

/// <summary>Registers a fresh proxy for every model of the game. A proxy may rely on those before it when it is created.</summary>
public sealed class ModelCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        // Serves only the start-up: the chain records its LoadingStep here, and
        // InitPurchaseCommand removes the proxy after asking for the main scene.
        Facade.RegisterProxy(new StartUpProxy());
        Facade.RegisterProxy(new NetProxy());
        // The third line, so its constructor can find StartUpProxy and NetProxy in the facade, but
        // not the PlayerProxy made next. GDSCommand calls Load on it later.
        Facade.RegisterProxy(new GDSManager());
        Facade.RegisterProxy(new PlayerProxy());
        // InitBuildingCommand seeds its buildings from the server's reply before the chain goes on
        // to MAINGAME.
        Facade.RegisterProxy(new CityProxy());
        Facade.RegisterProxy(new WorkerProxy());
        Facade.RegisterProxy(new ServerProxy());
        Facade.RegisterProxy(new SimpleTimerInvokeProxy());
        Facade.RegisterProxy(new BuildingProxy());
        Facade.RegisterProxy(new MapProxy());
        Facade.RegisterProxy(new ItemProxy());
        Facade.RegisterProxy(new StoreProxy());
        Facade.RegisterProxy(new BuffProxy());
        Facade.RegisterProxy(new BookmarkProxy());
        Facade.RegisterProxy(new HospitalProxy());
        Facade.RegisterProxy(new WatcherTowerProxy());
        Facade.RegisterProxy(new MonsterProxy());
        Facade.RegisterProxy(new TroopProxy());
        Facade.RegisterProxy(new MessageProxy());
        Facade.RegisterProxy(new SkillProxy());
        // Seeded by a reply that the chain does not wait for, so the main scene may be loading
        // before the research is there; the same holds for TaskProxy.
        Facade.RegisterProxy(new ResearchProxy());
        Facade.RegisterProxy(new PropertyProxy());
        Facade.RegisterProxy(new MarchProxy());
        Facade.RegisterProxy(new AllianceProxy());
        Facade.RegisterProxy(new AllianceHelpProxy());
        Facade.RegisterProxy(new AllianceStoreProxy());
        Facade.RegisterProxy(new AllianceTipProxy());
        Facade.RegisterProxy(new ChatProxy());
        Facade.RegisterProxy(new SceneProxy());
        Facade.RegisterProxy(new TutorialProxy());
        Facade.RegisterProxy(new WishingTreeProxy());
        Facade.RegisterProxy(new TaskProxy());
        Facade.RegisterProxy(new ToasterProxy());
        Facade.RegisterProxy(new RankProxy());
        Facade.RegisterProxy(new SocketProxy());
        Facade.RegisterProxy(new VIPProxy());
        Facade.RegisterProxy(new BlockListProxy());
        Facade.RegisterProxy(new AssetBundleProxy());
        // InitIAPForLogic is called on it only in the chain's last link, after StoreProxy has been
        // seeded.
        Facade.RegisterProxy(new PaymentProxy());
        Facade.RegisterProxy(new ActivityProxy());
        Facade.RegisterProxy(new AllianceGiftProxy());
        Facade.RegisterProxy(new PushNotificationProxy());
        Facade.RegisterProxy(new MapFogProxy());
        Facade.RegisterProxy(new AccountProxy());
        Facade.RegisterProxy(new CircleMenuProxy());
        Facade.RegisterProxy(new ActivityLoginProxy());
        Facade.RegisterProxy(new GameRewardsProxy());
        Facade.RegisterProxy(new ThroneBattleProxy());
        Facade.RegisterProxy(new EquipProxy());
        Facade.RegisterProxy(new SevenDaysLoginProxy());
        Facade.RegisterProxy(new MapMerchantProxy());
        Facade.RegisterProxy(new BroadcastProxy());
        Facade.RegisterProxy(new SmallGameProxy());
        Facade.RegisterProxy(new EvaGiftProxy());
        Facade.RegisterProxy(new AllianceTerritoryProxy());
        Facade.RegisterProxy(new AllianceResearchProxy());
        Facade.RegisterProxy(new DragonProxy());
        Facade.RegisterProxy(new RuneProxy());
        Facade.RegisterProxy(new CrossKVKProxy());
    }
}

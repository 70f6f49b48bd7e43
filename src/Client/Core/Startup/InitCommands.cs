namespace Zyr.Core;

/// <summary>Loads the game data, then starts on the bundle manifest without waiting for it.</summary>
public sealed class GDSCommand : SimpleCommand
{
    public override void Execute(INotification notification) => GDSManager.Instance.Load(() =>
    {
        AssetBundleProxy.Instance.LoadAssetBundle(() => { });
        SendNotification(DefaultNotication.INIT_BUILDING);
    });
}

/// <summary>A link of the start-up chain.</summary>
public abstract class InitCommand : SimpleCommand
{
    public sealed override void Execute(INotification notification)
    {
        Run();
    }

    protected static void Fetch<T>(IRequest<T> request, Action<T> onReply) =>
        ZyrNet.Instance.Send(NetAPI.GAME_SERVER, RequestCodes.Of(request), request, onReply);

    protected abstract void Run();
}

/// <summary>Fetches the city's buildings; the chain waits for them.</summary>
public sealed class InitBuildingCommand : InitCommand
{
    protected override void Run()
    {
        StartUpProxy.Instance.LoadingStep = LoadingStep.INIT_BUILDING_INFO;
        Fetch(new InitBuildingsRequest(), reply =>
        {
            if (reply.succ != 1)
            {
                SendNotification(new NetErrorNotication(null, ZyrWebSocketErrors.CONNECT_FAILED, null));
                return;
            }
            CityProxy.Instance.SeedBuildings(reply.list);
            CoroutineSystem.DelaySendNotification(DefaultNotication.MAINGAME);
        });
    }
}

/// <summary>Builds the store's lists from the game data.</summary>
public sealed class InitStoreCommand : InitCommand
{
    protected override void Run()
    {
        StoreProxy.Instance.SeedStore();
        CoroutineSystem.DelaySendNotification(DefaultNotication.PLAYER_SKILL);
    }
}

/// <summary>Asks for the player's research and moves on.</summary>
public sealed class InitResearchCommand : InitCommand
{
    protected override void Run()
    {
        Fetch(new InitResearchRequest(), reply => ResearchProxy.Instance.SeedPlayerResearchs(reply.techs, true));
        SendNotification(DefaultNotication.INIT_TASK);
    }
}

/// <summary>Asks for the player's quests and moves on.</summary>
public sealed class InitTaskCommand : InitCommand
{
    protected override void Run()
    {
        Fetch(new InitTasksRequest(), reply => TaskProxy.Instance.initPlayerTasks(reply.mission_list));
        SendNotification(DefaultNotication.INIT_ALLIANCETASK);
    }
}

/// <summary>Asks for the timed quests and moves on.</summary>
public sealed class InitAllianceTaskCommand : InitCommand
{
    protected override void Run()
    {
        NetProxy.Instance.OnInitAllTimeTasklist();
        SendNotification(DefaultNotication.INIT_PURCHASE);
    }
}

/// <summary>The last link: starts the store service, completes the loading bar, loads the main scene and unbinds the chain.</summary>
public sealed class InitPurchaseCommand : InitCommand
{
    protected override void Run()
    {
        PaymentProxy.Instance.InitIAPForLogic();
        StartUpProxy.Instance.LoadingStep = LoadingStep.LOADING_OK;
        StartUp.instance!.LoadMainScene();
        Facade.RemoveProxy(StartUpProxy.NAME);
        AfterNetConnectCommand.RemoveInitCommand();
    }
}

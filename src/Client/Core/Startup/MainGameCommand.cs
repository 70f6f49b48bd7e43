namespace Zyr.Core;

/// <summary>Registers the commands and proxies of the running game, then waits for the player's jobs.</summary>
public sealed class MainGameCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        RegisterCommands();
        Facade.RegisterProxy(new PrefabManager());
        Facade.RegisterProxy(new ZyrFrameManager());
        Facade.RegisterProxy(new HeartBeatProxy());
        Facade.RegisterProxy(new HelperProxy());
        NetProxy.Instance.InitJobInfo(() =>
        {
            SendNotification(DefaultNotication.PLAYER_ITEM);
        });
    }

    private static void RegisterCommands()
    {
        Facade.RegisterCommand<MainSceneLoadedCommand>(DefaultNotication.MAIN_SCENE_LOADED);
        Facade.RegisterCommand<CityCommand>(DefaultNotication.CITY_COMMAND);
        Facade.RegisterCommand<MapCommand>(SearchMapNotification.MAP_COMMAND);
        Facade.RegisterCommand<CheckUpgradeCommand>(DefaultNotication.CHECK_UPGRADE_COMMAND);
        Facade.RegisterCommand<CheckUpgradeCommand>(DefaultNotication.WORKER_START);
        Facade.RegisterCommand<CheckUpgradeCommand>(UpdateBuildingNotication.UPDATE_BUILDING);
        Facade.RegisterCommand<CheckUpgradeCommand>(DefaultNotication.RESOURCE_CHANGE);
        Facade.RegisterCommand<CollectRewardsEffectCommand>(OpenRewardsEffectNotication.PLAY_REWARDS_EFFECT);
        Facade.RegisterCommand<CheckPushNoticeCommand>(PushNoticeNotication.PUSH_NOTICE);
        Facade.RegisterCommand<RecoveryCommand>(DefaultNotication.RESTART_GAME);
        Facade.RegisterCommand<RecoveryCommand>(DefaultNotication.RECONNECT_GAME);
    }
}

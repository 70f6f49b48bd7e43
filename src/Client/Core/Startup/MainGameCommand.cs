/*
 * Forms the link of the start-up chain that runs on MAINGAME, which InitBuildingCommand sends once
 * the city's buildings have been seeded. It binds the notifications of the running game to their
 * commands, adds the proxies that ModelCommand leaves out, and hands the chain on when the job
 * information is in.
 */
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
            // Sent from the callback, so the chain stands still until InitJobInfo calls back; the
            // later links, down to the loading of the main scene, depend on it.
            SendNotification(DefaultNotication.PLAYER_ITEM);
        });
    }

    /// <summary>
    /// These names are not added to AfterNetConnectCommand's list, so they stay bound when
    /// RemoveInitCommand unbinds the chain.
    /// </summary>
    private static void RegisterCommands()
    {
        Facade.RegisterCommand(DefaultNotication.MAIN_SCENE_LOADED, () => new MainSceneLoadedCommand());
        Facade.RegisterCommand(DefaultNotication.CITY_COMMAND, () => new CityCommand());
        Facade.RegisterCommand(SearchMapNotification.MAP_COMMAND, () => new MapCommand());
        // Four notifications, from this one to RESOURCE_CHANGE, lead to the same command type,
        // each through its own factory.
        Facade.RegisterCommand(DefaultNotication.CHECK_UPGRADE_COMMAND, () => new CheckUpgradeCommand());
        Facade.RegisterCommand(DefaultNotication.WORKER_START, () => new CheckUpgradeCommand());
        Facade.RegisterCommand(UpdateBuildingNotication.UPDATE_BUILDING, () => new CheckUpgradeCommand());
        Facade.RegisterCommand(DefaultNotication.RESOURCE_CHANGE, () => new CheckUpgradeCommand());
        Facade.RegisterCommand(OpenRewardsEffectNotication.PLAY_REWARDS_EFFECT, () => new CollectRewardsEffectCommand());
        Facade.RegisterCommand(PushNoticeNotication.PUSH_NOTICE, () => new CheckPushNoticeCommand());
        Facade.RegisterCommand(DefaultNotication.RESTART_GAME, () => new RecoveryCommand());
        Facade.RegisterCommand(DefaultNotication.RECONNECT_GAME, () => new RecoveryCommand());
        Facade.RegisterCommand(AllianceDialogMediator.START_JOINALLIANCE_FTE, () => new JoinAllianceFTECommand());
        Facade.RegisterCommand(DefaultNotication.GOTO_SMALLGAME_POSITION_FTE, () => new SmallGameFTECommand());
        Facade.RegisterCommand(DragonProxy.GOTO_DRAGON_POSITION_FTE, () => new DragonFTECommand());
    }
}

namespace Zyr.Core;

/// <summary>Binds the chain that leads from the login to the main scene. Each link does its work, then sends the next one's name.</summary>
public sealed class AfterNetConnectCommand : SimpleCommand
{
    private static readonly (string Name, Func<ICommand> Create)[] Chain =
    [
        (DefaultNotication.LOADGDS, () => new GDSCommand()),
        (DefaultNotication.INIT_BUILDING, () => new InitBuildingCommand()),
        (DefaultNotication.MAINGAME, () => new MainGameCommand()),
        (DefaultNotication.PLAYER_ITEM, () => new PlayerItemCommand()),
        (DefaultNotication.PLAYER_BUFF, () => new PlayerBuffCommand()),
        (DefaultNotication.INIT_STORE, () => new InitStoreCommand()),
        (DefaultNotication.PLAYER_SKILL, () => new PlayerSkillCommand()),
        (DefaultNotication.INIT_RESEARCH, () => new InitResearchCommand()),
        (DefaultNotication.INIT_TASK, () => new InitTaskCommand()),
        (DefaultNotication.INIT_ALLIANCETASK, () => new InitAllianceTaskCommand()),
        (DefaultNotication.INIT_PURCHASE, () => new InitPurchaseCommand()),
    ];

    public static void RemoveInitCommand()
    {
        Facade.RemoveCommand(DefaultNotication.START_UP);
        foreach (var (name, _) in Chain)
            Facade.RemoveCommand(name);
    }

    public override void Execute(INotification notification)
    {
        foreach (var (name, create) in Chain)
            Facade.RegisterCommand(name, create);
    }
}

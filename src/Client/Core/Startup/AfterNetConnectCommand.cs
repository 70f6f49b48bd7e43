namespace Zyr.Core;

/// <summary>Binds the chain that leads from the login to the main scene. Each link does its work, then sends the next one's name.</summary>
public sealed class AfterNetConnectCommand : SimpleCommand
{
    // The names bound by the last run, which the end of the loading unbinds.
    private static readonly List<Note> Bound = [];

    public static void RemoveInitCommand()
    {
        Facade.RemoveCommand(DefaultNotication.START_UP);
        Bound.ForEach(Facade.RemoveCommand);
        Bound.Clear();
    }

    public override void Execute(INotification notification)
    {
        Bind(DefaultNotication.LOADGDS, () => new GDSCommand());
        Bind(DefaultNotication.INIT_BUILDING, () => new InitBuildingCommand());
        Bind(DefaultNotication.MAINGAME, () => new MainGameCommand());
        Bind(DefaultNotication.PLAYER_ITEM, () => new PlayerItemCommand());
        Bind(DefaultNotication.PLAYER_BUFF, () => new PlayerBuffCommand());
        Bind(DefaultNotication.INIT_STORE, () => new InitStoreCommand());
        Bind(DefaultNotication.PLAYER_SKILL, () => new PlayerSkillCommand());
        Bind(DefaultNotication.INIT_RESEARCH, () => new InitResearchCommand());
        Bind(DefaultNotication.INIT_TASK, () => new InitTaskCommand());
        Bind(DefaultNotication.INIT_ALLIANCETASK, () => new InitAllianceTaskCommand());
        Bind(DefaultNotication.INIT_PURCHASE, () => new InitPurchaseCommand());
    }

    [Listens]
    private static void Bind(Note<DefaultNotication> name, Func<ICommand<DefaultNotication>> create)
    {
        Facade.RegisterCommand(name, create);
        Bound.Add(name);
    }
}

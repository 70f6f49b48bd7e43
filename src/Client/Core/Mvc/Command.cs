namespace Zyr.MVC;

/// <summary>A one-shot flow, made afresh for each notification of the name it is registered under.</summary>
public interface ICommand
{
    void Execute(INotification notification);
}

/// <summary>Base of a command that does its work itself.</summary>
public abstract class SimpleCommand : Notifier, ICommand
{
    public abstract void Execute(INotification notification);
}

/// <summary>A command that runs its sub-commands in order, each to completion, on the same notification.</summary>
public abstract class MacroCommand : Notifier, ICommand
{
    private readonly Queue<Func<ICommand>> subcommands = [];

    protected MacroCommand() => InitializeMacroCommand();

    public void Execute(INotification notification)
    {
        while (subcommands.TryDequeue(out var create))
            create().Execute(notification);
    }

    protected abstract void InitializeMacroCommand();

    protected void AddSubCommand(Func<ICommand> factory) => subcommands.Enqueue(factory);
}

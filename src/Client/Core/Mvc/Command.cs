namespace Zyr.MVC;

/// <summary>A one-shot flow, made afresh for each notification of the name it is registered under.</summary>
public interface ICommand
{
    void Execute(INotification notification);
}

/// <summary>A command that may be registered under the names of notifications of <typeparamref name="TBody"/>.</summary>
public interface ICommand<in TBody> : ICommand where TBody : INotification;

/// <summary>Base of a command that does its work itself, whatever it was sent; it may be registered under any name.</summary>
public abstract class SimpleCommand : Notifier, ICommand<INotification>
{
    public abstract void Execute(INotification notification);
}

/// <summary>Base of a command that reads the body of the notification it runs for.</summary>
public abstract class SimpleCommand<TBody> : Notifier, ICommand<TBody> where TBody : INotification
{
    public abstract void Execute(TBody body);

    // Registration takes only names of TBody, so the body is always of that class.
    void ICommand.Execute(INotification notification) => Execute((TBody)notification);
}

/// <summary>A command that runs its sub-commands in order, each to completion, on the same notification.</summary>
public abstract class MacroCommand : Notifier, ICommand<INotification>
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

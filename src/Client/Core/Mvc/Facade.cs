namespace Zyr.MVC;

/// <summary>
/// The one place where proxies, mediators and commands meet. Sending is synchronous: every handler of the name has run,
/// in registration order, when the call returns.
/// </summary>
public sealed class Facade : INotifier
{
    private static Facade? instance;

    private readonly Model model = new();
    private readonly View view = new();
    private readonly Controller controller;

    private Facade() => controller = new Controller(view);

    public static Facade Instance => instance ??= new Facade();

    /// <summary>A handler that throws ends this delivery and is reported by a <see cref="ZyrSystemNotification"/>.</summary>
    public void SendNotification(INotification notification) => view.NotifyObservers(notification);

    /// <summary>Sends a plain notification: a name and nothing else.</summary>
    public void SendNotification(Note<DefaultNotication> name) => SendNotification(new DefaultNotication(name));

    /// <summary>Replaces any proxy of the same name, without running its removal hook.</summary>
    public void RegisterProxy(IProxy proxy) => model.RegisterProxy(proxy);

    public IProxy? RetrieveProxy(string name) => model.RetrieveProxy(name);

    /// <summary>Runs the removal hook only: the proxy stays readable until another of its name is registered.</summary>
    public IProxy? RemoveProxy(string name) => model.RemoveProxy(name);

    public void RemoveAllProxy() => model.Clear();

    /// <summary>Does nothing when a mediator of the same name is registered.</summary>
    public void RegisterMediator(IMediator mediator) => view.RegisterMediator(mediator);

    public IMediator? RetrieveMediator(string name) => view.RetrieveMediator(name);

    public bool HasMediator(string name) => RetrieveMediator(name) is not null;

    public IMediator? RemoveMediator(string name) => view.RemoveMediator(name);

    public void RemoveAllMediator() => view.Clear();

    /// <summary>Runs a new command for each notification of the name; one that reads its body takes only names of its class.</summary>
    [Listens]
    public void RegisterCommand<TBody>(Note<TBody> name, Func<ICommand<TBody>> factory) where TBody : INotification =>
        controller.RegisterCommand(name.Name, factory);

    public bool HasCommand(Note name) => controller.HasCommand(name.Name);

    public void RemoveCommand(Note name) => controller.RemoveCommand(name.Name);

    public void RemoveAllCommand() => controller.Clear();
}

using System.Collections;

namespace Zyr.MVC;

/// <summary>The controller of one view, registered for as long as the view lives.</summary>
public interface IMediator
{
    string MediatorName { get; }
    object? ViewComponent { get; set; }
    Interests ListNotificationInterests();
    Subscriptions ListSubscriptions();
    void OnRegister();
    void OnRemove();
}

/// <summary>
/// The notifications a mediator listens to: one handler per name, bound in the order listed. A handler takes the body of the
/// class that its name declares, or nothing.
/// </summary>
public sealed class Interests : IEnumerable<KeyValuePair<string, Action<INotification>>>
{
    private readonly OrderedDictionary<string, Action<INotification>> handlers = [];

    public Interests() { }

    /// <summary>Begins with what a base class lists, for a subclass that listens to more.</summary>
    public Interests(Interests inherited)
    {
        foreach (var (name, handler) in inherited)
            handlers.Add(name, handler);
    }

    public IEnumerable<string> Names => handlers.Keys;

    /// <summary>Drops the handler of a name, for a mediator that changes what it hears and registers itself again.</summary>
    public void Remove(Note note) => handlers.Remove(note.Name);

    [Listens]
    public void Add<TBody>(Note<TBody> note, Action<TBody> handler) where TBody : INotification =>
        handlers.Add(note.Name, body => handler((TBody)body));

    /// <summary>Adds a handler that has no use for the notification itself.</summary>
    [Listens]
    public void Add(Note note, Action handler) => handlers.Add(note.Name, _ => handler());

    /// <summary>Collects whatever is sent under the name, for a record of what was sent under several names.</summary>
    [Listens]
    public void Collect(Note note, Action<INotification> into) => handlers.Add(note.Name, into);

    public IEnumerator<KeyValuePair<string, Action<INotification>>> GetEnumerator() => handlers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>
/// The events of its views that a mediator handles, each as the pair that subscribes and unsubscribes it: all are
/// subscribed, in the order listed, when the mediator is registered, and all unsubscribed when it is removed.
/// </summary>
public sealed class Subscriptions : List<(Action Subscribe, Action Unsubscribe)>
{
    public Subscriptions() { }

    /// <summary>Begins with what a base class lists, for a subclass that handles more.</summary>
    public Subscriptions(Subscriptions inherited) : base(inherited) { }

    public void Add(Action subscribe, Action unsubscribe) => Add((subscribe, unsubscribe));

    /// <summary>For a view that takes a handler through a pair of methods, or an event given as two lambdas.</summary>
    public void Add(Action<Action> subscribe, Action<Action> unsubscribe, Action handler) => Add(Of(subscribe, unsubscribe, handler));

    /// <summary>The pair for a handler of any type, which the caller must name: <c>Subscriptions.Of&lt;Action&lt;int&gt;&gt;(...)</c>.</summary>
    public static (Action, Action) Of<THandler>(Action<THandler> subscribe, Action<THandler> unsubscribe, THandler handler) =>
        (() => subscribe(handler), () => unsubscribe(handler));
}

/// <summary>Base of all view controllers.</summary>
public class Mediator(string? mediatorName = null, object? viewComponent = null) : Notifier, IMediator
{
    // Not public, so that every subclass can declare its own NAME without hiding this one.
    private const string NAME = "Mediator";

    public string MediatorName { get; } = mediatorName ?? NAME;
    public object? ViewComponent { get; set; } = viewComponent;

    public virtual Interests ListNotificationInterests() => [];

    public virtual Subscriptions ListSubscriptions() => [];

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }
}

/// <summary>A mediator that knows the class of its view.</summary>
public class Mediator<TView>(string mediatorName, TView view) : Mediator(mediatorName, view) where TView : class
{
    public TView View => (TView)ViewComponent!;
}

/*
 * Binds mediators to notification names and delivers what is sent. Each name has a Signal holding
 * its observers, which mediators and the Controller share; a signal is dropped once its last
 * observer goes. Registering binds handlers, then view events, then runs OnRegister; removal
 * undoes them in the same order before OnRemove. A handler's failure is logged and sent out again
 * as a ZyrSystemNotification.
 */
namespace Zyr.MVC;

/// <summary>The facade's registry of mediators, and of the handlers of every notification name.</summary>
internal sealed class View
{
    private readonly OrderedDictionary<string, IMediator> mediatorMap = [];
    private readonly Dictionary<string, Signal> observerMap = [];

    // The very pairs that were subscribed, so that removal undoes them whatever the mediator would list by then.
    private readonly Dictionary<string, Subscriptions> subscriptionMap = [];
    private bool reportingFailure;

    public void RegisterMediator(IMediator mediator)
    {
        // The first mediator of a name wins; for a duplicate nothing is bound and no hook runs.
        if (!mediatorMap.TryAdd(mediator.MediatorName, mediator))
            return;
        foreach (var (name, handler) in mediator.ListNotificationInterests())
            RegisterObserver(name, new Observer(handler, mediator));
        var subscriptions = mediator.ListSubscriptions();
        foreach (var (subscribe, _) in subscriptions)
            subscribe();
        if (subscriptions.Count > 0)
            subscriptionMap[mediator.MediatorName] = subscriptions;
        // Runs last, so a notification sent from the hook already reaches this mediator's own
        // handlers.
        mediator.OnRegister();
    }

    public IMediator? RetrieveMediator(string name) => mediatorMap.GetValueOrDefault(name);

    public IMediator? RemoveMediator(string name)
    {
        if (!mediatorMap.Remove(name, out var mediator))
            return null;
        // Names are listed afresh, so a name the mediator no longer lists by now would keep its
        // handler.
        foreach (var interest in mediator.ListNotificationInterests().Names)
            RemoveObserver(interest, mediator);
        if (subscriptionMap.Remove(name, out var subscriptions))
            foreach (var (_, unsubscribe) in subscriptions)
                unsubscribe();
        mediator.OnRemove();
        return mediator;
    }

    public void RegisterObserver(string name, Observer observer)
    {
        if (!observerMap.TryGetValue(name, out var signal))
            observerMap[name] = signal = new Signal();
        signal.Add(observer);
    }

    public void RemoveObserver(string name, object context)
    {
        if (!observerMap.TryGetValue(name, out var signal))
            return;
        // Removes one observer of this context per call, which matches one handler per name in
        // Interests.
        signal.Remove(context);
        if (signal.IsEmpty)
            observerMap.Remove(name);
    }

    public void NotifyObservers(INotification notification)
    {
        if (!observerMap.TryGetValue(notification.Name, out var signal) || signal.Dispatch(notification) is not { } failure)
            return;
        // Only a warning, which MainGame's log handler ignores; the player's alert comes from the
        // notification below.
        Log.Warning($"A handler of \"{notification.Name}\" failed: {failure}");

        // A failure in a handler of the report itself would otherwise be reported without end.
        if (signal.IsEmpty || reportingFailure)
            return;
        reportingFailure = true;
        NotifyObservers(new ZyrSystemNotification(failure));
        reportingFailure = false;
    }

    public void Clear()
    {
        // Iterates over a copy, since RemoveMediator changes the map.
        foreach (var name in mediatorMap.Keys.ToList())
            RemoveMediator(name);
    }
}

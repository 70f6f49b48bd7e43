using System.Collections.Immutable;

namespace Zyr.MVC;

/// <summary>A handler, and the mediator or controller that registered it.</summary>
internal sealed record Observer(Action<INotification> NotifyMethod, object NotifyContext);

/// <summary>The handlers of one notification name, in the order they were added.</summary>
internal sealed class Signal
{
    // Immutable, so that a dispatch keeps the list it began with whatever its handlers register or remove.
    private ImmutableArray<Observer> observers = [];

    public bool IsEmpty => observers.IsEmpty;

    public void Add(Observer observer) => observers = observers.Add(observer);

    public void Remove(object context)
    {
        if (observers.FirstOrDefault(observer => observer.NotifyContext.Equals(context)) is { } found)
            observers = observers.Remove(found);
    }

    /// <summary>Calls the handlers until one throws. Returns the description of that failure, or null.</summary>
    public string? Dispatch(INotification notification)
    {
        foreach (var (handler, _) in observers)
        {
            try
            {
                handler(notification);
            }
            catch (Exception failure)
            {
                return $"{failure.StackTrace}target:==>{handler.Target}method:==>{handler.Method}{failure.Message}";
            }
        }
        return null;
    }
}

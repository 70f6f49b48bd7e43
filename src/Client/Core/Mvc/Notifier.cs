namespace Zyr.MVC;

/// <summary>Anything that can send a notification.</summary>
public interface INotifier
{
    void SendNotification(INotification notification);
}

/// <summary>Base of proxies, mediators and commands: gives them the facade to send through.</summary>
public class Notifier : INotifier
{
    protected static Facade Facade => Facade.Instance;

    public virtual void SendNotification(INotification notification) => Facade.SendNotification(notification);

    /// <summary>Sends a plain notification: a name and nothing else.</summary>
    public void SendNotification(Note<DefaultNotication> name) => SendNotification(new DefaultNotication(name));
}

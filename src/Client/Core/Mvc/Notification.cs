namespace Zyr.MVC;

/// <summary>A named event.</summary>
public interface INotification
{
    string Name { get; }
}

/// <summary>Base of all notifications. Subclasses carry typed bodies in members of their own.</summary>
public class Notification(Note name) : INotification
{
    public string Name { get; } = name.Name;

    public override string ToString() => Name;
}

namespace Zyr.MVC;

/// <summary>A named event, with an optional body.</summary>
public interface INotification
{
    string Name { get; }
    object? Obj { get; }
}

/// <summary>Base of all notifications. Subclasses carry typed bodies in members of their own.</summary>
public class Notification(string name, object? obj = null) : INotification
{
    public string Name { get; } = name;
    public object? Obj { get; } = obj;

    public override string ToString() => Obj is null ? Name : $"{Name}: {Obj}";
}

namespace Zyr.MVC;

/// <summary>
/// The name of a notification. Each name is declared once, as a <see cref="Note{TBody}"/> beside the class of what is sent under
/// it, and code sends and listens only through such declarations, so that a handler receives its body typed.
/// </summary>
public abstract class Note(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}

/// <summary>A notification name, and the class of the notification that is sent under it.</summary>
public sealed class Note<TBody>(string name) : Note(name) where TBody : INotification;

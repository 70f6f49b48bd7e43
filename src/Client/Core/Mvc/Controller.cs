namespace Zyr.MVC;

/// <summary>The facade's registry of commands. A command is one more handler of its name, placed where the name was first bound.</summary>
internal sealed class Controller(View view)
{
    private readonly Dictionary<string, Func<ICommand>> commandMap = [];

    public void RegisterCommand(string name, Func<ICommand> factory)
    {
        if (!HasCommand(name))
            view.RegisterObserver(name, new Observer(ExecuteCommand, this));
        commandMap[name] = factory;
    }

    public bool HasCommand(string name) => commandMap.ContainsKey(name);

    public void RemoveCommand(string name)
    {
        if (commandMap.Remove(name))
            view.RemoveObserver(name, this);
    }

    public void Clear()
    {
        foreach (var name in commandMap.Keys.ToList())
            RemoveCommand(name);
    }

    private void ExecuteCommand(INotification notification) =>
        commandMap.GetValueOrDefault(notification.Name)?.Invoke().Execute(notification);
}

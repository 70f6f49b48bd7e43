namespace Zyr.Services;

/// <summary>Holds reminders until they are due, and then shows them in a bar outside the game.</summary>
public interface INotificationScheduler
{
    bool IsAppRunning { set; }

    /// <summary>Replaces the reminder of the same id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string message);

    void Cancel(int id);

    /// <summary>Removes the reminders that have been shown; those still to come stay.</summary>
    void ClearBar();
}

/// <summary>Keeps reminders in memory. A desktop has no bar, so they go no further.</summary>
public sealed class LocalScheduler : INotificationScheduler
{
    private readonly Dictionary<int, Reminder> reminders = [];

    public IReadOnlyDictionary<int, Reminder> Reminders => reminders;

    public bool IsAppRunning { get; set; } = true;

    public void Schedule(int id, TimeSpan delay, string title, string message) => reminders[id] = new(Time.UtcNow + delay, title, message);

    public void Cancel(int id) => reminders.Remove(id);

    public void ClearBar()
    {
        foreach (var (id, _) in reminders.Where(entry => entry.Value.Due <= Time.UtcNow).ToList())
            reminders.Remove(id);
    }

    public sealed record Reminder(DateTime Due, string Title, string Message);
}

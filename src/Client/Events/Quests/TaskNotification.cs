namespace Zyr.Events;

/// <summary>The player asked to be taken to where a quest can be advanced.</summary>
public class TaskNotification(TaskVO task, string name) : Notification(name)
{
    public const string TASK_GOTO = "TASK_GOTO";

    public TaskVO taskVO { get; } = task;
}

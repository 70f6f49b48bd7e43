namespace Zyr.Events;

/// <summary>The player asked to be taken to where a quest can be advanced.</summary>
public class TaskNotification(TaskVO task, Note<TaskNotification> name) : Notification(name)
{
    public static readonly Note<TaskNotification> TASK_GOTO = new("TASK_GOTO");

    public TaskVO taskVO { get; } = task;
}

namespace Zyr.Engine;

/// <summary>Actions called once a frame. Subscribing twice has no effect, and a subscriber may leave during the call.</summary>
public sealed class FrameHook
{
    private Action[] subscribers = [];

    public void Subscribe(Action action)
    {
        if (!subscribers.Contains(action))
            subscribers = [.. subscribers, action];
    }

    public void Unsubscribe(Action action) => subscribers = Array.FindAll(subscribers, other => other != action);

    internal void Raise()
    {
        var atStart = subscribers;
        foreach (var action in atStart)
            if (atStart == subscribers || subscribers.Contains(action))
                Log.Guard(action);
    }
}

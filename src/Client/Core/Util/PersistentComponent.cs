namespace Zyr.Core;

/// <summary>A component of which the first one created outlives every scene; a later one removes its own node.</summary>
public abstract class PersistentComponent<T> : Component where T : PersistentComponent<T>
{
    private static T? instance;

    public static T Instance => instance ?? throw new InvalidOperationException("you should put it on gameobject in scene!");

    /// <summary>For callers that can do without it.</summary>
    public static T? InstanceOrNull => instance;

    protected override void Awake()
    {
        if (instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        instance = (T)this;
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

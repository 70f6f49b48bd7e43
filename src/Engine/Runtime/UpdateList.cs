/*
 * Components enter through Enlist as they become enabled. Each pass first drains the start queue,
 * then calls its hook on the listed components that are running and started.
 */
namespace Zyr.Engine;

/// <summary>The components waiting to start and those that have per-frame hooks, in the order they were enabled.</summary>
internal sealed class UpdateList
{
    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);
        if (!component.IsListed && ComponentTraits.Of(component).HasFrameHooks)
        {
            component.IsListed = true;
            updating.Add(component);
        }
    }

    public void Update()
    {
        // Entries leave only here, so a component disabled and enabled again in between keeps its
        // place; clearing IsListed lets a dropped one be listed anew.
        updating.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        Visit(static component => component.RaiseUpdate());
    }

    public void LateUpdate() => Visit(static component => component.RaiseLateUpdate());

    private void Visit(Action<Component> hook)
    {
        while (starting.TryDequeue(out var component))
            component.RaiseStart();
        // The count is taken beforehand, so a component listed by a hook waits for the next pass.
        for (int i = 0, count = updating.Count; i < count; i++)
            if (updating[i].IsReadyForUpdate)
                hook(updating[i]);
    }
}

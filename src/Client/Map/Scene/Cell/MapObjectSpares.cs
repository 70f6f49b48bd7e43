namespace Zyr.Map;

/// <summary>
/// The objects that stood on cells and stand on none now, kept out of sight by kind for the next cell that needs one. Shared by
/// all the cells of the map, so that the map holds about as many objects of a kind as it has ever shown at once, and a cell that
/// meets a new kind while the map is dragged takes a spare instead of building one.
/// </summary>
public sealed class MapObjectSpares : Component
{
    private readonly Dictionary<string, Queue<IMapBaseObj>> spare = [];

    public MapObjectSpares() => Node.SetActive(false);

    /// <summary>A spare of the kind, or a new one, placed on the cell.</summary>
    /// <param name="liesFlat">Lays an object that is built upright, in x and y, on the ground.</param>
    public IMapBaseObj? Take(string name, Node cell, Vector3 position, bool liesFlat)
    {
        // The one that has waited longest goes first, so that a monster still falling has time to finish.
        if (!spare.TryGetValue(name, out var objects) || !objects.TryDequeue(out var obj))
            return MapCache.Spawn<IMapBaseObj>(name, cell, position, liesFlat);
        var node = ((Component)obj).Node;
        cell.Add(node);
        node.LocalPosition = position;
        return obj;
    }

    /// <summary>Takes back an object that its cell has hidden.</summary>
    public void Give(string name, IMapBaseObj obj)
    {
        var node = ((Component)obj).Node;
        if (node.IsDestroyed)
            return;
        Node.Add(node);
        if (!spare.TryGetValue(name, out var objects))
            spare[name] = objects = new Queue<IMapBaseObj>();
        objects.Enqueue(obj);
    }
}

namespace Zyr.Engine;

public sealed partial class Node
{
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name; "a/b" goes two levels down. Inactive children are found too.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The first node of that name at any depth, this one included.</summary>
    /// <summary>The first of <see cref="Tree"/> of that name, found without the list.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        var found = new List<Node>();
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.ActiveSelf)
                    Visit(child);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Adds the components of a type to a list, for a caller that asks often.</summary>
    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                into.Add(match);
    }

    /// <summary>The nearest component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends the components on this node and below it, in tree order, without allocating.</summary>
    public void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
    }

    /// <summary>
    /// Appends the renderers on the active nodes from this one down, in tree order, as <see cref="Collect{T}(List{T}, bool)"/>
    /// would. The cameras ask for them every frame over trees of thousands of nodes, where the generic search, which must look
    /// its type up at each component, costs a millisecond.
    /// </summary>
    /// <param name="layers">Where the <see cref="Layer"/> of each renderer's node is added, as it is found on the way down.</param>
    /// <param name="parentLayer">The layer of this node's parent, which it is on until its own is set.</param>
    internal void CollectRenderers(List<Renderer> found, List<int> layers, int parentLayer)
    {
        var own = layer ?? parentLayer;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer)
            {
                found.Add(renderer);
                layers.Add(own);
            }
        }
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].CollectRenderers(found, layers, own);
    }

    /// <summary>Hands a message to every component of this node that can receive it. False when there was none.</summary>
    public bool Send<TReceiver>(Action<TReceiver> message) where TReceiver : class => Deliver(GetAll<TReceiver>(), message);

    /// <summary>Hands a message to every receiver on this node and on each ancestor, nearest first.</summary>
    public bool SendUp<TReceiver>(Action<TReceiver> message) where TReceiver : class
    {
        var receivers = new List<TReceiver>();
        for (var node = this; node is not null; node = node.Parent)
            receivers.AddRange(node.components.OfType<TReceiver>());
        return Deliver(receivers, message);
    }

    private static bool Deliver<TReceiver>(List<TReceiver> receivers, Action<TReceiver> message) where TReceiver : class
    {
        foreach (var receiver in receivers)
            if (receiver is Component { IsDestroyed: false })
                message(receiver);
        return receivers.Count > 0;
    }
}

namespace Zyr.Engine;

/// <summary>
/// An object of the scene: a place in the tree, a transform and a list of components. A new node is dormant, so a whole tree can
/// be assembled and wired first; it wakes, children before parents, in the call that puts it under an active node.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private int? layer;
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>Decides which cameras see and pick the node. Until it is set, a node is on its parent's layer.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? Layers.Default;
        set
        {
            layer = value;
            Reshaped++;
        }
    }

    /// <summary>
    /// Counts the changes to what the trees hold: a node put elsewhere or among its siblings, shown or hidden, given a layer, a
    /// component attached or taken off, a node destroyed. What is found by going down a tree, such as the renderers that the cameras
    /// draw, stands as it was while this stays the same.
    /// </summary>
    internal static long Reshaped { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The template this node is the root of, if any.</summary>
    public Template? Origin { get; internal set; }

    internal static Node CreateRoot() => new("Stage") { ActiveInHierarchy = true };

    /// <summary>Adds children, keeping their local placement. A component stands for its node.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this);
        return this;
    }

    /// <summary>Moves the node to the end of another node's children. Without a parent it is dormant again.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorld ? (Position, WorldRotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Reshaped++;
        InvalidateWorld();
        if (keepWorld)
            PlaceInWorld(position, rotation, scale);
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Numbers.Clamp(index, 0, siblings.Count), this);
            Reshaped++;
        }
    }

    public void SetActive(bool active)
    {
        if (active != ActiveSelf)
            Reshaped++;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Attaches components to this very node, for use inside a template expression.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Attach(part);
        return this;
    }

    public T Attach<T>() where T : Component, new() => Attach(new T());

    public T Attach<T>(T component) where T : Component
    {
        component.BindTo(this);
        components.Add(component);
        Reshaped++;
        var companions = ComponentTraits.Of(component).Companions;
        if (companions.Length == 0)
            component.SyncLifecycle();
        foreach (var companion in companions)
        {
            var created = companion.Create();
            created.BindTo(this);
            components.Add(created);
        }
        if (companions.Length > 0)
            SyncComponents();
        return component;
    }

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach<T>();

    /// <summary>Builds this node's template afresh, with this node's name, placement and active flag.</summary>
    public Node Clone(Node? parent)
    {
        var copy = (Origin ?? throw new InvalidOperationException($"{this} was not made from a template.")).Build();
        (copy.Name, copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Name, LocalPosition, LocalRotation, LocalScale);
        copy.ActiveSelf = ActiveSelf;
        Reshaped++;
        copy.SetParent(parent ?? Stage.Current.Root);
        return copy;
    }

    /// <summary>Destroys the node at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Stage.Current.AtFrameEnd(DestroyNow);
    }

    /// <summary>True from <see cref="Destroy"/> on, while the node still lives out its last frame.</summary>
    public bool IsDoomed { get; private set; }

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
        IsDestroyed = true;
        Reshaped++;
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        if (components.Remove(component))
            Reshaped++;
    }

    // All flags change before any hook runs, so a hook sees the whole tree in its new state and may change it again.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        var changed = new List<Node>();
        Propagate(changed);
        foreach (var node in changed)
            node.SyncComponents();
    }

    private bool ShouldBeActive => ActiveSelf && !isBeingDestroyed && Parent is { ActiveInHierarchy: true };

    private void Propagate(List<Node> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var child in children)
            child.Propagate(changed);
        if (components.Count > 0)
            changed.Add(this);
    }

    private void SyncComponents()
    {
        foreach (var component in components.ToArray())
            component.SyncLifecycle();
    }
}

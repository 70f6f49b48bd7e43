/*
 * Keeps despawned nodes inactive under its own node, stacked by the template that built them, so
 * that Spawn builds a new copy only when that template has no living spare.
 */
namespace Zyr.Engine;

/// <summary>Reuses copies of templates: a despawned node is hidden and handed out again by the next spawn.</summary>
public sealed class SpawnPool : Component
{
    private readonly Dictionary<Template, Stack<Node>> spare = [];
    private readonly HashSet<Node> spawned = [];

    public Node Spawn(Template template, Node? parent = null)
    {
        var node = TakeSpare(template) ?? template.Build();
        spawned.Add(node);
        node.SetParent(parent ?? Node);
        node.SetActive(true);
        return node;
    }

    public bool IsSpawned(Node node) => spawned.Contains(node);

    public void Despawn(Node node)
    {
        // Removing comes first: a second despawn of the same node stops here instead of stacking
        // it twice, and a destroyed node still leaves the set.
        if (!spawned.Remove(node) || node.IsDestroyed)
            return;
        node.SetActive(false);
        node.SetParent(Node);
        spare.TryAdd(node.Origin!, []);
        spare[node.Origin!].Push(node);
    }

    private Node? TakeSpare(Template template)
    {
        // Spares destroyed while they waited are popped and dropped.
        while (spare.TryGetValue(template, out var nodes) && nodes.TryPop(out var node))
            if (node.Exists())
                return node;
        return null;
    }
}

namespace Zyr.Engine;

/// <summary>A recipe for a tree of nodes. Every copy runs the recipe again, so its references and handlers are its own.</summary>
public class Template(Func<Node> recipe)
{
    /// <summary>The id it is published under, if any.</summary>
    public string? Id { get; internal init; }

    /// <summary>A template with a view: the recipe fills the view's fields and the view ends up on the root it returns.</summary>
    public static Template<TView> Of<TView>(Func<TView, Node> recipe) where TView : Component, new() =>
        new(() => Assemble(new TView(), recipe));

    /// <summary>A dormant copy, to be adjusted before it is added to the scene, or nested in another template.</summary>
    public Node Build()
    {
        var node = recipe();
        node.Origin = this;
        return node;
    }

    /// <summary>A copy under a parent (or at the top of the scene). If that is active, the copy is awake on return.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent ?? Stage.Current.Root);
        return node;
    }

    internal static Node Assemble<TView>(TView view, Func<TView, Node> recipe) where TView : Component
    {
        var root = recipe(view);
        if (!view.HasNode)
            root.Attach(view);
        else if (!view.Node.IsWithin(root))
            throw new InvalidOperationException($"The template of {view.GetType().Name} used the view's node but left it out of its tree.");
        if (root.Name.Length == 0)
            root.Name = view.GetType().Name;
        return root;
    }
}

/// <summary>A template whose copies are known by their view.</summary>
public sealed class Template<TView>(Func<Node> recipe) : Template(recipe) where TView : Component
{
    public TView Create(Node? parent = null)
    {
        var node = Build();
        var view = node.GetInChildren<TView>()!;
        node.SetParent(parent ?? Stage.Current.Root);
        return view;
    }
}

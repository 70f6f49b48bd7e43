namespace Zyr.Widgets;

/// <summary>The axis along which things line up or move.</summary>
public enum Movement { Horizontal, Vertical, Free }

/// <summary>Places its node's children on cells, rightwards and downwards, when it starts and whenever it is asked.</summary>
public sealed class Grid : Component
{
    /// <summary>The direction in which a line fills.</summary>
    public Movement Arrangement { get; set; }

    public float CellWidth { get; set; } = 100;
    public float CellHeight { get; set; } = 100;

    /// <summary>Zero for one endless line.</summary>
    public int MaxPerLine { get; set; }

    /// <summary>Which of the cells' positions lies on the grid's origin: the first, the middle one, the last.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    /// <summary>Orders by name, with "2" before "10", instead of by place in the tree.</summary>
    public bool SortsByName { get; set; }

    /// <summary>The children that take a cell, in order. Inactive ones and those waiting to be destroyed take none.</summary>
    public List<Node> Items
    {
        get
        {
            var items = Node.Children.Where(child => !child.IsDoomed && child.ActiveSelf);
            return [.. SortsByName ? items.OrderBy(child => child.Name.Length).ThenBy(child => child.Name, StringComparer.Ordinal) : items];
        }
    }

    /// <summary>Takes a child out at once, without destroying it.</summary>
    public void RemoveChild(Node child)
    {
        if (child.Parent != Node)
            return;
        child.SetParent(null);
        Reposition();
    }

    public void Reposition()
    {
        var items = Items;
        var perLine = MaxPerLine > 0 ? Math.Min(MaxPerLine, items.Count) : items.Count;
        if (perLine == 0)
            return;
        var span = Cell(perLine - 1, (items.Count - 1) / perLine);
        var origin = span * new Vector2(Pivot.Fraction().X, 1 - Pivot.Fraction().Y);
        foreach (var (index, item) in items.Index())
            item.LocalPosition = new Vector3(Cell(index % perLine, index / perLine) - origin, item.Z);
    }

    protected override void Start() => Reposition();

    private Vector2 Cell(int along, int line) =>
        (Arrangement == Movement.Vertical ? new Vector2(line, along) : new Vector2(along, line)) * new Vector2(CellWidth, -CellHeight);
}

namespace Zyr.UI;

/// <summary>A list row that holds several cells. Derived rows make the cells in <see cref="addItemIntoGrid"/>.</summary>
public class ListGridItem : ViewListItem
{
    private const int DefaultCellSide = 100;
    private const string EmptySlotName = "EmptySlot", EmptySlotSprite = "common_itembg";

    /// <summary>The template of the cells, whose collider gives their size.</summary>
    public GridItem item = null!;

    public Grid uigrid = null!;
    public int count = 1;
    public int blank = 8;

    /// <summary>Cells run across the direction in which the list moves.</summary>
    public Movement arrangement => ListView?.movement == Movement.Horizontal ? Movement.Vertical : Movement.Horizontal;

    public virtual void initUI(int count, bool isBlankHorizontal, bool isBlankVertical)
    {
        var isColumn = arrangement == Movement.Vertical;
        var cell = CellBounds();
        var gap = isColumn ? new Vector2(0, isBlankVertical ? blank : 0) : new Vector2(isBlankHorizontal ? blank : 0, 0);
        this.count = uigrid.MaxPerLine = count;
        (uigrid.Arrangement, uigrid.CellWidth, uigrid.CellHeight) = (arrangement, cell.Width + gap.X, cell.Height + gap.Y);

        // A full line of cells is centred in the row, wherever a cell's own origin is.
        var line = cell.Size + (count - 1) * (gap + cell.Size * (isColumn ? Vector2.UnitY : Vector2.UnitX));
        var margin = ListView is { } list ? Vector2.Max(default, new Vector2(list.cellWidth, list.cellHeight) - line) / 2 : default;
        uigrid.At(margin.X - cell.Left, -margin.Y - cell.Top);
    }

    public virtual void removeGridItems() => uigrid.Node.DestroyChildrenNow();

    public virtual void addItemIntoGrid(List<ZyrClientVO> records) { }

    /// <summary>A new cell in the next place of the row.</summary>
    protected T AddCell<T>() where T : GridItem
    {
        var cell = item.Node.Clone(uigrid).Get<T>()!;
        cell.initUI(uigrid);
        uigrid.Reposition();
        return cell;
    }

    /// <summary>Empty slots in the places after the cells, where a cell would stand, that take no taps.</summary>
    public void AddEmptySlots(int count, int side)
    {
        if (count <= 0)
            return;
        var cell = CellBounds();
        for (var place = 0; place < count; place++)
            uigrid.Node.Add(new Node(EmptySlotName).Add(Kit.Sprite(EmptySlotSprite, side, side).At(cell.Centre.X, cell.Centre.Y).Node));
        uigrid.Reposition();
    }

    private Rect CellBounds()
    {
        if (item.Node.Get<BoxCollider>() is { } collider)
            return Rect.Around(collider.Centre.AsVector2(), collider.Size.AsVector2());
        Log.Error("A cell of a grid row has no collider.");
        return new Rect(0, -DefaultCellSide, DefaultCellSide, DefaultCellSide);
    }
}

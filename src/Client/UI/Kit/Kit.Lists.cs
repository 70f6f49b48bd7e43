namespace Zyr.UI;

// Lists are containers: they hang from their top-left corner, and so do their rows.
public static partial class Kit
{
    /// <summary>
    /// The gap between two rows' plates. A plate stands in the middle of its cell, half of the gap above it and half below, so
    /// that what is centred on the cell is centred on the plate.
    /// </summary>
    public const int RowGap = 4;

    private const int ShadowDepth = 18;

    /// <summary>A row, cell or cover that is never shown itself: lists copy it. The recipe's root carries the view.</summary>
    public static T Prototype<T>(Func<T, Node> recipe) where T : Component, new() => Template.Of(recipe).Build().GetInChildren<T>()!;

    /// <summary>The root of a row: a plate that leaves a gap between it and the rows beside it, and a collider of the whole cell.</summary>
    public static Widget ListRow(int width, int height, params ReadOnlySpan<Node> children)
    {
        var row = Area(width, height).Solid();
        Sprite("row_plate").Named("bg").Fill(row, new Insets(0, RowGap / 2f, 0, RowGap / 2f));
        return row.Holding(children);
    }

    /// <summary>How far below a row's top its plate's middle lies, where what is centred on the plate stands: the cell's middle.</summary>
    public static float PlateMiddle(int rowHeight) => -rowHeight / 2f;

    /// <summary>A list with edge shadows and a scroll bar, for an owner to bind. A row's collider gives the cell size.</summary>
    public static ZyrListView ListView(int width, int height, ViewListItem? row = null, Movement movement = Movement.Vertical)
    {
        var list = BareList(width, height, movement, row?.Node.Get<BoxCollider>()?.Size);
        WidgetOf(list).WithEdgeShadows(out list.shadow);
        return list;
    }

    /// <summary>How far a list stands inside the tray that holds it.</summary>
    public const int TrayMargin = 10;

    /// <summary>
    /// A recessed plate that holds a list of <see cref="TrayMargin"/> less on every side, hanging from its top-left corner like
    /// every container: a list of a few rows in a tall window reads as a tray with room to spare, not as rows lost on the paper.
    /// </summary>
    public static Sprite Tray(int width, int height, ZyrListView list) => Inset(width, height, list.Node.At(TrayMargin, -TrayMargin));

    /// <summary>The list of a list content, with the notice it shows while it is empty.</summary>
    public static ZyrListView ListView(
        BaseListView view, int width, int height, ViewListItem row, string emptyText = "", Movement movement = Movement.Vertical)
    {
        (view.listItem, view.listView) = (row, ListView(width, height, row, movement));
        if (view is SimpleListView paged)
            paged.ItemMoreTemplate = MoreRow(width, (int)view.listView.cellHeight);
        view.emptyWarning = EmptyNotice(view.listView, emptyText, out view.lblEmptyWarning);
        return view.listView;
    }

    /// <summary>A horizontal list that snaps to its pages, which fill the view unless a page's collider says otherwise.</summary>
    public static ZyrListView Carousel(int width, int height, ViewListItem? page = null) =>
        BareList(width, height, Movement.Horizontal, page?.Node.Get<BoxCollider>()?.Size ?? new Vector3(width, height, 0))
            .Set(it => it.focusItem = true);

    /// <summary>The list of a grid content. It has as many columns as its width is cells, gaps included, to the nearest.</summary>
    public static ZyrListView GridList<TRow>(
        GridItemListView view, int width, int height, GridItem cell, string emptyText = "", Movement movement = Movement.Vertical)
        where TRow : ListGridItem, new()
    {
        (view.listGridItem, view.listView) = (GridRow<TRow>(cell), ListView(width, height, movement: movement));
        view.emptyWarning = EmptyNotice(view.listView, emptyText, out view.lblEmptyWarning);
        return view.listView;
    }

    /// <summary>The prototype of a row of cells.</summary>
    public static TRow GridRow<TRow>(GridItem cell) where TRow : ListGridItem, new() =>
        Prototype<TRow>(row => Group(row.Set(it => it.item = cell).uigrid = new Grid()));

    /// <summary>The prototype of a row that loads more when it is tapped.</summary>
    public static ListViewItemMore MoreRow(int width, int height) => Prototype<ListViewItemMore>(row => Area(
        width,
        height,
        PlainButton(row.ClickItem, I18n.T("common.loadmore")).Small(260).WithCaption(out row.loadMoreLabel).At(width / 2f, -height / 2f)));

    /// <summary>The prototype of a row that loads more when it comes into view. It needs a height of 70 or more.</summary>
    public static ListViewItemMoreLoading LoadingRow(int width) => Prototype<ListViewItemMoreLoading>(row =>
    {
        row.loading = Group(row.icoLoad = Icon("indicator_circle", 44).At(0, 27));
        row.SetLoadingPositionX(width / 2f);
        return Group(row.loading);
    });

    /// <summary>Gives a scroll area shadows on the edges beyond which content lies.</summary>
    public static Widget WithEdgeShadows(this Widget area, out ZyrListViewShadow shadow)
    {
        var edges = shadow = Layer().Attach(new ZyrListViewShadow());
        (edges.topshadow, edges.bottomshadow) = (Edge("edge_shadow_top", Pivot.Top), Edge("edge_shadow_bottom", Pivot.Bottom));
        (edges.leftshadow, edges.rightshadow) = (Edge("edge_shadow_left", Pivot.Left), Edge("edge_shadow_right", Pivot.Right));
        return area.Holding(edges);

        Sprite Edge(string name, Pivot side)
        {
            var (edge, isAcross) = (Sprite(name).Pivoted(side).Pin(area, side).Hidden(), side is Pivot.Top or Pivot.Bottom);
            area.Follow(() => edge.SetSize(isAcross ? area.Width : ShadowDepth, isAcross ? ShadowDepth : area.Height));
            edges.Node.Add(edge);
            return edge;
        }
    }

    private static ZyrListView BareList(int width, int height, Movement movement, Vector3? cell)
    {
        var list = ScrollArea(out var scroll, width, height, movement).Named("ListView").Node.Attach(new ZyrListView(scroll));
        list.panel.ClipSoftness = default;
        list.SetCellSize(cell?.X ?? (movement == Movement.Vertical ? width : list.cellWidth), cell?.Y ?? list.cellHeight);
        return list;
    }

    /// <summary>What stands where a list has nothing to show: the empty tray over a soft line, centred on the node's place.</summary>
    public static Node EmptyMark(string text) => Group(Icon("list_empty", 84).At(0, 30), Text(text).Toned(Tone.Soft).At(0, -40));

    private static Node EmptyNotice(ZyrListView list, string text, out Label label)
    {
        var area = WidgetOf(list);
        label = Text(text).Toned(Tone.Soft).Wrap(area.Width * 4 / 5).Centred();
        return Area(0, 0, Icon("list_empty", 84).At(0, 44), label.Pivoted(Pivot.Top).At(0, -8)).Pin(area, Pivot.Centre).Hidden();
    }
}

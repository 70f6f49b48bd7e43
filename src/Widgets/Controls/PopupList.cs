namespace Zyr.Widgets;

/// <summary>The look of an open <see cref="PopupList"/>.</summary>
public sealed record PopupStyle(string Background, string Highlight, int RowHeight, Func<Label> NewLabel);

/// <summary>
/// One text out of a list that opens over everything when its widget is clicked. It reports its value once when it starts.
/// </summary>
public sealed class PopupList(PopupStyle style) : ValueControl<string>(""), IClickHandler
{
    private const int MenuDepth = 10_000;
    private const int Padding = 8;

    private Node? menu;

    public List<string> Items { get; } = [];

    /// <summary>Shows the value.</summary>
    public Label? Label { get; set { field = value; Show(); } }

    public int SelectedIndex => Items.IndexOf(Value);

    /// <summary>The rows of the open list, in the order of <see cref="Items"/>.</summary>
    public List<Button> Rows => menu?.GetAllInChildren<Button>() ?? [];

    public bool IsOpen => menu is not null;

    public void OnClick()
    {
        if (IsOpen || Items.Count == 0)
            return;
        var box = Node.Get<Widget>()!;
        var sheet = new Sprite { SpriteName = style.Background, Width = box.Width, Height = Items.Count * style.RowHeight + 2 * Padding };
        foreach (var (index, item) in Items.Index())
            NewRow(item, box.Width - 2 * Padding).Pin(sheet, Pivot.Top, 0, -Padding - (index + 0.5f) * style.RowHeight);

        var backdrop = new Widget { Width = 2 * Screen.Width, Height = 2 * Screen.Height };
        backdrop.AddCollider();
        PointerListener.On(backdrop).Clicked += _ => Close();

        // Under the root, so that no window or list round the control clips it.
        var root = Node.GetInParents<InterfaceRoot>()!.Node;
        menu = new Node("PopupMenu").With(new Panel { Depth = MenuDepth }).Add(backdrop, sheet);
        sheet.Node.LocalPosition = new Vector3(PlaceBeside(box.LocalBounds.Transform(Node.PlaneIn(root)), sheet.Height), 0);
        root.Add(menu);

        // As near the viewer as the control, or a window in front would cover it.
        menu.Position = menu.Position with { Z = Node.Position.Z };
    }

    public void Close()
    {
        menu?.SetActive(false);
        menu?.Destroy();
        menu = null;
    }

    protected override void Start()
    {
        if (Value.Length == 0 && Items.Count > 0)
            SetSilently(Items[0]);
        if (Value.Length > 0)
            Report();
    }

    protected override void OnDisable() => Close();

    protected override void Show() => Label?.Text = Value;

    /// <summary>Below the control when there is room; otherwise pushed up until it is on the screen.</summary>
    private static Vector2 PlaceBeside(Rect control, int height) =>
        new(control.Centre.X, Math.Max(control.Bottom - height / 2f, (height - Screen.Height) / 2f + Padding));

    private Widget NewRow(string item, int width)
    {
        var row = new Widget { Width = width, Height = style.RowHeight };
        var highlight = new Sprite { SpriteName = style.Highlight }.Fill(row);
        highlight.SetActive(item == Value);
        var button = row.Node.Attach(new Button { Caption = style.NewLabel().Fill(row, new Insets(Padding, 0, Padding, 0)) });
        button.Caption!.Text = item;
        button.Clicked += () =>
        {
            Close();
            SetByUser(item);
        };
        row.AddCollider();
        PointerListener.On(row).Hovered += (_, over) => highlight.SetActive(over || item == Value);
        return row;
    }
}

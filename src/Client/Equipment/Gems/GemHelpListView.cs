namespace Zyr.Equipment;

/// <summary>
/// The gem catalogue: every kind of gem at its top level, a row for each class with each gem named under its picture, and the
/// gem chosen with a line of its table for each of its bonuses.
/// </summary>
[Register(typeof(GemHelpListViewMediator))]
public sealed class GemHelpListView : ZyrContent
{
    public static readonly ContentKey Content = new(ContentID.GEM_LIST_CONTENT);

    private const int Left = 20, ListWidth = 640, Height = 560, InfoX = 680, InfoWidth = 400, BonusesY = -300;

    public ZyrListView listView = null!;
    public ScrollView bonusScroll = null!;
    public GemClassRow rowTemplate = null!;
    public Label lblTitle = null!, label_name = null!, lblClass = null!;
    public Stack bonuses = null!;

    /// <summary>The chosen gem's picture, as large as in the rows.</summary>
    public GemSelectItem chosen = null!;
    public List<List<EquipGemVO>> rows = [];
    public int currItem = -1;

    public event Action<EquipGemVO>? OnChooseHandler;

    public void SetRows(List<List<EquipGemVO>> classes)
    {
        rows = classes;
        listView.ResetPosition();
        listView.ReloadData();
    }

    public void clickItem(EquipGemVO gem) => OnChooseHandler?.Invoke(gem);

    /// <summary>The chosen gem: its name, its class, and a line of the table for each bonus, with its name and value.</summary>
    public void setItemDesc(EquipGemVO gem, string className, IReadOnlyList<(string Name, string Value)> lines)
    {
        currItem = gem.ID;
        (label_name.Text, lblClass.Text) = (gem.name, className);
        chosen.initData(gem, catalogue: true);
        bonuses.Node.DestroyChildrenNow();
        foreach (var (name, value) in lines)
            bonuses.Add(GemTableLine.Of(InfoWidth - 40, name, value));
        bonusScroll.ResetPosition();

        foreach (var row in listView.VisibleItems.OfType<GemClassRow>())
            row.Mark(currItem);
    }

    private IListItem Row(ZyrListView list, int index) => list.ReuseOrCreate(rowTemplate).Set(row => row.SetData(rows[index], currItem));

    [Template(ContentID.GEM_LIST_CONTENT)]
    private static Node Template(GemHelpListView view)
    {
        view.rowTemplate = GemClassRow.Prototype(ListWidth - 20);
        view.listView = Kit.ListView(ListWidth - 20, Height - 20, view.rowTemplate).Set(list => list.centresShortRun = true);
        view.listView.numOfRows = _ => view.rows.Count;
        view.listView.itemForRowAtIndexPath = view.Row;
        view.chosen = Kit.Prototype<GemSelectItem>(GemSelectItem.Template);
        view.chosen.Node.SetActive(true);
        return Kit.Paper(
            Kit.Inset(ListWidth, Height).At(Left, -14),
            view.listView.Node.At(Left + 10, -24),
            Kit.DarkPlate(InfoWidth, Height,
                view.lblTitle = Kit.Title(I18n.T("common.showcase")).Fit(InfoWidth - 40).At(InfoWidth / 2f, -40),
                Kit.Divider(InfoWidth - 60).At(InfoWidth / 2f, -74),
                view.chosen.Node.At((InfoWidth - GemSelectItem.Side - 10) / 2f, -92),
                view.label_name = Kit.Heading().Toned(Tone.Gold).Fit(InfoWidth - 40).At(InfoWidth / 2f, -236),
                view.lblClass = Kit.Caption().Small().At(InfoWidth / 2f, -268),
                Kit.ScrollArea(out view.bonusScroll, InfoWidth - 40, Height + BonusesY - 20, (view.bonuses = Kit.VStack(GemTableLine.Gap)).Node)
                    .At(20, BonusesY)).At(InfoX, -14));
    }
}

/// <summary>The lines of a gem's table: what each of its bonuses raises, and by how much.</summary>
public static class GemBonusLines
{
    public static List<(string Name, string Value)> Of(EquipGemVO gem)
    {
        var columns = gem.getGemBuffsString();
        var (names, values) = (columns[0].Split('\n'), columns[1].Split('\n'));
        return [.. Enumerable.Range(0, names.Length - 1).Select(line => (names[line], line < values.Length ? values[line] : ""))];
    }
}

/// <summary>One class of gems in the catalogue: its name over its gems, each named under its picture.</summary>
public sealed class GemClassRow : ViewListItem
{
    private const int TitleHeight = 50, CellSide = GemSelectItem.Side + 10, CellStep = CellSide + 14, CellsY = -TitleHeight - 8;
    private const int NameY = CellsY - CellSide - 16, RowHeight = -NameY + 32;

    public Label title = null!;
    public Grid grid = null!, names = null!;
    public readonly List<GemSelectItem> cells = [];
    public readonly List<Label> nameLabels = [];

    public static GemClassRow Prototype(int width) => Kit.Prototype<GemClassRow>(row => Kit.ListRow(
        width,
        RowHeight,
        row.title = Kit.Heading().Leading().At(16, -TitleHeight / 2f),
        Kit.Divider(width - 20).At(width / 2f, -TitleHeight + 4),
        row.grid = Kit.Row(CellStep).At(16, CellsY),
        row.names = Kit.Row(CellStep).At(16 + CellSide / 2f, NameY)).Node);

    public void SetData(List<EquipGemVO> gems, int chosen)
    {
        title.Text = gems.Count > 0 ? gems[0].ClassName : "";
        cells.ForEach(cell => cell.Node.SetActive(false));
        nameLabels.ForEach(label => label.Node.SetActive(false));
        foreach (var (index, gem) in gems.Index())
        {
            if (index == cells.Count)
            {
                cells.Add(Kit.Prototype<GemSelectItem>(GemSelectItem.Template));
                grid.Node.Add(cells[index].Node);
                nameLabels.Add(Kit.Text().Small().Fit(CellStep - 8));
                names.Node.Add(nameLabels[index].Node);
            }

            cells[index].Node.SetActive(true);
            cells[index].initData(gem, catalogue: true);
            nameLabels[index].Node.SetActive(true);
            nameLabels[index].Text = gem.KindName;
        }

        grid.Reposition();
        names.Reposition();
        Mark(chosen);
    }

    public void Mark(int chosen) => cells.ForEach(cell => cell.setSelect(cell.Node.ActiveSelf && cell.vo?.ID == chosen));
}

/// <summary>Lays out the catalogue from the gem table, a row for each run of one class, and describes the gem chosen.</summary>
public sealed class GemHelpListViewMediator(GemHelpListView view) : ZyrContentMediator<GemHelpListView>(view)
{
    private const int TopLevel = MaterialGrades.Grades;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChooseHandler += Choose, () => View.OnChooseHandler -= Choose },
    };

    protected override void OnCreate()
    {
        SetTitle("");
        var rows = Classes();
        View.SetRows(rows);
        if (rows.FirstOrDefault()?.FirstOrDefault() is { } first)
            Choose(first);
    }

    /// <summary>The top level of every gem in table order; a new row begins where the class changes.</summary>
    public static List<List<EquipGemVO>> Classes()
    {
        var rows = new List<List<EquipGemVO>>();
        var lastClass = int.MinValue;
        foreach (var row in GDSManager.Instance.equipGemGDS.Where(row => row.GEM_LEVEL == TopLevel))
        {
            if (row.GEM_CLASS != lastClass)
                rows.Add([]);
            rows[^1].Add(new EquipGemVO(row.GEM_ID, 0));
            lastClass = row.GEM_CLASS;
        }

        return rows;
    }

    private void Choose(EquipGemVO gem)
    {
        if (gem.gds is not null)
            View.setItemDesc(gem, gem.ClassName, GemBonusLines.Of(gem));
    }
}

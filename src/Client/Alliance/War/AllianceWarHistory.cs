namespace Zyr.Alliance;

/// <summary>
/// The alliance's finished wars, newest first, a page at a time: who attacked, how each side fared, and how long ago. The hall
/// of war's mediator loads the first page; the last row fetches the next while older wars remain.
/// </summary>
public sealed class AllianceWarHistory : Component
{
    public const int HeaderHeight = 54, RowHeight = 84;

    public List<AlianceWarHistoryItemVO> titles = [];
    public long minId;
    public int currentPage = 1;

    public ZyrListView listView = null!;
    public AllianceWarHistoryItem itemTemplate = null!;
    public ListViewItemMore itemMoreTemplate = null!;
    public Node empty = null!;
    public Label lblTitle0 = null!, lblTitle1 = null!, lblTitle2 = null!, lblTitle3 = null!;

    /// <summary>Asks for the wars older than the id given; the answer comes to <see cref="AddPage"/>.</summary>
    public event Action<long>? MoreHandler;

    private static int Width => AllianceWarItem.RowWidth;

    public static AllianceWarHistory Build(int height)
    {
        var page = new AllianceWarHistory();
        page.itemTemplate = Kit.Prototype<AllianceWarHistoryItem>(row => AllianceWarHistoryItem.Template(row, Width, RowHeight));
        page.itemMoreTemplate = Kit.MoreRow(Width, RowHeight);
        page.listView = Kit.ListView(Width, height - HeaderHeight, page.itemTemplate);
        (page.listView.numOfRows, page.listView.itemForRowAtIndexPath) = (_ => page.GetTotal(), page.GetItems);
        var columns = AllianceWarHistoryItem.Columns;
        var area = Kit.Area(
            Width,
            height,
            Kit.DarkPlate(
                Width,
                HeaderHeight,
                page.lblTitle0 = Kit.Caption(I18n.T("common.warhistory.type")).Fit(columns[0].Width - 10).At(columns[0].Middle, -HeaderHeight / 2f),
                page.lblTitle1 = Kit.Caption(I18n.T("dialgos.report.attacker.title")).Fit(columns[1].Width - 10)
                    .At(columns[1].Middle, -HeaderHeight / 2f),
                page.lblTitle2 = Kit.Caption(I18n.T("dialogs.report.defender.title")).Fit(columns[2].Width - 10)
                    .At(columns[2].Middle, -HeaderHeight / 2f),
                page.lblTitle3 = Kit.Caption(I18n.T("alliancestore.history.time")).Fit(columns[3].Width - 10)
                    .At(columns[3].Middle, -HeaderHeight / 2f)),
            page.listView.Node.At(0, -HeaderHeight),
            page.empty = Kit.EmptyMark(I18n.T("alliance.warhistory.empty")).At(Width / 2f, -height / 2f - 10).Hidden());
        area.Node.Attach(page);
        return page;
    }

    /// <summary>The first page: it replaces whatever was loaded.</summary>
    public void UpdateData(List<AlianceWarHistoryItemVO> rows, long smallest)
    {
        (currentPage, titles, minId) = (1, rows, smallest);
        empty.SetActive(rows.Count == 0);
        listView.Node.SetActive(rows.Count > 0);
        if (rows.Count > 0)
        {
            listView.ResetPosition();
            listView.ReloadData();
        }
    }

    public void HideEmpty() => empty.SetActive(false);

    /// <summary>A further page, appended below the others.</summary>
    public void AddPage(List<AlianceWarHistoryItemVO> rows, long smallest)
    {
        if (!this.Exists()) return;
        minId = smallest;
        titles.AddRange(rows);
        listView.ReloadData();
    }

    /// <summary>The rows, and a "more" row while the server holds wars older than the last one shown.</summary>
    public int GetTotal() => titles.Count == 0 ? 0 : titles.Count + (minId < titles[^1].his_id ? 1 : 0);

    private IListItem GetItems(ZyrListView list, int index)
    {
        if (index < titles.Count)
        {
            return list.ReuseOrCreate(itemTemplate).Set(row =>
            {
                row.ItemIndex = index;
                row.SetData(titles[index]);
            });
        }

        return list.ReuseOrCreate(itemMoreTemplate, more => more.clickItemHandler += (_, _) => NextPage())
            .Set(more => more.state = ListViewItemMore.State.Normal);
    }

    private void NextPage()
    {
        currentPage++;
        MoreHandler?.Invoke(titles[^1].his_id);
    }
}

/// <summary>One finished war: the kind, the attacker and the defender each under their result, and how long ago it was.</summary>
public sealed class AllianceWarHistoryItem : ViewListItem
{
    public const string LIGHT = "common_table_light", DARK = "common_table_dark";

    /// <summary>The four columns, from where reading starts: the kind, the attacker, the defender and the time.</summary>
    public static readonly (float Middle, int Width)[] Columns = [(80, 150), (350, 400), (750, 400), (975, 160)];

    public Sprite? bg;
    public Sprite icoType = null!;
    public Label lblTitle1 = null!, lblTitle2 = null!, lblTitle3 = null!;

    public static Node Template(AllianceWarHistoryItem row, int width, int height) => (row.bg = Kit.TableRow(
        width,
        height,
        0,
        row.icoType = Kit.Icon("ico_attack", 52).At(Columns[0].Middle, -height / 2f),
        row.lblTitle1 = Kit.Text().Centred().Wrap(Columns[1].Width - 20, 2).At(Columns[1].Middle, -height / 2f),
        row.lblTitle2 = Kit.Text().Centred().Wrap(Columns[2].Width - 20, 2).At(Columns[2].Middle, -height / 2f),
        row.lblTitle3 = Kit.Note().Fit(Columns[3].Width - 10).At(Columns[3].Middle, -height / 2f)).Solid()).Node;

    public void SetData(AlianceWarHistoryItemVO war)
    {
        icoType.SpriteName = war.war_type == 1 ? "ico_attack" : "common_battles";
        (lblTitle1.Text, lblTitle2.Text, lblTitle3.Text) = (war.attacker, war.defender, Utils.FormatTime(war.time));
        bg?.SpriteName = ItemIndex % 2 == 0 ? LIGHT : DARK;
    }
}

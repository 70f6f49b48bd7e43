/*
 * Shows an opened hunting report as a list with a picture at its head and one row per attack. Show
 * collects the monster contents and reloads the list, which then asks GetTotal, GetItems and
 * GetHeight for what to display. The last two must choose the same kind of row for an index, or
 * rows would get the wrong height.
 */
namespace Zyr.Social;

/// <summary>An opened hunting report: a row per attack, or a short one where the monster had gone before the march arrived.</summary>
public sealed class MonsterTemplate : BaseMessageContentTemplate
{
    public ZyrListView listView = null!;
    public MessageHeadItem headItemTemplate = null!;
    public MonsterListItem itemTemplate = null!;
    public NoMonsterListItem noMonsterTemplate = null!;
    public List<MonsterContent> contents = [];

    protected override ZyrListView? FittedList => listView;

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        // Contents of other types are left out. The list must be filled before the reload, which
        // reads its count and rows.
        contents = [.. summary.contentList.OfType<MonsterContent>()];
        listView.ReloadData();
    }

    /// <summary>
    /// One more than the attacks, for the head: 3 attacks give 4 rows.
    /// </summary>
    public int GetTotal(ZyrListView list) => contents.Count + 1;

    public IListItem GetItems(ZyrListView list, int index)
    {
        if (index == 0)
            return list.ReuseOrCreate(headItemTemplate).Set(head => head.SetData(message?.headbg ?? "", null));
        // Index 0 is the head, so row 1 shows contents[0] and row 3 shows contents[2].
        var monster = contents[index - 1];
        return monster.hasDisappear
            ? list.ReuseOrCreate(noMonsterTemplate).Set(row => row.SetData(monster))
            : list.ReuseOrCreate(itemTemplate).Set(row => row.SetData(monster));
    }

    /// <summary>
    /// Tests hasDisappear just as GetItems does; a new kind of row needs a case in both.
    /// </summary>
    public float GetHeight(ZyrListView list, int index) =>
        index == 0 ? MessageHeadItem.height : contents[index - 1].hasDisappear ? NoMonsterListItem.RowHeight : MonsterListItem.RowHeight;

    /// <summary>
    /// Creates the three prototypes before the list, which receives the methods above as its
    /// callbacks.
    /// </summary>
    [Template(MailTemplates.Folder + "MonsterTemplate")]
    private static Node Template(MonsterTemplate view)
    {
        (view.headItemTemplate, view.itemTemplate, view.noMonsterTemplate) =
            (MessageHeadItem.Prototype(ReportParts.RowWidth), MonsterListItem.Prototype(), NoMonsterListItem.Prototype());
        return Kit.Group(ReportList.Of(view.GetTotal, view.GetItems, view.GetHeight, out view.listView));
    }
}

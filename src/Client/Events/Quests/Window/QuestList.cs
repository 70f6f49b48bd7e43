namespace Zyr.Events;

/// <summary>The quests of the chain, each with what it pays and a button that leads to its target or claims its reward.</summary>
[Register(typeof(QuestListMediator))]
public sealed class QuestList : BaseListView
{
    private const int Width = ReportLayout.BigWidth - 40, Height = ReportLayout.BigHeight - 36;

    public List<TaskVO> quests = [];

    /// <summary>Raised by a row's button: the quest, and whether it is to be claimed rather than gone to.</summary>
    public event Action<TaskVO, bool>? OnQuestHandler;

    public void SetData(List<TaskVO> shown)
    {
        quests = shown;
        listView.ReloadData();
        emptyWarning?.SetActive(quests.Count == 0);
    }

    public void OnRowButton(TaskVO quest) => OnQuestHandler?.Invoke(quest, quest.isTaskCompleted());

    public override int GetTotalNum(ZyrListView list) => quests.Count;

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row => ((QuestListItem)row).SetData(quests[index]));

    public static readonly ContentKey Content = new(ContentID.TASKVIEW_CONTENT);

    [Template(ContentID.TASKVIEW_CONTENT)]
    private static Node Template(QuestList view) => Kit.Paper(
        Kit.ListView(view, Width, Height, QuestListItem.Prototype(Width), I18n.T("quests.empty")).At(20, -18));
}

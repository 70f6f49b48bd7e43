namespace Zyr.Events;

/// <summary>The list of the timed quests of one tab.</summary>
public sealed class TimedQuestList : BaseListView
{
    public IReadOnlyList<AllianceTaskVO> quests = [];
    public bool isInAlliance;

    /// <summary>The rows' fold states, place by place.</summary>
    public readonly QuestFolds folds = new();

    public override int GetTotalNum(ZyrListView list) => quests.Count;

    public override void setEmptyWarning()
    {
        emptyWarning?.SetActive(quests.Count == 0);
        lblEmptyWarning?.SetActive(quests.Count == 0);
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row =>
        {
            var cell = (AllianceTaskItem)row;
            (cell.isInAlliance, cell.folds, cell.place) = (isInAlliance, folds, index);
            cell.initData(quests[index]);
            cell.updateLefttime();

            // A row that scrolls into view while a quest of the list runs waits as the others do.
            if (quests[index].isTaskToDo() && quests.Any(quest => quest.isTaskStarted()))
                cell.disableButton();
        });
}

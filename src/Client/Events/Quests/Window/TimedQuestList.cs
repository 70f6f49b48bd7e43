namespace Zyr.Events;

/// <summary>The list of the timed quests of one tab.</summary>
public sealed class TimedQuestList : BaseListView
{
    public IReadOnlyList<AllianceTaskVO> quests = [];
    public bool isInAlliance;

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
            cell.isInAlliance = isInAlliance;
            cell.initData(quests[index]);
            cell.updateLefttime();
        });
}

/*
 * Builds the quest window's node tree and stores its parts in the fields that the rest of the view
 * reads, so it has to run before initData or ShowTab. One page serves all four tabs: initData adds
 * the same node under each, and ShowTab switches between the kingdom's list and the timed quests
 * with their footer. Row heights are read from the fold states by place, not from the rows
 * themselves.
 */
namespace Zyr.Events;

public sealed partial class TaskView
{
    private const int PaperWidth = ReportLayout.BigWidth, PaperHeight = ReportLayout.BigHeight;
    /// <summary>
    /// The timed list is 76 shorter than the kingdom's to leave room for the footer, whose middle
    /// lies at -444 - 56 = -500.
    /// </summary>
    private const int ListWidth = PaperWidth - 40, KingdomHeight = 520, TimedHeight = 444, FooterY = -TimedHeight - 56;

    /// <summary>The tabs in the order of the list types: the kingdom, then the alliance's, the player's own and the VIP's.</summary>
    private static readonly (string Id, string Title)[] Tabs =
    [
        ("kingdom", "common.kingdom"), ("alliance", "common.alliance"), ("personal", "common.personal"), ("vip", "common.vip"),
    ];

    public static readonly ContentKey<int?> Content = new(ContentID.TASKVIEW_CONTENT);

    [Template(ContentID.TASKVIEW_CONTENT)]
    private static Node Template(TaskView view)
    {
        // Kept apart from the kingdom list's own prototype, because ItemForRowAtIndexPath picks
        // between the two for each quest.
        view.taskRecommendItem = TaskRecommendItem.Prototype(ListWidth);
        return Kit.Paper(PaperWidth, PaperHeight, Pages(view));
    }

    /// <summary>
    /// The timed list is assigned before Holding's arguments are evaluated, so its ListView and
    /// folds can already refer to it.
    /// </summary>
    private static Node[] Pages(TaskView view) =>
    [
        view.tabPage = Kit.TabPanel(PaperWidth).At(0, 16),
        view.page = Kit.Group(
            view.kingdom = Kit.Group(
                Kit.ListView(view, ListWidth, KingdomHeight, TaskItem.Prototype(ListWidth), I18n.T("quests.empty"))
                    .Set(list => Folding(list, view.kingdomFolds)).At(20, -6)),
            view.timedQuests = Kit.Group(
                (view.timed = new TimedQuestList()).Holding(
                    Kit.ListView(view.timed, ListWidth, TimedHeight, AllianceTaskItem.Prototype(ListWidth), I18n.T("task.refresh.in"))
                        .Set(list => Folding(list, view.timed.folds)).At(20, -6)),
                Footer(view),
                // The help lies over the whole list, so that no row shows round its edges.
                Kit.Layer((view.allianceTaskHelpContent = TimedQuestHelp.Create(ListWidth, TimedHeight)).At(20, -6)))),
    ];

    /// <summary>A list whose rows are as high as their grids, open or shut, make them.</summary>
    private static void Folding(ZyrListView list, QuestFolds folds) =>
        list.heightForRowAtIndexPath = (_, index) => folds.IsUnfolded(index) ? QuestCell.ExtendedHeight : QuestCell.RowHeight;

    private static Node Footer(TaskView view) => Kit.Group(
        Kit.HStack(
            10,
            Kit.Text(I18n.T("task.refresh.in")),
            view.allianceTaskLefttimeText = Kit.Heading()).Aligned(Align.Centre).At(40, FooterY + 26),
        view.allianceTaskTipText = Kit.Note().Leading().Fit(ListWidth - 420).At(40, FooterY - 16),
        view.allianceTaskHelpButton = Kit.HelpButton(view.onClickAllianceTaskHelpButton).At(ListWidth - 300, FooterY),
        view.refreshBUtton = Kit.GoldButton(view.onClickRefreshButton, I18n.T("common.refresh_now")).Small(200).At(ListWidth - 104, FooterY));
}

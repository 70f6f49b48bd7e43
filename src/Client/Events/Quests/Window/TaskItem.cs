namespace Zyr.Events;

/// <summary>
/// A row of the kingdom's quests: the quest's icon and words, how far it has come and its button, with what it pays in a grid that
/// a tap folds open under it.
/// </summary>
public class TaskItem : QuestCell
{
    public const string TypeName = "TaskItem";

    private const string HighlightMarker = "RecommendedQuestItemButton";

    public Sprite ico = null!;
    public Label desc = null!, buttonText = null!, number = null!;

    /// <summary>What keeps the quest from being done for now.</summary>
    public Label lblBlocked = null!;
    public Button button = null!;
    public Slider barProgress = null!;

    public TaskVO taskVO { get; private set; } = null!;

    /// <summary>The button is the tutorial's target: the first quest of the list whose reward waits.</summary>
    public bool addHighLight { get; private set; }

    private readonly TutorialHighlightTargetMarker marker = new();
    private TaskVO? acceptTempVO;

    public override string Type => TypeName;

    protected override string QuestKey => $"{taskVO?.id}";

    protected override bool IsClaimable => taskVO?.isTaskCompleted() == true;

    public static TaskItem Prototype(int width) => Kit.Prototype<TaskItem>(row => Row(row, width, () => Face(row, width, descY: 18)));

    /// <summary>The face of a row: the parts every chain row has, from the row's middle.</summary>
    protected static Node Face(TaskItem row, int width, float descY, params ReadOnlySpan<Node> more) => Kit.Group(
        Kit.Icon(side: 72).At(56, 0).Set(icon => row.ico = icon),
        row.desc = Kit.Heading().Leading().Fit(width - 420).At(110, descY),
        row.lblBlocked = Kit.Note().Leading().Toned(Tone.Bad).Fit(width - 420).At(110, descY - 40),
        // The tutorial frames the button with the bar under it, which lies too close to be left out of a frame round the button alone.
        Kit.Group(
            (row.button = Kit.PrimaryButton(row.onClickButton).Small(ButtonWidth).WithCaption(out row.buttonText).At(width - 124, 14)).Node,
            (row.barProgress = Kit.Bar(ButtonWidth, BarColor.Gold, 22).WithCaption(out row.number).At(width - 124, -32)).Node)
            .With(row.marker))
        .Add(more).At(0, -RowHeight / 2f);

    /// <summary>Shows a quest; while a claim animation runs the quest waits for its end.</summary>
    public void initData(TaskVO quest, bool highlight)
    {
        if (isAccepting)
        {
            acceptTempVO = quest;
            return;
        }
        (taskVO, addHighLight) = (quest, highlight);
        TakeFold(quest.isTaskCompleted());
        var tasks = TaskProxy.Instance;
        ico.SpriteName = tasks.getTaskIcoSpriteName(quest);
        desc.Text = tasks.getTaskDesc(quest);
        ShowProgress();
        button.IsUsable = true;
        ShowButton();
        ShowBlocker();
        setExtendStatus();
        ShowRewards(quest.TaskGDS is { } row ? Rewards(row) : []);
    }

    /// <summary>The claim went through: the grid opens, the rewards fly and the row comes back with what replaced the quest.</summary>
    public void callbackAcceptTask()
    {
        if (!Node.ActiveInHierarchy)
            return;
        Node.SendUp<TaskView>(view => view.updateTasksPoint());
        StartClaimAnimation();
    }

    /// <summary>The claim was refused: the row is as it was.</summary>
    public void Release() => button.IsUsable = true;

    public void onClickButton()
    {
        if (isAccepting)
            return;
        if (IsClaimable)
            Claim();
        else
            Node.SendUp<TaskView>(view => view.taskGoto(this));
    }

    protected override void Claim()
    {
        if (button.IsUsable)
            Node.SendUp<TaskView>(view => view.acceptTask(this));
    }

    protected override void RefreshTransform() => Node.SendUp<TaskView>(view => view.refreshKingdomTasksTransform(this));

    protected override void changeNewData()
    {
        if (acceptTempVO is { } waiting)
            (acceptTempVO, taskVO) = (null, waiting);
        initData(taskVO, highlight: false);
    }

    /// <summary>What a quest pays: experience, the resources, silver, gold and renown, in that order, and then its items.</summary>
    public static IEnumerable<(TaskRewardType Kind, int Count, int ItemId)> Rewards(TaskGDS row) =>
        new (TaskRewardType Kind, int Count, int ItemId)[]
        {
            (TaskRewardType.EXP, row.reward_exp, 0), (TaskRewardType.FOOD, row.reward_food, 0),
            (TaskRewardType.WOOD, row.reward_wood, 0), (TaskRewardType.STONE, row.reward_stone, 0),
            (TaskRewardType.ORE, row.reward_ore, 0), (TaskRewardType.SILVER, row.reward_silver, 0),
            (TaskRewardType.GOLD, row.reward_gold, 0), (TaskRewardType.CLAN, row.reward_clan, 0),
            (TaskRewardType.ITEM, row.item_count1, row.item_id1), (TaskRewardType.ITEM, row.item_count2, row.item_id2),
            (TaskRewardType.ITEM, row.item_count3, row.item_id3), (TaskRewardType.ITEM, row.item_count4, row.item_id4),
        }.Where(reward => reward.Count > 0 && (reward.Kind != TaskRewardType.ITEM || reward.ItemId > 0));

    private void ShowButton()
    {
        var isDone = taskVO.isTaskCompleted();
        buttonText.Text = I18n.T(isDone ? "common.claim" : "common.goto");
        button.ShowGain(isDone);
        button.Node.SetActive(isDone || taskVO.TaskGDS?.mission_type != (int)TaskType.HERO_LEVEL);
        marker.ID = addHighLight ? HighlightMarker : "";
    }

    private void ShowBlocker()
    {
        var blocker = TaskProxy.Instance.getTaskBlocker(taskVO);
        lblBlocked.Node.SetActive(blocker is not null);
        lblBlocked.Text = blocker ?? "";
    }

    // The server counts what was done towards the quest, even before it came up; a finished quest shows its bar full.
    private void ShowProgress()
    {
        var row = taskVO.TaskGDS;
        barProgress.Node.SetActive(row is not null && row.mission_type != (int)TaskType.JOIN_ALLIANCE);
        var needed = Math.Max(1, row?.count ?? 1);
        var done = taskVO.isTaskCompleted() ? needed : Math.Clamp(taskVO.ApiTaskVO.count, 0, needed);
        barProgress.Value = (float)done / needed;
        number.Text = $"{done.FormatWithComma()}/{needed.FormatWithComma()}";
    }
}

namespace Zyr.Events;

/// <summary>A row of the kingdom's quests: the quest's icon and words, up to five of its rewards, its button and how far it has come.</summary>
public sealed class QuestListItem : ViewListItem
{
    private const int RowHeight = 112, ButtonWidth = 200, BlockerGap = 24;
    private const string RecommendedMarker = "RecommendedQuestItemButton";

    public Sprite icoQuest = null!;
    public Label lblDesc = null!, lblButton = null!;

    /// <summary>What keeps the quest from being done for now, after its rewards.</summary>
    public Label lblBlocked = null!;
    public Button btnAction = null!;
    public Slider barProgress = null!;
    public Label lblProgress = null!;
    public QuestRewards rewards = null!;
    public Node body = null!;

    public TaskVO quest { get; private set; } = null!;

    /// <summary>The claim's rewards are flying and the row turning over; what comes meanwhile waits for the end.</summary>
    public bool isAccepting => claim.IsRunning;

    private readonly ClaimTurn claim = new();
    private readonly TutorialHighlightTargetMarker marker = new();
    private TaskVO? acceptTempVO;

    public Sprite[] rewardIcons => rewards.rewardIcons;
    public Picture[] rewardItems => rewards.rewardItems;
    public Label[] rewardCounts => rewards.rewardCounts;

    public static QuestListItem Prototype(int width) => Kit.Prototype<QuestListItem>(row => Kit.ListRow(
        width, RowHeight,
        row.body = Kit.Group(
            Kit.Icon(side: 72).At(56, 0).Set(icon => row.icoQuest = icon),
            row.lblDesc = Kit.Heading().Leading().Fit(width - 400).At(110, 22),
            (row.rewards = QuestRewards.Create()).At(110, -22),
            row.lblBlocked = Kit.Note().Leading().Toned(Tone.Bad).At(110, -22),
            row.btnAction = Kit.PrimaryButton(row.OnAction).Small(ButtonWidth).WithCaption(out row.lblButton).At(width - 124, 14)
                .With(row.marker),
            row.barProgress = Kit.Bar(ButtonWidth, BarColor.Gold, 22).WithCaption(out row.lblProgress).At(width - 124, -32))
            .At(0, -RowHeight / 2f)));

    public void SetData(TaskVO shown)
    {
        if (isAccepting)
        {
            acceptTempVO = shown;
            return;
        }
        quest = shown;
        var tasks = TaskProxy.Instance;
        icoQuest.SpriteName = tasks.getTaskIcoSpriteName(quest);
        lblDesc.Text = tasks.getTaskDesc(quest);
        lblButton.Text = I18n.T(quest.isTaskCompleted() ? "common.claim" : "common.goto");
        btnAction.ShowGain(quest.isTaskCompleted());
        btnAction.IsUsable = true;
        marker.ID = quest.isRecommend() ? RecommendedMarker : "";
        ShowProgress();
        rewards.Show(quest.TaskGDS is { } row ? Rewards(row) : []);
        ShowBlocker(rewards.Extent);
    }

    /// <summary>The claim went through: the rewards fly off, the row turns over and comes back with whatever replaced the quest.</summary>
    public void BeginClaim()
    {
        if (!Node.ActiveInHierarchy)
            return;
        btnAction.IsUsable = false;
        claim.Play(this, rewards, body, ShowWaiting, () => Node.SendUp<TaskView>(view => view.ClaimShown()));
    }

    /// <summary>The claim was refused: the row is as it was.</summary>
    public void Release() => btnAction.IsUsable = true;

    private void ShowWaiting()
    {
        if (acceptTempVO is { } waiting)
            (acceptTempVO, quest) = (null, waiting);
        SetData(quest);
    }

    private void ShowBlocker(float afterRewards)
    {
        var blocker = TaskProxy.Instance.getTaskBlocker(quest);
        lblBlocked.Node.SetActive(blocker is not null);
        lblBlocked.Text = blocker ?? "";
        lblBlocked.Node.X = lblDesc.Node.X + afterRewards;
        lblBlocked.MaxWidth = (int)(btnAction.Node.X - ButtonWidth / 2f - BlockerGap - lblBlocked.Node.X);
    }

    // The server counts what was done towards the quest, even before it came up; a finished quest shows its bar full.
    private void ShowProgress()
    {
        var needed = Math.Max(1, quest.TaskGDS?.count ?? 1);
        var done = quest.isTaskCompleted() ? needed : Math.Clamp(quest.ApiTaskVO.count, 0, needed);
        barProgress.Value = (float)done / needed;
        lblProgress.Text = $"{done.FormatWithComma()}/{needed.FormatWithComma()}";
    }

    /// <summary>What a quest pays in resources, silver, gold and renown, in that order, and then in items.</summary>
    public static IEnumerable<(TaskRewardType Kind, int Count, int ItemId)> Rewards(TaskGDS row) =>
        new (TaskRewardType Kind, int Count, int ItemId)[]
        {
            (TaskRewardType.WOOD, row.reward_wood, 0), (TaskRewardType.FOOD, row.reward_food, 0),
            (TaskRewardType.STONE, row.reward_stone, 0), (TaskRewardType.ORE, row.reward_ore, 0),
            (TaskRewardType.SILVER, row.reward_silver, 0), (TaskRewardType.GOLD, row.reward_gold, 0),
            (TaskRewardType.CLAN, row.reward_clan, 0),
            (TaskRewardType.ITEM, row.item_count1, row.item_id1), (TaskRewardType.ITEM, row.item_count2, row.item_id2),
            (TaskRewardType.ITEM, row.item_count3, row.item_id3), (TaskRewardType.ITEM, row.item_count4, row.item_id4),
        }.Where(reward => reward.Count > 0 && (reward.Kind != TaskRewardType.ITEM || reward.ItemId > 0));

    private void OnAction()
    {
        if (!isAccepting)
            Node.SendUp<TaskView>(view => view.OnRowButton(this));
    }
}

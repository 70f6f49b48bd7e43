using static Zyr.Contracts.TaskRewardType;

namespace Zyr.Events;

/// <summary>A row of the quest list: the quest's icon and words, up to five of its rewards, its button and how far it has come.</summary>
public sealed class QuestListItem : ViewListItem
{
    private const int RowHeight = 112, MostRewards = 5, RewardIcon = 36, CountGap = 6, RewardGap = 30, ButtonWidth = 200, BlockerGap = 24;

    public Sprite icoQuest = null!;
    public Label lblDesc = null!, lblButton = null!;

    /// <summary>What keeps the quest from being done for now, after its rewards.</summary>
    public Label lblBlocked = null!;
    public Button btnAction = null!;
    public Slider barProgress = null!;
    public Label lblProgress = null!;
    public Sprite[] rewardIcons = new Sprite[MostRewards];
    public Picture[] rewardItems = new Picture[MostRewards];
    public Label[] rewardCounts = new Label[MostRewards];

    public TaskVO quest { get; private set; } = null!;

    public static QuestListItem Prototype(int width) => Kit.Prototype<QuestListItem>(row => Kit.ListRow(
        width, RowHeight,
        Kit.Icon(side: 72).At(56, -RowHeight / 2f).Set(icon => row.icoQuest = icon),
        row.lblDesc = Kit.Heading().Leading().Fit(width - 400).At(110, -34),
        Kit.Group([.. Enumerable.Range(0, MostRewards).Select(index => Reward(row, index))]).At(110, -78),
        row.lblBlocked = Kit.Note().Leading().Toned(Tone.Bad).At(110, -78),
        row.btnAction = Kit.PrimaryButton(row.OnAction).Small(ButtonWidth).WithCaption(out row.lblButton).At(width - 124, -42),
        row.barProgress = Kit.Bar(ButtonWidth, BarColor.Gold, 22).WithCaption(out row.lblProgress).At(width - 124, -88)));

    public void SetData(TaskVO shown)
    {
        quest = shown;
        var tasks = TaskProxy.Instance;
        icoQuest.SpriteName = tasks.getTaskIcoSpriteName(quest);
        lblDesc.Text = tasks.getTaskDesc(quest);
        lblButton.Text = I18n.T(quest.isTaskCompleted() ? "common.claim" : "common.goto");
        btnAction.ShowGain(quest.isTaskCompleted());
        ShowProgress();
        var rewards = quest.TaskGDS is { } row ? Rewards(row).Take(MostRewards).ToList() : [];
        var x = 0f;
        for (var index = 0; index < MostRewards; index++)
        {
            var isShown = index < rewards.Count;
            var reward = rewardIcons[index].Node.Parent!;
            reward.SetActive(isShown);
            if (!isShown)
                continue;
            ShowReward(index, rewards[index]);

            // Each reward follows the one before by what that one's count takes, so that large sums never run into each other.
            reward.X = x;
            x += RewardIcon + CountGap + rewardCounts[index].PrintedSize.X + RewardGap;
        }
        ShowBlocker(x);
    }

    private void ShowBlocker(float afterRewards)
    {
        var blocker = TaskProxy.Instance.getTaskBlocker(quest);
        lblBlocked.Node.SetActive(blocker is not null);
        lblBlocked.Text = blocker ?? "";
        lblBlocked.Node.X = lblDesc.Node.X + afterRewards;
        lblBlocked.MaxWidth = (int)(btnAction.Node.X - ButtonWidth / 2f - BlockerGap - lblBlocked.Node.X);
    }

    private void ShowReward(int index, (TaskRewardType Kind, int Count, int ItemId) reward)
    {
        var isItem = reward.Kind == ITEM;
        rewardIcons[index].Node.SetActive(!isItem);
        rewardItems[index].Node.SetActive(isItem);
        rewardCounts[index].Text = reward.Count.FormatWithComma();
        if (!isItem)
            rewardIcons[index].SpriteName = TaskProxy.Instance.getRewardIcoString(reward.Kind);
        else
            ItemProxy.Instance.loadItemIconTexture2D(
                ItemProxy.Instance.getItemIconPath(ItemProxy.Instance.getItemIconName(reward.ItemId)), texture => rewardItems[index].Texture = texture, Node);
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
            (WOOD, row.reward_wood, 0), (FOOD, row.reward_food, 0), (STONE, row.reward_stone, 0), (ORE, row.reward_ore, 0),
            (SILVER, row.reward_silver, 0), (GOLD, row.reward_gold, 0), (CLAN, row.reward_clan, 0),
            (ITEM, row.item_count1, row.item_id1), (ITEM, row.item_count2, row.item_id2),
            (ITEM, row.item_count3, row.item_id3), (ITEM, row.item_count4, row.item_id4),
        }.Where(reward => reward.Count > 0 && (reward.Kind != ITEM || reward.ItemId > 0));

    private static Node Reward(QuestListItem row, int index) => Kit.Group(
        row.rewardIcons[index] = Kit.Icon(side: RewardIcon).At(RewardIcon / 2f, 0),
        row.rewardItems[index] = Kit.Picture(RewardIcon, RewardIcon).At(RewardIcon / 2f, 0),
        row.rewardCounts[index] = Kit.Text().Leading().At(RewardIcon + CountGap, 0));

    private void OnAction() => Node.SendUp<QuestList>(list => list.OnRowButton(quest));
}

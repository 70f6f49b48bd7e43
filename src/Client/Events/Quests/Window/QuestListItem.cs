using static Zyr.Contracts.TaskRewardType;

namespace Zyr.Events;

/// <summary>A row of the quest list: the quest's icon and words, up to four of its rewards, and its button.</summary>
public sealed class QuestListItem : ViewListItem
{
    private const int RowHeight = 112, MostRewards = 4, RewardPitch = 120;

    public Sprite icoQuest = null!;
    public Label lblDesc = null!, lblButton = null!;
    public Button btnAction = null!;
    public Sprite[] rewardIcons = new Sprite[MostRewards];
    public Label[] rewardCounts = new Label[MostRewards];

    public TaskVO quest { get; private set; } = null!;

    public static QuestListItem Prototype(int width) => Kit.Prototype<QuestListItem>(row => Kit.ListRow(
        width, RowHeight,
        Kit.Icon(side: 72).At(56, -RowHeight / 2f).Set(icon => row.icoQuest = icon),
        row.lblDesc = Kit.Heading().Leading().Fit(width - 400).At(110, -34),
        Kit.Group([.. Enumerable.Range(0, MostRewards).Select(index => Reward(row, index))]).At(110, -78),
        row.btnAction = Kit.PrimaryButton(row.OnAction).Small(200).WithCaption(out row.lblButton).At(width - 124, -RowHeight / 2f)));

    public void SetData(TaskVO shown)
    {
        quest = shown;
        var tasks = TaskProxy.Instance;
        icoQuest.SpriteName = tasks.getTaskIcoSpriteName(quest);
        lblDesc.Text = tasks.getTaskDesc(quest);
        lblButton.Text = I18n.T(quest.isTaskCompleted() ? "common.claim" : "common.goto");
        btnAction.ShowGain(quest.isTaskCompleted());
        var rewards = quest.TaskGDS is { } row ? Rewards(row).Take(MostRewards).ToList() : [];
        for (var index = 0; index < MostRewards; index++)
        {
            var isShown = index < rewards.Count;
            rewardIcons[index].Node.Parent!.SetActive(isShown);
            if (isShown)
                (rewardIcons[index].SpriteName, rewardCounts[index].Text) = (tasks.getRewardIcoString(rewards[index].Kind), rewards[index].Count.FormatWithComma());
        }
    }

    /// <summary>What a quest pays in resources, silver, gold and renown, in that order.</summary>
    public static IEnumerable<(TaskRewardType Kind, int Count)> Rewards(TaskGDS row) =>
        new (TaskRewardType Kind, int Count)[]
        {
            (WOOD, row.reward_wood), (FOOD, row.reward_food), (STONE, row.reward_stone), (ORE, row.reward_ore),
            (SILVER, row.reward_silver), (GOLD, row.reward_gold), (CLAN, row.reward_clan),
        }.Where(reward => reward.Count > 0);

    private static Node Reward(QuestListItem row, int index) => Kit.Group(
        row.rewardIcons[index] = Kit.Icon(side: 30).At(15, 0),
        row.rewardCounts[index] = Kit.Text().Leading().At(36, 0)).At(index * RewardPitch, 0);

    private void OnAction() => Node.SendUp<QuestList>(list => list.OnRowButton(quest));
}

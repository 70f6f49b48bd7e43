using static Zyr.Contracts.TaskRewardType;

namespace Zyr.Events;

/// <summary>What a quest pays, one reward beside the next, and their flight off the row when the quest is claimed.</summary>
public sealed class QuestRewards : Component
{
    public const int MostRewards = 5;

    private const int RewardIcon = 36, CountGap = 6, RewardGap = 30;
    private const float FlightSeconds = 0.35f, PauseSeconds = 0.2f, Rise = 44, Growth = 1.6f;

    public Sprite[] rewardIcons = new Sprite[MostRewards];
    public Picture[] rewardItems = new Picture[MostRewards];
    public Label[] rewardCounts = new Label[MostRewards];

    /// <summary>How far along the line the rewards reach, for what follows them.</summary>
    public float Extent { get; private set; }

    /// <summary>The rewards shown, in their order.</summary>
    public IEnumerable<Node> Shown => rewardIcons.Select(icon => icon.Node.Parent!).Where(reward => reward.ActiveSelf);

    public static QuestRewards Create()
    {
        var strip = new QuestRewards();
        return strip.Holding([.. Enumerable.Range(0, MostRewards).Select(strip.Reward)]);
    }

    public void Show(IEnumerable<(TaskRewardType Kind, int Count, int ItemId)> rewards)
    {
        var shown = rewards.Take(MostRewards).ToList();
        var x = 0f;
        for (var index = 0; index < MostRewards; index++)
        {
            var reward = rewardIcons[index].Node.Parent!;
            Tween.StopAll(reward);
            (reward.LocalScale, reward.Y, rewardCounts[index].Alpha) = (Vector3.One, 0, 1);
            (rewardIcons[index].Alpha, rewardItems[index].Alpha) = (1, 1);
            reward.SetActive(index < shown.Count);
            if (index >= shown.Count)
                continue;
            ShowReward(index, shown[index]);

            // Each reward follows the one before by what that one's count takes, so that large sums never run into each other.
            reward.X = x;
            x += RewardIcon + CountGap + rewardCounts[index].PrintedSize.X + RewardGap;
        }
        Extent = x;
    }

    /// <summary>
    /// The rewards rise and fade one after the other, and then, after a breath, <paramref name="finished"/> runs. A quest that shows
    /// no reward goes straight on to it: the end of a flight is what moves a claim along, and none would ever come.
    /// </summary>
    public void Fly(Action finished)
    {
        var flying = Shown.ToList();
        if (flying.Count == 0)
        {
            finished();
            return;
        }
        FlyFrom(flying, 0, finished);
    }

    private void FlyFrom(List<Node> flying, int index, Action finished)
    {
        if (index >= flying.Count)
        {
            After(PauseSeconds, finished);
            return;
        }
        var reward = flying[index];
        var parts = reward.GetAllInChildren<Widget>().ToList();
        Tween.Move(reward, reward.LocalPosition + new Vector3(0, Rise, 0), FlightSeconds).Eased(Ease.CubicOut);
        Tween.Scale(reward, new Vector3(Growth, Growth, 1), FlightSeconds);
        Tween.Value(reward, 1, 0, FlightSeconds, alpha => parts.ForEach(part => part.Alpha = alpha))
            .OnEnd(() => FlyFrom(flying, index + 1, finished));
    }

    private void ShowReward(int index, (TaskRewardType Kind, int Count, int ItemId) reward)
    {
        var isItem = reward.Kind is ITEM or ALLIANCE_GIFT;
        rewardIcons[index].Node.SetActive(!isItem);
        rewardItems[index].Node.SetActive(isItem);
        rewardCounts[index].Text = reward.Count.FormatWithComma();
        if (!isItem)
            rewardIcons[index].SpriteName = TaskProxy.Instance.getRewardIcoString(reward.Kind);
        else
            ItemProxy.Instance.loadItemIconTexture2D(
                ItemProxy.Instance.getItemIconPath(ItemProxy.Instance.getItemIconName(reward.ItemId)), texture => rewardItems[index].Texture = texture, Node);
    }

    private Node Reward(int index) => Kit.Group(
        rewardIcons[index] = Kit.Icon(side: RewardIcon).At(RewardIcon / 2f, 0),
        rewardItems[index] = Kit.Picture(RewardIcon, RewardIcon).At(RewardIcon / 2f, 0),
        rewardCounts[index] = Kit.Text().Leading().At(RewardIcon + CountGap, 0));
}

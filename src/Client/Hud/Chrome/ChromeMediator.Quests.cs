/*
 * Drives the quest bar, from its caption to the rewards that fly off it. A tap on the caption
 * claims a completed quest, opens the quest window or leads to the target. A claim gathers the
 * rewards from the quest's row, sends them flying at once and asks the server to accept the task.
 */
using static Zyr.Contracts.TaskRewardType;

namespace Zyr.Hud;

// The quest bar: its caption leads to the quest's target, or claims the reward.
public sealed partial class ChromeMediator
{
    private const float RewardSpacing = 150;
    private const float RewardCameraSize = 7;

    private void UpdateKingdomTask()
    {
        View.leftLayout.setQuestTips(justCompleteFte: false);
        View.leftLayout.setQuestPoint();
    }

    private void ClickQuestLabelHandler()
    {
        if (View.leftLayout.currentRecommendTask is not { } quest)
            return;
        // Completion is tested first, so a finished quest is claimed whatever its status. Of the
        // others, a non-zero status opens the quest window.
        if (quest.isTaskCompleted())
            Claim(quest, View.leftLayout.transQuestTitle.Get<Button>()!);
        else if (quest.ApiTaskVO.status != 0)
            ClickQuestHandler();
        else
            TaskProxy.Instance.taskGoto(quest);
    }

    private void Claim(TaskVO quest, Button caption)
    {
        if (!caption.IsUsable)
            return;
        // Stays off until the server answers, so a quick second tap neither replays the rewards
        // nor sends the claim again.
        caption.IsUsable = false;
        if (quest.TaskGDS is { } row)
            FlyRewards(RewardsOf(row));
        Server.OnAcceptTask(quest.id, Release, Release);

        void Release() => caption.IsUsable = true;
    }

    private static List<Reward> RewardsOf(TaskGDS row)
    {
        Reward[] amounts =
        [
            new(WOOD, row.reward_wood), new(FOOD, row.reward_food), new(STONE, row.reward_stone), new(ORE, row.reward_ore),
            new(SILVER, row.reward_silver), new(GOLD, row.reward_gold), new(CLAN, row.reward_clan),
        ];
        Reward[] items =
        [
            new(ITEM, row.item_count1, row.item_id1), new(ITEM, row.item_count2, row.item_id2),
            new(ITEM, row.item_count3, row.item_id3), new(ITEM, row.item_count4, row.item_id4),
        ];
        // Amounts are kept by their count but items by their id, so an unused item slot with id 0
        // drops out.
        return [.. amounts.Where(reward => reward.Count > 0), .. items.Where(reward => reward.ItemId > 0)];
    }

    /// <summary>They set out in a row across the middle of the screen, level with the quest bar.</summary>
    private void FlyRewards(List<Reward> rewards)
    {
        var spacing = RewardSpacing * Utils.getChromeUIRootScale();
        // Centres the row on zero: two rewards stand at -75 and 75 at scale 1, three at -150, 0
        // and 150. Dividing by 2f keeps the half step.
        foreach (var (index, reward) in rewards.Index())
            Fly(reward, new Vector3((index - (rewards.Count - 1) / 2f) * spacing, View.leftLayout.transQuest.Position.Y, 0));
    }

    private void Fly(Reward reward, Vector3 from)
    {
        if (reward.Kind is FOOD or WOOD or STONE or ORE)
        {
            View.mapExploreEffect.PlayCollectResAnim(from, [(long)reward.Kind, reward.Count], RewardCameraSize);
        }
        else if (reward.Kind != ITEM)
        {
            // What is left here is CLAN, which flies to the avatar, and SILVER and GOLD, which fly
            // to the gold icon.
            var counter = reward.Kind == CLAN ? View.avatar.avatarIco.Node : View.gold.goldico.Node;
            Utils.collectionItems(from, counter.Position, TaskProxy.Instance.getRewardIcoString(reward.Kind), reward.Count);
        }
        else if (ItemProxy.Instance.getItemIconName(reward.ItemId) is { Length: > 0 } name)
        {
            Utils.collectionItem(from, ItemProxy.Instance.getItemIconPath(name), reward.Count);
        }
    }

    private readonly record struct Reward(TaskRewardType Kind, int Count, int ItemId = 0);
}

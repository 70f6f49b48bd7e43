namespace Zyr.LocalServer;

/// <summary>The first number of a [kind, id, amount] entry in a table's list of rewards.</summary>
public enum RewardKind
{
    Item = 1,
    Resource = 2,
    Alliance = 3,
    Loyalty = 4,
    Equipment = 6,
}

/// <summary>A reward that another feature must hand out. That feature marks it as given, and may add its section to the reply.</summary>
public sealed record RewardDue(Player Player, RewardKind Kind, int Id, int Amount, ApiReceiveRewardsVO Reply)
{
    public bool IsGiven { get; set; }
}

public sealed partial class Player
{
    /// <summary>Hands out [kind, id, amount] entries.</summary>
    /// <returns>The "rewards" section of a reply.</returns>
    public ApiReceiveRewardsVO GiveRewards(IEnumerable<int[]> rewards)
    {
        var reply = new ApiReceiveRewardsVO();
        foreach (var reward in rewards)
            Give(new RewardDue(this, (RewardKind)reward[0], reward[1], reward[2], reply));
        (reply.inventory, reply.player_resource, reply.player_config) = (ChangedItems(), Resources(), Config());
        return reply;
    }

    private void Give(RewardDue reward)
    {
        switch (reward.Kind)
        {
            case RewardKind.Item:
                GiveItem(reward.Id, reward.Amount);
                break;
            case RewardKind.Resource:
                Grant((ResourceConstants)reward.Id, reward.Amount);
                break;
            case RewardKind.Loyalty:
                Lord.Loyalty += reward.Amount;
                PushConfig();
                break;
            default:
                World.Raise(reward);
                if (!reward.IsGiven) throw new InvalidOperationException($"No feature gives rewards of kind {reward.Kind}.");
                break;
        }
    }
}

namespace Zyr.Events;

/// <summary>Makes the icons of gained rewards fly from a point, or from a widget's middle, to the bars of the main screen.</summary>
public class OpenRewardsEffectNotication(Vector3 position, ZyrServer.ApiReceiveRewardsVO rewards, Dictionary<string, int>? itemdiffs)
    : Notification(PLAY_REWARDS_EFFECT)
{
    public static readonly Note<OpenRewardsEffectNotication> PLAY_REWARDS_EFFECT = new("playRewardsEffect");

    public readonly Vector3 position = position;
    public readonly ZyrServer.ApiReceiveRewardsVO rewards = rewards;

    /// <summary>Item id to the count gained.</summary>
    public readonly Dictionary<string, int>? itemdiffs = itemdiffs;

    /// <summary>From the middle of the widget that showed the rewards.</summary>
    public OpenRewardsEffectNotication(Component from, ZyrServer.ApiReceiveRewardsVO rewards, Dictionary<string, int>? itemdiffs)
        : this(FlyEffect.StartOf(from), rewards, itemdiffs)
    {
    }

    public OpenRewardsEffectNotication(
        float x, float y, float z, ZyrServer.ApiReceiveRewardsVO rewards, Dictionary<string, int>? itemdiffs)
        : this(new Vector3(x, y, z), rewards, itemdiffs)
    {
    }
}

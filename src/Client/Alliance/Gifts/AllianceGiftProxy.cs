using GiftItem = ZyrView.AllianceGiftVO.GiftItem;

namespace Zyr.Alliance;

/// <summary>Lists, opens and clears the gifts that the alliance's members receive. It keeps nothing.</summary>
public sealed class AllianceGiftProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceGiftProxy";

    public static AllianceGiftProxy Instance => Find<AllianceGiftProxy>(NAME)!;

    public void GetAllianceGift(Action<List<GiftItem>> callback) =>
        NetProxy.Instance.OnGetAllianceGiftList(gifts => callback(gifts?.ConvertAll(gift => new GiftItem(gift)) ?? []));

    /// <summary>The items fly from the gift's icon. If that is gone by then, they arrive without a show or a callback.</summary>
    public void OpenAllianceGift(GiftItem gift, Component icon, Action<GiftItem> callback, Action<List<long[]>>? resourceBack) =>
        NetProxy.Instance.OnOpenAllianceGift(gift.id, reply =>
        {
            if (!icon.Exists()) return;

            if (reply.inventory is not null)
            {
                var rewards = new ZyrServer.ApiReceiveRewardsVO { inventory = reply.inventory };
                SendNotification(
                    new OpenRewardsEffectNotication(icon, rewards, GameRewardsProxy.Instance.GetChangeRewards(rewards)));
            }

            callback(new(reply.alliance_gift!));
        }, resourceBack);

    public void ClearAllianceGift(long id, Action<List<long>> callback) =>
        NetProxy.Instance.OnClearAllianceGift(id, cleared => callback(NumbersOf(cleared)));

    /// <summary>This reply wraps its ids in a second list.</summary>
    public void ClearAllAllianceGift(Action<List<long>> callback) =>
        NetProxy.Instance.OnClearAllAllianceGift(cleared => callback(NumbersOf((cleared as IEnumerable<object>)?.FirstOrDefault())));

    /// <summary>Reads an untyped JSON array of whole numbers; any other shape counts as empty.</summary>
    internal static List<long> NumbersOf(object? value) =>
        value is IEnumerable<object> list && list.All(entry => entry is int or long) ? [.. list.Select(Convert.ToInt64)] : [];
}

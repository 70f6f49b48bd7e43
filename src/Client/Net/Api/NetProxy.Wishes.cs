/*
 * Reads the wishing tree and makes wishes; both replies have the same type and pass through
 * SeedWishes, while a wish must first pass the gold check and afterwards updates the stock too.
 */
namespace Zyr.Net;

// The wishing tree.
public partial class NetProxy
{
    public void OnGetWishInfo() => Send(new WishInfoRequest(), SeedWishes);

    /// <param name="Gold">The price shown; 0 for a free wish.</param>
    public void OnRequestWish(int Type, int Gold, NetIndicatorVO? indicator)
    {
        if (!CanPay(Gold))
        {
            return;
        }

        Send(new WishRequest { type = Type, gold = Gold }, reply =>
        {
            SeedWishes(reply);
            SeedShared(resources: reply.player_resource);
        }, indicator);
    }

    private static void SeedWishes(ZyrServer.WishTreeResultVO reply) =>
        WishingTreeProxy.Instance.Seed(reply.player_wish!, reply.reward_rate);
}

/*
 * Fetches and claims the gifts for logging in: chests, the seven days' items, the free gift and
 * the castle's achievements. Each method sends one request and spreads its reply over the proxy
 * that keeps the list and the shared inventory. Where a callback takes no rewards, as after
 * unlocking a chest or claiming the free gift, it runs last and finds the new state stored.
 */
namespace Zyr.Net;

// The callbacks that receive rewards run before the rewards are applied, so that they can still tell what was gained.
public sealed partial class NetProxy
{
    /// <summary>
    /// An error is logged and the callback is not run, so a caller must not rely on hearing back.
    /// </summary>
    public void OnGetLoginChestList(Action? callBack) =>
        Send(new LoginChestListRequest(), onError: error => Log.Warning($"error{error}"), onReply: reply =>
        {
            ActivityLoginProxy.Instance.SeedChests(reply.chest_list);
            callBack?.Invoke();
        });

    public void OnOpenLoginChest(int chestType, Action<ZyrServer.ApiReceiveRewardsVO>? callBack) =>
        Send(new LoginChestOpenRequest { chest_type = chestType }, reply =>
        {
            // A reply without rewards becomes an empty object, so the callback never gets null.
            var rewards = reply.rewards ?? new();
            callBack?.Invoke(rewards);
            GameRewardsProxy.Instance.SeedRewards(rewards);
            ActivityLoginProxy.Instance.SeedChests(reply.chest_list);
        });

    public void OnUnlockLoginChest(int chestType, int itemId, Action? callback, Action? errorCallback) =>
        Send(new LoginChestUnlockRequest { chest_type = chestType, item_id = itemId },
            reply =>
            {
                SeedShared(items: reply.inventory);
                ActivityLoginProxy.Instance.SeedChests(reply.chest_list);
                callback?.Invoke();
            },
            onError: _ => errorCallback?.Invoke());

    /// <summary>
    /// Hands the parsed view to the caller, where OnGetSevenDaysList goes through Seed7Days
    /// instead. With a null callback the reply is not even parsed, as ?. skips the argument too.
    /// </summary>
    public void OnGetCanClaimSevenDay(Action<SevenDaysViewVO>? callback) =>
        Send(new SevenDaysListRequest(), reply => callback?.Invoke(SevenDaysLoginProxy.Instance.Parse(reply)));

    public void OnGetSevenDaysList(NetIndicatorVO? vo) =>
        Send(new SevenDaysListRequest(), reply => SevenDaysLoginProxy.Instance.Seed7Days(reply), vo);

    public void OnClaimSevenDaysItem(int day, Action<ZyrServer.ApiReceiveRewardsVO>? callback, NetIndicatorVO? vo) =>
        Send(new SevenDaysClaimRequest { day = day }, indicator: vo, onReply: reply =>
        {
            callback?.Invoke(reply.rewards ?? new());
            SeedShared(items: reply.rewards?.inventory);
        });

    public void GetPlayerEvaGift() =>
        Send(new FreeGiftRequest(), reply => EvaGiftProxy.Instance.SeedGift(reply.server_gift));

    public void ClaimPlayerEvaGift(Vector3 flyPos, NetIndicatorVO? vo, Action? callback) =>
        Send(new FreeGiftClaimRequest(), indicator: vo, onReply: reply =>
        {
            // The stored gift is cleared only when its status is Over; with any other status it is
            // left as it was.
            if (reply.server_gift?.status == EvaGiftStatus.Over)
            {
                EvaGiftProxy.Instance.SeedGift(null);
            }

            // Compares the reply with the present holdings, so it must stay ahead of SeedShared;
            // the effect sent below shows these gains.
            var gains = GameRewardsProxy.Instance.GetChangeRewards(reply.inventory);
            SeedShared(items: reply.inventory);
            SendNotification(new OpenRewardsEffectNotication(flyPos, new() { inventory = reply.inventory }, gains));
            callback?.Invoke();
        });

    public void getCastleAchievementList(Action<ZyrServer.CastleAchievementListVO>? callback) =>
        Send(new CastleAchievementListRequest(), reply =>
        {
            // Without a list the callback is not run at all, and the caller gets no other sign of
            // it.
            if (reply.achievement_list is not null)
            {
                callback?.Invoke(reply);
            }
        });

    public void ClaimCastleAchievement(int aid, Action<List<ZyrServer.CastleAchievementVO>>? callback, Action? error) =>
        Send1(new CastleAchievementClaimRequest { aid = aid }, onError: error, onReply: reply =>
        {
            if (reply.achievement_list is not null)
            {
                callback?.Invoke(reply.achievement_list);
            }

            // Stored whether or not the reply brought a list, and after the callback.
            SeedShared(items: reply.rewards?.inventory);
        });
}

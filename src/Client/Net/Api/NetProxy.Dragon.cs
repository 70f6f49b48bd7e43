/*
 * Sends the dragon requests and keeps DragonProxy in step with the replies. The private Seed
 * overload stores a dragon when one came, and SeedGrowth also applies the items and resources that
 * growth consumed. Most methods store first and then call back or open a confirmation; the two
 * that hand out rewards call back before the reward items reach the bag, so that the caller still
 * sees the old counts. Several methods take the action code from the caller and pass it on as a
 * number.
 */
namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Reads one dragon, or all of them for <see cref="DragonTypes.None"/>; the two replies differ in shape.</summary>
    public void GetDragonInfo(int dragon_type, Action? callback)
    {
        DragonInfoRequest request = new() { dragon_type = dragon_type };
        if (dragon_type == DragonTypes.None)
        {
            // The request type alone does not settle the reply's shape, so SendFor names the type
            // to read at each call. Choosing the wrong one for the dragon type would read a list
            // as a single dragon or the reverse.
            SendFor<ZyrServer.DragonInfoList>(request, reply =>
            {
                // A missing list is seeded as an empty one, so the proxy does not receive null.
                DragonProxy.Instance.SeedDragon(reply.player_dragons ?? [], true);
                callback?.Invoke();
            });
        }
        else
        {
            SendFor<ZyrServer.DragonInfo>(request, reply =>
            {
                Seed(reply.player_dragon);
                callback?.Invoke();
            });
        }
    }

    public void GetDragonGift(int dragon_type) =>
        Send(new DragonGiftRequest { dragon_type = dragon_type }, reply =>
        {
            Seed(reply.player_dragon);
            DragonProxy.Instance.SeedDragonGift(reply);
        });

    /// <summary>
    /// Days count from 0 here and from 1 on the server: day 0 is sent as index 1 and day 6 as index
    /// 7.
    /// </summary>
    public void OnClaimDragonSevenDaysItem(int day, int dragon_type, Action<ZyrServer.ApiReceiveRewardsVO?> callback) =>
        Send(new DragonGiftClaimRequest { index = day + 1, dragon_type = dragon_type }, reply =>
        {
            // Runs before the items are seeded, so the caller can still compare the rewards with
            // the old bag. Rewards may be null, in which case no items are given to SeedShared.
            callback(reply.rewards);
            Seed(reply.player_dragon);
            SeedShared(items: reply.rewards?.inventory);
        });

    public void OnDragonStageCancel(long workerId, int dragon_type) => Send(
        new DragonStageCancelRequest { action = (int)DRAGON_ACTION.UPGRADE_STAGE_CANCEL, jw_id = workerId, dragon_type = dragon_type },
        reply => Seed(reply.player_dragon));

    public void UpgradeDragon(DRAGON_ACTION action, DragonVO dragon, int gold) => Send(
        new DragonUpgradeRequest { action = (int)action, dragon_id = dragon.id, gems = gold, dragon_type = dragon.DragonType },
        reply =>
        {
            SeedGrowth(reply);
            // Without gold the upgrade takes time, so a push notification is set up for it; with
            // gold the confirmation opens at once. A gold of 0 takes the first branch and 50 the
            // second.
            if (gold < 1)
            {
                PushNotificationProxy.Instance.AddDragonUpgradeNotification(dragon);
            }
            else
            {
                DragonProxy.Instance.OpenDragonUpgradeConfirm(dragon);
            }
        });

    /// <summary>
    /// Uses the same request as ConfirmUpgrade, but also seeds items and resources and opens the
    /// step confirmation, where ConfirmUpgrade only stores the dragon.
    /// </summary>
    public void StepDragon(DRAGON_ACTION action, DragonVO dragon, Action? onError = null) => Send1(
        new DragonStepRequest { action = (int)action, dragon_id = dragon.id, dragon_type = dragon.DragonType },
        reply =>
        {
            SeedGrowth(reply);
            DragonProxy.Instance.OpenDragonStepConfirm(dragon);
        },
        onError: onError);

    public void FeedDragonXP(DRAGON_ACTION action, DragonVO dragon, int gold, int item_type, Action? callback, Action? error) =>
        Send1(
            new DragonFeedRequest
            {
                action = (int)action,
                dragon_id = dragon.id,
                gems = gold,
                item_type = item_type,
                dragon_type = dragon.DragonType,
            },
            reply =>
            {
                SeedGrowth(reply);
                callback?.Invoke();
            },
            onError: error);

    public void ConfirmUpgrade(DRAGON_ACTION action, long dragonid, int dragon_type) => Send(
        new DragonStepRequest { action = (int)action, dragon_id = dragonid, dragon_type = dragon_type },
        reply => Seed(reply.player_dragon));

    public void UpgradeSkillStar(DRAGON_ACTION action, int skillid, long dragonid, int dragon_type) => Send(
        new DragonSkillStarRequest { action = (int)action, skill_id = skillid, dragon_id = dragonid, dragon_type = dragon_type },
        reply =>
        {
            SeedShared(items: reply.item);
            Seed(reply.player_dragon);
        });

    public void UseDragonTalent(DRAGON_ACTION action, int talentId, long dragonid, int gold, int dragon_type, Action? onError = null) => Send1(
        new DragonTalentRequest
        {
            action = (int)action,
            gems = gold,
            talent_id = talentId,
            dragon_id = dragonid,
            dragon_type = dragon_type,
        },
        reply =>
        {
            Seed(reply.player_dragon);
            Toast("toaster.usedragontalent.success");
        },
        onError: onError);

    /// <summary>
    /// The general dragon action: only the arguments that are given travel. <paramref name="callback"/> runs before the reply's items
    /// are applied and <paramref name="itemCallBack"/> after.
    /// </summary>
    public void SetDragonInfo(
        DRAGON_ACTION action, Action<ZyrServer.ApiReceiveRewardsVO?>? callback = null,
        int itemType = 0, int itemCount = 0, int price = 0, Action? itemCallBack = null,
        string? dragonName = null, long dragonId = 0, int dragon_type = DragonTypes.None, Action? error = null)
    {
        // Null marks an argument as not given. The count depends on the item type, so itemType 0
        // with itemCount 3 sends neither. Prices and dragon ids must be above 0 to be sent, but a
        // dragon_type of 0 counts as given.
        DragonActionRequest request = new()
        {
            action = (int)action,
            item_type = itemType > 0 ? itemType : null,
            item_count = itemType > 0 ? itemCount : null,
            item_gold = price > 0 ? price : null,
            dragon_id = dragonId > 0 ? dragonId : null,
            dragon_name = string.IsNullOrEmpty(dragonName) ? null : dragonName,
            dragon_type = dragon_type >= 0 ? dragon_type : null,
        };
        Send1(request, onError: error, onReply: reply =>
        {
            Seed(reply.player_dragon);
            // Only a claimed travel reward passes its rewards on. For other actions callback gets
            // null, and rewards in the reply are neither shown nor seeded.
            var rewards = action == DRAGON_ACTION.CLAIM_TRAVEL_REWARD ? reply.rewards : null;
            callback?.Invoke(rewards);
            // The reward items go in before the reply's own items, and itemCallBack waits for
            // both. The dragon was already stored before callback.
            SeedItems(rewards?.inventory);
            SeedShared(items: reply.item, resources: reply.player_resource);
            itemCallBack?.Invoke();
        });
    }

    /// <summary>
    /// Accepts null so that reply handlers can pass their dragon on without a check; a reply
    /// without one leaves the proxy as it was.
    /// </summary>
    private static void Seed(ZyrServer.DragonInfoApi? dragon)
    {
        if (dragon is not null)
        {
            DragonProxy.Instance.SeedDragon(dragon, true);
        }
    }

    /// <summary>
    /// Items and resources go in before the dragon, so that whoever reacts to the dragon's change
    /// already sees what the growth cost.
    /// </summary>
    private static void SeedGrowth(ZyrServer.DragonVO reply)
    {
        SeedShared(items: reply.item, resources: reply.player_resource);
        Seed(reply.player_dragon);
    }
}

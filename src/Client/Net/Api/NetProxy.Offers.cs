/*
 * Starts and extends VIP, reports store purchases and loads the lists of offers. The VIP calls ask
 * CanPay first and then seed the shared state from the reply. The offer lists go into
 * PaymentProxy, followed by a notification that differs from list to list, and then the callback.
 * A purchase and a card draw both pass through PaymentProxy.RefreshPayment and differ in its flag.
 */
namespace Zyr.Net;

// VIP, store purchases and the lists of offers.
public partial class NetProxy
{
    public void OnVIPStartItem(int item_id, int gold, Action? callback)
    {
        // A refusal ends the call without running callback.
        if (!CanPay(gold))
        {
            return;
        }

        Send(new VipStartRequest { item_id = item_id, gold = gold }, reply =>
        {
            SeedShared(resources: reply.player_resource);
            // The job is seeded before the notification, so that a listener looking up the VIP job
            // finds the new one. A reply without a job raises no notification.
            if (reply.job is not null)
            {
                SeedShared(job: reply.job);
                Notify(DefaultNotication.VIP_WORKER_UPDATE);
            }

            // Seeded after the notification but before callback, so it is callback that can count
            // on the new item counts.
            SeedShared(items: reply.item);
            callback?.Invoke();
        });
    }

    public void OnVIPPointItem(int item_id, int gold, int count, Action? callback)
    {
        if (!CanPay(gold))
        {
            return;
        }

        VipAddPointsRequest request = new() { item_id = item_id, gold = gold, item_count = count };
        Send(request, reply =>
        {
            SeedShared(items: reply.item, resources: reply.player_resource, config: reply.player_config);
            callback?.Invoke();
        });
    }

    /// <summary>Hands a store receipt over to be checked and credited. The callback gets the offer that was bought.</summary>
    public void OnPayment(string receipt_data, int iap_id, string transaction_id, Action<IapGDS?>? callback, Action<int>? errorback) =>
        Send1(new PaymentRequest { receipt_data = receipt_data, iap_id = iap_id, transaction_id = transaction_id },
            reply =>
            {
                PaymentProxy.Instance.RefreshPayment(reply, true);
                // The offer bought is the first row of the reply's configuration; a missing or
                // empty list gives the callback null.
                callback?.Invoke(reply.iap_cfg?.FirstOrDefault());
            },
            onErrorNumber: errorback);

    public void OnIapList(Action? callback, Action? error, int iap_class, int iap_type) =>
        Send1(new OfferListRequest { iap_class = iap_class, iap_type = iap_type }, reply =>
        {
            var offers = PaymentProxy.Instance;
            // The class decides which list is replaced: 0 goes to the general list through seed, 1
            // or more to the list kept by seedFunctionIapList. The time card data below is seeded
            // in both cases, ahead of the notification.
            if (iap_class < 1)
            {
                offers.seed(reply.product_ids, reply.extra_gold, reply.bought_count, reply.iap_cfg);
            }
            else
            {
                offers.seedFunctionIapList(reply.product_ids, reply.extra_gold, reply.bought_count, reply.iap_cfg);
            }

            offers.seedTimeCardTime(reply);
            Notify(DefaultNotication.PURCHASE_IAP_UPDATED);
            callback?.Invoke();
        }, onError: error);

    /// <summary>
    /// Send hands its error handler an error object, while error takes no argument, so the lambda
    /// drops the details. Send1, as used for the daily list, accepts such a plain action directly.
    /// </summary>
    public void OnIapRandomList(Action? callback, Action? error) => Send(new RandomOfferListRequest(), reply =>
    {
        PaymentProxy.Instance.seedRandom(reply.product_ids, reply.extra_gold, reply.iap_cfg, reply.next_time);
        Notify(DefaultNotication.PURCHASE_RANDOM_UPDATED);
        callback?.Invoke();
    }, onError: _ => error?.Invoke());

    public void OnDailyIapList(Action? callback, Action? error) => Send1(new DailyOfferListRequest(), reply =>
    {
        PaymentProxy.Instance.seedDailyIapList(reply.iap_today_counts, reply.iap_cfg);
        Notify(DefaultNotication.PURCHASE_DAILY_UPDATED);
        callback?.Invoke();
    }, onError: error);

    public void OnDrawGoldByCard(int iap_id, Action? callback, Action? error) =>
        Send(new CardDrawGoldRequest { iap_id = iap_id }, reply =>
        {
            // The flag is false here and true for a store purchase, which is how RefreshPayment
            // tells the two replies apart.
            PaymentProxy.Instance.RefreshPayment(reply, false);
            callback?.Invoke();
        }, onError: _ => error?.Invoke());
}

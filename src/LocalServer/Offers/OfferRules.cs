using static Zyr.Contracts.IAPTypeConstants;

namespace Zyr.LocalServer;

/// <summary>
/// Lists the offers, credits purchases and pays the membership cards. There is no store to ask, so any receipt is believed.
/// </summary>
internal static class OfferRules
{
    private const int RandomOfferSeconds = 3600;

    /// <summary>The four card rows follow the offers' own.</summary>
    [Handles(Cmd.OfferList)]
    private static AcceptIAPList List(Player player, OfferListRequest request)
    {
        var offers = OfferCatalogue.All
            .Where(offer => request.iap_class > 0 ? offer.iap_class == request.iap_class : offer.Type is SPECIAL or ADVANCE or NORMAL)
            .Where(offer => request.iap_type is null or <= 0 || (int)offer.Type == request.iap_type)
            .Where(offer => Bought(player, offer) < offer.iap_limit)
            .ToList();
        var list = CardTimes(player, new AcceptIAPList());
        list.product_ids = offers.ConvertAll(offer => offer.iap_id);
        list.extra_gold = offers.ConvertAll(offer => ExtraGold(player, offer));
        list.bought_count = offers.ConvertAll(offer => Bought(player, offer));
        list.iap_cfg = [.. offers, .. OfferCatalogue.All.Where(offer => offer.IsCard)];
        return list;
    }

    /// <summary>The random offers take turns by the hour.</summary>
    [Handles(Cmd.RandomOfferList)]
    private static AcceptIAPRandomList RandomList(Player player)
    {
        var offers = Array.FindAll(OfferCatalogue.All, offer => offer.Type == RANDOM);

        // The client's clock runs a little ahead; an end that it already sees as past would make it ask again every second.
        var turn = (player.World.Now + World.DayLead) / RandomOfferSeconds;
        var offer = offers[(turn + player.Id) % offers.Length];
        return new() { product_ids = [offer.iap_id], iap_cfg = [offer], next_time = (turn + 1) * RandomOfferSeconds };
    }

    [Handles(Cmd.DailyOfferList)]
    private static AcceptDailyIAPList DailyList(Player player)
    {
        var offers = OfferCatalogue.All.Where(offer => offer.Type == DAILY).ToList();
        return new() { iap_cfg = offers, iap_today_counts = offers.ConvertAll(offer => Bought(player, offer)) };
    }

    /// <summary>A client that lost the reply sends the transaction again; it is then confirmed without being credited twice.</summary>
    [Handles(Cmd.Payment)]
    private static ReceivePaymentVO Pay(Player player, PaymentRequest request)
    {
        Refusal.Unless(request.receipt_data != "" && request.transaction_id != "", ErrorCode.BadRequest, "no receipt");
        var (offer, receipt) = (Find(request.iap_id), new Receipts.Receipt(player.Id, request.iap_id));
        var credited = player.World.Section<Receipts>().ByTransaction;
        if (credited.TryAdd(request.transaction_id, receipt))
            Credit(player, offer);
        Refusal.Unless(credited[request.transaction_id] == receipt, ErrorCode.NotAllowed, "the transaction paid for something else");
        return Result(player, offer);
    }

    [Handles(Cmd.CardDrawGold)]
    private static ReceivePaymentVO DrawGold(Player player, CardDrawGoldRequest request)
    {
        var (offer, cards) = (Find(request.iap_id), player.Section<Purchases>().Cards);
        var card = cards.GetValueOrDefault(offer.Type);
        // The client offers a day's gold once its clock, which may run ahead, reaches the day; the gold drawn is that day's.
        var now = player.World.Now + Jobs.ClockSlack;
        Refusal.Unless(card.CanClaim(now), ErrorCode.NotAllowed, "nothing to draw");
        cards[offer.Type] = card with { DrawTime = now };
        player.GiveRewards(offer.ParseReward()!);
        return Result(player, offer);
    }

    private static void Credit(Player player, IapGDS offer)
    {
        var (purchases, bought) = (player.Section<Purchases>(), Bought(player, offer));
        Refusal.Unless(bought < offer.iap_limit, ErrorCode.LimitReached);
        player.Grant(ResourceConstants.GOLD, offer.iap_gold + ExtraGold(player, offer));
        purchases.CountsFor(offer, player.World.Today)[offer.iap_id] = bought + 1;
        if (offer.IsCard)
        {
            // A card's days are counted back from its end, and the client's clock runs to midnight: the two agree only when
            // the card ends at a midnight. Its first day is the day it is bought.
            Refusal.Unless(purchases.Cards.Values.All(card => card.EndTime <= player.World.Now), ErrorCode.NotAllowed, "a card runs");
            var length = MembershipCard.DaysOf(offer.Type) * MembershipCard.SecondsPerDay;
            var today = player.World.Now / MembershipCard.SecondsPerDay * MembershipCard.SecondsPerDay;
            purchases.Cards[offer.Type] = new(DrawTime: 0, today + length);
        }
        else
        {
            player.GiveRewards([.. offer.ParseReward()!, .. offer.ParseRewardChoose() ?? []]);
        }

        player.Lord.States.Add(FIRST_ATTR.PAYING_USER);
        player.World.Raise(new OfferBought(player, offer));
    }

    private static IapGDS Find(int id) =>
        Array.Find(OfferCatalogue.All, offer => offer.iap_id == id) ?? throw new Refusal(ErrorCode.NotFound, $"no offer {id}");

    private static int Bought(Player player, IapGDS offer) =>
        player.Section<Purchases>().CountsFor(offer, player.World.Today).GetValueOrDefault(offer.iap_id);

    /// <summary>The first purchase of each plain gold pack counts double.</summary>
    private static int ExtraGold(Player player, IapGDS offer) => offer.Type == NORMAL && Bought(player, offer) == 0 ? offer.iap_gold : 0;

    private static ReceivePaymentVO Result(Player player, IapGDS offer)
    {
        var result = CardTimes(player, new ReceivePaymentVO());
        (result.player_resource, result.player_config, result.iap_cfg) = (player.Resources(), player.Config(), [offer]);
        return result;
    }

    /// <summary>Every reply about offers carries all the card times, since the client takes a missing one for no card.</summary>
    private static T CardTimes<T>(Player player, T times) where T : CardTimesVO
    {
        var cards = player.Peek<Purchases>().Cards;
        (times.weekly_card_draw_time, times.weekly_card_end_time) = cards.GetValueOrDefault(WEEK_CARD);
        (times.monthly_card_draw_time, times.monthly_card_end_time) = cards.GetValueOrDefault(MONTH_CARD);
        (times.quarterly_card_draw_time, times.quarterly_card_end_time) = cards.GetValueOrDefault(QUARTER_CARD);
        (times.yearly_card_draw_time, times.yearly_card_end_time) = cards.GetValueOrDefault(YEAR_CARD);
        return times;
    }
}

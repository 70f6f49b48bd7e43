/*
 * Turns one research into its detail page and carries the member's taps on that page to the
 * server. Show is the centre: it runs on creation, when a job finishes, when the research changes
 * and when the view's wait ends, and each time it builds a fresh ResearchDetail through Detail and
 * Offer. The tap handlers read level and status back from View.shown, so they act on what the page
 * last displayed. Every request is preceded by disabling its button, and the reply callbacks check
 * that the view still exists before touching it.
 */
namespace Zyr.Alliance;

/// <summary>
/// Works out the detail page from the research model, the member's stock of donations and the jobs, and sends the donations,
/// the refills, the start of a research and the recommendation, each button waiting for its reply.
/// </summary>
public sealed class AllianceResearchDetailMediator(AllianceResearchDetail view) : ZyrContentMediator<AllianceResearchDetail, AllianceResearchVO>(view)
{
    /// <summary>
    /// Lowest alliance position that is shown the recommend button; the comparison in Detail is
    /// &gt;=, so 4 itself counts.
    /// </summary>
    private const int OfficerRank = 4;

    private static AllianceResearchProxy Proxy => AllianceResearchProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickRecommend += Recommend, () => View.OnClickRecommend -= Recommend },
        { () => View.OnClickResearch += Research, () => View.OnClickResearch -= Research },
        { () => View.OnClickResDonate += DonateResource, () => View.OnClickResDonate -= DonateResource },
        { () => View.OnClickInfo += ShowRecovery, () => View.OnClickInfo -= ShowRecovery },
        { () => View.OnClickGoldDonate += DonateGold, () => View.OnClickGoldDonate -= DonateGold },
        { () => View.OnWaitOver += Show, () => View.OnWaitOver -= Show },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { WorkerNotication.WORKER_FINISH, Show },
        { DefaultNotication.ALLIANCE_RESEARCH_CHANGE, Show },
    };

    protected override void OnCreate(AllianceResearchVO research)
    {
        SetTitle(Proxy.getResearchName(research.id));
        Show();
    }

    /// <summary>"%" for a percentage, which the codes of even kind are, and for the trade tax; nothing for a flat value.</summary>
    public static string UnitOf(int code) => code % 10 == 0 || (code >= 1_000_000 && code / 10 == 701002) ? "%" : "";

    /// <summary>The page for a research: the level being filled is the next one, or the first while none is reached.</summary>
    public static ResearchDetail Detail(AllianceResearchVO research)
    {
        var card = ResearchCard.Of(research);
        var level = card.Level;
        var open = level < research.MaxLevel;
        // Level 0 and the highest level both skip the + 1. With five levels, 0 gives level 1, 3
        // gives level 4 and 5 gives level 5 again, so no level past the last is asked for.
        var next = level != 0 && open ? Proxy.getResearchVO(research.id, level + 1) : Proxy.getResearchVO(research.id, Math.Max(1, level));
        // At level 0 this borrows the row of level 1, whose effect code still decides the unit;
        // thisValue then prints a zero instead of that row's value.
        var current = Proxy.getResearchVO(research.id, Math.Max(1, level));
        var unit = current.Effect is [var code, ..] ? UnitOf((int)code) : "";
        // Effect holds the code first and the value second; a list with fewer than two entries
        // gives an empty text instead of an exception.
        string Value(AllianceResearchVO of) => of.Effect is [_, var value, ..] ? Utils.rankValue(unit, value) + unit : "";
        var thisValue = level == 0 ? "0" + unit : Value(current);
        var status = card.Status;
        var showsRecommend = PlayerProxy.Instance.alliancePos >= OfficerRank && open && status == AllianceResearchStatus.Collecting;
        // A countdown already past would give a negative difference; it is held at 0, which is the
        // value donating tests for.
        var wait = Math.Max(0, Proxy.getDonateCountdown() - Settings.ServerTime);
        var donating = open && status == AllianceResearchStatus.Collecting && wait == 0;
        // The arguments are positional, so their order must follow the record's. At the highest
        // level the next value is null, and both offers are null unless a donation can be made
        // now. In the Ready or Researching test the "or" belongs to the pattern, so open applies
        // to both states.
        return new(
            card,
            thisValue,
            open ? Value(next) : null,
            showsRecommend,
            card.IsRecommended,
            open && status is AllianceResearchStatus.Ready or AllianceResearchStatus.Researching,
            status == AllianceResearchStatus.Ready,
            open && status == AllianceResearchStatus.Collecting ? wait : 0,
            donating ? Offer(next, gold: false) : null,
            donating ? Offer(next, gold: true) : null);
    }

    private static DonationOffer Offer(AllianceResearchVO next, bool gold)
    {
        var rewards = gold ? next.RewardGold : next.RewardResource;
        // Funds are the third number of the first reward row and loyalty the third of the second;
        // a missing row or number counts as 0.
        var (funds, loyalty) = (rewards.ElementAtOrDefault(0)?.ElementAtOrDefault(2) ?? 0, rewards.ElementAtOrDefault(1)?.ElementAtOrDefault(2) ?? 0);
        return gold
            ? new("ico_gold", next.DonationGold, Proxy.getGoldDonateCount(), next.ScheduleGold, funds, loyalty)
            : new(ResourceManager.GetResourceIco((ResourceConstants)next.DonationResource.ElementAtOrDefault(0)),
                next.DonationResource.ElementAtOrDefault(1), Proxy.getResDonateCount(), next.ScheduleResource, funds, loyalty);
    }

    /// <summary>
    /// Makes the same choice of level as Detail, but from the card on display, and falls back to
    /// level 1 while nothing has been shown. It is worked out anew at each read, so its result can
    /// change after a redraw.
    /// </summary>
    private AllianceResearchVO Next => View.shown is { Card: var card } && card.Level != 0 && card.Level < card.Research.MaxLevel
        ? Proxy.getResearchVO(Data.id, card.Level + 1)
        : Proxy.getResearchVO(Data.id, Math.Max(1, View.shown?.Card.Level ?? 1));

    private void Show()
    {
        if (View.Exists()) View.Show(Detail(Data));
    }

    private void Recommend()
    {
        if (View.shown is not { } shown) return;
        View.recommendBtn.IsUsable = false;
        // Sends the opposite of the displayed state: 0 withdraws a recommendation, 1 makes one.
        // Both callbacks free the button again.
        NetProxy.Instance.AllianceResearchSetRecommend(Data.id, shown.IsRecommended ? 0 : 1, Enable, Enable);

        void Enable()
        {
            if (View.Exists()) View.recommendBtn.IsUsable = true;
        }
    }

    private void Research()
    {
        View.researchBtn.IsUsable = false;
        // Only the last callback frees the button here; the one before it is null, so this method
        // does nothing on it.
        NetProxy.Instance.AllianceResearchResearching(Data.id, Next.level, null, () =>
        {
            if (View.Exists()) View.researchBtn.IsUsable = true;
        });
    }

    private void DonateResource()
    {
        if (View.shown?.Card.Status != AllianceResearchStatus.Collecting) return;
        // With no donation left, the tap leads to buying a refill instead of sending a donation.
        if (Proxy.getResDonateCount() < 1)
            OfferRefill(AllianceResearchDetail.TYPE_RES, View.resDonateBtn);
        else
            Donate(AllianceResearchDetail.TYPE_RES, View.resDonateBtn);
    }

    private void DonateGold()
    {
        var needed = GameConfigGDS.gold_donation_castle_level;
        // The castle level is checked ahead of the status, so a castle that is too low gets the
        // message in every state of the research. A level equal to the needed one passes.
        if (CityProxy.Instance.City.CastleLevel < needed)
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.research.alliance.castle_level_not_enough", ("lev", needed)), "common_tanhao");
            return;
        }
        if (View.shown?.Card.Status != AllianceResearchStatus.Collecting) return;
        if (Proxy.getGoldDonateCount() < 1)
            OfferRefill(AllianceResearchDetail.TYPE_GOLD, View.goldDonateBtn);
        else
            Donate(AllianceResearchDetail.TYPE_GOLD, View.goldDonateBtn);
    }

    private void Donate(int kind, Button button)
    {
        button.IsUsable = false;
        // Kept in a local because the page may be redrawn before the reply comes, and the gains
        // must be reckoned for the level that was donated to.
        var next = Next;
        // Read before sending, since Gains needs the points as they stood without this donation.
        // The cap matters because Gains subtracts this figure from the limit, and a larger one
        // would turn the points negative.
        var before = Math.Min(Proxy.getCurrentSchedule(Data.id, Data.Type), Proxy.getScheduleUpperLimit(Data.id, next.level));
        NetProxy.Instance.AllianceResearchDonate(kind, Data.id, next.level, 0, rates =>
        {
            if (!View.Exists()) return;
            button.IsUsable = true;
            var isGold = kind == AllianceResearchDetail.TYPE_GOLD;
            var gains = Gains(next, isGold, before, rates ?? []);
            // Multipliers of 1 count in the gains but are left out of the list handed to the view:
            // rates of 1, 1 and 3 add up to 5 donations' worth, while only the 3 is passed on.
            View.ShowGains(isGold, gains.Points, gains.Funds, gains.Loyalty, [.. (rates ?? []).Where(rate => rate > 1)]);
        }, () =>
        {
            if (View.Exists()) button.IsUsable = true;
        });
    }

    /// <summary>What donations of the given multipliers brought, the points no more than the level still lacked.</summary>
    public static (int Points, int Funds, int Loyalty) Gains(AllianceResearchVO next, bool gold, int pointsBefore, IReadOnlyList<int> rates)
    {
        var times = rates.Sum();
        var points = times * (gold ? next.ScheduleGold : next.ScheduleResource);
        // Only the points are capped, not funds or loyalty. With rates 1, 2 and 1 and 50 points a
        // donation, 4 × 50 = 200; from 900 toward a limit of 1000 only 100 are reported, yet the
        // rewards are still multiplied by 4.
        if (pointsBefore + points > next.ScheduleUpperLimit) points = next.ScheduleUpperLimit - pointsBefore;
        var rewards = gold ? next.RewardGold : next.RewardResource;
        var (funds, loyalty) = (rewards.ElementAtOrDefault(0)?.ElementAtOrDefault(2) ?? 0, rewards.ElementAtOrDefault(1)?.ElementAtOrDefault(2) ?? 0);
        return (points, times * funds, times * loyalty);
    }

    private void OfferRefill(int kind, Button button)
    {
        button.IsUsable = false;
        var price = GameConfigGDS.time_cool_down_gold;
        // The button stays disabled while the question is open, so Enable goes to the alert as
        // well as to both callbacks of the purchase; without the former, a member who declines
        // could be left with a dead button.
        ZyrAlert.ShowStyle(
            I18n.T("toaster.research.alliance.buy_donate", ("num", price)), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT,
            $"{price}", () => NetProxy.Instance.AllianceResearchBuyCount(kind, Enable, Enable), "ico_gold", Enable, "");

        void Enable()
        {
            if (View.Exists()) button.IsUsable = true;
        }
    }

    /// <summary>Spent donations come back with time; the info buttons say how.</summary>
    private static void ShowRecovery() =>
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.research.alliance.recovery_time"), "common_tanhao");
}

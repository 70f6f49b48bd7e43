/*
 * Carries a research through a cycle of statuses. Donate fills the points of the next level while
 * it is Collecting and turns it Ready, Start turns it Researching and schedules a Researched
 * event, and that event raises the level and leaves it Collecting again. The progress and the
 * running research belong to the alliance, in AllianceResearch, while the stocks that Donate uses
 * up and Refill fills belong to the lord. The member who asks is answered in the reply, and the
 * others who are online get the same record through TellOthers.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>The research that an alliance has under way: one at a time, as an alliance job that every member sees.</summary>
public sealed record ResearchUnderWay(long JobId, int ResearchId, int ToLevel, int Start, int End);

/// <summary>
/// Members fill the next level of a research with donations, which earn the alliance funds and the donor loyalty; once the
/// points are full a member starts the research, and at its end the level rises for everyone.
/// </summary>
internal static class AllianceResearchWork
{
    public const int ResourceDonation = 1, GoldDonation = 2;

    /// <summary>The toaster that tells every member that a research of the alliance has reached its new level.</summary>
    public const string Done = "toaster.allianceresearch.done";

    /// <summary>The chance in a hundred of a donation counting twice, and of it counting three times.</summary>
    private const int DoubleChance = 12, TripleChance = 3;

    [Handles(Cmd.AllianceResearchDonate)]
    private static ApiAllianceResearchDonateVO Donate(World world, Player player, AllianceResearchDonateRequest request)
    {
        var (alliance, kind) = (Member(player), request.type);
        Refusal.Unless(kind is ResourceDonation or GoldDonation, ErrorCode.BadRequest, $"no donation of type {kind}");
        var research = alliance.Research;
        // A research that nobody has given to has no entry and counts as level 0 and Collecting,
        // so its first donation must name level 1; the entry is made when the new progress is
        // stored below.
        var progress = research.ById.GetValueOrDefault(request.r_type) ?? new();
        var row = NextLevel(world, request.r_type, progress, request.to_level);
        Refusal.Unless(progress.Status == AllianceResearchStatus.Collecting, ErrorCode.NotAllowed, "the points are full");
        Refusal.Unless(kind == ResourceDonation || player.City.CastleLevel >= world.Tables.Config.gold_donation_castle_level,
            ErrorCode.RequirementNotMet, "castle too low to donate gold");

        var donations = player.Section<Donations>();
        Refusal.Unless(donations.MayGive(world.Now), ErrorCode.DonationsNotYet, "newly come from another alliance");
        var pool = kind == ResourceDonation ? donations.Resource : donations.Gold;
        var stock = AllianceDonations.Stock(pool.Amount, pool.MeasuredAt, world.Now);
        Refusal.Unless(stock >= 1, ErrorCode.LimitReached, "no donations left");

        var (perDonation, rewards) = kind == ResourceDonation
            ? (row.SCHEDULE_RESOURCE, row.ParseRewardResource())
            : (row.SCHEDULE_GOLD, row.ParseRewardGold());
        var rates = new List<int>();
        var points = progress.Points;
        // Each pass is one donation, paid for and rolled by itself. With is_all the loop runs
        // until the stock is used up, otherwise once, but it stops as soon as the points are full,
        // so no donation is charged beyond that.
        while (rates.Count < (request.is_all == 1 ? stock : 1) && points < row.SCHEDULE_UPPER_LIMIT)
        {
            Pay(player, row, kind);
            var rate = Rate(world.Chance);
            rates.Add(rate);
            // The last donation may overshoot and is cut to the limit: at 95 of 100, with 10 a
            // donation, a double rate would make 115 and 100 is kept.
            points = Math.Min(row.SCHEDULE_UPPER_LIMIT, points + rate * perDonation);
        }

        // Rewards follow the sum of the rates, not the points that fitted: rates 1, 3 and 1 give
        // five times the row's amount, yet take three donations from the stock and count as three
        // deeds.
        var multiplied = rewards.Select(reward => new[] { reward[0], reward[1], reward[2] * rates.Sum() });
        var given = player.GiveRewards(multiplied);
        var status = points >= row.SCHEDULE_UPPER_LIMIT ? AllianceResearchStatus.Ready : AllianceResearchStatus.Collecting;
        research.ById[request.r_type] = progress with { Points = points, Status = status };
        var left = Taken(pool, stock, rates.Count, world.Now);
        if (kind == ResourceDonation) donations.Resource = left; else donations.Gold = left;

        player.Deeds.Count(TaskType.ALLIANCE_DONATE, amount: rates.Count);
        var record = research.Record(request.r_type);
        TellOthers(alliance, player, member => member.Push(push => push.alliance_research = record));
        return new()
        {
            player_resource = player.Resources(),
            rewards = given,
            alliance_research_contribute = donations.Record(),
            alliance_research = record,
            contribute_rate_list = rates,
        };
    }

    /// <summary>Fills a stock of donations again, for the gold that the tables ask.</summary>
    [Handles(Cmd.AllianceResearchBuyDonations)]
    private static ApiAllianceResearchResetDonateVO Refill(World world, Player player, AllianceResearchBuyDonationsRequest request)
    {
        Member(player);
        Refusal.Unless(request.type is ResourceDonation or GoldDonation, ErrorCode.BadRequest, $"no donation of type {request.type}");
        var donations = player.Section<Donations>();
        var pool = request.type == ResourceDonation ? donations.Resource : donations.Gold;
        Refusal.Unless(AllianceDonations.Stock(pool.Amount, pool.MeasuredAt, world.Now) < AllianceDonations.MAX_DONATE_COUNT,
            ErrorCode.LimitReached, "the stock is full");
        // Payment comes after the check for a full stock, so nothing is charged when there is
        // nothing to fill. The new pool is measured from now, whatever time had run towards the
        // next donation.
        player.PayGold(world.Tables.Config.time_cool_down_gold);
        var full = new Pool(AllianceDonations.MAX_DONATE_COUNT, world.Now);
        if (request.type == ResourceDonation) donations.Resource = full; else donations.Gold = full;
        return new() { player_resource = player.Resources(), alliance_research_contribute = donations.Record() };
    }

    [Handles(Cmd.AllianceResearchStart)]
    private static ApiAllianceResearchResearchingVO Start(World world, Player player, AllianceResearchStartRequest request)
    {
        var alliance = Member(player);
        var research = alliance.Research;
        var progress = research.ById.GetValueOrDefault(request.r_type) ?? new();
        var row = NextLevel(world, request.r_type, progress, request.to_level);
        Refusal.Unless(progress.Status == AllianceResearchStatus.Ready, ErrorCode.NotAllowed, "the points are not full");
        // Several researches may be Ready at once, but Running holds one, and a second start would
        // overwrite it.
        Refusal.Unless(research.Running is null, ErrorCode.Busy, "another research is under way");

        var running = new ResearchUnderWay(world.NextId(), request.r_type, request.to_level, world.Now, world.Now + row.RESEARCH_TIME);
        research.Running = running;
        research.ById[request.r_type] = progress with { Status = AllianceResearchStatus.Researching };
        // The event carries ids and looks both up again when it fires, so it can tell whether its
        // job is still the one running.
        world.Schedule(running.End, new Researched(alliance.Id, running.JobId));

        var (job, record) = (Job(player, running, busy: true), research.Record(request.r_type));
        // A job names the player it is sent to, so each member gets one of his own, while the
        // record is the same for all.
        TellOthers(alliance, player, member =>
        {
            var seen = Job(member, running, busy: true);
            member.Push(push => (push.alliance_job, push.alliance_research) = (seen, record));
        });
        return new() { alliance_job = job, alliance_research = record };
    }

    [Handles(Cmd.AllianceResearchRecommend)]
    private static ApiAllianceResearchSetRecommendVO Recommend(World world, Player player, AllianceResearchRecommendRequest request)
    {
        var alliance = Member(player);
        Refusal.Unless(player.Rank >= AlliancePosition.R4, ErrorCode.OfficersOnly);
        Refusal.Unless(world.Tables.allianceResearchGDS.Exists(row => row.ID == request.r_type), ErrorCode.NotFound, "no such research");
        var research = alliance.Research;
        // Only one research is recommended at a time: a new one replaces the last, and withdrawing
        // one that is not the current recommendation changes nothing. Any r_status but 1
        // withdraws.
        if (request.r_status == 1)
            research.RecommendedId = request.r_type;
        else if (research.RecommendedId == request.r_type)
            research.RecommendedId = 0;
        var record = research.Record(request.r_type);
        TellOthers(alliance, player, member => member.Push(push => push.alliance_research = record));
        return new() { alliance_research = record };
    }

    /// <summary>A member who logs in is told of the research under way with the rest of the jobs.</summary>
    [On]
    private static void List(JobsListed listed)
    {
        if (listed.Player.Alliance?.Research.Running is { } running) listed.AllianceJobs.Add(Job(listed.Player, running, busy: true));
    }

    private static Alliance Member(Player player) => player.Alliance ?? throw new Refusal(ErrorCode.NotAMember, "in no alliance");

    /// <summary>The level row that the request names, which must be the one after the level reached.</summary>
    private static AllianceResearchLevelGDS NextLevel(World world, int id, AllianceResearch.Progress progress, int toLevel)
    {
        // With level 4 reached only 5 passes, so a request repeated after the level has risen is
        // refused. Donate and Start both come through here before they look at the status.
        Refusal.Unless(toLevel == progress.Level + 1, ErrorCode.NotAllowed, $"level {toLevel} is not the next");
        return world.Tables.allianceResearchLevelGDS.Find(row => row.ID == id && row.LEVEL == toLevel)
            ?? throw new Refusal(ErrorCode.NotFound, $"research {id} has no level {toLevel}");
    }

    private static void Pay(Player player, AllianceResearchLevelGDS row, int kind)
    {
        if (kind == GoldDonation)
        {
            player.PayGold(row.DONATION_GOLD);
            return;
        }
        var cost = row.ParseDonationResource().First();
        player.Pay((ResourceConstants)cost[0], cost[1]);
    }

    /// <summary>
    /// One roll from 0 to 99 decides: 0 to 2 gives 3, 3 to 14 gives 2, and the other 85 give 1. The
    /// second bound adds both chances because the first arm has already taken the lowest rolls.
    /// </summary>
    private static int Rate(Random chance) => chance.Next(100) switch
    {
        < TripleChance => 3,
        < TripleChance + DoubleChance => 2,
        _ => 1,
    };

    // A stock that was full starts to refill only now; one that was refilling keeps the time towards its next donation.
    private static Pool Taken(Pool pool, int stock, int used, int now)
    {
        // Integer division keeps whole intervals only: measured at 1000, with 100 to a donation,
        // the time at 1250 becomes 1200, and the 50 left over still count towards the next
        // donation. Writing 1250 would lose them.
        var measured = stock >= AllianceDonations.MAX_DONATE_COUNT
            ? now
            : pool.MeasuredAt + (now - pool.MeasuredAt) / AllianceDonations.DONATE_COUNT_RESUME_TIME * AllianceDonations.DONATE_COUNT_RESUME_TIME;
        return new(stock - used, measured);
    }

    /// <summary>
    /// An idle job keeps the id and content of the busy one but has zero times, so the end of a
    /// research is told as a change to the same job.
    /// </summary>
    private static ApiJobVO Job(Player player, ResearchUnderWay running, bool busy) => new()
    {
        player_id = player.Id,
        id = running.JobId,
        type = (int)WorkerType.ALLIANCE_RESEARCH,
        start_time = busy ? running.Start : 0,
        end_time = busy ? running.End : 0,
        status = (int)(busy ? WorkerStatus.BUSY : WorkerStatus.IDLE),
        content = new() { ["r_id"] = running.ResearchId, ["to_level"] = running.ToLevel },
    };

    /// <summary>
    /// The asker is left out because his reply already carries the news. Members who are offline
    /// get nothing here; List tells them of a running research when they log in.
    /// </summary>
    private static void TellOthers(Alliance alliance, Player besides, Action<Player> tell)
    {
        foreach (var member in alliance.Members.Where(member => member.Id != besides.Id && member.IsOnline)) tell(member);
    }

    /// <summary>The end of a research: its level rises, and every member hears of the idle job and the new level.</summary>
    private sealed record Researched(long AllianceId, long JobId) : TimedEvent
    {
        public override void Fire(World world)
        {
            // Does nothing when the alliance is gone, nothing is running or another job has taken
            // the place, so an outdated event cannot raise a level.
            if (world.FindAlliance(AllianceId) is not { } alliance || alliance.Research.Running is not { } running || running.JobId != JobId)
                return;
            var research = alliance.Research;
            research.Running = null;
            // The new Progress takes its defaults for the rest: points return to 0 and the status
            // to Collecting, which opens the following level to donations.
            research.ById[running.ResearchId] = new(Level: running.ToLevel);
            var record = research.Record(running.ResearchId);
            var name = world.Tables.allianceResearchGDS.Find(row => row.ID == running.ResearchId) is { } row
                ? LordSayings.Written(world, row.NAME) ?? ""
                : "";
            var told = new Dictionary<string, object> { ["name"] = name, ["lev"] = running.ToLevel };
            foreach (var member in alliance.Members)
            {
                var idle = Job(member, running, busy: false);
                member.Push(push => (push.alliance_job, push.alliance_research) = (idle, record));
                member.Notify(NoticeType.Toaster, Done, told);
            }
        }
    }
}

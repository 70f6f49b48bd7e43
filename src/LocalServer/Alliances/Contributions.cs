/*
 * Keeps a tally per member of the funds brought to an alliance and answers the ranking request
 * from it. AllianceContributed events reach the handler Tally, which creates a member's entry on
 * first use and adds to it; Seed fills entries when a world is populated; Rank reads them. The
 * daily and weekly sums carry the day or week they belong to, so nothing needs to run at midnight:
 * Add restarts an outdated sum, and In reports it as zero.
 */
namespace Zyr.LocalServer;

/// <summary>What each member has brought an alliance and spent in its store, by player id.</summary>
public sealed class Contributions
{
    public Dictionary<int, Tally> ByMember { get; } = [];

    /// <summary>Funds brought today, this week and ever, and loyalty spent in the store.</summary>
    public sealed class Tally
    {
        public int Day { get; set; }
        public int Today { get; set; }
        public int Week { get; set; }
        public int ThisWeek { get; set; }
        public int Ever { get; set; }
        public int LoyaltySpent { get; set; }
        public int LastAt { get; set; }

        public void Add(int funds, int today, int now)
        {
            if (Day != today) (Day, Today) = (today, 0);
            // Integer division numbers the weeks: days 14 to 20 are week 2, and day 21 starts week
            // 3. With 50 funds on day 20 and 30 on day 21, ThisWeek ends at 30 and Ever at 80.
            if (Week != today / DaysPerWeek) (Week, ThisWeek) = (today / DaysPerWeek, 0);
            (Today, ThisWeek, Ever, LastAt) = (Today + funds, ThisWeek + funds, Ever + funds, now);
        }

        /// <summary>
        /// A period other than Day or Week reads as Ever, so callers check the number first, as
        /// Rank does.
        /// </summary>
        public int In(int period, int today) => period switch
        {
            Period.Day => Day == today ? Today : 0,
            Period.Week => Week == today / DaysPerWeek ? ThisWeek : 0,
            _ => Ever,
        };
    }

    public const int DaysPerWeek = 7;

    /// <summary>The periods of the donation ranking.</summary>
    public static class Period
    {
        public const int Day = 1, Week = 2, Ever = 3;
    }
}

/// <summary>The donation ranking: the members who brought funds in the period, the most first.</summary>
internal static class DonationRanking
{
    private const int SeededDays = 3;
    private const int SecondsPerDay = 24 * 60 * 60;

    [On]
    private static void Tally(AllianceContributed contributed)
    {
        var world = contributed.Alliance.World;
        var tallies = world.Section<Contributions>(contributed.Alliance.Id).ByMember;
        if (!tallies.TryGetValue(contributed.Player.Id, out var tally)) tallies[contributed.Player.Id] = tally = new();
        tally.Add(contributed.Funds, world.Today, world.Now);
    }

    /// <summary>The lords of a new world have helped their alliances for a few days already.</summary>
    [On(order: 20)]
    private static void Seed(WorldPopulated populated)
    {
        // The members come from alliances that Gather fills on this same event, so this has to run
        // after it.
        var world = populated.World;
        foreach (var member in world.Alliances.SelectMany(alliance => alliance.Members))
        {
            var tally = new Contributions.Tally();
            // Oldest day first: Add restarts Today whenever the day changes, so counting the other
            // way would leave it holding the sum of three days ago.
            for (var day = SeededDays; day >= 0; day--)
                tally.Add(world.Chance.Next(0, 30) * AllianceHelp.FundsPerHelp, world.Today - day, world.Now - day * SecondsPerDay);
            world.Section<Contributions>(member.AllianceId).ByMember[member.Id] = tally;
        }
    }

    [Handles(Cmd.AllianceDonateRanking)]
    private static AllianceDonateRankServerListVO Rank(Player player, AllianceDonateRankingRequest request)
    {
        var alliance = AllianceAccess.Own(player, request.aid ?? 0);
        Refusal.Unless(request.type is >= Contributions.Period.Day and <= Contributions.Period.Ever, ErrorCode.BadRequest, "bad period");
        var world = player.World;
        var tallies = world.Peek<Contributions>(alliance.Id).ByMember;
        // Walks the present members, not the tallies, so a tally left by a former member is not
        // ranked. Equal points go by the lower id and still take separate places.
        var ranked = alliance.Members
            .Select(member => (Member: member, Points: tallies.GetValueOrDefault(member.Id)?.In(request.type, world.Today) ?? 0))
            .Where(entry => entry.Points > 0)
            .OrderByDescending(entry => entry.Points).ThenBy(entry => entry.Member.Id);
        return new()
        {
            contribute_leaderboard = [.. ranked.Select((entry, place) => new AllianceDonateRankServerVO
            {
                player_id = entry.Member.Id,
                name = entry.Member.Name,
                avatar = entry.Member.Peek<Lord>().Avatar,
                pos = (int)entry.Member.Rank,
                val = entry.Points,
                order_id = place + 1,
            })],
        };
    }
}

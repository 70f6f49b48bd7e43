/*
 * Plays alliance research through a client's requests to a local test server: donating, refilling
 * the stock of donations, changing alliance, and research driven by the other members. Each test
 * arranges its own world, sends requests and checks replies, refusals and pushes. Expected amounts
 * come mostly from the server's own tables and constants, read through the host. Time passes only
 * where a test advances the clock, and CatchUp follows where the world must act on it.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class AllianceResearchTests
{
    /// <summary>
    /// The research under test, then the two values of a donation's `type`: paid in resources or in
    /// gold.
    /// </summary>
    private const int TimberYards = 7102, Resource = 1, Gold = 2;

    [Fact]
    public void Donations_fill_a_level_then_its_research_runs_as_an_alliance_job_and_raises_the_level_for_everyone()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R3).Resources(5_000_000));
        var client = server.Play();
        var row = server.Host.Read(world => world.World.Tables.allianceResearchLevelGDS.Find(level => level is { ID: TimberYards, LEVEL: 1 })!);
        // Read before the first donation, as the funds expected below are this amount plus the
        // reward.
        var funds = server.Host.Read(world => world.Player.State.Alliance!.Charter.Funds);

        var once = client.Request(new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 0 });
        // One donation gives one rate, which multiplies both the research points and the
        // alliance's funds, so the expected values are built from the reply's rate and not from a
        // fixed number.
        var rate = Assert.Single(once.contribute_rate_list!);
        Assert.Equal((rate * row.SCHEDULE_RESOURCE, 1), (once.alliance_research!.c_point, once.alliance_research.status));
        // A full stock is 15 donations, so one is gone.
        Assert.Equal(14, once.alliance_research_contribute!.r_count);
        Assert.Equal(funds + rate * row.ParseRewardResource()[0][2], once.rewards!.alliance!.alliance_point);

        // With `is_all` set, one request donates until the level is full. The points end exactly
        // at the upper limit, and the stock falls by one for each rate in the list: three rates
        // would leave 11.
        var rest = client.Request(new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 1 });
        Assert.Equal((row.SCHEDULE_UPPER_LIMIT, AllianceResearchStatus.Ready), (rest.alliance_research!.c_point, rest.alliance_research.status));
        Assert.Equal(14 - rest.contribute_rate_list!.Count, rest.alliance_research_contribute!.r_count);
        // A full level takes no more donations, and only the level that was filled can be started,
        // not the one after it.
        Assert.Equal(
            ErrorCode.NotAllowed, client.Refused(new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 0 }));
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new AllianceResearchStartRequest { r_type = TimberYards, to_level = 2 }));

        var started = client.Request(new AllianceResearchStartRequest { r_type = TimberYards, to_level = 1 });
        var job = started.alliance_job!;
        Assert.Equal(((int)WorkerType.ALLIANCE_RESEARCH, (int)WorkerStatus.BUSY, row.RESEARCH_TIME), (job.type, job.status, job.end_time - job.start_time));
        // The content's values are loosely typed, so they are converted before they are compared
        // with ints.
        Assert.Equal((TimberYards, 1), (Convert.ToInt32(job.content!["r_id"]), Convert.ToInt32(job.content["to_level"])));
        Assert.Equal(AllianceResearchStatus.Researching, started.alliance_research!.status);
        Assert.Contains(client.Request(new InitJobsRequest()).alliance_list!, listed => listed.id == job.id);

        // Moves the clock by exactly the research time, so this also holds that a job is over at
        // its end time and not a second later. CatchUp must come before the pushes are read, or
        // the job's end would not be among them.
        server.Clock.Advance(TimeSpan.FromSeconds(row.RESEARCH_TIME));
        server.Host.CatchUp();
        var ended = client.Pushes().Last(push => push.alliance_job is not null);
        // The level goes up only now, and the points return to 0 for the next level's donations.
        Assert.Equal(((int)WorkerStatus.IDLE, 1, AllianceResearchStatus.Collecting, 0),
            (ended.alliance_job!.status, ended.alliance_research!.level, ended.alliance_research.status, ended.alliance_research.c_point));
        var listed = client.Request(new AllianceResearchListRequest()).alliance_research_list!;
        Assert.Equal(1, listed.Single(research => research.type == TimberYards).level);
    }

    [Fact]
    public void A_stock_of_donations_is_bought_full_only_while_it_is_short_and_gold_waits_for_the_castle()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance().Resources(1_000_000).Gold(100));
        var client = server.Play();
        // Asked while the stock is still full, so there is nothing to buy. The donation further
        // down makes room for the same request to succeed.
        Assert.Equal(ErrorCode.LimitReached, client.Refused(new AllianceResearchBuyDonationsRequest { type = Resource }));
        Assert.Equal(
            ErrorCode.RequirementNotMet, client.Refused(new AllianceResearchDonateRequest { type = Gold, r_type = TimberYards, to_level = 1, is_all = 0 }));

        client.Request(new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 0 });
        var refilled = client.Request(new AllianceResearchBuyDonationsRequest { type = Resource });

        // The refill brings 14 back to 15 and sets the time of the count to now. It costs 10 of
        // the 100 gold.
        Assert.Equal((15, server.Now), (refilled.alliance_research_contribute!.r_count, refilled.alliance_research_contribute.r_time));
        Assert.Equal(90, refilled.player_resource!.gold);
    }

    [Fact]
    public void A_lord_who_left_an_alliance_waits_before_donating_in_the_next_and_the_first_takes_his_donations_at_once()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance().Resources(1_000_000));
        var client = server.Play();
        var donation = new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 0 };
        // Zero means no wait: the lord has not left an alliance yet.
        Assert.Equal(0, client.Request(new AllianceResearchDonationsRequest()).alliance_research_contribute!.unlock_time);
        client.Request(donation);

        // The next alliance must take him at once, so it is another than his own, needs no
        // approval and has room.
        var (first, open) = server.Host.Read(world => (world.Player.State.AllianceId,
            world.World.Alliances.First(alliance => alliance.Id != world.Player.State.AllianceId && !alliance.Charter.NeedsApproval && !alliance.IsFull).Id));
        // He must quit before he joins. The wait counts from this change, and the clock stands
        // still until the assertion on it.
        client.Request(new AllianceQuitRequest { alliance_id = first });
        client.Request(new AllianceJoinRequest { alliance_id = open });
        var unlock = client.Request(new AllianceResearchDonationsRequest()).alliance_research_contribute!.unlock_time;
        Assert.Equal(server.Now + Donations.WaitAfterChange, unlock);
        Assert.Equal(ErrorCode.DonationsNotYet, client.Refused(donation));
        // The count belongs to the lord and not to the alliance: the donation spent in the first
        // is still missing in the second, and the refused one took nothing.
        Assert.Equal(14, client.Request(new AllianceResearchDonationsRequest()).alliance_research_contribute!.r_count);

        // The wait is over at the very second it names, not after it.
        server.Clock.Advance(TimeSpan.FromSeconds(Donations.WaitAfterChange));
        Assert.Single(client.Request(donation).contribute_rate_list!);
    }

    [Fact]
    public void Lords_donate_to_the_recommended_research_and_an_officer_starts_it_when_it_is_full()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5));
        var client = server.Play();
        client.Request(new AllianceResearchRecommendRequest { r_type = TimberYards, r_status = 1 });
        // The player is left out, so the donations and the start are the work of the other members
        // alone.
        var lords = server.Host.Read(world => world.Player.State.Alliance!.Members.Where(member => member != world.Player.State).ToList());

        // Members fill the recommended research a donation each quarter of an hour, and the first officer stirred once it is full starts it.
        for (var round = 0; round < 40 && Status() != AllianceResearchStatus.Researching; round++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceDonations.DONATE_COUNT_RESUME_TIME));
            foreach (var lord in lords) server.Host.Arrange(world => world.Stir(lord, Motive.Research));
            server.Host.CatchUp();
        }
        // The loop gives up after 40 rounds, so a research that never starts fails here instead of
        // running for ever. It also stops as soon as the research runs, before the clock could
        // move past it.
        Assert.Equal(AllianceResearchStatus.Researching, Status());

        int Status() => client.Request(new AllianceResearchListRequest()).alliance_research_list!.Single(one => one.type == TimberYards).status;
    }
}

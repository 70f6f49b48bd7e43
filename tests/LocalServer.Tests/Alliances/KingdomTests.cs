/*
 * Tests the simulated lords who fill the kingdom: how the seed lays out their alliances, and how
 * they act as time passes. A typical test opens a TestServer, lets a client join or found an
 * alliance, then moves the clock on and calls CatchUp so that the lords act up to that moment, and
 * at last compares what the client or the host sees. Census turns the alliances into text for
 * comparing two worlds, Lords takes a snapshot of one alliance's simulated members, and
 * OpenAllianceOfLords picks one that can be joined at once.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class KingdomTests
{
    /// <summary>
    /// First names borne by women, matched against the first word of a lord's name. A lady's name
    /// missing here would count her as a man, and her portrait would then fail the range for men.
    /// </summary>
    private static readonly HashSet<string> Ladies =
        ["شهرزاد", "ليلى", "زنوبيا", "بلقيس", "عبلة", "جلنار", "مرجانة", "ريم", "لبؤة", "درة", "الزباء", "لؤلؤة",
         "سلمى", "هند", "رباب", "خولة", "أروى", "ميساء", "نوار", "سارة", "لمى", "دانة"];

    [Fact]
    public void The_kingdom_is_peopled_with_alliances_of_every_kind_drawn_from_the_seed()
    {
        // One of them founds its world afresh in a file, the other may start from the image kept of an earlier one.
        var folder = Directory.CreateTempSubdirectory();
        using var first = new TestServer();
        // The block disposes of the second server before its folder is deleted, so the save file
        // is no longer in use by then.
        using (var second = new TestServer(saveFile: Path.Combine(folder.FullName, "world.db")))
            Assert.Equal(first.Host.Read(Census), second.Host.Read(Census));
        folder.Delete(recursive: true);

        var (lords, alliances) = first.Host.Read(world => (world.World.Players.Count(player => player.IsNeighbour), world.World.Alliances));
        Assert.InRange(lords, 200, 400);
        Assert.InRange(alliances.Count, 24, 40);
        first.Host.Read(world =>
        {
            Assert.Contains(alliances, alliance => alliance.Charter.NeedsApproval);
            Assert.Contains(alliances, alliance => !alliance.Charter.NeedsApproval);
            Assert.Contains(alliances, alliance => world.World.Now - alliance.Leader.LastSeen > 10 * 24 * 3600);
            Assert.Contains(alliances, alliance => alliance.Applications.Pending.Count > 0);
            Assert.All(alliances, alliance => Assert.Equal(1, alliance.Members.Count(member => member.Rank == AlliancePosition.R5)));
            // All five ranks occur over the kingdom as a whole; no single alliance need have each
            // of them.
            Assert.Equal(5, alliances.SelectMany(alliance => alliance.Members).Select(member => member.Rank).Distinct().Count());
            var cells = world.World.Kingdom(1).Players.Select(player => player.Cell).ToList();
            Assert.Equal(cells.Count, cells.Distinct().Count());

            // The world's own lords bear Arabic names; its alliances are named by the rules a player founds by, so a search finds them.
            static bool Arabic(string name) => name.Any(letter => letter is >= '\u0600' and <= '\u06FF') && !name.Any(char.IsAsciiLetter);
            // Digits pass the Arabic check, which bars ASCII letters alone, so a numbered handle
            // is still accepted.
            Assert.All(world.World.Players.Where(player => player.IsNeighbour), player => Assert.True(Arabic(player.Name), player.Name));
            // What they write on the walls is Arabic too, a guest's line as much as a member's.
            var comments = alliances.SelectMany(alliance => alliance.Wall.Comments).ToList();
            Assert.True(comments.Count > 50);
            // Only the part before the translation flag is judged; what follows it may hold Latin
            // letters.
            Assert.All(comments, comment => Assert.True(Arabic(comment.Content.Split(ChatConstants.TRANSLATION_FLAG)[0]), comment.Content));
            // Ladies wear ladies' portraits (the last four) and men men's; a numbered handle may wear any.
            var named = world.World.Players.Where(player => player.IsNeighbour && !char.IsAsciiDigit(player.Name[^1]))
                .ToLookup(player => Ladies.Contains(player.Name.Split(' ')[0]), player => player.Peek<Lord>().Avatar);
            Assert.All(named[true], avatar => Assert.InRange(avatar, 5, 8));
            Assert.All(named[false], avatar => Assert.InRange(avatar, 1, 4));
            // A lookup gives an empty group for a missing key, over which the portrait check for
            // ladies would pass unnoticed; this count rules that out.
            Assert.True(named[true].Count() > 10);
            // One character, one to eighteen more and a last one make 3 to 20 in all, so "Da"
            // would be too short; a space can't stand first or last.
            Assert.All(alliances, alliance => Assert.Matches("^[A-Za-z0-9][A-Za-z0-9 ]{1,18}[A-Za-z0-9]$", alliance.Charter.Name));
            Assert.All(alliances, alliance => Assert.Matches("^[A-Z0-9]{3}$", alliance.Charter.Tag));
            return 0;
        });
    }

    [Fact]
    public void A_newcomer_in_the_alliance_that_welcomes_him_sees_lords_he_may_scout()
    {
        using var seat = new Seat(player => player.InAlliance());
        seat.Read(player =>
        {
            var sight = player.World.Tables.ViewOf(ViewKind.Castle, player.City.CastleLevel)!.VIEW;
            var seen = player.Kingdom.Players.Where(lord => lord != player && lord.Cell.Distance(player.Cell) <= sight).ToList();
            // It is enough that one lord in sight is neither friend nor shielded. As this also
            // proves that seen isn't empty, the Min below has something to work on.
            Assert.Contains(seen, lord => !player.IsFriendOf(lord) && !lord.IsShielded);

            // The castle he finds first, whichever way he looks, is one he may scout: no ally stands as near.
            var nearest = seen.Min(lord => lord.Cell.Distance(player.Cell));
            Assert.All(seen.Where(lord => lord.Cell.Distance(player.Cell) == nearest), lord => Assert.False(player.IsFriendOf(lord)));
            return 0;
        });
    }

    [Fact]
    public void What_the_lords_do_follows_from_the_seed_alone()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Plays one fixed course on a new server: join the first open alliance, then ten beats of
        // a minute. Null gives the server no save file. The text returned is the census followed
        // by the funds, wall comments and waiting applications of each alliance, so a difference
        // in any of these shows.
        string Run(string? file)
        {
            using var server = new TestServer(saveFile: file);
            var client = server.Play();
            var open = server.Host.Read(world => world.World.Alliances.First(alliance => !alliance.Charter.NeedsApproval && !alliance.IsFull).Id);
            client.Request(new AllianceJoinRequest { alliance_id = open });
            for (var minute = 0; minute < 10; minute++)
            {
                server.Clock.Advance(TimeSpan.FromMinutes(1));
                server.Host.CatchUp();
            }
            return server.Host.Read(Census) + server.Host.Read(world => string.Join("\n", world.World.Alliances.Select(alliance =>
                $"{alliance.Charter.Funds} {alliance.Wall.Comments.Count} {alliance.Applications.Pending.Count}")));
        }

        // One run goes without a save file and one with it, so the outcome may depend neither on
        // the storage nor on what the earlier run left.
        var (first, second) = (Run(null), Run(Path.Combine(folder.FullName, "world.db")));
        folder.Delete(recursive: true);
        Assert.Equal(first, second);
    }

    [Fact]
    public void The_join_list_runs_over_pages_and_a_search_without_match_is_an_empty_page()
    {
        using var server = new TestServer();
        var client = server.Play();

        var first = client.Request(new AllianceSearchRequest { page = 1 });
        var third = client.Request(new AllianceSearchRequest { page = 3 });
        var none = client.Request(new AllianceSearchRequest { page = 1, search = "Nobody Here" });
        var byTag = client.Request(new AllianceSearchRequest { page = 1, search = "flc" });
        // With ten to a page, (page - 1) * 10 no longer fits an int for 1 << 28 and wraps to -20
        // for int.MaxValue, which could bring the first page back; such pages must be empty yet
        // keep the full count.
        var pastTheLast = Array.ConvertAll([4, 1 << 28, int.MaxValue], page => client.Request(new AllianceSearchRequest { page = page }));

        Assert.True(first.count > 20);
        Assert.Equal(10, first.list!.Count);
        // Page 3 must be the last, so the total lies between 21 and 30: 27 alliances would fill
        // pages of 10, 10 and 7.
        Assert.Equal(first.count - 20, third.list!.Count);
        Assert.Contains(first.list, alliance => alliance.need_check == 1);
        Assert.Contains(first.list, alliance => alliance.need_check == 0);
        Assert.Equal((0, 0), (none.count, none.list!.Count));
        Assert.Equal("Oasis Falcons", Assert.Single(byTag.list!).name);
        Assert.All(pastTheLast, page => Assert.Equal((first.count, 0), (page.count, page.list!.Count)));
    }

    [Fact]
    public void An_officer_of_the_lords_answers_a_persons_application_within_the_minute()
    {
        using var server = new TestServer();
        var client = server.Play();
        var reviewed = server.Host.Read(world =>
            world.World.Alliances.First(alliance => alliance.Charter.NeedsApproval && alliance.Members.Any(member => member.IsAwake)).Id);

        client.Request(new AllianceJoinRequest { alliance_id = reviewed });
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        server.Host.CatchUp();

        Assert.Empty(client.Request(new AllianceOwnApplicationsRequest()).list!);
        // Either answer will do: acceptance is known by a player_config with the alliance's id,
        // the other case by an update_message.
        Assert.Contains(client.Pushes(), push => push.player_config?.alliance_id == reviewed || push.update_message is not null);
    }

    [Fact]
    public void Within_a_minute_of_joining_a_newcomer_sees_help_asked_and_given_a_gift_and_the_feed_moving()
    {
        using var server = new TestServer();
        var client = server.Play();
        var open = server.Host.Read(world => world.World.Alliances
            .First(alliance => alliance.Members.First().IsRestless && !alliance.Charter.NeedsApproval && !alliance.IsFull).Id);
        client.Request(new AllianceJoinRequest { alliance_id = open });
        var feedAtJoin = Feed(client).alliance_dyn_max_count;
        // The pushes so far are read and dropped, so that those checked below belong to the minute
        // after joining.
        client.Pushes();

        // What the help window would have shown, looked at as often as the client refreshes it.
        List<ApiAllianceHelpListVO> seen = [];
        // Twelve looks, five seconds apart. A request for help can come and go within the minute,
        // so what each look shows is gathered instead of looking once at the end.
        for (var second = 0; second < 60; second += 5)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(5));
            server.Host.CatchUp();
            seen.AddRange(client.Request(new AllianceHelpListRequest { alliance_id = open }).list!);
        }

        var pushes = client.Pushes();
        Assert.Contains(pushes, push => push.notice?.id == $"{NoticeCode.HelpListChanged}");
        Assert.Contains(seen, request => request.help_count > 0 && request.jw_content!.ContainsKey("b_type"));
        Assert.Contains(pushes, push => push.notice?.id == $"{NoticeCode.GiftsChanged}");
        Assert.NotEmpty(client.Request(new AllianceGiftsRequest()).list!);
        Assert.True(Feed(client).alliance_dyn_max_count > feedAtJoin);
        Assert.NotEmpty(client.Pushes<ChatServerVO>(Push.AllianceNews));
    }

    [Fact]
    public void Free_lords_come_to_a_persons_new_alliance_within_a_quarter_of_an_hour()
    {
        using var server = new TestServer(world => world.Player.Castle(5));
        var client = server.Play();
        var founded = client.Request(new AllianceCreateRequest { name = "Night Owls", tag = "OWL", lang = "ar", icon = "010203" });

        for (var minute = 0; minute < 15; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.CatchUp();
        }

        var alliance = founded.alliance!.id;
        var members = client.Request(new AllianceMembersRequest { alliance_id = alliance }).list!;
        var applicants = client.Request(new AllianceApplicantsRequest { alliance_id = alliance }).list!;
        // The founder is one of the members, so a sum above 1 takes at least one lord, either
        // joined or waiting.
        Assert.True(members.Count + applicants.Count > 1);
    }

    /// <summary>
    /// Free lords come to a person's new open alliance within its first quarter hour, though he leaves the game as he founds it,
    /// and are in it still at the end of the day, so that he finds the three members that a flag and an alliance building ask.
    /// </summary>
    [Fact]
    public void Free_lords_join_a_persons_new_open_alliance_in_its_first_quarter_hour_and_stay_the_day()
    {
        using var server = new TestServer(world => world.Player.Castle(5));
        var client = server.Play();
        var alliance = client.Request(new AllianceCreateRequest { name = "Desert Hawks", tag = "DHK", lang = "ar", icon = "010203" }).alliance!.id;
        client.Dispose();
        List<int> Lords() => server.Host.Read(world =>
            world.World.Alliance(alliance).Members.Where(member => member.IsNeighbour).Select(member => member.Id).ToList());

        void Pass(TimeSpan step, int times)
        {
            for (var i = 0; i < times; i++)
            {
                server.Clock.Advance(step);
                server.Host.CatchUp();
            }
        }

        Pass(TimeSpan.FromMinutes(1), 15);
        var early = Lords();
        // 47 half hours after the first 15 minutes come to 23 hours 45 minutes, just inside the
        // day.
        Pass(TimeSpan.FromMinutes(30), 2 * 24 - 1);

        // Lords leaves the founder out, so the lower bound of 2 means three members with him.
        Assert.InRange(early.Count, 2, 6);
        // Subset takes the larger set first: each early lord must still be there, while later
        // arrivals are allowed.
        Assert.Subset(Lords().ToHashSet(), early.ToHashSet());
    }

    /// <summary>
    /// A newcomer's alliance of lords keeps its size and strength through a week of a person online: its first hour beat by beat,
    /// as a newcomer sees it, the rest in leaps of half an hour, whose missed beats the kingdom sleeps through.
    /// </summary>
    [Fact]
    public void A_persons_alliance_of_lords_keeps_its_members_and_power_through_a_week()
    {
        using var server = new TestServer();
        var client = server.Play();
        var joined = OpenAllianceOfLords(server);
        client.Request(new AllianceJoinRequest { alliance_id = joined });
        var start = Lords(server, joined);
        List<(int Count, long Power)> seen = [];
        HashSet<int> left = [];

        void Pass(TimeSpan step, int times)
        {
            for (var i = 0; i < times; i++)
            {
                server.Clock.Advance(step);
                server.Host.CatchUp();
                client.Pushes();
                var now = Lords(server, joined);
                // Whoever is missing at any step stays in left for good, so a member replaced by
                // another is noticed though the count is the same.
                left.UnionWith(start.Ids.Except(now.Ids));
                seen.Add((now.Ids.Count, now.Power));
            }
        }

        Pass(TimeSpan.FromMinutes(1), 60);
        // Checked before the second Pass adds to seen, so the strict rule of no change in number
        // holds for the first 60 minutes only.
        Assert.All(seen, moment => Assert.Equal(start.Ids.Count, moment.Count));
        // 334 half hours are 167 hours and make, with the first hour, the full 168 of a week.
        Pass(TimeSpan.FromMinutes(30), 2 * 24 * 7 - 2);

        Assert.All(seen, moment => Assert.InRange(moment.Count, start.Ids.Count - 2, start.Ids.Count + 2));
        // Power may move by a quarter either way; multiplying before dividing loses less to
        // rounding, so 1001 gives 750 to 1251.
        Assert.All(seen, moment => Assert.InRange(moment.Power, start.Power * 3 / 4, start.Power * 5 / 4));
        Assert.InRange(left.Count, 0, 4);
        Assert.Contains(Lords(server, joined).Ids, lord => start.Officers.Contains(lord));
    }

    [Fact]
    public void A_lord_who_leaves_a_persons_alliance_is_followed_by_a_free_lord_who_joins_it()
    {
        using var server = new TestServer();
        var client = server.Play();
        var joined = OpenAllianceOfLords(server);
        client.Request(new AllianceJoinRequest { alliance_id = joined });
        var before = Lords(server, joined);
        server.Host.Arrange(world =>
        {
            var leaver = world.World.Alliance(joined).Members.First(member => member.IsNeighbour && member.Rank == AlliancePosition.R1);
            world.Deed(leaver, new AllianceQuitRequest { alliance_id = joined });
        });
        server.Host.CatchUp();
        Assert.Equal(before.Ids.Count - 1, Lords(server, joined).Ids.Count);

        server.Clock.Advance(TimeSpan.FromMinutes(11));
        server.Host.CatchUp();

        var after = Lords(server, joined);
        Assert.Equal(before.Ids.Count, after.Ids.Count);
        // The leaver was in before, so the one new id can't be his: another lord has come.
        Assert.Single(after.Ids.Except(before.Ids));
    }

    /// <summary>
    /// Asks for a restless first member, no review and a free place, so that a join request takes
    /// effect at once. First throws if the kingdom has no such alliance.
    /// </summary>
    private static long OpenAllianceOfLords(TestServer server) => server.Host.Read(world => world.World.Alliances
        .First(alliance => alliance.Members.First().IsRestless && !alliance.Charter.NeedsApproval && !alliance.IsFull).Id);

    /// <summary>The simulated lords of an alliance, their power, and those of them who hold a rank of officer or a title.</summary>
    private static (List<int> Ids, long Power, List<int> Officers) Lords(TestServer server, long alliance) => server.Host.Read(world =>
    {
        var lords = world.World.Alliance(alliance).Members.Where(member => member.IsNeighbour).ToList();
        return (lords.ConvertAll(lord => lord.Id), lords.Sum(lord => (long)lord.Power),
            lords.Where(lord => lord.Rank >= AlliancePosition.R4 || lord.Peek<Membership>().Title != 0).Select(lord => lord.Id).ToList());
    });

    private static ChatListVO Feed(WireClient client) =>
        client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.ALLIANCE_DYNAMIC, page = 0 });

    /// <summary>
    /// One line per alliance with its name, badge and each member's name, rank and cell. The order
    /// of alliances and members is kept, so two worlds match only if that agrees as well.
    /// </summary>
    private static string Census(Scenario world) => string.Join(
        "\n",
        world.World.Alliances.Select(alliance => $"{alliance.Charter.Name} {alliance.Charter.Badge}: " + string.Join(
            ", ", alliance.Members.Select(member => $"{member.Name} R{(int)member.Rank} {member.Cell}"))));
}

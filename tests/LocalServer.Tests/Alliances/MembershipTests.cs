/*
 * Plays through membership of an alliance: founding, joining, applying, acting by rank, leaving,
 * replacing a leader and reading the event feed. A test starts its own TestServer, whose callback
 * shapes the world first, and then speaks to it through the client that Play returns. Request
 * hands back the reply, while Refused hands back the error code. What replies don't show is looked
 * up with Host.Read, and Host.Arrange changes the world directly or makes another lord act through
 * Deed or Stir. Such an act is followed by Host.CatchUp before its pushes or effects are checked.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class MembershipTests
{
    /// <summary>
    /// Columns are castle level, name, tag, icon and expected error code, where 0 means that the
    /// founding succeeds. Refused rows spoil one value of the first row, so the code can come from
    /// that value only. Several mark an edge: "A B" passes with three characters and "Ab" fails
    /// with two, castle 5 is enough and 4 is not, icon 230000 passes and 240000 fails. The
    /// lower-case "flc" is answered as taken, not as a breach of the tag rules.
    /// </summary>
    public static TheoryData<int, string, string, string, int> Foundings => new()
    {
        { 5, "Night Owls", "OWL", "010203", 0 },
        { 5, "A B", "AB1", "230000", 0 },
        { 4, "Night Owls", "OWL", "010203", ErrorCode.CastleTooLowToFound },
        { 5, "Ab", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, " Night Owls", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, "Night Owls!", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, "بوم الليل", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, "Night\nOwls", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, "Night\u2028\u2028Owls", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, "Night\tOwls", "OWL", "010203", ErrorCode.AllianceNameRules },
        { 5, "oasis falcons", "OWL", "010203", ErrorCode.AllianceNameTaken },
        { 5, "Night Owls", "O-L", "010203", ErrorCode.AllianceTagRules },
        { 5, "Night Owls", "OWLS", "010203", ErrorCode.AllianceTagRules },
        { 5, "Night Owls", "flc", "010203", ErrorCode.AllianceTagTaken },
        { 5, "Night Owls", "OWL", "240000", ErrorCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(Foundings))]
    public void Founding_follows_the_rules_of_names_tags_and_castle_level(int castle, string name, string tag, string icon, int refusal)
    {
        using var server = new TestServer(world => world.Player.Castle(castle));
        var client = server.Play();
        // Counted before the request, because the world already holds alliances and only the
        // difference tells whether a refused founding added one.
        var alliances = server.Host.Read(world => world.World.Alliances.Count);

        if (refusal != 0)
        {
            Assert.Equal(refusal, client.Refused(new AllianceCreateRequest { name = name, tag = tag, lang = "ar", icon = icon }));
            // An AllianceId of 0 means that the player belongs to no alliance, so a refusal must
            // leave both him and the count as they were.
            Assert.Equal((0L, alliances), server.Host.Read(world => (world.Player.State.AllianceId, world.World.Alliances.Count)));
            return;
        }

        var reply = client.Request(new AllianceCreateRequest { name = name, tag = tag, lang = "ar", icon = icon });
        Assert.Equal((name, tag, icon, 1), (reply.alliance!.name, reply.alliance.tag, reply.alliance.icon, reply.alliance.member_count));
        // The founder is the only member and holds position 5, the leader's rank.
        Assert.Equal((reply.alliance.id, 5), (reply.player_config!.alliance_id, reply.player_config.alliance_pos));
        // Name and tag are new here, so that membership is the only ground left for refusing a
        // second founding.
        Assert.Equal(ErrorCode.InAllianceAlready, client.Refused(new AllianceCreateRequest { name = "Other One", tag = "OTH", icon = icon }));
    }

    [Fact]
    public void An_open_alliance_is_joined_at_once_and_pays_gold_only_the_first_time()
    {
        // Starting with no gold makes the amount read later equal to the joining reward itself.
        using var server = new TestServer(world => world.QuietLords().Player.Gold(0));
        var client = server.Play();
        var open = server.Host.Read(world => world.World.Alliances.First(alliance => !alliance.Charter.NeedsApproval).Id);

        var joined = client.Request(new AllianceJoinRequest { alliance_id = open });
        // need_check 0 means that no approval is awaited: the reply already carries the alliance,
        // and the player stands at the lowest position, 1.
        Assert.Equal((0, open, 1, open), (joined.need_check, joined.alliance!.id, joined.player_config!.alliance_pos, joined.player_config.alliance_id));
        Assert.Equal(200, server.Host.Read(world => world.Player.State.Amount(ResourceConstants.GOLD)));
        var feed = client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.ALLIANCE_DYNAMIC, page = 0 });
        var name = server.Host.Read(world => world.Player.State.Name);
        // A feed line is the event's number, a comma and its arguments, here the player's name.
        // Exactly one such line may follow one joining.
        Assert.Single(feed.alliance_dyn!, line => line.msg == $"{(int)AllianceEvent.Joined},{name}");

        // Leaving and joining again must keep the gold at 200; a reward paid on every joining
        // would make it 400.
        client.Request(new AllianceQuitRequest { alliance_id = open });
        client.Request(new AllianceJoinRequest { alliance_id = open });
        Assert.Equal(200, server.Host.Read(world => world.Player.State.Amount(ResourceConstants.GOLD)));
        Assert.Equal(ErrorCode.InAllianceAlready, client.Refused(new AllianceJoinRequest { alliance_id = open }));

        // Takes the pushes received so far and drops them, so that the notice found below stems
        // from the other lord's joining and not from the player's own.
        client.Pushes();
        server.Host.Arrange(world => world.Deed(world.FreeLords.First(), new AllianceJoinRequest { alliance_id = open }));
        server.Host.CatchUp();
        Assert.Contains(client.Pushes(), push => push.notice?.id == $"{NoticeCode.MembersChanged}");
    }

    [Fact]
    public void An_application_waits_until_an_officer_of_the_alliance_answers_it()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var (reviewed, officer) = server.Host.Read(world =>
        {
            // The alliance must ask for approval and have an R4 who can answer. First throws when
            // the world holds none, so the test depends on the generated world having one.
            var alliance = world.World.Alliances.First(alliance => alliance.Charter.NeedsApproval && alliance.Members.Count() > 4);
            return (alliance.Id, alliance.Members.First(member => member.Rank == AlliancePosition.R4));
        });

        var applied = client.Request(new AllianceJoinRequest { alliance_id = reviewed });
        // need_check 1 with no alliance in the reply tells that the player has only applied and is
        // not yet a member.
        Assert.Equal((1, null), (applied.need_check, applied.alliance));
        Assert.Equal(ErrorCode.AlreadyApplied, client.Refused(new AllianceJoinRequest { alliance_id = reviewed }));
        var mine = client.Request(new AllianceOwnApplicationsRequest()).list!;
        // The list is keyed by the alliance id as text, and its value is the id of the
        // application, which withdrawing and answering both need.
        var applicationId = mine[$"{reviewed}"];
        // The application id must not match a player, or a request that mixed up the two kinds of
        // id could pass unnoticed.
        Assert.Null(server.Host.Read(world => world.World.FindPlayer((int)applicationId)));

        var withdrawn = client.Request(new AllianceCancelApplicationRequest { apply_id = applicationId });
        Assert.Equal(applicationId, withdrawn.player_apply!.id);
        Assert.Empty(client.Request(new AllianceOwnApplicationsRequest()).list!);

        client.Request(new AllianceJoinRequest { alliance_id = reviewed });
        // The id is looked up again after the second application, since the first one was
        // withdrawn and its id can't be relied on.
        var again = client.Request(new AllianceOwnApplicationsRequest()).list![$"{reviewed}"];
        // The officer acts through the same request that a client would send; status 1 accepts the
        // applicant.
        server.Host.Arrange(world => world.Deed(officer, new AllianceAnswerApplicantRequest { apply_id = again, status = 1 }));
        server.Host.CatchUp();

        // Several pushes may carry a player_config, and only the last one shows the state after
        // the acceptance.
        var config = client.Pushes().Last(push => push.player_config is not null).player_config!;
        Assert.Equal((reviewed, 1), (config.alliance_id, config.alliance_pos));
        Assert.Empty(client.Request(new AllianceOwnApplicationsRequest()).list!);
    }

    [Fact]
    public void A_quiet_kingdom_answers_an_application_only_when_an_officer_is_stirred_to_review()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var (reviewed, officer) = server.Host.Read(world =>
        {
            var alliance = world.World.Alliances.First(alliance => alliance.Charter.NeedsApproval && alliance.Members.First().IsRestless);
            return (alliance.Id, alliance.Members.First(member => member.Rank == AlliancePosition.R4));
        });
        // Emptied first, so that the officer's review finds the player's application and no others
        // waiting before it.
        server.Host.Arrange(world => world.World.Alliance(reviewed).Applications.Pending.Clear());
        client.Request(new AllianceJoinRequest { alliance_id = reviewed });

        // Time alone must not bring an answer: after two minutes the application is still listed.
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        server.Host.CatchUp();
        Assert.Single(client.Request(new AllianceOwnApplicationsRequest()).list!);

        server.Host.Arrange(world => world.Stir(officer, Motive.Review));
        server.Host.CatchUp();
        // An empty list shows that the application was answered; whether it was accepted or turned
        // down is left open.
        Assert.Empty(client.Request(new AllianceOwnApplicationsRequest()).list!);
    }

    /// <summary>
    /// Columns are the acting rank, the target's rank, the command and the expected code, with 0
    /// for success. A promotion is judged by the rank it would lead to: an R3 may raise an R1 to R2
    /// but not an R2 to R3, his own rank, though he may demote that R2. Kicking needs R4 and a
    /// lower target, handing over the lead needs R5, and an R1 can't be demoted because no rank
    /// lies below.
    /// </summary>
    public static TheoryData<AlliancePosition, AlliancePosition, int, int> RankRules => new()
    {
        { AlliancePosition.R3, AlliancePosition.R1, Cmd.AlliancePromote, 0 },
        { AlliancePosition.R3, AlliancePosition.R2, Cmd.AlliancePromote, ErrorCode.RankNotBelowYours },
        { AlliancePosition.R3, AlliancePosition.R2, Cmd.AllianceDemote, 0 },
        { AlliancePosition.R3, AlliancePosition.R1, Cmd.AllianceKick, ErrorCode.OfficersOnly },
        { AlliancePosition.R2, AlliancePosition.R1, Cmd.AlliancePromote, ErrorCode.OfficersOnly },
        { AlliancePosition.R4, AlliancePosition.R3, Cmd.AllianceKick, 0 },
        { AlliancePosition.R4, AlliancePosition.R4, Cmd.AllianceKick, ErrorCode.RankNotBelowYours },
        { AlliancePosition.R4, AlliancePosition.R2, Cmd.AlliancePromote, 0 },
        { AlliancePosition.R4, AlliancePosition.R1, Cmd.AllianceDemote, ErrorCode.NotAllowed },
        { AlliancePosition.R4, AlliancePosition.R1, Cmd.AllianceTransfer, ErrorCode.LeaderOnly },
        { AlliancePosition.R5, AlliancePosition.R4, Cmd.AllianceDemote, 0 },
        { AlliancePosition.R5, AlliancePosition.R4, Cmd.AlliancePromote, ErrorCode.RankNotBelowYours },
        { AlliancePosition.R5, AlliancePosition.R4, Cmd.AllianceKick, 0 },
        { AlliancePosition.R5, AlliancePosition.R1, Cmd.AllianceTransfer, 0 },
    };

    [Theory]
    [MemberData(nameof(RankRules))]
    public void An_officer_acts_only_on_members_below_his_rank(AlliancePosition rank, AlliancePosition target, int cmd, int refusal)
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(rank));
        var client = server.Play();
        // The player is left out because he may hold the target rank himself, as in the row where
        // an R4 kicks an R4. The member found is kept and read again after the order to see what
        // became of him.
        var (allianceId, member) = server.Host.Read(world =>
            (world.Player.State.AllianceId, world.Player.State.Alliance!.Members.First(other => other.Rank == target && other != world.Player.State)));
        IRequest order = cmd switch
        {
            Cmd.AlliancePromote => new AlliancePromoteRequest { alliance_id = allianceId, target_id = member.Id },
            Cmd.AllianceDemote => new AllianceDemoteRequest { alliance_id = allianceId, target_id = member.Id },
            Cmd.AllianceKick => new AllianceKickRequest { alliance_id = allianceId, target_id = member.Id },
            _ => new AllianceTransferRequest { alliance_id = allianceId, to_id = member.Id },
        };

        if (refusal != 0)
        {
            Assert.Equal(refusal, client.Refused(order));
            // A refused order must leave the target in the alliance and at his old rank.
            Assert.Equal((allianceId, target), server.Host.Read(_ => (member.AllianceId, member.Rank)));
            return;
        }

        client.Request(order);
        // Neighbouring ranks differ by one, so promoting an R1 gives R2 and demoting an R4 gives
        // R3. A kicked member falls into the last case, with alliance 0 and rank 0.
        var expected = cmd switch
        {
            Cmd.AlliancePromote => (allianceId, target + 1),
            Cmd.AllianceDemote => (allianceId, target - 1),
            Cmd.AllianceTransfer => (allianceId, AlliancePosition.R5),
            _ => (0L, (AlliancePosition)0),
        };
        Assert.Equal(expected, server.Host.Read(_ => (member.AllianceId, member.Rank)));
    }

    [Fact]
    public void A_leader_stays_while_members_remain_and_a_kicked_person_is_told()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5));
        var client = server.Play();
        var allianceId = server.Host.Read(world => world.Player.State.AllianceId);

        Assert.Equal(ErrorCode.LeaderCannotLeave, client.Refused(new AllianceQuitRequest { alliance_id = allianceId }));
        var heir = server.Host.Read(world => world.Player.State.Alliance!.Members.First(member => member.Rank == AlliancePosition.R4));
        var handed = client.Request(new AllianceTransferRequest { alliance_id = allianceId, to_id = heir.Id });
        // Handing over the lead keeps the former leader in the alliance, one rank lower at
        // position 4, which lets the new leader kick him next.
        Assert.Equal((heir.Id, 4), (handed.alliance!.leader_id, handed.player_config!.alliance_pos));

        server.Host.Arrange(world => world.Deed(heir, new AllianceKickRequest { alliance_id = allianceId, target_id = world.Player.State.Id }));
        server.Host.CatchUp();
        var pushes = client.Pushes();
        Assert.Contains(pushes, push => push.notice?.id == $"{NoticeCode.KickedFromAlliance}");
        // The last player_config pushed must show alliance 0, so that the client learns of its
        // removal without asking.
        Assert.Equal(0, pushes.Last(push => push.player_config is not null).player_config!.alliance_id);
    }

    [Fact]
    public void A_leader_away_for_over_ten_days_can_be_replaced_for_gold()
    {
        // The gold covers the price of 1000 that the reply below shows for replacing a leader.
        using var server = new TestServer(world => world.QuietLords().Player.Gold(1500));
        var client = server.Play();
        var (idle, active) = server.Host.Read(world =>
        {
            // Full alliances are passed over because the player has to be admitted to both of
            // those chosen.
            var alliances = world.World.Alliances.Where(alliance => !alliance.IsFull).ToList();
            // Ten days are 864,000 seconds, counted from when the leader was last seen.
            var idle = alliances.First(alliance => world.World.Now - alliance.Leader.LastSeen > 10 * 24 * 3600);
            return (idle.Id, alliances.First(alliance => alliance != idle && !alliance.Charter.NeedsApproval).Id);
        });

        // Admit puts the player in directly, without a joining request, so approval plays no part.
        server.Host.Arrange(world => world.World.Alliance(active).Admit(world.Player.State));
        Assert.Equal(ErrorCode.LeaderStillActive, client.Refused(new AllianceImpeachRequest()));
        // He leaves the first alliance before he is admitted to the second.
        client.Request(new AllianceQuitRequest { alliance_id = active });
        server.Host.Arrange(world => world.World.Alliance(idle).Admit(world.Player.State));

        var reply = client.Request(new AllianceImpeachRequest());
        // The 200 is the reward for joining an alliance the first time. It is paid once although
        // he was admitted twice, which leaves 700 after the price of 1000.
        Assert.Equal(1500 + 200 - 1000, reply.player_resource!.gold);
        Assert.Equal(server.Host.Read(world => world.Player.State.Id), reply.alliance!.leader_id);
    }

    [Fact]
    public void The_event_feed_pages_count_down_from_the_newest_and_only_the_first_carries_the_total()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5));
        var client = server.Play();
        var allianceId = server.Host.Read(world => world.Player.State.AllianceId);
        server.Host.Arrange(world =>
        {
            // 25 events fill more than two pages of ten, and their numbers make the newest, "lord
            // 24", easy to tell.
            for (var i = 0; i < 25; i++) world.World.Alliance(allianceId).Chronicle(AllianceEvent.Appointed, $"lord {i}", 1);
        });

        var pushed = client.Pushes<ChatServerVO>(Push.AllianceNews);
        Assert.Equal((ChatConstants.SystemSender, $"{(int)AllianceEvent.Appointed},lord 24,1"), (pushed[^1].player_id, pushed[^1].msg));
        var first = Page(0);
        var total = first.alliance_dyn_max_count;
        // Page 0 holds the first ten lines, so the other pages are numbered up to (total - 1) /
        // 10. With a total of 25 that is 24 / 10 = 2, and pages 2 and 1 are asked for in that
        // order. Taking one off the total avoids asking for an empty page when it is a multiple of
        // ten.
        var rest = Enumerable.Range(1, (total - 1) / 10).Reverse().Select(Page).ToList();
        Assert.Equal(10, first.alliance_dyn!.Count);
        Assert.All(rest, page => Assert.Equal(0, page.alliance_dyn_max_count));
        var lines = rest.Prepend(first).SelectMany(page => page.alliance_dyn!).ToList();
        // All pages together must hold as many lines as the first page announced.
        Assert.Equal(total, lines.Count);
        Assert.Equal("lord 24", lines[0].msg!.Split(',')[1]);
        Assert.Null(first.world);
        // The alliance's ordinary chat shares the request but must not carry the event feed.
        Assert.Null(client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.ALLIANCE, page = 0 }).alliance_dyn);

        ChatListVO Page(int page) => client.Request(new ChatCacheRequest { chat_type = (int)CHAT_TYPE.ALLIANCE_DYNAMIC, page = page });
    }
}

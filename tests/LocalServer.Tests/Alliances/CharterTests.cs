/*
 * Checks what may be changed about an alliance, by whom and at what price, and how a lord is
 * invited into one. The rows of Changes drive one theory that sends a request as a lord of a given
 * rank and then reads the alliance back, so that the stored state is tested and not just the
 * reply. The other tests cover the cleaning of texts, a purse too small, and an invitation from
 * the officer's request through the letter to its answer. Requests go through the client, while
 * Read, Arrange and Deed work on the world in the host.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class CharterTests
{
    /// <summary>
    /// Each row gives rank, command, field, new value, price and refusal, where a refusal of 0
    /// stands for success. The price of a refused row isn't read, as the theory returns before it.
    /// Nine lines of description are refused, and so is a text of blanks alone.
    /// </summary>
    public static TheoryData<AlliancePosition, int, string, string, int, int> Changes => new()
    {
        { AlliancePosition.R5, Cmd.AllianceChangeName, "name", "Dawn Riders", 500, 0 },
        { AlliancePosition.R5, Cmd.AllianceChangeName, "name", "Desert Lions", 0, ErrorCode.AllianceNameTaken },
        { AlliancePosition.R5, Cmd.AllianceChangeName, "name", "Da", 0, ErrorCode.AllianceNameRules },
        { AlliancePosition.R4, Cmd.AllianceChangeName, "name", "Dawn Riders", 0, ErrorCode.LeaderOnly },
        { AlliancePosition.R5, Cmd.AllianceChangeTag, "tag", "DWR", 200, 0 },
        { AlliancePosition.R5, Cmd.AllianceChangeTag, "tag", "LIO", 0, ErrorCode.AllianceTagTaken },
        { AlliancePosition.R5, Cmd.AllianceChangeBadge, "icon", "221905", 1000, 0 },
        { AlliancePosition.R5, Cmd.AllianceChangeBadge, "icon", "22190", 0, ErrorCode.BadRequest },
        { AlliancePosition.R5, Cmd.AllianceChangeRecruitment, "status", "1", 0, 0 },
        { AlliancePosition.R3, Cmd.AllianceChangeRecruitment, "status", "1", 0, ErrorCode.LeaderOnly },
        { AlliancePosition.R4, Cmd.AllianceChangeDesc, "desc", "نبني معًا\nوندافع معًا", 0, 0 },
        { AlliancePosition.R4, Cmd.AllianceChangeDesc, "desc", "   ", 0, ErrorCode.BadRequest },
        { AlliancePosition.R4, Cmd.AllianceChangeDesc, "desc", "1\n2\n3\n4\n5\n6\n7\n8\n9", 0, ErrorCode.BadRequest },
        { AlliancePosition.R3, Cmd.AllianceChangeDesc, "desc", "نبني معًا", 0, ErrorCode.OfficersOnly },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Settings_are_the_leaders_the_texts_the_officers_and_the_server_charges_its_own_price(
        AlliancePosition rank, int cmd, string key, string value, int price, int refusal)
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(rank).Gold(1200));
        var client = server.Play();
        var allianceId = server.Host.Read(world => world.Player.State.AllianceId);
        // The paid requests offer gold = 1, yet the balance checked below falls by the row's
        // price. The last arm takes any other command as a change of description, so a row with a
        // new command needs an arm of its own.
        IRequest change = cmd switch
        {
            Cmd.AllianceChangeName => new AllianceChangeNameRequest { alliance_id = allianceId, name = value, gold = 1 },
            Cmd.AllianceChangeTag => new AllianceChangeTagRequest { alliance_id = allianceId, tag = value, gold = 1 },
            Cmd.AllianceChangeBadge => new AllianceChangeBadgeRequest { alliance_id = allianceId, icon = value, gold = 1 },
            Cmd.AllianceChangeRecruitment => new AllianceChangeRecruitmentRequest { alliance_id = allianceId, status = int.Parse(value) },
            _ => new AllianceChangeDescRequest { alliance_id = allianceId, desc = value },
        };
        var before = client.Request(new AllianceInfoRequest { alliance_id = allianceId }).alliance!;

        if (refusal != 0)
        {
            Assert.Equal(refusal, client.Refused(change));
            var after = client.Request(new AllianceInfoRequest { alliance_id = allianceId }).alliance!;
            // Comparing the two as JSON takes in all the fields it writes, so a refusal that had
            // already changed one of them would show.
            Assert.Equal(JsonUtil.ToJson(before), JsonUtil.ToJson(after));
            return;
        }

        var reply = client.Request<AllianceChangeVO>(change);
        // From 1200 gold a new name leaves 700, a tag 1000 and a badge 200; the free changes leave
        // 1200.
        Assert.Equal(1200 - price, reply.player_resource!.gold);
        var read = client.Request(new AllianceInfoRequest { alliance_id = allianceId }).alliance!;
        // need_check is turned into text in the last arm, so that the recruitment row's "1" can be
        // compared like the others.
        var stored = key switch
        {
            "name" => read.name,
            "tag" => read.tag,
            "icon" => read.icon,
            "desc" => read.desc,
            _ => $"{read.need_check}",
        };
        Assert.Equal(value, stored);
    }

    /// <summary>The alliance's description and notice keep their line ends and lose every other control, as a letter does.</summary>
    [Fact]
    public void The_description_and_the_notice_lose_their_controls()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var client = server.Play();
        var allianceId = server.Host.Read(world => world.Player.State.AllianceId);

        // The NUL, escape and bell characters go, and \r\n is stored as a single \n.
        client.Request<AllianceChangeVO>(new AllianceChangeDescRequest { alliance_id = allianceId, desc = "نبني\u0000\u001b معًا\r\nوندافع\u0007" });
        var notice = client.Request(new AllianceEditNoticeRequest { alliance_id = allianceId, notice = "\u0007اجتماع\u0000 الليلة\u007f" });
        var read = client.Request(new AllianceInfoRequest { alliance_id = allianceId }).alliance!;
        Assert.Equal(("نبني معًا\nوندافع", "اجتماع الليلة"), (read.desc, notice.alliance!.notice));
        // Without its controls nothing of this text is left, and it is refused like the blank one
        // in Changes.
        Assert.Equal(ErrorCode.BadRequest, client.Refused(new AllianceChangeDescRequest { alliance_id = allianceId, desc = "\u0000\u0007" }));
    }

    [Fact]
    public void Too_little_gold_for_a_new_name_changes_nothing_and_others_hear_of_a_change()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5).Gold(499));
        var client = server.Play();
        var allianceId = server.Host.Read(world => world.Player.State.AllianceId);

        // The purse is one short of the price of 500, and naming the full sum in gold doesn't
        // help.
        Assert.Equal(ErrorCode.NotEnoughGold, client.Refused(new AllianceChangeNameRequest { alliance_id = allianceId, name = "Dawn Riders", gold = 500 }));
        var notice = client.Request(new AllianceEditNoticeRequest { alliance_id = allianceId, notice = "اجتماع الليلة" });
        // The reply to the notice carries the alliance's name as well, so it also shows that the
        // refused name was not stored.
        Assert.Equal(("Oasis Falcons", "اجتماع الليلة"), (notice.alliance!.name, notice.alliance.notice));
    }

    /// <summary>The officer is told that the lord he asked for is taken, not that he himself must leave his alliance.</summary>
    [Fact]
    public void An_invitation_to_a_lord_of_another_alliance_is_refused_as_his_being_taken()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var client = server.Play();
        var (mine, taken) = server.Host.Read(world =>
        {
            var own = world.Player.State.AllianceId;
            // The leader of any alliance but the officer's own is sure to be a member elsewhere.
            return (own, world.World.Alliances.First(alliance => alliance.Id != own).Leader.Id);
        });

        Assert.Equal(ErrorCode.InvitedInAlliance, client.Refused(new AllianceInviteRequest { alliance_id = mine, to_id = taken }));
    }

    [Fact]
    public void An_invitation_comes_by_mail_and_accepting_it_joins_even_a_reviewed_alliance()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var (reviewed, officer, me) = server.Host.Read(world =>
        {
            // The alliance must review its applicants, or joining it would prove nothing about the
            // invitation, and it must have room for one more.
            var alliance = world.World.Alliances.First(alliance => alliance.Charter.NeedsApproval && !alliance.IsFull);
            return (alliance.Id, alliance.Members.First(member => member.Rank == AlliancePosition.R4), world.Player.State.Id);
        });

        server.Host.Arrange(world => world.Deed(officer, new AllianceInviteRequest { alliance_id = reviewed, to_id = me }));
        server.Host.CatchUp();
        var letter = server.Host.Read(world => world.Player.State.Letters.Last());
        // The letter's content is base64 over UTF-8 JSON, and the invite_id needed for the answer
        // is taken from it.
        var invitation = JsonUtil.ToObject<AllianceReportJson>(System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(letter.Mail.content!)))!;
        Assert.Equal((AllianceReportJson.INVITE_TYPE, reviewed, officer.Id), (invitation.message_type, invitation.alliance_id, invitation.inviter_id));

        var answer = client.Request(new MailAnswerInviteRequest { invite_id = invitation.invite_id, status = 1, message_id = letter.Mail.id });
        Assert.Equal((reviewed, 1, 1), (answer.player_config!.alliance_id, answer.player_config.alliance_pos, answer.alliance_invite!.status));
        Assert.Equal(ErrorCode.NotFound, client.Refused(new MailAnswerInviteRequest { invite_id = invitation.invite_id, status = 1, message_id = 0 }));
        // Accepting also stamps the letter that brought the invitation: its reward_time is no
        // longer 0.
        Assert.NotEqual(0, server.Host.Read(world => world.Player.State.Letters.Last(mail => mail.Mail.id == letter.Mail.id).Mail.reward_time));

        var opened = client.Request(new AllianceFirstOpenedRequest());
        Assert.Contains((int)FIRST_ATTR.OPEN_ALLIANCE, opened.player_config!.states!);
        var leader = client.Request(new AllianceLeaderPosRequest());
        // He joined at rank 1, so the leader is someone else, whose x is compared with the one the
        // host holds.
        Assert.Equal(0, leader.is_leader);
        Assert.Equal(server.Host.Read(world => world.World.Alliance(reviewed).Leader.Cell.x), leader.leader_pos!["x"]);
    }
}

/*
 * Checks who may read a battle or scout report by its mail id. The sharer's mails are taken
 * straight from the host's state, then asked for over the wire by an ally and by an outsider.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>Battles and scouts that a player shares in his alliance's chat, read by the allies who tap their links.</summary>
public sealed class ReportSharingTests
{
    [Fact]
    public void An_ally_reads_the_shared_kinds_of_a_members_mail_by_its_id_and_nothing_else_nor_does_an_outsider()
    {
        using var server = new TestServer(world => world.QuietLords().Player.MailOfEveryKind());
        var (sharer, ally, outsider) = (server.Play(), server.Play("ally"), server.Play("outsider"));
        // An alliance that needs no approval takes both players in at once, with no officer to
        // act.
        var open = server.Host.Read(world => world.World.Alliances.First(alliance => !alliance.Charter.NeedsApproval).Id);
        sharer.Request(new AllianceJoinRequest { alliance_id = open });
        ally.Request(new AllianceJoinRequest { alliance_id = open });
        var mails = server.Host.Read(world => world.Player.State.Letters.Select(letter => letter.Mail).ToList());

        var shared = mails.Where(mail => mail.type is MessageContentType.SCOUT or MessageContentType.PVP_REPORT or MessageContentType.PVE_REPORT);
        // Several mails may be of one kind, hence Distinct. Order sorts by the value of the
        // constants, so the expected kinds must be listed in ascending value.
        Assert.Equal(
            [MessageContentType.SCOUT, MessageContentType.PVP_REPORT, MessageContentType.PVE_REPORT],
            shared.Select(mail => ally.Request(new MailSingleRequest { message_id = $"{mail.id}" }).message!.type).Distinct().Order());
        // A private mail is answered with NotFound, as it is for the outsider below, while an id
        // that is no number is a BadRequest.
        foreach (var mine in mails.Where(mail => !shared.Contains(mail)))
            Assert.Equal(ErrorCode.NotFound, ally.Refused(new MailSingleRequest { message_id = $"{mine.id}" }));
        Assert.Equal(ErrorCode.NotFound, outsider.Refused(new MailSingleRequest { message_id = $"{shared.First().id}" }));
        Assert.Equal(ErrorCode.BadRequest, ally.Refused(new MailSingleRequest { message_id = "12*7" }));
    }
}

/*
 * Checks the text of an outgoing mail: the tag AB is set in both cases, so only the alliance id,
 * 25 or -1, decides whether it is added.
 */
namespace Zyr.Client.Tests.Net;

public sealed class MailRequestTests
{
    [Theory]
    [InlineData(25, "hello{#&tag&#}AB")]
    [InlineData(-1, "hello")]
    public void Mail_carries_the_alliance_tag_only_while_the_player_is_a_member(long allianceId, string content)
    {
        using var stage = new RequestStage();
        AllianceProxy.Instance.alliance.tag = "AB";
        PlayerProxy.Instance.playerVO.allianceID = allianceId;

        NetProxy.Instance.OnSendMessage(7, "hello", hasToaster: false, null);

        Assert.Equal([$"13132 {{'to_id':7,'title':'o','content':'{content}'}}"], stage.Sent());
    }
}

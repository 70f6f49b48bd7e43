namespace Zyr.Client.Tests.Net;

/// <summary>What each notice of the general push sets off: the requests it sends again and the notifications it raises.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly RequestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Types 10 and 30 alike; a code that is not a number, and a text notice of another type, set off nothing; a merchant's broadcast
    /// has the view points fetched again even before the tutorial is over, when its line is not shown.
    /// </summary>
    public static TheoryData<int, string, string, string> Notices => new()
    {
        { NoticeType.Event, "1010102", $"{Cmd.AllianceHelpList}", "" },
        { NoticeType.TipEvent, "1010102", $"{Cmd.AllianceHelpList}", "" },
        { NoticeType.Event, "1010104", "", "REQUEST_REINFORCE_LIST" },
        { NoticeType.Event, "1010106", $"{Cmd.AllianceTips}", "update_alliance_member" },
        { NoticeType.TipEvent, "1020002", "", "ShowUINoticeNotication" },
        { NoticeType.Event, "2110301", $"{Cmd.CrossServerList}", "" },
        { NoticeType.Event, "dragon.egg", "", "" },
        { NoticeType.Toaster, "1010102", "", "" },
        { NoticeType.Broadcast, "broadcast.businessman.arrive", $"{Cmd.AllianceMemberPositions}", "" },
        { 99, "broadcast.businessman.leave", $"{Cmd.AllianceMemberPositions}", "" },
        { 99, "1010102", "", "" },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_sends_and_raises_what_its_type_and_code_say(int type, string id, string sent, string raised)
    {
        stage.Sent();
        var heard = Ear.On(
            EmbassyNotification.REQUEST_REINFORCE_LIST, DefaultNotication.UPDATE_ALLIANCE_MEMBER, ShowUINoticeNotication.SHOW_UI_NOTICE,
            ShowBroadcastNotication.BROAD_CAST);

        new CheckPushNoticeCommand().Execute(new PushNoticeNotication(id, type, []));

        Assert.Equal(sent, string.Join(' ', stage.Sent().Select(request => request.Split(' ')[0])));
        Assert.Equal(raised, string.Join(' ', heard.Select(note => note.Name)));
    }

    [Fact]
    public void A_player_removed_from_the_alliance_has_left_it_when_the_windows_hear_of_it()
    {
        PlayerProxy.Instance.SeedConfig(new ZyrServer.ApiPlayerConfig { id = 7, alliance_id = 12, alliance_pos = 3 });
        AllianceProxy.Instance.SeedAllianceVO(new ZyrServer.AllianceInfoVO { id = 12, name = "الصقور" }, [], 0, 0);
        var left = new List<(long, string)>();
        Facade.Instance.RegisterMediator(new Listener(() => left.Add((PlayerProxy.Instance.allianceID, AllianceProxy.Instance.alliance.Name))));

        new CheckPushNoticeCommand().Execute(new PushNoticeNotication($"{NoticeCode.KickedFromAlliance}", NoticeType.Event, []));

        Assert.Equal([(-1, "")], left);
    }

    private sealed class Listener(Action heard) : Mediator(nameof(Listener))
    {
        public override Interests ListNotificationInterests() => new() { { DefaultNotication.KICKED_FROM_ALLIANCE, heard } };
    }
}

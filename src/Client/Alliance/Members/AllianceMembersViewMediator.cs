/*
 * Connects the member list with the server. OnCreate prepares the view for the page's kind of list
 * and FetchMembers fills it, with a second request for applicants where the player may answer
 * them. Events from the view come in through the subscriptions; most lead to a question, then a
 * request, and the reply updates the shared proxies before the view. Kick, promote and demote
 * change the shown sections directly, while a transfer, an answered application and an impeachment
 * fetch the list again. Replies can come after the window is left, so they check IsOnScreen before
 * touching the view. Officers' titles go through AllianceProxy and come back as a notification.
 */
namespace Zyr.Alliance;

/// <summary>
/// Fetches an alliance's members, and its applicants for the officers who answer them, and carries out what the rows ask: each
/// change is confirmed, sent, and then shown in the sections as the server made it. One action waits for its reply at a time;
/// a reply or an error ends the wait, so a refused action leaves the others usable.
/// </summary>
public sealed class AllianceMembersViewMediator(AllianceMembersView view)
    : ZyrContentMediator<AllianceMembersView, AllianceMembersPage>(view)
{
    private const int MarketType = BuildingConstants.MARKET;

    /// <summary>The member an action was sent for, 0 while none waits for its reply.</summary>
    public long preMemberID { get; private set; }

    private static PlayerProxy Player => PlayerProxy.Instance;
    private static NetProxy Requests => NetProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnMemberActionHandle += OnMemberAction, () => View.OnMemberActionHandle -= OnMemberAction },
        { () => View.OnAppointHandle += OnAppointHandler, () => View.OnAppointHandle -= OnAppointHandler },
        { () => View.OnCancelAppointHandle += OnCancelHandler, () => View.OnCancelAppointHandle -= OnCancelHandler },
        { () => View.OnImpeachHandle += OnImpeach, () => View.OnImpeachHandle -= OnImpeach },
        { () => View.OnOpenMarketHandle += OnRequestCheckMarket, () => View.OnOpenMarketHandle -= OnRequestCheckMarket },
        { () => View.OnOpenReinforceHandle += OnOpenReinforce, () => View.OnOpenReinforceHandle -= OnOpenReinforce },
    };

    /// <summary>
    /// The first fetches the whole list again; the second only repaints from the titles in Data,
    /// without a request.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_NOTICE_TIP, FetchMembers },
        { DefaultNotication.UPDATE_ALLIANCE_TITLES, UpdateTitles },
    };

    protected override void OnCreate(AllianceMembersPage page)
    {
        // Kick and Move leave the id set when their reply finds the window gone, so each opening
        // starts with none awaited.
        preMemberID = 0;
        View.initUI(page.List);
        SetTitle(I18n.T(page.List switch
        {
            AllianceMembersPage.ResourceHelp => "common.resourcehelp",
            AllianceMembersPage.Reinforce => "common.reinforce",
            _ => "alliance.members",
        }));
        FetchMembers();
    }

    /// <summary>
    /// Built anew at each read, so a rank changed by SeedConfig counts from the next fill on.
    /// </summary>
    private MemberViewer Viewer => new(Player.playerId, Player.allianceID, Player.alliancePos, Data.List);

    /// <summary>
    /// Null when the page came without an alliance; the officers' panel then stays as it is.
    /// </summary>
    private IReadOnlyList<AllianceTitleVO>? Titles => Data.Alliance?.titles;

    /// <summary>
    /// An id of 0 is no holder and is left out: titles with the ids 12, 0 and 31 give the set 12
    /// and 31. Without titles the set is empty.
    /// </summary>
    private IReadOnlySet<long> Holders => Titles?.Where(title => title.pid != 0).Select(title => title.pid).ToHashSet() ?? [];

    private void FetchMembers() => Requests.OnGetAllianceMemberList(Data.AllianceId, reply =>
    {
        // A reply without a list leaves the sections as they are instead of emptying them.
        if (!IsOnScreen || reply.list is null)
            return;
        // Applicants belong only to the plain member list of the player's own alliance, and only
        // for ranks above MANAGER_POSITION.
        var applicants = Data.List == AllianceMembersPage.Members && Data.AllianceId == Player.allianceID
            && Player.alliancePos > AllianceProxy.MANAGER_POSITION;
        // Has to come first: it sets isShowNewRank and allianceID, which the request for
        // applications below relies on.
        View.initData(reply.list, Viewer, Holders, applicants);
        View.UpdateTitle(Titles, Holders);
        if (View.isShowNewRank)
            Requests.OnGetAllianceApplyList(View.allianceID, answer =>
            {
                if (IsOnScreen)
                    View.setNewRanksData(answer.list ?? []);
            });
    });

    private void UpdateTitles()
    {
        if (View.Exists())
            View.UpdateTitle(Titles, Holders);
    }

    private void OnMemberAction(MemberAction action, ZyrServer.AllianceMemberVO member)
    {
        if (action != MemberAction.Kick && preMemberID != 0)
            return;
        switch (action)
        {
            case MemberAction.Kick:
                Confirm(I18n.T("confirm.notice.kickmember", ("player", Name(member))), () => Kick(member));
                break;
            case MemberAction.Promote:
                // The question names the rank he would get: for a member of rank 3 it says 4 here
                // and 2 for a demotion.
                Confirm(I18n.T("confirm.notice.promote", ("player", Name(member)), ("rank", member.alliance_pos + 1)), () => Move(member, 1));
                break;
            case MemberAction.Demote:
                Confirm(I18n.T("confirm.notice.demote", ("player", Name(member)), ("rank", member.alliance_pos - 1)), () => Move(member, -1));
                break;
            case MemberAction.Transfer:
                Confirm(I18n.T("confirm.notice.transferleadership", ("player", Name(member))), () => Transfer(member));
                break;
            // The one change from the menu that is sent without a question first.
            case MemberAction.Accept or MemberAction.Reject:
                Answer(member, action == MemberAction.Accept);
                break;
            case MemberAction.Message:
                MailWriting.ToPlayer(PlayerIdOf(member), member.name ?? "");
                break;
            default:
                Profile(member);
                break;
        }
    }

    private void Kick(ZyrServer.AllianceMemberVO member)
    {
        // Set only once the question is confirmed, so a cancelled one leaves no wait behind.
        preMemberID = member.id;
        Requests.OnKickAllianceMember(View.allianceID, member.id, reply =>
        {
            // The alliance's data and the toast come before the screen check, because they matter
            // even when the window has been left.
            AllianceProxy.Instance.SeedAllianceVO(reply.alliance, null, 0, 0);
            Toast("toaster.alliance.member.kicked", Name(member));
            if (!IsOnScreen)
                return;
            View.RemoveMember(member.id);
            preMemberID = 0;
        }, Release);
    }

    private void Move(ZyrServer.AllianceMemberVO member, int step)
    {
        preMemberID = member.id;
        // Worked out before the request, because MoveMember later writes the new rank into the
        // same record; adding the step after that would count it twice.
        var rank = member.alliance_pos + step;
        // Promotion and demotion have separate requests, so each passes the alliance from its
        // reply to this one handler.
        Action<ZyrServer.AllianceInfoVO?> moved = alliance =>
        {
            AllianceProxy.Instance.SeedAllianceVO(alliance, null, 0, 0);
            Toast(step > 0 ? "toaster.alliance.member.promoted" : "toaster.alliance.member.demoted", Name(member), rank);
            if (!IsOnScreen)
                return;
            View.MoveMember(member.id, step);
            preMemberID = 0;
        };
        if (step > 0)
            Requests.OnPromoteAllianceMember(View.allianceID, member.id, reply => moved(reply.alliance), Release);
        else
            Requests.OnDemoteAllianceMember(View.allianceID, member.id, reply => moved(reply.alliance), Release);
    }

    private void Transfer(ZyrServer.AllianceMemberVO member)
    {
        preMemberID = member.id;
        Requests.OnTransferAllianceMember(View.allianceID, member.id, reply =>
        {
            if (reply.alliance is { } alliance)
            {
                AllianceProxy.Instance.SeedAllianceVO(alliance, null, 0, 0);
                Toast("toaster.alliance.member.transfer.leadership", Markup.Plain(alliance.leader_name ?? ""));
            }
            // A transfer changes the player's own rank too. The new configuration goes in before
            // the list is fetched, so that the buttons and the applicants' section follow the new
            // rank.
            if (reply.player_config is not null)
                Player.SeedConfig(reply.player_config);
            if (IsOnScreen)
                FetchMembers();
            preMemberID = 0;
        }, Release);
    }

    private void Answer(ZyrServer.AllianceMemberVO application, bool accept)
    {
        preMemberID = application.id;
        // Sends 1 to accept and 2 to reject, with the id of the application and not of the player.
        // The list is then fetched again, as an accepted applicant has to move among the members.
        Requests.OnApplyAllianceMember(application.id, accept ? 1 : 2, _ =>
        {
            if (IsOnScreen)
                FetchMembers();
            preMemberID = 0;
        }, Release);
    }

    private void Profile(ZyrServer.AllianceMemberVO member)
    {
        var playerId = PlayerIdOf(member);
        // Holds the player's id, which for an applicant differs from the row's. The wait is only
        // tested against 0, and Release ends it on a reply as on an error.
        preMemberID = playerId;
        Requests.OnGetOtherPlayerInfo(playerId, Release, Release);
    }

    private void Release() => preMemberID = 0;

    /// <summary>The question names the member and the title, as those about ranks name the member and the rank.</summary>
    private void OnAppointHandler(long playerId, int title) => Confirm(
        I18n.T("alert.allianceofficer.appoint", ("player", NameOf(playerId)), ("title", I18n.T($"common.alliance.{(AllianceTitle)title}"))),
        () => AllianceProxy.Instance.AppointAllianceTitle(playerId, title), "common.continue");

    private void OnCancelHandler(long playerId) => Confirm(
        I18n.T("alert.allianceofficer.depose", ("player", NameOf(playerId))), () => AllianceProxy.Instance.CancelAllianceTitle(playerId),
        "common.continue");

    /// <summary>
    /// Titles are asked about by id alone, so the name is looked up in the sections, applicants
    /// included; an id found in none gives an empty name.
    /// </summary>
    private string NameOf(long playerId) =>
        Markup.Plain(View.Sections.Select(section => section.FindMember(playerId)).FirstOrDefault(member => member is not null)?.name ?? "");

    /// <summary>A leader away long enough may be replaced for gold; before that the lord is told how long the wait is.</summary>
    private void OnImpeach(ZyrServer.AllianceMemberVO leader)
    {
        var rank = Player.alliancePos;
        var officer = rank > (int)AlliancePosition.R2;
        // The wait is in seconds and shown in days, so 259200 / 86400 reads as 3. Ranks above R2
        // are told of R3 to R4, the others of R1 to R2.
        var text = I18n.T(
            "alliance.impeach.content", ("time", MemberRules.WaitFor(rank) / (24 * 3600)), ("startlevel", officer ? "R3" : "R1"),
            ("endlevel", officer ? "R4" : "R2"));
        // Measured by the server's time. The same text serves as the refusal here and as the
        // question below.
        if (!MemberRules.MayImpeach(rank, leader.last_update, Settings.ServerTime))
        {
            ZyrAlert.Show(text, I18n.T("common.notice"));
            return;
        }
        ZyrAlert.ShowStyle(
            text, I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            $"{I18n.T("common.impeach")} {MemberRules.ImpeachGold}", Impeach, "ico_gold", null, I18n.T("common.cancel"));
    }

    private void Impeach()
    {
        // The gold is checked when the player confirms, not when the question opens, and no
        // request is sent without enough of it.
        if (Player.HasEnoughGold(MemberRules.ImpeachGold))
            Requests.ImpeachLeader(() => { if (IsOnScreen) FetchMembers(); });
    }

    private void OnRequestCheckMarket(ZyrServer.AllianceMemberVO member)
    {
        // Help is sent through the player's own market, so without one he is told so and nothing
        // is opened.
        if (!CityProxy.Instance.City.FindBuildingByType(MarketType))
        {
            ZyrAlert.Show(I18n.T("alert.warning.no.market"));
            return;
        }
        AllianceProxy.Instance.OpenMarket((int)member.id, member.name ?? "", true, help =>
        {
            if (IsOnScreen)
                Window.ShowContent(MarketView.Content, help);
        });
    }

    private static void OnOpenReinforce(ZyrServer.AllianceMemberVO member) =>
        AllianceProxy.Instance.ReinforcePlayer(new MapCellVO { playerId = (int)member.id });

    private static void Confirm(string text, Action confirmed, string confirmLabel = "common.confirm") => ZyrAlert.Show(
        text, I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT, I18n.T(confirmLabel), confirmed, null,
        I18n.T("common.cancel"));

    /// <summary>
    /// Values fill the text by position, {0} the name and {1} the rank, unlike the questions, whose
    /// texts use named places.
    /// </summary>
    private static void Toast(string key, params object[] values) =>
        ToasterProxy.Instance.ShowToaster(string.Format(I18n.T(key), values), "common_tanhao");

    /// <summary>An applicant's row names his application; the lord is the one who made it.</summary>
    private static int PlayerIdOf(ZyrServer.AllianceMemberVO member) =>
        member is ZyrServer.AllianceApplyVO application ? application.player_id : (int)member.id;

    private static string Name(ZyrServer.AllianceMemberVO member) => Markup.Plain(member.name ?? "");
}

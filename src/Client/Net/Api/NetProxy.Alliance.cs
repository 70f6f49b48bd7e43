/*
 * Sends the alliance requests and treats their replies in one of two ways. Some are written into
 * the proxies here, often followed by a toast or a notification; others, such as those sent
 * through Relay, go to the caller untouched, who must then apply them. Paid changes pass through
 * BuyAllianceChange, which checks the gold, and on to ChangeAlliance, which stores the reply.
 */
namespace Zyr.Net;

// Finding and joining an alliance, its members, its settings and its comment wall.
public sealed partial class NetProxy
{
    /// <summary>The player's own alliance is seeded into its proxy; any other comes back as a record of its own.</summary>
    public void OnGetAllianceInfo(long alliance_id, Action<AllianceVO>? callBack) =>
        Send(new AllianceInfoRequest { alliance_id = alliance_id }, reply =>
        {
            // Goes by the id in the reply, not by the one that was asked for.
            var own = reply.alliance!.id == PlayerProxy.Instance.allianceID;
            // For the player's own alliance the callback receives the proxy's shared object, so
            // changing it changes the proxy too. It is picked before the seeding, and therefore
            // shows the new values only as far as SeedAllianceVO fills that same object. Any other
            // alliance gets a fresh record, which leaves the player's own untouched.
            var record = own ? AllianceProxy.Instance.alliance : new();
            if (own)
                AllianceProxy.Instance.SeedAllianceVO(reply.alliance, reply.title_list, reply.apply_count, reply.comment_count);
            else
                record.Seed(reply.alliance, reply.title_list, AllianceVO.KeepCount, AllianceVO.KeepCount);
            callBack?.Invoke(record);
        });

    public void OnGetAllianceRecommentList(
        int page, string search, Action<ZyrServer.AllianceRecommentResponseVO>? callBack, NetIndicatorVO? vo) =>
        Relay(new AllianceSearchRequest { page = page, search = search }, callBack, vo);

    public void OnCreateAlliance(string name, string tag, string lang, string badge, Action? callBack, NetIndicatorVO? vo = null) =>
        Send(new AllianceCreateRequest { name = name, tag = tag, lang = lang, icon = badge }, reply =>
        {
            // The alliance and the lord's config are both stored before the callback, so it can
            // already read the new state.
            Seed(reply.alliance);
            SeedShared(config: reply.player_config);
            callBack?.Invoke();
        }, vo);

    /// <summary>
    /// Unlike creating an alliance, joining stores nothing here; the caller has to apply the reply.
    /// </summary>
    public void OnJoinAlliance(long alliance_id, Action<ZyrServer.AllianceJoinResponseVO>? callBack, NetIndicatorVO? vo = null) =>
        Relay(new AllianceJoinRequest { alliance_id = alliance_id }, callBack, vo);

    public void OnGetPlayerAllianceAppliedList(Action? callBack) =>
        Send(new AllianceOwnApplicationsRequest(), reply =>
        {
            // Replaces the whole dictionary instead of merging into it; a reply without a list
            // leaves it empty, not null.
            AllianceProxy.Instance.AppliedDictionary = reply.list ?? [];
            callBack?.Invoke();
        });

    /// <summary>
    /// AppliedDictionary is not touched here, so a caller that displays it must drop the entry or
    /// ask for the list again.
    /// </summary>
    public void OnCancelAllianceApplied(long apply_id, Action<ZyrServer.CancelAllianceAppliedResponseVO>? callBack, NetIndicatorVO? vo = null) =>
        Relay(new AllianceCancelApplicationRequest { apply_id = apply_id }, callBack, vo);

    /// <summary>An error reaches <paramref name="error"/> and then its alert.</summary>
    public void OnKickAllianceMember(
        long alliance_id, long target_id, Action<ZyrServer.AllianceKickMemberResponseVO>? callBack, Action? error = null) =>
        Send1(
            new AllianceKickRequest { alliance_id = alliance_id, target_id = target_id }, reply => callBack?.Invoke(reply), onError: error);

    /// <summary>An error reaches <paramref name="error"/> and then its alert.</summary>
    public void OnPromoteAllianceMember(
        long alliance_id, long target_id, Action<ZyrServer.AlliancePromoteMemberResponseVO>? callBack, Action? error = null) =>
        Send1(
            new AlliancePromoteRequest { alliance_id = alliance_id, target_id = target_id }, reply => callBack?.Invoke(reply), onError: error);

    /// <summary>An error reaches <paramref name="error"/> and then its alert.</summary>
    public void OnDemoteAllianceMember(
        long alliance_id, long target_id, Action<ZyrServer.AllianceDemoteMemberResponseVO>? callBack, Action? error = null) =>
        Send1(
            new AllianceDemoteRequest { alliance_id = alliance_id, target_id = target_id }, reply => callBack?.Invoke(reply), onError: error);

    public void OnGetAllianceApplyList(long alliance_id, Action<ZyrServer.AllianceApplyResponseVO>? callBack) =>
        Relay(new AllianceApplicantsRequest { alliance_id = alliance_id }, callBack);

    /// <summary>A <paramref name="status"/> of 1 accepts the applicant, 2 refuses.</summary>
    public void OnApplyAllianceMember(
        long apply_id, int status, Action<ZyrServer.AllianceApplyReplyResponseVO>? callBack, Action? error = null) =>
        Send1(
            new AllianceAnswerApplicantRequest { apply_id = apply_id, status = status }, reply => callBack?.Invoke(reply), onError: error);

    /// <summary>An ordinary refusal is dropped without an alert.</summary>
    public void OnGetAllianceMemberList(long alliance_id, Action<ZyrServer.AllianceMemberResponseVO>? callBack) =>
        Send(new AllianceMembersRequest { alliance_id = alliance_id }, reply => callBack?.Invoke(reply), onError: _ => { });

    public void OnTransferAllianceMember(
        long alliance_id, long to_id, Action<ZyrServer.AllianceTransferResponseVO>? callBack, Action? error) =>
        Send1(new AllianceTransferRequest { alliance_id = alliance_id, to_id = to_id }, reply => callBack?.Invoke(reply), onError: error);

    /// <summary>
    /// Only the alliance id is sent; player_id serves the notification alone.
    /// </summary>
    public void QuitAlliance(int player_id, long alliance_id) =>
        Send(new AllianceQuitRequest { alliance_id = alliance_id }, _ =>
        {
            // The player's own data is updated before the notification goes out, so its listeners
            // do not read the state from before the exit.
            PlayerProxy.Instance.QuitAlliance();
            SendNotification(new ExitAllianceNotication(player_id));
            AllianceTipProxy.Instance.ClearTips();
            OnGetChatCache(-1);
        });

    public void ImpeachLeader(Action? callBack) =>
        ChangeAlliance(new AllianceImpeachRequest(), "toaster.alliance.impeach.success", callBack);

    public void InvitesPlayer(long alliance_id, int playerid, Action? callBack) =>
        Send(new AllianceInviteRequest { alliance_id = alliance_id, to_id = playerid }, _ =>
        {
            // The callback runs before the toast here, the reverse of ChangeAlliance.
            callBack?.Invoke();
            Toast("toaster.allianceinvite.succ");
        });

    /// <summary>The callback gets one page of lords and how many were found in all.</summary>
    public void SearchPlayer(string playerName, int page, Action<List<PlayerVO>, int> callBack) =>
        Send(new SearchPlayerRequest { s_name = playerName, page = page }, reply => callBack(
            reply.list?.ConvertAll(hit => new PlayerVO { id = hit.id, avatar = hit.ic, name = hit.na ?? "", power = hit.po }) ?? [],
            reply.list is null ? 0 : reply.count));

    /// <summary>
    /// The gold is passed twice, in the request for the server and beside it for the check in
    /// BuyAllianceChange; the two must stay the same amount.
    /// </summary>
    public void OnChangeAllianceName(long alliance_id, int gold, string name, Action? callback) => BuyAllianceChange(
        new AllianceChangeNameRequest { alliance_id = alliance_id, name = name, gold = gold }, gold, "toaster.changealliancename.ok",
        callback);

    public void OnChangeAllianceTag(long alliance_id, int gold, string tag, Action? callback) => BuyAllianceChange(
        new AllianceChangeTagRequest { alliance_id = alliance_id, tag = tag, gold = gold }, gold, "toaster.changealliancetag.ok", callback);

    public void OnChangeAllianceBadge(long alliance_id, int gold, string badge, Action? callback) => BuyAllianceChange(
        new AllianceChangeBadgeRequest { alliance_id = alliance_id, icon = badge, gold = gold }, gold, "toaster.changealliancebadge.ok",
        callback);

    /// <summary>
    /// Has no price, so it skips the gold check and goes straight to ChangeAlliance.
    /// </summary>
    public void OnChangeAllianceRecruitment(long alliance_id, int needCheck) => ChangeAlliance(
        new AllianceChangeRecruitmentRequest { alliance_id = alliance_id, status = needCheck }, "toaster.changealliancerecruit.ok");

    /// <summary>
    /// errCallBack is called without a null check, so it must be given. It is not told the reason
    /// for the error.
    /// </summary>
    public void OnChangeAllianceDesc(long alliance_id, string desc, Action errCallBack) =>
        Send(new AllianceChangeDescRequest { alliance_id = alliance_id, desc = desc }, reply =>
        {
            Seed(reply.alliance);
            SeedShared(resources: reply.player_resource);
            // The notification carries the text the caller sent, not the one in the reply.
            SendNotification(new AllianceDescNotification(alliance_id, desc));
            Toast("toaster.allidesc.ok");
        }, onError: _ => errCallBack());

    /// <summary>
    /// Works like the change of description, but takes no resources from the reply and offers the
    /// caller no error callback.
    /// </summary>
    public void EditNotice(long alliance_id, string notice) =>
        Send(new AllianceEditNoticeRequest { alliance_id = alliance_id, notice = notice }, reply =>
        {
            Seed(reply.alliance);
            SendNotification(new AllianceNoticeNotification(alliance_id, notice));
            Toast("toaster.alliannouncement.ok");
        });

    public void OnSendMessageToAll(long alliance_id, string content) => Send(
        new AllianceMailToAllRequest { to_alliance_id = alliance_id, title = "", content = content }, reply =>
        {
            // Only the presence of update_message counts: it triggers a new request for the
            // messages, and its content is not read. The toast appears either way.
            if (reply.update_message is not null) MessageProxy.Instance.RequestMessages();
            Toast("toaster.sendmessage.succ");
        });

    public void OnGetAllianceCommentList(long allianceid, int Page, NetIndicatorVO? vo) => Send(
        new AllianceCommentsRequest { allianceid = allianceid, page = Page }, CityProxy.Instance.SeedAllianceCommentList, vo);

    /// <summary>
    /// The reply goes through the same seeding as a requested page of comments.
    /// </summary>
    public void OnAddAllianceComment(long allianceid, string Content, Action? callback, NetIndicatorVO? vo) =>
        Send(new AllianceAddCommentRequest { allianceid = allianceid, content = Content }, reply =>
        {
            // Runs before the list is seeded, so the callback must not expect to find the new
            // comment in CityProxy yet.
            callback?.Invoke();
            CityProxy.Instance.SeedAllianceCommentList(reply);
        }, vo);

    /// <summary>
    /// For replies that bring the alliance without its titles. A null alliance is passed on as it
    /// is, which leaves that case to SeedAllianceVO.
    /// </summary>
    private static void Seed(ZyrServer.AllianceInfoVO? alliance) => AllianceProxy.Instance.SeedAllianceVO(alliance, null, 0, 0);

    /// <summary>A request whose reply goes to the caller alone.</summary>
    private static void Relay<T>(IRequest<T> request, Action<T>? callBack, NetIndicatorVO? vo = null) =>
        Send(request, reply => callBack?.Invoke(reply), vo);

    private static void BuyAllianceChange(IRequest<ZyrServer.AllianceChangeVO> request, int gold, string toast, Action? callback)
    {
        // When CanPay says no, nothing is sent and the callback does not run, so a caller must not
        // rely on it to end a waiting state.
        if (CanPay(gold)) ChangeAlliance(request, toast, callback);
    }

    /// <summary>
    /// The alliance and the resources are stored first, then the toast is shown, and the callback
    /// comes last, when it can read the new values. All of this happens on a reply only; the caller
    /// is not told of an error.
    /// </summary>
    private static void ChangeAlliance(IRequest<ZyrServer.AllianceChangeVO> request, string toast, Action? callback = null) =>
        Send(request, reply =>
        {
            Seed(reply.alliance);
            SeedShared(resources: reply.player_resource);
            Toast(toast);
            callback?.Invoke();
        });
}

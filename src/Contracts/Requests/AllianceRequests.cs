/*
 * Declares what a client sends to find, found, join, run and leave an alliance. The Request
 * attribute ties each record to its command code, and IRequest names the type of the reply, so
 * changing either changes the contract for both ends. Required members must be set where a record
 * is built, or the code does not compile; nullable ones may be left out. The records only carry
 * data and check no ranges or rights. Unread marks members whose value the server passes over,
 * with the reason.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.AllianceInfo)]
public sealed record AllianceInfoRequest : IRequest<AllianceInfoResponseVO>
{
    public required long alliance_id { get; init; }
}

/// <summary>A page of the alliances to join, those whose name or tag holds <c>search</c> when it is given.</summary>
[Request(Cmd.AllianceSearch)]
public sealed record AllianceSearchRequest : IRequest<AllianceRecommentResponseVO>
{
    /// <summary>
    /// Nullable, so a request without a page can be told from one that asks for page 0.
    /// </summary>
    public int? page { get; init; }
    public string? search { get; init; }
}

/// <summary>Founds an alliance with a name, a tag, its members' language and a badge <c>icon</c>.</summary>
[Request(Cmd.AllianceCreate)]
public sealed record AllianceCreateRequest : IRequest<CreateAllianceInfoVO>
{
    public required string name { get; init; }
    public required string tag { get; init; }
    /// <summary>
    /// The one optional part of a founding; the name, tag and icon must be set.
    /// </summary>
    public string? lang { get; init; }
    public required string icon { get; init; }
}

[Request(Cmd.AllianceJoin)]
public sealed record AllianceJoinRequest : IRequest<AllianceJoinResponseVO>
{
    public required long alliance_id { get; init; }
}

[Request(Cmd.AllianceOwnApplications)]
public sealed record AllianceOwnApplicationsRequest : IRequest<PlayerAllianceAppliedResponseVO>;

[Request(Cmd.AllianceCancelApplication)]
public sealed record AllianceCancelApplicationRequest : IRequest<CancelAllianceAppliedResponseVO>
{
    /// <summary>
    /// Names the application itself, as the answer to an applicant does, so an alliance's id cannot
    /// stand in for it.
    /// </summary>
    public required long apply_id { get; init; }
}

[Request(Cmd.AllianceKick)]
public sealed record AllianceKickRequest : IRequest<AllianceKickMemberResponseVO>
{
    public required long alliance_id { get; init; }
    public required long target_id { get; init; }
}

[Request(Cmd.AlliancePromote)]
public sealed record AlliancePromoteRequest : IRequest<AlliancePromoteMemberResponseVO>
{
    public required long alliance_id { get; init; }
    public required long target_id { get; init; }
}

[Request(Cmd.AllianceDemote)]
public sealed record AllianceDemoteRequest : IRequest<AllianceDemoteMemberResponseVO>
{
    public required long alliance_id { get; init; }
    public required long target_id { get; init; }
}

[Request(Cmd.AllianceApplicants)]
public sealed record AllianceApplicantsRequest : IRequest<AllianceApplyResponseVO>
{
    public required long alliance_id { get; init; }
}

/// <summary>Answers an application: <c>status</c> 1 accepts, 2 refuses.</summary>
[Request(Cmd.AllianceAnswerApplicant)]
public sealed record AllianceAnswerApplicantRequest : IRequest<AllianceApplyReplyResponseVO>
{
    public required long apply_id { get; init; }
    /// <summary>
    /// A plain int, so the record itself carries other values, such as 0 or 3, to its handler
    /// unchanged.
    /// </summary>
    public required int status { get; init; }
}

[Request(Cmd.AllianceMembers)]
public sealed record AllianceMembersRequest : IRequest<AllianceMemberResponseVO>
{
    public required long alliance_id { get; init; }
}

/// <summary>Hands the leadership to the member <c>to_id</c>.</summary>
[Request(Cmd.AllianceTransfer)]
public sealed record AllianceTransferRequest : IRequest<AllianceTransferResponseVO>
{
    public required long alliance_id { get; init; }
    public required long to_id { get; init; }
}

[Request(Cmd.AllianceQuit)]
public sealed record AllianceQuitRequest : IRequest<AllianceInfoResponseVO>
{
    public required long alliance_id { get; init; }
}

/// <summary>
/// Has no members, so neither the alliance nor its leader is named here and the handler must learn
/// both from elsewhere.
/// </summary>
[Request(Cmd.AllianceImpeach)]
public sealed record AllianceImpeachRequest : IRequest<AllianceChangeVO>;

[Request(Cmd.AllianceInvite)]
public sealed record AllianceInviteRequest : IRequest<ServerResponseVO>
{
    public required long alliance_id { get; init; }
    /// <summary>
    /// An int, although the member ids in the kick, promotion and transfer requests are longs.
    /// Copying one of those here needs a cast, which holds only up to 2,147,483,647.
    /// </summary>
    public required int to_id { get; init; }
}

/// <summary>A page of the lords whose name holds <c>s_name</c>.</summary>
[Request(Cmd.SearchPlayer)]
public sealed record SearchPlayerRequest : IRequest<SearchPlayerVO>
{
    public required string s_name { get; init; }
    /// <summary>
    /// Required here, while the alliance search lets its page be left out.
    /// </summary>
    public required int page { get; init; }
}

/// <summary>Renames the alliance, for <c>gold</c>.</summary>
[Request(Cmd.AllianceChangeName)]
public sealed record AllianceChangeNameRequest : IRequest<AllianceChangeVO>
{
    public required long alliance_id { get; init; }
    public required string name { get; init; }
    /// <summary>
    /// Nullable, so a request that offers no price can still be built.
    /// </summary>
    [Unread("the server charges its own price for the change, whatever the client offers")]
    public int? gold { get; init; }
}

[Request(Cmd.AllianceChangeTag)]
public sealed record AllianceChangeTagRequest : IRequest<AllianceChangeVO>
{
    public required long alliance_id { get; init; }
    public required string tag { get; init; }
    [Unread("the server charges its own price for the change, whatever the client offers")]
    public int? gold { get; init; }
}

[Request(Cmd.AllianceChangeBadge)]
public sealed record AllianceChangeBadgeRequest : IRequest<AllianceChangeVO>
{
    public required long alliance_id { get; init; }
    public required string icon { get; init; }
    [Unread("the server charges its own price for the change, whatever the client offers")]
    public int? gold { get; init; }
}

/// <summary>Whether applicants are checked first (<c>status</c> 1) or join at once.</summary>
[Request(Cmd.AllianceChangeRecruitment)]
public sealed record AllianceChangeRecruitmentRequest : IRequest<AllianceChangeVO>
{
    public required long alliance_id { get; init; }
    /// <summary>
    /// Shares its name with the status of an answer to an applicant but not its meaning: 1 there
    /// lets the applicant in, 1 here makes applicants wait for a check.
    /// </summary>
    public required int status { get; init; }
}

[Request(Cmd.AllianceChangeDesc)]
public sealed record AllianceChangeDescRequest : IRequest<AllianceChangeVO>
{
    public required long alliance_id { get; init; }
    /// <summary>
    /// Required asks only that the text be set, so an empty string is still a valid value of this
    /// type.
    /// </summary>
    public required string desc { get; init; }
}

/// <summary>
/// Replies with the full alliance information type, unlike the description change, which gives an
/// AllianceChangeVO; a caller cannot handle the two replies alike.
/// </summary>
[Request(Cmd.AllianceEditNotice)]
public sealed record AllianceEditNoticeRequest : IRequest<AllianceInfoResponseVO>
{
    public required long alliance_id { get; init; }
    public required string notice { get; init; }
}

/// <summary>Mails every member.</summary>
[Request(Cmd.AllianceMailToAll)]
public sealed record AllianceMailToAllRequest : IRequest<ReceiveSendMessageVO>
{
    public required long to_alliance_id { get; init; }

    [Unread("mail to the members has no title; the client sends it empty")]
    public string? title { get; init; }

    public required string content { get; init; }
}

[Request(Cmd.AllianceComments)]
public sealed record AllianceCommentsRequest : IRequest<ApiAllianceCommentVo>
{
    /// <summary>
    /// Spelled without the underscore that the other requests here use. Renaming it to match would
    /// change the name that a serializer working by member names looks for.
    /// </summary>
    public required long allianceid { get; init; }
    public int? page { get; init; }
}

/// <summary>
/// Shares its reply type with the comment listing, so one handler on the caller's side can take
/// both replies.
/// </summary>
[Request(Cmd.AllianceAddComment)]
public sealed record AllianceAddCommentRequest : IRequest<ApiAllianceCommentVo>
{
    public required long allianceid { get; init; }
    public required string content { get; init; }
}

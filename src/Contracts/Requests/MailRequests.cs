using ZyrServer;

namespace Zyr.Contracts;

/// <summary>The mails newer than <c>message_id</c>, of the mailbox <c>channel</c> or of all of them for -1.</summary>
[Request(Cmd.MailList)]
public sealed record MailListRequest : IRequest<ReceiveMessageVO>
{
    public long? message_id { get; init; }
    public int? channel { get; init; }
}

/// <summary>One mail, named by its id written as text.</summary>
[Request(Cmd.MailSingle)]
public sealed record MailSingleRequest : IRequest<SingleMessageVO>
{
    public required string message_id { get; init; }
}

/// <summary>Mails another lord.</summary>
[Request(Cmd.MailSend)]
public sealed record MailSendRequest : IRequest<ReceiveSendMessageVO>
{
    public required int to_id { get; init; }

    [Unread("mail between lords has no title; the client sends the same placeholder with each")]
    public string? title { get; init; }

    public required string content { get; init; }
}

[Request(Cmd.MailSendGift)]
public sealed record MailSendGiftRequest : IRequest<ReceiveSendGiftVO>
{
    public required int to_player { get; init; }
    public required int item_id { get; init; }
    public required int item_count { get; init; }
}

/// <summary>Marks mails read, or as <c>set_status</c> says, in the mailbox <c>channel</c>; <c>group</c> holds their kinds.</summary>
[Request(Cmd.MailMark)]
public sealed record MailMarkRequest : IRequest<ServerResponseVO>
{
    public required List<long> message_list { get; init; }
    public int? channel { get; init; }
    public required int set_status { get; init; }
    public required List<long> group { get; init; }
}

/// <summary>Takes the items attached to a mail of the mailbox <c>channel_id</c>.</summary>
[Request(Cmd.MailCollect)]
public sealed record MailCollectRequest : IRequest<ReceiveInitItemVO>
{
    public required long message_id { get; init; }
    public int? channel_id { get; init; }
}

/// <summary>Answers an alliance's invitation, which came in mail <c>message_id</c>.</summary>
[Request(Cmd.MailAnswerInvite)]
public sealed record MailAnswerInviteRequest : IRequest<AllianceAcceptResponseVO>
{
    public required long invite_id { get; init; }
    public required int status { get; init; }
    public long? message_id { get; init; }
}

using ZyrServer;

namespace Zyr.Contracts;

/// <summary>A page of the chats; <c>chat_type</c> 0 asks for all of them, and <c>chat_id</c> is the player's alliance.</summary>
[Request(Cmd.ChatCache)]
public sealed record ChatCacheRequest : IRequest<ChatListVO>
{
    public required int chat_type { get; init; }
    public required int page { get; init; }
    [Unread("the alliance read is always the player's own, whichever the request names, so that no other can be overheard")]
    public long? chat_id { get; init; }
}

/// <summary>A line in the kingdom's chat. The code of each chat is also that of its push.</summary>
[Request(Push.KingdomChat)]
public sealed record KingdomChatRequest : IRequest<EmptyClassVo>
{
    public required string msg { get; init; }
}

[Request(Push.AllianceChat)]
public sealed record AllianceChatRequest : IRequest<EmptyClassVo>
{
    public required string msg { get; init; }
}

[Request(Push.CrossKingdomChat)]
public sealed record CrossKingdomChatRequest : IRequest<EmptyClassVo>
{
    public required string msg { get; init; }
}

/// <summary>
/// Translates a line from the language <c>source</c> into <c>tolang</c>, echoing the <c>type</c> and <c>tag</c> that find it; signed
/// by <c>v</c>.
/// </summary>
[Request(Cmd.Translate)]
public sealed record TranslateRequest : IRequest<TranslationServerVO>
{
    public required string tolang { get; init; }
    [Unread("the local stand-in knows the tongue of each line it can translate from the line itself")]
    public string? source { get; init; }
    public required string msg { get; init; }
    public int? type { get; init; }
    public string? tag { get; init; }
    public required string v { get; init; }
}

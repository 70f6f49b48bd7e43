namespace Zyr.Social;

/// <summary>
/// What a link in a chat line leads to. Any player can type a link, so a target is read only when every part it needs is there
/// and is a number; anything else leads nowhere.
/// </summary>
public abstract record ChatLink
{
    private const char PartSeparator = '*';
    private const char RallySeparator = '|';
    private const int RallyParts = 3;

    /// <summary>A cell of the own kingdom.</summary>
    public sealed record Cell(int X, int Y) : ChatLink;

    /// <summary>A shared battle or scout report: the sharer's mail, its kind, and whether the sharer attacked.</summary>
    public sealed record Report(long MailId, int ContentType, bool Attacker) : ChatLink;

    /// <summary>An alliance rally, by its target and its times.</summary>
    public sealed record Rally(long TargetId, long Start, long End) : ChatLink;

    /// <summary>A rally invitation whose target lacks its times: the rally cannot be found.</summary>
    public sealed record LostRally : ChatLink;

    public static ChatLink? Parse(string? target)
    {
        if (Utils.ParseCoordURL(target) is var (x, y))
            return x is >= 0 and <= MapConstants.MAX_X && y is >= 0 and <= MapConstants.MAX_Y ? new Cell(x, y) : null;
        if (target?.Split(PartSeparator) is not [var first, var second, .. var rest] || !int.TryParse(second, out var kind))
            return null;
        return kind switch
        {
            MessageContentType.PVP_REPORT or MessageContentType.PVE_REPORT when long.TryParse(first, out var mail) =>
                new Report(mail, kind, rest is ["1", ..]),
            MessageContentType.SCOUT when long.TryParse(first, out var mail) => new Report(mail, kind, false),
            ChatConstants.RALLY_LINK_KIND => ReadRally(first),
            _ => null,
        };
    }

    private static ChatLink? ReadRally(string times) => times.Split(RallySeparator) switch
    {
        { Length: < RallyParts } => new LostRally(),
        [var id, var start, var end, ..] when long.TryParse(id, out var target) && long.TryParse(start, out var from)
            && long.TryParse(end, out var to) => new Rally(target, from, to),
        _ => null,
    };
}

namespace Zyr.LocalServer;

/// <summary>The comments on an alliance's wall, oldest first. Anyone may write, unless the alliance has blocked him.</summary>
public sealed class Wall
{
    public List<Comment> Comments { get; } = [];

    /// <param name="Badge">The writer's alliance badge, or his avatar number when he had no alliance.</param>
    public sealed record Comment(long Id, int PlayerId, long FromAllianceId, string Tag, string Name, string Badge, string Content, int At);
}

public sealed partial record Alliance
{
    public Wall Wall => World.Section<Wall>(Id);
}

/// <summary>
/// Pages of the wall: page 0 is the newest ten, and the pages after it count down towards the oldest, since the client asks for
/// page ceil((total - loaded) / 10) next. Every page carries the total.
/// </summary>
internal static class CommentWall
{
    private const int PageSize = 10;
    private const int CommentLength = 150;
    private const int KeptComments = 500;

    [Handles(Cmd.AllianceComments)]
    private static ApiAllianceCommentVo Page(World world, AllianceCommentsRequest request) => Page(world.Alliance(request.allianceid), request.page ?? 0);

    [Handles(Cmd.AllianceAddComment)]
    private static ApiAllianceCommentVo Post(Player player, AllianceAddCommentRequest request)
    {
        var (allianceid, content) = (request.allianceid, request.content);
        var alliance = player.World.Alliance(allianceid);
        Refusal.Unless(player.Peek<Lord>().ChatBannedUntil <= player.World.Now, ErrorCode.ChatBanned);
        // One line, as the game's field writes it, and one that shows something.
        var text = TypedText.OneLine(content).Trim();
        Refusal.Unless(
            !TypedText.IsBlank(text) && text.Length <= CommentLength + ChatConstants.TRANSLATION_FLAG.Length + 2, ErrorCode.BadRequest, "bad length");
        Refusal.Unless(!AllianceBlocks.Bars(alliance, player), ErrorCode.BlockedFromWall);

        var own = player.Alliance;
        var badge = own?.Charter.Badge ?? $"{player.Peek<Lord>().Avatar}";
        if (!text.Contains(ChatConstants.TRANSLATION_FLAG, StringComparison.Ordinal)) text += Chat.Language;
        var comments = alliance.Wall.Comments;
        comments.Add(new(player.World.NextId(), player.Id, own?.Id ?? 0, own?.Charter.Tag ?? "", player.Name, badge, text, player.World.Now));
        if (comments.Count > KeptComments) comments.RemoveAt(0);
        foreach (var member in alliance.Members.Where(member => member != player))
        {
            member.Notify(NoticeType.Event, $"{NoticeCode.CommentsChanged}");
            member.Notify(NoticeType.TipEvent, $"{NoticeCode.CommentTip}");
        }
        return Page(alliance, 0);
    }

    /// <summary>The wall's total is its red dot; the client subtracts what it has read.</summary>
    [On]
    private static void Count(TipsWanted wanted) =>
        wanted.Counts[AllianceTipConstants.COMMENTS] = wanted.Alliance.World.Peek<Wall>(wanted.Alliance.Id).Comments.Count;

    public static int Total(Alliance alliance) => alliance.World.Peek<Wall>(alliance.Id).Comments.Count;

    private static ApiAllianceCommentVo Page(Alliance alliance, int page)
    {
        var comments = alliance.World.Peek<Wall>(alliance.Id).Comments;
        var later = (comments.Count - PageSize + PageSize - 1) / PageSize;
        var skip = page <= 0 ? 0 : PageSize + (later - page) * PageSize;
        var newestFirst = Enumerable.Reverse(comments).Skip(Math.Max(skip, 0)).Take(page > later ? 0 : PageSize);
        return new() { commentTotal = comments.Count, comment_list = [.. newestFirst.Select(comment => Record(alliance, comment))] };
    }

    private static AllianceCommentVO Record(Alliance alliance, Wall.Comment comment) => new()
    {
        id = comment.Id,
        playerid = comment.PlayerId,
        allianceid = alliance.Id,
        from_allianceid = comment.FromAllianceId,
        from_alliance_tag = comment.Tag,
        playername = comment.Name,
        badge = comment.Badge,
        content = comment.Content,
        sendtime = comment.At,
        inblacklist = AllianceBlocks.Bars(alliance, comment.PlayerId, comment.FromAllianceId) ? 1 : 0,
    };
}

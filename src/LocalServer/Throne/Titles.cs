namespace Zyr.LocalServer;

/// <summary>
/// The kingdom's titles. A title is the running boost of its row in the buff table, so its bonuses reach the lord through the
/// same rules as any boost and it lapses by itself; a lord holds one at a time, the king's among them. Only the king grants them,
/// one to a lord, and a title held by somebody with time left is nobody else's.
/// </summary>
public static class Titles
{
    /// <summary>The king's own title lasts while he reigns; a new king's coronation ends it.</summary>
    public const int ReignSeconds = 365 * 24 * 3600;

    /// <summary>The first state of a castle that names a title; the title's number is added to it.</summary>
    private const int TitleStateBase = 6;

    /// <summary>The title the lord holds now, or 0.</summary>
    public static int Of(Player player)
    {
        if (!player.HasBuff(BuffTypeConstants.TITLE_BUFF)) return 0;
        var buff = player.BuffRecord(BuffTypeConstants.TITLE_BUFF).buff_id;
        return player.World.Tables.titleGDS.Values.FirstOrDefault(row => row.BUFF == buff)?.ID ?? 0;
    }

    public static int BuffOf(World world, ThroneTitleType title) =>
        world.Tables.GetTitleGDS((int)title)?.BUFF ?? throw new Refusal(ErrorCode.NotFound, $"no title {title}");

    public static bool IsKing(Player player) => Of(player) == (int)ThroneTitleType.GW;

    /// <summary>Every title held in the kingdom, the king's first.</summary>
    public static List<ApiThroneTitlesVO> List(Kingdom kingdom) =>
        [.. kingdom.Players.Select(lord => (Lord: lord, Title: Of(lord))).Where(held => held.Title > 0).OrderBy(held => held.Title)
            .Select(held => Entry(held.Lord, held.Title))];

    public static ApiThroneTitlesVO Entry(Player lord, int title) => new()
    {
        title_id = title,
        player_id = lord.Id,
        player_name = lord.Name,
        alliance_tag = lord.AllianceId == 0 ? "" : lord.World.Peek<Charter>(lord.AllianceId).Tag,
        player_icon = lord.Peek<Lord>().Avatar,
        end_time = lord.BuffRecord(BuffTypeConstants.TITLE_BUFF).end_time,
    };

    [Handles(Cmd.ThroneTitles)]
    private static ReceiveThroneTitlesVO Read(Kingdom kingdom) => new() { titles = List(kingdom) };

    [Handles(Cmd.ThronePlayerTitle)]
    private static ReceiveThroneTitleInfo ReadOne(World world, ThronePlayerTitleRequest request)
    {
        var lord = world.Player(request.player_id);
        var title = Of(lord);
        if (title == 0) return new() { title_info = new() { player_id = lord.Id, player_name = lord.Name } };
        var entry = Entry(lord, title);
        return new()
        {
            title_info = new()
            {
                title_id = title,
                player_id = lord.Id,
                player_name = lord.Name,
                player_icon = entry.player_icon,
                end_time = entry.end_time,
            },
        };
    }

    [Handles(Cmd.ThroneGrantTitle)]
    private static ReceiveThroneTitlesVO Grant(Player player, ThroneGrantTitleRequest request)
    {
        Refusal.Unless(IsKing(player), ErrorCode.NotKing);
        var title = request.title_id;
        Refusal.Unless(title is > (int)ThroneTitleType.GW and <= (int)ThroneTitleType.LG, ErrorCode.BadRequest, $"no title {title}");
        var target = player.World.Player(request.player_id);
        Refusal.Unless(target != player && target.Kingdom == player.Kingdom, ErrorCode.NotInKingdom);
        Refusal.Unless(Of(target) == 0, ErrorCode.AlreadyTitled);
        Refusal.Unless(player.Kingdom.Players.All(lord => Of(lord) != title), ErrorCode.TitleTaken);

        target.StartBuff(BuffOf(player.World, (ThroneTitleType)title));
        target.SendNews("mail.throne.title.title", $"mail.throne.title.body#king:{player.Name}");
        Announcements.Title(player, target, title);
        return new() { titles = List(player.Kingdom) };
    }

    /// <summary>A lord's title shows on his castle and in his record.</summary>
    [On]
    private static void Show(BuffChanged changed)
    {
        if (changed.Type != BuffTypeConstants.TITLE_BUFF) return;
        var lord = changed.Player;
        lord.PushConfig();
        if (lord.Kingdom.Map.At(lord.Cell) is Castle castle) lord.Kingdom.News.Shown(castle);
    }

    [On]
    private static void Report(ConfigWanted wanted) => wanted.Config.title = Of(wanted.Player);

    [On]
    private static void Sign(CastleWanted wanted)
    {
        if (Of(wanted.Player) is > 0 and var title) wanted.Castle.states = [.. wanted.Castle.states ?? [], TitleStateBase + title];
    }
}

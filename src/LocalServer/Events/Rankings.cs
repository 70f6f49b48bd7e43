namespace Zyr.LocalServer;

/// <summary>
/// The kingdom's six leaderboards: lords by level, castle, power and kills, alliances by power and kills. Each is drawn up once an
/// hour, on the first look of that hour, and every place remembers where it stood the hour before.
/// </summary>
internal static class Rankings
{
    public const int TopCount = 100;

    private const int SecondsPerHour = 60 * 60;

    [Handles(Cmd.RankList)]
    private static RankListServerVO List(Player player, RankListRequest request)
    {
        var type = (RankConstants)request.type;
        Refusal.Unless(Enum.IsDefined(type), ErrorCode.BadRequest, "no such ranking");
        var board = Current(player.Kingdom, type);
        var own = IsOfAlliances(type) ? player.AllianceId : player.Id;
        return new()
        {
            type = request.type,
            my_rank = own > 0 ? board.Places.FindIndex(place => place.Id == own) + 1 : 0,
            top_list = [.. board.Places.Take(TopCount).Select((place, index) => Entry(player.World, type, board, place, index + 1))],
        };
    }

    public static bool IsOfAlliances(RankConstants type) => type >= RankConstants.ALLIANCE_POWER;

    /// <summary>
    /// The board of this hour, drawn up now when the one held is older or names an alliance that has since disbanded, whose place
    /// would answer no look; the places of the hour before stay those of the board that it replaces.
    /// </summary>
    private static Board Current(Kingdom kingdom, RankConstants type)
    {
        var (board, hour) = (kingdom.Section<Board>((int)type), kingdom.World.Now / SecondsPerHour);
        var isSound = !IsOfAlliances(type) || board.Places.TrueForAll(place => kingdom.World.FindAlliance(place.Id) is not null);
        if (board.Hour == hour && board.Places.Count > 0 && isSound) return board;

        if (board.Hour != hour) board.Before = board.Places.Select((place, index) => (place.Id, Rank: index + 1)).ToDictionary();
        board.Places = [.. Scores(kingdom, type).OrderByDescending(place => place.Score).ThenBy(place => place.Id)];
        board.Hour = hour;
        return board;
    }

    private static IEnumerable<Place> Scores(Kingdom kingdom, RankConstants type)
    {
        var lords = kingdom.Players.ToList();
        return type switch
        {
            RankConstants.HERO_LEVEL => lords.Select(lord => new Place(lord.Id, lord.Peek<Lord>().Level)),
            RankConstants.CITY_LEVEL => lords.Select(lord => new Place(lord.Id, lord.City.CastleLevel)),
            RankConstants.PLAYER_POWER => lords.Select(lord => new Place(lord.Id, lord.Power)),
            RankConstants.PLAYER_KILLCOUNT => lords.Select(lord => new Place(lord.Id, Kills(lord))),
            _ => lords.Where(lord => lord.AllianceId > 0).GroupBy(lord => lord.AllianceId).Select(members => new Place(
                members.Key,
                type == RankConstants.ALLIANCE_POWER ? members.Sum(member => member.Power) : members.Sum(Kills))),
        };
    }

    private static long Kills(Player lord) => lord.Peek<Lord>().Combat.TroopsKilled;

    private static RankServerVO Entry(World world, RankConstants type, Board board, Place place, int rank)
    {
        var entry = new RankServerVO { score = place.Score, rank = rank };
        if (board.Before.Count > 0)
        {
            (entry.is_new, entry.rank_delta) = board.Before.TryGetValue(place.Id, out var before) ? (0, before - rank) : (1, 0);
        }

        if (IsOfAlliances(type))
        {
            var (charter, leader) = (world.Peek<Charter>(place.Id), new Alliance(world, place.Id).Leader);
            (entry.alliance_id, entry.alliance_name, entry.alliance_tag, entry.badge) = (place.Id, charter.Name, charter.Tag, charter.Badge);
            (entry.leader_id, entry.leader_name) = (leader.Id, leader.Name);
            return entry;
        }

        var lord = world.Player((int)place.Id);
        (entry.player_id, entry.player_name, entry.avatar) = (lord.Id, lord.Name, lord.Peek<Lord>().Avatar);
        if (lord.AllianceId > 0)
        {
            var charter = world.Peek<Charter>(lord.AllianceId);
            (entry.alliance_id, entry.alliance_name, entry.alliance_tag) = (lord.AllianceId, charter.Name, charter.Tag);
        }

        return entry;
    }

    /// <summary>A lord or an alliance with its score.</summary>
    public sealed record Place(long Id, long Score);

    /// <summary>One ranking of a kingdom as it was drawn up in an hour, and the places of the hour before.</summary>
    public sealed class Board
    {
        public int Hour { get; set; }
        public List<Place> Places { get; set; } = [];
        public Dictionary<long, int> Before { get; set; } = [];
    }
}

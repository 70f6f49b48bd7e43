namespace ZyrClient;

/// <summary>One kingdom: its game server, its rectangle of the world (bounds inclusive), its load and its king.</summary>
public sealed class ServerVO
{
    public int world_id;
    public string? world_name;
    public int open_status;
    public int population;
    public int age;
    public string? ip;
    public int port;
    public int x_min, y_min, x_max, y_max;

    /// <summary>1 when the throne is contested here, so that a king may reign.</summary>
    public int hasKing;

    public int king_flag = -1;
    public string? king_alliance_name, king_alliance_tag, king_player_name;
    public int king_player_id;
    public int king_city_x = -1, king_city_y = -1;

    /// <summary>The id of the neighbouring kingdom on that side; 0 when there is none.</summary>
    public int left = -1, right = -1, top = -1, bottom = -1;

    // The edges of the area formed by the kingdoms that are joined to this one.
    public int minX => Farthest(kingdom => kingdom.left).x_min;
    public int maxX => Farthest(kingdom => kingdom.right).x_max;
    public int minY => Farthest(kingdom => kingdom.top).y_min;
    public int maxY => Farthest(kingdom => kingdom.bottom).y_max;

    public bool IsInit => hasKing == 1;
    public bool HasKing => IsInit && !string.IsNullOrEmpty(king_player_name);
    public int KingFlag => Math.Max(king_flag, 0);
    public string Address => NetAPI.SocketUrl(ip, port);

    /// <summary>Whether newcomers may settle in the kingdom, in words.</summary>
    public string OpenStatus => I18n.T(open_status == 1 ? "worldlist.public" : "worldlist.protected");

    /// <summary>
    /// The kingdom's load in words, tinted by how full it is. Labels take markup in reading order and reorder it themselves, so
    /// the tint opens before the words in either direction of writing; a load the game does not know reads "low", untinted.
    /// </summary>
    public string populationStatus => population switch
    {
        0 => $"[66ff71]{I18n.T("worldlist.low")}[-]",
        1 => $"[fff843]{I18n.T("worldlist.medium")}[-]",
        2 => $"[ff6815]{I18n.T("worldlist.high")}[-]",
        3 => $"[ff6815]{I18n.T("worldlist.veryhigh")}[-]",
        _ => I18n.T("worldlist.low"),
    };

    public string kingdomName =>
        HasKing ? king_alliance_name ?? "" : string.IsNullOrEmpty(world_name) ? I18n.T("common.kingdom") : world_name;

    /// <summary>The kingdom's name and number, as the map writes them wherever it says which kingdom is in view.</summary>
    public string Title => $"{kingdomName} #{world_id}";

    public static ServerVO From(ZyrServer.ApiKingdomVO listing) => new()
    {
        world_id = listing.world_id,
        world_name = listing.world_name,
        open_status = listing.open_status,
        population = listing.population,
        age = listing.age,
        ip = listing.ip,
        port = listing.port,
        x_min = listing.x_min,
        y_min = listing.y_min,
        x_max = listing.x_max,
        y_max = listing.y_max,
        hasKing = listing.has_throne_contest,
        king_flag = listing.kingdom_flag,
        king_alliance_name = listing.king_alliance_name,
        king_alliance_tag = listing.king_alliance_tag,
        king_player_name = listing.king_player_name,
        king_player_id = listing.king_player_id,
        king_city_x = listing.king_city_x,
        king_city_y = listing.king_city_y,
    };

    public bool Holds(int x, int y) => x_min <= x && x <= x_max && y_min <= y && y <= y_max;

    private ServerVO Farthest(Func<ServerVO, int> neighbour) =>
        neighbour(this) is > 0 and var id && ServerProxy.Instance.GetServerById(id) is { } next ? next.Farthest(neighbour) : this;
}

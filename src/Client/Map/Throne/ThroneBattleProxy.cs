/*
 * Keeps one ThroneVO per kingdom id and stands between the throne windows and the network. The
 * request methods pass their arguments and callbacks on to NetProxy and store nothing themselves.
 * The Seed methods turn server records into the client's own objects and write them into the
 * kingdom's entry. Windows then read that entry through GetThroneInfoByKid, as ThroneInfoMediator
 * does in its callbacks.
 */
namespace Zyr.Map;

/// <summary>The throne of every kingdom the player has looked at, with its towers, titles, gifts and former kings.</summary>
public sealed class ThroneBattleProxy() : Proxy(NAME)
{
    public const string NAME = "ThroneBattleProxy";

    private readonly Dictionary<int, ThroneVO> throneLib = [];

    public static ThroneBattleProxy Instance => Find<ThroneBattleProxy>(NAME)!;

    /// <summary>The king named by the last list of titles, whichever kingdom it was of.</summary>
    public ThroneTitleVO? kingTitle { get; private set; }

    private static NetProxy Requests => NetProxy.Instance;

    /// <summary>
    /// Creates and stores an empty record on the first request for a kingdom. Later calls return
    /// the same object, so a window holding it sees what the Seed methods write.
    /// </summary>
    public ThroneVO GetThroneInfoByKid(int kid) => throneLib.GetValueOrDefault(kid) ?? (throneLib[kid] = new ThroneVO());

    public void GetThroneInfo(Action? callback) => Requests.OnGetThroneDetails(callback);

    /// <summary>A countdown to the battle has run out: the server says what the throne has become.</summary>
    public void StartThroneBattle() => GetThroneInfo(null);

    public void GetThroneTitles(Action? callback, NetIndicatorVO? indicator) => Requests.OnGetThroneTitles(callback, indicator);

    public void GetKingList(Action? callback, NetIndicatorVO? indicator) => Requests.OnGetThroneKingList(callback, indicator);

    public void GetThroneGift(int playerId, Action? callback, NetIndicatorVO? indicator) =>
        Requests.OnGetThroneGiftsByPlayer(playerId, callback, indicator);

    /// <summary>The title one lord holds, with its holder and its end, for the lord's profile.</summary>
    public void GetThroneTitleInfo(int playerId, Action<ZyrServer.ApiThroneTitleInfo?> callback) =>
        Requests.GetThronePlayerTitleInfo(playerId, callback);

    public void GrantTitleToPlayer(int playerId, ThroneTitleType title, Action? callback, Action? refused = null) =>
        Requests.GrantPlayerThroneTitle(playerId, (int)title, callback, refused);

    /// <summary>One chest per request.</summary>
    public void SendThroneGiftToPlayer(int playerId, int chestId, Action? callback, Action? refused = null) =>
        Requests.GrantPlayerThroneGift(playerId, chestId, callback, refused);

    public void ChooseKingFlag(FlagConstants flag) => Requests.ChooseKingFlag((int)flag);

    /// <summary>
    /// Null details leave the stored phase and king as they were, unlike the lists below, where
    /// null empties what was stored.
    /// </summary>
    public void SeedThroneInfo(ZyrServer.ApiThroneDetailsVO? details, int kid) => GetThroneInfoByKid(kid).SeedDetails(details);

    public void SeedKingHistory(List<ZyrServer.ApiThroneKingVO>? kings, int kid)
    {
        // The list is refilled in place, as the property has no setter. The server's order is
        // kept, and the king list derives its numbers from it.
        var history = GetThroneInfoByKid(kid).kingHistory;
        history.Clear();
        history.AddRange((kings ?? []).Select(king => new KingVO
        {
            playerId = king.player_id,
            playerName = king.player_name ?? "",
            avatar = king.player_avatar,
            crowntime = king.time,
            allianceTag = king.alliance_tag ?? "",
        }));
    }

    public void SeedThroneTitles(List<ZyrServer.ApiThroneTitlesVO>? titles, int kid)
    {
        // ThroneVO.titles leaves out GW, so the king's title is looked for separately; a null list
        // counts as having no king.
        var hasKing = titles?.Exists(entry => entry.title_id == (int)ThroneTitleType.GW) == true;
        kingTitle = hasKing ? new ThroneTitleVO { titleType = ThroneTitleType.GW } : null;
        kingTitle?.Seed(titles);
        // Titles that the list doesn't name are emptied too, so a former holder does not linger.
        GetThroneInfoByKid(kid).titles.ForEach(title => title.Seed(titles));
    }

    public void SeedThroneGifts(List<ZyrServer.ApiThroneGiftVO>? gifts, int kid)
    {
        // Finds the last chest already received, or -1. If chests 11, 12 and 13 have got 0, 1 and
        // 0, this is 12: chest 12 keeps its 1, while 11 and 13 are marked GotAnother. With -1 they
        // all keep their own value.
        var granted = gifts?.FindLast(gift => gift.got >= 1)?.gift_id ?? -1;
        GetThroneInfoByKid(kid).gifts = (gifts ?? []).ConvertAll(gift =>
            new ThroneGiftVO(gift.gift_id, gift.left_num, granted >= 1 && gift.gift_id != granted ? ThroneGiftVO.GotAnother : gift.got));
    }

    public void SeedThroneTower(List<ZyrServer.ApiThroneTowerVO>? towers, int kid)
    {
        // A lookup gives an empty sequence for a missing key, so a group without towers just ends
        // up empty. Towers whose property matches none of the kingdom's groups are not stored.
        var byType = (towers ?? []).Select(tower => new ThroneTower(tower)).ToLookup(tower => tower.Type);
        foreach (var group in GetThroneInfoByKid(kid).towerTypes)
        {
            group.towers.Clear();
            group.towers.AddRange(byType[group.type]);
        }

        // Comes after the groups are filled, so that the fog and whoever hears the notification
        // find the new towers.
        MapFogProxy.Instance.SeedThroneTowerViewPoint();
        SendNotification(DefaultNotication.THRONE_TOWER_CHANGE);
    }
}

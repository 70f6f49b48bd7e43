/*
 * Reads the throne's state from the server and lets the player hand out its titles and gifts. Four
 * of the reads go through ReadThrone, which picks the connection by the kingdom on view and stores
 * the reply in ThroneBattleProxy before the caller's callback runs, so a callback can draw from
 * the proxy. The troop and player title lookups store nothing and only pass their section on.
 * Grants go to the own kingdom and store the list that comes back.
 */
namespace Zyr.Net;

// The throne: its state, towers, kings, titles and gifts.
public sealed partial class NetProxy
{
    private static ThroneBattleProxy Thrones => ThroneBattleProxy.Instance;

    public void OnGetThroneDetails(Action? callBack) => ReadThrone(
        new ThroneDetailsRequest(), ThroneInfoType.Details,
        (reply, kid) => Thrones.SeedThroneInfo(reply.throne_detail, kid), callBack, null);

    public void OnGetThroneKingList(Action? callBack, NetIndicatorVO? vo) => ReadThrone(
        new ThroneKingsRequest(), ThroneInfoType.Kings, (reply, kid) => Thrones.SeedKingHistory(reply.king_history, kid), callBack, vo);

    public void OnGetThroneTitles(Action? callBack, NetIndicatorVO? vo) => ReadThrone(
        new ThroneTitlesRequest(), ThroneInfoType.Titles, (reply, kid) => Thrones.SeedThroneTitles(reply.titles, kid), callBack, vo);

    public void OnGetThroneGiftsByPlayer(int player_id, Action? callBack, NetIndicatorVO? vo) =>
        ReadThrone(
            new ThroneGiftsRequest { player_id = player_id }, ThroneInfoType.Gifts,
            (reply, kid) => Thrones.SeedThroneGifts(reply.king_gifts, kid), callBack, vo);

    /// <summary>
    /// Asks the own kingdom, whichever one is on view; the callback must accept null for a reply
    /// without troops_info.
    /// </summary>
    public void OnGetThroneTroopInfo(long objId, int objType, Action<ZyrServer.APiThroneTroopInfo?>? callBack) =>
        Send(new ThroneTroopsRequest { obj_id = objId, obj_type = objType }, reply => callBack?.Invoke(reply.troops_info));

    public void GetThronePlayerTitleInfo(int player_id, Action<ZyrServer.ApiThroneTitleInfo?>? callback) =>
        Send(new ThronePlayerTitleRequest { player_id = player_id }, reply => callback?.Invoke(reply.title_info));

    /// <summary>A refusal shows its alert and then runs <paramref name="refused"/>, so that the page can be used again.</summary>
    public void GrantPlayerThroneTitle(int player_id, int title_id, Action? callBack, Action? refused = null) =>
        Send1(new ThroneGrantTitleRequest { player_id = player_id, title_id = title_id }, reply =>
        {
            // Send1 reaches the own kingdom, so the titles are filed under kid, not under
            // CurrentKid as in ReadThrone.
            Thrones.SeedThroneTitles(reply.titles, ZyrGameVO.kid);
            callBack?.Invoke();
        }, onError: refused);

    public void GrantPlayerThroneGift(int player_id, int chest_id, Action? callBack, Action? refused = null) =>
        Send1(new ThroneGrantGiftRequest { player_id = player_id, chest_id = chest_id }, reply =>
        {
            Thrones.SeedThroneGifts(reply.king_gifts, ZyrGameVO.kid);
            callBack?.Invoke();
        }, onError: refused);

    /// <summary>Reads from the viewed kingdom: the own one under the read's own code, another as its guest.</summary>
    private static void ReadThrone<T>(
        IRequest<T> request, ThroneInfoType info, Action<T, int> seed, Action? callBack, NetIndicatorVO? indicator)
    {
        // With kid 5 and CurrentKid 5 the given request goes out as it is; with CurrentKid 8 a
        // GuestThroneInfoRequest carrying the number of info goes out instead. That one request
        // serves several kinds of reply, so T has to be named here.
        if (ZyrGameVO.kid == ZyrGameVO.CurrentKid) Send(request, OnReply, indicator);
        else GuestSendFor<T>(new GuestThroneInfoRequest { info_type = (int)info }, OnReply, indicator);

        void OnReply(T reply)
        {
            seed(reply, ZyrGameVO.CurrentKid);
            callBack?.Invoke();
        }
    }
}

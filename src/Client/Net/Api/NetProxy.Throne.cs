namespace Zyr.Net;

// The throne: its state, towers, kings, titles and gifts.
public sealed partial class NetProxy
{
    private static ThroneBattleProxy Thrones => ThroneBattleProxy.Instance;

    public void OnGetThroneDetails(Action? callBack) => ReadThrone<ZyrServer.ReceiveThroneDetailsVO>(
        Cmd.ThroneDetails, [], ThroneInfoType.Details, (reply, kid) => Thrones.SeedThroneInfo(reply.throne_detail, kid), callBack, null);

    public void OnGetThroneKingList(Action? callBack, NetIndicatorVO? vo) => ReadThrone<ZyrServer.ReceiveThroneKingListVO>(
        Cmd.ThroneKings, [], ThroneInfoType.Kings, (reply, kid) => Thrones.SeedKingHistory(reply.king_history, kid), callBack, vo);

    public void OnGetThroneTitles(Action? callBack, NetIndicatorVO? vo) => ReadThrone<ZyrServer.ReceiveThroneTitlesVO>(
        Cmd.ThroneTitles, [], ThroneInfoType.Titles, (reply, kid) => Thrones.SeedThroneTitles(reply.titles, kid), callBack, vo);

    public void OnGetThroneGiftsByPlayer(int player_id, Action? callBack, NetIndicatorVO? vo) =>
        ReadThrone<ZyrServer.ReceiveThroneGiftsVO>(
            Cmd.ThroneGifts, OfPlayer(player_id), ThroneInfoType.Gifts,
            (reply, kid) => Thrones.SeedThroneGifts(reply.king_gifts, kid), callBack, vo);

    public void OnGetThroneTowers() =>
        Send<ZyrServer.ReceiveThroneTowerVO>(
            Cmd.ThroneTowers, [], reply => Thrones.SeedThroneTower(reply.guard_towers, ZyrGameVO.CurrentKid));

    public void OnGetThroneTroopInfo(long objId, int objType, Action<ZyrServer.APiThroneTroopInfo?>? callBack) =>
        Send<ZyrServer.ReceiveThroneTroopInfo>(
            Cmd.ThroneTroops, new() { ["obj_id"] = objId, ["obj_type"] = objType }, reply => callBack?.Invoke(reply.troops_info));

    public void GetThronePlayerTitleInfo(int player_id, Action<ZyrServer.ApiThroneTitleInfo?>? callback) =>
        Send<ZyrServer.ReceiveThroneTitleInfo>(Cmd.ThronePlayerTitle, OfPlayer(player_id), reply => callback?.Invoke(reply.title_info));

    public void GrantPlayerThroneTitle(int player_id, int title_id, Action? callBack) =>
        Send<ZyrServer.ReceiveThroneTitlesVO>(Cmd.ThroneGrantTitle, new() { ["player_id"] = player_id, ["title_id"] = title_id }, reply =>
        {
            Thrones.SeedThroneTitles(reply.titles, ZyrGameVO.kid);
            callBack?.Invoke();
        });

    public void GrantPlayerThroneGift(int player_id, int chest_id, Action? callBack) =>
        Send<ZyrServer.ReceiveThroneGiftsVO>(Cmd.ThroneGrantGift, new() { ["player_id"] = player_id, ["chest_id"] = chest_id }, reply =>
        {
            Thrones.SeedThroneGifts(reply.king_gifts, ZyrGameVO.kid);
            callBack?.Invoke();
        });

    /// <summary>Reads from the viewed kingdom: the own one under the read's own code, another as its guest.</summary>
    private static void ReadThrone<T>(
        int cmd, Dictionary<string, object> args, ThroneInfoType info, Action<T, int> seed, Action? callBack, NetIndicatorVO? indicator)
    {
        if (ZyrGameVO.kid == ZyrGameVO.CurrentKid) Send<T>(cmd, args, OnReply, indicator);
        else GuestSend<T>(Cmd.GuestThroneInfo, new() { ["info_type"] = (int)info }, OnReply, indicator);

        void OnReply(T reply)
        {
            seed(reply, ZyrGameVO.CurrentKid);
            callBack?.Invoke();
        }
    }
}

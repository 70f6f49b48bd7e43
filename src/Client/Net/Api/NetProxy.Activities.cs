/*
 * Each reply is handed to ActivityProxy or RankProxy, which turns it into the client's own data;
 * callers get a result back only where a method takes a callback. The two log methods share
 * GetActivityLog.
 */
namespace Zyr.Net;

// Timed activities, their logs and the rankings.
public partial class NetProxy
{
    public void OnGetActivityList(NetIndicatorVO? vo, Action<List<ActivityVO>>? CallBack) =>
        Send(new ActivityListRequest(), reply =>
        {
            var activities = ActivityProxy.Instance.SeedActivity(reply.list);
            // A null list becomes an empty one, so the callback need not check for null.
            CallBack?.Invoke(activities ?? []);
        }, vo);

    public void OnGetActivityInfo(long id, NetIndicatorVO? vo) =>
        Send(new ActivityInfoRequest { id = id }, reply => ActivityProxy.Instance.SeedActivityPaymentData(reply), vo);

    /// <summary>Reads an activity for the caller alone, without announcing it.</summary>
    public void OnGetActivityInfoInstant(long id, Action<Activity_PaymentDataVO>? callback) =>
        Send(new ActivityInfoRequest { id = id }, reply => callback?.Invoke(ActivityProxy.Instance.SeedPaymentData(reply)));

    public void OnGetActivityLog(long id, int page, int type, NetIndicatorVO? vo) => GetActivityLog(id, page, type, vo, ofLords: false);

    public void OnGetActivityLordLog(long id, int page, int type, NetIndicatorVO? vo) => GetActivityLog(id, page, type, vo, ofLords: true);

    public void OnGetRankList(int Type, NetIndicatorVO? indicator) =>
        Send(new RankListRequest { type = Type }, RankProxy.Instance.SeedRankList, indicator);

    /// <summary>
    /// The type is not sent to the server; it only tells ActivityProxy how to file the reply. The
    /// ofLords flag both chooses the request and goes along to the proxy.
    /// </summary>
    private static void GetActivityLog(long id, int page, int type, NetIndicatorVO? vo, bool ofLords)
    {
        IRequest<ZyrServer.Activity_PaymentListLogVO> request =
            ofLords ? new ActivityLordLogRequest { id = id, page = page } : new ActivityLogRequest { id = id, page = page };
        Send(request, reply => ActivityProxy.Instance.SeedActivityPaymentLog(reply.list, type, ofLords), vo);
    }
}

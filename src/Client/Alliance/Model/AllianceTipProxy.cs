/*
 * Keeps one count for each tip kind in memory, and the number of comments already read in Prefs.
 * SeedAllianceTip overwrites counts, UpdateAllianceTip adds one and ClearTips zeroes them; a
 * change is followed by UPDATE_NOTICE_TIP, so that listeners read again. HaveTips and
 * GetTipCountByType both read through Unseen, where the read comments are taken off.
 */
using static Zyr.Contracts.AllianceTipConstants;

namespace Zyr.Alliance;

/// <summary>The counters behind the alliance's red dots. The server counts all comments, so those read are taken off here.</summary>
public sealed class AllianceTipProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceTipProxy";

    private const string ReadCommentsKey = "read_comment_count";

    private Dictionary<AllianceTipConstants, int> tipsDic = NoTips();

    public static AllianceTipProxy Instance => Find<AllianceTipProxy>(NAME)!;

    public bool HaveTips => tipsDic.Keys.Any(kind => Unseen(kind) > 0);
    public int ReadCommentCount => Prefs.GetInt(ReadCommentsKey);
    public int GetCommentTotal => tipsDic[COMMENTS];

    public int GetTipCountByType(long allianceId, AllianceTipConstants type) =>
        allianceId == PlayerProxy.Instance.allianceID ? Unseen(type) : 0;

    public void GetTipList()
    {
        if (PlayerProxy.Instance.allianceID < 0)
            ClearTips();
        else
            NetProxy.Instance.GetTipList(PlayerProxy.Instance.allianceID);
    }

    /// <summary>Kinds that the server leaves out keep their counts.</summary>
    public void SeedAllianceTip(Dictionary<string, int>? dic)
    {
        if (dic is null) return;

        foreach (var (key, count) in dic)
        {
            // Only kinds that NoTips lists are taken, so the set of keys stays fixed; a key that
            // is no number or names another kind is passed over.
            if (int.TryParse(key, out var kind) && tipsDic.ContainsKey((AllianceTipConstants)kind))
                tipsDic[(AllianceTipConstants)kind] = count;
        }

        SendNotification(DefaultNotication.UPDATE_NOTICE_TIP);
    }

    public void UpdateAllianceTip(AllianceTipConstants tip)
    {
        if (!tipsDic.TryGetValue(tip, out var count)) return;

        tipsDic[tip] = count + 1;
        SendNotification(DefaultNotication.UPDATE_NOTICE_TIP);
    }

    public void ClearTips()
    {
        tipsDic = NoTips();
        SendNotification(DefaultNotication.UPDATE_NOTICE_TIP);
    }

    public void UpdateReadCommmentCount()
    {
        Prefs.SetInt(ReadCommentsKey, GetCommentTotal);
        SendNotification(DefaultNotication.UPDATE_NOTICE_TIP);
    }

    private static Dictionary<AllianceTipConstants, int> NoTips() =>
        new() { [HELP] = 0, [MEMBER] = 0, [RALLY] = 0, [GIFT] = 0, [COMMENTS] = 0 };

    /// <summary>
    /// With 12 comments and 9 read this gives 3. ClearTips zeroes the total but not the stored read
    /// count, so the difference can be negative, and Math.Max holds it at 0.
    /// </summary>
    private int Unseen(AllianceTipConstants kind) =>
        kind == COMMENTS ? Math.Max(0, GetCommentTotal - ReadCommentCount) : tipsDic.GetValueOrDefault(kind);
}

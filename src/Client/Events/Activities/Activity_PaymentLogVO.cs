namespace ZyrClient;

/// <summary>The past runs of an activity that one request returned.</summary>
public class Activity_PaymentLogListVO(List<Activity_PaymentLogVO> list) : ZyrClientVO
{
    public readonly List<Activity_PaymentLogVO> list = list;
}

/// <summary>One past run of an activity with the top of its leader board.</summary>
public class Activity_PaymentLogVO(ZyrServer.Activity_PaymentLogServerVO run, int type) : ZyrClientVO
{
    private const int RowsKept = 10;

    public readonly List<Activity_PaymentLogSubVO> list = [.. (run.leaderboard ?? []).Take(RowsKept).Select(Activity_PaymentLogSubVO.From)];
    public readonly long id = run.id;
    public readonly int event_date = run.event_date;
    public readonly int start_time = run.start_time;
    public readonly int end_time = run.end_time;
    public readonly int cur_stage = run.current_order;
    public readonly int total_stage = run.total_count;

    /// <summary>Kingdom numbers in rank order.</summary>
    public readonly List<int>? world_rank = run.world_rank;
    public readonly int type = type;

    public string StartTime => Utils.formatterTimestampUTC(start_time);

    public string EndTime => Utils.formatterTimestampUTC(end_time);

    /// <summary>Completes the rows so that they read: kingdom heading, kingdoms, lord or alliance heading, players.</summary>
    public void insertAllRankData()
    {
        if (list is [var first, ..])
        {
            if (first.titleName != "")
            {
                return;
            }

            list.Insert(
                0, Heading(type is ActivityTypes.Personal or ActivityTypes.CrossKingdom ? "common.top.lord" : "common.top.alliance"));
        }

        if (world_rank is { Count: > 0 })
        {
            list.InsertRange(0, world_rank.Select(KingdomRow).Prepend(Heading("common.top.kingdom")));
        }
    }

    private static Activity_PaymentLogSubVO Heading(string key) => new() { titleName = I18n.T(key) };

    private static Activity_PaymentLogSubVO KingdomRow(int kingdom, int index) =>
        new() { isKingdom = true, order = index + 1, name = $"{I18n.T("common.kingdom")} {kingdom} #{kingdom}" };
}

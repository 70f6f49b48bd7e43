/*
 * Builds the SQL for the mail window's tabs, counts and pages, and turns the result into records
 * and rows. Conditions such as InMailbox and TypeIn are put into Select, NewestOfEachType or
 * Count, and all of these run through Read, which opens the database for one query. Reports need
 * the most care, since rows for single mails and rows for whole types share one paged list.
 */
using System.Data.Common;
using static Zyr.Contracts.MessageContentType;

namespace Zyr.Social;

/// <summary>The tabs of the mail window.</summary>
public enum MessageViewTab
{
    NONE = -1,
    NEWS,
    REPORTS,
    MONSTER_REPORT,
    MAILBOX,
}

// What the mail window reads. Only numbers are ever written into these statements.
public sealed partial class MessageProxy
{
    /// <summary>
    /// The id settles ties in created_at, so that mails of the same time do not change places
    /// between pages.
    /// </summary>
    private const string NewestFirst = "ORDER BY created_at DESC, id DESC";

    /// <summary>
    /// Kept apart from SingleReports: a type in both would be counted twice and shown both ways.
    /// </summary>
    private static readonly long[] GroupedReports = [GATHERING, VIEWTOWER_ATTACKED, VIEWTOWER_DESTROYED];

    private static readonly long[] SingleReports =
    [
        BESCOUT, SCOUT, RESIDE, PVP_REPORT, ALLIANCE_REPORT, TRANSPORT, RALLY_DISMISSED, REPORT_TROOPS_RETURN_FOR_THRONE_CAPACITY,
        REPORT_HEALING, REPORT_ALLIANCE_BUILDING_UNLOCKED, REPORT_ALLIANCE_BUILDING_DESTROYED, MERCHANT_STATION_INCOME,
        REPORT_ALLIANCE_APPOINT,
    ];

    /// <summary>
    /// The brackets matter where AND follows: without them AND would bind to the last type alone,
    /// and read conversations would count as unread.
    /// </summary>
    private static string InMailbox => $"(type > {MIN_PM_RELATION_ID} OR type = {ALLIANCE_TOALL})";

    private static string UnreadFromOthers => $"status = {MailStatus.New} AND from_id <> {PlayerProxy.Instance.playerId}";

    /// <summary>Whether all mails of the type share one row.</summary>
    public static bool IsGrouped(long type) => GroupedReports.Contains(type) || type == ALLIANCE_TOALL || IsConversation(type);

    /// <summary>
    /// Only REPORTS looks at the two flags, and isAll overrides isGroupItem. MAILBOX gets no types,
    /// because its conversations are matched by range in InMailbox.
    /// </summary>
    public long[] GetTypesByViewTab(MessageViewTab tab, bool isAll, bool isGroupItem) => tab switch
    {
        MessageViewTab.NEWS => [SYSTEM],
        MessageViewTab.REPORTS => isAll ? [.. GroupedReports, .. SingleReports] : [.. isGroupItem ? GroupedReports : SingleReports],
        MessageViewTab.MONSTER_REPORT => [MONSTER, PVE_REPORT],
        _ => [],
    };

    /// <summary>
    /// Counts rows, not mails: 7 GATHERING and 12 SCOUT mails make 1 + 12 = 13.
    /// </summary>
    public int GetMessageCountByViewTab(MessageViewTab tab) => tab switch
    {
        MessageViewTab.REPORTS => Count(TypeIn(GroupedReports), "DISTINCT type") + Count(TypeIn(SingleReports)),
        MessageViewTab.MAILBOX => Count(InMailbox, "DISTINCT type"),
        _ => Count(InTab(tab)),
    };

    public int GetUnReadMessageCountByViewTab(MessageViewTab tab) =>
        Count(tab == MessageViewTab.MAILBOX ? $"{InMailbox} AND {UnreadFromOthers}" : $"{InTab(tab)} AND status = {MailStatus.New}");

    public int GetMessageCountByType(long type) => Count($"type = {type}");

    public int GetUnReadMessageCountByType(long type) => Count($"type = {type} AND {UnreadFromOthers}");

    public int GetAllUnReadMessageCount() => Count(UnreadFromOthers);

    /// <summary>Adds a page (the first is 1) to the rows loaded so far; <paramref name="total"/> is the tab's number of rows.</summary>
    public List<MessageSummaryVO> GetSummaryListByViewTab(MessageViewTab tab, int total, int page, List<MessageSummaryVO> totalMessages)
    {
        var mails = tab switch
        {
            MessageViewTab.REPORTS => ReportsPage(total, page, totalMessages),
            MessageViewTab.MAILBOX => GetMessageListByQuery(NewestOfEachType(InMailbox), page),
            _ => GetMessageListByQuery(Select(InTab(tab)), page),
        };
        totalMessages.AddRange(mails.Select(mail => new MessageSummaryVO([mail])));
        // Group rows join the reports out of order; the other tabs' pages already come newest
        // first.
        if (tab == MessageViewTab.REPORTS)
            OrderList(totalMessages);
        return totalMessages;
    }

    /// <summary>
    /// The type needs at least one stored mail, as the row reads its first one.
    /// </summary>
    public MessageSummaryVO GetGroupedSummaryByType(long type) => new(GetGroupedMessageListByType(type, 1));

    public List<MessageContentVO> GetGroupedMessageListByType(long type, int page) => GetMessageListByQuery(Select($"type = {type}"), page);

    /// <summary>
    /// b is compared with a, which puts the newest first.
    /// </summary>
    public void OrderList(List<MessageSummaryVO> list) =>
        list.Sort((a, b) => Order(b.contentList[0]).CompareTo(Order(a.contentList[0])));

    /// <summary>The record of a mail that is not stored, such as a shared report. Null for an unknown kind.</summary>
    public MessageContentVO? GenerateData(ZyrServer.ApiMessageVO message) => MailRow.Of(message).ToContent();

    private static List<MessageContentVO> GenerateData(DbDataReader reader)
    {
        var mails = new List<MessageContentVO>();
        while (reader.Read())
        {
            if (MailRow.Of(reader).ToContent() is { } mail)
                mails.Add(mail);
        }
        return mails;
    }

    /// <summary>A group's row appears once the loaded pages reach back to its newest mail.</summary>
    private static List<MessageContentVO> ReportsPage(int total, int page, List<MessageSummaryVO> loaded)
    {
        // With a total of 35, page 1 gives 10 and page 2 gives 20. A group whose newest mail has
        // 12 newer single reports is therefore left out at first and added with page 2.
        var window = Math.Min(total, page * COUNT_PER_PAGE);
        var mails = GetMessageListByQuery(Select(TypeIn(SingleReports)), page);
        foreach (var latest in GetLatestMessageByQuery(NewestOfEachType(TypeIn(GroupedReports))))
        {
            var row = loaded.Find(summary => summary.type == latest.type);
            // A loaded group that newer reports have pushed beyond the window is taken out until a
            // later page reaches it; a null row removes nothing. Otherwise a missing group is
            // added, and a loaded one gets its newest mail in place.
            if (Count($"{TypeIn(SingleReports)} AND created_at > {latest.created_at}") > window)
                loaded.RemoveAll(summary => summary == row);
            else if (row is null)
                mails.Add(latest);
            else if (row.contentList[0].id != latest.id)
                row.contentList[0] = latest;
        }
        return mails;
    }

    /// <summary>
    /// Page 3 skips 20 mails; page 0 or below reads the first page.
    /// </summary>
    private static List<MessageContentVO> GetMessageListByQuery(string query, int page) =>
        GetLatestMessageByQuery($"{query} {NewestFirst} LIMIT {COUNT_PER_PAGE} OFFSET {Math.Max(page - 1, 0) * COUNT_PER_PAGE}");

    private static List<MessageContentVO> GetLatestMessageByQuery(string query) => Read(query, GenerateData);

    private static int Count(string condition, string what = "*") =>
        Read($"SELECT COUNT({what}) FROM {messageTableName} WHERE {condition}", reader => reader.Read() ? reader.GetInt32(0) : 0);

    /// <summary>
    /// The reader and the database are closed on return, so the callback must take out all it
    /// needs, as GenerateData does with its list.
    /// </summary>
    private static T Read<T>(string query, Func<DbDataReader, T> read) => WithDatabase(database =>
    {
        using var reader = database.ExecuteQuery(query);
        return read(reader);
    });

    private static (int, long) Order(MessageContentVO mail) => (mail.created_at, mail.id);

    private static string Select(string condition) => $"SELECT * FROM {messageTableName} WHERE {condition}";

    /// <summary>
    /// Numbering restarts at 1 for each type, so place 1 is its newest mail. The text ends in a
    /// condition, so that an order and a limit can follow.
    /// </summary>
    private static string NewestOfEachType(string condition) => $"""
        SELECT * FROM (SELECT *, ROW_NUMBER() OVER (PARTITION BY type {NewestFirst}) AS place FROM {messageTableName} WHERE {condition})
        WHERE place = 1
        """;

    /// <summary>
    /// An empty list gives "type IN ()", which SQLite accepts and which matches nothing; tab NONE
    /// and Mark without groups rely on that.
    /// </summary>
    private static string TypeIn(IEnumerable<long> types) => $"type IN ({string.Join(',', types)})";

    private string InTab(MessageViewTab tab) => TypeIn(GetTypesByViewTab(tab, isAll: true, isGroupItem: false));
}

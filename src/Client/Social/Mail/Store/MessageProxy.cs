using Microsoft.Data.Sqlite;

namespace Zyr.Social;

/// <summary>
/// The player's mail, kept in a local database and brought up to date by asking for whatever lies above the highest stored id.
/// Every operation opens and closes the database, so it always meets the file of the current player and kingdom.
/// </summary>
public sealed partial class MessageProxy() : Proxy(NAME)
{
    public const string NAME = "MessageProxy";
    public const int COUNT_PER_PAGE = 10;
    public const int COUNT_PER_REQUEST = 20;

    private const string messageTableName = "messages";

    private static readonly string[] Columns =
    [
        "id integer", "kid integer", "category integer", "type integer", "title text", "content text", "reward text", "rewardid integer",
        "to_id integer", "to_name text", "to_icon text", "from_id integer", "from_name text", "from_icon text",
        "created_at integer", "life_time integer", "reward_time integer", "status integer",
    ];

    /// <summary>The store file last set up: it moves with the player and the kingdom written to.</summary>
    private string? preparedPath;

    /// <summary>Each store file is set up at its first use; a player still in the tutorial starts with an empty one.</summary>
    public static MessageProxy Instance => Find<MessageProxy>(NAME)?.Prepared()!;

    /// <summary>A reply that comes after the player signed out, or moved, belongs to a store that is no longer in use.</summary>
    public void RequestMessages()
    {
        var (above, store) = (GetLocalMaxId(), FileSystem.file_sqlite_msg);
        NetProxy.Instance.OnRequestMessage(above, reply =>
        {
            if (reply.list is not { Count: > 0 } mails || FileSystem.file_sqlite_msg != store)
                return;
            var stored = InsertMessages(mails);
            SendNotification(DefaultNotication.MESSAGE_DOWNLOAD);
            if (stored && mails.Count >= COUNT_PER_REQUEST && GetLocalMaxId() > above)
                RequestMessages();
        }, _ => { });
    }

    /// <summary>False when a mail could not be stored. The highest id then stays below it, so that it is fetched again.</summary>
    public bool InsertMessages(List<ZyrServer.ApiMessageVO> messages)
    {
        // One transaction for the whole reply, so that a full store is written in one go rather than a mail at a time.
        var stored = WithDatabase(database =>
        {
            using var batch = database.BeginTransaction();
            var inserted = messages.OrderBy(mail => mail.id).TakeWhile(mail => Insert(database, mail)).ToList();
            batch.Commit();
            return inserted;
        });
        if (stored is [.., var highest] && highest.id > GetLocalMaxId())
            SetLocalMaxId(highest.id);
        return stored.Count == messages.Count;
    }

    public void ReadMessages(List<MessageSummaryVO> messageList)
    {
        var unread = messageList.FindAll(row => row.IsGrouped() ? row.unReadCount > 0 : row.isNew);
        if (unread.Count == 0)
            return;
        unread.ForEach(row => row.readAll());
        Mark(unread, $"UPDATE {messageTableName} SET status = {MailStatus.Read}", MailStatus.Read);
        SendNotification(DefaultNotication.MESSAGE_READ);
    }

    public void DeleteMessages(List<MessageSummaryVO> messageList)
    {
        Mark(messageList, $"DELETE FROM {messageTableName}", MailStatus.Deleted);
        SendNotification(DefaultNotication.MESSAGE_DELETE);
    }

    /// <param name="status">When the rewards were collected, or the answer to an invitation.</param>
    public void UpdateMessageRewardStatus(long id, int status) =>
        Execute($"UPDATE {messageTableName} SET reward_time = {status} WHERE id = {id}");

    public void CleanMessageDB()
    {
        FileSystem.DeletePlayerSqliteDir();
        DeleteLocalMaxIds();
    }

    public void CreateDirectory() => FileSystem.CreateCacheDir(FileSystem.sub_sqlite_msg);

    // The window counts the unread mail of every tab each time it opens, which the last index answers without reading a mail.
    /// <returns>False when the store has a table of that name that cannot take the mail, as a view or one of other columns.</returns>
    public bool CreateMessageTable() => WithDatabase(database => database.ExecuteNonQuery($"""
        CREATE TABLE IF NOT EXISTS {messageTableName} ({string.Join(", ", Columns)});
        CREATE UNIQUE INDEX IF NOT EXISTS index_on_{messageTableName}_id_and_message_type ON {messageTableName} (id, type);
        CREATE INDEX IF NOT EXISTS index_on_{messageTableName}_created_at ON {messageTableName} (created_at);
        CREATE INDEX IF NOT EXISTS index_on_{messageTableName}_type_and_created_at ON {messageTableName} (type, created_at, id);
        CREATE INDEX IF NOT EXISTS index_on_{messageTableName}_status_and_type ON {messageTableName} (status, type, from_id);
        SELECT {string.Join(", ", Columns.Select(column => column[..column.IndexOf(' ')]))} FROM {messageTableName} LIMIT 0
        """) > 0);

    public string LocalMaxIdKey() => $"ZyrMessageMaxID_{PlayerProxy.Instance.playerId}_{ZyrGameVO.write_kid}";

    public long GetLocalMaxId() => long.TryParse(Prefs.GetString(LocalMaxIdKey()), out var id) ? id : 0;

    public void SetLocalMaxId(long maxId) => Prefs.SetString(LocalMaxIdKey(), maxId.ToString());

    public void DeleteLocalMaxIds() => Prefs.Delete(LocalMaxIdKey());

    /// <summary>A mail that is already there counts as stored, and keeps its status.</summary>
    private static bool Insert(DbAccess database, ZyrServer.ApiMessageVO mail)
    {
        var cells = MailRow.Of(mail).Cells;
        return database.ExecuteNonQuery(
            $"INSERT OR IGNORE INTO {messageTableName} ({string.Join(", ", cells.Keys)}) VALUES (@{string.Join(", @", cells.Keys)})",
            [.. cells.Select(cell => new SqliteParameter($"@{cell.Key}", cell.Value))]) > 0;
    }

    /// <summary>Applies a statement to the rows' mails, a grouped row standing for all of its type, and tells the server.</summary>
    private static void Mark(List<MessageSummaryVO> rows, string statement, int status)
    {
        var ids = rows.Where(row => !row.IsGrouped()).Select(row => row.contentList[0].id).ToList();
        var types = rows.Where(row => row.IsGrouped()).Select(row => row.type).ToList();
        Execute($"{statement} WHERE id IN ({string.Join(',', ids)}) OR {TypeIn(types)}");
        NetProxy.Instance.OnReadMessage(ids, types, status);
    }

    private static void Execute(string statement) => WithDatabase(database => database.ExecuteNonQuery(statement));

    private static T WithDatabase<T>(Func<DbAccess, T> work)
    {
        var database = DbAccess.GetInstance(FileSystem.file_sqlite_msg, DBType.MESSAGE);
        try
        {
            return work(database);
        }
        finally
        {
            database.CloseSqlConnection();
        }
    }

    private MessageProxy Prepared()
    {
        var path = FileSystem.file_sqlite_msg;
        if (path == preparedPath)
            return this;
        preparedPath = path;
        if (!PlayerProxy.Instance.FTEComplete)
            CleanMessageDB();
        CreateDirectory();
        // A table of other columns, which an edit or another program may leave, cannot take the mail any more than a spoilt one.
        if (WithDatabase(database => database.ExecuteNonQuery("PRAGMA quick_check")) == 0 || !CreateMessageTable())
        {
            // The store only copies the server's mail, which the next reading fetches again.
            Log.Warning("The stored mail is damaged and is fetched afresh.");
            CleanMessageDB();
            CreateDirectory();
            CreateMessageTable();
        }
        return this;
    }
}

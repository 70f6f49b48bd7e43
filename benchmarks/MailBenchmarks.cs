using System.Text;
using Zyr.LocalServer;

namespace Zyr.Benchmarks;

/// <summary>The mail of a lord who has played for months: ten thousand mails in the store of the device.</summary>
internal static class MailBenchmarks
{
    private const int Stored = 10_000, Batch = 500, Spacing = 60;

    /// <summary>
    /// The slowest frame, in milliseconds, of opening the mail window, its reports and the group of one kind of report, the
    /// gathering reports where the game opens them, with the store full.
    /// </summary>
    public static double Opening(GameWindow window)
    {
        using var game = Games.Start(world => world.QuietLords().Player.MailOfEveryKind());
        game.Until(() => MessageProxy.Instance.GetMessageCountByViewTab(MessageViewTab.REPORTS) > 0);
        Fill();
        return FrameTimes.Warm(game, window, () =>
        {
            game.Tap(game.Hud.left.tipIco.Node.Parent!);
            var mail = game.Find<MessageList>();
            game.Tap(mail.tabs[(int)MessageViewTab.REPORTS].Node);
            if (!mail.Rows.Any(Openable))
                game.Tap(mail.tabs[(int)MessageViewTab.MAILBOX].Node);
            game.Tap(game.Find<MessageListItem>(row => row.row is { } summary && Openable(summary)).Node);
            game.Until(() => mail.IsShowingContent);
            MainGame.Instance.frame.CloseAllWindow();
            game.Settle();
        }).Slowest;
    }

    /// <summary>A group of reports, or else a conversation, which is a group too.</summary>
    private static bool Openable(MessageSummaryVO row) => row.IsGrouped() && MailTemplates.IsBuilt(row.type);

    /// <summary>
    /// Copies the mails the server sent, a kind of each, until the store holds ten thousand, one a minute into the past, the
    /// newest a group's.
    /// </summary>
    private static void Fill()
    {
        var kinds = Samples();
        var now = Settings.ServerTime;
        for (var first = 1; first <= Stored; first += Batch)
        {
            MessageProxy.Instance.InsertMessages([.. Enumerable.Range(first, Batch).Select(id =>
            {
                var (type, title, content) = kinds[id % kinds.Count];
                return new ZyrServer.ApiMessageVO
                {
                    id = id,
                    type = type,
                    title = title,
                    content = Convert.ToBase64String(Encoding.UTF8.GetBytes(content)),
                    send_time = now - (Stored - id) * Spacing,
                    status = MailStatus.Read,
                };
            })]);
        }
    }

    private static List<(long Type, string Title, string Content)> Samples()
    {
        var database = DbAccess.GetInstance(FileSystem.file_sqlite_msg, DBType.MESSAGE);
        try
        {
            using var reader = database.ExecuteQuery("SELECT type, title, content FROM messages WHERE type < 100 ORDER BY id");
            var samples = new List<(long, string, string)>();
            while (reader.Read())
                samples.Add((reader.GetInt64(0), reader.GetString(1), reader.GetString(2)));
            return samples;
        }
        finally
        {
            database.CloseSqlConnection();
        }
    }
}

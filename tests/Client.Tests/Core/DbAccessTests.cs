/*
 * Runs DbAccess against a SQLite file in the stage's data folder, where the constructor makes
 * table t before each test. GetInstance shares one open instance, and Dispose ends it before the
 * stage. A failed statement shows in the returned row count, 0 instead of 1, not as an exception.
 */
using Microsoft.Data.Sqlite;

namespace Zyr.Client.Tests.Core;

public sealed class DbAccessTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly DbAccess db = Open("mail");

    public DbAccessTests() => db.ExecuteNonQuery("CREATE TABLE t (id INTEGER PRIMARY KEY, title TEXT)");

    public void Dispose()
    {
        db.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void A_failure_is_answered_and_leaves_the_data_as_it_was()
    {
        Assert.Equal(1, db.ExecuteNonQuery("INSERT INTO t VALUES (1, @title)", new SqliteParameter("@title", "'); DROP TABLE t; --")));
        Assert.Equal(0, db.ExecuteNonQuery("INSERT INTO t VALUES (1, 'again')"));
        Assert.Equal(0, db.ExecuteNonQuery("nonsense"));

        using var reader = db.ExecuteQuery("SELECT group_concat(title) FROM t");
        Assert.True(reader.Read());
        Assert.Equal("'); DROP TABLE t; --", reader.GetString(0));
    }

    [Fact]
    public void Another_path_takes_effect_only_after_the_close()
    {
        // While an instance is open the path asked for is ignored; after the close, the count of 0
        // in sqlite_master shows that a different, empty file was opened.
        Assert.Same(db, Open("other"));
        db.CloseSqlConnection();

        using var other = Open("other");
        using var reader = other.ExecuteQuery("SELECT count(*) FROM sqlite_master");
        Assert.True(reader.Read());
        Assert.Equal(0L, reader.GetInt64(0));
    }

    private static DbAccess Open(string file) => DbAccess.GetInstance(Path.Combine(App.DataFolder, file), DBType.MESSAGE);
}

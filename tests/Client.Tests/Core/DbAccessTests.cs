using Microsoft.Data.Sqlite;

namespace Zyr.Client.Tests.Core;

public sealed class DbAccessTests : IDisposable
{
    private static readonly string[] Columns = ["id", "title"];

    private readonly TestStage stage = new();
    private readonly DbAccess db = Open("mail");

    public DbAccessTests() => db.CreateTable("t", Columns, ["INTEGER PRIMARY KEY", "TEXT"]);

    private object? Titles => db.ExecuteScalar("SELECT group_concat(title) FROM t");

    public void Dispose()
    {
        db.Dispose();
        DbAccess.Clear();
        stage.Dispose();
    }

    [Fact]
    public void Rows_are_written_changed_and_deleted_with_their_values_bound()
    {
        db.InsertIntoSpecific("t", Columns, ["1", "a"]);
        db.InsertIntoSpecific("t", Columns, ["2", "b"]);
        db.InsertIntoSpecific("t", Columns, ["3", "c"]);
        db.ReplaceSpecific("t", Columns, ["1", "'); DROP TABLE t; --"]);
        db.UpdateIntoSpecific("t", Columns, ["2", "B"], "id=@id");
        db.DeleteIntoSpecific("t", ["id"], ["3"]);

        Assert.Equal("'); DROP TABLE t; --,B", Titles);
    }

    [Fact]
    public void A_failure_is_answered_and_leaves_the_data_as_it_was()
    {
        Assert.Equal(1, db.InsertIntoSpecific("t", Columns, ["1", "a"]));
        Assert.Equal(0, db.InsertIntoSpecific("t", Columns, ["1", "again"]));
        Assert.False(db.ExecuteSqlTrans(["DELETE FROM t", "nonsense"]));
        Assert.Throws<SqliteException>(() => db.InsertIntoSpecific("t", Columns, ["2"]));

        Assert.Equal("a", Titles);
    }

    [Fact]
    public void Another_path_takes_effect_only_after_the_close()
    {
        Assert.Same(db, Open("other"));
        db.CloseSqlConnection();

        Assert.Equal(0L, Open("other").ExecuteScalar("SELECT count(*) FROM sqlite_master"));
    }

    private static DbAccess Open(string file) => DbAccess.GetInstance(Path.Combine(App.DataFolder, file), DBType.MESSAGE);
}

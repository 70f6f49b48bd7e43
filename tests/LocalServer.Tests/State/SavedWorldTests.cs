/*
 * Makes a sound save, spoils it or takes away the right to write it, and checks that the next
 * start fails with the right cause and leaves the bytes unchanged. The constructor plays once on a
 * server and disposes of it, so each case begins with a finished save that no server holds open.
 * Tests that change the save do so through Execute and take their copy of the bytes after that
 * change, since it is the failed start that must alter nothing.
 */
using Microsoft.Data.Sqlite;

namespace Zyr.LocalServer.Tests;

/// <summary>A saved world that cannot be used is named at the start, with the true reason, and left as it was.</summary>
public sealed class SavedWorldTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each has its own folder. The field is set
    /// before the constructor body runs, which SaveFile relies on.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zyr-saved");

    public SavedWorldTests()
    {
        using var server = new TestServer(saveFile: SaveFile);
        server.Play();
    }

    private string SaveFile => Path.Combine(folder.FullName, "world.db");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each text is valid JSON and parses; what is wrong is its shape, such as a list or a bare
    /// string where an object belongs, or words in place of a kingdom's id.
    /// </summary>
    [Theory]
    [InlineData("Zyr.LocalServer.Account", "[]")]
    [InlineData("Zyr.LocalServer.Account", "null")]
    [InlineData("Zyr.LocalServer.Account", "\"a lord\"")]
    [InlineData("Zyr.LocalServer.Account", "{\"Name\":null}")]
    [InlineData("Zyr.LocalServer.Account", "{\"KingdomId\":\"the first\"}")]
    [InlineData("Zyr.LocalServer.Foundation", "[1, 2]")]
    public void A_row_of_JSON_in_the_wrong_shape_stops_the_start_and_names_the_save(string type, string json)
    {
        // Just the first row of the type is spoiled. The count of 1 makes sure that such a row
        // exists, as the test would otherwise start on a sound save.
        Assert.Equal(1, Execute($"UPDATE sections SET json = $json WHERE rowid = (SELECT min(rowid) FROM sections WHERE type = '{type}')", json));
        var before = File.ReadAllBytes(SaveFile);

        var failure = Assert.Throws<StartFailure>(() => new TestServer(saveFile: SaveFile));
        Assert.Equal((StartFailure.Cause.SaveDamaged, SaveFile), (failure.Reason, failure.File));
        Assert.Contains(type, failure.InnerException!.Message);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_save_that_cannot_be_written_is_not_called_damaged(bool fileOnly)
    {
        var before = File.ReadAllBytes(SaveFile);
        // The failure must name the place that refuses: the file when it alone is locked, the
        // folder when that is.
        var place = fileOnly ? SaveFile : folder.FullName;
        using (new Unwritable(place))
        {
            var failure = Assert.Throws<StartFailure>(() => new TestServer(saveFile: SaveFile));
            Assert.Equal((StartFailure.Cause.SaveReadOnly, place), (failure.Reason, failure.File));
            Assert.DoesNotContain("damaged", failure.Message);
            Assert.DoesNotContain("new world", failure.Message);
        }
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        // With the lock lifted the same save opens, and new_user 0 shows that the old account was
        // found and no new world begun.
        using var server = new TestServer(saveFile: SaveFile);
        Assert.Equal(0, server.FindAccount().new_user);
    }

    /// <summary>A newer build may keep fields that this one would read past and drop as soon as it saved their section again.</summary>
    [Fact]
    public void A_save_of_a_newer_format_is_refused_and_left_as_it_was()
    {
        // SQLite keeps user_version in the database file itself, and the start compares it with
        // the format it can read, here 2 against 1.
        Execute("PRAGMA user_version = 2", "");
        var before = File.ReadAllBytes(SaveFile);

        var failure = Assert.Throws<StartFailure>(() => new TestServer(saveFile: SaveFile));
        Assert.Equal((StartFailure.Cause.SaveNewer, SaveFile), (failure.Reason, failure.File));
        Assert.Equal(
            $"The saved world {SaveFile} was written by a newer build of the server, in format 2 where this one reads 1; nothing in it was changed. "
                + "Run that build, or move the save elsewhere to begin a new world.",
            failure.Message);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));
    }

    private int Execute(string sql, string json)
    {
        // Without pooling the file is released on disposal. A pooled connection could keep it open
        // while the bytes are read, a server starts or the folder is deleted.
        using var database = new SqliteConnection($"Data Source={SaveFile};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.Parameters.AddWithValue("$json", json);
        return command.ExecuteNonQuery();
    }
}

/*
 * Checks what the game does with its data folder and its saved world before play begins: claiming
 * the folder for one copy, turning the log over, keeping files to their owner, and refusing a
 * folder or save it cannot use. Each test works in a temporary folder of its own, which Dispose
 * makes writable again and deletes. Most claim it through DataFolder and compare the exception's
 * sentence and the file modes; the later ones start the local server or the whole game on it. The
 * modes are Unix ones, and some cases turn on whether the tests run as root.
 */
using Microsoft.Data.Sqlite;
using Zyr.Contracts;
using Zyr.Engine;
using Zyr.LocalServer;

namespace Zyr.Desktop.Tests;

/// <summary>What stops a start before the window matters: the folder and the saved world. Each is said in a sentence and left as it was.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// On Unix .NET makes this folder with mode 700, so it starts out as one that no other user may
    /// write in.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zyr-test-");

    public void Dispose()
    {
        // A test may have taken the right to write away, and without it the files inside could not
        // be deleted.
        File.SetUnixFileMode(data.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        data.Delete(recursive: true);
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_ended()
    {
        using (DataFolder.Claim(data.FullName))
            Assert.StartsWith("Another copy of the game is using", Assert.Throws<LaunchException>(() => DataFolder.Claim(data.FullName)).Message);
        // Claiming again after the first claim was disposed shows that the hold ends with it. This
        // one is disposed at once, so that nothing is held when the folder is deleted.
        DataFolder.Claim(data.FullName).Dispose();
    }

    [Fact]
    public void Each_start_keeps_the_log_of_the_run_before_and_a_copy_turned_away_touches_neither()
    {
        using (var first = DataFolder.Claim(data.FullName))
            File.WriteAllText(first.Log, "first run");
        using var second = DataFolder.Claim(data.FullName);
        File.WriteAllText(second.Log, "second run");

        // The refusal has to come before the logs are turned over: otherwise "second run" would
        // become the previous log and "first run" would be lost.
        Assert.Throws<LaunchException>(() => DataFolder.Claim(data.FullName));
        Assert.Equal(("first run", "second run"), (File.ReadAllText(second.PreviousLog), File.ReadAllText(second.Log)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        // The superuser may write anywhere but in the kernel's own folders.
        var folder = Environment.UserName == "root" ? "/sys" : data.FullName;
        File.SetUnixFileMode(data.FullName, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Assert.Equal($"The game cannot write to {folder}; choose another folder with --data-dir.",
            Assert.Throws<LaunchException>(() => DataFolder.Claim(folder)).Message);
    }

    /// <summary>Another user who may write in the folder could plant a link under a file's name and have it written through.</summary>
    [Theory]
    [InlineData("777", "")]
    [InlineData("1777", "")]
    [InlineData("770", "100")]
    public void A_folder_that_other_users_may_write_is_refused_and_left_as_it_was(string mode, string group)
    {
        var shared = Path.Combine(data.FullName, "shared");
        Directory.CreateDirectory(shared);
        // The mode is set after the folder is made, since the process's umask would strip bits
        // from one given at creation. The text is read as octal, so "1777" is 777 with the sticky
        // bit, which stops others deleting files but not adding them.
        File.SetUnixFileMode(shared, (UnixFileMode)Convert.ToInt32(mode, 8));
        if (group != "")
        {
            // The group of users, which is no one's own: a folder of the owner's own group lets no one else write.
            Assert.SkipUnless(Environment.UserName == "root", "Only the administrator may give a folder to any group.");
            using var chgrp = System.Diagnostics.Process.Start("chgrp", [group, shared]);
            // The group must have changed before the claim looks at the folder, so the test waits
            // for the command to end.
            chgrp.WaitForExit();
        }

        // Disposing the result matters only if the claim goes through after all: the folder is
        // then let go before the test fails.
        var failure = Assert.Throws<LaunchException>(() => DataFolder.Claim(shared).Dispose());
        Assert.Equal(
            $"The game will not keep its files in {shared}, as other users of this machine may write in it; choose a folder of your own with --data-dir.",
            failure.Message);
        Assert.Equal(("launch.data.shared", shared), (failure.Notice, failure.Subject));
        // The folder is judged before anything is written, so not even a log or the file that
        // marks it as in use is left behind.
        Assert.Empty(Directory.GetFileSystemEntries(shared));
    }

    [Theory]
    [InlineData("", "\"\"")]
    [InlineData("a\0b", "\"a\\u0000b\"")]
    public void A_path_that_names_no_folder_is_told_as_a_folder_that_cannot_be_written(string path, string named)
    {
        var failure = Assert.Throws<LaunchException>(() => DataFolder.Claim(path));
        Assert.Equal($"The game cannot write to {named}; choose another folder with --data-dir.", failure.Message);
        Assert.Equal(("launch.data.read.only", named), (failure.Notice, failure.Subject));
    }

    /// <summary>A device id is enough to play as its player, so what is kept for a player is no other user's to read.</summary>
    [Fact]
    public void What_the_game_and_its_server_keep_is_the_owners_alone_even_where_an_earlier_run_left_it_open()
    {
        // Two starting points for the server: a folder that already holds a world readable by
        // others, and one whose two levels do not exist, so that the server has to make both.
        var (game, standalone) = (Path.Combine(data.FullName, "game"), Path.Combine(data.FullName, "server", "data"));
        Directory.CreateDirectory(game);
        File.WriteAllText(Path.Combine(game, "world.db"), "");
        File.SetUnixFileMode(Path.Combine(game, "world.db"), (UnixFileMode)Convert.ToInt32("644", 8));
        using var folder = DataFolder.Claim(Path.Combine(data.FullName, "fresh"));
        AtomicFile.Write(Path.Combine(folder.Path, "device-id"), "phone"u8);
        // The modes are read while the log and both servers are open, since SQLite removes its
        // write-ahead file when the last connection closes cleanly.
        using (new LogFile(folder.Log, echo: false))
        {
            using var inGame = ServerHost.Start(new() { SaveFile = Path.Combine(game, "world.db") });
            using var alone = ServerHost.Start(new() { SaveFile = Path.Combine(standalone, "world.db") });
            string[] files =
            [
                Path.Combine(folder.Path, "device-id"), folder.Log, Path.Combine(folder.Path, "in-use"),
                .. new[] { game, standalone }.SelectMany(kept => Directory.GetFiles(kept, "world.db*")),
            ];
            // Shows that the pattern really found the write-ahead file; without it the check below
            // could pass on the main files alone.
            Assert.Contains(Path.Combine(standalone, "world.db-wal"), files);
            // Each mode is paired with its path, so that a failure names the file.
            Assert.All(files, file => Assert.Equal((file, "600"), (file, Mode(file))));
        }
        // These are the folders made during the test, the parent of the server's folder among
        // them. The one made beforehand for the game is left out.
        Assert.All([folder.Path, standalone, Path.GetDirectoryName(standalone)!], made => Assert.Equal((made, "700"), (made, Mode(made))));
    }

    /// <summary>
    /// A folder from an earlier run may be open to all, with the device id written once in it; the game takes both back, and what it
    /// makes while it plays, the lord's letters and the folders of its caches among them, is the owner's alone as well.
    /// </summary>
    [Fact]
    public void Everything_in_the_folder_is_the_owners_alone_once_the_game_has_played_on_one_an_earlier_run_left_open()
    {
        var open = (UnixFileMode)Convert.ToInt32("755", 8);
        File.SetUnixFileMode(data.FullName, open);
        foreach (var (file, text) in new[] { ("device-id", "earlierphone7"), ("in-use", "") })
        {
            File.WriteAllText(Path.Combine(data.FullName, file), text);
            // Taking the three execute bits from 755 leaves 644, a file that others may read.
            File.SetUnixFileMode(Path.Combine(data.FullName, file), open & ~UnixFileMode.UserExecute & ~UnixFileMode.GroupExecute & ~UnixFileMode.OtherExecute);
        }

        using var display = new VirtualDisplay();
        using (var game = new RunningGame(display.Name, "--dev", "--data-dir", data.FullName))
        {
            // The letters' store is open by the time the mail is asked for.
            game.Until($"\"cmd\":{Cmd.VerifyLineServer}", () => display.Do(
                "search --sync --onlyvisible --name ^Zyr$ windowsize %1 1334 750 mousemove --window %1 667 601 click 1"));
            game.Until($"\"cmd\":{Cmd.MailList}");
            game.Close();
            // An exit code of zero means that the game closed in order, so the modes below are
            // those it leaves behind and not those of a crash.
            Assert.Equal(0, game.ExitCode());
        }

        var kept = Directory.GetFileSystemEntries(data.FullName, "*", SearchOption.AllDirectories).Append(data.FullName).ToList();
        // This and the next line make sure that the letters' store and a cache folder were made at
        // all, as the check over the whole tree says nothing of what is missing.
        Assert.Contains(kept, path => path.EndsWith(".sqdb", StringComparison.Ordinal));
        Assert.Contains(kept, path => path.EndsWith("WWWCache", StringComparison.Ordinal));
        // Tightening the mode must keep the content: a new device id in the file would make the
        // player someone else.
        Assert.Equal("earlierphone7", File.ReadAllText(Path.Combine(data.FullName, "device-id")));
        // Folders need the execute bit to be entered, hence 700 for them and 600 for files.
        Assert.All(kept, path => Assert.Equal((path, Directory.Exists(path) ? "700" : "600"), (path, Mode(path))));
    }

    /// <summary>
    /// The mode in octal, as chmod writes it: read and write for the owner is 256 + 128 = 384,
    /// which gives "600".
    /// </summary>
    private static string Mode(string path) => Convert.ToString((int)File.GetUnixFileMode(path), 8);

    [Theory]
    [InlineData("noise")]
    [InlineData("cut short")]
    [InlineData("a broken section")]
    [InlineData("a spoiled index")]
    public void A_damaged_save_stops_the_start_with_its_name_and_is_not_touched(string damage)
    {
        var world = Path.Combine(data.FullName, "world.db");
        var settings = SettingsFile.Read(null);
        // A start and an orderly stop leave a sound world on disk, with no server holding it, for
        // the damage to be done to.
        settings.StartLocalServer(BakedContent.Find(), world).Dispose();
        Damage(world, damage);
        var before = File.ReadAllBytes(world);

        var failure = Assert.Throws<StartFailure>(() => settings.StartLocalServer(BakedContent.Find(), world));
        Assert.Equal($"The saved world {world} is damaged; move it elsewhere to begin a new world.", failure.Message);
        Assert.Equal((StartFailure.Cause.SaveDamaged, world), (failure.Reason, failure.File));
        Assert.Equal(before, File.ReadAllBytes(world));
        // The failed start must also leave no journal or write-ahead file beside the save.
        Assert.Equal(["world.db"], data.GetFiles().Select(file => file.Name));
    }

    private static void Damage(string world, string damage)
    {
        // Each kind is found at a different depth: a file that is no database, one that ends too
        // early, a sound database holding broken JSON, and one whose sections still read while
        // their index does not.
        switch (damage)
        {
            case "noise":
                // The noise follows a formula, so each run has the same bytes. It starts with a
                // zero, where a SQLite file starts with its format's name.
                File.WriteAllBytes(world, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 31 % 251))]);
                break;
            case "cut short":
                // The saved file must be longer than 6000 bytes, or taking the range throws. With
                // SQLite's usual pages of 4096 the cut falls within the second.
                File.WriteAllBytes(world, File.ReadAllBytes(world)[..6000]);
                break;
            case "a spoiled index":
                // Noise over the index of the sections' keys, which reading every section passes by but saving one needs.
                var (page, size) = (Scalar(world, "SELECT rootpage FROM sqlite_master WHERE type = 'index'"), Scalar(world, "PRAGMA page_size"));
                var bytes = File.ReadAllBytes(world);
                // SQLite counts pages from 1, so page 3 of 4096 bytes each covers bytes 8192 to
                // 12287.
                for (var i = (page - 1) * size; i < page * size; i++)
                    bytes[i] = (byte)(i * 31 % 251);
                File.WriteAllBytes(world, bytes);
                break;
            default:
                // Takes "a broken section", and any name not listed above. Pooling is off so that
                // disposing the connection really closes the file before its bytes are read for
                // comparison.
                using (var database = new SqliteConnection($"Data Source={world};Pooling=False"))
                {
                    database.Open();
                    using var spoil = new SqliteCommand("UPDATE sections SET json = '{\"Ids\":[1,' WHERE rowid = (SELECT max(rowid) FROM sections)", database);
                    // The update must hit exactly one row; with an empty table nothing would be
                    // damaged and the test would prove nothing.
                    Assert.Equal(1, spoil.ExecuteNonQuery());
                }
                break;
        }
    }

    /// <summary>
    /// Reads the first column of the first row. SQLite hands integers back as 64-bit values, hence
    /// the conversion, and the unpooled connection leaves the file closed for the overwriting that
    /// follows.
    /// </summary>
    private static int Scalar(string world, string query)
    {
        using var database = new SqliteConnection($"Data Source={world};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(query, database);
        return Convert.ToInt32(command.ExecuteScalar());
    }
}

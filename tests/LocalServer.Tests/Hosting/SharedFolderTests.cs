using System.Diagnostics;

namespace Zyr.LocalServer.Tests;

/// <summary>
/// A user who may write in the server's folder could plant a link under the name of a file it keeps there and have the settings,
/// signing key and all, or the saved world written over the file it leads to. The server keeps nothing in such a folder, and
/// writes through no link.
/// </summary>
public sealed class SharedFolderTests : IDisposable
{
    private const string OwnersNotes = "the owner's own notes";
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zyr-shared");

    private string Data => Path.Combine(root.FullName, "data");

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("777", "")]
    [InlineData("1777", "")]
    [InlineData("770", "100")]
    [InlineData("775", "100")]
    [InlineData("702", "")]
    [InlineData("700", "65534")]
    public void A_folder_that_other_users_may_write_keeps_no_world(string mode, string givenTo)
    {
        Directory.CreateDirectory(Data);
        File.SetUnixFileMode(Data, (UnixFileMode)Convert.ToInt32(mode, 8));
        if (givenTo != "")
        {
            // The group of users, which is no one's own, or the user nobody.
            Assert.SkipUnless(Environment.UserName == "root", "Only the administrator may give a folder to another user or group.");
            using var chown = Process.Start("chown", [mode == "700" ? givenTo : $":{givenTo}", Data]);
            chown.WaitForExit();
        }

        var failure = Assert.Throws<StartFailure>(() => ServerHost.Start(new() { SaveFile = Path.Combine(Data, "world.db") }).Dispose());
        Assert.Equal((StartFailure.Cause.FolderShared, Data), (failure.Reason, failure.File));
        Assert.Equal(
            $"The saved world cannot be kept in {Data}, as other users of this machine may write in it; name a folder that is yours "
                + "and that only you may write, as chmod 700 makes it.",
            failure.Message);
        Assert.Empty(Directory.GetFileSystemEntries(Data));
    }

    /// <summary>
    /// A folder that the owner's own group may write, as mkdir makes one under the mask 002 of a system that gives each user a group
    /// of his own, lets no other user write: the administrator's group is his own.
    /// </summary>
    [Theory]
    [InlineData("775")]
    [InlineData("770")]
    public void A_folder_that_only_the_owner_s_own_group_may_write_keeps_the_world(string mode)
    {
        Assert.SkipUnless(Environment.UserName == "root", "The administrator's group is known to be his own.");
        Assert.SkipWhen(
            File.ReadLines("/etc/passwd").Count(user => user.Split(':') is [_, _, _, "0", ..]) > 1
                || File.ReadLines("/etc/group").Any(group => group.Split(':') is [_, _, "0", { Length: > 0 }, ..]),
            "On this machine the administrator's group is another user's too.");
        Directory.CreateDirectory(Data);
        File.SetUnixFileMode(Data, (UnixFileMode)Convert.ToInt32(mode, 8));

        ServerHost.Start(new() { SaveFile = Path.Combine(Data, "world.db") }).Dispose();
        Assert.True(File.Exists(Path.Combine(Data, "world.db")));
    }

    [Theory]
    [InlineData("world.db", OwnersNotes)]
    [InlineData("world.db", "")]
    [InlineData("world.db-wal", OwnersNotes)]
    public void A_link_under_the_name_of_the_save_or_its_journal_is_not_written_through(string name, string text)
    {
        Directory.CreateDirectory(Data);
        var (link, target) = (Path.Combine(Data, name), Path.Combine(root.FullName, "notes.txt"));
        File.WriteAllText(target, text);
        File.SetUnixFileMode(target, (UnixFileMode)Convert.ToInt32("644", 8));
        File.CreateSymbolicLink(link, target);

        var failure = Assert.Throws<StartFailure>(() => ServerHost.Start(new() { SaveFile = Path.Combine(Data, "world.db") }).Dispose());
        Assert.Equal((StartFailure.Cause.FolderShared, link), (failure.Reason, failure.File));
        Assert.Equal((text, "644"), (File.ReadAllText(target), Convert.ToString((int)File.GetUnixFileMode(target), 8)));
        Assert.Equal([name], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName));
    }
}

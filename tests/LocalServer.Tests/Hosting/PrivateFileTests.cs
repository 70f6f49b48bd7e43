/*
 * Checks that PrivateFile.Write leaves exactly the new text under the name, whether the name was
 * free, held by a file with looser permissions or held by a symbolic link. Each test arranges what
 * stands at servers.json, writes once, then reads the result back from disk. xUnit builds a new
 * instance for each case, so no case sees another's folder.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>The settings file of a server run alone holds the signing key, so it ends readable by its owner alone.</summary>
public sealed class PrivateFileTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zyr-private");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite | UnixFileMode.OtherRead)]
    public void The_settings_end_readable_by_their_owner_alone_whatever_they_were(UnixFileMode? before)
    {
        var file = Path.Combine(folder.FullName, "servers.json");
        // Null leaves the name free, so the write has to create the file. The other cases start
        // from modes 644 and 626 and from a text longer than the new one, so leftover bytes would
        // show in the comparison of the text.
        if (before is { } mode)
        {
            File.WriteAllText(file, "{\"SigningKey\": \"an older key that was long\"}");
            File.SetUnixFileMode(file, mode);
        }

        PrivateFile.Write(file, "{\"SigningKey\": \"new key\"}");
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
        Assert.Equal("{\"SigningKey\": \"new key\"}", File.ReadAllText(file));
    }

    [Fact]
    public void A_link_planted_under_the_name_is_replaced_and_what_it_leads_to_left_as_it_was()
    {
        var (file, target) = (Path.Combine(folder.FullName, "servers.json"), Path.Combine(folder.FullName, "notes.txt"));
        File.WriteAllText(target, "the owner's own notes");
        File.CreateSymbolicLink(file, target);

        PrivateFile.Write(file, "{\"SigningKey\": \"new key\"}");
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.Equal(("{\"SigningKey\": \"new key\"}", "the owner's own notes"), (File.ReadAllText(file), File.ReadAllText(target)));
        // The listing also shows that the write leaves no helper file behind.
        Assert.Equal(["notes.txt", "servers.json"], Directory.GetFiles(folder.FullName).Select(Path.GetFileName).Order());
    }
}

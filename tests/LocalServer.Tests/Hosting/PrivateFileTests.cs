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
        if (before is { } mode)
        {
            File.WriteAllText(file, "{\"SigningKey\": \"an older key that was long\"}");
            File.SetUnixFileMode(file, mode);
        }

        PrivateFile.Write(file, "{\"SigningKey\": \"new key\"}");
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
        Assert.Equal("{\"SigningKey\": \"new key\"}", File.ReadAllText(file));
    }
}

using System.Diagnostics;

namespace Zyr.LocalServer.Tests;

/// <summary>
/// A file or folder that no one may write to until disposed. The superuser writes through any mode, so as the superuser it is
/// made immutable instead.
/// </summary>
public sealed class Unwritable : IDisposable
{
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead;

    private readonly string path;
    private readonly UnixFileMode before;

    public Unwritable(string path)
    {
        (this.path, before) = (path, File.GetUnixFileMode(path));
        if (Environment.UserName == "root")
            Attributes("+i");
        else
            File.SetUnixFileMode(path, Directory.Exists(path) ? ReadOnlyFolder : ReadOnlyFile);
    }

    public void Dispose()
    {
        if (Environment.UserName == "root")
            Attributes("-i");
        else
            File.SetUnixFileMode(path, before);
    }

    private void Attributes(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} {path}: {chattr.StandardError.ReadToEnd()}");
    }
}

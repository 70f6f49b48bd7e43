using System.Text;

namespace Zyr.LocalServer;

/// <summary>A file that only its owner may read, such as the settings that hold the signing key.</summary>
internal static class PrivateFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using var stream = new FileStream(path, options);

        // The mode given at creation is not applied to a file that was already there, which others may have been able to read.
        // It is emptied by now, so the new key is written only once no one else can read it.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnly);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}

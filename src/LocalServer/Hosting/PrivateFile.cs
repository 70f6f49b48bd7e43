using System.Text;

namespace Zyr.LocalServer;

/// <summary>
/// A file that only its owner may read, such as the settings that hold the signing key, or the save, which holds every
/// account's device id.
/// </summary>
internal static class PrivateFile
{
    public static void Write(string path, string text)
    {
        using var stream = new FileStream(path, OwnerOnly.Options(FileMode.Create, FileAccess.Write));

        // The file is emptied by now, so the new key is written only once no one else can read it.
        OwnerOnly.Tighten(stream.SafeFileHandle);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}

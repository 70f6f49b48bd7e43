using System.Collections.Concurrent;
using System.Text;

namespace Zyr.Bake;

/// <summary>Gathers the files of a bake, then makes the folder hold exactly those, touching only the ones that differ.</summary>
internal sealed class OutputFolder(string folder)
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public void BuiltIn(string path, byte[] bytes) => files[$"builtin/{path}"] = bytes;

    public void BuiltIn(string path, string text) => BuiltIn(path, Encoding.UTF8.GetBytes(text));

    public void Served(string path, byte[] bytes) => files[$"cdn/{path}"] = bytes;

    public void Served(string path, string text) => Served(path, Encoding.UTF8.GetBytes(text));

    public void Commit()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles("*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Workspace.Slashed(Path.GetRelativePath(folder, file.FullName))))
                file.Delete();
        }

        Parallel.ForEach(files, file =>
        {
            var path = Path.Combine(folder, file.Key);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Value))
                WriteAtomically(path, file.Value);
        });
    }

    /// <summary>A running game or another bake sees the old file or the new one, never half of one.</summary>
    public static void WriteAtomically(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}

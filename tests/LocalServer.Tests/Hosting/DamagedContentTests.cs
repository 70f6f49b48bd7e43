/*
 * Copies the game's built-in tables to a temporary folder, spoils or removes them there, and
 * starts the server on that copy. The start must end in a StartFailure whose reason, file and
 * message tell the user what is wrong. The constructor makes a new copy for each test case and
 * Dispose deletes it, so no damage reaches the real content or another case.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Zyr.LocalServer.Tests;

/// <summary>The server's own tables, spoiled on disk: it refuses to start, saying which file is at fault, and neither throws anything else nor waits.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("zyr-content");

    public DamagedContentTests()
    {
        var built = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the first ancestor that holds content/builtin.
        while (!Directory.Exists(Path.Combine(built.FullName, "content", "builtin")))
            built = built.Parent!;
        var from = Path.Combine(built.FullName, "content", "builtin");
        // Textures and sounds are left out of the copy; the server starts without them, as the
        // last step of the damage test shows.
        var files = Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.Contains("Textures") && !file.Contains("Sounds"));
        foreach (var file in files)
        {
            var copy = Path.Combine(content.FullName, "builtin", Path.GetRelativePath(from, file));
            // File.Copy does not create folders, so each file's folder is made first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [InlineData("GDS/GDS_buildings.csv", "cut short")]
    [InlineData("GDS/GDS_building_levels.csv", "cut short")]
    [InlineData("GDS/GDS_items.csv", "letters for digits")]
    [InlineData("GDS/GDS_gameconfig.csv", "letters for digits")]
    [InlineData("GDS/GDS_units_levels.csv", "numbers enormous")]
    [InlineData("GDS/GDS_chest.csv", "numbers enormous")]
    [InlineData("GDS/GDS_store.csv", "empty")]
    [InlineData("GDS/GDS_buildings.csv", "header only")]
    [InlineData("GDS/GDS_gameconfig.csv", "one row")]
    [InlineData("GDS/GDS_dragon.csv", "one row")]
    [InlineData("Json/version.json", "cut short")]
    [InlineData("Json/version.json", "numbers enormous")]
    [InlineData("Json/version.json", "empty")]
    [InlineData("-MapLib.bin", "cut short")]
    public void A_damaged_table_stops_the_start_with_a_message_that_names_it(string file, string damage)
    {
        var path = Path.Combine(content.FullName, "builtin", file);
        // Both forms are read before the file is overwritten: the bytes for cutting and for the
        // later repair, the text for the replacements.
        var (bytes, text) = (File.ReadAllBytes(path), File.ReadAllText(path));
        // A cut keeps the first half, so 1,001 bytes become 500. The enormous number has twenty
        // digits and exceeds even an unsigned 64-bit integer. "One row" keeps the header and the
        // first line after it, and "empty" falls through to a file of no bytes.
        File.WriteAllBytes(path, damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "letters for digits" => Encoding.UTF8.GetBytes(Regex.Replace(text, "[0-9]", "x")),
            "numbers enormous" => Encoding.UTF8.GetBytes(Regex.Replace(text, "[0-9]+", "99999999999999999999")),
            "header only" => Encoding.UTF8.GetBytes(text.Split('\n')[0]),
            "one row" => Encoding.UTF8.GetBytes(string.Join('\n', text.Split('\n').Take(2))),
            _ => [],
        });

        var watch = Stopwatch.StartNew();
        // Dispose runs only if the server starts after all; it is then shut down and the assertion
        // fails.
        var refusal = Assert.Throws<StartFailure>(() => ServerHost.Start(new ServerOptions { ContentFolder = content.FullName, Seed = 1 }).Dispose());
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
        Assert.Equal(StartFailure.Cause.ContentDamaged, refusal.Reason);
        // The file named must lie in the copy that was passed as the content folder.
        Assert.StartsWith(content.FullName, refusal.File);
        Assert.Contains(refusal.File, refusal.Message);
        Assert.Contains("build the game again", refusal.Message);

        // Nothing of the failed read is kept: once the file is whole again, the same process starts on it.
        File.WriteAllBytes(path, bytes);
        // Starting without an exception is the whole check here.
        ServerHost.Start(new ServerOptions { ContentFolder = content.FullName, Seed = 1 }).Dispose();
    }

    [Theory]
    [InlineData("nowhere")]
    [InlineData("a file")]
    public void Content_that_is_not_there_is_told_as_missing_not_damaged(string place)
    {
        var folder = Path.Combine(content.FullName, place);
        // "nowhere" is never created, while "a file" puts an empty file where the folder should
        // be; neither can contain a builtin folder.
        if (place == "a file") File.WriteAllText(folder, "");

        var refusal = Assert.Throws<StartFailure>(() => ServerHost.Start(new ServerOptions { ContentFolder = folder, Seed = 1 }).Dispose());
        var builtIn = Path.Combine(folder, "builtin");
        Assert.Equal(
            $"The game's tables are missing: there is no folder {builtIn}; build the game again, or name the folder of its content.",
            refusal.Message);
        // The refusal names the builtin folder that was looked for, not the content folder given
        // in the options.
        Assert.Equal(builtIn, refusal.File);
    }
}

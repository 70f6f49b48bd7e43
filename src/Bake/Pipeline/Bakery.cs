/*
 * Runs a whole bake in a fixed order and returns the problems met on the way. Generators fill the
 * catalog first, because the painters, the checks and the tables all read from it. Paint then
 * yields the finished pictures by name, which Rules checks against and BundlePacker distributes.
 * Pictures and sounds pass through the cache, under keys that stand for what made them, and
 * everything written goes through the one output folder, committed at the end.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Zyr.Bake;

/// <summary>One bake: reads the content, makes what is not cached, checks every reference and writes the output folder.</summary>
internal sealed class Bakery(Workspace workspace, Makers makers)
{
    private const string Language = "ar";

    private static readonly Dictionary<string, string> Fonts = new()
    {
        ["Regular"] = "noto-naskh-arabic/400Regular/NotoNaskhArabic_400Regular.ttf",
        ["Bold"] = "noto-naskh-arabic/700Bold/NotoNaskhArabic_700Bold.ttf",
        ["Fallback"] = "noto-sans/400Regular/NotoSans_400Regular.ttf",
        ["FallbackBold"] = "noto-sans/700Bold/NotoSans_700Bold.ttf",
    };

    private readonly Problems problems = new();
    private readonly OutputFolder output = new(workspace.Output);
    private readonly ResultCache cache = new(workspace.Cache);
    private readonly Fingerprints fingerprints = Fingerprints.OfAssembly(typeof(Bakery).Assembly);

    public List<Problem> Bake()
    {
        var catalog = new Catalog(workspace, problems);
        foreach (var generator in makers.Generators)
            problems.Guard(new(generator.GetType().Name), () => generator.Generate(catalog));

        var pictures = Paint(new Studio(workspace, catalog, problems));
        // The check needs the names of the pictures that were really made, so it has to follow
        // Paint.
        new Rules(catalog, pictures.Keys.ToHashSet(), problems).Check();

        WriteTables(catalog);
        WriteSounds();
        output.BuiltIn(Contracts.MapLib.FileName, KingdomTerrain.Generate().ToBytes());
        new BundlePacker(catalog, problems).Write(pictures, output);
        foreach (var (name, path) in Fonts)
            output.BuiltIn($"Fonts/{name}.ttf", File.ReadAllBytes(workspace.PackageFile($"@expo-google-fonts/{path}")));

        // Nothing may be written after the commit, so a new kind of output belongs above this
        // line.
        output.Commit();
        // A shared cache is left whole, since what this bake did not use may still serve another.
        if (workspace.SharedCache is null)
            cache.DropUnused();
        return problems.ToList();
    }

    private SortedDictionary<string, byte[]> Paint(Studio studio)
    {
        var gallery = new Gallery(fingerprints, problems);
        foreach (var painter in makers.Painters)
            gallery.Commission(painter, studio);
        gallery.TakeFiles(workspace);

        // Largest first and one at a time, so that no core is left with a big picture at the end.
        var queue = gallery.Works.OrderByDescending(work => work.Artwork.Width * work.Artwork.Height);
        // Filled from several threads at once, hence the concurrent kind. A picture that fails
        // gets no entry, so its name is also missing from what Rules is given.
        var pictures = new ConcurrentDictionary<string, byte[]>();
        Parallel.ForEach(Partitioner.Create(queue, EnumerablePartitionerOptions.NoBuffering), work =>
            problems.Guard(work.Artwork.Origin, () => pictures[work.Artwork.Name] = cache.GetOrMake(work.Key, work.Artwork.ToPng)));
        // Sorting by ordinal gives the packer the same order at each bake, whichever picture was
        // finished first.
        return new(pictures, StringComparer.Ordinal);
    }

    private void WriteSounds()
    {
        // The key is made of the composer's fingerprint and the clip's name, not of the sound.
        // Compose therefore runs at each bake, but Render only when the cache has no entry.
        var clips =
            from composer in makers.Composers
            let code = fingerprints.Of(composer.GetType().Name)
            from clip in composer.Compose()
            select (clip.Name, clip.Render, Key: Digest.Of(code, clip.Name));
        // ToList runs the composers one after another on this thread; only the rendering is
        // parallel.
        Parallel.ForEach(clips.ToList(), clip => problems.Guard(new(clip.Name), () =>
            output.BuiltIn($"Sounds/{clip.Name}.wav", cache.GetOrMake(clip.Key, () => clip.Render().ToWav()))));
    }

    private void WriteTables(Catalog catalog)
    {
        var versions = new SortedDictionary<string, int>(StringComparer.Ordinal);
        // The first row with a key wins. This also keeps the keys unique for ToDictionary below,
        // which throws on a repeat.
        var texts = catalog.Texts.Rows.DistinctBy(row => row["key"]).ToList();
        foreach (var table in catalog.Tables)
            Write(table.Name, table.Columns, table.Rows);
        Write($"GDS_localization_{Language}", ["S_KEY", "S_CONTENT"], texts);
        // Has to follow the last call of Write, which is what fills versions.
        output.BuiltIn("Json/version.json", JsonSerializer.Serialize(new { gds = versions }));

        var early = texts.Where(row => Path.GetFileName(row.Origin.File) == "loading.csv")
            .ToDictionary(row => row["key"], row => row["text"]);
        output.BuiltIn("Json/i18n.json", JsonSerializer.Serialize(new Dictionary<string, object> { [Language] = early }));

        // Writes a table twice, built in under its plain name and served under a name with its
        // version. Seven hex digits are 28 bits, so the version runs from 1 to 268435456 and fits
        // an int: a digest starting 00000ff gives 256. An eighth digit could make it negative.
        void Write(string name, IReadOnlyList<string> columns, IEnumerable<Row> rows)
        {
            var text = CsvFile.Format(rows.Select(row => row.Cells).Prepend(columns));

            // Clients cache a table by its version, so the version is drawn from the content.
            var version = versions[name] = Convert.ToInt32(Digest.Of(text)[..7], 16) + 1;
            output.BuiltIn($"GDS/{name}.csv", text);
            output.Served($"gds/{name}_v{version}.csv", text);
        }
    }
}

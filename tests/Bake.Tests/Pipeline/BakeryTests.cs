/*
 * Bakes small content folders and checks both the files that come out and the problems that are
 * returned. Most tests hand a Kitchen their input files, call Bake and read the output; writing
 * again and baking the same Kitchen shows what is renewed and what is kept. The fingerprint test
 * works on source strings alone, and the sound test reads resources through a TestStage. Generator
 * and CountingPainter are the makers that tests add to a Kitchen before its first bake.
 */
using System.Text.Json.Nodes;
using Zyr.Engine;

namespace Zyr.Bake.Tests;

public class BakeryTests
{
    private const string IconHeader = "name,glyph,tint,plate\n";

    [Fact]
    public void A_table_joins_its_files_and_generated_rows_and_is_versioned_by_content()
    {
        using var kitchen = new Kitchen(
            ("tables/a/GDS_x.csv", "ID,LIST,NOTE\r\n# a comment\r\n\r\n 1 ,\"[{1,2}]\",\"say \"\"hi\"\"\"\r\n"),
            ("tables/b/GDS_x.csv", "ID,LIST,NOTE\n2,,"));
        // The row sets only LIST, so ID and NOTE show what a generated row gets for columns it
        // leaves out: 0, while the empty cells of a file's row stay empty.
        kitchen.Generators.Add(new Generator(catalog => catalog.Table("GDS_x", "ID,LIST,NOTE")
            .Add(new { LIST = new[] { (1, 6f), (2, 0.5f) } })));

        Assert.Empty(kitchen.Bake());
        const string Merged = "ID,LIST,NOTE\n1,\"[{1,2}]\",\"say \"\"hi\"\"\"\n2,,\n0,\"[{1,6},{2,0.5}]\",0\n";
        // The path has to be taken before the second bake, because ServedFile reads the version
        // from the version.json of the latest one.
        var first = ServedFile();
        Assert.Equal(Merged, kitchen.Text("builtin/GDS/GDS_x.csv"));
        Assert.Equal(Merged, File.ReadAllText(first));

        kitchen.Write("tables/b/GDS_x.csv", "ID,LIST,NOTE\n3,,");
        kitchen.Bake();
        Assert.Contains("3,,", File.ReadAllText(ServedFile()));
        // New content gives a new version and so a new file name, and the bake must also remove
        // the file of the former version.
        Assert.False(File.Exists(first));

        string ServedFile() => kitchen.Output($"cdn/gds/GDS_x_v{Versions()["GDS_x"]}.csv");
        JsonNode Versions() => JsonNode.Parse(kitchen.Text("builtin/Json/version.json"))!["gds"]!;
    }

    [Fact]
    public void Loading_texts_are_in_the_table_and_also_built_in()
    {
        using var kitchen = new Kitchen(("texts/city.csv", "key,text\nwall,السور"), ("texts/loading.csv", "key,text\ntip,نصيحة"));

        kitchen.Bake();

        Assert.Equal("S_KEY,S_CONTENT\nwall,السور\ntip,نصيحة\n", kitchen.Text("builtin/GDS/GDS_localization_ar.csv"));
        var early = JsonNode.Parse(kitchen.Text("builtin/Json/i18n.json"))!["ar"]!.AsObject();
        // Only the key from loading.csv may be here; 'wall' is in the table alone.
        Assert.Equal([("tip", "نصيحة")], early.Select(text => (text.Key, (string?)text.Value)));
    }

    [Theory]
    [InlineData("texts/z.csv", "key,text\n\nsword,x", "z.csv(3) The key 'sword'")]
    [InlineData("texts/z.csv", "key,text\na,\"two\nlines\"\nb,one,two", "z.csv(4) The row has 3 cells")]
    [InlineData("texts/z.csv", "key,text\na,\"open", "z.csv(2) A quoted cell is not closed")]
    [InlineData("icons/z.csv", IconHeader + "a,no-such-glyph,gold,none", "z.csv(2) Unknown glyph")]
    [InlineData("icons/z.csv", IconHeader + "a,wheat,golden,none", "z.csv(2) Unknown tint")]
    [InlineData("icons/z.csv", IconHeader + "Item/sword,wheat,gold,none", "z.csv(2) The picture 'Item/sword' is already made")]
    [InlineData("tables/z/GDS_items.csv", "ID,NAME", "GDS_items.csv(1) The header must be")]
    [InlineData("tables/z/GDS_items.csv", "ID,NAME,ICON,GIVES\n1,,,", "GDS_items.csv(2) The key '1'")]
    [InlineData("tables/z/GDS_items.csv", "ID,NAME,ICON,GIVES\n2,axe,sword,", "GDS_items.csv(2) GDS_items refers to the text 'axe'")]
    [InlineData("tables/z/GDS_items.csv", "ID,NAME,ICON,GIVES\n2,sword,axe,",
        "GDS_items.csv(2) GDS_items refers to the picture 'Item/axe'")]
    [InlineData("tables/z/GDS_items.csv", "ID,NAME,ICON,GIVES\n2,,0,\"[{1,1},{2,8},{1,9}]\"",
        "GDS_items.csv(2) GDS_items refers to the GDS_items row '9'")]
    [InlineData("rules/z.csv", "table,value,is,when\nGDS_typo,{ID},unique,", "z.csv(2) There is no table")]
    [InlineData("rules/z.csv", "table,value,is,when\nGDS_items,{ID},effect,", "GDS_items.csv(2) GDS_items refers to the effect '1'")]
    public void A_fault_is_reported_with_its_file_and_line(string file, string text, string expected)
    {
        // Each case adds one file to these. The last rule follows a GIVES entry only if its first
        // number is 1: of {1,1}, {2,8} and {1,9}, the first finds row 1, the second is passed over
        // though there is no row 8, and the third is reported for row 9. That row's empty NAME and
        // its ICON of 0 refer to nothing.
        using var kitchen = new Kitchen(
            ("tables/a/GDS_items.csv", "ID,NAME,ICON,GIVES\n1,sword,sword,"),
            ("texts/a.csv", "key,text\nsword,سيف"),
            ("icons/a.csv", IconHeader + "Item/sword,broadsword,silver,blue"),
            ("rules/a.csv", """
                table,value,is,when
                GDS_items,{ID},unique,
                GDS_items,{NAME},text,
                GDS_items,Item/{ICON},picture,
                GDS_items,{GIVES[1]},GDS_items.ID,{GIVES[0]}=1
                """),
            (file, text));

        // Exactly one problem is allowed, so a fault must not set off a second report, and the
        // shared files must have none of their own.
        Assert.StartsWith(expected, Assert.Single(kitchen.Bake()));
    }

    [Fact]
    public void A_picture_is_repainted_only_when_its_recipe_changes_and_a_file_replaces_it()
    {
        using var kitchen = new Kitchen();
        var painter = new CountingPainter();
        kitchen.Painters.Add(painter);

        kitchen.Bake();
        kitchen.Write("texts/a.csv", "key,text\na,b");
        kitchen.Bake();
        // The added text changed the content but not the painter's recipe, so the second bake must
        // keep the picture.
        Assert.Equal(1, painter.Paintings);

        painter.Recipe = "changed";
        kitchen.Bake();
        Assert.Equal(2, painter.Paintings);

        kitchen.Write("art/plate.svg",
            "<svg xmlns='http://www.w3.org/2000/svg' width='5' height='5'><rect width='5' height='5' fill='lime'/></svg>");
        Assert.Empty(kitchen.Bake());
        var plate = Texture.Decode("plate", File.ReadAllBytes(kitchen.Output("builtin/Atlas/Sprites/plate.png")))!;
        // The drawing is 5 by 5, yet the picture keeps the artwork's width of 20 and its border of
        // 4: the file replaces only what is painted. The sample at x 38 is counted in pixels, not
        // in those units.
        Assert.Equal((20, new Insets(4), new Color(0, 1, 0, 1)), (plate.Width, plate.Info.Border, plate.ReadPixel(38, 1)));
    }

    [Fact]
    public void A_fingerprint_follows_the_code_a_class_uses_and_nothing_else()
    {
        // Painter reaches Palette by a field, Ink through Palette, and Sums only by calling its
        // extension method. Stranger uses Palette but is named by Painter's source only in a
        // comment, which must not count as use.
        string[] sources =
        [
            "class Painter { Palette palette; int width = 1.Doubled(); } // unlike Stranger",
            "public static class Palette { Ink ink; }",
            "record Ink(int Tone);",
            "static class Sums { static int Doubled(this int n) => 2 * n; }",
            "class Stranger { Palette palette; }",
        ];
        var original = new Fingerprints(sources).Of("Painter");

        // Each source in turn gets one trailing space, and the result tells whether Painter's
        // fingerprint moved.
        var changes = sources.Select(edited => new Fingerprints(sources.Select(text => text == edited ? text + " " : text))
            .Of("Painter") != original);

        Assert.Equal([true, true, true, true, false], changes);
    }

    [Fact]
    public void Bundled_pictures_leave_the_built_in_resources_and_match_the_manifest()
    {
        using var kitchen = new Kitchen(
            ("icons/a.csv", IconHeader + "Item/default,wheat,gold,none\nItem/sword,broadsword,silver,blue"),
            ("bundles.csv", "pictures,bundle\nItem/default,\nItem/*,icons/items"));

        Assert.Empty(kitchen.Bake());

        var path = kitchen.Output("cdn/assets/v1.0/android/bundle/icons/items");
        var listed = Assert.Single(JsonNode.Parse(kitchen.Text("builtin/Json/android/version.json"))!["bundles"]!.AsArray())!;
        Assert.Equal((new FileInfo(path).Length, "Texture"), ((long)listed["size"]!, (string?)listed["content"]!["sword"]!["type"]));
        Assert.IsType<Texture>(AssetBundle.Open(path, out var hash)!.Load("sword", typeof(Texture)));
        Assert.Equal((string?)listed["hash"], hash);
        Assert.Equal(["default.png"], Directory.GetFiles(kitchen.Output("builtin/Item")).Select(Path.GetFileName));
    }

    [Fact]
    public void Every_sound_the_game_names_is_baked()
    {
        using var stage = new TestStage();
        var names = typeof(Core.SoundConstants).GetFields().Select(constant => (string)constant.GetValue(null)!).ToList();

        Assert.Equal(39, names.Count);
        // A sound that is not found counts as length 0 and falls below the lower bound.
        Assert.All(names, name => Assert.InRange(Resources.LoadSound($"Sounds/{name}")?.Length ?? 0, 0.1, name.StartsWith("mx_") ? 90 : 4));
    }

    private sealed class Generator(Action<Catalog> generate) : ITableGenerator
    {
        public void Generate(Catalog catalog) => generate(catalog);
    }

    private sealed class CountingPainter : IPainter
    {
        public int Paintings { get; private set; }
        public string Recipe { get; set; } = "";

        /// <summary>
        /// The count rises in the drawing callback, not in Paint, so listing the artwork without
        /// drawing it leaves the count alone.
        /// </summary>
        public IEnumerable<Artwork> Paint(Studio studio) => [new("plate", 20, 20, _ => Paintings++) { Recipe = Recipe, Border = new(4) }];
    }
}

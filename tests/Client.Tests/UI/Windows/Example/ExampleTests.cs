namespace Zyr.Client.Tests.UI.Example;

/// <summary>The window that the architecture notes teach opens with its typed data, and the notes show its code as it is.</summary>
public sealed class ExampleTests : IDisposable
{
    private readonly WindowStage stage = new();

    static ExampleTests() => ((Dictionary<string, string[]>)WindowMapping.windows)[WindowID.TRAP_STORE] = [ContentID.TRAP_STORE];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_example_window_opens_on_the_data_it_is_given()
    {
        ZyrFrameManager.Instance.Show(WindowID.TRAP_STORE, TrapStore.Content, new TrapStock(12, 40));
        stage.Settle();
        Assert.Equal("الفخاخ: 12 من 40", stage.Find<TrapStore>().lblCount.Text);
    }

    [Fact]
    public void The_notes_show_the_example_as_it_is_compiled()
    {
        var notes = File.ReadAllText(Path.Combine(Repository.Root, "docs", "architecture.md"));
        var section = notes[notes.IndexOf("## Adding a window", StringComparison.Ordinal)..];
        section = section[..section.IndexOf("\n## ", StringComparison.Ordinal)];
        var folder = Path.Combine(Repository.Root, "tests", "Client.Tests", "UI", "Windows", "Example");
        var source = Lines(string.Concat(Directory.GetFiles(folder, "*.cs").Order().Select(File.ReadAllText)));
        var blocks = section.Split("```").Where((_, index) => index % 2 == 1)
            .Where(block => block.StartsWith("csharp", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(blocks);
        Assert.All(blocks, block => Assert.Contains(Lines(block["csharp".Length..]), source));
    }

    private static string Lines(string text) =>
        string.Join('\n', text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0));
}

namespace Zyr.Client.Tests.UI;

/// <summary>The window that the interface notes teach with: it compiles, it opens, and its parts follow texts of any length.</summary>
public sealed class HeraldTests : IDisposable
{
    private const string Window = "herald_window";
    private const string Short = "وصلت قافلة التجار إلى أسوار المدينة.";

    private readonly WindowStage stage = SamplePage.Stage();

    static HeraldTests() => ((Dictionary<string, string[]>)WindowMapping.windows)[Window] = [HeraldView.Id];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_letter_grows_with_its_words_and_the_button_follows_them()
    {
        var letter = new HeraldLetter(
            I18n.T("mail.welcome.title"), I18n.T("mail.welcome.body"), ["ico_food", "ico_wood", "ico_stone", "ico_ore"]);
        var window = stage.Open(Window, HeraldView.Content, letter);
        var view = stage.Find<HeraldView>();
        stage.Picture("scene-herald");
        var (paper, button) = (window.bg.Node.ScreenBounds(), view.btnThanks.Node.ScreenBounds());
        Assert.True(view.lblBody.Node.ScreenBounds().Bottom > view.gifts.Node.ScreenBounds().Top);
        Assert.True(paper.Contains(button.Min) && paper.Contains(button.Max), $"{button} leaves {paper}");

        var tall = button.Top;
        view.Show(letter with { Body = Short, Gifts = ["ico_gold"] });
        Assert.True(view.btnThanks.Node.ScreenBounds().Top > tall + view.lblBody.LineHeight, "the button stays where the long text ended");

        stage.Tap(view.btnThanks);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void The_interface_notes_show_the_herald_as_it_is_written()
    {
        var notes = File.ReadAllText(Path.Combine(Repository.Root, "docs", "interface.md"));
        var shown = notes[notes.IndexOf("## Adding a window", StringComparison.Ordinal)..];
        shown = shown[(shown.IndexOf("```csharp", StringComparison.Ordinal) + 9)..];
        shown = shown[..shown.IndexOf("```", StringComparison.Ordinal)];
        var source = string.Concat(new[] { "HeraldLetter", "HeraldView", "HeraldViewMediator" }
            .Select(name => File.ReadAllText(Path.Combine(Repository.Root, "tests", "Client.Tests", "UI", "Windows", "Herald", $"{name}.cs"))));

        var lines = Lines(source);
        var at = 0;
        foreach (var line in Lines(shown))
        {
            at = lines.IndexOf(line, at);
            Assert.True(at >= 0, $"The notes show a line that the herald does not have, or not in this order: {line}");
        }
    }

    private static List<string> Lines(string text) => [.. text.Split('\n').Select(line => line.Trim()).Where(IsCode)];

    private static bool IsCode(string line) => line.Length > 0 && !line.StartsWith("namespace", StringComparison.Ordinal);
}

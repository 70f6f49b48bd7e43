namespace Zyr.Client.Tests.UI;

/// <summary>The window that the interface notes teach with: it opens, and its parts follow texts of any length.</summary>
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
            I18n.T("mail.welcome.title"), I18n.T("mail.welcome.body"), [("ico_food", 50_000), ("ico_wood", 50_000), ("ico_stone", 10_000), ("ico_ore", 2_500)]);
        var window = stage.Open(Window, HeraldView.Content, letter, WindowStyle.POP_SMALL_WINDOW);
        var view = stage.Find<HeraldView>();
        stage.Picture("scene-herald");
        var (paper, button) = (window.bg.Node.ScreenBounds(), view.btnThanks.Node.ScreenBounds());
        Assert.True(view.lblBody.Node.ScreenBounds().Bottom > view.gifts.Node.ScreenBounds().Top);
        Assert.True(paper.Contains(button.Min) && paper.Contains(button.Max), $"{button} leaves {paper}");
        // The letter is its window's title, and the window ends under the button, with no bare paper below it.
        Assert.Equal(letter.Heading, window.head!.lblTitle.Text);
        Assert.InRange(button.Bottom - paper.Bottom, 0, 70);

        var tall = button.Top;
        view.Show(letter with { Body = Short, Gifts = [("ico_gold", 200)] });
        Assert.True(view.btnThanks.Node.ScreenBounds().Top > tall + view.lblBody.LineHeight, "the button stays where the long text ended");

        stage.Tap(view.btnThanks);
        Assert.True(window.IsDestroyed);
    }
}

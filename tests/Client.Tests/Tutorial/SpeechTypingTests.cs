namespace Zyr.Client.Tests.Tutorial;

/// <summary>The speech box types its words a letter at a time, but a colour mark all at once, so that its brackets never show.</summary>
public sealed class SpeechTypingTests
{
    [Theory]
    [InlineData("مرحبا", 3, 3)]
    [InlineData("ابن [ffd070]المنشرة[-] الآن", 4, 4)]
    [InlineData("ابن [ffd070]المنشرة[-] الآن", 5, 12)]
    [InlineData("ابن [ffd070]المنشرة[-] الآن", 11, 12)]
    [InlineData("ابن [ffd070]المنشرة[-] الآن", 13, 13)]
    [InlineData("ابن [ffd070]المنشرة[-] الآن", 20, 22)]
    [InlineData("[مرحبا بك في المدينة] الآن", 2, 2)]
    public void A_prefix_ends_after_a_colour_mark_it_would_end_inside(string text, int count, int expected) =>
        Assert.Equal(expected, TutorialSpeechBoxQuickWindow.PastMarkup(text, count));
}

namespace Zyr.Client.Tests.Services;

public class LocalisationTests
{
    [Fact]
    public void Built_in_texts_answer_only_between_choosing_the_language_and_installing_the_table()
    {
        using var stage = new TestStage();
        const string Tip = "loading.tips.1";
        Assert.Equal("@@" + Tip, I18n.T(Tip));

        I18n.lang = LanguageManager.GetGameLangISOCode();
        Assert.True(Bidi.HasRightToLeft(I18n.T(Tip)));
        Assert.False(I18n.Contain(Tip));

        I18n.Init(new Dictionary<string, string> { ["blank"] = "" });
        Assert.Equal(("@@" + Tip, "", true), (I18n.T(Tip), I18n.T("blank", ("a", 1)), I18n.Contain("blank")));
    }

    [Fact]
    public void Placeholders_are_filled_in_the_order_given()
    {
        using var stage = new TestStage();
        I18n.Init(new Dictionary<string, string> { ["key"] = @"#{a}\n#{b} #{b}" });

        Assert.Equal("x\nx x", I18n.T("key", ("a", "#{b}"), ("b", "x")));
        Assert.Equal("#{b}\nx x", I18n.T("key", ("b", "x"), ("a", "#{b}")));
        Assert.Equal("#{a}\n3 3", I18n.T("key", new Dictionary<string, object?> { ["a"] = null, ["b"] = 3, ["c"] = 4 }));
    }

    [Fact]
    public void The_language_stays_Arabic_and_unknown_codes_are_named_English()
    {
        using var stage = new TestStage();
        LanguageManager.Instance.currentLanguage = LanguageConstants.en;

        Assert.Equal(("ar", true), (Prefs.GetString("lan"), LanguageManager.isGameLangRTL()));
        Assert.Equal(["简体中文", "English", "English"], new[] { "zh_cn", "AR", "11" }.Select(LanguageManager.GetLangName));
    }

    [Fact]
    public void Wrapping_for_a_label_drops_the_lines_beyond_its_limit()
    {
        using var stage = new TestStage();
        var label = Kit.Text().Wrap(60, maxLines: 2);

        Assert.Equal(ZyrRTL.Convert("القلعة\nالمسيرة"), ZyrRTL.MultilineConvert(label, "القلعة المسيرة التحالف"));
    }

    [Theory]
    [InlineData("00:59:47")]
    [InlineData("1d 14:59:48")]
    [InlineData("Lv. 12 (+5%) 1,200/3,000 -> 4")]
    [InlineData("<a> {b} 'c' \"d\" x_y=z; w! ~? @&*|")]
    [InlineData("القلعة 12")]
    [InlineData("(5) القلعة: 1d 14:59")]
    public void A_label_shows_its_line_as_the_shaper_arranges_it_whether_or_not_it_holds_right_to_left_letters(string text)
    {
        using var stage = new TestStage();
        var label = Kit.Text(text);

        Assert.Equal((ZyrRTL.Convert(text), 1), (label.DisplayText, label.LineCount));
    }

    [Theory]
    [InlineData("1d 14:59:48")]
    [InlineData("Lv. 12 (+5%) 1,200/3,000 -> 4")]
    [InlineData("(5) القلعة: 1d 14:59")]
    public void A_label_that_wraps_breaks_its_text_where_the_shaper_does(string text)
    {
        using var stage = new TestStage();
        var label = Kit.Text(text).Wrap(60);

        Assert.Equal(ZyrRTL.MultilineConvert(label, text), label.DisplayText);
        Assert.True(label.LineCount > 1);
    }
}

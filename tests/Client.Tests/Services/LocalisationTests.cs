/*
 * Follows a text from its key to the label: lookup in the built-in or installed table, filling of
 * placeholders, then right-to-left shaping and line breaking. I18n and LanguageManager keep their
 * state in statics, so each test opens a stage before touching them. Expected label texts come
 * from ZyrRTL itself, which makes the shaper the reference for what a label displays.
 */
namespace Zyr.Client.Tests.Services;

public class LocalisationTests
{
    [Fact]
    public void Built_in_texts_answer_only_between_choosing_the_language_and_installing_the_table()
    {
        using var stage = new TestStage();
        const string Tip = "loading.tips.1";
        // A key without a text comes back as itself behind "@@", which is also how a missing text
        // shows up on screen.
        Assert.Equal("@@" + Tip, I18n.T(Tip));

        I18n.lang = LanguageManager.GetGameLangISOCode();
        Assert.True(Bidi.HasRightToLeft(I18n.T(Tip)));
        // Contain ignores the built-in texts, so it stays false although T has just answered.
        Assert.False(I18n.Contain(Tip));

        // Installing a table ends the built-in answers, even for keys the new table lacks. An
        // entry that is blank still counts as present and returns "", not the "@@" form.
        I18n.Init(new Dictionary<string, string> { ["blank"] = "" });
        Assert.Equal(("@@" + Tip, "", true), (I18n.T(Tip), I18n.T("blank", ("a", 1)), I18n.Contain("blank")));
    }

    /// <summary>The loading screen speaks from these texts, so even when their file is spoiled it must be able to say so.</summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("not JSON")]
    [InlineData("empty")]
    [InlineData("another language")]
    [InlineData("a text left out")]
    [InlineData("a text blanked")]
    [InlineData("missing")]
    public void Damaged_built_in_texts_are_found_out_and_the_programs_own_copy_answers(string damage)
    {
        using var stage = new TestStage();
        var intact = Resources.LoadText("Json/i18n")!;
        // Some cases remain valid JSON and can be found out just by content: a renamed language, a
        // renamed key, or a title reduced to a single space. The last arm gives null, for a file
        // that is absent.
        var damaged = damage switch
        {
            "cut short" => intact[..(intact.Length / 2)],
            "not JSON" => "\u0000 ملفات",
            "empty" => "",
            "another language" => intact.Replace("\"ar\":", "\"fa\":"),
            "a text left out" => intact.Replace("\"launch.quit\":", "\"launch.leave\":"),
            "a text blanked" => System.Text.RegularExpressions.Regex.Replace(intact, "(\"launch.title\":\")[^\"]*", "$1 "),
            _ => null,
        };

        // The intact file has to pass, or a check that rejected everything would satisfy the next
        // line.
        Assert.Null(HardCodeSystem.Problem(intact));
        Assert.NotNull(HardCodeSystem.Problem(damaged));
        var (good, spoiled) = (HardCodeSystem.Read(intact), HardCodeSystem.Read(damaged));
        // Reading damaged input must still give the same wording as the intact file, including for
        // "launch.quit" and "launch.title", which two of the cases remove or blank.
        Assert.All(
            new[] { "launch.title", "launch.quit", "launch.content.damaged", "net.error.connect", "loading.tips.9" },
            key => Assert.Equal(good.GetTranslation(HardCodeSystem.Language, key), spoiled.GetTranslation(HardCodeSystem.Language, key)));
        Assert.Contains(stage.Logged, line => line.Level == LogLevel.Warning && line.Message.StartsWith("The built-in texts in Json/i18n.json are damaged"));
    }

    [Fact]
    public void Placeholders_are_filled_in_the_order_given()
    {
        using var stage = new TestStage();
        // In this verbatim string \n is a backslash and a letter; T turns it into a real line
        // break.
        I18n.Init(new Dictionary<string, string> { ["key"] = @"#{a}\n#{b} #{b}" });

        // Each pair replaces its placeholder throughout the text as it stands by then. With a
        // first, the "#{b}" it inserts is later filled with x; with b first, the inserted "#{b}"
        // arrives too late and stays.
        Assert.Equal("x\nx x", I18n.T("key", ("a", "#{b}"), ("b", "x")));
        Assert.Equal("#{b}\nx x", I18n.T("key", ("b", "x"), ("a", "#{b}")));
        // A null value leaves its placeholder visible, and the surplus key c is ignored.
        Assert.Equal("#{a}\n3 3", I18n.T("key", new Dictionary<string, object?> { ["a"] = null, ["b"] = 3, ["c"] = 4 }));
    }

    [Fact]
    public void The_language_stays_Arabic_and_unknown_codes_are_named_English()
    {
        using var stage = new TestStage();
        // The assignment is expected to have no effect: the stored code remains "ar".
        LanguageManager.Instance.currentLanguage = LanguageConstants.en;

        Assert.Equal(("ar", true), (Prefs.GetString("lan"), LanguageManager.isGameLangRTL()));
        Assert.Equal(["简体中文", "English", "English"], new[] { "zh_cn", "AR", "11" }.Select(LanguageManager.GetLangName));
    }

    [Fact]
    public void Wrapping_for_a_label_drops_the_lines_beyond_its_limit()
    {
        using var stage = new TestStage();
        var label = Kit.Text().Wrap(64, maxLines: 2);

        // At width 64 each word takes its own line, so the third word falls beyond the limit of
        // two.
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

        // Lines made up of Latin letters, digits and signs must match as well, so a label may not
        // treat them differently from Convert.
        Assert.Equal((ZyrRTL.Convert(text), 1), (label.DisplayText, label.LineCount));
    }

    [Theory]
    [InlineData("1d 14:59:48")]
    [InlineData("Lv. 12 (+5%) 1,200/3,000 -> 4")]
    [InlineData("(5) القلعة: 1d 14:59")]
    public void A_label_that_wraps_breaks_its_text_where_the_shaper_does(string text)
    {
        using var stage = new TestStage();
        // As narrow as the widest word, which a label would otherwise cut short.
        var label = Kit.Text(text);
        // Rounding up keeps the limit from falling a fraction below the widest word.
        label.Wrap(text.Split(' ').Max(word => (int)MathF.Ceiling(label.Measure(word))));

        Assert.Equal(ZyrRTL.MultilineConvert(label, text), label.DisplayText);
        // Without a real break the comparison above would say nothing about where lines are split.
        Assert.True(label.LineCount > 1);
    }
}

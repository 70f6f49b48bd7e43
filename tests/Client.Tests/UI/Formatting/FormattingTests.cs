using System.Text.RegularExpressions;

namespace Zyr.Client.Tests.UI;

public sealed class FormattingTests
{
    private const int Day = 86_400;

    [Theory]
    [InlineData(-1500, "-1500")]
    [InlineData(1_009, "1 K")]
    [InlineData(1_010, "1.01 K")]
    [InlineData(1_999, "1.99 K")]
    [InlineData(10_050, "10 K")]
    [InlineData(99_999, "99.9 K")]
    [InlineData(150_999, "150 K")]
    [InlineData(1_050_000, "1.05 M")]
    [InlineData(2_500_000_000, "2.50 B")]
    [InlineData(999_999_999_999, "999 B")]
    [InlineData(1_234, "1.23 K")]
    [InlineData(1_050, "1.05 K")]
    [InlineData(1_005, "1 K")]
    [InlineData(12_345, "12.3 K")]
    [InlineData(2_140_000_000_000, "2140 B")]
    [InlineData(long.MaxValue, "9223372036 B")]
    public void Short_numbers_are_truncated(long number, string text) => Assert.Equal(text, number.FormatWithSimlify());

    [Fact]
    public void Each_kind_of_value_has_one_form()
    {
        using var stage = new TestStage();
        I18n.Init(new Dictionary<string, string> { ["common.level.value"] = "المستوى {0}" });

        Assert.Equal(
            ["المستوى 3", "الثكنة (المستوى 16)", "1,500×", "+2%", "+2.1%", "0%", "-3.5%", "100%", "20%", "12.5%", "30%"],
            [
                Formatter.Level(3), Formatter.WithLevel("الثكنة", 16), Formatter.Times(1500), Formatter.Percent(2, signed: true),
                Formatter.Percent(2.1f, signed: true), Formatter.Percent(0, signed: true), Formatter.Percent(-3.5, signed: true),
                Formatter.Percent(100), Formatter.Percent(0.2f * 100), Formatter.Percent(12.5),
                // A share worked out in single floats, as the market's tax is (0.3 × 100), keeps none of their rounding.
                Formatter.Percent(Rate(0.3f) * 100),
            ]);
    }

    /// <summary>A window that lines its shares up gives them a fixed number of decimals, which the short form leaves off.</summary>
    [Theory]
    [InlineData(12.5, 2, true, "+12.50%")]
    [InlineData(87.46, 1, false, "87.5%")]
    [InlineData(1234, 0, false, "1,234%")]
    [InlineData(0, 2, true, "0.00%")]
    public void Shares_with_fixed_decimals(double value, int decimals, bool signed, string text)
    {
        Assert.Equal(text, Formatter.Percent(value, signed, decimals));
    }

    /// <summary>A date after Arabic words keeps the order of its pattern on screen, its year first where the pattern has it first.</summary>
    [Fact]
    public void A_date_after_Arabic_reads_in_the_order_of_its_pattern()
    {
        using var stage = new TestStage();
        var crowned = (long)TestStage.Morning.ToUnixTimeSeconds();

        // A line is laid out from the left, where a right-to-left one ends.
        Assert.StartsWith("\u200E2027-03-09 09:00:00", Kit.Text($"بدأت في {Utils.formatterTimestampUTC(crowned)}").DisplayText);
        Assert.StartsWith("\u200E2027.03.09", Kit.Text($"تاريخ التتويج: {Utils.formatterTimestamp(crowned, "yyyy.MM.dd")}").DisplayText);
    }

    [Theory]
    [InlineData(-1, false, "0S")]
    [InlineData(0, false, "00:00:00")]
    [InlineData(59, false, "00:00:59")]
    [InlineData(3600, false, "01:00:00")]
    [InlineData(90_061, false, "1d 01:01:01")]
    [InlineData(6 * 86_400 + 61, false, "6d 00:01:01")]
    [InlineData(90_061, true, "25:01:01")]
    [InlineData(360_061, true, "100:01:01")]
    public void Clocks(long seconds, bool isHours, string text) => Assert.Equal(text, Formatter.FormatTime(seconds, isHours));

    [Theory]
    [InlineData(-1, "00:00:00")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(86_400, "يوم 00:00")]
    [InlineData(6 * 86_400 + 21 * 3600 + 58 * 60 + 59, "6 أيام 21:58")]
    public void Countdowns_where_room_is_short_stop_at_the_minute_past_a_day(long seconds, string text)
    {
        using var stage = new TestStage();
        I18n.Init(new Dictionary<string, string> { ["common.span.days.one"] = "يوم", ["common.span.days.few"] = "#{num} أيام" });

        Assert.Equal(text, Formatter.FormatCountdown(seconds));
    }

    [Theory]
    [InlineData(0, true, "")]
    [InlineData(3661, false, "hours.one:1 وminutes.one:1")]
    [InlineData(3 * 3600 + 120, false, "hours.few:3 وminutes.two:2")]
    [InlineData(Day + 5, true, "days.one:1 وseconds.few:5")]
    [InlineData(11 * Day + 59, false, "days.many:11")]
    [InlineData(-5, true, "seconds:0")]
    public void Durations_in_words_give_each_count_the_form_of_its_noun(int seconds, bool includeSecond, string text)
    {
        using var stage = new TestStage();
        string[] forms = ["", ".one", ".two", ".few", ".many"];
        var spans = "days hours minutes seconds".Split().SelectMany(unit => forms.Select(form => unit + form));
        I18n.Init(spans.ToDictionary(span => "common.span." + span, span => span + ":#{num}"));

        Assert.Equal(text, Formatter.FormatTime1(seconds, includeSecond));
    }

    [Theory]
    [InlineData(-9, "common.ago.justnow")]
    [InlineData(60, "common.ago.justnow")]
    [InlineData(61, "common.ago.minutes.one")]
    [InlineData(2 * 60, "common.ago.minutes.two")]
    [InlineData(10 * 60 + 59, "common.ago.minutes.few")]
    [InlineData(3600, "common.ago.minutes.many")]
    [InlineData(3 * 3600, "common.ago.hours.few")]
    [InlineData(Day - 1, "common.ago.hours.many")]
    [InlineData(2 * Day - 1, "common.ago.yesterday")]
    [InlineData(2 * Day, "common.ago.days.two")]
    [InlineData(11 * Day, "common.ago.days.many")]
    [InlineData(30 * Day, "common.ago.months.one")]
    [InlineData(360 * Day - 1, "common.ago.months.many")]
    [InlineData(360 * Day, "common.ago.years.one")]
    public void How_long_ago_takes_the_form_that_arabic_gives_its_count(int age, string key)
    {
        using var stage = new TestStage();
        string[] forms = ["", ".one", ".two", ".few", ".many"];
        var keys = "minutes hours days months years".Split().SelectMany(unit => forms.Select(form => $"common.ago.{unit}{form}"));
        I18n.Init(keys.Concat(["common.ago.justnow", "common.ago.yesterday"]).ToDictionary(name => name));

        Assert.Equal(key, Utils.FormatTime(Settings.ServerTime - age));
    }

    [Theory]
    [InlineData(1, ".one")]
    [InlineData(2, ".two")]
    [InlineData(3, ".few")]
    [InlineData(10, ".few")]
    [InlineData(11, ".many")]
    [InlineData(99, ".many")]
    [InlineData(100, "")]
    [InlineData(103, ".few")]
    [InlineData(111, ".many")]
    public void A_count_names_the_form_of_its_noun(long count, string form) => Assert.Equal(form, Utils.CountForm(count));

    [Theory]
    [InlineData("1.2.3", "1.10.0", true)]
    [InlineData("1.2", "1.2.1", false)]
    [InlineData("2.0.0", "1.9.9", false)]
    [InlineData("3.1.4", "3.x.0", false)]
    [InlineData("3.1.4", "", false)]
    [InlineData("3.1.4", "3.99999999999.0", true)]
    public void Versions_compare_by_number(string own, string wanted, bool lower) => Assert.Equal(lower, Utils.CompareVersion(own, wanted));

    /// <summary>A place as a player types it, column first, and as the game writes it, row first, lead to the same cell.</summary>
    [Theory]
    [InlineData("from 1:2 to 300,45!", "300", "45")]
    [InlineData("عند Y:45 X:300 الآن", "300", "45")]
    [InlineData("K:1 X:300 Y:45", "300", "45")]
    [InlineData("Y:800 X:3 and 12:34", "12", "34")]
    public void Places_become_links_and_the_last_is_read_back(string line, string x, string y)
    {
        var linked = Utils.CreateCoordURL(CoordUtils.Places.Matches(line), line);

        Assert.Equal(line, Regex.Replace(linked, @"\[.*?\]", ""));
        Assert.Equal([x, y], Utils.GetUrlFromText(linked)!.Split('*')[1..]);
        Assert.Null(Utils.GetUrlFromText(line));
    }

    [Fact]
    public void A_staged_bar_fills_evenly_between_its_marks()
    {
        var marks = ACTIVITY_STAGE.GetSegments(3);

        Assert.Equal(
            [0, marks[0] / 2, marks[0], (marks[0] + marks[1]) / 2, 1],
            new[] { 0, 5, 10, 15, 41 }.Select(points => Utils.calculateStage([10, 20, 40], points)),
            (expected, actual) => MathF.Abs(expected - actual) < 1e-5);
    }

    /// <summary>
    /// Every text of the tables that holds a percentage, and every sentence given one for a placeholder, shows the sign on the right
    /// of the figures, as the tables write it and as a percentage on its own reads.
    /// </summary>
    [Fact]
    public void Percentages_read_the_same_way_in_every_text()
    {
        using var stage = new ModelStage();
        var texts = GDSManager.Instance.Cache.ByPosition<LocalizationGDS>(GDSVersionController.GDS_language).Select(text => text.S_CONTENT);
        var shown = texts.Where(text => text.Contains('%'))
            .Concat(texts.Where(text => text.Contains("#{")).Select(text => Regex.Replace(text, "#\\{[^}]*\\}", "12%")))
            .Select(text => (text, shown: ZyrRTL.Convert(text)))
            .ToList();

        Assert.True(shown.Count > 50, $"only {shown.Count} texts with a percentage");
        Assert.All(shown, pair => Assert.DoesNotMatch("%[0-9]|(?<![0-9])%", pair.shown));
    }

    /// <summary>
    /// A bonus or a loss given to a sentence of the tables, and any signed figure a table writes, keeps its sign in front of the
    /// figures, on their left, as "+5%" reads on its own; never on their right after a word.
    /// </summary>
    [Theory]
    [InlineData("+12%")]
    [InlineData("-5")]
    [InlineData("+1,500")]
    public void Signed_numbers_keep_their_sign_in_front_in_every_text(string value)
    {
        using var stage = new ModelStage();
        var texts = GDSManager.Instance.Cache.ByPosition<LocalizationGDS>(GDSVersionController.GDS_language).Select(text => text.S_CONTENT);
        var shown = texts.Where(text => Regex.IsMatch(text, "(?<![0-9])[+-][0-9]"))
            .Concat(texts.Where(text => text.Contains("#{")).Select(text => Regex.Replace(text, "#\\{[^}]*\\}", value)))
            .Select(text => (text, shown: ZyrRTL.Convert(text)))
            .ToList();

        Assert.True(shown.Count > 50, $"only {shown.Count} texts with a signed number");
        Assert.All(shown, pair => Assert.DoesNotMatch("[0-9%][+-](?![0-9])", pair.shown));
        Assert.All(shown.Where(pair => pair.text.Contains(value)), pair => Assert.Contains(value, pair.shown));
    }

    /// <summary>A rate as the game holds it, a single float that the compiler cannot fold.</summary>
    private static float Rate(float rate) => rate;
}

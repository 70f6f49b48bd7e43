namespace Zyr.Widgets.Tests;

public class ArabicShaperTests
{
    private static readonly LineRoom TenLetters = new(10, _ => 1);

    [Theory]
    [InlineData("قلعة", "FE94 FECC FEE0 FED7")] // initial, medial and final forms
    [InlineData("ورد", "FEA9 FEAD FEED")] // letters that never join onwards
    [InlineData("سلام", "FEE1 FEFC FEB3")] // lam-alef after a joining letter
    [InlineData("الأمير", "FEAE FEF4 FEE3 FEF7 FE8D")] // lam-alef on its own
    [InlineData("بنّاء", "FE80 FE8E 0651 FEE8 FE91")] // a mark does not break the join; hamza does
    [InlineData("لّا", "0651 FEFB")] // nor does a mark break the ligature
    [InlineData("بـ", "0640 FE91")]
    [InlineData("یک", "FB8F FBFE")]
    public void Letters_take_their_joined_forms(string word, string codes) =>
        Assert.Equal(codes, string.Join(' ', ArabicShaper.Convert(word).Select(letter => $"{(int)letter:X4}")));

    // The letters of these lines never join, so each stands for itself and only the order is at stake.
    [Theory]
    [InlineData("ر 12 د", "د 12 ر")]
    [InlineData("ر 1,500.5 02:41:30", "02:41:30 1,500.5 ر")]
    [InlineData("ر Sir John 3 د", "د Sir John 3 ر")]
    [InlineData("ر (د) و", "و (د) ر")]
    [InlineData("ر (VIP) 2", "2 (VIP) ر")]
    [InlineData("ر K(1)", "K(1) ر")]
    [InlineData("(ZYR) ر!", "!ر (ZYR)")]
    [InlineData("ر #007 د", "د #007 ر")]
    [InlineData("12 / 50", "12 / 50")]
    [InlineData("Hello!", "Hello!")]
    [InlineData("ر د\r\n\nو\n", "د ر\n\nو\n")]
    [InlineData("ر 10² د", "د 10² ر")]
    [InlineData("ر km² د", "د km² ر")]
    [InlineData("ر abc\tdef", "def\tabc ر")]
    [InlineData("ر: 01/01/2027 12:09:33 (UTC+0)", "(UTC+0) 12:09:33 01/01/2027 :ر")]
    [InlineData("ر: 12:09 (UTC+3) د", "د (UTC+3) 12:09 :ر")]
    [InlineData("ر (12) د (VIP 3)", "(VIP 3) د (12) ر")]
    public void Mixed_lines_come_out_in_display_order(string line, string shown) => Assert.Equal(shown, Unjoined(line));

    // However a sentence puts a percentage, its sign stands where the table wrote it, on the right of the figures.
    [Theory]
    [InlineData("ر 25%", "25% ر")]
    [InlineData("25% ر", "ر 25%")]
    [InlineData("ر 25% د", "د 25% ر")]
    [InlineData("ر 1,500.5% د", "د 1,500.5% ر")]
    [InlineData("ر 25%، د", "د ،25% ر")]
    [InlineData("ر ٢٥٪ د", "د ٢٥٪ ر")]
    [InlineData("ر 20° د", "د 20° ر")]
    [InlineData("25%", "25%")]
    public void A_percentage_reads_the_same_wherever_it_stands(string line, string shown) => Assert.Equal(shown, Unjoined(line));

    // A sign keeps to the left of the figures it stands before, as a number on its own reads; one between two figures stays between.
    [Theory]
    [InlineData("ر +5%", "+5% ر")]
    [InlineData("ر +5% د", "د +5% ر")]
    [InlineData("+5% ر", "ر +5%")]
    [InlineData("ر -12 د", "د -12 ر")]
    [InlineData("ر +1,500 د", "د +1,500 ر")]
    [InlineData("ر +٢٥٪ د", "د +٢٥٪ ر")]
    [InlineData("ر: +3، د", "د ،+3 :ر")]
    [InlineData("ر 5-3 د", "د 3-5 ر")]
    [InlineData("ر 10 - 5 د", "د 5 - 10 ر")]
    [InlineData("+5%", "+5%")]
    [InlineData("Sir -5 John", "Sir -5 John")]
    [InlineData("ر (+2)", "(+2) ر")]
    public void A_signed_number_keeps_its_sign_in_front(string line, string shown) => Assert.Equal(shown, Unjoined(line));

    [Theory]
    [InlineData("ر [9D1E0C]د و[-] ز", "ز [9D1E0C]و د[-] ر")]
    [InlineData("[111111]ر[222222]د[-]و", "[111111]و[-][222222]د[-][111111]ر[-]")]
    [InlineData("ر [url=1,2][u]د", "[url=1,2][u]د[/u][/url] ر")]
    [InlineData("ر د [url=7][u][9d1e0c] ", "[url=7][u][9d1e0c]  د ر[-][/u][/url]")]
    [InlineData("[ZYR] ر", "ر [ZYR]")]
    public void Tags_still_enclose_the_same_words(string line, string shown) => Assert.Equal(shown, Unjoined(line));

    [Theory]
    [InlineData("ررر ددد ووو ززز", "ددد ررر\nززز ووو")]
    [InlineData("ر one two three", "one two ر\nthree")]
    [InlineData("رررررررررررر د", "رررررررررررر\nد")]
    [InlineData("ررر ددد  ووو", "ددد ررر\nووو")]
    [InlineData("Sir John  ر", "Sir John\nر")]
    [InlineData("ررر [9D1E0C]ددد ووو[-]", "[9D1E0C]ددد[-] ررر\n[9D1E0C]ووو[-]")]
    // A count that starts the text starts its first line, at the right end: "5,000 من" over "الحديد".
    [InlineData("112 ررر ددد", "ررر 112\nددد")]
    public void Lines_fill_in_reading_order(string text, string shown) => Assert.Equal(shown, Unjoined(text, TenLetters));

    // A word wider than the line alone goes on over the next lines where the room breaks words, and overflows where it does not.
    [Theory]
    [InlineData("Pneumonoultra", true, "Pneumonoul\ntra")]
    [InlineData("ab Pneumonoultramicros", true, "ab\nPneumonoul\ntramicros")]
    [InlineData("رررررررررررددد ووو", true, "رررررررررر\nووو دددر")]
    [InlineData("ab cd efgh", true, "ab cd efgh")]
    [InlineData("ab Pneumonoultramicros", false, "ab\nPneumonoultramicros")]
    public void A_word_longer_than_its_line_breaks_inside_itself_where_the_room_says_so(string text, bool breaks, string shown) =>
        Assert.Equal(shown, Unjoined(text, TenLetters with { BreaksWords = breaks }));

    [Theory]
    [InlineData(NumberFormat.English, "112")]
    [InlineData(NumberFormat.Arabic, "١١٢")]
    [InlineData(NumberFormat.Farsi, "۱۱۲")]
    [InlineData(NumberFormat.Context, "1١٢")]
    public void Digits_follow_the_number_format(NumberFormat digits, string shown) =>
        Assert.Equal($"[112233]{shown}[-]", ArabicShaper.Convert("[112233]1١٢", digits));

    [Fact]
    public void A_text_converted_again_follows_the_new_digits_direction_and_room()
    {
        // A label that shrinks converts one text over and over; what it learnt of the text must not outlive what was asked.
        const string Text = "ررر 112 ددد ووو";
        Assert.Contains("112", ArabicShaper.Convert(Text, NumberFormat.English));
        Assert.Contains("١١٢", ArabicShaper.Convert(Text, NumberFormat.Arabic));
        Assert.Equal("ووو ددد 112 ررر", Unjoined(Text));
        Assert.Equal("112 ررر\nووو ددد", Unjoined(Text, TenLetters));
        Assert.Equal("ووو ددد 112 ررر", Unjoined(Text));

        const string Named = "ررر Sir ددد";
        Assert.Equal("ددد Sir ررر", Unjoined(Named));
        Assert.Equal("ررر Sir ددد", Unjoined(Named, leftToRight: true));
        Assert.Equal("ددد Sir ررر", Unjoined(Named));
    }

    private static string Unjoined(string text, LineRoom? room = null, bool leftToRight = false) =>
        ArabicShaper.Convert(text, leftToRight: leftToRight, room: room)
        .Replace('\uFEAD', 'ر').Replace('\uFEA9', 'د').Replace('\uFEED', 'و').Replace('\uFEAF', 'ز');
}

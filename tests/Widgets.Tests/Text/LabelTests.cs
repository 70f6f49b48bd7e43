namespace Zyr.Widgets.Tests;

public class LabelTests : InterfaceTest
{
    private const string Sentence = "ترقية القلعة تفتح مباني جديدة وتزيد سعة المسيرة";

    [Fact]
    public void A_label_measures_at_once_even_when_it_is_nowhere_and_tags_take_no_room()
    {
        var label = Kit.Text("القلعة").Solid();
        var width = label.Width;

        label.Text = "[9D1E0C][u]القلعة[/u][-]";
        Assert.Equal(width, label.Width);

        label.Text = "القلعة القلعة\n";
        Assert.InRange(label.Node.Get<BoxCollider>()!.Size.X, 2 * width, 2 * width + 10);
        Assert.Equal((2, 2 * label.LineHeight), (label.LineCount, label.Height));
    }

    [Fact]
    public void Wrapped_text_starts_on_the_first_line_and_wraps_again_at_a_new_width()
    {
        var label = Kit.Paragraph(170, Sentence);
        Assert.EndsWith(ArabicShaper.Convert("ترقية"), label.DisplayText.Split('\n')[0]);
        Assert.Equal((3, Sentence), (label.LineCount, label.Text));

        label.MaxLines = 2;
        Assert.Equal(2 * label.LineHeight, label.Height);

        label.Width = 900;
        Assert.Equal(ArabicShaper.Convert(Sentence), label.DisplayText);
    }

    /// <summary>A countdown that shrank starts from the size it had, which must not keep it smaller, or larger, than a new label.</summary>
    [Fact]
    public void A_shrunk_label_takes_the_size_a_new_one_would_whatever_it_showed_before()
    {
        string[] texts = ["1 ي 14:59:30", "1 ي 14:59:29", "00:01", "12 ي 23:59:59 حتى نهاية الحدث", "1 ي 14:59:28", "1 ي 14:59:28 (VIP)"];
        var label = Shrinking(texts[0]);
        foreach (var text in texts)
        {
            label.Text = text;
            var fresh = Shrinking(text);
            Assert.Equal((text, fresh.Block.Type.Size, fresh.DisplayText), (text, label.Block.Type.Size, label.DisplayText));
            fresh.Node.DestroyNow();
        }

        Label Shrinking(string text)
        {
            var shrinking = Show(Kit.Caption(text).Size(136, 40));
            (shrinking.FontSize, shrinking.Overflow) = (26, Overflow.Shrink);
            return shrinking;
        }
    }

    /// <summary>
    /// Labels that show one text in one way share its layout, so a label that differs from another in any one setting must still be
    /// laid out as it would be alone.
    /// </summary>
    [Theory]
    [InlineData(nameof(Label.FontSize))]
    [InlineData(nameof(Label.Bold))]
    [InlineData(nameof(Label.Width))]
    [InlineData(nameof(Label.Overflow))]
    [InlineData(nameof(Label.MaxLines))]
    [InlineData(nameof(Label.MaxWidth))]
    [InlineData(nameof(Label.LetterSpacing))]
    [InlineData(nameof(Label.LineSpacing))]
    [InlineData(nameof(Label.Height), Overflow.Clamp)]
    public void A_label_that_differs_from_another_in_one_setting_is_laid_out_as_it_would_be_alone(string setting, Overflow overflow = Overflow.ResizeHeight)
    {
        var alone = LaidOut(Differing(Plain()));
        var plain = LaidOut(Plain());
        var differing = LaidOut(Differing(Plain()));

        Assert.NotEqual(plain, alone);
        Assert.Equal(alone, differing);

        Label Plain() => new() { Overflow = overflow, Width = 200, Height = 100, Text = Sentence };

        Label Differing(Label label)
        {
            switch (setting)
            {
                case nameof(Label.FontSize): label.FontSize = 30; break;
                case nameof(Label.Bold): label.Bold = true; break;
                case nameof(Label.Width): label.Width = 150; break;
                case nameof(Label.Overflow): label.Overflow = Overflow.ResizeFreely; break;
                case nameof(Label.MaxLines): label.MaxLines = 1; break;
                case nameof(Label.MaxWidth): label.MaxWidth = 120; break;
                case nameof(Label.LetterSpacing): label.LetterSpacing = 2; break;
                case nameof(Label.Height): label.Height = 40; break;
                default: label.LineSpacing = 8; break;
            }
            return label;
        }

        // What the layout makes, and not the rectangle it was made for.
        static (string, int, int, Vector2) LaidOut(Label label) => (label.DisplayText, label.Block.Type.Size, label.LineCount, label.PrintedSize);
    }

    [Fact]
    public void Spaces_where_a_paragraph_breaks_leave_no_gap_at_either_line_end()
    {
        var label = Kit.Paragraph(170, Sentence.Replace(" ", "   "));
        var lines = label.DisplayText.Split('\n');
        Assert.True(lines.Length > 1);
        Assert.All(lines, line => Assert.Equal(line.Trim(' '), line));
    }

    [Fact]
    public void A_label_that_wraps_up_to_a_width_is_as_wide_as_its_longest_line()
    {
        var label = Kit.Text("القلعة").WrapUpTo(170);
        var word = label.Width;
        Assert.Equal(Kit.Text("القلعة").Width, word);

        label.Text = Sentence;
        Assert.Equal(3, label.LineCount);
        Assert.InRange(label.Width, word + 1, 170);
        Assert.Equal(label.PrintedSize.X, label.Width, 1);

        label.Width = 600;
        Assert.True(label.Width <= 170, "a width given to it does not hold");
        label.Text = "القلعة";
        Assert.Equal((word, 1), (label.Width, label.LineCount));
    }

    /// <summary>A label that cuts keeps its size and says with dots, where the last line it shows is read last, that it holds more.</summary>
    [Theory]
    [InlineData(Overflow.Shrink, true, false)]
    [InlineData(Overflow.Clamp, false, false)]
    [InlineData(Overflow.Cut, false, true)]
    public void Fixed_labels_keep_their_text_inside(Overflow overflow, bool keepsEveryWord, bool endsInDots)
    {
        var label = new Label { Overflow = overflow, Text = Sentence, Width = 160, Height = 64 };

        Assert.Equal((160, 64), (label.Width, label.Height));
        Assert.True(label.PrintedSize is { X: <= 160, Y: <= 64 });
        Assert.Equal(keepsEveryWord, label.DisplayText.Contains(ArabicShaper.Convert("المسيرة")));
        Assert.Equal(endsInDots, label.DisplayText.Split('\n')[^1].StartsWith("...", StringComparison.Ordinal));
        Assert.True(overflow == Overflow.Shrink || label.PrintedFontSize == label.FontSize);
    }

    /// <summary>
    /// A label of a set size shrinks a text of many words to fit, wrapping it on as many lines as it has room for, but only down to
    /// two thirds of its size: what has no room even then is cut short with dots where it is read last, never printed too small to read.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 1, 22, true)]
    [InlineData(0.8f, 1, 0, true)]
    [InlineData(0.4f, 1, 14, false)]
    [InlineData(0.4f, 2, 0, true)]
    [InlineData(0.2f, 2, 14, false)]
    public void A_long_text_shrinks_only_to_two_thirds_of_its_size_and_is_then_cut_short_with_dots(
        float widthShare, int lines, int printedSize, bool isWhole)
    {
        var readable = new Label { FontSize = 14, Text = Sentence, Overflow = Overflow.ResizeFreely };
        var whole = new Label { FontSize = 22, Text = Sentence, Overflow = Overflow.ResizeFreely };
        var width = (int)(whole.Width * widthShare);
        var label = new Label { FontSize = 22, Overflow = Overflow.Shrink, Width = width, Height = lines * readable.LineHeight, Text = Sentence };

        Assert.InRange(label.PrintedFontSize, 14, 22);
        if (printedSize > 0)
            Assert.Equal(printedSize, label.PrintedFontSize);
        Assert.True(label.PrintedSize.X <= width, $"{label.PrintedSize.X} wide in {width}");
        Assert.InRange(label.LineCount, 1, lines);
        var shown = label.DisplayText.Split('\n');
        Assert.EndsWith(ArabicShaper.Convert("ترقية"), shown[0]);
        Assert.Equal(isWhole, label.DisplayText.Contains(ArabicShaper.Convert("المسيرة")));
        Assert.Equal(!isWhole, shown[^1].StartsWith("...", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Overflow.Shrink, "سيفالدين", false)]
    [InlineData(Overflow.Clamp, "سيفالدين", false)]
    [InlineData(Overflow.Shrink, "Saifaldin", true)]
    [InlineData(Overflow.ResizeFreely, "سيفالدين", false)]
    [InlineData(Overflow.ResizeFreely, "Saifaldin", true)]
    public void A_word_too_long_for_its_label_is_cut_short_with_dots_where_it_is_read_last(Overflow overflow, string part, bool leftToRight)
    {
        var word = string.Concat(Enumerable.Repeat(part, 40));
        // A free label grows with its text up to its limit.
        var label = new Label { Overflow = overflow, Width = 200, Height = 90, MaxWidth = 200, Text = part };
        Assert.True(overflow != Overflow.ResizeFreely || label.Width < 200);
        label.Text = $"{part} {word}";

        Assert.Equal($"{part} {word}", label.Text);
        Assert.True(label.PrintedSize.X <= 200, $"{label.PrintedSize.X} wide");
        var lines = label.DisplayText.Split('\n');
        var cut = lines.Single(line => line.Contains("..."));
        Assert.True(leftToRight ? cut.EndsWith("...") : cut.StartsWith("..."), cut);
        Assert.Contains(leftToRight ? part[..4] : ArabicShaper.Convert(part)[^2..], cut);
    }

    /// <summary>Wherever a line is cut, its dots follow a letter: a stop or a space before them would read as dots doubled or apart.</summary>
    [Theory]
    [InlineData("استطلعوا قبل أن تهاجموا. تعلمت ذلك بعد خسارة جيش كامل، والغلبة لمن صبر؛ فاصبروا", false)]
    [InlineData("Scout before you strike. I learnt it late, after a whole army; so listen, friends: scout first", true)]
    public void A_line_cut_after_a_stop_or_a_space_ends_in_the_dots_alone(string text, bool leftToRight)
    {
        var whole = new Label { Text = text, Overflow = Overflow.ResizeFreely };
        var cuts = 0;
        for (var width = 60; width < whole.Width; width += 3)
        {
            var label = new Label { Overflow = Overflow.Cut, Width = width, Height = whole.LineHeight, Text = text };
            var shown = label.DisplayText;
            if (!shown.Contains("...", StringComparison.Ordinal))
                continue;
            cuts++;
            var beside = leftToRight ? shown[^4] : shown[3];
            Assert.False(beside is '.' or ',' or '،' or ';' or '؛' or ':' or ' ', $"\"{shown}\" at {width}");
        }
        Assert.True(cuts > 20, $"{cuts} cuts");
    }

    /// <summary>A label that grows downwards holds what people wrote: a word too long for its line goes on over the next ones.</summary>
    [Theory]
    [InlineData("سيفالدين")]
    [InlineData("Saifaldin")]
    public void A_word_too_long_for_a_label_that_grows_downwards_goes_on_over_its_next_lines_whole(string part)
    {
        var word = string.Concat(Enumerable.Repeat(part, 40));
        var label = new Label { Overflow = Overflow.ResizeHeight, Width = 200, Text = $"{part} {word}" };

        Assert.True(label.PrintedSize.X <= 200, $"{label.PrintedSize.X} wide");
        Assert.DoesNotContain("...", label.DisplayText);
        Assert.True(label.LineCount > 10, $"{label.LineCount} lines");
        var shown = ArabicShaper.Convert($"{part} {word}");
        Assert.Equal(shown.Where(letter => letter != ' ').Order(), label.DisplayText.Where(letter => letter is not (' ' or '\n')).Order());

        // The pieces of the word fill their lines to the last pixel, and are measured in whole pixels: none may come out one wider.
        for (var width = 150; width <= 250; width++)
        {
            label.Width = width;
            Assert.True(label.PrintedSize.X <= width, $"{label.PrintedSize.X} wide in {width}");
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Text_is_converted_exactly_once_whoever_does_it(bool convertedByCaller, bool switchLeftOn)
    {
        var label = Kit.Paragraph(200);
        label.rtlConvert = switchLeftOn;
        label.Text = convertedByCaller ? ArabicShaper.Convert(Sentence) : Sentence;

        Assert.Equal(Kit.Paragraph(200, Sentence).DisplayText, label.DisplayText);
    }

    [Fact]
    public void A_label_looks_the_same_however_often_it_is_mirrored()
    {
        var label = Show(Kit.Caption("المستوى 12 (VIP)").Size(400, 40).Set(it => it.Alignment = TextAlignment.Start));
        var mirrored = Stage.Stage.Screenshot().EncodePng();
        Assert.Contains(Enumerable.Range(-198, 20), x => Seen(x, -4).R > 0.5f);

        label.Node.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(mirrored, Stage.Stage.Screenshot().EncodePng());
    }

    /// <summary>
    /// A letter bears four marks at most, however many follow it, as a line of chat may hold hundreds: they rose in a tower over
    /// everything above the line.
    /// </summary>
    [Fact]
    public void A_letter_bears_a_few_marks_and_draws_no_tower_of_more()
    {
        var label = Show(Kit.Caption("").Size(400, 60));
        var four = Screen("بّّّّ ق");
        Assert.NotEqual(four, Screen("بّّّ ق"));
        Assert.Equal(four, Screen("ب" + new string('\u0651', 400) + " ق"));

        byte[] Screen(string text)
        {
            label.Text = text;
            Stage.Frames();
            return Stage.Stage.Screenshot().EncodePng();
        }
    }

    [Fact]
    public void A_countdown_that_changes_draws_its_new_value_as_a_label_made_with_it_would()
    {
        // Two lines, two colours, an underline and Arabic among the figures: several runs in one picture, which the day that
        // runs out changes.
        const string Before = "[9D1E0C]1 ي[-] [u]00:00:00[/u]\n00:59:45 (VIP)", After = "[u]23:59:59[/u]\n[9D1E0C]00:59:44[-] (VIP)";
        var label = Show(Kit.Caption(Before).Size(400, 90));
        var before = Stage.Stage.Screenshot().EncodePng();

        label.Text = After;
        var after = Stage.Stage.Screenshot().EncodePng();
        label.Node.DestroyNow();
        Show(Kit.Caption(After).Size(400, 90));

        Assert.NotEqual(before, after);
        Assert.Equal(Stage.Stage.Screenshot().EncodePng(), after);
    }

    /// <summary>
    /// A label whose text changes only in figures keeps its layout and takes the new figures into it: each text must come out as a new
    /// label lays it out, down to the colour, the symbol and the dots, and a figure of a tag or a symbol's code is no letter to change.
    /// </summary>
    [Theory]
    [InlineData(Overflow.Shrink, 136, "1 ي 14:59:30", "1 ي 14:59:29", "1 ي 14:58:11", "11 ي 14:58:11", "1 ي 14:58:10")]
    [InlineData(Overflow.ResizeFreely, 0, "00:59:45", "00:59:44", "[112233]00:59:44[-]", "[112234]00:59:44[-]", "[112234]00:59:43[-]")]
    [InlineData(Overflow.ResizeFreely, 0, "#101 ١٢:٣١", "#101 ١٢:٣٠", "#001 ١٢:٣٠", "#002 ١٢:٣٠", "#002 ١٢:٢٩", "#002 12:29", "#002 12:28")]
    [InlineData(Overflow.ResizeHeight, 130, "بقي 10 أيام و 12 ساعة على نهاية الحدث", "بقي 10 أيام و 11 ساعة على نهاية الحدث")]
    [InlineData(Overflow.Clamp, 60, "11111111111111111111 22", "11111111111111111111 21", "11111111111111111112 21")]
    public void A_label_whose_figures_change_is_laid_out_as_a_new_one_with_its_text(Overflow overflow, int width, params string[] texts)
    {
        var label = Labelled(texts[0]);
        foreach (var text in texts)
        {
            label.Text = text;
            var refigured = LaidOut(label);
            // The shaper keeps the last text it converted, which the new label must not find.
            ArabicShaper.Convert(Sentence);
            var fresh = Labelled(text);
            Assert.Equal((text, LaidOut(fresh)), (text, refigured));
            fresh.Node.DestroyNow();
        }

        Label Labelled(string text) => Show(new Label { Overflow = overflow, Width = width, Height = 40, FontSize = 26, Text = text });

        static (int, Vector2, string) LaidOut(Label label) => (label.Block.Type.Size, label.PrintedSize, string.Join('\n',
            label.Block.Lines.Select(line => string.Join(' ', line.Select(letter => $"{letter.Code:X}{letter.Style.Color}{letter.Symbol}")))));
    }

    /// <summary>
    /// A countdown takes each second's figures into the letters it has, so that a second costs about its new text rather than a layout
    /// of some kilobytes. The first seconds cost somewhat more while the runtime warms up, so the figure is an average over many.
    /// </summary>
    [Theory]
    [InlineData("00:59:{0:00}")]
    [InlineData("1 ي 14:{0:00}:59")]
    public void A_countdown_lays_out_a_new_second_in_the_letters_it_has(string clock)
    {
        const int Warming = 5, Seconds = 40;
        var texts = Enumerable.Range(0, Warming + Seconds).Select(second => string.Format(clock, 59 - second)).ToArray();
        var label = Show(Kit.Caption(texts[0]).Size(136, 40).Set(it => (it.FontSize, it.Overflow) = (26, Overflow.Shrink)));
        for (var second = 0; second < Warming; second++)
            Tick(texts[second]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var second = Warming; second < texts.Length; second++)
            Tick(texts[second]);
        var perSecond = (GC.GetAllocatedBytesForCurrentThread() - before) / Seconds;

        Assert.InRange(perSecond, 0, 400);

        void Tick(string text)
        {
            label.Text = text;
            _ = label.PrintedSize;
        }
    }

    [Fact]
    public void A_link_is_found_on_its_own_words_only()
    {
        var label = Show(Kit.Text("[url=7,9]الموقع[/url] يتعرض لهجوم").Leading());

        Assert.Equal("7,9", label.LinkAt(label.Node.ToWorld(new Vector3(10, 0, 0))));
        Assert.Null(label.LinkAt(label.Node.ToWorld(new Vector3(label.Width - 10, 0, 0))));
    }

    [Theory]
    [InlineData("[url=7,9]الموقع[/url] [u]هنا[/u]")]
    [InlineData("[ff0000]Red[-] #001")]
    public void Typed_text_draws_its_tags_and_symbols_as_letters(string typed)
    {
        var plain = Markup.Plain(typed);
        var label = Show(Kit.Text(plain).Leading());

        Assert.Equal((typed, plain), (Markup.Strip(plain), Markup.Plain(plain)));
        Assert.True(label.Width > Kit.Text(typed).Width);
        Assert.Equal(Kit.Text(typed.Replace('[', '(').Replace('#', '%')).Width, label.Width, 12f);
        Assert.Null(label.LinkAt(label.Node.ToWorld(new Vector3(label.Width / 2, 0, 0))));
        Assert.Equal(typed.Length, label.DisplayText.Length);
    }
}

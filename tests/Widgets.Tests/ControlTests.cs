/*
 * Tests the widgets' controls as a user meets them: each is built by Kit, put on the stage by Show
 * and driven by clicks, keys and typed text, with OnScreen turning positions relative to the
 * control into screen points. The results are read from the control's value and from what its
 * handlers reported. Handlers added before Show also catch the report some controls make at the
 * start.
 */
namespace Zyr.Widgets.Tests;

public class ControlTests : InterfaceTest
{
    [Fact]
    public void A_buttons_look_and_its_collider_are_separate()
    {
        var clicks = 0;
        var button = Show(Kit.PrimaryButton(() => clicks++));
        var face = (Sprite)button.Target!;

        // Disabled changes only the look: the click still counts, and the new normal sprite stays
        // hidden behind the grey one.
        button.State = ButtonState.Disabled;
        button.NormalSprite = "yellowbtn";
        Stage.Click(OnScreen(0, 0));
        Assert.Equal((1, "graybtn"), (clicks, face.SpriteName));

        button.IsUsable = false;
        Stage.Click(OnScreen(0, 0));
        // Being usable again brings back the normal look. At a width of 400 the collider reaches
        // 200 from the centre, so a press at 190 hits.
        button.Size(400, 60).IsUsable = true;
        Stage.Click(OnScreen(190, 0));
        Assert.Equal((2, "yellowbtn"), (clicks, face.SpriteName));
    }

    [Fact]
    public void Toggles_report_once_at_the_start_and_a_group_keeps_one_on()
    {
        var chosen = new List<int>();
        Show(Kit.Tabs(300, out var tabs, chosen.Add, "a", "b", "c"));
        var byUser = 0;
        tabs[1].ChangedByUser += _ => byUser++;

        Stage.Click(OnScreen(150, -25));
        // The second press finds the tab already on and reports nothing. Setting Value reports 2
        // but not as the user's doing, and SetSilently moves the group to tab 0 without a report.
        Stage.Click(OnScreen(150, -25));
        tabs[2].Value = true;
        tabs[0].SetSilently(true);

        Assert.Equal([0, 1, 2], chosen);
        Assert.Equal([true, false, false], tabs.Select(tab => tab.Value));
        Assert.Equal(1, byUser);
    }

    [Fact]
    public void A_mirrored_slider_follows_the_pointer_and_may_be_set_from_its_own_handler()
    {
        var reported = new List<float>();
        var slider = Show(Kit.Slider(406, value => reported.Add(MathF.Round(value, 2))));
        // The handler sets the value while it is being reported: 0.75 is pulled back to 0.5, and
        // that inner change makes no report of its own.
        slider.Changed += value => slider.Value = Math.Min(value, 0.5f);

        Stage.Click(OnScreen(100, 0));
        Assert.Equal((0.5f, 0), (slider.Value, slider.Thumb!.X));

        // NaN is taken as 0, which gives the last report.
        slider.Value = float.NaN;
        Assert.Equal([0, 0.75f, 0], reported);
    }

    [Fact]
    public void A_text_field_edits_in_reading_order()
    {
        var input = Show(Kit.Input(300, "الاسم", limit: 8));
        string? submitted = null;
        input.Submitted += text => submitted = text;
        Stage.Click(OnScreen(0, 0));

        Stage.Type("سلم");
        // In right-to-left text Right steps back towards the start, so the new letter lands before
        // the last one. The four letters then show as three characters, two of them joined.
        Stage.Press(Key.Right);
        Stage.Type("ا");
        Assert.Equal(("سلام", "\uFEE1\uFEFC\uFEB3"), (input.Value, input.Label.DisplayText));

        Stage.Click(OnScreen(-145, 0));
        // The press put the caret before the first letter, and Left moves forward in reading
        // order, so the selection takes that letter.
        Stage.Press(Key.Left, KeyModifiers.Shift);
        Stage.Press(Key.X, KeyModifiers.Control);
        Assert.Equal(("لام", "س"), (input.Value, App.Clipboard));

        // With three letters held and a limit of 8, five characters fit: the line break becomes a
        // space, giving "[u] a", and Backspace then removes the "a".
        App.Clipboard = "[u]\nabcdef";
        Stage.Press(Key.V, KeyModifiers.Control);
        Stage.Press(Key.Backspace);
        Stage.Press(Key.Enter);
        Assert.Equal("[u] لام", submitted);

        Stage.Click(OnScreen(0, 200));
        // The press outside took the focus away, so this letter must go nowhere.
        Stage.Type("x");
        Assert.Equal((submitted, false), (input.Value, Input.IsTyping));

        // A tab pasted between words parts them as a space does, where it joined them.
        Stage.Click(OnScreen(0, 0));
        Stage.Press(Key.A, KeyModifiers.Control);
        App.Clipboard = "X:\t405";
        Stage.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("X: 405", input.Value);
    }

    [Fact]
    public void A_code_put_in_takes_the_field_is_followed_by_what_is_typed_and_goes_in_whole_or_not_at_all()
    {
        var input = Show(Kit.Input(300, "الاسم", limit: 10));
        var refused = 0;
        input.Refused += () => refused++;

        input.Append("#001");
        Stage.Type("ب");
        input.Append("#002");
        // The field holds 4 + 1 + 4 = 9 of its 10 characters, so this code is refused whole
        // instead of being cut to one.
        input.Append("#003");
        Assert.Equal(("#001ب#002", 1, true), (input.Value, refused, input.IsFocused));
    }

    /// <summary>A code is added at the end of what the field holds wherever the caret stood, the field kept or left meanwhile.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_code_put_in_goes_at_the_end_wherever_the_caret_stood(bool leftMeanwhile)
    {
        var input = Show(Kit.Input(300, "الاسم"));
        Stage.Click(OnScreen(0, 0));
        Stage.Type("ab");
        // Home moves the caret to the start, so a code inserted at the caret would come before
        // "ab".
        Stage.Press(Key.Home);
        if (leftMeanwhile)
            Stage.Click(OnScreen(0, 200));

        input.Append("#007");
        Stage.Type("c");
        Assert.Equal("ab#007c", input.Value);
    }

    /// <summary>
    /// A press in the empty part of a field goes on from the end of what it holds, whatever that starts with; a press on the
    /// letters still puts the caret among them.
    /// </summary>
    [Theory]
    [InlineData("#001", 145, "#001ب")]
    [InlineData("ab", 145, "abب")]
    [InlineData("سلم", 145, "سلمب")]
    [InlineData("ab", -145, "abب")]
    [InlineData("سلم", -145, "بسلم")]
    public void A_press_beside_what_a_field_holds_puts_the_caret_at_its_end(string held, float x, string typed)
    {
        var input = Show(Kit.Input(300, "الاسم"));
        input.Append(held);
        // Append takes the focus, so the field is left first; the caret's place then comes from
        // the press below alone.
        Stage.Click(OnScreen(0, 200));

        Stage.Click(OnScreen(x, 0));
        Stage.Type("ب");
        Assert.Equal(typed, input.Value);
    }

    [Fact]
    public void A_press_beside_a_line_of_a_longer_text_goes_on_from_that_line()
    {
        var input = Show(Kit.Input(300, "الرسالة").Set(it => it.IsMultiline = true).Size(300, 200));
        input.Append("ab\n#001 #002 #003 #004 #005 #006 #007 #008 #009 #010 #011 #012\nسلم");
        var lines = input.Label.Block.Lines.Count;
        Stage.Click(OnScreen(0, 200));

        foreach (var line in new[] { 0, 1 })
        {
            Stage.Click(OnScreen(145, input.Label.LineHeight * (lines / 2f - line - 0.5f)));
            Stage.Type("ب");
        }
        // The first and last lines are the words around the codes; more than 3 in all proves that
        // the codes wrap.
        Assert.True(lines > 3, $"the codes take {lines - 2} lines");
        Assert.StartsWith("abب\n#001", input.Value, StringComparison.Ordinal);
        // The codes' first line ends with a code, where the next line starts after a space.
        Assert.Matches(@"^(#\d{3} )*#\d{3}ب #", input.Value.Split('\n')[1]);
    }

    [Fact]
    public void A_count_is_replaced_by_typing_and_survives_being_reformatted()
    {
        var input = Show(Kit.NumberInput(200).Set(it => it.Value = "77"));
        // Each change rewrites the text with separators, so the caret must stay at the end as
        // "1234" becomes "1,234". The first key replaces 77, the Arabic digit becomes 2 and the x
        // is dropped.
        input.Changed += text => input.Value = long.Parse(text.Replace(",", "")).ToString("N0");
        Stage.Click(OnScreen(0, 0));

        foreach (var typed in "1٢3x456")
            Stage.Type(typed.ToString());
        Assert.Equal("123,456", input.Value);
    }

    [Fact]
    public void A_popup_opens_over_the_clip_it_is_in_and_closes_on_a_choice_or_a_press_elsewhere()
    {
        var popup = Kit.Popup(200, "العربية", "English", "فارسی").At(100, -25);
        var reported = new List<string>();
        popup.Changed += reported.Add;
        Show(Kit.ScrollArea(out _, 200, 50, popup));

        Stage.Click(OnScreen(100, -25));
        // The row lies outside the 50-high clip, yet it must take the press.
        Stage.Click(popup.Rows[2].Node.ScreenBounds().Centre);
        Stage.Click(OnScreen(100, -25));
        // The list was opened again, and this press closes it without a third report.
        Stage.Click(OnScreen(-400, 200));

        Assert.Equal(["العربية", "فارسی"], reported);
        Assert.False(popup.IsOpen);
    }
}

/*
 * Builds windows out of Kit parts, lays them under one mirrored root and checks what can be
 * measured about them. A window test composes a paper whose parts hand themselves out through out
 * parameters, and Show puts it on a sheet over a blurred backdrop. The test then fills in texts
 * and pictures, clicks or types, and takes a picture. The assertions cover taps, print sizes,
 * bounds, how stacks move when a text changes, and a log that holds nothing but Info entries.
 */
namespace Zyr.Client.Tests.UI;

/// <summary>Composes whole windows from the kit under a mirrored root, and leaves their pictures for people to judge.</summary>
public class KitTests
{
    [Fact]
    public void An_upgrade_window_reads_from_the_right_and_answers_taps()
    {
        using var stage = new TestStage();
        var tapped = new List<string>();
        // Both amounts are truncated by FormatWithSimlify, so 12,000 held of 18,500 asked reads
        // "12 K / 18.5 K".
        static string Of(long held, long asked) => $"{held.FormatWithSimlify()} / {asked.FormatWithSimlify()}";
        CostRow Cost(string icon, string name, string amount, bool isMet = true) =>
            Kit.CostRow(590, () => tapped.Add(name), "احصل عليه").Show(icon, name, amount, isMet);
        var stone = Cost("ico_stone", "الحجر", Of(12_000, 18_500), isMet: false);
        var upgrade = Kit.PrimaryButton(() => tapped.Add("upgrade"), "ترقية").Wide(270).WithDetail(out var time);

        Show(stage, "ترقية القلعة إلى المستوى 13", Kit.Paper(
            Kit.Portrait(out var castle, 360, 412).At(20, -20).Holding(Kit.Caption("المستوى 12").At(180, -386)),
            Kit.Heading("المتطلبات").Leading().At(398, -42),
            Kit.Divider(440).At(760, -44),
            Kit.Column(
                72,
                Cost("ico_task_walldefense", "السور", "المستوى 12"),
                Cost("ico_food", "الطعام", Of(128_400, 84_000)),
                Cost("ico_wood", "الخشب", Of(96_100, 84_000)),
                stone,
                Cost("ico_building", "البنّاء", "متاح")).At(392, -76),
            upgrade.At(342, -494),
            Kit.GoldButton(null, "ترقية فورية").Wide(270).WithPrice(out var price).At(658, -494)));
        (castle.Texture, time.Text, price.Text) = (Resources.RequireTexture("Textures/Building/castle/castle_ui"), "02:41:30", "640");
        stage.Picture("scene-kit-window");

        stage.Click(stone.Get!.Node.ScreenBounds().Centre);
        stage.Click(upgrade.Node.ScreenBounds().Centre);
        Assert.Equal(["الحجر", "upgrade"], tapped);
        // Read from the right, the name comes first: its left edge must lie beyond the middle of
        // the amount.
        Assert.True(stone.Name.Node.ScreenBounds().Left > stone.Amount.Node.ScreenBounds().Centre.X);
        Assert.DoesNotContain(stage.Logged, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Names_side_by_side_print_at_the_size_of_the_longest_and_grow_again_when_it_is_gone()
    {
        using var stage = new TestStage();
        // Fit(100) holds each label to the same width, so a longer text prints smaller. The empty
        // third label checks that PrintAtOneSize accepts one with nothing to print; its own size
        // is not asserted.
        Label[] names = [.. new[] { "مفتاح ذهبي", "تسريع البناء لمدة ساعة واحدة كاملة", "" }.Select(name => Kit.Note(name).Fit(100))];
        var alone = Array.ConvertAll(names, name => name.PrintedFontSize);
        Assert.True(alone[1] < alone[0], $"the long name prints at {alone[1]}, the short one at {alone[0]}");

        Kit.PrintAtOneSize(names);
        Assert.Equal([alone[1], alone[1]], names[..2].Select(name => name.PrintedFontSize));
        names[1].Text = "الخشب";
        // Called again for the new text. It is shorter than the first name, so the shared size
        // goes back up to alone[0], which shows that the earlier shrinking is not kept as a limit.
        Kit.PrintAtOneSize(names);
        Assert.Equal([alone[0], alone[0]], names[..2].Select(name => name.PrintedFontSize));
    }

    [Fact]
    public void Every_control_has_its_pictures_and_stays_on_the_paper()
    {
        using var stage = new TestStage();
        const string Story = "ابنِ [B4221A]مزرعة[-] ورقِّها إلى المستوى 5 لتحصل على 1,500 من الطعام (VIP 3) #001 ثم "
            + "[url=1][u][00519D]زُر الموقع[-][/u][/url].";
        var input = Kit.Input(260, "اكتب اسم التحالف").At(490, -104);
        var paper = Kit.Paper(
            Kit.Tabs(960, out _, _ => { }, "الموارد", "التسريع", "الحرب", "أخرى").At(20, -14),
            Kit.ScrollArea(out _, 310, 460, Kit.Column(98, [.. Enumerable.Range(1, 9).Select(ItemRow)]).At(0, -4)).At(20, -78),
            input,
            Kit.Input(200, "ابحث عن أمير").At(730, -104),
            Kit.Popup(140, "العربية", "English").At(910, -104),
            Kit.MinusButton(null).At(384, -164),
            Kit.Slider(260).Set(it => it.Value = 0.6f).At(560, -164),
            Kit.PlusButton(null).At(736, -164),
            Kit.NumberInput(100).Set(it => it.Value = "1,250").At(820, -164),
            Kit.CheckBox("الكل").Set(it => it.Value = true).At(902, -164),
            Kit.Bar(300).Set(it => (it.Value, it.Caption!.Text) = (0.7f, "00:12:40")).At(510, -218),
            Kit.Bar(300, BarColor.Blue).Set(it => it.Value = 0.03f).At(830, -218),
            Kit.Ribbon(620, out _, "المكافآت").At(670, -264),
            Kit.Inset(390, 106, Kit.Paragraph(366, Story).At(12, -8)).At(360, -294),
            Kit.DarkPlate(220, 106, Kit.Caption("القوة +120").Toned(Tone.LightGood).At(110, -30)).At(760, -294),
            Kit.Pill(170, "ico_gold", out var gold).At(870, -368),
            Kit.Row(
                76,
                Kit.RoundButton("ico_research", null, "البحث", 68).WithBadge(out var badge),
                Kit.BackButton(null),
                Kit.NextButton(null),
                Kit.HelpButton(null)).At(398, -440),
            Bonus(1, "الهجوم", "+5%", Tone.Good).At(680, -412),
            Bonus(0, "الدفاع", "-3%", Tone.Bad).At(680, -444),
            Kit.Row(
                158,
                Kit.PlainButton(null, "مشاركة").Small(150),
                Kit.DangerButton(null, "هجوم").Small(150),
                Kit.GoldButton(null, "اشترِ واستخدم الآن").Small(150),
                Kit.PrimaryButton(null, "استلام").Small(150).Set(it => it.IsUsable = false)).At(434, -516));
        var sheet = Show(stage, "الحقيبة", paper);
        (badge.Count, gold.Text) = (3, "1,500");
        // The click gives the field the keyboard, so the typed text goes there and the picture
        // shows the field in use.
        stage.Click(input.Node.ScreenBounds().Centre);
        stage.Type("فرسان الصحراء 7");
        stage.Press(Key.Right, KeyModifiers.Shift);
        stage.Picture("scene-kit-controls");

        // A union with the paper's bounds, taken in the sheet's own space, leaves the sheet's
        // bounds unchanged when nothing sticks out. A control reaching 10 past an edge would widen
        // the union by 10 and fail.
        Assert.Equal(sheet.LocalBounds, sheet.LocalBounds.Union(paper.Bounds(sheet)));
        Assert.DoesNotContain(stage.Logged, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Stacks_fit_letters_chats_and_rewards_of_any_length()
    {
        using var stage = new TestStage();
        const string Letter = "أيها الأمير، وصلت قافلة التجار إلى أسوار مدينتك وهي تحمل الحرير والتوابل من الممالك البعيدة. "
            + "يطلب كبير التجار الإذن بالدخول، ويعرض عليك أن يبيعك ما تحتاج إليه من مؤن قبل أن يبدأ الشتاء.";
        var body = Kit.Paragraph(420, Letter);
        var letter = Kit.VStack(
            12,
            Kit.HStack(
                14,
                Kit.ItemCell(out var seal, 72),
                Kit.VStack(4, Kit.Heading("كبير التجار").Leading(), Kit.Note("منذ ساعتين").Leading())).Aligned(Align.Centre),
            Kit.Divider(440),
            body,
            Kit.Note("مع خالص التحية").Leading()).Padded(10);
        var after = Bubble("أنا", "نعم، بعد أن تعود الكشافة.", mine: true, out _);
        var chat = Kit.VStack(
            10,
            Bubble("سيف الدين", "مرحبًا بالجميع، تجمّعوا عند البوابة الشرقية.", mine: false, out _),
            Bubble("أنا", "سأرسل ألفين من الفرسان.", mine: true, out _),
            Bubble("ريم", "هل نهاجم المعسكر الليلة؟", mine: false, out var question),
            after).Across(440);
        // Five cells of 72 with gaps of 12 take 408 of the width and a sixth would need 492, more
        // than 480, so the eight rewards break into two lines.
        var rewards = Kit.Flow(
            480,
            12,
            [.. new[] { "ico_food", "ico_wood", "ico_stone", "ico_ore", "ico_gold", "ico_food", "ico_wood", "ico_stone" }
                .Select((icon, index) => Reward(icon, Formatter.Times((index + 1) * 250)).Node)])
            .Aligned(Align.Centre).Padded(20, 14).OnPlate(Kit.Inset(0, 0));

        Show(stage, "رسائل وعروض", Kit.Paper(
            Kit.ScrollArea(out var scroll, 460, 480, letter).At(20, -20),
            Kit.Inset(480, 260, Kit.ScrollArea(out var talk, 440, 240, chat).At(20, -10)).At(500, -20),
            rewards.At(500, -296)));
        talk.Progress = 1;
        seal.Texture = Resources.RequireTexture("Textures/Building/castle/castle_ui");
        stage.Picture("scene-kit-stacks");

        var (shown, before) = (after.Node.Y, chat.Height);
        question.Text = "هل نهاجم معسكر قطاع الطرق عند الواحة الليلة، أم ننتظر حتى يكتمل الحشد ويصل الفرسان من المدينة؟";
        // Y falls downwards, so a chat that grows by 40 moves the last bubble from, say, -200 to
        // -240, and both differences are 40.
        Assert.Equal(chat.Height - before, shown - after.Node.Y);
        // Without this, a text that did not grow would pass the check above as 0 equal to 0.
        Assert.True(chat.Height > before);
        Assert.Equal(2, rewards.Items.Select(reward => reward.Y).Distinct().Count());

        // Three copies of the letter are taller than the area's 480. The area is scrolled to the
        // end before the text is cut back to one copy, so it has to return to 0 by itself once
        // everything fits.
        body.Text = Letter + "\n" + Letter + "\n" + Letter;
        Assert.False(scroll.Fits);
        scroll.Progress = 1;
        body.Text = Letter;
        Assert.True(scroll.Fits);
        Assert.Equal(0, scroll.Progress);
        Assert.DoesNotContain(stage.Logged, entry => entry.Level != LogLevel.Info);

        // A bubble is as wide as its text up to a limit, and stands on the side of whoever wrote it.
        static Stack Bubble(string name, string text, bool mine, out Label message)
        {
            message = Kit.Caption(text).WrapUpTo(300);
            var bubble = Kit.VStack(4, Kit.Caption(name).Toned(mine ? Tone.Gold : Tone.Light).Small(), message).Padded(14, 8)
                .Aligned(mine ? Align.End : Align.Start).OnPlate(Kit.DarkPlate(0, 0));
            // The outer stack takes the full 440 of the chat, which gives the narrower bubble room
            // to stand at either side.
            return Kit.VStack(0, bubble).Across(440).Aligned(mine ? Align.End : Align.Start);
        }

        static Stack Reward(string icon, string count) =>
            Kit.VStack(4, Kit.ItemCell(out var picture, 72).Set(_ => picture.Texture = Sprite.Find(icon)), Kit.Note(count))
                .Aligned(Align.Centre);
    }

    /// <summary>
    /// In a row 300 wide and 32 high the name starts 10 from one side, the value ends 10 from the
    /// other, and both stand at half the height, -16.
    /// </summary>
    private static Sprite Bonus(int index, string name, string value, Tone tone) =>
        Kit.TableRow(300, 32, index, Kit.Note(name).Leading().At(10, -16), Kit.Text(value).Toned(tone).Trailing().At(290, -16));

    /// <summary>
    /// Rows are numbered from 1, so the counts run from 7× to 63×, and the literal ",000" in the
    /// note turns index 3 into 3,000.
    /// </summary>
    private static Node ItemRow(int index)
    {
        var row = Kit.RowPlate(
            310,
            94,
            Kit.ItemCell(out var icon, out var count, 76).WithSelection(out var glow).At(47, -46),
            Kit.Text("صندوق الطعام").Leading().At(98, -30),
            Kit.Note($"يمنحك {index},000 من الطعام").Leading().At(98, -62));
        (icon.Texture, count.Text) = (Sprite.Find("ico_food"), Formatter.Times(index * 7));
        glow.SetActive(index == 2);
        return row;
    }

    /// <summary>
    /// Puts a paper into a full window, runs two frames before the test measures or clicks it, and
    /// returns the sheet so that the paper's bounds can be compared with it.
    /// </summary>
    private static Picture Show(TestStage stage, string title, Node paper)
    {
        // The sheet is centred at -28 and 556 high, so its top is at -28 + 278 = 250 and its left
        // at -500. The paper is placed on that corner below, and its parts count from there, down
        // in negative y. A change of size here has to be carried over to the paper's place.
        var sheet = Kit.Sheet(1000, 556).At(0, -28);
        var backdrop = new Picture { Texture = Resources.RequireTexture("Textures/_loading/loading_bg") }.Size(Screen.Width, Screen.Height);
        var root = InterfaceRoot.Create(backdrop);
        stage.Stage.Add(root);
        // The root holds just the sharp backdrop at this point, and its blurred half-size capture
        // then takes the backdrop's place. If the window were added before this step, it would be
        // in the capture too.
        backdrop.Texture = Texture.Capture([root.Camera], blur: 6, resolution: 0.5f);
        root.Node.Add(Kit.Mirrored(
            Kit.Dimmer(),
            Kit.Frame(1044, 656),
            sheet,
            Kit.OrnateTitle(title).At(0, 286),
            Kit.CloseButton(null).At(472, 285),
            paper.At(-500, 250)));
        stage.Frames(2);
        return sheet;
    }
}

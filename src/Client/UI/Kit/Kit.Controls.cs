namespace Zyr.UI;

public enum BarColor { Green, Gold, Blue, Red, Purple }

public static partial class Kit
{
    private const int FieldHeight = 46;
    private const int TabHeight = 50;
    private const int ShadeMargin = 8;

    // Above the small numbers that views give their own groups.
    private static int lastToggleGroup = 1000;

    /// <summary>
    /// The name of every tween that carries a gauge (a bar, a glass, a stage track) to the value it shows, so that whoever waits
    /// for the screen to stand still knows a gauge is still on its way.
    /// </summary>
    public const string GaugeTween = "gauge";

    /// <summary>A progress bar, with a caption in its middle.</summary>
    public static Slider Bar(int width, BarColor color = BarColor.Green, int height = 26)
    {
        var track = Sprite("bar_track", width, height);
        var fill = Sprite($"bar_{color.ToString().ToLowerInvariant()}").Fill(track, new Insets(3));
        // Light ink does not read on gold, so the caption of a gold bar stands on a shade that the bar fills under.
        var shade = color == BarColor.Gold ? Sprite("shade_plate").Pin(track, Pivot.Centre) : null;
        var caption = Caption().Tiny().Pin(track, Pivot.Centre);
        if (shade is not null)
        {
            caption.Follow(() =>
            {
                shade.SetSize((int)caption.Width + 2 * ShadeMargin, Math.Min(height - 6, (int)caption.Height));
                shade.SetActive(caption.Width > 0);
            });
        }
        return track.Node.Attach(new Slider { Foreground = fill, Caption = caption });
    }

    /// <summary>A round glass of liquid that fills from the bottom; red or gold.</summary>
    public static SimpleWater Water(int side, BarColor color)
    {
        var (deep, surface) = color == BarColor.Red ? (0x6E0A1Cu, 0xF2566Eu) : (0x7A4A0Cu, 0xFFD45Cu);
        var gauge = SimpleWater.Create(side, Color.FromRgb(deep), Color.FromRgb(surface));
        gauge.water.GlassColor = Color.FromRgb(0x0E1B33, 0.85f);
        gauge.water.RimColor = Color.FromRgb(0xE2B65A);
        return gauge;
    }

    public static Slider WithCaption(this Slider bar, out Label caption)
    {
        caption = bar.Caption!;
        return bar;
    }

    /// <summary>A bar with a thumb to drag.</summary>
    public static Slider Slider(int width, Action<float>? onChange = null)
    {
        var slider = Bar(width, BarColor.Gold, height: 20);
        var thumb = Sprite("slider_thumb");
        slider.Holding(thumb).Thumb = thumb;
        slider.Changed += onChange;

        // The thumb stands out of the track on every side, and must be grabbed there too.
        var (track, collider) = (WidgetOf(slider), slider.Node.Attach<BoxCollider>());
        track.Follow(() => collider.Centre = new Vector3(track.LocalBounds.Centre, 0));
        track.Follow(() => collider.Size = new Vector3(track.Width + thumb.Width, thumb.Height, 0));
        return slider;
    }

    /// <summary>A box with a tick, and a text after it that takes presses too.</summary>
    public static Toggle CheckBox(string text = "", Action<bool>? onChange = null)
    {
        var box = Sprite("check_box").Solid();
        var caption = Text(text).Leading().Pin(box, Pivot.Right, 8);
        var toggle = box.Node.Attach(new Toggle { ActiveSprite = Icon("sign_tick", 36).Pin(box, Pivot.Centre), Caption = caption });
        caption.OnTap(toggle.OnClick);
        toggle.Changed += onChange;
        return toggle;
    }

    /// <summary>
    /// A switch that is lit while on, with a caption for each state; the owner shows the one that holds. A tap anywhere on it flips it.
    /// </summary>
    public static Toggle Switch(out Label onCaption, out Label offCaption, int width = 140)
    {
        var track = Sprite("bar_track", width, FieldHeight).Solid();
        var lit = Sprite("bar_green").Fill(track, new Insets(4));
        onCaption = Caption().Fit(width - 20).Pin(track, Pivot.Centre);
        offCaption = Caption().Fit(width - 20).Pin(track, Pivot.Centre);
        return track.Node.Attach(new Toggle { ActiveSprite = lit });
    }

    /// <summary>One tab; give it a group, or use <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string text, int width)
    {
        var tab = Sprite("tab_dark_1", width, TabHeight).Solid();
        var chosen = Sprite("tab_light").Fill(tab);
        var caption = Caption(text).Fit(width).Fill(tab, new Insets(10, 4, 10, 0));
        var toggle = tab.Node.Attach(new Toggle { ActiveSprite = chosen, Caption = caption });
        toggle.Shown += isChosen => (caption.Color, caption.EffectColor) = Theme.TabTitle(isChosen);
        (caption.Color, caption.EffectColor) = Theme.TabTitle(isChosen: false);
        return toggle;
    }

    /// <summary>A container of equal tabs on a gold line. The first is chosen, and reported when the strip starts.</summary>
    public static Widget Tabs(int width, out Toggle[] tabs, Action<int> onSelect, params string[] titles)
    {
        var (strip, each, group) = (Area(width, TabHeight), width / titles.Length, NewToggleGroup());
        tabs = [.. titles.Select((title, index) => Tab(title, each - 4).At((index + 0.5f) * each, -TabHeight / 2f))];
        foreach (var (index, tab) in tabs.Index())
        {
            (tab.Group, tab.Value) = (group, index == 0);
            tab.Changed += isOn =>
            {
                if (isOn)
                    onSelect(index);
            };
            strip.Holding(tab);
        }
        return strip.Holding(Sprite("scroll_thumb").Box(0, 2 - TabHeight, width, 4));
    }

    /// <summary>A group number that no other toggles use.</summary>
    public static int NewToggleGroup() => ++lastToggleGroup;

    /// <summary>A text field of one line.</summary>
    public static TextInput Input(int width, string placeholder = "", int limit = 0)
    {
        var field = Sprite("common_out_bg", width, FieldHeight).Solid();
        var margin = new Insets(14, 6, 14, 6);
        var label = new InputLabel { FontSize = Theme.NormalSize }.Toned(Tone.Ink).Fill(field, margin);
        var hint = Note(placeholder).Fit(width).Fill(field, margin).Set(it => (it.Alignment, it.Bold) = (TextAlignment.Start, false));
        return field.Node.Attach(new TextInput(label) { Hint = hint, CharacterLimit = limit });
    }

    /// <summary>
    /// A field of one line for a name, from the bar's start, and at the far end of <paramref name="width"/> the button that searches
    /// for what it holds, as Enter in the field does.
    /// </summary>
    public static Node SearchBar(int width, int fieldWidth, string hint, int limit, Action search, out TextInput field, out Button button)
    {
        var typed = field = Input(fieldWidth, hint, limit);
        typed.Submitted += _ => search();
        button = PrimaryButton(search, I18n.T("common.search")).Small(220).WithIcon("settings_search");
        return Group(typed.At(fieldWidth / 2f, 0).Node, button.At(width - 110, 0).Node);
    }

    /// <summary>A field for a count.</summary>
    public static TextInput NumberInput(int width) =>
        Input(width).Set(it => (it.IsNumeric, it.Label.Alignment, it.Label.Bold) = (true, TextAlignment.Centre, true));

    /// <summary>A field that opens a list of choices.</summary>
    public static PopupList Popup(int width, params IEnumerable<string> items)
    {
        var field = Sprite("common_out_bg", width, FieldHeight).Solid();
        var popup = new PopupList(new PopupStyle("common_out_bg", "common_table_select", 40, () => Text().Fit(width)))
        {
            Label = Text().Fit(width).Fill(field, new Insets(14, 0, 40, 0)),
        };
        popup.Items.AddRange(items);
        Icon("sign_down", 26).Pin(field, Pivot.Right, -24);
        return field.Node.Attach(popup);
    }

    /// <summary>A red counter, hidden while its count is zero.</summary>
    public static CountBadge Badge()
    {
        var plate = Sprite("count_badge");
        var label = Caption().Tiny().Pin(plate, Pivot.Centre);
        label.Follow(() => plate.Width = Math.Max(plate.Height, label.Width + 16));
        return plate.Node.Attach(new CountBadge(label)).Hidden();
    }

    /// <summary>Puts a counter on the part's top leading corner.</summary>
    public static T WithBadge<T>(this T part, out CountBadge badge) where T : Component
    {
        badge = Badge().Pin(WidgetOf(part), Pivot.TopLeft, 10, -10);
        return part;
    }

    /// <summary>One requirement: an icon, a name, an amount, and a tick or, while it is not met, a button. It is a container.</summary>
    public static CostRow CostRow(int width, Action? onGet = null, string getText = "", int height = 66)
    {
        var (plate, side) = (RowPlate(width, height), Math.Min(height - 6, 52));
        return plate.Node.Attach(new CostRow
        {
            Slot = ItemCell(out var picture, side).Pin(plate, Pivot.Left, 35, 1),
            Picture = picture,
            Icon = Icon("", side * 4 / 5).Pin(plate, Pivot.Left, 35, 1),
            Name = Text().Leading().Fit(width * 3 / 10 - 20).Pin(plate, Pivot.Left, 74),
            Amount = Text().Fit(width * 7 / 10 - 200).Pin(plate, Pivot.Left, width * 0.65f - 44),
            Mark = Icon("sign_tick", 36).Pin(plate, Pivot.Right, onGet is null ? -36 : -73),
            Get = onGet is null ? null : GoldButton(onGet, getText).Small().Pin(plate, Pivot.Right, -73).Hidden(),
        });
    }
}

namespace Zyr.UI;

public static partial class Kit
{
    private const int ScrollBarWidth = 6;
    private const int ScrollFade = 6;

    /// <summary>The root of a window's content, whose origin the window puts at the top left of its paper.</summary>
    public static Node Paper(params ReadOnlySpan<Node> children) => Layer(children);

    /// <summary>Children in a panel of their own, over everything in the panel round them.</summary>
    public static Node Layer(params ReadOnlySpan<Node> children) => Group(children).With(new Panel { Depth = 1, StaysAboveParent = true });

    /// <summary>The navy and gold frame of a window, centred. It stops presses.</summary>
    public static Sprite Frame(int width, int height) => Sprite("window_frame", width, height).Solid();

    /// <summary>The parchment inside a frame, centred.</summary>
    public static Picture Sheet(int width, int height) =>
        new() { Texture = Widgets.Sprite.Find("window_paper"), Width = width, Height = height };

    /// <summary>A window's title between two ornaments that move apart with it.</summary>
    public static Label OrnateTitle(string text = "")
    {
        const int Gap = 92;
        var title = Title(text);
        Sprite("title_ornament").Pin(title, Pivot.Right, Gap);
        Sprite("title_ornament").Pin(title, Pivot.Left, -Gap).Node.LocalScale = new Vector3(-1, 1, 1);
        title.Follow(() => title.Node.Children.ToList().ForEach(ornament => ornament.SetActive(title.Text.Length > 0)));
        return title;
    }

    /// <summary>Darkens the whole screen and stops presses.</summary>
    public static Sprite Dimmer() => Sprite("plain_fill", Screen.Width, Screen.Height).Solid().Set(it => it.Color = Theme.Dimming);

    /// <summary>A raised cream plate for a row or a card on paper. Its collider gives lists their cell size.</summary>
    public static Sprite RowPlate(int width, int height, params ReadOnlySpan<Node> children) =>
        Plate("row_plate", width, height, children).Solid();

    /// <summary>A sunken area on paper.</summary>
    public static Sprite Inset(int width, int height, params ReadOnlySpan<Node> children) => Plate("common_in_bg", width, height, children);

    /// <summary>A navy plate with a gold rim, for tips and floating panels; write on it with captions.</summary>
    public static Sprite DarkPlate(int width, int height, params ReadOnlySpan<Node> children) =>
        Plate("dark_plate", width, height, children);

    /// <summary>A darker navy plate with a gold rim, on which text in any quality's own colour reads: the head of a table of qualities.</summary>
    public static Sprite NightPlate(int width, int height, params ReadOnlySpan<Node> children) =>
        Plate("night_plate", width, height, children);

    /// <summary>A translucent dark plate over pictures and the world.</summary>
    public static Sprite Shade(int width, int height, params ReadOnlySpan<Node> children) => Plate("shade_plate", width, height, children);

    /// <summary>A flat band of a table, light or dark by its index.</summary>
    public static Sprite TableRow(int width, int height, int index, params ReadOnlySpan<Node> children) =>
        Plate(index % 2 == 0 ? "common_table_light" : "common_table_dark", width, height, children);

    /// <summary>A container drawn with any stretchable sprite.</summary>
    public static Sprite Plate(string sprite, int width, int height, params ReadOnlySpan<Node> children) =>
        Container(new Sprite { SpriteName = sprite }, width, height, children);

    /// <summary>
    /// A navy band with a heading on it. A short band, as for a mark of something new, is a slim one with no studs, which would
    /// stand against its word and leave it little room.
    /// </summary>
    public static Sprite Ribbon(int width, out Label label, string text = "")
    {
        var slim = width < SlimRibbonWidth;
        var ribbon = Sprite(slim ? "ribbon_slim" : "ribbon", width, 38);
        var ends = slim ? 16 : 38;
        label = Caption(text).Toned(Tone.Gold).Fit(width).Fill(ribbon, new Insets(ends, 0, ends, 0));
        return ribbon;
    }

    private const int SlimRibbonWidth = 160;

    /// <summary>A dark capsule with an icon at its start and a figure, as in the resource bar.</summary>
    public static Sprite Pill(int width, string icon, out Label label)
    {
        var pill = Sprite("dark_pill", width, 32);
        label = Caption().Small().Fit(width).Fill(pill, new Insets(38, 0, 10, 0));
        Icon(icon, 36).Pin(pill, Pivot.Left, 18);
        return pill;
    }

    public static Sprite Divider(int width) => Sprite("divider", width, 12);

    /// <summary>A sprite at the size it was painted. It is mirrored with the window, as arrows and ornaments should be.</summary>
    public static Sprite Sprite(string name) => new Sprite { SpriteName = name }.Set(it => it.SizeToPicture());

    public static Sprite Sprite(string name, int width, int height) => new() { SpriteName = name, Width = width, Height = height };

    /// <summary>A sprite that is never mirrored or distorted.</summary>
    public static Sprite Icon(string name = "", int side = 40) =>
        new() { SpriteName = name, Width = side, Height = side, Upright = true, KeepsAspect = true };

    /// <summary>The same for a texture that code supplies.</summary>
    public static Picture Picture(int width, int height) => new() { Width = width, Height = height, Upright = true, KeepsAspect = true };

    /// <summary>An item's icon in its slot. The slot has a collider, which gives grids their cell size.</summary>
    public static Sprite ItemCell(out Picture icon, int side = 88)
    {
        var cell = Sprite("common_itembg", side, side).Solid().With(new PassThrough());
        icon = Picture(side, side).Named("ico").Fill(cell);
        return cell;
    }

    /// <summary>The same with a count in its lower corner.</summary>
    public static Sprite ItemCell(out Picture icon, out Label count, int side = 88)
    {
        var cell = ItemCell(out icon, side);
        var backing = Sprite("shade_plate").Pivoted(Pivot.BottomRight).Pin(cell, Pivot.BottomRight, -4, 4);
        var figure = count = Caption().Tiny().Trailing().Pin(cell, Pivot.BottomRight, -10, 15);
        figure.Follow(() => backing.SetSize(figure.Width > 0 ? figure.Width + 12 : 0, 22));
        return cell;
    }

    /// <summary>
    /// A picture behind the cell's icon, for the ground that tells a thing's quality; a rim leaves that much of the cell's own
    /// plate showing round it, for a cell whose plate says something too.
    /// </summary>
    public static Sprite WithQuality(this Sprite cell, out Picture ground, int rim = 0)
    {
        ground = Picture(cell.Width, cell.Height).Fill(cell, new Insets(rim));
        ground.Node.SetSiblingIndex(0);
        return cell;
    }

    /// <summary>The glow round a chosen cell, hidden until code shows it.</summary>
    public static T WithSelection<T>(this T cell, out Sprite glow) where T : Widget
    {
        glow = Sprite("cell_select").Fill(cell, new Insets(-7)).Hidden();
        return cell;
    }

    /// <summary>A framed picture on a lit navy ground: a building, a unit, a lord. It is a container.</summary>
    public static Widget Portrait(out Picture picture, int width = 340, int height = 400)
    {
        var portrait = Area(width, height);
        Sprite("portrait_bg").Fill(portrait, new Insets(3));
        picture = Picture(width, height).Fill(portrait, new Insets(Math.Min(width, height) / 25f + 2));
        Sprite("portrait_frame").Fill(portrait);
        return portrait;
    }

    /// <summary>A container whose children scroll, with a thin bar just outside it. The bar shows only when they do not fit.</summary>
    public static Widget ScrollArea(out ScrollView view, int width, int height, params ReadOnlySpan<Node> children) =>
        ScrollArea(out view, width, height, Movement.Vertical, children);

    public static Widget ScrollArea(out ScrollView view, int width, int height, Movement movement, params ReadOnlySpan<Node> children)
    {
        var isVertical = movement == Movement.Vertical;
        var scroll = view = Layer(children).Named("scrollView").Attach(new ScrollView { Movement = movement });
        var area = Area(width, height, scroll).Solid().With(new DragForwarder { ScrollView = scroll });
        scroll.Panel.ClipSoftness = isVertical ? new Vector2(0, ScrollFade) : new Vector2(ScrollFade, 0);
        area.Follow(() => scroll.Panel.ClipRegion = area.LocalBounds);
        // Content that shrinks, as a stack does when a text gets shorter, must not be left scrolled past its end.
        foreach (var layout in scroll.Node.Children.Select(child => child.Get<LayoutBox>()).OfType<LayoutBox>())
            layout.Resized += scroll.RestrictWithinBounds;
        if (isVertical)
            scroll.Bar = ScrollBar(area);
        return area;
    }

    private static ScrollBar ScrollBar(Widget area)
    {
        var track = Sprite("scroll_track").Pin(area, Pivot.Right, ScrollBarWidth).Solid().Set(it => it.Alpha = 0);
        area.Follow(() => track.SetSize(ScrollBarWidth, area.Height));
        var thumb = Sprite("scroll_thumb");
        return track.Holding(thumb).Node.Attach(new ScrollBar(thumb));
    }
}

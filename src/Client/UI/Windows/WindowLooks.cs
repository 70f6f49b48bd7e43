namespace Zyr.UI;

/// <summary>The templates of the window styles: framed windows with a title band, cards with a ribbon, and bare ones.</summary>
internal static class WindowLooks
{
    private const int Border = 18;
    private const int Band = 66;
    private const int CardTop = 34;
    private const int ButtonInset = 42;
    private const int CloseDepth = 5;
    private const float OpeningSeconds = 0.18f;

    private static readonly (int, int) Usual = (ReportLayout.UsualWidth, ReportLayout.UsualHeight);
    private static readonly (int, int) Big = (ReportLayout.BigWidth, ReportLayout.BigHeight);

    /// <summary>A frame drawn round its content, with the title on a ribbon across its top edge.</summary>
    public static Node Card(ZyrWindow window, (int, int) room, out Sprite ribbon, string sprite = "window_frame", bool closes = true)
    {
        var margin = new Insets(Border, CardTop, Border, Border);
        var body = Body(window, sprite, room, margin, fitsContent: true);
        var (frame, title) = (window.bg.bg, Kit.Title().Large());
        var cloth = ribbon = Kit.Sprite("title_ribbon").Pin(frame, Pivot.Top, 0, -2);
        title.Follow(() => cloth.Set(it => it.Width = Math.Max(title.Width + 150, 280)).Node.SetActive(title.Text.Length > 0));
        frame.Follow(() => title.At(0, frame.Height / 2f + 2));
        BandOnlyWithTitle(window, title, null, CardTop);
        return Headed(window, body, title, closes ? new Vector2(12, 12) : null);
    }

    // It stands low, to leave the HUD's top strips in sight.
    [Template(WindowStyle.POP_WINDOW)]
    private static Node Pop(ZyrWindow window) => Opening(window.Set(it => it.offset = -34), Framed(window, Usual));

    [Template(WindowStyle.POP_BIG_WINDOW)]
    private static Node PopBig(ZyrWindow window) => Opening(window, Framed(window, Big));

    [Template(WindowStyle.POP_SMALL_WINDOW)]
    private static Node PopSmall(ZyrWindow window) => Opening(window, Framed(window, (720, 440), fitsContent: true));

    [Template(WindowStyle.TAB_WINDOW)]
    private static Node Tabbed(ZyrWindow window) => WithTabs(window, Usual);

    [Template(WindowStyle.BIG_TAB_WINDOW)]
    private static Node TabbedBig(ZyrWindow window) => WithTabs(window, Big);

    [Template(WindowStyle.POP_WISH_WINDOW)]
    private static Node Wish(ZyrWindow window) => Opening(window, Framed(window, Usual, "window_frame_teal"));

    // The alliance's windows that follow it (the join list, founding, the alliance itself) are framed alike.
    [Template(WindowStyle.POP_ALLIANCE_WINDOW)]
    private static Node Alliance(ZyrWindow window) => Opening(window, Framed(window, (900, 500), fitsContent: true));

    [Template(WindowStyle.DETAIL_WINDOW)]
    private static Node Detail(ZyrWindow window) => Opening(window, Card(window, (860, 500), out _));

    [Template(WindowStyle.SMALL_DETAIL_WINDOW)]
    private static Node SmallDetail(ZyrWindow window) => Opening(window, Card(window, (640, 440), out _));

    [Template(WindowStyle.TRANSFORM_WINDOW)]
    private static Node Transform(ZyrWindow window) => Opening(window, Bare(window, Usual));

    [Template(WindowStyle.TRANSFORM_BIG_WINDOW)]
    private static Node TransformBig(ZyrWindow window) => Opening(window, Bare(window, Big));

    // An alert is answered by its own buttons. It is laid out small and shown enlarged.
    [Template(WindowStyle.NPC_WINDOW)]
    private static Node Npc(NPCWindow window)
    {
        var body = Card(window, (514, 202), out window.titleBg, "alert_bg", closes: false);
        (window.titleLabel, body.LocalScale) = (window.head!.lblTitle, new Vector3(1.2f, 1.2f, 1));
        return Opening(window, body);
    }

    private static Node WithTabs(ZyrWindow window, (int, int) room) =>
        Opening(window, Framed(window, room)).Set(_ => Utils.setHNavigationWindowPaper(window));

    private static Node Framed(ZyrWindow window, (int, int) room, string sprite = "window_frame", bool fitsContent = false)
    {
        var body = Body(window, sprite, room, new Insets(Border, Band, Border, Border), fitsContent);
        var (frame, title) = (window.bg.bg, Kit.OrnateTitle());
        var crest = Kit.Sprite("window_crest").Pin(frame, Pivot.Top, 0, 5);
        frame.Follow(() => title.At(0, frame.Height / 2f - 38));
        BandOnlyWithTitle(window, title, crest, Band);
        return Headed(window, body, title, new Vector2(ButtonInset + 6, 38));
    }

    /// <summary>
    /// A window without a title draws no empty band: its paper rises over the band to the frame's border, and the crest that
    /// crowns a title goes with it. A title given later brings the band back; paper cut lower for tabs is left as it is.
    /// </summary>
    private static void BandOnlyWithTitle(ZyrWindow window, Label title, Sprite? crest, int band)
    {
        var frame = window.bg.bg;
        var (underBand, overBand) = (0, 0);
        title.Follow(Dress);
        frame.Follow(Dress);

        void Dress()
        {
            var isTitled = title.Text.Length > 0;
            crest?.Node.SetActive(isTitled);
            if (window.bg.paper is not { } paper)
                return;
            (underBand, overBand) = ((int)frame.Height - band - Border, (int)frame.Height - 2 * Border);
            if (!isTitled && paper.Height == underBand)
                paper.Height = overBand;
            else if (isTitled && paper.Height == overBand)
                paper.Height = underBand;
        }
    }

    /// <summary>
    /// A title over the darkened screen and a frame that follows the content, so that the title and the close button stay at its
    /// corner rather than at that of a larger window. A content that brings a card of its own is shown on that card alone, and a
    /// press beside it closes the window; one that brings only plates stands in the frame, on paper, so that no window shows
    /// through between them.
    /// </summary>
    private static Node Bare(ZyrWindow window, (int, int) room)
    {
        var body = Body(window, "window_frame", room, new Insets(Border, Band, Border, Border), fitsContent: true);
        var (frame, title) = (window.bg.bg, Kit.OrnateTitle());
        var crest = Kit.Sprite("window_crest").Pin(frame, Pivot.Top, 0, 5);
        window.bg.isFramedUnlessCard = true;
        frame.Follow(() => title.At(0, frame.Height / 2f - 38));
        BandOnlyWithTitle(window, title, crest, Band);
        return Headed(window, body, title, new Vector2(ButtonInset + 6, 38));
    }

    private static Node Body(ZyrWindow window, string sprite, (int Width, int Height) room, Insets margin, bool fitsContent)
    {
        var (across, down) = ((int)(margin.Left + margin.Right), (int)(margin.Top + margin.Bottom));
        var frame = Kit.Sprite(sprite, room.Width + across, room.Height + down);
        (window.room, window.rim) = (room, fitsContent ? (across, down) : null);
        window.bg = frame.Node.Attach(new ZyrBG { bg = frame });
        // The band above the paper is wider than the border under it, so the content hangs by half their difference.
        window.content = new ZyrContent { offset = (margin.Top - margin.Bottom) / 2 };
        window.content.SetSize(room.Width, room.Height);

        var backdrop = window.bg.backdrop = Kit.Sprite(sprite.Length > 0 ? "window_shadow" : "window_halo");
        frame.Follow(() => backdrop.SetSize(frame.Width + 64, frame.Height + 64));

        // The paper hangs from its far corner, so that making it smaller leaves room for tabs above it or before it.
        if (sprite.Length > 0)
            window.bg.paper = Kit.Sheet(room.Width, room.Height).Pivoted(Pivot.BottomRight).Fill(frame.Solid(), margin);
        return Kit.Group(backdrop.At(0, -6), frame, Kit.Group(window.content));
    }

    private static Node Headed(ZyrWindow window, Node body, Label title, Vector2? closeInset)
    {
        var frame = window.bg.bg;
        var head = window.head = new ZyrHead { lblTitle = title, backButton = Kit.BackButton(window.OnBack) };
        body.Add(head.Holding(title, Kit.Group(head.backButton).At(-4, 14)));
        head.SetSize(frame.Width, frame.Height);
        if (closeInset is not { } inset)
            return body;
        var close = head.closeButton = Kit.CloseButton(window.OnClose).Marked("DialogCloseButton");
        frame.Follow(() =>
        {
            if (window.ShownCard is null)
                close.At(frame.Width / 2f - inset.X, frame.Height / 2f - inset.Y);
        });
        return body.Add(Kit.Layer(close).Set(it => it.Get<Panel>()!.Depth = CloseDepth));
    }

    /// <summary>The window's root, which fades in while the body rises into place.</summary>
    private static Node Opening(ZyrWindow window, Node body)
    {
        var root = new Node("Window").With(window.panel = new Panel(), new UIWindow()).Add(body);
        var rise = body.Attach(new PositionTween { From = new Vector3(0, -28, 0), Duration = OpeningSeconds, Easing = Ease.CubicOut });
        rise.Restart();
        root.Attach(new AlphaTween { Duration = OpeningSeconds, Easing = Ease.QuadOut }).Restart();
        return root;
    }
}

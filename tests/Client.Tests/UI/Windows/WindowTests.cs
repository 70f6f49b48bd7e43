/*
 * Plays through the game's pop-up windows on a test stage and checks how they open, stack, dim
 * what lies behind them and close. A test usually opens a content through the stage, sends it
 * taps, presses or the back key, lets some frames pass and then reads the window, its panel depths
 * and the state of the screen's mask and blurred still. The frame manager, the quick window, the
 * top window and the screen are reached as single shared instances, so one test touches the same
 * objects through several doors. Where a check follows an animation or a layout, the stage must
 * settle or run frames first, or the old state is read.
 */
using static Zyr.Client.Tests.UI.SamplePage;

namespace Zyr.Client.Tests.UI;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// A point 20 from the left edge, where the tests expect the mask or nothing at all. A window
    /// wide enough to reach it would take the taps that are meant to land beside it.
    /// </summary>
    private static readonly Vector2 Beside = new(20, 375);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has a stage of its
    /// own, which Dispose takes down again.
    /// </summary>
    private readonly WindowStage stage = Stage();

    /// <summary>
    /// Read by reflection from the public fields of WindowStyle, so a style added there is tested
    /// without a change here. The fields must be static or constant strings: reading one with no
    /// instance, or casting it, fails otherwise.
    /// </summary>
    public static TheoryData<string> Styles => [.. typeof(WindowStyle).GetFields().Select(style => (string)style.GetValue(null)!)];

    private static ZyrScreen Overlay => ZyrScreen.Instance;

    public void Dispose() => stage.Dispose();

    [Theory, MemberData(nameof(Styles))]
    public void Every_style_opens_on_screen_and_closes(string style)
    {
        // Listening starts before the window opens, so that the list compared below would also
        // show a notice sent too early or sent twice.
        var heard = Ear.On(CloseWindowNotication.CLOSE);
        // The small styles are shown with the small page, which is laid out for their room.
        var small = style is WindowStyle.NPC_WINDOW or WindowStyle.SMALL_DETAIL_WINDOW;
        var tabbed = style is WindowStyle.TAB_WINDOW or WindowStyle.BIG_TAB_WINDOW;
        var window = stage.Open(WindowA, small ? Small : tabbed ? Tabbed : Front, style: style);
        stage.Picture($"style-{style}");
        var frame = window.bg.Node.ScreenBounds();
        // The frame's bounds are an upright rectangle, so its two opposite corners being on the
        // screen put the whole of it there.
        Assert.True(Screen.Bounds.Contains(frame.Min) && Screen.Bounds.Contains(frame.Max));

        // A look whose head has no close button is closed by the back key instead, so both ways
        // out are covered by the same checks below.
        if (window.head!.closeButton is { } close)
            stage.Tap(close);
        else
            stage.Back();

        Assert.True(window.IsDestroyed);
        Assert.Equal([CloseWindowNotication.CLOSE.Name], heard.Select(note => note.Name));
        Assert.False(Overlay.mask.IsRunning || Overlay.isBlur());
    }

    /// <summary>
    /// A plain content stands in a frame in every look, and a window left without a title shows no empty band: its paper reaches
    /// up to the frame's border until a title brings the band back.
    /// </summary>
    [Theory, MemberData(nameof(Styles))]
    public void No_look_leaves_a_plain_content_unframed_or_an_empty_band_over_it(string style)
    {
        var small = style is WindowStyle.NPC_WINDOW or WindowStyle.SMALL_DETAIL_WINDOW;
        var window = stage.Open(WindowA, small ? Small : Front, style: style);
        var (frame, paper) = (window.bg.bg, window.bg.paper!);
        // The wider of the two gaps between the frame's and the paper's edges, above and below, whichever way the screen counts.
        float Band()
        {
            var (outer, inner) = (frame.Node.ScreenBounds(), paper.Node.ScreenBounds());
            return Math.Max(Math.Abs(outer.Top - inner.Top), Math.Abs(outer.Bottom - inner.Bottom));
        }

        Assert.True(frame.Node.ActiveInHierarchy && paper.Node.ActiveInHierarchy);
        // Measured while the sample's own title stands, as the width that the band must lose and
        // then regain.
        var titled = Band();

        window.head!.title = "";
        stage.Frames();
        var untitled = Band();
        window.head.title = "ترقية القلعة";
        stage.Frames();

        // An alert's card is shown a fifth larger than it is laid out.
        Assert.InRange(untitled, 0, 18 * 1.2f + 1);
        // Without this a look that never had a band would pass, since its gap would be small with
        // a title and without one.
        Assert.True(titled > untitled + 10, $"the band of {titled} px did not go with the title");
        Assert.Equal(titled, Band(), 0.5f);
    }

    /// <summary>A window's frame resized by its content still stops every press over it, out to its new corners.</summary>
    [Fact]
    public void A_resized_frame_catches_presses_over_all_of_it()
    {
        var window = stage.Open(WindowA, Small, style: WindowStyle.POP_SMALL_WINDOW);
        var frame = window.bg.bg;
        // The 200 added to the width move at least one side well past its old place, so an end
        // picked 6 inside the new edge would miss a collider that had kept its old size.
        window.AdjustSize((int)frame.Width + 200, (int)frame.Height + 60);
        stage.Frames();
        var grown = frame.Node.ScreenBounds();

        // Its two ends, half way down: the crest over its top leaves its sides as they are.
        foreach (var end in new[] { new Vector2(grown.Left + 6, grown.Centre.Y), new Vector2(grown.Right - 6, grown.Centre.Y) })
            Assert.Same(frame.Node, Pointer.Pick(end));
        // The picks try only two points; comparing the collider's size with the frame's covers the
        // height as well.
        Assert.Equal((frame.Width, frame.Height), (frame.Node.Get<BoxCollider>()!.Size.X, frame.Node.Get<BoxCollider>()!.Size.Y));
    }

    [Fact]
    public void A_content_on_a_card_of_its_own_stands_bare_in_a_look_that_frames_plain_contents()
    {
        stage.Open(WindowA, Front);
        var shown = new ZyrView.ObtainViewVO([new ItemVO(1, 2)], title: "المكافأة");
        ZyrFrameManager.Instance.Show(WindowID.OBTAIN_DIALOG, ObtainView.Content, shown, WindowStyle.TRANSFORM_WINDOW);
        stage.Settle();
        var window = stage.Frame.getOpenWindow(WindowID.OBTAIN_DIALOG)!;

        // Only one of the two frames may show: the content brings its own card, so the window's
        // frame is switched off rather than drawn around it.
        Assert.False(window.bg.bg.Node.ActiveInHierarchy);
        Assert.True(stage.Find<ObtainView>().cardFrame!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_content_hangs_its_offset_below_the_top_of_the_block_it_is_sized_to()
    {
        var content = new Node().Attach(new ZyrContent());
        content.SetSize(400, 300);
        // Half the width to the left gives -200, and half the height less the offset gives the
        // top: 150 - 10 = 140 with the offset it starts with, and 150 - 24 = 126 with the one set
        // below.
        Assert.Equal((-200, 140), (content.Node.X, content.Node.Y));

        content.offset = 24;
        content.SetSize(400, 300);
        Assert.Equal((-200, 126), (content.Node.X, content.Node.Y));
    }

    [Fact]
    public void The_back_key_retraces_pages_then_closes()
    {
        var window = stage.Open(WindowA, Front, "first");
        var front = stage.Find<SamplePage>();
        Assert.False(window.head!.backButton.IsRunning);

        stage.Tap(front.btnNext);
        // The page is looked up again, since the first tap may have put another one in front.
        stage.Tap(stage.Find<SamplePage>().btnNext);
        Assert.Equal(["create on", "create on"], Assert.Single(stage.All<SamplePage>()).Calls);
        Assert.True(window.head.backButton.IsRunning);

        // One step back undoes both steps forward: it lands on the page opened with "first" and
        // the back button stops. With no page left to return to, the next press closes the window
        // itself.
        stage.Back();
        Assert.Equal("first", Assert.Single(stage.All<SamplePage>()).Data);
        Assert.False(window.head.backButton.IsRunning);

        stage.Back();
        Assert.False(stage.Frame.HaveOpenWindows);
    }

    [Fact]
    public void One_press_on_the_mask_closes_one_window_however_long_it_is_held()
    {
        stage.Open(WindowA, Front);
        stage.Open(WindowB, Small, style: WindowStyle.POP_SMALL_WINDOW);
        stage.Picture("scene-stacked-windows");
        // The window under the small one stays sharp, so the mask alone dims it about as far as the still dims the city.
        Assert.Equal((18, 8, 0.7f), (Overlay.mask.Depth, Overlay.blurPanel.Depth, Overlay.imgMask.Alpha));

        // The press is held while the upper window closes, which brings the mask down to 8, behind
        // the first window, with the pointer still on it. Were a held press counted again there,
        // WindowA would close too.
        stage.Stage.Input.Press(Beside);
        stage.Wait(1);
        stage.Stage.Input.Release(Beside);
        stage.Settle();

        Assert.Equal(WindowA, stage.Frame.CurrentWindow?.id);
        Assert.Equal((8, 7, 0.2f), (Overlay.mask.Depth, Overlay.blurPanel.Depth, Overlay.imgMask.Alpha));
    }

    [Fact]
    public void Later_pages_move_down_with_their_window()
    {
        stage.Open(WindowA, Front);
        var second = stage.Open(WindowB, Front);
        // Shown after the window was opened, this page has a panel depth given to it at the
        // window's old place, so it has to be moved along when the window beneath goes.
        second.ShowContent(SecondPage, null);
        ZyrFrameManager.Instance.Hide(WindowA);
        stage.Settle();
        var third = stage.Open(WindowC, Small);

        // The second window drops to 10 with its page one above it at 11, which leaves 20 free for
        // the third. A page left at its old depth would lie over the new window.
        Assert.Equal((10, 11, 20), (second.panel.Depth, second.getCurrentContent()!.Node.Get<Panel>()!.Depth, third.panel.Depth));
    }

    [Fact]
    public void The_hud_lies_in_the_still_except_its_strips_beside_a_pop_up()
    {
        var button = Kit.PrimaryButton(null).At(0, 345);
        stage.Frame.Node.Parent!.Add(stage.Frame.top = new Panel { Depth = 30 }.Holding(button));
        // The button counts as sharp when a pick at its centre finds it, which means that nothing
        // catching presses lies over it.
        bool IsSharp() => Pointer.Pick(button.Node.ScreenBounds().Centre) == button.Node;

        stage.Open(WindowA, Front);
        Assert.True(IsSharp());
        // At 9 the strip lies between the mask at 8 and the first window's panel at 10, so it can
        // be pressed beside the window but never covers it.
        Assert.Equal(9, stage.Frame.top.Depth);
        stage.Frame.CloseAllWindow();

        stage.Open(WindowB, Front, style: WindowStyle.TRANSFORM_WINDOW);
        Assert.False(IsSharp());
        // The strip has its own depth of 30 back, so the 9 given to it beside the pop-up did not
        // outlast that window.
        Assert.Equal((30, 0.8f), (stage.Frame.top.Depth, Overlay.imgMask.Alpha));
    }

    /// <summary>
    /// A window opened over another keeps the still taken behind the first, since the windows hide the scene from then on, and the
    /// still is freed once the last window closes; the next first window takes one anew.
    /// </summary>
    [Fact]
    public void The_still_behind_the_windows_serves_them_all_and_is_freed_when_the_last_closes()
    {
        stage.Open(WindowA, Front);
        var first = Overlay.blurMask.Texture!;
        stage.Open(WindowB, Front, style: WindowStyle.TRANSFORM_WINDOW);
        var behindBoth = Overlay.blurMask.Texture;
        stage.Frame.CloseAllWindow();
        stage.Settle();
        // Read before the next window opens, since that one puts a new still in the same place.
        var whenClosed = Overlay.blurMask.Texture;
        stage.Open(WindowA, Front);

        Assert.Same(first, behindBoth);
        Assert.Null(whenClosed);
        // Being gone from the panel does not prove that the still was freed; reading its pixels
        // must fail as well.
        Assert.Throws<ObjectDisposedException>(first.EncodePng);
        Assert.NotSame(first, Overlay.blurMask.Texture);
    }

    [Fact]
    public void A_content_without_a_template_leaves_nothing_behind()
    {
        stage.Expect("sample_without_template");
        ZyrFrameManager.Instance.Show(WindowA, new ContentKey("sample_without_template"));
        QuickWindow.instance.Show("sample_without_template", null);
        Assert.False(stage.Frame.HaveOpenWindows);

        var window = stage.Open(WindowA, Front);
        window.ShowContent(new ContentKey("sample_without_template"));
        // The failed page leaves the one already showing in place and running.
        Assert.True(window.getCurrentContent()!.IsRunning);
        // One line for each of the three attempts: through the frame manager, the quick window and
        // the open window.
        Assert.Equal(3, stage.Logged.Count(line => line.Level == LogLevel.Missing));
    }

    [Fact]
    public void A_window_reopened_in_the_frame_of_its_closing_keeps_its_mediator()
    {
        // Closed and opened again at once, the old page may be torn down after the new one has
        // registered its mediator. Both use the same name, so a late removal by name would take
        // the new page's mediator away.
        stage.Open(WindowA, Front).CloseWindow();
        var page = stage.Open(WindowA, Front).getCurrentContent();

        Assert.Same(page, Facade.Instance.RetrieveMediator(nameof(SamplePageMediator))?.ViewComponent);
    }

    [Fact]
    public void The_bookmarks_have_a_window() => Assert.Equal([ContentID.BOOKMARK_NAVIGATION], WindowMapping.windows[WindowID.BOOKMARK_DIALOG]);

    [Fact]
    public void The_quick_window_slides_over_a_window_and_under_its_own_alert()
    {
        stage.Open(WindowA, Front);
        QuickWindow.instance.Show(SmallPage, null);
        stage.Settle();
        stage.Picture("scene-quick-window");

        stage.Tap("شراء واستخدام");
        stage.Tap<ZyrAlert>(alert => alert.btnOk);
        // Once the alert has been answered, the back key goes to the quick window and not to the
        // window under it, which must still be the current one.
        stage.Back();

        Assert.False(QuickWindow.instance.IsShowUI);
        Assert.Equal(WindowA, stage.Frame.CurrentWindow?.id);
        stage.Tap("ترقية");
    }

    [Fact]
    public void A_quick_window_that_may_not_close_waits_to_be_forced()
    {
        var closings = 0;
        QuickWindow.instance.Show(SmallPage, null, () => closings++, allowClose: false);
        stage.Settle();
        Assert.True(Overlay.mask.IsRunning && Overlay.isBlur());

        // Both ordinary ways out are tried, the back key and a tap on the mask, and neither may
        // hide the window while closing is not allowed.
        stage.Back();
        stage.Click(Beside);
        Assert.True(QuickWindow.instance.IsShowUI);

        QuickWindow.instance.forceHide();
        // Hiding it a second time must do nothing: the closing callback is counted once, not
        // twice.
        QuickWindow.instance.forceHide();
        Assert.Equal((1, false), (closings, stage.Frame.HaveOpenWindows));

        // One that may close goes with a tap beside it, and takes the blurred still with it.
        QuickWindow.instance.Show(SmallPage, null);
        stage.Settle();
        stage.Click(Beside);
        stage.Settle();
        Assert.False(QuickWindow.instance.IsShowUI || Overlay.mask.IsRunning || Overlay.isBlur());
    }

    [Fact]
    public void Closing_everything_keeps_the_permanent_windows()
    {
        QuickWindow.instance.Show(SmallPage, null);
        TopWindow.instance.Show(SmallPage, null);
        stage.Frame.CloseAllWindow();
        stage.Settle();
        Assert.Empty(stage.All<SamplePage>());

        // The same instance is shown again after everything was closed, which works only if
        // closing emptied the window without destroying it.
        TopWindow.instance.Show(SmallPage, null);
        stage.Settle();
        stage.Picture("scene-top-window");
        stage.Tap(TopWindow.instance.head!.closeButton!);
        Assert.False(stage.Frame.HaveOpenWindows);
    }

    [Fact]
    public void A_tip_stays_inside_its_window_until_the_pointer_moves_on()
    {
        var window = stage.Open(WindowA, Front);
        stage.Tap<SamplePage>(page => page.cell);
        stage.Picture("scene-tip");
        // The tip's right edge lies on the paper's, within one pixel: it was pushed back to the
        // window's border rather than running over it.
        Assert.Equal(window.bg.paper!.Node.ScreenBounds().Right, stage.Find<UIItemTip>().background.Node.ScreenBounds().Right, 1f);

        stage.Stage.Input.Move(Beside);
        stage.Frames(2);
        Assert.False(stage.Shows<UIItemTip>());
    }

    [Fact]
    public void A_tap_beside_the_help_dismisses_it_and_not_its_window()
    {
        var window = stage.Open(WindowA, Front);
        stage.Tap<Button>(button => button.Icon?.SpriteName == "sign_help");
        stage.Picture("scene-help");
        // However long its words, as the rules of the wheel of fortune are, the card and its ribbon stand clear of the window's title.
        var help = stage.Find<UIHelpContent>();
        // Shown again in place with far longer words than the page's own help, so the card is
        // measured near its tallest.
        help.Show(I18n.T("wheelgame.name"), I18n.T("wheelgame.help.content") + "\n" + I18n.T("content.vip_help"));
        stage.Frames(1);
        var (card, title) = (help.titleBg.Node.ScreenBounds(), window.head!.lblTitle.Node.ScreenBounds());
        Assert.False(card.Overlaps(title), $"The help's ribbon at {card} cuts the title at {title}.");

        stage.Click(Beside);

        // The help is gone and the window is still open, so the one tap was spent on the help
        // alone.
        Assert.Equal((false, true), (stage.Shows<UIHelpContent>(), stage.Frame.HaveOpenWindows));
    }
}

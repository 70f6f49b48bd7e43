/*
 * Checks what appears above the windows: toasters, broadcasts, the waiting indicator and the
 * transfer banner. Requests go in through ToasterProxy or as notifications sent by the Facade, and
 * the stage then advances frames or seconds before the tests look for the resulting views.
 * Placement is judged by screen bounds, which let parts of different panels be compared directly.
 * Timing matters throughout: the waits are chosen to fall inside or just past a notice's lifetime,
 * so changing a duration in the client can break a test that seems to be about layout.
 */
using static Zyr.UI.ScreenIndicatorNotification;

namespace Zyr.Client.Tests.UI;

public sealed class OverlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own stage
    /// and Dispose ends it.
    /// </summary>
    private readonly WindowStage stage = SamplePage.Stage();

    private static ToasterProxy Toasters => ToasterProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_toaster_replaces_the_last_shows_over_windows_and_fades()
    {
        stage.Open(SamplePage.WindowA, SamplePage.Front);
        Toasters.ShowToaster("رسالة سابقة");
        // The second toaster is requested only when the alert's OK button is tapped, so it arrives
        // while the first message may still be up and a window is open.
        ZyrAlert.Ask("هل تريد إنهاء التدريب الآن؟", () => Toasters.ShowToaster("اكتمل تدريب 120 من الجنود", ToasterIconConstants.TRAIN));
        stage.Settle();
        stage.Tap<ZyrAlert>(alert => alert.btnOk);
        // Long enough for the toaster to rise clear of the window, short enough that it has not
        // yet faded.
        stage.Wait(0.3);

        // It rises above the window's title, clear of the content, and stays on the screen.
        var toaster = Assert.Single(stage.All<ToasterView>());
        var (over, content) = (toaster.Node.ScreenBounds(), stage.Frame.CurrentWindow!.content.Node.ScreenBounds());
        Assert.True(toaster.panel.IsInFront);
        Assert.False(over.Overlaps(content), $"The toaster at {over} covers the window's content at {content}.");
        Assert.False(over.Overlaps(stage.Frame.CurrentWindow.head!.lblTitle.Node.ScreenBounds()));
        // Two opposite corners inside the screen prove that the whole rectangle is inside; the
        // later placement checks use the same test.
        Assert.True(Screen.Bounds.Contains(new(over.Left, over.Top)) && Screen.Bounds.Contains(new(over.Right, over.Bottom)));
        stage.Picture("scene-toaster-over-window");

        // With the window gone it rises to its usual place.
        stage.Frame.CloseAllWindow();
        // A broadcast is running when the resting height is measured, so 295 must hold with one on
        // the screen and no window open.
        Broadcast("اعتلى الأمير سيف الدين العرش عند Y:399 X:399");
        stage.Frames(2);
        Assert.Equal(295, toaster.Node.Y);
        stage.Picture("scene-toaster");
        // Together with the 0.3 seconds and the few frames before, this takes the toaster to about
        // 1.7 seconds of age, by which time it must have destroyed itself.
        stage.Wait(1.4);
        Assert.True(toaster.IsDestroyed);
    }

    /// <summary>Whatever the window's style, a notice leaves its content in sight and stays on the screen.</summary>
    [Theory]
    [InlineData(WindowStyle.POP_WINDOW, SamplePage.Front)]
    [InlineData(WindowStyle.POP_BIG_WINDOW, SamplePage.Front)]
    [InlineData(WindowStyle.TAB_WINDOW, SamplePage.Front)]
    [InlineData(WindowStyle.DETAIL_WINDOW, SamplePage.Small)]
    [InlineData(WindowStyle.POP_SMALL_WINDOW, SamplePage.Small)]
    [InlineData(WindowStyle.TRANSFORM_WINDOW, SamplePage.Front)]
    public void A_toaster_covers_no_windows_content(string style, string content)
    {
        var window = stage.Open(SamplePage.WindowA, content, style: style);
        Toasters.ShowToaster("اكتمل تدريب 120 من الجنود", ToasterIconConstants.TRAIN);
        stage.Wait(0.7);

        var over = Assert.Single(stage.All<ToasterView>()).Node.ScreenBounds();
        // The paper under everything may meet the notice's edge; what stands on it may not be under it.
        var paper = window.content.Node.ScreenBounds().Width * 0.9f;
        // Hidden parts, and those whose width is zero or unbounded, have no usable rectangle to
        // compare, so they are filtered out as well.
        var plates = window.content.Node.GetAllInChildren<Widget>().Where(part => part.Node.ActiveInHierarchy)
            .Select(part => part.Node.ScreenBounds()).Where(bounds => bounds.Width is > 0 and < float.MaxValue && bounds.Width < paper);
        Assert.All(plates, plate => Assert.False(over.Overlaps(plate), $"The toaster at {over} covers {plate}."));
        // Even over a window as tall as the screen it thins to a strip above the title.
        if (window.head?.lblTitle is { Node.ActiveInHierarchy: true, Text.Length: > 0 } title)
            Assert.False(over.Overlaps(title.Node.ScreenBounds()), $"The toaster at {over} covers the title at {title.Node.ScreenBounds()}.");
        Assert.True(Screen.Bounds.Contains(new(over.Left, over.Top)) && Screen.Bounds.Contains(new(over.Right, over.Bottom)));
    }

    /// <summary>A broadcast scrolls under the HUD's figures; over a window, of any height, it keeps above the frame's title.</summary>
    [Theory]
    [InlineData(WindowStyle.POP_WINDOW)]
    [InlineData(WindowStyle.POP_BIG_WINDOW)]
    [InlineData(WindowStyle.TAB_WINDOW)]
    [InlineData(WindowStyle.TRANSFORM_WINDOW)]
    public void A_broadcast_covers_neither_a_windows_title_nor_its_content(string style)
    {
        Broadcast("اعتلى الأمير سيف الدين العرش عند Y:399 X:399");
        stage.Frames(2);
        // Measures the sprite inside the broadcast rather than the broadcast's own node. The node
        // is kept, because the same line is measured again over the window and after it closes.
        var line = Assert.Single(stage.All<ZyrBroadcast>()).Node.GetInChildren<Sprite>()!.Node;
        var alone = line.ScreenBounds();

        var window = stage.Open(SamplePage.WindowA, SamplePage.Front, style: style);
        stage.Frames(2);
        var over = line.ScreenBounds();
        var (content, title) = (window.content.Node.ScreenBounds(), window.head!.lblTitle.Node.ScreenBounds());
        Assert.False(over.Overlaps(content), $"The broadcast at {over} covers the window's content at {content}.");
        Assert.False(over.Overlaps(title), $"The broadcast at {over} covers the title at {title}.");
        Assert.True(Screen.Bounds.Contains(new(over.Left, over.Top)) && Screen.Bounds.Contains(new(over.Right, over.Bottom)));

        stage.Frame.CloseAllWindow();
        stage.Frames(2);
        // Exact equality holds because the sprite's bounds do not travel with the scrolling text;
        // only the window moved the line, and closing it must bring the line fully back.
        Assert.Equal(alone, line.ScreenBounds());
    }

    /// <summary>
    /// Over a window a toaster and a broadcast share the strip above the frame side by side, each whole, covering neither the other
    /// nor the window.
    /// </summary>
    [Theory]
    [InlineData(WindowStyle.POP_BIG_WINDOW)]
    [InlineData(WindowStyle.TRANSFORM_WINDOW)]
    public void A_toaster_and_a_broadcast_over_a_window_cover_neither_each_other_nor_the_window(string style)
    {
        var window = stage.Open(SamplePage.WindowA, SamplePage.Front, style: style);
        // The broadcast is sent first, so the toaster has to find room in a strip that is already
        // partly taken.
        Broadcast("اعتلى الأمير سيف الدين العرش عند Y:399 X:399");
        Toasters.ShowToaster("تم استخدام بوق المنادي × 1", ToasterIconConstants.TRAIN);
        stage.Wait(0.7);

        var toaster = Assert.Single(stage.All<ToasterView>());
        var over = toaster.Node.ScreenBounds();
        var (content, title) = (window.content.Node.ScreenBounds(), window.head!.lblTitle.Node.ScreenBounds());
        foreach (var lane in stage.All<ZyrBroadcast>().Select(line => line.Node.GetInChildren<Sprite>()!.Node.ScreenBounds()))
        {
            Assert.False(over.Overlaps(lane), $"The toaster at {over} covers a broadcast at {lane}.");
            Assert.False(lane.Overlaps(title) || lane.Overlaps(content), $"The broadcast at {lane} covers the window.");
        }
        Assert.False(over.Overlaps(title) || over.Overlaps(content), $"The toaster at {over} covers the window.");
        Assert.True(Screen.Bounds.Contains(new(over.Left, over.Top)) && Screen.Bounds.Contains(new(over.Right, over.Bottom)));
        // Checks the printed text rather than the label's box: both corners of the words must lie
        // on the toaster, so a plate narrowed to fit beside the broadcast may not let its message
        // spill out.
        Assert.True(toaster.lblMsg.PrintedScreenBounds() is var words && over.Contains(words.Min) && over.Contains(words.Max));
        stage.Picture($"scene-toaster-beside-broadcast-{style}");
    }

    [Fact]
    public void Toasters_wait_out_their_delay_and_the_tutorial()
    {
        // The order of these requests matters. This one is made before the tutorial flag is
        // changed and still appears after its delay, although the flag is then false; the one made
        // after the change is not shown.
        Toasters.ShowToaster("بعد حين", delayTime: 1);
        FTECommand.SkipFTE = false;
        Toasters.ShowToaster("أثناء التعليم");
        Assert.False(stage.Shows<ToasterView>());

        stage.Wait(1.2);
        Assert.Equal("بعد حين", stage.Find<ToasterView>().lblMsg.Text);
    }

    [Fact]
    public void A_server_notice_names_the_things_whose_ids_it_carries()
    {
        var itemId = ItemProxy.Instance.getEquipBagItem()[0];
        var heard = Ear.On(ToasterNotification.SHOW_TOASTER);
        // The bag item's name key is looked up from its table row, so the expected text does not
        // depend on which item comes first in the bag.
        I18n.Init(new Dictionary<string, string>
        {
            ["toaster.train.done"] = "#{a_item_id}|#{building_id}|#{tech_id}|#{count}",
            ["building.farm.name"] = "المزرعة",
            [GDSManager.Instance.itemGDS.First(row => row.ID == itemId).NAME] = "حقيبة",
        });

        // A key without dots sends no notification at all; the single entry expected in heard
        // covers this call too.
        Toasters.ParseToaster("undotted", null);
        // Values are boxed as long, so a parser unboxing them as int would throw. The item and
        // building ids become names, the unknown tech id becomes empty text, and the count is
        // printed as it is, giving "حقيبة|المزرعة||7". The icon is not passed in, yet TRAIN
        // results for this key.
        Toasters.ParseToaster("toaster.train.done", new Dictionary<string, object>
        {
            ["a_item_id"] = (long)itemId,
            ["building_id"] = (long)BuildingConstants.FARM,
            ["tech_id"] = "unknown",
            ["count"] = 7L,
        });

        var toaster = (ToasterNotification)Assert.Single(heard);
        Assert.Equal(("حقيبة|المزرعة||7", ToasterIconConstants.TRAIN), (toaster.strMsg, toaster.strIcon));
    }

    [Fact]
    public void Broadcasts_take_turns_two_at_a_time()
    {
        string[] lines = ["أ", "سطر ثانٍ أطول من الأول بكثير فيبقى بعده مدة", "ج"];
        Array.ForEach(lines, Broadcast);
        // Nodes are named by their turn, starting at 1. The third broadcast waits, although all
        // three were sent without a frame between them.
        Assert.Equal(["1", "2"], Lane());

        // The second line is much longer, so the first leaves before it and the third takes the
        // free place beside it.
        stage.Until(() => !Lane().Contains("1"));
        Assert.Equal(["2", "3"], Lane());
        stage.Until(() => Lane().Count == 0, seconds: 90);

        List<string> Lane() => stage.All<ZyrBroadcast>().ConvertAll(line => line.Node.Name);
    }

    /// <summary>Steps: + and - are counted, n is a lost network, s and h are uncounted, ! suspends and 0 restarts.</summary>
    [Theory]
    [InlineData("++-", true)]
    [InlineData("++--", false)]
    [InlineData("+h", true)]
    [InlineData("++nh", false)]
    [InlineData("--+", true)]
    [InlineData("+!+ns", false)]
    [InlineData("!0s", true)]
    public void The_waiting_indicator_counts_its_reasons(string steps, bool blocks)
    {
        var button = stage.Open(SamplePage.WindowA, SamplePage.Front).head!.closeButton!.Node;
        foreach (var step in steps)
        {
            // Suspending and restarting are one notification told apart by its number, -999 or 0.
            // For the rest, s, n and + show while - and h hide; the last two arguments mark the
            // step as counted and as a lost network.
            Facade.Instance.SendNotification(step is '!' or '0'
                ? new ScreenIndicatorNotification(RESTART_SCREEN_INDICATOR, step == '!' ? -999 : 0)
                : new ScreenIndicatorNotification(
                    step is '-' or 'h' ? HIDE_SCREEN_INDICATOR : SHOW_SCREEN_INDICATOR, step is '+' or '-', step == 'n'));
            stage.Frames(2);
        }

        // "--+" blocks because the count does not drop below zero. "+h" still blocks, since an
        // uncounted hide leaves counted reasons standing, but after a lost network the same hide
        // clears even two of them. While suspended, shows have no effect, so "+!+ns" ends
        // unblocked. The pick at the close button confirms that taps really are stopped, not just
        // that the flag is set.
        Assert.Equal((blocks, blocks), (ZyrScreen.Instance.isShowFullIndicator, Pointer.Pick(button.ScreenBounds().Centre) != button));
    }

    [Fact]
    public void The_banner_stays_two_seconds_after_its_last_text()
    {
        foreach (var place in new[] { "المملكة الأولى", "مملكة الواحات" })
        {
            Facade.Instance.SendNotification(new TransferIconNotification(TransferIconNotification.SHOW_TRANSFER_ICON, place));
            // The second text comes 1.5 seconds after the first, so at the picture 3 seconds have
            // passed since the first. The banner is still up only because the second text
            // restarted its two seconds; 0.6 more brings that text to 2.1 and the banner is gone.
            stage.Wait(1.5);
        }
        stage.Picture("scene-transfer");
        Assert.True(stage.Reads("مملكة الواحات"));
        stage.Wait(0.6);
        Assert.False(stage.Shows<TransferImage>());
    }

    private static void Broadcast(string text) =>
        Facade.Instance.SendNotification(new ShowBroadcastNotication(new BroadCastVO { content = text }));
}

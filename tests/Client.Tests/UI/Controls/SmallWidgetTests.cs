/*
 * Exercises small widgets on a window stage: pending dots, a running count, a liquid gauge, the
 * loading bar, a coordinate link, quality colours and a marquee. Widgets that move by themselves
 * are put under the stage's root, and the test then lets stage time pass before reading them.
 * Several waits stop midway on purpose, to catch a value while it is still moving.
 */
namespace Zyr.Client.Tests.UI;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Pending_dots_cycle_without_spoiling_Arabic()
    {
        var label = Kit.Text("جارٍ البحث");
        var start = label.LocalBounds.Left;
        // A text without dots gets three first, and only then does the cycle go on with one.
        foreach (var dots in new[] { "...", ".", "..", "..." })
        {
            Utils.updateDoingText(label);
            Assert.Equal(Kit.Text("جارٍ البحث" + dots).DisplayText, label.DisplayText);
            // The node's X is added to the bounds, so if the longer text shifts its own left edge,
            // the node has to move by as much the other way.
            Assert.Equal(start, label.Node.X + label.LocalBounds.Left);
        }
    }

    [Fact]
    public void A_count_ends_once_and_exactly_even_when_restarted()
    {
        var (counter, steps, ends) = (new TweenNumber(), 0, 0);
        stage.Stage.Root.Add(counter);
        counter.onChange += () => steps++;
        counter.onFinish += () => ends++;
        // 16,777,217 is the first whole number that a float cannot hold, so a count that ended on
        // a float would stop at 16,777,216.
        counter.set(0, 16_777_217, 1);
        counter.play();
        counter.play();

        stage.Wait(2);

        Assert.Equal((16_777_217, 31, 1), (counter.Value, steps, ends));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_liquid_gauge_eases_to_its_share_over_a_second_and_keeps_a_sliver_of_anything(float share, float shown)
    {
        var gauge = Kit.Water(90, BarColor.Red);
        stage.Stage.Root.Add(gauge.Node);

        gauge.SetHeight(share);
        stage.Wait(0.5);
        // An empty gauge is exempt, as its level stays at 0 and can never be below the 0 it aims
        // for.
        Assert.True(shown == 0 || gauge.water.Level < shown, "half way it is still rising");
        stage.Wait(0.6);

        Assert.Equal(shown, gauge.water.Level);
        // A sheet has one more boundary than subdivisions and two entries for each, so 4
        // subdivisions would give 10.
        Assert.Equal(2 * (gauge.water.Subdivisions + 1), gauge.water.Sheet(0).Length);
    }

    [Fact]
    public void A_gauge_set_again_within_its_second_starts_from_the_height_last_asked_for()
    {
        var gauge = Kit.Water(90, BarColor.Red);
        stage.Stage.Root.Add(gauge.Node);
        gauge.SetHeight(0.8f);
        stage.Wait(0.3);
        var between = gauge.water.Level;

        // The fall to 0.4 starts from 0.8, not from the level reached after 0.3 seconds, so a
        // frame later the gauge stands higher than before.
        gauge.SetHeight(0.4f);
        stage.Frames();

        Assert.InRange(between, 0.01f, 0.7f);
        Assert.True(gauge.water.Level > between, "the fall starts at the last height asked for, above the one shown");
        stage.Wait(1.1);
        Assert.Equal(0.4f, gauge.water.Level);
        gauge.SetHeight(0.7f, isRightNow: true);
        Assert.Equal((0.7f, 0.7f), (gauge.water.Level, gauge.currentHeight));
    }

    /// <summary>
    /// The loading bar runs quickly to 62% whatever the start-up does, holding a report that comes meanwhile, then maps real
    /// progress onto the rest to the nearest hundredth; only a last report past 99 ends it, and tells the start-up once.
    /// </summary>
    [Theory]
    [InlineData(0, 0.62f)]
    [InlineData(33, 0.75f)]
    [InlineData(50, 0.81f)]
    [InlineData(100, 1f)]
    public void The_loading_bar_maps_real_progress_onto_what_its_opening_run_leaves(int percent, float shown)
    {
        var (bar, receiver) = (new ProgressBar { slider = Kit.Bar(400) }, new LoadingReceiver());
        // The receiver sits on the group above the bar's own, and nothing but this nesting links
        // the two.
        stage.Stage.Root.Add(Kit.Group(Kit.Group(bar.slider.Node).With(bar)).With(receiver));
        bar.StartDummyPercent();
        stage.Wait(0.75);
        var running = bar.slider.Value;
        bar.SetProgress(percent);
        stage.Wait(0.2);
        // At 0.95 seconds the opening run still rules, so even a report of 100 may not lift the
        // bar past 0.62.
        Assert.InRange(bar.slider.Value, running, 0.62f);

        stage.Wait(1);
        var followed = bar.slider.Value;
        bar.oncomplete();

        // The remaining 38 hundredths are shared out by percent: 33 gives 62 + 12.54 = 74.54,
        // rounded to 0.75. The tolerance is tight enough to reject the unrounded 0.7454.
        Assert.Equal(shown, followed, 0.001f);
        Assert.Equal(percent > 99 ? 1 : 0, receiver.Completions);
    }

    /// <summary>A link names its place in the map's underlined form, its kingdom too when another, and a tap reports all three.</summary>
    [Theory]
    [InlineData(LinkButton.SameKingdom, "[u] Y:45 X:120 [/u]")]
    [InlineData(7, "[u] Y:45 X:120 K:7 [/u]")]
    public void A_coordinate_link_shows_its_place_and_reports_it_when_tapped(int kingdom, string text)
    {
        var link = LinkButton.On(Kit.Text());
        var tapped = new List<(int, int, int)>();
        link.OnLinkHandler += (x, y, kid) => tapped.Add((x, y, kid));
        stage.Stage.Root.Add(InterfaceRoot.Create(Kit.Mirrored(Kit.Paper(link.Node))));
        link.SetLinkText(120, 45, kingdom);
        stage.Frames();

        stage.Tap(link.btn);

        // The text puts Y before X, while the call and the handler both take X first.
        Assert.Equal(text, link.lblText.Text);
        Assert.Equal([(120, 45, kingdom)], tapped);
    }

    [Theory]
    [InlineData(1, 0xF3F3F3)]
    [InlineData(2, 0x54D82F)]
    [InlineData(3, 0x457BFD)]
    [InlineData(4, 0xEB60FF)]
    [InlineData(5, 0xFD4745)]
    [InlineData(6, 0xFDAB45)]
    [InlineData(0, 0xFFFFFF)]
    [InlineData(7, 0xFFFFFF)]
    [InlineData(-1, 0xFFFFFF)]
    public void Each_quality_has_its_colour_and_any_other_is_white(int quality, int rgb) =>
        Assert.Equal(Color.FromRgb((uint)rgb), Utils.getQualityColor(quality));

    [Fact]
    public void A_marquee_comes_round_from_its_tail()
    {
        var label = Kit.Text().Size(600, 30).Leading();
        var marquee = new LoopText(label) { tail = 600 };
        marquee.Play();
        Assert.Equal(10, marquee.duration);

        stage.Until(() => label.Node.X > 0);

        // The first run covers 600 at 60 a second, hence 10 seconds. The label then re-enters at
        // 605 and has 605 + 600 = 1205 to go, so the duration must be worked out anew for each
        // run.
        Assert.Equal((605, 1205 / 60f), (label.Node.X, marquee.duration));
    }
}

/// <summary>Stands where the start-up would, above the loading bar, and counts how often it is told that loading is over.</summary>
internal sealed class LoadingReceiver : Component, IProgressReceiver
{
    public int Completions { get; private set; }

    /// <summary>
    /// A count, unlike a flag, would reveal a second call.
    /// </summary>
    public void progressComplete() => Completions++;
}

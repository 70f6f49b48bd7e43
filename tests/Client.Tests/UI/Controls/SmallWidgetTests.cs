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
        foreach (var dots in new[] { "...", ".", "..", "..." })
        {
            Utils.updateDoingText(label);
            Assert.Equal(Kit.Text("جارٍ البحث" + dots).DisplayText, label.DisplayText);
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
        Assert.True(shown == 0 || gauge.water.Level < shown, "half way it is still rising");
        stage.Wait(0.6);

        Assert.Equal(shown, gauge.water.Level);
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

        gauge.SetHeight(0.4f);
        stage.Frames();

        Assert.InRange(between, 0.01f, 0.7f);
        Assert.True(gauge.water.Level > between, "the fall starts at the last height asked for, above the one shown");
        stage.Wait(1.1);
        Assert.Equal(0.4f, gauge.water.Level);
        gauge.SetHeight(0.7f, isRightNow: true);
        Assert.Equal((0.7f, 0.7f), (gauge.water.Level, gauge.currentHeight));
    }

    [Fact]
    public void A_marquee_comes_round_from_its_tail()
    {
        var label = Kit.Text().Size(600, 30).Leading();
        var marquee = new LoopText(label) { tail = 600 };
        marquee.Play();
        Assert.Equal(10, marquee.duration);

        stage.Until(() => label.Node.X > 0);

        Assert.Equal((605, 1205 / 60f), (label.Node.X, marquee.duration));
    }
}

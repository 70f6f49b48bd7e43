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

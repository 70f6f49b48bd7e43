namespace Zyr.Widgets.Tests;

public class LiquidTests : InterfaceTest
{
    /// <summary>
    /// The liquid, its surface, its bubbles and the glass's glint are cut to the round glass: the corners of its square stay as the
    /// screen around it, while the bottom shows the deep liquid and the top the empty glass.
    /// </summary>
    [Fact]
    public void What_the_vessel_holds_shows_only_inside_its_glass()
    {
        var deep = new Color(0.1f, 0.3f, 0.8f);
        var glass = Color.FromRgb(0x0E1B33);
        var water = new Liquid { DeepColor = deep, SurfaceColor = Color.White, GlassColor = glass, Level = 0.9f, WaveHeight = 0.2f };
        water.SetSize(300, 300);
        Show(water);

        var around = Seen(400, 300);
        foreach (var (x, y) in new[] { (140, 140), (-140, 140), (140, -140), (-140, -140), (110, 110), (-110, -110), (149, 100) })
            Assert.Equal(around, Seen(x, y));
        Assert.True(Seen(0, -135).B > 0.6f && Seen(0, -135).R < 0.25f, $"The bottom shows {Seen(0, -135)}.");
        Assert.True(Seen(0, 143) is { R: < 0.1f, B: < 0.25f }, $"The top shows {Seen(0, 143)}.");
    }
}

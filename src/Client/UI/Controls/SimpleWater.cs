namespace Zyr.UI;

/// <summary>
/// A gauge of liquid in a round glass: set to a share, it rises or sinks to it over a second, easing in. A sliver of anything
/// stays visible, so the least intimacy still shows as liquid in the glass.
/// </summary>
public sealed class SimpleWater : Component
{
    public const float RiseSeconds = 1, Sliver = 0.1f;

    public Liquid water = null!;

    /// <summary>The last height asked for, where the next rise or fall starts, whatever the glass shows at that moment.</summary>
    public float currentHeight { get; private set; }

    /// <summary>A glass of the given side with a liquid of these colours, the deep one at its bottom.</summary>
    public static SimpleWater Create(int side, Color deepColor, Color surfaceColor)
    {
        var gauge = new SimpleWater();
        gauge.water = new Liquid { DeepColor = deepColor, SurfaceColor = surfaceColor };
        gauge.water.SetSize(side, side);
        gauge.water.Node.Attach(gauge);
        return gauge;
    }

    /// <param name="height">The share filled, 0 to 1.</param>
    /// <param name="isRightNow">Shows it at once rather than easing to it.</param>
    /// <param name="fade">Unused: the gauge has no fading of its own.</param>
    public void SetHeight(float height, bool isRightNow = false, bool fade = false)
    {
        height = float.IsNaN(height) ? 0 : Math.Clamp(height, 0, 1);
        if (height is > 0 and < Sliver)
            height = Sliver;
        Tween.StopAll(Node, Kit.GaugeTween);
        if (isRightNow)
            water.Level = height;
        else
            Tween.Value(Node, currentHeight, height, RiseSeconds, level => water.Level = level).Eased(Ease.SineIn).Named(Kit.GaugeTween);
        currentHeight = height;
    }

    protected override void Awake() => water.Level = 0;
}

/*
 * Drives both effects from lerpTime, which climbs from 0 towards 1 and then starts over.
 */
namespace Zyr.City;

/// <summary>Makes the pictures below it flash, or grow from a speck, once a second.</summary>
public sealed class MerchantEffect : Component
{
    public bool isFlash;
    public bool isScale;

    private List<PictureRenderer> renderers = [];
    private float lerpTime;

    /// <summary>
    /// isFlash must be set before this runs, since the renderers are gathered just once.
    /// </summary>
    protected override void Awake() => renderers = isFlash ? Node.GetAllInChildren<PictureRenderer>() : [];

    protected override void Update()
    {
        // Alpha goes from 0.5 up to 1 at mid-cycle and back.
        foreach (var renderer in renderers)
            renderer.Tint = renderer.Tint.WithAlpha(1 - MathF.Abs(lerpTime - 0.5f));
        if (isScale)
            Node.LocalScale = Node.LocalScale with { X = 0.1f + 0.9f * lerpTime, Z = 0.1f + 0.9f * lerpTime };
        lerpTime = lerpTime + Time.Delta >= 1 ? 0 : lerpTime + Time.Delta;
    }
}

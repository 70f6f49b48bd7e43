/*
 * Sets its sprite up in Awake as an empty radial fill, which SetPercent then drives, passing its
 * argument on unscaled.
 */
namespace Zyr.UI;

/// <summary>Fills a sprite round its middle.</summary>
public sealed class CircleProgress(Sprite circle) : Component
{
    public void SetPercent(float percent) => circle.FillAmount = percent;

    protected override void Awake() => (circle.FillDirection, circle.InvertFill, circle.FillAmount) = (FillDirection.Radial, true, 0);
}

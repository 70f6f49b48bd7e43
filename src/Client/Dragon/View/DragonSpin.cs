namespace Zyr.Dragon;

/// <summary>
/// The area over a dragon's figure: dragging turns the dragon about, and a tap makes it answer with one of its four gestures,
/// chosen at random. A tap while it is still answering is let pass.
/// </summary>
public sealed class DragonSpin : Component, IDragHandler, IClickHandler
{
    /// <summary>Degrees of turn for each pixel dragged across.</summary>
    public const float DegreesPerPixel = 0.5f;

    public float speed = 1;

    public Puppet? Puppet { get; set; }

    /// <summary>A gesture is playing, until its clip has run its length.</summary>
    public bool isAnimationPlaying { get; private set; }

    /// <summary>Raised by a tap, whether or not a dragon stands there to answer it.</summary>
    public event Action? Tapped;

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (Puppet is not null)
            Puppet.Heading = Numbers.Wrap(Puppet.Heading - delta.X * DegreesPerPixel * speed, 360);
    }

    void IClickHandler.OnClick()
    {
        Tapped?.Invoke();
        if (Puppet is not { } dragon || isAnimationPlaying)
            return;
        isAnimationPlaying = true;
        var gesture = DragonModel.Gestures[Chance.Range(0, DragonModel.Gestures.Length)];
        dragon.Play(gesture);
        After(DragonModel.LengthOf(gesture), playDragonIdle);
    }

    public void playDragonIdle()
    {
        isAnimationPlaying = false;
        Puppet?.Play(DragonModel.Idle);
    }
}

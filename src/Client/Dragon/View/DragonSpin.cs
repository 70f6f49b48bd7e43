namespace Zyr.Dragon;

/// <summary>The area over a dragon's figure: dragging turns the dragon about, a tap makes it look round.</summary>
public sealed class DragonSpin : Component, IDragHandler, IClickHandler
{
    /// <summary>Degrees of turn for each pixel dragged across.</summary>
    private const float DegreesPerPixel = 0.6f;

    public Puppet? Puppet { get; set; }

    /// <summary>Raised by a tap, whether or not a dragon stands there to answer it.</summary>
    public event Action? Tapped;

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (Puppet is not null)
            Puppet.Heading = Numbers.Wrap(Puppet.Heading - delta.X * DegreesPerPixel, 360);
    }

    void IClickHandler.OnClick()
    {
        Puppet?.Play(DragonModel.Casual1);
        Tapped?.Invoke();
    }
}

namespace Zyr.UI;

/// <summary>Swells a button once to point the player at it, when what he tried to do needs what it gives. It cannot restart while it plays.</summary>
public sealed class ButtonPulse : Component
{
    private const float Swell = 1.25f, HalfSeconds = 0.15f;

    private ScaleTween tween = null!;

    public bool IsPlaying { get; private set; }

    /// <summary>Does nothing while the button is hidden or swelling already.</summary>
    public void Play()
    {
        if (IsPlaying || !Node.ActiveInHierarchy)
            return;
        IsPlaying = true;
        tween.Reset();
        tween.PlayForward();
    }

    protected override void Awake()
    {
        tween = Node.Attach(new ScaleTween { From = Vector3.One, To = new Vector3(Swell, Swell, 1), Duration = HalfSeconds, Easing = Ease.SineInOut });
        tween.Finished += () =>
        {
            if (tween.IsForward)
                tween.PlayReverse();
            else
                IsPlaying = false;
        };
    }
}

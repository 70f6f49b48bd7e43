namespace Zyr.UI;

/// <summary>Scrolls a line of text past the start of its clipped area, then again and again from its tail.</summary>
public sealed class LoopText(Label label) : Component
{
    private const float Speed = 60;

    /// <summary>The x from which every pass but the first starts.</summary>
    public float tail;

    /// <summary>Added to the tail at every <see cref="Play"/>.</summary>
    public float offset = 5;

    /// <summary>The seconds of the present pass; owners read the first one's to time the text's stay.</summary>
    public float duration { get; private set; }

    public void Play()
    {
        tail += offset;
        Pass();
    }

    public void Stop()
    {
        Tween.StopAll(label);
        label.Node.LocalPosition = Vector3.Zero;
    }

    private void Pass()
    {
        Tween.StopAll(label);
        duration = (label.Node.X + label.Width) / Speed;
        Tween.Move(label, label.Node.LocalPosition with { X = -label.Width }, duration).OnEnd(() =>
        {
            label.Node.X = tail;
            Pass();
        });
    }
}

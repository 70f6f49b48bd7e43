namespace Zyr.Map;

/// <summary>Lets the picture of the throne's ring of safety drift slowly round, a whole turn for each unit of its offset.</summary>
public sealed class SafetyScroller : Component
{
    public const float Speed = 0.15f;

    public float offset { get; private set; }

    public static float Step(float offset, float seconds)
    {
        var next = offset + Speed * seconds;
        return next >= 1 ? next - 1 : next;
    }

    protected override void Update()
    {
        offset = Step(offset, Time.Delta);
        Node.LocalAngles = new Vector3(0, offset * 360, 0);
    }
}

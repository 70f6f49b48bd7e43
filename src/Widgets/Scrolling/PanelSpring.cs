namespace Zyr.Widgets;

/// <summary>Glides a panel's content to a local position, through its scroll view when it has one. It is enabled while it moves.</summary>
public sealed class PanelSpring : Component
{
    public const float DefaultStrength = 8;

    private const float ArrivalDistance = 0.5f;

    private Action? arrived;

    /// <summary>May be changed on the way.</summary>
    public Vector2 Target { get; set; }

    public float Strength { get; set; } = DefaultStrength;

    public static PanelSpring Begin(Node panel, Vector2 target, float strength = DefaultStrength, Action? arrived = null)
    {
        var spring = panel.GetOrAttach<PanelSpring>();
        (spring.Target, spring.Strength, spring.arrived, spring.Enabled) = (target, strength, arrived, true);
        return spring;
    }

    protected override void Update()
    {
        var remaining = Target - Node.LocalPosition.AsVector2();
        var arrives = remaining.Length() < ArrivalDistance;
        var step = arrives ? remaining : remaining * (1 - MathF.Exp(-Strength * Time.UnscaledDelta));
        var view = Node.Get<ScrollView>();
        if (view is not null)
        {
            view.MoveRelative(step);
        }
        else
        {
            Node.LocalPosition += new Vector3(step, 0);
            Node.Get<Panel>()?.ClipOffset -= step;
        }
        if (!arrives)
            return;
        Enabled = false;
        arrived?.Invoke();
        view?.RaiseStopped();
    }
}

namespace Zyr.Hud;

/// <summary>
/// One reason for the marks over the map or the city to step back: their panel shows nothing while it is held. A mark may be held
/// for several reasons at once (the circle menu over it and a HUD button beside it), and shows again only when the last lets go.
/// </summary>
public sealed class StepBack
{
    private readonly List<Panel> held = [];

    public IReadOnlyList<Panel> Held => held;

    /// <summary>Whether the marks stand back for any reason, this one or another.</summary>
    public static bool IsHeld(Panel marks) => marks.Node.Get<Reasons>() is { Count: > 0 };

    public void Hold(Panel marks)
    {
        var reasons = marks.Node.GetOrAttach<Reasons>();
        if (reasons.Holders.Contains(this))
            return;
        reasons.Holders.Add(this);
        held.Add(marks);
        marks.Alpha = 0;
    }

    public void ReleaseAll()
    {
        foreach (var marks in held)
        {
            if (marks.Node.Get<Reasons>() is { } reasons && reasons.Holders.Remove(this) && reasons.Count == 0)
                marks.Alpha = 1;
        }
        held.Clear();
    }

    /// <summary>What holds a panel back, kept on its node so that it goes with the marks.</summary>
    private sealed class Reasons : Component
    {
        public List<StepBack> Holders { get; } = [];

        public int Count => Holders.Count;
    }
}

namespace Zyr.Widgets;

/// <summary>A check box or, in a group, one of several choices. It reports its value once when it starts, and every change after.</summary>
public sealed class Toggle() : ValueControl<bool>(false), IClickHandler
{
    private const float ClosedAlpha = 0.5f;

    private bool isStarted;

    /// <summary>Of the active toggles with the same number other than zero, only one is on. Code may switch them all off.</summary>
    public int Group { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public Widget? ActiveSprite { get; set { field = value; Show(); } }

    public Label? Caption { get; set; }

    /// <summary>
    /// A toggle that is not usable stays in sight, greyed with its caption, so that the player sees the choice that is closed to
    /// him; no tap changes it.
    /// </summary>
    public bool IsUsable
    {
        get;
        set
        {
            field = value;
            Node.Get<BoxCollider>()?.Enabled = value;
            foreach (var part in (Widget?[])[Node.Get<Widget>(), Caption])
            {
                if (part is null)
                    continue;
                // Grey alone leaves dark ink as dark as before: the closed choice is faded too.
                (part.Grey, part.Alpha) = (!value, value ? 1 : ClosedAlpha);
                part.Node.Get<BoxCollider>()?.Enabled = value;
            }
        }
    } = true;

    /// <summary>Raised whenever the toggle shows its value, which it does also for a change that goes unreported.</summary>
    public event Action<bool>? Shown;

    protected override bool Reports => isStarted;

    public void OnClick()
    {
        if (IsUsable)
            SetByUser(Group != 0 || !Value);
    }

    protected override void Start()
    {
        isStarted = true;
        Report();
    }

    protected override void Show()
    {
        ActiveSprite?.SetActive(Value);
        Shown?.Invoke(Value);
        if (!Value || Group == 0)
            return;
        foreach (var other in Scope().GetAllInChildren<Toggle>(includeInactive: false))
        {
            if (other != this && other.Group == Group)
                other.Value = false;
        }
    }

    /// <summary>The whole screen or, for a toggle that is out of sight, the hidden tree it belongs to.</summary>
    private Node Scope()
    {
        var scope = Node;
        while (scope.Parent is { } parent && parent.ActiveInHierarchy == Node.ActiveInHierarchy)
            scope = parent;
        return scope;
    }
}

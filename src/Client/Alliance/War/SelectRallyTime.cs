namespace Zyr.Alliance;

/// <summary>The waits a rally can gather for before it marches, of which one is ticked; the rally's confirmation holds it.</summary>
public sealed class SelectRallyTime : ZyrContent
{
    public const int Width = 640;

    private const int OptionStep = 60, OptionWidth = 215, PerLine = 3;

    /// <summary>The waits offered, in minutes.</summary>
    public readonly List<int> values = [.. RallyWaits.Minutes];

    public Toggle[] toggles = [];

    /// <summary>The minutes of the first option ticked, 0 when none is.</summary>
    public int currentMin;

    public event Action<int>? ChoiceHandler;

    /// <summary>Ticks the shortest wait; those that the target does not allow (the longest, but against a castle) stay in sight, greyed.</summary>
    public void Reset(bool againstCastle)
    {
        for (var index = 0; index < toggles.Length; index++)
        {
            toggles[index].SetSilently(index == 0);
            toggles[index].IsUsable = RallyWaits.Allows(values[index], againstCastle);
        }
        OnChoice();
    }

    public void OnChoice()
    {
        var ticked = Array.FindIndex(toggles, toggle => toggle.Value);
        currentMin = ticked < 0 ? 0 : values[ticked];
        ChoiceHandler?.Invoke(currentMin);
    }

    [Template(ContentID.SELECT_RALLY_TIME)]
    private static Node Template(SelectRallyTime view)
    {
        var group = Kit.NewToggleGroup();
        view.toggles = [.. RallyWaits.Minutes.Select(minutes =>
            Kit.CheckBox(AllianceVO.rallyTimeMaping[minutes], _ => view.OnChoice()).Set(option => option.Group = group))];
        return Kit.Inset(
            Width,
            OptionStep * 2 + 24,
            [.. view.toggles.Select((option, index) => option.At(40 + index % PerLine * OptionWidth, -40 - index / PerLine * OptionStep).Node)]).Node;
    }
}

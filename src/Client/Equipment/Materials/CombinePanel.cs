namespace Zyr.Equipment;

/// <summary>
/// What the combine page shows of the chosen grade: the source in the cells it fills, what it becomes, and, for gems, the chances and
/// how the bonuses grow.
/// </summary>
public sealed record CombinePanel(ZyrClientVO Source, ZyrClientVO? Target, string TargetName, bool[] Filled, bool IsEnough)
{
    public string FreeRate { get; init; } = "";
    public string SafeRate { get; init; } = "";
    public IReadOnlyList<(string Name, string From, string To)> Diff { get; init; } = [];
}

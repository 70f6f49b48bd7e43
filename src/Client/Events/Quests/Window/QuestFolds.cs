namespace Zyr.Events;

/// <summary>
/// The fold state of each place of a quest list, with the quest it belongs to: a row object serves whichever place scrolls into it,
/// and a place that comes to hold another quest starts shut.
/// </summary>
public sealed class QuestFolds
{
    private readonly Dictionary<int, (string Quest, int Status)> states = [];

    public int Status(int place) => states.GetValueOrDefault(place).Status;

    public void Set(int place, string quest, int status) => states[place] = (quest, status);

    /// <summary>The state that a place showing <paramref name="quest"/> takes: its own, or shut when the place held another.</summary>
    public int Take(int place, string quest)
    {
        if (states.TryGetValue(place, out var state) && state.Quest == quest)
            return state.Status;
        states[place] = (quest, QuestCell.Shut);
        return QuestCell.Shut;
    }

    public bool IsUnfolded(int place) => Status(place) is QuestCell.Open or QuestCell.Shutting;

    public void Clear() => states.Clear();
}

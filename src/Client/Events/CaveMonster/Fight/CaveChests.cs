namespace Zyr.Events;

/// <summary>What one chest of a beaten monster shows: nothing while closed, else the entry it holds.</summary>
public readonly record struct ChestLook(int ItemId, int Count, bool IsOpen, bool IsCollected)
{
    /// <summary>The item id of the bomb that ends an advanced game.</summary>
    public const int Bomb = -1;

    public static ChestLook Closed => default;

    public bool IsBomb => ItemId == Bomb;
}

/// <summary>
/// Lays a beaten monster's reward entries out over its row of chests. An opened entry stays in the chest it was opened in; the
/// others fill the remaining chests in list order, shown once the game can be claimed and closed until then. In junior mode
/// only the chest of the last opened entry is held back from the others.
/// </summary>
public static class CaveChests
{
    public const string No = "no", Slot = "slot_id", Item = "item_id", Count = "item_num";

    public static ChestLook[] Layout(IReadOnlyList<Dictionary<string, int>> entries, bool isAdvanced, bool canClaim, int chests)
    {
        var looks = new ChestLook[chests];
        var taken = new HashSet<int>();
        var (cursor, lastOpened) = (0, -1);
        foreach (var entry in entries)
        {
            var slot = entry.GetValueOrDefault(Slot);
            if (slot >= 1)
            {
                if (slot > chests)
                    continue;
                lastOpened = slot - 1;
                if (isAdvanced)
                    taken.Add(lastOpened);
                looks[lastOpened] = Open(entry, isCollected: true);
                continue;
            }

            cursor = isAdvanced ? NextFree(cursor, taken, chests) : cursor == lastOpened ? cursor + 1 : cursor;
            if (cursor >= chests)
                break;
            looks[cursor++] = canClaim ? Open(entry, isCollected: false) : ChestLook.Closed;
        }

        return looks;
    }

    /// <summary>The entry that a tap on a closed chest opens: in advanced mode the first one still closed, in junior mode the first.</summary>
    public static Dictionary<string, int>? EntryToOpen(IReadOnlyList<Dictionary<string, int>> entries, bool isAdvanced) =>
        isAdvanced ? entries.FirstOrDefault(entry => entry.GetValueOrDefault(Slot) == 0) : entries.FirstOrDefault();

    private static int NextFree(int cursor, HashSet<int> taken, int chests)
    {
        while (cursor < chests && taken.Contains(cursor))
            cursor++;
        return cursor;
    }

    private static ChestLook Open(Dictionary<string, int> entry, bool isCollected) =>
        new(entry.GetValueOrDefault(Item), entry.GetValueOrDefault(Count), IsOpen: true, isCollected);
}

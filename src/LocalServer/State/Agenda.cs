namespace Zyr.LocalServer;

/// <summary>Something that happens at a set time. It is saved, so it holds ids and numbers, never live state.</summary>
public abstract record TimedEvent
{
    /// <summary>A refusal thrown by such an event undoes it quietly, as it would a request: a lord's deed that the rules forbid.</summary>
    public virtual bool MayBeRefused => false;

    public abstract void Fire(World world);
}

/// <summary>Timed events still to come, by due time and then in the order they were added: one page of the world's.</summary>
internal sealed class Agenda
{
    public const int Pages = 1024;

    private readonly List<Entry> entries = [];

    public Entry? Next => entries.FirstOrDefault();

    public void Add(Entry entry) => entries.Insert(entries.FindLastIndex(earlier => earlier.At <= entry.At) + 1, entry);

    public Entry? Remove(long id)
    {
        var entry = entries.Find(candidate => candidate.Id == id);
        entries.RemoveAll(candidate => candidate.Id == id);
        return entry;
    }

    public List<Entry> TakeAll()
    {
        var all = entries.ToList();
        entries.Clear();
        return all;
    }

    public sealed record Entry(long Id, int At, TimedEvent Event);
}

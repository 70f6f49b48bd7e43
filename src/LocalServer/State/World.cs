namespace Zyr.LocalServer;

/// <summary>Everything the server knows. Features add their shared state in partial files, as sections.</summary>
public sealed partial class World : SectionOwner
{
    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>
    /// The client reads the new day's state at 23:59:59 on a clock that runs a second ahead, and up to a second more, as it counts
    /// whole seconds of its device from the moment of a reply: its ask may come while the server reads 23:59:57.
    /// </summary>
    internal const int DayLead = 3;

    private readonly FeatureCatalog features;
    private readonly Dictionary<int, Player> players = [];

    // The first event of each page of the agenda, as it was when last read, so that finding the next event does not read every
    // page at each turn; and the pages changed since, whose first must be read again.
    private readonly Agenda.Entry?[] heads = new Agenda.Entry?[Agenda.Pages];
    private readonly HashSet<int> unsureHeads = [.. Enumerable.Range(1, Agenda.Pages)];

    internal World(Tables tables, Store store, FeatureCatalog features, Random chance) : base(store, "world")
    {
        (Tables, this.features, Chance) = (tables, features, chance);
        Outbox = new Outbox(Connections);
        Kingdoms = [.. Enumerable.Range(1, Founding.KingdomCount).Select(id => new Kingdom(this, id))];
    }

    public Tables Tables { get; }

    /// <summary>Whether the simulated lords talk in chat by themselves; off unless the server is started for play or a test asks.</summary>
    public bool LordsChat { get; internal set; }

    /// <summary>Whether a new person starts with the first-time tutorial behind him; only tests ask for it.</summary>
    public bool TutorialDone { get; internal set; }

    /// <summary>Seeded anew once the world is founded, so that a world founded from a kept image draws as one founded afresh.</summary>
    public Random Chance { get; internal set; }

    /// <summary>Unix seconds. It stands still during a turn; in a timed event it is the time the event was due.</summary>
    public int Now { get; internal set; }

    /// <summary>The clock's time when the events now being caught up with began to fire; at or after <see cref="Now"/>.</summary>
    internal int Present { get; set; }

    /// <summary>The number of the server's day, for what is renewed daily.</summary>
    public int Today => (Now + DayLead) / SecondsPerDay;

    /// <summary>When <see cref="Today"/> next changes.</summary>
    public int Tomorrow => (Today + 1) * SecondsPerDay - DayLead;

    public IReadOnlyList<Kingdom> Kingdoms { get; }

    /// <summary>People and seeded neighbours alike, in the order they were created.</summary>
    public IReadOnlyList<Player> Players => Peek<Roster>().Ids.ConvertAll(Handle);

    internal ServerSettings Settings { get; set; } = new();
    internal Conditions Conditions { get; } = new();
    internal List<Connection> Connections { get; } = [];
    internal Outbox Outbox { get; }

    public Player? FindPlayer(int id) => Peek<Roster>().Ids.Contains(id) ? Handle(id) : null;

    public Player Player(int id) => FindPlayer(id) ?? throw new Refusal(ErrorCode.NotFound, $"no player {id}");

    /// <summary>How many players were made before this one.</summary>
    internal int Enrolment(Player player) => Peek<Roster>().Ids.IndexOf(player.Id);

    public Kingdom Kingdom(int id) =>
        Kingdoms.FirstOrDefault(kingdom => kingdom.Id == id) ?? throw new Refusal(ErrorCode.NotFound, $"no kingdom {id}");

    /// <summary>A positive number that nothing else in this world has: for jobs, buildings, marches, mail.</summary>
    public long NextId() => ++Section<IdCounter>().Last;

    /// <summary>Runs, within this turn, every <see cref="OnAttribute"/> method that takes this type of happening.</summary>
    public void Raise(object happening) => features.Raise(happening);

    /// <summary>Has the event fire at a Unix time, even if the server is stopped meanwhile.</summary>
    /// <returns>The id by which to cancel or move it.</returns>
    public long Schedule(int at, TimedEvent timed)
    {
        var id = NextId();
        AgendaPage(id).Add(new Agenda.Entry(id, Math.Max(at, Now), timed));
        return id;
    }

    /// <summary>Does nothing when the event has fired already.</summary>
    public void Cancel(long eventId) => AgendaPage(eventId).Remove(eventId);

    /// <summary>The timed event due first, and of those due at once the one scheduled first.</summary>
    internal Agenda.Entry? NextEvent
    {
        get
        {
            // Page 0 is the whole agenda of a world saved before the pages, until its first turn moves it into them.
            var first = Peek<Agenda>().Next;
            foreach (var page in unsureHeads)
                heads[page - 1] = Peek<Agenda>(page).Next;
            unsureHeads.Clear();
            foreach (var next in heads)
            {
                if (next is not null && (first is null || (next.At, next.Id).CompareTo((first.At, first.Id)) < 0))
                    first = next;
            }
            return first;
        }
    }

    /// <summary>
    /// The timed events are kept in pages by their ids, so that a turn saves again only the pages whose events it changed and
    /// not every event of the world. Ids grow as events are scheduled, so the first of each page is the first in time and order.
    /// </summary>
    private Agenda AgendaPage(long eventId)
    {
        MoveAgendaIntoPages();
        return ChangedPage(eventId);
    }

    private void MoveAgendaIntoPages()
    {
        if (Peek<Agenda>().Next is null) return;
        foreach (var entry in Section<Agenda>().TakeAll())
            ChangedPage(entry.Id).Add(entry);
    }

    /// <summary>The page of an event, to be changed: its first event is read again, and again should the turn be undone.</summary>
    private Agenda ChangedPage(long eventId)
    {
        var page = (int)(eventId % Agenda.Pages) + 1;
        unsureHeads.Add(page);
        Store.OnRollback(() => unsureHeads.Add(page));
        return Section<Agenda>(page);
    }

    /// <summary>Adds a player and lets every feature give them their starting state.</summary>
    /// <param name="seniority">0 for a person; for a neighbour, how developed they are.</param>
    /// <param name="site">Where the castle is to stand, when the caller has found a free cell already.</param>
    public Player CreatePlayer(Kingdom kingdom, string? name = null, int seniority = 0, int? id = null, MapCoord? site = null)
    {
        var player = Handle(Section<Roster>().Enrol(id));
        player.Name = name ?? LordNames.DefaultFor(player.Id);
        player.Account.HomeKingdomId = player.Account.KingdomId = kingdom.Id;
        player.Account.Seniority = seniority;
        player.Account.CreatedAt = Now;
        Raise(new PlayerCreated(player) { Site = site });
        return player;
    }

    /// <summary>
    /// Carries out a request in a lord's name, by the same handler and checks as a client's. Within a turn; a refusal is thrown,
    /// and the turn must then be undone.
    /// </summary>
    internal object? Perform(Player lord, IRequest request) =>
        Perform(lord, RequestCodes.Of(request), Newtonsoft.Json.JsonConvert.SerializeObject(request));

    internal object? Perform(Player lord, int cmd, string arguments)
    {
        var handler = features.HandlerOf(cmd) ?? throw new Refusal(ErrorCode.UnknownRequest, $"unknown request {cmd}");
        return handler.InvokeFor(this, lord, Newtonsoft.Json.Linq.JObject.Parse(arguments));
    }

    internal void CutLinks()
    {
        Connections.ForEach(connection => connection.Cut());
        Connections.Clear();
    }

    private Player Handle(int id) => players.TryGetValue(id, out var player) ? player : players[id] = new Player(this, id);

    private sealed class IdCounter
    {
        public long Last;
    }

    private sealed class Roster
    {
        private int lastId = 1000;

        public List<int> Ids { get; } = [];

        public int Enrol(int? wanted)
        {
            var id = wanted ?? ++lastId;
            while (Ids.Contains(id))
                id = ++lastId;
            Ids.Add(id);
            return id;
        }
    }
}

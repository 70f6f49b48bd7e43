namespace Zyr.LocalServer;

/// <summary>A lord: a person or a seeded neighbour. Features add their state in partial files, as sections.</summary>
public sealed partial class Player : SectionOwner
{
    internal Player(World world, int id) : base(world.Store, $"player {id}") => (World, Id) = (world, id);

    public World World { get; }

    /// <summary>The player's id, which is also the user id of the account.</summary>
    public int Id { get; }

    public Account Account => Section<Account>();

    public string Name
    {
        get => Peek<Account>().Name;
        set => Account.Name = value;
    }

    /// <summary>The kingdom the city stands in now; travel changes it.</summary>
    public Kingdom Kingdom
    {
        get => World.Kingdom(Peek<Account>().KingdomId);
        set => Account.KingdomId = value.Id;
    }

    /// <summary>0 for a person. A neighbour's is 1 or more, and features seed them as a lord whose castle has that level.</summary>
    public int Seniority => Peek<Account>().Seniority;

    public bool IsNeighbour => Seniority > 0;

    public bool IsOnline => World.Connections.Exists(link => link.Access == Access.Playing && link.PlayerId == Id);

    /// <summary>
    /// Adds sections to the player's general push. The action runs at the end of the turn, so totals are final, and not at all
    /// for a player who has no client to tell. It must change nothing but the push.
    /// </summary>
    public void Push(Action<ServerResponseVO> fill) => World.Outbox.Add(Id, fill);

    /// <summary>Sends a push of another code, such as a chat line or a map change.</summary>
    public void Push(int cmd, object body) => World.Outbox.Add(Id, cmd, body);

    public void Notify(int type, string id, Dictionary<string, object>? args = null) =>
        Push(push => push.notice = new ApiNotice { type = type, id = id, args = args ?? [] });
}

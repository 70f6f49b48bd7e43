namespace Zyr.LocalServer;

public sealed partial class World
{
    private DeviceBook? devices;

    /// <summary>Which persons each device has made or claimed, read from the accounts when first asked for.</summary>
    internal DeviceBook Devices => devices ??= new DeviceBook(this);
}

/// <summary>
/// The persons of each device, and those whom no device has claimed yet, so that a sign-in finds its accounts without reading
/// every player's. It is kept beside the accounts, not saved: read from them once, changed with each person made or claimed,
/// and put back with a turn that is undone. What it names is only a lead, which the account itself confirms.
/// </summary>
internal sealed class DeviceBook
{
    private const string Unclaimed = "";

    private readonly World world;
    private readonly Dictionary<string, List<int>> persons = [];

    public DeviceBook(World world)
    {
        this.world = world;
        foreach (var player in world.Players.Where(player => !player.IsNeighbour))
            Note(player.Peek<Account>().DeviceId, player.Id);
    }

    /// <summary>The accounts that a device made and has not abandoned, in the order they were made.</summary>
    public List<Player> Of(string device) =>
        Confirmed(device, account => !account.IsAbandoned && account.DeviceId == device);

    /// <summary>The first person made, as a test arranges one, whom no device has claimed yet; null when there is none.</summary>
    public Player? FirstUnclaimed() => Confirmed(Unclaimed, account => account is { DeviceId: Unclaimed, Seniority: 0 }).FirstOrDefault();

    /// <summary>Within a turn: a person has been made, as yet of no device.</summary>
    public void Enrolled(Player person) => Change(() => Note(Unclaimed, person.Id), () => Forget(Unclaimed, person.Id));

    /// <summary>Within a turn, once the account names its device: the person is no longer unclaimed.</summary>
    public void Claimed(Player person)
    {
        var device = person.Peek<Account>().DeviceId;
        Change(() => Note(device, person.Id), () => Forget(device, person.Id));
        Change(() => Forget(Unclaimed, person.Id), () => Note(Unclaimed, person.Id));
    }

    private List<Player> Confirmed(string device, Func<Account, bool> holds)
    {
        List<Player> found =
            [.. persons.GetValueOrDefault(device, []).Select(world.FindPlayer).OfType<Player>().Where(player => holds(player.Peek<Account>()))];
        return found.Count > 1 ? [.. found.OrderBy(world.Enrolment)] : found;
    }

    /// <summary>Makes a change now, and its opposite should the turn be undone; a change that finds nothing to do is not undone.</summary>
    private void Change(Func<bool> change, Func<bool> opposite)
    {
        if (change()) world.Store.OnRollback(() => opposite());
    }

    private bool Note(string device, int id)
    {
        if (!persons.TryGetValue(device, out var ids)) persons[device] = ids = [];
        if (ids.Contains(id)) return false;
        ids.Add(id);
        return true;
    }

    private bool Forget(string device, int id) => persons.TryGetValue(device, out var ids) && ids.Remove(id);

    [On]
    private static void Enrol(PlayerCreated created)
    {
        if (!created.Player.IsNeighbour) created.Player.World.Devices.Enrolled(created.Player);
    }
}

namespace Zyr.LocalServer;

/// <summary>The lords that devices have played in a world kept on this machine and not given up, the most advanced first.</summary>
internal sealed class LordsOfThisMachine(WorldLoop loop, World world) : ILocalLords
{
    public IReadOnlyList<LocalLord> OfThisMachine() => loop.Observe(() => world.Players
        .Where(player => !player.IsNeighbour && player.Peek<Account>() is { IsAbandoned: false, DeviceId.Length: > 0 })
        .Select(player => new LocalLord(player.Id, player.Name, player.City.CastleLevel, player.Peek<Account>().DeviceId))
        .OrderByDescending(lord => lord.CastleLevel)
        .ToList());
}

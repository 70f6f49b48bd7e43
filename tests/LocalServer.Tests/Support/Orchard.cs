/*
 * Gives each player a count of dates and handlers that change it, succeed, refuse or throw, so
 * that tests can watch what becomes of a half-made change. TestServer passes this assembly to the
 * host as extra features, which is how the handlers are found. Sowing spends dates and schedules a
 * Ripened event, which later pays back double.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>A feature that exists only in these tests, to exercise the base without leaning on the game's rules.</summary>
public sealed class Orchard
{
    public const int Sow = 90001, Look = 90002, Echo = 90003, Crash = 90004, Flood = 90005;

    public int Dates { get; private set; }
    public List<int> HarvestTimes { get; } = [];

    [On]
    private static void Plant(PlayerCreated created) => created.Player.Section<Orchard>().Dates = 10;

    /// <summary>
    /// Spends, schedules and pushes before it checks, so a refusal arrives with all three already
    /// done. Sowing 4 of 10 leaves 6, and 14 once ripe; sowing 11 reaches -1 and is refused.
    /// </summary>
    [Handles(Sow)]
    private static long SowDates(Player player, int count, int seconds = 60)
    {
        var orchard = player.Section<Orchard>();
        orchard.Dates -= count;
        var ripening = player.World.Schedule(player.World.Now + seconds, new Ripened(player.Id, count * 2));
        Announce(player);
        Refusal.Unless(orchard.Dates >= 0, ErrorCode.NotEnoughItems);
        return ripening;
    }

    [Handles(Look)]
    private static object LookAround(Player player) => player.Section<Orchard>();

    [Handles(Echo, Access.Guest)]
    private static object EchoBack(Kingdom kingdom, string text) => new { kingdom = kingdom.Id, text };

    /// <summary>
    /// Zeroes the count before throwing, so a test can tell whether the change outlived the
    /// failure.
    /// </summary>
    [Handles(Crash)]
    private static void CrashHalfway(Player player)
    {
        player.Section<Orchard>().Dates = 0;
        throw new InvalidOperationException("blight");
    }

    /// <summary>A change that the save cannot take, as when its disk is full.</summary>
    [Handles(Flood)]
    private static void FloodHalfway(Player player)
    {
        player.Section<Orchard>().Dates = 0;
        throw new Microsoft.Data.Sqlite.SqliteException("database or disk is full", 13);
    }

    private static void Announce(Player player) => player.Push(push => push.item = new() { ["1"] = player.Section<Orchard>().Dates });

    public sealed record Ripened(int PlayerId, int Count) : TimedEvent
    {
        public override void Fire(World world)
        {
            var player = world.Player(PlayerId);
            player.Section<Orchard>().Dates += Count;
            player.Section<Orchard>().HarvestTimes.Add(world.Now);
            Announce(player);
        }
    }
}

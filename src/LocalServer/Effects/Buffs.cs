namespace Zyr.LocalServer;

/// <summary>A player's running boosts, by type.</summary>
internal sealed class Buffs
{
    public Dictionary<BuffTypeConstants, Running> ByType { get; } = [];

    public sealed record Running(int Id, int Start, int End, long EndEvent);
}

/// <summary>A boost has started, been replaced or ended.</summary>
public sealed record BuffChanged(Player Player, BuffTypeConstants Type);

public sealed partial class Player
{
    public bool HasBuff(BuffTypeConstants type) => Peek<Buffs>().ByType.ContainsKey(type);

    /// <summary>The "player_buff" section of a reply.</summary>
    public ApiBuffVO BuffRecord(BuffTypeConstants type) => Peek<Buffs>().ByType.TryGetValue(type, out var running)
        ? new() { type = (int)type, buff_id = running.Id, start_time = running.Start, end_time = running.End, status = 1 }
        : new() { type = (int)type };

    /// <summary>Starts a boost of the buff table, for its own lifetime unless told otherwise, in place of any other of its type.</summary>
    public ApiBuffVO StartBuff(int id, int? seconds = null)
    {
        var row = World.Tables.buffGDS.Find(row => row.ID == id) ?? throw new Refusal(ErrorCode.NotFound, $"no buff {id}");
        var (type, end) = ((BuffTypeConstants)row.TYPE, World.Now + (seconds ?? row.LIFETIME));
        ReplaceBuff(type, new(id, World.Now, end, World.Schedule(end, new BuffEnds(Id, type))));
        return BuffRecord(type);
    }

    public void EndBuff(BuffTypeConstants type)
    {
        if (HasBuff(type)) ReplaceBuff(type, null);
    }

    private void ReplaceBuff(BuffTypeConstants type, Buffs.Running? next)
    {
        var running = Section<Buffs>().ByType;
        if (running.Remove(type, out var replaced)) World.Cancel(replaced.EndEvent);
        if (next is not null) running[type] = next;
        Push(push => push.player_buff = BuffRecord(type));
        World.Raise(new BuffChanged(this, type));
    }

    private sealed record BuffEnds(int PlayerId, BuffTypeConstants Type) : TimedEvent
    {
        public override void Fire(World world) => world.Player(PlayerId).EndBuff(Type);
    }
}

internal static class BuffRules
{
    // The boost window lists only the types it has a record of, so the idle item boosts are sent too.
    [Handles(Cmd.InitBuffs)]
    private static ReceiveInitBuffVO List(Player player)
    {
        var types = Enum.GetValues<BuffTypeConstants>().Where(type => type < BuffTypeConstants.TITLE_BUFF || player.HasBuff(type));
        return new() { buff_list = [.. types.Select(player.BuffRecord)] };
    }

    [On]
    private static void Contribute(Bonuses bonuses)
    {
        foreach (var (type, running) in bonuses.Player.Peek<Buffs>().ByType)
        {
            var source = type == BuffTypeConstants.TITLE_BUFF ? PropertySourceConstants.TITLE : PropertySourceConstants.BUFF;
            bonuses.Add(source, running.Id, bonuses.Player.World.Tables.buffGDS.Find(row => row.ID == running.Id)?.Effects ?? []);
        }
    }
}

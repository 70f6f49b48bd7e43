namespace Zyr.LocalServer;

/// <summary>
/// The places of the rallies a lord gathers, by the leader's job: a rally starts with a few, and allies open more with a warrant,
/// for anyone or kept for themselves.
/// </summary>
public sealed class RallySlots
{
    /// <summary>The places a rally starts with, its leader's among them.</summary>
    public const int First = 6;

    /// <summary>The most a rally can have.</summary>
    public const int Most = 50;

    public const int WarrantItem = 40601;

    public Dictionary<long, Opened> Rallies { get; set; } = [];

    /// <summary>The places of one rally beyond the first, and those kept for an ally, by the ally's id.</summary>
    public sealed class Opened
    {
        public int Extra { get; set; }
        public Dictionary<int, string> Reserved { get; set; } = [];
    }

    public static Opened Of(Player leader, long jobId) => leader.Peek<RallySlots>().Rallies.GetValueOrDefault(jobId) ?? new();

    public static int Count(Player leader, long jobId) => Math.Min(Most, First + Of(leader, jobId).Extra);

    /// <summary>
    /// Whether one more ally can join: into a place kept for him, or into one left over when the members, the leader among them,
    /// and the places kept for others are counted.
    /// </summary>
    public static bool HasPlaceFor(Player leader, Job job, Player ally, int members)
    {
        var reserved = Of(leader, job.Id).Reserved;
        return reserved.ContainsKey(ally.Id) || Count(leader, job.Id) - members - reserved.Count > 0;
    }

    /// <summary>An ally who takes the place kept for him no longer has it kept.</summary>
    public static void Take(Player leader, Job job, Player ally)
    {
        if (leader.Section<RallySlots>().Rallies.GetValueOrDefault(job.Id) is { } opened) opened.Reserved.Remove(ally.Id);
    }

    public static void Forget(Player leader, Job job) => leader.Section<RallySlots>().Rallies.Remove(job.Id);

    public static Dictionary<string, string> ForWire(Player leader, long jobId) =>
        Of(leader, jobId).Reserved.ToDictionary(place => $"{place.Key}", place => place.Value);
}

/// <summary>Opens more places in a gathering rally of the player's alliance.</summary>
internal static class RallySlotRules
{
    [Handles(Cmd.RallyUnlockSlot)]
    private static WarRallUnlockSlotResponseVO Unlock(Player player, RallyUnlockSlotRequest request)
    {
        Refusal.Unless(request.item_id == RallySlots.WarrantItem, ErrorCode.BadRequest, $"item {request.item_id} opens no place");
        Refusal.Unless(request.item_count >= 1, ErrorCode.BadRequest, "no count");
        var rallies = player.Kingdom.Marches<Rally>().Where(sortie => sortie.Job.Id == request.jw_id).ToList();
        Refusal.Unless(rallies.Count == 1, ErrorCode.NotFound, $"no rally {request.jw_id} is gathering");
        var (leader, job, march) = rallies[0];
        Refusal.Unless(request.march_id == job.Id, ErrorCode.BadRequest, "the march is not the rally's");
        Refusal.Unless(player.AllianceId != 0 && player.AllianceId == leader.AllianceId, ErrorCode.NotAnAlly);
        var slots = RallySlots.Count(leader, job.Id);
        Refusal.Unless(slots + request.item_count <= RallySlots.Most, ErrorCode.LimitReached, "the rally has every place");
        Refusal.Unless(march.Room(leader, job) > 0, ErrorCode.NoRoomAtTarget, "the rally takes no more troops");
        Refusal.Unless(request.self_reserve == 0 || !Rally.Members(leader, job).Exists(member => member.Lord == player) && player != leader,
            ErrorCode.AlreadyThere, "a place is kept only for an ally who is not in the rally");

        player.SpendItemOrGold(request.item_id, request.item_count, request.gold);
        var opened = leader.Section<RallySlots>().Rallies.GetValueOrDefault(job.Id) ?? new();
        leader.Section<RallySlots>().Rallies[job.Id] = opened;
        opened.Extra += request.item_count;
        if (request.self_reserve == 1) opened.Reserved[player.Id] = player.Name;
        Rally.TellAlliances(leader, march.Target);
        return new()
        {
            player_resource = player.Resources(),
            item = player.ChangedItems(),
            slots_num = RallySlots.Count(leader, job.Id),
            slots_special = RallySlots.ForWire(leader, job.Id),
        };
    }
}

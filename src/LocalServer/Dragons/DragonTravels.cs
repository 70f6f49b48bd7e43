namespace Zyr.LocalServer;

/// <summary>
/// A dragon travels for as long as its intimacy lasts, which drains three times as fast on the road, and brings back its type's
/// finds, fewer when it is called home early.
/// </summary>
internal static class DragonTravels
{
    public static ZyrServer.DragonVO Leave(Player player, Dragon dragon)
    {
        var (tables, now) = (player.World.Tables, player.World.Now);
        DragonCare.Home(player, dragon);
        Refusal.Unless(dragon.MarchStatus != DragonMarchStatus.ATTACKING, ErrorCode.DragonNotReady, "the dragon is out with a march");
        Refusal.Unless(dragon.RewardStatus != DragonTravalRewardStatus.PENDING, ErrorCode.NotAllowed, "the last finds wait to be claimed");
        Refusal.Unless(dragon.StageStatus == DragonStageStatus.NONE, ErrorCode.Busy, "the dragon is growing");
        var love = dragon.Love(tables, now);
        Refusal.Unless(love > 0, ErrorCode.RequirementNotMet, "the dragon has no intimacy left to travel on");

        var seconds = (int)Math.Ceiling(love / (double)tables.Config.dragon_traval_love_time);
        (dragon.Status, dragon.MarchStatus, dragon.TravelStart, dragon.EndTime) =
            (DragonStatus.TRAVALING, DragonMarchStatus.IDLE, now, now + seconds);
        player.World.Schedule(dragon.EndTime, new Arrival(player.Id, dragon.Type, dragon.TravelStart));
        return DragonActions.Reply(player, dragon);
    }

    /// <summary>Calls the dragon home at once; what intimacy it has left drains at the home rate again.</summary>
    public static ZyrServer.DragonVO Return(Player player, Dragon dragon)
    {
        var (tables, now) = (player.World.Tables, player.World.Now);
        Refusal.Unless(dragon.IsTravelling(now), ErrorCode.NotAllowed, "the dragon is not travelling");
        var love = dragon.Love(tables, now);
        Arrive(player, dragon);
        dragon.SetLove(tables, now, love);
        return DragonActions.Reply(player, dragon);
    }

    public static ZyrServer.DragonVO Claim(Player player, Dragon dragon)
    {
        Refusal.Unless(dragon.RewardStatus == DragonTravalRewardStatus.PENDING, ErrorCode.NotAllowed, "nothing to claim");
        var rewards = player.GiveRewards(dragon.TravelReward);
        (dragon.RewardStatus, dragon.TravelReward) = (DragonTravalRewardStatus.CLAIMED, []);
        var reply = DragonActions.Reply(player, dragon);
        reply.rewards = rewards;
        return reply;
    }

    /// <summary>
    /// The finds of the share of the travel that was made, each rounded down: a dragon called home soon after it set out has found
    /// nothing yet, and only a travel made to its end brings every find whole.
    /// </summary>
    public static List<int[]> Finds(Tables tables, Dragon dragon, int now)
    {
        var (planned, made) = (Math.Max(dragon.EndTime - dragon.TravelStart, 1), Math.Clamp(now - dragon.TravelStart, 0, dragon.EndTime - dragon.TravelStart));
        return [.. tables.Config.DragonTravelItems(dragon.Type)
            .Where(entry => entry.Length >= 3)
            .Select(entry => new[] { entry[0], entry[1], (int)((long)entry[2] * made / planned) })
            .Where(find => find[2] > 0)];
    }

    private static void Arrive(Player player, Dragon dragon)
    {
        dragon.TravelReward = Finds(player.World.Tables, dragon, player.World.Now);
        dragon.RewardStatus = dragon.TravelReward.Count > 0 ? DragonTravalRewardStatus.PENDING : DragonTravalRewardStatus.NONE;
        dragon.Status = DragonStatus.IDLE;
    }

    private sealed record Arrival(int PlayerId, int Type, int Started) : TimedEvent
    {
        public override void Fire(World world)
        {
            var player = world.Player(PlayerId);
            var dragon = player.Dragons[Type];
            if (dragon.Status != DragonStatus.TRAVALING || dragon.TravelStart != Started) return;
            Arrive(player, dragon);
            var record = dragon.Describe(world);
            player.Push(push => push.player_dragon = record);
        }
    }
}

/*
 * Lists a player's jobs and shortens a running one, by items or for gold. Both ways of shortening
 * find the job by its id, settle the price and then call Jobs.SpeedUp, which ends the task at once
 * when no time is left, unless it waits to be collected. The reply is built last, because
 * Jobs.Reply withdraws the waiting push and returns the record as the change left it.
 */
namespace Zyr.LocalServer;

/// <summary>The requests that concern a job of any kind. What a finished job brings follows in a push.</summary>
internal static class JobRequests
{
    private const int FreeBuilderSeconds = 300;

    [Handles(Cmd.InitJobs)]
    private static ReceiveInitJobListVO List(Player player)
    {
        // The list starts empty and is filled by whoever handles the event, so it is read only
        // after Raise.
        var listed = new JobsListed(player, []);
        player.World.Raise(listed);
        return new() { list = [.. player.Jobs.All.Select(player.Jobs.Record)], alliance_list = listed.AllianceJobs };
    }

    [Handles(Cmd.JobSpeedUp)]
    private static ReceiveMarchSpeedupByItems SpeedUp(Player player, JobSpeedUpRequest request)
    {
        var (job, _) = player.Jobs.Running<JobTask>(request.jw_id);
        var item = player.World.Tables.GetItemGDS(request.item_id) ?? throw new Refusal(ErrorCode.NotFound, $"no item {request.item_id}");
        Refusal.Unless(Suits((ItemTypeConstants)item.TYPE, job.Type), ErrorCode.NotAllowed, "the item does not hurry this job");
        player.SpendItemOrGold(request.item_id, request.item_count, request.gold);
        player.Deeds.Count(TaskType.USE_ITEM, request.item_id, request.item_count);

        // A march's item takes a percentage off the time left, any other so many minutes.
        var (left, value) = (job.SecondsLeft(player.World.Now), int.Parse(item.VALUE));
        var count = request.item_count;
        // With 1000 seconds left, two 50 percent items leave a quarter and save 750; two 5 minute
        // items save 600 on another job. The result is rounded up and capped at the time left, so
        // any surplus is lost.
        var saved = job.Type == WorkerType.MARCH ? left - left * Math.Pow(1 - value / 100.0, count) : 60.0 * value * count;
        player.Jobs.SpeedUp(job, (int)Math.Min(Math.Ceiling(saved), left));
        return new() { job = player.Jobs.Reply(job), player_resource = player.Resources(), item = player.ChangedItems() };
    }

    [Handles(Cmd.JobInstant)]
    private static ReceiveInstantJobVO FinishNow(Player player, JobInstantRequest request)
    {
        var (job, _) = player.Jobs.Running<JobTask>(request.jw_id);
        Refusal.Unless(job.Type != WorkerType.MARCH, ErrorCode.NotAllowed, "a march cannot be bought home");
        var left = job.SecondsLeft(player.World.Now);
        var freeTime = player.Bonuses.Apply(PropertyConstants.BUILDING_FREESPEED, FreeBuilderSeconds) + Jobs.ClockSlack;
        // Only a builder within the free time, slack included, skips the charge.
        if (job.Type != WorkerType.BUILDING || left > freeTime)
        {
            var tables = player.World.Tables;
            // The second price allows for a client clock running ahead, which shows up to
            // ClockSlack seconds less.
            Bill.ChargeGold(player, tables.TimePrice(left), tables.TimePrice(Math.Max(0, left - Jobs.ClockSlack)), request.gems);
        }

        player.Jobs.SpeedUp(job, left);
        return new()
        {
            job = player.Jobs.Reply(job),
            player_resource = player.Resources(),
            player_config = player.Config(),
            techs = job.Type == WorkerType.RESEARCH ? player.Peek<Research>().Levels.ByText() : null,
        };
    }

    /// <summary>
    /// A march takes only its own item, not the general one.
    /// </summary>
    private static bool Suits(ItemTypeConstants item, WorkerType job) => job == WorkerType.MARCH
        ? item == ItemTypeConstants.MARCH_SPEED_UP
        : item == ItemTypeConstants.SPEEDUP || item == SpeedUps.MadeFor(job);
}

/// <summary>A client is reading its jobs: the time to add those of the player's alliance.</summary>
public sealed record JobsListed(Player Player, List<ApiJobVO> AllianceJobs);

namespace Zyr.LocalServer;

/// <summary>The requests that concern a job of any kind.</summary>
internal static class JobRequests
{
    [Handles(Cmd.InitJobs)]
    private static ReceiveInitJobListVO List(Player player)
    {
        var listed = new JobsListed(player, []);
        player.World.Raise(listed);
        return new() { list = [.. player.Jobs.All.Select(player.Jobs.Record)], alliance_list = listed.AllianceJobs };
    }
}

/// <summary>A client is reading its jobs: the time to add those of the player's alliance.</summary>
public sealed record JobsListed(Player Player, List<ApiJobVO> AllianceJobs);

namespace Zyr.Net;

// Starting, buying and cancelling a research. The level given is the one held; the request names the next.
public partial class NetProxy
{
    public void OnStudyResearch(string id, int level, long workerID, Dictionary<string, long>? resources, NetIndicatorVO? vo)
    {
        var bought = WrapResources(ref resources);
        if (!CanPay(bought["gold"]))
        {
            return;
        }

        Dictionary<string, object> args =
            new() { ["work_id"] = workerID, ["tech_id"] = long.Parse(id), ["to_level"] = level + 1, ["resource"] = bought };
        Send<ZyrServer.ReceiveStudyResearchVO>(Cmd.ResearchStart, args, reply =>
        {
            Seed(reply.job);
            Seed(reply.player_resource);
        }, vo);
    }

    public void OnInstantStudyResearch(string id, int level, int gold, NetIndicatorVO? vo)
    {
        if (!CanPay(gold))
        {
            return;
        }

        Dictionary<string, object> args = new() { ["tech_id"] = long.Parse(id), ["to_level"] = level + 1, ["gold"] = gold };
        Send<ZyrServer.ReceiveInstantStudyResearchVO>(Cmd.ResearchInstant, args, reply =>
        {
            Seed(reply.player_config);
            Seed(reply.player_resource);
            SeedResearch(reply.techs);
        }, vo);
    }

    public void OnCancelResearch(long workerID) =>
        Send<ZyrServer.ReceiveCancelResearchVO>(Cmd.ResearchCancel, new() { ["work_id"] = workerID }, reply =>
        {
            Seed(reply.player_config);
            Seed(reply.player_resource);
            Seed(reply.job);
        });

    private static void SeedResearch(Dictionary<string, int>? techs)
    {
        if (techs is not null)
        {
            ResearchProxy.Instance.SeedPlayerResearchs(techs, false);
        }
    }
}

/*
 * Sends the requests that start, instantly finish or cancel a research. A timed start and a cancel
 * seed the job from the reply, while an instant one has no job and seeds the finished levels
 * through SeedResearch.
 */
namespace Zyr.Net;

// Starting, buying and cancelling a research. The level given is the one held; the request names the next.
public partial class NetProxy
{
    public void OnStudyResearch(string id, int level, long workerID, Dictionary<string, long>? resources, NetIndicatorVO? vo)
    {
        // The price in gold is read from the dictionary WrapResources returns, so that must
        // contain a "gold" entry, or the lookup below throws.
        var bought = WrapResources(ref resources);
        if (!CanPay(bought["gold"]))
        {
            return;
        }

        // With level 4 held, to_level is 5. The id must be a whole number in text form, since
        // long.Parse throws on anything else.
        ResearchStartRequest request = new() { work_id = workerID, tech_id = long.Parse(id), to_level = level + 1, resource = bought };
        Send(request, reply =>
        {
            SeedShared(job: reply.job, resources: reply.player_resource);
        }, vo);
    }

    public void OnInstantStudyResearch(string id, int level, int gold, NetIndicatorVO? vo)
    {
        if (!CanPay(gold))
        {
            return;
        }

        ResearchInstantRequest request = new() { tech_id = long.Parse(id), to_level = level + 1, gold = gold };
        Send(request, reply =>
        {
            SeedShared(resources: reply.player_resource, config: reply.player_config);
            SeedResearch(reply.techs);
        }, vo);
    }

    public void OnCancelResearch(long workerID) =>
        Send(new ResearchCancelRequest { work_id = workerID }, reply =>
        {
            SeedShared(job: reply.job, resources: reply.player_resource, config: reply.player_config);
        });

    private static void SeedResearch(Dictionary<string, int>? techs)
    {
        // A reply without levels leaves the stored ones untouched.
        if (techs is not null)
        {
            ResearchProxy.Instance.SeedPlayerResearchs(techs, false);
        }
    }
}

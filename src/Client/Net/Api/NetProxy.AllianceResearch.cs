/*
 * Sends the alliance research requests and stores what comes back in the singleton proxies before
 * the caller's callback runs, so a callback can read the new values there. Replies about one
 * research or the player's donations go through SeedAllianceResearch, which stores first and then
 * raises ALLIANCE_RESEARCH_CHANGE. The full list goes straight to its proxy and raises no such
 * notice here.
 */
namespace Zyr.Net;

// Alliance research and the donations that pay for it.
public sealed partial class NetProxy
{
    public void AllianceResearchList(Action? callback) => Send(new AllianceResearchListRequest(), reply =>
    {
        AllianceResearchProxy.Instance.SeedAllianceResearchs(reply.alliance_research_list);
        callback?.Invoke();
    });

    /// <summary>Donates once, or with <paramref name="is_all"/> 1 as often as possible; calls back with their multipliers.</summary>
    public void AllianceResearchDonate(int type, int r_type, int to_level, int is_all, Action<List<int>?>? callback, Action? error)
    {
        AllianceResearchDonateRequest request = new() { type = type, r_type = r_type, to_level = to_level, is_all = is_all };
        Send1(request, reply =>
        {
            // Rewards are optional, and so is the alliance inside them; the alliance is seeded
            // only when it came.
            if (reply.rewards is { } rewards)
            {
                ItemProxy.Instance.SeedPlayerItems(rewards.inventory);
                SeedShared(resources: rewards.player_resource, config: rewards.player_config);
                if (rewards.alliance is not null) AllianceProxy.Instance.SeedAllianceVO(rewards.alliance, null, 0, 0);
            }

            // Resources can arrive inside the rewards or beside them. The copy in the rewards
            // wins, and the outer one is used only when the rewards, or the resources in them, are
            // missing.
            if (reply.rewards?.player_resource is null) Seed(reply.player_resource);
            // Announces even when the reply holds neither research nor donations, because items or
            // resources may have changed all the same.
            SeedAllianceResearch(reply.alliance_research, reply.alliance_research_contribute, alwaysAnnounce: true);
            callback?.Invoke(reply.contribute_rate_list);
        }, onError: error);
    }

    public void AllianceResearchBuyCount(int type, Action? callback, Action? error) =>
        Send1(new AllianceResearchBuyDonationsRequest { type = type }, reply =>
        {
            SeedShared(resources: reply.player_resource);
            SeedAllianceResearch(null, reply.alliance_research_contribute);
            callback?.Invoke();
        }, onError: error);

    public void AllianceResearchResearching(int r_type, int to_level, Action? callback, Action? error) =>
        Send1(new AllianceResearchStartRequest { r_type = r_type, to_level = to_level }, reply =>
            {
                // The job goes in before the research, since seeding the research also notifies
                // listeners, who may look for the job.
                Seed(reply.alliance_job);
                SeedAllianceResearch(reply.alliance_research, null);
                callback?.Invoke();
            }, onError: error);

    public void AllianceResearchSetRecommend(int r_type, int r_status, Action? callback, Action? error) =>
        Send1(new AllianceResearchRecommendRequest { r_type = r_type, r_status = r_status }, reply =>
            {
                SeedAllianceResearch(reply.alliance_research, null);
                callback?.Invoke();
            }, onError: error);

    public void AllianceResearchGetDonate(Action? callback) =>
        Send(new AllianceResearchDonationsRequest(), reply =>
        {
            SeedAllianceResearch(null, reply.alliance_research_contribute);
            callback?.Invoke();
        });

    /// <summary>
    /// Null for either part means leave it as it is. Both parts are stored before the single
    /// notice, so a listener sees them together; with both null and alwaysAnnounce false nothing
    /// happens.
    /// </summary>
    private static void SeedAllianceResearch(
        ZyrServer.ApiAllianceResearchVO? research, ZyrServer.ApiallianceResearchContVO? donations, bool alwaysAnnounce = false)
    {
        if (research is not null) AllianceResearchProxy.Instance.SeedAllianceResearch(research);
        if (donations is not null) AllianceResearchProxy.Instance.SeedContribute(donations);
        if (alwaysAnnounce || research is not null || donations is not null) Notify(DefaultNotication.ALLIANCE_RESEARCH_CHANGE);
    }
}

/*
 * Turns three server replies into notifications: comments and embassy reinforcements are converted
 * entry by entry to client types, while the blacklist goes out as received.
 */
namespace Zyr.City;

// Replies that leave nothing in the city record: they only become notifications for the windows that asked.
public partial class CityProxy
{
    public void SeedAllianceCommentList(ZyrServer.ApiAllianceCommentVo? reply)
    {
        // A null reply announces nothing, but a reply without a list still announces an empty list
        // together with its total.
        if (reply is not null)
        {
            var comments = reply.comment_list?.ConvertAll(ToComment) ?? [];
            SendNotification(
                new AllianceCommentNotification(AllianceCommentNotification.ALLIANCE_COMMENT_LIST, comments, reply.commentTotal));
        }
    }

    public void SeedAllianceBlackList(ZyrServer.ApiBlackListAlliance reply) =>
        SendNotification(new BlackListNotification(BlackListNotification.GET_ALLIANCE_BLACK_LIST, reply.player, reply.alliance));

    /// <summary>
    /// The reply itself must not be null; a missing list is announced as empty.
    /// </summary>
    public void SeedEmbassyReinforceList(ZyrServer.ApiEmbassyReinforceList reply) =>
        SendNotification(new EmbassyNotification(EmbassyNotification.UPDATE_REINFORCE_LIST, reply.list?.ConvertAll(ToReinforcement) ?? []));

    private static AllianceComment ToComment(ZyrServer.AllianceCommentVO entry) => new(
        entry.allianceid, entry.from_allianceid, entry.badge, entry.content, entry.playerid, entry.from_alliance_tag,
        entry.playername, entry.sendtime, entry.inblacklist != 0, entry.id);

    /// <summary>
    /// Empty defaults for the name and the troops spare the windows a null check, while march_type
    /// is cast unchecked and so must keep the numbering of MarchSubType.
    /// </summary>
    private static EmbassyReinforceVO ToReinforcement(ZyrServer.ApiEmbassyReinforce entry) => new()
    {
        job_id = entry.job_id,
        march_id = entry.march_id,
        march_type = (MarchSubType)entry.march_type,
        player_icon = entry.player_icon,
        player_id = entry.player_id,
        player_name = entry.player_name ?? "",
        troops = entry.troops ?? [],
        dragon_type = entry.dragon_type,
        dragon_level = entry.dragon_level,
    };
}

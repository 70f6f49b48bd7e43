/*
 * Sends the requests for marches, recalls, rally lists and rally slots, and spreads the replies
 * over the client's state. A method builds a request, passes it to Send or Send1 with a reply
 * handler, and the handler seeds the proxies or raises notifications before it runs the caller's
 * callback. Where a gold price is given, CanPay is asked first and a refusal ends the call before
 * anything is sent. UnlockSlot is shared with the alliance building slots, whose request has the
 * same reply type.
 */
namespace Zyr.Net;

// Marches, rallies and reinforcements.
public sealed partial class NetProxy
{
    /// <summary>Sends a march. The dragon's type and level are not sent: they complete the job when its reply names no dragon.</summary>
    public void OnCreateMarch(
        int workerId, MarchSubType subType, MarchLineVO line, MapCellVO cell, Dictionary<int, int> troops, Action<long, int>? callback,
        int do_break_peaceshield = 0, int loop = 0, Dictionary<int, long>? resources = null, int rallyTime = 0, long targetJobId = 0,
        int towerID = 0, long dragon_id = 0, int dragon_type = -1, int dragon_level = 0)
    {
        // The line supplies the path (start, corner, end) and the cell supplies what is marched
        // on. The two are not compared here, so the caller has to pass a pair that belongs
        // together.
        MarchCreateRequest request = new()
        {
            jw_id = workerId,
            march_type = (int)subType,
            start_x = line.startX,
            start_y = line.startY,
            corner_x = line.cornerX,
            corner_y = line.cornerY,
            end_x = line.endX,
            end_y = line.endY,
            troops = troops,
            resources = resources,
            kind = cell.kind,
            target_objtype = cell.obj_type,
            target_objid = cell.obj_id,
            is_loop = loop,
            do_break_peaceshield = do_break_peaceshield,
            rally_time = rallyTime,
            target_job_id = targetJobId,
            tower_id = towerID,
            dragon_id = dragon_id,
        };
        Send(request, reply =>
        {
            // The rest of the handler reads the job, so the reply has to carry one; the ! has no
            // effect at run time.
            var job = reply.job!;
            // Fills in the dragon when the reply holds -1 for it. With dragon_type 2 and
            // dragon_level 30 passed in, a reply of -1 becomes 2 and 30, while a reply of 1 stays
            // as it came. The default dragon_type of -1 skips the step, and so does a job without
            // content or without that key.
            if (dragon_type >= 0 && job.content?.GetValueOrDefault("dragon_type") is { } named && Convert.ToInt32(named) == -1)
            {
                (job.content["dragon_type"], job.content["dragon_level"]) = (dragon_type, dragon_level);
            }

            // Comes after the dragon is filled in, so that the job is handed on complete.
            SeedShared(job: job, resources: reply.player_resource, config: reply.player_config);
            CityProxy.Instance.SeedTroops(reply.troops);
            // The notices below depend on the sub type in the reply's job, not on the subType
            // argument.
            if (job.sub_type == (int)MarchSubType.RESOURCEHELP)
                SendNotification(new MarketNotification(MarketNotification.RESOURCE_HELP_NOTICE, cell.playerName));
            if (job.sub_type == (int)MarchSubType.BUILD_FOG_TOWER) Notify(DefaultNotication.BUILD_TOWER_SUCCESSSED);
            if (job.sub_type == (int)MarchSubType.REINFORCE) SendNotification(new EmbassyNotification(EmbassyNotification.REQUEST_REINFORCE_LIST));
            callback?.Invoke(job.id, job.type);
        });
    }

    /// <summary>Recalls a march, cancels a rally or sends another lord's reinforcement home.</summary>
    public void OnMarchCallBack(Worker? worker, int itemID, int itemCount, int gold, Action? callback, Action? error = null)
    {
        // Neither callback nor error runs on this exit, so a caller must not wait for one of them
        // after passing a null worker or a price that CanPay refuses.
        if (worker is null || !CanPay(gold)) return;

        MarchRecallRequest request = new() { jw_id = worker.id, item_id = itemID, item_count = itemCount, gold = gold };
        Send1(request, reply =>
        {
            // Tells a reinforcement of another lord from the player's own march. If the player's
            // id is 7, a job with player_id 9 takes this branch, and just its id is announced, so
            // the foreign job is not seeded among the player's own. A player_id of 7 or 0, or a
            // reply without a job, goes to the seeding below.
            if (reply.job is { player_id: not 0 } job && job.player_id != PlayerProxy.Instance.playerId)
            {
                SendNotification(new EmbassyNotification(EmbassyNotification.RECALL_PLAYER_REINFORCE, job.id));
            }
            else
            {
                SeedShared(job: reply.job, items: reply.item, resources: reply.player_resource);
            }

            callback?.Invoke();
        }, onError: error);
    }

    /// <summary>
    /// The object type goes into the request alone; the result handed to callBack is built as a
    /// CITY whatever type was asked for.
    /// </summary>
    public void GetReinforceCapacity(long playerId, int target_obj_type, Action<EmbassyCapacityVO>? callBack) =>
        Send(new ReinforceCapacityRequest { target_player_id = playerId, target_obj_type = target_obj_type },
            room => callBack?.Invoke(new(room.capacity, room.used_capacity, room.x, room.y, room.city_id, MapTypeConstants.CITY, -1)));

    public void OnGetHallofwarRallyList(Action? callBack = null) => Send(new RallyListRequest(), reply =>
    {
        // Stored before the notification goes out, so that a listener reading the list from
        // AllianceProxy finds the new one.
        AllianceProxy.Instance.RallyListResponse = reply;
        SendNotification(new RallyStatusNotication(RallyStatusNotication.UPDATE_RALLY_NOTIFACTION));
        callBack?.Invoke();
    });

    public void OnWarRallyUnlockSlot(
        int item_id, int item_count, long jw_id, long march_id, int self_reserve, int gold,
        Action<ZyrServer.WarRallUnlockSlotResponseVO>? callback, Action? callback1) =>
        UnlockSlot(gold, callback, callback1, new RallyUnlockSlotRequest
        {
            item_id = item_id,
            item_count = item_count,
            jw_id = jw_id,
            march_id = march_id,
            self_reserve = self_reserve,
            gold = gold,
        });

    /// <summary>
    /// The reply's content is not read here; callBack merely signals that it has arrived.
    /// </summary>
    public void OnGetRallyTroopList(long job_id, Action? callBack) =>
        Send(new RallyTroopsRequest { jw_id = job_id }, _ => callBack?.Invoke());

    /// <summary>Reads the finished wars older than <paramref name="his_id"/>.</summary>
    public void GetAllianceWarHistoryList(long his_id, Action<ZyrServer.AllianceWarHistoryListVO>? callBack) =>
        Send(new AllianceWarHistoryRequest { his_id = his_id, less_than = 1 }, reply => callBack?.Invoke(reply));

    /// <summary>
    /// Common path for unlocking a slot, whatever request type the caller built. On a reply,
    /// callback gets the response first and then runs after it without arguments; when CanPay
    /// refuses, nothing is sent and neither of them runs.
    /// </summary>
    private static void UnlockSlot(
        int gold, Action<ZyrServer.WarRallUnlockSlotResponseVO>? callback, Action? then,
        IRequest<ZyrServer.WarRallUnlockSlotResponseVO> request)
    {
        if (!CanPay(gold)) return;

        Send(request, reply =>
        {
            callback?.Invoke(reply);
            then?.Invoke();
        });
    }
}

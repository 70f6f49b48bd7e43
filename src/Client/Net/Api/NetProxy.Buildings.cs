/*
 * Sends the building requests and writes the returned building, job, city, items and resources
 * into shared state through SeedShared. The two construction methods that may cost gold ask CanPay
 * first and return without sending, and without any callback, when it says no. Toasts, notices and
 * callbacks come after the seeding, so whoever reacts to them finds the new state.
 */
namespace Zyr.Net;

// Raising, cancelling and demolishing buildings, and collecting what they produce.
public partial class NetProxy
{
    /// <summary>
    /// The item keys form two pairs, each an id with its count. A key added here is sent with every
    /// upgrade request.
    /// </summary>
    private static readonly string[] CostKeys =
        ["food", "wood", "stone", "ore", "gold", "item_id", "item_count", "item_id2", "item_count2"];

    /// <summary>Completes the list of what the player lacks and buys with gold: the server expects all nine keys.</summary>
    public static Dictionary<string, long> WrapResources(ref Dictionary<string, long>? resources)
    {
        // Works through the ref: a null dictionary is replaced in the caller's variable, and an
        // existing one is completed in place. The returned dictionary is that same instance, not a
        // copy.
        resources ??= [];
        foreach (var key in CostKeys)
        {
            // TryAdd keeps amounts that are already there. A list with only food at 500 leaves
            // with food 500 and the other eight keys at 0; keys outside the nine stay in and are
            // sent too.
            resources.TryAdd(key, 0);
        }

        return resources;
    }

    /// <param name="obj">The building at the level to reach.</param>
    public void OnBuildingConstruct(long workerId, BuildingVO obj, Dictionary<string, long>? resources)
    {
        var bought = WrapResources(ref resources);
        // The gold key exists even when the caller passed null, because WrapResources has filled
        // it in; without bought gold the check is for 0.
        if (!CanPay(bought["gold"]))
        {
            return;
        }

        BuildingUpgradeRequest request = new()
        {
            city_id = CityProxy.Instance.City.id,
            building_id = obj.id,
            slot_id = obj.slot,
            building_type = obj.type_id,
            to_level = obj.level,
            jw_id = workerId,
            resource = bought,
        };
        Send(request, reply =>
        {
            SeedShared(
                building: reply.building, job: reply.job, items: reply.inventory, resources: reply.player_resource,
                config: reply.player_config);
            // Sent after the job is seeded, so that listeners can find the worker that has just
            // started.
            Notify(DefaultNotication.WORKER_START);
        });
    }

    /// <summary>
    /// Only for a worker with a building job: buildingWorker is dereferenced, and a null one throws
    /// before anything is sent.
    /// </summary>
    public void OnBuildingCancelJob(Worker worker) => Send(
        new BuildingCancelRequest
        {
            building_id = worker.buildingWorker!.b_id,
            jw_id = worker.id,
            type = worker.type.ToString(),
            sub_type = worker.sub_type,
        },
        reply => SeedShared(building: reply.building, job: reply.job, resources: reply.player_resource, config: reply.player_config));

    public void OnBuildingDestruct(long workerId, BuildingVO obj) => Send(
        new BuildingDemolishRequest { city_id = CityProxy.Instance.City.id, building_id = obj.id, jw_id = workerId },
        reply =>
        {
            SeedShared(job: reply.job, resources: reply.player_resource, config: reply.player_config);
            Notify(DefaultNotication.WORKER_START);
        });

    /// <summary>
    /// As in OnBuildingConstruct, obj carries the level to reach, not the present one. No worker id
    /// is sent and no job is seeded, as the building is finished at once.
    /// </summary>
    public void OnBuildingInstantConstruct(BuildingVO obj, int Gems, Action? callback, NetIndicatorVO? vo)
    {
        if (!CanPay(Gems))
        {
            return;
        }

        BuildingInstantRequest request = new()
        {
            building_id = obj.id,
            slot_id = obj.slot,
            building_type = obj.type_id,
            to_level = obj.level,
            gems = Gems,
        };
        Send1(request, reply =>
        {
            SeedShared(
                reply.city, reply.building, items: reply.inventory, resources: reply.player_resource, config: reply.player_config);
            Toast("toaster.building.finished", new() { ["buildname"] = obj.Name });
            callback?.Invoke();
        }, vo);
    }

    public void OnResourceCollect(BuildingVO obj, Action? callback, Action<ServerPacket.Error>? error) =>
        Send(new BuildingCollectRequest { building_id = obj.id }, reply =>
        {
            SeedShared(building: reply.building, resources: reply.player_resource);
            callback?.Invoke();
        }, onError: error);

    public void UnLockSlot(int slotId) => Send(new FieldUnlockRequest { slot_pos = slotId }, reply =>
    {
        // The city goes in first, so that listeners to UNLOCK_FIELD see the slot as the server now
        // has it.
        SeedShared(reply.city);
        Toast("toaster.unlock.slot");
        Notify(DefaultNotication.UNLOCK_FIELD);
    });

    /// <summary>Asks where an ally's city is before sending resources. The callback gets its x, y, id and level.</summary>
    public void RequestCheckMarket(int playerID, Action<int, int, long, int>? callback) => Send(
        new MarketCheckRequest { target_pid = playerID },
        reply => callback?.Invoke(reply.city!.xCoord, reply.city.yCoord, reply.city.city_id, reply.city.level));
}

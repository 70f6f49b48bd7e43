using Zyr.City;
using Zyr.Contracts;
using Zyr.Player;
using ZyrClient;

namespace Zyr.Driver;

/// <summary>A stage whose city is filled by hand, with the records that a server would send.</summary>
public sealed class CityStage : ModelStage
{
    public CityVO City => CityProxy.Instance.City;

    public int Now => Core.Settings.ServerTime;

    /// <summary>Seeds a building, by default on the first slot recommended for it. Its id is its slot plus 1000.</summary>
    public BuildingVO Build(int type, int level = 1, int? slot = null, int status = 0)
    {
        var place = slot ?? CitySlots.Recommended(type).First();
        var known = City.FindBuildingBySlot(place);
        CityProxy.Instance.SeedBuilding(
            new() { building_id = 1000 + place, type_id = type, level = level, slot = place, status = status, collect_time = Now });
        return known ?? City.FindBuildingBySlot(place)!;
    }

    /// <summary>Seeds a job with so many seconds left, or an idle one for null. Its id is its type's number unless given.</summary>
    public Worker Job(WorkerType type, int? secondsLeft, object? content = null, long? id = null, int subType = 0, int elapsed = 0)
    {
        var record = new ZyrServer.ApiJobVO
        {
            id = id ?? (long)type,
            type = (int)type,
            sub_type = subType,
            status = (int)(secondsLeft is null ? WorkerStatus.IDLE : WorkerStatus.BUSY),
            start_time = secondsLeft is null ? 0 : Now - elapsed,
            end_time = Now + secondsLeft ?? 0,
            content = content is null ? null : JsonUtil.ToObject<Dictionary<string, object>>(JsonUtil.ToJson(content)),
        };
        CityProxy.Instance.SeedWorker(record);
        return City.FindWorker(record.id, type)!;
    }

    public Worker Builder(int secondsLeft, int type, int slot, int level, long? id = null) =>
        Job(WorkerType.BUILDING, secondsLeft, new { b_id = 1000 + slot, b_type = type, to_level = level, slot }, id);

    public Worker March(long id, int unitId, int count, int? secondsLeft = 60) =>
        Job(WorkerType.MARCH, secondsLeft, new { troops = new Dictionary<int, int> { [unitId] = count } }, id);

    public void Stock(long food, long wood) => PlayerProxy.Instance.SeedResource(new() { food = food, wood = wood });

    public void Pass(int seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));
}

namespace Zyr.LocalServer;

public sealed partial class Player
{
    public City City => new(this);
}

/// <summary>What is saved of a city. The map sets its place, and travel the two kingdoms.</summary>
public sealed class CityState
{
    public long Id;
    public int X;
    public int Y;
    public int FromKingdom;
    public int ToKingdom;

    /// <summary>What attacks have taken off the wall's capacity, and when that last changed.</summary>
    public int WallDamage;
    public int WallChangedAt;

    public List<Building> Buildings = [];
    public List<int> OpenAreas = [];
    public List<int> States = [];

    /// <summary>The warnings that the player has dismissed at the watchtower.</summary>
    public List<int> IgnoredStates = [];
}

/// <summary>A city's states changed.</summary>
public sealed record CityStatesChanged(Player Player);

/// <summary>A player's city: its buildings, field areas, states and wall. Each change is pushed to the client.</summary>
public sealed class City(Player player)
{
    public CityState State => player.Section<CityState>();

    public IReadOnlyList<Building> Buildings => Seen.Buildings;

    public int CastleLevel => LevelOf(BuildingConstants.CASTLE);

    public long Power => Finished.Sum(building => (long)RowOf(building).REWARD_POWER);

    /// <summary>Only flat bonuses count, as on the client.</summary>
    public int WallCapacity =>
        Total(BuildingConstants.WALLS, PropertyConstants.CITY_DEFENSE) + (int)player.Bonuses.Added(PropertyConstants.CITY_DEFENSE, 0);

    public int WallDefence => Math.Max(0, WallCapacity - Seen.WallDamage - WallFire.Burnt(player));

    /// <summary>The buildings that have reached their first level.</summary>
    public IEnumerable<Building> Finished => Buildings.Where(building => building.Level > 0);

    private CityState Seen => player.Peek<CityState>();

    private Tables Tables => player.World.Tables;

    /// <summary>The level of the highest building of a type; 0 without one.</summary>
    public int LevelOf(int type) => Buildings.Where(building => building.Type == type).Max(building => (int?)building.Level) ?? 0;

    public int CountOf(int type) => Finished.Count(building => building.Type == type);

    /// <summary>A value that buildings have of their own, such as a capacity, summed over a type. No bonuses.</summary>
    public int Total(int type, PropertyConstants property) =>
        Finished.Where(building => building.Type == type).Sum(building => ValueOf(building, property));

    public int ValueOf(Building building, PropertyConstants property) => RowOf(building).ParseEffect().GetValueOrDefault((int)property);

    public IEnumerable<Effect> EffectsOf(Building building) => RowOf(building).ParseEffect().Select(e => new Effect(e.Key, e.Value));

    /// <summary>What a resource building holds now. It stops at its capacity.</summary>
    public int Produce(Building building)
    {
        if (building.Level == 0 || Production.OfBuilding(building.Type) is not { } kind) return 0;
        var bonuses = player.Bonuses;
        var perSecond = Production.PerSecond(bonuses.Apply(kind.Income, ValueOf(building, kind.Income)));
        var capacity = bonuses.Apply(kind.Capacity, ValueOf(building, kind.Capacity));
        return (int)Math.Min(perSecond * (player.World.Now - building.CountedAt) + building.Stored, capacity);
    }

    public bool IsUnderWork(Building building) =>
        player.Jobs.Busy(WorkerType.BUILDING).Any(job => job.Task is BuilderTask task && task.Site.b_id == building.Id);

    /// <summary>Refuses a request that names a city other than the player's own.</summary>
    public void Check(long? cityId) => Refusal.Unless(cityId is null || cityId == State.Id, ErrorCode.NotFound, $"no city {cityId}");

    public Building? At(int slot) => State.Buildings.Find(building => building.Slot == slot);

    public Building Get(long id) =>
        State.Buildings.Find(building => building.Id == id) ?? throw new Refusal(ErrorCode.NotFound, $"no building {id}");

    /// <summary>Whether the slot exists, is open, and takes buildings of the type.</summary>
    public bool Accepts(int slot, int type) => CitySlots.Town.Contains(type)
        ? slot >= 0 && slot < CitySlots.Town.Count
            && (type == BuildingConstants.MIRACLE) == (CitySlots.Town[slot] == BuildingConstants.MIRACLE)
        : CitySlots.Fields.Contains(slot) && Seen.OpenAreas.Contains(CitySlots.AreaOf(slot));

    /// <summary>Marks out a new building, at level 0.</summary>
    public Building Found(int type, int slot)
    {
        var building = new Building { Id = player.World.NextId(), Type = type, Slot = slot, CountedAt = player.World.Now };
        State.Buildings.Add(building);
        Announce(building);
        return building;
    }

    /// <summary>Puts a building on its usual or the given slot, or raises the one that stands there. Nothing is paid.</summary>
    public Building Place(int type, int level, int? slot = null)
    {
        var free = CitySlots.Recommended(type).Concat(CitySlots.Fields)
            .Where(id => Accepts(id, type) && (!CitySlots.IsField(id) || At(id) is null));
        var place = slot ?? free.First();
        var building = At(place) ?? Found(type, place);
        SetLevel(building, level);
        return building;
    }

    /// <summary>Level 0 removes the building.</summary>
    public void SetLevel(Building building, int level)
    {
        var from = building.Level;
        (building.Stored, building.CountedAt) = (Produce(building), player.World.Now);
        building.Level = level;
        if (level == 0) State.Buildings.Remove(building);
        Announce(building);
        if (building.Type is BuildingConstants.CASTLE or BuildingConstants.WALLS) Push();
        player.World.Raise(new BuildingChanged(player, building, from));
    }

    public bool Has(CityStatesConstants state) => Seen.States.Contains((int)state);

    public void Set(CityStatesConstants state, bool on)
    {
        if (Has(state) == on) return;
        State.IgnoredStates.Remove((int)state);
        if (on)
            State.States.Add((int)state);
        else
            State.States.Remove((int)state);
        PushStates();
        player.World.Raise(new CityStatesChanged(player));
    }

    public void PushStates() =>
        player.Push(push => push.city_states = new() { city_id = Seen.Id, states = [.. Seen.States], filtered_states = ShownStates() });

    /// <summary>Tells the client the whole city record, after a change made through <see cref="State"/>.</summary>
    public void Push() => player.Push(push => push.city = Record());

    public ReceiveInitCityVO Record() => new()
    {
        city_id = Seen.Id,
        name = player.Name,
        xCoord = Seen.X,
        yCoord = Seen.Y,
        level = CastleLevel,
        defence = WallDefence,
        update_time = Seen.WallChangedAt,
        states = [.. Seen.States],
        filtered_states = ShownStates(),
        lock_slot = Enumerable.Range(1, CitySlots.AreaCount).ToDictionary(area => $"{area}", area => Seen.OpenAreas.Contains(area) ? 1 : 0),
        from_world_id = Seen.FromKingdom,
        to_world_id = Seen.ToKingdom,
    };

    public ApiBuildingVO Record(Building building) => new()
    {
        building_id = building.Id,
        type_id = building.Type,
        level = building.Level,
        slot = building.Slot,
        collect_time = building.CountedAt,
        last_collect_count = building.Stored,
        status = Buildings.Contains(building) ? BuildingConstants.STATUS_STANDING : BuildingConstants.STATUS_REMOVED,
    };

    /// <summary>The record for a reply that has just changed the building. It takes the place of the push.</summary>
    public ApiBuildingVO Reply(Building building)
    {
        building.Announced?.Withdraw();
        return Record(building);
    }

    private BuildingLevelGDS RowOf(Building building) => Tables.GetBuildingLevelGDS(building.Type, building.Level)!;

    private List<int> ShownStates() => [.. Seen.States.Except(Seen.IgnoredStates)];

    private void Announce(Building building)
    {
        building.Announced?.Withdraw();
        building.Announced = new Tidings(player, push => push.building = Record(building));
    }
}

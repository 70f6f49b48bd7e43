namespace Zyr.LocalServer;

// The marches that steps arrange are exempt from the checks of an order, and their troops are raised for the purpose.
public sealed partial class PlayerScenario
{
    private static readonly Dictionary<int, int> SampleTroops = new() { [101] = 300, [201] = 200, [301] = 120, [401] = 40 };

    /// <summary>The neighbours who are not this lord's friends, the nearest first.</summary>
    public List<Player> Rivals =>
    [
        .. State.Kingdom.Players.Where(other => other.IsNeighbour && !other.IsFriendOf(State))
            .OrderBy(other => other.Cell.Distance(State.Cell)),
    ];

    /// <summary>The neighbours in this lord's alliance, the nearest first. A lord without one joins the first.</summary>
    public List<Player> Allies => [.. NeighbourConduct.Allies(State.Alliance is null ? InAlliance().State : State)];

    /// <param name="by">Which of the <see cref="Rivals"/> attacks.</param>
    public PlayerScenario IncomingAttack(TimeSpan? arrivesIn = null, Dictionary<int, int>? troops = null, int by = 0) =>
        Coming(Rivals[by], arrivesIn, order => new Assault(Raise(order, troops), order.Target));

    public PlayerScenario IncomingScout(TimeSpan? arrivesIn = null, int by = 0) =>
        Coming(Rivals[by], arrivesIn, order => new Scouting(order.Envoy(GameConfigGDS.SPY_MARCH_SPEED_MULTIPLER), order.Target));

    /// <summary>A rally that has left already, led by a rival who has allies.</summary>
    public PlayerScenario IncomingRally(TimeSpan? arrivesIn = null, int followers = 2)
    {
        var leader = Rivals.First(rival => NeighbourConduct.Allies(rival).Count() >= followers);
        var order = NeighbourConduct.Order(leader, State);
        var job = leader.Marches.Send(new RallyCharge(Raise(order, null), order.Target, Cost: 0), (int?)arrivesIn?.TotalSeconds);
        foreach (var ally in NeighbourConduct.Allies(leader).Take(followers).ToList())
        {
            var party = Raise(order with { Lord = ally }, null);
            ally.Marches.Send(new RallyFollower(party, order.Target, new(job.Id, job.Start, job.Start)), job.End - job.Start);
        }

        return this;
    }

    /// <param name="by">Which of the <see cref="Allies"/> sends it.</param>
    public PlayerScenario IncomingReinforcement(TimeSpan? arrivesIn = null, Dictionary<int, int>? troops = null, int by = 0) =>
        Coming(Allies[by], arrivesIn, order => new Reinforcement(Raise(order, troops), order.Target));

    public PlayerScenario IncomingCaravan(TimeSpan? arrivesIn = null, int food = 5000, int wood = 3000, int by = 0) =>
        Coming(Allies[by], arrivesIn, order =>
        {
            order.Lord.Grant(ResourceConstants.FOOD, food);
            order.Lord.Grant(ResourceConstants.WOOD, wood);
            return Caravan.Carrying(order, new() { [ResourceConstants.FOOD] = food, [ResourceConstants.WOOD] = wood });
        });

    /// <summary>An ally's troops that stand in the city already.</summary>
    public PlayerScenario Reinforced(Dictionary<int, int>? troops = null, int by = 0) => Then(() =>
    {
        var order = NeighbourConduct.Order(Allies[by], State);
        var guests = new Stationed(Raise(order, troops), order.Target);
        guests.Stay(order.Lord, order.Lord.Marches.Send(guests));
    });

    /// <summary>Sends this lord's troops to gather or camp on a cell; with no time given they are there already.</summary>
    /// <param name="dragon">The type of one of this lord's dragons that goes along.</param>
    public PlayerScenario Occupies(MapCoord cell, TimeSpan? arrivesIn = null, Dictionary<int, int>? troops = null, int? dragon = null) => Then(() =>
    {
        var order = new MarchOrder(State, Target.At(State.Kingdom, cell));
        var party = WithDragon(Raise(order, troops), dragon);
        var job = State.Marches.Send(new Occupation(party, order.Target), (int?)arrivesIn?.TotalSeconds ?? 0);
        if (arrivesIn is null) State.Jobs.Finish(job);
    });

    /// <summary>Sends the lord alone against the nearest monster.</summary>
    public PlayerScenario Hunts(TimeSpan? arrivesIn = null) => Then(() =>
    {
        var target = Target.At(State.Kingdom, Nearest<Monster>().Cell);
        var speed = State.Bonuses.Apply(PropertyConstants.HERO_MARCH_SPEED, State.LevelRow.MARCH_SPEED);
        State.Marches.Send(new Hunt(new Party { Speed = speed }, target with { PlayerId = 0 }, Cost: 0, Repeats: false), (int?)arrivesIn?.TotalSeconds);
    });

    public PlayerScenario Burning() => Then(() => WallFire.Light(State));

    public PlayerScenario Shielded(TimeSpan length) => Then(() =>
    {
        var shield = State.World.Tables.buffGDS.First(row => row.TYPE == (int)BuffTypeConstants.PEACE_SHIELD);
        State.StartBuff(shield.ID, (int)length.TotalSeconds);
    });

    /// <summary>The nearest object of a type that matches, for a test to aim at; ties go as the map's searches take them.</summary>
    public T Nearest<T>(Func<T, bool>? matches = null, int reach = MapConstants.GRID_LEN * 2) where T : MapObject =>
        State.Cell.Within(reach).OrderBy(State.Cell.Distance).ThenBy(cell => cell.y).ThenBy(cell => cell.x)
            .Select(State.Kingdom.Map.At).OfType<T>().First(matches ?? (_ => true));

    private static Party Raise(MarchOrder order, Dictionary<int, int>? troops)
    {
        troops ??= SampleTroops;
        foreach (var (unitId, count) in troops)
            order.Lord.Garrison.Add(unitId, count);
        return new() { Troops = troops.Summed(), Speed = order.Pace(troops) };
    }

    private Party WithDragon(Party party, int? dragon) =>
        dragon is { } type ? party with { DragonType = type, DragonLevel = State.Dragons[type].Level } : party;

    private PlayerScenario Coming(Player from, TimeSpan? arrivesIn, Func<MarchOrder, Outward> prepare) =>
        Then(() => from.Marches.Send(prepare(NeighbourConduct.Order(from, State)), (int?)arrivesIn?.TotalSeconds));
}

public sealed partial class Scenario
{
    /// <summary>Sends so many neighbours' marches past the first person's castle, to open cells around it.</summary>
    public Scenario MarchesOnMap(int count, TimeSpan length)
    {
        const int reach = 5;
        var (home, kingdom) = (Player.State.Cell, Player.State.Kingdom);
        var cells = home.Within(reach).Where(kingdom.Map.IsFree).ToArray();
        var neighbours = kingdom.Players.Where(lord => lord.IsNeighbour).OrderBy(lord => lord.Cell.Distance(home)).ToList();
        World.Chance.Shuffle(cells);
        for (var sent = 0; sent < count; sent++)
            new PlayerScenario(neighbours[sent % neighbours.Count]).Occupies(cells[sent % cells.Length], length);
        return this;
    }
}

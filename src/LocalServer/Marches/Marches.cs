namespace Zyr.LocalServer;

public sealed partial class Player
{
    public Marches Marches => new(this);

    public bool IsShielded => City.Has(CityStatesConstants.PROTECT);

    /// <summary>For reading only; null without an alliance.</summary>
    public Charter? AllianceCharter => AllianceId == 0 ? null : World.Peek<Charter>(AllianceId);

    /// <summary>Whether the other is this lord or of the same alliance.</summary>
    public bool IsFriendOf(Player other) => other == this || (AllianceId != 0 && AllianceId == other.AllianceId);

    /// <summary>Names this lord as the owner of something on the map.</summary>
    public ApiSceneObj Sign(ApiSceneObj record)
    {
        var charter = AllianceCharter;
        (record.player_id, record.player_name, record.player_avatar) = (Id, Name, Peek<Lord>().Avatar);
        (record.city_level, record.from_world_id) = (City.CastleLevel, Peek<CityState>().FromKingdom);
        (record.alliance_id, record.alliance_name) = (AllianceId, charter?.Name);
        (record.alliance_tag, record.alliance_icon) = (charter?.Tag, charter?.Badge);
        return record;
    }
}

public sealed partial class Kingdom
{
    /// <summary>Everybody's marches that are in a stage of the given type.</summary>
    public List<Sortie<T>> Marches<T>() where T : March => [.. Players.SelectMany(player => player.Marches.In<T>())];
}

/// <summary>A lord's marches: sends them out of the city, turns them round and takes them in again.</summary>
public sealed class Marches(Player player)
{
    /// <summary>A client holds a returning line back only if it hears of it while its fight is playing.</summary>
    private const int IntoTheFight = 2;

    public int Slots => (int)player.Bonuses.Apply(PropertyConstants.MARCH_SLOTS, OfDrillGrounds(PropertyConstants.MARCH_SLOTS));

    /// <summary>How many troops one march takes, without a dragon.</summary>
    public int Capacity => (int)player.Bonuses.Apply(PropertyConstants.MARCH_CAPACITY, OfDrillGrounds(PropertyConstants.MARCH_CAPACITY));

    private World World => player.World;

    public List<Sortie<T>> In<T>() where T : March =>
        [.. player.Jobs.Busy(WorkerType.MARCH).Where(job => job.Task is T).Select(job => new Sortie<T>(player, job, (T)job.Task!))];

    public int Seconds(MapCoord from, MapCoord to, float speed)
    {
        var perTile = World.Tables.Config.Get<int>(GameConfigGDS.BASE_MARCH_SPEED);
        var perThroneTile = perTile * World.Tables.Config.Get<int>(GameConfigGDS.THRONE_MARCH_SPEED);
        return Math.Max(1, MarchFormulas.RouteSeconds(from, to, speed, perTile, perThroneTile));
    }

    /// <summary>Takes the march's troops, cargo and dragon out of the city and starts its first stage.</summary>
    /// <param name="seconds">The length of that stage, where it is not the time of the way.</param>
    /// <summary>Sends the march with the job that the client chose, or, when it names none or job 0, with an idle or a new one.</summary>
    public Job Send(March march, int? seconds = null, long? chosen = null)
    {
        var party = march.Party;
        foreach (var (unitId, count) in party.Troops)
            player.Garrison.Add(unitId, -count);
        foreach (var (resource, amount) in party.Cargo)
            player.Pay(resource, amount);
        SetDragon(party, DragonMarchStatus.ATTACKING);

        var job = player.Jobs.Start(WorkerType.MARCH, seconds ?? 0, march, chosen);
        if (march is Outward outward) SetOut(job, outward, seconds);
        return job;
    }

    /// <summary>Puts a job on the way from the city to its target.</summary>
    public void SetOut(Job job, Outward march, int? seconds = null)
    {
        var (now, length) = (World.Now, seconds ?? DragonTalents.ThroughMud(player, march, Seconds(player.Cell, march.Target.Cell, march.Party.Speed)));
        march = march with { Route = new(World.NextId(), player.Cell, march.Target.Cell, now, now, now + length) };
        player.Jobs.Run(job, length, march);
        march.Show(player, job);
        Watchtower.Sight(new(player, job, march));
    }

    /// <summary>Turns a march home from its target, or from a share of the way there.</summary>
    public void TurnHome(Job job, March march, float share = 1) => StartBack(job, march, share).Show(player, job);

    /// <summary>Turns the survivors of a fight home.</summary>
    public void Withdraw(Job job, March march) =>
        World.Schedule(World.Now + IntoTheFight, new LeftTheField(player.Id, StartBack(job, march, 1).Route.Id));

    /// <summary>Takes a party back into the city.</summary>
    public void Disband(Party party)
    {
        foreach (var (unitId, count) in party.Troops)
            player.Garrison.Add(unitId, count);
        foreach (var (resource, amount) in party.Cargo)
            player.Grant(resource, amount);
        SetDragon(party, DragonMarchStatus.IDLE);
    }

    [On]
    private static void CountTroopsAbroad(PowerWanted power) =>
        power.Add(power.Player.Marches.In<March>().Sum(sortie => sortie.March.Party.Power(power.Player)));

    /// <summary>Lets the map, a rally's members and the watchtower know that a march on its way now arrives at its job's new end.</summary>
    public void Retime(Job job)
    {
        if (job.Task is not MovingMarch march || march.Route.Due == job.End) return;

        march = march with { Route = march.Route.ArrivingAt(job.End, World.Now) };
        player.Jobs.Update(job, march);
        march.Show(player, job);
        if (march is RallyCharge charge) charge.KeepTogether(player, job);
        if (march is Outward outward) Watchtower.Hurried(new(player, job, outward));
    }

    [On]
    private static void Quicken(JobHurried hurried) => hurried.Player.Marches.Retime(hurried.Job);

    private int OfDrillGrounds(PropertyConstants property) => player.City.Total(BuildingConstants.DRILLGROUNDS, property);

    private Homeward StartBack(Job job, March march, float share)
    {
        var whole = Seconds(march.Target.Cell, player.Cell, march.Party.Speed);
        var left = Math.Max(1, (int)MathF.Round(whole * share));
        var (start, due) = (World.Now + left - whole, World.Now + left);
        var back = new Homeward(march.Party, march.Target, march.Errand)
        {
            Route = new(World.NextId(), march.Target.Cell, player.Cell, start, start, due),
        };
        player.Jobs.Run(job, left, back);
        return back;
    }

    private void SetDragon(Party party, DragonMarchStatus status)
    {
        if (party.DragonType == DragonTypes.None) return;
        var dragon = player.Dragons[party.DragonType];
        dragon.MarchStatus = status;
        player.Push(push => push.player_dragon = dragon.Describe(World));
    }

    private sealed record LeftTheField(int PlayerId, long RouteId) : TimedEvent
    {
        public override void Fire(World world)
        {
            foreach (var (lord, job, march) in world.Player(PlayerId).Marches.In<Homeward>().Where(back => back.March.Route.Id == RouteId))
                march.Show(lord, job);
        }
    }
}

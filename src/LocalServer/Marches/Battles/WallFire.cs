namespace Zyr.LocalServer;

/// <summary>The fire in a city that has fallen. It eats at the wall until it burns out, or is put out for gold.</summary>
internal sealed record WallFire : JobTask
{
    private const int BurnsFor = 10 * 60;

    /// <summary>The storming itself costs the wall this part of its capacity.</summary>
    private const int BreachDivisor = 10;

    public override bool CanBeHurried => false;

    /// <summary>When the flames began to count against the wall.</summary>
    private int Since { get; init; }

    /// <summary>What a running fire has taken off the wall so far.</summary>
    public static int Burnt(Player player) =>
        player.Jobs.Busy(WorkerType.CASTLE_FIRE).Sum(job => ((WallFire)job.Task!).Damage(player.World));

    /// <summary>Starts the fire, or feeds one that is burning already.</summary>
    public static void Light(Player player)
    {
        Harm(player, Burnt(player) + player.City.WallCapacity / BreachDivisor);
        player.Jobs.Run(player.Jobs[WorkerType.CASTLE_FIRE], BurnsFor, new WallFire { Since = player.World.Now });
        player.City.Set(CityStatesConstants.BURNING, true);
    }

    public override void Finish(Player player, Job job)
    {
        Harm(player, Damage(player.World));
        player.City.Set(CityStatesConstants.BURNING, false);
    }

    [Handles(Cmd.WallPutOutFire)]
    private static WallOutFireVO PutOut(Player player, WallPutOutFireRequest request)
    {
        player.City.Check(request.city_id);
        var job = player.Jobs[WorkerType.CASTLE_FIRE];
        Refusal.Unless(job.IsBusy, ErrorCode.NotAllowed, "nothing burns");
        player.PayGold(int.Parse(player.World.Tables.Config.wall_out_fire_gold));
        player.Jobs.Finish(job);
        return new() { job = player.Jobs.Reply(job), city = player.City.Record(), player_resource = player.Resources() };
    }

    private static void Harm(Player player, int damage)
    {
        var city = player.City;
        city.State.WallDamage = Math.Min(city.WallCapacity, city.State.WallDamage + damage);
        city.Push();
    }

    private int Damage(World world) => (int)(world.Tables.Config.wall_fire_time * (world.Now - Since));
}

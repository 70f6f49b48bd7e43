namespace Zyr.LocalServer;

/// <summary>A lord's order for a march, with the checks that several errands share.</summary>
internal sealed record MarchOrder(Player Lord, Target Target)
{
    public Dictionary<int, int> Troops { get; init; } = [];
    public long DragonId { get; init; }
    public bool BreaksShield { get; init; }

    public World World => Lord.World;

    /// <summary>What stands at the target now.</summary>
    public MapObject? Found => Target.Find(Lord.Kingdom);

    /// <summary>The owner of the target, if it has one.</summary>
    public Player? Owner => World.FindPlayer(Target.PlayerId);

    /// <summary>The chosen troops and dragon, refused when they are more than one march takes.</summary>
    public Party Army(bool joinsRally = false)
    {
        Refusal.Unless(Troops.Values.All(count => count >= 0), ErrorCode.BadRequest, "negative count");
        var (troops, dragon) = (Troops.Summed(), ChosenDragon());
        Refusal.Unless(troops.Count > 0 && !troops.Traps.Any(), ErrorCode.BadRequest, "no troops");

        var led = dragon is null ? 0 : dragon.LevelRow(World.Tables).LEADERSHIP + dragon.StepRow(World.Tables).LEADERSHIP;
        Refusal.Unless(troops.Values.Sum(count => (long)count) <= Lord.Marches.Capacity + led, ErrorCode.MarchTooLarge);

        return new()
        {
            Troops = troops,
            DragonType = dragon?.Type ?? DragonTypes.None,
            DragonLevel = dragon?.Level ?? 0,
            Speed = Pace(troops, joinsRally),
        };
    }

    /// <summary>The speed of the slowest troops, with the lord's bonuses. The way to a camp is quicker.</summary>
    public float Pace(Dictionary<int, int> troops, bool joinsRally = false)
    {
        var slowest = troops.Keys.Min(unitId => Lord.Garrison.Row(unitId).SPEED);
        var speed = joinsRally ? Lord.Bonuses.Apply(PropertyConstants.TROOP_MARCH_SPEED, slowest) : Boosted(slowest);
        var toCamp = Target.Type is MapTypeConstants.CAMPSITE or MapTypeConstants.ALLIANCE_CAMPSITE;
        return toCamp ? speed * World.Tables.Config.attack_campsite_rate : speed;
    }

    /// <summary>A party without troops, at the configured speed of its kind.</summary>
    public Party Envoy(int speedKey) => new() { Speed = Boosted(World.Tables.Config.Get<int>(speedKey)) };

    /// <summary>The ally whose castle the order names.</summary>
    public Player Ally()
    {
        Refusal.Unless(Found is Castle && Owner != Lord && Lord.IsFriendOf(Owner!), ErrorCode.NotAnAlly);
        return Owner!;
    }

    /// <summary>Checks that the target's owner may be marched against, and gives up the lord's own shield for it.</summary>
    public void OpenHostilities()
    {
        Refusal.Unless(Owner is not null && !Lord.IsFriendOf(Owner), ErrorCode.FriendlyTarget);
        Refusal.Unless(Found is not Castle || !Owner.IsShielded, ErrorCode.TargetShielded);
        GiveUpShield();
    }

    /// <summary>Refused when the lord has a shield and has not agreed to lose it.</summary>
    public void GiveUpShield()
    {
        Refusal.Unless(BreaksShield || !Lord.IsShielded, ErrorCode.OwnShieldIsUp);
        Lord.EndBuff(BuffTypeConstants.PEACE_SHIELD);
        Lord.City.Set(CityStatesConstants.PROTECT, false);
    }

    // The alliance's research on marching counts only on the way to a rally.
    private float Boosted(float speed)
    {
        var bonuses = Lord.Bonuses;
        return bonuses.Apply(PropertyConstants.TROOP_MARCH_SPEED, speed)
            - bonuses.AddedBy(PropertySourceConstants.ALLIANCE_RESEARCH, PropertyConstants.TROOP_MARCH_SPEED, speed);
    }

    private Dragon? ChosenDragon()
    {
        if (DragonId == 0) return null;
        var dragon = Lord.Dragons.Find(owned => owned.Id == DragonId);
        // A dragon on guard may leave with a march, and leaves the guard; one attached less than by half stays at home.
        Refusal.Unless(
            dragon is { Status: DragonStatus.IDLE, MarchStatus: DragonMarchStatus.IDLE or DragonMarchStatus.DEFENDING }, ErrorCode.DragonNotReady);
        var tables = Lord.World.Tables;
        Refusal.Unless(
            dragon.Love(tables, Lord.World.Now) * 100.0 >= tables.Config.dragon_could_campaign_need_close_percent * (double)dragon.LevelRow(tables).CLOSE_VALUE,
            ErrorCode.DragonNotReady, "the dragon is not attached enough to fight");
        return dragon;
    }
}

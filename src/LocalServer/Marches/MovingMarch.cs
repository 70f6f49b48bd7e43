namespace Zyr.LocalServer;

/// <summary>A straight way across the map. A client reads its cells once, so every change of direction is a new route.</summary>
/// <param name="Paced">When the march would have set out, had it always moved at its present pace.</param>
public readonly record struct Route(long Id, MapCoord From, MapCoord To, int Start, int Paced, int Due)
{
    /// <summary>The share of the way that lies behind.</summary>
    public float Progress(int now) => Due > Paced ? Math.Clamp((float)(now - Paced) / (Due - Paced), 0, 1) : 1;

    /// <summary>The same route with another arrival, and the march still where it is.</summary>
    public Route ArrivingAt(int due, int now)
    {
        var behind = Progress(now);
        return this with { Due = due, Paced = behind < 1 ? now - (int)MathF.Round((due - now) * behind / (1 - behind)) : Paced };
    }
}

/// <summary>A march on its way, which everyone in the kingdom sees as a line on the map.</summary>
public abstract record MovingMarch(Party Party, Target Target) : March(Party, Target)
{
    public Route Route { get; init; }

    public override bool CanBeHurried => true;

    protected override long RouteId => Route.Id;

    public sealed override void Finish(Player player, Job job)
    {
        // Clients drop a line when its time is up, and play the fight only then. They need telling only of an early arrival.
        var now = player.World.Now;
        if (Route.Due > now) (this with { Route = Route.ArrivingAt(now, now) }).Show(player, job);
        Arrive(player, job);
    }

    public void Show(Player player, Job job) => player.Kingdom.News.Route(Push.MapObjectAdded, () => Record(player, job));

    public ApiSceneObj Record(Player player, Job job)
    {
        var rival = player.World.FindPlayer(Target.PlayerId);
        var charter = rival?.AllianceCharter;
        return player.Sign(new()
        {
            obj_type = MapTypeConstants.MARCH_ROUTE,
            obj_id = Route.Id,
            job_id = job.Id,
            march_type = (int)Kind,
            last_march_type = (int)Errand,
            x = Route.From.x,
            y = Route.From.y,
            start_x = Route.From.x,
            start_y = Route.From.y,
            end_x = Route.To.x,
            end_y = Route.To.y,
            start_time = Route.Start,
            end_time = Route.Due,
            speed_x = Route.From.x,
            speed_y = Route.From.y,
            speed_t = Route.Paced,
            troops = Party.Troops.ForWire(),
            dragon_type = Party.DragonType,
            dragon_level = Party.DragonLevel,
            target_objtype = Target.Type,
            target_objtypeid = Target.TypeId,
            target_objid = Target.Id,
            target_player_id = Target.PlayerId,
            target_player_name = rival?.Name,
            target_alliance_id = rival?.AllianceId ?? 0,
            target_alliance_name = charter?.Name,
            target_alliance_tag = charter?.Tag,
            target_alliance_icon = charter?.Badge,
        });
    }

    protected abstract void Arrive(Player player, Job job);

    protected override (MapCoord From, MapCoord To) Ends(Player player) => (Route.From, Route.To);
}

/// <summary>A march on its way out. Each errand says what happens at the target.</summary>
public abstract record Outward(Party Party, Target Target) : MovingMarch(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.ATTACK;

    public override void Recall(Player player, Job job)
    {
        player.Kingdom.News.Route(Push.MapObjectRemoved, () => Record(player, job));
        Refund(player);
        player.Marches.TurnHome(job, this, Route.Progress(player.World.Now));
        Watchtower.Review(player.World, Target);
    }

    protected sealed override void Arrive(Player player, Job job)
    {
        Reach(player, job);
        Watchtower.Review(player.World, Target);
    }

    /// <summary>Does the errand, and gives the job its next stage.</summary>
    protected abstract void Reach(Player player, Job job);

    /// <summary>Gives back the points that were spent on an errand that comes to nothing.</summary>
    protected virtual void Refund(Player player) { }
}

/// <summary>A march on its way back to the city.</summary>
public sealed record Homeward(Party Party, Target Target, MarchSubType Done) : MovingMarch(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.BACK;

    public override MarchSubType Errand => Done;

    public override void Recall(Player player, Job job) => throw new Refusal(ErrorCode.NotAllowed, "it is coming home already");

    protected override void Arrive(Player player, Job job) => player.Marches.Disband(Party);
}

/*
 * Moves troops onto a cell and keeps them there. Occupation is the journey: on arrival it settles
 * if nobody holds the cell, turns home if the holder is a friend or the traveller is shielded, and
 * otherwise fights. Encamped is the stay, and its Pause, Resume and Leave steps let a battle
 * interrupt a holder and then either restore or evict them. The same job passes from the journey
 * to the stay.
 */
namespace Zyr.LocalServer;

/// <summary>Troops on their way to a resource site or an open cell. They fight an enemy who holds it, and stay if they win.</summary>
public sealed record Occupation(Party Party, Target Target) : Outward(Party, Target)
{
    internal static Occupation Prepare(MarchOrder order)
    {
        Refusal.Unless(order.Found is Holding || order.Lord.Kingdom.Map.IsFree(order.Target.Cell), ErrorCode.CellNotFree);
        (order.Found as Holding)?.CheckOpenTo(order.Lord);
        if (order.Owner is not null) order.OpenHostilities();
        return new(order.Army(), order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        // Null both when no holding stands on the cell and when the holding has no holder; either
        // way the troops may settle.
        var holder = (player.Kingdom.Map.At(Target.Cell) as Holding)?.Holder(player.World);
        if (holder is not { } defence)
            Settle(player, job);
        else if (player.IsFriendOf(defence.Lord) || player.IsShielded)
            player.Marches.TurnHome(job, this);
        else
            Contest(player, job, defence);
    }

    private void Contest(Player player, Job job, Sortie<Encamped> defence)
    {
        // Pause comes first so that the battle and what follows use the march it returns, with its
        // work stopped and counted, and not the one still recorded in the sortie.
        var held = defence.March.Pause(defence.Lord);
        var attack = new Force(player, Party) { RescuesAll = DragonTalents.RescuesGatherers(player, Target) };
        var guard = new Force(defence.Lord, held.Party);
        var battle = new Battle(player.World, Target.At(player.Kingdom, Target.Cell), [attack], [guard]);
        battle.Report();
        player.World.Raise(new CampFought(player, defence.Lord));

        var (survivors, defenders) = (this with { Party = attack.Survivors }, held with { Party = guard.Survivors });
        if (battle.AttackersWon)
        {
            // The beaten side releases the holding before the winner takes it in Settle, so these
            // two calls must keep their order.
            defenders.Leave(defence.Lord, defence.Job);
            survivors.Settle(player, job);
        }
        else
        {
            defenders.Resume(defence.Lord, defence.Job);
            player.Marches.Withdraw(job, survivors);
        }
    }

    private void Settle(Player player, Job job)
    {
        var map = player.Kingdom.Map;
        // Only an open cell gets a new camp. A resource site that has gone is not replaced, and
        // the check below sends the troops home.
        if (!MapTypeConstants.IsResource(Target.Type) && map.IsFree(Target.Cell)) map.Put(new Encampment(), Target.Cell);
        if (map.At(Target.Cell) is not Holding holding)
        {
            player.Marches.TurnHome(job, this);
            return;
        }

        holding.Take(player, job);
        // Read from the map again, because a camp may just have been put on what was an empty cell
        // when the march was ordered.
        var place = Target.At(player.Kingdom, Target.Cell) with { PlayerId = 0 };
        var stay = holding is ResourceSite ? new Gathering(Party, place) : new Encamped(Party, place);
        if (holding is Encampment) stay.ReportCamp(player);
        stay.Resume(player, job);
    }
}

/// <summary>Troops that hold a cell until they are called home or driven off.</summary>
public record Encamped(Party Party, Target Target) : March(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.RESIDE;

    public override bool WaitsToBeCollected => true;

    /// <summary>
    /// Leave must run on the march that Pause returns, or the stock taken there is lost. Recall is
    /// sealed, so derived stays vary Pause and Leave instead.
    /// </summary>
    public sealed override void Recall(Player player, Job job) => Pause(player).Leave(player, job);

    /// <summary>Stops the troops' work and takes stock of it.</summary>
    public virtual Encamped Pause(Player player) => this;

    public virtual void Resume(Player player, Job job) => player.Jobs.Run(job, 0, this);

    public virtual void Leave(Player player, Job job)
    {
        ((Holding)Target.Find(player.Kingdom)!).Release(player);
        player.Marches.TurnHome(job, this);
    }

    public virtual void Describe(ServerResponseTileInfo tile) =>
        (tile.troops, tile.dragon_type, tile.dragon_level) = (Party.Troops.ForWire(), Party.DragonType, Party.DragonLevel);

    internal void ReportCamp(Player player) => player.SendReport(new ResideJson
    {
        x = Target.Cell.x,
        y = Target.Cell.y,
        troops = Party.Troops.ForWire(),
        troops_total = Party.Size,
        done_time = player.World.Now,
    });
}

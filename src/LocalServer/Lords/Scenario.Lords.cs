namespace Zyr.LocalServer;

public sealed partial class Scenario
{
    /// <summary>Stops the simulated lords from stirring by themselves; scripted deeds still happen.</summary>
    public Scenario QuietLords(bool quiet = true)
    {
        World.Section<Tempo>().Quiet = quiet;
        return this;
    }

    /// <summary>Lets the simulated lords talk in chat by themselves, or stops them.</summary>
    public Scenario ChattyLords(bool chatty = true)
    {
        World.LordsChat = chatty;
        return this;
    }

    /// <summary>Has a lord choose a deed now, of the motive given or of any; it is done once this turn is saved.</summary>
    public Scenario Stir(Player lord, string? motive = null)
    {
        Lordship.Stir(lord, motive);
        return this;
    }

    /// <summary>Has a lord send a request now, in a turn of its own, as a client would.</summary>
    public Scenario Deed(Player lord, IRequest request)
    {
        World.Schedule(World.Now, new Lordship.Deed(lord.Id, RequestCodes.Of(request), JsonUtil.ToJson(request)));
        return this;
    }

    /// <summary>Has the nearest lord who would raid the player scout his city now and strike it some minutes later.</summary>
    public Scenario RaidPlayer()
    {
        RaidConduct.Now(World, Player.State);
        return this;
    }

    /// <summary>The simulated lords that are in no alliance.</summary>
    public IEnumerable<Player> FreeLords => World.Players.Where(player => player.IsRestless && player.AllianceId == 0);
}

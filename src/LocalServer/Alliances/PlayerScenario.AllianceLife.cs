using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// Arranges what the alliance's lords would bring about in time, through the requests they would send: applicants, gifts, a
/// call for help, a stocked store and comments on the wall. The player must be in an alliance with lords in it.
/// </summary>
public sealed partial class PlayerScenario
{
    /// <summary>Free lords apply to the player's alliance, which now reviews who joins.</summary>
    public PlayerScenario Applicants(int count = 3)
    {
        OwnAlliance.Charter.NeedsApproval = true;
        foreach (var lord in State.World.Players.Where(player => player.IsRestless && player.AllianceId == 0).Take(count))
            Act(lord, new AllianceJoinRequest { alliance_id = State.AllianceId });
        return this;
    }

    /// <summary>A lord of the alliance buys gold this many times, each handing the player a gift.</summary>
    public PlayerScenario GiftsWaiting(int count = 2)
    {
        var (giver, pack) = (Lords.First(), Array.Find(OfferCatalogue.All, offer => offer.Type == IAPTypeConstants.NORMAL)!);
        for (var i = 0; i < count; i++)
        {
            var transaction = $"arranged-{State.World.NextId()}";
            Act(giver, new PaymentRequest { receipt_data = "arranged", iap_id = pack.iap_id, transaction_id = transaction });
        }
        return this;
    }

    /// <summary>
    /// A lord of the alliance raises a building and asks the alliance to help with it. He is first given what the level costs, as
    /// a world that has run a while may have lords whose play has spent their stock.
    /// </summary>
    public PlayerScenario AllyAsksForHelp()
    {
        var lord = Lords.First(lord => lord.Jobs.Peeked.All(job => job is not { Type: WorkerType.BUILDING, IsBusy: true }));
        var building = lord.City.Buildings
            .Where(candidate => candidate.Type != BuildingConstants.CASTLE && candidate.Level > 0)
            .MinBy(candidate => candidate.Level)!;
        var cost = State.World.Tables.GetBuildingLevelGDS(building.Type, building.Level + 1)!;
        lord.Grant(ResourceConstants.FOOD, cost.COST_FOOD);
        lord.Grant(ResourceConstants.WOOD, cost.COST_WOOD);
        lord.Grant(ResourceConstants.STONE, cost.COST_STONE);
        lord.Grant(ResourceConstants.ORE, cost.COST_ORE);
        var order = new BuildingUpgradeRequest { slot_id = building.Slot, building_type = building.Type, to_level = building.Level + 1 };
        Act(lord, order);
        var job = lord.Jobs.Peeked.First(job => job is { Type: WorkerType.BUILDING, IsBusy: true });
        Act(lord, new AllianceAskHelpRequest { job_id = job.Id, alliance_id = State.AllianceId });
        return this;
    }

    /// <summary>An officer of the alliance stocks the store with one of the catalogue's items.</summary>
    public PlayerScenario StoreStocked(int item, int count = 1)
    {
        var officer = Lords.First(lord => lord.Rank >= AlliancePosition.R4);
        var price = State.World.Tables.allianceStoreGDS.First(row => row.ID == item).FUNDS_PRICE * count;
        OwnAlliance.Charter.Funds += price;
        Act(officer, new AllianceStoreRestockRequest { alliance_id = State.AllianceId, item = item, count = count, point = price });
        return this;
    }

    /// <summary>The loyalty that the player has earned in the alliance, to spend in its store.</summary>
    public PlayerScenario Loyalty(int amount)
    {
        State.Lord.Loyalty = amount;
        State.PushConfig();
        return this;
    }

    /// <summary>The funds that the alliance's members have raised, for its officers to stock the store with.</summary>
    public PlayerScenario AllianceFunds(int amount)
    {
        OwnAlliance.Charter.Funds = amount;
        return this;
    }

    /// <summary>Lords of the alliance and outsiders write on its wall.</summary>
    public PlayerScenario WallComments(params string[] comments)
    {
        var writers = State.World.Players.Where(player => player.IsNeighbour).ToList();
        foreach (var (index, comment) in comments.Index())
            Act(writers[index * 37 % writers.Count], new AllianceAddCommentRequest { allianceid = State.AllianceId, content = comment });
        return this;
    }

    private Alliance OwnAlliance => State.Alliance ?? throw new InvalidOperationException("The player has no alliance.");

    private IEnumerable<Player> Lords => OwnAlliance.Members.Where(member => member.IsAwake);

    private void Act(Player lord, IRequest request) => State.World.Perform(lord, request);
}

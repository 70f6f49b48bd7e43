namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Where the client's holdings (see <see cref="Holdings"/>) differ from the server's.</summary>
    public override List<string> Disagreements() => Holdings.Differences(Holdings.OfClient(), ServerHoldings(PlayerProxy.Instance.playerId));

    /// <summary>What the server holds for a player, line by line.</summary>
    public List<string> ServerHoldings(int id) => Holdings.OnServer(Server, id);
}

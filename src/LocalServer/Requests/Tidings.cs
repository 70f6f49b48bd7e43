namespace Zyr.LocalServer;

/// <summary>
/// A push that can still be called off within its turn, because the reply or a later push tells the same. The client reads
/// meaning into a change, such as a job going idle or a building reaching a level, and would lose it on hearing it twice.
/// </summary>
internal sealed class Tidings
{
    private bool withdrawn;

    public Tidings(Player player, Action<ServerResponseVO> fill) => player.Push(push =>
    {
        if (!withdrawn) fill(push);
    });

    public void Withdraw() => withdrawn = true;
}

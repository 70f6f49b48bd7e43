namespace Zyr.Contracts;

/// <summary>What a lord holds, as far as a price must know: the server's player, and the client's copy of it.</summary>
public interface IHoldings
{
    long Amount(ResourceConstants resource);

    int ItemCount(int id);
}

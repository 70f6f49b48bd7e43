namespace Zyr.Contracts;

/// <summary>
/// The lords that the world kept on this machine holds, each by the device it was made on. A game that has lost its own identity
/// with its files can take one of them back; a game that plays on other servers has no such world.
/// </summary>
public interface ILocalLords
{
    /// <summary>The lords that a device has played and not given up, the most advanced first.</summary>
    IReadOnlyList<LocalLord> OfThisMachine();
}

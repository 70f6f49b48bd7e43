namespace Zyr.Contracts;

/// <summary>A lord of the world kept on this machine, and the device it was made on.</summary>
public sealed record LocalLord(int Id, string Name, int CastleLevel, string DeviceId);

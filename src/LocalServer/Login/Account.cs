namespace Zyr.LocalServer;

/// <summary>Who a player is and where they live.</summary>
public sealed partial class Account
{
    public string Name { get; set; } = "";

    /// <summary>The device the account was made on; empty for a neighbour, and for an arranged player until a client claims it.</summary>
    public string DeviceId { get; set; } = "";

    /// <summary>The player started over, so a device without a stored account no longer comes back to this one.</summary>
    public bool IsAbandoned { get; set; }

    public int HomeKingdomId { get; set; }
    public int KingdomId { get; set; }
    public int Seniority { get; set; }
    public int CreatedAt { get; set; }
    public int BannedUntil { get; set; }
}

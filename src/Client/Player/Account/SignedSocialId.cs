namespace Zyr.Player;

/// <summary>What a bind or a look-up of a social account sends: the game account when binding, the social id, the time, the signature.</summary>
public sealed record SignedSocialId(int User, string Id, int Time, string Signature);

namespace Zyr.Driver;

/// <summary>The driver met something that a player should never meet.</summary>
public sealed class JourneyException(string message) : Exception(message);

namespace Zyr.LocalServer;

/// <summary>Raised when a player has posted a line, with the text as written.</summary>
public sealed record LineSaid(Player Player, CHAT_TYPE Channel, string Text);

namespace Zyr.LocalServer;

/// <summary>When a lord was last about: a person's last entry, a simulated lord's last deed.</summary>
public sealed class Presence
{
    public int LastSeen { get; set; }

    [On]
    private static void Arrive(PlayerCreated created) => created.Player.Presence.LastSeen = created.Player.World.Now;

    [On]
    private static void Return(PlayerEntered entered) => entered.Player.Presence.LastSeen = entered.Player.World.Now;
}

public sealed partial class Player
{
    public Presence Presence => Section<Presence>();

    /// <summary>Now while a client is connected; otherwise the last time the lord was about.</summary>
    public int LastSeen => IsOnline ? World.Now : Peek<Presence>().LastSeen;
}

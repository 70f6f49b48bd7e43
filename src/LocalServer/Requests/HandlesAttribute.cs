namespace Zyr.LocalServer;

/// <summary>
/// Marks the static method that answers a request; what it returns is the reply's body. Parameters of the types <see cref="Player"/>,
/// <see cref="Kingdom"/>, <see cref="World"/> and <see cref="Connection"/> are supplied; every other is the argument of its name,
/// required unless it has a default.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class HandlesAttribute(int cmd, Access access = Access.Playing) : Attribute
{
    public int Cmd { get; } = cmd;
    public Access Access { get; } = access;
}

/// <summary>How far a connection has logged in. On the game server each level includes the ones before it.</summary>
public enum Access
{
    /// <summary>A connection to the line server.</summary>
    Line,

    Anonymous,

    /// <summary>Signed in to a kingdom: all that a guest of a foreign one ever is.</summary>
    Guest,

    /// <summary>The one connection on which the account has started the game.</summary>
    Playing,
}

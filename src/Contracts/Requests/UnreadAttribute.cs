namespace Zyr.Contracts;

/// <summary>
/// Marks a key that the client sends and the server has no use for, with the reason. The server must not read it: a key that one
/// end relies on and the other ignores is a fault, and this mark is the one place that says it is not.
/// </summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class UnreadAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}

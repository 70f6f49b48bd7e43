namespace Zyr.Contracts;

/// <summary>Gives the code that a request record travels under.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequestAttribute(int cmd) : Attribute
{
    public int Cmd { get; } = cmd;
}

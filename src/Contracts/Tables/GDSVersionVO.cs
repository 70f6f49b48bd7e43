namespace Zyr.Contracts;

/// <summary>The version of each table: the reply to the version request, and the list of the built-in copies.</summary>
public sealed class GDSVersionVO
{
    public Dictionary<string, int> gds = [];
}

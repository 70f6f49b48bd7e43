namespace Zyr.Lint.Tests.Sources;

/// <summary>A name that the code at a place looks up as a kind of content.</summary>
internal sealed record Lookup(LookupKind Kind, NameValue Name, string Place)
{
    public override string ToString() => $"{Place}: {Kind} \"{Name}\"";
}

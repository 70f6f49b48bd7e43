namespace Zyr.Lint.Tests.Sources;

/// <summary>
/// A method (or constructor) whose argument is looked up as content. <paramref name="Owner"/> is the type it is called on; a call
/// through another type's name is some other method of the same name.
/// </summary>
internal sealed record Sink(string Method, string Owner, int Index, string Parameter, LookupKind Kind)
{
    /// <summary>What the method writes before the argument to make the name it looks up.</summary>
    public NameValue Before { get; init; } = NameValue.Empty;

    public NameValue After { get; init; } = NameValue.Empty;

    public int MinArguments { get; init; }

    public int MaxArguments { get; init; } = int.MaxValue;

    public bool Extension { get; init; }

    /// <summary>A generic call for this type looks up something else.</summary>
    public string? ExceptFor { get; init; }

    /// <summary>A call that does not name <see cref="Owner"/> in front of the method is taken for another method.</summary>
    public bool OwnerRequired { get; init; }
}

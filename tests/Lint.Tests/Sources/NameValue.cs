using System.Text.RegularExpressions;

namespace Zyr.Lint.Tests.Sources;

/// <summary>
/// A name that code passes to a lookup: exact when it is written out, or a family when part of it is only known at run time
/// (<c>$"troops.{id}.name"</c>), whose unknown parts are null.
/// </summary>
internal sealed record NameValue(IReadOnlyList<string?> Parts)
{
    public static NameValue Empty { get; } = new([]);

    public static NameValue Exact(string text) => new([text]);

    public static NameValue Of(IEnumerable<string?> parts) => new([.. parts.Where(part => part != "")]);

    public bool IsExact => Parts.All(part => part is not null);

    /// <summary>Only a family with some written part says anything about the names it stands for.</summary>
    public bool IsInformative => Parts.Any(part => !string.IsNullOrEmpty(part));

    public string Text => string.Concat(Parts.Select(part => part ?? "*"));

    public NameValue Then(NameValue next) => Of([.. Parts, .. next.Parts]);

    public bool Matches(string name) =>
        IsExact ? name == Text : Regex.IsMatch(name, $"^{string.Concat(Parts.Select(part => part is null ? ".*" : Regex.Escape(part)))}$");

    public override string ToString() => Text;
}

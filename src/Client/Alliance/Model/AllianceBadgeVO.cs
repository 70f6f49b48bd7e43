/*
 * Holds three picture indices and turns them into texture paths and into a six-digit string and
 * back. Decode and SetValue change the badge in place, and the paths, Encode, equality and the
 * hash follow the current indices. Each index must stay within 0 to 99 for Decode to read back
 * what Encode wrote.
 */
namespace ZyrClient;

/// <summary>An alliance's badge: a border, a decoration and an emblem. It travels as six digits, two for each.</summary>
public sealed class AllianceBadgeVO() : IEquatable<AllianceBadgeVO>
{
    private const string Folder = "Textures/Alliance/badge";

    public AllianceBadgeVO(string? icon) : this() => Decode(icon);

    public static IReadOnlyList<string> borderList { get; } = Indices(24);
    public static IReadOnlyList<string> decoList { get; } = Indices(30);
    public static IReadOnlyList<string> icoList { get; } = Indices(24);

    public int border { get; set; }
    public int deco { get; set; }
    public int ico { get; set; }

    public string Border => $"{Folder}/border/b_{border}";
    public string Deco => $"{Folder}/deco/d_{deco}";
    public string Ico => $"{Folder}/ico/ico_{ico}";

    public static bool operator ==(AllianceBadgeVO? a, AllianceBadgeVO? b) => Equals(a, b);

    public static bool operator !=(AllianceBadgeVO? a, AllianceBadgeVO? b) => !Equals(a, b);

    public static AllianceBadgeVO Random() => new()
    {
        border = Chance.Range(0, borderList.Count),
        deco = Chance.Range(0, decoList.Count),
        ico = Chance.Range(0, icoList.Count),
    };

    /// <summary>Anything but six digits leaves the badge as it is.</summary>
    public void Decode(string? icon)
    {
        // The digit test keeps int.Parse from throwing on letters or accepting a sign or space.
        // Thus "031207" gives border 3, deco 12 and ico 7.
        if (icon is { Length: 6 } && icon.All(char.IsAsciiDigit))
            (border, deco, ico) = (int.Parse(icon[..2]), int.Parse(icon[2..4]), int.Parse(icon[4..]));
    }

    public string Encode() => $"{border:00}{deco:00}{ico:00}";

    public void SetValue(int ico, int deco, int border) => (this.ico, this.deco, this.border) = (ico, deco, border);

    public bool Equals(AllianceBadgeVO? other) => other is not null && (border, deco, ico) == (other.border, other.deco, other.ico);

    public override bool Equals(object? obj) => Equals(obj as AllianceBadgeVO);

    /// <summary>
    /// Leaves out ico, so badges differing only there share a hash and Equals tells them apart. Do
    /// not alter a badge while it is a dictionary key.
    /// </summary>
    public override int GetHashCode() => (deco << 16) | (border & 0xFFFF);

    public override string ToString() => $"({border},{deco},{ico})";

    private static string[] Indices(int count) => [.. Enumerable.Range(0, count).Select(index => $"{index}")];
}

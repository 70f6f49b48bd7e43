using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// A kind of ground that lies in the meadows, and its terrain numbers. Each number stands for a shape: bit d is set when the
/// neighbour in direction d is of the same kind, so that every shore gets the picture that joins it to the next.
/// </summary>
internal sealed class Land
{
    public const int Surrounded = 63;

    private const int InlandVariants = 8;

    public static readonly Land Snow = Family(MapConstants.SnowFamily), Sand = Family(MapConstants.SandFamily);
    public static readonly Land Water = Family(MapConstants.WaterFamily);

    /// <summary>Has numbers enough for the straight sides and the corners of a hexagon only.</summary>
    public static readonly Land Ice = new(MapConstants.iceTypes, [.. Runs(3), .. Runs(4)]);

    public static readonly Land Fire = new(MapConstants.fireTypes, [.. Enumerable.Range(1, 5).SelectMany(Runs)]);

    /// <summary>The numbers beyond the shores are variants of the inland cell.</summary>
    private Land(IEnumerable<int> types, int[] shores) =>
        TypesByShape = types.Index().ToLookup(type => type.Index < shores.Length ? shores[type.Index] : Surrounded, type => type.Item);

    public ILookup<int, int> TypesByShape { get; }

    private static Land Family(int family) =>
        new(Enumerable.Range(family * MapConstants.FamilySize, Surrounded + InlandVariants), [.. Enumerable.Range(0, Surrounded)]);

    /// <summary>The six shapes whose alike neighbours stand side by side.</summary>
    private static IEnumerable<int> Runs(int length) =>
        Enumerable.Range(0, 6).Select(first => ((1 << length) - 1) << first).Select(bits => (bits | bits >> 6) & Surrounded);
}

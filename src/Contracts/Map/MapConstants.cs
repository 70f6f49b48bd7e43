namespace Zyr.Contracts;

/// <summary>The measures of a kingdom and the meaning of its terrain and decoration numbers.</summary>
public static class MapConstants
{
    public const int MAX_X = 799;
    public const int MAX_Y = 799;
    public const int CYCLE_X = 800;
    public const int CYCLE_Y = 800;

    /// <summary>The edge, in cells, of the blocks in which the map is requested.</summary>
    public const int GRID_LEN = 10;

    /// <summary>The edges, in cells, of the repeating terrain pattern.</summary>
    public const int CHUNK_X = 80, CHUNK_Y = 80;

    /// <summary>Snow, sand and lakes are numbered family * 1000 + picture.</summary>
    public const int FamilySize = 1000;

    public const int SnowFamily = 16, SandFamily = 21, WaterFamily = 26;

    public static readonly int[] grassTypes = Between(1, 11);
    public static readonly int[] iceTypes = [83, .. Between(88, 105)];
    public static readonly int[] fireTypes = [.. Between(78, 82), .. Between(84, 87), .. Between(106, 143)];

    // Families.
    public static readonly int[] snowTypes = [.. Between(SnowFamily, 20), 27];
    public static readonly int[] sandTypes = Between(SandFamily, 24);
    public static readonly int[] watertypes = [WaterFamily];

    // Decorations.
    public static readonly int[] stonetypes = Between(70, 77);
    public static readonly int[] treeTypes = Between(31, 51);

    /// <summary>The picture folder of each terrain family.</summary>
    public static readonly IReadOnlyDictionary<int, string> dirDic =
        new Dictionary<int, string> { [SnowFamily] = "snow", [SandFamily] = "sand", [WaterFamily] = "water" };

    /// <summary>The name of a terrain's picture within the folder of the tiles.</summary>
    public static string PictureOf(int type) =>
        dirDic.TryGetValue(type / FamilySize, out var family) ? $"{family}/{type % FamilySize:D3}" : $"{type}";

    public static bool IsGrass(int type) => grassTypes.Contains(type);

    public static bool IsIce(int type) => iceTypes.Contains(type);

    public static bool IsFire(int type) => fireTypes.Contains(type);

    public static bool IsSnow(int type) => snowTypes.Contains(type / FamilySize);

    public static bool IsSand(int type) => sandTypes.Contains(type / FamilySize);

    public static bool IsLake(int type) => watertypes.Contains(type / FamilySize);

    public static bool IsStone(int decoration) => stonetypes.Contains(decoration < 101 ? decoration : decoration / 100);

    public static bool IsTree(int decoration) => treeTypes.Contains(decoration);

    /// <summary>Whether nothing can stand on such a cell.</summary>
    public static bool IsBlock(int type, int decoration) => IsStone(decoration) || IsLake(type) || IsFire(type);

    private static int[] Between(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}

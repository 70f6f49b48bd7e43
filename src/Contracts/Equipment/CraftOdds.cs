using System.Globalization;

namespace Zyr.Contracts;

/// <summary>
/// The chance of each quality that a craft comes out at, from the qualities and counts of the materials placed and of the piece
/// consumed. The crafting window shows these shares and the server rolls by the same weights, so the two never disagree.
/// </summary>
public sealed class CraftOdds
{
    public const int Qualities = 6;

    // The top quality present always weighs 4; the others fall off by how far below it they sit.
    private const int TopRankFactor = 4;

    private readonly float[] weights = new float[Qualities];

    private CraftOdds() { }

    /// <summary>The lowest and highest quality present; 0 when nothing is placed.</summary>
    public int Lowest { get; private set; }

    public int Highest { get; private set; }

    /// <summary>A material placed in a slot, with the count the design asks for.</summary>
    public readonly record struct Placed(MaterialGDS Material, int Count);

    /// <summary>The piece a craft consumes: its quality, and the count it adds to that quality.</summary>
    public readonly record struct Consumed(int Quality, int Count);

    public float Weight(int quality) => quality is >= 1 and <= Qualities ? weights[quality - 1] : 0;

    /// <summary>
    /// Works the weights out. <paramref name="topBonus"/> raises the weight of the top quality by the lord's bonus to crafting
    /// high qualities.
    /// </summary>
    public static CraftOdds Of(IGameData data, IReadOnlyList<Placed?> slots, Consumed? consumed, Func<float, float> topBonus)
    {
        var odds = new CraftOdds();
        var present = new bool[Qualities + 1];
        var type = 0;
        var typeQuality = int.MaxValue;
        foreach (var slot in slots.OfType<Placed>())
        {
            var quality = slot.Material.MATERIAL_QUALITY;
            if (quality is < 1 or > Qualities) continue;
            present[quality] = true;
            if (quality < typeQuality) (type, typeQuality) = (slot.Material.MATERIAL_TYPE, quality);
        }

        if (consumed is { Quality: >= 1 and <= Qualities } piece) present[piece.Quality] = true;
        var qualities = Enumerable.Range(1, Qualities).Where(quality => present[quality]).ToArray();
        if (qualities.Length == 0) return odds;

        (odds.Lowest, odds.Highest) = (qualities[0], qualities[^1]);
        odds.Weigh(data, slots, consumed, type, topBonus);
        return odds;
    }

    /// <summary>The share of each quality 1 to 6 as the window shows it; the lowest quality present takes what rounding leaves.</summary>
    public string[] Shares()
    {
        var shares = Enumerable.Repeat("0%", Qualities).ToArray();
        if (Lowest == 0) return shares;

        var total = weights.Sum();
        var sum = 0f;
        for (var quality = Lowest + 1; quality <= Highest; quality++)
        {
            if (!(Weight(quality) > 0) || !(total > 0)) continue;
            var share = Math.Round((decimal)(Weight(quality) * 100 / total), 1, MidpointRounding.AwayFromZero);
            shares[quality - 1] = share.ToString("0.#", CultureInfo.InvariantCulture) + "%";
            sum += (float)share;
        }

        shares[Lowest - 1] = (100 - sum).ToString("F1", CultureInfo.InvariantCulture) + "%";
        return shares;
    }

    /// <summary>Picks a quality by the weights from a number in [0, 1); nothing weighed gives the lowest quality present.</summary>
    public int Roll(double draw)
    {
        var total = weights.Sum();
        if (!(total > 0)) return Math.Max(Lowest, 1);
        var point = draw * total;
        for (var quality = Lowest; quality <= Highest; quality++)
        {
            point -= Weight(quality);
            if (point < 0) return quality;
        }

        return Highest;
    }

    private void Weigh(IGameData data, IReadOnlyList<Placed?> slots, Consumed? consumed, int type, Func<float, float> topBonus)
    {
        var n = Highest - Lowest + 1;
        var p4 = new float[Qualities];
        for (var quality = Lowest; quality <= Highest; quality++)
        {
            var rank = quality - Lowest + 1;
            var p1 = rank == n ? TopRankFactor : rank == 1 ? n + 1 : n - rank;
            var p2 = rank == n ? TopRankFactor : rank == 1 ? p1 / MathF.Pow(2, p1 - 3) : p1 / MathF.Pow(2, p1 - 1);
            var count = slots.OfType<Placed>().Where(slot => slot.Material.MATERIAL_QUALITY == quality).Sum(slot => slot.Count)
                + (consumed is { } piece && piece.Quality == quality ? piece.Count : 0);
            var weight = data.equipmentMaterialList
                .Find(row => row.MATERIAL_TYPE == type && row.MATERIAL_QUALITY == quality)?.MATERIAL_WEIGHT ?? 0;
            var p3 = (n + 2 - rank) * count / (float)p1;
            p4[quality - 1] = p3 + AverageOfTwoBelow(p4, quality - 1);
            weights[quality - 1] = rank == n ? topBonus(p2 * (count * weight)) : p2 * weight * p4[quality - 1];
        }
    }

    /// <summary>The rounded mean of the positive values among the two entries before <paramref name="index"/>.</summary>
    private static float AverageOfTwoBelow(float[] values, int index)
    {
        var below = new[] { index - 2, index - 1 }.Where(at => at >= 0 && values[at] > 0).Select(at => values[at]).ToArray();
        return below.Length == 0 ? 0 : MathF.Round(below.Sum() / below.Length, MidpointRounding.AwayFromZero);
    }
}

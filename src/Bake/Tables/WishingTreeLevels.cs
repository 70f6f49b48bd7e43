/*
 * Writes one GDS_wishtree row per level from 1 to 20, reading each column off a curve at that
 * level.
 */
namespace Zyr.Bake;

/// <summary>The wishing tree's levels. A wish earns the tree one point of experience.</summary>
internal sealed class WishingTreeLevels : ITableGenerator
{
    private const int Levels = 20;

    private static readonly Curve Wishes = new((1, 3), (5, 15), (10, 40), (20, 150));
    private static readonly Curve Free = new((1, 5), (10, 9), (20, 14));
    /// <summary>
    /// One curve feeds all five resources, so changing it moves them together. At level 20, its
    /// 90,000 becomes 18,000 stone, 4,500 ore and 9,000 silver.
    /// </summary>
    private static readonly Curve Amount = new((1, 2000), (5, 5000), (10, 15_000), (20, 90_000));

    public void Generate(Catalog catalog)
    {
        // The property names of the rows below repeat these column names.
        var table = catalog.Table("GDS_wishtree", "LEVEL,XP_REQUIRED,FREE,WISH_FOOD,WISH_WOOD,WISH_STONE,WISH_ORE,WISH_SILVER");
        for (var level = 1; level <= Levels; level++)
        {
            table.Add(new
            {
                LEVEL = level,
                XP_REQUIRED = Wishes.At(level),
                FREE = Free.At(level),
                WISH_FOOD = Amount.At(level),
                WISH_WOOD = Amount.At(level),
                WISH_STONE = Amount.At(level, percent: 20),
                WISH_ORE = Amount.At(level, percent: 5),
                WISH_SILVER = Amount.At(level, percent: 10),
            });
        }
    }
}

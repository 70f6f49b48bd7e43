/*
 * Lays out a list row with three troop cells and shows either the left and right ones or the wide
 * one, depending on whether SetData receives a second pair.
 */
namespace Zyr.Map;

/// <summary>A row of the camp's defenders: two troop types side by side, or the last of an odd number across the whole row.</summary>
public sealed class MapBarbarianCampViewItem : ViewListItem
{
    public const int RowHeight = 84;

    public EmbassyVIewLittleItem left = null!, right = null!, whole = null!;

    public static MapBarbarianCampViewItem Prototype(int width) => Kit.Prototype<MapBarbarianCampViewItem>(row =>
    {
        // For a width of 686 each half is 339; the right one starts at 347 and ends exactly at
        // 686.
        var half = width / 2 - 4;
        (row.left, row.right) = (EmbassyVIewLittleItem.Create(half, RowHeight - 8), EmbassyVIewLittleItem.Create(half, RowHeight - 8));
        row.whole = EmbassyVIewLittleItem.Create(width, RowHeight - 8);
        return Kit.Area(width, RowHeight, row.left.Node, Kit.Group(row.right.Node).At(half + 8, 0), row.whole.Node).Solid();
    });

    public void SetData(int[] leftPair, int[]? rightPair)
    {
        // All three cells are switched on every call, so a row that last showed one pair turns
        // correctly to two.
        left.Node.SetActive(rightPair is not null);
        right.Node.SetActive(rightPair is not null);
        whole.Node.SetActive(rightPair is null);
        if (rightPair is null)
        {
            whole.setData($"{leftPair[0]}", leftPair[1], resetPosition: true);
            return;
        }
        left.setData($"{leftPair[0]}", leftPair[1], resetPosition: true);
        right.setData($"{rightPair[0]}", rightPair[1], resetPosition: false);
    }
}

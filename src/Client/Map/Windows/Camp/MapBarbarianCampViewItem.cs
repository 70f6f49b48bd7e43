namespace Zyr.Map;

/// <summary>A row of the camp's defenders: two troop types side by side, the right one left empty when the count is odd.</summary>
public sealed class MapBarbarianCampViewItem : ViewListItem
{
    public const int RowHeight = 84;

    public EmbassyVIewLittleItem left = null!, right = null!;

    public static MapBarbarianCampViewItem Prototype(int width) => Kit.Prototype<MapBarbarianCampViewItem>(row =>
    {
        var half = width / 2 - 4;
        (row.left, row.right) = (EmbassyVIewLittleItem.Create(half, RowHeight - 8), EmbassyVIewLittleItem.Create(half, RowHeight - 8));
        return Kit.Area(width, RowHeight, row.left.Node, Kit.Group(row.right.Node).At(half + 8, 0));
    });

    public void SetData(int[] leftPair, int[]? rightPair)
    {
        left.setData($"{leftPair[0]}", leftPair[1], resetPosition: true);
        right.Node.SetActive(rightPair is not null);
        if (rightPair is not null)
            right.setData($"{rightPair[0]}", rightPair[1], resetPosition: false);
    }
}

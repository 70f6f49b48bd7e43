namespace Zyr.Map;

// What a slain monster leaves behind.
public sealed partial class MapProxy
{
    private const float DropSpacing = 139;

    /// <summary>The cell of the monster that was hit last, which its drops fly from.</summary>
    public MapCellVO? beAttackMonsterMapCellVO { get; set; }

    /// <summary>Flies items, each given as its id and count, from that cell to the bag, provided that the cell can be seen.</summary>
    public void collectDropItems(int[][] dropItems)
    {
        var map = MainGame.Instance.map;
        if (beAttackMonsterMapCellVO is not { } lair || map.hexLayer.FindCell(lair.localX, lair.localY) is not { } cell
            || !Screen.Bounds.Inflate(35, 40).Contains(map.mapCamera.WorldToScreen(cell.worldPos).AsVector2()))
            return;

        foreach (var (index, drop) in dropItems.Index())
        {
            var offset = (index - (dropItems.Length - 1) / 2f) * DropSpacing * Utils.getChromeUIRootScale();
            Utils.collectionItem(
                map.convert3D2UIPosition(cell.worldPos) + Vector3.UnitX * offset, ItemProxy.Instance.getGdsItemVO(drop[0])?.getIcoPath(), drop[1]);
        }
        beAttackMonsterMapCellVO = null;
    }
}

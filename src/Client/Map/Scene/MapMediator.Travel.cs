namespace Zyr.Map;

// What follows from a moving view: requests for the land ahead, and the HUD's coordinates and arrows.
public sealed partial class MapMediator
{
    /// <summary>The block and the kingdom that were asked for last.</summary>
    private MapProxy.VectorInt2? oldGridIndex;

    private int oldKid = -1;

    /// <summary>
    /// The blocks to ask for when the view's centre enters a block. After one straight step these are that block and the three
    /// beyond it; otherwise the block alone, which the server answers with all those around it.
    /// </summary>
    public static List<int[]> BlocksFor(MapProxy.VectorInt2? from, MapProxy.VectorInt2 to)
    {
        List<int[]> blocks = [[to.x, to.y]];
        if (to - from is not var (dx, dy) || Math.Abs(dx) + Math.Abs(dy) != 1)
            return blocks;
        for (var side = -1; side <= 1; side++)
            blocks.Add([Math.Max(to.x + (dx == 0 ? side : dx), 0), Math.Max(to.y + (dy == 0 ? side : dy), 0)]);
        return blocks;
    }

    private static MapProxy.VectorInt2 BlockOf(MapCoord local) => MapProxy.Instance.GetGridIndex(local.x, local.y);

    private void StartAfresh()
    {
        (oldGridIndex, oldKid) = (null, -1);
        Layer.resumeLastCenter();
    }

    private void RequestMapDataHandler(HexLayer.UpdateMapEvent e)
    {
        if (BlockOf(e.Local) != oldGridIndex || oldKid != ZyrGameVO.CurrentKid)
            LoadNewMap(e.Local);
    }

    private void LoadNewMap(MapCoord local)
    {
        MapProxy.Instance.OnGetMapData(BlocksFor(oldGridIndex, BlockOf(local)));
        (oldGridIndex, oldKid) = (BlockOf(local), ZyrGameVO.CurrentKid);
    }

    private void MoveHandler(HexLayer.UpdateMapEvent e)
    {
        Hud.SetWorldXY(ZyrGameVO.CurrentKid, e.Local.x, e.Local.y);
        PointToCastle(e.World);
        if (PlayerProxy.Instance.FTEComplete)
            ShowFogArrow(e.World);
        if (!Layer.isFollowingLine && !Layer.isBringingMenu)
            CircleMenuProxy.Instance.HideMenu();
    }

    private void PointToCastle(MapCoord centre)
    {
        var corner = ServerProxy.Instance.GetOffsetCoordByKid(ZyrGameVO.kid);
        var castle = new MapCoord(corner.x + MapProxy.Castle.x, corner.y + MapProxy.Castle.y);
        Hud.arrowVisible = !Layer.IsOnScreen(castle) && !isMenuOpen;
        if (!Hud.arrowVisible)
            return;
        var way = Layer.PositionOf(castle) - Layer.PositionOf(centre);
        Hud.UpdateArrow(MathF.Atan2(way.Z, way.X) * Numbers.RadiansToDegrees, centre.Distance(castle));
    }

    private void ShowFogArrow(MapCoord centre)
    {
        if (Layer.displayList.Exists(cell => Layer.IsOnScreen(cell.WorldCoord) && cell.VO.IsView))
            Hud.HideFogArrowList();
        else
            Hud.ShowFogArrow(centre.x, centre.y, Layer.touchAngle);
    }
}

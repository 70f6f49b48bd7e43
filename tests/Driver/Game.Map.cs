using Zyr.Contracts;
using Zyr.Map;

namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>The cells and the camera of the world map.</summary>
    public HexLayer Land => MainGame.Instance.map.hexLayer;

    /// <summary>Leaves the city by the HUD's switch, and waits until the map is drawn.</summary>
    public void OpenMap()
    {
        SwitchScene();
        AwaitMap();
    }

    /// <summary>Brings a cell to the middle of the screen, as a link to it would, from the city too.</summary>
    public void GoTo(MapCoord local, int kid = MapProxy.OwnKingdom)
    {
        if (MainGame.state == SceneState.CITY)
            OpenMap();
        MapProxy.Instance.GoToMap(local.x, local.y, kid);
        AwaitMap();
    }

    /// <summary>Waits until the map has its data and every cell is drawn.</summary>
    public void AwaitMap()
    {
        Frames(3);
        Until(() => !Land.isMapLoading && !Land.IsRedrawing, seconds: 10);
        Settle();
    }

    public HexCell Cell(MapCoord local) => Land.FindCell(local.x, local.y) ?? throw Failure($"The cell {local} is not laid out.");

    /// <summary>The laid-out cell nearest to the middle of the screen whose record matches.</summary>
    public HexCell Cell(Func<MapCellVO, bool> match) =>
        Land.displayList.Where(cell => match(cell.VO)).MinBy(cell => cell.WorldCoord.Distance(Land.center))
        ?? throw Failure("No such cell is laid out.");

    public void TapCell(Func<MapCellVO, bool> match) => TapCell(Cell(match).VO.LocalCoord);

    /// <summary>Taps a cell, going there first if it is off the screen or under a widget.</summary>
    public void TapCell(MapCoord local)
    {
        if (MainGame.state == SceneState.CITY || OpenPointOf(local) is null)
            GoTo(local, ZyrGameVO.CurrentKid);
        Click(OpenPointOf(local) ?? throw Failure($"The cell {local} is covered."));
        Settle();
    }

    private Vector2? OpenPointOf(MapCoord local) =>
        Land.FindCell(local.x, local.y) is { } cell && Land.curCamera.WorldToScreen(cell.worldPos).AsVector2() is var point
        && Screen.Bounds.Contains(point) && Pointer.Pick(point) is null
            ? point
            : null;
}

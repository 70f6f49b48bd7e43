namespace Zyr.Client.Tests;

/// <summary>Two kingdoms side by side, and in the first a lord of an alliance whose castle stands at (100, 100).</summary>
public sealed class MapStage : ModelStage
{
    public const int Me = 7, MyAlliance = 5;

    public MapStage()
    {
        ServerProxy.Instance.SeedServers(new() { servers = [Kingdom(1), Kingdom(2)] });
        var lord = PlayerProxy.Instance.playerVO;
        (lord.id, lord.allianceID) = (Me, MyAlliance);
        (CityProxy.Instance.City.xCoord, CityProxy.Instance.City.yCoord) = (100, 100);

        static ZyrServer.ApiKingdomVO Kingdom(int id) => new() { world_id = id, x_min = 800 * (id - 1), x_max = 800 * id - 1, y_max = 799 };
    }

    public static int Now => Settings.ServerTime;

    public static MapCellVO Cell(int x, int y) => MapProxy.Instance.MapVO.GetCell(x, y);

    /// <summary>Whether a castle or a building may stand on the cell: nothing is there and its ground allows it.</summary>
    public static bool IsFree(MapCoord cell) => Cell(cell.x, cell.y) is { IsEmpty: true, IsBlock: false, IsIce: false, IsFire: false };

    public static void Place(params ZyrServer.ApiSceneObj[] objects) => MapProxy.Instance.SeedMap([.. objects], 1);

    public static ZyrServer.ApiSceneObj Thing(int type, int x, int y, long id = 1, int typeId = 0) =>
        new() { obj_type = type, x = x, y = y, obj_id = id, obj_typeid = typeId };
}

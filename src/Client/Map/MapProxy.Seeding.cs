/*
 * Writes the server's messages about the map into its cells and march lines. Full objects arrive
 * through SeedMap for the kingdom named with them; removals and partial updates go to the player's
 * own kingdom, whichever one is being viewed. Routes are kept apart from cells throughout, since
 * they live in marchLineLib. Cells are changed first and then announced together through
 * UPDATE_MAP_DATA, so the view reads finished data.
 */
using Newtonsoft.Json.Linq;

namespace Zyr.Map;

// Turns what the server says about the map into cells, and tells the view which of them changed.
public sealed partial class MapProxy
{

    /// <summary>Asks the viewed kingdom for the objects of some blocks, each given as its column and row.</summary>
    public void OnGetMapData(List<int[]> cells) => ServerProxy.Instance.EnterKingDom(ZyrGameVO.CurrentKid, _ =>
    {
        // The kingdoms are compared inside the callback, so the request follows the kingdom being
        // viewed when it runs, not when the blocks were asked for.
        if (ZyrGameVO.kid == ZyrGameVO.CurrentKid) NetProxy.Instance.OnGetMapData(cells);
        else NetProxy.Instance.OnGetOtherKingDomMapData(cells);
    });

    public void SendLoadMapStart() => SendNotification(DefaultNotication.LOAD_MAP_START);

    public void SendLoadMapEnd() => SendNotification(DefaultNotication.LOAD_MAP_END);

    public void SeedMap(List<ZyrServer.ApiSceneObj>? scene_objs, int kid)
    {
        if (scene_objs is null) return;

        // ConvertAll seeds every cell at once, so all of them are up to date before the single
        // announcement. A batch of routes alone announces no cells.
        var changed = scene_objs.FindAll(obj => !IsRoute(obj)).ConvertAll(obj => SeedCell(obj, kid));
        SeedMarchLines(scene_objs.FindAll(IsRoute), kid);
        if (changed.Count > 0) Announce(changed);
    }

    public void SeedDeleteObj(ZyrServer.ApiSceneObj scene_obj)
    {
        if (IsRoute(scene_obj))
        {
            // Only a line that is shown is marked, and UpdateMarchLines removes it at its next
            // tick. An id without a line would stay in the set and take away a later line that
            // bears it.
            if (marchLineLib.ContainsKey(scene_obj.obj_id)) marchLineDeleteLib.Add(scene_obj.obj_id);
            return;
        }

        var cell = OwnCell(scene_obj.x, scene_obj.y);
        if (cell.isMonster) cell.extraInfo.hp = scene_obj.hp;
        // A campsite outlives the removal and just takes the level sent; anything else leaves a
        // normal tile.
        if (cell.isCampsite || cell.isAllianceCampsite) cell.level = scene_obj.level;
        else cell.ToNormalTile();
        Announce([cell]);
    }

    /// <summary>Applies a partial update of an object, key by key in the order sent.</summary>
    public void SeedSceneObjStates(JObject? receive)
    {
        if (receive is null) return;

        // The message must carry obj_id, x and y, as the casts throw when one is missing. If the
        // cell no longer holds that object, nothing is applied and an empty list is announced.
        var cell = OwnCellHolding((long)receive["obj_id"]!, (int)receive["x"]!, (int)receive["y"]!);
        if (cell is not null)
        {
            foreach (var change in receive.Properties()) Apply(cell, change.Name, change.Value);
        }

        Announce(cell is null ? [] : [cell]);
    }

    public void SeedSceneExtraInfo(ZyrServer.ServerResponseTileInfo? receive)
    {
        if (receive is null) return;

        var cell = OwnCellHolding(receive.obj_id, receive.x, receive.y);
        if (cell is not null)
        {
            // SeedStreak comes first because it sets obj_type, so the monster test below judges
            // the new type.
            SeedStreak(cell, receive);
            (cell.playerId, cell.playerName) = (receive.player_id, receive.player_name ?? "");
            cell.extraInfo.Seed(receive);
            // Written after Seed, so that the health sent here has the last word for a monster.
            if (cell.isMonster) cell.extraInfo.hp = receive.hp;
        }

        Announce(cell is null ? [] : [cell]);
    }

    /// <summary>
    /// Updates the type and, for a monster, the streak, without announcing the cell.
    /// </summary>
    public void SeedHeroAttackStreakInfo(ZyrServer.ServerResponseTileInfo? receive)
    {
        if (receive is not null && OwnCellHolding(receive.obj_id, receive.x, receive.y) is { } cell) SeedStreak(cell, receive);
    }

    private static bool IsRoute(ZyrServer.ApiSceneObj obj) => obj.obj_type == MapTypeConstants.MARCH_ROUTE;

    private static void SeedStreak(MapCellVO cell, ZyrServer.ServerResponseTileInfo tile)
    {
        cell.obj_type = tile.obj_type;
        if (cell.isMonster) (cell.extraInfo.attackTime, cell.extraInfo.streakLevel) = (tile.attack_time, tile.streak_level);
    }

    private static void Apply(MapCellVO cell, string key, JToken value)
    {
        // Keys without a case are ignored, as is hp unless the cell is a monster by the time that
        // key is reached. States that are not an array become null.
        switch (key)
        {
            case "obj_type": cell.obj_type = (int)value; break;
            case "states": cell.states = (value as JArray)?.ToObject<List<int>>(); break;
            case "hp" when cell.isMonster: cell.extraInfo.hp = (int)value; break;
            case "player_id": cell.playerId = (int)value; break;
            case "player_name": cell.playerName = (string?)value ?? ""; break;
            case "level": cell.level = (int)value; break;
            case "alliance_id": cell.alliance_id = (long)value; break;
            case "city_level": cell.city_level = (int)value; break;
        }
    }

    private MapCellVO SeedCell(ZyrServer.ApiSceneObj obj, int kid)
    {
        var cell = MapVO.GetLocalCell(obj.x, obj.y, kid);
        cell.Seed(obj, kid);
        // Times and health are kept for monsters only; merchants pass this test too and have their
        // health replaced below.
        if (!cell.isMonster) return cell;

        (cell.extraInfo.start_time, cell.extraInfo.end_time, cell.extraInfo.hp) = (obj.start_time, obj.end_time, obj.hp);
        if (cell.merchant is not null)
        {
            // Merchants are drawn like monsters, which vanish without health.
            cell.extraInfo.hp = int.MaxValue;
            MapMerchantProxy.Instance.SeedMerchantVO(cell.merchant);
        }

        return cell;
    }

    private MapCellVO OwnCell(int x, int y) => MapVO.GetLocalCell(x, y, ZyrGameVO.kid);

    /// <summary>
    /// Matching the id drops an update about an object that has since left the cell: news of object
    /// 7 is ignored where object 9 now stands.
    /// </summary>
    private MapCellVO? OwnCellHolding(long objId, int x, int y) => OwnCell(x, y) is var cell && cell.obj_id == objId ? cell : null;

    private void Announce(List<MapCellVO> changed) =>
        SendNotification(new UpdateMapNotication(UpdateMapNotication.UPDATE_MAP_DATA, changed));
}

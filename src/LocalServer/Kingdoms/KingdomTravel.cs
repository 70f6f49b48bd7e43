namespace Zyr.LocalServer;

public sealed partial class Kingdom
{
    /// <summary>The lords whose home this kingdom is, those abroad for a war among them, and not its guests from elsewhere.</summary>
    public IEnumerable<Player> Natives => World.Players.Where(player => player.Peek<CityState>().FromKingdom == Id);
}

/// <summary>Where a castle that has gone abroad for a war stood at home.</summary>
public sealed class Travel
{
    public int HomeX { get; set; }

    public int HomeY { get; set; }
}

/// <summary>
/// Taking the castle to another kingdom while a war between them runs, for a kingdom teleport or its price, and home again for
/// a teleport to a chosen cell. Abroad the castle stands among the other kingdom's lords, whose map, kingdom and chat it then
/// shares; when the war ends it is brought home by itself, where it stood if that is still free.
/// </summary>
internal static class KingdomTravel
{
    private const int TravelItem = 20005;

    /// <summary>The way home takes a teleport: the one the store sells, or the newcomer's when that is all the lord has.</summary>
    private const int ReturnItem = 20002, NewcomerReturnItem = 20003;

    /// <summary>A traveller lands near the heart of the other kingdom, where its lords live, with a free cell around him.</summary>
    private const int LandingNearest = 6, LandingReach = 30, HomeReach = 20;

    [Handles(Cmd.KingdomTravel)]
    private static kvkCrossServerVO Leave(Player player, KingdomTravelRequest request)
    {
        var (city, home) = (player.Peek<CityState>(), player.Kingdom);
        Refusal.Unless(city.ToKingdom == 0, ErrorCode.NotAllowed, "the castle is abroad already");
        Refusal.Unless(request.world_id != home.Id, ErrorCode.NotAllowed, "the castle stands in that kingdom");
        var abroad = player.World.Kingdom(request.world_id);
        Refusal.Unless(KingdomWars.IsWaged(player.World, home.Id, abroad.Id), ErrorCode.NoKingdomWar);
        Refusal.Unless(player.Marches.In<March>().Count == 0, ErrorCode.MarchesOut);
        var landing = Landing(abroad) ?? throw new Refusal(ErrorCode.NotAllowed, "no free cell was found");
        player.SpendItemOrGold(TravelItem, 1, request.gold);
        player.Deeds.Count(TaskType.USE_ITEM, TravelItem, 1);

        Cross(player, abroad, landing);
        return Reply(player);
    }

    /// <summary>Takes the castle to the other kingdom, remembering where it stood at home.</summary>
    public static void Cross(Player player, Kingdom abroad, MapCoord? landing = null)
    {
        (player.Section<Travel>().HomeX, player.Section<Travel>().HomeY) = player.Cell;
        Move(player, abroad, landing ?? Landing(abroad) ?? throw new InvalidOperationException("no free cell abroad"));
    }

    [Handles(Cmd.KingdomReturn)]
    private static kvkCrossServerVO Return(Player player, KingdomReturnRequest request)
    {
        var city = player.Peek<CityState>();
        Refusal.Unless(city.ToKingdom != 0, ErrorCode.NotAllowed, "the castle is at home");
        var (home, cell) = (player.World.Kingdom(city.FromKingdom), new MapCoord(request.x, request.y));
        Refusal.Unless(home.Map.IsFree(cell), ErrorCode.CellNotFree, "the cell is taken or cannot be built on");
        Refusal.Unless(player.Marches.In<March>().Count == 0, ErrorCode.MarchesOut);
        var item = request.gold > 0 || player.ItemCount(ReturnItem) > 0 ? ReturnItem : NewcomerReturnItem;
        player.SpendItemOrGold(item, 1, request.gold);
        player.Deeds.Count(TaskType.USE_ITEM, item, 1);

        Move(player, home, cell);
        return Reply(player);
    }

    /// <summary>The war is over: the castle comes home, and troops still out abroad turn home.</summary>
    public static void BringHome(Player player)
    {
        foreach (var (_, job, march) in player.Marches.In<March>().Where(sortie => sortie.March is not Homeward))
            march.Recall(player, job);
        var (home, travel) = (player.World.Kingdom(player.Peek<CityState>().FromKingdom), player.Peek<Travel>());
        var left = new MapCoord(travel.HomeX, travel.HomeY);
        var cell = left.Within(HomeReach).OrderBy(left.Distance).FirstOrDefault(home.Map.IsFree);
        Move(player, home, home.Map.IsFree(left) ? left : cell);
        player.City.Push();
    }

    private static void Move(Player player, Kingdom to, MapCoord cell)
    {
        if (player.Kingdom.Map.At(player.Cell) is Castle castle && castle.PlayerId == player.Id) player.Kingdom.Map.Remove(castle);
        player.Kingdom = to;
        var city = player.City.State;
        city.ToKingdom = to.Id == city.FromKingdom ? 0 : to.Id;
        player.Settle(cell);
        Fog.PushCastleView(player);
    }

    private static MapCoord? Landing(Kingdom kingdom) => Settlement.Heart.Within(LandingReach)
        .Where(cell => cell.Distance(Settlement.Heart) >= LandingNearest)
        .OrderBy(Settlement.Heart.Distance).ThenBy(cell => cell.y).ThenBy(cell => cell.x)
        .Cast<MapCoord?>()
        .FirstOrDefault(cell => kingdom.Map.IsFree(cell!.Value) && cell.Value.Within(1).All(near => kingdom.Map.At(near) is not Castle));

    private static kvkCrossServerVO Reply(Player player) =>
        new() { city = player.City.Record(), item = player.ChangedItems(), player_resource = player.Resources() };
}

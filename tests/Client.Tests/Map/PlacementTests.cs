using Zyr.Alliance;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Alliance lands on the map, and placing a flag on them against the local server.</summary>
public sealed class PlacementTests : IDisposable
{
    private readonly Game game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R4));

    public void Dispose() => game.Dispose();

    private MapDragLayer Layer => MainGame.Instance.map.dragLayer;

    private AllianceBuildingVO City => AllianceTerritoryProxy.Instance.territory.city;

    [Fact]
    public void A_flag_is_placed_only_where_it_joins_the_alliance_land_and_its_border_grows()
    {
        game.OpenMap();
        var city = new MapCoord(City.x, City.y);
        Assert.True(City.HavePlace);
        game.GoTo(city);
        var drawn = MainGame.Instance.map.drawLayer.drawLineDic;
        Assert.Contains(City.id, drawn.Keys);
        Assert.IsType<MapBuildingObj>(game.Cell(city).dataLayer.dataObj);
        game.Picture("scene-map-territory");

        AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo(AllianceBuildingType.FLAG, null);
        game.Settle();
        var flag = AllianceTerritoryProxy.Instance.territory.flags.First(building => !building.HavePlace);
        AllianceTerritoryProxy.Instance.OpenedFrom = MapProxy.Instance.MapVO.GetCell(city.x, city.y);
        Assert.True(AllianceTerritoryProxy.Instance.PlaceBuilding(flag));
        game.AwaitMap();
        Assert.True(Layer.isPlaceMode);

        // On the city itself the frames are orange and OK cannot be pressed; a few cells out, beside the land, they turn green.
        Assert.False(Layer.IsAllowed);
        Assert.Equal(MapDragLayer.Refused, Layer.innerBounds[0].Tint);
        var spot = city.Within(5).Where(cell => cell.Distance(city) == 4).First(cell => Free(cell));
        DragTo(spot);
        Assert.Equal(spot, Layer.placeCoord.Local);
        Assert.True(Layer.IsAllowed);
        Assert.Equal(MapDragLayer.Allowed, Layer.innerBounds[0].Tint);
        game.Land.MoveCameraPos(MapProxy.Instance.Layout.MapCoordToPixel1(spot.x, spot.y + 1));
        game.AwaitMap();
        Assert.Equal(spot, Layer.placeCoord.Local);
        game.Picture("scene-map-placement");

        var before = drawn[City.id].drawData!.mergeList.Count;
        game.Tap(Layer.btnok);
        game.Wait(2);
        game.AwaitMap();
        Assert.False(Layer.isPlaceMode);
        Assert.True(game.Server.Read(world => world.Player.State.Kingdom.Map.At(spot) is AllianceBuilding));
        Assert.True(game.Cell(spot).VO.isAllianceBuilding);
        Assert.True(drawn[City.id].drawData!.mergeList.Count > before);
    }

    [Fact]
    public void The_server_refuses_a_flag_far_from_the_land_and_changes_nothing()
    {
        game.OpenMap();
        var lonely = game.Cell(cell => cell.IsEmpty && !cell.IsBlock && cell.Distance(City.x, City.y) > 12).VO.LocalCoord;
        AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo(AllianceBuildingType.FLAG, null);
        game.Settle();
        var flag = AllianceTerritoryProxy.Instance.territory.flags.First(building => !building.HavePlace);

        game.Expect("alert");
        AllianceTerritoryProxy.Instance.PlaceAllianceBuilding(lonely.x, lonely.y, flag.typeid, flag.id, null);
        game.Settle();
        Assert.True(game.Shows<ZyrAlert>());
        Assert.False(game.Server.Read(world => world.Player.State.Kingdom.Map.At(lonely) is AllianceBuilding));
        Assert.False(flag.HavePlace);
    }

    private static bool Free(MapCoord cell) => MapStage.Cell(cell.x, cell.y) is { IsEmpty: true, IsBlock: false, IsIce: false, IsFire: false };

    private void DragTo(MapCoord target)
    {
        var from = game.Land.curCamera.WorldToScreen(Layer.cell.Position).AsVector2();
        var to = game.Land.curCamera.WorldToScreen(MapProxy.Instance.Layout.MapCoordToPixel1(target.x, target.y)).AsVector2();
        game.Drag(from, to, frames: 8);
        game.Settle();
    }
}

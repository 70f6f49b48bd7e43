using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The territory window: its three tabs against the local server, placing the alliance's city and what ranks may do.</summary>
public sealed class TerritoryJourneys
{
    private static MapDragLayer Layer => MainGame.Instance.map.dragLayer;

    private static bool DragTo(Game game, MapCoord target)
    {
        var from = game.Land.curCamera.WorldToScreen(Layer.cell.Position).AsVector2();
        var to = game.Land.curCamera.WorldToScreen(MapProxy.Instance.Layout.MapCoordToPixel1(target.x, target.y)).AsVector2();
        game.Drag(from, to, frames: 8);
        game.Settle();
        return Layer.IsAllowed && Layer.placeCoord.Local == target;
    }

    private static AllianceTerritoryBuilding OpenTerritory(Game game)
    {
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnTerritory);
        var tab = game.Find<AllianceTerritoryBuilding>();
        game.Until(() => tab.cityGroup.Face is { Locked: false });
        return tab;
    }

    [Fact]
    public void A_leader_places_the_city_on_the_map_where_it_stands_unfinished_inside_its_three_rings()
    {
        using var game = Game.Start(world => world.QuietLords().Player.FoundsAllianceWithLand());
        var tab = OpenTerritory(game);
        Assert.True(tab.cityGroup.notPlacedFace.ActiveInHierarchy);
        Assert.True(tab.towerGroup.warningPart.ActiveInHierarchy);
        Assert.True(tab.towerGroup.icon.Grey);

        // The tower waits for the city; the research and the gifts it needs the alliance has.
        game.Tap(tab.towerGroup.btnRequirement);
        var needs = game.Find<AllianceTerritoryTutorialView>();
        Assert.Equal([false, true, true], needs.sprOKs.Select(tick => tick.Node.ActiveSelf));
        game.Back();

        game.Tap(tab.cityGroup.btnPlace);
        game.AwaitMap();
        Assert.True(Layer.isPlaceMode);
        // The local map offers no list of free cells, so the city is dragged from cell to cell until its frames turn green.
        var home = MapProxy.Castle;
        var spot = home.Within(9).Where(cell => cell.Distance(home) >= 5).OrderBy(home.Distance)
            .Where(cell => cell.Within(1).All(MapStage.IsFree)).First(cell => DragTo(game, cell));
        game.Tap(Layer.btnok);
        game.Wait(2);
        game.AwaitMap();

        var city = AllianceTerritoryProxy.Instance.territory.city;
        Assert.Equal((spot.x, spot.y), (city.x, city.y));
        Assert.Equal(ZyrClient.AllianceBuildingStatus.NOT_FINISH, city.CurrentStatus);
        var outline = MainGame.Instance.map.drawLayer.drawLineDic[city.id].drawData!.mergeList;
        Assert.Contains(new MapCoord(city.x + 3, city.y), outline);
        Assert.DoesNotContain(new MapCoord(city.x + 4, city.y), outline);
        game.GoTo(new MapCoord(city.x, city.y));
        game.Picture("scene-map-alliance-city-unfinished");
    }

    [Fact]
    public void A_member_below_the_officers_sees_the_flags_but_is_told_that_placing_one_is_not_his_to_do()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R3));
        OpenTerritory(game);
        game.Tap<TabButton>(tab => tab.Node.GetInChildren<Label>()?.Text == I18n.T("common.allianceterriory.flag.title"));
        var flags = game.Find<AllianceTerritoryFlag>();
        game.Until(() => flags.items.Count == 6 && flags.items.Any(row => row.flag!.HavePlace));
        Assert.True(flags.items[^1].flag!.HavePlace);
        Assert.False(flags.items[0].flag!.HavePlace);

        game.Expect("alert");
        game.Tap(flags.items[0].group.btnPlace);
        Assert.True(game.Reads(I18n.T("alert.notice.server.21011")));
        Assert.Equal(0, game.Requests(Cmd.AllianceBuildingPlace));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.True(game.Shows<AllianceTerritoryFlag>());
    }
}

/*
 * Plays a dragon's travel through a running game, from the lair in the city through the dragon
 * window to the travel window. One journey sends the dragon off, calls it home and claims its
 * finds, one follows it onto the world map until the trip ends by itself, and one is refused for
 * want of intimacy. Each starts its own game with a level 20 dragon and disposes it at the end.
 * The steps depend on their order, since each tap acts on the window the step before left open,
 * and checks compare the screen with the proxies.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonTravelJourneys
{
    private const int RedSoulStone = 20701;

    [Fact]
    public void A_dragon_sent_off_and_called_home_early_brings_finds_that_are_claimed_into_the_bag()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 20));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnTravel.Node);
        var travel = game.Find<DragonTravalConfirm>();
        Assert.Equal(5, travel.items.Count);
        Assert.True(travel.listView.Node.ActiveSelf);
        // The second tap of a double tap that sent the dragon off is not taken for a call home.
        game.DoubleTap(travel.btnSet.Node);
        Assert.False(game.Shows<ZyrAlert>());
        Assert.True(travel.travalingGroup.ActiveSelf);
        Assert.True(game.Reads(I18n.T("dialogs.dragontraval.travaling.time")));
        // The portrait's frame is the parent of the figure, and neither of the two texts may run
        // into it.
        var portrait = travel.dragonFigure.Node.Parent!.ScreenBounds();
        Assert.All([travel.lblTravalDesc, travel.lblCenterDesc], words => Assert.False(words.PrintedScreenBounds().Overlaps(portrait)));
        game.Picture("scene-dragon-travelling");

        // Away, the dragon is free of guard and march, and its time left stands in the travel row; its care stays offered, and the
        // server tells why it waits for the dragon's return. Its nest is empty, in the window and in the city.
        game.Back();
        // Going back closes the travel window and uncovers the dragon window it was opened from,
        // which must by now show the dragon as away.
        var dialog = game.Find<DragonDialog>();
        var lair = game.City.Scene.dragonBuilding;
        Assert.False(lair.dragonNode.ActiveSelf);
        Assert.False(dialog.ShownPage!.dragonTarget.Node.ActiveSelf);
        Assert.True(dialog.ShownPage.travelSign.ActiveSelf);
        Assert.Equal(I18n.T("common.idle"), dialog.lblStatus.Text);
        // The row counts down each second, so it may still show the second before.
        Assert.Contains(dialog.lblTravalTime.Text, new[] { 0, 1 }.Select(late => Formatter.FormatTime(dialog.dragon.travalTime + late)));
        // ActiveInHierarchy also fails when a parent is hidden, so this covers a whole group of
        // buttons being switched off and not just the single ones.
        Assert.All(
            new Node[]
            {
                dialog.btnStroke.Node, dialog.btnFeed.Node, dialog.btnTalk.Node, dialog.lblTouchPoint.Node, dialog.lblTalkPoint.Node,
                dialog.btnGarrison.Node,
            },
            part => Assert.True(part.ActiveInHierarchy));
        Assert.True(dialog.btnFeed.IsUsable);
        game.Picture("scene-dragon-away");
        // Talking is still offered while the dragon is away, so the tap goes through to the
        // server, whose refusal comes back as an alert. The button must be usable again after it.
        game.Tap(dialog.btnTalk.Node);
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.DragonAway}")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(dialog.btnTalk.IsUsable);
        game.Back();
        game.City.Reveal(lair);
        game.Picture("scene-dragon-lair-away");
        game.Tap(game.City.Reveal(lair));
        game.Tap<DragonDialog>(view => view.btnTravel.Node);
        // The window was closed and opened again, so it has to be looked up anew before its groups
        // and items are read.
        travel = game.Find<DragonTravalConfirm>();

        game.Wait(TimeSpan.FromHours(4));
        // The same button serves each stage of the trip: it sent the dragon off before, here it
        // asks to call it home and needs the alert's confirmation, and below it claims the finds.
        game.Tap<DragonTravalConfirm>(view => view.btnSet.Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(travel.travalGroup.ActiveSelf);
        Assert.Equal(I18n.T("common.confirm"), travel.lblBtn.Text);
        Assert.Contains(travel.items, find => find.item!.id == RedSoulStone && find.count >= 1);
        Assert.True(lair.dragonNode.ActiveSelf);
        game.Picture("dragon_traval_confirm");

        // The count in the bag and the list's widget are taken before the claim, because the
        // window closes during it and both are compared afterwards.
        var stones = ItemProxy.Instance.getPlayerItemCount(RedSoulStone);
        var list = travel.listView.Node.Get<Widget>()!;
        game.Tap<DragonTravalConfirm>(view => view.btnSet.Node);
        // The finds set off in a row along the middle of the list they stood in.
        game.Until(() => game.Shows<FlyIcon>(), seconds: 3, what: "the finds fly to the bag");
        Assert.All(game.All<FlyIcon>(), flight => Assert.Equal(list.WorldCentre.Y, flight.tweenPositionMain.From.Y, 4));
        game.Wait(2);
        Assert.False(game.Shows<DragonTravalConfirm>());
        Assert.True(ItemProxy.Instance.getPlayerItemCount(RedSoulStone) > stones);
    }

    [Fact]
    public void The_eye_of_a_travelling_dragon_opens_the_world_map_where_the_dragon_circles_over_the_castle_until_it_is_home()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 20));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnTravel.Node);
        game.Tap<DragonTravalConfirm>(view => view.btnSet.Node);
        game.Wait(1);
        game.Tap<DragonTravalConfirm>(view => view.btnGotomap.Node);
        game.Until(() => MainGame.state == SceneState.MAP, seconds: 10);
        game.AwaitMap();

        var dragon = game.Land.travellingDragon;
        Assert.True(dragon.flier.ActiveInHierarchy);
        Assert.Equal(0, dragon.shownType);
        Assert.NotEmpty(dragon.flier.GetAllInChildren<Renderer>());
        var home = CityProxy.Instance.City;
        // Castle and dragon are projected through the same camera, so their distance is in screen
        // units: at least 20, so that it does not sit on the castle, and at most 400, so that it
        // stays near it.
        var castle = game.Land.curCamera.WorldToScreen(game.Cell(new MapCoord(home.xCoord, home.yCoord)).worldPos).AsVector2();
        var start = game.Land.curCamera.WorldToScreen(dragon.flier.Position).AsVector2();
        Assert.InRange(Vector2.Distance(castle, start), 20, 400);
        Assert.True(Screen.Bounds.Contains(start), $"the dragon at {start} flies on the screen");
        game.Wait(2);
        // The position is read again after two seconds and compared with the first, so a flier
        // that is shown but stands still fails.
        Assert.True(Vector2.Distance(start, game.Land.curCamera.WorldToScreen(dragon.flier.Position).AsVector2()) > 5, "the dragon flies on");
        game.Picture("scene-map-dragon-travelling");

        // Nobody calls the dragon home here. The trip runs out during these eight hours, and both
        // the model and the figure on the map have to notice it without a tap.
        game.Wait(TimeSpan.FromHours(8));
        Assert.False(DragonProxy.Instance.getDragonVOByType(0)!.IsTravaling);
        Assert.False(dragon.flier.ActiveInHierarchy);
    }

    [Fact]
    public void A_dragon_without_intimacy_is_not_sent_off_and_the_player_is_told_why()
    {
        using var game = Game.Start(world =>
        {
            world.Player.Dragon(type: 0, level: 20);
            // The dragon has to be added first, since this changes the entry that the line above
            // put into the player's state.
            world.Player.State.Dragons[0].SetLove(world.World.Tables, world.World.Now, 0);
        });
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        Assert.Equal(0, DragonProxy.Instance.getDragonVOByType(0)!.loveValue);
        game.Tap<DragonDialog>(view => view.btnTravel.Node);
        game.Tap<DragonTravalConfirm>(view => view.btnSet.Node);

        Assert.True(game.Reads(I18n.T("alert.notice.dragon.travel.intimacy")));
        // No request was sent, so the client refuses by itself from the love value it already
        // holds.
        Assert.Equal(0, game.Requests(Cmd.DragonAction));
        game.Picture("scene-dragon-travel-without-intimacy");
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // After the alert the button must be free again, or the player could not try once more.
        Assert.True(game.Find<DragonTravalConfirm>().btnSet.IsUsable);
    }
}

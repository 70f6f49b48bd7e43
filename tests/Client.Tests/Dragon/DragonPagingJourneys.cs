namespace Zyr.Client.Tests.Dragon;

public sealed class DragonPagingJourneys
{
    [Fact]
    public void The_dragons_are_paged_by_dragging_the_strip_by_a_point_or_by_an_arrow_while_a_drag_on_the_dragon_turns_it()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 3));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        var dialog = game.Find<DragonDialog>();
        // The glass of intimacy fills from empty over a second once the window opens; its picture shows it filled.
        game.Until(() => !Tween.AnyOn(dialog.water.Node));
        game.Picture(ContentID.DRAGON_CONTENT);
        var pager = dialog.pager;
        Assert.Equal([-76f, -38f, 0f, 38f, 76f], pager.Dots.Select(dot => dot.Node.X));
        Assert.Equal(("common_lighton", false, true), (pager.Dots[0].SpriteName, pager.leftArrow.Node.ActiveSelf, pager.rightArrow.Node.ActiveSelf));

        // The pages run from right to left, as the reading does: the next one is pulled in from the left.
        var box = dialog.ShownPage!.Node.ScreenBounds();
        var grip = new Vector2(box.Centre.X, box.Max.Y - 70);
        game.Drag(grip, grip + new Vector2(300, 0), frames: 6);
        game.Settle();
        Assert.Equal((1, 1, 1), (pager.FocusedPage, dialog.currentIndex, dialog.dragon.DragonType));
        Assert.True(dialog.eggGroup.ActiveSelf && !dialog.dragonGroup.ActiveSelf);
        Assert.Equal(["common_lightoff", "common_lighton"], pager.Dots.Take(2).Select(dot => dot.SpriteName));
        // The egg's card tells what its dragon will become: the skills of its own kind, not yet learnt.
        var skills = GDSManager.Instance.dragonSkillGDS.Where(row => row.DRAGON_TYPE == 1)
            .Select(row => I18n.T($"dragonskill.{row.DRAGON_SKILL_ID}.name")).Distinct();
        var cells = dialog.eggSkills.cells.Where(cell => cell.Node.ActiveSelf).ToList();
        Assert.Equal(skills.Order(), cells.Select(cell => cell.lblName.Text).Order());
        Assert.All(cells, cell => Assert.True(cell.icon.Grey && cell.icon.Texture is not null));
        game.Picture("scene-dragon-egg-page");

        game.Tap(pager.Dots[4].Node);
        Assert.True(pager.isPageMoving && !dialog.eggGroup.ActiveSelf && !dialog.spin.Node.ActiveSelf);
        game.Wait(3);
        Assert.Equal((4, 4), (pager.FocusedPage, dialog.dragon.DragonType));
        Assert.False(pager.rightArrow.Node.ActiveSelf);

        game.Tap(pager.leftArrow.Node);
        game.Wait(1);
        Assert.Equal((3, 3), (dialog.currentIndex, dialog.dragon.DragonType));

        // News of another dragon leaves the strip where the player left it.
        DragonProxy.Instance.GetDragonInfo(0);
        game.Wait(1);
        Assert.Equal((3, 3), (pager.FocusedPage, dialog.dragon.DragonType));

        game.Tap(pager.Dots[0].Node);
        game.Wait(3);
        var model = dialog.ShownPage!.Model!;
        var heading = model.Heading;
        var middle = dialog.spin.Node.ScreenBounds().Centre;
        game.Drag(middle, middle + new Vector2(100, 0), frames: 6);
        game.Settle();
        Assert.Equal(0, pager.FocusedPage);
        Assert.NotEqual(heading, model.Heading);
    }
}

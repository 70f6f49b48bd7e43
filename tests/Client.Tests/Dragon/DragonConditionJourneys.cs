/*
 * Follows the second dragon from an egg whose two needs are short to its hatching. The needs are
 * shown on the dialog's card and in the condition window, and both places are checked while the
 * needs are short and again once they are met. In between the world is changed and the client asks
 * for dragon information again.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonConditionJourneys
{
    private const int PurpleSoulStone = 20702;

    [Fact]
    public void The_second_egg_shows_its_unmet_needs_in_red_and_wakes_once_they_are_met()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 4).Item(PurpleSoulStone, 3));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.pager.rightArrow.Node);
        game.Wait(1);
        Assert.Equal(1, game.Find<DragonDialog>().dragon.DragonType);

        // The egg's card lists the same needs, and both are short.
        var needs = game.Find<DragonDialog>().eggNeeds;
        // The first dragon has level 4 of 10 and there are 3 stones of 10; the bad tone wraps the
        // count alone, and the limit stays plain.
        Assert.Equal(
            ($"{4.ToString().InTone(Tone.Bad)}/10", $"{3.ToString().InTone(Tone.Bad)}/10"),
            (needs.earlier.lblCount.Text, needs.item.lblCount.Text));
        Assert.True(needs.earlier.unmet.Node.ActiveInHierarchy && needs.item.unmet.Node.ActiveInHierarchy);
        // Its button reads as waking it, and leads to what it needs; the egg has no line of whereabouts.
        var dialog = game.Find<DragonDialog>();
        Assert.Equal((I18n.T("common.hatch"), ""), (dialog.lblDragon.Text, dialog.lblStatus.Text));
        game.Picture("scene-dragon-egg-needs");
        game.Tap<DragonDialog>(view => view.btnCall.Node);

        var condition = game.Find<DragonCondition>();
        var (egg, earlier) = (DragonProxy.Instance.getDragonVOByType(1)!.name, DragonProxy.Instance.getDragonVOByType(0)!.name);
        Assert.Equal(I18n.T("common.openalliancecity.tip", ("typename", egg)), condition.lblDesc.Text);
        Assert.Equal($"{earlier} {I18n.T("common.level")}", condition.dragonLevelName.Text);
        Assert.Contains($"{4.ToString().InTone(Tone.Bad)}/10", condition.dragonLevelNum.Text);
        Assert.Contains($"{3.ToString().InTone(Tone.Bad)}/10", condition.itemNum.Text);
        Assert.True(condition.dragonLevelBad.Node.ActiveInHierarchy && condition.itemBad.Node.ActiveInHierarchy);
        Assert.False(condition.btnHatch.IsUsable);
        game.Picture("dragon_condition");
        // The window is closed so that the dialog's button can be tapped again later.
        QuickWindow.instance.Hide();
        game.Wait(1);

        game.Arrange(world => world.Player.Dragon(type: 0, level: 10).Item(PurpleSoulStone, 10));
        // Arrange changes the world, this call asks for the dragons anew, and the second that
        // follows lets the answer arrive.
        DragonProxy.Instance.GetDragonInfo();
        game.Wait(1);
        // These are the card's own objects from before, refreshed without opening the dialog
        // again.
        Assert.True(needs.earlier.met.Node.ActiveInHierarchy && needs.item.met.Node.ActiveInHierarchy);
        Assert.Equal(I18n.T("common.hatch"), dialog.lblDragon.Text);
        game.Tap<DragonDialog>(view => view.btnCall.Node);
        Assert.True(game.Find<DragonCondition>().btnHatch.IsUsable);
        game.Tap<DragonCondition>(view => view.btnHatch.Node);
        game.Wait(1);
        Assert.Equal(DragonStatus.EGG, DragonProxy.Instance.getDragonVOByType(1)!.status);
    }
}

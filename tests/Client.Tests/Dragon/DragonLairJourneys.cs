namespace Zyr.Client.Tests.Dragon;

public sealed class DragonLairJourneys
{
    [Fact]
    public void The_egg_is_woken_from_the_lair_hatches_in_it_and_the_dragon_answers_a_stroke()
    {
        using var game = Game.Start();
        var lair = game.City.Scene.dragonBuilding;
        game.Tap(game.City.Reveal(lair));
        game.Tap<DragonDialog>(view => view.btnCall.Node);
        Assert.True(game.Reads(I18n.T("common.hatching")));
        game.Back();
        Assert.True(lair.countDownGroup.ActiveInHierarchy);

        game.Wait(TimeSpan.FromMinutes(5));
        Assert.True(lair.hand.ActiveInHierarchy);
        game.Tap(game.City.Reveal(lair));
        game.Wait(5);
        Assert.False(lair.dragonNode.ActiveSelf);
        game.Wait(5);
        Assert.True(lair.dragonNode.ActiveInHierarchy && !lair.eggNode.ActiveSelf);
        Assert.Equal(Vector3.One, lair.dragonNode.LocalScale);
        game.Picture("scene-dragon-lair");

        game.Wait(TimeSpan.FromHours(3));
        game.Tap(game.City.Reveal(lair));
        var dialog = game.Find<DragonDialog>();
        var before = dialog.loveBar.Value;
        game.Tap<DragonDialog>(view => view.btnStroke.Node);
        Assert.True(dialog.heart.ActiveSelf);
        game.Wait(2);
        Assert.True(dialog.loveBar.Value > before);
        Assert.False(dialog.btnStroke.IsUsable);
        Assert.NotEqual("", dialog.lblStrokeTime.Text);
        game.Picture("dragon_content");

        game.Tap<DragonDialog>(view => view.btnTalk.Node);
        game.Wait(2);
        Assert.False(dialog.btnTalk.IsUsable);
    }
}

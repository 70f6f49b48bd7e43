namespace Zyr.Client.Tests.Dragon;

public sealed class DragonFigureJourneys
{
    // A pixel of the picture spread much wider than one of the screen shows its steps along the dragon's dark outline.
    private const float MostPixelsPerTexel = 1.4f;

    /// <summary>
    /// The dragon's windows show it larger than the city does, the growth page largest; its picture holds the detail for that at
    /// every stage, from the hatchling's to the grown dragon's, so that it is drawn as smoothly as the nest it rests in.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(25)]
    [InlineData(35)]
    public void A_dragon_s_windows_draw_it_no_larger_than_its_picture_holds_detail_for(int level)
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: level));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Settle();
        var inDialog = PixelsPerTexel(game.Find<DragonDialog>().ShownPage!.Model!);
        game.Tap<DragonDialog>(view => view.btnUpgrade.Node);
        game.Settle();
        var onGrowthPage = PixelsPerTexel(game.Find<DragonPropView>().dragonFigure.Model!.Get<Puppet>()!);

        Assert.InRange(inDialog, 0.5f, MostPixelsPerTexel);
        Assert.InRange(onGrowthPage, 0.5f, MostPixelsPerTexel);
    }

    private static float PixelsPerTexel(Puppet puppet)
    {
        var (sprite, node) = (puppet.Sprite, puppet.Node);
        var onScreen = sprite.LocalBounds.Transform(Camera.ForLayer(node.Layer)!.Project(node.LocalToWorld));
        return MathF.Abs(onScreen.Width) / (sprite.Texture!.PixelWidth * MathF.Abs(sprite.Uv.Width));
    }
}

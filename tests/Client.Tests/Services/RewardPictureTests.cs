namespace Zyr.Client.Tests.Services;

public sealed class RewardPictureTests : IDisposable
{
    private readonly BundleSite site = new();

    public void Dispose() => site.Dispose();

    /// <summary>
    /// A list reuses its rows, so a row's picture is asked for a second reward while the first is still downloading: the first,
    /// arriving last, must not take the place of the second, which the built-in pictures answer at once.
    /// </summary>
    [Fact]
    public void A_reused_picture_shows_the_reward_it_was_asked_for_last_however_late_the_first_arrives()
    {
        site.Publish("icons", "sword");
        site.Start();
        Facade.Instance.RegisterProxy(new ItemProxy());
        var picture = new Picture();

        Utils.LoadRewardTexture(new RewardDescription(RewardKind.Item, 1, ItemProxy.ITEM_ICON_DIRECTORY + "sword"), picture);
        Utils.LoadRewardTexture(new RewardDescription(RewardKind.Item, 1, ItemProxy.ITEM_ICON_DIRECTORY + "gift_monster"), picture);
        var shown = picture.Texture;
        site.Settle();

        Assert.Equal("gift_monster", shown?.Name);
        Assert.Same(shown, picture.Texture);
        Assert.Equal("sword", site.Fetch("sword")?.Name);
    }
}

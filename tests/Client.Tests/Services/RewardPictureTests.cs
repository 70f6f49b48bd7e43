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

    /// <summary>A row whose next reward has no picture to load (a resource, or an item of no downloaded icon) keeps off the first's.</summary>
    [Theory]
    [InlineData(RewardKind.Resource, "common_food")]
    [InlineData(RewardKind.Item, "gift_monster")]
    public void A_reused_picture_asked_next_for_no_icon_never_shows_the_first_one_arriving_late(int kind, string icon)
    {
        site.Publish("icons", "sword");
        site.Start();
        Facade.Instance.RegisterProxy(new ItemProxy());
        var picture = new Picture();

        Utils.LoadRewardTexture(new RewardDescription(RewardKind.Item, 1, ItemProxy.ITEM_ICON_DIRECTORY + "sword"), picture);
        var shown = picture.Texture;
        Utils.LoadRewardTexture(new RewardDescription(kind, 1, icon), picture);
        site.Settle();

        Assert.NotEqual("sword", picture.Texture?.Name);
        Assert.Equal(kind == RewardKind.Item ? Resources.LoadTexture(ItemProxy.DEFAULT_ICON_PATH) : shown, picture.Texture);
        Assert.Equal("sword", site.Fetch("sword")?.Name);
    }
}

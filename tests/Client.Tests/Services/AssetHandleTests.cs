/*
 * Checks who is answered when assets are requested, withdrawn and released through Bundles,
 * against a BundleSite made anew for each test. Ask writes each answer into the shared list as its
 * label and the texture's name, so a test reads which request was answered as well as with what.
 * Bundles are published before Start, and waiting answers arrive during Settle or Wait.
 */
namespace Zyr.Client.Tests.Services;

public sealed class AssetHandleTests : IDisposable
{
    private readonly BundleSite site = new();
    private readonly List<string> answers = [];

    public void Dispose() => site.Dispose();

    [Fact]
    public void Each_living_owner_hears_once_through_its_latest_request()
    {
        site.Publish("icons", "sword");
        site.Start();
        Node twice = new(), back = new(), left = new(), destroyed = new();

        Ask(twice, "sword", "replaced");
        Ask(twice, "sword", "twice");
        Ask(back, "sword", "withdrawn");
        Bundles.UnloadAsset<Texture>("sword", back, immediate: false);
        Ask(back, "sword", "back");
        Ask(left, "sword", "left");
        Bundles.UnloadAsset<Texture>("sword", left, immediate: false);
        Ask(destroyed, "sword", "destroyed");
        destroyed.DestroyNow();
        Ask(null, "sword", "nobody");
        site.Settle();
        Assert.Equal(["twice: sword", "back: sword"], answers);

        // The texture is loaded by now, so the answer comes within the call, with no Settle
        // between.
        Ask(left, "sword", "at once");
        Assert.Equal("at once: sword", answers[^1]);
    }

    [Theory]
    [InlineData(true, "hero: hero")]
    [InlineData(false, "hero: ")]
    public void An_asset_waits_for_its_dependencies_and_fails_with_them(bool isSkinServed, string expected)
    {
        site.Publish("figures", "hero").content["hero"].deps = ["skin", "unlisted"];
        var skins = site.Publish("skins", "skin");
        // One byte too many in the manifest makes the skin's download fail. The hero is then
        // answered with null, which Ask writes as "hero: ". The dependency that no bundle lists
        // does not hold the hero back.
        skins.size += isSkinServed ? 0 : 1;
        site.Start();

        // A dependency is known by the name it was asked for, whatever the loaded object calls itself.
        Bundles.LoadAsset<Texture>(new object(), "skin", skin => skin?.Name = "renamed");
        Ask(site, "hero", "hero");
        site.Settle();

        Assert.Equal([expected], answers);
    }

    [Theory]
    [InlineData(false, 9, true)]
    [InlineData(false, 11, false)]
    [InlineData(true, 0, false)]
    public void A_released_asset_survives_ten_seconds_unless_released_at_once(bool immediate, int seconds, bool survives)
    {
        site.Start();
        var handle = Ask(site, "Textures/Item/default", "built in")!;

        Bundles.UnloadAsset<Texture>("default", site, immediate);
        site.Wait(seconds);
        Bundles.HeartBeat();

        Assert.Equal(["built in: default"], answers);
        // The same handle means that the asset was kept through the heartbeat, a new one that it
        // was dropped.
        Assert.Equal(survives, Ask(site, "Textures/Item/default", "again") == handle);
    }

    private AssetRef? Ask(object? owner, string asset, string label) =>
        Bundles.LoadAsset<Texture>(owner, asset, texture => answers.Add($"{label}: {texture?.Name}"));
}

/*
 * Loads the player's record over a RequestStage and follows the bundle cache id that it sets. The
 * companions are added to the stage before the test runs.
 */
namespace Zyr.Client.Tests.Services;

public sealed class VersionTests : IDisposable
{
    private readonly RequestStage stage = new();

    public VersionTests() => stage.Stage.Root.Add(SDKTrackerCallbacks.WithCompanions());

    public void Dispose() => stage.Dispose();

    /// <summary>The manifest's cache is named after the cache-breaker that the player's record last raised; a 0 leaves it.</summary>
    [Fact]
    public void The_player_record_raises_the_bundle_cache_id_and_a_zero_leaves_it()
    {
        var ids = new List<string> { ZyrVersion.BundleCacheId };
        // The 0 comes after the 4, so the last id shows that the raised value is kept.
        foreach (var cacheBreaker in (int[])[4, 0])
        {
            stage.Answer(Cmd.InitPlayer, new ZyrServer.ReceiveInitPlayerVO { player_id = 1294, bundle_version_cachebreaker = cacheBreaker });
            NetProxy.Instance.InitPlayerInfo();
            stage.Until(() => stage.Exchanges.Any(sent => sent.Cmd == Cmd.InitPlayer));
            stage.Frames(2);
            // Without clearing, the next round's wait would be met at once by this round's
            // request.
            stage.Exchanges.Clear();
            ids.Add(ZyrVersion.BundleCacheId);
        }

        Assert.Equal(["1_3.1.4", "4_3.1.4", "4_3.1.4"], ids);
    }
}

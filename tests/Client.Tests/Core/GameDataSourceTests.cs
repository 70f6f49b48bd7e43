/*
 * Checks where GDSVersionController finds a table: in the built-in copy, the cache or on the
 * network. The constructor registers the proxies and creates the cache folder; a test then
 * registers the versions a server would name and compares the status, the count of downloads owed
 * and a value read through GameConfigGDS. The marker value is 250 for bookmark_max, kept under key
 * 101013 in the prepared files. Download drives a real fetch from a file address.
 */
namespace Zyr.Client.Tests.Core;

public sealed class GameDataSourceTests : IDisposable
{
    private const string Table = GDS.GDS_gameconfig;

    private readonly TestStage stage = new();

    public GameDataSourceTests()
    {
        Facade.Instance.RegisterProxy(new GDSManager());
        Facade.Instance.RegisterProxy(new CityProxy());
        Facade.Instance.RegisterProxy(new CrossKVKProxy());
        FileSystem.CreateCacheDir(FileSystem.sub_root_gds);
    }

    private static GDSVersionController Versions => GDSVersionController.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With ahead 0 the version equals the built-in one, so the cached file is ignored even though
    /// it exists. With 1 the cached file of that version is used. With -1 the version differs and
    /// nothing is cached, so one download is owed.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(-1, false, true, true)]
    public void A_table_comes_from_the_built_in_copy_then_the_cache_then_the_network(int ahead, bool cached, bool fromCache, bool download)
    {
        var version = GDSVersionController.BuiltIn().gds[Table] + ahead;
        if (cached)
            FileSystem.WriteToCacheFile(GDSVersionController.GetLocalCachePath(Table, version), "ID,KEY,CONTENT\n101013,,250");

        Versions.Register(new() { gds = { [Table] = version } });

        Assert.Equal(new GDStatusVO(version, fromCache, download), Versions.GDStatus[Table]);
        Assert.Equal(download ? 1 : 0, Versions.gds_download_count);
        // Only the cached file holds 250, so this value tells which copy was read. While a
        // download is owed there is no table to read, and the check is skipped.
        if (!download)
            Assert.Equal(fromCache, GameConfigGDS.bookmark_max == 250);
    }

    [Fact]
    public void The_developer_s_switch_keeps_a_built_in_table_whatever_version_the_server_names()
    {
        var version = GDSVersionController.BuiltIn().gds[Table] + 1;
        // The switch is static and would outlast this test, hence the finally. It spares only
        // tables that have a built-in copy: the unknown one still counts as a download.
        GDSVersionController.offlineGDS = true;
        try
        {
            Versions.Register(new() { gds = { [Table] = version, ["GDS_not_built_in"] = 1 } });
        }
        finally
        {
            GDSVersionController.offlineGDS = false;
        }

        Assert.Equal(new GDStatusVO(version, false, false), Versions.GDStatus[Table]);
        Assert.Equal(new GDStatusVO(1, true, true), Versions.GDStatus["GDS_not_built_in"]);
        Assert.Equal(1, Versions.gds_download_count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_is_readable_whether_or_not_the_cache_can_be_written(bool writable)
    {
        File.WriteAllText(Path.Combine(stage.DataFolder, GDS.GetGDSFullName(Table, 1)), "ID,KEY,CONTENT\n101013,,250");
        // Directory.Delete without the recursive flag needs an empty folder, so this must come
        // before anything is cached. With the folder gone the cache write cannot succeed, yet the
        // table must still be readable.
        if (!writable)
            Directory.Delete(FileSystem.sub_root_gds);

        Download(until: () => Versions.gds_download_count == 0);

        Assert.Equal(250, GameConfigGDS.bookmark_max);
        Assert.Equal(writable, File.Exists(GDSVersionController.GetLocalCachePath(Table, 1)));
    }

    [Fact]
    public void A_failed_download_is_a_connection_failure_and_stays_owed()
    {
        var failures = new List<ZyrWebSocketErrors>();
        Facade.Instance.RegisterMediator(new FailureListener(failures));

        Download(until: () => failures.Count > 0);

        Assert.Equal([ZyrWebSocketErrors.CONNECT_FAILED], failures);
        // The count stays at 1, so the table is still recorded as missing after the failure.
        Assert.Equal(1, Versions.gds_download_count);
    }

    [Theory]
    [InlineData("GDS_iap")]
    [InlineData("GDS_localization_en")]
    [InlineData("../../preferences")]
    [InlineData("GDS_items?x=")]
    public void Server_only_foreign_and_unsafe_names_are_not_registered(string name)
    {
        Versions.Register(new() { gds = { [name] = 1 } });

        Assert.Empty(Versions.GDStatus);
        Assert.Null(GDSManager.Instance.GetGDS(name));
    }

    /// <summary>Fetches version 1 of the table, with the data folder standing in for the data server.</summary>
    private void Download(Func<bool> until)
    {
        Stage.Current.Add(new CoroutineSystem());
        NetAPI.GDS_SERVER = new Uri(stage.DataFolder + "/").AbsoluteUri;
        Versions.Register(new() { gds = { [Table] = 1 } });
        GDSManager.Instance.DownloadnCacheGDS(() => { });
        // Spinning runs no frames, so this waits in real time, for at most ten seconds, until
        // something is posted to the stage. Only then does Until run the frames that carry the
        // result to the condition.
        Assert.True(SpinWait.SpinUntil(() => stage.Stage.HasPosted, TimeSpan.FromSeconds(10)));
        stage.Until(until);
    }

    private sealed class FailureListener(List<ZyrWebSocketErrors> failures) : Mediator
    {
        public override Interests ListNotificationInterests() =>
            new() { { NetErrorNotication.NET_ERROR, failure => failures.Add(failure.state) } };
    }
}

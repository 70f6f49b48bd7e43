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
    }

    private static GDSVersionController Versions => GDSVersionController.Instance;

    public void Dispose() => stage.Dispose();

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
        if (!download)
            Assert.Equal(fromCache, GameConfigGDS.bookmark_max == 250);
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
}

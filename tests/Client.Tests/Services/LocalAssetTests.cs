/*
 * Checks level-to-picture lookups, site icons and cache folder handling without a server. The
 * lookup tests call static helpers directly and build no stage. The file tests create a stage
 * first, because it decides which data folder FileSystem works in.
 */
namespace Zyr.Client.Tests.Services;

public class LocalAssetTests
{
    [Fact]
    public void Levels_fall_into_their_picture_bands()
    {
        // Each band edge is tested from both sides: castle levels 5 and 6 give pictures 1 and 2,
        // and 28, 29 and 30 give 5, 6 and 7. City pictures stop at 4, from level 18 on.
        int[] levels = [0, 5, 6, 11, 12, 17, 18, 23, 24, 28, 29, 30, 40];

        Assert.Equal("1122334455677", string.Concat(levels.Select(level => ResourceManager.GetMapCastleTextureByLevel(level)[^1])));
        Assert.Equal("1122334444444", string.Concat(levels.Select(ResourceManager.GetCityBuildingTextureIndexByLevel)));
    }

    [Theory]
    [InlineData(MapTypeConstants.FOOD, "ico_food", "ico_food")]
    [InlineData(MapTypeConstants.GOLD, "ico_gold", "ico_gold")]
    [InlineData(MapTypeConstants.ALLIANCE_BUILDING, "", "ico_alliancecity_defense")]
    [InlineData(MapTypeConstants.CITY, "", "")]
    public void A_site_is_shown_by_the_icon_of_what_it_yields(int type, string icon, string menuIcon) =>
        Assert.Equal((icon, menuIcon), (ResourceManager.GetMapResourceIco(type), Utils.getResourceSpriteName(type)));

    [Fact]
    public void Deleting_the_mail_folders_spares_the_caches_even_in_a_data_folder_named_like_a_kingdom()
    {
        using var scratch = new TestStage();
        var root = Path.Combine(scratch.DataFolder, "my_kingdom_saves");
        // The first stage lends its folder and clock, and has to be closed before a second one
        // opens on the nested root.
        scratch.Stage.Dispose();
        using var stage = new Stage(new StageOptions(scratch.Clock) { DataFolder = root });
        foreach (var folder in (string[])["kingdom_1/player_7", "GDS/kingdom_1", "WWWCache"])
            FileSystem.CreateCacheDir($"{root}/{folder}");

        // The root's own path contains "kingdom_", so matching whole paths instead of folder names
        // would delete the caches too.
        FileSystem.DeleteAllSqliteDir();

        Assert.Equal(["GDS", "WWWCache"], Directory.GetDirectories(root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_write_into_a_missing_folder_is_reported()
    {
        using var stage = new TestStage();

        Assert.False(FileSystem.WriteToCacheFile($"{FileSystem.root}/missing/table.csv", "ID"));
        Assert.Equal(1, stage.Logged.Count(entry => entry.Level == LogLevel.Error));
    }
}

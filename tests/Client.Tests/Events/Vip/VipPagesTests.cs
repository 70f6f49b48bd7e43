/*
 * Checks the calculations behind the VIP pages without opening the window: which page a level
 * opens on, how two levels are compared line by line, and what tomorrow's login is worth. Some
 * tests use the game's tables, while the comparisons use rows made by Row so that each privilege
 * is known. The ModelStage is created for each case and disposed after it.
 */
namespace Zyr.Client.Tests.Events;

public sealed class VipPagesTests : IDisposable
{
    private const int Income = 2010010, FreeSpeedUp = 8010041, Stamina = 1000000 + 1;

    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The page is the level less one, held within the pages there are: with 9 pages, level 9 opens
    /// page 8 and so does level 10. With no pages the answer is 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(5, 9, 4)]
    [InlineData(9, 9, 8)]
    [InlineData(10, 9, 8)]
    [InlineData(1, 0, 0)]
    public void A_player_opens_on_the_page_of_his_level_against_the_next(int level, int pages, int expected) =>
        Assert.Equal(expected, VipPages.PageOf(level, pages));

    [Fact]
    public void The_tables_give_a_page_per_pair_of_levels_and_one_row_gives_none()
    {
        var rows = GDSManager.Instance.vipServiceGDS;
        var pages = VipPages.Build(rows, 0);

        Assert.Equal(rows.Count - 1, pages.Count);
        Assert.Equal((1, 2), (pages[0].Lower, pages[0].Higher));
        Assert.Equal((rows.Count - 1, rows.Count), (pages[^1].Lower, pages[^1].Higher));
        // A single level has nothing to be compared with, so the result is empty rather than an
        // error.
        Assert.Empty(VipPages.Build(rows.Take(1).ToList(), 0));
        Assert.All(pages, page => Assert.NotEmpty(page.Lines));
    }

    [Fact]
    public void New_privileges_come_first_raised_ones_show_the_arrow_equal_ones_nothing_and_the_lower_levels_own_are_left_out()
    {
        // Stamina exists only at the lower level and must not appear, and the (0, 0) column is an
        // empty one to be skipped.
        var lower = Row(1, (Income, 5), (FreeSpeedUp, 60), (Stamina, 7), (0, 0));
        var higher = Row(2, (Income, 7), (FreeSpeedUp, 60), (0, 0), (Income + 1, 3));

        var lines = VipPages.Lines(lower, higher, 0);

        // Income + 1 is missing from the lower row, so it is new and leads with no lower value.
        // The free speed-up is 60 on both sides and reads as 60 + 300 = 360 seconds, without an
        // arrow. Income rises from 5 to 7 and comes last, although its column is first.
        Assert.Equal(
            [
                (PropertyConstants.RESOURCE_INCOME, null, "3", false, true),
                (PropertyConstants.BUILDING_FREESPEED, Formatter.FormatTime1(360), Formatter.FormatTime1(360), false, false),
                (PropertyConstants.RESOURCE_INCOME, "5%", "7%", true, false),
            ],
            lines.Select(line => (line.Property, line.Lower, line.Higher, line.IsRaised, line.IsNew)));
    }

    [Fact]
    public void A_free_speed_up_new_at_the_higher_level_shows_its_time_beyond_the_five_minutes_every_player_has()
    {
        // Row(1) has no privileges, so the lower side is null and not a bare five minutes, while
        // the higher side gives 300 + 300 = 600 seconds.
        var line = Assert.Single(VipPages.Lines(Row(1), Row(2, (FreeSpeedUp, 300)), 0));

        Assert.Equal((null, Formatter.FormatTime1(600)), (line.Lower, line.Higher));
        Assert.True(line.IsNew);
    }

    [Fact]
    public void Every_count_of_login_days_has_its_points_and_the_bands_rise()
    {
        var bands = GDSManager.Instance.vipLoginPointGDS;
        var points = Enumerable.Range(0, 60).Select(days => VipPages.TomorrowPoints(bands, days)).ToList();

        // A null would mean that some count of days from 0 to 59 falls in no band.
        Assert.All(points, point => Assert.NotNull(point));
        // Sorting leaves equal neighbours alone, so points may stay level within a band but must
        // never drop.
        Assert.Equal(points.OrderBy(point => point), points);
        Assert.Equal((10, 20), (points[0], points[1]));
    }

    private static VIPServiceGDS Row(int level, params (int Id, int Amount)[] columns)
    {
        var row = new VIPServiceGDS { VIP_LV = level };
        // The fields are numbered from 1, so the first column given becomes VIP_PRIVILEGE_1. A (0,
        // 0) column therefore holds its place and keeps the later ones at their numbers.
        foreach (var (column, index) in columns.Select((column, index) => (column, index + 1)))
        {
            // The field is looked up by name, so giving more columns than the class has fields
            // fails here with a null reference.
            typeof(VIPServiceGDS).GetField($"VIP_PRIVILEGE_{index}")!.SetValue(row, column.Id);
            typeof(VIPServiceGDS).GetField($"VIP_PRIVILEGE_NUM_{index}")!.SetValue(row, column.Amount);
        }
        return row;
    }
}

/*
 * Checks what map records make of raw server values: a castle's title from its state codes, a
 * kingdom's load as tinted words, and which merchant updates reach the open shop. The tests read
 * the records directly and build no map objects.
 */
namespace Zyr.Client.Tests.Map;

public sealed class MapRecordTests : IDisposable
{
    private readonly MapStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Codes that carry no title are passed over, as 1 is before 23. Code 24 lies past the last
    /// punishment and gives -1, as an empty list does.
    /// </summary>
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 5 }, -1)]
    [InlineData(new[] { 7 }, (int)ThroneTitleType.GW)]
    [InlineData(new[] { 1, 23 }, (int)ThroneTitleType.LG)]
    [InlineData(new[] { 24 }, -1)]
    public void A_castle_reads_its_lords_title_from_every_state_code_up_to_the_last_punishment(int[] states, int title) =>
        Assert.Equal(title, new MapCellVO(1, 1, 1) { states = [.. states] }.titleType);

    /// <summary>
    /// A population outside the known range, such as 7, falls back to the low wording with no tint.
    /// </summary>
    [Theory]
    [InlineData(0, "worldlist.low", "66ff71")]
    [InlineData(1, "worldlist.medium", "fff843")]
    [InlineData(2, "worldlist.high", "ff6815")]
    [InlineData(3, "worldlist.veryhigh", "ff6815")]
    [InlineData(7, "worldlist.low", null)]
    public void A_kingdoms_load_reads_in_words_tinted_by_how_full_it_is(int population, string words, string? tint)
    {
        var letters = Markup.Parse(new ZyrClient.ServerVO { population = population }.populationStatus, out var after);

        Assert.Equal(I18n.T(words), string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Code))));
        // An untranslated key such as worldlist.low would come through in small Latin letters and
        // fail here.
        Assert.DoesNotMatch("[a-z]", I18n.T(words));
        Assert.All(letters, letter => Assert.Equal(tint, letter.Style.Color));
        // No colour is left open after the last letter, so text that follows would not be tinted.
        Assert.Null(after.Color);
    }

    [Fact]
    public void Only_the_open_shops_own_merchant_passes_on_its_status_and_hours()
    {
        var merchants = MapMerchantProxy.Instance;
        merchants.SeedMerchant(new MapMerchantVO { obj_id = 41, status = MapMerchantStatus.OPEN, startTime = 100, endTime = 200 }, null);

        // Merchant 42 is not the one whose shop is open, so nothing changes; the same call for 41
        // replaces all three values.
        merchants.SeedMerchantVO(new MapMerchantVO { obj_id = 42, status = MapMerchantStatus.CLOSE, startTime = 1, endTime = 2 });
        Assert.Equal((MapMerchantStatus.OPEN, 100, 200), Hours());

        merchants.SeedMerchantVO(new MapMerchantVO { obj_id = 41, status = MapMerchantStatus.CLOSE, startTime = 300, endTime = 400 });
        Assert.Equal((MapMerchantStatus.CLOSE, 300, 400), Hours());

        (MapMerchantStatus, int, int) Hours() =>
            (merchants.CurrentMerchant.status, merchants.CurrentMerchant.startTime, merchants.CurrentMerchant.endTime);
    }
}

/*
 * Fills one list row from a BuildingVO and opens the upgrade window from it. Prototype lays the
 * row out once, with its controls assigned through the lambda's row; CityRssInfoList then calls
 * initData for the index being shown. The building kept there is what OnUpgrade later passes on,
 * so initData has to run before the button can do anything.
 */
namespace Zyr.City;

/// <summary>One producing building in the resource overview: what it makes, what boosts add to that, and what waits in its store.</summary>
public sealed class CityRssInfoItem : ViewListItem
{
    public const int RowWidth = 432, RowHeight = 140;

    /// <summary>
    /// The bar gets 416 - 116 - 34 = 266 units; the 34 taken off leaves room for the 30-unit store
    /// icon to its left.
    /// </summary>
    private const int TextX = 116, EndX = RowWidth - 16, StoreWidth = EndX - TextX - 34;

    public Picture ico = null!;
    public Label level = null!, output = null!, baseOutput = null!, boosts = null!, stored = null!;
    public Sprite storeIcon = null!;
    public Slider store = null!;
    public Button btnUpgrade = null!;

    private BuildingVO? building;

    public static CityRssInfoItem Prototype() => Kit.Prototype<CityRssInfoItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.ItemCell(out row.ico, 76).At(56, -46),
        row.btnUpgrade = Kit.PrimaryButton(row.OnUpgrade, I18n.T("common.upgrade")).Small(96).At(56, -108),
        row.level = Kit.Text().Toned(Tone.Heading).Leading().Fit(EndX - TextX - 130).At(TextX, -22),
        row.output = Kit.Text().Toned(Tone.Good).Trailing().At(EndX, -22),
        Kit.Note(I18n.T("common.baseincome")).Leading().At(TextX, -50),
        row.baseOutput = Kit.Note().Trailing().At(EndX, -50),
        Kit.Note(I18n.T("common.totalbonus")).Leading().At(TextX, -76),
        row.boosts = Kit.Note().Trailing().At(EndX, -76),
        row.storeIcon = Kit.Icon("", 30).At(TextX + 14, -108),
        row.store = Kit.Bar(StoreWidth, BarColor.Gold, height: 24).WithCaption(out row.stored).At(EndX - StoreWidth / 2f, -108)));

    /// <summary>The building's own income before and after the boosts that apply to it, and its store, filled as far as it is now.</summary>
    public void initData(BuildingVO producer)
    {
        building = producer;
        // The null-forgiving mark makes this a precondition: only buildings that Production knows
        // as producers may be passed in.
        var kind = Production.OfBuilding(producer.type_id)!;
        // A building with no entry for its income effect counts as producing 0 by itself.
        var (own, boosted) = (producer.effects.GetValueOrDefault(kind.Income), (int)producer.Output);
        (level.Text, ico.Texture) = (producer.NameAt(producer.level), Resources.RequireTexture(producer.picPath));
        output.Text = PerHour(boosted);
        baseOutput.Text = PerHour(own);
        // The difference can be negative: 100 of its own and 80 after boosts gives -20, in the bad
        // tone.
        boosts.Toned(boosted < own ? Tone.Bad : Tone.Good).Text = PerHour(boosted - own);
        storeIcon.SpriteName = kind.Resource.IconName;
        // What is held is capped at the capacity, so neither the bar nor the caption goes past
        // full; a capacity of zero shows an empty bar instead of dividing by zero.
        var (held, room) = (Math.Min(producer.currentProduceNum, producer.Capacity), producer.Capacity);
        store.Value = room > 0 ? held / room : 0;
        stored.Text = $"{((int)held).FormatWithComma()} / {((int)room).FormatWithComma()}";
        btnUpgrade.Node.SetActive(producer.level < producer.maxLevel);
    }

    public static string PerHour(int amount) => Formatter.PerHour(amount.FormatWithComma());

    private void OnUpgrade()
    {
        if (building is { } chosen)
            ZyrFrameManager.Instance.Show(WindowID.UPGRADE_BUILDING, BuildDetail.Content, chosen);
    }
}

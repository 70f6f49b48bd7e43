namespace Zyr.City;

/// <summary>One producing building in the resource overview.</summary>
public sealed class CityRssInfoItem : ViewListItem
{
    public const int RowWidth = 432;

    public Picture ico = null!;
    public Label level = null!, output = null!;

    public static CityRssInfoItem Prototype() => Kit.Prototype<CityRssInfoItem>(row => Kit.ListRow(
        RowWidth,
        96,
        Kit.ItemCell(out row.ico, 78).At(48, -45),
        row.level = Kit.Text().Leading().At(104, -45),
        row.output = Kit.Text().Toned(Tone.Good).Trailing().At(RowWidth - 20, -45)));

    public void initData(int buildingLevel, string hourlyOutput, string picture) => (level.Text, output.Text, ico.Texture) =
        ($"{I18n.T("common.level")} {buildingLevel.FormatWithComma()}", hourlyOutput, Resources.RequireTexture(picture));
}

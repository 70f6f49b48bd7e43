namespace Zyr.Events;

/// <summary>
/// One entry of an offer's contents: its picture, its name and its count. An entry of the chosen optional pack glows. A tap
/// explains an item, and opens the details of a gem or a piece of equipment.
/// </summary>
public sealed class IAPRewardItem : ViewListItem
{
    public const int CellSide = 80, CellWidth = 104, RowHeight = 96, LineSide = 52, LineHeight = 64;

    private const string GoldTone = "9D1E0C", CountTone = "242217";

    /// <summary>Room for two lines of a name at three quarters of its size.</summary>
    private const int NameRoom = 40;

    public Picture texture = null!, quality = null!;
    public Sprite sprite = null!, optionEffect = null!;
    public Label name = null!, count = null!, gemLevel = null!;

    /// <summary>What a cell holds under its picture: two lines of a name and the count.</summary>
    private const int UnderPicture = 62;

    public OfferEntry? Entry { get; private set; }

    /// <summary>
    /// A cell of a slot's contents, as wide as given and at least as wide as its picture: the picture over its name and count. A long
    /// name takes two lines, as the names of a row share the size of the longest.
    /// </summary>
    public static IAPRewardItem Cell(int width = CellWidth, int side = CellSide) => Kit.Prototype<IAPRewardItem>(cell => Kit.Area(
        width,
        HeightOf(side),
        Picture(cell, side).At(width / 2f, -side / 2f - 4),
        cell.name = Kit.Note().Size(width - 4, NameRoom).At(width / 2f, -side - 24),
        cell.count = Kit.Text().Small().Fit(width - 4).At(width / 2f, -side - 52)).OnTap(cell.OnClickRewardItem).Node);

    /// <summary>The height of a cell whose picture has this side.</summary>
    public static int HeightOf(int side) => side + UnderPicture;

    /// <summary>A row of the contents window: the picture, then the name, and the count at the far end.</summary>
    public static IAPRewardItem Row(int width) => Kit.Prototype<IAPRewardItem>(row => Kit.ListRow(
        width,
        RowHeight,
        Kit.RowPlate(width - 8, RowHeight - Kit.RowGap - 8).At(4, -4 - Kit.RowGap / 2f),
        Picture(row).At(56, Kit.PlateMiddle(RowHeight)),
        row.name = Kit.Text().Leading().Fit(width - 340).At(110, Kit.PlateMiddle(RowHeight)),
        row.count = Kit.Heading().Trailing().Fit(200).At(width - 30, Kit.PlateMiddle(RowHeight))).OnTap(row.OnClickRewardItem).Node);

    /// <summary>A narrow row: the picture, with the name and under it the count beside it.</summary>
    public static IAPRewardItem Line(int width) => Kit.Prototype<IAPRewardItem>(row => Kit.ListRow(
        width,
        LineHeight,
        Kit.RowPlate(width - 4, LineHeight - 6).At(2, -3),
        Picture(row, LineSide).At(LineSide / 2f + 8, Kit.PlateMiddle(LineHeight)),
        row.name = Kit.Note().Leading().Fit(width - LineSide - 24).At(LineSide + 16, Kit.PlateMiddle(LineHeight) + 12),
        row.count = Kit.Text().Small().Leading().Fit(width - LineSide - 24).At(LineSide + 16, Kit.PlateMiddle(LineHeight) - 14))
        .OnTap(row.OnClickRewardItem).Node);

    public void setItem(OfferEntry entry)
    {
        Entry = entry;
        var reward = entry.Reward;
        sprite.Node.SetActive(!reward.IsTexture);
        texture.Node.SetActive(reward.IsTexture);
        if (reward.IsTexture)
            Utils.LoadRewardTexture(reward, texture);
        else
            sprite.SpriteName = reward.Icon ?? "";

        (name.Text, count.Text) = entry.IsGold
            ? (reward.Count.FormatWithComma(), $"[{GoldTone}]{I18n.T("common.extragold")}")
            : (reward.Name ?? "", $"[{CountTone}]{reward.Count.FormatWithComma()}");
        quality.Node.SetActive(entry.Ground is not null);
        (quality.Texture, quality.Color) = (entry.Ground, Utils.getQualityColor(entry.Grade));
        gemLevel.Node.SetActive(entry.GemLevel > 0);
        gemLevel.Text = entry.GemLevel > 0 ? $"+{entry.GemLevel}" : "";
        optionEffect.Node.SetActive(entry.IsOption);
    }

    public void OnClickRewardItem()
    {
        var reward = Entry?.Reward;
        if (reward?.Equip is { } piece)
            new EquipmentDetailData { equipVO = piece, type = EquipmentDetailData.Preview }.Show();
        else if (reward?.Item is { } gem && Entry!.GemLevel > 0)
            new EquipmentDetailData { itemVO = gem, type = EquipmentDetailData.Gem }.Show();
        else if (reward?.Item is { } item)
            UIItemTip.Show(item.name, item.desc, texture);
    }

    private static Sprite Picture(IAPRewardItem cell, int side = CellSide) =>
        Decorated(cell, Kit.ItemCell(out cell.texture, side).WithQuality(out cell.quality).WithSelection(out cell.optionEffect), side);

    private static Sprite Decorated(IAPRewardItem cell, Sprite frame, int side)
    {
        cell.sprite = Kit.Icon("", side * 3 / 4).Pin(frame, Pivot.Centre);
        cell.gemLevel = Kit.Caption().Tiny().Toned(Tone.Gold).Leading().Pin(frame, Pivot.BottomLeft, 8, 15);
        return frame;
    }
}

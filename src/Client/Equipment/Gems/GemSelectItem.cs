namespace Zyr.Equipment;

/// <summary>A gem in a grid: its picture on the ground of its level, its level and, where counted, how many are held.</summary>
public sealed class GemSelectItem : GridItem
{
    public const int Side = 110;

    public Label number = null!, gemLevel = null!;
    public Sprite select = null!;
    public Picture quality = null!;
    public EquipGemVO? vo;

    /// <summary>Whether the tap goes to the catalogue rather than to the gem select window.</summary>
    public bool isCatalogue;

    public static Node Template(GemSelectItem cell) => Kit.Area(
        Side + 10,
        Side + 10,
        Kit.ItemCell(out cell._ico, Side).WithQuality(out cell.quality).WithSelection(out cell.select).At((Side + 10) / 2f, -(Side + 10) / 2f)
            .Holding(
                (cell.number = Kit.Caption().Small().Trailing()).At(Side / 2f - 10, -Side / 2f + 16).Node,
                (cell.gemLevel = Kit.Caption().Small()).At(-Side / 2f + 24, Side / 2f - 18).Node)).OnTap(cell.onItemClick).Node;

    public void initData(EquipGemVO gem, bool catalogue)
    {
        (vo, isCatalogue, Id) = (gem, catalogue, gem.ID);
        Node.Name = $"{gem.ID}";
        _ico!.Texture = null;
        EquipProxy.Instance.loadGemIconTexture2D(gem.itemGDS, texture => { if (vo?.ID == gem.ID) setIco(texture); }, IconOwner);
        gemLevel.Text = catalogue ? "" : $"+{gem.GemLevel}";
        number.Text = catalogue ? "" : gem.count.FormatWithComma();
        (quality.Texture, quality.Color) = (ItemProxy.Instance.loadIcoBGTexture(gem.ID), Utils.getQualityColor(gem.GemLevel));
        setSelect(false);
    }

    public void setSelect(bool on) => select.Node.SetActive(on);

    public void onItemClick()
    {
        if (vo is not { } gem)
            return;
        if (isCatalogue)
            Node.SendUp<GemHelpListView>(list => list.clickItem(gem));
        else
            Node.SendUp<GemSelectView>(list => list.ClickItem(gem));
    }
}

/// <summary>A row of gems that keeps its cells by gem id.</summary>
public sealed class GemSelectGridItem : KeyedGridItem<int, EquipGemVO, GemSelectItem>
{
    protected override int KeyOf(EquipGemVO gem) => gem.ID;

    protected override void Show(GemSelectItem cell, EquipGemVO gem) => cell.initData(gem, catalogue: false);
}

namespace Zyr.Army;

/// <summary>A row of a force: one troop type with its count and tier, or the dragon with its level.</summary>
public sealed class MapInfoItem : ViewListItem
{
    public const int RowHeight = 88;

    public Picture ico = null!;
    public Label lblName = null!, lblNumber = null!, lblLevel = null!, lblDragonLevel = null!;

    private Node countGroup = null!;
    private string shownIcon = "";

    public override object? Data
    {
        set
        {
            base.Data = value;
            if (value is MapTabVO row) SetData(row.ico, row.num, row.name, row.level);
        }
    }

    public static MapInfoItem Prototype(int width) => Kit.Prototype<MapInfoItem>(row => Kit.ListRow(
        width, RowHeight,
        Kit.ItemCell(out row.ico, 70).At(46, -42),
        row.lblName = Kit.Text().Leading().Fit(width - 250).At(96, -42),
        row.countGroup = Kit.Group(
            row.lblLevel = Kit.Caption().Small().Toned(Tone.Gold).Leading().At(18, -63),
            row.lblNumber = Kit.Heading().Trailing().At(width - 24, -42)),
        row.lblDragonLevel = Kit.Heading().Trailing().At(width - 24, -42)));

    /// <param name="num">A troop's count, of which 0 is not shown, or a dragon's type.</param>
    public void SetData(string icoPath, int num, string name, int level)
    {
        var isDragon = icoPath.Contains("dragon");
        (shownIcon, lblName.Text) = (icoPath, name);
        lblDragonLevel.SetActive(isDragon);
        countGroup.SetActive(!isDragon);
        if (isDragon)
        {
            lblDragonLevel.Text = Formatter.Level(level);
            DragonProxy.Instance.loadDragonIconTexture2D(num, ShowDragon, ico);
        }
        else
        {
            ico.Texture = Resources.RequireTexture(icoPath);
            (lblNumber.Text, lblLevel.Text) = (num == 0 ? "" : num.FormatWithComma(), Utils.getTroopLevel(level));
        }

        // The row may have been reused by the time the picture has downloaded.
        void ShowDragon(Texture? icon)
        {
            if (shownIcon == icoPath) ico.Texture = icon;
        }
    }
}

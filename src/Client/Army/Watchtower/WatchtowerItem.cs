namespace Zyr.Army;

/// <summary>
/// One incoming march, in a row across the list: who sends it and what it is, how far it has come and when it arrives, and what it
/// is aimed at.
/// </summary>
public sealed class WatchtowerItem : ViewListItem
{
    public const int RowWidth = 964, RowHeight = 124, Gap = 8;

    /// <summary>
    /// A lord's name grows with its letters up to this width and is then cut short on one line, as in the march's details; a label
    /// of a set width would rather break a long name with a tag in front onto two lines of small print.
    /// </summary>
    private const int NameWidth = 300;

    public Picture lordIco = null!, resIco = null!, slot = null!, throneIco = null!;
    public Label lblLordName = null!, lblMarchType = null!, lblResType = null!, lblArrive = null!;
    public Slider marchProgress = null!;
    public Sprite towerpart = null!;
    public WatchTowerVO vo = null!;

    public event Action<WatchTowerVO>? OnClickItemHandler;

    public override object? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            if (value is WatchTowerVO entry)
                SetData(entry);
        }
    }

    public void SetData(WatchTowerVO entry)
    {
        vo = entry;
        PlayerProxy.Instance.loadIconTexture(entry.attacker_avatar, lordIco, texture => lordIco.Texture = texture);
        lblLordName.Text = entry.lorder_name;
        var style = MarchStyle.Of(entry.march_type);
        style.Paint(marchProgress);
        style.Paint(lblMarchType);
        style.Paint(lblArrive);
        lblMarchType.Text = MarchStyle.NameOf(entry.march_type);
        lblResType.SetActive(false);
        MarchTargetPicture.Show(entry, slot, resIco, throneIco, towerpart);
        lblArrive.SetActive(WatcherTowerProxy.Instapnce.Reveals(WatchTowerDetail.Arrival));
        Cancel(updateProgress);
        Every(0, 1, updateProgress);
    }

    /// <summary>The bar fills as the march comes; once it has arrived it stays full and stops counting.</summary>
    public void updateProgress() => WatchTowerProgress.Update(vo, marchProgress, lblArrive, () => Cancel(updateProgress));

    public void OnClickItem() => OnClickItemHandler?.Invoke(vo);

    // The whole cell takes the tap, the gap under its plate too.
    internal static Node Row(WatchtowerItem item) => Kit.Area(
        RowWidth, RowHeight + Gap,
        Kit.Plate(
            "row_plate", RowWidth, RowHeight,
            Kit.ItemCell(out item.lordIco, 96).At(62, -RowHeight / 2f),
            item.lblLordName = Kit.Heading().Leading().Set(name => name.MaxWidth = NameWidth).At(124, -40),
            item.lblMarchType = Kit.Text().Leading().Fit(300).At(124, -82),
            item.lblArrive = Kit.Caption().Leading().At(450, -40),
            item.marchProgress = Kit.Bar(360, BarColor.Red, 22).At(630, -82),
            Kit.Inset(112, 112).At(RowWidth - 124, -6),
            item.slot = Kit.Picture(104, 96).At(RowWidth - 68, -RowHeight / 2f),
            item.resIco = Kit.Picture(96, 86).At(RowWidth - 68, -RowHeight / 2f),
            item.throneIco = Kit.Picture(104, 96).At(RowWidth - 68, -RowHeight / 2f)
                .Set(throne => throne.Texture = Resources.RequireTexture(ThronePicture)),
            item.towerpart = Kit.Icon("ico_watchtower", 36).At(RowWidth - 30, -RowHeight + 30),
            item.lblResType = Kit.Note().At(RowWidth - 68, -RowHeight + 14))).OnTap(item.OnClickItem);

    public const string ThronePicture = "Textures/Map/king";
}

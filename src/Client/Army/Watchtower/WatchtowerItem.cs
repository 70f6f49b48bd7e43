namespace Zyr.Army;

/// <summary>A row of the watchtower's list, holding two marches.</summary>
public sealed class DoubleWatchtowerItem : ViewListItem
{
    public WatchtowerItem leftItem = null!, rightItem = null!;
}

/// <summary>One incoming march: who sends it, what it is, what it is aimed at, and how far it has come.</summary>
public sealed class WatchtowerItem : ViewListItem
{
    public const int HalfWidth = 478, HalfHeight = 160;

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
        PlayerProxy.Instance.loadIconTexture(entry.attacker_avatar, Node, texture => lordIco.Texture = texture);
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

    internal static Node Half(WatchtowerItem item) => Kit.RowPlate(
        HalfWidth, HalfHeight,
        Kit.ItemCell(out item.lordIco, 96).At(62, -62),
        item.lblLordName = Kit.Heading().Leading().Fit(220).At(124, -34),
        item.lblMarchType = Kit.Text().Leading().Fit(220).At(124, -70),
        Kit.Inset(112, 112).At(352, -10),
        item.slot = Kit.Picture(104, 96).At(408, -64),
        item.resIco = Kit.Picture(96, 86).At(408, -64),
        item.throneIco = Kit.Picture(104, 96).At(408, -64).Set(throne => throne.Texture = Resources.RequireTexture(ThronePicture)),
        item.towerpart = Kit.Icon("ico_watchtower", 36).At(446, -98),
        item.lblResType = Kit.Note().At(408, -112),
        item.lblArrive = Kit.Caption().Small().Leading().At(124, -106),
        item.marchProgress = Kit.Bar(320, BarColor.Red, 18).At(178, -138))
        .OnTap(item.OnClickItem);

    public const string ThronePicture = "Textures/Map/king";
}

namespace Zyr.Events;

/// <summary>
/// A banner of the chest window: its picture from the bundles under a waiting indicator, its text and, for the growth fund, the
/// multiple it pays. A tap leads to what it advertises.
/// </summary>
public sealed class ActivityLoginAdvertItem : ViewListItem
{
    public Picture texture = null!;
    public Label lblDesc = null!, lblMult = null!, lblButton = null!;
    public Node multGroup = null!, indicator = null!;

    public ActivityLoginAdvertVO? vo;

    /// <summary>Raised with the banner's kind when it is tapped.</summary>
    public Action<ADVERT_TYPE>? Opened;

    private string? assetName;

    public override string Type => nameof(ActivityLoginAdvertItem);

    public static ActivityLoginAdvertItem Prototype(int width, int height) => Kit.Prototype<ActivityLoginAdvertItem>(item =>
    {
        var plate = Kit.Area(
            width,
            height,
            item.texture = Kit.Picture(width, height).At(width / 2f, -height / 2f),
            item.lblDesc = Kit.Caption().Wrap(width / 2).At(width / 4f + 36, -height / 2f),
            Kit.PrimaryButton(item.OnClickItem).WithCaption(out item.lblButton).Small(170).At(width * 0.64f, -height / 2f),
            item.multGroup = Kit.Group(Kit.Title().Large().Set(label => item.lblMult = label)).At(width * 0.83f, -height + 34),
            item.indicator = new Node().Set(it => it.LocalPosition = new(width / 2f, -height / 2f, 0))).Solid();
        plate.OnTap(item.OnClickItem);
        return plate.Node;
    });

    public void SetData(ActivityLoginAdvertVO shown)
    {
        vo = shown;
        lblDesc.SetActive(false);
        multGroup.SetActive(false);
        lblButton.Text = I18n.T("common.subscribe");
        var key = shown.MutexKey;
        NetIndicatorManager.Instance.ShowIndicator(key, new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM, Mask = false });
        assetName = shown.AssetName;
        ResourceManager.Instance.getBundleAssets<Texture>(Node, shown.AssetName ?? "", loaded =>
        {
            // The indicator goes whatever arrives, so that a picture that fails to load leaves none behind.
            NetIndicatorManager.Instance.HideIndicator(key);
            if (!Node.Exists())
                return;
            if (loaded is not null)
                texture.Texture = loaded;
            lblDesc.SetActive(true);
            lblDesc.Text = shown.Desc ?? "";
            multGroup.SetActive(shown.Mult > 0);
            lblMult.Text = $"{shown.Mult}x";
        });
    }

    public void OnClickItem()
    {
        if (vo is not null)
            Opened?.Invoke(vo.type);
    }

    protected override void OnDestroy()
    {
        if (assetName is not null)
            Bundles.UnloadAsset<Texture>(assetName, Node, immediate: true);
    }
}

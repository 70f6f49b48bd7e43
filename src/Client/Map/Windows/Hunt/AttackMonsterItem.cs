/*
 * Shows one reward in a square cell that holds both an item picture and a sprite. Create builds
 * the widgets once, and initData then chooses between them by reward type and fills in amount and
 * quality. The stored vo links the later steps: the icon callback checks it before painting, and a
 * tap reads the tooltip from it.
 */
namespace Zyr.Map;

/// <summary>A cell of a reward list: an item on its ground of quality, or a sprite with its amount.</summary>
public sealed class AttackMonsterItem : ViewListItem
{
    private const int Margin = 6;

    public AttackMonsterItemVo? vo;
    /// <summary>
    /// Besides drawing the border, this decides whether a tap opens the tooltip.
    /// </summary>
    public bool displayBorder;

    public Picture _ico = null!, imgQuality = null!;
    public Sprite _sprite = null!, border = null!;
    public Label lblCount = null!, lblNumber = null!;

    public static AttackMonsterItem Create(int side) => Kit.Prototype<AttackMonsterItem>(row =>
    {
        var cell = Kit.ItemCell(out row._ico, out row.lblNumber, side).WithQuality(out row.imgQuality);
        row._sprite = Kit.Icon("", side * 3 / 4).Pin(cell, Pivot.Centre).Set(icon => icon.Node.SetSiblingIndex(1));
        row.lblCount = Kit.Caption().Tiny().Trailing().Pin(cell, Pivot.BottomRight, -10, 15);
        // The border reaches 4 beyond the cell on each side, within the margin of 6, so
        // neighbouring borders do not touch.
        row.border = Kit.Sprite("cell_select", side + 8, side + 8).Pin(cell, Pivot.Centre).Hidden();
        var pitch = side + 2 * Margin;
        return Kit.Area(pitch, pitch, cell.At(pitch / 2f, -pitch / 2f)).OnTap(row.ShowTooltip);
    });

    public void initData(AttackMonsterItemVo shown, bool showBorder, bool displayCount)
    {
        (vo, displayBorder) = (shown, showBorder);
        // Hidden first because only the item case turns it on again; a resource shows its amount
        // in lblCount instead.
        lblNumber.SetActive(false);
        border.SetActive(showBorder);
        switch (shown.type)
        {
            case RewardTypeConstants.RESOURCE:
                _sprite.SpriteName = shown.ico;
                _ico.SetActive(false);
                _sprite.SetActive(true);
                lblCount.SetActive(true);
                lblCount.Text = shown.count.FormatWithComma();
                break;
            case RewardTypeConstants.ITEM:
                _ico.SetActive(true);
                _sprite.SetActive(false);
                lblCount.SetActive(false);
                ItemProxy.Instance.loadItemIconTexture2D(shown.ico, texture =>
                {
                    // The icon may arrive after the cell has been given another reward, so a
                    // texture for an earlier one is dropped.
                    if (vo == shown) _ico.Texture = texture;
                }, _ico);
                lblNumber.SetActive(displayCount);
                lblNumber.Text = displayCount ? shown.count.FormatWithComma() : "";
                break;
        }

        // Without an item the quality texture is cleared, or a refilled cell would keep the ground
        // of its previous item.
        if (shown.item is { } item)
            (imgQuality.Texture, imgQuality.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
        else
            imgQuality.Texture = null;
    }

    public void ShowTooltip()
    {
        if (displayBorder && vo is { } shown)
            UIItemTip.Show(shown.item?.name ?? "", shown.item?.desc ?? "", _ico);
    }
}

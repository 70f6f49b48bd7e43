/*
 * Builds a reward cell once with the widgets for every kind of reward, then switches between them.
 * SetData keeps the reward, shows either the sprite or the picture with its quality ground, and
 * hands items and equipment to ShowItem and ShowPiece. A tap runs ShowTooltip, which reads the
 * kept reward, so a cell that was never filled does nothing when tapped.
 */
namespace Zyr.Events;

/// <summary>The cell in which any window shows one reward: an item, a piece of equipment or a sprite. A tap explains it.</summary>
public sealed class RewardListItem : ViewListItem
{
    private const int Margin = 6;

    public Picture ico_item = null!, qualityTexture = null!;
    public Sprite configReward = null!, firstreward = null!;
    public Label lblNumber = null!, gem_level = null!;

    public RewardVO? vo { get; private set; }

    /// <summary>A cell with a margin, hanging from its top-left corner; it serves as a list's prototype or stands by itself.</summary>
    public static RewardListItem Create(int side = 88) => Kit.Prototype<RewardListItem>(view =>
    {
        var cell = Kit.ItemCell(out view.ico_item, out view.lblNumber, side).WithQuality(out view.qualityTexture);
        view.configReward = Kit.Icon("", side * 3 / 4).Pin(cell, Pivot.Centre).Set(icon => icon.Node.SetSiblingIndex(1));
        view.gem_level = Kit.Caption().Tiny().Toned(Tone.Gold).Leading().Named("gem_level").Pin(cell, Pivot.BottomLeft, 8, 15);
        view.firstreward = Kit.Sprite("hud_vip", side - 16, 22).Pin(cell, Pivot.Top, 0, -5)
            .Holding(Kit.Caption(I18n.T("common.firstblood")).Tiny().Fit(side - 24));
        // The margin counts on both sides: the usual side of 88 gives a pitch of 100, with the
        // cell's middle at (50, -50).
        var pitch = side + 2 * Margin;
        return Kit.Area(pitch, pitch, cell.At(pitch / 2f, -pitch / 2f)).OnTap(view.ShowTooltip);
    });

    public void SetData(RewardVO rewardVO)
    {
        vo = rewardVO;
        // An item id missing from the table also lands here, because RewardVO.OfItem then leaves
        // item null and item_ico at its default.
        var isSprite = vo is { item: null, equip: null };
        configReward.Node.SetActive(isSprite);
        ico_item.Node.SetActive(!isSprite);
        qualityTexture.Node.SetActive(!isSprite);
        if (vo.item is { } item)
            ShowItem(item);
        else if (vo.equip is { } piece)
            ShowPiece(piece);
        else
            configReward.SpriteName = vo.item_ico;

        // Cells are reused, so the label is emptied for anything but a gem; otherwise an earlier
        // gem's level would stay.
        gem_level.Text = vo.item is { } gem && EquipProxy.Instance.isGem(gem.id) ? $"+{EquipProxy.Instance.getGemLevel(gem.id)}" : "";
        // Only NoCount, which is -1, hides the number; a count of 0 is written as 0.
        lblNumber.Text = vo.itemCount == RewardVO.NoCount ? "" : $"{vo.itemCount}";
        firstreward.Node.SetActive(vo.isFirst);
    }

    public void ShowTooltip()
    {
        // Gems are items too, so they are tested before the plain item case. A sprite reward
        // matches no branch and has no tooltip.
        if (vo?.equip is { } piece)
            new EquipmentDetailData { equipVO = piece, type = EquipmentDetailData.Preview }.Show();
        else if (vo?.item is { } gem && EquipProxy.Instance.isGem(gem.id))
            new EquipmentDetailData { itemVO = gem, type = EquipmentDetailData.Gem }.Show();
        else if (vo?.item is not null)
            UIItemTip.Show(vo.itemName, vo.itemDesc, ico_item);
    }

    private void ShowItem(ItemVO item)
    {
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => ico_item.Texture = texture, ico_item);
        (qualityTexture.Texture, qualityTexture.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
    }

    private void ShowPiece(EquipVO piece)
    {
        // The ground texture is the same for all equipment; only its colour follows the quality of
        // the piece.
        EquipProxy.Instance.loadEquipIconTexture2D(piece, texture => ico_item.Texture = texture, ico_item);
        (qualityTexture.Texture, qualityTexture.Color) = (EquipProxy.Instance.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
    }
}

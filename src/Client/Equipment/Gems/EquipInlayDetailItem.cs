/*
 * Builds and refills the row of a single gem hole. Create lays out the parts once and ties the
 * taps; setData then switches parts on or off by the hole's status and can be called again with
 * another hole. The two tap handlers take the hole last given to setData and pass it on through
 * the events only when its status fits, so the row itself changes nothing about the piece.
 */
namespace Zyr.Equipment;

/// <summary>One hole of the piece: an open one invites a gem, a closed one a drill, and one holding a gem shows it with its bonuses.</summary>
public sealed class EquipInlayDetailItem : Component
{
    public const int Width = 620, Height = 118;
    private const int HoleSide = 84;

    public Sprite row = null!, spAddHoleShape = null!, goAdd = null!, goLock = null!;
    public Picture txGem = null!;
    public Label lblBuff = null!, lblGemName = null!, lblGemLevel = null!;
    public Button btnUninlay = null!;
    public HoleShown? data;

    public event Action<HoleShown>? OnClickHandler, OnUninlayHandler;

    public static EquipInlayDetailItem Create()
    {
        var item = new EquipInlayDetailItem();
        item.row = Kit.RowPlate(
            Width,
            Height,
            item.spAddHoleShape = Kit.Icon(side: HoleSide).At(60, -Height / 2f),
            (item.txGem = Kit.Picture(HoleSide - 24, HoleSide - 24)).At(60, -Height / 2f),
            item.goAdd = Kit.Icon("sign_plus", 36).At(60, -Height / 2f),
            item.goLock = Kit.Icon("hole_lock", 40).At(60, -Height / 2f),
            Kit.VStack(4, item.lblGemName = Kit.Text().Leading().Fit(380), item.lblBuff = Kit.Note().Leading().Wrap(380))
                .Pivoted(Pivot.Left).At(118, -Height / 2f).Node,
            (item.btnUninlay = Kit.DangerButton(item.OnClickUninlay, I18n.T("gem.remove")).Small(120)).At(Width - 80, -Height / 2f));
        // The gem's level stands in the corner of its picture, over it, as it does on the gem's cell in the lists.
        item.lblGemLevel = Kit.Caption().Small().Pin(item.txGem, Pivot.TopLeft, 14, -15);
        item.row.OnTap(item.OnClickItem);
        item.row.With(item);
        return item;
    }

    public void setData(HoleShown hole)
    {
        data = hole;
        // A closed hole has a ground of its own; otherwise the shape number picks the sprite, so
        // shape 3 gives "o_3".
        spAddHoleShape.SpriteName = hole.Status == EquipInlayStatus.LOCKED ? "hole_lock_bg" : $"o_{hole.Shape}";
        goAdd.Node.SetActive(hole.Status == EquipInlayStatus.OPEN_HOLE);
        goLock.Node.SetActive(hole.Status == EquipInlayStatus.LOCKED);
        txGem.Node.SetActive(hole.Status == EquipInlayStatus.INLAYED);
        btnUninlay.Node.SetActive(hole.Status == EquipInlayStatus.INLAYED);
        // Cleared before the load below, so that a refilled row does not show the former gem while
        // the new picture is on its way.
        txGem.Texture = null;
        lblGemLevel.Text = hole.Status == EquipInlayStatus.INLAYED ? $"+{hole.GemLevel}" : "";
        (lblGemName.Text, lblBuff.Text) = hole.Status switch
        {
            EquipInlayStatus.INLAYED => (hole.GemName, hole.Bonus),
            EquipInlayStatus.LOCKED => (I18n.T("equip.press_punch"), I18n.T("equip.hole.locked")),
            _ => (I18n.T("equip.press_inlay"), I18n.T($"equip.hole.shape.{(hole.Shape == GemHoles.AnyShape ? "any" : "one")}")),
        };
        // The picture can arrive after the row was given another hole, so the callback compares
        // the gem now in data with the one asked for and keeps the present texture when they
        // differ.
        if (hole.Status == EquipInlayStatus.INLAYED)
            EquipProxy.Instance.loadGemIconTexture2D(hole.Gem, texture => txGem.Texture = data?.Gem == hole.Gem ? texture : txGem.Texture, this);
    }

    public void OnClickItem()
    {
        // Null data or a hole with a gem raises nothing: a gem is taken out by the button, not by
        // a tap on the row.
        if (data is { Status: not EquipInlayStatus.INLAYED } hole)
            OnClickHandler?.Invoke(hole);
    }

    public void OnClickUninlay()
    {
        if (data is { Status: EquipInlayStatus.INLAYED } hole)
            OnUninlayHandler?.Invoke(hole);
    }
}

/*
 * Turns the data the detail window was opened with into one display record, fills the icon cell
 * beside it and routes the card's buttons. OnCreate keeps the data, takes the gem or the piece
 * path by its type and hands the result to the view's InitUI, which picks the button group for
 * that mode. The button handlers read the piece from the same stored data, so they depend on
 * OnCreate having run.
 */
namespace Zyr.Equipment;

/// <summary>
/// Fills the detail window from the piece or the gem it was opened with, sends wearing and taking off, and leads on to breaking
/// the piece down, its set and the list of its kind. Any change of equipment closes the window, as wearing does.
/// </summary>
public sealed class EquipmentDetailViewMediator(EquipmentDetailView view)
    : ZyrContentMediator<EquipmentDetailView, EquipmentDetailData>(view)
{
    public const string NAME = "EquipmentDetailViewMediator";

    private EquipmentDetailData data = null!;

    private static EquipProxy Equipment => EquipProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.EquipHandler += OnEquip, () => View.EquipHandler -= OnEquip },
        { () => View.BreakHandler += OnBreak, () => View.BreakHandler -= OnBreak },
        { () => View.DetailHandler += OnDetail, () => View.DetailHandler -= OnDetail },
        { () => View.ChangeEquipHandler += OnChangeEquip, () => View.ChangeEquipHandler -= OnChangeEquip },
        { () => View.OkHandler += Hide, () => View.OkHandler -= Hide },
    };

    /// <summary>
    /// The view may already be gone when the notification comes, hence the check. OnClose does
    /// nothing until the card has finished growing, 0.3 seconds for a crafted piece and 0.15
    /// otherwise.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { EquipNotication.PLAYER_EQUIP_CHANGE, () => { if (View.Exists()) View.OnClose(); } },
    };

    protected override void OnCreate(EquipmentDetailData detailData)
    {
        data = detailData;
        Window.SetSize(EquipmentDetailView.CardWidth, EquipmentDetailView.CardHeight);
        // Gem reads itemVO and the three other types read equipVO, so whoever opens the window
        // must fill the field that matches the type.
        View.InitUI(data.type == EquipmentDetailData.Gem ? GemDetail(data.itemVO!) : PieceDetail(data.equipVO!, data.type));
        Window.OnCustomCloseHandler = View.OnClose;
    }

    private EquipmentDetail PieceDetail(EquipVO piece, int mode)
    {
        // Cleared first so that an earlier icon does not stand there until the callback delivers
        // the new texture.
        View.ico.Texture = null;
        Equipment.loadEquipIconTexture2D(piece, texture => View.ico.Texture = texture, View.ico);
        (View.icoBG.Texture, View.icoBG.Color) = (Equipment.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
        Equipment.setEquipInlay(mode == EquipmentDetailData.Preview ? EquipMainTypeConstants.NORMAL : EquipMainTypeConstants.PLAYER,
            piece, View.ico);
        View.specialTimer.setSpecialEquipTime(piece);
        var title = I18n.T(mode == EquipmentDetailData.Crafted ? "common.congratulation" : "common.equipment.detail");
        // InitUI uses the last two values only for an owned piece: a set row found for the piece's
        // ID gives three buttons, none gives two.
        return new EquipmentDetail(
            title, piece.LevelOverName, piece.getEquipBuffs(mode == EquipmentDetailData.Crafted), mode,
            piece.isEquiped, Equipment.getEquipSetGDS(piece.ID) is not null);
    }

    private EquipmentDetail GemDetail(ItemVO gem)
    {
        View.ico.Texture = null;
        Equipment.loadGemIconTexture2D(gem.id, texture => View.ico.Texture = texture, View.ico);
        (View.icoBG.Texture, View.icoBG.Color) = (ItemProxy.Instance.loadIcoBGTexture(gem), Utils.getQualityColor(gem.quality));
        // No inlay is set for a gem, so one found under the icon's parent is hidden; without a
        // parent or an inlay the step is skipped.
        View.ico.Node.Parent?.GetInChildren<EquipInlay>()?.SetActive(false);
        View.specialTimer.setSpecialEquipTime(null);
        return new EquipmentDetail(I18n.T("common.gem.detail"), gem.name, Equipment.getGemBuffs(gem.id), EquipmentDetailData.Gem);
    }

    /// <summary>
    /// Whether to wear or take off is decided by isEquiped at the click. Neither request closes the
    /// card here; that waits for PLAYER_EQUIP_CHANGE.
    /// </summary>
    private void OnEquip()
    {
        var piece = data.equipVO!;
        var indicator = new NetIndicatorVO { trigger = View.btnEquip.Node, mutexArray = [View.btnBreak.Node] };
        if (piece.isEquiped)
            NetProxy.Instance.OnUnEquipItem(piece.PlayerEquipID, piece.SlotType, indicator);
        else
            NetProxy.Instance.OnEquipItem(piece.PlayerEquipID, indicator, null);
    }

    private void OnBreak() => Equipment.OnBreakEquip(data.equipVO!);

    /// <summary>
    /// The set row is looked up again and a piece without one opens nothing. The dialog is given
    /// the row's EQUIP_SET, not the piece's own ID.
    /// </summary>
    private void OnDetail()
    {
        if (Equipment.getEquipSetGDS(data.equipVO!.ID) is { } row)
            ZyrFrameManager.Instance.Show(
                WindowID.EQUIP_SET_DETAIL_DIALOG, EquipSetDetail.Content, new EquipSetVO(row.EQUIP_SET), WindowStyle.POP_BIG_WINDOW);
    }

    /// <summary>The new piece is put on, as its button says, and shown among the others of its kind, where the list flashes it.</summary>
    private void OnChangeEquip()
    {
        var piece = data.equipVO!;
        Hide();
        ZyrFrameManager.Instance.Show(WindowID.PLAYER_EQUIP_LIST_DIALOG, PlayerEquipListView.Content,
            new EquipTypeListData((EquipTypeConstants)piece.SlotType, EquipMainTypeConstants.PLAYER, piece.PlayerEquipID),
            WindowStyle.POP_BIG_WINDOW);
    }

    /// <summary>Closes at once, without shrinking away.</summary>
    private void Hide() => View.Dispose();
}

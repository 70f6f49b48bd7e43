/*
 * Drives the inlay window of one piece, keeping its id and the dismiss flag between calls.
 * OnCreate stores them and draws the piece through Show, which has Holes turn the raw hole and gem
 * arrays into rows. Taps arrive through the subscriptions, and their handlers hand the work to
 * other windows, EquipProxy or the network, looking the piece up afresh where they need it. They
 * do not redraw the holes themselves: that happens when the change notification reaches Changed.
 */
namespace Zyr.Equipment;

/// <summary>
/// Shows the piece with its holes as they are now, sends the taps on to the gem select window and the item offers that open a hole or
/// take a gem out, wears or takes the piece off, and redraws it on every change of the equipment; a piece that is gone takes the
/// window back.
/// </summary>
public sealed class EquipInlayDetailMediator(EquipInlayDetail view) : ZyrContentMediator<EquipInlayDetail, EquipInlayData>(view)
{
    private const int Locked = GemHoles.Locked;

    private long PlayerEquipID;
    private bool isShowDismiss;

    private static EquipProxy Equipment => EquipProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ClickItemHandler += ClickItem, () => View.ClickItemHandler -= ClickItem },
        { () => View.ClickUninlayHandler += ClickUninlay, () => View.ClickUninlayHandler -= ClickUninlay },
        { () => View.OnEquipHandler += WearOrTakeOff, () => View.OnEquipHandler -= WearOrTakeOff },
        { () => View.OnBreakHandler += Break, () => View.OnBreakHandler -= Break },
        { () => View.OnSetHandler += ShowSet, () => View.OnSetHandler -= ShowSet },
    };

    /// <summary>
    /// The close notification brings back the help button, which ClickItem hides when it opens the
    /// gem dialog.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { EquipNotication.PLAYER_EQUIP_CHANGE, Changed },
        { CloseWindowNotication.CLOSE, () => { if (View.Exists()) View.ShowHelpButton(); } },
    };

    protected override void OnCreate(EquipInlayData data)
    {
        // The id and the flag must be stored before Show runs, since Show reads the flag; Changed
        // later calls Show with the piece alone.
        SetTitle(I18n.T("common.equipment.detail"));
        (PlayerEquipID, isShowDismiss) = (data.equipVO.PlayerEquipID, data.isShowDismiss);
        Show(data.equipVO);
    }

    /// <summary>The holes that exist, each with its state: closed at 100, holding a gem, or open for one.</summary>
    public static List<HoleShown> Holes(EquipVO piece)
    {
        // Missing arrays are replaced by zeros, so a piece without hole data gives an empty list.
        var (holes, gems) = (piece.Holes ?? new int[GemHoles.PerPiece], piece.Gems ?? new int[GemHoles.PerPiece]);
        var shown = new List<HoleShown>();
        for (var index = 0; index < GemHoles.PerPiece; index++)
        {
            // A short gem array reads as no gem, but holes is indexed directly and must have an
            // entry for each of the PerPiece places.
            var (shape, gem) = (holes[index], gems.ElementAtOrDefault(index));
            // A shape below 1 means there is no hole, yet positions still follow the index: shapes
            // 2, 0, 100, 3 give positions 1, 3 and 4.
            if (shape < 1)
                continue;
            // Closed is tested first, so a gem id at a closed place is ignored.
            var status = shape == Locked ? EquipInlayStatus.LOCKED : gem > 0 ? EquipInlayStatus.INLAYED : EquipInlayStatus.OPEN_HOLE;
            // A gem id without a table row keeps the INLAYED status, but is passed on as gem 0 at
            // level 0 with empty texts.
            var row = status == EquipInlayStatus.INLAYED ? GDSManager.Instance.GetGemGDS(gem) : null;
            // Effects whose first number is not above 0 are left out of the bonus text; the rest
            // take a line each.
            shown.Add(new(index + 1, status, shape, row is null ? 0 : gem, row?.GEM_LEVEL ?? 0, row is null ? "" : Equipment.getGemName(gem),
                row is null ? "" : string.Join("\n", row.ParseGemBuff().Where(effect => (int)effect[0] > 0)
                    .Select(effect => $"{EffectText.Name(effect)} {EffectText.Value(effect)}"))));
        }

        return shown;
    }

    private void Show(EquipVO piece)
    {
        var name = $"{piece.Name} {I18n.T("common.lv")} {piece.Level}";
        // A set is offered only if the piece has a buff row and that row leads to a set, the same
        // two lookups ShowSet makes before it opens anything.
        var hasSet = piece.equipmentBuffGDS is { } row && Equipment.getEquipSetGDS(row.EQUIP_ID) is not null;
        View.Show(new(piece, name, piece.getEquipBuffsString(true).TrimEnd('\n'), piece.isEquiped, isShowDismiss, hasSet, Holes(piece)));
        Equipment.loadEquipIconTexture2D(piece, texture => View.ico.Texture = texture, View);
        (View.quality.Texture, View.quality.Color) = (Equipment.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
    }

    private void Changed()
    {
        if (!View.Exists())
            return;
        if (Equipment.getPlayerEquipVO(PlayerEquipID) is { } piece)
            Show(piece);
        else
            Window.OnBack();
    }

    private void ClickItem(HoleShown hole)
    {
        long[] context = [PlayerEquipID, hole.Position];
        if (hole.Status == EquipInlayStatus.LOCKED)
        {
            QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getEquipOpenHoleItemData(context));
        }
        else if (hole.Status == EquipInlayStatus.OPEN_HOLE)
        {
            View.btnHelp.Node.SetActive(false);
            // GemSelectViewMediator.OnCreate reads these values by their place, so the order of
            // id, shape and position must stay the same on both sides.
            ZyrFrameManager.Instance.Show(WindowID.GEM_SELECT_DIALOG, GemSelectView.Content, [PlayerEquipID, hole.Shape, hole.Position],
                WindowStyle.TRANSFORM_BIG_WINDOW);
        }
    }

    private void ClickUninlay(HoleShown hole) => QuickWindow.instance.Show(GetAndUseItemWindow.Content,
        ItemProxy.Instance.getUninlayItemData(new long[] { PlayerEquipID, hole.Position }, hole.GemLevel));

    private void WearOrTakeOff()
    {
        // Looked up at the tap, so the choice between wearing and taking off goes by the current
        // state, not by what was last drawn.
        if (Equipment.getPlayerEquipVO(PlayerEquipID) is not { } piece)
            return;
        var indicator = new NetIndicatorVO { trigger = View.btnEquip.Node, mutexArray = [View.btnBreak.Node], POS = INDICATOR_POS.BUTTON };
        if (piece.isEquiped)
            NetProxy.Instance.OnUnEquipItem(PlayerEquipID, piece.SlotType, indicator);
        else
            NetProxy.Instance.OnEquipItem(PlayerEquipID, indicator, () => FlyToLord(piece));
    }

    /// <summary>The piece just put on flies from its picture to the lord, as from the list of worn pieces.</summary>
    private void FlyToLord(EquipVO piece)
    {
        // This runs as a callback of the equip request, by which time the window may be gone.
        if (View.Node.Exists())
            Utils.collectionEquipment(View.ico, piece.Quality);
    }

    private void Break()
    {
        if (Equipment.getPlayerEquipVO(PlayerEquipID) is { } piece)
            Equipment.OnBreakEquip(piece);
    }

    private void ShowSet()
    {
        if (Equipment.getPlayerEquipVO(PlayerEquipID)?.equipmentBuffGDS is { } row && Equipment.getEquipSetGDS(row.EQUIP_ID) is { } set)
            Window.ShowContent(EquipSetDetail.Content, new EquipSetVO(set.EQUIP_SET));
    }
}

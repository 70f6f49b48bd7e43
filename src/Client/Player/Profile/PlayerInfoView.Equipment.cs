/*
 * Shows the equipment slots of the profile and answers taps on them. updatePlayerEquip draws each
 * slot from EquipProxy for the own lord or from the record for another, then sets the two locks
 * and the glow of the best worn set. onClickEquip only names another lord's piece in a tip; an own
 * slot leads to the list of pieces, to a window for making one, or to a notice of what is missing.
 * Slots count from 1, as the equipment types do, and the arrays of parts from 0.
 */
namespace Zyr.Player;

// The eight equipment slots of the profile. The two special slots open at lord levels set in the configuration.
public sealed partial class PlayerInfoView
{
    /// <summary>
    /// These must stay constants, because the switch in updatePlayerEquip uses them as patterns.
    /// </summary>
    private const int FirstSpecialSlot = (int)EquipTypeConstants.SPECIAL1, SecondSpecialSlot = (int)EquipTypeConstants.SPECIAL2;

    private static EquipProxy Equip => EquipProxy.Instance;

    private static int FirstSpecialLevel => GameConfigGDS.special_equip_lord_level_1;

    private static int SecondSpecialLevel => GameConfigGDS.special_equip_lord_level_2;

    public void updatePlayerEquip()
    {
        var level = apivo.level;
        for (var slot = 1; slot <= SLOTS; slot++)
        {
            var (type, at) = ((EquipTypeConstants)slot, slot - 1);
            // A record without a list leaves all slots of another lord empty.
            var piece = IsOwn ? Equip.getPlayerEquiped(type) : apivo.equip_list is null ? null : Worn(slot);
            ShowPiece(at, type, piece);
            // The hint frame below is for the owner alone; for another lord it stays hidden, as
            // the template made it.
            if (!IsOwn)
                continue;
            // The required level itself opens a slot: with a limit of 20, level 20 is enough and
            // 19 is not. The locks below use the opposite test, so the two must change together.
            var isOpen = slot switch { FirstSpecialSlot => level >= FirstSpecialLevel, SecondSpecialSlot => level >= SecondSpecialLevel, _ => true };
            equipeffect[at].SetActive(isOpen && Equip.IsMatchEquipTipsRule(type));
        }

        specialEquipLock1.SetActive(level < FirstSpecialLevel);
        specialEquipLock2.SetActive(level < SecondSpecialLevel);
        ShowWornSet(IsOwn ? Equip.currEquipedSetBonus : SetBonus.Of(GDSManager.Instance, [.. equipList.Select(piece => piece.ID)]));
    }

    /// <summary>
    /// A set worn in force rings the lord's feet in a glow of its quality's colour, and a plate over him names it and how many of its
    /// pieces count; the best tier shows when several sets are worn.
    /// </summary>
    public void ShowWornSet(IReadOnlyList<SetTier> tiers)
    {
        // An empty list gives no tier and hides both parts. Between sets with equally many pieces,
        // MaxBy keeps the one listed first.
        var best = tiers.Count == 0 ? (SetTier?)null : tiers.MaxBy(tier => tier.Pieces);
        setAura.Node.SetActive(best is not null);
        setPlate.Node.SetActive(best is not null);
        if (best is not { } tier)
            return;
        // The colour comes from the set's first piece, with quality 1 when no data is found for
        // it.
        var quality = GDSManager.Instance.GetEquipGDS(tier.Row.Pieces.FirstOrDefault())?.EQUIP_QUALITY ?? 1;
        setAura.Color = Utils.getQualityColor(quality);
        lblWornSet.Text = I18n.T("equip.set.worn",
            ("name", new EquipSetVO(tier.Row.EQUIP_SET).SetName), ("count", tier.Pieces), ("all", EquipSetDetail.Slots));
        lblWornSet.Color = Utils.getQualityColor(quality);
    }

    public void loadEquipIcon(int slot, EquipVO piece)
    {
        var icon = equipIcons[slot - 1];
        Equip.loadEquipIconTexture2D(piece, texture => icon.Texture = texture, icon);
    }

    public void onClickEquip(Node slotNode)
    {
        // The template names each slot's node by its number.
        var slot = int.Parse(slotNode.Name);
        if (!IsOwn)
        {
            ShowWorn(slot);
            return;
        }

        var level = apivo.level;
        // For an ordinary slot this holds the second special level, which does no harm: the next
        // test reads the limit only for special slots.
        var limit = slot == FirstSpecialSlot ? FirstSpecialLevel : SecondSpecialLevel;
        if (slot >= FirstSpecialSlot && level < limit)
        {
            ZyrAlert.Show(I18n.T("alert.notice.equipslot.limitlevel", ("level", limit)), I18n.T("common.notice"), ALERT_LEVEL.NOTICE,
                AlertVO.CONFIRM_BIT, confirmLabel: I18n.T("common.confirm"));
            return;
        }

        var type = (EquipTypeConstants)slot;
        // Owned pieces of the type come first, even without a smithy. Only when there are none
        // does the blacksmith matter, since the offer to make one leads to his designs.
        if (Equip.getPlayerEquipsByType(type).Count > 0)
            window.ShowContent(PlayerEquipListView.Content, new EquipTypeListData(type, EquipMainTypeConstants.PLAYER));
        else if (CityProxy.Instance.City.FindBlackSmithBuilding() is null)
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.unlock.forge"), "common_tanhao");
        else
            ZyrAlert.Show(I18n.T("equipment.player_equipment_empty"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT, I18n.T("common.goto"),
                () => GoToMaking(type));
    }

    /// <summary>The blacksmith's designs of the slot's type, or for the special slots the event equipment, in a window of their own.</summary>
    private static void GoToMaking(EquipTypeConstants type)
    {
        // Types above ACCESSORIES are the special ones. The empty event list is tested first, so
        // that no empty board opens.
        if (type > EquipTypeConstants.ACCESSORIES && Equip.getActivityEquipList().Count == 0)
            ToasterProxy.Instance.ShowToaster(I18n.T("common.comingsoon"), "common_tanhao");
        else if (type > EquipTypeConstants.ACCESSORIES)
            Replace(WindowID.EQUIP_ACTIVITY_BOARD_DIALOG, EquipActivityBoard.Content);
        else
            Replace(WindowID.EQUIP_TYPE_LIST_DIALOG, EquipTypeListView.Content, new EquipTypeListData(type, EquipMainTypeConstants.NORMAL));
    }

    private static void Replace<TData>(string windowId, ContentKey<TData> content, TData data)
    {
        // The profile is hidden first, so the next window takes its place instead of lying over
        // it.
        ZyrFrameManager.Instance.Hide(WindowID.PLAYER_INFO_VIEW_DIALOG);
        ZyrFrameManager.Instance.Show(windowId, content, data, WindowStyle.POP_BIG_WINDOW);
    }

    private static void Replace(string windowId, ContentKey content)
    {
        ZyrFrameManager.Instance.Hide(WindowID.PLAYER_INFO_VIEW_DIALOG);
        ZyrFrameManager.Instance.Show(windowId, content, WindowStyle.POP_BIG_WINDOW);
    }

    private EquipVO? Worn(int slot) => equipList.Find(piece => piece.SlotType == slot);

    private void ShowPiece(int at, EquipTypeConstants type, EquipVO? piece)
    {
        equipIconBGs[at].SetActive(piece is not null);
        equipLevels[at].SetActive(piece is not null);
        equipLevelsBg[at].SetActive(piece is not null);
        // An empty slot shows the placeholder of its type. The timer is switched off too, or it
        // would remain from a piece just taken off.
        if (piece is null)
        {
            equipIcons[at].Texture = Equip.loadEmptyEquipTexture(type);
            equipTimer[at].SetActive(false);
            return;
        }

        loadEquipIcon(at + 1, piece);
        (equipIconBGs[at].Texture, equipIconBGs[at].Color) = (Equip.loadIcoBGTexture(), Utils.getQualityColor(piece.Quality));
        equipLevels[at].Text = Formatter.Level(piece.Level);
        if (IsOwn)
            equipTimer[at].setSpecialEquipTime(piece);
        else
            equipTimer[at].SetActive(false);
    }

    /// <summary>Another lord's piece is named in a tip beside its slot.</summary>
    private void ShowWorn(int slot)
    {
        // ShowPiece leaves the level label active only for a filled slot, so a tap on an empty one
        // does nothing.
        if (!equipLevels[slot - 1].Node.ActiveSelf || apivo.equip_list is null || Worn(slot) is not { } piece)
            return;
        UIItemTip.Show(piece.Name, " ", equipIcons[slot - 1]);
    }
}

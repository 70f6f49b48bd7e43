/*
 * Stands between the equipment data and the list view: it fetches the pieces of the view's slot
 * type, has the view lay them out, and answers the view's events for choosing, wearing, holes and
 * set. Use only sends a request; the list itself is refreshed when PLAYER_EQUIP_CHANGE arrives.
 * The view holds the state both share: currItem is the chosen piece's player equipment id,
 * preEquipedID the last worn equipment id, and equipmentAniStatus the progress of pointing a piece
 * out.
 */
namespace Zyr.Equipment;

/// <summary>
/// Lists the owned pieces of a slot type and follows every change of equipment: a piece newly worn is marked and greeted before
/// the list is rebuilt with it first; wears and takes off the chosen piece, and leads to its gem holes and its set.
/// </summary>
public sealed class PlayerEquipListMediator(PlayerEquipListView view) : ZyrContentMediator<PlayerEquipListView, EquipTypeListData>(view)
{
    public const string NAME = "PlayerEquipListMediator";

    private const float RebuildAfterWearing = 2;
    private const int FocusPending = 1;

    private readonly ToggleSettle wearing = new();

    private static EquipProxy Equipment => EquipProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSelectHandler += Select, () => View.OnSelectHandler -= Select },
        { () => View.OnUseHandler += Use, () => View.OnUseHandler -= Use },
        { () => View.OnViewHandler += ShowHoles, () => View.OnViewHandler -= ShowHoles },
        { () => View.OnDetailHandler += ShowSet, () => View.OnDetailHandler -= ShowSet },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { EquipNotication.PLAYER_EQUIP_CHANGE, () => { if (View.Exists()) updatePlayerEquipList(true); } },
    };

    protected override void OnCreate(EquipTypeListData data)
    {
        // Types below SPECIAL1 have a title text each, keyed by their lower-case name; the rest
        // share one.
        SetTitle(I18n.T(data.equipType < EquipTypeConstants.SPECIAL1
            ? $"common.{data.equipType.ToString().ToLowerInvariant()}"
            : "common.event.equipment"));
        View.clearData();
        (View.equipType, View.type, View.playerEquipmentID) = (data.equipType, data.viewType, data.playerEquipmentID);
        View.btn_view.Node.SetActive(Templates.Find(ContentID.EQUIP_INLAY_DETAIL_CONTENT) is not null);
        updatePlayerEquipList(false);
    }

    /// <summary>
    /// A piece newly worn is greeted in the cells as they are and the list rebuilt a moment later; anything else rebuilds at once.
    /// </summary>
    public void updatePlayerEquipList(bool isEquip)
    {
        var pieces = Equipment.getPlayerEquipsByType(View.equipType);
        // With nothing left to list, the view leaves: its own dialog is hidden, while inside
        // another window it steps back to the content before.
        if (pieces.Count == 0)
        {
            if (Window.id == WindowID.PLAYER_EQUIP_LIST_DIALOG)
                ZyrFrameManager.Instance.Hide(Window.id);
            else
                Window.BackWindow();
            return;
        }

        var worn = pieces.Find(piece => piece.isEquiped);
        // Only a change of the worn equipment id is greeted. With preEquipedID 12, wearing a piece
        // of ID 15 plays the greeting, and another notice with 15 still worn rebuilds at once.
        if (worn is not null && isEquip && worn.ID != View.preEquipedID)
        {
            updateEquipStatus(pieces);
            if (View.Node.ActiveInHierarchy)
            {
                View.playColllectionEquipment(worn);
                View.After(RebuildAfterWearing, PlayEquipedListview);
            }
        }
        else
        {
            Rebuild(pieces);
        }

        // Taking a piece off stores 0, so wearing the same one again counts as new.
        View.preEquipedID = worn?.ID ?? 0;
    }

    /// <summary>
    /// The order matters: loading resets the scroll position, so focusing comes after it, and
    /// selecting needs the newly filled cells to mark.
    /// </summary>
    private void Rebuild(List<EquipVO> pieces)
    {
        Equipment.sorlEquipmentList(pieces);
        View.LoadPieces(pieces);
        updateEquipStatus(pieces);
        // Asks for the focus only once: the view moves the status to 2 when it finds the piece,
        // and later rebuilds no longer scroll to it.
        if (View.equipmentAniStatus == 0 && View.playerEquipmentID > 0)
            View.equipmentAniStatus = FocusPending;
        View.focusEquipment();
        autoSelect();
    }

    private void PlayEquipedListview()
    {
        // The view may be gone after the delay, and the pieces are fetched again because they may
        // have changed meanwhile.
        if (View.Exists())
            Rebuild(Equipment.getPlayerEquipsByType(View.equipType));
    }

    /// <summary>
    /// Choosing again after a rebuild restores the glow that refilling cleared and brings the wear
    /// caption up to date.
    /// </summary>
    private void autoSelect()
    {
        if (View.SelectedOrFirst() is { } piece)
            Select(piece);
    }

    private void updateEquipStatus(List<EquipVO> pieces) => View.setStatus(pieces.Find(piece => piece.isEquiped) is { } worn
        ? I18n.T("equipment.player_equiped", ("name", worn.Name))
        : I18n.T("equipment.player_not_equip"));

    private void Select(EquipVO piece) => View.setItemDesc(piece, Describe(piece));

    /// <summary>The piece's effects under one title and, when it holds gems, theirs under another.</summary>
    public static PieceDescription Describe(EquipVO piece)
    {
        // An empty value marks a title row, which BuffRow draws on its own ground.
        var rows = new List<(string, string)> { (I18n.T("common.equipbonus"), "") };
        rows.AddRange(Columns(piece.getEquipBuffsString1()));
        // Holes without a gem and gems without a table row are dropped, so the gem title appears
        // only if a gem remains.
        var gems = (piece.Gems ?? []).Where(gem => gem > 0).Select(GDSManager.Instance.GetGemGDS).OfType<EquipGemGDS>().ToList();
        if (gems.Count > 0)
        {
            rows.Add((I18n.T("common.gembonus"), ""));
            foreach (var gem in gems)
            {
                var columns = Equipment.getEquipGemBuffsString(gem.ParseGemBuff());
                rows.AddRange(Columns([columns[0].Replace(": ", ""), columns[1]]));
            }
        }

        return new PieceDescription(piece.Name, Formatter.Level(piece.Level), rows,
            I18n.T(piece.isEquiped ? "common.unequip" : "common.equip"), Equipment.getEquipSetGDS(piece.ID) is not null);
    }

    /// <summary>
    /// Pairs the lines of two texts: "A\nB\n" with "1\n2\n" gives (A, 1) and (B, 2), and the blank
    /// last line is dropped. Lines beyond the shorter text are lost.
    /// </summary>
    private static IEnumerable<(string, string)> Columns(string[] columns)
    {
        var (names, values) = (columns[0].Split('\n'), columns[1].Split('\n'));
        return names.Zip(values).Where(pair => pair.First.Length > 0);
    }

    /// <summary>
    /// Looked up by id at each use, so the handlers see the piece as it is now and do nothing when
    /// it is not found.
    /// </summary>
    private EquipVO? Selected => Equipment.getPlayerEquipVO(View.currItem);

    private void Use()
    {
        // An id of 0 means no owned piece is chosen, so the button leads to crafting one.
        if (View.currItem == 0)
        {
            OpenCrafting();
            return;
        }

        if (Selected is not { } piece || !wearing.Admits())
            return;
        var waiting = new NetIndicatorVO { trigger = View.btn_equip.Node };
        if (piece.isEquiped)
            NetProxy.Instance.OnUnEquipItem(piece.PlayerEquipID, piece.SlotType, waiting);
        else
            NetProxy.Instance.OnEquipItem(piece.PlayerEquipID, waiting, null);
    }

    private void OpenCrafting()
    {
        // A blacksmith being upgraded cannot craft, so the player is told and this window stays
        // open.
        if (Equipment.IsBlacksmithUpgrade())
        {
            ZyrAlert.Show(I18n.T("alert.notice.blacksmith.upgrading"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
            return;
        }

        Window.CloseWindow();
        ZyrFrameManager.Instance.Show(WindowID.EQUIP_TYPE_LIST_DIALOG, EquipTypeListView.Content,
            new EquipTypeListData(View.equipType, EquipMainTypeConstants.NORMAL), WindowStyle.POP_BIG_WINDOW);
    }

    private void ShowHoles()
    {
        if (Selected is { } piece)
            Window.ShowContent(EquipInlayDetail.Content, new EquipInlayData(piece, isShowDismiss: false));
    }

    private void ShowSet()
    {
        // The same lookup decides HasSet in Describe, which makes the detail button usable.
        if (Selected is { } piece && Equipment.getEquipSetGDS(piece.ID) is { } row)
            Window.ShowContent(EquipSetDetail.Content, new EquipSetVO(row.EQUIP_SET));
    }
}

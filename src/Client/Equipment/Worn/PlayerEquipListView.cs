namespace Zyr.Equipment;

/// <summary>What the panel beside the grid shows of the chosen piece: its name, level, effect and gem rows, and the wear caption.</summary>
public sealed record PieceDescription(string Name, string Level, IReadOnlyList<(string Name, string Value)> Rows, string EquipCaption, bool HasSet);

/// <summary>
/// The pieces the player owns of one slot type, the worn one first, with the chosen piece's effects and those of its gems, and
/// the buttons that wear or take it off, show its gem holes and its set.
/// </summary>
[Register(typeof(PlayerEquipListMediator))]
public sealed partial class PlayerEquipListView : GridItemListView, IEquipPicker
{
    public static readonly ContentKey<EquipTypeListData> Content = new(ContentID.PLAYER_EQUIP_LIST_CONTENT);

    public const float FOCUS_SPEED = 0.08f;
    public const int NoSelection = -1;
    private const float BackToTopSeconds = 0.3f;

    public Label? lblPlayerEquipmentStatus;
    public Label label_name = null!, label_level = null!, label_equip = null!, label_view = null!;
    public Button btn_equip = null!, btn_view = null!, btn_detail = null!;
    public Stack grid = null!;

    public EquipTypeConstants equipType;
    public EquipMainTypeConstants type;
    public long playerEquipmentID;

    /// <summary>0 nothing pending, 1 the piece to point out is still to be found, 2 it has been.</summary>
    public int equipmentAniStatus;

    /// <summary>The equipment id (not the player's) of the piece worn at the last refresh.</summary>
    public int preEquipedID;

    public event Action<EquipVO>? OnSelectHandler;
    public event Action? OnUseHandler, OnViewHandler, OnDetailHandler;

    public IEnumerable<PlayerEquipGridItem> Rows => listView.VisibleItems.OfType<PlayerEquipGridItem>();

    /// <summary>Loads the pieces, already sorted, and selects the chosen one or the first.</summary>
    public void LoadPieces(IReadOnlyList<EquipVO> pieces)
    {
        initData(pieces);
        ListResetPosition();
    }

    public void setStatus(string text)
    {
        if (lblPlayerEquipmentStatus is { } status)
            status.Text = text;
    }

    /// <summary>The chosen piece, or the first of the first row.</summary>
    public EquipVO? SelectedOrFirst() =>
        PlayerEquipGridItem.Find(Rows, currItem)
        ?? datas.FirstOrDefault()?.FirstOrDefault() as EquipVO;

    public void setItemDesc(EquipVO piece, PieceDescription description)
    {
        currItem = piece.PlayerEquipID;
        (label_name.Text, label_level.Text) = (description.Name, description.Level);
        grid.Node.DestroyChildrenNow();
        grid.Add([.. description.Rows.Select((row, index) => BuffRow(row.Name, row.Value, index))]);
        label_equip.Text = description.EquipCaption;
        btn_detail.IsUsable = description.HasSet;
        label_view.Text = I18n.T("common.view");
        setSelcet(piece.PlayerEquipID, true);
    }

    public bool setSelcet(long id, bool isSelcet) => PlayerEquipGridItem.Select(Rows, id, isSelcet);

    public void clickItem(EquipVO piece)
    {
        if (currItem != NoSelection)
            setSelcet(currItem, false);
        OnSelectHandler?.Invoke(piece);
    }

    public void clickItemUse()
    {
        if (currItem != NoSelection)
            OnUseHandler?.Invoke();
    }

    public void clickView()
    {
        if (currItem != NoSelection)
            OnViewHandler?.Invoke();
    }

    public void clickDetail()
    {
        if (currItem != NoSelection)
            OnDetailHandler?.Invoke();
    }

    public void ListResetPosition() => listView.ResetPosition();

    /// <summary>Scrolls the row that holds the piece to point out to the top and flashes it.</summary>
    public void focusEquipment()
    {
        if (equipmentAniStatus != 1)
            return;
        var row = datas.FindIndex(records => records.Exists(record => ((EquipVO)record).PlayerEquipID == playerEquipmentID));
        if (row < 0)
            return;
        listView.Focus(row, row * FOCUS_SPEED, instant: row == 0);
        equipmentAniStatus = 2;
        After(row * FOCUS_SPEED + FOCUS_SPEED, playEquipmentAnimation);
    }

    public void playEquipmentAnimation()
    {
        foreach (var cell in Rows.Select(row => row.getItem(playerEquipmentID)).OfType<PlayerEquipItem>())
            cell.playEquipmentAni(true);
    }

    public void PlayEquipmentAniFinished()
    {
        listView.Focus(0, BackToTopSeconds, instant: false);
        After(BackToTopSeconds, ListResetPosition);
    }

    /// <summary>Marks the newly worn piece in the cells laid out, and plays the collection on its icon.</summary>
    public void playColllectionEquipment(EquipVO worn)
    {
        PlayerEquipItem? found = null;
        foreach (var cell in Rows.SelectMany(row => row.items.Values))
        {
            cell.equipVO!.isEquiped = cell.equipVO.PlayerEquipID == worn.PlayerEquipID;
            cell.setEquipStatus();
            if (cell.equipVO.isEquiped)
                found = cell;
        }

        if (found?._ico is { } icon)
            Utils.collectionEquipment(icon, worn.Quality);
    }
}

namespace Zyr.Equipment;

/// <summary>
/// The owned pieces that a craft may consume, of the levels it names and of its origin; a worn one is refused with a red line for a
/// moment, another closes the window and is handed to the crafting window.
/// </summary>
[Register(typeof(EquipSelectViewMediator))]
public sealed partial class EquipSelectView : GridItemListView, IEquipPicker
{
    public static readonly ContentKey<List<long>> Content = new(ContentID.EQUIP_SELECT_CONTENT);

    public const int NoSelection = -1;
    private const float RefusalSeconds = 4;

    public Label lblTitle = null!, lblName = null!, lblDesc = null!;
    public Button btnInlay = null!;
    public Node objInfo = null!, objButtons = null!;

    /// <summary>The levels asked for, then the origin, then the piece chosen before (0 for none).</summary>
    public List<long> data = [];

    /// <summary>The line that names the levels asked for, built once.</summary>
    public string? requires;

    public event Action<EquipVO>? OnConfirmHandler;

    public IEnumerable<PlayerEquipGridItem> Rows => listView.VisibleItems.OfType<PlayerEquipGridItem>();

    public void setData(List<long> asked, IReadOnlyList<EquipVO> pieces, string requirement)
    {
        data = asked;
        requires ??= requirement;
        initData(pieces);
        initDesc();
        initEmptyUI();
        if (data is [.., > 0 and var chosen])
            currItem = chosen;
        autoSelect();
    }

    public void initDesc()
    {
        lblDesc.Text = requires ?? "";
        lblDesc.Toned(Tone.Ink);
        btnInlay.IsUsable = true;
    }

    public void initEmptyUI()
    {
        objButtons.SetActive(datas.Count > 0);
        lblName.Node.SetActive(datas.Count > 0);
    }

    public void autoSelect()
    {
        if (datas.Count == 0)
            return;
        var piece = PlayerEquipGridItem.Find(Rows, currItem) ?? datas[0][0] as EquipVO;
        setItemName(piece);
        if (piece is not null)
            setSelcet(piece.PlayerEquipID, true);
    }

    public void setItemName(EquipVO? piece)
    {
        if (piece is null)
            return;
        currItem = piece.PlayerEquipID;
        lblName.Text = $"{piece.Name} {Formatter.Level(piece.Level)}";
    }

    public bool setSelcet(long id, bool isSelcet) => PlayerEquipGridItem.Select(Rows, id, isSelcet);

    /// <summary>A worn piece cannot be consumed: the line says so for a while, and then names the levels again.</summary>
    public bool isItemSet(EquipVO? piece)
    {
        if (piece is null)
            return true;
        Cancel(initDesc);
        if (piece.isEquiped)
        {
            lblDesc.Text = I18n.T("alert.warning.break.equipitem");
            lblDesc.Toned(Tone.Bad);
            // The button waits while the line says that it cannot be done, until it names the levels again or another is chosen.
            btnInlay.IsUsable = false;
            After(RefusalSeconds, initDesc);
            return false;
        }

        initDesc();
        return true;
    }

    public void clickItem(EquipVO piece)
    {
        if (currItem != NoSelection)
            setSelcet(currItem, false);
        setItemName(piece);
        initDesc();
        setSelcet(piece.PlayerEquipID, true);
    }

    public void PlayEquipmentAniFinished()
    {
    }

    public void OnClickInlay()
    {
        if (currItem < 1)
            return;
        var piece = datas.SelectMany(row => row).Cast<EquipVO>().FirstOrDefault(candidate => candidate.PlayerEquipID == currItem);
        if (piece is not null && isItemSet(piece))
            OnConfirmHandler?.Invoke(piece);
    }
}

/*
 * Holds how many troops of each type a march takes, and shows them as a list with two types to a
 * row. SetData comes first: it supplies the troops, the capacity and the march that the other
 * methods read. A change in a row comes back through UpdateSelectTotal, which limits it and
 * refreshes the totals, while ResetSelectTroop refills all the counts at once and reloads the
 * rows. The march button ends in onMarch, which hands the counts on through an event, to be sent
 * or to be saved as a preset.
 */
namespace Zyr.Army;

/// <summary>The window in which the troops and the dragon of a march are chosen, by hand or from a saved preset.</summary>
[Register(typeof(SelectTroopListMediator))]
public sealed partial class SelectTroopList : ZyrContent
{
    public Label lblTroopNum = null!, lblRallyTime = null!;
    public Label lblPower = null!, lblPowerNum = null!, lblEmptyWarning = null!;
    public Label lblQuickSelect = null!, lblMarch = null!, lblTime = null!;
    public Node lblRallyObj = null!, emptyWarning = null!, timeContainer = null!;
    public Sprite ico_res = null!, imgEditStar = null!;
    public Button btnQuickSelect = null!, btnMarch = null!;
    public ZyrListView list = null!;

    /// <summary>
    /// Keyed by type_id. A refill gives every offered troop an entry, even at 0, so the lookups by
    /// index below don't throw.
    /// </summary>
    private readonly Dictionary<int, int> selectTroop = [];
    private DoubleSelectTroopListItem rowTemplate = null!;
    private List<TroopVO> troops = [];
    private MarchVO marchVO = null!;

    /// <summary>The counts that the window was filled with cannot be sent: the player has too few, or the march takes too few.</summary>
    private bool isBlocked;

    /// <summary>The next quick selection clears the counts, rather than restoring the recommended ones.</summary>
    private bool isClear = true;

    /// <summary>The counts by troop type, and the dragon's id, type and level.</summary>
    public event Action<Dictionary<int, int>, long, int, int>? onMarchHandler;

    public int maxCapacity { get; private set; } = int.MaxValue;

    public int selectTotal => selectTroop.Values.Sum();

    private MapCellVO mapCell => marchVO.mapCell;

    public void SetData(List<TroopVO> offered, int capacity, MarchVO march, bool isEnough)
    {
        (troops, maxCapacity, marchVO) = (offered, Math.Max(0, capacity), march);
        (currentEditMode, isClear) = (EditMode.OFF, true);
        // Judged once per fill, on the counts the window starts from: 300 and 200 against a
        // capacity of 400 block the march. Changing a row by hand does not judge it again.
        isBlocked = !isEnough || capacity < troops.Sum(troop => CountFor(troop, currentMode));
        LayOut();
        ResetSelectTroop(toZero: false);
        UpdateButtonState();
        InitDragonUI();
    }

    /// <summary>Grants one troop type as much of the wanted count as the city has and the march still takes.</summary>
    public int UpdateSelectTotal(int typeId, int wanted, int available)
    {
        // The room is what the other types leave over. With a capacity of 1,000 and 900 chosen,
        // 300 of them of this type, the room is 400; if 500 are wanted and 350 available, 350 are
        // granted. When the others alone exceed the capacity the room is negative, and the outer
        // Max grants 0.
        var room = maxCapacity - (selectTotal - selectTroop[typeId]);
        var granted = selectTroop[typeId] = Math.Max(0, Math.Min(Math.Min(wanted, room), available));
        UpdateTroopInfo();
        return granted;
    }

    public void onMarch()
    {
        // The receivers get a copy, so later changes in the window don't reach counts already
        // handed over.
        if (IsEditing) OnSaveTroopSettingHandler?.Invoke(currentMode, new(selectTroop));
        else onMarchHandler?.Invoke(new(selectTroop), dragon_id, dragon_type, dragon_level);
    }

    public void OnQuickSelect()
    {
        if (currentMode != MarchMode.NORMAL)
        {
            LeavePreset();
            return;
        }

        ResetSelectTroop(toZero: isClear);
        isClear = !isClear;
    }

    public void onAdd() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(ItemProxy.Instance.getMaxMarchItem()));

    private void LayOut()
    {
        var wait = marchVO.marchType is MarchSubType.RALLY_STARTUP or MarchSubType.RALLY_JOIN
            ? AllianceVO.rallyTimeMaping.GetValueOrDefault(marchVO.rallyTime)
            : null;
        lblRallyObj.SetActive(wait is not null);
        lblRallyTime.Text = wait ?? "";

        ico_res.SetActive(mapCell.isResource);
        ico_res.SpriteName = mapCell.objTypeSpriteName;
        lblPowerNum.At(mapCell.isResource ? 941 : 900, -57);

        emptyWarning.SetActive(troops.Count == 0);
        list.Visible = btnQuickSelect.IsUsable = troops.Count > 0;
        ShowOpenPresets();
    }

    private void ResetSelectTroop(bool toZero)
    {
        // The counts must be complete before the list reloads, since RowAt looks each troop up in
        // them.
        selectTroop.Clear();
        foreach (var troop in troops)
            selectTroop[troop.type_id] = toZero ? 0 : CountFor(troop, currentMode);
        list.ReloadData();
        UpdateTroopInfo();
    }

    private void UpdateTroopInfo()
    {
        // A refill takes the counts as they are, without the limit of UpdateSelectTotal, so the
        // total can exceed the capacity.
        var overfull = selectTotal > maxCapacity ? "[9D1E00]" : "";
        var boosted = BuffProxy.Instance.isBuffActive(BuffTypeConstants.MARCH_SIZE) ? "[66ff71]" : "";
        lblTroopNum.Text = $"{overfull}{selectTotal.FormatWithComma()}[-]/{boosted}{maxCapacity.FormatWithComma()}";
        lblPowerNum.Text = GetMarchLoad().FormatWithComma();
        lblTime.Text = Formatter.FormatTime(GetMarchTime());
        EnableMarch();
    }

    /// <summary>
    /// While a preset is edited the button saves instead of sending, so a blocked march doesn't
    /// disable it; at least one troop is needed either way.
    /// </summary>
    private void EnableMarch() => btnMarch.IsUsable = selectTotal >= 1 && (IsEditing || !isBlocked);

    /// <summary>For a resource site, how much of its resource the troops can carry.</summary>
    private long GetMarchLoad()
    {
        var weight = mapCell.isResource ? PlayerProxy.Instance.GetResWeightByType(mapCell.obj_type) : 1;
        return (long)troops.Aggregate(0f, (sum, troop) => sum + troop.getTroopLoad * selectTroop[troop.type_id] / weight);
    }

    public int GetMarchTime() =>
        MarchProxy.Instance.GetTroopMarchTime(mapCell, troops.FindAll(troop => selectTroop[troop.type_id] > 0), marchVO.marchType);

    private DoubleSelectTroopListItem RowAt(int index)
    {
        // The handlers are connected only when a row is made. They belong to the window and not to
        // a troop, so a reused row keeps them.
        var row = list.ReuseOrCreate(rowTemplate, made => Array.ForEach([made.leftItem, made.rightItem], Connect));
        // Row 2 shows positions 4 and 5; with five troops, position 5 doesn't exist and its half
        // is hidden.
        Fill(row.leftItem, 2 * index);
        Fill(row.rightItem, 2 * index + 1);
        return row;

        void Connect(SelectTroopListItem half) => (half.UpdateSelectTotal, half.enterEditModeHandler) = (UpdateSelectTotal, EnterEditMode);

        void Fill(SelectTroopListItem half, int position)
        {
            half.Node.SetActive(position < troops.Count);
            if (position < troops.Count) half.SetData(troops[position], selectTroop[troops[position].type_id], currentMode);
        }
    }
}

namespace Zyr.Equipment;

/// <summary>
/// The rune box: every rune with the number owned, and a bench that fuses two of a level into one of the next or breaks one into two
/// of the level below, as many times at once as the count chosen.
/// </summary>
[Register(typeof(RuneDialogUseMediator))]
public sealed partial class RuneDialogUse : ZyrContent
{
    public static readonly ContentKey Content = new(ContentID.RUNE_DIALOG_USE);

    public const int RUSE_STATUS = 0, BREAK_STATUS = 1;
    private const float MoveSeconds = 0.5f;

    public Toggle[] tabs = [];
    public Grid grid = null!;
    public RuneSlot top = null!, left = null!, right = null!;
    public Vector3 topCenter, leftCenter, rightCenter;
    public Button btnOp = null!, btnHelp = null!;
    public Node sliderGroup = null!, successEffect = null!, plusSign = null!;
    public Label label_useCount = null!, lblHint = null!;
    public CountChooser count = null!;
    public UIHelpContent helpContent = null!;
    public readonly List<RuneItem> itemList = [];
    public RuneItem? selectItem;
    public List<Rune> list = [];
    public int currentStatus = -1;

    public event Action<Rune, bool>? OnSelectHandler;
    public event Action<Rune, int>? OnRuseHandler, OnBreakHandler;
    public event Action<bool>? OnMovedHandler;

    public bool IsFusing => currentStatus == RUSE_STATUS;

    public int useCount => count.Count;

    public void SetData(List<Rune> runes)
    {
        list = runes;
        if (itemList.Count == 0)
        {
            foreach (var rune in runes)
            {
                var cell = RuneItem.Create(CellSide, withCount: true, selectable: true);
                cell.Node.Get<Widget>()!.OnTap(() => OnSelect(cell));
                itemList.Add(cell);
                grid.Node.Add(cell.Node);
            }

            grid.Reposition();
        }

        RefreshCounts();
        SetOpStatus(RUSE_STATUS);
    }

    /// <summary>
    /// Redraws every count and empties the bench; a chosen rune is chosen again without a word, to follow its new count, and one
    /// that no longer allows anything leaves the bench empty.
    /// </summary>
    public void RefreshCounts()
    {
        foreach (var (index, cell) in itemList.Index())
            cell.SetData(list[index], isActive: false);
        ClearSlots();
        HideCount();
        if (selectItem?.vo is { } chosen)
            OnSelectHandler?.Invoke(chosen, false);
    }

    public void SetOpStatus(int mode)
    {
        if (mode == currentStatus)
            return;
        itemList.ForEach(cell => cell.UnSelect());
        (selectItem, currentStatus) = (null, mode);
        tabs[mode].SetSilently(true);
        ClearSlots();
        btnOp.Caption!.Text = I18n.T(IsFusing ? "common.fuse" : "common.breakitem");
        plusSign.SetActive(IsFusing);
        HideCount();
        successEffect.SetActive(false);
    }

    public void OnSelect(RuneItem cell)
    {
        if (cell.vo is { } rune)
            OnSelectHandler?.Invoke(rune, true);
    }

    /// <summary>Puts an accepted rune on the bench: what goes in and what comes out, and the count it allows.</summary>
    public void ShowChoice(Rune rune, Rune? outcome, RuneChoice choice)
    {
        selectItem = itemList.Find(cell => cell.vo?.id == rune.id);
        itemList.ForEach(cell => cell.select?.Node.SetActive(cell.vo?.id == rune.id));
        lblHint.Node.SetActive(false);
        btnOp.IsUsable = choice.CanOperate;
        if (IsFusing)
        {
            left.Show(rune);
            right.Show(choice.CanOperate ? rune : null);
            top.Show(outcome);
        }
        else
        {
            top.Show(rune);
            left.Show(outcome);
            right.Show(outcome);
        }

        sliderGroup.SetActive(choice.ShowsCount);
        label_useCount.Text = $"/{choice.Total.FormatWithComma()}";
        if (choice.ShowsCount)
            count.Offer(choice.Total, choice.Count);
    }

    public void OnOp()
    {
        if (selectItem?.vo is not { } rune)
            return;
        if (IsFusing)
            OnRuseHandler?.Invoke(rune, useCount);
        else
            OnBreakHandler?.Invoke(rune, useCount);
    }

    /// <summary>The side pictures move into the top one when fusing, or out of it when breaking; then the box is told.</summary>
    public void PlayEffect()
    {
        var fusing = IsFusing;
        var (from, to) = fusing ? ((leftCenter, rightCenter), (topCenter, topCenter)) : ((topCenter, topCenter), (leftCenter, rightCenter));
        Tween.StopAll(left.Node);
        Tween.StopAll(right.Node);
        (left.Node.LocalPosition, right.Node.LocalPosition) = from;
        Tween.Move(left.Node, to.Item1, MoveSeconds);
        Tween.Move(right.Node, to.Item2, MoveSeconds).OnEnd(() =>
        {
            if (fusing)
            {
                successEffect.SetActive(false);
                successEffect.SetActive(true);
            }

            OnMovedHandler?.Invoke(fusing);
        });
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.rune.box"), I18n.T("rune.help.content"));

    public void HideCount() => sliderGroup.SetActive(false);

    private void ClearSlots()
    {
        foreach (var slot in (RuneSlot[])[top, left, right])
        {
            Tween.StopAll(slot.Node);
            slot.Show(null);
        }

        (left.Node.LocalPosition, right.Node.LocalPosition) = (leftCenter, rightCenter);
        lblHint.Node.SetActive(true);
        btnOp.IsUsable = false;
    }
}

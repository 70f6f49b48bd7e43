namespace Zyr.UI;

// The moves that the list makes by itself: bringing a row into view, and snapping to a page after a drag.
public sealed partial class ZyrListView
{
    /// <summary>Makes the list a carousel that springs to a row after every drag.</summary>
    public bool focusItem;

    /// <summary>From the view's left or bottom edge to the middle of the place that rows snap to.</summary>
    public float focusOffset = 200;

    public float focusScale = 1;
    public float focusArea = 400;

    /// <summary>A drag turns the page when the neighbour's squared distance is under this many times the current page's.</summary>
    public float smoothPara = 9;

    public float springStrength = PanelSpring.DefaultStrength;

    public Action? onListViewDragBegin;

    /// <summary>A carousel has chosen its page by now, and is still on its way there.</summary>
    public Action? onListViewDragFinished;

    /// <summary>An animated <see cref="Focus"/> has ended.</summary>
    public Action? onMoveFinished;

    /// <summary>A carousel has sprung to its page.</summary>
    public Action? onFinished;

    private bool moving;

    public int FocusedItemIndex { get; private set; }

    public float FocusSpace => focusItem && !IsVertical ? (focusScale - 1) * cellWidth : 0;

    /// <summary>The place along the content that a column's start, or a row's middle, snaps to.</summary>
    private float FocusCenter => IsVertical
        ? Offset + ViewLength - focusOffset - cellHeight * focusScale / 2
        : Offset + focusOffset - cellWidth * focusScale / 2;

    /// <summary>Brings a row to the start of the view. An animated move is dropped while another runs.</summary>
    public void Focus(int index, float time, bool instant)
    {
        if (index < 0 || index >= DataCount || moving && !instant)
            return;
        if (focusItem)
            FocusedItemIndex = index;
        dragPanel.Momentum = default;
        dragPanel.Node.Get<PanelSpring>()?.Enabled = false;

        var target = OffsetThatShows(index);
        if (!instant)
        {
            moving = true;
            Tween.Value(Node, Offset, target, time, ScrollTo).OnEnd(OnMovingComp);
            return;
        }
        ScrollTo(target);
        if (!IsVertical)
            ReloadData();
    }

    /// <summary>
    /// Scrolls a column down as little as brings the end of a row into view, as when the row has just unfolded more of itself under
    /// what was seen; nothing when its end is in view already.
    /// </summary>
    public void RevealEnd(int index, float time)
    {
        if (!IsVertical || index < 0 || index >= DataCount || moving)
            return;
        var end = Enumerable.Range(0, index + 1).Sum(HeightForRowAtIndexPath);
        var target = Math.Min(end - ViewLength, Math.Max(0, GetTotalHeight() - ViewLength));
        if (target <= Offset + 0.5f)
            return;
        dragPanel.Momentum = default;
        moving = true;
        Tween.Value(Node, Offset, target, time, ScrollTo).OnEnd(OnMovingComp);
    }

    public void MoveRelative(Vector2 displacement) => dragPanel.MoveRelative(displacement);

    /// <summary>Springs to the nearest row or, when that is still the focused one but was pulled well away, to its neighbour.</summary>
    public void Recenter()
    {
        dragPanel.Momentum = default;
        var rows = itemList
            .Select(row => (row.ItemIndex, Gap: StartOf(row.ItemIndex) + (IsVertical ? LengthOf(row.ItemIndex) / 2 : 0) - FocusCenter))
            .OrderBy(row => MathF.Abs(row.Gap))
            .ToList();
        if (rows.Count == 0)
            return;

        var turnsPage = rows is [var nearest, var next, ..]
            && nearest.ItemIndex == FocusedItemIndex && next.Gap * next.Gap < nearest.Gap * nearest.Gap * smoothPara;
        (FocusedItemIndex, var gap) = rows[turnsPage ? 1 : 0];
        dragPanel.SpringTo(dragPanel.Node.LocalPosition.AsVector2() + Forwards(gap), springStrength, () => onFinished?.Invoke());
    }

    // Only a carousel may be left with empty space after its last row.
    private float OffsetThatShows(int index)
    {
        var start = IsVertical ? Enumerable.Range(0, index).Sum(HeightForRowAtIndexPath) : index * cellWidth;
        return focusItem ? start : Math.Min(start, Math.Max(0, (IsVertical ? GetTotalHeight() : GetTotalWidth()) - ViewLength));
    }

    private Vector2 Forwards(float distance) => IsVertical ? new Vector2(0, distance) : new Vector2(-distance, 0);

    private void ScrollTo(float offset) => MoveRelative(Forwards(offset - Offset));

    private void OnMovingComp()
    {
        moving = false;
        onMoveFinished?.Invoke();
    }

    private void OnDragFinished()
    {
        if (focusItem)
            Recenter();
        onListViewDragFinished?.Invoke();
    }
}

namespace Zyr.UI;

/// <summary>
/// Darkens the edges of a scrolling area beyond which content lies. A list drives its own; beside any other scroll view it follows
/// by itself, and the owner calls <see cref="UpdateShadow"/> after changing the content.
/// </summary>
public sealed class ZyrListViewShadow : Component
{
    /// <summary>Content that is out by less than this is as good as at its end.</summary>
    private const float Slack = 0.5f;

    public Sprite? topshadow, bottomshadow, leftshadow, rightshadow;
    public ShadowType type = ShadowType.SCALE;

    /// <summary>Where the content of a plain scroll view starts and ends. Those left unset are measured.</summary>
    public GetItemPos? GetLeftItemX, GetRightItemX, GetRightItemWidth, GetTopItemY, GetBottomItemY, GetBottomItemHeight;

    private ScrollView? dragPanel;
    private bool isInitDragPanel;

    public delegate float GetItemPos();

    /// <summary>SCALE marks the side on which content lies, SIMPLE the opposite one.</summary>
    public enum ShadowType { SCALE = 1, SIMPLE = 2 }

    public void HideAll()
    {
        Show(topshadow, bottomshadow, false, false);
        Show(leftshadow, rightshadow, false, false);
    }

    public void UpdateVerticallyShadow(float top, float bottom, float topItemY, float bottomItemY, float bottomItemHeight) =>
        Show(topshadow, bottomshadow, -top < topItemY - Slack, bottom > bottomItemY - bottomItemHeight + Slack);

    public void UpdateHorizontalShadow(float left, float right, float leftItemX, float rightItemX, float rightItemWidth) =>
        Show(leftshadow, rightshadow, leftItemX < left - Slack, right < rightItemX + rightItemWidth - Slack);

    public void UpdateShadow()
    {
        initDragPanel();
        if (dragPanel is null)
            return;
        var (view, content) = (dragPanel.Panel.FinalClip, dragPanel.Bounds);
        if (dragPanel.Movement == Movement.Horizontal)
        {
            var (first, last) = (GetLeftItemX?.Invoke() ?? content.Left, GetRightItemX?.Invoke() ?? content.Right);
            UpdateHorizontalShadow(view.Left, view.Right, first, last, GetRightItemWidth?.Invoke() ?? 0);
        }
        else
        {
            var (first, last) = (GetTopItemY?.Invoke() ?? content.Top, GetBottomItemY?.Invoke() ?? content.Bottom);
            UpdateVerticallyShadow(-view.Top, view.Bottom, first, last, GetBottomItemHeight?.Invoke() ?? 0);
        }
    }

    protected override void Start() => UpdateShadow();

    private void initDragPanel()
    {
        if (isInitDragPanel || Node.Parent is not { } parent)
            return;
        isInitDragPanel = true;
        dragPanel = parent.Get<ZyrListView>() is null ? parent.GetInChildren<ScrollView>() : null;
        dragPanel?.Moved += _ => UpdateShadow();
    }

    private void Show(Sprite? atStart, Sprite? atEnd, bool liesBefore, bool liesAfter)
    {
        atStart?.SetActive(type == ShadowType.SCALE ? liesBefore : liesAfter);
        atEnd?.SetActive(type == ShadowType.SCALE ? liesAfter : liesBefore);
    }
}

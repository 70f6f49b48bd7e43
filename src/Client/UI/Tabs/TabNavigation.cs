namespace Zyr.UI;

/// <summary>A row or column with a tab for each page. It reports taps; opening the page is up to whoever listens.</summary>
public class TabNavigation(TabButton template) : ZyrPageViewContainer
{
    public const int TOTAL_WIDTH = 1000;
    public const int TOTAL_HEIGHT = 556;

    private const int OVERLAY_DEPTH_MAX = 11;
    private const int DarkestShade = 5;
    private const int SelectedFontSize = 28;
    private const int UnselectedFontSize = 20;
    private const float OverlayStart = 0.7f;

    /// <summary>The tab last selected. A handler that refuses a tap writes the previous one back.</summary>
    public int currentId = -1;

    private readonly List<TabButton> tabs = [];

    // A group of its own, or the bars of two open windows would switch each other's tabs off.
    private readonly int toggleGroup = Kit.NewToggleGroup();

    /// <summary>The player tapped a tab other than the selected one: its index and id.</summary>
    public event Action<int, string>? ToggleSelected;

    public TabButton tabTemplate => template;

    /// <summary>The tabs' margins overlap, and they darken with their distance from the selected one.</summary>
    public bool isOverlay { get; set; } = true;

    public bool isCenter { get; set; }

    /// <summary>The tabs of a row share the bar's width instead of keeping the template's.</summary>
    public bool isScale { get; set; } = true;

    public bool isHorizontal { get; set; } = true;

    /// <summary>Selected and unselected titles differ in size and in colour, as <see cref="Theme.TabTitle"/> gives it.</summary>
    public bool isColor { get; set; } = true;

    public bool isUnselectDown { get; set; } = true;
    public int Width { get; set; } = TOTAL_WIDTH;
    public int Height { get; set; }

    public override void AddPageAt(int index, string id, string? title, Node? content, object? data)
    {
        ArgumentNullException.ThrowIfNull(title);
        base.AddPageAt(index, id, title, content, null);
        var tab = template.Node.Clone(Node).Get<TabButton>()!;
        (tab.Title, tab.toggle.Group, tab.Width, tab.Height) = (title, toggleGroup, template.Width, Height);
        tabs.Insert(index, tab);
        PointerListener.On(tab).Clicked += OnButtonClicked;
        if (currentId >= index)
            currentId++;
        DrawLayout();
    }

    public override void RemovePageAt(int index)
    {
        base.RemovePageAt(index);
        tabs[index].Node.DestroyNow();
        tabs.RemoveAt(index);
        if (index < currentId)
            currentId--;
        DrawLayout();
    }

    public override void OpenPageAt(int index, object? data)
    {
        base.OpenPageAt(index, data);
        foreach (var (place, tab) in tabs.Index())
            tab.value = place == index;
        setColorButtonColor(index);
        currentId = index;
    }

    public void DrawLayout()
    {
        if (tabs.Count == 0)
            return;
        tabs.ForEach(tab => (tab.isOverlay, tab.isHorizontal) = (isOverlay, isHorizontal));
        if (isHorizontal)
            LayOutRow();
        else
            LayOutColumn();
        if (currentId >= 0)
            setColorButtonColor(currentId);
    }

    /// <summary>Styles one tab as the selected one, and the others by their distance from it.</summary>
    public void setColorButtonColor(int index)
    {
        if (!isColor || tabs.Count < 2)
            return;
        foreach (var (place, tab) in tabs.Index())
            Style(tab, Math.Abs(place - index));
    }

    public TabButton? GetTabById(string id) => ContainsPage(id) ? tabs[GetPageIndex(id)] : null;

    /// <summary>Tells the listeners of the selected tab as though it had just been tapped; nothing while no tab is selected.</summary>
    public void ReportSelection()
    {
        if (currentId >= 0 && ToggleSelected is { } selected)
            selected(currentId, GetPageAt(currentId).id);
    }

    /// <summary>For a handler that refuses a tap: the tab of the open page is the selected one again.</summary>
    public void Refuse() => OpenPageAt(CurrentPageIndex, null);

    private void OnButtonClicked(Node target)
    {
        var index = tabs.IndexOf(target.Get<TabButton>()!);
        if (ToggleSelected is null || index == currentId)
            return;
        currentId = index;
        ToggleSelected(index, GetPageAt(index).id);
    }

    private void LayOutRow()
    {
        var overlap = isOverlay ? TabButton.Overlap : 0;
        var share = (Width + overlap - overlap * tabs.Count) / tabs.Count + overlap;
        var width = isScale ? Math.Min(Width / 3, share) : template.Width;
        var start = isCenter ? (Width - width * tabs.Count) >> 1 : isOverlay ? OverlayStart : 0;
        foreach (var (place, tab) in tabs.Index())
            tab.At(start + place * (width - overlap), 0).Width = width;
    }

    private void LayOutColumn()
    {
        var (width, height) = (template.Width, template.Height);
        var start = isCenter ? (Height - height * tabs.Count) >> 1 : 0;
        foreach (var (place, tab) in tabs.Index())
        {
            (tab.Height, tab.Width) = (height, width);
            tab.At(0, start - place * (isOverlay ? tab.OverlayHeight() : height));
        }
    }

    private void Style(TabButton tab, int distance)
    {
        var isSelected = distance == 0;
        (tab.lblTitle.Color, tab.lblTitle.EffectColor) = Theme.TabTitle(isSelected);
        if (isOverlay && isHorizontal && !isSelected)
            tab.checkSprite.SpriteName = $"tab_dark_{Math.Min(distance, DarkestShade)}";
        tab.lblTitle.FontSize = isSelected ? SelectedFontSize : UnselectedFontSize;
        tab.IsSunk = isUnselectDown && !isSelected;
        tab.setDepth(OVERLAY_DEPTH_MAX - 2 * distance);
    }
}

namespace Zyr.UI;

/// <summary>A tab bar over a swap page, kept in step: one call adds a page and its tab, and a tap on a tab opens its page.</summary>
public class TabPanel : ZyrPageViewContainer
{
    public TabPanel(TabNavigation tab, SwapPage page)
    {
        (this.tab, this.page) = (tab, page);
        tab.ToggleSelected += Tab_ToggleSelected;
    }

    /// <summary>Raised whenever a page is opened, also when it was open already.</summary>
    public event Action<int>? TabPageOpenHandler;

    public TabNavigation tab { get; }
    public SwapPage page { get; }

    public override void AddPageAt(int index, string id, string? title, Node? content, object? data)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(content);
        base.AddPageAt(index, id, title, content, null);
        tab.AddPageAt(index, id, title, null, null);
        page.AddPageAt(index, id, null, content, data);
        if (NumPages == 1)
            OpenPageAt(0, null);
    }

    public override void RemovePageAt(int index)
    {
        base.RemovePageAt(index);
        tab.RemovePageAt(index);
        page.RemovePageAt(index);
    }

    public override void OpenPageAt(int index, object? data)
    {
        base.OpenPageAt(index, data);
        tab.OpenPageAt(index, data);
        page.OpenPageAt(index, data);
        TabPageOpenHandler?.Invoke(index);
    }

    public void DrawLayout() => tab.DrawLayout();

    /// <summary>
    /// A tab for each kind, named by the common text of the kind, all showing the one list, which the handler of the taps refills
    /// for the kind of the tab.
    /// </summary>
    public void AddSharedPages<TKind>(IEnumerable<TKind> kinds, Component list, Action<int, string> handler) where TKind : struct, Enum
    {
        foreach (var kind in kinds)
            AddPage($"{kind}", I18n.T($"common.{kind.ToString().ToLowerInvariant()}"), list);
        list.Node.ResetTransform();
        DrawLayout();
        HandleTaps(handler);
    }

    public void setTitle(string id, string title)
    {
        GetPageByID(id).title = title;
        tab.GetTabById(id)!.Title = title;
    }

    public void Tab_ToggleSelected(int index, string id) => OpenPageAt(index, null);

    /// <summary>Has taps on the tabs go to a handler that opens the page itself, or refuses. Calling it again adds nothing.</summary>
    public void HandleTaps(Action<int, string> handler)
    {
        tab.ToggleSelected -= Tab_ToggleSelected;
        tab.ToggleSelected -= handler;
        tab.ToggleSelected += handler;
    }

    /// <summary>
    /// Hands the taps to a handler that opens the pages itself, and tells it at once of the tab already selected, as the bar tells of
    /// a tap: the handler, not this panel, opens the first page, and knows which one is open from the start.
    /// </summary>
    public void HandOver(Action<int, string> handler)
    {
        HandleTaps(handler);
        tab.ReportSelection();
    }
}

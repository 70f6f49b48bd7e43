namespace Zyr.Items;

/// <summary>An offer of the get-and-use window: the items to choose from, and the context handed on to their use.</summary>
public class GetAndUseItemData(
    int[] ids, object? obj = null, string title = "", Action? callback = null, Action? error = null, bool showWarning = true,
    Action<int>? selectItem = null)
{
    public int[] ids { get; set; } = ids;
    public object? obj { get; set; } = obj;

    /// <summary>When empty, the selected item's description stands in its place.</summary>
    public string title { get; set; } = title;

    public Action? callback { get; set; } = callback;
    public Action? error { get; set; } = error;
    public bool showWarning { get; set; } = showWarning;
    public Action<int>? selectItem { get; set; } = selectItem;
}

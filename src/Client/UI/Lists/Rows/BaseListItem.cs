namespace Zyr.UI;

/// <summary>A row of an <see cref="AdvanceList"/>.</summary>
public class BaseListItem : Component
{
    public int itemIndex = -1;

    public virtual void OnSetItemData(int index, object data) => itemIndex = index;

    /// <summary>The list has come to rest: the time for work too costly to do while it moves.</summary>
    public virtual void OnStopedList() { }
}

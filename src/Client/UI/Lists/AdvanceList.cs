namespace Zyr.UI;

/// <summary>A scroll view whose equal rows are recycled by an <see cref="AdvanceListContent"/> on one of its children.</summary>
public sealed class AdvanceList : ScrollView
{
    public AdvanceListContent content =>
        field ??= Node.GetInChildren<AdvanceListContent>() ?? new AdvanceListContent().Named("ScrollViewContent").Set(it => Node.Add(it));
}

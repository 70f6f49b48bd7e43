namespace Zyr.Tutorial;

/// <summary>Two kinds of work side by side; the second is hidden on the last row of an odd list. Its collider gives the list its step.</summary>
public sealed class HelperViewRow : ViewListItem
{
    public const int RowHeight = 138, Gap = 16;

    public HelperViewItem first = null!, second = null!;

    public override string Type => nameof(HelperViewRow);

    public static HelperViewRow Prototype(int width) => Kit.Prototype<HelperViewRow>(row =>
    {
        var cell = (width - Gap) / 2;
        return Kit.Area(
            width,
            RowHeight,
            (row.first = HelperViewItem.Create(cell, RowHeight - 8)).Node.At(0, 0),
            (row.second = HelperViewItem.Create(cell, RowHeight - 8)).Node.At(cell + Gap, 0)).Solid().Node;
    });

    public void SetData(HelperVO one, HelperVO? other)
    {
        first.SetData(one);
        second.Node.SetActive(other is not null);
        if (other is not null) second.SetData(other);
    }
}

namespace Zyr.Tutorial;

/// <summary>Two kinds of work side by side; the second is hidden on the last row of an odd list. Its collider gives the list its step.</summary>
public sealed class HelperViewRow : PairRow<HelperViewItem, HelperVO>
{
    public const int RowHeight = 138;

    public static HelperViewRow Prototype(int width) =>
        Kit.Prototype<HelperViewRow>(row => Lay(row, width, RowHeight, HelperViewItem.Create));

    protected override void Show(HelperViewItem cell, HelperVO work) => cell.SetData(work);
}

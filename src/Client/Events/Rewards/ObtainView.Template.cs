namespace Zyr.Events;

public sealed partial class ObtainView
{
    private const int ListWidth = 560;
    private const int JackpotRows = 2;

    /// <summary>The half row shows that the list goes on.</summary>
    private const float MostRows = 3.5f;

    /// <summary>What the frame adds round the list: on each side, above for the title, and below for the button.</summary>
    private const int Side = 28, Above = 64, Below = 104;

    private Node whole = null!;
    private Sprite frame = null!;
    private Picture sheet = null!;

    // The card hangs from the middle of the list's upper edge.
    public static readonly ContentKey<ObtainViewVO> Content = new(ContentID.OBTAIN_CONTENT);

    [Template(ContentID.OBTAIN_CONTENT)]
    private static Node Template(ObtainView view) => Kit.Paper(view.whole = Kit.Group(
        view.effect = Kit.Group(HudKit.Rays(520).Set(rays => rays.Alpha = 0.55f)).At(0, Above),
        view.cardFrame = view.frame = Kit.Frame(ListWidth + 2 * Side, 0).Pivoted(Pivot.Top).At(0, Above).Solid(),
        view.sheet = Kit.Sheet(ListWidth + 12, 0).Pivoted(Pivot.Top).At(0, 6),
        view.spTitleBG = Kit.Sprite("ribbon", 0, 64).At(0, Above - 14),
        view.lblTitle = Kit.Title().At(0, Above - 12),
        view.listView = Kit.ListView(ListWidth, ObtainItem.RowHeight, view.itemTemplate = ObtainItem.Prototype(ListWidth))
            .At(-ListWidth / 2f, 0),
        view.goJackpot = Kit.Group(
            Kit.Icon("ico_gold", 104).At(0, -64),
            view.lblJackpotValue = Kit.Title().Set(label => label.FontSize = 44).At(0, -146)),
        view.btnConfirm = Kit.PrimaryButton(view.OnConfirm).WithCaption(out view.lblConfirm)));

    /// <summary>Draws the card round so many rows, in the middle of the window.</summary>
    private void FitTo(int rows)
    {
        var height = (int)(Math.Clamp(rows, 1, MostRows) * ObtainItem.RowHeight);
        var below = vo.displayButton ? Below : Side;
        (frame.Height, sheet.Height) = (Above + height + below, height + 12);
        listView.Size(ListWidth, height);
        btnConfirm.At(0, -height - Below / 2f);
        whole.At(ReportLayout.UsualWidth / 2f, (height + below - Above - ReportLayout.UsualHeight) / 2f);
    }
}

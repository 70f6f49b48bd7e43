/*
 * Builds the nodes of one march row, with its icon, progress bar and button, and stores them in
 * the view that WorkerBar then fills.
 */
namespace Zyr.Hud;

public sealed partial class WorkerBar
{
    public const string TemplatePath = "Prefabs/UI/Chrome/WorkerBar";
    public const int RowWidth = 326;
    public const int RowHeight = 55;

    [Template(TemplatePath)]
    private static Node Template(WorkerBar view)
    {
        view.slider = Kit.Bar(176, height: 50).WithCaption(out view.lblProgress).At(140, -22);
        // Despite its name this is the bar's foreground, the part whose sprite Create changes.
        view.sliderbg = (Sprite)view.slider.Foreground!;
        view.lblProgress.LineSpacing = -3;
        return Kit.Area(RowWidth, RowHeight).OnTap(view.OnClick).Holding(
            view.icoType = Kit.Icon(MenuItemIcoConstants.MARCH_MARCHING).At(28, -22),
            view.slider,
            view.btn = Kit.PlainButton(view.OnButtonClick).Small(88).WithCaption(out view.lblBtn).At(276, -23));
    }
}

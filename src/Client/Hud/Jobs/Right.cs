/*
 * Lays out the march table's frame at the screen's edge: a sliding node with the count, the
 * background and the title, and beside it the fold button. Build only sets the two ends of the
 * slide and exposes the parts for other code to drive.
 */
namespace Zyr.Hud;

/// <summary>The edge of the screen that holds the march table. Empty, the table slides away and leaves only its count.</summary>
public sealed class Right : Component
{
    public const int HeaderHeight = 48;
    public const int EmptyHeight = 42;

    private const int TableWidth = WorkerBar.RowWidth + 4;
    private const int TableTop = 44;

    public PositionTween workerBarTabel = null!;
    public Sprite workerBarTabelBg = null!;
    public Label workerBarTabelNumber = null!;
    public HideWorkerBar hideWorkerButton = null!;

    internal static Right Build(Action onCount)
    {
        var view = new Right();
        // The table travels 330 units, its row width of 326 plus 4, from x 0 to x -330.
        var (hidden, shown) = (new Vector3(0, TableTop, 0), new Vector3(-TableWidth, TableTop, 0));
        view.workerBarTabel = new PositionTween { From = hidden, To = shown, Duration = MarchTableNotification.SlideSeconds, Easing = Ease.CubicOut };
        return view.Holding(
            view.workerBarTabel.At(hidden.X, hidden.Y).Holding(
                Kit.DarkPlate(108, EmptyHeight).OnTap(onCount).At(-96, HeaderHeight).Holding(
                    Kit.Icon(MenuItemIcoConstants.MARCH_MARCHING, 30).At(24, -21),
                    view.workerBarTabelNumber = Kit.Caption().Small().At(66, -21)),
                view.workerBarTabelBg = Kit.DarkPlate(TableWidth + 16, EmptyHeight).Solid().At(0, HeaderHeight),
                Kit.Caption(I18n.T("common.total.marching")).Toned(Tone.Gold).At(TableWidth / 2f, HeaderHeight / 2f + 1)),
            view.hideWorkerButton = HideWorkerBar.Build().At(-TableWidth, TableTop));
    }
}

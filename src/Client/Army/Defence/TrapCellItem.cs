/*
 * Draws the traps a city can build as cards, grouped in one list row per level.
 * TrapGridItem.SetData receives the current job and the traps of one level, makes the cards on
 * first use and hands each card its trap. TrapCellItem.SetData then fills the card, works out its
 * lock and shows the progress ring if the job is building that kind. A tap sends the card's
 * current record up to TrapView.
 */
namespace Zyr.Army;

/// <summary>One kind of trap: its picture, name, level and number built, purple while research still locks it.</summary>
public sealed class TrapCellItem : Component
{
    public const int Height = 226;

    private const int IconSide = 128;

    public Sprite bg = null!;
    public Picture icon = null!;
    public Label lblName = null!, lblCount = null!, lblLevel = null!;
    public WorkerCircle ring = null!;
    public TroopVO record = null!;
    public Worker? worker;

    /// <summary>A card as wide as its share of the row.</summary>
    public static TrapCellItem Create(int width)
    {
        var cell = new TrapCellItem();
        var plate = Kit.RowPlate(
            width,
            Height,
            cell.bg = Kit.Sprite("common_itembg", IconSide, IconSide).At(width / 2f, -IconSide / 2f - 12).Holding(
                cell.icon = Kit.Picture(IconSide - 8, IconSide - 8)),
            cell.lblLevel = Kit.Caption().Toned(Tone.Gold).Large().At(width / 2f - IconSide / 2f + 18, -IconSide + 4),
            cell.ring = WorkerCircle.Create(96).At(width / 2f, -IconSide / 2f - 12).Hidden(),
            cell.lblName = Kit.Text().Fit(width - 16).At(width / 2f, -IconSide - 36),
            Kit.Icon("ico_trap_training", 26).At(width / 2f - 30, -IconSide - 70),
            cell.lblCount = Kit.Note().Leading().Fit(width / 2).At(width / 2f - 12, -IconSide - 70));
        // The handler reads record at the time of the tap, so a card that is filled again reports
        // its new trap.
        plate.OnTap(cell.onClickTrap);
        cell.Node.Add(plate.Node);
        return cell;
    }

    public void SetData(Worker? job, TroopVO trap)
    {
        (worker, record) = (job, trap);
        lblCount.Text = trap.count.FormatWithComma();
        icon.Texture = CityProxy.Instance.loadTroopIcoTexture(trap);
        lblName.Text = trap.name;
        lblLevel.Text = Utils.getTroopLevel(trap.Level);
        checkLock();
        // Without a job, or with one that trains no troops, the left side is null and the ring
        // stays hidden.
        var isBuilding = job?.troopWorker?.t_type == trap.type_id;
        ring.Node.SetActive(isBuilding);
        if (isBuilding)
            ring.SetWorker(job);
    }

    /// <summary>A trap can be built once the research of the city's defence that it names has been studied.</summary>
    public void checkLock()
    {
        // The result is also written to the record itself, so whoever holds the same TroopVO sees
        // it. SetData must assign record before it calls this method.
        record.CanTrain = TrapView.IsResearched(record);
        bg.SpriteName = record.CanTrain ? "common_itembg" : "common_itembg_purple";
        icon.Grey = !record.CanTrain;
    }

    private void onClickTrap() => Node.SendUp<TrapView>(view => view.ClickTrap(record));
}

/// <summary>The traps of one level, up to four to a line, whose cards share the line's width.</summary>
public sealed class TrapGridItem : ViewListItem
{
    public const int PerLine = 4, LineHeight = TrapCellItem.Height + 48;

    private const int Gap = 12, Margin = 10, NarrowestCard = 228;

    public Label lblLevel = null!;
    public Grid grid = null!;
    public readonly List<TrapCellItem> cellList = [];
    public List<TroopVO> trapsList = [];
    public Worker? worker;
    public int width;

    public static TrapGridItem Prototype(int width) => Kit.Prototype<TrapGridItem>(row => Kit.Area(
        width,
        LineHeight,
        Kit.Ribbon(260, out row.lblLevel).At(width / 2f, -22),
        row.grid = Kit.Cells(NarrowestCard + Gap, TrapCellItem.Height + Gap, PerLine).At(Margin, -44)).Solid().Set(_ => row.width = width).Node);

    /// <summary>
    /// Rounds up to whole lines: 5 kinds give 5 / 4.0 = 1.25, so 2 lines and 2 * 274 = 548. Without
    /// the cast the integer division would give 1 line.
    /// </summary>
    public static int getHeight(int kinds) => (int)Math.Ceiling(kinds / (double)PerLine) * LineHeight;

    public void SetData(Worker? job, List<TroopVO> traps)
    {
        (worker, trapsList) = (job, traps);
        lblLevel.Text = I18n.T("common.traplevel", ("level", traps.Count > 0 ? traps[0].Level : 0));
        SetGridCell();
    }

    /// <summary>A row keeps the cells it made first, so that every level shows the same number of kinds.</summary>
    private void SetGridCell()
    {
        // An empty first list makes no cells, so the next call tries again.
        if (cellList.Count == 0)
        {
            // The lower bound of 1 keeps an empty list from dividing by zero below.
            var perLine = Math.Clamp(trapsList.Count, 1, PerLine);
            // At a width of 1000, four traps give a step of 980 / 4 = 245 and cards of 245 - 12 =
            // 233.
            var step = (width - 2 * Margin) / perLine;
            grid.CellWidth = step;
            foreach (var _ in trapsList)
            {
                var cell = TrapCellItem.Create(step - Gap);
                grid.Node.Add(cell.Node);
                cellList.Add(cell);
            }
            grid.Reposition();
            // The last card's trailing gap is not counted, so that the visible cards are centred:
            // (1000 - 980 + 12) / 2 = 16 on each side.
            grid.Node.X = (width - perLine * step + Gap) / 2f;
        }
        foreach (var (index, cell) in cellList.Index())
        {
            cell.Node.SetActive(index < trapsList.Count);
            if (index < trapsList.Count)
                cell.SetData(worker, trapsList[index]);
        }
    }
}

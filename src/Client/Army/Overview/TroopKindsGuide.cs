namespace Zyr.Army;

/// <summary>
/// Under the few rows of a young army, the kinds of troop it has none of yet: what each is, in the words of its table, and the
/// building that trains it. It takes only the room the rows leave, and a line never shows cut in half.
/// </summary>
public sealed class TroopKindsGuide : Component
{
    public const int LineHeight = 92;

    private const int Gap = 10;

    private static readonly int[] Kinds =
        [TroopTypeConstants.BARRACKS, TroopTypeConstants.RANGE, TroopTypeConstants.STABLES, TroopTypeConstants.CHARIOT];

    private readonly List<Line> lines = [];

    /// <summary>The kinds shown, by their first unit's id.</summary>
    public IEnumerable<int> Shown => lines.Where(line => line.Node.ActiveSelf).Select(line => line.UnitId);

    public IReadOnlyList<Line> Lines => lines;

    public static TroopKindsGuide Create(int width)
    {
        var guide = new TroopKindsGuide();
        var node = new Node("kinds").With(guide);
        foreach (var kind in Kinds)
        {
            var line = Line.Create(width, kind * 100 + 1);
            guide.lines.Add(line);
            node.Add(line.Node);
        }
        return guide;
    }

    /// <summary>Lays the kinds that none of the troops belongs to under rows that end at <paramref name="rowsEnd"/>.</summary>
    public void Show(IEnumerable<TroopVO> troops, float rowsEnd, float room)
    {
        var held = troops.Select(troop => troop.type_id / 100).ToHashSet();
        var top = rowsEnd + Gap;
        foreach (var line in lines)
        {
            var fits = top + LineHeight <= room;
            line.Node.SetActive(!held.Contains(line.UnitId / 100) && fits);
            if (!line.Node.ActiveSelf)
                continue;
            line.Node.At(0, -top);
            line.Fill();
            top += LineHeight;
        }
    }

    public void Hide() => lines.ForEach(line => line.Node.SetActive(false));

    /// <summary>One kind: its first unit's picture and name, where it is trained, and what it is good for.</summary>
    public sealed class Line : Component
    {
        public int UnitId { get; private set; }

        public Picture ico = null!;
        public Label lblName = null!, lblWhere = null!, lblDesc = null!;

        public static Line Create(int width, int unitId)
        {
            var line = new Line { UnitId = unitId };
            var plate = Kit.TableRow(
                width,
                LineHeight - 6,
                unitId / 100,
                Kit.ItemCell(out line.ico, 70).At(44, -(LineHeight - 6) / 2f),
                line.lblName = Kit.Text().Leading().Fit(170).At(90, -22),
                line.lblWhere = Kit.Note().Trailing().Fit(width - 280).At(width - 12, -22),
                line.lblDesc = Kit.Note().Leading().Fit(width - 102).At(90, -58));
            plate.Node.Attach(line);
            return line;
        }

        public void Fill()
        {
            var building = Workplaces.BuildingOf(Utils.TroopType2WorkerType(UnitId / 100));
            ico.Texture = CityProxy.Instance.loadTroopIcoTexture(UnitId);
            lblName.Text = I18n.T($"troops.{UnitId}.name");
            lblWhere.Text = I18n.T("troops.trained.in",
                ("building", I18n.T($"building.{GDSManager.Instance.FindBuildingType(building)}.name")));
            lblDesc.Text = I18n.T($"troops.{UnitId}.desc");
        }
    }
}

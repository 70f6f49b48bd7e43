/*
 * Builds a badge picker from three scrolling wheels, and a clipped row of covers. BadgePicker
 * makes one entry prototype that all three wheels share, and hands the wheels to a DataPickerList
 * from left to right.
 */
namespace Zyr.UI;

public static partial class Kit
{
    private const int WheelWidth = 164;
    /// <summary>
    /// The entry's collider, the column's step and the view's wheel step all take this height, so
    /// they change together.
    /// </summary>
    private const int WheelEntryHeight = 120;

    /// <summary>The three wheels of an alliance's badge, 508 wide. It is a container.</summary>
    public static DataPickerList BadgePicker(int height = 300)
    {
        const int Step = WheelWidth + 8;
        var size = new Vector3(WheelWidth, WheelEntryHeight, 0);
        var entry = Prototype<BadgeItem>(item => BadgeItem.Template(item).With(new BoxCollider { Size = size }));
        var (left, mid, right) = (Wheel(entry, height), Wheel(entry, height).At(Step, 0), Wheel(entry, height).At(2 * Step, 0));
        return Area(2 * Step + WheelWidth, height, left, mid, right).Node.Attach(new DataPickerList(left, mid, right));
    }

    /// <summary>A row of covers a step apart, cut off at the table's sides. Covers are centred and take no presses of their own.</summary>
    public static CoverTable CoverTable(int width, int height, float step, CoverItem cover)
    {
        var covers = Row(step).At(width / 2, -height / 2f);
        var window = Layer(covers);
        var table = Area(width, height, window).Solid();
        // The bounds are read once here, whereas ScrollArea follows its area's size.
        window.Get<Panel>()!.Set(it => (it.ClipRegion, it.ClipSoftness) = (table.LocalBounds, new Vector2(ShadowDepth, 0)));
        return table.Node.Attach(new CoverTable(covers, cover));
    }

    private static DataPicker Wheel(BadgeItem entry, int height)
    {
        var (grid, centring) = (Column(WheelEntryHeight).At(WheelWidth / 2f, -height / 2f), new ChildCentring());
        var area = ScrollArea(out var view, WheelWidth, height, grid.With(centring));
        // ScrollArea is vertical by default and then always makes a bar, so this is not null.
        view.Bar!.SetActive(false);
        (view.WheelStep, view.Panel.ClipSoftness) = (WheelEntryHeight, new Vector2(0, 40));
        // Plates hang from their top-left corner: at height 300 the 124-high band runs from -88 to
        // -212, centred on -150 like the grid.
        var band = DarkPlate(WheelWidth, WheelEntryHeight + 4).At(0, (WheelEntryHeight + 4 - height) / 2f);
        return Inset(WheelWidth, height, band, area).Node.Attach(new DataPicker(grid, centring, entry));
    }
}

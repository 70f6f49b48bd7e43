/*
 * Draws one boost type as a grid cell that is either idle, showing a note, or running, showing a
 * bar with the time left. setData binds the cell to a record and puts it in the idle state; the
 * list then calls showPercent and setPercent while the boost runs, and hidePercent when it ends.
 * Whether the bar's node is active is the state itself, and Update reads it to decide whether to
 * move the light. A tap travels up to the list with the type as its id.
 */
namespace Zyr.Effects;

/// <summary>A cell of the boost window: a kind of boost, and while it runs a bar with the time left over a sweeping light.</summary>
public sealed class BuffItem : GridItem
{
    /// <summary>
    /// Sweep is added at each Update, so the light's pace follows the frame rate: from 0 it takes
    /// 41 steps to reach 1.025, the first value past Overshoot.
    /// </summary>
    private const float Sweep = 0.025f, Overshoot = 1.02f;
    private const int Width = 128;

    public Label? name, time;

    /// <summary>Stands where the bar would, while the boost is not running.</summary>
    public Node? idle;
    public Slider? percent;
    public Button btnDesc = null!;
    public Sprite? blueTime;

    public float fillAmount;
    public bool invertFill;

    public override void initUI(Node parent)
    {
        base.initUI(parent);
        // The lookups go by node name, so the names given in Template must stay the same as the
        // ones sought here.
        name ??= Node.FindDeep("name")?.Get<Label>();
        if (name is null)
            Log.Error("A buff row has no label named 'name'.");
        percent ??= (body ?? Node).FindDeep("percent")?.Get<Slider>();
        if (percent is null)
        {
            Log.Error("A buff row has no label named 'percent'.");
            // Without the bar there is nowhere to look for the time and the light; isPercent then
            // stays false, and Update does nothing.
            return;
        }

        percent.SetActive(false);
        idle ??= (body ?? Node).FindDeep("idle");
        time ??= percent.Node.FindDeep("time")?.Get<Label>();
        blueTime ??= percent.Node.FindDeep("blue_time")?.Get<Sprite>();
        if (time is null || blueTime is null)
            Log.Error("A buff row has no label named 'time'.");
    }

    public void setData(BuffVO record)
    {
        Node.SetActive(true);
        (Node.Name, Id) = ($"{record.type}", record.type);
        name?.Text = BuffProxy.Instance.getBuffName(record.type);
        setIco(Resources.LoadTexture(BuffProxy.Instance.getBuffIconPath(record.type)));
        // A cell may have shown a running boost before, so it starts idle; the list's timer brings
        // the bar back if this record is active.
        hidePercent();
    }

    public bool isPercent() => percent is { Node.ActiveSelf: true };

    public void showPercent()
    {
        if (!isPercent())
            percent?.SetActive(true);
        idle?.SetActive(false);
    }

    public void hidePercent()
    {
        if (isPercent())
            percent!.SetActive(false);
        idle?.SetActive(true);
    }

    public void setPercent(float elapsed, int lefttime)
    {
        percent?.Value = elapsed;
        time?.Text = Formatter.FormatTime(lefttime);
    }

    public override void showDesc()
    {
        base.showDesc();
        descText?.Text = BuffProxy.Instance.getBuffDesc(Id);
    }

    public void onItemClick()
    {
        // While the description is open, a tap goes to the same handler as the help button instead
        // of opening the boost's items.
        if (isDescShowed())
            onItemDesc();
        else
            Node.SendUp<BuffItemListView>(list => list.clickItem($"{Id}"));
    }

    protected override void Update()
    {
        if (isPercent())
            updateBlueTime();
    }

    /// <summary>The light under the bar sweeps across, and back from the other side.</summary>
    public void updateBlueTime()
    {
        if (blueTime is null)
            return;
        blueTime.FillAmount = fillAmount;
        fillAmount += Sweep;
        if (fillAmount > Overshoot)
        {
            // Taking off 1 instead of starting at 0 keeps the remainder, so 1.025 goes on as
            // 0.025. The flipped side is handed to the sprite here, and the new amount at the next
            // call.
            fillAmount -= 1;
            invertFill = !invertFill;
            blueTime.InvertFill = invertFill;
        }
    }

    /// <summary>
    /// The bar and the idle note stand at the same place, so showPercent and hidePercent have to
    /// switch both together.
    /// </summary>
    internal static Node Template(BuffItem cell) => Kit.RowPlate(
        Width,
        212,
        cell.body = Kit.Group(
            Kit.Picture(92, 92).Named("ico").At(Width / 2f, -62),
            cell.btnDesc = Kit.HelpButton(cell.onItemDesc).Size(34).At(Width - 20, -20),
            Kit.Text().Small().Fit(Width - 8).Named("name").At(Width / 2f, -128),
            Kit.Note(I18n.T("buff.idle")).Named("idle").At(Width / 2f, -176),
            Kit.Bar(Width - 12, BarColor.Blue, 28).Named("percent").At(Width / 2f, -176).Holding(
                Kit.Sprite("plain_fill", Width - 18, 20).Named("blue_time")
                    .Set(sweep => (sweep.Color, sweep.Additive) = (Color.FromRgb(0x6AB8EE, 0.35f), true)),
                Kit.Caption().Tiny().Named("time"))),
        cell.desc = Kit.Group(Kit.Text().Small().Wrap(Width - 12).Centred().Named("text").At(Width / 2f, -106)).Named("desc"))
        .OnTap(cell.onItemClick);
}

/// <summary>A row of the boost window's grid.</summary>
public sealed class BuffListGridItem : KeyedGridItem<int, BuffVO, BuffItem>
{
    protected override int KeyOf(BuffVO record) => record.type;

    protected override void Show(BuffItem cell, BuffVO record) => cell.setData(record);

    protected override void OnDestroy()
    {
        removeGridItems();
        base.OnDestroy();
    }
}

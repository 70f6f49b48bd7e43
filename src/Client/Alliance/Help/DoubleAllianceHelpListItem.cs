/*
 * Lays out a row of two help requests and fills each cell with the asker, the job and the
 * progress. A tap travels from the cell's button through its helpHandler event to the handler that
 * BindHelp added, carrying the job's id and the button itself.
 */
namespace Zyr.Alliance;

/// <summary>Two calls for help side by side; the second cell is hidden on the last row of an odd list.</summary>
public sealed class DoubleAllianceHelpListItem : PairRow<AllianceHelpListItem, AllianceHelpVO>
{
    public const int RowHeight = 150;

    public static DoubleAllianceHelpListItem Prototype(int width) =>
        Kit.Prototype<DoubleAllianceHelpListItem>(row => Lay(row, width, RowHeight, AllianceHelpListItem.Create));

    public void BindHelp(Action<long, Button> help)
    {
        // Handlers are added, not replaced, so each row is to be bound once; a second call would
        // make one tap send the help twice.
        left.helpHandler += help;
        right.helpHandler += help;
    }

    protected override void Show(AllianceHelpListItem cell, AllianceHelpVO help) => cell.SetData(help);
}

/// <summary>One member's call for help: who asks, for what, and how many have helped so far.</summary>
public sealed class AllianceHelpListItem : ViewListItem
{
    private const int Avatar = 100, BarWidth = 300;

    public Picture icoPlayer = null!;
    public Label lblName = null!, lblDesc = null!, lblProgress = null!, lblHelp = null!;
    public Slider slider = null!;
    public Button btnHelp = null!;
    public AllianceHelpVO? vo;

    public event Action<long, Button>? helpHandler;

    public override string Type => nameof(AllianceHelpListItem);

    public static AllianceHelpListItem Create(int width, int height)
    {
        var cell = new AllianceHelpListItem();
        // The avatar ends at 16 + 100 = 116 and the text starts at 136; the 150 taken off below
        // keeps it clear of the button.
        var textX = Avatar + 36;
        var textWidth = width - textX - 150;
        var plate = Kit.RowPlate(
            width,
            height,
            Kit.ItemCell(out cell.icoPlayer, Avatar).At(16 + Avatar / 2f, -height / 2f),
            cell.lblName = Kit.Text().Leading().Fit(textWidth).At(textX, -26),
            cell.lblDesc = Kit.Note().Leading().Wrap(textWidth, 2).Pivoted(Pivot.TopLeft).At(textX, -46),
            cell.slider = Kit.Bar(Math.Min(BarWidth, textWidth)).WithCaption(out cell.lblProgress)
                .At(textX + Math.Min(BarWidth, textWidth) / 2f, -height + 26),
            cell.btnHelp = Kit.PrimaryButton(cell.OnHelp).Small(120).WithCaption(out cell.lblHelp).At(width - 76, -height / 2f));
        cell.lblHelp.Text = I18n.T("common.help");
        cell.Node.Add(plate.Node);
        return cell;
    }

    public void SetData(AllianceHelpVO help)
    {
        // Kept for OnHelp, so a tap sends the id of the request that the cell shows at that
        // moment.
        vo = help;
        PlayerProxy.Instance.loadIconTexture(help.avatar, icoPlayer, texture => icoPlayer.Texture = texture);
        lblName.Text = help.name;
        lblDesc.Text = help.desc;
        lblProgress.Text = $"{help.current}/{help.total}";
        // With 3 of 10 helpers the bar stands at 0.3; a total of 0 leaves it empty instead of
        // dividing by zero.
        slider.Value = help.total > 0 ? (float)help.current / help.total : 0;
        // Set both ways each time, because a reused cell that last showed the player's own request
        // needs its button back.
        btnHelp.SetActive(!help.isSelf);
    }

    private void OnHelp()
    {
        // The button goes along so that the receiver can turn it off while the request runs and on
        // again afterwards.
        if (vo is not null) helpHandler?.Invoke(vo.workerId, btnHelp);
    }
}

namespace Zyr.Social;

/// <summary>One resource that changed hands: its name and the amount, in the colour and with the sign of the reader's side.</summary>
public sealed class ReportResourceItem : Component
{
    public const int Height = 50;

    public Sprite ico = null!;
    public Label lblTitle = null!, lblNumber = null!;

    public static ReportResourceItem Prototype(int width, string icon) => Kit.Prototype<ReportResourceItem>(line => Kit.Area(
        width, Height,
        line.ico = Kit.Icon(icon, 34).At(34, -Height / 2f),
        line.lblTitle = Kit.Text().Leading().Set(it => it.MaxWidth = width / 2).At(64, -Height / 2f),
        line.lblNumber = Kit.Text().Trailing().At(width - 24, -Height / 2f)));

    public void SetData(ReportResourceVO vo, string prefix)
    {
        lblTitle.Text = vo.title;
        lblNumber.Text = prefix + vo.lost.FormatWithComma();
    }
}

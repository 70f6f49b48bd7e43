namespace Zyr.Events;

/// <summary>
/// One way to earn points: what to do, the points each time, and with a cap the points earned so far against it, ticked once
/// the cap is reached.
/// </summary>
public sealed class ActivityPointItem : Component
{
    public const float PointX = 790, ProgressX = 940;

    private const int Height = 52;

    public Label lblKey = null!, lblValue = null!, lblProgress = null!;
    public Sprite gou = null!;

    public static ActivityPointItem Create(int width, int index)
    {
        var row = new ActivityPointItem();
        var band = Kit.TableRow(
            width,
            Height,
            index,
            row.lblKey = Kit.Text().Leading().Fit((int)PointX - 120).At(20, -Height / 2f),
            row.lblValue = Kit.Text().Toned(Tone.Heading).At(PointX, -Height / 2f),
            row.gou = Kit.Icon("sign_tick", 32).At(PointX, -Height / 2f),
            row.lblProgress = Kit.Text().Set(it => it.MaxWidth = 150).At(ProgressX, -Height / 2f));
        band.Node.Attach(row);
        return row;
    }

    public void SetData(string task, string points, int earned, int cap)
    {
        lblKey.Text = task;
        lblValue.Text = $"+{points}";
        lblValue.Node.SetActive(true);
        var capped = cap >= 1;
        lblProgress.Node.SetActive(capped);
        gou.Node.SetActive(capped && earned >= cap);
        if (!capped) return;
        lblValue.Node.SetActive(earned < cap);
        lblProgress.Toned(earned >= cap ? Tone.Good : Tone.Bad).Text = $"{earned.FormatWithComma()}/{cap.FormatWithComma()}";
    }
}

namespace Zyr.Events;

/// <summary>One line of a past run: a heading on its ribbon, or a kingdom, lord or alliance with its place and its prize.</summary>
public sealed class ActivityLogSubItem : Component
{
    public const int Height = 50;

    public Label lblName = null!, lblRank = null!, lblTitle = null!;
    public Sprite rank = null!, titleBg = null!;
    public Node body = null!;
    public Button btnCheck = null!;
    public Activity_PaymentLogSubVO? vo;

    public static ActivityLogSubItem Create(int width)
    {
        var line = new ActivityLogSubItem();
        const float Middle = -Height / 2f;
        var area = Kit.Area(
            width,
            Height,
            line.titleBg = Kit.Ribbon(420, out line.lblTitle).At(width / 2f, Middle),
            line.body = Kit.Group(
                (line.rank = Kit.Icon("rank_1", 42)).Node.At(50, Middle),
                line.lblRank = Kit.Heading().Fit(80).At(50, Middle),
                line.lblName = Kit.Text().Leading().Fit(width - 360).At(100, Middle),
                line.btnCheck = Kit.PlainButton(line.OnCheckReward, I18n.T("common.checkreward")).Small(170).At(width - 110, Middle)));
        area.Node.Attach(line);
        return line;
    }

    public void SetData(Activity_PaymentLogSubVO entry)
    {
        vo = entry;
        var isHeading = entry.titleName.Length > 0;
        titleBg.Node.SetActive(isHeading);
        body.SetActive(!isHeading);
        lblTitle.Text = entry.titleName;
        if (isHeading) return;
        lblName.Text = Markup.Plain(entry.title_name);
        var medal = entry.order is >= 1 and <= 3;
        rank.Node.SetActive(medal);
        if (medal) rank.SpriteName = $"rank_{entry.order}";
        lblRank.Node.SetActive(!medal);
        lblRank.Text = entry.order.FormatWithComma();
        btnCheck.SetActive(!entry.isKingdom && entry.items.Count > 0);
    }

    public void OnCheckReward()
    {
        if (vo is { items.Count: > 0 } entry)
            Node.SendUp<ActivityPaymentView>(page => page.CheckMore(new ActivityRewardRows(entry.rewards, "")));
    }
}

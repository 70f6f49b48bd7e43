namespace Zyr.Events;

/// <summary>What every member of the alliance has earned in its event, best first.</summary>
[Register(typeof(ActivityAllianceViewMediator))]
public sealed class ActivityAllianceView : ZyrContent
{
    private const int Left = 20, ListWidth = 1060, DescHeight = 60, ListHeight = 510;

    public static readonly ContentKey<List<Activity_PaymentAlliancePointVO>> Content = new(ContentID.ACTIVITY_PAYMENT_ALLIANCE_CONTENT);

    public ZyrListView listView = null!;
    public Label lblDesc = null!;
    public ActivityAllianceItem itemTemplate = null!;
    public List<Activity_PaymentAlliancePointVO> point_list = [];

    public void UpdateList(List<Activity_PaymentAlliancePointVO> members)
    {
        point_list = members;
        listView.ReloadData();
    }

    [Template(ContentID.ACTIVITY_PAYMENT_ALLIANCE_CONTENT)]
    private static Node Template(ActivityAllianceView view)
    {
        view.listView = Kit.ListView(ListWidth, ListHeight, view.itemTemplate = ActivityAllianceItem.Prototype(ListWidth));
        (view.listView.numOfRows, view.listView.itemForRowAtIndexPath) =
            (_ => view.point_list.Count, (list, index) => list.ReuseOrCreate(view.itemTemplate).Set(row => row.Data = view.point_list[index]));
        return Kit.Paper(
            view.lblDesc = Kit.Paragraph(ListWidth, I18n.T("event.tab.view.alliance.reward.desc")).Toned(Tone.Soft).At(Left, -14),
            view.listView.Node.At(Left, -14 - DescHeight));
    }
}

public sealed class ActivityAllianceViewMediator(ActivityAllianceView view)
    : ZyrContentMediator<ActivityAllianceView, List<Activity_PaymentAlliancePointVO>>(view)
{
    protected override void OnCreate(List<Activity_PaymentAlliancePointVO> members)
    {
        SetTitle(I18n.T("event.tab.view.alliance.pointlist"));
        View.UpdateList(members);
    }
}

/// <summary>One member's points: a medal for the first three, the place in figures for the rest.</summary>
public sealed class ActivityAllianceItem : ViewListItem
{
    private const int RowHeight = 88;

    public Label lblName = null!, lblPoint = null!, lblRank = null!;
    public Sprite rank = null!;
    public Picture ico = null!;
    public Activity_PaymentAlliancePointVO? vo;

    public override object? Data
    {
        get => vo;
        set => SetData((Activity_PaymentAlliancePointVO)value!);
    }

    public static ActivityAllianceItem Prototype(int width) => Kit.Prototype<ActivityAllianceItem>(row =>
    {
        const float Middle = -(RowHeight - 4) / 2f;
        return Kit.ListRow(
            width,
            RowHeight,
            row.rank = Kit.Icon("rank_1", 60).At(60, Middle),
            row.lblRank = Kit.Heading().Fit(90).At(60, Middle),
            Kit.ItemCell(out row.ico, 68).At(150, Middle),
            row.lblName = Kit.Text().Leading().Fit(width - 560).At(200, Middle),
            Kit.Note(I18n.T("event.tab.point")).Trailing().At(width - 200, Middle),
            row.lblPoint = Kit.Heading().Leading().Set(it => it.MaxWidth = 170).At(width - 190, Middle)).Node;
    });

    public void SetData(Activity_PaymentAlliancePointVO member)
    {
        vo = member;
        lblName.Text = Markup.Plain(member.player_name);
        lblPoint.Text = member.point.FormatWithComma();
        var medal = member.order is >= 1 and <= 3;
        rank.Node.SetActive(medal);
        rank.SpriteName = $"rank_{Math.Clamp(member.order, 1, 3)}";
        lblRank.Node.SetActive(!medal);
        lblRank.Text = member.order.FormatWithComma();
        PlayerProxy.Instance.loadIconTexture(member.avatar, ico, texture => ico.Texture = texture);
    }
}

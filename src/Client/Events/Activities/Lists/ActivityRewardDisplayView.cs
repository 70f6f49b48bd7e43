namespace Zyr.Events;

/// <summary>What each rank, or range of ranks, of an activity's ranking wins, under the points needed to be ranked at all.</summary>
[Register(typeof(ActivityRewardDisplayViewMediator))]
public sealed class ActivityRewardDisplayView : ZyrContent
{
    private const int Left = 20, ListWidth = 1060, Top = -14, NoticeHeight = 56, ListHeight = 572;

    public static readonly ContentKey<ActivityRewardRows> Content = new(ContentID.ACTIVITY_PAYMENT_REWARD_CONTENT);

    public Label lblNotice = null!;
    public ZyrListView listView = null!;
    public ActivityRewardDisplayItem itemTemplate = null!;
    public List<Activity_PaymentRewardViewVO> list = [];

    public void UpdateList(ActivityRewardRows rows)
    {
        (list, lblNotice.Text) = (rows.Rows, rows.Notice);
        var noticeRoom = rows.Notice.Length > 0 ? NoticeHeight : 0;
        listView.Node.Y = Top - noticeRoom;
        listView.Node.Get<Widget>()!.SetSize(ListWidth, ListHeight - noticeRoom);
        listView.ResetPosition();
        listView.ReloadData();
    }

    [Template(ContentID.ACTIVITY_PAYMENT_REWARD_CONTENT)]
    private static Node Template(ActivityRewardDisplayView view)
    {
        view.listView = Kit.ListView(ListWidth, ListHeight, view.itemTemplate = ActivityRewardDisplayItem.Prototype(ListWidth));
        (view.listView.numOfRows, view.listView.itemForRowAtIndexPath, view.listView.heightForRowAtIndexPath) =
            (_ => view.list.Count, (list, index) => list.ReuseOrCreate(view.itemTemplate).Set(row => row.Data = view.list[index]),
             (_, index) => ActivityRewardDisplayItem.getHeight(view.list[index]));
        return Kit.Paper(
            view.lblNotice = Kit.Paragraph(ListWidth).At(Left, Top - 8),
            view.listView.Node.At(Left, Top));
    }
}

public sealed class ActivityRewardDisplayViewMediator(ActivityRewardDisplayView view)
    : ZyrContentMediator<ActivityRewardDisplayView, ActivityRewardRows>(view)
{
    protected override void OnCreate(ActivityRewardRows rows)
    {
        SetTitle(I18n.T("event.rewardlist.name"));
        View.UpdateList(rows);
    }
}

/// <summary>The rewards of one rank or range: the rank on a ribbon, and each item with its name and count.</summary>
public sealed class ActivityRewardDisplayItem : ViewListItem
{
    private const int PerLine = 4, CellSide = 76, Pitch = 150, LineHeight = 124, Head = 10, RankWidth = 400;

    public Label lblRank = null!;
    public Flow grid = null!;
    public Activity_PaymentRewardViewVO? vo;

    private Widget root = null!;
    private int width;

    public override object? Data
    {
        get => vo;
        set => SetData((Activity_PaymentRewardViewVO)value!);
    }

    public static float getHeight(Activity_PaymentRewardViewVO row) => Head + Lines(row) * LineHeight + 14;

    public static ActivityRewardDisplayItem Prototype(int width) => Kit.Prototype<ActivityRewardDisplayItem>(row =>
    {
        row.width = width;
        row.root = Kit.ListRow(
            width,
            Head + LineHeight + 14,
            Kit.Ribbon(RankWidth - 60, out row.lblRank).At(RankWidth / 2f, -Head - LineHeight / 2f + 6),
            row.grid = Kit.Flow(PerLine * Pitch, 0).At(RankWidth, -Head));
        return row.root.Node;
    });

    public void SetData(Activity_PaymentRewardViewVO row)
    {
        vo = row;
        lblRank.Text = row.number;
        grid.Node.DestroyChildrenNow();
        grid.Add([.. row.rewards.Select(reward => Reward(reward.Length > 2 ? reward[1] : reward[0], reward.Length > 2 ? reward[2] : reward[1]))]);
        root.Size(width, (int)getHeight(row));
    }

    private static int Lines(Activity_PaymentRewardViewVO row) => Math.Max(1, (row.rewards.Length + PerLine - 1) / PerLine);

    private static Node Reward(int item, int count)
    {
        var reward = RewardVO.OfItem(item, count);
        return Kit.Area(
            Pitch,
            LineHeight,
            RewardListItem.Create(CellSide).Set(cell => cell.SetData(reward)).Node.At((Pitch - CellSide - 12) / 2f, -4),
            Kit.Note(reward.itemName).Fit(Pitch - 8).At(Pitch / 2f, -LineHeight + 22)).Node;
    }
}

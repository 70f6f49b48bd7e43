namespace Zyr.Events;

/// <summary>One past run of an activity: when it ran, the stage it reached, and the lines of its ranking.</summary>
public sealed class ActivityLogItem : ViewListItem
{
    public const int RowWidth = ActivityTabEventView.Width;

    private const int HeadHeight = 52, Foot = 14;

    public Label lblDesc = null!, lblStage = null!;
    public Stack grid = null!;
    public Activity_PaymentLogVO? run;

    private Widget root = null!;

    public override object? Data
    {
        get => run;
        set => SetData((Activity_PaymentLogVO)value!);
    }

    public static float getHeight(Activity_PaymentLogVO run) => HeadHeight + run.list.Count * ActivityLogSubItem.Height + Foot + 10;

    public static ActivityLogItem Prototype() => Kit.Prototype<ActivityLogItem>(row =>
    {
        row.root = Kit.ListRow(
            RowWidth,
            HeadHeight + Foot,
            Kit.DarkPlate(
                RowWidth - 16,
                HeadHeight - 8,
                Kit.HStack(
                    20,
                    row.lblDesc = Kit.Caption().Set(it => it.MaxWidth = RowWidth - 300),
                    row.lblStage = Kit.Caption().Toned(Tone.Gold).Set(it => it.MaxWidth = 240)).Aligned(Align.Centre).Pivoted(Pivot.Left).At(16, -22))
                .At(8, -6),
            row.grid = Kit.VStack(0).At(0, -HeadHeight));
        return row.root.Node;
    });

    public void SetData(Activity_PaymentLogVO past)
    {
        run = past;
        lblDesc.Text = I18n.T("event.tab.view.log.time", ("start", past.StartTime), ("end", past.EndTime));
        lblStage.Text = past.total_stage < 1 ? "" : I18n.T("event.tab.stage", ("now", past.cur_stage), ("total", past.total_stage));
        var lines = grid.Node.Children;
        for (var index = lines.Count - 1; index >= past.list.Count; index--) lines[index].DestroyNow();
        for (var index = lines.Count; index < past.list.Count; index++) grid.Add(ActivityLogSubItem.Create(RowWidth).Node.Named($"{index}"));
        foreach (var (index, entry) in past.list.Index()) grid.Node.Children[index].Get<ActivityLogSubItem>()!.SetData(entry);
        root.Size(RowWidth, (int)getHeight(past) - 10 + 4);
    }
}

namespace Zyr.Events;

/// <summary>The row of the quest that the chain recommends: a chain row under a title and a star.</summary>
public sealed class TaskRecommendItem : TaskItem
{
    public new const string TypeName = "TaskRecommendItem";

    private const int StarSide = 30, StarGap = 21;

    public Label title = null!;
    public Sprite star = null!;

    public override string Type => TypeName;

    public static new TaskRecommendItem Prototype(int width) => Kit.Prototype<TaskRecommendItem>(row => Row(row, width, () => Face(
        row,
        width,
        descY: 2,
        row.title = Kit.Text(I18n.T("common.recommend")).Toned(Tone.Gold).Leading().At(110, 32),
        (row.star = Kit.Icon("task_recommend_star", StarSide)).Node)));

    public override void initUI()
    {
        base.initUI();
        star.Node.At(title.Node.X + title.Width + StarGap, title.Node.Y);
    }
}

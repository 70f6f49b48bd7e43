namespace Zyr.Alliance;

/// <summary>What each of the five ranks may do: a row per right, a column per rank, a tick where the rank has it.</summary>
[Register(typeof(AllianceRankPreviewMediator))]
public sealed class AllianceRankPreview : ZyrContent
{
    public static readonly ContentKey Content = new(ContentID.ALLIANCE_RANK_PREVIEW);

    private const int Width = 1060, RowHeight = 54, LabelWidth = 500, ColumnWidth = (Width - LabelWidth) / 5, Top = -14, Height = 574;

    public Label[] lblRanks = [];
    public Label[] lblRights = [];
    public Sprite[,] marks = new Sprite[0, 0];
    public ScrollView content = null!;

    /// <summary>Ticks the ranks that hold each right; the rights and ranks are the same for every alliance.</summary>
    public void Show(IReadOnlyList<(string Text, int[] Ranks)> rights)
    {
        foreach (var (row, (text, ranks)) in rights.Index().Take(lblRights.Length))
        {
            lblRights[row].Text = text;
            for (var rank = 1; rank <= 5; rank++)
                marks[row, rank - 1].Node.SetActive(ranks.Contains(rank));
        }
    }

    private static float ColumnX(int rank) => LabelWidth + (rank - 0.5f) * ColumnWidth;

    [Template(ContentID.ALLIANCE_RANK_PREVIEW)]
    private static Node Template(AllianceRankPreview view)
    {
        var count = RankPermissions.Rows.Count;
        view.lblRanks = [.. Enumerable.Range(1, 5).Select(rank => Kit.Caption($"R{rank}").Toned(Tone.Gold))];
        view.lblRights = [.. Enumerable.Range(0, count).Select(_ => Kit.Text().Leading().Fit(LabelWidth - 40))];
        view.marks = new Sprite[count, 5];
        var rows = new Node[count];
        for (var row = 0; row < count; row++)
        {
            var cells = new List<Node> { view.lblRights[row].At(24, -RowHeight / 2f).Node };
            for (var rank = 1; rank <= 5; rank++)
                cells.Add((view.marks[row, rank - 1] = Kit.Icon("sign_tick", 34)).At(ColumnX(rank), -RowHeight / 2f).Node);
            rows[row] = Kit.TableRow(Width, RowHeight, row, [.. cells]).Node;
        }
        return Kit.Paper(
            Kit.DarkPlate(Width, RowHeight, [.. view.lblRanks.Select((label, i) => label.At(ColumnX(i + 1), -RowHeight / 2f).Node)])
                .At(20, Top),
            Kit.ScrollArea(out view.content, Width, Height - RowHeight - 6, Kit.VStack(0, rows).Node).WithEdgeShadows(out _)
                .At(20, Top - RowHeight - 6));
    }
}

/// <summary>Titles the overview and gives it the rights of each rank with their texts.</summary>
public sealed class AllianceRankPreviewMediator(AllianceRankPreview view) : ZyrContentMediator<AllianceRankPreview>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.viewrank"));
        View.Show([.. RankPermissions.Rows.Select(right => (I18n.T(right.Key), right.Ranks))]);
    }
}

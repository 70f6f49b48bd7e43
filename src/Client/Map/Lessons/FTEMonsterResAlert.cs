namespace Zyr.Map;

/// <summary>What the card of a treasure left by a monster shows: who guards it, and the items that may be found in it.</summary>
public sealed record TreasureLesson(string Description, IReadOnlyList<AttackMonsterItemVo> Rewards);

/// <summary>The card that explains a treasure a monster left on the map, with a strip of what it may hold.</summary>
[Register(typeof(FTEMonsterResAlertMediator))]
public sealed class FTEMonsterResAlert : ZyrContent
{
    /// <summary>So many rewards fill the strip; more scroll in it.</summary>
    public const int MostShown = 5;

    private const int Width = 720, Margin = 20, TextWidth = Width - 4 * Margin, RewardSide = 76, Pitch = RewardSide + 12;
    private const int StripWidth = MostShown * Pitch, Middle = Width / 2, StripY = -214;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.FTE_MONSTER_RES_ALERT);

    public Label lblDesc = null!, lblRewards = null!;
    public ZyrListView listView = null!;
    public AttackMonsterItem itemTemplate = null!;
    public List<AttackMonsterItemVo> items = [];

    public void SetData(TreasureLesson lesson)
    {
        lblDesc.Text = lesson.Description;
        items = [.. lesson.Rewards];
        lblRewards.SetActive(items.Count > 0);
        listView.SetActive(items.Count > 0);
        // A short strip is narrowed to its cells and centred under the heading; a long one keeps the whole width and scrolls.
        var width = items.Count < MostShown ? items.Count * Pitch : StripWidth;
        listView.Node.X = Middle - width / 2f;
        listView.ResetClipRange(width / 2f, -Pitch / 2f, width, Pitch);
        listView.ResetPosition();
    }

    protected override void Awake()
    {
        base.Awake();
        listView.numOfRows = _ => items.Count;
        listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(itemTemplate).Set(row => row.initData(items[index], showBorder: false, displayCount: true));
    }

    [Template(ContentID.FTE_MONSTER_RES_ALERT)]
    private static Node Template(FTEMonsterResAlert view) => Kit.Paper(
        Width, 320,
        Kit.Inset(Width - 2 * Margin, 132, view.lblDesc = Kit.Paragraph(TextWidth).At(Margin, -Margin)).At(Margin, -Margin),
        view.lblRewards = Kit.Heading(I18n.T("chance.drop")).At(Middle, -184),
        view.listView = Kit.ListView(StripWidth, Pitch, view.itemTemplate = AttackMonsterItem.Create(RewardSide), Movement.Horizontal)
            .At(Middle - StripWidth / 2f, StripY));
}

/// <summary>Names the guardian of the tapped treasure and lists the items of its row in the table of resource levels.</summary>
public sealed class FTEMonsterResAlertMediator(FTEMonsterResAlert view) : ZyrContentMediator<FTEMonsterResAlert, MapCellVO>(view)
{
    public const string NAME = "FTEMonsterResAlertMediator";

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.details"));
        var guardian = MonsterProxy.Instance.GetMonsterNameByResourceLevel(cell.obj_type, cell.kind, cell.level);
        View.SetData(new TreasureLesson(I18n.T("mapres.event.monster.detail", ("monstername", guardian)), Rewards(cell)));
    }

    /// <summary>The row's id is the cell's kind of object less three; a cell of no row has no rewards to show.</summary>
    public static List<AttackMonsterItemVo> Rewards(MapCellVO cell) =>
        GDSManager.Instance.SiteOf(cell.obj_type, cell.kind, cell.level) is { } row
            ? [.. row.itemIds.Select(ItemProxy.Instance.getGdsItemVO).OfType<ItemVO>().Select(item => new AttackMonsterItemVo
            {
                item = item,
                ico = item.getIcoPath(),
                count = 1,
                type = RewardTypeConstants.ITEM,
            })]
            : [];
}

/*
 * Lets the player choose one of the held gems that fit an open hole and sends the request to set
 * it. The mediator reads the hole from the opening data, filters the gems and calls setData, which
 * fills the grid and describes the first gem. A tap on a cell comes back to ClickItem and moves
 * the choice, held in currItem. The inlay button raises OnInlayHandler with that id, and the
 * mediator sends it with the piece and position kept in the view.
 */
namespace Zyr.Equipment;

/// <summary>The gems held that fit one open hole, the chosen one with its bonuses, and the button that sets it into the hole.</summary>
[Register(typeof(GemSelectViewMediator))]
public sealed class GemSelectView : GridItemListView
{
    /// <summary>Opened with the piece's player equipment id, the hole's shape and its position, 1 to 4.</summary>
    public static readonly ContentKey<long[]> Content = new(ContentID.GEM_SELECT_CONTENT);

    /// <summary>
    /// The info plate begins 20 past the ground of the grid: 20 + 640 + 20 = 680.
    /// </summary>
    private const int Left = 20, ListWidth = 640, Height = 560, InfoX = 680, InfoWidth = 400;

    public Label lblTitle = null!, lblName = null!, lblClass = null!;
    public Stack bonuses = null!;
    public Button btnInlay = null!;
    public Node objInfo = null!, objButtons = null!;

    /// <summary>The chosen gem's picture, as large as in the grid.</summary>
    public GemSelectItem chosen = null!;
    public long equip_id;
    public int shape, hole_pos;

    public event Action<int>? OnInlayHandler;

    public void setData(long piece, int holeShape, int position, List<EquipGemVO> gems)
    {
        (equip_id, shape, hole_pos) = (piece, holeShape, position);
        // The list has to be loaded first, because datas is read below for the count and the first
        // gem.
        initData(gems);
        // With no fitting gem the info and the button are hidden and Describe is skipped, as there
        // is no datas[0][0] to read.
        var hasGems = datas.Count > 0;
        objInfo.SetActive(hasGems);
        objButtons.SetActive(hasGems);
        btnInlay.IsUsable = hasGems;
        if (hasGems)
            Describe((EquipGemVO)datas[0][0]);
    }

    public void ClickItem(EquipGemVO gem) => Describe(gem);

    public void OnClickInlay()
    {
        // Zero or less counts as no gem chosen, and nothing is sent.
        if (currItem <= 0)
            return;
        // Turned off before the event, so that a second tap cannot send the request again; setData
        // turns it on when there are gems.
        btnInlay.IsUsable = false;
        OnInlayHandler?.Invoke((int)currItem);
    }

    private void Describe(EquipGemVO gem)
    {
        // The old mark has to come off while currItem still names the old gem, since the new id
        // replaces it just below.
        if (currItem > 0)
            Cell((int)currItem)?.setSelect(false);
        currItem = gem.ID;
        (lblName.Text, lblClass.Text) = (gem.name, gem.ClassName);
        // Catalogue mode leaves the level and the count blank on the large picture.
        chosen.initData(gem, catalogue: true);
        // The first column holds names and the second values, a line for each bonus. Dropping
        // empty entries removes the one left by a closing line break: "A\nB\n" with "5\n8\n" gives
        // the pairs A 5 and B 8. Zip stops at the shorter column.
        var columns = gem.getGemBuffsString().Select(column => column.Split('\n', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        bonuses.Node.DestroyChildrenNow();
        foreach (var (name, value) in columns[0].Zip(columns[1]))
            bonuses.Add(GemTableLine.Of(InfoWidth - 40, name, value));
        Cell(gem.ID)?.setSelect(true);
    }

    /// <summary>
    /// Searches just the cells the list is showing, so a gem scrolled out of view can give null,
    /// and callers must allow for it.
    /// </summary>
    private GemSelectItem? Cell(int id) =>
        GemSelectGridItem.CellIn(listView.VisibleItems, id);

    [Template(ContentID.GEM_SELECT_CONTENT)]
    private static Node Template(GemSelectView view) => Kit.Paper(
        Kit.Inset(ListWidth, Height).At(Left, -14),
        Kit.GridList<GemSelectGridItem>(view, ListWidth - 20, Height - 20, Kit.Prototype<GemSelectItem>(GemSelectItem.Template),
            I18n.T("gem.select.empty")).Set(_ => view.emptySlotSide = GemSelectItem.Side).At(Left + 10, -24),
        Kit.DarkPlate(InfoWidth, Height,
            view.lblTitle = Kit.Title(I18n.T("common.gem.select")).Fit(InfoWidth - 40).At(InfoWidth / 2f, -40),
            Kit.Divider(InfoWidth - 60).At(InfoWidth / 2f, -74),
            view.objInfo = Kit.Group(
                (view.chosen = Kit.Prototype<GemSelectItem>(GemSelectItem.Template)).Node.Set(cell => cell.SetActive(true))
                    .At((InfoWidth - GemSelectItem.Side - 10) / 2f, -92),
                view.lblName = Kit.Heading().Toned(Tone.Gold).Fit(InfoWidth - 40).At(InfoWidth / 2f, -236),
                view.lblClass = Kit.Caption().Small().At(InfoWidth / 2f, -268),
                (view.bonuses = Kit.VStack(GemTableLine.Gap)).At(20, -296)),
            view.objButtons = Kit.Group(
                (view.btnInlay = Kit.PrimaryButton(view.OnClickInlay, I18n.T("common.inlay")).Wide(240)).At(InfoWidth / 2f, -Height + 50).Node))
            .At(InfoX, -14));
}

/// <summary>Lists the gems that fit the hole, lowest id first, and sends the inlay; the window closes without waiting for the reply.</summary>
public sealed class GemSelectViewMediator(GemSelectView view) : ZyrContentMediator<GemSelectView, long[]>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnInlayHandler += Inlay, () => View.OnInlayHandler -= Inlay },
    };

    protected override void OnCreate(long[] data)
    {
        SetTitle("");
        var shape = (int)data[1];
        View.setData(data[0], shape, (int)data[2], GemsFitting(shape));
    }

    /// <summary>The gems held whose shape is the hole's; a round hole takes any.</summary>
    public static List<EquipGemVO> GemsFitting(int shape) =>
        ItemProxy.Instance.GetPlayerGemList().FindAll(gem => shape == GemHoles.AnyShape || gem.gds?.SHAPE == shape);

    private void Inlay(int gem)
    {
        // The piece and the position are the ones setData stored in the view when the window
        // opened.
        NetProxy.Instance.OnGemInlay(View.equip_id, View.hole_pos, gem, null, null);
        ZyrFrameManager.Instance.Hide(Window.id);
    }
}

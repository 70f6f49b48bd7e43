namespace Zyr.Items;

/// <summary>Lets the player pick what a choice box gives. Its window grows as it opens and shrinks away as it closes.</summary>
[Register(typeof(ChooseItemViewMediator))]
public sealed class ChooseItemView : ZyrContent
{
    public const int CardWidth = 636;

    private const float PopSeconds = 0.15f, SmallestScale = 0.25f;

    /// <summary>The card's height and the middle of its upper edge, which the title's ribbon straddles, as on the reward card.</summary>
    private const int CardHeight = 570, CardTop = 28, RibbonDrop = 14, TitleMargins = 213;

    public ZyrListView listView = null!;
    public Button btnConfirm = null!;
    public Label lblTitle = null!;

    private Sprite ribbon = null!;

    private ChooseItem itemTemplate = null!;
    private ZyrView.ChooseItemVO chooseItemVO = null!;
    private ScaleTween pop = null!;

    public int selectedIndex { get; private set; }

    /// <summary>The box's rewards that are offered, by their place in the box, which is what the server is told of the choice.</summary>
    public IReadOnlyList<int> offered { get; private set; } = [];

    /// <summary>The player chose the reward at this place in the box.</summary>
    public event Action<int>? OnConfirmHandler;

    public void InitUI(ZyrView.ChooseItemVO boxes, IReadOnlyList<int> offeredPlaces)
    {
        var rewards = boxes.item.valueReward ?? [];
        chooseItemVO = boxes;
        offered = offeredPlaces;
        selectedIndex = 0;
        ribbon.Width = lblTitle.Width + TitleMargins;
        listView.numOfRows = _ => offered.Count;
        listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(itemTemplate).Set(row => row.SetData(rewards[offered[index]], boxes.count, index, selectedIndex));
        listView.ReloadData();
        if (offered.Count == 0)
            btnConfirm.IsUsable = false;
        PlayAnimation();
    }

    public void OnSelect(int index)
    {
        selectedIndex = index;
        foreach (var row in listView.VisibleItems.Cast<ChooseItem>())
            row.selected.SetActive(row.index == index);
    }

    public void OnConfirm()
    {
        // A second press before the reply would open more boxes than were chosen.
        btnConfirm.IsUsable = false;
        OnConfirmHandler?.Invoke(offered[selectedIndex]);
    }

    /// <summary>Ignored while the window is still growing, or shrinking already.</summary>
    public void OnClose()
    {
        if (!this.Exists() || pop.Enabled)
            return;
        pop.PlayReverse();
        chooseItemVO.callback?.Invoke();
    }

    private void PlayAnimation()
    {
        var full = window.Node.LocalScale;
        pop = window.Node.Attach(new ScaleTween { From = full * SmallestScale, To = full, Duration = PopSeconds });
        pop.Finished += OnFinish;
        pop.Restart();
    }

    private void OnFinish()
    {
        if (!pop.IsForward)
            window.CloseWindow();
    }

    public static readonly ContentKey<ZyrView.ChooseItemVO> Content = new(ContentID.CHOOSE_ITEM_CONTENT);

    [Template(ContentID.CHOOSE_ITEM_CONTENT)]
    private static Node Template(ChooseItemView view) => Kit.Paper(
        view.cardFrame = Kit.Frame(CardWidth, CardHeight).Pivoted(Pivot.Top).At(500, CardTop),
        Kit.Sheet(CardWidth - 36, 504).At(500, -272),
        view.ribbon = Kit.Sprite("ribbon", 0, 64).At(500, CardTop - RibbonDrop),
        view.lblTitle = Kit.Title(I18n.T("common.reward")).At(500, CardTop - RibbonDrop + 2),
        Kit.Heading(I18n.T("choice.ask")).At(500, -52),
        Kit.Tray(
            ChooseItem.RowWidth + 2 * Kit.TrayMargin,
            4 * ChooseItem.RowHeight + 2 * Kit.TrayMargin,
            view.listView = Kit.ListView(
                ChooseItem.RowWidth, 4 * ChooseItem.RowHeight, view.itemTemplate = Kit.Prototype<ChooseItem>(ChooseItem.Template)))
            .At(220 - Kit.TrayMargin, -82 + Kit.TrayMargin),
        view.btnConfirm = Kit.PrimaryButton(view.OnConfirm, I18n.T("common.confirm")).At(500, -486));
}

/// <summary>
/// Fills the choice with the rewards the city can hold, opens the box with the one chosen, and lets the window's own close control
/// shrink it away too. The title is the card's own.
/// </summary>
public sealed class ChooseItemViewMediator(ChooseItemView view) : ZyrContentMediator<ChooseItemView, ZyrView.ChooseItemVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnConfirmHandler += Open, () => View.OnConfirmHandler -= Open },
    };

    protected override void OnCreate(ZyrView.ChooseItemVO boxes)
    {
        var rewards = boxes.item.valueReward ?? [];
        View.InitUI(boxes, [.. Enumerable.Range(0, rewards.Length).Where(place => CanHold(rewards[place]))]);
        Window.AdjustSize(ChooseItemView.CardWidth + 60, Window.bg.bg.Height);
        Window.OnCustomCloseHandler = View.OnClose;
    }

    // A resource that the castle has not unlocked yet is neither shown nor kept, so it is not offered.
    private static bool CanHold(int[] reward) => reward[0] != RewardKind.Resource
        || !Enum.IsDefined((ResourceConstants)reward[1]) || CityProxy.Instance.IsResDisplay((ResourceConstants)reward[1]);

    private void Open(int place) => ItemProxy.Instance.useItem(Data.item.id, Data.count, place + 1, true, View.OnClose, View.OnClose);
}

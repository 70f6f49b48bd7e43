/*
 * Shows what an exchange gives and costs, and runs the purchase once the player agrees. The
 * mediator hands its data to InitUI, which keeps it, fills the heading and reloads the list; the
 * row callbacks set in Awake then read from that kept object. The button raises ConfirmHandler,
 * and the mediator answers by running the callback carried in the data and closing the window. The
 * view itself therefore needs to know nothing of merchants or purchases.
 */
namespace Zyr.Map;

/// <summary>Confirms an exchange of items for the merchant's goods: the goods, what they cost from the bag, and the button.</summary>
[Register(typeof(MapMarketDetailsViewMediator))]
public sealed class MapMarketDetailsView : ZyrContent
{
    private const int Width = 760, ListHeight = 3 * ObtainItem.RowHeight, Left = 118;

    public static readonly ContentKey<ObtainViewVO> Content = new(ContentID.MAP_MARKET_DETAILS);

    public MarketGoods icoItem = null!;
    public Label lblItemName = null!, lblDesc = null!, lblConfirm = null!;
    public Button btnConfirm = null!;
    public ZyrListView listView = null!;
    public ObtainItem itemTemplate = null!;

    private ObtainViewVO vo = null!;

    public event Action? ConfirmHandler;

    public void InitUI(ObtainViewVO details)
    {
        // Kept before the reload below, because the row callbacks read the field and not the
        // argument.
        vo = details;
        // Without a head, the icon and both labels keep what they last showed.
        if (details.headVO is { } head)
        {
            icoItem.Show(head.item, head.item.count.FormatWithComma());
            (lblItemName.Text, lblDesc.Text) = (head.itemDesc, head.exchangeDesc);
        }

        lblConfirm.Text = details.btnLabel;
        btnConfirm.SetActive(details.displayButton);
        listView.ReloadData();
    }

    public void OnConfirm() => ConfirmHandler?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        // Counts zero rows until InitUI has set the data, so no row is built from a missing list.
        listView.numOfRows = _ => vo?.items.Count ?? 0;
        listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(itemTemplate).Set(row => row.SetData(vo.items[index], index));
    }

    [Template(ContentID.MAP_MARKET_DETAILS)]
    private static Node Template(MapMarketDetailsView view) => Kit.Paper(
        (view.icoItem = MarketGoods.Create(104)).Node.At(Left + 56, -70),
        view.lblItemName = Kit.Heading().Leading().Fit(Width - 200).At(Left + 130, -48),
        view.lblDesc = Kit.Note().Leading().Wrap(Width - 200, 2).At(Left + 130, -92),
        Kit.ListView(Width, ListHeight, view.itemTemplate = ObtainItem.Prototype(Width)).At(Left, -140).Set(list => view.listView = list),
        view.btnConfirm = Kit.PrimaryButton(view.OnConfirm).WithCaption(out view.lblConfirm).At(Left + Width / 2f, -140 - ListHeight - 50));
}

/// <summary>Fills the confirmation, and on confirming runs the purchase it was handed and closes.</summary>
public sealed class MapMarketDetailsViewMediator(MapMarketDetailsView view) : ZyrContentMediator<MapMarketDetailsView, ObtainViewVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ConfirmHandler += Confirm, () => View.ConfirmHandler -= Confirm },
    };

    protected override void OnCreate(ObtainViewVO details)
    {
        SetTitle(details.title);
        View.InitUI(details);
    }

    private void Confirm()
    {
        // With no callback the button just closes the window.
        Data.callBack?.Invoke();
        Window.CloseWindow();
    }
}

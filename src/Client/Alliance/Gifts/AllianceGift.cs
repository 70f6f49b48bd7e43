/*
 * Shows the alliance's gifts and lets the player open or clear them, singly or all together. The
 * view holds the labels, bar and list and raises events for the clicks; the mediator turns these
 * into requests. Replies change the mediator's items list, and Update hands that list to
 * UpdateGiftList, which redraws the page. From then on both sides hold the same list object, so a
 * change made in place is seen only once Update has run. Opening all works differently: its reply
 * leads to a fresh fetch.
 */
using GiftItem = ZyrView.AllianceGiftVO.GiftItem;

namespace Zyr.Alliance;

/// <summary>The alliance's gift level and the player's gifts, two to a row, to open one by one or, with the privilege, all at once.</summary>
[Register(typeof(AllianceGiftMediator))]
public sealed class AllianceGift : ZyrContent
{
    private const int Width = AllianceStore.Width, Left = AllianceStore.Left, TopHeight = 84, ListHeight = 390, BarWidth = 460;
    /// <summary>
    /// The line of the hint and the bottom buttons: −14 − 84 − 8 − 390 − 44 = −540, so it moves
    /// along when TopHeight or ListHeight changes.
    /// </summary>
    private const int BottomY = -14 - TopHeight - 8 - ListHeight - 44;
    private const string MaxLevelColour = "9d1e00";

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_GIFT_CONTENT);

    public Label lblGiftLevel = null!, lblGiftPoint = null!, lblBtnClear = null!, lblBtnOpenAll = null!, lblDesc = null!;
    public Slider progressBar = null!;
    public Button btnClear = null!, btnOpenAll = null!, lblHelp = null!;
    public ZyrListView listView = null!;
    public Node empty = null!;
    public DoubleAllianceGiftListItem itemTemplate = null!;
    public AllianceGiftCollection collection = null!;
    public UIHelpContent helpContent = null!;
    public ZyrView.AllianceGiftVO giftVO = new();

    public event Action<AllianceGiftListItem, Button>? openGiftHandler, clearGiftHandler;
    public event Action? openAllGiftHandler, clearAllHandler;

    public void SetData(ZyrView.AllianceGiftVO gifts)
    {
        giftVO = gifts;
        ShowLevel();
        // A TotalPoint of 0 gives an empty bar instead of a division by zero. The cast keeps the
        // fraction: 150 of 600 points gives 0.25.
        progressBar.Value = gifts.TotalPoint > 0 ? (float)gifts.currentPoint / gifts.TotalPoint : 0;
        btnClear.SetActive(gifts.haveClear);
        ShowOpenAll();
    }

    /// <summary>The level, the points and the bar follow the alliance's record as the open replies bring it.</summary>
    public void UpdateGiftList(List<GiftItem> gifts)
    {
        // The list is taken over, not copied. It must be set first, since the list view's pairs
        // and ShowOpenAll read giftVO.items.
        giftVO.items = gifts;
        var isEmpty = gifts.Count == 0;
        listView.Node.SetActive(!isEmpty);
        empty.SetActive(isEmpty);
        btnClear.SetActive(!isEmpty && giftVO.haveClear);
        if (!isEmpty) listView.ReloadData();
        ShowLevel();
        progressBar.Value = giftVO.TotalPoint > 0 ? (float)giftVO.currentPoint / giftVO.TotalPoint : 0;
        ShowOpenAll();
    }

    public void OpenHandler(AllianceGiftListItem cell, Button button) => openGiftHandler?.Invoke(cell, button);

    public void ClearHandler(AllianceGiftListItem cell, Button button) => clearGiftHandler?.Invoke(cell, button);

    public void OnClear() => clearAllHandler?.Invoke();

    public void OnOpenAll() => openAllGiftHandler?.Invoke();

    public void OnHelp() => helpContent.ShowFor(lblHelp, I18n.T("dialogs.alliancegift.title"), I18n.T("common.alliancegifthelp"));

    private void ShowLevel()
    {
        lblGiftLevel.Text = I18n.T("common.alliancegiftlevel", ("giftlevel", giftVO.Level));
        // From MaxLevel on there is no further target, so a caption replaces the figures; the
        // brackets around it are colour markup, closed by [-].
        lblGiftPoint.Text = giftVO.Level < giftVO.MaxLevel
            ? $"{giftVO.currentPoint.FormatWithComma()}/{giftVO.TotalPoint.FormatWithComma()}"
            : $"[{MaxLevelColour}]{I18n.T("common.maxlevel")}[-]";
    }

    /// <summary>Opening all is offered while a gift waits to be opened; otherwise the hint says how gifts come.</summary>
    private void ShowOpenAll()
    {
        // An expired gift does not count as waiting: a page with one opened and one expired gift
        // shows the hint, not the button. An empty list gives the hint too, as Exists is then
        // false.
        var anyClosed = giftVO.items.Exists(gift => !gift.HaveOpen && !gift.IsExpired);
        btnOpenAll.SetActive(anyClosed);
        lblDesc.SetActive(!anyClosed);
    }

    [Template(ContentID.ALLIANCE_GIFT_CONTENT)]
    private static Node Template(AllianceGift view)
    {
        // The prototype must exist before the list, which is built from it. Both take the width
        // without the tray's margin on either side.
        view.itemTemplate = DoubleAllianceGiftListItem.Prototype(Width - 2 * Kit.TrayMargin);
        view.listView = Kit.ListView(Width - 2 * Kit.TrayMargin, ListHeight - 2 * Kit.TrayMargin, view.itemTemplate);
        // The items are read through a function because UpdateGiftList replaces the list; one
        // captured here would go stale. Bind gives the rows the view's own handlers, which raise
        // the events.
        view.listView.ShowInPairs(
            () => view.giftVO.items,
            view.itemTemplate,
            (row, first, second) => row.SetData(first, second),
            row => row.Bind(view.OpenHandler, view.ClearHandler));
        return Kit.Paper(
            Kit.DarkPlate(
                Width,
                TopHeight,
                Kit.Icon("common_giftpoint", 56).At(50, -TopHeight / 2f),
                view.lblGiftLevel = Kit.Caption().Large().Leading().At(92, -TopHeight / 2f),
                view.progressBar = Kit.Bar(BarWidth, BarColor.Gold, 30).WithCaption(out view.lblGiftPoint).At(Width / 2f + 120, -TopHeight / 2f),
                view.lblHelp = Kit.HelpButton(view.OnHelp).At(Width - 36, -TopHeight / 2f)).At(Left, -14),
            Kit.Tray(Width, ListHeight, view.listView)
                .At(Left, -14 - TopHeight - 8),
            view.empty = Kit.EmptyMark(I18n.T("alliancegift.empty")).At(Left + Width / 2f, -14 - TopHeight - ListHeight / 2f).Hidden(),
            view.lblDesc = Kit.Note(I18n.T("common.alliancegiftdesc")).Wrap(Width - 400).Centred().At(Left + Width / 2f, BottomY),
            view.btnClear = Kit.PlainButton(view.OnClear).Wide(240).WithCaption(out view.lblBtnClear)
                .Set(_ => view.lblBtnClear.Text = I18n.T("common.clearalliancegift")).At(Left + 140, BottomY).Hidden(),
            view.btnOpenAll = Kit.PrimaryButton(view.OnOpenAll).Wide(240).WithCaption(out view.lblBtnOpenAll)
                .Set(_ => view.lblBtnOpenAll.Text = I18n.T("common.openall")).At(Left + Width - 140, BottomY).Hidden(),
            (view.collection = AllianceGiftCollection.Build(Width)).Node.At(Left, -14 - TopHeight - 8 - ListHeight / 2f),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

public sealed class AllianceGiftMediator(AllianceGift view) : ZyrContentMediator<AllianceGift>(view)
{
    /// <summary>The gifts last fetched; the page's model holds the same list.</summary>
    private List<GiftItem> items = [];

    private static AllianceGiftProxy Gifts => AllianceGiftProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.openGiftHandler += OpenGiftHandler, () => View.openGiftHandler -= OpenGiftHandler },
        { () => View.clearGiftHandler += ClearGiftHandler, () => View.clearGiftHandler -= ClearGiftHandler },
        { () => View.clearAllHandler += ClearAllHandler, () => View.clearAllHandler -= ClearAllHandler },
        { () => View.openAllGiftHandler += OpenAllHandler, () => View.openAllGiftHandler -= OpenAllHandler },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.alliancegift.title"));
        View.SetData(new ZyrView.AllianceGiftVO());
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.AllianceGifts, new NetIndicatorVO { trigger = View.listView.Node, POS = INDICATOR_POS.LIST, Mask = true });
        Fetch();
    }

    private void Fetch() => Gifts.GetAllianceGift(list =>
    {
        items = list;
        Update();
    });

    private void Update()
    {
        if (View.Exists()) View.UpdateGiftList(items);
    }

    private void OpenGiftHandler(AllianceGiftListItem cell, Button button)
    {
        // The gift is taken from the cell now, because the row may show another one by the time
        // the reply comes.
        if (cell.item is not { } gift) return;

        NetIndicatorManager.Instance.ShowIndicator(Cmd.AllianceGiftOpen, new NetIndicatorVO { trigger = button.Node });
        Gifts.OpenAllianceGift(gift, cell.ico, opened =>
        {
            // Looked up by id when the reply arrives, as a clear or a fetch may have shifted the
            // positions meanwhile. FindIndex gives −1 for a gift no longer listed, which is then
            // skipped.
            var at = items.FindIndex(shown => shown.id == gift.id);
            if (at >= 0) items[at] = opened;
            Update();
        }, resources =>
        {
            if (View.Exists()) View.collection.setCollectionResource(resources, FlyEffect.StartOf(cell.ico));
        });
    }

    private void ClearGiftHandler(AllianceGiftListItem cell, Button button)
    {
        if (cell.item is not { } gift) return;

        NetIndicatorManager.Instance.ShowIndicator(Cmd.AllianceGiftClear, new NetIndicatorVO { trigger = button.Node });
        // The reply's value is ignored; the id that was sent is wrapped in a list so that Remove
        // serves both ways of clearing.
        Gifts.ClearAllianceGift(gift.id, _ => Remove([gift.id]));
    }

    private void ClearAllHandler()
    {
        NetIndicatorManager.Instance.ShowIndicator(Cmd.AllianceGiftClearAll, new NetIndicatorVO { trigger = View.btnClear.Node });
        Gifts.ClearAllAllianceGift(Remove);
    }

    private void Remove(List<long> ids)
    {
        // With ids 3 and 9 and a list of gifts 3, 4, 5, gift 3 is found at 0 and removed, while 9
        // gives −1 and is passed over, leaving 4 and 5.
        foreach (var id in ids)
        {
            var at = items.FindIndex(gift => gift.id == id);
            if (at >= 0) items.RemoveAt(at);
        }
        Update();
    }

    /// <summary>
    /// The privilege of the player's VIP level opens every gift while the VIP is active; without it the alert names the first level
    /// that has it, and with it but an inactive VIP the player is offered the items that activate it.
    /// </summary>
    private void OpenAllHandler()
    {
        var vip = VIPProxy.Instance;
        var rows = GDSManager.Instance.vipServiceGDS;
        var own = rows.Find(row => row.VIP_LV == PlayerProxy.Instance.VIP);
        // The bonus is a float, so anything under 0.001 counts as lacking the privilege. A VIP
        // level without a row in the table is treated the same way.
        if (own is null || vip.getVIPPropertyBonus(PropertyConstants.ALLIANCE_GIFT_OPENALL, 0, own) < 0.001f)
        {
            // Find takes the first match in table order, so this is the lowest level only as long
            // as the rows rise by VIP_LV. Without a match the alert names 0.
            var first = rows.Find(row => row.VIP_PRIVILEGE_NUM_15 == 1)?.VIP_LV ?? 0;
            ZyrAlert.Show(I18n.T("alert.notice.viplv.not.enough", ("viplv", first)), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
            return;
        }
        // Checked after the privilege, so that a player whose level lacks it is not offered
        // activation items that would not help him.
        if (!vip.isVipActive())
        {
            QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getActiveVIPItemData(QuickWindow.instance.Hide));
            return;
        }
        NetIndicatorManager.Instance.ShowIndicator(Cmd.AllianceGiftOpenAll, new NetIndicatorVO { trigger = View.btnOpenAll.Node });
        NetProxy.Instance.OnOpenAllAllianceGift(gained =>
        {
            if (!View.Exists()) return;

            View.collection.setCollection(gained);
            // What was gained goes to the collection and not into items, so the gifts' new state
            // has to be fetched.
            Fetch();
        }, resources =>
        {
            // No single gift was clicked, so there is no icon to start from and Vector3.Zero is
            // passed instead.
            if (View.Exists()) View.collection.setCollectionResource(resources, Vector3.Zero);
        });
    }
}

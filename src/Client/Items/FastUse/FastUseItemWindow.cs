/*
 * Runs the window that refills stamina or action points from a short list of items. The mediator
 * keeps the ids that can be offered and hands their items to SetUI, which picks the look from the
 * first one, selects it and starts the counter. clickItem records the selection in preItemID, and
 * both buttons send that item through Send. Inventory notices come back through ChangePlayerItem,
 * which redraws the selection or drops an item that can no longer be had.
 */
using System.Globalization;

namespace Zyr.Items;

/// <summary>Refills the lord's stamina or action points, one item a press.</summary>
[Register(typeof(FastUseItemWindowMediator))]
public sealed partial class FastUseItemWindow : BaseListView, IItemPicker
{
    private static readonly Color ActionColor = new(0.9882353f, 1, 0.8f);

    /// <summary>The counter: how much there is of how much, and the time until it is full.</summary>
    private const string Counter = "{0}/{1}  {2}";

    public Label lblProgress = null!, lblDecs = null!, lblGold = null!;
    public Sprite ico = null!;
    public Slider slider = null!;
    public Button use = null!, getUse = null!;

    private bool isStamina;

    /// <summary>
    /// The item that both buttons act on, or -1 until clickItem has run.
    /// </summary>
    public int preItemID { get; private set; } = -1;

    private static ItemProxy Items => ItemProxy.Instance;

    public void SetUI(List<ItemVO> items)
    {
        datas = [.. items];
        resetSelection();
        if (items is not [var first, ..])
            return;

        // The first item speaks for the whole list, so the ids given should refill the same thing.
        // Types other than STAMINA_ADD are shown as action points.
        isStamina = first.type == (int)ItemTypeConstants.STAMINA_ADD;
        window.head!.title = I18n.T(isStamina ? "common.stamina" : "fastuse.action");
        ico.SpriteName = isStamina ? "ico_stamina" : "ico_action";
        ((Sprite)slider.Foreground!).SpriteName = isStamina ? "bar_green" : "bar_gold";
        lblProgress.Color = isStamina ? ColorConstants.COST_GREEN_COLOR_TINT : ActionColor;
        ShowCounter();
        Every(0, 1, Tick);
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        ((GetAndUseItem)base.ItemForRowAtIndexPath(list, index)).Set(row => row.initData(((ItemVO)datas[index]).id, preItemID));

    /// <summary>
    /// Reached by a tap on a row, and also called to redraw the current selection, so it must stay
    /// harmless when repeated with the same id.
    /// </summary>
    public void clickItem(int id)
    {
        (preItemID, lblDecs.Text) = (id, Items.getItemDesc(id));
        GetAndUseItem.Refresh(listView, id);
        ItemProxy.setPriceTextColor(lblGold, StoreProxy.Instance.getStorePrice(id));
        use.SetActive(Items.isPlayerItem(id));
        getUse.SetActive(!Items.isPlayerItem(id));
    }

    public void Use() => Send(use, buy: false);

    public void GetAndUse() => Send(getUse, buy: true);

    public void ChangePlayerItem(int id)
    {
        // A notice about an item that is not listed is ignored, so nothing is added while the
        // window is open.
        if (datas.Find(record => ((ItemVO)record).id == id) is not { } listed)
            return;
        if (Items.isShowGetOrUseItem(id))
        {
            // The selected item is redrawn, not the changed one. That rewrites the counts of the
            // visible rows and swaps the buttons, for example from use to buy once the last one
            // owned is spent.
            clickItem(preItemID);
            return;
        }

        datas.Remove(listed);
        resetSelection();
        if (datas.Count == 0)
            QuickWindow.instance.Hide();
    }

    private void resetSelection()
    {
        // Rows must exist before clickItem runs, since it moves the mark among the visible ones.
        // Until then they are drawn with the previous preItemID.
        listView.ReloadData();
        listView.ResetPosition();
        if (datas is [ItemVO first, ..])
            clickItem(first.id);
    }

    private void Tick()
    {
        ShowCounter();
        // The mediator answers this notice by closing the window. Action points send none, so
        // their window stays open when they are full.
        if (isStamina && PlayerProxy.Instance.StaminaLeftTime < 1)
            Facade.Instance.SendNotification(new DefaultNotication(DefaultNotication.STAMINA_FULL));
    }

    private void ShowCounter()
    {
        var lord = PlayerProxy.Instance;
        var (current, total, secondsToFull) = isStamina
            ? (lord.CurrentStamina, lord.TotalStamina, lord.StaminaLeftTime)
            : (lord.CurrentAction, lord.TotalAction, lord.ActionLeftTime);
        // Stamina shows its clock down to the end, when the window closes; action points may stand full, and then show none.
        var time = isStamina || secondsToFull >= 1 ? Formatter.FormatTime(secondsToFull) : "";
        lblProgress.Text = string.Format(CultureInfo.InvariantCulture, Counter, current.FormatWithComma(), total.FormatWithComma(), time);
        // The cast comes before the division to keep the fraction: 30 of 120 gives 0.25, where
        // whole numbers would give 0.
        slider.Value = (float)current / total;
    }

    private void Send(Button button, bool buy)
    {
        button.IsUsable = false;
        Items.netItem(preItemID, 1, null, buy, use: true, showWarning: true, End, End);

        void End()
        {
            // End serves success and failure alike, and the window may have been closed before the
            // reply.
            if (!this.Exists())
                return;
            button.IsUsable = true;
            ShowCounter();
        }
    }
}

/// <summary>Lists the refills that can be had, and closes the window when there is no room or no gold for more.</summary>
public sealed class FastUseItemWindowMediator(FastUseItemWindow view) : ZyrContentMediator<FastUseItemWindow, int[]>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.STAMINA_FULL, Close },
        { DefaultNotication.GOLD_NOT_ENOUGH, Close },
        { ItemNotication.PLAYER_ITEM_CHANGE, notice => View.ChangePlayerItem(notice.item!.id) },
    };

    protected override void OnCreate(int[] ids) =>
        View.SetUI([.. ids.Where(ItemProxy.Instance.isShowGetOrUseItem).Select(id => ItemProxy.Instance.getGdsItemVO(id)!)]);

    private static void Close() => QuickWindow.instance.Hide();
}

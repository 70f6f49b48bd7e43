namespace Zyr.Events;

/// <summary>
/// The top-up rebate: the gold bought while it runs, a bar over its thresholds, and a row for each threshold with what it pays,
/// marked once it is reached. The event centre shows it in its window, and the main screen's top-up button in one of its own.
/// </summary>
[Register(typeof(ActivityTopUpViewMediator))]
public sealed class ActivityTopUpView : ZyrContent
{
    private const int Left = 20, Width = 1060, HeadHeight = 150, ListHeight = 410, BarLength = 500;

    public static readonly ContentKey<Activity_PaymentDataVO> Content = new(ContentID.ACTIVITY_TOPUP_CONTENT);

    public Label lblStartValue = null!, lblPurchasedValue = null!;
    public ZyrListView listView = null!;
    public ActivityTopUpItem temp = null!;
    public UIHelpContent helpContent = null!;
    public Button lblHelp = null!;
    public StageProgressUI m_progress = null!;
    public Activity_PaymentDataVO? activityVO;
    public List<int[][]> rewardList = [];

    private ActivityClock clock = null!;

    /// <summary>Raised by a threshold's button, which leads to buying gold.</summary>
    public event Action? PurchaseHandler;

    public void Purchase() => PurchaseHandler?.Invoke();

    public void RefreshUI(Activity_PaymentDataVO details)
    {
        (activityVO, rewardList) = (details, details.rewardGDSList);
        var info = details.info;
        lblPurchasedValue.Text = info.event_point.FormatWithComma();
        clock.Activity = info;
        m_progress.InitProgress(info.requirement ?? [], info.event_point);
        listView.ReloadData();
    }

    public void OnClickHelp() =>
        helpContent.ShowFor(lblHelp, activityVO?.info.activity_title ?? "", I18n.T("common.topup.rebate.help.content"));

    private IListItem Row(ZyrListView list, int index)
    {
        var info = activityVO!.info;
        var gold = info.requirement?.ElementAtOrDefault(index) ?? 0;
        return list.ReuseOrCreate(temp).Set(row => row.SetData(rewardList[index], index, gold, info.event_point));
    }

    [Template(ContentID.ACTIVITY_TOPUP_CONTENT)]
    private static Node Template(ActivityTopUpView view)
    {
        view.listView = Kit.ListView(Width, ListHeight, view.temp = ActivityTopUpItem.Prototype(Width));
        (view.listView.numOfRows, view.listView.itemForRowAtIndexPath) = (_ => view.rewardList.Count, view.Row);
        var head = Kit.DarkPlate(
            Width,
            HeadHeight,
            Kit.VStack(
                14,
                view.lblStartValue = Kit.Caption().Set(it => it.MaxWidth = 380),
                Kit.HStack(
                    8,
                    Kit.Caption(I18n.T("common.purchased") + ":"),
                    Kit.Icon("ico_gold", 34),
                    view.lblPurchasedValue = Kit.Title().Set(it => it.MaxWidth = 220)).Aligned(Align.Centre)).At(28, -30).Node,
            (view.m_progress = StageProgressUI.Create(BarLength)).Node.At(400, -22));
        view.clock = view.lblStartValue.Clock(Tone.Gold);
        return Kit.Paper(
            head.At(Left, -14).Node,
            view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Left + Width - 40, -48),
            view.listView.Node.At(Left, -14 - HeadHeight - 16),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

public sealed class ActivityTopUpViewMediator(ActivityTopUpView view) : ZyrContentMediator<ActivityTopUpView, Activity_PaymentDataVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.PurchaseHandler += OnPurchase, () => View.PurchaseHandler -= OnPurchase },
    };

    protected override void OnCreate(Activity_PaymentDataVO details)
    {
        SetTitle(details.info.activity_title);
        View.RefreshUI(details);
    }

    /// <summary>The offers take the place of the event centre, or of the top-up's own window.</summary>
    private static void OnPurchase()
    {
        ZyrFrameManager.Instance.Hide(WindowID.ACTIVITY_DIALOG);
        ZyrFrameManager.Instance.Hide(WindowID.ACTIVITY_TOPUP_DIALOG);
        PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.ANY, 0);
    }
}

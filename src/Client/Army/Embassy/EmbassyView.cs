/*
 * Shows the reinforcements in the city and sends them back. On opening, the mediator sets the
 * capacity and requests the list, which arrives as a notification and goes through UpdateData to
 * UpdateScrollView, where entries and rows are matched by position. Sending back raises
 * OnRecallAllHandle with one job id at a time, and the mediator turns each into a march request.
 * The entry stays on screen until RECALL_PLAYER_REINFORCE names its job.
 */
namespace Zyr.Army;

/// <summary>
/// The allies' troops that stand in the city: who sent them, which troops and dragon, against the embassy's room. Each can be sent
/// back, or all at once. Entries stand one under another across the window; an opened one shows its troops and pushes those below
/// it down.
/// </summary>
[Register(typeof(EmbassyViewMediator))]
public sealed class EmbassyView : ZyrContent
{
    public const int CELL_WIDTH = ListWidth, CELL_HEIGHT = 132;
    /// <summary>
    /// The inset behind the list is 12 larger each way and starts 6 further left and higher, which
    /// leaves a rim of 6 all round.
    /// </summary>
    private const int ListWidth = 1064, ListHeight = 470;

    public Node lblTips = null!;
    public Label lblEmptyWarning = null!, lblRecalltext = null!, lblTroopDesc = null!;
    public Button sendBack = null!;
    public ScrollView scrollView = null!;
    public ZyrListViewShadow shadow = null!;
    public Node scrollArea = null!;
    /// <summary>
    /// Holds the very list that the notification carried, not a copy, so RemoveReinforce changes
    /// that list too.
    /// </summary>
    public List<EmbassyReinforceVO> reinforceList = [];
    /// <summary>
    /// After UpdateScrollView, itemList[i] shows reinforceList[i] and both have the same length.
    /// </summary>
    public List<EmbassyViewItem> itemList = [];

    public Stack entries = null!;

    private int capacity;

    /// <summary>
    /// Raised with a single job id, whether one entry is sent back or all of them.
    /// </summary>
    public event Action<long>? OnRecallAllHandle;

    /// <param name="embassyCapacity">How many allied troops the embassy takes in.</param>
    public void initData(int embassyCapacity)
    {
        // Set before UpdateLabel, which prints it behind the slash.
        capacity = embassyCapacity;
        lblRecalltext.Text = I18n.T("embassy.send.back.all");
        lblEmptyWarning.Text = I18n.T("dialog.empty.embassy");
        UpdateTip();
        UpdateLabel();
        lblTips.SetActive(reinforceList.Count == 0);
    }

    public void UpdateData(List<EmbassyReinforceVO> list)
    {
        reinforceList = list;
        UpdateScrollView();
    }

    /// <summary>Reuses the entries there are, makes the ones that are missing and drops the rest.</summary>
    public void UpdateScrollView()
    {
        // With three rows and five entries, rows 0 to 2 are refilled and two are created; with
        // five rows and three entries, the last two are destroyed below.
        for (var i = 0; i < reinforceList.Count; i++)
        {
            if (i < itemList.Count)
            {
                itemList[i].UpdateData(reinforceList[i]);
                continue;
            }

            var item = EmbassyViewItem.Recipe.Create(entries.Node);
            item.SetData(reinforceList[i]);
            itemList.Add(item);
        }

        // ToList takes a snapshot, because the loop removes from itemList and would otherwise
        // break its own enumeration.
        foreach (var surplus in itemList.Skip(reinforceList.Count).ToList())
        {
            surplus.Node.Destroy();
            itemList.Remove(surplus);
        }

        UpdateTip();
        UpdateLabel();
        // Arranged last, when the rows have their final number and contents.
        entries.Arrange();
    }

    /// <summary>
    /// Rows are matched by position, so each entry behind the removed one moves to the row before
    /// it. An unknown job id removes nothing, but the list still scrolls back to its start.
    /// </summary>
    public void RemoveReinforce(long jobID)
    {
        reinforceList.RemoveAll(entry => entry.job_id == jobID);
        scrollView.ResetPosition();
        UpdateScrollView();
    }

    public void OnRecallAll() => ZyrAlert.Show(I18n.T("alert.notice.send.reinforce"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT,
        I18n.T("common.confirm"), () =>
        {
            if (OnRecallAllHandle is null)
                return;
            // The ids are copied out first, so the loop does not depend on reinforceList staying
            // unchanged while the handlers run.
            foreach (var jobId in reinforceList.ConvertAll(entry => entry.job_id))
                OnRecallAllHandle(jobId);
        });

    public void OnReCall(long JobID) => OnRecallAllHandle?.Invoke(JobID);

    public void UpdateTip()
    {
        var isEmpty = reinforceList.Count == 0;
        lblTips.SetActive(isEmpty);
        lblEmptyWarning.SetActive(isEmpty);
        sendBack.SetActive(!isEmpty);
        scrollArea.SetActive(!isEmpty);
    }

    /// <summary>
    /// Adds up the troops of all entries: 1,200 and 300 against a capacity of 5,000 read as
    /// 1,500/5,000. Must run again after each change to the list or the capacity.
    /// </summary>
    public void UpdateLabel()
    {
        var total = reinforceList.Sum(entry => entry.TroopNums);
        lblTroopDesc.Text = $"{I18n.T("effect.reinforce_total")}: " +
            string.Format("{0}/{1}", total.FormatWithComma(), capacity.FormatWithComma());
    }

    public static readonly ContentKey Content = new(ContentID.EMBASSY_CONTENT);

    /// <summary>
    /// The closing Set runs once entries and shadow both exist. It ties the edge shadows to the
    /// stack's size, which changes when an entry opens or closes.
    /// </summary>
    [Template(ContentID.EMBASSY_CONTENT)]
    private static Node Template(EmbassyView view) => Kit.Paper(
        Kit.DarkPlate(ListWidth + 12, 62).At(12, -16),
        Kit.Icon("ico_reinforce", 40).At(50, -47),
        view.lblTroopDesc = Kit.Caption().Leading().At(80, -47),
        view.sendBack = Kit.DangerButton(view.OnRecallAll).Wide(230).WithCaption(out view.lblRecalltext).At(950, -47),
        Kit.Inset(ListWidth + 12, ListHeight + 12).At(12, -90),
        view.lblTips = Kit.Icon("ico_reinforce", 120).At(550, -280).Node,
        view.lblEmptyWarning = Kit.Paragraph(760).Centred().At(170, -370),
        view.scrollArea = Kit.ScrollArea(out view.scrollView, ListWidth, ListHeight, view.entries = Kit.VStack(0))
            .WithEdgeShadows(out view.shadow).At(18, -96).Node)
        .Set(_ => view.entries.Resized += view.shadow.UpdateShadow);
}

/// <summary>Fetches the reinforcements when the embassy opens and whenever they change, and sends them back on request.</summary>
public sealed class EmbassyViewMediator(EmbassyView view) : ZyrContentMediator<EmbassyView>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { EmbassyNotification.UPDATE_REINFORCE_LIST, note => View.UpdateData(note.reinforceList) },
        { EmbassyNotification.RECALL_PLAYER_REINFORCE, note => View.RemoveReinforce(note.JobID) },
        { EmbassyNotification.REQUEST_REINFORCE_LIST, () => NetProxy.Instance.RequestGetReinforceList() },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnRecallAllHandle += SendBack, () => View.OnRecallAllHandle -= SendBack },
    };

    /// <summary>
    /// initData comes before the request, so the capacity is in place when the list arrives; until
    /// then the window shows its empty state. The indicator is set up for the ReinforceList command
    /// before that command is sent.
    /// </summary>
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.reinforcements"));
        View.initData(CityProxy.Instance.City.EmbassyCapacity);
        var indicator = new NetIndicatorVO { trigger = View.scrollView.Node, POS = INDICATOR_POS.LIST, Mask = true };
        NetIndicatorManager.Instance.ShowIndicator(Cmd.ReinforceList, indicator);
        NetProxy.Instance.RequestGetReinforceList();
    }

    /// <summary>
    /// The request gets a new Worker that carries only the job id. The callback is empty because
    /// the row is removed by the recall notification.
    /// </summary>
    private static void SendBack(long jobId) => NetProxy.Instance.OnMarchCallBack(new Worker { id = jobId }, 0, 0, 0, () => { });
}

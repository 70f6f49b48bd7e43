/*
 * Shows the alliance's open requests for help and sends the player's help for one of them or for
 * all. The view only draws and raises events; its mediator listens, calls AllianceHelpProxy and
 * puts the reply back through SetData. The list is loaded when the dialog is created, on
 * UPDATE_NOTICE_TIP and after help that succeeded, each time through RefreshHelpList. A button
 * that was tapped stays off through both the help request and the reload that follows it.
 */
namespace Zyr.Alliance;

/// <summary>The alliance's calls for help, two to a row, with the player's daily help reward and a button that helps them all.</summary>
[Register(typeof(AllianceHelpMediator))]
public sealed class AllianceHelp : ZyrContent
{
    private const int Width = AllianceStore.Width, Left = AllianceStore.Left, TopHeight = 96, ListHeight = 380, BarWidth = 420;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_HELP_CONTENT);

    public Label lblDesc = null!, lblProgress = null!, lblHelpAll = null!;
    public Slider slider = null!;
    public ZyrListView listView = null!;
    public Button btnHelpAll = null!, lblHelp = null!;
    public Node empty = null!;
    public DoubleAllianceHelpListItem itemTemplate = null!;
    public UIHelpContent helpContent = null!;
    /// <summary>
    /// The list view reads this field through a closure, so SetData has to replace it before it
    /// calls ReloadData.
    /// </summary>
    public List<AllianceHelpVO> helps = [];

    public event Action<long, Button>? helpHandler;
    public event Action? helpAllHandler;

    /// <summary>The help-all button is offered only while someone else is waiting for help.</summary>
    public void SetData(int current, int max, List<AllianceHelpVO>? list)
    {
        // A destroyed node here means the dialog is gone, and there is nothing left to fill.
        if (!empty.Exists()) return;

        lblProgress.Text = $"{I18n.T("dialogs.alliancehelp.dailyfunds")}: {current}/{max.FormatWithComma()}";
        // The cast keeps the fraction: 150 of 600 gives 0.25, where whole numbers would give 0. A
        // max of 0 shows an empty bar instead of dividing by it.
        slider.Value = max > 0 ? (float)current / max : 0;
        helps = list ?? [];
        var isEmpty = helps.Count == 0;
        empty.SetActive(isEmpty);
        listView.Node.SetActive(!isEmpty);
        btnHelpAll.SetActive(!isEmpty && helps.Exists(help => !help.isSelf));
        // An empty list is not reloaded; its node is hidden, so rows from before stay out of sight
        // until a reply with entries replaces them.
        if (!isEmpty) listView.ReloadData();
    }

    public void HelpHandler(long jobId, Button button) => helpHandler?.Invoke(jobId, button);

    public void OnHelpAll() => helpAllHandler?.Invoke();

    public void OnClickHelp() => helpContent.ShowFor(lblHelp, I18n.T("dialogs.alliancehelp.title"), I18n.T("alliance.help.helpcontent"));

    [Template(ContentID.ALLIANCE_HELP_CONTENT)]
    private static Node Template(AllianceHelp view)
    {
        view.itemTemplate = DoubleAllianceHelpListItem.Prototype(Width - 2 * Kit.TrayMargin);
        view.listView = Kit.ListView(Width - 2 * Kit.TrayMargin, ListHeight - 2 * Kit.TrayMargin, view.itemTemplate);
        // The first lambda looks up view.helps whenever it is called; passing the list itself
        // would tie the rows to the one that SetData later replaces.
        view.listView.ShowInPairs(
            () => view.helps, view.itemTemplate, (row, first, second) => row.SetData(first, second), row => row.BindHelp(view.HelpHandler));
        // Heights add up downwards: the tray starts at -14 - 96 - 8 = -118 and ends at -498, and
        // the help-all button is centred at -540. A change to TopHeight or ListHeight moves all
        // that stands below.
        return Kit.Paper(
            Kit.DarkPlate(
                Width,
                TopHeight,
                view.lblDesc = Kit.Caption(I18n.T("dialogs.alliancehelp.desc")).Leading().Fit(Width - 120).At(24, -28),
                view.slider = Kit.Bar(BarWidth, BarColor.Gold).WithCaption(out view.lblProgress).At(24 + BarWidth / 2f, -66),
                view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Width - 36, -TopHeight / 2f)).At(Left, -14),
            Kit.Tray(Width, ListHeight, view.listView)
                .At(Left, -14 - TopHeight - 8),
            view.empty = Kit.EmptyMark(I18n.T("alliancehelp.empty")).At(Left + Width / 2f, -14 - TopHeight - ListHeight / 2f).Hidden(),
            view.btnHelpAll = Kit.PrimaryButton(view.OnHelpAll).Wide(260).WithCaption(out view.lblHelpAll)
                .Set(_ => view.lblHelpAll.Text = I18n.T("common.helpall")).At(Left + Width / 2f, -14 - TopHeight - ListHeight - 50).Hidden(),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

public sealed class AllianceHelpMediator(AllianceHelp view) : ZyrContentMediator<AllianceHelp>(view)
{
    private static AllianceHelpProxy Help => AllianceHelpProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.helpHandler += HelpHandler, () => View.helpHandler -= HelpHandler },
        { () => View.helpAllHandler += HelpAllHandler, () => View.helpAllHandler -= HelpAllHandler },
    };

    /// <summary>
    /// The lambda is needed because a method with an optional parameter does not convert to a plain
    /// Action.
    /// </summary>
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.UPDATE_NOTICE_TIP, () => RefreshHelpList() } };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.alliancehelp.title"));
        // Set up before the first request below, so that the indicator is in place when that
        // request goes out.
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.AllianceHelpList, new NetIndicatorVO { trigger = View.listView.Node, POS = INDICATOR_POS.LIST, Mask = true });
        RefreshHelpList();
    }

    private void RefreshHelpList(Action? then = null) => Help.GetAllianceHelpList(reply =>
    {
        // The reply can come after the dialog has closed. Then the follow-up is skipped too, so
        // AfterHelp neither asks for the tips nor touches its button.
        if (!View.Exists()) return;

        View.SetData(reply.cur_point, reply.max_point, Help.GetHelps(reply.list));
        then?.Invoke();
    });

    /// <summary>The button stays off until the list has come again; a refused help turns it back on at once.</summary>
    private void HelpHandler(long jobId, Button button)
    {
        // Turned off before the request goes out, so a second tap cannot send the same help again.
        button.IsUsable = false;
        Help.HelpMembers(jobId, () => AfterHelp(button), () => button.IsUsable = true);
    }

    private void HelpAllHandler()
    {
        View.btnHelpAll.IsUsable = false;
        Help.HelpAll(() => AfterHelp(View.btnHelpAll), () => View.btnHelpAll.IsUsable = true);
    }

    /// <summary>
    /// The cell's SetData leaves IsUsable alone, so the button has to be turned on again here;
    /// otherwise it would stay off for whichever request the cell shows next.
    /// </summary>
    private void AfterHelp(Button button) => RefreshHelpList(() =>
    {
        AllianceTipProxy.Instance.GetTipList();
        button.IsUsable = true;
    });
}

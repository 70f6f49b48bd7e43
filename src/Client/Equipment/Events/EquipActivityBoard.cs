namespace Zyr.Equipment;

/// <summary>
/// The event equipment: a card for each group in the order of the groups, the player's silver, and the bar of the blacksmith's
/// craft with its details; an open group leads to its designs.
/// </summary>
[Register(typeof(EquipActivityBoardMediator))]
public sealed class EquipActivityBoard : BaseListView
{
    public static readonly ContentKey Content = new(ContentID.EQUIP_ACTIVITY_BOARD_CONTENT);

    private const int Left = 20, Width = 1056, ListY = -80, ListHeight = EquipActivityItem.RowHeight, BarY = -492;

    /// <summary>Without a craft to follow, the cards reach down over the room of its bar.</summary>
    private const int TallListHeight = ListY - BarY + CraftProgress.BarHeight;

    public Label lblSliverValue = null!, lblDesc = null!, lblTime = null!;
    public Picture craftIco = null!;
    public Slider progressBar = null!;
    public Node workerGroup = null!;
    public Button lblHelp = null!;
    public UIHelpContent helpContent = null!;
    public Worker? worker;
    public int cardWidth = EquipActivityItem.RowWidth;
    private int cardHeight = ListHeight;

    public event Action<EquipActivityVO>? OnChooseHandler;
    public event Action? OnStorageBoxHandler, OnDetailsHandler;

    /// <summary>The cards share the board's width; more than it holds keep their least width and scroll.</summary>
    public void initData(long silver, List<EquipActivityVO> groups, BlacksmithCraft? craft)
    {
        initUI();
        cardWidth = Math.Max(EquipActivityItem.RowWidth, Width / Math.Max(groups.Count, 1));
        listView.SetCellSize(cardWidth, cardHeight);
        setSliverValue(silver);
        datas = [.. groups];
        setWorker(craft);
        listView.ResetPosition();
        listView.ReloadData();
    }

    public void setSliverValue(long silver) => lblSliverValue.Text = silver.FormatWithComma();

    /// <summary>The bar follows a busy craft each second and hides when its time is out; the cards are filled again with it.</summary>
    public void setWorker(BlacksmithCraft? craft)
    {
        worker = craft?.Job;
        var isBusy = CraftProgress.ShowCraft(craft, workerGroup, lblDesc, craftIco);
        ShowBar(isBusy);
        if (!isBusy)
        {
            Cancel(UpdateTimeLeft);
            return;
        }

        EverySecondFromNow(UpdateTimeLeft);

        listView.ReloadData();
    }

    public void UpdateTimeLeft()
    {
        if (CraftProgress.Show(worker, lblTime, progressBar))
            return;

        Cancel(UpdateTimeLeft);
        ShowBar(false);
    }

    private void ShowBar(bool shown)
    {
        workerGroup.SetActive(shown);
        var height = shown ? ListHeight : TallListHeight;
        if (height == cardHeight)
            return;
        cardHeight = height;
        listView.Size(Width, height);
        listView.SetCellSize(cardWidth, height);
        listView.ReloadData();
    }

    public void clickEquipItem(EquipActivityVO group) => OnChooseHandler?.Invoke(group);

    public void OnClickHelp() => helpContent.ShowFor(lblHelp, I18n.T("common.event.equipment"), I18n.T("equip.special.help.content"));

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row =>
        {
            var card = (EquipActivityItem)row;
            card.Fit(cardWidth, cardHeight);
            card.initData((EquipActivityVO)datas[index], worker, index);
        });

    [Template(ContentID.EQUIP_ACTIVITY_BOARD_CONTENT)]
    private static Node Template(EquipActivityBoard view) => Kit.Paper(
        SilverStrip.Build(out view.lblSliverValue, () => view.OnStorageBoxHandler?.Invoke()).At(Left, 0),
        view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Left + Width - 24, -36),
        Kit.ListView(view, Width, ListHeight, EquipActivityItem.Prototype(), I18n.T("common.comingsoon"), Movement.Horizontal)
            .Set(list => list.centresShortRun = true).At(Left, ListY),
        view.workerGroup = CraftProgress.Bar(
                out view.craftIco, out view.lblDesc, out view.progressBar, out view.lblTime, () => view.OnDetailsHandler?.Invoke(), out _)
            .At(Left, BarY).Node.Hidden(),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
}

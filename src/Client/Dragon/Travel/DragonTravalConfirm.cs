namespace Zyr.Dragon;

/// <summary>
/// A dragon's travel: at home, the finds a travel may bring and the button that sends it, or the finds it brought back and the
/// button that claims them; on the road, the time left, a button that calls it home and one that looks for it on the world map.
/// </summary>
[Register(typeof(DragonTravalConfirmMediator))]
public sealed partial class DragonTravalConfirm : ZyrContent
{
    public Node travalGroup = null!, travalingGroup = null!, empty = null!;
    public Label lblDesc = null!, lblTravalDesc = null!, lblCenterDesc = null!, lblBtn = null!;
    public ZyrListView listView = null!;
    public AttackMonsterItem itemTemplate = null!;
    public Button btnSet = null!, btnGotomap = null!;
    public Figure dragonFigure = null!;
    public List<AttackMonsterItemVo> items = [];

    public event Action<DragonVO>? ClickHandler;
    public event Action? GoToMapHandler;

    public DragonVO dragon { get; private set; } = null!;

    /// <summary>Shows the dragon with the finds of its travel, the items a travel may bring or those it brought back.</summary>
    public void SetData(DragonVO shown, IReadOnlyList<AttackMonsterItemVo> finds)
    {
        dragon = shown;
        items = [.. finds];
        Cancel(updatetime);
        ShowDragon();
        var isHome = shown.status == DragonStatus.IDLE;
        travalGroup.SetActive(isHome);
        travalingGroup.SetActive(!isHome);
        if (isHome)
        {
            var isPending = shown.travalRewardStatus == DragonTravalRewardStatus.PENDING;
            lblDesc.Text = I18n.T(isPending ? "dialogs.dragontraval.finish.desc" : "dialogs.dragontraval.desc");
            lblBtn.Text = I18n.T(isPending ? "common.confirm" : "common.dragontraval");
            UpdateListView();
            return;
        }

        lblDesc.Text = "";
        lblTravalDesc.Text = I18n.T("dialogs.dragontraval.travaling");
        lblBtn.Text = I18n.T("common.finishdragontraval");
        btnGotomap.NormalSprite = $"ico_dragoneye_{shown.DragonType}";
        Every(0, 1, updatetime);
    }

    /// <summary>A finished travel's finds are listed with their counts; what a travel may bring, without.</summary>
    public void UpdateListView()
    {
        var isPending = dragon.travalRewardStatus == DragonTravalRewardStatus.PENDING;
        empty.SetActive(items.Count == 0);
        listView.SetActive(items.Count > 0);
        if (items.Count == 0)
            lblDesc.Text = I18n.T("dialogs.dragontraval.noitems.desc");
        listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(itemTemplate).Set(row => row.initData(items[index], true, isPending));
        listView.numOfRows = _ => items.Count;
        listView.ReloadData();
    }

    /// <summary>Every second on the road; the window closes when the dragon is back.</summary>
    public void updatetime()
    {
        if (dragon.travalTime < 1)
        {
            Cancel(updatetime);
            window.CloseWindow();
            return;
        }

        lblCenterDesc.Text = $"{I18n.T("dialogs.dragontraval.travaling.time")} {Formatter.FormatTime(dragon.travalTime).InTone(Tone.Link)}";
    }

    /// <summary>
    /// Where the claimed finds fly from: the middle of their list, about which they stand in a row. The list's own position is its
    /// corner.
    /// </summary>
    public Vector3 GetFlyPos() => listView.Node.Get<Widget>()!.WorldCentre;

    private void ShowDragon()
    {
        var puppet = DragonModel.Create(dragon.DragonType, dragon.stage, FigureScale);
        dragonFigure.Show(puppet.Node);
        puppet.Play(DragonModel.FlyAround);
    }

    protected override void OnDisable() => Cancel(updatetime);

    private void OnClick() => ClickHandler?.Invoke(dragon);

    /// <summary>The travelling dragon is seen on the world map.</summary>
    private void GotoMap() => GoToMapHandler?.Invoke();
}

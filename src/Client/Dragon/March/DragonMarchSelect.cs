namespace Zyr.Dragon;

/// <summary>
/// The hatched dragons, one of which may go with the march the player assembles: the first is chosen on opening; deploying asks
/// for enough intimacy, and for leave to take a dragon off guard.
/// </summary>
[Register(typeof(DragonMarchSelectMediator))]
public sealed partial class DragonMarchSelect : ZyrContent
{
    public Button btnDeploy = null!, btnNotDeploy = null!;
    public Stack rows = null!;
    public Widget room = null!;
    public ScrollView scroll = null!;
    public Label lblEmpty = null!;
    public List<DragonMarchSelectItem> items = [];
    public List<DragonVO> dragonList = [];

    public int selectIndex { get; private set; } = -1;

    private Action<int>? callback;
    private bool isInit;

    /// <param name="hatched">The dragons that have left their eggs, as the mediator reads them.</param>
    public void setData(Action<int>? onChosen, List<DragonVO> hatched)
    {
        callback = onChosen;
        dragonList = hatched;
        lblEmpty.SetActive(dragonList.Count == 0);
        while (items.Count < dragonList.Count)
        {
            var row = DragonMarchSelectItem.Create(selectDragon);
            rows.Add(row.Node);
            items.Add(row);
        }

        foreach (var (index, row) in items.Index())
        {
            row.Node.SetActive(index < dragonList.Count);
            if (index < dragonList.Count)
                row.SetData(dragonList[index], index, index == selectIndex);
        }

        FitToRows();

        if (!isInit)
        {
            isInit = true;
            selectDragon(0);
        }
    }

    public void selectDragon(int index)
    {
        if (index == selectIndex || index >= dragonList.Count)
            return;
        foreach (var row in items)
            row.setSelected(row.index == index);
        btnDeploy.IsUsable = items[index].isCanDeploy();
        selectIndex = index;
        BringIntoView(items[index].Node);
    }

    /// <summary>The chosen dragon's row is seen whole, not cut by an end of the room where the rows scroll.</summary>
    private void BringIntoView(Node row)
    {
        var (shown, within) = (row.ScreenBounds(), room.Node.ScreenBounds());
        if (shown.Bottom < within.Bottom)
            scroll.MoveRelative(new Vector2(0, within.Bottom - shown.Bottom));
        else if (shown.Top > within.Top)
            scroll.MoveRelative(new Vector2(0, within.Top - shown.Top));
        scroll.RestrictWithinBounds();
    }

    private void OnClickDeploy()
    {
        if (dragonList.ElementAtOrDefault(selectIndex) is not { } dragon)
            return;
        if (!dragon.isMoreIntimacy)
        {
            ZyrAlert.Show(
                I18n.T("alert.notice.dragon.battle.intimacy"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT,
                I18n.T("common.ok"));
        }
        else if (dragon.IsGarrison)
        {
            ZyrAlert.Show(
                I18n.T("confirm.notice.dragon.march.garrisoned"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE,
                AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT, I18n.T("common.yes"), () => doDeploy(dragon), null, I18n.T("common.no"));
        }
        else
        {
            doDeploy(dragon);
        }
    }

    private void doDeploy(DragonVO dragon)
    {
        callback?.Invoke(dragon.DragonType);
        QuickWindow.instance.Hide();
    }

    private void OnClickNotDeploy()
    {
        callback?.Invoke(DragonTypes.None);
        QuickWindow.instance.Hide();
    }
}

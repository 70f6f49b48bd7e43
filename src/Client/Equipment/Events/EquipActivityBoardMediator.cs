namespace Zyr.Equipment;

/// <summary>
/// Groups the event designs by their order, follows the silver and the blacksmith's craft, and opens a group's designs, its craft's
/// details or the storage box. The end of a craft closes the window and turns the city to the blacksmith.
/// </summary>
public sealed class EquipActivityBoardMediator(EquipActivityBoard view) : BlacksmithWindowMediator<EquipActivityBoard>(view)
{
    protected override Worker? ShownCraft => View.worker;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChooseHandler += Choose, () => View.OnChooseHandler -= Choose },
        { () => View.OnStorageBoxHandler += OpenStorageBox, () => View.OnStorageBoxHandler -= OpenStorageBox },
        { () => View.OnDetailsHandler += OpenCraft, () => View.OnDetailsHandler -= OpenCraft },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.event.equipment"));
        View.initData(PlayerProxy.Instance.Silver, Groups(Equipment.getActivityEquipList()), EquipTypeBoardMediator.Craft());
    }

    /// <summary>The designs of order 1, 2, 3 and on, in table order; the first order without a design ends the groups.</summary>
    public static List<EquipActivityVO> Groups(List<EquipClassGDS> designs)
    {
        var groups = new List<EquipActivityVO>();
        for (var order = 1; designs.FindAll(design => design.EQUIP_GROUP_ORDER == order) is { Count: > 0 } group; order++)
            groups.Add(new EquipActivityVO { equips = group, isOpen = group.Exists(design => design.IS_OPEN == 1) });
        return groups;
    }

    private void Choose(EquipActivityVO group)
    {
        if (group.isOpen)
            Window.ShowContent(EquipTypeListView.Content,
                new EquipTypeListData(EquipTypeConstants.WEAPONS, EquipMainTypeConstants.ACTIVITY, 0, group.equips));
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("common.comingsoon"), "common_tanhao");
    }

    protected override void ShowSilver(long silver) => View.setSliverValue(silver);

    protected override void ShowCraft() => View.setWorker(EquipTypeBoardMediator.Craft());
}

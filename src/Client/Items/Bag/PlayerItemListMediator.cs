namespace Zyr.Items;

/// <summary>Keeps the open bag in step with the inventory and the castle's level.</summary>
public sealed class PlayerItemListMediator(PlayerItemListView view) : ZyrContentMediator<PlayerItemListView, PlayerItemData?>(NAME, view)
{
    public const string NAME = "PlayerItemListMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { ItemNotication.PLAYER_ITEM_CHANGE, Refresh },
        { UpdateBuildingNotication.UPDATE_BUILDING, UpdateBuilding },
        { CloseWindowNotication.CLOSE, updateButton },
    };

    protected override void OnCreate(PlayerItemData? gift)
    {
        View.clearData();
        if (gift is not null)
            SetTitle(I18n.T("player.item.title"));
        View.initData(gift);
    }

    private void Refresh()
    {
        if (View.Node.ActiveInHierarchy)
            View.resetListView();
    }

    private void UpdateBuilding(UpdateBuildingNotication notice)
    {
        if (notice is { BuildingVO.type_id: BuildingConstants.CASTLE })
            Refresh();
    }

    // A use that ends in an alert does not always call back.
    private void updateButton(CloseWindowNotication notice)
    {
        if (notice is { ID: WindowID.ALERT })
            View.updateButton();
    }
}

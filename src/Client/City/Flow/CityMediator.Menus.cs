namespace Zyr.City;

// What a tap on a slot opens.
public sealed partial class CityMediator
{
    private const float CameraSeconds = 0.3f;

    private void OnClickSlotCenter(int slotId) => OnClickSlot(slotId, isCenter: true);

    private void OnClickSlot(int slotId, bool isCenter)
    {
        if (slotId == BuildingLayer.HOLE_SLOT)
        {
            View.holeSlot.OpenBoard();
        }
        else if (SlotOf(slotId) is { isGround: true } ground)
        {
            currentslot = ground;
            CircleMenuProxy.Instance.HideMenu();
            Approach(slotId, isCenter, () => ZyrFrameManager.Instance.Show(WindowID.CREATE_BUILDING, BuildList.Content, slotId));
        }
        else if (SlotOf(slotId) is { } slot && slot != currentslot)
        {
            CircleMenuProxy.Instance.HideMenu();
            if (Record.FindBuildingBySlot(slotId) is { } building)
                OpenMenu(new Site(building, slot), isCenter);
        }
    }

    private void OpenMenu(Site site, bool isCenter)
    {
        var (building, slot) = site;
        var job = CityProxy.GetBusyWorkerByBuilding(building);
        var isHarvestInMenu = isLed && BuildingConstants.IsResourceBuilding(building.type_id);
        if (((Overlay.HaveCollectFlag(building) && !isHarvestInMenu) || Overlay.HaveHelpFlag(job)) && !Overlay.HaveFreeFlag(building))
        {
            // The flag is to be tapped first. A harvest waiting is no reason to stop where the game leads the player to act on the
            // building: its menu, which offers the harvest too, opens then, instead of the camera coming to rest on it.
            View.MoveCameraToSlot(slot.Id, CameraSeconds, null);
            return;
        }

        currentslot = slot;
        var menu = new BuildingMenu(building, job, OnCollectHandler, () => RemoveHighLight()).Build();
        // Led or tapped, the camera comes to where the ring fits.
        var to = isCenter ? View.getCameraPositionForCenteredMenu(slot.Id) : View.getCameraPositionForMenu(slot.Id);
        View.MoveCameraByPos(to, CameraSeconds, () => CircleMenuProxy.Instance.ShowMenu(menu, site.Position, slot.Id), isOffset: false);
        if (ResourceManager.GetSoundByType(building.type_id) is { Length: > 0 } sound)
            SoundManager.Instance.PlaySound(sound);
    }

    private void Approach(int slotId, bool isCenter, Action arrived)
    {
        if (isCenter)
            View.MoveCameraToSlot(slotId, CameraSeconds, arrived);
        else
            View.MoveCameraByPos(View.getCameraPositionForMenu(slotId), CameraSeconds, arrived, isOffset: false);
    }
}

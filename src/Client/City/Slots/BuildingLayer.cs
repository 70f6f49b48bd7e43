/*
 * Keeps the city's slots findable by id, decides which of them are shown, and routes taps. Awake
 * indexes slotList, which must be filled by then and hold each id once, and hides the miracle slot
 * and those from FIELD_SLOT_AT up until the unlock methods show them. While enabled, the layer
 * listens to the main game's gesture recognizer and passes an accepted tap to Slot.AddHitEffect or
 * to a landmark.
 */
namespace Zyr.City;

/// <summary>A fixed part of the city that answers a tap itself, instead of through a slot.</summary>
public interface ILandmark
{
    void OnClick();
}

/// <summary>Holds the city's slots, shows them as they unlock, and turns a tap into a click on a slot or a landmark.</summary>
public sealed class BuildingLayer : Component
{
    public const int FIELD_SLOT_AT = CitySlots.FirstField;
    public const int WALLS_SLOT = 1, MIRACLE_SLOT = 15, BIGSHIP_SLOT = 200, GODDESS_SLOT = 201, HOLE_SLOT = 500;

    private const float MostTapTravel = 24;

    public City city = null!;
    public readonly List<Slot> slotList = [];

    private Dictionary<int, Slot> slotDic = [];
    private GestureRecognizer touch = null!;

    public Slot? FindSlot(int slotId) => slotDic.GetValueOrDefault(slotId);

    public BaseBuilding? FindBuilding(int slotId) => FindSlot(slotId)?.Building;

    public Slot? AddBuilding(int slotId, BaseBuilding building)
    {
        var slot = FindSlot(slotId);
        slot?.Visible = true;
        // Must come before the new view is attached, since it destroys the slot's children. For an
        // unknown id nothing is attached and the result is null.
        slot?.RemoveBuilding();
        slot?.AddBuilding(building, resetPosition: true);
        return slot;
    }

    public void AutoClickSlot(Slot? slot, bool isCenter)
    {
        if (slot is { TakesClicks: true, Building: { } view })
            slot.AddHitEffect(view.renderSlot, isCenter, null);
    }

    public void UnlockMiracleSlot() => slotDic[MIRACLE_SLOT].Visible = true;

    /// <param name="unlockSlots">By area number; 1 for an open area.</param>
    public void UpdateFieldAreaSlots(Dictionary<string, int> unlockSlots)
    {
        foreach (var (key, state) in unlockSlots)
        {
            var area = int.Parse(key);
            // A state other than 1 hides the area's slots again, but the blocks over an area are
            // touched only when it is open.
            foreach (var id in CitySlots.Fields.Where(id => CitySlots.AreaOf(id) == area))
                slotDic[id].Visible = state == 1;
            if (state == 1)
                city.HideFieldAreaBlocks(area);
        }
    }

    protected override void Awake()
    {
        touch = Node.GetInParents<MainGame>()!.touch;
        slotDic = slotList.ToDictionary(slot => slot.Id);
        slotList.ForEach(slot => slot.Visible = slot.Id is < FIELD_SLOT_AT and not MIRACLE_SLOT);
    }

    protected override void OnEnable() => touch.TouchUp += OnTouchUp;

    protected override void OnDisable() => touch.TouchUp -= OnTouchUp;

    private void OnTouchUp(Gesture gesture)
    {
        // Only the distance between start and end counts: a finger lifted 24 away still taps, one
        // lifted 30 away does not.
        if (gesture.Picked is not { IsDestroyed: false } picked || !Pointer.Enabled || picked.Get<BoxCollider>() is not { Enabled: true }
            || Vector2.Distance(gesture.Start, gesture.Position) > MostTapTravel)
            return;

        // The walls' colliders lie apart from their pictures, so renderSlot is lit instead of the
        // picked node. Under a slot that takes no clicks, the tap goes on to a landmark.
        if (picked.GetInParents<Slot>() is { TakesClicks: true } slot)
            slot.AddHitEffect(slot.Id == WALLS_SLOT ? slot.Building!.renderSlot : picked, isCenter: false, null);
        else
            picked.GetInParents<ILandmark>()?.OnClick();
    }
}

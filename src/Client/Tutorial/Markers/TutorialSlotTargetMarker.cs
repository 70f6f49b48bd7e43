namespace Zyr.Tutorial;

/// <summary>What a city slot or a map cell sends up its hierarchy when it is pressed and when it is clicked.</summary>
public interface ISlotListener
{
    void PreClick();

    void ClickSlot(int slotID);
}

/// <summary>A marker on a city slot or a map cell, whose clicks come from the scene instead of the widgets.</summary>
public class TutorialSlotTargetMarker : TutorialHighlightTargetMarker, ISlotListener
{
    private long m_LastPreClickFrameCount = -1;

    public void ClickSlot(int slotID) => RaiseTutorialClick(false);

    public void PreClick()
    {
        if (m_LastPreClickFrameCount != Time.Frame)
        {
            m_LastPreClickFrameCount = Time.Frame;
            RaiseTutorialClick(true);
        }
    }
}

/// <summary>Names a slot, whose node is named by its id, after its side of the walls and the building type on it.</summary>
public class TutorialCitySlotTargetMarker : TutorialSlotTargetMarker
{
    public override void Refresh()
    {
        base.Refresh();
        var slot = int.Parse(Node.Name);
        var type = CityProxy.Instance.City.FindBuildingBySlot(slot)?.type_id ?? BuildingConstants.GROUND;
        ID = $"CitySlot_{(CitySlots.IsField(slot) ? "field" : "town")}_{type}";
    }
}

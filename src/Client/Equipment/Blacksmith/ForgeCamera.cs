namespace Zyr.Equipment;

/// <summary>When a craft ends, the blacksmith's windows give way and the city's camera moves to the forge, where the piece is collected.</summary>
internal static class ForgeCamera
{
    private const float Seconds = 0.5f;

    public static void MoveToForge()
    {
        if (CityProxy.Instance.City.FindBlackSmithBuilding() is { } blacksmith)
            Facade.Instance.SendNotification(new MoveSlotNotication(blacksmith.slot, Seconds));
    }
}

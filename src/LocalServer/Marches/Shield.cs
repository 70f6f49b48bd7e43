namespace Zyr.LocalServer;

/// <summary>Shows a running peace shield as a state of the city, which is where clients look for it.</summary>
internal static class Shield
{
    [On]
    private static void Show(BuffChanged changed)
    {
        if (changed.Type == BuffTypeConstants.PEACE_SHIELD)
            changed.Player.City.Set(CityStatesConstants.PROTECT, changed.Player.HasBuff(changed.Type));
    }
}

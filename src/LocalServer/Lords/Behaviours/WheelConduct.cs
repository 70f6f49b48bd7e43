namespace Zyr.LocalServer;

/// <summary>
/// Lords whose castle has the wheel of fortune spin it now and then, with the day's free spin or their chips, through the wheel's
/// own rules; a jackpot that one of them wins runs over the marquee of every wheel of the kingdom, a person's among them.
/// </summary>
internal static class WheelConduct
{
    /// <summary>
    /// One stirring in so many of a lord who can spin spins. The turn is told by the clock, not drawn, so that the other
    /// behaviours draw what they always drew.
    /// </summary>
    private const int SpinOdds = 40;

    [On]
    private static void Spin(Stirring stirring)
    {
        var (lord, world) = (stirring.Lord, stirring.World);
        if (stirring.Motive != Motive.Spin && (world.Now / Lordship.BusyBeat + lord.Id) % SpinOdds != 0) return;
        var unlock = world.Tables.Config.wheelgame_unlock_level;
        if (unlock <= 0 || lord.City.CastleLevel < unlock || !lord.Peek<Wheel>().CanSpin(world)) return;
        stirring.Propose(new WheelSpinRequest(), 1, Motive.Spin);
    }
}

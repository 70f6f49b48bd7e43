namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Gold bought from the store during the running top-up rebate, with the stages it reaches paid as a purchase would.</summary>
    public PlayerScenario GoldBought(int gold) => Then(() => ActivityStandings.Score(State, ActivityCalendar.BuyGold, gold));
}

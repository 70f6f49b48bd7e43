namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>So many chips for the wheel, with today's free spin used up or not.</summary>
    public PlayerScenario Chips(int count, bool freeSpinUsed = true)
    {
        State.Wheel.Arrange(count, freeSpinUsed);
        return this;
    }

    public PlayerScenario Swords(int count, bool freeAttacksUsed = true)
    {
        State.Cave.Arrange(count, freeAttacksUsed);
        return this;
    }
}

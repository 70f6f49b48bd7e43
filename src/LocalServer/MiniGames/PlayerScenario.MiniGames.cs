namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>So many chips for the wheel, with today's free spin used up or not.</summary>
    public PlayerScenario Chips(int count, bool freeSpinUsed = true)
    {
        State.Wheel.Arrange(count, freeSpinUsed);
        return this;
    }

    /// <summary>The lord has bought something before, which opens the cave's advanced mode.</summary>
    public PlayerScenario HasPaid()
    {
        State.Lord.States.Add(FIRST_ATTR.PAYING_USER);
        return this;
    }

    public PlayerScenario Swords(int count, bool freeAttacksUsed = true)
    {
        State.Cave.Arrange(count, freeAttacksUsed);
        return this;
    }
}

namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Gives more of an item as a reward or a purchase does, with what the giving sets off: unlike <see cref="Item"/>.</summary>
    public PlayerScenario Given(int id, int count = 1) => Then(() => State.GiveItem(id, count));
}

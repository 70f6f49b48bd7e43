namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Moves the castle to a cell, clearing away whatever stands there.</summary>
    public PlayerScenario At(int x, int y)
    {
        var cell = new MapCoord(x, y);
        State.Kingdom.Map.Clear(cell);
        State.Settle(cell);
        State.City.Push();
        Fog.PushCastleView(State);
        return this;
    }
}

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

    /// <summary>Moves the castle onto a free cell within two of another lord's, and answers that lord's cell.</summary>
    public MapCoord Beside(Player lord)
    {
        var (x, y) = lord.Cell.Within(2).First(lord.Kingdom.Map.IsFree);
        At(x, y);
        return lord.Cell;
    }

    /// <summary>Raises a fog tower of this lord on each free cell given, as if its builders had just arrived.</summary>
    public PlayerScenario Towers(params MapCoord[] cells) => Then(() =>
    {
        var tower = State.World.Tables.monsterGDS.Values.First(row => row.TYPE == MonsterConstants.TOWER_MONSTER);
        foreach (var cell in cells) FogTower.Raise(State, tower.ID, cell);
    });

    /// <summary>Saves a bookmark of a cell of this lord's kingdom.</summary>
    public PlayerScenario Bookmark(string name, MapCoord cell, int type = 0) => Then(() => State.Section<Bookmarks>().Saved.Add(
        new() { id = State.World.NextId(), world_id = State.Kingdom.Id, x = cell.x, y = cell.y, name = name, type = type }));

    /// <summary>Leaves the lord this many explore points, accruing again from now.</summary>
    public PlayerScenario ExplorePoints(int amount) => Then(() => State.Section<Exploration>().Points = new(amount, State.World.Now));
}

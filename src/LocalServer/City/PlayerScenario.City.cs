namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Raises the castle alone; its slots, fields and other buildings stay as they are.</summary>
    public PlayerScenario Castle(int level) => Building(BuildingConstants.CASTLE, level);

    /// <summary>Puts a building on its usual slot or on the given one. A town building that already stands is set to the level.</summary>
    public PlayerScenario Building(int type, int level = 1, int? slot = null)
    {
        State.City.Place(type, level, slot);
        return this;
    }

    /// <summary>A castle of this level with every building that it allows, one level lower, and the fields open.</summary>
    public PlayerScenario GrownCity(int castleLevel)
    {
        CityFounding.Grow(State, castleLevel);
        return this;
    }

    public PlayerScenario SecondBuilder(TimeSpan length)
    {
        State.Jobs.HireBuilder((int)length.TotalSeconds);
        return this;
    }

    public PlayerScenario WallDamage(int damage)
    {
        (State.City.State.WallDamage, State.City.State.WallChangedAt) = (damage, State.World.Now);
        State.City.Push();
        return this;
    }
}

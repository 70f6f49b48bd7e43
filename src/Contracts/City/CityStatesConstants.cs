namespace Zyr.Contracts;

/// <summary>The states that the server lists for a city. The values from 6 on that have no name carry the player's title.</summary>
public enum CityStatesConstants
{
    NONE = -1,
    WARNING_ENEMY = 1,
    BURNING = 2,
    PROTECT = 3,
    WARNING_FRIEND_TROOPS = 4,
    WARNING_FRIEND_TRADE = 5,
    BEGINNER_PROTECT_DONE = 24,
    DEPOT_PROTECT = 25,
}

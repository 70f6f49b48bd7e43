/*
 * Numbers the requests about the map, marches, relocation and other players, in several separate
 * runs rather than one block.
 */
namespace Zyr.Contracts;

// The map, marches, moves of the city and other players.
public static partial class Cmd
{
    public const int GuestMapBlocks = 11007;
    public const int MarchCreate = 13031;
    public const int MarchRecall = 13032;
    public const int CityRelocate = 13080;
    public const int CityRelocateRandom = 13081;
    public const int OtherPlayerEquipment = 13099;
    public const int OtherPlayerInfo = 13102;
    public const int MapExplore = 13401;
    public const int CitiesNearTower = 13407;
    public const int KingdomTravel = 13521;
    public const int KingdomReturn = 13522;
    public const int MapBlocks = 15001;
    /// <summary>
    /// The gap after MapBlocks is taken: 15002 to 15004 are the map object codes in Push.
    /// </summary>
    public const int MapTileInfo = 15005;
}

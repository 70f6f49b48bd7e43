/*
 * Numbers the requests of two mini-games, the cave monster and the wheel.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int CaveMonsterInfo = 13190;
    public const int CaveMonsterAttack = 13191;
    public const int CaveMonsterSwitchMode = 13192;
    public const int CaveMonsterOpenChest = 13193;
    public const int CaveMonsterClaim = 13194;

    /// <summary>
    /// Follows straight on from CaveMonsterClaim, 13194, so the cave's run has no room to grow.
    /// </summary>
    public const int WheelInfo = 13195;
    public const int WheelSpin = 13196;
    public const int WheelSecondJackpot = 13197;
    public const int WheelRefresh = 13198;
}

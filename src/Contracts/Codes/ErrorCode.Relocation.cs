namespace Zyr.Contracts;

// Why a castle cannot move.
public static partial class ErrorCode
{
    public const int MarchesOut = 322;
    public const int NewcomerNoLonger = 323;
    public const int NoKingdomWar = 324;
    public const int NotBesideLeader = 325;
}

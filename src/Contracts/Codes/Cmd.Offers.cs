/*
 * Numbers the requests for VIP, payment and offers, in one run from 13171 and another from 13200.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int VipStart = 13171;
    public const int VipAddPoints = 13172;

    public const int Payment = 13200;
    public const int OfferList = 13201;
    public const int CardDrawGold = 13202;
    public const int RandomOfferList = 13203;
    public const int DailyOfferList = 13205;
}

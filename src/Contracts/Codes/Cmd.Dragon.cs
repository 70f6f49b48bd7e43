/*
 * Covers the dragon and its runes; the rune codes follow directly after SevenDaysClaim (13801).
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int DragonInfo = 13408;
    public const int DragonAction = 13409;
    public const int DragonGift = 13410;
    public const int DragonGiftClaim = 13411;

    public const int RuneSetActivate = 13802;
    public const int RuneFuse = 13803;
    public const int RuneBreak = 13804;
}

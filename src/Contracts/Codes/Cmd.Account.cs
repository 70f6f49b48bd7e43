/*
 * Holds the account codes of Cmd, which run from 13503 to 13513 with 13510 and 13511 left
 * unassigned here.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int AccountInfo = 13503;
    public const int AccountBindFacebook = 13504;
    public const int AccountFindByFacebook = 13505;
    public const int AccountBindGoogle = 13506;
    public const int AccountFindByGoogle = 13507;
    public const int AccountNewGame = 13508;
    public const int AccountUnbind = 13509;
    public const int AccountBindWechat = 13512;
    public const int AccountFindByWechat = 13513;
}

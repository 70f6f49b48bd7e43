/*
 * Numbers the requests about a lord's boosts, name, avatar and skills, as compile-time constants
 * of Cmd.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int InitBuffs = 13090;
    public const int ChangeName = 13100;
    public const int ChangeAvatar = 13101;
    public const int InitSkills = 13110;
    public const int SkillLevelUp = 13111;
    public const int SkillReset = 13112;
}

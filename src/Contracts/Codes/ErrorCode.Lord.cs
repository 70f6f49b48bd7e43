namespace Zyr.Contracts;

// Why the lord cannot be renamed, restyled or taught.
public static partial class ErrorCode
{
    public const int NameLength = 401;
    public const int NameCharacters = 402;
    public const int NameTaken = 403;
    public const int SameAvatar = 404;
    public const int NoSkillPoints = 405;
    public const int SkillLocked = 406;
    public const int SkillMastered = 407;
    public const int NothingToReset = 408;
}

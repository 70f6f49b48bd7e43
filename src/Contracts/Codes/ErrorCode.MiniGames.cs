namespace Zyr.Contracts;

public static partial class ErrorCode
{
    /// <summary>The cave's advanced mode is for lords who have bought something; the client leads the others to the offers.</summary>
    public const int CaveAdvancedLocked = 35013;
}

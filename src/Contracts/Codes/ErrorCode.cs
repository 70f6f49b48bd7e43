namespace Zyr.Contracts;

/// <summary>The numbers of refusals. Each has the text "alert.notice.server.N"; a feature adds its own in a file of its own.</summary>
public static partial class ErrorCode
{
    public const int ServerFault = 1;
    public const int UnknownRequest = 2;
    public const int BadRequest = 3;
    public const int NotLoggedIn = 4;
    public const int BadSignature = 5;

    /// <summary>The server's disk is full, so the change could not be kept.</summary>
    public const int DiskFull = 6;

    public const int NotFound = 10;
    public const int NotAllowed = 11;
    public const int RequirementNotMet = 12;
    public const int LimitReached = 13;
    public const int Busy = 14;
    public const int NotEnoughGold = 15;
    public const int NotEnoughResources = 16;
    public const int NotEnoughItems = 17;

    // The client answers these four with more than a text.
    public const int ChatBanned = 10004;
    public const int OtherLogin = 11004;
    public const int SecondBuilderTooShort = 13053;
    public const int UnknownAccount = 20064;
}

/// <summary>How the client is to treat a refusal. It shows nothing for any other type.</summary>
public static class ErrorType
{
    public const int Ordinary = 1;
    public const int ForcedUpgrade = 4;
}

namespace Zyr.Contracts;

/// <summary>What the id of a pushed notice is: an event code, or the key of a text and how to show it.</summary>
public static class NoticeType
{
    public const int Event = 10;
    public const int Toaster = 21;
    public const int Broadcast = 22;
    public const int Alert = 23;

    /// <summary>Handled exactly like <see cref="Event"/>.</summary>
    public const int TipEvent = 30;
}

/// <summary>The event codes of notices. They travel as text.</summary>
public static class NoticeCode
{
    public const int HelpListChanged = 1010102;
    public const int ReinforcementsChanged = 1010104;
    public const int CommentsChanged = 1010105;
    public const int MembersChanged = 1010106;
    public const int ActivitiesChanged = 1010107;
    public const int GiftsChanged = 1010108;
    public const int ShowNotice = 1020001, ShowSecondNotice = 1020002;
    public const int KickedFromAlliance = 2110101;
    public const int TravelOpened = 2110301;
    public const int RallyTip = 3010101, HelpTip = 3010102, MemberTip = 3010103, GiftTip = 3010104, CommentTip = 3010105;
}

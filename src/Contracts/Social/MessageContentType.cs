namespace Zyr.Contracts;

/// <summary>The kinds of mail.</summary>
public static class MessageContentType
{
    public const int SYSTEM = 0;
    public const int GATHERING = 1;
    public const int MONSTER = 2;
    public const int BESCOUT = 3;
    public const int SCOUT = 4;
    public const int RESIDE = 5;
    public const int PRIVATE = 6;
    public const int PVP_REPORT = 7;
    public const int ALLIANCE_REPORT = 8;
    public const int ALLIANCE_TOALL = 12;
    public const int ALLIANCE_RALLY_JOIN_MISSED = 13;
    public const int TRANSPORT = 14;
    public const int RALLY_DISMISSED = 15;
    public const int VIEWTOWER_ATTACKED = 16;
    public const int VIEWTOWER_DESTROYED = 17;
    public const int SYSTEM_SECRET_GIFT = 18;
    public const int REPORT_TROOPS_RETURN_FOR_THRONE_CAPACITY = 20;
    public const int REPORT_HEALING = 21;
    public const int REPORT_ALLIANCE_BUILDING_UNLOCKED = 22;
    public const int REPORT_ALLIANCE_BUILDING_DESTROYED = 23;
    public const int MERCHANT_STATION_INCOME = 24;
    public const int REPORT_ALLIANCE_APPOINT = 25;
    public const int PVE_REPORT = 26;

    /// <summary>Every kind above this is one conversation between two players.</summary>
    public const long MIN_PM_RELATION_ID = 9_999_999_999;

    public static bool IsConversation(long type) => type > MIN_PM_RELATION_ID;
}

/// <summary>The status of a mail.</summary>
public static class MailStatus
{
    public const int Deleted = -1;
    public const int New = 0;
    public const int Read = 2;
}

/// <summary>The JSON content of a report. Its maps are keyed by ids written as text.</summary>
public interface IReportJson
{
    /// <summary>The <see cref="MessageContentType"/> under which it is mailed.</summary>
    int Kind { get; }
}

namespace Zyr.Events;

/// <summary>
/// The contents of events and offers that the rest of the game opens, with the data each takes. They have no view yet: a key moves
/// beside its view when that is written.
/// </summary>
public static class EventContents
{
    public static readonly ContentKey<ChestOpening> ChestRewards = new(ContentID.OBTAIN_CHEST_CONTENT);

    /// <summary>Opened with the standing of the seven days when there is something to claim, and without it from the ship.</summary>
    public static readonly ContentKey<SevenDaysViewVO?> SevenDays = new(ContentID.SEVENDAYS_LOGIN_CONTENT);

    public static readonly ContentKey LoginChests = new(ContentID.ACTIVITY_LOGIN_CONTENT);
    public static readonly ContentKey EvaGift = new(ContentID.EVAGIFT_CONTENT);
    public static readonly ContentKey CastleAchievements = new(ContentID.CASTLELEVELACHIEVEMENTVIEW_CONTENT);
    public static readonly ContentKey WheelGame = new(ContentID.WHEEL_GAME_CONTENT);
}

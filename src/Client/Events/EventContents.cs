namespace Zyr.Events;

/// <summary>
/// The contents of events and offers that the rest of the game opens, with the data each takes. They have no view yet: a key moves
/// beside its view when that is written.
/// </summary>
public static class EventContents
{
    public static readonly ContentKey CastleAchievements = new(ContentID.CASTLELEVELACHIEVEMENTVIEW_CONTENT);
}

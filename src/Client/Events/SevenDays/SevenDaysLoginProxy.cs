/*
 * Converts a server record into the window's data, and keeps the flag that says whether a claim is
 * open. Seed7Days parses and then broadcasts the result, while Parse alone returns it to the
 * caller. Both pass through setSevenDaysLoginClaimed, which the view data also calls with 0 after
 * a claim.
 */
namespace Zyr.Events;

/// <summary>Turns the server's seven-day state into view data and tells the city whether a reward is waiting.</summary>
public class SevenDaysLoginProxy() : Proxy(NAME)
{
    public const string NAME = "SevenDaysLoginProxy";

    public static SevenDaysLoginProxy Instance => Find<SevenDaysLoginProxy>(NAME)!;

    /// <summary>True while today's reward is still to be claimed.</summary>
    public bool isSevenDaysLoginClaimed { get; private set; }

    public void Seed7Days(ZyrServer.SevenDaysServerVO record) => SendNotification(new SevenDaysNotification(Parse(record)));

    public SevenDaysViewVO Parse(ZyrServer.SevenDaysServerVO record)
    {
        var rewards =
            record.itemlist?.ConvertAll(item => new SevenDayItemVO { type = item.type, item_id = item.id, item_count = item.count });
        // Parsing has a side effect: the flag changes and the city is notified before the view
        // data is returned.
        setSevenDaysLoginClaimed(record.can_cliam);
        return new SevenDaysViewVO { day = record.day, can_cliam = record.can_cliam, list = rewards ?? [] };
    }

    public void setSevenDaysLoginClaimed(int can_cliam)
    {
        // Despite the name, 1 makes this true, meaning that the reward is still unclaimed.
        isSevenDaysLoginClaimed = can_cliam == 1;
        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_BIGSHIP_CLAIMED_STATUS));
    }
}

public class SevenDaysNotification(SevenDaysViewVO sevenVO) : Notification(UPDATE_SEVEN_DAY_LIST)
{
    public static readonly Note<SevenDaysNotification> UPDATE_SEVEN_DAY_LIST = new("UPDATE_SEVEN_DAY_LIST");

    public readonly SevenDaysViewVO sevenVO = sevenVO;
}

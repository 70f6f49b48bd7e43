using System.Globalization;

namespace Zyr.Events;

/// <summary>The event centre's model: it turns replies into records, and keeps the new-content mark and the rating prompt.</summary>
public class ActivityProxy() : Proxy(NAME)
{
    public const string NAME = "ActivityProxy";

    private const string AllSeenKey = "activity_state";

    public static ActivityProxy Instance => Find<ActivityProxy>(NAME)!;

    /// <summary>Whether the event centre's new-content mark is lit.</summary>
    public static bool AttrActive => Prefs.GetInt(AllSeenKey, 0) != 1;

    /// <summary>The first activity of the last list that had not ended; the main screen counts down to its end.</summary>
    public ActivityVO? mainActivity { get; private set; }

    public ActivityVO? topupActivity { get; private set; }

    public int BronzeChestCount { get; private set; }

    /// <summary>Whether this version of the game has already asked for a rating.</summary>
    public bool isOpenHelpshiftRate
    {
        get => Prefs.GetInt(RatePromptKey, 0) == 1;
        set => Prefs.SetInt(RatePromptKey, value ? 1 : 0);
    }

    private static string RatePromptKey => $"HelpshiftRate_{ZyrVersion.GAME_VERSION}";

    public List<ActivityVO>? SeedActivity(List<ZyrServer.ActivityServerVO>? list)
    {
        if (list is null)
        {
            return null;
        }

        var activities = list.Select(ActivityVO.From).OrderBy(activity => activity.event_id).ToList();
        mainActivity = activities.Find(activity => activity.end_left_time > 0);
        topupActivity = activities.Find(activity => activity.isTopUp);
        SendNotification(new ActivityNotification(activities));
        return activities;
    }

    public Activity_PaymentDataVO SeedPaymentData(ZyrServer.Activity_PaymentDataServerVO record) => new(record);

    public void SeedActivityPaymentData(ZyrServer.Activity_PaymentDataServerVO record) =>
        SendNotification(new ActivityNotification(SeedPaymentData(record)));

    public void SeedActivityPaymentLog(List<ZyrServer.Activity_PaymentLogServerVO>? list, int type, bool isLord)
    {
        if (list is null)
        {
            return;
        }

        var runs = list.ConvertAll(run => new Activity_PaymentLogVO(run, type));
        runs.ForEach(run => run.insertAllRankData());
        var name = isLord ? ActivityNotification.GET_PAYMENT_ACTIVITY_LORD_LOG : ActivityNotification.GET_PAYMENT_ACTIVITY_LOG;
        SendNotification(new ActivityNotification(name, new Activity_PaymentLogListVO(runs)));
    }

    /// <summary>Notes that the player has opened the activity from the event centre; the mark stays for good.</summary>
    public void MarkSeen(ActivityVO activity)
    {
        if (!activity.tips_state) Prefs.SetInt($"{activity.id}", 1);
    }

    public void UpdateActivityState(List<ActivityVO>? activities)
    {
        if (activities is not null)
        {
            SetActivityAttr(activities.TrueForAll(activity => activity.tips_state));
        }
    }

    public void SetActivityAttr(bool allSeen)
    {
        Prefs.SetInt(AllSeenKey, allSeen ? 1 : 0);
        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_ACTIVITY_STATE));
    }

    /// <summary>Counts one opened bronze chest and asks for a rating at the configured count, once per game version.</summary>
    public void showHelpshiftRate()
    {
        if (!ZyrPlatformConsts.isHelpshiftRate || isOpenHelpshiftRate)
        {
            return;
        }

        // A count that a revised table gives as no whole number asks for no rating.
        var threshold = GDSManager.Instance.gameconfigGDS.TryGetValue(GameConfigGDS.RATING_POPUP_COUNTER, out var counter)
            && int.TryParse(counter, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;
        if (BronzeChestCount < threshold && ++BronzeChestCount == threshold)
        {
            isOpenHelpshiftRate = true;
            HelpshiftProxy.Instance.showAlertToRateAppWithURL();
        }
    }
}

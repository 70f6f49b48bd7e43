/*
 * Keeps one chest's record and works out its state for the windows and the proxy. Seed fills the
 * fields; the properties are computed on each read, so LeftTime and IsCanOpen move with
 * Settings.ServerTime without a new record.
 */
namespace Zyr.Events;

/// <summary>One of the three login chests, as the server last reported it.</summary>
public class LoginChestVO
{
    public long id;
    public int player_id;
    public int chest_type;
    public int chest_id;
    public int start_time;
    public int end_time;
    public int addupCount;
    public int maxCount;
    public int freeOpenCount;
    public string rewardData = "";

    public LoginChestType Type => (LoginChestType)chest_type;

    public string ChestName => Type.ToString();

    public int LeftTime => end_time - Settings.ServerTime;

    public bool IsCanOpen => LeftTime < 1;

    public bool IsFreeOpen => freeOpenCount > 0;

    public int OpenCount => addupCount;

    public int OpenMaxCount => maxCount;

    public bool IsReachMaxOpenCount => addupCount >= maxCount;

    public bool IsLock => IsReachMaxOpenCount;

    /// <summary>
    /// Any type but silver gets the gold chest's price, bronze included.
    /// </summary>
    public int NeedGold => Type == LoginChestType.silver ? GameConfigGDS.sliver_chest_gold : GameConfigGDS.gold_chest_gold;

    /// <summary>The openings left until the guaranteed reward.</summary>
    public int LeftMoreTimes
    {
        get
        {
            var every = Type == LoginChestType.silver ? GameConfigGDS.silver_chest_must_get_times : GameConfigGDS.gold_chest_must_get_times;
            // With every at 10, a count of 0 gives 10, 9 gives 1, and 10 starts again at 10. A
            // setting of 0 gives 0, which hides the tip and avoids dividing by zero.
            return every > 0 ? Math.Max(0, every - addupCount % every) : 0;
        }
    }

    public void Seed(ZyrServer.ApiLoginChestVO chest)
    {
        id = chest.id;
        player_id = chest.player_id;
        chest_type = chest.chest_type;
        chest_id = chest.chest_id;
        start_time = chest.start_time;
        end_time = chest.end_time;
        addupCount = chest.continu_count;
        maxCount = chest.max_count;
        freeOpenCount = chest.free_opend_count;
        rewardData = chest.reward_data ?? "";

        // LeftTime and IsLock read the fields set above, so this must come last. A gold chest at
        // its maximum gets no timer notification.
        if (LeftTime > 0 && (Type != LoginChestType.gold || !IsLock))
        {
            PushNotificationProxy.Instance.AddLoginChestTimerNotification(LeftTime, chest_type);
        }
    }
}

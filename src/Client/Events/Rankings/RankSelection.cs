namespace Zyr.Events;

/// <summary>
/// Which ranking an open board shows and when it must be fetched. Held lists are trusted until the next full hour of the device's clock.
/// </summary>
public class RankSelection(Action<int, NetIndicatorVO?> fetch, Action<RankStruct> show)
{
    private const int HoursPerDay = 24;

    private int m_RequestHour = CurrentHour;

    public int CurrentType { get; private set; }

    private static int CurrentHour => Time.UtcNow.Hour;

    public void Choose(int type, NetIndicatorVO? indicator)
    {
        if (type == CurrentType)
        {
            return;
        }

        CurrentType = type;
        if (CanRequestServer(type))
        {
            fetch(type, indicator);
        }
        else
        {
            OnListUpdated(type);
        }
    }

    /// <summary>A late reply for a tab that the player has left stays stored but must not fill the current one.</summary>
    public void OnListUpdated(int type)
    {
        if (type == CurrentType && RankProxy.Instance.getRankListByType(type) is { } ranking)
        {
            show(ranking);
        }
    }

    /// <summary>Called every second: at the turn of the hour all lists are dropped and the shown one is fetched again.</summary>
    public void HandleCountDown()
    {
        if (CurrentHour == (m_RequestHour + 1) % HoursPerDay)
        {
            m_RequestHour = CurrentHour;
            RankProxy.Instance.RankDict.Clear();
            fetch(CurrentType, null);
        }
    }

    private bool CanRequestServer(int type)
    {
        var held = RankProxy.Instance.RankDict;
        if (held.ContainsKey(type) && CurrentHour == m_RequestHour)
        {
            return false;
        }

        m_RequestHour = CurrentHour;
        held.Remove(type);
        return true;
    }
}

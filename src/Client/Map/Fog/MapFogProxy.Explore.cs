namespace Zyr.Map;

// The points that exploring costs: the server books them, and the client adds what has accrued since.
public sealed partial class MapFogProxy
{

    private float _currentPoint;
    private int last_update_time;

    public int CurrentPoint => Numbers.FloorToInt(_currentPoint) + BookedPoints;

    public int MaxPoint => Config.Get<int>(GameConfigGDS.EXPLORE_POINTS_MAX);

    /// <summary>Seconds until the points are full; negative once they are.</summary>
    public int LeftTime => last_update_time + Numbers.CeilToInt(Math.Max(MaxPoint - BookedPoints, 0) / PerSecond) - Settings.ServerTime;

    private static GameConfig Config => GDSManager.Instance.Config;

    private static int BookedPoints => PlayerProxy.Instance.playerVO.currentViewPoint;

    private static float PerSecond => Config.Get<float>(GameConfigGDS.EXPLORE_POINTS_RECOVERY_PER_SECOUND);

    /// <summary>Starts accruing afresh from the server's last booking.</summary>
    public void UpdateExploerPoint()
    {
        var booked = PlayerProxy.Instance.playerVO.last_view_update_time;
        (_currentPoint, last_update_time) = (0, booked == 0 ? Settings.ServerTime : booked);
    }

    /// <summary>The one-second tick. What accrues stops at the most that can be held, as on the server, however long it has been.</summary>
    public void UpdatePoint()
    {
        if (CurrentPoint >= MaxPoint) return;

        _currentPoint = Math.Min(PerSecond * (Settings.ServerTime - last_update_time), MaxPoint - BookedPoints);
        SendNotification(DefaultNotication.UPDATE_MAPEXPLORE_POINT);
    }

    public int NeedPoint(int localX, int localY) => Config.ExploreCost(MapProxy.Castle.Distance(new MapCoord(localX, localY)));

    public bool CanAfford(int points) => CurrentPoint >= points;

    /// <summary>The points held, and the price taken from them in red.</summary>
    public string GetExploreDesc(int localX, int localY) => $"[47FDFF] {CurrentPoint} {$"- {NeedPoint(localX, localY)}".InTone(Tone.LightBad)}";

    public void ProcessIco(Sprite sprite) => sprite.FillAmount = Math.Min((float)CurrentPoint / MaxPoint, 1);

    public void Explore(int localX, int localY) => NetProxy.Instance.Explore(localX, localY);
}

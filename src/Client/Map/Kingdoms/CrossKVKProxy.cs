namespace Zyr.Map;

/// <summary>The war between kingdoms: who takes part, when it runs, and where the player's city may travel meanwhile.</summary>
public sealed class CrossKVKProxy() : Proxy(NAME)
{
    public const string NAME = "CrossKVKProxy";

    private ZyrServer.kvkCrossDataVO crossData = new();

    public static CrossKVKProxy Instance => Find<CrossKVKProxy>(NAME)!;

    /// <summary>Seconds until the war ends.</summary>
    public int endTime => crossData.end_time - Settings.ServerTime;

    private static CityVO City => CityProxy.Instance.City;

    public override void OnRemove() => crossData = new();

    /// <summary>A reply without a record says that no war is announced.</summary>
    public void SeedCrossServer(ZyrServer.kvkCrossDataVO? record, bool isFirst)
    {
        crossData = record ?? new();
        SendNotification(new ChatNotification(ChatNotification.ACTIVE_CROSS_CHANNEL, isFirst));
    }

    /// <summary>Whether the war is announced in the player's kingdom.</summary>
    public bool isKvKshowingUp() => TakesPart(ZyrGameVO.kid, crossData.show_time, crossData.show_end_time);

    public bool IsKvKongoing(int kid = MapProxy.OwnKingdom) =>
        TakesPart(kid == MapProxy.OwnKingdom ? ZyrGameVO.kid : kid, crossData.start_time, crossData.end_time);

    public bool isTravelingToAnotherKingdom() => City.to_world_id > 0;

    public bool canTravelTo(int kid) => !isTravelingToAnotherKingdom() && IsKvKongoing(kid);

    public bool canTravelBack() => isTravelingToAnotherKingdom() && City.from_world_id == ZyrGameVO.CurrentKid;

    public bool isViewTravelingKingdom() => isTravelingToAnotherKingdom() && City.to_world_id == ZyrGameVO.CurrentKid;

    private bool TakesPart(int kid, int from, int until) =>
        crossData.is_open != 0 && crossData.cross_world_list?.Contains(kid) == true
        && from <= Settings.ServerTime && Settings.ServerTime <= until;
}

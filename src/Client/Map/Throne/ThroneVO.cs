namespace Zyr.Map;

/// <summary>A kingdom's throne as the server last described it. The client never moves its phase; it only counts down.</summary>
public sealed class ThroneVO
{
    /// <summary>One of <see cref="ThroneState"/>.</summary>
    public int state;

    /// <summary>1 while the kingdom waits for its first battle.</summary>
    public int isFirstOne;

    /// <summary>When the next battle starts.</summary>
    public int time;

    public int occupyEndTime;

    /// <summary>The leader of the alliance that holds the throne.</summary>
    public KingVO? king;

    public List<ThroneGiftVO>? gifts;

    public List<KingVO> kingHistory { get; } = [];

    public List<ThroneTowerType> towerTypes { get; } =
        [new(PropertyConstants.TROOP_ATTACK), new(PropertyConstants.TROOP_DEFENSE), new(PropertyConstants.TROOP_HP)];

    /// <summary>The sixteen titles that the king hands out.</summary>
    public List<ThroneTitleVO> titles { get; } =
        [.. Enum.GetValues<ThroneTitleType>().Except([ThroneTitleType.GW]).Select(type => new ThroneTitleVO { titleType = type })];

    public bool IsNotOpen => state == ThroneState.NotOpen;
    public bool IsPeace => state != ThroneState.Battle;
    public bool IsPrepare => isFirstOne == 1 && IsPeace;
    public int nextBattleTime => time - Settings.ServerTime;
    public int occupyTime => occupyEndTime - Settings.ServerTime;

    public void SeedDetails(ZyrServer.ApiThroneDetailsVO? details)
    {
        if (details is null) return;

        (state, isFirstOne, time, occupyEndTime) = (details.state, details.is_first_one, details.start_time, details.occupy_end_time);
        king = details.alliance_id < 1 ? null : new KingVO
        {
            playerId = details.alliance_leader_id,
            playerName = details.alliance_leader_name ?? "",
            avatar = details.alliance_leader_avatar,
            allianceId = details.alliance_id,
            allianceName = details.alliance_name ?? "",
            allianceTag = details.alliance_tag ?? "",
            badgeVO = new AllianceBadgeVO(details.alliance_icon ?? ""),
        };
    }

    public void SeedDetails(ThroneVO other) =>
        (state, isFirstOne, time, occupyEndTime, king) = (other.state, other.isFirstOne, other.time, other.occupyEndTime, other.king);
}

/// <summary>A king, present or past.</summary>
public sealed record KingVO
{
    public int playerId { get; init; }
    public string playerName { get; init; } = "";
    public int avatar { get; init; }
    public long allianceId { get; init; }
    public string allianceTag { get; init; } = "";
    public string allianceName { get; init; } = "";

    /// <summary>Known only in the history of kings.</summary>
    public int crowntime { get; init; }

    public AllianceBadgeVO? badgeVO { get; init; }
}

using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>What an alliance says of itself, and what it has gathered.</summary>
public sealed class Charter
{
    public string Name { get; set; } = "";
    public string Tag { get; set; } = "";

    /// <summary>Six digits: two each for the border, the decoration and the emblem.</summary>
    public string Badge { get; set; } = "000000";

    public string Language { get; set; } = "ar";
    public string Description { get; set; } = "";
    public string Notice { get; set; } = "";
    public bool NeedsApproval { get; set; }
    public int FounderId { get; set; }
    public int FoundedAt { get; set; }
    public int Funds { get; set; }

    /// <summary>Counted from the first gift level.</summary>
    public int GiftPoints { get; set; }
}

/// <summary>A lord's place in an alliance. All of it is 0 while they have none.</summary>
public sealed class Membership
{
    public long AllianceId { get; set; }
    public AlliancePosition Rank { get; set; }
    public AllianceTitle Title { get; set; }
    public int JoinedAt { get; set; }
}

/// <summary>A lord has entered an alliance, as its founder or later.</summary>
public sealed record AllianceJoined(Player Player, Alliance Alliance);

/// <summary>A player has founded an alliance through the game's request, and leads it alone.</summary>
public sealed record AllianceFounded(Player Founder, Alliance Alliance);

/// <summary>A lord has left an alliance, of his own will or turned out by an officer; the alliance may be gone with him.</summary>
public sealed record AllianceLeft(Player Player, Alliance Alliance, Player? TurnedOutBy);

/// <summary>An alliance. Features add their state in partial files, as sections of the world keyed by its id.</summary>
public sealed partial record Alliance(World World, long Id)
{
    public Charter Charter => World.Section<Charter>(Id);

    public IEnumerable<Player> Members => World.Players.Where(player => player.AllianceId == Id);

    public Player Leader => Members.First(member => member.Rank == AlliancePosition.R5);

    public int MemberLimit => (int)Leader.Bonuses.Apply(PropertyConstants.ALLIANCE_MEMBER_COUNT, World.Tables.Config.alliance_members_max);

    /// <summary>The "alliance" section of a reply.</summary>
    public AllianceInfoVO Record()
    {
        var (charter, leader, levels) = (World.Peek<Charter>(Id), Leader, World.Tables.allianceGiftLevelGDS);
        return new()
        {
            id = Id,
            name = charter.Name,
            tag = charter.Tag,
            icon = charter.Badge,
            language = charter.Language,
            desc = charter.Description,
            notice = charter.Notice,
            need_check = charter.NeedsApproval ? 1 : 0,
            founder_id = charter.FounderId,
            create_time = charter.FoundedAt,
            leader_id = leader.Id,
            leader_name = leader.Name,
            leader_avatar = leader.Peek<Lord>().Avatar,
            member_count = Members.Count(),
            max_member_count = MemberLimit,
            alliance_power = Members.Sum(member => member.Power),
            alliance_point = charter.Funds,
            gift_exp = charter.GiftPoints,
            gift_level = (levels.Find(level => charter.GiftPoints < level.END_POINT) ?? levels[^1]).ALLIANCE_GIFTLV,
        };
    }

    /// <summary>Tells the members, but the one whose reply carries it already, that the alliance changed.</summary>
    public void Publish(Player? besides = null)
    {
        foreach (var member in Members.Where(member => member != besides && !member.IsNeighbour))
            member.Push(push => push.alliance = Record());
    }

    /// <summary>Every officer's title, held or not.</summary>
    public List<ApiAllianceTitleVO> Titles() =>
    [
        .. from title in Enum.GetValues<AllianceTitle>()
           let holder = Members.FirstOrDefault(member => member.Peek<Membership>().Title == title)
           select new ApiAllianceTitleVO
           {
               tid = (int)title,
               pid = holder?.Id ?? 0,
               name = holder?.Name ?? "",
               avatar = holder?.Peek<Lord>().Avatar ?? 0,
           },
    ];

    /// <summary>Bonuses only raise the limit, so an alliance below the table's limit is not full, and its leader's bonuses are spared.</summary>
    public bool IsFull => Members.Count() is var count && count > 0 && count >= World.Tables.Config.alliance_members_max && count >= MemberLimit;

    public Player? FindMember(long id) => World.FindPlayer((int)id) is { } member && member.AllianceId == Id ? member : null;

    /// <summary>Refuses a lord who has an alliance already, and anyone while this one is full. The first alliance pays gold.</summary>
    public void Admit(Player player, AlliancePosition rank = AlliancePosition.R1)
    {
        Refusal.Unless(player.AllianceId == 0, ErrorCode.NotAllowed, "already in an alliance");
        Refusal.Unless(!IsFull, ErrorCode.LimitReached, "the alliance is full");
        (player.Membership.AllianceId, player.Membership.JoinedAt) = (Id, World.Now);
        SetRank(player, rank);
        if (player.Lord.States.Add(FIRST_ATTR.JOIN_ALLIANCE) && !player.IsNeighbour)
            player.Grant(ResourceConstants.GOLD, World.Tables.Config.alliance_join_gold);
        player.Deeds.Reach(TaskType.JOIN_ALLIANCE, Deeds.AnyTarget, 1);
        World.Raise(new AllianceJoined(player, this));
    }

    /// <summary>Takes a member out; the last one out disbands the alliance.</summary>
    public void Release(Player member, Player? turnedOutBy = null)
    {
        var membership = member.Membership;
        (membership.AllianceId, membership.Rank, membership.Title) = (0, 0, 0);
        member.PushConfig();
        if (!Members.Any()) World.Section<World.AllianceRoll>().Ids.Remove(Id);
        World.Raise(new AllianceLeft(member, this, turnedOutBy));
    }

    /// <summary>There is one leader: naming another makes the former an officer.</summary>
    public void SetRank(Player member, AlliancePosition rank)
    {
        if (rank == AlliancePosition.R5 && Members.FirstOrDefault(other => other.Rank == rank) is { } former)
            SetRank(former, AlliancePosition.R4);
        member.Membership.Rank = rank;
        member.PushConfig();
    }
}

public sealed partial class World
{
    /// <summary>In the order they were founded.</summary>
    public IReadOnlyList<Alliance> Alliances => Peek<AllianceRoll>().Ids.ConvertAll(id => new Alliance(this, id));

    public Alliance Alliance(long id) => FindAlliance(id) ?? throw new Refusal(ErrorCode.NotFound, $"no alliance {id}");

    public Alliance? FindAlliance(long id) => Peek<AllianceRoll>().Ids.Contains(id) ? new(this, id) : null;

    public Alliance FoundAlliance(Player founder, string name, string tag, string badge)
    {
        var alliance = new Alliance(this, NextId());
        Section<AllianceRoll>().Ids.Add(alliance.Id);
        var charter = alliance.Charter;
        (charter.Name, charter.Tag, charter.Badge, charter.FounderId, charter.FoundedAt) = (name, tag, badge, founder.Id, Now);
        alliance.Admit(founder, AlliancePosition.R5);
        return alliance;
    }

    /// <summary>The alliances in the order they were founded; disbanded ones are gone.</summary>
    internal sealed class AllianceRoll
    {
        public List<long> Ids { get; } = [];
    }
}

public sealed partial class Player
{
    public Membership Membership => Section<Membership>();

    /// <summary>0 without an alliance.</summary>
    public long AllianceId => Peek<Membership>().AllianceId;

    public AlliancePosition Rank => Peek<Membership>().Rank;

    public Alliance? Alliance => AllianceId == 0 ? null : new(World, AllianceId);
}

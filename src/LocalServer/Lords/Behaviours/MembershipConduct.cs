using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>How simulated lords come and go: free lords seek an alliance, officers answer applicants, promote and turn out.</summary>
internal static class MembershipConduct
{
    private const int AnswerAfter = 20;
    private const int SeededApplicants = 8;
    private const int AcceptsInTen = 8;
    private const int IdleDaysBeforeKicked = 2;
    private const int StaysDays = 2;
    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>
    /// An alliance loses a lord, by his leaving or by his being turned out, at most once in this long, and not in this long after a
    /// person joined it.
    /// </summary>
    private const int DaysBetweenLeavings = 2;

    /// <summary>A lord who leaves an alliance that a person is in is followed by a free lord who asks to join it.</summary>
    private const int RecruitAfter = 10 * 60;

    /// <summary>
    /// A person's new alliance is sought by free lords of its kingdom at these times after its founding, whether or not he is still
    /// online, so that within its first quarter hour it has the three members that a flag and an alliance building ask.
    /// </summary>
    private static readonly int[] RecruitAfterFounding = [3 * 60, 8 * 60, 13 * 60];

    [On]
    private static void Founded(AllianceFounded founded)
    {
        var world = founded.Alliance.World;
        if (founded.Founder.IsNeighbour) return;
        foreach (var after in RecruitAfterFounding)
            world.Schedule(world.Now + after, new Recruit(founded.Alliance.Id));
    }

    /// <summary>A person's application is answered by an officer lord within the minute.</summary>
    [On]
    private static void PromptReview(ApplicationFiled filed)
    {
        if (filed.Player.IsNeighbour) return;
        var world = filed.Alliance.World;
        world.Schedule(world.Now + AnswerAfter, new Lordship.Prompt(filed.Alliance.Id, Motive.Review));
    }

    /// <summary>In a new world some free lords wait on their applications already, through the alliances' own rules.</summary>
    [On(order: 40)]
    private static void SeedApplications(WorldPopulated populated)
    {
        var world = populated.World;
        var reviewed = world.Alliances.Where(alliance => alliance.Charter.NeedsApproval && alliance.Members.First().IsRestless).ToList();
        var free = world.Players.Where(player => player.IsRestless && player.AllianceId == 0).Take(SeededApplicants).ToList();
        foreach (var (index, lord) in free.Index())
            world.Perform(lord, new AllianceJoinRequest { alliance_id = reviewed[index % reviewed.Count].Id });
    }

    /// <summary>
    /// A free lord seeks an alliance of the wider population or one a person leads, never one of the first neighbours', which
    /// stay as they were seeded; half the time he looks first at those that people lead, which most need members. An alliance of
    /// lords that a person has joined is sought only to take the place of one who left it, so that it keeps the size it had.
    /// </summary>
    [On]
    private static void SeekAlliance(Stirring stirring)
    {
        if (stirring.Alliance is not null || !stirring.Lord.IsRestless) return;
        var open = stirring.World.Alliances
            .Select(alliance => (Alliance: alliance, Leader: alliance.Leader))
            .Where(entry => (entry.Leader.IsRestless || !entry.Leader.IsNeighbour) && entry.Leader.Kingdom == stirring.Lord.Kingdom)
            .Where(entry => !entry.Leader.IsNeighbour || !entry.Alliance.Members.Any(member => !member.IsNeighbour))
            .Where(entry => !entry.Alliance.IsFull)
            .ToList();
        var peopled = open.Where(entry => !entry.Leader.IsNeighbour).ToList();
        var among = peopled.Count > 0 && stirring.Chance.Next(2) == 0 ? peopled : open;
        if (among.Count > 0)
            stirring.Propose(new AllianceJoinRequest { alliance_id = among[stirring.Chance.Next(among.Count)].Alliance.Id }, 3, Motive.Join);
    }

    [On]
    private static void AnswerApplicant(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Rank < AlliancePosition.R4) return;
        if (stirring.World.Peek<Applications>(alliance.Id).Pending is not [var oldest, ..]) return;
        var status = stirring.Chance.Next(10) < AcceptsInTen ? ApplicationStatus.Accepted : ApplicationStatus.Refused;
        stirring.Propose(new AllianceAnswerApplicantRequest { apply_id = oldest.Id, status = status }, 5, Motive.Review);
    }

    [On]
    private static void Promote(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Rank < AlliancePosition.R3) return;
        // A person's rank is left to the people: a lord who moved it would change what the person's windows offer unasked.
        var juniors = alliance.Members.Where(member => member.IsNeighbour && member.Rank + 1 < stirring.Lord.Rank).ToList();
        if (juniors.Count == 0) return;
        var target = juniors[stirring.Chance.Next(juniors.Count)];
        stirring.Propose(new AlliancePromoteRequest { alliance_id = alliance.Id, target_id = target.Id }, 1, Motive.News);
    }

    /// <summary>
    /// Only the restless wander off, and only after some days in an alliance; the first neighbours' alliances stay as seeded. The
    /// officers and those who bear a title hold their alliance together and stay.
    /// </summary>
    [On]
    private static void Wander(Stirring stirring)
    {
        var (lord, settled) = (stirring.Lord, stirring.World.Now - StaysDays * SecondsPerDay);
        var membership = lord.Peek<Membership>();
        if (stirring.Alliance is { } alliance && lord.IsRestless && lord.Rank < AlliancePosition.R4 && membership.Title == 0
            && membership.JoinedAt < settled && IsSteady(alliance))
            stirring.Propose(new AllianceQuitRequest { alliance_id = alliance.Id }, 1);
    }

    [On]
    private static void TurnOut(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Rank < AlliancePosition.R4 || !IsSteady(alliance)) return;
        var idleSince = stirring.World.Now - IdleDaysBeforeKicked * SecondsPerDay;
        var idle = alliance.Members.FirstOrDefault(member =>
            member.IsRestless && member.Rank < stirring.Lord.Rank && member.Peek<Presence>().LastSeen < idleSince);
        if (idle is not null) stirring.Propose(new AllianceKickRequest { alliance_id = alliance.Id, target_id = idle.Id }, 1, Motive.News);
    }

    /// <summary>Whether the alliance has stood as it is for a while, so that one of its lords may leave it or be turned out.</summary>
    private static bool IsSteady(Alliance alliance) =>
        alliance.World.Peek<Turnover>(alliance.Id).SteadySince <= alliance.World.Now - DaysBetweenLeavings * SecondsPerDay;

    [On]
    private static void Joined(AllianceJoined joined)
    {
        if (!joined.Player.IsNeighbour) joined.Alliance.World.Section<Turnover>(joined.Alliance.Id).SteadySince = joined.Alliance.World.Now;
    }

    /// <summary>
    /// Every departure counts against the alliance's steadiness, and a lord's departure from an alliance that a person is in
    /// brings a free lord to ask to join it a few minutes later, so that the person's alliance holds its numbers.
    /// </summary>
    [On]
    private static void Left(AllianceLeft left)
    {
        var (world, alliance) = (left.Alliance.World, left.Alliance);
        if (world.FindAlliance(alliance.Id) is null) return;
        world.Section<Turnover>(alliance.Id).SteadySince = world.Now;
        if (left.Player.IsNeighbour && alliance.Members.Any(member => !member.IsNeighbour))
            world.Schedule(world.Now + RecruitAfter, new Recruit(alliance.Id));
    }

    /// <summary>A free lord of the alliance's kingdom asks to join it, unless it is gone, full, or the kingdom is kept still.</summary>
    private sealed record Recruit(long AllianceId) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (world.Peek<Tempo>().Quiet || world.FindAlliance(AllianceId) is not { IsFull: false } alliance) return;
            var kingdom = alliance.Leader.Kingdom;
            var free = world.Players.Where(player => player.IsRestless && player.AllianceId == 0 && player.Kingdom == kingdom).ToList();
            if (free.Count > 0)
                world.Schedule(world.Now, new Lordship.Deed(free[world.Chance.Next(free.Count)].Id, Cmd.AllianceJoin, JsonUtil.ToJson(
                    new AllianceJoinRequest { alliance_id = AllianceId })));
        }
    }
}

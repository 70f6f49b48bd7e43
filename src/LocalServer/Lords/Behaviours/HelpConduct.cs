namespace Zyr.LocalServer;

/// <summary>Simulated lords build, ask their alliance for help with it, and help each other and the people among them.</summary>
internal static class HelpConduct
{
    /// <summary>
    /// A person's request is answered only when the alliance's turn to answer it comes (<see cref="Motive.AnswerHelp"/>), so that
    /// help reaches a person at the pace it always has; the lords' own requests are helped whenever a lord stirs.
    /// </summary>
    [On]
    private static void Help(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance) return;
        var open = AllianceHelp.Requests(alliance).Where(request => AllianceHelp.CanHelp(stirring.Lord, request.Owner, request.Job)).ToList();
        if (stirring.Motive == Motive.AnswerHelp && open.FirstOrDefault(request => !request.Owner.IsNeighbour) is { Job: { } theirs })
            stirring.Propose(new AllianceHelpRequest { job_id = theirs.Id }, 4, Motive.AnswerHelp);
        if (open.FirstOrDefault(request => request.Owner.IsNeighbour) is { Job: { } ours })
            stirring.Propose(new AllianceHelpRequest { job_id = ours.Id }, 3, Motive.GiveHelp);
    }

    [On]
    private static void AskForHelp(Stirring stirring)
    {
        if (stirring.Alliance is null) return;
        var job = stirring.Lord.Jobs.Peeked.FirstOrDefault(IsUnasked);
        if (job is not null) stirring.Propose(new AllianceAskHelpRequest { job_id = job.Id, alliance_id = stirring.Alliance.Id }, 6, Motive.AskHelp);
    }

    /// <summary>
    /// A lord with an idle builder raises his best building, a long work that he then asks help with; while an ally of his has such
    /// work to ask about already, he leaves the asking to him.
    /// </summary>
    [On]
    private static void Build(Stirring stirring)
    {
        var lord = stirring.Lord;
        if (lord.Jobs.Peeked.Any(job => job is { Type: WorkerType.BUILDING, IsBusy: true })) return;
        if (stirring.Alliance?.Members.Any(member => member.Jobs.Peeked.Any(IsUnasked)) == true) return;
        var building = lord.City.Buildings
            .Where(candidate => candidate.Type != BuildingConstants.CASTLE && candidate.Level > 0)
            .MaxBy(candidate => candidate.Level);
        if (building is null) return;
        var order = new BuildingUpgradeRequest { slot_id = building.Slot, building_type = building.Type, to_level = building.Level + 1 };
        stirring.Propose(order, 1, Motive.AskHelp);
    }

    private static bool IsUnasked(Job job) => job is { Type: WorkerType.BUILDING, IsBusy: true, HelpLimit: 0 };
}

namespace Zyr.LocalServer;

/// <summary>A lord's helping today: each help brings the alliance funds and the helper loyalty, up to a daily sum.</summary>
public sealed class Helping
{
    public int Day { get; set; }
    public int FundsToday { get; set; }
}

/// <summary>
/// Asking the alliance to speed a job up, and helping. Each ally helps a task once; the lords of the alliance answer a person's
/// request one after the other, each by a help of his own.
/// </summary>
internal static class AllianceHelp
{
    public const int FundsPerHelp = 10, LoyaltyPerHelp = 10, FundsPerDay = 500;

    private const int AnswerSeconds = 30;
    private const int LeastSecondsSaved = 60;

    [Handles(Cmd.AllianceAskHelp)]
    private static ReceiveAllianceHelpVO Ask(Player player, AllianceAskHelpRequest asked)
    {
        var (job, _) = player.Jobs.Running<JobTask>(asked.job_id);
        var alliance = player.Alliance;
        Refusal.Unless(alliance is not null, ErrorCode.RequirementNotMet, "not in an alliance");
        Refusal.Unless(asked.alliance_id is null or 0 || asked.alliance_id == alliance!.Id, ErrorCode.NotAMember, "not a member");
        Refusal.Unless(TakesHelp(job.Type) && job.Task?.TakesAllianceHelp != false && job.End > player.World.Now, ErrorCode.NotAllowed, "nothing to help with");
        Refusal.Unless(job.HelpLimit == 0, ErrorCode.LimitReached, "help was asked already");

        player.Jobs.AskForHelp(job, (int)CastleValue(player, PropertyConstants.ALLIANCE_HELP_COUNT));
        foreach (var member in alliance!.Members.Where(member => member != player))
        {
            member.Notify(NoticeType.Event, $"{NoticeCode.HelpListChanged}");
            member.Notify(NoticeType.TipEvent, $"{NoticeCode.HelpTip}");
        }
        if (!player.IsNeighbour) AwaitAnswer(player, job, alliance.Members.Count(member => member.IsAwake));
        return new() { job = player.Jobs.Reply(job) };
    }

    /// <summary>The player's own requests, and those of others that he has not helped yet, as the window offers each to be helped.</summary>
    [Handles(Cmd.AllianceHelpList)]
    private static ReceiveAllianceHelpListVO List(Player player, AllianceHelpListRequest asked)
    {
        var alliance = AllianceAccess.Own(player, asked.alliance_id ?? 0);
        return new()
        {
            list =
            [
                .. Requests(alliance).Where(request => request.Owner == player || CanHelp(player, request.Owner, request.Job))
                    .Select(request => Record(request.Owner, request.Job)),
            ],
            cur_point = Today(player).FundsToday,
            max_point = FundsPerDay,
        };
    }

    [Handles(Cmd.AllianceHelp)]
    private static ReceiveAllianceHelpListVO HelpOne(Player player, AllianceHelpRequest asked)
    {
        var alliance = AllianceAccess.Own(player);
        var (owner, job) = Requests(alliance).FirstOrDefault(request => request.Job.Id == asked.job_id);
        Refusal.Unless(job is not null, ErrorCode.NotFound, "no such request");
        Refusal.Unless(CanHelp(player, owner, job!), ErrorCode.NotAllowed, "cannot help this one");
        Help(player, alliance, owner, job!);
        player.PushConfig();
        return List(player, new());
    }

    [Handles(Cmd.AllianceHelpAll)]
    private static ReceiveAllianceHelpListVO HelpAll(Player player, AllianceHelpAllRequest asked)
    {
        var alliance = AllianceAccess.Own(player, asked.alliance_id ?? 0);
        var helpable = Requests(alliance).Where(request => CanHelp(player, request.Owner, request.Job)).ToList();
        Refusal.Unless(helpable.Count > 0, ErrorCode.NotFound, "nothing to help");
        helpable.ForEach(request => Help(player, alliance, request.Owner, request.Job));
        player.PushConfig();
        return List(player, new());
    }

    /// <summary>The requests of others that the player may still help.</summary>
    [On]
    private static void Count(TipsWanted wanted) => wanted.Counts[AllianceTipConstants.HELP] =
        Requests(wanted.Alliance).Count(request => CanHelp(wanted.Player, request.Owner, request.Job));

    /// <summary>The open requests of an alliance, oldest first.</summary>
    public static IEnumerable<(Player Owner, Job Job)> Requests(Alliance alliance) =>
        from member in alliance.Members
        from job in member.Jobs.Peeked
        where job.IsBusy && job.HelpLimit > 0 && job.HelpCount < job.HelpLimit && job.End > alliance.World.Now
        orderby job.Start
        select (member, job);

    public static bool CanHelp(Player helper, Player owner, Job job) => owner != helper && !job.Helpers.Contains(helper.Id);

    /// <summary>The helper's loyalty, which the store spends, travels in his configuration, pushed once by the request that helped.</summary>
    private static void Help(Player helper, Alliance alliance, Player owner, Job job)
    {
        var percent = CastleValue(owner, PropertyConstants.ALLIANCE_HELP_TIME);
        owner.Jobs.Help(owner.Jobs.Find(job.Id)!, Math.Max(LeastSecondsSaved, (int)((job.End - job.Start) * percent / 100)), helper.Id);
        var helping = Today(helper);
        if (helping.FundsToday >= FundsPerDay) return;
        helper.Section<Helping>().FundsToday = helping.FundsToday + FundsPerHelp;
        helper.Section<Helping>().Day = helper.World.Today;
        helper.Lord.Loyalty += LoyaltyPerHelp;
        alliance.Charter.Funds += FundsPerHelp;
        helper.World.Raise(new AllianceContributed(helper, alliance, FundsPerHelp));
    }

    private static Helping Today(Player player)
    {
        var helping = player.Peek<Helping>();
        return helping.Day == player.World.Today ? helping : new() { Day = player.World.Today };
    }

    private static ApiAllianceHelpListVO Record(Player owner, Job job)
    {
        var record = owner.Jobs.Record(job);
        return new()
        {
            id = job.Id,
            jw_type = record.type,
            jw_subtype = record.sub_type,
            end_time = job.End,
            for_help = 1,
            help_count = job.HelpCount,
            max_help_count = job.HelpLimit,
            player_id = owner.Id,
            player_name = owner.Name,
            player_avatar = owner.Peek<Lord>().Avatar,
            status = 1,
            jw_content = record.content,
        };
    }

    private static bool TakesHelp(WorkerType type) =>
        type is WorkerType.BUILDING or WorkerType.RESEARCH or WorkerType.HOSPITAL or WorkerType.CASTLE_FIRE or WorkerType.ALLIANCE_QUEST;

    private static float CastleValue(Player player, PropertyConstants property) =>
        player.Bonuses.Apply(property, player.City.Total(BuildingConstants.CASTLE, property));

    /// <summary>The lords answer one after the other, as many as were in the alliance when the player asked.</summary>
    /// <param name="answers">The answers still to come.</param>
    private static void AwaitAnswer(Player player, Job job, int answers)
    {
        if (answers > 0 && job.HelpCount < job.HelpLimit)
            player.World.Schedule(player.World.Now + AnswerSeconds, new Answer(player.Id, job.Id, job.Start, answers));
    }

    /// <param name="Start">Tells the task that was asked about from a later one of the same job.</param>
    private sealed record Answer(int PlayerId, long JobId, int Start, int Answers) : TimedEvent
    {
        public override void Fire(World world)
        {
            var player = world.Player(PlayerId);
            if (player.Jobs.Find(JobId) is not { HelpLimit: > 0 } job || job.Start != Start || job.End <= world.Now) return;
            if (player.Alliance is { } alliance && Lordship.StirOneOf(alliance, Motive.AnswerHelp)) AwaitAnswer(player, job, Answers - 1);
        }
    }
}

/// <summary>A member has brought the alliance funds: the donations that its ranking counts.</summary>
public sealed record AllianceContributed(Player Player, Alliance Alliance, int Funds);

namespace Zyr.LocalServer;

/// <summary>Asking the alliance to speed a job up. The neighbours in it answer, one after the other.</summary>
internal static class AllianceHelp
{
    private const int AnswerSeconds = 30;
    private const int LeastSecondsSaved = 60;

    [Handles(Cmd.AllianceAskHelp)]
    private static ReceiveAllianceHelpVO Ask(Player player, long job_id)
    {
        var (job, _) = player.Jobs.Running<JobTask>(job_id);
        Refusal.Unless(player.Alliance is not null, ErrorCode.RequirementNotMet, "not in an alliance");
        Refusal.Unless(TakesHelp(job.Type) && job.End > player.World.Now, ErrorCode.NotAllowed, "nothing to help with");
        Refusal.Unless(job.HelpLimit == 0, ErrorCode.LimitReached, "help was asked already");

        player.Jobs.AskForHelp(job, (int)CastleValue(player, PropertyConstants.ALLIANCE_HELP_COUNT));
        AwaitAnswer(player, job);
        return new() { job = player.Jobs.Reply(job) };
    }

    private static bool TakesHelp(WorkerType type) =>
        type is WorkerType.BUILDING or WorkerType.RESEARCH or WorkerType.HOSPITAL or WorkerType.CASTLE_FIRE or WorkerType.ALLIANCE_QUEST;

    private static float CastleValue(Player player, PropertyConstants property) =>
        player.Bonuses.Apply(property, player.City.Total(BuildingConstants.CASTLE, property));

    private static void AwaitAnswer(Player player, Job job)
    {
        var helpers = player.Alliance?.Members.Count(member => member.IsNeighbour) ?? 0;
        if (job.HelpCount < Math.Min(job.HelpLimit, helpers))
            player.World.Schedule(player.World.Now + AnswerSeconds, new Answer(player.Id, job.Id, job.Start));
    }

    /// <param name="Start">Tells the task that was asked about from a later one of the same job.</param>
    private sealed record Answer(int PlayerId, long JobId, int Start) : TimedEvent
    {
        public override void Fire(World world)
        {
            var player = world.Player(PlayerId);
            if (player.Jobs.Find(JobId) is not { HelpLimit: > 0 } job || job.Start != Start || job.End <= world.Now)
                return;
            var percent = CastleValue(player, PropertyConstants.ALLIANCE_HELP_TIME);
            player.Jobs.Help(job, Math.Max(LeastSecondsSaved, (int)((job.End - job.Start) * percent / 100)));
            AwaitAnswer(player, job);
        }
    }
}

/*
 * Takes an attack on a camp from payment to reward. Charge checks the lord's right to attack and
 * spends the points before the march exists; on arrival Storm fights, reports and rewards.
 * Ordinary camps are limited by the highest level the lord has beaten, alliance camps by victories
 * per day.
 */
namespace Zyr.LocalServer;

/// <summary>An attack on a barbarian camp. It costs action points, and each level must be beaten before the next.</summary>
public sealed record CampRaid(Party Party, Target Target, int Cost) : Outward(Party, Target)
{
    /// <summary>
    /// Arguments are evaluated from left to right, so if calling up the army throws, no points have
    /// been spent.
    /// </summary>
    internal static CampRaid Prepare(MarchOrder order) => new(order.Army(), order.Target, Charge(order));

    /// <summary>Checks that the lord may take on the camp, and spends the points.</summary>
    internal static int Charge(MarchOrder order)
    {
        var (lord, row) = (order.Lord, order.World.Tables.campsiteGDS[order.Target.TypeId]);
        if (row.isAllianceCampsite())
        {
            Refusal.Unless(lord.AllianceId != 0, ErrorCode.RequirementNotMet, "in no alliance");
            Refusal.Unless(VictoriesToday(lord) < order.World.Tables.Config.alliance_campsite_attack_max, ErrorCode.LimitReached);
        }
        else
        {
            // A lord who has beaten level 5 may attack level 6 but not 7.
            Refusal.Unless(row.LEVEL <= lord.Lord.CampsiteLevel + 1, ErrorCode.CampTooStrong);
        }

        // The cost after bonuses is returned and kept in the march, so a refund matches what was
        // paid even if bonuses change on the way.
        var cost = (int)lord.Bonuses.Apply(PropertyConstants.HERO_ACTION_COST, row.ACTION);
        lord.ChangeActionPoints(-cost);
        return cost;
    }

    /// <summary>Fights the camp, which is whole again after an attack that fails.</summary>
    /// <returns>Whether the camp was still there.</returns>
    internal static bool Storm(Target target, List<Force> attackers)
    {
        var leader = attackers[0].Lord!;
        if (target.Find(leader.Kingdom) is not Camp camp)
        {
            BattleReport.NoFight(target, attackers, null);
            return false;
        }

        var row = leader.World.Tables.campsiteGDS[camp.TypeId];
        var barbarians = new Force(null, new() { Troops = row.ParseTroops().ToDictionary(units => units[0], units => units[1]) });
        var battle = new Battle(leader.World, target, attackers, [barbarians]);
        // The trophies are given inside this callback because the report also has to list them.
        battle.Report((reader, report) =>
        {
            report.d_level = row.LEVEL;
            if (battle.AttackersWon) Reward(reader, row, report);
        });
        if (battle.AttackersWon) new Wilderness(leader.Kingdom).Exhaust(camp);
        return true;
    }

    protected override void Reach(Player player, Job job)
    {
        var force = new Force(player, Party);
        // Storm returns false only when the camp was gone. A defeat returns true, so its points
        // stay spent.
        if (!Storm(Target, [force])) Refund(player);
        player.Marches.Withdraw(job, this with { Party = force.Survivors });
    }

    protected override void Refund(Player player) => player.ChangeActionPoints(Cost);

    [On]
    private static void ReportVictories(ConfigWanted wanted) => wanted.Config.alliance_campsite_attack = VictoriesToday(wanted.Player);

    /// <summary>
    /// A count from an earlier day reads as 0, so nothing has to reset it at midnight.
    /// </summary>
    private static int VictoriesToday(Player player) =>
        player.Peek<AllianceVictories>() is var won && won.Day == player.World.Today ? won.Count : 0;

    /// <summary>The first victory over a level brings its trophies twice.</summary>
    private static void Reward(Player player, CampsiteGDS row, PvpReportJson report)
    {
        // Made into a list because a first victory hands it out twice.
        var trophies = row.ParseCommonRewards().Select(reward => KeyValuePair.Create(reward[1], reward[2])).ToList();
        if (row.isAllianceCampsite())
        {
            var (before, won) = (VictoriesToday(player), player.Section<AllianceVictories>());
            // Checked again here because several marches can pass Charge before any of them wins.
            // With a limit of 10 and 9 victories, two marches may set out, but the second to win
            // gets no trophies and counts for no deed.
            if (before >= player.World.Tables.Config.alliance_campsite_attack_max) return;
            (won.Day, won.Count) = (player.World.Today, before + 1);
        }
        else if (row.LEVEL > player.Lord.CampsiteLevel)
        {
            // Raised only after the comparison above, so the next victory over this level brings
            // the trophies once.
            player.Lord.CampsiteLevel = row.LEVEL;
            report.looted_items_first = player.GiveItems(trophies);
        }

        report.looted_items = player.GiveItems(trophies);
        player.Deeds.Count(row.isAllianceCampsite() ? TaskType.ALLIANCE_CAMP : TaskType.CAMP, row.LEVEL);
        player.PushConfig();
    }

    private sealed class AllianceVictories
    {
        public int Day { get; set; }
        public int Count { get; set; }
    }
}

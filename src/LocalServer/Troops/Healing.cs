/*
 * Turns wounded units back into troops, over time or at once, and lets a player give wounded up.
 * Both ways of healing begin in Admit, which takes the patients out of the garrison's wounded and
 * prices them, and end in Discharge, which adds them to the units in the city. In a timed
 * treatment the job's Treatment holds the patients between those two steps, so they count neither
 * as wounded nor as troops until it finishes.
 */
namespace Zyr.LocalServer;

/// <summary>Healing the wounded, or letting them go. Those in treatment are no longer listed as wounded.</summary>
internal static class Healing
{
    [Handles(Cmd.Heal)]
    private static ReceiveHealTroopVO Start(Player player, HealRequest request)
    {
        var bill = Admit(player, request.cure_troops);
        bill.Pay(player, request.resource, request.buy_and_use);
        var job = player.Jobs.Start(WorkerType.HOSPITAL, bill.Seconds, new Treatment(request.cure_troops), request.jw_id);
        return new()
        {
            job = player.Jobs.Reply(job),
            hold_troops = player.Garrison.WoundedCounts(),
            player_resource = player.Resources(),
        };
    }

    [Handles(Cmd.HealInstantly)]
    private static ReceiveInstantHealTroopVO HealAtOnce(Player player, HealInstantlyRequest request)
    {
        Admit(player, request.cure_troops).PayInstantly(player, request.gems);
        Discharge(player, request.cure_troops);
        return new()
        {
            hold_troops = player.Garrison.WoundedCounts(),
            troops = player.Garrison.TroopCounts(),
            player_resource = player.Resources(),
            player_config = player.Config(),
        };
    }

    [Handles(Cmd.HealCollect)]
    private static ReceiveHospitalCollectVO Collect(Player player, HealCollectRequest request)
    {
        var (job, _) = player.Jobs.Running<Treatment>(request.jw_id);
        player.Jobs.Collect(job);
        return new() { job = player.Jobs.Reply(job), troops = player.Garrison.TroopCounts(), player_config = player.Config() };
    }

    [Handles(Cmd.DismissWounded)]
    private static ReceiveDismissTroopWoundedVO Dismiss(Player player, DismissWoundedRequest request)
    {
        // The count is negated below, so a negative one would put units into the hospital. Asking
        // for more than lie there is refused by AddWounded.
        Refusal.Unless(request.ucount > 0, ErrorCode.BadRequest, "no count");
        player.Garrison.AddWounded(request.utype, -request.ucount);
        return new() { hold_troops = player.Garrison.WoundedCounts() };
    }

    /// <summary>Takes the patients off the list of the wounded and answers what their healing costs.</summary>
    private static Bill Admit(Player player, Dictionary<int, int> patients)
    {
        // The count is tested first because Min and Max throw on an empty dictionary. Zeros may
        // stand beside a positive count: 0 and 5 pass, 0 alone or -1 and 5 do not.
        Refusal.Unless(patients.Count > 0 && patients.Values.Min() >= 0 && patients.Values.Max() > 0, ErrorCode.BadRequest);
        foreach (var (unitId, count) in patients)
            player.Garrison.AddWounded(unitId, -count);

        long Sum(Func<UnitsGDS, long> cost) => patients.Sum(units => cost(player.Garrison.Row(units.Key)) * units.Value);
        var items = patients.SelectMany(units => (player.Garrison.Row(units.Key).ParseCostTrainingStoneHeal() ?? [])
            .Select(item => (Id: item[0], Count: item[1] * units.Value)));
        // The healing bonus is applied once, to the time summed over all patients, and not unit by
        // unit.
        return new(
            Sum(unit => unit.COST_FOOD_HEAL), Sum(unit => unit.COST_WOOD_HEAL),
            Sum(unit => unit.COST_STONE_HEAL), Sum(unit => unit.COST_ORE_HEAL),
            (int)player.Bonuses.Apply(PropertyConstants.HEALING_SPEED, Sum(unit => unit.COST_TIME_HEAL)))
        {
            // Several unit types can ask for the same item, so amounts are added up by id: 10
            // units at 2 each and 5 units at 3 each need 35. Entries with an id below 1 are left
            // out.
            Items = items.Where(item => item.Id >= 1)
                .GroupBy(item => item.Id)
                .ToDictionary(group => group.Key, group => group.Sum(item => item.Count)),
        };
    }

    private static void Discharge(Player player, Dictionary<int, int> patients)
    {
        foreach (var (unitId, count) in patients)
            player.Garrison.Add(unitId, count);
        player.Lord.Combat.TroopsHealed += patients.Values.Sum();
    }

    private sealed record Treatment(Dictionary<int, int> Patients) : JobTask
    {
        public override bool WaitsToBeCollected => true;

        public override object Content(Player player) => new { troop_list = Patients };

        public override void Finish(Player player, Job job) => Discharge(player, Patients);
    }
}

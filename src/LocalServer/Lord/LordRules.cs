namespace Zyr.LocalServer;

/// <summary>What a new lord starts with, and the full player record.</summary>
internal static class LordRules
{
    /// <summary>The portraits: four men's, then four ladies'.</summary>
    private const int AvatarCount = 8, MensAvatars = 4;

    private static readonly (ResourceConstants Resource, long Amount)[] StartingStock =
    [
        (ResourceConstants.FOOD, 30_000), (ResourceConstants.WOOD, 30_000), (ResourceConstants.STONE, 4_000),
        (ResourceConstants.ORE, 1_500), (ResourceConstants.SLIVER, 2_000), (ResourceConstants.GOLD, 1_500),
    ];

    // First of all, since the other features charge, grant and count with it.
    [On(order: -10)]
    private static void Enthrone(PlayerCreated created)
    {
        var (player, lord, now) = (created.Player, created.Player.Lord, created.Player.World.Now);
        if (player.IsNeighbour)
            Age(lord, player.Name, player.Seniority, player.World.Chance);

        lord.LevelupTime = now;
        lord.Stamina = new((int)player.LevelRow.STAMINA_MAX, now);
        lord.Action = new(player.World.Tables.Config.action_total, now);
        foreach (var (resource, amount) in StartingStock)
            player.Grant(resource, amount * Math.Max(1, player.Seniority));
    }

    /// <summary>Gives a person the resources that a new lord has, whatever he holds now.</summary>
    public static void Restock(Player player)
    {
        foreach (var (resource, amount) in StartingStock)
            player.SetAmount(resource, amount);
    }

    [Handles(Cmd.InitPlayer)]
    private static ReceiveInitPlayerVO FullRecord(Player player)
    {
        var record = ReceiveInitPlayerVO.Repeating(player.Config());
        var (stock, combat) = (player.Resources(), player.Lord.Combat);
        (record.food, record.wood, record.stone, record.ore) = (stock.food, stock.wood, stock.stone, stock.ore);
        (record.silver, record.gold) = (stock.silver, stock.gold);
        (record.dragon_power, record.forbid_chat_endtime) = (player.CountPower().OfDragons, player.Lord.ChatBannedUntil);
        combat.WriteTo(record);
        return record;
    }

    private static void Age(Lord lord, string name, int seniority, Random chance)
    {
        int Some(int most) => chance.Next(most * seniority);

        // One draw whoever it is, so that the rest of the world comes out of the seed as it did before.
        var face = chance.Next(AvatarCount);
        lord.Avatar = 1 + (PopulationNames.IsHandle(name) ? face
            : PopulationNames.IsLady(name) ? MensAvatars + face % (AvatarCount - MensAvatars)
            : face % MensAvatars);
        lord.Level = seniority + seniority / 3;
        var combat = lord.Combat;
        (combat.AttacksWon, combat.AttacksLost, combat.DefensesWon, combat.DefensesLost) = (Some(6), Some(3), Some(3), Some(2));
        (combat.TroopsKilled, combat.TroopsLost) = (combat.AttacksWon * Some(90), combat.AttacksLost * Some(90));
        (combat.Scouts, combat.MonstersKilled) = (Some(8), Some(10));
    }
}

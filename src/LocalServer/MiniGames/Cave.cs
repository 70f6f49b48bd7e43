/*
 * Runs a game in which a player strikes monsters with free attacks or swords, then opens chests
 * and claims what they hold. Each kind of monster has one fight, which goes from strikes to chests
 * when its hit points reach zero, and from chests to a fresh fight on a claim. The handlers reach
 * the state through Player.Cave, which first renews the day's free attacks, and through FightOf,
 * which checks the kind and the castle level. Fights and swords carry over from day to day.
 */
namespace Zyr.LocalServer;

public sealed partial class Player
{
    /// <summary>The cave as it stands today.</summary>
    public Cave Cave => Section<Cave>().On(World);
}

/// <summary>A player's cave-monster game: the swords, the day's free attacks and a fight for each kind of monster.</summary>
public sealed class Cave
{
    private const int FreeAttacksPerDay = 5;

    private readonly Dictionary<int, Fight> fights = [];
    /// <summary>
    /// The day for which freeAttacks was last filled; the starting value makes the first call of On
    /// fill it.
    /// </summary>
    private int day = -1;
    private int freeAttacks;

    public int Swords { get; set; } = 10;

    internal Cave On(World world)
    {
        // Unused free attacks do not add up: a new day sets the count to the full allowance,
        // whatever was left.
        if (day != world.Today) (day, freeAttacks) = (world.Today, FreeAttacksPerDay);
        return this;
    }

    /// <summary>
    /// The day must be current before this call, as it is through Player.Cave; otherwise the next
    /// On would overwrite the free attacks set here.
    /// </summary>
    internal void Arrange(int swords, bool freeAttacksUsed) => (Swords, freeAttacks) = (swords, freeAttacksUsed ? 0 : FreeAttacksPerDay);

    /// <summary>Start-up names no kind, and gets the first.</summary>
    [Handles(Cmd.CaveMonsterInfo)]
    private static ReceiveCaveMonster Look(Player player, CaveMonsterInfoRequest request) =>
        Report(player, FightOf(player, Math.Max(request.type, 1)));

    [Handles(Cmd.CaveMonsterAttack)]
    private static ReceiveAttackCaveMonster Attack(Player player, CaveMonsterAttackRequest request)
    {
        var (cave, fight, chance) = (player.Cave, FightOf(player, request.type), player.World.Chance);
        Refusal.Unless(fight.Chests.Count == 0, ErrorCode.NotAllowed, "the monster is beaten");
        // Paying comes before the strike, so a player who cannot pay is refused with the monster
        // unharmed.
        cave.Spend(fight.IsAdvanced ? fight.Row.cost_advanced : fight.Row.cost_junior);
        fight.Strike(chance);
        // Every strike pays a small prize at once, one of the first two things in the hoard, apart
        // from the chests of a beaten monster.
        return Report(player, fight, [new Chest(CaveMonsters.HoardOf(request.type)[chance.Next(2)], fight.IsAdvanced ? 3 : 1)]);
    }

    /// <summary>The other mode brings a fresh monster.</summary>
    [Handles(Cmd.CaveMonsterSwitchMode)]
    private static ReceiveCaveMonster SwitchMode(Player player, CaveMonsterSwitchModeRequest request)
    {
        Refusal.Unless(FightOf(player, request.type).Chests.Count == 0, ErrorCode.NotAllowed, "chests are waiting");
        Refusal.Unless(request.to_mode == 0 || player.Lord.States.Contains(FIRST_ATTR.PAYING_USER), ErrorCode.CaveAdvancedLocked);
        // A new Fight starts with no damage, so what was dealt to the previous monster is lost.
        return Report(player, player.Cave.fights[request.type] = new Fight(request.type, IsAdvanced: request.to_mode != 0));
    }

    [Handles(Cmd.CaveMonsterOpenChest)]
    private static ReceiveCaveMonster OpenChest(Player player, CaveMonsterOpenChestRequest request)
    {
        var (type, slot_id) = (request.type, request.slot_id);
        var fight = FightOf(player, type);
        var isClosed = slot_id >= 1 && slot_id <= fight.Chests.Count && !fight.Chests.Exists(chest => chest.Slot == slot_id);
        Refusal.Unless(isClosed && !fight.CanClaim, ErrorCode.NotAllowed, "no such closed chest");
        // The slot is only where the player tapped; the chest is the first closed one in the list.
        // One always exists here: with four chests and slots 3 and 1 taken, a tap on 2 passes the
        // check and opens the third chest.
        fight.Chests.Find(chest => chest.Slot == 0)!.Slot = slot_id;
        return Report(player, fight);
    }

    [Handles(Cmd.CaveMonsterClaim)]
    private static ReceiveAttackCaveMonster Claim(Player player, CaveMonsterClaimRequest request)
    {
        var fight = FightOf(player, request.type);
        Refusal.Unless(fight.CanClaim, ErrorCode.NotAllowed, "nothing to claim");
        // The fight is replaced before the winnings are handed over, so the same chests cannot be
        // claimed twice, and the reply already shows the next monster, in the same mode.
        var next = player.Cave.fights[request.type] = new Fight(request.type, fight.IsAdvanced);
        return Report(player, next, fight.Chests.FindAll(chest => chest is { Slot: > 0, Item: not CaveMonsters.Bomb }));
    }

    private static Fight FightOf(Player player, int kind)
    {
        var row = CaveMonsters.Rows.Find(each => each.monster_type == kind) ?? throw new Refusal(ErrorCode.NotFound, $"no monster {kind}");
        Refusal.Unless(player.City.CastleLevel >= row.unlock_level, ErrorCode.RequirementNotMet);
        // A fight begins in junior mode the first time its kind is asked for; TryAdd leaves a
        // running one untouched.
        player.Cave.fights.TryAdd(kind, new Fight(kind, IsAdvanced: false));
        return player.Cave.fights[kind];
    }

    private static ReceiveCaveMonster Report(Player player, Fight fight) => new()
    {
        cave_mon = fight.Record(),
        cfg_monster_game = CaveMonsters.Rows,
        swords = player.Cave.Swords,
        free_attack_count = player.Cave.freeAttacks,
    };

    /// <summary>Hands the winnings over and reports them.</summary>
    private static ReceiveAttackCaveMonster Report(Player player, Fight fight, List<Chest> winnings)
    {
        // An advanced fight can win the same item from several chests, so the reply sums them by
        // item: chests of 3 and 2 are reported as 5. Without the grouping the repeated key would
        // make ToDictionary throw.
        winnings.ForEach(won => player.GiveItem(won.Item, won.Count));
        return new()
        {
            cave_mon = fight.Record(),
            rewards = winnings.GroupBy(won => won.Item).ToDictionary(same => $"{same.Key}", same => same.Sum(won => won.Count)),
            swords = player.Cave.Swords,
            free_attack_count = player.Cave.freeAttacks,
        };
    }

    private void Spend(int swords)
    {
        // One free attack is enough even with no swords, and it covers the cost of either mode in
        // full.
        Refusal.Unless(freeAttacks > 0 || Swords >= swords, ErrorCode.NotEnoughItems, "too few swords");
        if (freeAttacks > 0)
            freeAttacks--;
        else
            Swords -= swords;
    }

    private sealed record Chest(int Item, int Count)
    {
        /// <summary>Where the player opened it, from 1; 0 while it is closed.</summary>
        public int Slot { get; set; }
    }

    /// <summary>The chests are opened in list order, whichever the player taps: one in junior mode, else up to the bomb.</summary>
    private sealed record Fight(int Kind, bool IsAdvanced)
    {
        private int damage;

        public List<Chest> Chests { get; } = [];

        /// <summary>
        /// The kind serves as a position here, while FightOf searches by monster_type, so the rows
        /// must stand in order of kind from 1 without gaps.
        /// </summary>
        public MonsterGameGDS Row => CaveMonsters.Rows[Kind - 1];

        /// <summary>
        /// In junior mode any opened chest ends the opening; in advanced mode only the bomb does,
        /// and the prizes opened before it are still paid.
        /// </summary>
        public bool CanClaim => Chests.Exists(chest => chest.Slot > 0 && (!IsAdvanced || chest.Item == CaveMonsters.Bomb));

        /// <summary>
        /// With 100 hit points and 30 a strike, the monster stands at 70, 40 and 10; the fourth
        /// strike brings the damage to 120, and the floor makes that 0.
        /// </summary>
        private int HitPoints => Math.Max(0, (IsAdvanced ? Row.hp_advanced : Row.hp_junior) - damage);

        /// <summary>
        /// Must not be called once the monster is beaten, as each further strike would add another
        /// set of chests; Attack refuses while there are any.
        /// </summary>
        public void Strike(Random chance)
        {
            damage += IsAdvanced ? Row.deduction_advanced : Row.deduction_junior;
            if (HitPoints > 0) return;

            // A junior monster's chests hold three different things; an advanced one's hoard is drawn eight times over.
            var hoard = CaveMonsters.HoardOf(Kind).ToArray();
            // The shuffle works on a copy, because Attack relies on which things come first in the
            // hoard.
            chance.Shuffle(hoard);
            var prizes = IsAdvanced ? chance.GetItems(hoard, CaveMonsters.AdvancedPrizes) : hoard[..CaveMonsters.JuniorChests];
            Chests.AddRange(prizes.Select(item => new Chest(item, chance.Next(2, 5))));
            // Next leaves out its upper bound, so among eight prizes the bomb lands at index 1 to
            // 8: never first, so at least one prize is opened before it, but possibly last.
            if (IsAdvanced) Chests.Insert(chance.Next(1, Chests.Count + 1), new Chest(CaveMonsters.Bomb, 1));
        }

        public ApiCaveMonsterVO Record() => new()
        {
            mon_type_id = Kind,
            attack_mode = IsAdvanced ? 1 : 0,
            mon_hp = HitPoints,
            can_claim = CanClaim ? 1 : 0,
            rewards =
            [
                .. Chests.Select((chest, index) => new Dictionary<string, int>
                {
                    ["no"] = index + 1,
                    ["slot_id"] = chest.Slot,
                    ["item_id"] = chest.Item,
                    ["item_num"] = chest.Count,
                }),
            ],
        };
    }
}

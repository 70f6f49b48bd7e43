namespace Zyr.LocalServer;

public sealed partial class Kingdom
{
    /// <summary>The throne's phase and holder, as the client is sent it: the crowned king at peace, the holding alliance in battle.</summary>
    public ApiThroneDetailsVO Throne => Section<ApiThroneDetailsVO>();
}

/// <summary>
/// The contest for a kingdom's throne. It is at peace for days, then open to battle for some hours: the alliance whose troops
/// hold the throne for a stretch without being driven off is crowned, and its leader reigns until the next battle is won by
/// another. When nobody holds it to the end, the king keeps the crown. Each change of phase or holder is pushed to the
/// kingdom's people and shown on the map.
/// </summary>
internal static class ThroneContest
{
    public const int PeaceSeconds = 3 * 24 * 3600;
    public const int BattleSeconds = 6 * 3600;
    public const int HoldSeconds = 2 * 3600;

    /// <summary>How far the towers stand from the throne, two of each kind in turn around it.</summary>
    private const int TowerDistance = 5;

    private static readonly int[] TowerKinds = [1, 2, 3, 1, 2, 3];

    /// <summary>
    /// Once the lords have founded their alliances, the largest of each kingdom holds its first crown. The grounds are laid out
    /// last of all, since the throne's block is stocked with the world's chance, which the founding of the rest must not see.
    /// </summary>
    [On(order: 250)]
    private static void CrownFirstKings(WorldPopulated populated)
    {
        foreach (var kingdom in populated.World.Kingdoms)
        {
            LayOut(kingdom);
            CrownFirstKing(kingdom);
        }
    }

    /// <summary>A world saved before the throne was contested gets its grounds and its king when a person next comes.</summary>
    [On]
    private static void Catch(PlayerEntered entered)
    {
        var kingdom = entered.Player.Kingdom;
        if (kingdom.Peek<Court>().Seat == 0)
        {
            LayOut(kingdom);
            CrownFirstKing(kingdom);
        }
        var towers = Towers(kingdom).Select(tower => tower.Listing(kingdom.World)).ToList();
        entered.Player.Push(push => push.guard_towers = towers);
    }

    /// <summary>A tower strengthens the troops of every member of the alliance that holds it, by its row of the field buildings.</summary>
    [On]
    private static void StrengthenHolders(Bonuses bonuses)
    {
        var player = bonuses.Player;
        if (player.AllianceId == 0 || player.Kingdom.Peek<Court>().Seat == 0) return;
        foreach (var tower in Towers(player.Kingdom).Where(tower => tower.HeldBy(player.World)?.Id == player.AllianceId))
        {
            var row = player.World.Tables.fieldBuildingGDS.GetValueOrDefault(tower.TypeId);
            if (row is not null) bonuses.Add(PropertySourceConstants.ALLIANCE_CITY, tower.Id, [new Effect(row.EFFECT_1, row.EFFECT_1_VALUE)]);
        }
    }

    public static ThroneSeat? Seat(Kingdom kingdom) => kingdom.Map.At(MapZones.Throne) as ThroneSeat;

    public static IEnumerable<GuardTower> Towers(Kingdom kingdom) =>
        kingdom.Peek<Court>().Towers.Select(cell => kingdom.Map.At(cell)).OfType<GuardTower>();

    /// <summary>Crowns an alliance: its leader becomes king, the former king loses his title, and peace returns until the next battle.</summary>
    public static void Crown(Kingdom kingdom, Alliance alliance)
    {
        var (world, court, king) = (kingdom.World, kingdom.Section<Court>(), alliance.Leader);
        if (court.KingId != king.Id && world.FindPlayer(court.KingId) is { } former && Titles.Of(former) == (int)ThroneTitleType.GW)
            former.EndBuff(BuffTypeConstants.TITLE_BUFF);
        if (Titles.Of(king) != (int)ThroneTitleType.GW) king.StartBuff(Titles.BuffOf(world, ThroneTitleType.GW), Titles.ReignSeconds);
        (court.KingId, court.KingAllianceId) = (king.Id, alliance.Id);
        court.History.Insert(0, new()
        {
            player_id = king.Id,
            player_name = king.Name,
            player_avatar = king.Peek<Lord>().Avatar,
            alliance_tag = world.Peek<Charter>(alliance.Id).Tag,
            time = world.Now,
        });
        court.GiftsLeft = world.Tables.kingChestGDS.ToDictionary(row => row.CHEST_ID, row => row.CHEST_NUM);
        court.GiftsGiven.Clear();
        MakePeace(kingdom);
        Announcements.Crowning(kingdom, king);
    }

    /// <summary>The throne has been taken or left. In battle the new holder must keep it for a while to be crowned.</summary>
    public static void HolderChanged(Kingdom kingdom, ThroneSeat seat)
    {
        var throne = kingdom.Throne;
        if (throne.state == ThroneState.Battle)
        {
            var court = kingdom.Section<Court>();
            court.Hold++;
            var holder = kingdom.World.FindPlayer(seat.HolderId)?.Alliance;
            Describe(throne, kingdom.World, holder);
            throne.occupy_end_time = holder is null ? 0 : kingdom.World.Now + HoldSeconds;
            if (holder is not null) kingdom.World.Schedule(throne.occupy_end_time, new HeldLongEnough(kingdom.Id, court.Hold));
        }
        Announce(kingdom);
    }

    public static void TowersChanged(Kingdom kingdom)
    {
        var towers = Towers(kingdom).Select(tower => tower.Listing(kingdom.World)).ToList();
        foreach (var person in People(kingdom))
            person.Push(push => push.guard_towers = towers);
    }

    private static void LayOut(Kingdom kingdom)
    {
        var court = kingdom.Section<Court>();
        var seat = new ThroneSeat { KingdomId = kingdom.Id };
        kingdom.Map.Found(seat, MapZones.Throne);
        court.Seat = seat.Id;

        var ring = MapZones.Throne.Within(TowerDistance).Where(cell => cell.Distance(MapZones.Throne) == TowerDistance)
            .OrderBy(cell => Math.Atan2(cell.y - MapZones.Throne.y, cell.x - MapZones.Throne.x)).ToList();
        foreach (var (index, kind) in TowerKinds.Index())
        {
            var cell = ring[index * ring.Count / TowerKinds.Length];
            kingdom.Map.Found(new GuardTower { KingdomId = kingdom.Id, TypeId = kind }, cell);
            court.Towers.Add(cell);
        }

        var throne = kingdom.Throne;
        (throne.state, throne.is_first_one, throne.start_time) = (ThroneState.Peace, 1, kingdom.World.Now + PeaceSeconds);
        kingdom.World.Schedule(throne.start_time, new BattleBegins(kingdom.Id, court.Round));
        kingdom.Listing.has_throne_contest = 1;
    }

    private static void CrownFirstKing(Kingdom kingdom)
    {
        var largest = kingdom.World.Alliances.Where(alliance => alliance.Leader.Kingdom == kingdom && alliance.Leader.IsNeighbour)
            .OrderByDescending(alliance => alliance.Members.Count()).ThenBy(alliance => alliance.Id).FirstOrDefault();
        if (largest is not null) Crown(kingdom, largest);
    }

    public static void Open(Kingdom kingdom)
    {
        var (throne, court) = (kingdom.Throne, kingdom.Section<Court>());
        (throne.state, throne.is_first_one) = (ThroneState.Battle, 0);
        kingdom.World.Schedule(kingdom.World.Now + BattleSeconds, new BattleEnds(kingdom.Id, court.Round));
        if (Seat(kingdom) is { } seat)
            HolderChanged(kingdom, seat);
        TowersChanged(kingdom);
        foreach (var tower in Towers(kingdom))
            kingdom.News.Shown(tower);
    }

    private static void MakePeace(Kingdom kingdom)
    {
        var (throne, court, world) = (kingdom.Throne, kingdom.Section<Court>(), kingdom.World);
        court.Round++;
        court.Hold++;
        Describe(throne, world, world.FindAlliance(court.KingAllianceId));
        (throne.state, throne.occupy_end_time, throne.start_time) = (ThroneState.Peace, 0, world.Now + PeaceSeconds);
        world.Schedule(throne.start_time, new BattleBegins(kingdom.Id, court.Round));
        KingdomFlags.List(kingdom);
        Announce(kingdom);
        TowersChanged(kingdom);
        foreach (var tower in Towers(kingdom))
            kingdom.News.Shown(tower);
    }

    /// <summary>Writes an alliance, its leader first, into the throne's record; null leaves it without one.</summary>
    private static void Describe(ApiThroneDetailsVO throne, World world, Alliance? alliance)
    {
        var charter = alliance is null ? null : world.Peek<Charter>(alliance.Id);
        var leader = alliance?.Leader;
        (throne.alliance_id, throne.alliance_name) = (alliance?.Id ?? 0, charter?.Name);
        (throne.alliance_tag, throne.alliance_icon) = (charter?.Tag, charter?.Badge);
        (throne.alliance_leader_id, throne.alliance_leader_name) = (leader?.Id ?? 0, leader?.Name);
        throne.alliance_leader_avatar = leader?.Peek<Lord>().Avatar ?? 0;
    }

    private static void Announce(Kingdom kingdom)
    {
        var details = JsonUtil.ToObject<ApiThroneDetailsVO>(JsonUtil.ToJson(kingdom.Peek<ApiThroneDetailsVO>()))!;
        foreach (var person in People(kingdom))
            person.Push(push => push.throne_detail = details);
        if (Seat(kingdom) is { } seat) kingdom.News.Shown(seat);
    }

    private static IEnumerable<Player> People(Kingdom kingdom) => kingdom.Players.Where(player => !player.IsNeighbour);

    private sealed record BattleBegins(int KingdomId, long Round) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            if (kingdom.Peek<Court>().Round == Round && kingdom.Peek<ApiThroneDetailsVO>().state != ThroneState.Battle) Open(kingdom);
        }
    }

    /// <summary>Nobody held the throne to the end: the king keeps it.</summary>
    private sealed record BattleEnds(int KingdomId, long Round) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            if (kingdom.Peek<Court>().Round == Round && kingdom.Peek<ApiThroneDetailsVO>().state == ThroneState.Battle) MakePeace(kingdom);
        }
    }

    private sealed record HeldLongEnough(int KingdomId, long Hold) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            if (kingdom.Peek<Court>().Hold != Hold || kingdom.Peek<ApiThroneDetailsVO>().state != ThroneState.Battle) return;
            if (Seat(kingdom) is { } seat && world.FindPlayer(seat.HolderId)?.Alliance is { } holder)
                Crown(kingdom, holder);
        }
    }
}

/// <summary>A kingdom's crown beyond its phase: who reigns, who reigned, and the king's gifts.</summary>
public sealed class Court
{
    /// <summary>The id of the throne on the map; 0 while the kingdom has none.</summary>
    public long Seat { get; set; }

    public List<MapCoord> Towers { get; } = [];

    public int KingId { get; set; }

    public long KingAllianceId { get; set; }

    /// <summary>The kings, the last crowned first.</summary>
    public List<ApiThroneKingVO> History { get; } = [];

    /// <summary>How many of each chest the king may still give in this reign.</summary>
    public Dictionary<int, int> GiftsLeft { get; set; } = [];

    /// <summary>The chest each lord was given in this reign: nobody is given two.</summary>
    public Dictionary<int, int> GiftsGiven { get; } = [];

    /// <summary>Counts the phases, so that a timed change meant for one that is over does nothing.</summary>
    public long Round { get; set; }

    /// <summary>Counts the changes of the throne's holder, for the same reason.</summary>
    public long Hold { get; set; }
}

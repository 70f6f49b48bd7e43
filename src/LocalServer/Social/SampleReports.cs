namespace Zyr.LocalServer;

/// <summary>
/// A plausible report of each kind, for scenarios that fill a mailbox without fighting a war. Each happens where such a thing
/// stands: a battle or a scout at the rival's city, a hunt at a monster near the reader, a gathering at a site near him.
/// </summary>
internal sealed class SampleReports(Player reader, Player rival)
{
    private const int AllianceCity = 1, Flag = 2, Wolf = 1;

    /// <summary>How many blocks round the reader's are searched for a monster, a site or a camp.</summary>
    private const int Reach = 2;
    private const string Tag = "SQR", AllianceName = "صقور الواحة";

    private readonly int now = reader.World.Now;
    private readonly MapCoord home = reader.Cell, rivalCity = rival.Cell;
    private readonly Dictionary<string, int> loot = new() { ["10101"] = 2, ["40001"] = 1 };
    private readonly Dictionary<string, float> bonus = new() { [$"{(int)PropertyConstants.TROOP_ATTACK}0"] = 12 };

    public IReportJson[] All() =>
    [
        new GatheringJson
        {
            x = Near<ResourceSite>(1).x, y = Near<ResourceSite>(1).y,
            resource_kind = ResourceKindConstants.NORMAL, resource_type = MapTypeConstants.WOOD, resource_level = 2,
            gathered_amount = 4800, items = loot,
        },
        new MonsterJson
        {
            x = Near<Monster>(2).x, y = Near<Monster>(2).y, typeid = Wolf, monster_level = 1, monster_hp_max = 1000,
            monster_hp_delta = 250, monster_hp_current = 500, normal_hits = 4, streak_level = 1, exp = 40, looted_items = loot,
        },
        new BeScoutJson
        {
            succ = ScoutJson.Succeeded, player_name = rival.Name, player_avatar = rival.Peek<Lord>().Avatar, target_objtype = MapTypeConstants.CITY,
        },
        Scout(),
        new ResideJson { x = rivalCity.x, y = rivalCity.y, troops_total = 300, troops = Troops(100) },
        Battle(MapTypeConstants.CITY),
        Battle(MapTypeConstants.CAMPSITE),
        new AllianceReportJson { message_type = AllianceReportJson.REJECT_TYPE, alliance_tag = Tag, alliance_name = AllianceName },
        new TransportJson
        {
            sender_id = rival.Id, s_name = rival.Name, receiver_id = reader.Id, r_name = reader.Name,
            food = 5000, wood = 2500, done_time = now,
        },
        new RallyDismissJson { player_name = rival.Name, alliance_name = AllianceName, target_player_name = "جساس" },
        new MapAttackedTowerJson { x = Free(3).x, y = Free(3).y, def_player_name = rival.Name, stamina = 10, destroyed = 1, food = 300, wood = 200 },
        new MapDestroyedTowerJson
        {
            x = Free(4).x, y = Free(4).y, att_player_id = rival.Id, att_player_level = rival.Peek<Lord>().Level, att_player_name = rival.Name, view_radius = 5,
        },
        new ReportTroopCapacityJson { target_obj_type = MapTypeConstants.THRONE, troops_total = 1200 },
        new ReportHealingJson { healed = 1500, died = 40 },
        new ReportBuildingUnlockJson { building_type = AllianceCity },
        new ReportBuildingDestroyJson { building_typeid = Flag, alliance_tag = Tag, alliance_name = AllianceName, x = Free(5).x, y = Free(5).y },
        new MerchantStationJson { x = Free(6).x, y = Free(6).y, rewards = loot, start_time = now - 7200, end_time = now },
        new ReportAppointJson { op_type = ReportAppointJson.Appointed, title_type = (int)ZyrClient.AllianceTitle.diplomat },
    ];

    /// <summary>This many of each of three troop types.</summary>
    private Dictionary<string, int> Troops(int each) => reader.World.Tables.unitsGDS.Take(3).ToDictionary(unit => $"{unit.ID}", _ => each);

    /// <summary>This many of each of three trap types.</summary>
    private Dictionary<string, int> Traps(int each) => reader.World.Tables.unitsGDS
        .Where(unit => unit.TYPE == TroopTypeConstants.TRAP).Take(3).ToDictionary(unit => $"{unit.ID}", _ => each);

    /// <summary>A scout of the rival's city, or another target, by a lord whose watchtower has that level.</summary>
    public ScoutJson Scout(int towerLevel = 30, int outcome = ScoutJson.Succeeded, int target = MapTypeConstants.CITY) => new()
    {
        succ = outcome,
        x = rivalCity.x,
        y = rivalCity.y,
        info = new()
        {
            self_watch_tower_level = towerLevel,
            target_objtype = target,
            player_name = rival.Name,
            player_avatar = rival.Peek<Lord>().Avatar,
            player_level = rival.Peek<Lord>().Level,
            last_logout_time = now - 3600,
            food = 82000,
            wood = 64000,
            food_nc = 900,
            city_defense = 4200,
            city_defense_total = 5000,
            defense_troops = Troops(420),
            defense_troops_rough_num = 1300,
            troops_bonus = bonus,
            reinforce_troops_rough_num = 150,
            reinforce_players = [new() { reinforce_player = new() { player_id = rival.Id + 1, player_level = 4, player_name = "ليلى" } }],
            reinforce_troops_list = [Troops(50)],
            defense_buildings = Traps(80),
            defense_buildings_rough_num = 240,
            wounded_troops = Troops(30),
            wounded_troops_rough_num = 90,
            rallying_troops = Troops(120),
            rallied_troops = Troops(60),
        },
    };

    /// <summary>An attack on the rival's city of which nobody came back, and so few fell that the attacker learns nothing.</summary>
    public PvpReportJson WipedOut()
    {
        var report = Battle(MapTypeConstants.CITY);
        (report.winner, report.a_troops_before, report.a_troops_after, report.a_troops_wounded) = (PvpReportJson.DefendersWon, Troops(50), [], []);
        (report.a_detail_troops_rest, report.a_detail_troops_wounded, report.a_detail_troops_dead) = ([[]], [[]], [Troops(50)]);
        (report.food_looted, report.wood_looted) = ([], []);
        return report;
    }

    /// <summary>A rally of three on the rival's city whose second lord's troops all came through unharmed and unlisted.</summary>
    public PvpReportJson Rallied()
    {
        var report = Battle(MapTypeConstants.CITY);
        (report.a_player_id, report.a_player_name, report.a_player_avatar) =
            ([reader.Id, rival.Id + 1, rival.Id + 2], [reader.Name, "ليلى", "[ff0000]جساس"], [1, 2, 3]);
        (report.a_detail_troops_rest, report.a_detail_troops_wounded, report.a_detail_troops_dead) =
            ([Troops(460), [], Troops(200)], [Troops(30), [], Troops(10)], [Troops(10), [], Troops(5)]);
        return report;
    }

    /// <summary>An attack that found the rival's city under a shield.</summary>
    public PvpReportJson Shielded()
    {
        var report = Battle(MapTypeConstants.CITY);
        (report.succ, report.winner) = (PvpReportJson.Shielded, PvpReportJson.DefendersWon);
        return report;
    }

    /// <summary>A battle at the rival's city, or at a camp near the reader.</summary>
    private PvpReportJson Battle(int kind) => Battle(kind, kind == MapTypeConstants.CITY ? rivalCity : Near<Camp>(7));

    private PvpReportJson Battle(int kind, MapCoord place) => new()
    {
        succ = PvpReportJson.Fought,
        winner = PvpReportJson.AttackersWon,
        target_objtype = kind,
        x = place.x,
        y = place.y,
        done_time = now,
        a_player_id = [reader.Id],
        a_player_name = [reader.Name],
        a_player_avatar = [reader.Peek<Lord>().Avatar],
        a_city_x = home.x,
        a_city_y = home.y,
        a_power_delta = 60,
        a_troop_bonus = bonus,
        a_troops_before = Troops(500),
        a_troops_after = Troops(460),
        a_troops_wounded = Troops(30),
        a_detail_troops_rest = [Troops(460)],
        a_detail_troops_wounded = [Troops(30)],
        a_detail_troops_dead = [Troops(10)],
        d_player_id = [rival.Id],
        d_player_name = [rival.Name],
        d_player_avatar = [rival.Peek<Lord>().Avatar],
        d_power_delta = 300,
        d_title_id = kind == MapTypeConstants.CITY ? (int)ThroneTitleType.DG : 0,
        d_city_x = rivalCity.x,
        d_city_y = rivalCity.y,
        d_troops_before = Troops(200),
        d_troops_after = Troops(50),
        d_troops_wounded = Troops(100),
        d_detail_troops_rest = [Troops(50)],
        d_detail_troops_wounded = [Troops(100)],
        d_detail_troops_dead = [Troops(50)],
        d_level = 3,
        looted_items = loot,
        food_looted = [12000],
        wood_looted = [9000],
    };

    /// <summary>
    /// The cell of the nearest such object round the reader, or, where the blocks round him hold none, a free cell near him; the
    /// number keeps apart the cells that different reports fall back to.
    /// </summary>
    private MapCoord Near<T>(int fallback) where T : MapObject
    {
        var (column, row) = KingdomMap.BlockOf(home);
        var map = reader.Kingdom.Map;
        var found = Enumerable.Range(-Reach, 2 * Reach + 1)
            .SelectMany(across => Enumerable.Range(-Reach, 2 * Reach + 1).Select(down => (Column: column + across, Row: row + down)))
            .Where(block => block.Column is >= 0 and < KingdomMap.BlocksPerSide && block.Row is >= 0 and < KingdomMap.BlocksPerSide)
            .SelectMany(block => map.InBlock(block.Column, block.Row)).OfType<T>()
            .MinBy(thing => thing.Cell.Distance(home));
        return found?.Cell ?? Free(fallback);
    }

    /// <summary>The free cell so many steps along the free cells round the reader's castle.</summary>
    private MapCoord Free(int index) => home.Within(Reach * 4).Where(reader.Kingdom.Map.IsFree).Skip(index).First();
}

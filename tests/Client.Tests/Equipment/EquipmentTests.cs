/*
 * Checks the rules of equipment and runes directly on the client's proxies, without a running
 * game: set tiers, bonuses and power, sorting, craft status, comparison texts and the parsing of
 * rune cells. A test seeds the shared singletons, mostly through Own and Wear, and then reads
 * totals back through Percent or the proxy. Own comes before Wear, because the ids it returns are
 * what Wear takes. The overlay and the timer are also placed on a stage, which lets them be laid
 * out and run in time.
 */
using static Zyr.Contracts.PropertyConstants;

namespace Zyr.Client.Tests.Equipment;

public sealed class EquipmentTests : IDisposable
{
    /// <summary>
    /// A piece id ends in its quality, so 10111 and 10116 are one sword in qualities 1 and 6.
    /// </summary>
    private const int ScoutSword = 10111, FineScoutSword = 10116, GuardHelmet = 10221, KnightSword = 10311, Talisman = 17011;
    /// <summary>
    /// A material's grades are consecutive ids, so Steel + 1 is the next grade of steel.
    /// </summary>
    private const int Ruby = 60102, Steel = 50011, Leather = 50021, Ebony = 50041, Bone = 50081;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a stage is never shared
    /// between cases, and Dispose ends it after each one.
    /// </summary>
    private readonly ModelStage stage = new();

    private static EquipProxy Equipment => EquipProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Worn pieces are written as family, quality and count; tiers as the set row (family, quality) and the pieces needed.
    /// </summary>
    [Theory]
    [InlineData("4 1 1", "")]
    [InlineData("4 1 3", "41:2")]
    [InlineData("4 1 5", "41:4 41:2")]
    [InlineData("4 2 6", "42:6 42:4 42:2")]
    [InlineData("4 3 4, 4 2 2", "43:4 43:2")]
    [InlineData("4 2 4, 4 4 2", "42:4 44:2")]
    [InlineData("4 1 4, 5 1 2", "41:4 41:2 51:2")]
    [InlineData("4 5 2, 4 2 2", "45:2")]
    [InlineData("4 1 2, 6 1 2, 5 1 2", "61:2 51:2 41:2")]
    [InlineData("1 1 6", "")]
    public void Worn_pieces_earn_each_tier_of_a_set_once_at_its_best_quality(string worn, string tiers)
    {
        // The slot index runs on across the groups because it is taken after they are flattened,
        // which keeps the ids distinct. For "4 3 4, 4 2 2" the pieces are 10413, 10423, 10433,
        // 10443, 10452 and 10462. They earn the tiers of four and two at quality 3, but not that
        // of six, since no single quality has six pieces.
        var pieces = worn.Split(", ").Select(group => Array.ConvertAll(group.Split(' '), int.Parse))
            .SelectMany(group => Enumerable.Repeat(group, group[2]))
            .Select((group, slot) => 10_000 + group[0] * 100 + (slot + 1) * 10 + group[1]);

        Wear(Own([.. pieces]));

        // The joined text compares the order of the tiers as well as their content.
        Assert.Equal(tiers, string.Join(' ', Equipment.currEquipedSetBonus.Select(tier => $"{tier.Row.EQUIP_SET_ID}:{tier.Pieces}")));
    }

    /// <summary>
    /// The set key 41 is the family and quality digits of 10411. The ids 411 and 1041 hold similar
    /// digits but are too short, so the lookup must return null for them.
    /// </summary>
    [Theory]
    [InlineData(10411, 41)]
    [InlineData(411, null)]
    [InlineData(1041, null)]
    public void A_piece_belongs_to_a_set_only_by_its_whole_id(int piece, int? set) =>
        Assert.Equal(set, Equipment.getEquipSetGDS(piece)?.EQUIP_SET_ID);

    [Fact]
    public void Bonuses_and_power_follow_what_is_worn_and_inlaid()
    {
        var ids = Own(ScoutSword, FineScoutSword);
        Wear(ids[0]);
        Assert.Equal((1.1f, 60), (Percent(TROOP_ATTACK), Equipment.equipmentsPower()));

        // The update carries the id of the worn sword, so it changes that piece in place and needs
        // no new Wear. The ruby in the first hole adds 1.0 to the attack and 200 to the power.
        Equipment.ChangePlayerEquip(new ZyrServer.PlayerEqupment { id = ids[0], e_type_id = ScoutSword, status = 1, h_1 = 1, g_1 = Ruby });
        Assert.Equal((2.1f, 260), (Percent(TROOP_ATTACK), Equipment.equipmentsPower()));

        // Wear replaces the whole worn list, so the ruby's bonus leaves with the first sword and
        // 4.4 is the fine sword's alone.
        Wear(ids[1]);
        Assert.Equal(4.4f, Percent(TROOP_ATTACK));

        Wear();
        Assert.Equal((0, 0), (Percent(TROOP_ATTACK), Equipment.equipmentsPower()));
    }

    [Fact]
    public void Breaking_a_set_withdraws_its_bonus()
    {
        // Two slots of family 4 in quality 1 just reach the set's tier of two, so taking either
        // off must bring the march speed back to zero.
        var ids = Own(10411, 10421);
        Wear(ids);
        Assert.Equal(4, Equipment.getEquipSetAppointBuff(HERO_MARCH_SPEED, 100));

        Wear(ids[0]);
        Assert.Equal(0, Percent(HERO_MARCH_SPEED));
    }

    [Fact]
    public void Gone_and_unknown_pieces_are_not_kept_and_the_rest_sort_worn_first()
    {
        // Type 7 has no design and is dropped, and the talisman goes with the status 0 sent next.
        // The returned ids follow the arguments, not the pieces kept, so ids[4] is still the
        // helmet.
        var ids = Own(ScoutSword, FineScoutSword, 7, KnightSword, GuardHelmet, Talisman);
        Equipment.ChangePlayerEquip(new ZyrServer.PlayerEqupment { id = ids[5], status = 0 });
        Wear(ids[4]);

        var pieces = Equipment.GetPlayerEquipments();
        Equipment.sorlEquipmentList(pieces);

        Assert.Equal([GuardHelmet, KnightSword, FineScoutSword, ScoutSword], pieces.Select(piece => piece.ID));
    }

    [Fact]
    public void A_craft_needs_each_slot_from_one_grade_and_a_piece_of_the_level_below()
    {
        var sword = Equipment.getNewEquipVO(KnightSword);
        // The slot needs two steel. One of each grade makes two in all, yet grades are not added
        // together, so the craft is still short.
        ItemProxy.Instance.SeedPlayerItems(new() { [$"{Steel}"] = 1, [$"{Steel + 1}"] = 1, [$"{Leather}"] = 2, [$"{Ebony}"] = 2, [$"{Bone}"] = 2 });
        Assert.False(sword.isCraftMaterialEnough());

        ItemProxy.Instance.SeedPlayerItem(Steel + 1, 2);
        Own(ScoutSword);
        Assert.Equal(EquipProxy.CRAFT_SATUS_READY, Equipment.getSetCraftStatusMaterial(null, sword));
        Assert.Equal(EquipProxy.CRAFT_SATUS_NORMAL, Equipment.getSetCraftStatus(null, sword));

        // A helmet completes a sword's craft: the consumed piece is judged by its level, not by
        // its slot.
        Own(GuardHelmet);
        Assert.Equal(EquipProxy.CRAFT_SATUS_READY, Equipment.getSetCraftStatus(null, sword));
    }

    /// <summary>
    /// Two negative values compare by size, so -10 against -6 is a gain of 4.0, while mixed signs
    /// use the plain difference: 10 against -2 gives 12.0. An effect the other side has at 0 counts
    /// as new and takes its own colour.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "[242217]", "")]
    [InlineData(10, 6, "[242217]", "[66FF71]+4.0%")]
    [InlineData(6, 10, "[242217]", "[E12E14]-4.0%")]
    [InlineData(-10, -6, "[242217]", "[66FF71]+4.0%")]
    [InlineData(10, -2, "[242217]", "[66FF71]+12.0%")]
    [InlineData(-2, 10, "[242217]", "[E12E14]-12.0%")]
    [InlineData(10, 0, "[446044]", "[66FF71]+10.0%")]
    public void A_comparison_marks_gains_and_losses_and_lists_lost_effects_last(float own, float other, string colour, string difference)
    {
        const int attack = 3010010, capacity = 3010071;

        // The pair [0, 0] is an empty entry and must leave no line in either column.
        var columns = EffectText.Compare([[0, 0], [attack, own]], [[capacity, 1500], [attack, other]]);

        Assert.Equal($"{colour}{Utils.getPropertyName(attack)} {own:N1}%\n[604444]{Utils.getPropertyName(capacity)} 1,500.0\n", columns[0]);
        Assert.Equal($"{difference}\n[E12E14]-1,500.0\n", columns[1]);
    }

    [Fact]
    public void The_hole_overlay_stands_on_its_icon_and_is_reused()
    {
        var icon = new Picture { Width = 128, Height = 128 };
        var cell = new Node().Add(icon);
        stage.Stage.Root.Add(cell);

        Equipment.setEquipInlay(EquipMainTypeConstants.NORMAL, Equipment.getNewEquipVO(FineScoutSword), icon);
        // The second call on the same icon must refill the first overlay. Holes of value 0 stay
        // hidden, so just the gem hole and the locked one show.
        Equipment.setEquipInlay(EquipMainTypeConstants.PLAYER, new EquipVO(FineScoutSword, 1, [3, GemHoles.Locked, 0, 0]), icon);

        var overlay = Assert.Single(cell.GetAllInChildren<EquipInlay>());
        Assert.Equal(["o_3", "hole_lock_bg"], overlay.hole.Where(hole => hole.Node.ActiveInHierarchy).Select(hole => hole.SpriteName));
        Assert.Equal([false, true, false, false], overlay.locks.Select(mark => mark.Node.ActiveInHierarchy));
        Assert.Equal(icon.WorldPoint(Pivot.BottomLeft), overlay.hole[0].WorldPoint(Pivot.BottomLeft));
        Assert.Equal(0.5f, overlay.Node.LocalScale.X);
    }

    [Fact]
    public void The_time_of_a_limited_piece_runs_only_once_it_has_been_worn()
    {
        var timer = new SpecialEquipTimer { lblSpecialEquipTime = new Label() };
        stage.Stage.Root.Add(timer);
        string TextAfterTwoSeconds(long job, int secondsLeft)
        {
            // The end is set from the current server time, and the wait passes two full seconds
            // with a margin, so 60 seconds left reads 58. Job 0 means never worn: the full 72
            // hours show, although the end time has already come.
            timer.setSpecialEquipTime(new EquipVO(Talisman, 1, job_id: job, job_end_time: Settings.ServerTime + secondsLeft));
            stage.Wait(2.2);
            return timer.lblSpecialEquipTime.Text;
        }

        Assert.Equal("00:00:58", TextAfterTwoSeconds(job: 5, secondsLeft: 60));
        Assert.Equal(Formatter.FormatTime(72 * 3600), TextAfterTwoSeconds(job: 0, secondsLeft: 0));
        Assert.Equal(I18n.T("common.expired"), TextAfterTwoSeconds(job: 5, secondsLeft: 0));
    }

    [Fact]
    public void The_active_rune_set_occupies_its_runes_and_gives_its_bonuses()
    {
        var runes = RuneProxy.Instance;
        PlayerProxy.Instance.playerVO.activeRuneID = 3;
        // Rune 70002 is held three times but is not among the occupied ones, so owning a rune is
        // not enough: the active set has to use it.
        ItemProxy.Instance.SeedPlayerItems(new() { ["70001"] = 1, ["70002"] = 3, ["70004"] = 1, ["70005"] = 1 });

        runes.AddEffect();

        Assert.Equal(Enumerable.Range(Rune.MIN_LEVEL, Rune.MAX_LEVEL), runes.RuneList.Select(rune => rune.level));
        Assert.Equal(["I", "IV", "V"], runes.RuneList.Where(rune => rune.IsOccupy).Select(rune => rune.formatLevel));
        Assert.Equal([3], runes.runeSetList.Where(set => set.IsAvaliable).Select(set => set.id));
        Assert.Equal(2, Percent(TROOP_DEFENSE));
    }

    [Theory]
    [InlineData("[101,102,103]", new[] { 101, 102, 103 })]
    [InlineData("101", new[] { 101 })]
    [InlineData("[[101],[102,103]]", new[] { 101, 102, 103 })]
    [InlineData("[101], [102]", new[] { 101, 102 })]
    public void A_rune_set_lists_its_runes_in_the_order_of_its_cell_whatever_brackets_it_holds(string cell, int[] runes) =>
        Assert.Equal(runes, new RuneSet(new RuneGDS { RUNE_SET = cell }).runeList.Select(rune => rune.id));

    [Fact]
    public void Rune_bonuses_skip_what_is_not_a_pair_and_keep_the_last_value()
    {
        // A negative key and a number without a leading digit are not pairs, so {-3,1} and
        // {104,.5} are skipped. Key 101 comes twice and ends at 7.
        var set = new RuneSet(new RuneGDS { BUFF = "{101,5}{102,-2.5} x {-3,1}{104,.5},{101,7}" });

        Assert.Equal(new Dictionary<int, float> { [101] = 7, [102] = -2.5f }, set.buffDic);
    }

    private static float Percent(PropertyConstants property) => PropertyProxy.Instance.getEffectTotalValue(property, Effect.PercentKind);

    /// <summary>
    /// The server id is the type id plus one, so mixing the two up fails a test. Types must differ
    /// within a call, or their ids would collide.
    /// </summary>
    private static long[] Own(params int[] pieces)
    {
        Equipment.InitPlayerEquip(
            [.. pieces.Select(piece => new ZyrServer.PlayerEqupment { id = piece + 1L, e_type_id = piece, status = 1 })]);
        return Array.ConvertAll(pieces, piece => piece + 1L);
    }

    private static void Wear(params long[] ids) => Equipment.SeedEquipedList(ids.ToDictionary(id => $"{id}"));

    /// <summary>The catalogue stands on the first design of the highest level the lord has reached, or on the last four.</summary>
    [Theory]
    [InlineData(9, new[] { 5, 8, 10, 12 }, null)]
    [InlineData(11, new[] { 5, 8, 10, 10, 12, 14, 15 }, 2)]
    [InlineData(30, new[] { 1, 5, 10, 15, 20, 25, 30, 30 }, 4)]
    [InlineData(12, new[] { 15, 20, 25 }, 0)]
    [InlineData(40, new[] { 10, 20 }, null)]
    public void The_type_list_stands_on_the_lords_level(int lordLevel, int[] levels, int? index) =>
        Assert.Equal(index, EquipTypeListView.FitIndex(levels, lordLevel));
}

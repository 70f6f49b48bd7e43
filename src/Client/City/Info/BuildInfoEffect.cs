/*
 * Turns a building's effects, or a map tower's figures, into titled lines and puts them into a
 * fixed set of rows. LinesOf picks the lines by building type, small factories such as Own and
 * TotalSpeed work out amount and bonus, and Show writes them and hides the rows left over. For
 * troop buildings the troop part is then shown in place of the height that Show answered. Create
 * must have run first, because it fills the rows and the labels. SetData answers a height so that
 * the caller can lay out what follows.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Contracts.PropertyConstants;

namespace Zyr.City;

/// <summary>What a building does now, with the player's bonuses, or the next troop that it unlocks. It is a container.</summary>
public sealed partial class BuildInfoEffect : Component
{
    private const string Percent = "%";

    public Node troopPart = null!;
    public Label lblTitle = null!, lblTroopName = null!, lblTroopLevel = null!;
    public Picture troopico = null!;

    private Row[] rows = [];

    private static PropertyProxy Bonuses => PropertyProxy.Instance;

    /// <summary>Answers the height that the summary takes.</summary>
    public int SetData(BuildingVO building)
    {
        // Show runs for troop buildings too, because it clears the rows and hides the troop part
        // left from an earlier building.
        var height = Show(LinesOf(building));
        return building.type_id is >= BARRACKS and <= CHARIOT ? ShowTroopInfo(building) : height;
    }

    /// <summary>The same for a map tower.</summary>
    public int SetData(int towerRange, int hp, int lifeTime) => Show(
    [
        new(I18n.T("common.viewpointlevel"), $"{towerRange}"),
        new(I18n.T("common.hp"), hp.FormatWithComma()),
        new(I18n.T("common.towerlifetime"), Formatter.FormatTime(lifeTime)),
    ]);

    /// <summary>
    /// No case may give more lines than there are rows. A type without a case is tried as a
    /// production building, and gives no lines if it is not one. The military tent renames its
    /// total speed, which would otherwise carry the same title as the tent's own speed.
    /// </summary>
    private static Line[] LinesOf(BuildingVO it) => it.type_id switch
    {
        CASTLE => [Own(it, ALLIANCE_HELP_COUNT), Own(it, ALLIANCE_HELP_TIME, Percent), Own(it, FOG_CITY_VIEWRANGE)],
        WALLS => [Own(it, CITY_DEFENSE), Own(it, TRAP_CAPACITY)],
        DEPOT => [Own(it, WOOD_PROTECTION), Own(it, FOOD_PROTECTION), Own(it, STONE_PROTECTION), Own(it, ORE_PROTECTION)],
        MARKET => [Own(it, TRADE_TOTAL), Tax(it)],
        EMBASSY => [Own(it, REINFORCE_TOTAL)],
        BLACKSMITH => [TotalSpeed(it, FORGING_SPEED)],
        HALLOFWAR => [Own(it, ALLIANCE_RALLY_COUNT)],
        DRILLGROUNDS => [Own(it, MARCH_CAPACITY), Own(it, MARCH_SLOTS)],
        COLLEGE => [TotalSpeed(it, RESEARCH_SPEED)],
        HOSPITAL => [Own(it, HOSPITAL_VOLUME)],
        MIRACLE => [TotalSpeed(it, RESOURCE_GETHERING_SPEED)],
        MILITARYTENT =>
        [
            Bare(it, TRAINING_VOLUME),
            Total(it, TRAINING_VOLUME, GDSManager.Instance.Config.training_volume),
            Bare(it, TRAINING_SPEED, Percent),
            TotalSpeed(it, TRAINING_SPEED) with { Name = I18n.T("effect.totaltraning.speed") },
        ],
        MEDICALTENT => [Bare(it, HOSPITAL_VOLUME), Total(it, HOSPITAL_VOLUME)],
        _ => Production.OfBuilding(it.type_id) is { } kind ? [Own(it, kind.Income, Formatter.PerHourUnit), Own(it, kind.Capacity)] : [],
    };

    private static int ValueOf(BuildingVO building, PropertyConstants property) =>
        BuildingStat.Of(building.effects).Find(stat => stat.Property == property).Value;

    /// <summary>
    /// Drops the sign and the fraction, so an effect stored as -12.7 is shown as 12.
    /// </summary>
    private static string Grouped(float amount) => ((long)Math.Abs(amount)).FormatWithComma();

    private static Line Bare(BuildingVO building, PropertyConstants property, string unit = "") =>
        new(Utils.getPropertyName(property), Grouped(ValueOf(building, property)) + unit);

    /// <summary>
    /// The building's own value stays the amount, and what the player's buffs make of that value
    /// goes beside it as the bonus.
    /// </summary>
    private static Line Own(BuildingVO building, PropertyConstants property, string unit = "") =>
        Bare(building, property, unit) with { Bonus = Bonuses.GetBuff1(property, ValueOf(building, property)) };

    /// <summary>
    /// The buff's sign is turned: 5 from GetAbsBuff becomes a bonus of -5.
    /// </summary>
    private static Line Tax(BuildingVO market) => Bare(market, TRADE_TAX_RATE, Percent) with
    {
        Bonus = -Bonuses.GetAbsBuff(TRADE_TAX_RATE, ValueOf(market, TRADE_TAX_RATE)),
        Unit = Percent,
    };

    /// <summary>The sum over all the city's buildings of this type.</summary>
    private static Line Total(BuildingVO building, PropertyConstants property, int baseValue = 0) => new(
        I18n.T("effect.totaltraining"),
        Grouped(BuildingProxy.Instance.GetBuildingsEffects(building.type_id, property) + baseValue),
        Bonuses.GetAbsBuff(property, 1));

    /// <summary>The buildings' speeds are themselves bonuses, so they are taken out of what the other sources add.</summary>
    private static Line TotalSpeed(BuildingVO building, PropertyConstants property)
    {
        // With a total of 50 of which these buildings give 30, the line reads 30% with a bonus of
        // 20%. Without the subtraction the 30 would be counted twice.
        var own = BuildingProxy.Instance.GetBuildingsEffects(building.type_id, property);
        var others = Bonuses.getEffectTotalValue(property, Effect.PercentKind) - own;
        return new(Utils.getPropertyName(property), Grouped(own) + Percent, others, Percent);
    }

    private int Show(Line[] lines)
    {
        // Hidden by default; only ShowTroopInfo turns it on again, so it has to run after this
        // method.
        troopPart.SetActive(false);
        foreach (var (place, row) in rows.Index())
            row.Plate.SetActive(place < lines.Length);
        // Zip stops at the shorter list, so the hidden rows keep their old texts.
        foreach (var (row, line) in rows.Zip(lines))
        {
            (row.Title.Text, row.Amount.Text) = ($"{line.Name}:", line.Amount);
            // The cast drops the bonus's fraction, while the tone below goes by the sign of the
            // full value.
            Utils.FormatBuffText((int)line.Bonus, row.Bonus, line.Unit);
            row.Bonus.Toned(line.Bonus < 0 ? Tone.Bad : Tone.Good);
        }
        // Counts the lines, not the rows: three lines answer 108, none answers 0.
        return lines.Length * RowHeight;
    }

    private int ShowTroopInfo(BuildingVO building)
    {
        // With no troop to tell of, the part stays hidden as Show left it, and the summary takes
        // no height.
        if (BuildingProxy.Instance.GetUnLockTroops(building) is not { } troop)
            return 0;
        troopPart.SetActive(true);
        // At level 4, a troop that needs level 5 gets the text for the next level, and one that
        // needs level 7 gets the text that names the level.
        lblTitle.Text = troop.REQ_BUILDING_LV == building.level + 1
            ? I18n.T("dialogs.buildinfo.troopnexttip", ("buildname", building.Name)) + ":"
            : I18n.T("dialogs.buildinfo.trooptip", ("buildname", building.Name), ("level", troop.REQ_BUILDING_LV));
        troopico.Texture = CityProxy.Instance.loadTroopIcoTexture(troop.ID);
        (lblTroopName.Text, lblTroopLevel.Text) = (I18n.T($"troops.{troop.ID}.name"), Utils.getTroopLevel(troop.LEVEL));
        return TroopHeight;
    }

    /// <summary>
    /// Amount is finished text with its unit already in it. Bonus stays a number because Show needs
    /// its sign, and Unit belongs to the bonus alone.
    /// </summary>
    private sealed record Line(string Name, string Amount, float Bonus = 0, string Unit = "");

    private sealed record Row(Sprite Plate, Label Title, Label Amount, Label Bonus);
}

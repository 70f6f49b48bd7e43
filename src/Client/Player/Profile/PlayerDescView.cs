/*
 * Writes the numbers of the profile's two tables: power, for the own lord only, and combat, for
 * any lord. The template builds the rows from PowerRows and CombatRows and stores each value label
 * in values under its key, so it has to run before initData. initUI arranges the panels, initData
 * fills the rows, and setEquipmentPower later renews two power rows alone.
 */
namespace Zyr.Player;

/// <summary>The profile's figures: what the own power is made of, and the combat record of any lord.</summary>
public sealed class PlayerDescView : Component
{
    public const int LINE_TITLE = 40;

    /// <summary>The power rows, in the order they are shown, by the key of their title.</summary>
    public static readonly string[] PowerRows =
        ["totalpower", "lordpower", "trooppower", "buildingpower", "sciencepower", "trappower", "equipmentpower", "dragonpower"];

    /// <summary>
    /// The order must match the array in initData, which pairs keys and numbers by index. A key
    /// added here without a number there makes that loop run past the array's end.
    /// </summary>
    public static readonly string[] CombatRows =
    [
        "battleswon", "battleslost", "attackswon", "attackslost", "defenseswon", "defenseslost", "victoryrate", "scoutcount",
        "troopskilled", "troopslost", "trapsdestroyed", "trapslost", "healedtroops", "monsterskilled", "campsitelevel",
    ];

    public Node Desc_power_panel = null!, Desc_combat_panel = null!, content = null!;
    public ZyrListViewShadow shadow = null!;
    public ScrollView scroll = null!;
    public Dictionary<string, Label> values = [];

    /// <summary>
    /// The places given by the template, kept before initUI first moves the combat panel. Read
    /// later, they could be the moved ones.
    /// </summary>
    private Vector3 desc_power_pos, desc_combat_pos;
    private bool isInitLocal;

    public void initLocal()
    {
        if (isInitLocal)
            return;
        isInitLocal = true;
        (desc_power_pos, desc_combat_pos) = (Desc_power_panel.LocalPosition, Desc_combat_panel.LocalPosition);
    }

    public void initUI(bool isOwn)
    {
        initLocal();
        Desc_power_panel.SetActive(isOwn);
        // Without the power panel the combat table moves up into its place, from 324 below (40 + 8
        // * 34 + 12) to the top.
        Desc_combat_panel.LocalPosition = isOwn ? desc_combat_pos : desc_power_pos;
        scroll.ResetPosition();
    }

    public void initData(ZyrServer.ApiPlayerInfoVO record)
    {
        // Another lord's power rows are hidden, so they are left unwritten.
        if (record.id == PlayerProxy.Instance.playerId)
        {
            long[] power =
            [
                record.TotalPower, record.LordPower, record.TroopPower, record.BuildingPower, record.SciencePower, record.TrapPower,
                record.EquipmentPower, record.DragonPower,
            ];
            for (var row = 0; row < PowerRows.Length; row++)
                values[PowerRows[row]].Text = power[row].FormatWithComma();
        }

        int[] combat =
        [
            record.battles_won, record.battles_lost, record.attacks_won, record.attacks_lost, record.defenses_won, record.defenses_lost,
            record.victory_rate, record.scout_count, record.troops_killed, record.troops_lost, record.traps_detroyed, record.traps_lost,
            record.troops_healed, record.monsters_killed, record.campsite_atk_level,
        ];
        // The rate is printed as it comes, without scaling: 57 gives "57%".
        for (var row = 0; row < CombatRows.Length; row++)
            values[CombatRows[row]].Text = CombatRows[row] == "victoryrate" ? $"{combat[row]}%" : combat[row].FormatWithComma();
        shadow.UpdateShadow();
    }

    public void setEquipmentPower(long equipmentPower, long totalPower)
    {
        values["equipmentpower"].Text = equipmentPower.FormatWithComma();
        values["totalpower"].Text = totalPower.FormatWithComma();
    }
}

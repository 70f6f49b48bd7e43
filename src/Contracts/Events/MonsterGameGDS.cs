namespace Zyr.Contracts;

/// <summary>One kind of cave monster. It travels inside replies; the client has no table of them.</summary>
public class MonsterGameGDS
{
    public int monster_type;
    public int unlock_level;
    public int cost_junior;
    public int cost_advanced;
    public int hp_junior;
    public int hp_advanced;
    public int deduction_junior;
    public int deduction_advanced;
    public string rewards_display = "";
    public int rewards_junior;
    public int rewards_advanced;
    public int rewards_end_junior;
    public int rewards_end_advanced;

    /// <summary>The rewards the board shows, as triples of reward kind, id and count.</summary>
    public int[][] ParseRewardsDisplay() => string.IsNullOrEmpty(rewards_display) ? [] : [.. ListCell.Parse<int>(rewards_display)];
}
